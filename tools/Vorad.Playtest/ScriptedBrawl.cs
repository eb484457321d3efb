using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Playtest;

/// <summary>
/// A brawl in the real scene, in which each person hops toward the nearest enemy, on their own keys and with a rhythm of their own,
/// or all with the same steady beat.
/// </summary>
public sealed class ScriptedBrawl : IDisposable
{
    /// <summary>How long a tap on the beat holds its key.</summary>
    private const int BeatTapFrames = 6;

    private readonly Dice thumbs;
    private readonly (Key? Held, int FramesLeft)[] hands = new (Key?, int)[Seat.All.Count];
    private readonly int people;

    /// <param name="weapons">One for each person. A single person fights the bot.</param>
    public ScriptedBrawl(int map, int[] weapons, DriverOptions? options = null, int botLevel = 1)
        : this(new Driver(options).Scene(SceneNames.Game), map, weapons, options?.Seed ?? 0, botLevel)
    {
    }

    /// <summary>Takes over a game that is already running.</summary>
    public ScriptedBrawl(Driver game, int map, int[] weapons, int seed, int botLevel = 1)
    {
        (Game, thumbs, people) = (game, new Dice(~seed), weapons.Length);
        Game.Store[SetupKeys.gameType] = SetupKeys.Brawl;
        Game.Store[SetupKeys.currentGameId] = map;
        Game.Store[SetupKeys.playerCount] = people;
        Game.Store[SetupKeys.currentSelectedBots_Status] = botLevel;
        for (var i = 0; i < people; i++)
            Game.Store[OutfitKeys.Weapon.Committed(Seat.All[i])] = weapons[i];
        Match = Game.Scene(SceneNames.Game).Get<GameController>();
        Fighters = Match.Fighters[..Math.Max(2, people)];
    }

    public Driver Game { get; }
    public GameController Match { get; }

    /// <summary>Those who take part.</summary>
    public PlayerController2[] Fighters { get; }

    /// <summary>Nobody touches a key.</summary>
    public bool IsIdle { get; init; }

    /// <summary>When set, every person taps once in this many seconds, as a player who has learnt the beat does.</summary>
    public double? Beat { get; init; }

    /// <summary>Real seconds fought so far.</summary>
    public double Seconds { get; private set; }

    public bool IsKnockOut => IsOut(blueSide: true) || IsOut(blueSide: false);

    public bool IsOut(bool blueSide)
    {
        foreach (var fighter in Fighters)
        {
            if (fighter.Seat.IsBlueSide == blueSide && !fighter.isThisPlayerDead)
                return false;
        }
        return true;
    }

    /// <summary>Waits for the start, then plays until a side is out, the match is over or that many more seconds have passed.</summary>
    public ScriptedBrawl Fight(double seconds, Action? afterFrame = null)
    {
        Game.Until(() => Match.GAMESTARTED_, 15);
        for (var end = Seconds + seconds; Seconds < end && !IsKnockOut && !Match.sumoGameOver; Seconds += 1.0 / Driver.FramesPerSecond)
        {
            for (var i = 0; i < people && !IsIdle; i++)
                Play(Fighters[i], ref hands[i]);
            Game.Frames();
            afterFrame?.Invoke();
        }
        return this;
    }

    public void Dispose() => Game.Dispose();

    private void Play(PlayerController2 fighter, ref (Key? Held, int FramesLeft) hand)
    {
        if (--hand.FramesLeft > 0)
            return;
        var key = hand.Held ?? (WayToEnemy(fighter) < 0 ? fighter.Seat.Keys.Left : fighter.Seat.Keys.Right);
        Game.Engine.Input.Post(new InputEvent(hand.Held is null ? InputKind.KeyDown : InputKind.KeyUp, key));
        if (Beat is { } beat)
        {
            var beatFrames = (int)Math.Round(beat * Driver.FramesPerSecond);
            hand = hand.Held is null ? (key, BeatTapFrames) : (null, beatFrames - BeatTapFrames);
        }
        else
            hand = hand.Held is null ? (key, thumbs.Range(6, 50)) : (null, thumbs.Range(4, 30));
    }

    private float WayToEnemy(PlayerController2 fighter)
    {
        var nearest = float.MaxValue;
        foreach (var other in Fighters)
        {
            var way = other.Node.Position.Z - fighter.Node.Position.Z;
            if (other.Seat.IsBlueSide != fighter.Seat.IsBlueSide && !other.isThisPlayerDead && MathF.Abs(way) < MathF.Abs(nearest))
                nearest = way;
        }
        return nearest;
    }
}
