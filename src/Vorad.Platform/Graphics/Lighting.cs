namespace Vorad.Platform.Graphics;

/// <summary>The sun, the sky and the haze. The lighting that was enabled last holds, so each map can carry its own.</summary>
public sealed class Lighting : Visual
{
    /// <summary>The way that the sunlight travels, in world axes.</summary>
    public Vector3 SunDirection { get; set; } = new(-0.55f, -0.75f, -0.4f);
    public Color Sun { get; set; } = Color.Hex(0xFFF1D6);
    public float Intensity { get; set; } = 1;

    /// <summary>The light that fills the shadows from above.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xA9C4F5);

    /// <summary>The light that the ground throws back up.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0xB89A80);

    public Color Zenith { get; set; } = Color.Hex(0x3E9BF0);

    /// <summary>The sky at the horizon, and the haze that far things fade into.</summary>
    public Color Haze { get; set; } = Color.Hex(0xCFEBFF);
    public float HazeStart { get; set; } = 90;
    public float HazeEnd { get; set; } = 400;

    /// <summary>Shadows are cast within this distance of the node.</summary>
    public float ShadowRadius { get; set; } = 80;
}
