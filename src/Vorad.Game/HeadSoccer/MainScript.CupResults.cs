using Vorad.Game.HeadSoccer.Cup;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.HeadSoccer;

// The end of a cup match: the result, the fixture over the finished match, the way on, and the claims that end the cup.
public sealed partial class MainScript
{
    /// <summary>After a won semi-final: play the final, or go back to the menu first.</summary>
    public Node startSecondMatchAfterFirstWininTournament = null!, backMenuButtonAfterWin = null!;

    /// <summary>The claims after a lost semi-final, a won final and a lost final.</summary>
    public Node getRewardAfterFirstLoseinTournament = null!, getRewardAfterSecondWininTournament = null!,
        getRewardAfterSecondLoseinTournament = null!;

    /// <summary>What those three claims pay.</summary>
    public Label afterrewCount1 = null!, afterrewCount2 = null!, afterrewCount3 = null!;

    /// <summary>The computer won the cup match.</summary>
    public void blueWinsTournament_InFunction() => cupResults.blueWinsTournament_InFunction();
    /// <summary>The player won the cup match.</summary>
    public void redWinsTournament_InFunction() => cupResults.redWinsTournament_InFunction();
    public void startSecondMatchAfterFirstWin() => cupResults.startSecondMatchAfterFirstWin();
    public void getRewardAfterFirstLose() => cupResults.getRewardAfterFirstLose();
    public void getRewardAfterSecondWin() => cupResults.getRewardAfterSecondWin();
    public void getRewardAfterSecondLose() => cupResults.getRewardAfterSecondLose();
    public void getRewardClaimTournament() => cupResults.getRewardClaimTournament();
}
