namespace Vorad.Desktop.World;

/// <summary>The block "View" of common.glsl.</summary>
internal readonly struct ViewUniforms
{
    /// <summary>Brightness of the shade, and of a sunlit top, against a colour as it was authored.</summary>
    private const float ShadeLevel = 0.84f, SunLevel = 1.05f;

    /// <summary>How much of the sun's colour shows on what it lights.</summary>
    private const float SunTint = 0.6f;

    /// <summary>The sine of the lowest sun that still lights the ground fully.</summary>
    private const float LowestSun = 0.5f;

    private readonly Matrix4x4 toClip, toShadow, clipToRay;
    private readonly Vector4 eye, toSun, sunLight, skyLight, groundLight, zenith, haze;

    public ViewUniforms(in Lens lens, Lighting lighting, ShadowMap shadows, float seconds)
    {
        var up = -Vector3.Normalize(lighting.SunDirection);
        var sky = Rgb(lighting.SkyLight) * ShadeLevel;
        var sun = Vector3.Lerp(Vector3.One, Rgb(lighting.Sun), SunTint) * SunLevel;
        (toClip, toShadow, clipToRay) = (lens.ToClip, shadows.ToTexture, lens.ClipToRay);
        eye = new Vector4(lens.Eye, seconds);
        toSun = new Vector4(up, 1 / MathF.Max(up.Y, LowestSun));
        sunLight = new Vector4(Vector3.Lerp(sky, sun, lighting.Intensity), shadows.TexelInWorld);
        skyLight = new Vector4(sky, shadows.TexelInTexture);
        groundLight = new Vector4(Rgb(lighting.GroundLight) * ShadeLevel, 0);
        zenith = new Vector4(Rgb(lighting.Zenith), lighting.HazeStart);
        haze = new Vector4(Rgb(lighting.Haze), 1 / MathF.Max(lighting.HazeEnd - lighting.HazeStart, 1));
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
