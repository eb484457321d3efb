namespace Vorad.Content.Models;

public enum Mood { Normal, Blinking, Hurt, Dead, Happy, Sad }

/// <summary>Shows a character's mood, and blinks now and then.</summary>
public sealed class Face(Seat seat, Model features) : Component
{
    private const float WinceSeconds = 0.9f;
    private const float BlinkSeconds = 0.13f;

    /// <summary>A hit sets the head wobbling like jelly: by this share of its size at first, so many times in all.</summary>
    private const float Squash = 0.3f;
    private const float Wobbles = 3.5f;

    private float wincesUntil;

    public Mood Mood { get; set; }

    /// <summary>The mood as it shows now, with winces and blinks.</summary>
    public Mood Shown { get; private set; }

    /// <summary>Looks hurt for a moment.</summary>
    public void Wince() => wincesUntil = Clock.Time + WinceSeconds;

    protected override void OnLateFrame()
    {
        // Each seat has a beat of its own, so that they never blink as one.
        var isBlinking = (Clock.RealTime + 1 + seat.Index * 0.4f) % (3.1f + seat.Index * 0.37f) < BlinkSeconds;
        Shown = Mood != Mood.Dead && Clock.Time < wincesUntil ? Mood.Hurt : Mood == Mood.Normal && isBlinking ? Mood.Blinking : Mood;
        features.Mesh = FaceMeshes.Of(seat, Shown);

        var left = MathF.Max(0, wincesUntil - Clock.Time) / WinceSeconds;
        var swell = Squash * left * left * float.CosPi(2 * Wobbles * (1 - left));
        if (left > 0 || Node.LocalScale != Vector3.One)
            Node.LocalScale = new Vector3(1 + swell, 1 - swell, 1 + swell);
    }
}
