using Vorad.Game.Fighters;

namespace Vorad.Game.Match;

// Preparing the seats from what the menu stored.
public sealed partial class GameController
{
    private const float NormalSetting = 0.5f;
    private const float LeastHealth = 50;
    private const float JumpForceGap = 0.25f;

    /// <summary>The entries of <see cref="SumoObjects"/> that a seat needs only with a person on it.</summary>
    private static readonly int[][] SeatObjects = [[], [3, 4, 5], [6, 7, 8, 12], [9, 10, 11, 15]];

    /// <summary>The seats' controls and marks, and the fighters of seats 3 and 4; see <see cref="SeatObjects"/>.</summary>
    public Node?[] SumoObjects = new Node?[16];

    public UltimateGauge[] ultiStatusSliders = [];

    /// <summary>The hop force of a fighter, and of the one of two partners who stands farther back.</summary>
    public int defaultPlayerJumpFactor = 7500, increasedPlayerJumpFactor = 9500;

    private void startInit()
    {
        gameType = Launch.Type.Name;
        playerCount = Launch.Players;
        if (IsBrawl)
            Start(playerStatsStatusSet());
        PayForWatchedRematch();
        Start(countDown.Run(), "StartGame()");
        if (IsBrawl)
        {
            HideEmptySeats();
            ApplyMatchSettings();
        }
        if (IsTournament)
            Store[SharedKeys.isItAlreadyDone_aTournamentModeGame] = 1;
        if (IsBrawl)
            HandOutWeapons();
    }

    private void HideEmptySeats()
    {
        if (SeatsInPlay == 0)
            return;
        foreach (var index in SeatObjects[playerCount..].SelectMany(indices => indices))
            SumoObjects[index]?.SetActive(false);
        foreach (var gauge in ultiStatusSliders.Skip(SeatsInPlay))
            gauge.Node.SetActive(false);
    }

    private void ApplyMatchSettings()
    {
        var health = Factors(SetupKeys.sumoForwardSpeed);
        var jump = Factors(SetupKeys.sumoRotateSpeed);
        var ultimate = Factors(SetupKeys.sumoSize);
        foreach (var seat in Seat.All)
        {
            var fighter = Fighters[seat.Index];
            fighter.thisPlayerHealt = MathF.Max(fighter.thisPlayerHealt * health[seat.Index], LeastHealth);
            fighter.thisPlayerActualHealt = MathF.Max(fighter.thisPlayerActualHealt * health[seat.Index], LeastHealth);
            Store[MatchKeys.JumpFactor(seat)] = Math.Clamp(jump[seat.Index], 0.5f, 1.5f);
            Store[MatchKeys.UltimateFactor(seat)] = MathF.Max(ultimate[seat.Index], 0.5f);
        }
    }

    /// <summary>A stored setting as a factor for each seat. What is missing or damaged is normal.</summary>
    private float[] Factors(FloatArrayKey key)
    {
        var stored = Engine.FloatArrays[key];
        return [.. Seat.All.Select(seat => seat.Index < stored.Length ? stored[seat.Index] / NormalSetting : 1)
            .Select(factor => float.IsFinite(factor) ? factor : 1)];
    }

    private Routine playerStatsStatusSet()
    {
        while (true)
        {
            if (SeatsInPlay == 2)
                BluePlayer_2PC.ziplama_factor = RedPlayer_2PC.ziplama_factor = defaultPlayerJumpFactor;
            if (SeatsInPlay >= 3)
                BoostTheRearOf(BluePlayer_2PC, BluePlayer_1PC);
            if (SeatsInPlay == 4)
                BoostTheRearOf(RedPlayer_2PC, RedPlayer_1PC);
            yield return Wait.Seconds(JumpForceGap);
        }
    }

    private void BoostTheRearOf(PlayerController2 first, PlayerController2 partner)
    {
        var lead = (first.Node.Position.Z - partner.Node.Position.Z) * first.Seat.Facing;
        var (rear, front) = lead <= 0 ? (first, partner) : (partner, first);
        (rear.ziplama_factor, front.ziplama_factor) = (increasedPlayerJumpFactor, defaultPlayerJumpFactor);
    }
}
