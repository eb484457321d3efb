using Vorad.Content.Screens.Match;
using Vorad.Game.Match;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Minigames.SkyRun;

/// <summary>
/// The gravity-flip race: the sky course, a runner for each seat in play, the camera that travels along the course from the side,
/// the death line and the win line that follow it, and the race's progress strip.
/// </summary>
public static class SkyRace
{
    /// <summary>Seconds of the camera's travel, at the runners' own speed.</summary>
    public const float CameraSeconds = 50;

    /// <summary>The camera stands off the course's near side at mid-height, looking along -z, so the runners run to the right.</summary>
    public static readonly Vector3 CameraStart = new(0, SkyCourse.Height / 2, 132);

    public const float FieldOfView = 34;

    public static MinigameStage Build(MinigameBuild build)
    {
        var (match, launch, pads) = (build.Match, build.Launch, build.Pads);
        var runners = Seat.All.Select(seat =>
        {
            var button = pads.Buttons[seat.Index];
            var node = Runners.Build(seat, launch.Type.SeatName(seat), ExampleCreate.RunStarts[seat.Index], match, button?.Node);
            var runner = match.RunSeats[seat.Index] = node.Get<RunController>();
            if (button is not null)
                button.Pressed += runner.moveTank_2;
            return launch.IsInPlay(seat) ? node : node.Inactive();
        }).ToList();

        var camera = Camera();
        (match.runCamera, match.runCamFloatTime) = (camera, CameraSeconds);
        (match.deadTriggerAnchor, match.winTriggerAnchor) = Lines(out var lines);
        camera.With(new RunLines(match));
        foreach (var runner in match.RunSeats)
            runner?.Node.With(new CrouchAtTwo(match, runner));
        var course = new Node("SkyCourse", [.. SkyCourse.Scenery(), .. SkyCourse.Solids(), .. lines]);
        return new MinigameStage([course, .. runners], new RunRules(match), camera, [RunBoard.Build(match, launch.SeatsInPlay)]);
    }

    public static Node Camera() => new Node("Main Camera").At(CameraStart).Turned(0, 180, 0)
        .With(new Camera { FieldOfView = FieldOfView, ShowsSky = true });

    /// <summary>The death line and the win line: tall walls across the course that only sense.</summary>
    public static (Node Death, Node Win) Lines(out Node[] both)
    {
        Node Line(string name, float x) => new Node(name).At(x, SkyCourse.Height / 2, 0).With(Shape.Box(2, 200, 40).AsTrigger());
        var (death, win) = (Line(RunController.DeathLineName, RunLines.DeathLineBehind), Line(RunController.WinLineName, -RunLines.WinLineAhead));
        both = [death, win];
        return (death, win);
    }

    /// <summary>The runners crouch at "2" of the count-down and stand to run at "GO".</summary>
    private sealed class CrouchAtTwo(GameController match, RunController runner) : Component
    {
        private bool crouched;

        protected override void OnFrame()
        {
            if (crouched || match.StarterTimer_ is not { IsActive: true } two || two.Alpha < 0.5f)
                return;
            crouched = true;
            if (!match.GAMESTARTED_)
                runner.entercrouchAnimPlayer();
        }
    }
}
