namespace Vorad.Platform.Graphics;

/// <summary>Looks along its node's forward axis. The world is drawn through the camera that was enabled last.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 1000;
}
