namespace Vorad.Game.Shared;

/// <summary>What the command line sets. An address that is left unset is never opened or asked.</summary>
public sealed record GameSettings
{
    /// <summary>The game's page in a store, for the rating prompt.</summary>
    public string? StoreAddress { get; init; }

    public string? PrivacyAddress { get; init; }

    /// <summary>The world-time services that the rewards ask, in this order. With none they use the device's clock.</summary>
    public IReadOnlyList<string> TimeServices { get; init; } = [];
}
