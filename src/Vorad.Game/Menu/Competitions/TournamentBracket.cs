using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.Menu;

/// <param name="GameName">The heading that names the tournament's game.</param>
/// <param name="ShowCountry">Dresses a flag of the bracket in the country of that code, under the given name or else the country's.</param>
public sealed record BracketWidgets(Label GameName, Action<Node, string, string?> ShowCountry);

/// <summary>The tournament's bracket: it replays the results so far, then offers the next match or the prize.</summary>
public sealed class TournamentBracket(MenuController menu, BracketWidgets widgets)
{
    private const int PlayersRow = 0, FirstOpponentsRow = 1;
    private const int SemiFinal = 1, Final = 2;
    private const int FirstLossShare = 4;

    /// <summary>From the opening until the button of the semi-final, of the final, and of the prize.</summary>
    private const float Stage1Wait = 1, Stage2Wait = 2.5f, RewardWait = 7;

    private readonly List<Tween> flagMoves = [];

    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>The row that wins the semi-final which the player is not in.</summary>
    private int OtherFinalist => Store[sagAltKazanan] == 0 ? 2 : 3;

    public void Open()
    {
        ShowEmpty();
        var prices = new TournamentPriceKeys(Store[whichTournament]);
        var (winningAward, runnerUp) = (Store[prices.WinningAward], Store[prices.RunnerUp]);
        (menu.tounamentChampLabel.Text, menu.tounamentRunnerupLabel.Text) = ($"{winningAward}", $"{runnerUp}");
        // The player plays under their own name, as the match and its end call them.
        widgets.ShowCountry(menu.cflag_rows[PlayersRow], Store[currentCountry], menu.Engine.Profile.playerName);
        foreach (var (i, opponent) in oppCountry_ids.Index())
            widgets.ShowCountry(menu.cflag_rows[FirstOpponentsRow + i], menu.countriesIOC.ElementAtOrDefault(Store[opponent]) ?? "", null);

        switch (Store[tournamentMatchStatus])
        {
            case SemiFinal when Store[tournament_firstMatch_Status] == 1:
                ShowFinalists(PlayersRow);
                menu.Start(ShowAfter(Stage2Wait, menu.fiksturStartbuttonMatch2, menu.startSecondMatchAfterFirstWininTournament));
                break;
            case SemiFinal:
                ShowFinalists(FirstOpponentsRow);
                ShowChampion(menu.Engine.Random.Range(0, 2) == 0 ? FirstOpponentsRow : OtherFinalist);
                OfferPrize(runnerUp / FirstLossShare, menu.getRewardAfterFirstLoseinTournament);
                break;
            case Final when Store[tournament_secondMatch_Status] == 1:
                Store[completed_1time(prices.Tier)] = 1;
                ShowFinalists(PlayersRow);
                ShowChampion(PlayersRow);
                OfferPrize(winningAward, menu.getRewardAfterSecondWininTournament);
                break;
            case Final:
                ShowFinalists(PlayersRow);
                ShowChampion(OtherFinalist);
                OfferPrize(runnerUp, menu.getRewardAfterSecondLoseinTournament);
                break;
            default:
                menu.Start(MoveFlag(PlayersRow, FlagPath.flagMove1UpLeft));
                menu.Start(MoveFlag(FirstOpponentsRow, FlagPath.flagMove1UpRight));
                menu.Start(ShowAfter(Stage1Wait, menu.fiksturStartbuttonMatch1));
                break;
        }
    }

    public void Hide()
    {
        Stop();
        menu.fixturPanel.Hide();
        menu.tournamentModeButton?.SetActive(true);
    }

    /// <summary>Opens the outfits for a match against the bot.</summary>
    public void OfferMatch(int match)
    {
        Store[tournamentLastClickedGameRow] = match;
        Hide();
        menu.SetPlayerCount(1);
        Store[MenuKeys.customizeInputMode] = 0;
        Store[MenuKeys.customizationType] = 0;
        menu.outfits.OpenAll();
    }

    public void StartMatch()
    {
        menu.checkAndSetChampionShipNextStage(Store[tournament_Game_Id]);
        if (Store[tournamentLastClickedGameRow] is (SemiFinal or Final) and var match)
        {
            Store[turnuvaReadymatch1Start] = match == SemiFinal ? 1 : 0;
            Store[turnuvaReadymatch2Start] = match == Final ? 1 : 0;
            Store[tournamentMatchStatus] = match;

            // The other semi-final is decided once: the player's opponent in the final stays the one that the bracket showed.
            if (match == SemiFinal)
                Store[sagAltKazanan] = menu.Engine.Random.Range(0, 2);
        }
        menu.Scene.Load(SceneNames.Game);
    }

    private void ShowEmpty()
    {
        Store[ProgressKeys.tournamentMode] = 1;
        Stop();
        menu.startSecondMatchAfterFirstWininTournament.SetActive(false);
        menu.getRewardAfterFirstLoseinTournament.SetActive(false);
        menu.getRewardAfterSecondWininTournament.SetActive(false);
        menu.getRewardAfterSecondLoseinTournament.SetActive(false);
        menu.cflag_rows.ForEach(static flag => flag.LocalPosition = FlagPath.Rest);
        widgets.GameName.PlainText = Store[lastSelectedTournamentGameName];
        menu.fixturPanel.Show();
    }

    /// <summary>Nothing of one showing may reach into the next, least of all its prize button.</summary>
    private void Stop()
    {
        menu.Stop(nameof(MoveFlag));
        menu.Stop(nameof(ShowAfter));
        flagMoves.ForEach(static move => move.Kill());
        flagMoves.Clear();
        menu.fiksturStartbuttonMatch1.SetActive(false);
        menu.fiksturStartbuttonMatch2.SetActive(false);
        menu.getRewardButton.SetActive(false);
    }

    private void ShowFinalists(int leftFinalist)
    {
        menu.Start(MoveFlag(leftFinalist, FlagPath.OfRows[leftFinalist].Finalist));
        menu.Start(MoveFlag(OtherFinalist, FlagPath.OfRows[OtherFinalist].Finalist));
    }

    private void ShowChampion(int row) => menu.Start(MoveFlag(row, FlagPath.OfRows[row].Champion));

    /// <summary>The result is told at once; its prize is offered once the flags have climbed.</summary>
    private void OfferPrize(int gold, Node notice)
    {
        menu.getRewardText.Text = $"{gold}";
        notice.SetActive(true);
        menu.Start(ShowAfter(RewardWait, menu.getRewardButton));
    }

    private Routine MoveFlag(int row, FlagPath path)
    {
        foreach (var (wait, to, seconds) in path.Legs)
        {
            yield return Wait.Seconds(wait);
            flagMoves.Add(menu.cflag_rows[row].TweenLocalMove(to, seconds));
        }
    }

    private static Routine ShowAfter(float seconds, Node button, Node? notice = null)
    {
        yield return Wait.Seconds(seconds);
        button.SetActive(true);
        notice?.SetActive(true);
    }
}
