/*
 * Drives the jersey panel inside the head-soccer scene and checks both the jersey numbers left in
 * the store and the pictures on the fighters' shirts. Open sets the start status before it opens
 * the panel, because that decides which seats take part. The tests then browse with keys, buy with
 * a tap, close by one of the panel's two ways out, and wait before reading the result.
 */
using Vorad.Content.Models;
using Vorad.Game.HeadSoccer;
using JerseyPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Tests.Game.HeadSoccer;

public class StadiumJerseyTests
{
    [Fact]
    public void AJerseyThatIsBoughtDressesItsFighterAndOneThatIsOnlyBrowsedIsNotCommittedByAnyWayOut()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(0.5);
        var panel = Open(game, "1");
        Assert.True(game.Get<MainScript>().redCostimizeEnable);
        Assert.False(game["Seat3"].IsActive);

        game.Key(Key.D).Wait(0.2);
        panel.closeCustomize();
        game.Wait(0.5);
        // The key had moved the preview on without a purchase, so closing must put the preview
        // back to 0 as well as leave the committed number alone.
        Assert.Equal((0, 0), (game.Store[OutfitKeys.Jersey.Committed(Seat.Blue)], game.Store[OutfitKeys.Jersey.Preview(Seat.Blue)]));
        Assert.False(game.Get<MainScript>().redCostimizeEnable);

        (game.Store[Wallet.currentGold_], game.Store[ProgressKeys.sonLevelDegeri]) = (1000, 30);
        Open(game, "1");
        // The same key as before, now followed by the purchase, which is what makes jersey 1 stay.
        game.Key(Key.D).Wait(0.2).Tap("BUYCURRENTFORMbluepivot").Wait(0.2);
        panel.successcloseCustomize();
        game.Wait(0.5);
        Assert.Equal(1, game.Store[OutfitKeys.Jersey.Committed(Seat.Blue)]);
        // Same compares references, so the shirt has to carry the very picture that Jerseys hands
        // out. Only one of blue's two fighters changes; the other keeps number 0.
        Assert.Same(Jerseys.Of(Seat.Blue, 1), Shirt(game, "BluePlayer2"));
        Assert.Same(Jerseys.Of(Seat.Blue, 0), Shirt(game, "BluePlayer1"));
        Assert.False(game[Vorad.Content.HeadSoccer.JerseyPanel.Name].IsActive);
    }

    [Fact]
    public void WithTwoPlayersRedsFightersAreDressedTooAndALockedJerseyIsDroppedEvenOnTheWayToTheMatch()
    {
        using var game = new Driver();
        (game.Store[Wallet.currentGold_], game.Store[ProgressKeys.sonLevelDegeri]) = (1000, 30);
        // The gold and the level are stored before the scene loads, so they are there from its
        // first frame.
        game.Scene(SceneNames.HeadSoccer).Wait(0.5);
        var panel = Open(game, "2");
        Assert.True(game["Seat4"].IsActive);

        // Red browses with its own arrows, whichever of its two it dresses; another seat's keys leave it be.
        game.Tap("redguardTab").Key(Key.Right).Key(Key.Right).Wait(0.2).Tap("BUYCURRENTFORMredguard").Wait(0.2);
        game.Tap("redpivotTab").Key(Key.H).Key(Key.L).Wait(0.2);
        Assert.Equal(0, panel.Stands[Seat.Green.Index].Shown);
        game.Key(Key.Right).Wait(0.2);
        Assert.Equal(1, panel.Stands[Seat.Green.Index].Shown);
        panel.successcloseCustomize();
        game.Wait(0.5);

        // Green had browsed to 1 without buying and falls back to 0, while Yellow moved two steps,
        // bought, and keeps 2.
        Assert.Equal((0, 2), (game.Store[OutfitKeys.Jersey.Committed(Seat.Green)], game.Store[OutfitKeys.Jersey.Committed(Seat.Yellow)]));
        Assert.Same(Jerseys.Of(Seat.Red, 0), Shirt(game, "RedPlayer2"));
        Assert.Same(Jerseys.Of(Seat.Blue, 2), Shirt(game, "RedPlayer1"));
    }

    /// <summary>As the menu's starts open it: "1" for one player, "2" for two. The menu's way back and ready button close it.</summary>
    private static JerseyPanel Open(Driver game, string start)
    {
        var panel = game["MainObj"].Get<JerseyPanel>();
        panel.currentStartStatus = start;
        panel.openCustomize();
        game.Wait(0.3);
        return panel;
    }

    private static Picture? Shirt(Driver game, string fighter) =>
        game[fighter].Descendant(FigureNames.JerseyNode).Get<Model>().Texture;
}
