using Vorad.Content.Minigames;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Playtest;

/// <summary>
/// A minigame in the real scene, in which each person plays the same script on their own keys: a shooter or a tap game by its own
/// script (<see cref="ScriptedShooter"/>, <see cref="ScriptedTaps"/>); in another one-button game they press and let go in a
/// rhythm of their own; in a stick game they head where the game's own plan sends its fighters, or where the game has none, they
/// run one way for a while, then another.
/// </summary>
public sealed class ScriptedMinigame : IDisposable
{
    private readonly Dice thumbs;
    private readonly Hand[] hands;

    /// <summary>The game's own script for this frame's presses, where it has one.</summary>
    private readonly Action? think;

    /// <param name="people">1 to 4; a lone person plays against the bots.</param>
    public ScriptedMinigame(GameType type, int people, DriverOptions? options = null, int botLevel = 1)
        : this(Prepared(new Driver(options), type, people, botLevel), options?.Seed ?? 0)
    {
    }

    /// <summary>Takes over the minigame that is running, with the people that it was started for.</summary>
    public ScriptedMinigame(Driver game, int seed)
    {
        (Game, thumbs) = (game, new Dice(~seed));
        Match = game.Get<GameController>();
        Type = Match.Type;
        hands = [.. Seat.All.Take(Match.Launch.Players).Select(seat => new Hand(seat))];
        think = MinigameArenas.Entry(Type)?.Scripted switch
        {
            ScriptedPlay.Shooter => new ScriptedShooter(game, Match, seed).Think,
            ScriptedPlay.Taps => new ScriptedTaps(game, Match, seed).Think,
            _ => null,
        };
    }

    public Driver Game { get; }
    public GameController Match { get; }
    public GameType Type { get; }

    /// <summary>Nobody touches a key.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Seconds of the match's own clock from "GO" on, slowed or not.</summary>
    public double Seconds { get; private set; }

    public bool IsOver => Match.Result is not null;

    /// <summary>Waits for "GO", then plays until the match has a result or that many more seconds have passed.</summary>
    public ScriptedMinigame Play(double seconds, Action? afterFrame = null)
    {
        Game.Until(() => Match.GAMESTARTED_, 15);
        for (var end = Seconds + seconds; Seconds < end && !IsOver; Seconds += 1.0 / Driver.FramesPerSecond)
        {
            if (!IsIdle)
                Think();
            Game.Frames();
            afterFrame?.Invoke();
        }
        return this;
    }

    /// <summary>Lets go of every seat's keys that are held, as people do who put the keyboard down, so the next scene starts with none.</summary>
    public ScriptedMinigame LetGo()
    {
        var input = Game.Engine.Input;
        foreach (var hand in hands)
        {
            var keys = hand.Seat.Keys;
            foreach (var key in (Key[])[keys.Up, keys.Left, keys.Down, keys.Right])
            {
                if (input.IsHeld(key))
                    input.Post(new InputEvent(InputKind.KeyUp, key));
            }
            hand.Held.Clear();
        }
        return this;
    }

    public void Dispose() => Game.Dispose();

    private void Think()
    {
        if (think is not null)
        {
            think();
            return;
        }
        foreach (var hand in hands)
            Move(hand);
    }

    private static Driver Prepared(Driver game, GameType type, int people, int botLevel)
    {
        game.Store[SetupKeys.gameType] = type.Name;
        game.Store[SetupKeys.playerCount] = people;
        game.Store[SetupKeys.currentSelectedBots_Status] = botLevel;
        return game.Scene(SceneNames.Game);
    }

    private void Move(Hand hand)
    {
        if (--hand.FramesLeft > 0)
            return;
        foreach (var key in hand.Held)
            Game.Engine.Input.Post(new InputEvent(InputKind.KeyUp, key));
        var keys = hand.Seat.Keys;
        if (Type.Kind != GameKind.OneButton && (hand.Fighter ??= FighterOf(hand.Seat)) is { } fighter && fighter.ScriptedTarget() is { } target)
        {
            Steer(hand, fighter.Node.Position, target);
            return;
        }
        if (hand.Held.Count > 0 && Type.Kind == GameKind.OneButton)
        {
            hand.Held.Clear();
            hand.FramesLeft = thumbs.Range(10, 70);
            return;
        }
        hand.Held.Clear();
        if (Type.Kind == GameKind.OneButton)
        {
            hand.Held.Add(keys.Left);
            hand.FramesLeft = thumbs.Range(6, 40);
        }
        else
        {
            Key[] across = [keys.Left, keys.Right], along = [keys.Up, keys.Down];
            var way = thumbs.Range(0, 8);
            if (way is not (2 or 3))
                hand.Held.Add(across[way % 2]);
            if (way is not (0 or 1))
                hand.Held.Add(along[way % 2]);
            hand.FramesLeft = thumbs.Range(20, 90);
        }
        foreach (var key in hand.Held)
            Game.Engine.Input.Post(new InputEvent(InputKind.KeyDown, key));
    }

    private ArenaFighter? FighterOf(Seat seat) => Game.Engine.Scene.Find(Type.SeatName(seat))?.Find<ArenaFighter>();

    /// <summary>Holds the keys that point the stick nearest the way to the target, for a short while.</summary>
    private void Steer(Hand hand, Vector3 from, Vector3 target)
    {
        const float Slack = 0.8f;
        var (way, keys) = (target - from, hand.Seat.Keys);
        hand.Held.Clear();
        if (MathF.Abs(way.X) > Slack)
            hand.Held.Add(way.X > 0 ? keys.Right : keys.Left);
        if (MathF.Abs(way.Z) > Slack)
            hand.Held.Add(way.Z > 0 ? keys.Up : keys.Down);
        hand.FramesLeft = thumbs.Range(4, 12);
        foreach (var key in hand.Held)
            Game.Engine.Input.Post(new InputEvent(InputKind.KeyDown, key));
    }

    private sealed class Hand(Seat seat)
    {
        public Seat Seat { get; } = seat;
        public ArenaFighter? Fighter { get; set; }
        public List<Key> Held { get; } = [];
        public int FramesLeft { get; set; }
    }
}
