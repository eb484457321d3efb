/*
 * Presses Escape in the real menu and checks which layer gives way: an open drop-down list first,
 * then the panel on top, then the map preview, and on the bare menu the quit prompt comes up. Each
 * test starts its own Driver, brings the menu to a state through the MenuDriving helpers, and then
 * reads the controller's panels and flags. Key sends the press without waiting, while Back also
 * waits 0.35 seconds for a panel to finish moving, so the choice between them matters wherever
 * timing is tested.
 */
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.Menu;

public class BackKeyTests
{
    [Fact]
    public void EachPressClosesOnlyThePanelOnTop()
    {
        using var game = new Driver();
        var menu = game.InMenu(store => store[MenuKeys.inFirstLanguageSelected] = 1).Preview("Desert").Menu;
        FadingPanel[] opened =
        [
            menu.clickInsuffLevelPanel, menu.levelExpandedPanel, menu.settingsPanel, menu.cupsInformationUpdated, menu.cupsPanelUpdated,
            menu.removeAdsPanel, menu.fixturPanel, menu.countrypickPanel, menu.tournamentModePanel, menu.rateUsPanel,
            menu.clickInsuffGoldPanel, menu.clickGoldPanel, menu.championShipModePanel, menu.clickXpPanel,
            menu.inFirstLanguagePanel, menu.PlayerCountPanel,
            menu.tankMapSelectPanel, menu.combatMapSelectPanel, menu.infoMatchSettingsPanel, menu.infoAboutGamePanel,
            menu.tankMatchSettingsPanel, menu.combatMatchSettingsPanel, menu.sumoMatchSettingsPanel,
        ];
        // The fixed seed opens the panels in the same mixed order on each run, so a failure can be
        // repeated and does not hang on the order of the list above.
        new Random(7).Shuffle(opened);
        Array.ForEach(opened, panel => panel.Show());
        game.Wait(0.4);

        // The panel on top is the one that a tap in the middle of the screen lands on, or one open inside it, as a cup's detail.
        for (var left = opened.Length; left > 0; left--)
        {
            var hit = game.Engine.Ui.HitTest(Vector2.Zero)!;
            var under = opened.Single(panel => panel.IsOpen && hit.IsWithin(panel.Node));
            // An open panel nested inside the one that was hit counts as the top; with none, the
            // hit panel itself does. Two nested ones open at once would make the lookup throw.
            var top = opened.SingleOrDefault(panel => panel.IsOpen && panel != under && panel.Node.IsWithin(under.Node)) ?? under;
            game.Key(Key.Escape).Wait(0.4);
            Assert.False(top.IsOpen);
            // Counting what stays open catches a press that closes two panels: of the 23 opened,
            // the first press must leave 22.
            Assert.Equal(left - 1, opened.Count(panel => panel.IsOpen));
        }

        // With the panels gone the preview still stands. The next press leaves it, the one after
        // only raises the quit prompt, and one more quits.
        Assert.True(menu.inSpecificMenuUI);
        Assert.True(game.Back().Wait(0.4).CanTap("Desert"));
        Assert.False(game.Back().HasQuit);
        Assert.True(game.Key(Key.Escape).HasQuit);
    }

    /// <summary>
    /// Runs with the language marked as not yet chosen (0) and as chosen (1), because the list has
    /// to go first in both cases.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnOpenLanguageListIsClosedBeforeThePanelUnderIt_AndNothingOpensBehindIt(int languageChosenBefore)
    {
        using var game = new Driver();
        var menu = game.InMenu(store => store[MenuKeys.inFirstLanguageSelected] = languageChosenBefore).Menu;
        menu.inFirstLanguageOpen();
        game.Wait(0.4).Tap("languagePopup");
        Assert.NotNull(game.Engine.Ui.OpenList);

        game.Key(Key.Escape).Wait(0.4);

        Assert.Null(game.Engine.Ui.OpenList);
        Assert.True(menu.inFirstLanguageOpenFlag);
        Assert.False(menu.quitFlag);
        Assert.True(game.CanTap("languageConfirmButton"));
    }

