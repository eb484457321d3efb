using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.Menu;

// The tournament's bracket: it replays the results so far, then offers the next match or the prize.
public sealed partial class MenuController
{
    private const int PlayersRow = 0, FirstOpponentsRow = 1;
    private const int SemiFinal = 1, Final = 2;
    private const int FirstLossShare = 4;

    /// <summary>From the opening until the button of the semi-final, of the final, and of the prize.</summary>
    private const float Stage1Wait = 1, Stage2Wait = 2.5f, RewardWait = 7;

    /// <summary>The four flags, the player's first.</summary>
    public readonly List<Node> cflag_rows = [];

    /// <summary>Dresses a flag of the bracket in the country of that code, under the given name or else the country's.</summary>
    public Action<Node, string, string?> ShowCountry = null!;

    public Node fiksturStartbuttonMatch1 = null!, fiksturStartbuttonMatch2 = null!, getRewardButton = null!;

    /// <summary>The notices of the four results.</summary>
    public Node startSecondMatchAfterFirstWininTournament = null!, getRewardAfterFirstLoseinTournament = null!,
        getRewardAfterSecondWininTournament = null!, getRewardAfterSecondLoseinTournament = null!;

    public Label gameType_TournamentLabel = null!, tounamentChampLabel = null!, tounamentRunnerupLabel = null!;

    /// <summary>The prize that the claim pays.</summary>
    public Label getRewardText = null!;

    private readonly List<Tween> flagMoves = [];

    /// <summary>The row that wins the semi-final which the player is not in.</summary>
    private int OtherFinalist => Store[sagAltKazanan] == 0 ? 2 : 3;

    public void FixturStarting()
    {
        FixturOpen();
        var prices = new TournamentPriceKeys(Store[whichTournament]);
        var (winningAward, runnerUp) = (Store[prices.WinningAward], Store[prices.RunnerUp]);
        (tounamentChampLabel.Text, tounamentRunnerupLabel.Text) = ($"{winningAward}", $"{runnerUp}");
        // The player plays under their own name, as the match and its end call them.
        ShowCountry(cflag_rows[PlayersRow], Store[currentCountry], Engine.Profile.playerName);
        foreach (var (i, opponent) in oppCountry_ids.Index())
            ShowCountry(cflag_rows[FirstOpponentsRow + i], countriesIOC.ElementAtOrDefault(Store[opponent]) ?? "", null);

        switch (Store[tournamentMatchStatus])
        {
            case SemiFinal when Store[tournament_firstMatch_Status] == 1:
                ShowFinalists(PlayersRow);
                tournamentStart_Stage2();
                break;
            case SemiFinal:
                ShowFinalists(FirstOpponentsRow);
                ShowChampion(Random.Range(0, 2) == 0 ? FirstOpponentsRow : OtherFinalist);
                OfferPrize(runnerUp / FirstLossShare, getRewardAfterFirstLoseinTournament);
                break;
            case Final when Store[tournament_secondMatch_Status] == 1:
                Store[completed_1time(prices.Tier)] = 1;
                ShowFinalists(PlayersRow);
                ShowChampion(PlayersRow);
                OfferPrize(winningAward, getRewardAfterSecondWininTournament);
                break;
            case Final:
                ShowFinalists(PlayersRow);
                ShowChampion(OtherFinalist);
                OfferPrize(runnerUp, getRewardAfterSecondLoseinTournament);
                break;
            default:
                Start(MoveFlag(PlayersRow, FlagPath.flagMove1UpLeft));
                Start(MoveFlag(FirstOpponentsRow, FlagPath.flagMove1UpRight));
                tournamentStart_Stage1();
                break;
        }
    }

    /// <summary>Closes the bracket. The tournament goes on waiting.</summary>
    public void FixturClose()
    {
        HideFixture();
        LeaveTournamentScreens();
    }

    /// <summary>The start button of the semi-final.</summary>
    public void startTournament2() => startTournamentNum(SemiFinal);

