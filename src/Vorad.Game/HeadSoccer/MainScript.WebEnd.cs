namespace Vorad.Game.HeadSoccer;

// The end of a web match: the report, the result screen with the score change that it shows, and the ways on from it: the next
// match in the same room, or back to the online entry. Also the rematch request and the leaving of a running web match.
public sealed partial class MainScript
{
    /// <summary>"VICTORY" and "DEFEAT".</summary>
    public Phrase victoryText, defeatText;

    /// <summary>One request a match; it hides the end screen's figures while the panel is up.</summary>
    public void RematchRequestMenuIn() => onlineEnd.RematchRequestMenuIn();
    /// <summary>The leave button of the confirmation: the match counts as lost 0 to 5, and the menu comes back.</summary>
    public void quitInMultiplayerGame() => onlineEnd.quitInMultiplayerGame();
    /// <summary>The web match reached its goals: 1 is a Blue win, 0 a Red one.</summary>
    public void MultiEnds_InFunction(int winnerTeam) => onlineEnd.MultiEnds_InFunction(winnerTeam);
    /// <summary>The result screen's next match: a new search in the same room, if the player can still pay for it.</summary>
    public void MultiGoNextMatch() => onlineEnd.MultiGoNextMatch();
    /// <summary>The result screen's menu button: back to the online entry.</summary>
    public void MultiEnds_OutFunction() => onlineEnd.MultiEnds_OutFunction();
}
