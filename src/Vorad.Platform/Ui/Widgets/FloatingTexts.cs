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

    /// <summary>Nearer its place than this, in the node's units, a sliding text is there.</summary>
    private const float Settled = 0.01f;

    private readonly List<Entry> entries = new(MostTexts);

    /// <summary>Room for every label there will be, so that retiring one takes nothing new.</summary>
    private readonly List<Label> spares = new(MostTexts);

    /// <summary>While every text rests, the scaled time at which the first starts to fade.</summary>
    private double restsUntil;

    /// <summary>Shows a text as it stands: colour marks in it are not read.</summary>
    public void Add(string text, Color color, float staySeconds)
    {
        if (text.Length == 0)
            return;
        if (entries.Count == MostTexts)
            Retire(entries.MinBy(entry => entry.Stay - entry.Age(Clock.Now))!);

        var label = TakeLabel();
        var (style, isDark) = (template.Get<Label>().Style, 0.3f * color.R + 0.6f * color.G + 0.1f * color.B < DarkestOnDark);
        label.Style = isDark ? style with { Color = color, OutlineColor = Color.White } : style;
        (label.PlainText, label.Color) = (text, isDark ? Color.White : color);
        label.Node.At(0, entries.Count * label.Size.Y).Scaled(0).SetActive(true);
        entries.Add(new Entry(label, Clock.Now, staySeconds));
        restsUntil = 0;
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

    /// <summary>
    /// Once every text has popped up and slid to its place, nothing moves until the first of them starts to fade: it rests until
    /// then, or until a new text comes. A name that stays for the whole scene costs nothing after its first second, and a text
    /// that will fade only a look at the clock each frame, which, unlike a routine to wake it, makes nothing new.
    /// </summary>
    protected internal override void OnFrame()
    {
        if (Clock.Now < restsUntil || !Animate(Clock.Delta))
            return;
        var wait = float.PositiveInfinity;
        foreach (var entry in entries)
            wait = MathF.Min(wait, entry.Stay - entry.Age(Clock.Now));
        if (float.IsFinite(wait))
            restsUntil = Clock.Now + wait;
        else
            Sleep(Callback.Frame);
    }

    protected internal override void OnEnable()
    {
        restsUntil = 0;
        Wake(Callback.Frame);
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

    /// <summary>Moves the texts on by <paramref name="seconds"/>, and says whether all stand still at their places.</summary>
    private bool Animate(float seconds)
    {
        var (floor, isStill) = (0f, true);
        for (var i = 0; i < entries.Count; i++)
        {
            var (entry, node) = (entries[i], entries[i].Label.Node);
            var age = entry.Age(Clock.Now);
            var fade = Math.Clamp((age - entry.Stay) / FadeSeconds, 0, 1);
            if (fade == 1)
            {
                Retire(entries[i--]);
                continue;
            }
            var pop = MathF.Min(age / PopSeconds, 1);
            var target = floor + Rise * fade;
            var height = float.Lerp(node.LocalPosition.Y, target, 1 - MathF.Exp(-SlideRate * seconds));
            if (fade == 0 && pop == 1 && MathF.Abs(height - target) < Settled)
                height = target;
            else
                isStill = false;
            node.At(0, height).Scaled(float.Lerp(0.4f, 1, pop) + 0.5f * MathF.Sin(pop * MathF.PI)).WithAlpha(1 - fade * fade);
            floor = height + entry.Label.Size.Y;
        }
        return isStill;
    }

    /// <param name="born">The scaled time at which it came.</param>
    private sealed class Entry(Label label, double born, float stay)
    {
        public Label Label => label;
        public float Stay => stay;
        public float Age(double now) => (float)(now - born);
    }
}
