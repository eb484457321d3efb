namespace Vorad.Game.HeadSoccer;

/// <summary>The chase camera: glides toward the attacking side, and shakes on goals and on the crossbar.</summary>
public sealed partial class FPSDisplay : Component
{
}
