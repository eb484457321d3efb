namespace Vorad.Platform.Tweens;

/// <summary>Something with a colour that can be tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>Tweens of a node. Each starts from the value that the node has now.</summary>
public static class NodeTweens
{
    // General tweens: scaled time, and several may run side by side.
    extension(Node node)
    {
        public Tween TweenLocalMove(Vector3 to, float seconds) => Begin(node, node.LocalPosition, to, seconds, SetPosition);

        public Tween TweenLocalX(float x, float seconds) => BeginAxis(node, 0, x, seconds);

        public Tween TweenLocalY(float y, float seconds) => BeginAxis(node, 1, y, seconds);

        public Tween TweenScale(Vector3 to, float seconds) => Begin(node, node.LocalScale, to, seconds, SetScale);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the shortest way to these local angles.</summary>
        public Tween TweenLocalEuler(Vector3 to, float seconds) =>
            node.Tweener.Begin(node, node.LocalRotation.AsVector4(), Angles.ToRotation(to).AsVector4(), seconds,
                static (m, t) => m.Target!.LocalRotation = Quaternion.Slerp(m.From.AsQuaternion(), m.To.AsQuaternion(), t));

        public Tween TweenAlpha(float to, float seconds) => Begin(node, new Vector3(node.Alpha), new Vector3(to), seconds, SetAlpha);

        public Tween TweenColor(Color to, float seconds) => BeginColor(node, to, seconds, UiTween.None);

        /// <summary>
        /// Follows a path. With a look-ahead (a fraction of the path) the node's +x turns, in the screen plane, to where it is going.
        /// </summary>
        public Tween TweenLocalPath(Spline path, float seconds, float lookAhead = 0) =>
            node.Tweener.Begin(node, default, new Vector4(lookAhead), seconds, FollowPath, path);

        /// <summary>Springs out by <paramref name="punch"/> and back.</summary>
        /// <param name="punch">Added to the scale at the first peak.</param>
        /// <param name="seconds">Until it is at rest again.</param>
        /// <param name="vibrato">Swings a second; out and back is the least.</param>
        /// <param name="elasticity">How far it swings past its rest, from 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.Tweener.Begin(node, new Vector4(node.LocalScale, elasticity),
                new Vector4(punch, Math.Max(1, (int)(vibrato * seconds) - 1)), seconds, Punch);

        /// <summary>A fading shake, <paramref name="vibrato"/> swings a second, on top of whatever position other code sets.</summary>
        public Tween ShakePosition(float seconds, Vector3 strength, int vibrato = 10) =>
            node.Tweener.Begin(node, new Vector4(node.Scene!.Engine.Clock.FrameCount % 997), new Vector4(strength, vibrato * seconds),
                seconds, Shake).Eased(Ease.Linear);

        private Tweener Tweener => node.Scene?.Engine.Tweens ?? throw new InvalidOperationException($"\"{node}\" is in no scene yet.");
    }

    // The UI's tweens: real time; a new one replaces the node's running one of its kind; length 0 applies at once.
    extension(Node node)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Begin(node, new Vector3(node.Alpha), new Vector3(alpha), seconds, SetAlpha, UiTween.Alpha).Eased(Ease.Linear);

        public Tween ScaleTo(Vector3 scale, float seconds) => Begin(node, node.LocalScale, scale, seconds, SetScale, UiTween.Scale);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween MoveTo(Vector3 localPosition, float seconds) =>
            Begin(node, node.LocalPosition, localPosition, seconds, SetPosition, UiTween.Position);

        public Tween ColorTo(Color color, float seconds) => BeginColor(node, color, seconds, UiTween.Color).Eased(Ease.Linear);
    }

    private static readonly Action<TweenState, float> SetPosition = static (m, t) => m.Target!.LocalPosition = m.Between(t).AsVector3();
    private static readonly Action<TweenState, float> SetScale = static (m, t) => m.Target!.LocalScale = m.Between(t).AsVector3();
    private static readonly Action<TweenState, float> SetAlpha = static (m, t) => m.Target!.Alpha = m.Between(t).X;

    private static Tween Begin(
        Node node, Vector3 from, Vector3 to, float seconds, Action<TweenState, float> apply, UiTween slot = UiTween.None) =>
        node.Tweener.Begin(node, from.AsVector4(), to.AsVector4(), seconds, apply, slot: slot);

    private static Tween BeginAxis(Node node, int axis, float to, float seconds) =>
        Begin(node, new Vector3(node.LocalPosition[axis], axis, 0), new Vector3(to, axis, 0), seconds,
            static (m, t) => m.Target!.LocalPosition = m.Target.LocalPosition.WithElement((int)m.To.Y, m.Between(t).X));

    private static Tween BeginColor(Node node, Color to, float seconds, UiTween slot)
    {
        var tinted = node.Get<ITinted>();
        static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

        return node.Tweener.Begin(node, Channels(tinted.Color), Channels(to), seconds, static (m, t) =>
        {
            var mixed = m.Between(t);
            ((ITinted)m.Data!).Color = new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
        }, tinted, slot);
    }

    private static void FollowPath(TweenState state, float progress)
    {
        var (node, path, lookAhead) = (state.Target!, (Spline)state.Data!, state.To.X);
        node.LocalPosition = path.At(progress);
        var heading = path.At(progress + lookAhead) - node.LocalPosition;
        if (heading.LengthSquared() > 1e-8f)
            node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(heading.Y, heading.X));
    }

    private static void Punch(TweenState state, float progress)
    {
        var (elasticity, swings) = (state.From.W, state.To.W);
        var swing = progress >= 1 ? 0 : MathF.Sin(progress * swings * MathF.PI) * (1 - MathF.Floor(progress * swings) / swings);
        state.Target!.LocalScale = (state.From + state.To * (swing < 0 ? swing * elasticity : swing)).AsVector3();
    }

    private static void Shake(TweenState state, float progress)
    {
        var (phase, angle) = (state.From.X, progress * state.To.W * MathF.PI);
        var wobble = new Vector3(MathF.Sin(angle + phase), MathF.Sin(angle * 1.31f + phase * 2), MathF.Sin(angle * 0.79f + phase * 3));
        state.Target!.Tweener.Displace(state.Target!, wobble * state.To.AsVector3() * (1 - progress));
    }
}
