namespace Vorad.Platform.Ui;

/// <summary>What a node hands down to those below it while the UI is drawn.</summary>
/// <param name="Motion">Moves what is drawn after its node's pose, in screen units. Hit testing knows nothing of it.</param>
public record struct DrawState(List<Quad> Quads, Matrix3x2 Motion, Color Tint, Rect Clip)
{
    public readonly void Add(in Quad quad)
    {
        if (quad.Tint.A > 0 && quad.Box.Transformed(quad.Transform).Overlaps(Clip))
            Quads.Add(quad);
    }

    /// <summary>Applies a motion about the node's origin.</summary>
    public void Move(Node node, Matrix3x2 motion)
    {
        var origin = node.UiTransform.Translation;
        Motion = Matrix3x2.CreateTranslation(-origin) * motion * Matrix3x2.CreateTranslation(origin) * Motion;
    }
}

/// <summary>A component that changes how its branch is drawn, and leaves the pose, alpha and colours to the rules.</summary>
public interface IDrawEffect
{
    void Apply(ref DrawState state);
}
