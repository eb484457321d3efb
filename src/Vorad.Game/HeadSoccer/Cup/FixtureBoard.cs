using Vorad.Game.HeadSoccer.Cup;
using Vorad.Game.Menu;
using static Vorad.Game.HeadSoccer.Cup.CupFlagPaths;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.HeadSoccer;

/// <summary>The cup's fixture: four flags that replay the tournament so far, then offer the next match or the prize.</summary>
internal sealed class FixtureBoard(MainScript main) : MainScriptPart(main)
{
    private const int PlayersRow = 0, FirstOpponentsRow = 1;
    internal const int NotStarted = 0, SemiFinal = 1, Final = 2;
    private const float RowsToRest = 0.01f;

    /// <summary>From the opening until the button of the semi-final, and of the final.</summary>
    private const float SemiFinalOffered = 1, FinalOffered = 2.5f;

    /// <summary>At each kick-off of a new match: a cup match shows its two countries, any other match the plain sides.</summary>
    public void ShowCupCountries() => Main.ShowMatchCountries(CupMatchCountries.Of(Store, Main.countriesIOC));

    private readonly List<Tween> flagTweens = [];

    /// <summary>The row that wins the semi-final which the player is not in.</summary>
    private int OtherFinalist => Store[sagAltKazanan] == 1 ? 3 : 2;

    public void FixturStarting()
    {
        FixturOpen();
        var grade = CupGrade.Of(Store[whichTournament]);
        if (grade is not null)
        {
            (Main.champLabel.Text, Main.runnerupLabel.Text) = ($"{grade.Champion}", $"{grade.RunnerUp}");
            Main.fixCupSprite.Get<Widget>().Color = grade.FixtureCupColor;
        }
        foreach (var row in Main.cflag_rows)
            flagTweens.Add(row.TweenLocalMove(FlagPath.Rest, RowsToRest));
        Main.ShowCountry(Main.cflag_rows[PlayersRow], Store[currentCountry]);
        foreach (var (i, opponent) in oppCountry_ids.Index())
            Main.ShowCountry(Main.cflag_rows[FirstOpponentsRow + i], Main.countriesIOC.ElementAtOrDefault(Store[opponent]) ?? "");

        switch (Store[tournamentMatchStatus])
        {
            case NotStarted:
                MoveFlag(PlayersRow, flagMove1UpLeft);
                MoveFlag(FirstOpponentsRow, flagMove1UpRight);
                Start(startNumeratorFor1());
                break;
            case SemiFinal when Store[tournament_firstMatch_Status] == 1:
                ShowFinalists(PlayersRow);
                Start(startNumeratorFor2());
                break;
            case SemiFinal:
                OfferPrize(grade?.Fixture.SemiFinalLost, Main.getRewardText_afterEndTournamentFirstLoss);
                ShowFinalists(FirstOpponentsRow);
                Crown(Random.Range(0, 2) == 0 ? FirstOpponentsRow : OtherFinalist);
                break;
            case Final when Store[tournament_secondMatch_Status] == 1:
                if (grade is not null)
                {
                    Store[completed_1time(grade.Number)] = 1;
                    Log.Info($"{grade.Number} - {grade.Fixture.FinalWon}");
                }
                OfferPrize(grade?.Fixture.FinalWon, Main.getRewardText_afterEndTournament);
                ShowFinalists(PlayersRow);
                Crown(PlayersRow);
                break;
            case Final:
                OfferPrize(grade?.Fixture.FinalLost, Main.getRewardText_afterEndTournamentSecLoss);
                ShowFinalists(PlayersRow);
                Crown(OtherFinalist);
                break;
        }
    }

    public void FixturOpen()
    {
        fiksturbackbuttonOpen();
        Main.cupResults.AfterMatchButtons.ForEach(static button => button.SetActive(false));
        HideFixtureButtons();
        Main.trophyMoment.SetActive(false);
        Main.inFixtureOpenFlag = true;
        Main.fixturPanel.Show();
    }

