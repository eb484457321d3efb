namespace Vorad.Platform.Storage;

public sealed class DataFolderInUseException(string folder) : Exception($"Another game is already running on {folder}.");

/// <summary>The save and the log, held by one game at a time. If they can't be written, it says so once and play goes on.</summary>
public sealed class DataFolder : IDisposable
{
    private const double SecondsBetweenSaves = 1;

    private readonly string path;
    private readonly Log log;
    private readonly FileStream? claim;
    private readonly LogFile logFile;
    private readonly SaveWriter writer;
    private long savedVersion;
    private double savedAt = double.NegativeInfinity;
    private bool hasComplained;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public DataFolder(string path, Log log)
    {
        (this.path, this.log) = (Path.GetFullPath(path), log);
        claim = Claim();
        logFile = new LogFile(this.path);
        log.Written += logFile.Write;
        var file = new SaveFile(this.path);
        Store = file.Load(log);
        savedVersion = Store.Version;
        writer = new SaveWriter(file);
    }

    public KeyValueStore Store { get; }

    /// <summary>%APPDATA% on Windows, ~/Library/Application Support on macOS, $XDG_DATA_HOME or ~/.local/share elsewhere.</summary>
    public static string Usual(string gameName)
    {
        var kind = OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;
        var home = Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(home, OperatingSystem.IsLinux() ? gameName.ToLowerInvariant() : gameName);
    }

    /// <summary>A path as a player would look for it: from the system's folder for applications' data, or from the home folder.</summary>
    public static string Shown(string path)
    {
        if (OperatingSystem.IsWindows() && Within(path, Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData)) is { } inData)
            return Path.Join("%APPDATA%", inData);
        return !OperatingSystem.IsWindows() && Within(path, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)) is { } inHome
            ? Path.Join("~", inHome)
            : path;
    }

    /// <summary>The path from the folder to a file inside it, or null.</summary>
    private static string? Within(string path, string folder) =>
        folder.Length > 0 && Path.GetRelativePath(folder, path) is var inside && !inside.StartsWith("..") && !Path.IsPathRooted(inside)
            ? inside
            : null;

    /// <summary>For each frame: saves what has changed, at most once a second.</summary>
    public void SaveIfDue(double realSeconds)
    {
        if (realSeconds - savedAt >= SecondsBetweenSaves && Save())
            savedAt = realSeconds;
    }

    /// <summary>Starts to save, off this thread, unless there is nothing new.</summary>
    public bool Save()
    {
        Complain(writer.Failure);
        if (Store.Version == savedVersion && writer.Failure is null)
            return false;
        savedVersion = Store.Version;
        writer.Submit(Store);
        return true;
    }

    /// <summary>Saves, waits for the disk, and lets go of the folder.</summary>
    public void Dispose()
    {
        Save();
        writer.Dispose();
        Complain(writer.Failure);
        log.Written -= logFile.Write;
        claim?.Dispose();
    }

    internal static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    private static bool IsHeldByAnother(IOException fault) =>
        fault.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    // The system lets go of the file when the process ends, however it ends.
    private FileStream? Claim()
    {
        try
        {
            Directory.CreateDirectory(path);
            return new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException fault) when (IsHeldByAnother(fault))
        {
            throw new DataFolderInUseException(path);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Complain(fault.Message);
            return null;
        }
    }

    private void Complain(string? reason)
    {
        if (reason is null || hasComplained)
            return;
        hasComplained = true;
        log.Warning($"Progress can't be saved in {path}. {reason}");
    }
}
