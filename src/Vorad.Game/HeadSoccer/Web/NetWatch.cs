namespace Vorad.Game.HeadSoccer;

/// <summary>The network-problem overlay's problem text, count-down and final word, and its back button, shown once the wait has failed.</summary>
public sealed record NetProblemWidgets(Label Problem, Label Counter, Label Result, Node BackButton);

/// <summary>The overlay's words: the problem, and that the connection is lost.</summary>
public sealed record NetProblemWords(Phrase Problem, Phrase Disconnected);

/// <summary>
/// The watch on the network during a web match. When the internet goes, the match freezes under the network-problem overlay,
/// which counts ten seconds of real time: the match resumes if the internet comes back, and otherwise the player is told that
/// the connection is lost and may only leave.
/// </summary>
public sealed class NetWatch(Engine engine, ApiClass_ web, MainScript main, NetProblemWidgets widgets, NetProblemWords words)
{
    private const float WatchEvery = 0.05f, ResumeAfter = 0.2f;

    /// <summary>The overlay gives up after this many one-second steps and one more.</summary>
    private const int sec = 10;

    private KeyValueStore Store => engine.Store;
    private Clock Clock => engine.Clock;

    private bool IsWebMatch => Store[SetupKeys.isMultiplayer_] == 1;

    private bool IsNetVerified => Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified;

    /// <summary>Looks every 0.05 s of match time; the first problem opens the overlay, and the watch ends there.</summary>
    public Routine networkControl()
    {
        yield return Wait.Seconds(WatchEvery);
        if (IsNetVerified)
            web.Start(networkControl());
        else
            netproblemDetected(Clock.TimeScale, true);
    }

    public void netproblemDetected(float lastTimeScale, bool isMine)
    {
        if (IsWebMatch && isMine)
            web.Restart(netProblemDetectedNumMine(lastTimeScale));
    }

    public Routine netProblemDetectedNumMine(float lastTimeScale)
    {
        if (!IsWebMatch)
            yield break;
        main.netProblemMenuIn();
        Clock.TimeScale = 0;
        var fulltimer = sec;
        widgets.Problem.Node.SetActive(true);
        widgets.Counter.Node.SetActive(true);
        widgets.BackButton.SetActive(false);
        widgets.Result.Node.SetActive(false);
        widgets.Problem.Say(words.Problem);
        widgets.Counter.Text = $"{fulltimer}.";
        for (var i = 0; i < sec + 1; i++)
        {
            yield return Wait.For(WaitForRealSeconds(Clock, 1));
            fulltimer = Math.Max(0, fulltimer - 1);
            widgets.Counter.Text = $"{fulltimer}.";
            if (IsNetVerified)
            {
                main.netProblemMenuOut();
                yield return Wait.For(WaitForRealSeconds(Clock, ResumeAfter));
                Clock.TimeScale = lastTimeScale;
                yield break;
            }
        }
        widgets.Problem.Node.SetActive(false);
        widgets.Counter.Node.SetActive(false);
        widgets.Result.Node.SetActive(true);
        widgets.Result.Say(words.Disconnected);
        widgets.BackButton.SetActive(true);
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
    public void Keys()
    {
        if (engine.Input.DevKeyPressed(Key.K) && !main.netProblemDetectFlag)
            web.Restart(netProblemDetectedNumMine(Clock.TimeScale));
    }
}
