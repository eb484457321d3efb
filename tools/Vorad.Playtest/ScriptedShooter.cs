using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Playtest;

/// <summary>
/// A shooter match in the real scene, in which each person plays on their own keys: they hold the button while their barrel
/// points at a standing opponent, let go after a short burst, and rest a moment. An idle match leaves every key alone. Its
/// rhythm comes from the seed alone.
/// </summary>
public sealed class ScriptedShooter
{
    /// <summary>How far off an opponent the barrel may point for a press.</summary>
    private const float AimDegrees = 10;

    private const float ShortestHold = 0.15f, LongestHold = 0.45f, LongestRest = 0.5f;

    private readonly Dice thumbs;
    private readonly (bool Held, int FramesLeft)[] hands = new (bool, int)[Seat.All.Count];

    /// <param name="type">Tanks, war ships or combat.</param>
    public ScriptedShooter(Driver game, GameType type, int people, int botLevel = 1, int seed = 0, bool isIdle = false)
    {
        (Game, thumbs, People, IsIdle) = (game, new Dice(~seed), people, isIdle);
        game.Store[SetupKeys.gameType] = type.Name;
        game.Store[SetupKeys.playerCount] = people;
        game.Store[SetupKeys.currentSelectedBots_Status] = botLevel;
        Match = game.Scene(SceneNames.Game)["_Scene"].Get<GameController>();
    }

    /// <summary>Takes over the shooter match that is running, with the people that it was started for.</summary>
    public ScriptedShooter(Driver game, GameController match, int seed = 0) =>
        (Game, Match, thumbs, People) = (game, match, new Dice(~seed), match.Launch.Players);

    /// <summary>Plays until a visible label reads the text.</summary>
    public ScriptedShooter Until(string text, double seconds)
    {
        Game.Until(text, seconds);
        return this;
    }

    public ScriptedShooter Wait(double seconds)
    {
        Game.Wait(seconds);
        return this;
    }

    public Driver Game { get; }
    public GameController Match { get; }
    public int People { get; }
    public bool IsIdle { get; }

    public ShooterController Shooter(Seat seat) => Match.Shooters[seat.Index];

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

    /// <summary>Decides on this frame's presses and releases of every person.</summary>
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
            if (held)
            {
                Game.KeyUp(seat.Keys.Left);
                hands[seat.Index] = (false, Frames(thumbs.Range(0f, LongestRest)));
            }
            else if (Shooter(seat) is { tankActive: true } shooter && shooter.FacesAnOpponent(AimDegrees))
            {
                Game.KeyDown(seat.Keys.Left);
                hands[seat.Index] = (true, Frames(thumbs.Range(ShortestHold, LongestHold)));
            }
            else
            {
                hands[seat.Index] = (false, 1);
            }
        }
    }

    private static int Frames(double seconds) => Math.Max(1, (int)Math.Round(seconds * Driver.FramesPerSecond));
}
