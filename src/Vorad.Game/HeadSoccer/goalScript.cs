namespace Vorad.Game.HeadSoccer;

/// <summary>Turns the ball's entry into a goal or out trigger into that side's goal or out sequence.</summary>
public sealed partial class goalScript : Component
{
}
