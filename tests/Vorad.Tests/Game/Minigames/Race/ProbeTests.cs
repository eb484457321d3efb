/*
 * Prints the state of each racer in a Monster Trucks race with one idle person, every 3 seconds
 * for 36 seconds of play, as an aid to studying how the bots drive. It asserts nothing, so it
 * fails only when something throws.
 */
using Vorad.Game.Match;
using Vorad.Game.Minigames;
using Vorad.Tests.Game.Match;
using Xunit.Abstractions;

namespace Vorad.Tests.Game.Minigames.Race;

public class ProbeTests(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var game = new Driver();
        game.Store[SetupKeys.gameType] = "MonsterTrucks";
        game.Store[SetupKeys.playerCount] = 1;
        game.Store[SetupKeys.currentSelectedBots_Status] = 1;
        // There is no wait for the start here, so the samples are timed from the loading of the
        // scene.
        game.Scene(SceneNames.Game);
        for (var i = 0; i < 12; i++)
        {
            game.Wait(3);
            foreach (var r in game.Match.Racers)
                output.WriteLine($"{game.Engine.Clock.Time:0} {r.Seat.Name} at {r.Node.Position} v {r.m_Rigidbody.Velocity} dir {r.BotDirection} next {r.nextCheckpointObj?.Name} act {r.sumoActive} dead {r.isStealDead} kin {r.m_Rigidbody.IsKinematic} taken {r.TakenCheckpoints} f {r.soccerPlayerForceFactor}");
        }
    }
}
