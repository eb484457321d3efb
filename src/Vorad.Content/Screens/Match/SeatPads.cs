/*
 * Builds the brawl's controls for every seat and shares them with the GameController, which shows,
 * fades and updates them. Build first fills the match's arrays of flashes, gauges and tutorial
 * marks, then places their nodes in each seat's corner, looking them up by seat.Index. The order
 * of Seat.All must therefore agree with those indexes, and the match's Fighters and SumoObjects
 * must exist beforehand. KickControls receives each seat's two buttons, beats and hints, while
 * TapBeat and ReadyGlow animate only what is drawn.
 */
using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>Each seat's corner along the bottom of the screen: its two buttons, its ultimate gauge and its marks.</summary>
public static class SeatPads
{
    private const float ButtonSize = 88;
    private const float ButtonHeight = -262;
    private const float GaugeHeight = -330;
    /// <summary>
    /// Comes to -158. Key caps reach up to -205, and an arrow 64 high ends at -190, so it stays
    /// clear even while bobbing by 8.
    /// </summary>
    private const float MarkHeight = ButtonHeight + 104;

    /// <summary>The hints take the marks' place, so that four corners side by side keep apart.</summary>
    private const float HintWidth = 220;

    /// <summary>Each side keeps to its own half.</summary>
    private static readonly float[] Places = [-522, 522, -292, 292];

    public static Node Build(GameController match)
    {
        var seats = Seat.All;
        // These four arrays come before the controls, because Controls and Corner read them by
        // seat index.
        match.failIndicators = [.. seats.Select(Flash)];
        match.ultiStatusSliders = [.. seats.Select(Gauge)];
        match.tutorialArrowIcons = [.. seats.Select(_ => Arrow())];
        match.tutorialTickIcons = [.. seats.Select(_ => Tick())];
        // There is a single group here, and it is transparent inside a panel that is transparent
        // too, so both alphas must rise before the buttons show.
        match.controlButtons = [new Node("brawlControls", seats.Select(seat => Controls(match, seat))).WithAlpha(0)];
        // A fighter and the match's array hold the same gauge object, so a change made through
        // either shows on screen.
        foreach (var seat in seats)
            match.Fighters[seat.Index].thisUltiStatusSlider = match.ultiStatusSliders[seat.Index];

        // The flashes stay outside playerControlButtonsPanel, so fading the controls leaves them
        // alone.
        return new Node("SeatPads",
            new Node("failIndicators", seats.Select(seat => Corner(seat, "Flash", match.failIndicators[seat.Index].Node))),
            match.playerControlButtonsPanel = new Node("playerControlButtons",
                match.controlButtons[0],
                new Node("ultiStatusSliders", seats.Select(seat => Corner(seat, "Gauge", match.ultiStatusSliders[seat.Index].Node))))
                .WithAlpha(0));
    }

    /// <summary>
    /// Places has four entries, so a seat index outside 0 to 3 throws.
    /// </summary>
    private static Node Corner(Seat seat, string name, params IEnumerable<Node> children) =>
        new Node(seat.Name + name, children).At(Places[seat.Index], 0).Anchored(Edge.Bottom | (seat.IsBlueSide ? Edge.Left : Edge.Right));

    private static Node Controls(GameController match, Seat seat)
    {
        // This order is also the layout of SumoObjects: left button, right button, tutorial marks.
        Node[] objects =
        [
            Kick(seat, "Left", Icons.Left, seat.Keys.Left, -1).Keep(out Button left),
            Kick(seat, "Right", Icons.Right, seat.Keys.Right, 1).Keep(out Button right),
            new Node("Tutorial", match.tutorialArrowIcons[seat.Index], match.tutorialTickIcons[seat.Index]).At(0, MarkHeight),
        ];
        // Each seat owns three slots in a row: seat 2 fills 6, 7 and 8. SumoObjects needs 12 slots
        // for four seats, or CopyTo throws.
        objects.CopyTo(match.SumoObjects, seat.Index * objects.Length);
        // Keep this order, as the hints are handed to KickControls by position below.
        Node[] hints =
        [
            Hint("BeatHint", Texts.MatchBeatHint),
            Hint("UltimateHint", Texts.MatchUltimateHint, KeyNames.Of(seat.Keys.Left), KeyNames.Of(seat.Keys.Right)),
            Hint("WeaponHint", Texts.MatchWeaponHint),
        ];
        // Both beats start disabled, so neither button thumps until its beat is enabled.
        return Corner(seat, "Controls", [.. objects, .. hints]).With(new KickControls(match, seat, left, right)
        {
            LeftBeat = left.Node.Attach(new TapBeat { Enabled = false }),
            RightBeat = right.Node.Attach(new TapBeat { Enabled = false }),
            BeatHint = hints[0],
            UltimateHint = hints[1],
            WeaponHint = hints[2],
        });
    }

