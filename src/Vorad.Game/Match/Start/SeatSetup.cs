using Vorad.Game.Fighters;

namespace Vorad.Game.Match;

/// <summary>
/// Prepares the brawl's seats from what the menu stored: who carries which weapon, the empty seats' controls, the health,
/// hop and ultimate bought in the menu, and the hop of the partner who stands farther back.
/// </summary>
internal sealed class SeatSetup(GameController match)
{
    /// <summary>Until this many games are played, the easy bot always carries the player's own weapon.</summary>
    private const int BeginnerGames = 5;

    private const float NormalSetting = 0.5f;
    private const float LeastHealth = 50;
    private const float JumpForceGap = 0.25f;

    /// <summary>The entries of the brawl's seat objects that a seat needs only with a person on it.</summary>
    private static readonly int[][] SeatObjects = [[], [3, 4, 5], [6, 7, 8, 12], [9, 10, 11, 15]];

    private KeyValueStore Store => match.Engine.Store;

    /// <summary>Copies each seat's weapon into the match, and draws the bot's.</summary>
    public void ChooseWeapons()
    {
        if (match.testMode)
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
        if (match.testMode2)
            Store[SetupKeys.currentGameId] = BrawlMaps.Containers;
    }

    public void HideEmptySeats()
    {
        if (match.SeatsInPlay == 0)
            return;
        foreach (var index in SeatObjects[match.playerCount..].SelectMany(indices => indices))
            match.SumoObjects[index]?.SetActive(false);
        foreach (var gauge in match.ultiStatusSliders.Skip(match.SeatsInPlay))
            gauge.Node.SetActive(false);
    }

    public void ApplyMatchSettings()
    {
        var health = Factors(SetupKeys.sumoForwardSpeed);
        var jump = Factors(SetupKeys.sumoRotateSpeed);
        var ultimate = Factors(SetupKeys.sumoSize);
        foreach (var seat in Seat.All)
        {
            var fighter = match.Fighters[seat.Index];
            fighter.thisPlayerHealt = MathF.Max(fighter.thisPlayerHealt * health[seat.Index], LeastHealth);
            fighter.thisPlayerActualHealt = MathF.Max(fighter.thisPlayerActualHealt * health[seat.Index], LeastHealth);
            Store[MatchKeys.JumpFactor(seat)] = Math.Clamp(jump[seat.Index], 0.5f, 1.5f);
            Store[MatchKeys.UltimateFactor(seat)] = MathF.Max(ultimate[seat.Index], 0.5f);
        }
    }

    public void HandOutWeapons()
    {
        foreach (var seat in Seat.All.Take(Math.Max(match.SeatsInPlay, 2)))
        {
            var type = Store[MatchKeys.currentWeaponType(seat)];
            if (WeaponTypes.Exists(type))
                (match.Fighters[seat.Index].this_Weapon = match.Weapons[type][seat.Index]).SetActive(true);
        }
    }

    public Routine playerStatsStatusSet()
    {
        while (true)
        {
            if (match.SeatsInPlay == 2)
                match.BluePlayer_2PC.ziplama_factor = match.RedPlayer_2PC.ziplama_factor = match.defaultPlayerJumpFactor;
            if (match.SeatsInPlay >= 3)
                BoostTheRearOf(match.BluePlayer_2PC, match.BluePlayer_1PC);
            if (match.SeatsInPlay == 4)
                BoostTheRearOf(match.RedPlayer_2PC, match.RedPlayer_1PC);
            yield return Wait.Seconds(JumpForceGap);
        }
    }

    private int? DrawBotWeapon(int playersWeapon)
    {
        bool TwoInFive() => match.Engine.Random.Range(0, 5) >= 3;

        return Store[SetupKeys.currentSelectedBots_Status] switch
        {
            0 when match.testMode2 => WeaponTypes.Rifle,
            0 => Store[SharedKeys.playedGameCount] >= BeginnerGames && TwoInFive() ? WeaponTypes.Revolver : playersWeapon,
            1 when TwoInFive() => playersWeapon,
            1 or 2 => match.Engine.Random.Range(0, match.currentAvailableWeaponCount),
            _ => null,
        };
    }

    /// <summary>A stored setting as a factor for each seat. What is missing or damaged is normal.</summary>
    private float[] Factors(FloatArrayKey key)
    {
        var stored = match.Engine.FloatArrays[key];
        return [.. Seat.All.Select(seat => seat.Index < stored.Length ? stored[seat.Index] / NormalSetting : 1)
            .Select(factor => float.IsFinite(factor) ? factor : 1)];
    }

    private void BoostTheRearOf(PlayerController2 first, PlayerController2 partner)
    {
        var lead = (first.Node.Position.Z - partner.Node.Position.Z) * first.Seat.Facing;
        var (rear, front) = lead <= 0 ? (first, partner) : (partner, first);
        (rear.ziplama_factor, front.ziplama_factor) = (match.increasedPlayerJumpFactor, match.defaultPlayerJumpFactor);
    }
}
