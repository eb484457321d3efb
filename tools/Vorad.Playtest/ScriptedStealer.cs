using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Playtest;

/// <summary>
/// A grab-and-run match in the real scene (steal, street, camping, the wrecked ship, seed), in which each person plays on their
/// own four keys: empty-handed they run for the loot, or for the nearest wood or seed bag that is still free; carrying, they run
/// home. They steer in eight ways only, and look again a few times a second, in a rhythm that comes from the seed alone. An idle
/// match leaves every key alone.
/// </summary>
public sealed class ScriptedStealer
{
    /// <summary>A stick key is held while the target lies more than this share of the way along its axis.</summary>
    private const float AxisShare = 0.38f;

    private const int FewestFrames = 4, MostFrames = 12;

    private readonly Dice thumbs;
    private readonly (Key[] Held, int FramesLeft)[] hands = [.. Seat.All.Select(_ => (Array.Empty<Key>(), 0))];

    public ScriptedStealer(Driver game, GameType type, int people, int botLevel = 1, int seed = 0, bool isIdle = false)
    {
        (Game, thumbs, People, IsIdle) = (game, new Dice(~seed), people, isIdle);
        game.Store[SetupKeys.gameType] = type.Name;
        game.Store[SetupKeys.playerCount] = people;
        game.Store[SetupKeys.currentSelectedBots_Status] = botLevel;
        Match = game.Scene(SceneNames.Game)["_Scene"].Get<GameController>();
    }

    public Driver Game { get; }
    public GameController Match { get; }
    public int People { get; }
    public bool IsIdle { get; }

    /// <summary>Plays until the match has a result, or the time is up; true if it ended.</summary>
    public bool PlayToTheEnd(double seconds)
    {
        for (var frame = 0; frame < seconds * Driver.FramesPerSecond && Match.Result is null; frame++)
        {
            Think();
            Game.Frames();
        }
        return Match.Result is not null;
    }

    /// <summary>Decides on this frame's keys of every person.</summary>
    public void Think()
    {
        if (IsIdle || !Match.GAMESTARTED_)
            return;
        foreach (var seat in Seat.All.Take(People))
        {
            var (held, left) = hands[seat.Index];
            if (--left > 0)
            {
                hands[seat.Index] = (held, left);
                continue;
            }
            var next = Match.StealSeats[seat.Index] is { sumoActive: true } runner && TargetOf(runner) is { } target
                ? KeysToward(seat, target - runner.Node.Position) : [];
            foreach (var key in held.Except(next))
                Game.KeyUp(key);
            foreach (var key in next.Except(held))
                Game.KeyDown(key);
            hands[seat.Index] = (next, thumbs.Range(FewestFrames, MostFrames + 1));
        }
    }

    private Vector3? TargetOf(StealController runner)
    {
        if (runner.isStealGotMoney)
            return runner.ScorePoint.Position;
        if (Match.Steal_1C is not { } first)
            return null;
        var pickups = Match.Type == GameTypes.Camping ? first.Woods_ : Match.Type == GameTypes.Seed ? first.Seeds_ : null;
        if (pickups is null)
            return runner.thisPlayer_TargetCash?.Position;
        var nearest = pickups.Where(pickup => pickup.IsFree)
            .MinBy(pickup => Vector3.DistanceSquared(pickup.Node.Position, runner.Node.Position));
        return nearest?.Node.Position;
    }

    private static Key[] KeysToward(Seat seat, Vector3 way)
    {
        var length = MathF.Sqrt(way.X * way.X + way.Z * way.Z);
        if (length < 0.5f)
            return [];
        var keys = new List<Key>(2);
        if (MathF.Abs(way.X) > AxisShare * length)
            keys.Add(way.X > 0 ? seat.Keys.Right : seat.Keys.Left);
        if (MathF.Abs(way.Z) > AxisShare * length)
            keys.Add(way.Z > 0 ? seat.Keys.Up : seat.Keys.Down);
        return [.. keys];
    }
}
