namespace Vorad.Game.HeadSoccer;

// The watch on the network during a web match. When the internet goes, the match freezes under the network-problem overlay,
// which counts ten seconds of real time: the match resumes if the internet comes back, and otherwise the player is told that
// the connection is lost and may only leave.
public sealed partial class ApiClass_
{
    private const float WatchEvery = 0.05f, ResumeAfter = 0.2f;

    /// <summary>The overlay gives up after this many one-second steps and one more.</summary>
    private const int sec = 10;

    /// <summary>The problem text, the count-down and the final word.</summary>
    public Label netProblemDetectedLabel = null!, netProblemDetectedCounter = null!, netProblemResultLabel = null!;

    /// <summary>Shown once the wait has failed.</summary>
    public Node netProblemDetectedBackButton = null!;

    public Phrase netProblemText, disconnectedText;

    private bool IsWebMatch => Store[SetupKeys.isMultiplayer_] == 1;

    private bool IsNetVerified => Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified;

    /// <summary>At the launch of a web match.</summary>
    public void startnetworkControl() => Restart(networkControl());

    /// <summary>When the match's result has been taken.</summary>
    public void stopnetworkControl() => Stop(nameof(networkControl));

    /// <summary>Looks every 0.05 s of match time; the first problem opens the overlay, and the watch ends there.</summary>
    public Routine networkControl()
    {
        yield return Wait.Seconds(WatchEvery);
        if (IsNetVerified)
            Start(networkControl());
        else
            netproblemDetected(Clock.TimeScale, true);
    }

    public void netproblemDetected(float lastTimeScale, bool isMine)
    {
        if (IsWebMatch && isMine)
            Restart(netProblemDetectedNumMine(lastTimeScale));
    }

    public Routine netProblemDetectedNumMine(float lastTimeScale)
    {
        if (!IsWebMatch)
            yield break;
        Main.netProblemMenuIn();
        Clock.TimeScale = 0;
        var fulltimer = sec;
        netProblemDetectedLabel.Node.SetActive(true);
        netProblemDetectedCounter.Node.SetActive(true);
        netProblemDetectedBackButton.SetActive(false);
        netProblemResultLabel.Node.SetActive(false);
        netProblemDetectedLabel.Say(netProblemText);
        netProblemDetectedCounter.Text = $"{fulltimer}.";
        for (var i = 0; i < sec + 1; i++)
        {
            yield return Wait.For(WaitForRealSeconds(Clock, 1));
            fulltimer = Math.Max(0, fulltimer - 1);
            netProblemDetectedCounter.Text = $"{fulltimer}.";
            if (IsNetVerified)
            {
                Main.netProblemMenuOut();
                yield return Wait.For(WaitForRealSeconds(Clock, ResumeAfter));
                Clock.TimeScale = lastTimeScale;
                yield break;
            }
        }
        netProblemDetectedLabel.Node.SetActive(false);
        netProblemDetectedCounter.Node.SetActive(false);
        netProblemResultLabel.Node.SetActive(true);
        netProblemResultLabel.Say(disconnectedText);
        netProblemDetectedBackButton.SetActive(true);
    }

    /// <summary>Ends once <paramref name="time"/> seconds of real time have passed, whatever the time scale.</summary>
    public static Routine WaitForRealSeconds(Clock clock, float time)
    {
        var start = clock.RealNow;
        while (clock.RealNow < start + time)
            yield return Wait.Frame;
    }

    /// <summary>
    /// The developer's K drops the network for a moment; the overlay opens only in a web match, and not over itself, which would
    /// take the frozen time scale for the one to return to.
    /// </summary>
    private void NetWatchKeys()
    {
        if (Input.DevKeyPressed(Key.K) && !Main.netProblemDetectFlag)
            Restart(netProblemDetectedNumMine(Clock.TimeScale));
    }
}
