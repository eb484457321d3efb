namespace Vorad.Platform.Storage;

/// <summary>The save on disk, and the copy before it. A kill at any moment leaves one of them whole.</summary>
public sealed class SaveFile(string folder)
{
    public const string Name = "save.json";
    public const string PreviousName = "save.previous.json";
    public const string TemporaryName = "save.tmp";

    private readonly string path = Path.Combine(folder, Name);
    private readonly string previous = Path.Combine(folder, PreviousName);
    private readonly string temporary = Path.Combine(folder, TemporaryName);

    /// <summary>An unreadable file that could not be set aside. While it is in the way, nothing is written.</summary>
    private string? obstacle;

    /// <summary>The save, or else the previous copy, or else an empty store. What can't be read is set aside under another name.</summary>
    public KeyValueStore Load(Log log) =>
        Read(path, log) ?? Read(previous, log) ?? new KeyValueStore { SetAsideSave = setAside.FirstOrDefault() };

    /// <summary>Where the files that could not be read went, in the order that they were tried.</summary>
    private readonly List<string> setAside = [];

    public void Write(byte[] bytes)
    {
        if (obstacle is not null)
            throw new IOException($"{obstacle} can be neither read nor moved.");
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(temporary, path, previous);
        else
            File.Move(temporary, path);
    }

    private KeyValueStore? Read(string file, Log log)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return SaveFormat.Read(File.ReadAllBytes(file));
        }
        catch (Exception fault) when (fault is InvalidDataException || DataFolder.IsDiskFault(fault))
        {
            var sequel = file == path && File.Exists(previous) ? "The previous copy is loaded." : "The game starts afresh.";
            log.Warning($"{file} can't be read. {fault.Message} {SetAside(file)} {sequel}");
            return null;
        }
    }

    private string SetAside(string file)
    {
        var free = Enumerable.InfiniteSequence(1, 1)
            .Select(n => Path.Combine(folder, $"save.unreadable-{n}.json"))
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(file, free);
            setAside.Add(free);
            return $"It was set aside as {Path.GetFileName(free)}.";
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            obstacle = file;
            return "It is left as it is.";
        }
    }
}
