/*
 * Draws a face for each seat and mood from flat outlines and bends them round the front of the
 * head. Of looks up a mesh that is built on first use and then shared; Draw chooses the eyes,
 * brows and mouth for it. Each feature ends up in Patch, a filled fan, or in Line, a tube, and
 * both place their points through OnHead. Each face is drawn twice, the second time in a kit of
 * half the roundness, which gives the lighter mesh for small views.
 */
using static Vorad.Content.Models.Paints;
using Points = (float X, float Y)[];

namespace Vorad.Content.Models;

/// <summary>Eyes, brows and mouths, drawn flat about the tip of the nose and wrapped on to the head.</summary>
internal static class FaceMeshes
{
    private const float EyeX = 0.62f;
    private const float EyeY = 0.16f;

    private static readonly Color Throat = 0x6B1230;
    private static readonly Color Tongue = 0xFF7C93;

    /// <summary>
    /// Drawn light, a face has half the corners round its eyes and thin three-sided lines, where its head covers less than this
    /// share of the view's height, as the face's own box measures it: the brawl's and the minigames' figures, not the menu's.
    /// </summary>
    private const float LighterBelow = 0.15f;

    /// <summary>
    /// The inner arrays are indexed by the mood's number, which works because the moods are
    /// numbered from 0 without gaps. Drawing has to stay lazy: Frowns is declared further down and
    /// is still null while this field is being filled.
    /// </summary>
    private static readonly Lazy<Mesh>[][] Meshes =
        [.. Seat.All.Select(seat => Enum.GetValues<Mood>().Select(mood => new Lazy<Mesh>(() =>
            Draw(seat, mood, new MeshKit()).Build(Draw(seat, mood, new MeshKit { Roundness = 0.5f }).Build(), LighterBelow))).ToArray())];

    /// <summary>How far each seat's left and right brow dip toward the nose: the bold, the furious, the sly and the eager one.</summary>
    private static readonly (float Left, float Right)[] Frowns = [(0.22f, 0.22f), (0.4f, 0.4f), (0.34f, -0.12f), (-0.06f, -0.06f)];

    public static Mesh Of(Seat seat, Mood mood) => Meshes[seat.Index][(int)mood].Value;

    /// <summary>
    /// Eyes are given at positive x, and MirrorX supplies the other one. Normal and Blinking share
    /// brows and mouth, so a blink changes the eyes alone. The last case is Sad, whose pale drop
    /// beside the eye is made with Mouth to get the same inked rim.
    /// </summary>
    private static MeshKit Draw(Seat seat, Mood mood, MeshKit kit)
    {
        // Read for every mood though only Normal and Blinking use it, so a seat without an entry
        // in Frowns fails in all of them.
        var frown = Frowns[seat.Index];
        return mood switch
        {
            Mood.Normal => kit.OpenEyes(0).Brows(frown).OwnMouth(seat),
            Mood.Blinking => kit.Line(0.08f, (0.22f, 0.15f), (EyeX, 0.02f), (1.05f, 0.15f)).MirrorX().Brows(frown).OwnMouth(seat),
            Mood.Hurt => kit.Line(0.11f, (1.05f, 0.58f), (0.28f, 0.18f)).MirrorX().Line(0.11f, (1.1f, -0.08f), (0.28f, 0.18f)).MirrorX()
                .Brows((-0.25f, -0.25f)).Mouth(kit.Oval(0, -0.98f, 0.58f, 0.42f), Throat).Patch(Tongue, 3, kit.Oval(0, -1.18f, 0.34f, 0.18f)),
            Mood.Dead => kit.Line(0.12f, (0.3f, 0.58f), (1, -0.12f)).MirrorX().Line(0.12f, (1, 0.58f), (0.3f, -0.12f)).MirrorX()
                .Mouth(kit.Oval(0.25f, -1.05f, 0.23f, 0.3f), Tongue).Line(0.09f, (-0.55f, -0.92f), (0, -0.78f), (0.6f, -0.86f)),
            Mood.Happy => kit.Line(0.11f, (0.25f, 0.1f), (EyeX, 0.48f), (1.02f, 0.1f)).MirrorX().Brows((-0.1f, -0.1f)).Laugh(0.85f, 0.8f),
            _ => kit.OpenEyes(-0.14f).Brows((-0.34f, -0.34f)).Line(0.09f, (-0.48f, -1.05f), (0, -0.8f), (0.48f, -1.05f))
                .Mouth(kit.Oval(1, -0.55f, 0.13f, 0.22f), 0xBFF0FF),
        };
    }

