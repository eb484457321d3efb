using System.Globalization;
using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Online.Match;

// Starting an online game from the lobby, and the pause count.
public sealed partial class GameManager
{
    private const float OnlineTimeLimit = 9000;

    /// <summary>The stored time limit, in seconds.</summary>
    public float savedTimeLimit =>
        float.TryParse(Store.Get(LobbyKeys.TimeLimit, "150"), NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes)
            && float.IsFinite(minutes) ? minutes * 60 : 0;

    /// <summary>The scene that plays each stored game type online.</summary>
    private static readonly IReadOnlyDictionary<string, string> ScenesByGame = new Dictionary<string, string>
    {
        [SetupKeys.Brawl] = OnlineScene,
        [RunGame] = RunScene,
    };

    /// <summary>Creates a channel for the stored game type, which every joiner's network takes into its scene.</summary>
    public void StartMultiGame()
    {
        if (!Network.IsConnected)
            return;
        (Road.gameType, timeLimit, gameTime) = (GameType.Multiplayer, OnlineTimeLimit, 0);
        Network.PlayerName = Engine.Profile.playerName;

        var game = Store[SetupKeys.gameType];
        if (!ScenesByGame.TryGetValue(game, out var scene) || !Network.ChannelScenes.Contains(scene))
        {
            Road.gameType = GameType.None;
            Engine.MessageBox(words.UnableToJoin, words.GameTypeUnavailable);
            return;
        }
        Network.CreateChannel(scene, StoredPlayerCount, Road.serverRoomPassword);
    }

    public void Pause() => (mPause, mTargetTimeScale) = (mPause + 1, 0);

    public void Unpause()
    {
        if (--mPause <= 0)
            (mPause, mTargetTimeScale) = (0, 1.4f);
    }
}
