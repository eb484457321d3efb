namespace Vorad.Game.Shared;

/// <summary>What the menu hands to a match.</summary>
public static class SetupKeys
{
    /// <summary>The brawl's value of <see cref="gameType"/>.</summary>
    public const string Brawl = "Vorad";

    public static readonly StringKey gameType = new("gameType");

    /// <summary>The map, 1 to 8.</summary>
    public static readonly IntKey currentGameId = new("currentGameId");

    /// <summary>Human players, 1 to 4.</summary>
    public static readonly IntKey playerCount = new("playerCount");

    /// <summary>Bot difficulty: 0 easy, 1 normal, 2 hard.</summary>
    public static readonly IntKey currentSelectedBots_Status = new("currentSelectedBots_Status");

    /// <summary>Sound effects: 0 on, 1 off.</summary>
    public static readonly IntKey effectToggleStatus = new("effectToggleStatus");

    /// <summary>Not 0 while an online match runs.</summary>
    public static readonly IntKey isMultiplayer_ = new("isMultiplayer_");

    /// <summary>Each seat's health setting in the brawl; 0.5 is normal.</summary>
    public static readonly FloatArrayKey sumoForwardSpeed = new("sumoForwardSpeed");

    /// <summary>Each seat's jump setting.</summary>
    public static readonly FloatArrayKey sumoRotateSpeed = new("sumoRotateSpeed");

    /// <summary>Each seat's ultimate setting.</summary>
    public static readonly FloatArrayKey sumoSize = new("sumoSize");

    /// <summary>The name of the person on seat 2, 3 or 4.</summary>
    public static StringKey localUsername(Seat seat) => new($"localUsername_Player{seat.Number}");

    /// <summary>The name of the bot on seat 2, 3 or 4.</summary>
    public static StringKey localBotname(Seat seat) => new($"localBotname_Player{seat.Index}");
}
