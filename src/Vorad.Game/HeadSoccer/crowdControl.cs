namespace Vorad.Game.HeadSoccer;

/// <summary>Makes the stands' crowds bob while their side celebrates.</summary>
public sealed partial class crowdControl : Component
{
}
