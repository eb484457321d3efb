using Vorad.Game.HeadSoccer.Cup;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.HeadSoccer;

/// <summary>The end of a cup match: the result, the fixture over the finished match, the way on, and the claims that end the cup.</summary>
internal sealed class CupResults(MainScript main) : MainScriptPart(main)
{
    private const float ClaimLock = 3;
    private const float ClaimToEnd = 1, EndToMenu = 1;
    private const float FinalAfterMenu = 0.15f;
    private const int PrizeCoins = 20;

    /// <summary>The fixture stands over a finished match, so ending the cup must also leave the pitch.</summary>
    internal bool fixtureOverMatch;

    internal List<Node> AfterMatchButtons =>
    [
        Main.backMenuButtonAfterWin, Main.startSecondMatchAfterFirstWininTournament, Main.getRewardAfterFirstLoseinTournament,
        Main.getRewardAfterSecondWininTournament, Main.getRewardAfterSecondLoseinTournament,
    ];

    /// <summary>The computer won the cup match.</summary>
    public void blueWinsTournament_InFunction() => CupMatchDecided(playerWon: false);

    /// <summary>The player won the cup match.</summary>
    public void redWinsTournament_InFunction() => CupMatchDecided(playerWon: true);

    public void startSecondMatchAfterFirstWin() => Start(succTourAfterWinFirst());

    public void getRewardAfterFirstLose() => Claim(Main.afterrewCount1, () => Start(succTourAfterLossSec()));

    public void getRewardAfterSecondWin() => Claim(Main.afterrewCount2, () =>
    {
        CountTheCup();
        Start(succTourAfterLossSec());
    });

    public void getRewardAfterSecondLose() => Claim(Main.afterrewCount3, () => Start(succTourAfterLossSec()));

    /// <summary>
    /// The fixture's own claim. Over a finished match it leaves the pitch as the claims after a match do, and a won cup counts
    /// whichever of the two claims the player takes.
    /// </summary>
    public void getRewardClaimTournament()
    {
        var leavesPitch = fixtureOverMatch;
        Claim(Main.getRewardText, () =>
        {
            if (Store[tournamentMatchStatus] == FixtureBoard.Final && Store[tournament_secondMatch_Status] == 1)
                CountTheCup();
            Start(leavesPitch ? succTourAfterLossSec() : successendTournament());
        });
    }

    private void CupMatchDecided(bool playerWon)
    {
        // The match is over, as under the end panel: its pause button goes.
        Main.backButtonOutFunction();
        Main.fixture.HideFixtureButtons();
        var stage = Store[tournamentMatchStatus];
        var isCupMatch = Store[HeadSoccerKeys.isThisTournamentMatch] == 1;
        var claim = isCupMatch ? Record(stage, playerWon) : null;

        Main.mms.playerTournamentMode();
        if (CupGrade.Of(Store[whichTournament]) is { } grade)
        {
            Main.mms.closeTournamentModeScreen();
            Main.FixturStarting();
            fixtureOverMatch = true;
            Main.fiksturbackbuttonClose();
            (Main.afterrewCount1.Text, Main.afterrewCount2.Text, Main.afterrewCount3.Text) =
                ($"{grade.AfterMatch.SemiFinalLost}", $"{grade.AfterMatch.FinalWon}", $"{grade.AfterMatch.FinalLost}");
        }
        foreach (var button in claim ?? [])
            button.SetActive(true);
        Main.fixture.HideFixtureButtons();
        // The gold bar's coin shows its face, wherever its turn was cut.
        if (Main.mms.goldFrames is [.., var face])
            Main.mms.goldSpriteObjList.ForEach(sprite => sprite.Picture = face);
    }

    /// <summary>Stores the result, and names the buttons that lead on from it.</summary>
    private Node[] Record(int stage, bool playerWon)
    {
        var reachedFinal = Store[tournament_firstMatch_Status] == 1;
        switch (stage, playerWon)
        {
            case (FixtureBoard.SemiFinal, false):
                Store[tournament_firstMatch_Status] = 0;
                Log.Info("ilk macdan gg");
                return [Main.getRewardAfterFirstLoseinTournament];
            case (FixtureBoard.Final, false) when reachedFinal:
                Store[tournament_secondMatch_Status] = 0;
                Log.Info("ikinci mac gg");
                return [Main.getRewardAfterSecondLoseinTournament];
            case (FixtureBoard.SemiFinal, true):
                Store[tournament_firstMatch_Status] = 1;
                Log.Info("ilk mac win");
                return [Main.startSecondMatchAfterFirstWininTournament, Main.backMenuButtonAfterWin];
            case (FixtureBoard.Final, true) when reachedFinal:
                Store[tournament_secondMatch_Status] = 1;
                Log.Info("ikinci mac win");
                return [Main.getRewardAfterSecondWininTournament];
            default:
                return [];
        }
    }

    /// <summary>Pays what the claim's label shows, once: a second tap while the lock is on is ignored.</summary>
    internal void Claim(Label shown, Action then)
    {
        if (!Main.canClaimGold)
            return;
        Start(canClaimGoldStatusChanger());
        if (int.TryParse(shown.Text, out var gold) && gold > 0)
            Main.GoldVer(gold, shown.Node.Position, Vector3.Zero, PrizeCoins);
        then();
    }

    private void CountTheCup() => Store[HeadSoccerKeys.redTeamTournamentCounter]++;

    private Routine canClaimGoldStatusChanger()
    {
        Main.canClaimGold = false;
        yield return Wait.Seconds(ClaimLock);
        Main.canClaimGold = true;
    }

    private Routine succTourAfterWinFirst()
    {
        Main.backMenuafterWinGameButtonFunc();
        yield return Wait.Seconds(FinalAfterMenu);
        Main.fiksturstartmatch2();
    }

    private Routine succTourAfterLossSec()
    {
        yield return Wait.Seconds(ClaimToEnd);
        Start(successendTournament());
        yield return Wait.Seconds(EndToMenu);
        Store[HeadSoccerKeys.isThisTournamentMatch] = 0;
        Main.returnMenuinGameAfterTournamentEnds();
    }

    private Routine successendTournament()
    {
        yield return Wait.Seconds(ClaimToEnd);
        Main.fixture.HideFixtureButtons();
        IntKey[] ended =
        [
            is_in_tournament, HeadSoccerKeys.isThisTournamentMatch, turnuvaReadymatch1Start, turnuvaReadymatch2Start,
            tournamentMatchStatus, whichTournament, sagAltKazanan, CountrySelected, currentCountry_id, .. oppCountry_ids,
            tournament_firstMatch_Status, tournament_secondMatch_Status,
        ];
        foreach (var key in ended)
            Store[key] = 0;
        Store[currentCountry] = "";
        Main.tournamentCheck();
        Main.FixturClose();
    }
}
