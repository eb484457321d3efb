using Vorad.Game.HeadSoccer.Cup;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.HeadSoccer;

// The end of a cup match: the result, the fixture over the finished match, the way on, and the claims that end the cup.
public sealed partial class MainScript
{
    private const float ClaimLock = 3;
    private const float ClaimToEnd = 1, EndToMenu = 1;
    private const float FinalAfterMenu = 0.15f;
    private const int PrizeCoins = 20;

    /// <summary>After a won semi-final: play the final, or go back to the menu first.</summary>
    public Node startSecondMatchAfterFirstWininTournament = null!, backMenuButtonAfterWin = null!;

    /// <summary>The claims after a lost semi-final, a won final and a lost final.</summary>
    public Node getRewardAfterFirstLoseinTournament = null!, getRewardAfterSecondWininTournament = null!,
        getRewardAfterSecondLoseinTournament = null!;

    /// <summary>What those three claims pay.</summary>
    public Label afterrewCount1 = null!, afterrewCount2 = null!, afterrewCount3 = null!;

    /// <summary>The fixture stands over a finished match, so ending the cup must also leave the pitch.</summary>
    private bool fixtureOverMatch;

    private List<Node> AfterMatchButtons =>
    [
        backMenuButtonAfterWin, startSecondMatchAfterFirstWininTournament, getRewardAfterFirstLoseinTournament,
        getRewardAfterSecondWininTournament, getRewardAfterSecondLoseinTournament,
    ];

    /// <summary>The computer won the cup match.</summary>
    public void blueWinsTournament_InFunction() => CupMatchDecided(playerWon: false);

    /// <summary>The player won the cup match.</summary>
    public void redWinsTournament_InFunction() => CupMatchDecided(playerWon: true);

    public void startSecondMatchAfterFirstWin() => Start(succTourAfterWinFirst());

    public void getRewardAfterFirstLose() => Claim(afterrewCount1, () => Start(succTourAfterLossSec()));

    public void getRewardAfterSecondWin() => Claim(afterrewCount2, () =>
    {
        CountTheCup();
        Start(succTourAfterLossSec());
    });

    public void getRewardAfterSecondLose() => Claim(afterrewCount3, () => Start(succTourAfterLossSec()));

    /// <summary>
    /// The fixture's own claim. Over a finished match it leaves the pitch as the claims after a match do, and a won cup counts
    /// whichever of the two claims the player takes.
    /// </summary>
    public void getRewardClaimTournament()
    {
        var leavesPitch = fixtureOverMatch;
        Claim(getRewardText, () =>
        {
            if (Store[tournamentMatchStatus] == Final && Store[tournament_secondMatch_Status] == 1)
                CountTheCup();
            Start(leavesPitch ? succTourAfterLossSec() : successendTournament());
        });
    }

    private void CupMatchDecided(bool playerWon)
    {
        // The match is over, as under the end panel: its pause button goes.
        backButtonOutFunction();
        HideFixtureButtons();
        var stage = Store[tournamentMatchStatus];
        var isCupMatch = Store[HeadSoccerKeys.isThisTournamentMatch] == 1;
        var claim = isCupMatch ? Record(stage, playerWon) : null;

        mms.playerTournamentMode();
        if (CupGrade.Of(Store[whichTournament]) is { } grade)
        {
            mms.closeTournamentModeScreen();
            FixturStarting();
            fixtureOverMatch = true;
            fiksturbackbuttonClose();
            (afterrewCount1.Text, afterrewCount2.Text, afterrewCount3.Text) =
                ($"{grade.AfterMatch.SemiFinalLost}", $"{grade.AfterMatch.FinalWon}", $"{grade.AfterMatch.FinalLost}");
        }
        foreach (var button in claim ?? [])
            button.SetActive(true);
        HideFixtureButtons();
        // The gold bar's coin shows its face, wherever its turn was cut.
        if (mms.goldFrames is [.., var face])
            mms.goldSpriteObjList.ForEach(sprite => sprite.Picture = face);
    }

    /// <summary>Stores the result, and names the buttons that lead on from it.</summary>
    private Node[] Record(int stage, bool playerWon)
    {
        var reachedFinal = Store[tournament_firstMatch_Status] == 1;
        switch (stage, playerWon)
        {
            case (SemiFinal, false):
                Store[tournament_firstMatch_Status] = 0;
                Log.Info("ilk macdan gg");
                return [getRewardAfterFirstLoseinTournament];
            case (Final, false) when reachedFinal:
                Store[tournament_secondMatch_Status] = 0;
                Log.Info("ikinci mac gg");
                return [getRewardAfterSecondLoseinTournament];
            case (SemiFinal, true):
                Store[tournament_firstMatch_Status] = 1;
                Log.Info("ilk mac win");
                return [startSecondMatchAfterFirstWininTournament, backMenuButtonAfterWin];
            case (Final, true) when reachedFinal:
                Store[tournament_secondMatch_Status] = 1;
                Log.Info("ikinci mac win");
                return [getRewardAfterSecondWininTournament];
            default:
                return [];
        }
    }

    /// <summary>Pays what the claim's label shows, once: a second tap while the lock is on is ignored.</summary>
    private void Claim(Label shown, Action then)
    {
        if (!canClaimGold)
            return;
        Start(canClaimGoldStatusChanger());
        if (int.TryParse(shown.Text, out var gold) && gold > 0)
            GoldVer(gold, shown.Node.Position, Vector3.Zero, PrizeCoins);
        then();
    }

    private void CountTheCup() => Store[HeadSoccerKeys.redTeamTournamentCounter]++;

    private Routine canClaimGoldStatusChanger()
    {
        canClaimGold = false;
        yield return Wait.Seconds(ClaimLock);
        canClaimGold = true;
    }

    private Routine succTourAfterWinFirst()
    {
        backMenuafterWinGameButtonFunc();
        yield return Wait.Seconds(FinalAfterMenu);
        fiksturstartmatch2();
    }

    private Routine succTourAfterLossSec()
    {
        yield return Wait.Seconds(ClaimToEnd);
        Start(successendTournament());
        yield return Wait.Seconds(EndToMenu);
        Store[HeadSoccerKeys.isThisTournamentMatch] = 0;
        returnMenuinGameAfterTournamentEnds();
    }

    private Routine successendTournament()
    {
        yield return Wait.Seconds(ClaimToEnd);
        HideFixtureButtons();
        IntKey[] ended =
        [
            is_in_tournament, HeadSoccerKeys.isThisTournamentMatch, turnuvaReadymatch1Start, turnuvaReadymatch2Start,
            tournamentMatchStatus, whichTournament, sagAltKazanan, CountrySelected, currentCountry_id, .. oppCountry_ids,
            tournament_firstMatch_Status, tournament_secondMatch_Status,
        ];
        foreach (var key in ended)
            Store[key] = 0;
        Store[currentCountry] = "";
        tournamentCheck();
        FixturClose();
    }
}
