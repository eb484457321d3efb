using Vorad.Content.Minigames.Race;
using Vorad.Content.Screens;
using Vorad.Game.Minigames;

namespace Vorad.Playtest.Gallery;

/// <summary>
/// The flat car on its own oval: its engine always pulls, A and D hold its left and right steering buttons, S brakes for as long
/// as the engine lets it, and the speed pads boost it for two seconds. The camera follows it and backs off as it speeds up.
/// </summary>
public static class FlatCarPlay
{
    public const string Name = "flatcar";

    public static IEnumerable<Node> Build(Engine engine)
    {
        var (nodes, car) = FlatCarTrack.Build(engine);
        var speed = Label.Heading("Speed", "0", 400, 44).At(0, -290).Anchored(Edge.Bottom);
        var left = Button.Plain("leftButton", "<", car.goLeftMarn, 120, 90).At(-520, -270).Anchored(Edge.Bottom | Edge.Left);
        var right = Button.Plain("rightButton", ">", car.goRightMarn, 120, 90).At(520, -270).Anchored(Edge.Bottom | Edge.Right);
        var hud = new Node("FlatCarHud",
            Label.Heading("Keys", "A, D: the steering buttons   S: brake   the pads boost", 1100, 30).At(0, 300).Anchored(Edge.Top),
            speed, left, right,
            Button.Plain("backButton", "Gallery", () => engine.Scene.Load(GalleryScene.Name), 190, 64).At(-520, 300).Anchored(Edge.Top | Edge.Left))
            .With(new UiRoot());
        return [.. nodes, hud, new Node("Keys").With(new SteeringKeys(car, speed.Get<Label>(), left, right))];
    }

    /// <summary>The gallery's way to the flat car.</summary>
    public static Node Page(Engine engine) => Panel.Patterned("FlatCarPage", Theme.Blue,
        Label.Heading("Title", "Flat car", 900, 64).At(0, 140),
        Label.Heading("Keys", "A car on a plane, seen from above: steer it round the oval and over the pads.", 1000, 30).At(0, 50),
        Button.Primary("playFlatCar", "Drive", () => engine.Scene.Load(Name)).At(0, -80));

    /// <summary>A and D hold the steering buttons, which swell while held; the speedometer reads out below.</summary>
    private sealed class SteeringKeys(CarBehavior car, Label speed, Node left, Node right) : Component
    {
        protected internal override void OnFrame()
        {
            var (a, d) = (Input.IsHeld(Key.A), Input.IsHeld(Key.D));
            if (a && !d)
                car.goLeftMarn();
            else if (d && !a)
                car.goRightMarn();
            else
                car.goStraightMarn();
            left.LocalScale = new Vector3(a ? 1.15f : 1);
            right.LocalScale = new Vector3(d ? 1.15f : 1);
            speed.Text = $"{car.speedometer:0} km/h";
        }
    }
}
