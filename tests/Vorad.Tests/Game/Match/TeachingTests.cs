/*
 * Checks the help a match gives: the tip of the day's brawl, the beating button, the hints over
 * the controls and the arrows of the first match. The helpers at the end read this state from the
 * scene's nodes, and the tests compare it before and after a press, a throw or a knock-out. Tips
 * advance by a counter in the store, so a test that needs a certain tip sets the counter before
 * the match loads.
 */
using Vorad.Content;
using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Tests.Game.Match;

public class TeachingTests
{
    [Fact]
    public void EachBrawlShowsTheTipAfterTheLastOneAndTheTableGoesRound()
    {
        // The counter starts at the last tip, so the next two wrap to the first and second. The
        // stored number itself is not wrapped: Length - 1 + 3 matches gives Length + 2.
        using var game = new Driver().Set(MatchKeys.matchTipsShown, Texts.MatchTips.Length - 1);

        Phrase?[] shown = [.. Enumerable.Range(0, 3).Select(_ => TipOf(game.Brawl(1).Wait(1)))];

        Assert.Equal([Texts.MatchTips[^1], Texts.MatchTips[0], Texts.MatchTips[1]], shown);
        Assert.Equal(Texts.MatchTips.Length + 2, game.Store[MatchKeys.matchTipsShown]);
    }

    [Fact]
    public void AFirstBrawlBeatsThePlayersButtonTowardTheEnemyUntilABrawlHasEnded()
    {
        using var game = new Driver().Brawl(1);
        // The enemy stands to the right, so only the right button beats. Red is the bot and gets
        // no help.
        Assert.Equal((false, true, false), BeatOf(game, Seat.Blue));
        Assert.Equal((false, false, false), BeatOf(game, Seat.Red));

        // The hint waits for the arrow and the tick of the first press to go.
        game.Key(Key.D).Wait(0.5);
        Assert.False(BeatOf(game, Seat.Blue).Hint);
        game.Wait(1.5);
        Assert.Equal((false, true, true), BeatOf(game, Seat.Blue));

        // Red now stands behind Blue, so the beat has to change sides.
        game.Place(Seat.Red, -40).Frames(2);
        Assert.Equal((true, false, true), BeatOf(game, Seat.Blue));

        game.KnockOut(Seat.Red).UntilEndPanel();
        Assert.Equal((false, false, false), BeatOf(game, Seat.Blue));
        // The lesson stays over in the next match too, because a brawl has been finished.
        game.Brawl(1).Wait(1);
        Assert.Equal((false, false, false), BeatOf(game, Seat.Blue));
    }

    [Fact]
    public void TheHintTellsOfAReadyUltimateAndOfAThrownWeaponOnItsWayBack()
    {
        // Red is moved far off so that the fight does not disturb the hints.
        using var game = new Driver().Brawl(1, WeaponTypes.Sword).Place(Seat.Red, 40).Key(Key.A).Wait(2);
        Assert.Equal("BeatHint", HintOf(game));

        game.Fighter(Seat.Blue).ultimateGain(1);
        // If the ultimate is not ready, the comparison fails with "not ready" instead of a
        // misleading hint name.
        Assert.Equal("UltimateHint", game.Frames().Fighter(Seat.Blue).isUltiReady ? HintOf(game) : "not ready");

        // This press throws the sword. Its hint takes the place of the ultimate's until the weapon
        // is active again, and then the ultimate's returns, so the throw has not used it up.
        game.Key(Key.D).Frames();
        Assert.Equal("WeaponHint", HintOf(game));
        game.Until(() => game.Fighter(Seat.Blue).this_Weapon!.IsActive, 4).Frames();
        Assert.Equal("UltimateHint", HintOf(game));
    }

