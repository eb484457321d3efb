using Vorad.Game.Online;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Screens.Online;

/// <summary>
/// Swaps the waiting room's parts for the match's once the fighters are on the ring: the list of players and the waiting line
/// make way for the score board and the controls.
/// </summary>
public sealed class MatchPhase(Node[] waiting, Node[] playing) : Component
{
    private const float FadeSeconds = 0.4f;

    private bool isPlaying;

    /// <summary>From the moment the first fighter exists, to the end of the scene.</summary>
    public static bool IsPlaying(GameManager manager) =>
        manager.GAMESTARTED_ || manager.sumoGameOver || Seat.All.Any(seat => manager.FighterOf(seat.Index) is not null);

    protected override void OnCreate()
    {
        foreach (var node in playing)
            node.Alpha = 0;
    }

    /// <summary>Once the waiting room has faded out it goes off for the rest of the scene, and this with it.</summary>
    protected override void OnLateFrame()
    {
        if (isPlaying)
        {
            if (Array.Exists(waiting, node => node.Alpha > 0))
                return;
            foreach (var node in waiting)
                node.SetActive(false);
            Sleep(Callback.LateFrame);
            return;
        }
        if (Engine.Online.Manager is not { } manager || !IsPlaying(manager))
            return;
        isPlaying = true;
        foreach (var node in waiting)
            node.FadeTo(0, FadeSeconds);
        foreach (var node in playing)
            node.FadeTo(1, FadeSeconds);
    }
}
