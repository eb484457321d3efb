using Vorad.Game.HeadSoccer.Bots;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The computer side of the head-soccer match, on "PluginDeposu". It never moves a fighter: it presses and lets go of a side's one
/// button. Its first player plays whenever the computer does (Red offline, the side the person does not hold online); its second
/// plays Blue in a computer-against-computer match. Each kicks on a loose rhythm, at once when the fighters it watches come near the
/// ball, and waits for the kick-off after every reset, which its kick-off script or its answer to the first touch ends. The kick-off
/// scripts start on the frame's end, once the match has placed the ball and said whose kick-off it is.
/// </summary>
public sealed partial class Player_AI : Component
{
    /// <summary>The offline kick cycle may press; the ball's goal trigger clears it for a moment after each goal.</summary>
    public bool canJumpNow_ExternalFactor = true;

    /// <summary>The controller's <c>cpuMode</c>, as of this frame.</summary>
    public bool cpuFlag;

    public Node? ballPoint;

    /// <summary>"BluePlayer2" and "BluePlayer1", watched by the first player; "RedPlayer2" and "RedPlayer1", by the second.</summary>
    public Node p1 = null!, p2 = null!, p3 = null!, p4 = null!;

    public MainScript m = null!;

    /// <summary>"SoccerBall", which the bot follows while it is in play.</summary>
    public Node? Ball { private get; set; }

    public Player_AI()
    {
        first = new BotPlayer(this, new BotSetting("", () => BotSides.Online(Store, verified: true, offline: KickSide.Red),
            MayPressOffline, () => m.cpuMode));
        second = new BotPlayer(this, new BotSetting("_", () => BotSides.Offline(Store, KickSide.Blue),
            MayPressOffline, () => m.cpuMode && m._cpuvscpumode));
    }

    /// <summary>The first player, which plays whenever the computer does.</summary>
    public BotPlayer first { get; }

    /// <summary>The second player, which plays only when the computer plays both sides.</summary>
    public BotPlayer second { get; }

    public bool canKick => first.canKick;
    public bool canKick2 => first.canKick2;
    public bool startWaitFlag => first.startWaitFlag;
    public bool canKick_ => second.canKick;
    public bool canKick2_ => second.canKick2;
    public bool startWaitFlag_ => second.startWaitFlag;

    protected override void OnStart()
    {
        (first.canKick, first.canKick2, second.canKick, second.canKick2) = (true, true, true, true);
        canJumpNow_ExternalFactor = true;
        first.Watched = [p1, p2];
        second.Watched = [p3, p4];
        (first.startWaitFlag, second.startWaitFlag) = (true, true);
        (first.Match, second.Match) = (m, m);
    }

    protected override void OnFrame()
    {
        cpuFlag = m.cpuMode;
        ballPoint = Ball is { IsActive: true } ? Ball : null;
        if (!cpuFlag || ballPoint is null)
            return;
        first.Think(ballPoint.Position);
        if (m._cpuvscpumode)
            second.Think(ballPoint.Position);
    }

    /// <summary>Before a kick-off, and when a match is quit: ends both kick-off scripts, frees both sides and waits again.</summary>
    public void resetVariables()
    {
        first.StopKickOff();
        second.StopKickOff();
        first.Release(KickSide.Blue);
        first.Release(KickSide.Blue);
        first.Release(KickSide.Red);
        first.Release(KickSide.Red);
        second.Rearm();
        first.Rearm();
    }

    /// <summary>The first player's kick-off script; the match starts it after every reset. The length is not used.</summary>
    public Routine startDelay(float t)
    {
        yield return Wait.EndOfFrame;
        Stop(first.kickFunc);
        if (m.sira_Red)
        {
            yield return Wait.Seconds(2.2f);
            if (Store[HeadSoccerKeys.currentSide] != 1)
                yield return Wait.For(first.RunUp(first.Side, letsGo: false));
        }
        else
        {
            yield return Wait.Seconds(3);
        }
        yield return Wait.For(first.BeginOpenPlay(BotPlayer.AnswerToOpenPlay));
    }

    /// <summary>
    /// The second player's kick-off script: at Blue's kick-off it runs Red up at the ball, at Red's it runs Blue up and waits, and
    /// open play begins sooner than the first player's. The length is not used.
    /// </summary>
    public Routine startDelay_(float t)
    {
        yield return Wait.EndOfFrame;
        Stop(second.kickFunc);
        if (!m.sira_Red && m._cpuvscpumode)
        {
            yield return Wait.Seconds(2.2f);
            yield return Wait.For(second.RunUp(KickSide.Red, letsGo: true));
        }
        // Read again: the run-up above takes long enough for the match to have moved on.
        if (m.sira_Red && m._cpuvscpumode)
        {
            yield return Wait.Seconds(2.2f);
            yield return Wait.For(second.RunUp(KickSide.Blue, letsGo: true));
            yield return Wait.Seconds(3);
        }
        yield return Wait.For(second.BeginOpenPlay(1.5f));
    }

    /// <summary>Red touched the ball first at its own kick-off: the first player's script is cut, and it answers.</summary>
    public void defence_FirstRedAttack() => first.AnswerFirstTouch();

    /// <summary>Blue touched the ball first at its own kick-off: the second player answers.</summary>
    public void defence_FirstRedAttack_() => second.AnswerFirstTouch();

    /// <summary>An offline cycle presses in a plain match or a cup match, and not just after a goal.</summary>
    private bool MayPressOffline() => Store[HeadSoccerKeys.isThisTournamentMatch] is 0 or 1 && canJumpNow_ExternalFactor;
}
