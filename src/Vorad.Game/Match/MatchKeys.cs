namespace Vorad.Game.Match;

/// <summary>What a match writes down: for its fighters, for the next match and for the menu.</summary>
public static class MatchKeys
{
    /// <summary>Ended brawls.</summary>
    public static readonly IntKey sumoPlayedCount = new("sumoPlayedCount");

    /// <summary>1 when a video paid for the restart that is loading.</summary>
    public static readonly IntKey isItClaiming_RestartMode = new("isItClaiming_RestartMode");

    /// <summary>Tips shown so far: the next brawl shows the tip after the last one.</summary>
    public static readonly IntKey matchTipsShown = new("matchTipsShown");

    /// <summary>How often a match was left before its end.</summary>
    public static readonly IntKey returnMenuCount = new("returnMenuCount");

    /// <summary>What the next ultimate gain gets on top.</summary>
    public static readonly FloatKey mapUltiFactor = new("mapUltiFactor");

    /// <summary>1 when that shooter game is steered by joystick.</summary>
    public static readonly IReadOnlyList<IntKey> JoystickControllers =
        [new("Tanks_JoystickController"), new("Combat_JoystickController"), new("WarShips_JoystickController")];

    private static readonly IntKey[] weaponTypes = [.. Seat.All.Select(seat => new IntKey(seat.PartTag + "_currentWeaponType"))];
    private static readonly FloatKey[] jumpFactors = [.. Seat.All.Select(seat => new FloatKey(seat.Fighter + "_JumpFactor"))];
    private static readonly FloatKey[] ultimateFactors = [.. Seat.All.Select(seat => new FloatKey(seat.Fighter + "_UltimateFactor"))];

    public static IntKey currentWeaponType(Seat seat) => weaponTypes[seat.Index];

    public static FloatKey JumpFactor(Seat seat) => jumpFactors[seat.Index];

    public static FloatKey UltimateFactor(Seat seat) => ultimateFactors[seat.Index];
}
