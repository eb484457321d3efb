/*
 * Checks that progress outlives damaged files, interrupted writes and folders that can't be
 * written. Opening a DataFolder on the scratch folder loads the save and disposing it writes
 * changes, so Save and SavedGold each act like one run of the game. Messages from the shared log
 * gather in warnings, which shows whether trouble was reported and how often.
 */
namespace Vorad.Tests.Platform.Storage;

public sealed class DataFolderTests : IDisposable
{
    private static readonly IntKey Gold = new("gold");

    private readonly ScratchFolder scratch = new();
    private readonly Log log = new();
    private readonly List<string> warnings = [];

    public DataFolderTests() => log.Written += (_, message) => warnings.Add(message);

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void EveryValueComesBackWithItsType()
    {
        using var first = Open();
        first.Store[Gold] = int.MinValue;
        foreach (var number in new[] { 1, 0.1f, float.MaxValue, float.Epsilon, float.NaN, float.PositiveInfinity, float.NegativeInfinity })
            first.Store[new FloatKey($"float {number}")] = number;
        foreach (var text in new[] { "", "1", "NaN", "\"Жанна\"\n😀" })
            first.Store[new StringKey($"text {text}")] = text;
        // Writes the save before the second folder reads it. The using disposes this folder again
        // at the end, so a second Dispose must do no harm.
        first.Dispose();

        using var second = Open();
        Assert.Equal(first.Store.Values, second.Store.Values);
        Assert.Empty(warnings);
    }

    [Fact]
    public void ANameThatWasCutInsideACharacterDoesNotCostTheSave()
    {
        // The emoji takes two UTF-16 units, so the first 3 of 4 end in half a pair, which UTF-8
        // can't hold.
        using (var folder = Open())
            (folder.Store[new StringKey("name")], folder.Store[Gold]) = ("Al😀"[..3], 5);

        Assert.Equal(5, SavedGold());
    }

    /// <summary>
    /// Not all of these are broken JSON: some lack the expected sections, hold text for a number,
    /// or hold 99999999999, which is beyond an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"ints": {"gold": 2""")]
    [InlineData("""{"ints": {"gold": "x"}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {"gold": 99999999999}, "floats": {}, "strings": {}}""")]
    public void AnUnreadableSaveIsSetAsideAndThePreviousCopyIsLoaded(string damaged)
    {
        // Leaves 2 in the save and 1 in the previous copy.
        Save(1);
        Save(2);
        for (var time = 0; time < 2; time++)
        {
            // The added space tells the two damaged files apart. The second round expects 1 again,
            // so saving 3 must not have replaced the good previous copy with the damaged text.
            File.WriteAllText(scratch[SaveFile.Name], damaged + new string(' ', time));
            Assert.Equal(1, SavedGold());
            Save(3);
        }

        Assert.Equal(damaged, File.ReadAllText(scratch["save.unreadable-1.json"]));
        Assert.Equal(damaged + " ", File.ReadAllText(scratch["save.unreadable-2.json"]));
        Assert.Equal((3, 2), (SavedGold(), warnings.Count));
        using var folder = Open();
        Assert.Null(folder.Store.SetAsideSave);
    }

    [Fact]
    public void WhenNoCopyCanBeRead_TheStoreStartsEmptyAndKnowsWhereTheSaveWasKept()
    {
        Save(1);
        Save(2);
        File.WriteAllText(scratch[SaveFile.Name], "{");
        File.WriteAllText(scratch[SaveFile.PreviousName], "[");

        // Both files are set aside, the save as number 1 and the previous copy as number 2, and
        // the store names the save's.
        using (var folder = Open())
            Assert.Equal((0, scratch["save.unreadable-1.json"]), (folder.Store[Gold], folder.Store.SetAsideSave));
        Assert.Equal("{", File.ReadAllText(scratch["save.unreadable-1.json"]));
        Assert.Equal("[", File.ReadAllText(scratch["save.unreadable-2.json"]));

        using var again = Open();
        Assert.Null(again.Store.SetAsideSave);
    }

