namespace Vorad.Game.Minigames;

/// <summary>A piece of wood lying in the camp.</summary>
public sealed class woodenController : Component
{
    public bool isThisWoodenGrabbed;
}
