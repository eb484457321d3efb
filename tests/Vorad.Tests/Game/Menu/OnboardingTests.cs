/*
 * Follows a new player through the first steps, which come in a fixed order: language, birth date,
 * privacy policy, daily reward. Tests show that a step cannot be skipped or confirmed too early,
 * and that a restart goes on at the step that was left. Others cover the notice about an
 * unreadable save, buttons that depend on a configured address, and how the device's language and
 * the player's pick take turns.
 */
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.Menu;

public class OnboardingTests
{
    [Fact]
    public void ASaveThatCouldNotBeReadIsToldOfOnTheMenu_WithWhereItWasKept_UntilClosedOnce()
    {
        using var scratch = new ScratchFolder();
        // A lone brace is not complete JSON, so the save cannot be read and is set aside under
        // another name.
        File.WriteAllText(scratch[SaveFile.Name], "{");
        using var game = new Driver(new() { DataFolder = scratch.Path, Warned = _ => { } });

        Assert.True(game.Wait(0.5).CanTap("saveSetAsideButton"));
        Assert.True(game.Shows(DataFolder.Shown(scratch["save.unreadable-1.json"])));
        game.Click("saveSetAsideButton");
        Assert.False(game.Menu.saveSetAsidePanel.IsOpen);
        Assert.True(game.CanTap("languageConfirmButton"));

        // Loading the menu again must not repeat the notice, and the file set aside must still
        // hold what it held.
        game.Scene(SceneNames.Menu).Wait(0.5);
        Assert.False(game.Menu.saveSetAsidePanel.IsOpen);
        Assert.Equal("{", File.ReadAllText(scratch["save.unreadable-1.json"]));
    }

    [Fact]
    public void ANewPlayerGoesThroughOnboardingToTheDailyRewardAndAMatch_AndComesBackRicher()
    {
        // The language comes first, so that a new player's first words are in it.
        using var game = new Driver();
        Assert.True(game.Wait(0.5).CanTap("languageConfirmButton"));
        Assert.False(game.CanTap("dailyClaimButton"));
        game.Click("languageConfirmButton");
        Assert.False(game.CanTap("AgeSettingsConfirmButton"));
        game.Click("monthIncrease", "dayIncrease", "dayIncrease", "yearDecrease");
        // No year has been picked yet, so a step down leaves the value at 0, shown as dashes. The
        // first step up then gives 1960.
        Assert.Equal((0, "--"), (game.Menu.ageYear.Value, game.Menu.ageYear.Label.Text));
        game.Click("yearIncrease", "AgeSettingsConfirmButton");
        // The policy cannot be confirmed before its box is ticked, and the menu behind it stays
        // out of reach.
        Assert.False(game.CanTap("privacyPolicyConfirmButton"));
        Assert.False(game.CanTap("goldBar"));
        // No privacy address is configured in this driver, so there is no page button to tap.
        Assert.False(game.CanTap("privacyPageButton"));
        game.Click("privacyPolicyCheckbox", "privacyPolicyConfirmButton", "dailyClaimButton", "dailyRewardCloseButton");

        var store = game.Store;
        Assert.Equal(("1", "2", "1960"),
            (store[MenuKeys.playerBirthMonth], store[MenuKeys.playerBirthDay], store[MenuKeys.playerBirthYear]));
        Assert.Empty(game.OpenedPages);

        game.Preview("Mountains").Click("STARTMATCH_MiniGamesSingle", "playerCount1", "startButton");
        Assert.Equal((SceneNames.Game, 2, 1), (game.SceneName, store[SetupKeys.currentGameId], store[SetupKeys.playerCount]));

        // The match is left to play itself out, with up to 240 seconds for its end screen to come.
        game.Until(() => game.CanTap("menuButtonEndGame"), 240).Wait(2);
        game.Click("_3xButton", "watch3xVideoButton").Until("+75", 6).Wait(0.5);
        // The tripled reward can be claimed once only, so its button is gone after the video.
        Assert.False(game.CanTap("_3xButton"));
        game.Click("menuButtonEndGame");
        game.Until(() => game.SceneName == SceneNames.Menu, 5).Settle();
        Assert.False(game.Menu.AnyPanelIsOpen);
        Assert.Contains("150", game.Texts);
        Assert.Contains("30/100", game.Texts);
    }

