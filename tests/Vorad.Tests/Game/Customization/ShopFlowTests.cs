/*
 * Walks the shop's ways in and out: from the player count, a tournament fixture, the customize
 * button, and a panel staged without the menu scene. The tests tap, type and press keys through
 * the Driver, then compare three things that must agree: the panels that are open, the items
 * stored as previews, and the items committed or worn. A preview may be a locked item, but a
 * locked item must not be committed or reach a fighter.
 */
using Vorad.Content.Screens.Shop;
using Vorad.Game.Customization;
using Vorad.Game.Menu;
using Vorad.Game.Progression;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Customization;

public class ShopFlowTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Tabs_open_nothing_else_and_every_tab_closes_to_the_player_count(int type)
    {
        using var game = new Driver().InShop();
        var tab = ShopTab.All[type];

        // Away and back again before the first panel has faded; then on the open tab's own button.
        game.Tap(ShopTab.Jerseys.ButtonTo(ShopTab.Weapons)).Tap(ShopTab.Weapons.ButtonTo(ShopTab.Jerseys)).Open(tab).Open(tab);
        Assert.False(game.Menu.PlayerCountPanel.IsOpen);
        // Single throws if two panels are active, so a panel left behind by the quick changes
        // fails here as well.
        Assert.Equal(tab, game.All<CustomizationPanel>().Single(panel => panel.customizeMainPanelObj.IsActive).Tab);
        // The hats' own button, and none of the others, records that the hats were opened.
        Assert.Equal(tab == ShopTab.Hats ? 1 : 0, game.Store[MenuKeys.customizationType_1Tutorial]);
        Assert.Equal(tab.OpenButtonScale, game.Shop.customizeMainPanelObj.Descendant(tab.ButtonTo(tab)).LocalScale.X);
        Assert.Empty(game.Engine.Ui.LayoutFaults());

        // The tap returns before the panel has faded, so the start button has to be dead from the
        // moment the closing begins.
        Assert.False(game.Tap("shopBackButton").CanTap("startButton"));
        Assert.True(game.Back().Menu.PlayerCountPanel.IsOpen && !game.Menu.blueCostimizeEnable);

        // That back key came while the panel was closing, and left the map's preview alone.
        Assert.True(game.Wait(0.5).Menu.inSpecificMenuUI);
    }

    [Theory]
    [InlineData(SetupKeys.Brawl, "FIGHT!")]
    [InlineData("Soccer", "PLAY")]
    public void The_start_button_fights_a_brawl_and_plays_a_minigame(string type, string caption)
    {
        using var game = new Driver().InShop(players: 1, arrange: store => store[SetupKeys.gameType] = type);
        var onStart = game["startButton"].AllBelow<Label>().ToHashSet();

        // The labels on screen are narrowed to those below the start button, so a hidden caption
        // for the other kind of game does not count.
        Assert.Equal([caption], game.Engine.Ui.VisibleLabels().Where(onStart.Contains).Select(label => label.ShownText));
    }

    [Fact]
    public void A_change_of_mind_just_after_the_player_count_leaves_nothing_over_the_shop()
    {
        using var game = new Driver().InMenu().Set(ProgressKeys.championshipMode, 1);
        game.Menu.startGameFULLChampionship();

        // The close is called directly, right after the tap on the player count, so that leaving
        // the panel and going on to the shop overlap.
        game.Wait(0.4).Tap("playerCount2").Menu.PlayerCountPanelClose();
        Assert.True(game.Back().CanTap("startButton"));
        Assert.False(game.Menu.quitFlag);
    }

    [Fact]
    public void In_a_tournament_every_tab_closes_to_the_fixture_and_the_start_commits_no_preview()
    {
        // Jersey 1 is unlocked from the start, so at the end a lock cannot be the reason why it is
        // not worn.
        using var game = new Driver().InMenu(store => LockTable.Jerseys.Unlock(store, 1));
        game.Store[TournamentKeys.tournament_Game_Id] = game.Store[TournamentKeys.whichTournament] = 1;
        game.Menu.FixturStarting();
        foreach (var tab in ShopTab.All)
        {
            // The wait lets the last round's closing finish. Going by way of the weapons makes the
            // other tabs open by a real change of tab, even the one the shop starts on.
            game.Wait(1).Click("fiksturStartbuttonMatch1").Open(ShopTab.Weapons).Open(tab);
            Assert.False(game.Menu.fixturPanel.IsOpen || game.CanTap("shopBotDifficulty"));
            Assert.True(game.Shows(tab == ShopTab.Express ? "FIGHT!" : "Play the match"));
            Assert.True(game.Back().Menu.fixturPanel.IsOpen && !game.Menu.PlayerCountPanel.IsOpen);
        }

        // Browse only previews, and this start leaves the committed jersey 0 on.
        Assert.Equal(0, game.Wait(1).Click("fiksturStartbuttonMatch1").Browse(1).Fight().OutfitOf(Seat.Blue).Jersey);
    }

    [Fact]
    public void From_the_customize_button_the_shop_keeps_what_is_owned_drops_what_is_locked_and_only_closes()
    {
        using var game = new Driver().InMenu(store => LockTable.Jerseys.Unlock(store, 39));
        // Blue's left key wraps from jersey 0 to 39, the one that is unlocked. Red's right key
        // goes to jersey 1, which is locked and blocks DONE.
        game.Click("customizeButton", "tutorialHatsButton").Key(Seat.Blue.Keys.Left).Choose(Seat.Red).Key(Seat.Red.Keys.Right);
        Assert.True(game.Shows("2 / 40") && !game.CanTap("DONE"));

        // With Blue chosen, whose jersey is owned, DONE works. It commits Blue's 39, while Red's
        // locked preview falls back to 0.
        game.Choose(Seat.Blue).Click("DONE");
        Assert.Equal([39, 0, 0, 0], Seat.All.Select(seat => game.Store[OutfitKeys.Jersey.Committed(seat)]));
        Assert.Equal(0, game.Store[OutfitKeys.Jersey.Preview(Seat.Red)]);
        Assert.True(game.SceneName == SceneNames.Menu && !game.Menu.PlayerCountPanel.IsOpen && game.CanTap("customizeButton"));
    }

    /// <summary>
    /// A single player has one seat to dress at first, but all four in the fourth tab, where Green
    /// is a bot and is named under a bot's key. With three players the count stays 3, and Green is
    /// a person.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4)]
    [InlineData(3, 3, 3)]
    public void The_seats_of_those_who_play_are_offered_and_can_be_named(int players, int seats, int seatsInFourthTab)
    {
        using var game = new Driver().InShop(players);
        int Offered() => Seat.All.Count(seat => game.CanTap($"{seat.Outfit}Tab"));
        Assert.Equal((seats, players == 1), (Offered(), game.CanTap("shopBotDifficulty")));

        game.Open(ShopTab.Express).Choose(Seat.Green);
        Assert.Equal(seatsInFourthTab, Offered());

        // The seat's browsing keys are letters like any other while it types.
        var key = players == 1 ? SetupKeys.localBotname(Seat.Green) : SetupKeys.localUsername(Seat.Green);
        var name = game.Store[key];
        game.Tap("Input Area").Key(Seat.Green.Keys.Right).Type("!").Key(Key.Enter);
        // The name gains just the typed character, and the preview still at 0 shows that the key
        // did not browse.
        Assert.Equal((name + "!", 0), (game.Store[key], game.Store[OutfitKeys.Hat.Preview(Seat.Green)]));
    }

    [Fact]
    public void The_pencil_by_a_name_covers_none_of_a_long_one()
    {
        using var game = new Driver().InShop(4);
        // Forty wide letters make a name that is long enough to press against the pencil.
        game.Choose(Seat.Green).Tap("Input Area").Type(new string('W', 40));

        var field = game.Engine.Ui.Tappable().Single(node => node.Name == "Input Area");
        var pencil = field.Parent!.Parent!.FindChild("Pencil")!.Get<Sprite>().ScreenBox;
        // Labels without text are left out, as they have nothing to cover; the input field's own
        // box is added.
        var text = field.AllBelow<Label>().Where(label => label.ShownText.Length > 0).Select(label => label.ScreenBox).Append(field.Get<Widget>().ScreenBox);
        // Two boxes are clear of each other when their overlap has no extent along at least one
        // axis.
        Assert.All(text, box => Assert.True(box.Intersect(pencil).Size is { X: <= 0 } or { Y: <= 0 }, $"{box} meets the pencil at {pencil}"));
    }

    [Fact]
    public void A_hat_that_the_fourth_tab_lacks_is_left_on_and_an_index_outside_the_catalogue_is_item_0()
    {
        // Hat 15 is owned but lies beyond the fourth tab's 13. Hat 20 and weapon 10 are one past
        // the end of their lists of 20 and 10, and jersey -3 is before the beginning.
        using var game = new Driver().InShop(arrange: store =>
        {
            LockTable.Hats.Unlock(store, 15);
            (store[OutfitKeys.Hat.Committed(Seat.Blue)], store[OutfitKeys.Hat.Committed(Seat.Red)]) = (15, 20);
            (store[OutfitKeys.Jersey.Committed(Seat.Blue)], store[OutfitKeys.Weapon.Committed(Seat.Blue)]) = (-3, 10);
        });
        Assert.True(game.Shows("1 / 40") && game.Open(ShopTab.Weapons).Shows("1 / 10"));

        game.Open(ShopTab.Express);
        Assert.Equal(SeatStand.NoItem, game.Shop.Stands[0].Shown);
        Assert.True(game.Browse(-1).Shows("13 / 13") && game.Choose(Seat.Blue).Browse(1).Shows("1 / 13"));

        // Blue's last step previews hat 1, which is locked, so the start keeps the committed hat
        // 15. Red's hat 20 is worn as hat 0.
        game.Browse(1).Choose(Seat.Red).Fight();
        Assert.Equal([(0, 15, 0), (0, 0, 0)], [game.OutfitOf(Seat.Blue), game.OutfitOf(Seat.Red)]);
    }

    [Fact]
    public void Neither_a_held_start_button_nor_the_start_itself_lets_a_locked_item_through()
    {
        using var game = new Driver().InShop();
        // The button goes down on an owned item and comes up on a locked one, so a check made only
        // at the press would let it through.
        game.Press("startButton").Key(Seat.Blue.Keys.Right).Release("startButton").Frames(2);
        Assert.Equal(SceneNames.Menu, game.SceneName);

        // Calling the start directly goes round the button, so the lock has to hold in the start
        // itself.
        game.Menu.startGameFULL2();
        Assert.Equal((0, 0, 0), game.Frames(2).OutfitOf(Seat.Blue));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_storm_of_taps_and_keys_commits_a_locked_item_or_pays_twice(int seed)
    {
        using var game = new Driver().InShop(gold: 900, level: 2);
        var dice = new Dice(seed);
        Key[] keys = [.. Seat.All.SelectMany(seat => new[] { seat.Keys.Left, seat.Keys.Right })];
        // Names are matched by how they begin, so one entry covers the buttons of several seats or
        // tabs.
        string[] shopButtons = ["customizationTypebutton", "BUY", "blue", "red"];

        // A tap lasts two frames, so most land while a panel is still fading, and a key comes up in the same frame.
        for (var step = 0; step < 400; step++)
        {
            var key = dice.Pick(keys);
            var buttons = game.KeyDown(key).Buttons.FindAll(name => shopButtons.Any(name.StartsWith));
            // With no shop button to tap, Back clears whatever is in the way and the step ends
            // without a purchase.
            if (buttons.Count == 0)
            {
                game.KeyUp(key).Back();
                continue;
            }
            var button = dice.Pick(buttons);
            game.Press(button).Engine.Input.Post(new InputEvent(InputKind.KeyUp, Key: key));
            // The close is called on the panel itself, whatever state the start button is in, so
            // every tap is followed by an attempt to commit what is previewed.
            game.Release(button).Shop.closeCustomizeStartGame();

            Assert.All(ShopTab.All, tab =>
                Assert.DoesNotContain(Seat.All, seat => tab.Locks.IsLocked(game.Store, seat, tab.Keys.Worn(game.Store, seat))));
            // A second payment for the same item would raise the bought count but not the number
            // owned.
            Assert.Equal(game.Owned, game.Store[SharedKeys.customizeUniformBoughtCount]);
        }
        // At least one purchase must have gone through, or the checks in the loop would have
        // proved little.
        Assert.True(game.Owned > 0 && game.Store.Gold() >= 0);
    }

    [Fact]
    public void The_jersey_panel_works_with_no_menu_beside_it()
    {
        var panel = new Vorad.Game.Customization.Customization { currentStartStatus = "2" };
        var shop = ShopScreen.Build(new MenuController(), [panel]);
        // The gold is enough for jersey 1 and nothing dearer, at level 1.
        using var game = new Driver().Set(Wallet.currentGold_, ShopTab.Jerseys.Price(1)).Set(ProgressKeys.sonLevelDegeri, 1);
        game.Stage(new Node("MainObj").With(panel), new Node("UI", shop).With(new UiRoot())).Frames(1).Set(MenuKeys.sira_customizePanel, 2);
        panel.customizeMainPanelObj.WithAlpha(1).SetActive(true);
        panel.openCustomize();

        // The last jersey needs a level and the second more gold; the first can be had.
        foreach (var steps in (int[])[-1, 3, -1])
        {
            for (var i = 0; i < Math.Abs(steps); i++)
                (steps > 0 ? panel.redpivotRight : (Action)panel.redpivotLeft)();
            panel.BuyFormredpivot();
        }
        Assert.False(panel._1playerStartButton.IsActive);
        panel.closeCustomize();

        Assert.Equal((1, 0), (game.Wait(0.5).Store[OutfitKeys.Jersey.Committed(Seat.Green)], game.Store.Gold()));
        Assert.False(panel.customizeMainPanelObj.IsActive);
    }
}
