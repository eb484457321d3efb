namespace Vorad.Platform.Tweens;

/// <summary>
/// Runs the tweens: on scaled time and with an out-quad ease, unless their handle says otherwise. A tween ends with its node.
/// </summary>
public sealed class Tweener(Engine engine)
{
    private readonly List<TweenState> states = [];
    private readonly Stack<TweenState> spare = [];

    /// <summary>Every state ever made: the list of states and the spares grow with it, so that a tween that ends takes nothing new.</summary>
    private int made;
    private readonly List<(Node Node, Vector3 Steady, Vector3 Shaken)> shaken = [];

    public int Count => states.Count(state => state.Target is not null);

    /// <summary>Tweens any number, for as long as <paramref name="owner"/> exists.</summary>
    public Tween To(Node owner, float from, float to, float seconds, Action<float> set) =>
        Begin(owner, new Vector4(from), new Vector4(to), seconds, static (m, t) => ((Action<float>)m.Data!)(m.Between(t).X), set);

    internal Tween Begin(
        Node target, Vector4 from, Vector4 to, float seconds, Action<TweenState, float> apply, object? data = null,
            UiTween slot = UiTween.None)
    {
        for (var i = 0; slot != UiTween.None && i < states.Count; i++)
        {
            if (states[i].Target == target && states[i].Slot == slot)
                states[i].End();
        }

        var state = spare.TryPop(out var used) ? used : NewState();
        (state.Target, state.From, state.To, state.Apply, state.Data) = (target, from, to, apply, data);
        (state.Elapsed, state.Duration, state.Ease) = (0, seconds, Ease.OutQuad);
        (state.Slot, state.IsRealTime) = (slot, slot != UiTween.None);
        states.Add(state);

        var tween = new Tween(state);
        if (seconds <= 0 && slot != UiTween.None)
            Advance(state, 0);
        return tween;
    }

    private TweenState NewState()
    {
        states.EnsureCapacity(++made);
        spare.EnsureCapacity(made);
        return new TweenState();
    }

    /// <summary>Moves a node for the rest of this frame only.</summary>
    internal void Displace(Node node, Vector3 offset) => shaken.Add((node, node.LocalPosition, node.LocalPosition += offset));

    /// <summary>Takes last frame's shakes back, so that the rules see and set steady positions.</summary>
    internal void Steady()
    {
        for (var i = shaken.Count - 1; i >= 0; i--)
        {
            if (shaken[i].Node.LocalPosition == shaken[i].Shaken)
                shaken[i].Node.LocalPosition = shaken[i].Steady;
        }
        shaken.Clear();
    }

    internal void Advance()
    {
        for (int i = 0, count = states.Count; i < count; i++)
            Advance(states[i], states[i].IsRealTime ? engine.Clock.RealDelta : engine.Clock.Delta);
        DropEnded();
    }

    /// <summary>Forgets the tweens that have ended, and those whose nodes are gone.</summary>
    internal void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < states.Count; i++)
        {
            var state = states[i];
            if (state.Target is { IsDestroyed: false })
            {
                states[kept++] = state;
                continue;
            }
            state.End();
            spare.Push(state);
        }
        states.RemoveRange(kept, states.Count - kept);
    }

    private void Advance(TweenState state, float delta)
    {
        if (state.Target is not { IsDestroyed: false } || (state.Elapsed += delta) < 0)
            return;
        try
        {
            var arrives = state.Elapsed >= state.Duration - 1e-5f;
            var time = arrives ? 1 : state.Elapsed / state.Duration;
            state.Apply(state, state.Curve?.At(time) ?? (arrives ? 1 : state.Ease.At(time)));
            if (!arrives)
                return;
            var done = state.Done;
            state.End();
            done?.Invoke();
        }
        catch (Exception exception)
        {
            state.End();
            engine.Log.Error(exception);
        }
    }
}
