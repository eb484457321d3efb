using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Game.Online.Match;

/// <summary>
/// The host's judgement of a sumo round. With two players the first fighter out loses at once; with three or four they drop out
/// one by one and the last one standing wins. A player who leaves is judged too, so a round never waits for a fighter that is
/// gone.
/// </summary>
public sealed class SumoReferee(GameManager match)
{
    /// <summary>The ring's top is at height 0, and the lake far below it.</summary>
    private const float FallenBelow = -3;

    /// <summary>The host's copy of the seat's fighter left the ring.</summary>
    public void Fell(Seat fallen)
    {
        if (!IsHost || match.sumoGameOver || match.FighterOf(fallen.Index) is not { sumoActive: true } fighter)
            return;
        var present = Present();
        if (match.playerCount == 2)
            FellOfTwo(fighter, fallen, present);
        else if (match.playerCount is 3 or 4 && present.Count >= match.playerCount && present.Contains(fallen))
        {
            if (!IsOpen(present))
                return;
            fighter.PutOut(fallen);
            match.seatsStillIn[fallen.Index] = false;
            DecideLastStanding(present.Take(match.playerCount).ToList(), fighter);
        }
    }

    /// <summary>
    /// Every frame on the host: a fighter that is down in the lake has left the ring, whatever its trigger said. An exit that came
    /// while a leaver's fighter was gone and the count not yet lowered was not judged, and would leave the round open for good.
    /// </summary>
    public void Sweep()
    {
        if (!IsHost || match.sumoGameOver || !match.GAMESTARTED_)
            return;
        foreach (var seat in Seat.All)
        {
            if (match.FighterOf(seat.Index) is { sumoActive: true } fighter && fighter.Node.Position.Y < FallenBelow)
                Fell(seat);
        }
    }

    /// <summary>After a leave: when one fighter of an open round is left standing among those here, that one wins it.</summary>
    public void Rejudge()
    {
        if (!IsHost || match.sumoGameOver || !match.GAMESTARTED_ || match.playerCount is < 2 or > 4)
            return;
        var present = Present();
        var isOpen = match.playerCount == 2 ? match.canAnySumoDie_2 : IsOpen(present);
        var standing = present.Where(seat => match.FighterOf(seat.Index)!.sumoActive && match.seatsStillIn[seat.Index]).ToList();
        if (!isOpen || present.Count < 2 || standing.Count != 1)
            return;
        var winner = standing[0];
        match.canAnySumoDie_2 = false;
        Array.Fill(match.seatsStillIn, false);
        Score(winner);
        Respawn(match.FighterOf(winner.Index)!, present);
    }

    /// <summary>
    /// A client that has just become host held guards that only the old host kept up, and they say every seat is still in. They
    /// are taken from the fighters as they stand now; a round that is won stays closed while its fighters come back, or it would
    /// be won a second time.
    /// </summary>
    public void TakeOver()
    {
        if (!match.GAMESTARTED_ || match.sumoGameOver)
            return;
        var isOpen = !match.IsRoundWon;
        match.canAnySumoDie_2 = isOpen;
        foreach (var seat in Seat.All)
            match.seatsStillIn[seat.Index] = isOpen && match.FighterOf(seat.Index) is { sumoActive: true };
    }

    /// <summary>
    /// Three or four: some seat that is here is still in. A leaver's seat is opened again with every round, so it does not count:
    /// else a winner's fall after its win is judged, and its knock may reach a peer after the winner came back, which then keeps
    /// a fighter down for good and never opens the next round.
    /// </summary>
    private bool IsOpen(List<Seat> present) => present.Any(seat => match.seatsStillIn[seat.Index]);

    private void FellOfTwo(SumoController fighter, Seat fallen, List<Seat> present)
    {
        if (!match.canAnySumoDie_2 || present.Count < 2)
            return;
        Seat[] pair = [present[0], present[1]];
        if (!pair.Contains(fallen) || pair.Any(seat => !match.FighterOf(seat.Index)!.sumoActive))
            return;
        var winner = pair[0] == fallen ? pair[1] : pair[0];
        fighter.PutOut(fallen);
        Respawn(fighter, pair);
        match.canAnySumoDie_2 = false;
        Score(winner);
    }

    /// <summary>Three or four: the one seat still in wins the round, and all of the round's fighters come back.</summary>
    private void DecideLastStanding(List<Seat> group, SumoController courier)
    {
        var still = group.Where(seat => match.seatsStillIn[seat.Index]).ToList();
        if (still.Count != 1)
            return;
        Score(still[0]);
        match.seatsStillIn[still[0].Index] = false;
        Respawn(courier, group);
    }

    private void Respawn(SumoController courier, IEnumerable<Seat> seats) => SpinningFighter.BringBack(match, courier, seats);

    /// <summary>The banner first, then the round's count, both by the seat's colour and the name that the seat table holds.</summary>
    private void Score(Seat winner)
    {
        var name = winner.Index < match.seats.Count ? match.seats.NameAt(winner.Index) : "";
        match.Send(nameof(GameManager._scoredInfoUpdate), CallTarget.All, winner.Name, name);
        match.Send(nameof(GameManager.sumoGameRoundEnd), CallTarget.All, winner.Name);
    }

    private bool IsHost => match.Engine.Network.IsHost;

    /// <summary>The seats whose fighters are here, in seat order.</summary>
    private List<Seat> Present() => [.. Seat.All.Where(seat => match.FighterOf(seat.Index) is not null)];
}