    /// <summary>The start button of the final.</summary>
    public void startTournament3() => startTournamentNum(Final);

    private void FixturOpen()
    {
        Store[ProgressKeys.tournamentMode] = 1;
        StopBracket();
        startSecondMatchAfterFirstWininTournament.SetActive(false);
        getRewardAfterFirstLoseinTournament.SetActive(false);
        getRewardAfterSecondWininTournament.SetActive(false);
        getRewardAfterSecondLoseinTournament.SetActive(false);
        cflag_rows.ForEach(static flag => flag.LocalPosition = FlagPath.Rest);
        gameType_TournamentLabel.PlainText = Store[lastSelectedTournamentGameName];
        fixturPanel.Show();
    }

    private void HideFixture()
    {
        StopBracket();
        fixturPanel.Hide();
        tournamentModeButton?.SetActive(true);
    }

    /// <summary>Nothing of one showing may reach into the next, least of all its prize button.</summary>
    private void StopBracket()
    {
        Stop(nameof(MoveFlag));
        Stop(nameof(ShowAfter));
        flagMoves.ForEach(static move => move.Kill());
        flagMoves.Clear();
        fiksturStartbuttonMatch1.SetActive(false);
        fiksturStartbuttonMatch2.SetActive(false);
        getRewardButton.SetActive(false);
    }

    /// <summary>Opens the outfits for a match against the bot.</summary>
    private void startTournamentNum(int match)
    {
        Store[tournamentLastClickedGameRow] = match;
        HideFixture();
        SetPlayerCount(1);
        Store[MenuKeys.customizeInputMode] = 0;
        Store[MenuKeys.customizationType] = 0;
        spcToCustNumForDirectCust();
    }

    private void StartTournamentMatch()
    {
        checkAndSetChampionShipNextStage(Store[tournament_Game_Id]);
        if (Store[tournamentLastClickedGameRow] is (SemiFinal or Final) and var match)
        {
            Store[turnuvaReadymatch1Start] = match == SemiFinal ? 1 : 0;
            Store[turnuvaReadymatch2Start] = match == Final ? 1 : 0;
            Store[tournamentMatchStatus] = match;

            // The other semi-final is decided once: the player's opponent in the final stays the one that the bracket showed.
            if (match == SemiFinal)
                Store[sagAltKazanan] = Random.Range(0, 2);
        }
        Scene.Load(SceneNames.Game);
    }

    private void tournamentStart_Stage1() => Start(ShowAfter(Stage1Wait, fiksturStartbuttonMatch1));

    private void tournamentStart_Stage2() =>
        Start(ShowAfter(Stage2Wait, fiksturStartbuttonMatch2, startSecondMatchAfterFirstWininTournament));

    private void ShowFinalists(int leftFinalist)
    {
        Start(MoveFlag(leftFinalist, FlagPath.OfRows[leftFinalist].Finalist));
        Start(MoveFlag(OtherFinalist, FlagPath.OfRows[OtherFinalist].Finalist));
    }

    private void ShowChampion(int row) => Start(MoveFlag(row, FlagPath.OfRows[row].Champion));

    /// <summary>The result is told at once; its prize is offered once the flags have climbed.</summary>
    private void OfferPrize(int gold, Node notice)
    {
        getRewardText.Text = $"{gold}";
        notice.SetActive(true);
        Start(ShowAfter(RewardWait, getRewardButton));
    }

    private Routine MoveFlag(int row, FlagPath path)
    {
        foreach (var (wait, to, seconds) in path.Legs)
        {
            yield return Wait.Seconds(wait);
            flagMoves.Add(cflag_rows[row].TweenLocalMove(to, seconds));
        }
    }

    private static Routine ShowAfter(float seconds, Node button, Node? notice = null)
    {
        yield return Wait.Seconds(seconds);
        button.SetActive(true);
        notice?.SetActive(true);
    }
}
