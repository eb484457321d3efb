namespace Vorad.Game.HeadSoccer;

/// <summary>The sound bank of whistles, clicks, coins, power-ups and jumps.</summary>
public sealed partial class effectController : Component
{
}
