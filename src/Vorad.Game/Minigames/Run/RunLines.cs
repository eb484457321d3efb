using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>Keeps the race's death line and win line with the run camera, every frame, for the local race.</summary>
public sealed class RunLines(GameController match) : Component
{
    /// <summary>The lines' places about the camera: the death line behind it, the win line ahead.</summary>
    public const float DeathLineBehind = 74.25f, WinLineAhead = 70;

    /// <summary>Puts the lines about a camera at <paramref name="cameraX"/>, offline or online, and says where along x they stand.</summary>
    public static (float Dead, float Win) Place(float cameraX, Node? dead, Node? win)
    {
        var (deadX, winX) = (cameraX + DeathLineBehind, cameraX - WinLineAhead);
        dead?.Position = dead.Position with { X = deadX };
        win?.Position = win.Position with { X = winX };
        return (deadX, winX);
    }

    protected override void OnStart() => match.PlaceRunLines();

    protected override void OnLateFrame() => match.PlaceRunLines();
}
