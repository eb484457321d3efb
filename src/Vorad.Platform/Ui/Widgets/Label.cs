namespace Vorad.Platform.Ui;

/// <summary>Text that shrinks to fit its box; a side of 0 has no limit. It is laid out when it is first drawn or measured.</summary>
public sealed class Label : Widget
{
    private Words words;
    private object?[] arguments = [];
    private bool isPlain;
    private bool hasMarks;
    private TextLayout? layout;

    /// <summary>The picture of the last layout, which is retired when another takes its place or the label goes.</summary>
    private Picture? shown;
    private (Vector2 Size, int Language, Color Color) laidFor;

    public Label(Words words, TextStyle style, float width = 0, float height = 0) =>
        (this.words, Style, Size) = (words, style, new Vector2(width, height));

    public TextStyle Style { get; set => (field, layout) = (value, null); }

    /// <summary>The text in the current language, with its colour marks.</summary>
    public string Text
    {
        get => words.Phrase is { } phrase ? Localization?.Format(phrase, arguments) ?? phrase.Key : words.Text ?? "";
        set => Show(value, plain: false);
    }

    /// <summary>Set this for what a player or a peer wrote: it is never read as marks.</summary>
    public string PlainText
    {
        get => Text;
        set => Show(value, plain: true);
    }

    /// <summary>When set, the label follows changes of language.</summary>
    public Phrase? Phrase
    {
        get => words.Phrase;
        set => Show(new Words(null, value), plain: false);
    }

    /// <summary>The text as a reader sees it.</summary>
    public string ShownText => isPlain || Style.Plain ? Text : ColorMarks.Strip(Text);

    public bool Overflows => Layout.Overflows;

    public bool LacksGlyphs => Layout.HasMissingGlyphs;

    /// <summary>Measured from the centre of the box.</summary>
    public TextLayout Layout
    {
        get
        {
            if (layout is not null && laidFor == Wanted)
                return layout;
            hasMarks = ShownText != Text;
            laidFor = Wanted;
            var style = Style with
            {
                Plain = isPlain || Style.Plain,
                Color = Style.Color * laidFor.Color,
                IsJapanese = Localization?.Language == nameof(Language.Japanese),
            };
            layout = Typesetter.Lay(Text, style, Size);
            if (shown != layout.Picture)
                shown?.Retire();
            shown = layout.Picture;
            return layout;
        }
    }

    /// <summary>A tint would spoil the colours of marks, so a text with marks has the label's colour set into its other letters.</summary>
    private (Vector2, int, Color) Wanted => (Size, Localization?.Version ?? 0, hasMarks ? Color.WithAlpha(1) : Color.White);

    private Localization? Localization => Node?.Scene?.Engine.Localization;

    /// <summary>Shows a text, or a phrase with its <c>{0}</c>, <c>{1}</c> filled in.</summary>
    public void Say(Words said, params object?[] filling)
    {
        Show(said, plain: false);
        if (filling.Length > 0)
            (arguments, layout) = (filling, null);
    }

    protected internal override void Draw(in DrawState state)
    {
        if (Layout is not { Picture: { } picture, PictureBox: var ink })
            return;
        var tint = hasMarks ? Color.White.WithAlpha(Color.A) : Color;
        state.Add(QuadOf(state, picture, Rect.Around(ink.Centre + Box.Centre, ink.Size), tint));
    }

    protected internal override void OnDestroy() => shown?.Retire();

    private void Show(Words said, bool plain)
    {
        if (words != said || isPlain != plain || arguments.Length > 0)
            (words, isPlain, arguments, layout) = (said, plain, [], null);
    }
}
