namespace Vorad.Game.HeadSoccer;

// Once a match is decided: the end panel, a fresh match or a rematch, and the ways back to the menu.
public sealed partial class MainScript
{
    public const int WinGold = 50;
    public const float WinXp = 0.25f;

    /// <summary>What the name labels say for the computer, the player without a name and the two sides.</summary>
    public Phrase cpuName, youName, redTeamName, blueTeamName;

    public void blueWins_InFunction() => end.blueWins_InFunction();
    public void redWins_InFunction() => end.redWins_InFunction();
    public void blueMissionWins_InFunction() => end.blueMissionWins_InFunction();
    public void redMissionWins_InFunction() => end.redMissionWins_InFunction();
    /// <summary>Closes the end panel and goes back to the menu.</summary>
    public void whoWins_OutFunction() => end.whoWins_OutFunction();
    /// <summary>Closes the end panel for a rematch, leaving the level bars and the mode as they are.</summary>
    public void whoWins_OutFunctionforRematch() => end.whoWins_OutFunctionforRematch();
    /// <summary>A fresh match of the chosen mode, with Blue's kick-off: the first of a mode and every rematch.</summary>
    public void newRound() => end.newRound();
    /// <summary>The pause panel's rematch.</summary>
    public void rematchButtonFunction_InGame() => end.rematchButtonFunction_InGame();
    /// <summary>The end panel's rematch. The name labels keep what they say.</summary>
    public void rematchButtonFunction_EndGame() => end.rematchButtonFunction_EndGame();
    /// <summary>Tries a failed mission again.</summary>
    public void missionUnsuccesfulRematchButtonFunction_EndGame() => end.missionUnsuccesfulRematchButtonFunction_EndGame();
    /// <summary>Back to the menu; a cup match or a mission asks first.</summary>
    public void returnMenuinGame() => end.returnMenuinGame();
    /// <summary>Back to the menu after a won first cup match, closing the fixture.</summary>
    public void backMenuafterWinGameButtonFunc() => end.backMenuafterWinGameButtonFunc();
    public void returnMenuinGameAfterTournamentEnds() => end.returnMenuinGameAfterTournamentEnds();
    /// <summary>An interstitial a moment after a match is decided.</summary>
    public Routine gameAndAdsinComing() => end.gameAndAdsinComing();
    /// <summary>The same after every seventh goal of a side in an endless match.</summary>
    public Routine gameAndAdsinComingEndless() => end.gameAndAdsinComingEndless();
    /// <summary>A side's fighters hop for joy behind the end panel, as the bots would.</summary>
    public void fakeBotJumperAfterSingle() => end.fakeBotJumperAfterSingle();
    /// <summary>Takes the mission's success widgets out of view.</summary>
    public void resultShare() => end.resultShare();
}
