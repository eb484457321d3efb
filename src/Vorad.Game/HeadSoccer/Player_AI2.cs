using Vorad.Game.HeadSoccer.Bots;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// A computer player of the blue side alone, watching the ball "Top" of the flat pitch. Nothing in the match drives it: it waits for
/// a kick-off until something calls its kick-off script or its answer to the first touch, and then kicks as the soccer bot does.
/// </summary>
public sealed class Player_AI2 : Component
{
    /// <summary>The offline kick cycle may press; nothing clears it.</summary>
    public bool canJumpNow_ExternalFactor = true;

    /// <summary>The controller's <c>cpuMode</c>, as of this frame.</summary>
    public bool cpuFlag;

    public Node? ballPoint;

    /// <summary>The pitch's ball "Top", which the bot follows while it is in play.</summary>
    public Node? Ball { private get; set; }

    /// <summary>"BluePlayer1" and "BluePlayer2", watched for nearness.</summary>
    public Node p1 = null!, p2 = null!;

    /// <summary>The scene controller: the one on "MainObj", unless the scene hands it one of its own.</summary>
    public MainScript? m;

    public Player_AI2() => player = new BotPlayer(this, new BotSetting("", Side, MayPressOffline, () => m!.cpuMode));

    public BotPlayer player { get; }

    public bool canKick => player.canKick;
    public bool canKick2 => player.canKick2;
    public bool startWaitFlag => player.startWaitFlag;

    protected override void OnStart()
    {
        (player.canKick, player.canKick2) = (true, true);
        canJumpNow_ExternalFactor = true;
        player.Watched = [p1, p2];
        player.startWaitFlag = true;
        player.Match = m ?? throw new InvalidOperationException("The bot is given its match when it is built.");
    }

    protected override void OnFrame()
    {
        cpuFlag = m!.cpuMode;
        ballPoint = Ball is { IsActive: true } ? Ball : null;
        if (cpuFlag && ballPoint is not null)
            player.Think(ballPoint.Position);
    }

    /// <summary>Ends the kick-off, frees the blue side and waits for the next.</summary>
    public void resetVariables()
    {
        player.StopKickOff();
        player.Release(KickSide.Blue);
        player.Release(KickSide.Blue);
        player.Rearm();
    }

    /// <summary>The kick-off script: at Blue's kick-off, a run-up whose shot the first kick lets go. The length is not used.</summary>
    public Routine startDelay(float t)
    {
        Stop(player.kickFunc);
        if (m!.sira_Red)
        {
            yield return Wait.Seconds(3);
        }
        else
        {
            yield return Wait.Seconds(2.2f);
            yield return Wait.For(player.RunUp(KickSide.Blue, letsGo: false));
        }
        yield return Wait.For(player.BeginOpenPlay(BotPlayer.AnswerToOpenPlay));
    }

    /// <summary>The answer to the first touch: a first kick a moment later, then open play.</summary>
    public void defence_FirstRedAttack() => player.AnswerFirstTouch();

    /// <summary>Blue offline; online, while the match runs, the side that <c>currentSide</c> leaves to the computer.</summary>
    private KickSide Side() =>
        Store[SetupKeys.isMultiplayer_] == 1 && m!.macBittimi ? KickSide.None : BotSides.Online(Store, verified: false, KickSide.Blue);

    private bool MayPressOffline() =>
        canJumpNow_ExternalFactor && Store[HeadSoccerKeys.isThisTournamentMatch] switch { 0 => true, 1 => !m!.macBittimi, _ => false };
}