    [Fact]
    public void TheUltimateIsToldInTheKeysThatFireIt_AndOneOfThemFiresIt()
    {
        // A counter of 1 selects the second tip, the one about the ultimate.
        using var game = new Driver().Set(MatchKeys.matchTipsShown, 1).Brawl(1, WeaponTypes.Revolver).Place(Seat.Red, 40).Wait(1);
        Assert.Contains("hop with A or D to fire the ultimate", TextOf(game["infoGameTrick"]));
        game.Key(Key.A).Wait(2).Fighter(Seat.Blue).ultimateGain(1);
        game.Frames();
        Assert.Equal(("UltimateHint", "A or D: ultimate!"), (HintOf(game), TextOf(game["BlueControls"].Child("UltimateHint"))));

        // One key, not both: the first hop that leaves the ground fires it.
        for (var tries = 0; tries < 6 && !game.Fighter(Seat.Blue).isUltiUsed; tries++)
            game.Key(Key.D).Wait(0.8);
        Assert.True(game.Fighter(Seat.Blue).isUltiUsed);

        // Two people share the screen and have different keys, so the tip speaks of "either of
        // your keys" while the hint at Red's controls still names Red's own.
        using var couch = new Driver().Set(MatchKeys.matchTipsShown, 1).Brawl(2).Wait(1);
        Assert.Contains("either of your keys", TextOf(couch["infoGameTrick"]));
        Assert.Equal("← or →: ultimate!", TextOf(couch["RedControls"].Child("UltimateHint")));
    }

    [Theory]
    [InlineData("Soccer")]
    [InlineData("Reflex")]
    [InlineData(SetupKeys.Brawl)]
    public void TheFirstMatchsArrowsLeaveEveryKeyInSight(string type)
    {
        using var game = new Driver();
        (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = (type, 4);
        var match = game.Scene(SceneNames.Game).Get<GameController>();
        game.Until(() => match.GAMESTARTED_, 10).Wait(0.5);

        var arrows = match.tutorialArrowIcons.Where(arrow => arrow.IsShown).Select(arrow => arrow.Get<Sprite>().ScreenBox).ToList();
        string[] capNames = ["Key", "OtherKey", "Up", "Left", "Down", "Right"];
        // The names alone are too common, so a widget counts as a key cap only if it also holds a
        // label or an arrow.
        var caps = game.All<Widget>().Where(cap => cap.Node.IsShown && capNames.Contains(cap.Node.Name)
            && (cap.Node.FindChild("Label") ?? cap.Node.FindChild("Arrow")) is not null).Select(cap => (cap.Node.Name, cap.ScreenBox)).ToList();
        // These counts keep the overlap check from passing on empty lists: one arrow per seat and
        // at least two caps for each.
        Assert.Equal(4, arrows.Count);
        Assert.True(caps.Count >= 8);
        Assert.DoesNotContain(caps, cap => arrows.Any(arrow => arrow.Overlaps(cap.ScreenBox)));
    }

    private static string TextOf(Node node) => node.Child("Label").Get<Label>().ShownText;

    [Fact]
    public void BetweenPeopleEverySeatIsShownTheBeat()
    {
        using var game = new Driver().Brawl(4);
        // Exactly one of the two buttons must beat; the hint may be up or not.
        Assert.All(Seat.All, seat => Assert.True(BeatOf(game, seat) is (true, false, _) or (false, true, _), seat.Name));
    }

    /// <summary>
    /// Joins the names of all active hints, so two at once would give a string that matches no
    /// single name.
    /// </summary>
    private static string HintOf(Driver game) =>
        string.Join(' ', ((string[])["BeatHint", "UltimateHint", "WeaponHint"]).Where(name => game["BlueControls"].Child(name).IsActive));

    /// <summary>
    /// Returns the phrase and not the shown text, so it can be compared with the table directly.
    /// </summary>
    private static Phrase? TipOf(Driver game) => game["infoGameTrick"].Child("Label").Get<Label>().Phrase;

    /// <summary>Whether the left and the right button beat, and whether the hint is up.</summary>
    private static (bool Left, bool Right, bool Hint) BeatOf(Driver game, Seat seat) =>
        game.All<KickControls>().Single(controls => controls.Node.Name == seat.Name + "Controls") is var controls
            ? (controls.LeftBeat!.Enabled, controls.RightBeat!.Enabled, controls.BeatHint!.IsActive)
            : default;
}
