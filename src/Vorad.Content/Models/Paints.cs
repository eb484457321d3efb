namespace Vorad.Content.Models;

/// <summary>The colours that the characters and their things share.</summary>
public static class Paints
{
    public static readonly Color Ink = 0x1C1530;
    public static readonly Color Snow = 0xFFFFFF;
    public static readonly Color Cream = 0xFFF1CF;
    public static readonly Color Steel = 0xDCE7F2;
    public static readonly Color Iron = 0x8494AD;
    public static readonly Color Gunmetal = 0x4B5470;
    public static readonly Color Coal = 0x322F45;
    public static readonly Color Gold = 0xFFC229;
    public static readonly Color Pine = 0xEDB468;
    public static readonly Color Oak = 0xB96E35;
    public static readonly Color Leather = 0x7A4327;
    public static readonly Color Cherry = 0xE8323C;
    public static readonly Color Orange = 0xFF8A1F;
    public static readonly Color Lemon = 0xFFE94A;
    public static readonly Color Leaf = 0x39B54A;
    public static readonly Color Aqua = 0x35D6E8;
    public static readonly Color Navy = 0x24357A;
    public static readonly Color Violet = 0x7C45D6;
    public static readonly Color Pink = 0xFF7EB6;

    private const float InkWidth = 0.09f;

    private static readonly Color[] Skins = [0x3391FF, 0xFA4434, 0x55D62E, 0xFFD322];

    /// <summary>The seat's colour as its character wears it: tuned so that all four look equally rich in sunlight.</summary>
    public static Color Skin(Seat seat) => Skins[seat.Index];

    /// <summary>A deep shade of the seat's colour.</summary>
    public static Color Kit(Seat seat) => Color.Lerp(Skin(seat) * Skin(seat), Ink, 0.42f);

    /// <summary>Outlines all that the kit holds so far. What is added afterwards is detail without a line of its own.</summary>
    public static MeshKit Inked(this MeshKit kit) => kit.All().Outlined(InkWidth, Ink);

    /// <summary>
    /// Builds the kit with a twin that only casts shadows: the same without the lines that inking drew round it, which the coarse map
    /// of a light frame does not show.
    /// </summary>
    public static Mesh BuildWithPlainShadow(this MeshKit kit)
    {
        var mesh = kit.Build();
        var corners = mesh.Vertices.Span;
        var order = mesh.Indices.Span;
        var kept = new List<int>(order.Length);
        for (var i = 0; i < order.Length; i += 3)
        {
            if (!IsOutline(corners[order[i]]) || !IsOutline(corners[order[i + 1]]) || !IsOutline(corners[order[i + 2]]))
                kept.AddRange(order.Slice(i, 3));
        }
        return new Mesh(corners.ToArray(), order.ToArray()) { Lighter = new Mesh(corners.ToArray(), [.. kept]), LighterBelow = 0 };
    }

    /// <summary>An outline's shell is all ink and faces down, whatever it wraps.</summary>
    private static bool IsOutline(Vertex corner) => corner.Color == Ink && corner.Normal == -Vector3.UnitY;
}
