/*
 * Adds factory methods to the Slider, Toggle and TextField types, so that screens write Slider.Bar
 * or Toggle.Box and get a finished node. Each one assembles the artwork, gives the parts the child
 * names that belong to the control, and attaches the control itself. Starting values are set
 * before the caller's handler is attached, so building a control does not report a change.
 */
namespace Vorad.Content.Screens;

/// <summary>The game's bars, sliders, toggles and fields.</summary>
public static class Controls
{
    private const float FieldHeight = 56;

    /// <summary>
    /// Without a receiver name the block adds static members, called on the type and not on an
    /// instance.
    /// </summary>
    extension(Slider)
    {
        /// <summary>A progress bar. Its fill is the child "Foreground", in any colour.</summary>
        public static Node Bar(string name, Color color, float width, float height = 28, float value = 1)
        {
            // Leaves 3.5 of the slot visible on every side of the fill; a bar 28 high gets a fill
            // of 21.
            var inner = new Vector2(width, height) - new Vector2(7);
            var radius = Sprites.Fitting(height, inner.X, inner.Y);
            var fill = new FillImage(ThemeArt.Rounded(radius), inner.X, inner.Y)
            {
                Color = color,
                Overlay = ThemeArt.BarGloss(radius),
                Squeezes = true,
            };
            // The fill must carry Slider.FillName, and callers find the control with Get<Slider>()
            // on the returned node, as Knob does.
            return Sprite.Slot(name, Theme.Night, width, height, height)
                .Add(new Node(Slider.FillName).With(fill))
                .With(new Slider { Value = value });
        }

        /// <summary>A bar with a knob that a player drags.</summary>
        public static Node Knob(string name, Action<float>? onChange, float width = 320, float value = 0.5f, Color? color = null)
        {
            var thumb = new Node(Slider.ThumbName).With(new Plate(Theme.Gold, 46, 46, isRound: true));
            // At either end half of the knob, 23, hangs over the bar, so the touch area is 46
            // wider than the bar: 366 for the default 320.
            var slider = Slider.Bar(name, color ?? Theme.Green, width, 28, value).Add(thumb).With(new HitArea(width + 46, 52));
            slider.Get<Slider>().Changed += onChange;
            return slider;
        }
    }

    extension(Toggle)
    {
        /// <summary>A tick box at the node, with its child "Label" to the right; both take the tap.</summary>
        public static Node Box(string name, Words words, Action<bool>? onChange, bool isOn = false, float textWidth = 260)
        {
            // Both constants shape the label's place and the touch box. With the default text
            // width the box runs from -23 to 23 + 14 + 260 = 297, so a tap on the words counts
            // too.
            const float Side = 46, Gap = 14;
            var toggle = new Toggle { Value = isOn, Bounce = 0.5f };
            toggle.Changed += onChange;
            return Sprite.Slot(name, Color.White, Side, Side, 13)
                .Add(Sprite.Icon(Toggle.MarkName, Icons.GreenCheck, 52).At(4, 4))
                .Add(Label.Body("Label", words, textWidth, 60).Aligned(TextAlign.Left).At(Side / 2 + Gap, 0))
                .With(new HitArea { OwnBox = new Rect(new Vector2(-Side / 2), new Vector2(Side / 2 + Gap + textWidth, Side / 2)) }, toggle);
        }

        /// <summary>A switch whose knob stands left when off, and right on green when on.</summary>
        public static Node Switch(string name, Action<bool>? onChange, bool isOn = false)
        {
            // Each state is a complete picture with its knob fixed 22 to one side, so nothing has
            // to slide or change colour.
            static Node Side(string name, Color color, float x) =>
                Sprite.Slot(name, color, 88, 42, 42).Add(new Node("Knob").With(new Plate(Theme.Paper, 48, 48, isRound: true)).At(x, 0));

            var toggle = new Toggle { Value = isOn };
            toggle.Changed += onChange;
            return new Node(name, Side(Toggle.OffName, Theme.Grey, -22), Side(Toggle.MarkName, Theme.Green, 22))
                .With(new HitArea(96, 52), toggle);
        }
    }

    extension(TextField)
    {
        // The three children lie in one slot: placeholder, typed text and caret. Both texts are 32
        // narrower than the field, which leaves 16 free at each end.
        public static Node Box(
            string name, Words placeholder, Action<string>? onChange, float width = 300, int maxLength = 16, float height = FieldHeight)
        {
            // Text size follows the field's height: 56 gives 25.76, rounded to 26, and a caret
            // 31.2 high.
            var (field, size) = (new TextField { MaxLength = maxLength }, MathF.Round(height * 0.46f));
            field.Changed += onChange;
            return Sprite.Slot(name, Color.White, width, height, 16).With(new HitArea(), field).Add(
                Label.Line("Placeholder", placeholder, width - 32, size).Tinted(Theme.Grey),
                Label.Line("Label", "", width - 32, size),
                Sprite.Rounded("Caret", Theme.Blue, 4, size * 1.2f));
        }
    }
}
