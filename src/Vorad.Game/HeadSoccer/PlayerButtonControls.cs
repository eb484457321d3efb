namespace Vorad.Game.HeadSoccer;

/// <summary>The one entry that presses and lets go of the four fighters' kicks, for the buttons and the bots alike.</summary>
public sealed partial class PlayerButtonControls : Component
{
}
