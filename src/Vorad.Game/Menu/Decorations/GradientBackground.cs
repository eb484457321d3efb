namespace Vorad.Game.Menu.Decorations;

/// <summary>A background that runs from one colour at its bottom to another at its top, with preset pairs and a turning hand.</summary>
public sealed class GradientBackground : Widget
{
    private const float ChannelStep = 0.01f;
    private const float SameColor = 1e-5f;

    /// <summary>Laid over the bottom colour and tinted with the top one.</summary>
    private static readonly Picture Ramp =
        Picture.Of(8, 64, p => p.Fill(Form.Box(0, 0, 8, 64), Brush.Vertical(Color.White, Color.White.WithAlpha(0))));

    public Color startColor { get; set; } = Color.White;
    public Color endColor { get; set; } = Color.White;
    public Color winColor1 { get; init; } = Color.White;
    public Color winColor2 { get; init; } = Color.White;
    public Color failColor1 { get; init; } = Color.White;
    public Color failColor2 { get; init; } = Color.White;
    public Color[] startColors { get; init; } = [];
    public Color[] endColors { get; init; } = [];

    /// <summary>The hand that <see cref="tutNum"/> turns, every <see cref="tutTime"/> seconds.</summary>
    public Node? HandComponentHor { get; init; }

    public float tutTime { get; init; } = 3;

    /// <summary>Steps red, green and blue toward <paramref name="to"/>; true when it is reached.</summary>
    public static bool TransitionFromTo(Color from, Color to, out Color result)
    {
        result = new Color(Step(from.R, to.R), Step(from.G, to.G), Step(from.B, to.B), from.A);
        return AreAlike(result, to);
    }

    public void SetColor(Color color1, Color color2) => (startColor, endColor) = (color1, color2);

    public void setColorRand()
    {
        var preset = Random.Range(0, startColors.Length);
        SetColor(startColors[preset], endColors[preset]);
    }

    public void setColorPos() => SetColor(winColor1, winColor2);

    public void setColorNeg() => SetColor(failColor1, failColor2);

    /// <summary>Called once a frame, it moves the gradient to this pair; true once it is there.</summary>
    public bool OverrideColor(Color color1, Color color2)
    {
        if (AreAlike(startColor, color1) && AreAlike(endColor, color2))
            return true;
        TransitionFromTo(startColor, color1, out var bottom);
        TransitionFromTo(endColor, color2, out var top);
        SetColor(bottom, top);
        return false;
    }

    public Routine tutNum()
    {
        for (var degrees = -90; ; degrees = -degrees)
        {
            yield return Wait.Seconds(tutTime);
            HandComponentHor?.LocalRotation *= Angles.ToRotation(new Vector3(0, 0, degrees));
        }
    }

    protected override void OnFrame()
    {
        if (Input.DevKeyPressed(Key.U))
            SetColor(RandomColor(), RandomColor());
    }

    protected override void Draw(in DrawState state)
    {
        state.Add(QuadOf(state, null, Box, startColor));
        state.Add(QuadOf(state, Ramp, Box, endColor));
    }

    private static float Step(float from, float to) => from + Math.Clamp(to - from, -ChannelStep, ChannelStep);

    private static bool AreAlike(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length() < SameColor;

    private Color RandomColor()
    {
        var (hue, saturation, value) = (Random.Value, Random.Value, Random.Value);
        float Channel(int offset) => value * (1 - saturation * Math.Clamp(2 - MathF.Abs((offset + hue * 6) % 6 - 2), 0, 1));
        return new Color(Channel(5), Channel(3), Channel(1));
    }
}
