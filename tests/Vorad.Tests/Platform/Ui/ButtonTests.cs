/*
 * Exercises how buttons are pressed, held, released and clicked by pointers and keys, and which
 * control lies on top at a point. Probe buttons write "down", "up" and "click" with their name
 * into Heard, so most tests compare that list with the exact order of events. The rule behind many
 * of them is that a hold which is broken off ends with an "up" but no "click". Tables of named
 * changes supply the theories with ways to take a button out of reach, and the gates at the end
 * serve as switches for them.
 */
namespace Vorad.Tests.Platform.Ui;

public sealed class ButtonTests : UiFixture
{
    /// <summary>
    /// Each entry makes the button under test unusable, through itself, its hit area, its parent or
    /// a cover. The names double as theory data, since a delegate would not show readably in a
    /// test's name.
    /// </summary>
    private static readonly Dictionary<string, Action<Node>> Deaths = new()
    {
        ["faded"] = button => button.Parent!.Alpha = 0,
        ["put away"] = button => button.Parent!.At(0, 0, -5000),
        ["shrunk"] = button => button.Scaled(0),
        ["inactive"] = button => button.SetActive(false),
        ["destroyed"] = button => button.Destroy(),
        ["collider off"] = button => button.Get<HitArea>().Enabled = false,
        ["collider removed"] = button => button.Get<HitArea>().Remove(),
        ["covered"] = button => button.Parent!.Add(new Node("Cover").With(Panel.Covering(Color.Clear))),
    };

    /// <summary>What keeps a point from a control that is still alive and shown.</summary>
    private static readonly Dictionary<string, Action<Node>> Barriers = new()
    {
        ["gated"] = button => button.Parent!.With(new ShutGate()),
        ["clipped"] = button => button.At(300, 0).Parent!.With(new Sprite(null, 100, 100) { ClipsChildren = true }),
    };

    /// <summary>
    /// A change around a live button that takes it out of a pointer's reach, from a scene that is set up before its key goes down:
    /// a held key that is not pressed anew must still notice it.
    /// </summary>
    private static readonly Dictionary<string, Func<Node, Action>> Eclipses = new()
    {
        ["a panel opens over it"] = button =>
        {
            // Added while inactive, so the button is still free when the key goes down and only
            // the returned action covers it.
            var cover = new Node("Cover").With(Panel.Covering(Color.Clear)).Inactive();
            button.Parent!.Add(cover);
            return () => cover.SetActive(true);
        },
        ["it moves under a panel"] = button =>
        {
            PanelBeside(button);
            return () => button.At(300, 0);
        },
        ["a panel beside it grows over it"] = button =>
        {
            var panel = PanelBeside(button).Get<Panel>();
            // Centred at 300 and 800 wide, the panel then reaches from -100 to 700 and so over the
            // button at 0.
            return () => panel.Size = new Vector2(800, 800);
        },
        ["it moves off the window"] = button => () => button.At(2000, 0),
        ["the window narrows"] = button =>
        {
            // In a window 1680 wide the edge is at 840 and a button at 700 can be pressed. Back at
            // the layout's size the edge has moved inside 700.
            var screen = button.Scene!.Engine.Screen;
            (screen.Pixels, button.LocalPosition) = (new Vector2(1680, 720), new Vector3(700, 0, 0));
            return () => screen.Pixels = Screen.Layout;
        },
        ["a gate above it closes"] = button =>
        {
            // Starts open, so the key can take hold before the returned action shuts the gate.
            var gate = button.Parent!.Attach(new Gate());
            return () => gate.IsOpen = false;
        },
    };

    public static TheoryData<string> WaysToDie => [.. Deaths.Keys];

    public static TheoryData<string> WaysOutOfReach => [.. Eclipses.Keys];

    [Theory]
    [MemberData(nameof(WaysToDie))]
    public void AButtonThatDiesIsReleasedWithoutAClickAndAnswersNeitherPointerNorKey(string way)
    {
        Show(Probe("a", Key.A).Keep(out var button));
        Point(InputKind.PointerDown);
        // The pointer already holds the button, so the key adds no second "down".
        Game.KeyDown(Key.A);

        Deaths[way](button);
        Game.Frames(2);
        Assert.Equal(["a down", "a up"], Heard);

        Point(InputKind.PointerUp);
        // Neither letting go of the old hold nor a fresh press may reach the button any more.
        Game.KeyUp(Key.A).Key(Key.A);
        Point(InputKind.PointerDown);
        Assert.Equal(["a down", "a up"], Heard);
        Assert.Empty(Ui.Tappable());
    }

