namespace Vorad.Game.Match;

/// <summary>What the rules know of the eight maps.</summary>
public static class BrawlMaps
{
    public const int Count = 8;
    public const int Mountains = 2;
    public const int Containers = 4;
    public const int Pool = 7;

    private static readonly float[] ShadowHeights = [4.46f, 5.38f, 5.06f, 5.38f, 6.4f, 5.74f, 7.14f, 5.56f];

    public static bool Exists(int id) => id is >= 1 and <= Count;

    /// <summary>The height of the fighters' shadows, just above the map's floor.</summary>
    public static float ShadowHeight(int id) => ShadowHeights[id - 1];
}
