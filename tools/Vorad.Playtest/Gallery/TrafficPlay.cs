/*
 * Sets up a small landscape with a street, two side roads and trees, and lets the scenery's own
 * traffic run through it. Build keeps hold of the roaming pick-ups and the status label and hands
 * both to TrafficKeys, which turns key presses into horn calls and a stored effects setting. Page
 * is the gallery panel that loads the scene by Name.
 */
using Vorad.Content.Maps;
using Vorad.Content.Minigames.Race;
using Vorad.Content.Screens;
using Vorad.Game.Minigames;

namespace Vorad.Playtest.Gallery;

/// <summary>
/// The scenery's traffic on its own: the six-lane street in the middle and the two pick-ups on the roads either side. Keys 1 and 2
/// sound a pick-up's horn and flash its lights, E switches the effects off and on: the traffic keeps moving, silent and dark.
/// </summary>
public static class TrafficPlay
{
    public const string Name = "traffic";

    public static IEnumerable<Node> Build(Engine engine)
    {
        // The 26 given here is also the x of the side road in the ground mesh, which is mirrored
        // to -26; move them together to keep the pick-ups on their roads.
        var roam = TrafficScenery.Roam(26, 0, 0x35D6E8, 0xFF7EB6);
        // The ground is flat to 40 units either side of the centre, which leaves the roads level,
        // and then rises: at x = 100 by up to 60 * 0.12 = 7.2 times the noise. The road slabs
        // reach from 0 to 0.06, just proud of the grass. Trees alternate sides: tree 5 goes left,
        // at x = -(36 + 35 % 30) = -41 and z = -90, scaled by 2.
        var ground = new MeshKit()
            .Terrain(360, 360, 8, (x, z) => MathF.Max(0, MathF.Abs(x) - 40) * 0.12f * Noise.Hills(x, z, 40), (p, _) => Color.Lerp(0x7ED34F, 0x5FB83A, Noise.Hills(p.X, p.Z, 14)))
            .Box(6, 0.06f, 300, 0x8C8A96).At(26, 0.03f, 0).MirrorX()
            .Repeat(30, (kit, i) => kit.Add(Plants.Tree(0x35B24A)).Scaled(1.4f + i % 3 * 0.3f).At((i % 2 == 0 ? 1 : -1) * (36 + i * 7 % 30), 0, -140 + i * 10))
            .Build();
        var status = Label.Heading("Status", "", 900, 30).At(0, -300).Anchored(Edge.Bottom);
        var hud = new Node("TrafficHud",
            Label.Heading("Keys", "1, 2: a pick-up's horn and lights   E: effects off and on", 1100, 30).At(0, 300).Anchored(Edge.Top),
            status,
            Button.Plain("backButton", "Gallery", () => engine.Scene.Load(GalleryScene.Name), 190, 64).At(-520, 300).Anchored(Edge.Top | Edge.Left))
            .With(new UiRoot());
        return
        [
            new Node("Sun").With(new Lighting { SunDirection = new(-0.4f, -0.8f, 0.45f), ShadowRadius = 90 }),
            ground.ToNode("Ground", Material.Matte),
            TrafficScenery.Street(),
            roam,
            new Node("Main Camera").At(0, 44, -86).Turned(24, 0, 0).With(new Camera { FieldOfView = 50, ShowsSky = true }),
            hud,
            new Node("Keys").With(new TrafficKeys(roam.Get<carRoam>(), status.Get<Label>())),
        ];
    }

    /// <summary>The gallery's way to the traffic.</summary>
    public static Node Page(Engine engine) => Panel.Patterned("TrafficPage", Theme.Blue,
        Label.Heading("Title", "Scenery traffic", 900, 64).At(0, 140),
        Label.Heading("Keys", "Two pick-ups run to and fro; six lanes of cars pass between them.", 1000, 30).At(0, 50),
        Button.Primary("playTraffic", "Watch", () => engine.Scene.Load(Name)).At(0, -80));

    /// <summary>
    /// Polls the keys each frame. The effects setting lives in Store and not here, so the label
    /// also follows a change made elsewhere.
    /// </summary>
    private sealed class TrafficKeys(carRoam roam, Label status) : Component
    {
        protected internal override void OnFrame()
        {
            if (Input.WasPressed(Key.D1))
                roam.playHornRandom();
            if (Input.WasPressed(Key.D2))
                roam.playHornRandom2();
            // Zero means on, and 1 minus the value swaps 0 and 1.
            if (Input.WasPressed(Key.E))
                Store[SetupKeys.effectToggleStatus] = 1 - Store[SetupKeys.effectToggleStatus];
            // Read after the toggle, so the label is right in the same frame.
            status.Text = Store[SetupKeys.effectToggleStatus] == 0 ? "Effects on" : "Effects off";
        }
    }
}
