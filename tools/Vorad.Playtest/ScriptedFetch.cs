using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Playtest;

/// <summary>
/// A game in which fighters carry things home (the chicken catch, basketball), played by people who each run for the nearest
/// free thing, and once they carry one for their own score point, on their own keys, as a player steering by eye would.
/// </summary>
public sealed class ScriptedFetch : IDisposable
{
    /// <summary>Frames between two looks at the yard; a person does not re-aim every frame.</summary>
    private const int Glance = 8;

    private readonly int people;
    private readonly List<Key>[] held = [.. Seat.All.Select(_ => new List<Key>())];
    private int framesToGlance;

    /// <param name="people">1 to 4; a lone person plays against the bots.</param>
    public ScriptedFetch(GameType type, int people, DriverOptions? options = null, int botLevel = 1)
        : this(Prepared(new Driver(options), type, people, botLevel))
    {
    }

    /// <summary>Takes over the game of this kind that is running, with the people that it was started for.</summary>
    public ScriptedFetch(Driver game)
    {
        Game = game;
        Match = game.Get<GameController>();
        people = Match.Launch.Players;
    }

    private static Driver Prepared(Driver game, GameType type, int people, int botLevel)
    {
        game.Store[SetupKeys.gameType] = type.Name;
        game.Store[SetupKeys.playerCount] = people;
        game.Store[SetupKeys.currentSelectedBots_Status] = botLevel;
        return game.Scene(SceneNames.Game);
    }

    public Driver Game { get; }
    public GameController Match { get; }

    /// <summary>Seconds of play from "GO" on.</summary>
    public double Seconds { get; private set; }

    public bool IsOver => Match.Result is not null;

    /// <summary>Waits for "GO", then plays until the match has a result or that many more seconds have passed.</summary>
    public ScriptedFetch Play(double seconds)
    {
        Game.Until(() => Match.GAMESTARTED_, 15);
        for (var end = Seconds + seconds; Seconds < end && !IsOver; Seconds += 1.0 / Driver.FramesPerSecond)
        {
            if (--framesToGlance <= 0)
            {
                framesToGlance = Glance;
                foreach (var fighter in Game.All<ArenaFighter>().Where(fighter => fighter.Node.IsActive && fighter.Seat.Index < people && fighter is IFetcher))
                    Steer(fighter, (IFetcher)fighter);
            }
            Game.Frames();
        }
        return this;
    }

    public void Dispose() => Game.Dispose();

    private void Steer(ArenaFighter fighter, IFetcher fetcher)
    {
        var from = fighter.Node.Position;
        var target = fetcher.IsCarrying ? fetcher.ScorePoint.Position
            : fetcher.Pickups.Where(pickup => pickup.IsFree).Select(pickup => pickup.Node.Position)
                .OrderBy(place => Vector3.DistanceSquared(place, from)).Cast<Vector3?>().FirstOrDefault();
        var keys = fighter.Seat.Keys;
        var want = new List<Key>();
        if (target is { } place)
        {
            // The stick stays pushed right up to the target, so that the fighter is still pushing when it touches it.
            var way = place - from;
            var (across, along) = (MathF.Abs(way.X), MathF.Abs(way.Z));
            if (across > 0.4f * along)
                want.Add(way.X > 0 ? keys.Right : keys.Left);
            if (along > 0.4f * across)
                want.Add(way.Z > 0 ? keys.Up : keys.Down);
        }
        var mine = held[fighter.Seat.Index];
        foreach (var key in mine.Except(want).ToList())
        {
            Game.Engine.Input.Post(new InputEvent(InputKind.KeyUp, key));
            mine.Remove(key);
        }
        foreach (var key in want.Except(mine).ToList())
        {
            Game.Engine.Input.Post(new InputEvent(InputKind.KeyDown, key));
            mine.Add(key);
        }
    }
}
