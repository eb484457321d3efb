using Vorad.Game.Fighters;

namespace Vorad.Game.Match;

// Who carries which weapon.
public sealed partial class GameController
{
    /// <summary>Until this many games are played, the easy bot always carries the player's own weapon.</summary>
    private const int BeginnerGames = 5;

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

    private void ChooseWeapons()
    {
        if (testMode)
        {
            (Store[SetupKeys.gameType], Store[SetupKeys.playerCount]) = (SetupKeys.Brawl, 4);
            foreach (var seat in Seat.All)
                Store[MatchKeys.currentWeaponType(seat)] = seat.IsBlueSide ? WeaponTypes.HockeyStick : WeaponTypes.Bat;
            return;
        }

        var people = Store[SetupKeys.playerCount];
        foreach (var seat in Seat.All.Take(people >= 2 ? Seat.All.Count : 1))
            Store[MatchKeys.currentWeaponType(seat)] = Store[OutfitKeys.Weapon.Committed(seat)];
        if (people == 1 && DrawBotWeapon(Store[OutfitKeys.Weapon.Committed(Seat.Blue)]) is { } type)
            Store[MatchKeys.currentWeaponType(Seat.Red)] = type;
        if (testMode2)
            Store[SetupKeys.currentGameId] = BrawlMaps.Containers;
    }

    private int? DrawBotWeapon(int playersWeapon)
    {
        bool TwoInFive() => Random.Range(0, 5) >= 3;

        return Store[SetupKeys.currentSelectedBots_Status] switch
        {
            0 when testMode2 => WeaponTypes.Rifle,
            0 => Store[SharedKeys.playedGameCount] >= BeginnerGames && TwoInFive() ? WeaponTypes.Revolver : playersWeapon,
            1 when TwoInFive() => playersWeapon,
            1 or 2 => Random.Range(0, currentAvailableWeaponCount),
            _ => null,
        };
    }

    private void HandOutWeapons()
    {
        foreach (var seat in Seat.All.Take(Math.Max(SeatsInPlay, 2)))
        {
            var type = Store[MatchKeys.currentWeaponType(seat)];
            if (WeaponTypes.Exists(type))
                (Fighters[seat.Index].this_Weapon = Weapons[type][seat.Index]).SetActive(true);
        }
    }
}
