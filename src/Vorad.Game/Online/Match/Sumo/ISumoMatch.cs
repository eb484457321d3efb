namespace Vorad.Game.Online.Match.Sumo;

/// <summary>What an offline sumo fighter asks of the match that runs it: its flags, and where it reports.</summary>
public interface ISumoMatch
{
    /// <summary>Seats 2 to 4 are bots.</summary>
    bool isAI { get; }

    bool isTutorialOpen { get; }
    bool GAMESTARTED_ { get; }
    bool sumoGameOver { get; }
    int playerCount { get; }

    /// <summary>The seats' controls; with one player its first entry is seat 1's button.</summary>
    Node?[] SumoObjects { get; }

    void clickTutorialDone(string playerColor);
    void clickTutorialDead(string playerColor);
    void playGameClick2(string playerColor);
    void failIndicatorPlayer(string playerColor);
    void resetFailIndicatorPlayer(string playerColor);
    void ShakeCam();
}
