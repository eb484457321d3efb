using Vorad.Content.Scenes;
using Vorad.Content.Models;
using Vorad.Content.Screens.Shop;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The menu's 3D: the four fighters in their meadow, portraits in panels, and confetti.</summary>
public static class MenuFigures
{
    private const float RunnerLane = -27;

    /// <summary>The runner's track is shrunk to turn short of the side buttons, and the runner grown back to its size.</summary>
    private const float TrackScale = 0.64f, RunnerSize = 0.8f;
    private const int RunnerHat = 14;

    /// <summary>By seat: where each stands in the ring, which way it is turned, and what it shows off.</summary>
    private static readonly (float X, float Z, float Yaw, int Hat, int Weapon)[] Cast =
        [(5, 2, -20, 11, 0), (-5, 2, 20, 12, 4), (14.4f, -1, -26, 6, 1), (-14.4f, -1, 26, 19, 8)];

    public static Node Meadow(MenuController menu, MenuWidgets widgets) => new("Meadow",
        new Node("MenuCamera").At(0, 8.4f, 52).Turned(4, 180, 0)
            .With(new Camera { FieldOfView = 38 }, new Sway(new(1.2f, 0.25f, 0)), new KeepsWidth()),
        new Node("directionalSceneLight").With(new Lighting
        {
            SunDirection = new(-0.4f, -0.7f, -0.6f), Zenith = 0x1B7CF0, Haze = 0xB4E4FF, HazeStart = 110, HazeEnd = 520, ShadowRadius = 44,
        }).Keep(out menu.directionalSceneLight),
        MenuMeadow.Land.Value.ToNode("Land", Material.Matte),
        MenuMeadow.Clouds.Value.ToNode("Clouds", Material.Glowing).With(new Spin(0.5f, Vector3.UnitY)),
        new Node("Cast", Seat.All.Select(Performer)).At(0, MenuMeadow.RingHeight, 0),
        new Node("Track", new Node("menuRunRunnerObj", Dressed(Seat.Blue, RunnerHat, weapon: -1).Keep(out widgets.Runner).Scaled(RunnerSize / TrackScale))
                .At(MenuController.RunnerStart, 0).Turned(0, -90, 0).Keep(out menu.menuRunRunnerObj))
            .At(-(MenuController.RunnerStart + MenuController.RunnerTurn) / 2 * TrackScale, 0, RunnerLane).Scaled(TrackScale));

    /// <summary>
    /// Starts to make the meadow's meshes and the fighters' on other threads, while the window opens, so that the menu's build
    /// finds them made. Meshes are made once and kept, whichever thread asks first.
    /// </summary>
    public static void Prepare()
    {
        Task.Run(() => MenuMeadow.Land.Value);
        Task.Run(() => MenuMeadow.Clouds.Value);
        foreach (var seat in Seat.All)
            Task.Run(() => Dressed(seat, Cast[seat.Index].Hat, Cast[seat.Index].Weapon));
        Task.Run(() => Dressed(Seat.Blue, RunnerHat, weapon: -1));
    }

    public static Node Dressed(Seat seat, int hat, int weapon)
    {
        var node = PosedFigure.Build(seat);
        node.Get<PosedFigure>().PutOn(hat);
        node.Get<PosedFigure>().Hold(weapon);
        return node;
    }

    /// <summary>A whole fighter in a square of the UI.</summary>
    public static Node Portrait(string name, Seat seat, int hat, float size) =>
        new Node(name).With(new Figure(size, size)).FilledOnShow(() => new Node("Stage",
            new Node("Camera").At(0, 6.6f, 26).Turned(2, 180, 0).With(new Camera { FieldOfView = 29 }),
            Dressed(seat, hat, weapon: -1).Turned(0, -16, 0).With(new Cheerer(0))));

    /// <summary>The template of a burst over the whole window.</summary>
    public static Node Confetti()
    {
        var burst = Effects.Confetti().At(0, -7, 0);
        burst.SetActive(true);
        var camera = new Node("Camera").At(0, 0, 34).Turned(0, 180, 0).With(new Camera { FieldOfView = 45 });
        return new Node("Particle_Confetti_DailyRewClaimed", camera, burst)
            .With(new Figure(0, 0) { FillsWindow = true }, new EndsWith(burst)).Inactive();
    }

    private static Node Performer(Seat seat)
    {
        var (x, z, yaw, hat, weapon) = Cast[seat.Index];
        return PosedFigure.Build(seat).At(x, 0, z).Turned(0, yaw, 0)
            .With(new Dresser(seat) { StandInHat = hat, StandInWeapon = weapon }, new Cheerer(1 + seat.Index * 2.4f));
    }

    /// <summary>Breaks into a cheer now and then.</summary>
    private sealed class Cheerer(float firstWait) : Component
    {
        private const float CheerTime = 2.4f, RestTime = 7.2f;

        protected override void OnEnable() => Restart(Perform());

        private Routine Perform()
        {
            for (var rest = firstWait; ; rest = RestTime)
            {
                Node.Get<Animator>().SetBool(FigureMotions.Victory, false);
                yield return Wait.Seconds(rest);
                Node.Get<Animator>().SetBool(FigureMotions.Victory, true);
                yield return Wait.Seconds(CheerTime);
            }
        }
    }

    private sealed class EndsWith(Node effect) : Component
    {
        private readonly Node effect = effect;

        protected override void OnFrame()
        {
            if (effect.IsDestroyed)
                Node.Destroy();
        }
    }
}
