namespace Vorad.Server;

/// <summary>One line for each thing that happens, behind the time, written from any thread.</summary>
public sealed class ServerLog(TextWriter output)
{
    private readonly Lock gate = new();

    /// <summary>Hears every line as it is written, without its time.</summary>
    public event Action<string>? Written;

    public void Write(string line)
    {
        lock (gate)
        {
            output.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
            output.Flush();
        }
        Written?.Invoke(line);
    }
}
