using Vorad.Game.Minigames;
using Vorad.Game.Online;
using Vorad.Game.Online.Match;

namespace Vorad.Playtest;

/// <summary>
/// A player of the online run race on one game: it taps once its runner is held up by a block, a moment after, as people do,
/// and now and then for no reason at all. Its rhythm comes from the seed alone.
/// </summary>
public sealed class ScriptedRacer(Driver game, int seed)
{
    /// <summary>Slower than this along the course, the runner is held up.</summary>
    private const float HeldUp = 5;

    private const float ShortestDelay = 0.05f, LongestDelay = 0.35f;
    private const float CarelessChance = 1f / (3 * Driver.FramesPerSecond);

    private static readonly Vector2 Spot = new(0, 150);

    private readonly Dice thumb = new(~seed);
    private int framesLeft = -1;
    private bool isDown;

    /// <summary>This game's own runner, while it is there.</summary>
    public RunController? Runner => game.Engine.Online.Manager is { } manager
        && Seat.ByName(manager.clientLocalColor) is { } seat && manager.RunSeats[seat.Index] is { IsDestroyed: false, isMine: true } runner
            ? runner
            : null;

    /// <summary>This frame's finger: up after a tap, down when its time has come.</summary>
    public void Think()
    {
        if (isDown)
        {
            LetGo();
            return;
        }
        if (game.Engine.Online.Manager is not { GAMESTARTED_: true, runGameOver: false } || Runner is not { runActive: true } runner)
            return;
        if (framesLeft < 0 && (MathF.Abs(runner.m_Rigidbody.Velocity.X) < HeldUp || thumb.Value < CarelessChance))
            framesLeft = (int)(thumb.Range(ShortestDelay, LongestDelay) * Driver.FramesPerSecond);
        if (framesLeft >= 0 && framesLeft-- == 0)
        {
            game.Send(new InputEvent(InputKind.PointerDown, Position: Spot));
            isDown = true;
            framesLeft = -1;
        }
    }

    public void LetGo()
    {
        if (!isDown)
            return;
        game.Send(new InputEvent(InputKind.PointerUp, Position: Spot));
        isDown = false;
    }
}
