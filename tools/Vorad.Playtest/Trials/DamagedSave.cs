namespace Vorad.Playtest.Trials;

/// <summary>A save file that is cut short or garbled. The menu and a match have to start, and what can't be read has to be kept.</summary>
public static class DamagedSave
{
    private const int MostGarbledBytes = 8;

    public static void Play(KeyValueStore save, int seed)
    {
        using var folder = new ScratchFolder();
        var dice = new Dice(seed);
        var whole = SaveFormat.Write(save.Values);
        var (damaged, previous) = (Damage(whole, dice, isCut: seed % 2 == 0), seed % 3 == 0 ? Damage(whole, dice, isCut: true) : whole);
        File.WriteAllBytes(folder[SaveFile.Name], damaged);
        File.WriteAllBytes(folder[SaveFile.PreviousName], previous);

        using (var game = new Driver(new() { DataFolder = folder.Path }))
        {
            if (!IsReadable(damaged) && previous == whole && game.Store.Values.Count != save.Values.Count)
                throw new PlaytestException("The previous copy was not loaded.");
            OddSave.StartMenuAndMatch(game);
        }

        var left = Directory.GetFiles(folder.Path).Select(File.ReadAllBytes).ToList();
        if (new[] { damaged, previous }.TakeWhile(bytes => !IsReadable(bytes)).Any(bytes => !left.Any(file => file.SequenceEqual(bytes))))
            throw new PlaytestException("A file that could not be read was overwritten.");
    }

    /// <summary>The file cut short at a random length, or with up to <see cref="MostGarbledBytes"/> bits flipped.</summary>
    internal static byte[] Damage(byte[] whole, Dice dice, bool isCut)
    {
        if (isCut)
            return whole[..dice.Range(0, whole.Length)];
        var garbled = whole.ToArray();
        for (var left = dice.Range(0, MostGarbledBytes); left >= 0; left--)
            garbled[dice.Range(0, garbled.Length)] ^= (byte)(1 << dice.Range(0, 8));
        return garbled;
    }

    private static bool IsReadable(byte[] bytes)
    {
        try
        {
            SaveFormat.Read(bytes);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