    /// <summary>
    /// The outlines of seats 0 and 1 end on their first point, which brings the curve back to its
    /// start. Seat 1's three lines at x = -0.33, 0 and 0.33 part the teeth.
    /// </summary>
    private static MeshKit OwnMouth(this MeshKit kit, Seat seat) => seat.Index switch
    {
        0 => kit.Mouth(Outline.Curve((-0.72f, -0.58f), (0, -0.7f), (0.72f, -0.58f), (0.45f, -1), (-0.45f, -1), (-0.72f, -0.58f)), Snow),
        1 => kit.Mouth(Outline.Curve((0, -0.72f), (0.6f, -0.68f), (0.66f, -1.06f), (0, -1.08f), (-0.66f, -1.06f), (-0.6f, -0.68f),
            (0, -0.72f)), Snow)
            .Repeat(3, (teeth, i) => teeth.Line(0.03f, (0.33f * (i - 1), -0.7f), (0.33f * (i - 1), -1.08f))),
        2 => kit.Mouth([(-0.2f, -0.88f), (0.26f, -0.86f), (0.24f, -1.14f), (-0.16f, -1.15f)], Snow)
            .Line(0.08f, (-0.58f, -0.72f), (0.1f, -0.85f), (0.75f, -0.55f)),
        _ => kit.Laugh(0.62f, 0.62f),
    };

    /// <summary>
    /// Scales the lower half of a unit circle and hangs it from y = -0.6. With a height of 0.8 the
    /// mouth reaches down to -1.4 and the tongue to -0.6 - 0.98 * 0.8 = -1.384, just inside it.
    /// </summary>
    private static MeshKit Laugh(this MeshKit kit, float width, float height) => kit
        .Mouth([(-width / 2, -0.6f), (0, -0.62f), (width / 2, -0.6f),
            .. Outline.Arc(0, 0, 1, 0, -180, 8).Select(p => (p.X * width, p.Y * height - 0.6f))], Throat)
        .Patch(Tongue, 3, kit.Oval(0, -0.6f - height * 0.74f, width * 0.52f, height * 0.24f))
        .Patch(Snow, 3, [(-width * 0.8f, -0.62f), (0, -0.65f), (width * 0.8f, -0.62f), (width * 0.7f, -0.78f), (0, -0.81f),
            (-width * 0.7f, -0.78f)]);

    /// <summary>
    /// The gaze moves the pupils and glints but leaves the whites in place. The glints are not
    /// mirrored, because light falls on both eyes from one side: they sit 0.09 to the right of the
    /// pupils, at x = -0.44 and 0.62.
    /// </summary>
    private static MeshKit OpenEyes(this MeshKit kit, float gaze) => kit
        .Patch(Ink, 1, kit.Oval(EyeX, EyeY, 0.56f, 0.64f, 20)).MirrorX()
        .Patch(Snow, 2, kit.Oval(EyeX, EyeY, 0.5f, 0.58f, 20)).MirrorX()
        .Patch(Ink, 3, kit.Oval(EyeX - 0.09f, EyeY - 0.04f + gaze, 0.29f, 0.35f)).MirrorX()
        .Repeat(2, (eyes, i) => eyes.Patch(Snow, 4, kit.Oval((i * 2 - 1) * (EyeX - 0.09f) + 0.09f, EyeY + 0.09f + gaze, 0.1f, 0.11f, 8)));

    /// <summary>
    /// A dip lowers the inner end in full, the middle by about half, and lifts the outer end a
    /// little. A dip of 0.4 gives heights of 0.57, 0.8 and 0.96; a negative one raises the inner
    /// end for a worried look.
    /// </summary>
    private static MeshKit Brows(this MeshKit kit, (float Left, float Right) frown) => kit.Repeat(2, (brows, i) =>
    {
        var (side, dip) = i == 0 ? (-1, frown.Left) : (1, frown.Right);
        brows.Line(0.14f, (0.24f * side, 0.97f - dip), (EyeX * side, 1.02f - dip * 0.55f), (1.06f * side, 0.9f + dip * 0.15f));
    });