    [Theory]
    [InlineData("gated", "Ui")]
    [InlineData("clipped", null)]
    public void AClosedGateOrAClipAboveAKeyHeldButtonLetsItGoWithoutAClick(string way, string? hit)
    {
        Show(Probe("a", Key.A).Keep(out var button));
        Game.KeyDown(Key.A);

        Barriers[way](button);
        Game.Frames(2).KeyUp(Key.A).Frames(1);
        Assert.Equal(["a down", "a up"], Heard);
        // The two barriers differ in what the point finds instead: behind the closed gate it still
        // lands on the node "Ui", while the clipped button at 300 lies outside its parent's 100
        // units and nothing is hit.
        Assert.Equal(hit, Ui.HitTest(UiSystem.CentreOf(button))?.Name);
    }

    [Theory]
    [MemberData(nameof(WaysOutOfReach))]
    public void AKeyHeldButtonThatAChangeAroundItPutsOutOfReachIsLetGoWithoutAClick(string way)
    {
        Show(Probe("a", Key.A).Keep(out var button));
        var change = Eclipses[way](button);
        Game.Frames(1).KeyDown(Key.A).Frames(2);
        // Proves that the preparation alone left the button in reach; otherwise the release below
        // would show nothing.
        Assert.Equal(["a down"], Heard);

        change();
        // The key is still down during these two frames, so the button must let go because of the
        // change and not because of the key.
        Game.Frames(2).KeyUp(Key.A).Frames(1);
        Assert.Equal(["a down", "a up"], Heard);
        Assert.False(Ui.CanTap(button));
    }

    [Fact]
    public void AKeyHeldOverACoveredButtonTakesHoldOnceTheCoverGoes()
    {
        var cover = new Node("Cover").With(Panel.Covering(Color.Clear));
        Show(Probe("a", Key.A), cover);
        Game.KeyDown(Key.A).Frames(3);
        Assert.Empty(Heard);

        cover.SetActive(false);
        Game.Frames(1).KeyUp(Key.A).Frames(1);
        // The key went down while the button was covered, so its release ends the hold without a
        // click.
        Assert.Equal(["a down", "a up"], Heard);
    }

    [Fact]
    public void PointersAndKeysHoldButtonsAtOnceUntilTheFocusIsLost()
    {
        Show(Probe("a").At(-200, 0), Probe("b"), Probe("c", Key.C).At(200, 0));
        Point(InputKind.PointerDown, -200, pointer: 1);
        Point(InputKind.PointerDown, 0, pointer: 2);
        Game.KeyDown(Key.C);
        Point(InputKind.PointerUp, -200, pointer: 1);
        Point(InputKind.FocusLost);

        // Pointer 1 lifts over its own button and clicks. Losing the focus ends the other two
        // holds, one by pointer and one by key, without a click.
        Assert.Equal(["a down", "b down", "c down", "a up", "a click", "b up", "c up"], Heard);
    }

    [Fact]
    public void LiftingElsewhereIsNoClickAndATapWithinOneFrameIsStillHeldOnce()
    {
        Show(Probe("a").Keep(out var button));
        Point(InputKind.PointerDown);
        Point(InputKind.PointerUp, 300);

        button.Get<Button>().Held += () => Heard.Add("held");
        // Posted without running a frame, so that the press is still waiting when the release
        // arrives and both fall into one frame.
        Game.Engine.Input.Post(new InputEvent(InputKind.PointerDown));
        Point(InputKind.PointerUp);

        Assert.Equal(["a down", "a up", "a down", "held", "a up", "a click"], Heard);
    }

    /// <summary>
    /// A close button over another: the taps that follow, in the frame in which it closed its panel, were aimed at that panel and
    /// land on nothing, however the device reported them; a tap of the next frame reaches what was under it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapThatClosesItsPanelIsTheOnlyTapOfItsFrame(bool closes)
    {
        var close = new Button(() => Heard.Add("close click"));
        var card = new Node("Card", new Node("Close").With(new Sprite(null, 100, 100), new HitArea(), close)).With(Panel.Covering(Color.Clear), new UiRoot(1));
        // With closes false the card is set active, which it already is. That is the counter-case:
        // both taps of the frame then click the close button.
        close.Clicked += () => card.SetActive(!closes);
        Show(Probe("under"), card);

        foreach (var kind in (InputKind[])[InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp])
            Game.Engine.Input.Post(new InputEvent(kind));
        Game.Frames(1);
        Assert.Equal(closes ? ["close click"] : ["close click", "close click"], Heard);

        Point(InputKind.PointerDown);
        Point(InputKind.PointerUp);
        Assert.Equal(closes ? ["close click", "under down", "under up", "under click"] : ["close click", "close click", "close click"], Heard);
    }

