namespace Vorad.Platform.Graphics;

/// <summary>Looks along its node's forward axis. The world is drawn through the camera that was enabled last.</summary>
public sealed class Camera : Visual
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 1000;

    /// <summary>On a stage in the UI: the sky fills the background, which is otherwise transparent.</summary>
    public bool ShowsSky { get; set; }

    /// <summary>On a stage in the UI: the view is drawn once, and kept until other meshes stand there.</summary>
    public bool IsStill { get; set; }

    /// <summary>Where the world's camera shows a point, in UI units. Its field of view spans the height of the UI's layout.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var seen = Node.ToLocal(worldPoint);
        var halfHeight = MathF.Max(seen.Z, Near) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(seen.X, seen.Y) / halfHeight * Screen.Layout.Y / 2;
    }
}
