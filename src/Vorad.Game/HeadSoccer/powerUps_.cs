namespace Vorad.Game.HeadSoccer;

/// <summary>Spawns the power-ups on the pitch and runs their effects on the side that touched the ball last.</summary>
public sealed partial class powerUps_ : Component
{
}
