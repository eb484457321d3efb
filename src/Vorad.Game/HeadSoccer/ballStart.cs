namespace Vorad.Game.HeadSoccer;

/// <summary>Shapes the ball's flight and answers its contacts: last touch, boosted shots, head hits, sounds.</summary>
public sealed partial class ballStart : Component
{
}