    /// <summary>Hides the fixture. Nothing of this showing may reach into the next, least of all its prize button.</summary>
    public void FixturClose()
    {
        HideFixtureButtons();
        Main.inFixtureOpenFlag = false;
        Main.cupResults.fixtureOverMatch = false;
        Stop(nameof(FlagMove));
        Stop(nameof(startNumeratorFor1));
        Stop(nameof(startNumeratorFor2));
        flagTweens.ForEach(static tween => tween.Kill());
        flagTweens.Clear();
        Main.fixturPanel.Hide();
        Main.cupMatches.FadeLevelPanel(1);
    }

    /// <summary>The fixture's back button: back to the three grades.</summary>
    public void fixturBack()
    {
        FixturClose();
        Main.mms.playerTournamentMode();
    }

    public void fiksturbackbuttonOpen() => ShowBackButton(true);

    public void fiksturbackbuttonClose() => ShowBackButton(false);

    /// <summary>Starts the semi-final, and decides the other one.</summary>
    public void fiksturstartmatch1()
    {
        Store[sagAltKazanan] = Random.Range(0, 2);
        StartCupMatch(SemiFinal);
    }

    /// <summary>Starts the final, against the winner that the fixture showed.</summary>
    public void fiksturstartmatch2() => StartCupMatch(Final);

    private Routine startNumeratorFor1()
    {
        yield return Wait.Seconds(SemiFinalOffered);
        Main.fiksturStartbuttonMatch1.SetActive(true);
    }

    private Routine startNumeratorFor2()
    {
        yield return Wait.Seconds(FinalOffered);
        Main.fiksturStartbuttonMatch2.SetActive(true);
    }

    private void StartCupMatch(int match)
    {
        Store[HeadSoccerKeys.isThisTournamentMatch] = 1;
        Store[turnuvaReadymatch1Start] = match == SemiFinal ? 1 : 0;
        Store[turnuvaReadymatch2Start] = match == Final ? 1 : 0;
        FixturClose();
        Main.mms.onePlayerStart();
    }

    private void ShowBackButton(bool isShown)
    {
        Main.fiksturbackButton.Get<HitArea>().Enabled = isShown;
        Main.fiksturbackButton.Alpha = isShown ? 1 : 0;
    }

    internal void HideFixtureButtons()
    {
        Main.fiksturStartbuttonMatch1.SetActive(false);
        Main.fiksturStartbuttonMatch2.SetActive(false);
        Main.getRewardButton.SetActive(false);
    }

    /// <summary>Both semi-finals' winners climb into the final.</summary>
    private void ShowFinalists(int playersSideFinalist)
    {
        MoveFlag(playersSideFinalist, OfRows[playersSideFinalist].Finalist);
        MoveFlag(OtherFinalist, OfRows[OtherFinalist].Finalist);
    }

    /// <summary>The final's winner climbs to the cup, and then the prize can be claimed.</summary>
    internal void Crown(int row) => MoveFlag(row, OfRows[row].Champion, crowns: true);

    private void OfferPrize(int? gold, Label shown)
    {
        if (gold is not { } amount)
            return;
        shown.Text = Main.getRewardText.Text = $"{amount}";
    }

    private void MoveFlag(int row, FlagPath path, bool crowns = false) => Start(FlagMove(Main.cflag_rows[row], path, crowns), nameof(FlagMove));

    /// <summary>Each leg's wait counts from the start of the leg before.</summary>
    private Routine FlagMove(Node flag, FlagPath path, bool crowns)
    {
        var elapsed = 0f;
        foreach (var (wait, to, seconds) in path.Legs)
        {
            yield return Wait.Seconds(wait);
            elapsed += wait;
            flagTweens.Add(flag.TweenLocalMove(to, seconds));
        }
        if (!crowns)
            yield break;
        yield return Wait.Seconds(ChampionCrowned - elapsed);
        Main.getRewardButton.SetActive(true);
        if (flag == Main.cflag_rows[PlayersRow])
            Main.trophyMoment.SetActive(true);
    }
}
