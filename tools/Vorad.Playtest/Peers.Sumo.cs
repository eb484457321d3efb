using Vorad.Game.Online;
using Vorad.Game.Online.Match;

namespace Vorad.Playtest;

// The online sumo match, played by a scripted player on every game of the playtest.
public sealed partial class Peers
{
    private readonly ScriptedSumo?[] sumoPlayers = new ScriptedSumo?[Most];

    /// <summary>The scripted player of each game that has one, in the games' order.</summary>
    public IEnumerable<ScriptedSumo> SumoPlayers => sumoPlayers.OfType<ScriptedSumo>();

    /// <summary>
    /// Every game that is alive plays its online match as a <see cref="ScriptedSumo"/>, until no game is still in a match that
    /// runs, or <paramref name="stop"/> says so. False if that took longer than <paramref name="seconds"/>.
    /// </summary>
    public bool PlaySumo(double seconds, Func<bool>? stop = null)
    {
        for (var left = (int)Math.Ceiling(seconds * Driver.FramesPerSecond); ; left--)
        {
            var playing = false;
            for (var number = 1; number <= Most; number++)
            {
                if (games[number - 1] is not { HasStarted: true, HasQuit: false } game)
                    continue;
                var player = sumoPlayers[number - 1] ??= new ScriptedSumo(game, game.Options.Seed);
                playing |= IsInRunningMatch(game);
                player.Think();
            }
            if (!playing || stop?.Invoke() == true)
                break;
            if (left <= 0)
            {
                LiftFingers();
                return false;
            }
            if (games.FirstOrDefault(game => game is { HasStarted: true, HasQuit: false }) is not { } any)
                break;
            any.Frames();
        }
        LiftFingers();
        return true;
    }

    /// <summary>In the online scene and its channel, and the match there is not won yet.</summary>
    public static bool IsInRunningMatch(Driver game) =>
        game is { HasStarted: true, HasQuit: false } && game.SceneName == GameManager.OnlineScene && game.Engine.Network.IsInChannel
        && game.Engine.Online.Manager is { sumoGameOver: false };

    private void LiftFingers()
    {
        foreach (var player in SumoPlayers)
            player.LetGo();
    }
}
