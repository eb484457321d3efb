namespace Vorad.Game.HeadSoccer;

/// <summary>The loot bag screen: the bag count, the free first bag, and the draw with its opening.</summary>
public sealed partial class openBox : Component
{
}
