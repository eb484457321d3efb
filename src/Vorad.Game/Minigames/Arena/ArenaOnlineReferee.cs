using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The host's judgement of an online round of a stick game. With two players the first fighter out loses at once; with three or
/// four they drop out one by one and the last one standing wins. The seats are those whose fighters are here, whichever they are,
/// and a winner is named by the player who owns its fighter.
/// </summary>
public sealed class ArenaOnlineReferee(GameManager match)
{
    /// <summary>The host's copy of the seat's fighter left the ring.</summary>
    public void Fell(Seat fallen)
    {
        if (!match.Engine.Network.IsHost || match.soccerGameOver || match.ArenaFighterOf(fallen.Index) is not { } fighter)
            return;
        var present = Seat.All.Where(seat => match.ArenaFighterOf(seat.Index) is not null).ToList();
        if (match.playerCount == 2)
            FellOfTwo(fighter, fallen, present);
        else if (match.playerCount is 3 or 4 && present.Count >= match.playerCount)
            FellOfMany(fighter, fallen, present.Take(match.playerCount).ToList());
    }

    private void FellOfTwo(ArenaFighter fighter, Seat fallen, List<Seat> present)
    {
        if (!match.canAnySumoDie_2 || present.Count < 2)
            return;
        Seat[] pair = [present[0], present[1]];
        if (!pair.Contains(fallen) || pair.Any(seat => !match.ArenaFighterOf(seat.Index)!.sumoActive))
            return;
        var winner = pair[0] == fallen ? pair[1] : pair[0];
        fighter.PutOut(fallen);
        SpinningFighter.BringBack(match, fighter, pair);
        match.canAnySumoDie_2 = false;
        Score(winner);
    }

    private void FellOfMany(ArenaFighter fighter, Seat fallen, List<Seat> group)
    {
        if (!group.Contains(fallen) || !group.Any(seat => match.seatsStillIn[seat.Index])
            || !group.Any(seat => match.ArenaFighterOf(seat.Index)!.sumoActive) || !fighter.sumoActive)
            return;
        fighter.PutOut(fallen);
        match.seatsStillIn[fallen.Index] = false;

        var still = group.Where(seat => match.seatsStillIn[seat.Index]).ToList();
        if (still.Count != 1)
            return;
        Score(still[0]);
        match.seatsStillIn[still[0].Index] = false;
        SpinningFighter.BringBack(match, fighter, group);
    }

    /// <summary>The banner and the round's count, with the name of the player who owns the winner's fighter.</summary>
    private void Score(Seat winner)
    {
        var owner = match.ArenaFighterOf(winner.Index)?.owner;
        var index = owner is null ? -1 : match.seats.IndexOf(owner.Id);
        var name = index >= 0 ? match.seats.NameAt(index) : "";
        match.Send(nameof(GameManager._scoredInfoUpdate), CallTarget.All, winner.Name, name);
        match.Send(nameof(GameManager.sumoGameRoundEnd), CallTarget.All, winner.Name);
    }
}
