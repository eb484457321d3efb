namespace Vorad.Playtest;

/// <summary>
/// Several games, servers and tests share one process here, and many of them wait in real time while sockets answer on
/// pool threads. A pool that starts small adds threads slowly under such a load, so an answer could wait seconds for a
/// thread; it starts with enough for all of them instead.
/// </summary>
public static class Threads
{
    private const int PerCore = 8;

    public static void Prepare()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        var enough = Environment.ProcessorCount * PerCore;
        ThreadPool.SetMinThreads(Math.Max(workers, enough), Math.Max(completions, enough));
    }
}
