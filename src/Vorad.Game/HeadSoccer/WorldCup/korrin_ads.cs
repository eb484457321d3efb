namespace Vorad.Game.HeadSoccer;

/// <summary>Stub: the house ad for another game of ours (to be built).</summary>
public sealed class korrin_ads : Component
{
}