    [Fact]
    public void FromTheSettings_TheKeyClosesTheLanguageList_ThenTheLanguages_ThenTheSettings()
    {
        using var game = new Driver();
        var menu = game.InMenu(store => store[MenuKeys.inFirstLanguageSelected] = 1).Click("settingsButton", "languageButton", "languagePopup").Menu;

        game.Back();
        Assert.True(game.Engine.Ui.OpenList is null && menu.inFirstLanguageOpenFlag && menu.settingsPanel.IsOpen);
        game.Back();
        // Being able to tap the button proves that the settings are uncovered again, not just that
        // the flag has dropped.
        Assert.Equal((false, true), (menu.inFirstLanguageOpenFlag, game.CanTap("languageButton")));
        Assert.False(game.Back().Menu.AnyPanelIsOpen);
    }

    [Fact]
    public void TheKeyLeadsOnFromTheTutorial_AndLeavesTheShopOnlyAfterThePopupsOverIt()
    {
        using var game = new Driver();
        // The first Back closes the tutorial and the second the gold panel opened over the shop,
        // so only the shop is left for the third.
        var menu = game.InMenu().Click("customizeButton").Back().Click("goldBar").Back().Menu;
        Assert.Equal((false, false, true), (menu.tutorialHatsPanel.IsOpen, menu.clickGoldPanel.IsOpen, menu.blueCostimizeEnable));

        Assert.False(game.Back().Menu.AnyPanelIsOpen);
    }

    [Fact]
    public void TheKeyConfirmsABirthDateOnlyOnceOneHasBeenConfirmedBefore()
    {
        using var game = new Driver();
        game.InMenu().Menu.selectAgeSetOpen();
        // The date is filled in but not confirmed, so Back raises the quit prompt, which is
        // cancelled here, and the age panel has to be still open.
        var menu = game.Wait(0.4).Click("monthIncrease", "dayIncrease", "yearIncrease").Back().Click("quitBackButton").Menu;
        Assert.True(menu.selectAgeSetFlag);

        // Confirming leads on to the privacy step, whose back button returns to the age. The year
        // was stored as 1960 and is now one higher, so a stored 1961 can only come from the key.
        game.Click("AgeSettingsConfirmButton", "selectPrivacyBackButton", "yearIncrease").Back();

        Assert.Equal((false, "1961"), (menu.selectAgeSetFlag, game.Store[MenuKeys.playerBirthYear]));
    }

    [Fact]
    public void ADailyRewardThatMayNotCloseIsPassedOver()
    {
        using var game = new Driver();
        var menu = game.InMenu().Click("goldBar").Menu;
        (menu.dailyRewardOpenFlag, menu.dailyRewardcanClosable) = (true, false);

        // The reward is marked as open but not closable, so the key has to go on to the gold panel
        // instead of stopping at the reward.
        game.Key(Key.Escape);

        Assert.False(menu.clickGoldPanel.IsOpen);
        Assert.True(menu.dailyRewardOpenFlag);
    }

    [Fact]
    public void TheQuitPromptRunsOutOrIsCancelled_AndThenStartsAnew()
    {
        using var game = new Driver();
        var counter = game.InMenu().Back()["quittimercounter"].Get<Label>();
        // Zero on the counter is not yet the end of the prompt; the extra wait lets that last
        // count pass before the map is tried.
        game.Until(() => counter.Text == "0", 4).Wait(1.2);
        Assert.True(game.CanTap("Desert"));

        game.Back().Click("quitBackButton").Back();

        // A full count of 3 shows that the cancelled prompt left nothing of its countdown behind.
        Assert.Equal(("3", false), (counter.Text, game.HasQuit));
    }

    [Fact]
    public void APanelThatIsReopenedWhileItClosesStaysOpen()
    {
        using var game = new Driver();
        // Key does not wait, so the settings are asked for again while they are still closing.
        // Back would let the closing finish and miss the case.
        game.InMenu().Click("settingsButton").Key(Key.Escape).Menu.SettingsMenuIn();

        Assert.True(game.Wait(1).CanTap("languageButton"));
    }
}
