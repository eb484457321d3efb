using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Tap;

/// <summary>
/// Rides beside the drag strip, looking along +z: on the middle of the pack and a little ahead while it keeps together, and on
/// the leader once it pulls away. It keeps between the start and the end line.
/// </summary>
public sealed class ChaseCamera(GameController match, float start, float end) : Component
{
    public const float Height = 16, Back = -40, Pitch = 15;

    /// <summary>How far ahead of the pack's middle, toward the end line, the camera looks.</summary>
    private const float Lead = 5;

    /// <summary>How far behind the middle of the view the leader may run.</summary>
    private const float LeaderReach = 6;

    private const float Catching = 6;

    protected override void OnLateFrame()
    {
        var (front, back) = (float.MaxValue, float.MinValue);
        foreach (var car in match.PushSeats)
        {
            if (car is not { Node.IsActive: true })
                continue;
            (front, back) = (MathF.Min(front, car.Node.Position.X), MathF.Max(back, car.Node.Position.X));
        }
        if (front > back)
            return;
        var aim = Math.Clamp(MathF.Min((front + back) / 2 - Lead, front + LeaderReach), MathF.Min(start, end), MathF.Max(start, end));
        var at = Node.Position;
        Node.Position = at with { X = at.X + (aim - at.X) * (1 - MathF.Exp(-Catching * Clock.RealDelta)) };
    }
}
