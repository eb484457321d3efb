using Vorad.Content.Minigames.SkyRun;
using Vorad.Content.Models;
using Vorad.Content.Screens.Online;
using Vorad.Game.Ads;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Scenes;

/// <summary>
/// The gravity-flip race between two computers, which a peer enters by joining its channel: the sky course, its camera and lines,
/// the online screen without the sumo board, rematch and taunts, the race's progress strip, and the object "Game" whose match
/// manager runs it. Each computer makes its own runner from a template that both know by name.
/// </summary>
public static class RunOnlineScene
{
    public static IEnumerable<Node> Build(Engine engine)
    {
        var (game, hud) = (OnlineScene.Manager(), OnlineHud.Build(out var parts));
        var manager = game.Get<GameManager>();
        manager._321Mode = true;
        var camera = SkyRace.Camera();
        var (death, win) = SkyRace.Lines(out var lines);
        var finish = FinishSign().Inactive();
        var arena = new Node("SkyCourse", [.. SkyCourse.Scenery(), .. SkyCourse.Solids(), .. lines, finish, camera]);
        var (ads, flights) = (new AdManager_Video(), new AwardFlights { Stage = hud });
        OnlineHud.Bind(manager, hud, parts, arena, flights, ads);
        (manager.runCamera, manager.runCamFloatTime) = (camera, SkyRace.CameraSeconds);
        (manager.deadTriggerAnchor, manager.winTriggerAnchor, manager.winFinishTextObj) = (death, win, finish);

        foreach (var name in (string[])["ScoreBoard", "rematchButtonEndGame", "laughTauntButton", "angryTauntButton"])
            hud.FindDescendant(name)?.SetActive(false);
        var strip = RunBoard.Build(seat => manager.RunSeats[seat] is { IsDestroyed: false } runner ? runner : null,
            () => manager.runGameOver, GameManager.RunPlayers);
        hud.Add(strip);
        // The strip lies under the end screen, and under all that comes after it.
        foreach (var above in hud.Children.SkipWhile(child => child.Name != "EndGamePanel").Where(child => child != strip).ToList())
            above.SetParent(hud, keepWorldPose: false);

        Register(engine);
        var scene = new Node("_Scene").With(ads, flights);
        return [scene, game, arena, hud];
    }

    /// <summary>Beyond the fastest that a boosted runner runs and tumbles.</summary>
    private const float RunnerTopSpeed = 120, RunnerTopSpin = 20;

    /// <summary>Each seat's runner, as any computer of the race makes it.</summary>
    public static void Register(Engine engine)
    {
        foreach (var seat in Seat.All)
        {
            var name = ExampleCreate.RunTemplates[seat.Index];
            engine.Network.RegisterTemplate(name, () => Runners.Build(seat, name, ExampleCreate.RunOnlineStarts[seat.Index], null, null)
                .With(new BodySync { TopSpeed = RunnerTopSpeed, TopSpin = RunnerTopSpin }));
        }
    }

    /// <summary>A checkered flag on a pole over the ceiling rail, which comes into view near the end of the race.</summary>
    private static Node FinishSign() => new MeshKit()
        .Cylinder(0.4f, 14, Paints.Snow, 8).On(0, 0, 0)
        .Repeat(24, (kit, i) => kit.Box(1.6f, 1.6f, 0.3f, (i + i / 6) % 2 == 0 ? Paints.Snow : Paints.Ink).At(-1 - (i % 6) * 1.6f, 13 - (i / 6) * 1.6f, 0))
        .Outlined(0.1f, Paints.Ink).Build().ToNode("winFinishTextObj", Material.Shiny).At(0, SkyCourse.Height + 6, 6);
}
