namespace Vorad.Platform.Storage;

/// <summary>Writes snapshots of a store on a thread of its own. One that still waits gives way to a newer one.</summary>
internal sealed class SaveWriter : IDisposable
{
    private readonly SaveFile file;
    private readonly Thread thread;
    private readonly object gate = new();
    private List<KeyValuePair<string, StoredValue>> waiting = [], writing = [];
    private bool hasWork, isClosing;
    private volatile string? failure;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        thread = new Thread(Work) { Name = "Save", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the last write failed; null if it did not.</summary>
    public string? Failure => failure;

    public void Submit(KeyValueStore store)
    {
        lock (gate)
        {
            store.CopyTo(waiting);
            hasWork = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Returns when all that was submitted has been written.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
    }

    private void Work()
    {
        while (TakeNext())
        {
            try
            {
                file.Write(SaveFormat.Write(writing));
                failure = null;
            }
            catch (Exception fault) when (DataFolder.IsDiskFault(fault))
            {
                failure = fault.Message;
            }
        }
    }

    private bool TakeNext()
    {
        lock (gate)
        {
            while (!hasWork && !isClosing)
                Monitor.Wait(gate);
            if (!hasWork)
                return false;
            (writing, waiting, hasWork) = (waiting, writing, false);
            return true;
        }
    }
}