    [Fact]
    public void AKeyHeldEarlyTakesHoldWhenTheButtonWakesButDoesNotClick()
    {
        Show(Probe("a", Key.A).Inactive().Keep(out var button));
        Game.KeyDown(Key.A).Frames(2);
        button.SetActive(true);
        Game.Frames(1).KeyUp(Key.A).Frames(1).Key(Key.A);

        // The first pair comes from the key that was down before the button woke. Only the second
        // press, begun on a live button, clicks.
        Assert.Equal(["a down", "a up", "a down", "a up", "a click"], Heard);
    }

    [Fact]
    public void SquashIsDrawnOnTopOfTheScaleThatTheRulesSet()
    {
        Show(Probe("a").AuthoredAt(3).Keep(out var button));
        // Measures the quad after its transform, so the squash is included. Single also fails if
        // more than the one button is drawn.
        float DrawnHeight() => Drawn().Select(quad => quad.Box.Transformed(quad.Transform)).Single().Size.Y;
        Assert.Equal(100, DrawnHeight(), 0.01f);

        Point(InputKind.PointerDown);
        button.Scaled(6);
        Game.Wait(1);

        // Doubling the scale from 3 to 6 doubles the height from 100 to 200, and the held button
        // is squashed to somewhat less.
        Assert.InRange(DrawnHeight(), 160, 195);
        Assert.Equal(new Vector3(6), button.LocalScale);
        // 99 is just inside half of the full 200 but outside the squashed shape, so hits go by the
        // unsquashed size.
        Assert.Equal(button, Ui.HitTest(new Vector2(0, 99)));
    }

    [Fact]
    public void DeeperRootsLieOnTopAndAlphaMultipliesDown()
    {
        var overlay = new Node("Overlay", Probe("over").WithAlpha(0.5f)).With(new UiRoot(depth: 5));
        Show(overlay, Probe("first"), Probe("second").At(80, 0)).Alpha = 0.5f;

        // Quads come from back to front. The overlay was added first but is drawn last for its
        // depth, and its tint is 0.5 * 0.5 = 0.25.
        Assert.Equal([0.5f, 0.5f, 0.25f], Drawn().Select(quad => quad.Tint.A));
        // At x = 40 all three buttons overlap. Without the overlay the later sibling wins.
        Assert.Equal("over", Ui.HitTest(new Vector2(40, 0))?.Name);
        overlay.SetActive(false);
        Assert.Equal("second", Ui.HitTest(new Vector2(40, 0))?.Name);
    }

    [Fact]
    public void AHitAreaOrPanelThatComesBackToLifeIsHitAgain()
    {
        var backdrop = new Node("Backdrop").With(new Panel(null, 400, 400));
        Show(backdrop, Probe("a").Keep(out var button));
        // Asked again after each change, with no frame in between except after the destruction, so
        // a hit test must not answer from a stale list.
        Node? At() => Ui.HitTest(Vector2.Zero);

        (button.Get<HitArea>().Enabled, backdrop.Get<Panel>().Enabled) = (false, false);
        Assert.Null(At());
        button.Get<HitArea>().Enabled = true;
        Assert.Equal(button, At());

        button.SetActive(false);
        Assert.Null(At());
        backdrop.Get<Panel>().Enabled = true;
        Assert.Equal(backdrop, At());
        button.SetActive(true);
        Assert.Equal(button, At());

        button.Destroy();
        Game.Frames(1);
        Assert.Equal(backdrop, At());
        backdrop.Add(new Node("Late").With(new HitArea(50, 50)));
        // A child lies above its parent's panel, and a hit area with a size of its own needs no
        // sprite.
        Assert.Equal("Late", At()?.Name);
    }

    private static Node PanelBeside(Node button)
    {
        // Covers 250 to 350, well clear of a button at 0.
        var panel = new Node("Beside").With(new Panel(null, 100, 100)).At(300, 0);
        button.Parent!.Add(panel);
        return panel;
    }

    /// <summary>
    /// Closed from the start, unlike Gate, so it needs no notice of a change.
    /// </summary>
    private sealed class ShutGate : Component, IPointerGate
    {
        public bool IsOpen => false;
    }

    private sealed class Gate : Component, IPointerGate
    {
        public bool IsOpen
        {
            get;
            set
            {
                field = value;
                // Tells the Ui that reach may have changed, as a held key brings no new event that
                // would make it look again. The initial true goes straight to the backing field,
                // so this setter does not run before the component is attached and has an Engine.
                Engine.Ui.NoteChange();
            }
        } = true;
    }
}