    private static MeshKit Mouth(this MeshKit kit, Points outline, Color inside)
    {
        // The lips reach equally far beyond a wide mouth's top as beyond its corners.
        var middle = Middle(outline);
        // Measured from the mean of the corners to the furthest right and top. The outline needs
        // some width and height, since the next line divides by both.
        var half = new Vector2(outline.Max(p => p.X), outline.Max(p => p.Y)) - middle;
        var lips = outline.Select(p => new Vector2(p.X, p.Y) - middle).Select(p => middle + p + p / half * 0.07f);
        return kit.Patch(Ink, 1, [.. lips.Select(p => (p.X, p.Y))]).Patch(inside, 2, outline);
    }

    /// <summary>A round stroke; in a lighter kit, a three-sided one through every other point of the curve.</summary>
    private static MeshKit Line(this MeshKit kit, float radius, params Points points)
    {
        // Thinning keeps the even points and also the last, so that the stroke keeps its full
        // length: of six points, 0, 2, 4 and 5 remain.
        var curve = Outline.Curve(points);
        if (kit.Roundness < 1)
            curve = [.. curve.Where((_, i) => i % 2 == 0 || i == curve.Length - 1)];
        // Centred at layer 2, the level of a mouth's inside, so that even the thin lines between
        // teeth stand out from it.
        return kit.Tube(Ink, [.. curve.Select(p => new Knot(OnHead(new(p.X, p.Y), 2), radius))], sides: kit.Roundness < 1 ? 3 : 5, steps: 1);
    }

    /// <summary>
    /// Half of 16 sides is 8, but half of 8 would be 4, so the floor of 5 keeps the glints from
    /// turning square.
    /// </summary>
    private static int Fewer(this MeshKit kit, int sides) => kit.Roundness < 1 ? Math.Max(5, (int)MathF.Round(sides * kit.Roundness)) : sides;

    /// <summary>A fan that follows the head's curve. Higher layers lie on top.</summary>
    private static MeshKit Patch(this MeshKit kit, Color color, int layer, Points outline)
    {
        var middle = Middle(outline);
        // The middle goes in last, so its index is outline.Length, the hub of each triangle below.
        // An outline must be open to its middle from every corner, or the fan spills over its
        // edge.
        Vertex[] corners = [.. outline.Select(p => new Vector2(p.X, p.Y)).Append(middle)
            .Select(p => new Vertex(OnHead(p, layer), Vector3.UnitZ, color))];
        var fan = Enumerable.Range(0, outline.Length).SelectMany(i =>
        {
            var next = (i + 1) % outline.Length;
            // Tells whether this triangle runs counter-clockwise as seen from the front. If not,
            // two corners are swapped, so outlines may be listed in either direction.
            var faces = Vector3.Cross(corners[next].Position - corners[i].Position, corners[^1].Position - corners[i].Position).Z > 0;
            return faces ? new[] { i, next, outline.Length } : [next, i, outline.Length];
        });
        return kit.Add(new Mesh(corners, [.. fan]));
    }

    private static Vector3 OnHead(Vector2 point, int layer)
    {
        // Dividing by the radius turns a distance on the drawing into an angle in radians, so
        // lengths along the axes survive the bending. EyeX becomes 0.62 / 1.7 = 0.365, some 21
        // degrees to the side.
        var (yaw, pitch) = (point.X / CharacterArt.HeadRadius, point.Y / CharacterArt.HeadRadius);
        var way = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        // Layer 1 floats 0.061 above the head and each further layer 0.026 higher, which keeps
        // overlapping patches from fighting for the same depth.
        return way * (CharacterArt.HeadRadius + 0.035f + 0.026f * layer);
    }

    private static Points Oval(this MeshKit kit, float x, float y, float width, float height, int sides = 16) =>
        [.. Outline.Circle(1, kit.Fewer(sides)).Select(p => (x + p.X * width, y + p.Y * height))];

    /// <summary>
    /// The mean of the corners, not of the area: crowded or repeated points pull it toward
    /// themselves.
    /// </summary>
    private static Vector2 Middle(Points outline) => new(outline.Average(p => p.X), outline.Average(p => p.Y));
}
