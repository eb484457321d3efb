namespace Vorad.Platform.Net;

/// <summary>How far the internet can be reached, as the last probe found it.</summary>
public enum Reachability
{
    /// <summary>No answer at all, or nowhere to ask.</summary>
    Offline,

    /// <summary>A probe is on its way.</summary>
    PendingVerification,

    /// <summary>An answer that was an error.</summary>
    Error,

    /// <summary>An answer, but not the one that the probe expects: a captive portal, a proxy, another server.</summary>
    Mismatch,

    NetVerified,
}

/// <summary>
/// Asks an address now and then whether the internet is there, and says so when the answer changes. Its first answer comes as
/// soon as the first probe returns. It waits in real time, so it keeps asking while the game is frozen.
/// </summary>
public sealed class ReachabilityCheck : Component
{
    /// <summary>The body that a verified probe returns.</summary>
    public const string Expected = """{"status":1}""";

    /// <summary>What is probed; null is always offline.</summary>
    public Uri? Address { get; set; }

    /// <summary>Seconds between probes while verified, and while not.</summary>
    public float VerifiedEvery { get; set; } = 10;

    public float UnverifiedEvery { get; set; } = 2;

    /// <summary>The longest that one probe may take.</summary>
    public float ProbeLimit { get; set; } = 5;

    /// <summary>Null until the first probe has answered.</summary>
    public Reachability? Status { get; private set; }

    public event Action<Reachability>? StatusChanged;

    public bool IsVerified => Status == Reachability.NetVerified;

    protected internal override void OnStart() => Start(probing());

    /// <summary>Marks the status pending and probes again at once.</summary>
    public void Reverify()
    {
        Report(Reachability.PendingVerification);
        Restart(probing());
    }

    private Routine probing()
    {
        while (true)
        {
            Reachability found;
            if (Address is null)
                found = Reachability.Offline;
            else
            {
                WebReply? reply = null;
                Engine.Web.Get(Address, TimeSpan.FromSeconds(ProbeLimit), answer => reply = answer);
                var gaveUp = Clock.RealNow + ProbeLimit + 1;
                while (reply is null && Clock.RealNow < gaveUp)
                    yield return Wait.Frame;
                found = Classify(reply);
            }
            Report(found);
            yield return Wait.RealSeconds(found == Reachability.NetVerified ? VerifiedEvery : UnverifiedEvery);
        }
    }

    public static Reachability Classify(WebReply? reply) => reply switch
    {
        null or { Ok: false, Status: 0 } => Reachability.Offline,
        { Ok: false } => Reachability.Error,
        _ when IsExpected(reply.Text) => Reachability.NetVerified,
        _ => Reachability.Mismatch,
    };

    private static bool IsExpected(string body)
    {
        try
        {
            return System.Text.Json.Nodes.JsonNode.Parse(body) is System.Text.Json.Nodes.JsonObject { Count: 1 } answer
                && answer["status"] is System.Text.Json.Nodes.JsonValue value && value.TryGetValue<int>(out var status) && status == 1;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    private void Report(Reachability found)
    {
        if (Status == found)
            return;
        Status = found;
        StatusChanged?.Invoke(found);
    }
}
