/*
 * Gives the seats of three shooter games named access to one shared array, Shooters, through
 * ShooterOf, which checks the running game's type on every read.
 */
using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The seats of the shooters: tanks, war ships and combat.
public sealed partial class GameController
{
    /// <summary>The running shooter's seats, in seat order; empty in other games.</summary>
    public ShooterController[] Shooters { get; set; } = [];

    public ShooterController? Tank_1C => ShooterOf(GameTypes.Tanks, 0);
    public ShooterController? Tank_2C => ShooterOf(GameTypes.Tanks, 1);
    public ShooterController? Tank_3C => ShooterOf(GameTypes.Tanks, 2);
    public ShooterController? Tank_4C => ShooterOf(GameTypes.Tanks, 3);
    public ShooterController? WarShip_1C => ShooterOf(GameTypes.WarShips, 0);
    public ShooterController? WarShip_2C => ShooterOf(GameTypes.WarShips, 1);
    public ShooterController? WarShip_3C => ShooterOf(GameTypes.WarShips, 2);
    public ShooterController? WarShip_4C => ShooterOf(GameTypes.WarShips, 3);
    public ShooterController? Combat_1C => ShooterOf(GameTypes.Combat, 0);
    public ShooterController? Combat_2C => ShooterOf(GameTypes.Combat, 1);
    public ShooterController? Combat_3C => ShooterOf(GameTypes.Combat, 2);
    public ShooterController? Combat_4C => ShooterOf(GameTypes.Combat, 3);
    /// <summary>
    /// The type check comes first because the array does not tell which game filled it. In a tanks
    /// match with two shooters, Tank_2C gives Shooters[1], Tank_3C gives null as 2 is past the end,
    /// and WarShip_1C gives null.
    /// </summary>
    private ShooterController? ShooterOf(GameType type, int seat) => Type == type && seat < Shooters.Length ? Shooters[seat] : null;
}
