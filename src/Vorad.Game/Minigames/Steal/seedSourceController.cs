namespace Vorad.Game.Minigames;

/// <summary>A seed source of the garden; it comes alive when a seat reaches it.</summary>
public sealed class seedSourceController : Component
{
    public bool isThisSeedAlive;
}
