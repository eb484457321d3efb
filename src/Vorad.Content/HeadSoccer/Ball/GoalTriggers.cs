using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Ball;

/// <summary>
/// At each end of the pitch, the trigger in the goal's mouth, which scores, and the one over its crossbar and behind it, which puts
/// the ball out of play. Both keep to their goal as a power-up raises or lowers it.
/// </summary>
public static class GoalTriggers
{
    /// <summary>
    /// The mouth at the goal's own size: from the turf up to the crossbar, and from just behind the goal line, so that the ball
    /// counts once it is nearly all over it, back to the net.
    /// </summary>
    public const float MouthHeight = 5.45f, MouthDepth = 2.8f, Width = 3;

    /// <summary>The front of the mouth lies this far in front of the goal's own place.</summary>
    public const float LineAhead = 1.2f;

    /// <summary>How high over the crossbar's top the out trigger reaches, and how far behind the line; a ball on the roof is out.</summary>
    private const float OutHeight = 40, OutDepth = 9, OverBar = 0.5f;

    public static IEnumerable<Node> All()
    {
        foreach (var side in PitchSide.Both)
        {
            var (goalTag, outTag) = side == PitchSide.Red
                ? (goalScript.RedGoalTrigger, goalScript.RedOutTrigger)
                : (goalScript.BlueGoalTrigger, goalScript.BlueOutTrigger);
            var back = -side.Attacks;
            yield return new Node(goalTag)
                .Tagged(goalTag).At(0.2f, 0, side.GoalZ + side.Attacks * LineAhead)
                .With(Shape.Box(new Vector3(Width, MouthHeight, MouthDepth), new Vector3(0, MouthHeight / 2, back * MouthDepth / 2)).AsTrigger(),
                    new GoalMouth { Goal = side.Goal, Over = false });
            yield return new Node(outTag)
                .Tagged(outTag).At(0.2f, MouthHeight, side.GoalZ + side.Attacks * LineAhead)
                .With(Shape.Box(new Vector3(Width, OutHeight, OutDepth), new Vector3(0, OverBar + OutHeight / 2, back * OutDepth / 2)).AsTrigger(),
                    new GoalMouth { Goal = side.Goal, Over = true });
        }
    }

    /// <summary>Keeps a trigger on its goal: the mouth grows with the goal's height, and the out trigger rides on its crossbar.</summary>
    private sealed class GoalMouth : Component
    {
        /// <summary>The goal's height at its own size, and how far its foot lies below its place, in its own units.</summary>
        private const float GoalScaleY = 5, FootBelow = 0.636f;

        public string Goal { get; init; } = "";
        public bool Over { get; init; }

        protected override void OnStep()
        {
            if (Scene.Find(Goal) is not { } goal)
                return;
            var height = goal.LocalScale.Y / GoalScaleY;
            var foot = MathF.Max(0, goal.Position.Y - FootBelow * goal.LocalScale.Y);
            var (at, scale) = Over ? (Node.Position with { Y = foot + MouthHeight * height }, Vector3.One) : (Node.Position with { Y = foot }, new Vector3(1, height, 1));
            if (at != Node.Position)
                Node.Position = at;
            if (scale != Node.LocalScale)
                Node.LocalScale = scale;
        }
    }
}
