using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The waits of one kind of fetching bot. A pass that cannot act waits <see cref="Idle"/>; one that can waits <see cref="Lead"/>,
/// then steers (waiting <see cref="WhileCarrying"/> before it heads for its score point, or <see cref="Search"/> before it looks for
/// a new target), and then waits <see cref="Trail"/>.
/// </summary>
public sealed record FetchPlan(BotDelay[] Idle, BotDelay[] Lead, BotDelay WhileCarrying, BotDelay Search, BotDelay[] Trail);

/// <summary>
/// The bot of the games in which fighters fetch things to their own place: it runs for the first free thing on the floor, and
/// once it carries one, for its own score point. All bots go for the same first free thing, and one that finds nothing left
/// runs on the way it went. It never stops by itself; it idles while its fighter cannot act.
/// </summary>
public sealed class FetchBot(IFetcher fighter, FetchPlan plan, GameController match)
{
    /// <summary>The bot's passes, one after the other, for as long as the scene runs.</summary>
    public Routine Run(KeyValueStore store, Dice dice)
    {
        while (true)
        {
            var difficulty = BotDelay.Difficulty(store);
            var multiplier = BotDelay.Multiplier(match, difficulty);
            if (!fighter.IsFetching)
            {
                foreach (var wait in plan.Idle)
                    yield return Wait.Seconds(wait.Draw(store, dice, multiplier));
                continue;
            }
            fighter.BeginPass(difficulty);
            foreach (var wait in plan.Lead)
                yield return Wait.Seconds(wait.Draw(store, dice, multiplier));

            Node? target;
            if (fighter.IsCarrying)
            {
                yield return Wait.Seconds(plan.WhileCarrying.Draw(store, dice, multiplier));
                target = fighter.ScorePoint;
            }
            else if (fighter.Target is { IsDestroyed: false } held)
                target = held;
            else
            {
                yield return Wait.Seconds(plan.Search.Draw(store, dice, multiplier));
                target = Find_UngrabbedChicken() ? fighter.Target : null;
            }
            // A bot with nothing to head for keeps its last way; the clock ends a match that it would hold up.
            if (target is not null && !target.IsDestroyed)
                SteerTo(target.Position);

            foreach (var wait in plan.Trail)
                yield return Wait.Seconds(wait.Draw(store, dice, multiplier));
        }
    }

    /// <summary>Something is still to be fetched: free on the floor, or carried by one of the fighters. It counts without allocating, every frame.</summary>
    public static bool AnyLeft(IReadOnlyList<Pickup> pickups, IReadOnlyList<CarryingFighter?> fighters)
    {
        for (var i = 0; i < pickups.Count; i++)
        {
            if (pickups[i].IsFree)
                return true;
        }
        for (var i = 0; i < fighters.Count; i++)
        {
            if (fighters[i] is { isStealGotMoney: true })
                return true;
        }
        return false;
    }

    /// <summary>Takes the first free thing as the target; with none, false, and the target stays as it was.</summary>
    public bool Find_UngrabbedChicken()
    {
        var pickups = fighter.Pickups;
        for (var i = 0; i < pickups.Count; i++)
        {
            if (pickups[i].IsFree)
            {
                fighter.Target = pickups[i].Node;
                return true;
            }
        }
        return false;
    }

    private void SteerTo(Vector3 place)
    {
        var way = place - fighter.Position;
        var flat = new Vector2(way.X, way.Z);
        if (way.LengthSquared() > 1e-6f)
            flat = new Vector2(way.X, way.Z) / way.Length();
        fighter.Steer(flat);
    }
}
