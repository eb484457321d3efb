namespace Vorad.Game.Minigames;

/// <summary>Something on an arena's floor that a fighter can take: a chicken, a ball, a bag, a log, a seed.</summary>
public sealed class Pickup : Component
{
    /// <summary>A fighter has taken it; the bots pass it by.</summary>
    public bool isThisChickenGrabbed;

    /// <summary>It is on the floor for the taking: not taken, and not yet put out or already gone.</summary>
    public bool IsFree => !isThisChickenGrabbed && !IsDestroyed && !Node.IsDestroyed && Node.IsActive;
}
