namespace Vorad.Tests.Game.Minigames;

/// <summary>
/// The longest time that any of some driven bodies stood still, sampled twice a second of the match: a body that jams on a post or a
/// wall, or is held at a start line, stands still while it is being driven.
/// </summary>
internal sealed class Stalls((Node Body, Func<bool> IsDriven)[] bodies)
{
    private const int FramesPerSample = 30;
    private const float StillWithin = 0.4f;

    private readonly Vector3[] last = [.. bodies.Select(body => body.Body.Position)];
    private readonly double[] still = new double[bodies.Length];
    private int frames;

    /// <summary>Seconds, and the body that stood still the longest.</summary>
    public (double Seconds, string Who) Longest { get; private set; } = (0, "");

    /// <summary>After every frame.</summary>
    public void Sample()
    {
        if (++frames % FramesPerSample != 0)
            return;
        for (var i = 0; i < bodies.Length; i++)
        {
            var (body, isDriven) = bodies[i];
            var moved = Vector3.Distance(body.Position, last[i]) > StillWithin;
            last[i] = body.Position;
            still[i] = moved || !isDriven() || !body.IsActive ? 0 : still[i] + (double)FramesPerSample / Driver.FramesPerSecond;
            if (still[i] > Longest.Seconds)
                Longest = (still[i], $"{body.Name} at {body.Position}");
        }
    }
}
