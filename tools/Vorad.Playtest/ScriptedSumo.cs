using Vorad.Game.Online;
using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Playtest;

/// <summary>
/// A player of the online sumo match on one game: when its fighter faces an opponent it puts a finger down on the screen, holds it
/// a moment and lets go, then rests a moment before it looks again. Now and then it presses without looking, as people do, and
/// may run itself out of the ring: two fighters that only ever push head-on hold each other for ever. Its rhythm comes from the
/// seed alone.
/// </summary>
public sealed class ScriptedSumo(Driver game, int seed)
{
    /// <summary>How far off an opponent the facing may be for a push.</summary>
    private const float AimDegrees = 16;

    private const float ShortestHold = 0.4f, LongestHold = 1.4f, LongestRest = 0.4f;

    /// <summary>The chance in a frame of a press without a look, about one every two seconds, and how long such a press lasts.</summary>
    private const float CarelessChance = 1f / (2 * Driver.FramesPerSecond), ShortestCarelessHold = 1f, LongestCarelessHold = 2.5f;

    /// <summary>The primary pointer, which the match reads.</summary>
    private const int Finger = 0;

    /// <summary>Where the finger goes down: the first of these that no control covers, so a press is a press and not a tap on a button.</summary>
    private static readonly Vector2[] Spots = [new(0, -120), new(-300, 60), new(300, 60), new(0, 200), new(-200, -250)];

    private readonly Dice thumb = new(~seed);
    private int framesLeft;
    private Vector2? heldAt;

    public Driver Game => game;

    public int Presses { get; private set; }

    public bool IsHolding => heldAt is not null;

    /// <summary>This game's fighter, while it lives.</summary>
    public SumoController? Fighter =>
        game.Engine.Online.Manager is { } manager && Seat.All.FirstOrDefault(seat => seat.Name == manager.clientLocalColor) is { } seat
            ? manager.FighterOf(seat.Index)
            : null;

    /// <summary>Decides on this frame's press or release and posts it, for the next frame to see.</summary>
    public void Think()
    {
        if (game.HasQuit || --framesLeft > 0)
            return;
        if (heldAt is not null)
        {
            LetGo();
            framesLeft = Frames(thumb.Range(0f, LongestRest));
            return;
        }
        if (game.Engine.Online.Manager is not { GAMESTARTED_: true, sumoGameOver: false } manager
            || Fighter is not { sumoActive: true } fighter)
            return;
        var isCareless = thumb.Value < CarelessChance;
        if (!isCareless && !FacesAnOpponent(manager, fighter))
            return;
        var spot = Array.Find(Spots, spot => game.Engine.Ui.HitTest(spot) is null);
        heldAt = spot;
        Presses++;
        framesLeft = Frames(isCareless ? thumb.Range(ShortestCarelessHold, LongestCarelessHold) : thumb.Range(ShortestHold, LongestHold));
        game.Engine.Input.Post(new InputEvent(InputKind.PointerDown, Pointer: Finger, Position: spot));
    }

    /// <summary>Lifts the finger if it is down.</summary>
    public void LetGo()
    {
        if (heldAt is not { } spot || game.HasQuit)
            return;
        heldAt = null;
        game.Engine.Input.Post(new InputEvent(InputKind.PointerUp, Pointer: Finger, Position: spot));
    }

    private static bool FacesAnOpponent(GameManager manager, SumoController fighter)
    {
        var facing = Flat(fighter.Node.Forward);
        foreach (var other in manager.sumoFighters)
        {
            if (other is not { IsDestroyed: false, sumoActive: true } || other == fighter)
                continue;
            var towards = Flat(other.Node.Position - fighter.Node.Position);
            if (towards != Vector2.Zero && Vector2.Dot(facing, towards) >= MathF.Cos(AimDegrees * MathF.PI / 180))
                return true;
        }
        return false;
    }

    private static Vector2 Flat(Vector3 direction) =>
        new Vector2(direction.X, direction.Z) is var flat && flat.LengthSquared() > 1e-6f ? Vector2.Normalize(flat) : Vector2.Zero;

    private static int Frames(double seconds) => Math.Max(1, (int)Math.Round(seconds * Driver.FramesPerSecond));
}
