using Vorad.Game.Online;
using Vorad.Game.Online.Match;

namespace Vorad.Playtest;

// The online run race, played by a scripted player on every game of the playtest.
public sealed partial class Peers
{
    private readonly ScriptedRacer?[] racers = new ScriptedRacer?[Most];

    /// <summary>
    /// Every game that is alive runs its online race as a <see cref="ScriptedRacer"/>, until no game is still in a race that runs.
    /// False if that took longer than <paramref name="seconds"/>.
    /// </summary>
    public bool PlayRace(double seconds)
    {
        for (var left = (int)Math.Ceiling(seconds * Driver.FramesPerSecond); ; left--)
        {
            var racing = false;
            for (var number = 1; number <= Most; number++)
            {
                if (games[number - 1] is not { HasStarted: true, HasQuit: false } game)
                    continue;
                racing |= IsInRunningRace(game);
                (racers[number - 1] ??= new ScriptedRacer(game, game.Options.Seed)).Think();
            }
            if (!racing || left <= 0 || games.FirstOrDefault(game => game is { HasStarted: true, HasQuit: false }) is not { } any)
            {
                foreach (var racer in racers)
                    racer?.LetGo();
                return !racing;
            }
            any.Frames();
        }
    }

    /// <summary>In the race's scene and its channel, and the race is not over yet.</summary>
    public static bool IsInRunningRace(Driver game) =>
        game is { HasStarted: true, HasQuit: false } && game.SceneName == GameManager.RunScene && game.Engine.Network.IsInChannel
        && game.Engine.Online.Manager is { runGameOver: false };
}