    /// <summary>Words over the buttons in a player's first brawl, once the first press's marks are gone.</summary>
    private static Node Hint(string name, Phrase words, params object?[] filling)
    {
        var label = Label.Heading("Label", words, HintWidth - 20, 19);
        // Only a phrase with blanks is said again, this time with its filling, such as the names
        // of the seat's two keys.
        if (filling.Length > 0)
            label.Get<Label>().Say(words, filling);
        return new Node(name, Sprite.Rounded("Plate", Theme.Ink.WithAlpha(0.78f), HintWidth, 40, radius: 20), label)
            .At(0, MarkHeight).With(new PopIn()).Inactive();
    }

    private static Node Arrow() => Sprite.Icon("TutorialArrow", Icons.TutorialArrow, 64).With(new Bob(0, 8, 0.8f)).Inactive();

    private static Node Tick() => Sprite.Icon("TutorialTick", Icons.GreenCheck, 60).With(new PopIn(0), new Fleeting(1)).Inactive();

    /// <summary>
    /// With side -1 or 1 the centres lie at -49 and 49, leaving 10 between the buttons, and the cap
    /// sits at the outer top corner. The click handler is null, since KickControls works with the
    /// Button itself.
    /// </summary>
    private static Node Kick(Seat seat, string name, Picture icon, Key key, int side) =>
        Button.Square(seat.Name + name, icon, null, seat.ThemeColor, ButtonSize).At(side * (ButtonSize / 2 + 5), ButtonHeight)
            .Add(Sprite.KeyCap("Key", key, 34).At(side * (ButtonSize / 2 - 10), ButtonSize / 2 - 4));

    private static UltimateGauge Gauge(Seat seat)
    {
        var holder = new Node("UltimateGauge",
            Sprite.Icon("Glow", Icons.Glow, 330).Scaled(1, 0.4f).Tinted(Color.Hex(0xFFF9B0)).Inactive().Keep(out var glow),
            Slider.Bar("ultiStatusSlider", UltimateGauge.Charging, 164, 28, 0).Tinted(seat.ThemeColor.Lighter(0.6f)).At(12, 0)
                .Keep(out Slider slider),
            Label.Heading("Label", Texts.MatchUltimate, 126, 15).At(19, 0),
            new Node("Badge", Sprite.Icon("Icon", Icons.Lightning, 28).At(0, 2))
                .With(new Plate(seat.ThemeColor, 40, 40, isRound: true)).At(-76, 0));
        // The glow's node starts inactive to match this disabled component; from then on, enabling
        // or disabling the component switches both.
        var pulse = holder.Attach(new ReadyGlow(glow) { Enabled = false });
        return holder.At(0, GaugeHeight).AuthoredAt(UltimateGauge.HolderScale)
            .Attach(new UltimateGauge { Slider = slider, Foreground = slider.Fill, Pulse = pulse });
    }

    /// <summary>
    /// The word leans by 6 times the seat's Facing, so seats that face opposite ways lean opposite
    /// ways.
    /// </summary>
    private static FailFlash Flash(Seat seat) => new Node("FailFlash",
            Sprite.Icon("Glow", Icons.Glow, 620).Tinted(seat.ThemeColor).At(0, -320).Keep(out Sprite glow),
            Label.Heading("Word", Texts.MatchOuch, 200).Turned(0, 0, seat.Facing * 6).At(0, -116).Keep(out Label word))
        .Attach(new FailFlash(glow, word));

    /// <summary>Thumps the button once a beat, at the pace of hops that land before the next tap.</summary>
    private sealed class TapBeat() : Loop(seconds: 1.6f)
    {
        private const float Growth = 0.22f;
        /// <summary>
        /// A share of the loop's Progress, not seconds.
        /// </summary>
        private const float Fall = 0.3f;

        public override void Apply(ref DrawState state)
        {
            // Progress 0 gives scale 1.22, 0.15 gives 1.055, and 0.3 or more gives 1. Without Max,
            // the square would turn negative values into a second swelling.
            var thump = MathF.Max(0, 1 - Progress / Fall);
            state.Move(Node, Matrix3x2.CreateScale(1 + Growth * thump * thump));
        }
    }

    /// <summary>Makes a gauge throb and shine while it is enabled.</summary>
    private sealed class ReadyGlow(Node glow) : Loop(seconds: 0.45f)
    {
        /// <summary>
        /// A Swell of 0.5 draws the gauge at 1.06 times its size.
        /// </summary>
        public override void Apply(ref DrawState state) => state.Move(Node, Matrix3x2.CreateScale(1 + 0.12f * Swell));

        protected override void OnEnable() => glow.SetActive(true);

        protected override void OnDisable() => glow.SetActive(false);
    }
}
