using Vorad.Content.Minigames.Race;
using Vorad.Content.Screens;
using Vorad.Game.Minigames;

namespace Vorad.Playtest.Gallery;

/// <summary>
/// The steering-wheel racer on its own course: A and D turn and hold the wheel (or drag it), W holds the drive button, R brings
/// the car back to its start after it has left the course. The wheel's gold mark points the way that the car goes while it is
/// held; its laps count on the page.
/// </summary>
public static class WheelRacerPlay
{
    public const string Name = "wheelracer";

    private const float TurnRate = 150, WheelSize = 220;

    public static IEnumerable<Node> Build(Engine engine)
    {
        var (nodes, car) = WheelRacerTrack.Build(engine);
        var wheel = new SteeringWheel();
        var wheelNode = new Node("SteeringWheel",
                Sprite.Rounded("Rim", Theme.Night, WheelSize, WheelSize, WheelSize / 2),
                Sprite.Rounded("Hub", Theme.Blue, WheelSize * 0.7f, WheelSize * 0.7f, WheelSize * 0.35f),
                Sprite.Rounded("Spoke", Theme.Night, WheelSize * 0.9f, 26, 13),
                Sprite.Rounded("Mark", Theme.Gold, 26, 40, 10).At(0, 26 - WheelSize / 2))
            .At(470, -220).Anchored(Edge.Bottom | Edge.Right).With(new HitArea(WheelSize, WheelSize), wheel);
        car.steeringWheelController = wheel;
        var laps = Label.Heading("Laps", "Laps 0", 400, 40).At(0, -300).Anchored(Edge.Bottom);
        var drive = Button.Plain("driveButton", "Drive", car.goLeft, 180, 90).At(-470, -250).Anchored(Edge.Bottom | Edge.Left);
        var hud = new Node("WheelHud",
            Label.Heading("Keys", "A, D: turn the wheel   W: drive   R: back to the start", 1100, 30).At(0, 300).Anchored(Edge.Top),
            laps, drive, wheelNode,
            Button.Plain("backButton", "Gallery", () => engine.Scene.Load(GalleryScene.Name), 190, 64).At(-520, 300).Anchored(Edge.Top | Edge.Left))
            .With(new UiRoot());
        var count = 0;
        car.LapCounted += () => laps.Get<Label>().Text = $"Laps {++count}";
        return [.. nodes, hud, new Node("Keys").With(new WheelKeys(car, wheel, drive))];
    }

    /// <summary>The gallery's way to the racer.</summary>
    public static Node Page(Engine engine) => Panel.Patterned("WheelRacerPage", Theme.Blue,
        Label.Heading("Title", "Steering-wheel racer", 900, 64).At(0, 140),
        Label.Heading("Keys", "The older race car: it goes where its wheel points, round six gates and the line.", 1000, 30).At(0, 50),
        Button.Primary("playWheelRacer", "Drive", () => engine.Scene.Load(Name)).At(0, -80));

    private sealed class WheelKeys(RacingController car, SteeringWheel wheel, Node drive) : Component
    {
        protected internal override void OnFrame()
        {
            var (a, d) = (Input.IsHeld(Key.A), Input.IsHeld(Key.D));
            wheel.IsHeldByKeys = a || d;
            if (a != d)
                wheel.Angle += (d ? 1 : -1) * TurnRate * Clock.Delta;
            if (Input.IsHeld(Key.W))
                car.goLeft();
            else if (Input.WasReleased(Key.W))
                car.stopCar();
            drive.LocalScale = new Vector3(Input.IsHeld(Key.W) ? 1.1f : 1);
            if (Input.WasPressed(Key.R))
                car.resetSumoPlayer();
        }
    }
}
