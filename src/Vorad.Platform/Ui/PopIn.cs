namespace Vorad.Platform.Ui;

/// <summary>Springs up to its size each time that it is enabled, in the drawing only.</summary>
public sealed class PopIn(float from = 0.8f, float seconds = 0.28f) : Component, IDrawEffect
{
    private double began;

    public void Apply(ref DrawState state)
    {
        var progress = (float)(Clock.RealNow - began) / seconds;
        if (progress < 1)
            state.Move(Node, Matrix3x2.CreateScale(float.Lerp(from, 1, Ease.OutBack.At(progress))));
    }

    protected internal override void OnEnable() => began = Clock.RealNow;
}
