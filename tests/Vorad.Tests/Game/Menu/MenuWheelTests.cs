/*
 * Checks the wheel of maps and what lies around it: level locks, scrolling and dragging, previews,
 * hints, the loading screen and a video card laid over the wheel. The tests go through the
 * Driver's taps, or send pointer events themselves where a drag or the timing within a frame
 * matters. They judge by what can be tapped or is shown afterwards, along with the controller's
 * lists and the store.
 */
using Vorad.Game.Ads;
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.Menu;

public class MenuWheelTests
{
    [Fact]
    public void AMapAboveThePlayersLevelAsksForIt_UntilTheLevelIsReached()
    {
        using var game = new Driver();
        var menu = game.InMenu(store => store.SetLevel(3)).Click("Roof").Menu;
        // At level 3 the first two maps are open and the Roof, third on the wheel, is the first
        // locked one, asking for level 4.
        Assert.Equal([false, false, true, true, true, true], menu.mainMenuMapLevelLocks.Select(mark => mark.IsActive));
        Assert.True(game.Shows("LEVEL 4"));

        game.Click("insuffLevelOkButton");
        Assert.True(game.Shows("LEVEL: 3") && game.Shows("300"));

        // One point of experience is enough here to reach level 4, which also lifts the gold from
        // the starting 50 to 350.
        game.Back().Menu.xpVerExternal(1);
        game.Wait(0.5).Preview("Roof");
        Assert.False(menu.mainMenuMapLevelLocks[2].IsActiveSelf);
        Assert.Equal((5, 350), (game.Store[SetupKeys.currentGameId], game.Store.Gold()));
        Assert.True(game.Shows("ROOF"));
    }

    [Fact]
    public void TheWheelTurnsToItsLastMap_WhosePreviewCannotBeLeftBeforeItShows()
    {
        using var game = new Driver();
        game.InMenu(store => store.SetLevel(7));
        Assert.False(game.CanTap("Coast"));

        // The key comes 0.1 seconds after the tap, while the preview is still on its way, and must
        // be ignored; the last wait lets the preview arrive.
        game.Scroll("Ocean", 10).Wait(1).Tap("Coast").Wait(0.1).Back().Wait(0.5);

        Assert.True(game.Shows("COAST"));
        // The index counts from 0 and the maps from 1, so 8 alone means that no other map is left
        // active in the preview.
        Assert.Equal([8], game.Menu.mapScaleObjects.Index().Where(map => map.Item!.IsActive).Select(map => map.Index + 1));
        Assert.True(game.Click("inUIGameBackButton").Wait(0.4).CanTap("Coast"));
    }

    [Fact]
    public void ADragTurnsTheWheelAndPicksNothing()
    {
        using var game = new Driver();
        var grip = UiSystem.CentreOf(game.InMenu().Menu.championshipPlayableGamesList[1]);

        game.Send(new(InputKind.PointerDown, Position: grip));
        // Ten moves of 30 carry the pointer 300 to the left, so letting go has to count as the end
        // of a drag and not as a tap on a map.
        for (var step = 0; step < 10; step++)
            game.Send(new(InputKind.PointerMove, Position: grip -= new Vector2(30, 0)));
        game.Send(new(InputKind.PointerUp, Position: grip)).Wait(1);

        // Pool can be tapped only if the wheel has turned and no preview has opened over it.
        Assert.True(game.CanTap("Pool"));
    }

    [Fact]
    public void TheHintsGoRound()
    {
        using var game = new Driver();
        var hints = game.InMenu().Menu.t;

        // Reaching the last hint and then the first again proves the wrap, which a single pass
        // would not.
        game.Until(() => hints[^1].IsActive, 10).Until(() => hints[0].IsActive, 2);
    }

    [Fact]
    public void AnOnlineMarkLeftByAClosedGameIsGoneAfterTheStart()
    {
        using var game = new Driver();
        game.InMenu().Store[SetupKeys.isMultiplayer_] = 1;

        // The mark is stored as 1 when the game closes, so the 0 must come from the start that
        // follows.
        Assert.Equal(0, game.Restart().Frames().Store[SetupKeys.isMultiplayer_]);
    }

    [Fact]
    public void TheLoadingScreenShowsItsProgressAndGivesWayToTheGame()
    {
        using var game = new Driver();
        // The loading screen is staged by itself, without going through the menu.
        game.Stage(Vorad.Content.Screens.Menu.LoadingScreen.Build().With(new UiRoot()));
        var text = game.Get<loadingScene>().loadingText;

        game.Until(() => game.SceneName == SceneNames.Game, 1);

        Assert.Equal("% 0.9", text.Text);
        Assert.True(game["_Scene"].IsActive);
    }

    /// <summary>
    /// The video card's close lies over the locked Roof of the wheel: tapped once but reported twice in a frame, or tapped twice
    /// within one slow frame, it closes the card alone.
    /// </summary>
    [Fact]
    public void TheVideoCardsCloseTappedOverALockedMapClosesTheCardAndOpensNothing()
    {
        using var game = new Driver().InMenu();
        game.Engine.Single<IVideoAds>().Show(AdManager.Interstitial_ad);
        var at = UiSystem.CentreOf(game.Wait(0.5)["closeVideoButton"]);
        var clicked = new List<string>();
        game.Engine.Ui.Clicked += button => clicked.Add(button.Node.Name);

        // All four events are posted before a frame runs, so both taps fall into the same frame.
        // The second must not reach the map underneath once the first has closed the card.
        foreach (var kind in (InputKind[])[InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp])
            game.Engine.Input.Post(new InputEvent(kind, Position: at));
        game.Frames().Wait(0.5);

        Assert.Equal(["closeVideoButton"], clicked);
        Assert.False(game.Engine.Single<IVideoAds>().IsShowing || game.Menu.clickInsuffLevelPanel.IsOpen);
        Assert.True(game.CanTap("5"));
    }
}
