namespace Vorad.Platform.Tweens;

/// <summary>A handle on a running tween. The default handle, and one whose tween has ended, do nothing.</summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int generation;

    internal Tween(TweenState state) => (this.state, generation) = (state, state.Generation);

    public bool IsRunning => state is not null && state.Generation == generation;

    public Tween Eased(Ease ease) => Set(ease, static (m, value) => m.Ease = value);

    public Tween Eased(Curve? curve) => Set(curve, static (m, value) => m.Curve = value);

    /// <summary>Holds the tween back that many seconds.</summary>
    public Tween After(float delay) => Set(delay, static (m, value) => m.Elapsed = -value);

    /// <summary>Calls back when the tween arrives; not when it is killed.</summary>
    public Tween Then(Action done) => Set(done, static (m, value) => m.Done += value);

    /// <summary>Ends the tween where it stands.</summary>
    public void Kill()
    {
        if (IsRunning)
            state!.End();
    }

    private Tween Set<T>(T value, Action<TweenState, T> set)
    {
        if (IsRunning)
            set(state!, value);
        return this;
    }
}
