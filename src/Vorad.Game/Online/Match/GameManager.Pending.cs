namespace Vorad.Game.Online.Match;

// The match's sounds and marks, which the feedback of the match supplies.
public sealed partial class GameManager
{
    partial void PlayStartDc();

    partial void playStartScore();

    partial void playEndGame();

    partial void GoldVer(int gold, Vector3 from, Vector3 to, int coins, int effect);

    partial void checkAdAvailable();

    partial void failIndicatorPlayer(string playerColor);

    partial void resetFailIndicatorPlayer(string playerColor);

    partial void ShakeCam();
}
