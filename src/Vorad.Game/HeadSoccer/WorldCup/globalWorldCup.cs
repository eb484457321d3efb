namespace Vorad.Game.HeadSoccer;

/// <summary>Stub: the world cup panel (to be built).</summary>
public sealed class globalWorldCup : Component
{
    public void openWorldCupPanel() { }
}
