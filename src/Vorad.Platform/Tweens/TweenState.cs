namespace Vorad.Platform.Tweens;

/// <summary>The UI's kinds of tween: a node has at most one of each.</summary>
internal enum UiTween { None, Alpha, Scale, Position, Color }

/// <summary>The state behind a <see cref="Tween"/>. States are reused, as some rules start tweens every frame.</summary>
internal sealed class TweenState
{
    /// <summary>Null once the state has ended.</summary>
    public Node? Target;
    public int Generation;
    public Action<TweenState, float> Apply = null!;
    public Action? Done;
    public object? Data;
    public Vector4 From, To;
    public float Elapsed, Duration;
    public Ease Ease;
    public Curve? Curve;
    public UiTween Slot;
    public bool IsRealTime;

    public Vector4 Between(float progress) => progress == 1 ? To : Vector4.Lerp(From, To, progress);

    public void End()
    {
        (Target, Done, Data, Curve) = (null, null, null, null);
        Generation++;
    }
}
