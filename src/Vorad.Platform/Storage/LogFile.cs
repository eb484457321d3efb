namespace Vorad.Platform.Storage;

/// <summary>The log on disk. A full file replaces the previous one, so the two together stay bounded.</summary>
public sealed class LogFile(string folder)
{
    public const string Name = "log.txt";
    public const int MostBytes = 512 * 1024;

    private const int LongestMessage = 8000;

    private readonly FileInfo file = new(Path.Combine(folder, Name));
    private readonly Lock gate = new();

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message.AsSpan(0, Math.Min(message.Length, LongestMessage))}\n";
        lock (gate)
        {
            try
            {
                file.Refresh();
                if (file.Exists && file.Length + System.Text.Encoding.UTF8.GetByteCount(line) > MostBytes)
                    File.Move(file.FullName, Path.Combine(folder, "log.previous.txt"), overwrite: true);
                File.AppendAllBytes(file.FullName, System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (Exception fault) when (DataFolder.IsDiskFault(fault))
            {
                // The save reports a folder that can't be written.
            }
        }
    }
}
