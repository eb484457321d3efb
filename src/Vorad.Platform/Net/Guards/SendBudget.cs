namespace Vorad.Platform.Net;

/// <summary>
/// One budget of memory for what a server queues to all its connections: each may hold an even share of it, and never less than
/// <see cref="ConnectionLimits.SmallestShare"/> nor more than <see cref="Largest"/>, so a crowd of members that never read can't
/// make the server hold more than the budget.
/// </summary>
internal sealed class SendBudget(long total)
{
    /// <summary>What one connection may hold, however few share the budget.</summary>
    public const int Largest = 4 * 1024 * 1024;

    private int members;

    public void Join() => Interlocked.Increment(ref members);

    public void Leave() => Interlocked.Decrement(ref members);

    /// <summary>The backlog that each connection may hold now.</summary>
    public int Share => (int)Math.Clamp(total / Math.Max(1, Volatile.Read(ref members)), ConnectionLimits.SmallestShare, Largest);
}
