namespace Vorad.Game.HeadSoccer;

/// <summary>The sound bank of the ball: kicks, bounces, posts and the net.</summary>
public sealed partial class effectControllerBall : Component
{
}
