namespace Vorad.Platform.Ui;

/// <summary>A node as the flat UI sees it.</summary>
public static class UiSpace
{
    /// <summary>What lies further than this along z is put away.</summary>
    private const float FarAway = 999;
    private const float FaintestAlpha = 0.002f;

    /// <summary>
    /// <see cref="IsShown"/> in one walk up the tree, which hands each node its parent's total alpha rather than working it out
    /// again at every level.
    /// </summary>
    private static bool IsShownDown(Node node, out float totalAlpha)
    {
        // A node that is off or faded out is not shown, whatever lies above it: its own switch and alpha are read first.
        totalAlpha = 0;
        if (!node.IsActive || !(node.Alpha > FaintestAlpha))
            return false;
        var (isParentShown, parentAlpha) = (true, 1f);
        if (node.Parent is { } parent)
            isParentShown = IsShownDown(parent, out parentAlpha);
        totalAlpha = node.Alpha * parentAlpha;
        return isParentShown && node.IsShownWith(node.Alpha) && totalAlpha > FaintestAlpha;
    }

    extension(Node node)
    {
        /// <summary>From the node's own units to the screen's.</summary>
        public Matrix3x2 UiTransform
        {
            get
            {
                ref readonly var world = ref node.WorldMatrix;
                return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
            }
        }

        /// <summary>The product of the alphas down to this node.</summary>
        public float TotalAlpha => node.Alpha * (node.Parent?.TotalAlpha ?? 1);

        /// <summary>Active, and neither faded out, shrunk to nothing nor put away along z.</summary>
        public bool IsShown => IsShownDown(node, out _);

        /// <summary>A point of the screen in the node's own units; not a number while the node has no area.</summary>
        public Vector2 FromScreen(Vector2 point)
        {
            Matrix3x2.Invert(node.UiTransform, out var inverse);
            return Vector2.Transform(point, inverse);
        }

        /// <summary>Makes <paramref name="scale"/> the node's scale, and the one at which it has the size it was built with.</summary>
        public Node AuthoredAt(float scale) => node.AuthoredAt(scale, scale, scale);

        /// <inheritdoc cref="AuthoredAt(Node, float)"/>
        public Node AuthoredAt(float x, float y, float z = 1)
        {
            node.LocalScale = node.NaturalScale = new Vector3(x, y, z);
            return node;
        }

        internal bool IsShownWith(float alpha) =>
            node.IsActive && alpha > FaintestAlpha && MathF.Abs(node.Position.Z) < FarAway && node.LocalScale is { X: not 0, Y: not 0 };
    }

    /// <summary>The upright box around a transformed one.</summary>
    public static Rect Transformed(this Rect box, Matrix3x2 transform)
    {
        var reach = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * box.Size.X
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * box.Size.Y;
        return Rect.Around(Vector2.Transform(box.Centre, transform), reach);
    }

    public static bool Overlaps(this Rect a, Rect b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };
}
