namespace Vorad.Platform.Ui;

/// <summary>Texts that pop up at its node, stay a while, then rise and fade, on scaled time. A newer one stands above the older.</summary>
/// <param name="template">A node with a <see cref="Label"/>, whose height is that of a line.</param>
public sealed class FloatingTexts(Node template) : Component
{
    private const float PopSeconds = 0.18f;
    private const float FadeSeconds = 0.6f;
    private const float Rise = 36;
    private const float SlideRate = 14;

    /// <summary>Letters of less brightness would be lost in a dark outline, and get a white one.</summary>
    private const float DarkestOnDark = 0.5f;

    /// <summary>Beyond this many, the text that is nearest its end makes room.</summary>
    private const int MostTexts = 5;

    private readonly List<Entry> entries = [];
    private readonly List<Label> spares = [];

    /// <summary>Shows a text as it stands: colour marks in it are not read.</summary>
    public void Add(string text, Color color, float staySeconds)
    {
        if (text.Length == 0)
            return;
        if (entries.Count == MostTexts)
            Retire(entries.MinBy(entry => entry.Stay - entry.Age)!);

        var label = TakeLabel();
        var (style, isDark) = (template.Get<Label>().Style, 0.3f * color.R + 0.6f * color.G + 0.1f * color.B < DarkestOnDark);
        label.Style = isDark ? style with { Color = color, OutlineColor = Color.White } : style;
        (label.PlainText, label.Color) = (text, isDark ? Color.White : color);
        label.Node.At(0, entries.Count * label.Size.Y).Scaled(0).SetActive(true);
        entries.Add(new Entry(label, staySeconds));
        Wake(Callback.Frame);
        Animate(0);
    }

    /// <summary>How far above the node the highest text reaches, in the node's units; 0 while there are none.</summary>
    public float Top
    {
        get
        {
            var top = 0f;
            foreach (var entry in entries)
                top = MathF.Max(top, entry.Label.Node.LocalPosition.Y + entry.Label.Size.Y / 2);
            return top;
        }
    }

    public bool IsEmpty => entries.Count == 0;

    public void Clear()
    {
        while (entries.Count > 0)
            Retire(entries[^1]);
    }

    /// <summary>With no text to move, it rests until the next one comes.</summary>
    protected internal override void OnFrame()
    {
        Animate(Clock.Delta);
        if (entries.Count == 0)
            Sleep(Callback.Frame);
    }

    private Label TakeLabel()
    {
        if (spares is [.., var spare])
        {
            spares.Remove(spare);
            return spare;
        }
        Node.Add(template.Copy().Keep(out var copy));
        return copy.Get<Label>();
    }

    private void Retire(Entry entry)
    {
        entry.Label.Node.SetActive(false);
        entries.Remove(entry);
        spares.Add(entry.Label);
    }

    private void Animate(float seconds)
    {
        var floor = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            var (entry, node) = (entries[i], entries[i].Label.Node);
            entry.Age += seconds;
            var fade = Math.Clamp((entry.Age - entry.Stay) / FadeSeconds, 0, 1);
            if (fade == 1)
            {
                Retire(entries[i--]);
                continue;
            }
            var pop = MathF.Min(entry.Age / PopSeconds, 1);
            var height = float.Lerp(node.LocalPosition.Y, floor + Rise * fade, 1 - MathF.Exp(-SlideRate * seconds));
            node.At(0, height).Scaled(float.Lerp(0.4f, 1, pop) + 0.5f * MathF.Sin(pop * MathF.PI)).WithAlpha(1 - fade * fade);
            floor = height + entry.Label.Size.Y;
        }
    }

    private sealed class Entry(Label label, float stay)
    {
        public Label Label => label;
        public float Stay => stay;
        public float Age { get; set; }
    }
}
