/*
 * Checks choices that the menu stores for later: bot strength, names, the effects switch and the
 * answer to the rating prompt. Each test changes a setting through the real controls or the store,
 * and then looks at the stored value, the screen or the sounds played, partly after a reload or
 * restart. The last test damages the stored values themselves and lets random input loose on the
 * menu.
 */
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.Menu;

public class MenuSettingsTests
{
    [Theory]
    [InlineData(7, 1, "LEVEL 8")]
    [InlineData(8, 2, "Bots: Hard")]
    public void HardBotsNeedLevelEight(int level, int stored, string shown)
    {
        using var game = new Driver();
        // At level 7 the tap on hard only brings up the level it needs and normal (1) stays
        // stored; at level 8 it stores 2.
        game.InMenu(store => store.SetLevel(level)).Preview("Desert").Click("botDiffucultyText_C_1", "normalText", "hardText");

        Assert.Equal(stored, game.Store[SetupKeys.currentSelectedBots_Status]);
        Assert.Contains(shown, game.Texts);
    }

    [Fact]
    public void NamesAreStoredAsTyped_AndShownAsPlainTextWhateverTheyHold()
    {
        using var game = new Driver();
        // Sixty repeats make a name of 420 characters in two scripts, far wider than its field,
        // for the width check at the end.
        game.InMenu(store => store[SetupKeys.localUsername(Seat.Green)] = string.Concat(Enumerable.Repeat("名前 اسم ", 60)))
            .Click("settingsButton");
        var fields = game["SettingsPanel"].AllBelow<TextField>().ToList();

        var redBot = game["SettingsPanel"].Descendant(NameRows.Bot(Seat.Red));
        game.Menu.usernameRows.Single(row => row.Bar == redBot).Field.Focus();
        // The typed text goes after the bot's present name, Alex. Its brackets look like a colour
        // tag and must come out as plain characters.
        game.Type("[FF0000]!").Back();

        Assert.Equal("Alex[FF0000]!", game.Store[SetupKeys.localBotname(Seat.Red)]);
        Assert.True(game.Shows("Alex[FF0000]!"));
        Assert.All(fields, field => Assert.True(field.Label.Layout.Size.X <= field.Label.Size.X + 1));
    }

    [Fact]
    public void WithEffectsOffTheMenuIsSilent_AlsoAfterARestart()
    {
        using var game = new Driver();
        game.InMenu().Click("settingsButton", "effectsToggle").Restart().Settle();
        var played = 0;
        game.Engine.Audio.Played += (_, _) => played++;

        game.Menu.goldVerExternal(10);
        game.Wait(1).Click("settingsButton");
        Assert.Equal((0, 0f), (played, game.Menu.effectsToggleSprite.Alpha));

        game.Click("effectsToggle", "SettingsPanelCardClose");
        Assert.Equal(1, played);
    }

    [Fact]
    public void TheRatingPromptSkipsThreeOffersAfterLater_AndIsOverOnceAnswered()
    {
        using var game = new Driver(new() { Settings = new() { StoreAddress = "https://store.example/vorad" } });
        game.InMenu();
        // Stores the games played and the last result, then reloads the menu, because the offer is
        // made as the menu loads. A zero for the last result stands for a win.
        bool IsOffered(int played, int lost = 0)
        {
            (game.Store[SharedKeys.playedGameCount], game.Store[SharedKeys.isTheLastGameWin]) = (played, lost);
            return game.Scene(SceneNames.Menu).Menu.rateUsPanel.IsOpen;
        }

        Assert.Equal([false, false, true], new[] { IsOffered(1), IsOffered(2, lost: 1), IsOffered(2) });
        game.Back();
        // Back put the prompt off, so the offers due at 4, 6 and 8 games are passed over and the
        // one at 10 shows.
        Assert.Equal([false, false, false, true], new[] { 4, 6, 8, 10 }.Select(played => IsOffered(played)));

        game.Wait(0.3).Menu.rateUsPanelRate();
        Assert.Equal([new Uri("https://store.example/vorad")], game.OpenedPages);
        Assert.False(IsOffered(12));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void AMenuOnNonsenseStillStartsAndSurvivesAMonkey(int? number)
    {
        using var game = new Driver(new() { Seed = number ?? 0 });
        var store = game.InMenu().Store;
        // The list is copied first because the loop writes to the store it reads. With a number,
        // each entry keeps its type and takes that number; with null it moves on to the next of
        // three types, so type 2 becomes 0.
        foreach (var (name, value) in store.Values.Where(entry => !entry.Key.StartsWith("ver_") && entry.Key != "readyToPlayFull").ToList())
            store.Set(name, number is { } n ? new(value.Type, n, n, "?") : new((StoredType)(((int)value.Type + 1) % 3)));

        game.Restart().Monkey(15);
    }
}
