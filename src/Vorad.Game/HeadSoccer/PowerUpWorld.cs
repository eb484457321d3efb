using Vorad.Game.Fighters;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The pitch that the power-ups change: the ball, the two goals, each side's striker and keeper, and the sound bank on
/// "effectSource". What is inactive at the moment counts as absent.
/// </summary>
public sealed record PowerUpPitch(Node Ball, Node BlueGoal, Node RedGoal, Node BlueFront, Node BlueRear, Node RedFront, Node RedRear,
    effectController? Sounds)
{
    public Node? ActiveBall => Active(Ball);

    public Node? ActiveGoal(PitchSide side) => Active(side == PitchSide.Blue ? BlueGoal : RedGoal);

    public Node? Front(PitchSide side) => Active(side == PitchSide.Blue ? BlueFront : RedFront);

    public Node? Rear(PitchSide side) => Active(side == PitchSide.Blue ? BlueRear : RedRear);

    private static Node? Active(Node node) => node.IsActive ? node : null;
}

/// <summary>What the power-ups change: the ball's size, the fighters' heads, hops and freezing, and the goals.</summary>
internal sealed class PowerUpWorld(PowerUpPitch pitch, powerUps_ powerUps)
{
    public const float BigHead = 2.5f, SmallHead = 0.5f;

    private const float GoalWidth = 4.34f;
    private const float GoalHeight = 5, RaisedGoalHeight = 6.812943f, LoweredGoalHeight = 2.881067f;
    private const float GoalY = 3.18f, RaisedGoalY = 4.35f, LoweredGoalY = 1.83f;
    private const float GoalDepth = 4.705307f;

    /// <summary>The sound bank of whistles, clicks and power-ups.</summary>
    public effectController? Sounds => pitch.Sounds is { Node.IsActive: true } bank ? bank : null;

    public Vector3 BigBall => powerUps.BallbigVector3;
    public Vector3 SmallBall => powerUps.BallsmallVector3;
    public Vector3 NormalBall => powerUps.BallnormalVector3;

    /// <param name="team">The side: 0 Red, 1 Blue, -1 for the ball.</param>
    public void Do(PowerUpEffect effect, int team) => effect.Apply(this, PitchSide.ByIndex(team));

    public void Undo(PowerUpEffect effect, int team) => effect.Revert(this, PitchSide.ByIndex(team));

    public void ScaleBall(Vector3 scale)
    {
        if (pitch.ActiveBall is { } ball)
            ball.LocalScale = scale;
    }

    /// <summary>Both heads of the side, that many times their own size.</summary>
    public void ScaleHeads(PitchSide side, float factor)
    {
        foreach (var fighter in Fighters(side))
        {
            if (HeadOf(fighter) is { } head)
                head.LocalScale = head.NaturalScale * factor;
        }
    }

    public void SetHops(PitchSide side, float front, float rear)
    {
        if (Fighter(pitch.Front(side)) is { } striker)
            striker.ziplama_factor = front;
        if (Fighter(pitch.Rear(side)) is { } keeper)
            keeper.ziplama_factor = rear;
    }

    public void Unfreeze(PitchSide side)
    {
        foreach (var fighter in Fighters(side))
            fighter.unfreezePlayer();
    }

    /// <summary>Eases the side's goal back to its own size and place.</summary>
    public void TweenGoalBack(PitchSide side, float seconds)
    {
        if (pitch.ActiveGoal(side) is not { } goal)
            return;
        goal.TweenScale(GoalScale(side, GoalHeight), seconds);
        goal.TweenLocalMove(new Vector3(0, GoalY, side.GoalZ), seconds);
    }

    public void HalveHops(PitchSide side)
    {
        foreach (var fighter in Fighters(side))
            fighter.ziplama_factor *= 0.5f;
    }

    public void Freeze(PitchSide side)
    {
        foreach (var fighter in Fighters(side))
            fighter.freezePlayer();
    }

    public void RaiseGoal(PitchSide side) => PlaceGoal(side, RaisedGoalHeight, RaisedGoalY);

    public void LowerGoal(PitchSide side) => PlaceGoal(side, LoweredGoalHeight, LoweredGoalY);

    public void RestoreGoal(PitchSide side) => PlaceGoal(side, GoalHeight, GoalY);

    private void PlaceGoal(PitchSide side, float height, float y)
    {
        if (pitch.ActiveGoal(side) is not { } goal)
            return;
        goal.LocalScale = GoalScale(side, height);
        goal.Position = new Vector3(0, y, side.GoalZ);
    }

    /// <summary>Red's goal is Blue's, mirrored along the pitch.</summary>
    private static Vector3 GoalScale(PitchSide side, float height) => new(GoalWidth, height, side == PitchSide.Blue ? GoalDepth : -GoalDepth);

    /// <summary>The striker first, then the keeper.</summary>
    private IEnumerable<PlayerController2> Fighters(PitchSide side)
    {
        if (Fighter(pitch.Front(side)) is { } striker)
            yield return striker;
        if (Fighter(pitch.Rear(side)) is { } keeper)
            yield return keeper;
    }

    private static PlayerController2? Fighter(Node? fighter) => fighter?.Find<PlayerController2>();

    private static Node? HeadOf(PlayerController2 fighter) => Array.Find(fighter.physicsParts_, ballStart.IsHead);
}
