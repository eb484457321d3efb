namespace Vorad.Game.Match;

/// <summary>Glides the camera after two fighters, from the +x side, and back to the whole view when the brawl is over.</summary>
public sealed class cameraHandler : Component
{
    public const float WideField = 66;
    public const float Pitch = 50;
    public const float Yaw = -90;
    private const float SteepestPitch = 57.5f;
    private const float TurnRate = 1.25f;

    public static readonly Vector3 Home = new(42, 45, 0);
    private static readonly Vector3 TargetView = new(38, 45, 0);

    /// <summary>When set, the camera ignores the fighters and settles at a fixed point.</summary>
    public Node? target_;

    public Node? Player_1, Player_2;
    public required GameController GC;

    protected override void OnFrame()
    {
        if (GC.sumoGameOver)
            Glide(WideField, Home, Pitch);
        else if (target_ is not null)
            Glide(WideField, TargetView, pitch: null);
        else if (Player_1 is not null && Player_2 is not null)
            Follow(Player_1.Position, Player_2.Position);
    }

    private void Follow(Vector3 first, Vector3 second)
    {
        var slide = (first.Z + second.Z) / 3.25f;
        var field = 58 + Vector3.Distance(first, second) / 4;
        Glide(field, Home + new Vector3(0, -slide / 2, slide), MathF.Min(Pitch - slide / 1.75f, SteepestPitch));
    }

    private void Glide(float field, Vector3 position, float? pitch)
    {
        var (camera, share) = (Node.Get<Camera>(), MathF.Min(Clock.Delta, 1));
        camera.FieldOfView = float.Lerp(camera.FieldOfView, field, share);
        Node.Position = Vector3.Lerp(Node.Position, position, share);
        if (pitch is { } goal)
            Node.Rotation = Quaternion.Lerp(Node.Rotation, Angles.ToRotation(goal, Yaw, 0), MathF.Min(TurnRate * Clock.Delta, 1));
    }
}
