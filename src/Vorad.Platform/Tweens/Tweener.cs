namespace Vorad.Platform.Tweens;

/// <summary>
/// Runs the tweens: on scaled time and with an out-quad ease, unless their handle says otherwise. A tween ends with its node.
/// </summary>
public sealed class Tweener(Engine engine)
{
    private readonly List<Motion> motions = [];
    private readonly Stack<Motion> spare = [];
    private readonly List<(Node Node, Vector3 Steady, Vector3 Shaken)> shaken = [];

    public int Count => motions.Count(motion => motion.Target is not null);

    /// <summary>Tweens any number, for as long as <paramref name="owner"/> exists.</summary>
    public Tween To(Node owner, float from, float to, float seconds, Action<float> set) =>
        Begin(owner, new Vector4(from), new Vector4(to), seconds, static (m, t) => ((Action<float>)m.Data!)(m.Between(t).X), set);

    internal Tween Begin(
        Node target, Vector4 from, Vector4 to, float seconds, Action<Motion, float> apply, object? data = null, UiTween slot = UiTween.None)
    {
        for (var i = 0; slot != UiTween.None && i < motions.Count; i++)
        {
            if (motions[i].Target == target && motions[i].Slot == slot)
                motions[i].End();
        }

        var motion = spare.TryPop(out var used) ? used : new Motion();
        (motion.Target, motion.From, motion.To, motion.Apply, motion.Data) = (target, from, to, apply, data);
        (motion.Elapsed, motion.Duration, motion.Ease) = (0, seconds, Ease.OutQuad);
        (motion.Slot, motion.IsRealTime) = (slot, slot != UiTween.None);
        motions.Add(motion);

        var tween = new Tween(motion);
        if (seconds <= 0 && slot != UiTween.None)
            Advance(motion, 0);
        return tween;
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
        for (int i = 0, count = motions.Count; i < count; i++)
            Advance(motions[i], motions[i].IsRealTime ? engine.Clock.RealDelta : engine.Clock.Delta);
        DropEnded();
    }

    /// <summary>Forgets the tweens that have ended, and those whose nodes are gone.</summary>
    internal void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < motions.Count; i++)
        {
            var motion = motions[i];
            if (motion.Target is { IsDestroyed: false })
            {
                motions[kept++] = motion;
                continue;
            }
            motion.End();
            spare.Push(motion);
        }
        motions.RemoveRange(kept, motions.Count - kept);
    }

    private void Advance(Motion motion, float delta)
    {
        if (motion.Target is not { IsDestroyed: false } || (motion.Elapsed += delta) < 0)
            return;
        try
        {
            var arrives = motion.Elapsed >= motion.Duration - 1e-5f;
            var time = arrives ? 1 : motion.Elapsed / motion.Duration;
            motion.Apply(motion, motion.Curve?.At(time) ?? (arrives ? 1 : motion.Ease.At(time)));
            if (!arrives)
                return;
            var done = motion.Done;
            motion.End();
            done?.Invoke();
        }
        catch (Exception exception)
        {
            motion.End();
            engine.Log.Error(exception);
        }
    }
}
