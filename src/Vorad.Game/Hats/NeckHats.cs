namespace Vorad.Game.Hats;

/// <summary>
/// Hangs a copy of a hat on a neck bone, and a twin of it on a podium figure's neck. Every hat has its own seat on the bone;
/// the bone's local -x points up through the head, so the quarter turn about z stands the hat up.
/// </summary>
public static class NeckHats
{
    /// <summary>The last bone of a body, below which hats hang.</summary>
    public const string Neck = "Neck_jnt";

    /// <summary>The body model below a seat object or a podium figure.</summary>
    public const string Body = "SumoGuy";

    public const int FirstHat = 1, LastHat = 19;

    public static readonly Vector3 Turn = new(0, 0, 90);

    /// <summary>The top hat alone is worn at a scale of its own, mirrored.</summary>
    public static readonly Vector3 MirroredScale = new(-0.9799442f, 0.979945f, 0.979945f);

    /// <summary>Where each hat, by index, sits on the neck bone (index 0 is the bare head and sits nowhere).</summary>
    public static readonly IReadOnlyList<Vector3> neckHatOffsets =
    [
        Vector3.Zero,
        new(-0.845f, 0, 0), new(-0.845f, 0, 0), new(-0.758f, -0.117f, 0.004f), new(-0.758f, 0.01f, 0.002f),
        new(1.697f, -0.049f, -0.066f), new(-0.843f, 0.011f, 0.015f), new(-0.445f, 0.028f, 0.008f), new(-0.807f, 0.01f, 0.002f),
        new(-0.037f, 0.011f, 0.007f), new(-0.3f, 0.004f, 0.626f), new(-0.785f, 0, 0), new(-0.963f, 0, 0),
        new(-0.818f, 0, 0), new(-0.785f, 0, 0), new(-0.785f, 0, 0), new(-0.845f, 0, 0),
        new(-1.538f, 0, 0), new(0, 0, 0), new(-0.746f, 0, 0.359f),
    ];

    public static bool IsHat(int index) => index is >= FirstHat and <= LastHat;

    /// <summary>The neck below a root: its path of direct children down to the body, then the body's own neck bone.</summary>
    public static Node? findNeckBone(Node? root, IReadOnlyList<string> path)
    {
        foreach (var name in path)
            root = root?.FindChild(name);
        return root?.FindDescendant(Neck);
    }

    /// <summary>Dresses one seat in hat <paramref name="index"/>: on its fighter's neck, and the same way on its podium figure's.</summary>
    public static void attachSeatHat(Node fighterNeck, Node podiumNeck, int index, IReadOnlyList<Node> hatsSource)
    {
        var source = hatsSource[index];
        var hat = CopyAt(source, fighterNeck);
        hat.LocalPosition = neckHatOffsets[index];
        hat.LocalRotation = Angles.ToRotation(Turn);
        if (index == 9)
            hat.LocalScale = MirroredScale;

        var twin = CopyAt(source, podiumNeck);
        twin.LocalPosition = hat.LocalPosition;
        twin.LocalScale = hat.LocalScale;
        twin.LocalRotation = hat.LocalRotation;
    }

    /// <summary>A copy at the neck's place with the source's turn and its size in the world, then hung on the neck as it is.</summary>
    private static Node CopyAt(Node source, Node neck)
    {
        var copy = source.Copy();
        (copy.Position, copy.Rotation, copy.LocalScale) = (neck.Position, source.Rotation, source.LocalScale);
        copy.SetActive(true);
        copy.SetParent(neck);
        return copy;
    }
}
