using Vorad.Game.Fighters;

namespace Vorad.Game.Match;

// The seats, prepared from what the menu stored, and who carries which weapon; the work is the seat setup's.
public sealed partial class GameController
{
    /// <summary>The seats' controls and marks, and the fighters of seats 3 and 4; the empty seats' entries are hidden.</summary>
    public Node?[] SumoObjects = new Node?[16];

    public UltimateGauge[] ultiStatusSliders = [];

    /// <summary>The hop force of a fighter, and of the one of two partners who stands farther back.</summary>
    public int defaultPlayerJumpFactor = 7500, increasedPlayerJumpFactor = 9500;

    /// <summary>The inactive weapons, by type and then by seat.</summary>
    public Node[][] Weapons = [.. Enumerable.Range(0, WeaponTypes.Count).Select(_ => new Node[Seat.All.Count])];

    /// <summary>The bot draws from this many of the types.</summary>
    public int currentAvailableWeaponCount = 9;

    /// <summary>Designer's switches: four players with bats and sticks; the containers, with a rifle for the easy bot.</summary>
    public bool testMode, testMode2;

    public Node[] Weapon_0 => Weapons[0];
    public Node[] Weapon_1 => Weapons[1];
    public Node[] Weapon_2 => Weapons[2];
    public Node[] Weapon_3 => Weapons[3];
    public Node[] Weapon_4 => Weapons[4];
    public Node[] Weapon_5 => Weapons[5];
    public Node[] Weapon_6 => Weapons[6];
    public Node[] Weapon_7 => Weapons[7];
    public Node[] Weapon_8 => Weapons[8];
    public Node[] Weapon_9 => Weapons[9];

    private void startInit()
    {
        gameType = Launch.Type.Name;
        playerCount = Launch.Players;
        if (IsBrawl)
            Start(seats.playerStatsStatusSet(), "playerStatsStatusSet()");
        leaving.PayForWatchedRematch();
        Start(countDown.Run(), "StartGame()");
        if (IsBrawl)
        {
            seats.HideEmptySeats();
            seats.ApplyMatchSettings();
        }
        if (IsTournament)
            Store[SharedKeys.isItAlreadyDone_aTournamentModeGame] = 1;
        if (IsBrawl)
            seats.HandOutWeapons();
    }
}