    [Fact]
    public void APathIsShownFromTheFolderThatAPlayerKnows()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var data = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        var (inside, known) = OperatingSystem.IsWindows() ? (data, "%APPDATA%") : (home, "~");

        Assert.Equal(Path.Join(known, "vorad", "save.unreadable-1.json"), DataFolder.Shown(Path.Join(inside, "vorad", "save.unreadable-1.json")));
        Assert.Equal(scratch.Path, DataFolder.Shown(scratch.Path));
    }

    [Fact]
    public void WhatAKillLeavesBehindDoesNoHarm()
    {
        Save(1);
        // Longer than the next save, so its tail would show if that save wrote over it without
        // cutting it off.
        File.WriteAllText(scratch[SaveFile.TemporaryName], new string('{', 9999));
        Assert.Equal(1, SavedGold());

        Save(2);
        Assert.Equal(2, SavedGold());
        Assert.Empty(warnings);
    }

    [Fact]
    public void ChangesAreSavedAtMostOnceASecondAndOnALoad()
    {
        using var game = new Driver(new() { DataFolder = scratch.Path }).Stage();
        int OnDisk() => File.Exists(scratch[SaveFile.Name]) ? SaveFormat.Read(File.ReadAllBytes(scratch[SaveFile.Name])).Get(Gold, 0) : 0;
        // The file may change only after the frame has returned, so the disk is polled up to a
        // time limit.
        void Reaches(int gold) => Assert.True(SpinWait.SpinUntil(() => OnDisk() == gold, GameProcess.Patience));

        game.Store[Gold] = 1;
        game.Frames();
        Reaches(1);
        game.Store[Gold] = 2;
        // After 0.9 seconds the change must still wait: SpinUntil gives false when 100 ms pass and
        // the file still holds 1. Another 0.2 seconds make more than one, and the save goes out.
        game.Wait(0.9);
        Assert.False(SpinWait.SpinUntil(() => OnDisk() != 1, 100));
        game.Wait(0.2);
        Reaches(2);

        // No time is played before the load, so the load itself must bring this change to disk.
        game.Store[Gold] = 3;
        game.Stage();
        Reaches(3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderThatCannotBeWrittenIsReportedOnce(bool fromTheStart)
    {
        // Obstacles that stop root as well: a file in the folder's place, or a folder in the file's.
        File.WriteAllText(scratch["file"], "");
        Directory.CreateDirectory(scratch[SaveFile.TemporaryName]);
        using (var folder = new DataFolder(fromTheStart ? scratch["file"] : scratch.Path, log))
        {
            // Each pass makes a change and moves on by a second, so that a save is due and fails
            // each time, yet one warning is allowed in all.
            for (var second = 0; second < 5; second++)
            {
                folder.Store[Gold]++;
                folder.SaveIfDue(second);
            }
        }

        Assert.StartsWith("Progress can't be saved", Assert.Single(warnings));
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatestLines()
    {
        using var folder = Open();
        // Each é takes two bytes in UTF-8, so the lines come to about 5 MB, and a limit that
        // counted characters would be off by half.
        for (var line = 0; line < 500; line++)
            log.Info($"line {line} {new string('é', 5000)}");

        Assert.InRange(Directory.GetFiles(scratch.Path).Sum(file => new FileInfo(file).Length), 1, 2 * LogFile.MostBytes);
        Assert.Contains("line 499", File.ReadAllText(scratch[LogFile.Name]));
    }

    private DataFolder Open() => new(scratch.Path, log);

    private void Save(int gold)
    {
        // Nothing else here asks for a save: disposal at the end of the method writes it.
        using var folder = Open();
        folder.Store[Gold] = gold;
    }

    private int SavedGold()
    {
        using var folder = Open();
        return folder.Store[Gold];
    }
}
