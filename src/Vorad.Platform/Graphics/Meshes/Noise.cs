namespace Vorad.Platform.Graphics;

/// <summary>Smooth noise from -1 to 1, with bumps about one unit wide. The same place and seed always give the same value.</summary>
public static class Noise
{
    public static float At(float x, float y, int seed = 0) => At(new Vector3(x, y, 0), seed);

    public static float At(Vector3 place, int seed = 0)
    {
        var (x, y, z) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y), (int)MathF.Floor(place.Z));
        var t = place - new Vector3(x, y, z);
        t = t * t * (new Vector3(3) - 2 * t);
        return t.Z == 0 ? Layer(z) : float.Lerp(Layer(z), Layer(z + 1), t.Z);

        float Layer(int depth) => float.Lerp(Line(y, depth), Line(y + 1, depth), t.Y);
        float Line(int height, int depth) => float.Lerp(Corner(x, height, depth, seed), Corner(x + 1, height, depth, seed), t.X);
    }

    /// <summary>Three layers of noise, the broadest <paramref name="size"/> wide: hills, dunes, patches of colour.</summary>
    public static float Hills(float x, float z, float size, int seed = 0)
    {
        float Layer(float fineness, int index) => At(fineness * x / size, fineness * z / size, seed + index);

        return (4 * Layer(1, 0) + 2 * Layer(2.1f, 1) + Layer(4.3f, 2)) / 7;
    }

    private static float Corner(int x, int y, int z, int seed)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177 + 97531);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 32767.5f - 1;
    }
}
