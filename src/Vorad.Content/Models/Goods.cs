namespace Vorad.Content.Models;

/// <summary>What weapons and hats have in common.</summary>
internal static class Goods
{
    public static readonly Material Finish = new() { Gloss = 0.3f, Spotlight = 0.8f };

    /// <summary>Drawn light, a weapon or a hat casts its shadow with half the sides round and no outline: the map is coarse.</summary>
    private const float ShadowRoundness = 0.5f;

    /// <summary>
    /// Drawn light, a weapon or a hat that covers less than <see cref="Small"/> of the view's height, as one a fighter wears or holds
    /// in a match, has this share of the sides round: a brim some sixty pixels across then strays from the round by a pixel.
    /// </summary>
    private const float SmallRoundness = 0.75f;

    /// <summary>Of the view's height; in the shop and on the podium a hat or a weapon is larger, and keeps all its sides.</summary>
    private const float Small = 0.35f;

    /// <summary>A mesh that is built at its first use.</summary>
    public static Lazy<Mesh> Sculpt(Func<MeshKit, MeshKit> sculpt) =>
        new(() => sculpt(new MeshKit()).Build(
            sculpt(new MeshKit { Roundness = SmallRoundness }).Build(
                sculpt(new MeshKit { Roundness = ShadowRoundness, Outlines = false }).Build(), lighterBelow: 0),
            lighterBelow: Small));

    public static Node Show(this Lazy<Mesh> mesh, string name) => mesh.Value.ToNode(name, Finish);

    /// <summary>A lathe whose profile of (radius, z) points runs along z.</summary>
    public static MeshKit Spindle(this MeshKit kit, Color color, ReadOnlySpan<(float X, float Y)> profile, int sides = 8) =>
        kit.Lathe(color, profile, sides).Turned(90, 0, 0);

    /// <summary>A round bar along z.</summary>
    public static MeshKit Shaft(this MeshKit kit, Color color, float radius, float from, float to, float y = 0, int sides = 8) =>
        kit.Rod(color, (0, y, from, radius), (0, y, to, radius), sides);
}