    [Fact]
    public void APageButtonIsThereOnlyWhenThereIsAPageToOpen()
    {
        using var game = new Driver(new() { Settings = new() { PrivacyAddress = "https://example.org/privacy" } });
        game.Wait(0.5).Click("languageConfirmButton");
        game.Click("monthIncrease", "dayIncrease", "yearIncrease", "AgeSettingsConfirmButton", "privacyPageButton");
        Assert.Equal([new Uri("https://example.org/privacy")], game.OpenedPages);

        // Two games played and the last one won would bring up the rating prompt, but this driver
        // has no store address to send the player to.
        using var withoutStore = new Driver();
        withoutStore.InMenu();
        (withoutStore.Store[SharedKeys.playedGameCount], withoutStore.Store[SharedKeys.isTheLastGameWin]) = (2, 0);
        Assert.False(withoutStore.Scene(SceneNames.Menu).Menu.rateUsPanel.IsOpen);
    }

    [Fact]
    public void OnboardingCannotBeSkipped_AndGoesOnWhereItWasLeft()
    {
        using var game = new Driver();
        // Back raises the quit prompt at the language and again at the birth date. Cancelling it
        // must lead back to the same step and not past it.
        game.Settle().Back().Click("quitBackButton", "languageConfirmButton").Back().Click("quitBackButton");
        Assert.True(game.Menu.selectAgeSetPanel.IsOpen);

        game.Click("selectAgeBackButton", "languageConfirmButton");
        Assert.True(game.CanTap("yearIncrease"));

        // The restart comes back to the birth date. The three buttons are held down together long
        // enough for each value to run to its upper end and stop there.
        game.Restart().Settle().Press("yearIncrease").Press("monthIncrease").Press("dayIncrease").Wait(6);
        Assert.Equal((12, 31, 2019), (game.Menu.ageMonth.Value, game.Menu.ageDay.Value, game.Menu.ageYear.Value));
        game.Release("yearIncrease").Release("monthIncrease").Release("dayIncrease").Click("AgeSettingsConfirmButton");

        // The date is confirmed by now, so this restart goes on at the privacy policy.
        Assert.True(game.Restart().Settle().CanTap("privacyPolicyCheckbox"));
    }

    /// <summary>
    /// The game does not speak Dutch, so the Turkish pick stays. It does speak German, so opening
    /// the popup after a reload turns the language back to German.
    /// </summary>
    [Theory]
    [InlineData(Language.Dutch, "Turkish")]
    [InlineData(Language.German, "German")]
    public void APickedLanguageHoldsUntilThePopupShowsOnADeviceWhoseLanguageTheGameSpeaks(Language device, string afterReload)
    {
        using var game = new Driver(new() { Language = device });
        game.InMenu().Click("settingsButton", "languageButton", "languagePopup", "Turkish", "languageConfirmButton");
        Assert.Equal("Turkish", game.Engine.Localization.Language);

        game.Scene(SceneNames.Menu).Settle().Click("settingsButton", "languageButton");
        Assert.Equal(afterReload, game.Engine.Localization.Language);
    }

    [Fact]
    public void TheFirstStartSpeaksTheDevicesLanguageBeforeThePopupShowsAndLaterOnesKeepThePick()
    {
        using var game = new Driver(new() { Language = Language.Japanese });
        // Read in the first frames, before the language popup has had time to show.
        Assert.Equal("Japanese", game.Frames().Engine.Localization.Language);

        // A later start, once the first steps are done, keeps the language that the player picked.
        game.Engine.Localization.Language = "English";
        // Marks the first steps as done, which is what makes the next start keep English on a
        // Japanese device.
        game.Store[MenuKeys.readyToPlayFull] = 1;
        Assert.Equal("English", game.Restart().Frames().Engine.Localization.Language);
    }
}
