namespace Vorad.Game.HeadSoccer;

/// <summary>The computer side of the head-soccer match, which only presses and lets go of its side's one button.</summary>
public sealed partial class Player_AI : Component
{
}
