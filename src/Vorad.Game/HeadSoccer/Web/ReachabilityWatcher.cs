namespace Vorad.Game.HeadSoccer;

/// <summary>Keeps the store's <c>netStatus_</c> at the reachability check's latest status, for every online feature to read.</summary>
public sealed class ReachabilityWatcher : Component
{
    /// <summary>The check on the same object.</summary>
    public ReachabilityCheck? internetReachabilityVerifier;

    /// <summary>The name of the last status received.</summary>
    public string netStatus = "";

    protected override void OnStart()
    {
        Store[HeadSoccerWebKeys.netStatus_] = "";
        internetReachabilityVerifier = Node.Find<ReachabilityCheck>();
        if (internetReachabilityVerifier is null)
            return;
        internetReachabilityVerifier.StatusChanged += netStatusChanged;
        if (internetReachabilityVerifier.Status is { } already)
            netStatusChanged(already);
    }

    protected override void OnDestroy()
    {
        if (internetReachabilityVerifier is not null)
            internetReachabilityVerifier.StatusChanged -= netStatusChanged;
    }

    public void netStatusChanged(Reachability status)
    {
        netStatus = status.ToString();
        Store[HeadSoccerWebKeys.netStatus_] = netStatus;
    }

    public bool isNetVerified() => internetReachabilityVerifier?.IsVerified ?? false;

    /// <summary>Asks the check to verify again.</summary>
    public void forceReverification() => internetReachabilityVerifier?.Reverify();
}
