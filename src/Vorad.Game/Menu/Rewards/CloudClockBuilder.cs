/*
 * Runs as a routine that works through the services one request at a time and stops at the first
 * reply that CloudClock can read. It moves currentState from Initializing to Initialized or
 * FailedToInitialize, so callers can watch that state to learn how the fetch ended.
 */
namespace Vorad.Game.Menu.Rewards;

/// <summary>The time from the world-time services, fetched once in a run of the game and shared by the rewards.</summary>
public sealed class CloudClockBuilder(Engine engine)
{
    /// <summary>A reply that takes longer counts as none.</summary>
    private const float PatienceSeconds = 5;

    public enum State { NotInitialized, Initializing, Initialized, FailedToInitialize }

    public State currentState { get; private set; }
    public DateTime cloudClockDate { get; set; }
    /// <summary>
    /// Keeps the last failure even when a later try succeeds, so currentState tells the outcome,
    /// not this text.
    /// </summary>
    public string errorMessage { get; private set; } = "";

    /// <summary>Asks each service in turn, until one tells the time.</summary>
    public Routine Fetch(IReadOnlyList<CloudClock> clocks, int maxRetries)
    {
        currentState = State.Initializing;
        foreach (var clock in clocks)
        {
            // Counts all tries, the first included: two services with a limit of 3 make at most
            // six requests, or about 30 seconds of waiting. A limit of 0 sends none and ends as
            // failed.
            for (var connectionRetries = 1; connectionRetries <= maxRetries; connectionRetries++)
            {
                // Declared inside the loop so that a late answer to an abandoned try sets that
                // try's own variable, not the current one.
                WebReply? reply = null;
                var deadline = engine.Clock.RealNow + PatienceSeconds;
                engine.Web.Get(clock.url, TimeSpan.FromSeconds(PatienceSeconds), answer => reply = answer);
                while (reply is null && engine.Clock.RealNow < deadline)
                    yield return Wait.Frame;

                var error = "The reply did not come in time.";
                // Without a reply TryRead is skipped and the timeout text stands; otherwise its
                // own reason replaces it.
                if (reply is not null && clock.TryRead(reply, out var time, out error))
                {
                    Accept(time);
                    yield break;
                }
                errorMessage = error;
                engine.Log.Warning($"Error Loading Cloud Clock {clock.name}. Retrying connection {connectionRetries}");
            }
            engine.Log.Error($"Error Loading Cloud Clock: {clock.name} Error:{errorMessage}");
        }
        currentState = State.FailedToInitialize;
    }

    private void Accept(DateTime time)
    {
        cloudClockDate = time.AddSeconds(engine.Device.Now.Second);
        engine.Log.Info($"Time Cloud Clock: {cloudClockDate:yyyy/MM/dd HH:mm:ss}");
        currentState = State.Initialized;
    }
}
