/*
 * Checks which fighters a kick button moves, and when a web match lets a kick through. Match loads
 * the scene and brings one button set into view; a test then presses a key or calls a hold method
 * on PlayerButtonControls directly. A hop is read from the fighter's height: more than 0.5 above
 * its position before the press, measured 0.3 seconds later. The web cases combine the stored
 * online number with canGoal and macBittimi on the match script.
 */
using Vorad.Tests.Game.HeadSoccer;
using Vorad.Game.Fighters;
using Vorad.Game.HeadSoccer;

namespace Vorad.Tests.Game.HeadSoccer.Controls;

public class KickButtonTests
{
    /// <summary>
    /// These names are looked up inside the space-separated kickers text, which works because none
    /// of them is contained in another.
    /// </summary>
    private static readonly string[] Fighters = ["BluePlayer1", "BluePlayer2", "RedPlayer1", "RedPlayer2"];

    [Theory]
    [InlineData(ControlSets.TwoPlayersTwoButtons, Key.A, "BluePlayer1")]
    [InlineData(ControlSets.TwoPlayersTwoButtons, Key.D, "BluePlayer2")]
    [InlineData(ControlSets.TwoPlayersTwoButtons, Key.Left, "RedPlayer2")]
    [InlineData(ControlSets.TwoPlayersTwoButtons, Key.Right, "RedPlayer1")]
    [InlineData(ControlSets.TwoPlayersOneButton, Key.W, "BluePlayer1 BluePlayer2")]
    [InlineData(ControlSets.TwoPlayersOneButton, Key.Down, "RedPlayer1 RedPlayer2")]
    [InlineData(ControlSets.OnePlayerOneButton, Key.Up, "BluePlayer1 BluePlayer2")]
    [InlineData(ControlSets.OnePlayerTwoButtons, Key.Left, "BluePlayer1")]
    [InlineData(ControlSets.OnePlayerTwoButtons, Key.D, "BluePlayer2")]
    public void AKeyHopsOnlyTheFightersOfItsButtonAndLettingGoEndsOnlyTheirKicks(int set, Key key, string kickers)
    {
        using var game = Match(set);
        var starts = Fighters.ToDictionary(name => name, name => game[name].Position);
        var fighters = Fighters.ToDictionary(name => name, name => game[name].Get<PlayerController2>());

        game.KeyDown(key).Wait(0.3);
        foreach (var name in Fighters)
        {
            // Fighters of the pressed button must rise more than 0.5, while the rest may drift up
            // to 0.2 without counting as hopping.
            var rise = game[name].Position.Y - starts[name].Y;
            Assert.True(kickers.Contains(name) ? rise > 0.5f : MathF.Abs(rise) < 0.2f, $"{name} rose {rise}");
            // Set on all four fighters, so that the release has something to clear or leave alone.
            // After Key.A, BluePlayer1 must read false and the other three true.
            fighters[name].isShootingNow = true;
        }

        game.KeyUp(key).Wait(0.1);
        Assert.All(Fighters, name => Assert.Equal(!kickers.Contains(name), fighters[name].isShootingNow));
    }

    [Fact]
    public void TheButtonsFindTheirFightersByNameAtEachPress()
    {
        using var game = Match(ControlSets.TwoPlayersTwoButtons);
        // Both nodes are fetched before their names are swapped, so "front" still means the same
        // fighter once it is called BluePlayer1. Key.A kicks whoever bears that name, so a
        // reference cached before the swap would lift the wrong one.
        var (rear, front) = (game["BluePlayer1"], game["BluePlayer2"]);
        (rear.Name, front.Name) = ("BluePlayer2", "BluePlayer1");
        var start = front.Position;

        game.KeyDown(Key.A).Wait(0.3).KeyUp(Key.A);
        Assert.True(front.Position.Y - start.Y > 0.5f, $"The front fighter, now named BluePlayer1, stands at {front.Position}");
    }

    /// <summary>
    /// With "live", offline play hops even after the whistle, and online value 1 needs canGoal true
    /// and macBittimi false; value 2 does not hop. The "ball in play" rows follow canGoal, even
    /// with the match over.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, "live", true)]
    [InlineData(1, true, false, "live", true)]
    [InlineData(1, true, true, "live", false)]
    [InlineData(1, false, false, "live", false)]
    [InlineData(2, true, false, "live", false)]
    [InlineData(1, true, true, "ball in play", true)]
    [InlineData(0, false, false, "ball in play", false)]
    [InlineData(1, true, true, "one player", false)]
    public void AWebMatchTakesKicksOnlyWhileTheBallIsInPlayAndTheFinalWhistleStopsAllButItsOwnButtons(
        int online, bool canGoal, bool over, string gate, bool hops)
    {
        using var game = Match(ControlSets.TwoPlayersOneButton);
        var (main, controls) = (game.Get<MainScript>(), game.Get<PlayerButtonControls>());
        (main.canGoal, main.macBittimi) = (canGoal, over);
        game.Store[SetupKeys.isMultiplayer_] = online;
        var red = game["RedPlayer1"].Position;
        var blue = game["BluePlayer1"].Position;

        // The hold method is called directly, whichever buttons are in view, so the outcome rests
        // on the method's own conditions and not on whether a button can be tapped.
        Action hold = gate switch
        {
            "live" => controls.twoplayersBlue_onebuttonmodeKickHold,
            "ball in play" => controls.multiplayer_onebuttonBluemodeKickHold,
            _ => controls.oneplayer_onebuttonmodeKickHold,
        };
        hold();
        game.Wait(0.3);

        // The online one-player row watches RedPlayer1, the others BluePlayer1. Watching the wrong
        // fighter there would let the expected "no hop" pass without proving anything.
        var mover = gate is "one player" && online == 1 ? (game["RedPlayer1"], red) : (game["BluePlayer1"], blue);
        Assert.Equal(hops, mover.Item1.Position.Y - mover.Item2.Y > 0.5f);
    }

    /// <summary>The head-soccer scene with one way of playing's buttons in view, as the menu leaves it at a kick-off.</summary>
    private static Driver Match(int set)
    {
        var game = new Driver().Scene(SceneNames.HeadSoccer).PastTheDailyReward().Wait(1.5);
        var main = game.Get<MainScript>();
        main.backButtonInFunction();
        // A number other than the first three sets falls through to the two-player, two-button
        // set.
        Action show = set switch
        {
            ControlSets.OnePlayerOneButton => main.oneplayer_onebuttonIn,
            ControlSets.OnePlayerTwoButtons => main.oneplayer_twobuttonsIn,
            ControlSets.TwoPlayersOneButton => main.twoplayers_onebuttonIn,
            _ => main.twoplayers_twobuttonsIn,
        };
        show();
        // Gives the buttons a moment to come into view before a test presses them.
        return game.Wait(0.2);
    }
}
