using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Playtest;

/// <summary>
/// A one-button match (knock-out, push cars or reflex) in the real scene, in which each person plays on their own key as a fair
/// player would: in the ring they dash when they face an opponent and let go before the rim, on the strip they tap about seven
/// times a second, and at the pond they swing a moment after the golden fish leaps, now and then at the wrong one. An idle
/// match leaves every key alone. Its rhythm comes from the seed alone.
/// </summary>
public sealed class ScriptedTaps
{
    /// <summary>How far off an opponent a fighter may face for a dash, and how near the rim it lets go.</summary>
    private const float AimDegrees = 14, RimMargin = 4.5f, PushingMargin = 3.5f;

    /// <summary>The knock-out ring's radius about the origin.</summary>
    private const float RingRadius = 16;

    private static readonly (float Least, float Most) TapGap = (0.11f, 0.18f), Reaction = (0.22f, 0.42f);

    /// <summary>The chance that a person swings at the bad fish once it has been up for a reaction.</summary>
    private const float Blunder = 0.08f;

    private readonly Dice thumbs;
    private readonly Hand[] hands;

    /// <param name="people">1 to 4; a lone person plays against the bots.</param>
    public ScriptedTaps(Driver game, GameType type, int people, int botLevel = 1, int seed = 0, bool isIdle = false)
    {
        (Game, Type, thumbs, IsIdle) = (game, type, new Dice(~seed), isIdle);
        game.Store[SetupKeys.gameType] = type.Name;
        game.Store[SetupKeys.playerCount] = people;
        game.Store[SetupKeys.currentSelectedBots_Status] = botLevel;
        Match = game.Scene(SceneNames.Game)["_Scene"].Get<GameController>();
        hands = [.. Seat.All.Take(people).Select(seat => new Hand(seat))];
    }

    /// <summary>Takes over the one-button match that is running, with the people that it was started for.</summary>
    public ScriptedTaps(Driver game, GameController match, int seed = 0)
    {
        (Game, Type, Match, thumbs) = (game, match.Type, match, new Dice(~seed));
        hands = [.. Seat.All.Take(match.Launch.Players).Select(seat => new Hand(seat))];
    }

    public Driver Game { get; }
    public GameType Type { get; }
    public GameController Match { get; }
    public bool IsIdle { get; }

    /// <summary>Plays until "GO" and then until the match has a result or the time is up; true if it ended.</summary>
    public bool PlayToTheEnd(double seconds)
    {
        Game.Until(() => Match.GAMESTARTED_, 15);
        for (var frame = 0; frame < seconds * Driver.FramesPerSecond && Match.Result is null; frame++)
        {
            Think();
            Game.Frames();
        }
        return Match.Result is not null;
    }

    /// <summary>Decides on this frame's presses and releases of every person.</summary>
    public void Think()
    {
        if (IsIdle || !Match.GAMESTARTED_ || Match.Result is not null)
            return;
        foreach (var hand in hands)
        {
            if (--hand.FramesLeft > 0)
                continue;
            var wants = Type.Name switch
            {
                "KnockOut" => Ring(hand),
                "PushCars" => !hand.IsHeld,
                _ => Pond(hand),
            };
            if (wants == hand.IsHeld)
                continue;
            hand.IsHeld = wants;
            Game.Engine.Input.Post(new InputEvent(wants ? InputKind.KeyDown : InputKind.KeyUp, hand.Seat.Keys.Left));
            hand.FramesLeft = Type.Name == "PushCars" ? Frames(thumbs.Range(TapGap.Least, TapGap.Most) / 2) : 1;
        }
    }

    /// <summary>Holds while it faces an opponent, and for as long as the rim is still ahead.</summary>
    private bool Ring(Hand hand)
    {
        if (Match.KnockOutSeats[hand.Seat.Index] is not { sumoActive: true } fighter)
            return false;
        var at = fighter.Node.Position with { Y = 0 };
        var facing = Vector3.Normalize(fighter.Node.Forward with { Y = 0 });
        // Driving someone before it, it holds on nearer to the rim, to put them out and stop short itself.
        var isPushing = hand.IsHeld && Match.KnockOutSeats.Any(other => other is { sumoActive: true } && other != fighter
            && (other.Node.Position - fighter.Node.Position) with { Y = 0 } is var gap && gap.Length() < 4.5f
            && Vector3.Dot(Vector3.Normalize(gap), facing) > 0.7f);
        var isRimAhead = isPushing
            ? (at + facing).Length() >= RingRadius - PushingMargin
            : (at + facing * 3).Length() >= RingRadius - RimMargin;
        if (hand.IsHeld)
            return !isRimAhead;
        // A rock sets a fighter dashing by itself: a tap, pressed now and let go next frame, stops it before the rim.
        if (!fighter.rotateAvailable && isRimAhead)
            return true;
        return Match.KnockOutSeats.Any(other => other is { sumoActive: true } && other != fighter
            && Vector3.Dot(Vector3.Normalize((other.Node.Position - fighter.Node.Position) with { Y = 0 }), facing)
                > MathF.Cos(AimDegrees * MathF.PI / 180));
    }

    /// <summary>Swings once a fish has been up for the person's reaction: at the golden one, and now and then at the puffer.</summary>
    private bool Pond(Hand hand)
    {
        if (hand.IsHeld)
            return false;
        var isUp = Match.canFishCatchable || Match.canFishCatchable2;
        if (!isUp)
        {
            hand.UpFor = 0;
            hand.ReactsAfter = thumbs.Range(Reaction.Least, Reaction.Most);
            return false;
        }
        hand.UpFor += 1f / Driver.FramesPerSecond;
        if (hand.UpFor < hand.ReactsAfter)
            return false;
        hand.ReactsAfter = float.MaxValue;
        return Match.canFishCatchable || thumbs.Value < Blunder;
    }

    private static int Frames(double seconds) => Math.Max(1, (int)Math.Round(seconds * Driver.FramesPerSecond));

    private sealed class Hand(Seat seat)
    {
        public Seat Seat => seat;
        public bool IsHeld;
        public int FramesLeft;
        public float UpFor, ReactsAfter = float.MaxValue;
    }

}
