/*
 * Checks how a match comes to life: the countdown, the clocks, who gets controls and a fighter,
 * and how stored settings turn into health, factors and weapons. Settings are read when the game
 * scene loads, so the tests write the store first and load the scene afterwards. Most then wait
 * for the controls, because input has no effect during the countdown. Damaged or out-of-range
 * values have to lead to a playable match too.
 */
using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Tests.Game.Match;

public class MatchStartTests
{
    [Fact]
    public void AnEmptyStoreCountsDownToAMatchOfTwoWhoseControlsAreDeadUntilThen()
    {
        // D is held through the countdown to show that it moves nobody. It is released before GO,
        // so that it cannot start a hop then.
        using var game = new Driver().Scene(SceneNames.Game).KeyDown(Key.D);
        var start = game["BluePlayer2"].Position.Z;
        game.Until("3", 1).Until("2", 1).Until(() => game["StarterTimer__"].Alpha == 1, 1);
        Assert.Equal(start, game["BluePlayer2"].Position.Z, tolerance: 0.2f);
        Assert.False(game.CanTap("BlueRight"));

        game.KeyUp(Key.D).Until("GO", 1);
        Assert.Equal(3, game.Engine.Clock.Time, tolerance: 0.15f);
        Assert.Contains("1:30", game.Texts);
        game.UntilControls().Until("01:29", 2);
        // The first argument is the larger set: these texts must all be on screen, and others may
        // be there too.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { game.Engine.Profile.playerName, "Player-2", "100", "50", "25/100" });
    }

    /// <summary>
    /// At GO the clock shows a single-digit minute, and after the first tick two digits: 0:40
    /// becomes 00:39.
    /// </summary>
    [Theory]
    [InlineData("Reflex", Language.English, "0:40", "00:39")]
    [InlineData("Parking", Language.English, "1:20", "01:19")]
    [InlineData("Soccer", Language.Japanese, "0:40", "00:39")]
    [InlineData("KnockOut", Language.German, "0:45", "00:44")]
    public void EveryClockShowsItsTimeFromGo(string type, Language language, string atGo, string afterATick)
    {
        using var game = new Driver(new DriverOptions { Language = language });
        game.Store[SetupKeys.gameType] = type;
        game.Set(SetupKeys.playerCount, 2).Scene(SceneNames.Game).Until(() => game.Match.GAMESTARTED_, 8);
        Assert.Equal((true, atGo), (game["gameTimer"].IsShown, game["gameTimer"].Get<Label>().Text));
        // The limit is 2.5 match seconds, about 1.8 real ones, plus a little slack.
        game.Until(afterATick, 2.5 * Brawling.Scaled + 0.1);
    }

    [Theory]
    [InlineData(1, "Alex")]
    [InlineData(2, "Player-2")]
    [InlineData(3, "Player-2 Player-3")]
    [InlineData(4, "Player-2 Player-3 Player-4")]
    public void OnlyPeopleHaveControlsAndOnlySeatsInPlayHaveFighters(int players, string otherNames)
    {
        using var game = new Driver().Brawl(players);
        // A match for one person still has two seats in play, as the bot takes Red. So one player
        // gives fighters to Blue and Red but controls and an arrow to Blue alone.
        var seats = Seat.All.Take(Math.Max(2, players)).ToList();

        Assert.Equal(seats[..players], Seat.All.Where(seat => game.CanTap(seat.Name + "Left")));
        Assert.Equal(seats[..players], Seat.All.Where(seat => game.Match.tutorialArrowIcons[seat.Index].IsShown));
        Assert.Equal(seats, Seat.All.Where(seat => game[seat.Fighter].IsActive));
        Assert.Equal(seats, Seat.All.Where(seat => game.Match.ultiStatusSliders[seat.Index].Node.IsShown));
        Assert.Equal(seats, Seat.All.Where(seat => game[seat.Name + "_HealtBar"].IsShown));
        Assert.All(otherNames.Split(' '), name => Assert.Contains(name, game.Texts));
    }

    [Fact]
    public void EachSeatHopsByItsOwnKeysAndButtonsAndItsFirstPressClearsItsArrow()
    {
        using var game = new Driver().Brawl(4);
        foreach (var seat in Seat.All.Reverse())
        {
            game.Fighter(seat).taklaFactor = int.MaxValue;
            // Still up although other seats have already pressed: an arrow goes only with its own
            // seat's press.
            Assert.True(game.Match.tutorialArrowIcons[seat.Index].IsActive);
            // The chosen key leads away from the enemy, left for Blue's side and right for Red's.
            // Multiplying by the negated facing makes that speed positive on both sides.
            game.Key(seat.IsBlueSide ? seat.Keys.Left : seat.Keys.Right).Wait(0.1);
            Assert.InRange(game.Fighter(seat).r.Velocity.Z * -seat.Facing, 3, 10);
            Assert.False(game.Match.tutorialArrowIcons[seat.Index].IsActive);
            Assert.True(game.Match.tutorialTickIcons[seat.Index].IsActive);
        }

        game.Brawl(2).Fighter(Seat.Red).taklaFactor = int.MaxValue;
        var heard = game.Listen();
        game.Press("RedLeft").Wait(0.1);
        Assert.InRange(game.Fighter(Seat.Red).r.Velocity.Z, -10, -3);
        // A single press of the button must be heard as at least two hops.
        game.Until(() => heard.Count(clip => clip == game.Match.playSwoosh) >= 2, 4);
    }

    [Fact]
    public void MatchSettingsBecomeHealthAndFactorsAndWhatIsDamagedReadsAsNormal()
    {
        // The scene is loaded once before the settings are damaged and again afterwards, as only
        // the second load reads them.
        using var game = new Driver().Scene(SceneNames.Game);
        // Three kinds of damage: an entry that is not a number, an array too short for four seats,
        // and text in place of an array. What cannot be read falls back to 100 health or a factor
        // of 1.
        game.Engine.FloatArrays[SetupKeys.sumoForwardSpeed] = [0.2f, 1, float.NaN];
        game.Engine.FloatArrays[SetupKeys.sumoRotateSpeed] = [1, 0.1f];
        game.Store[new StringKey(SetupKeys.sumoSize.Name)] = "not an array";
        game.Scene(SceneNames.Game);

        Assert.Equal([50, 200, 100, 100], game.Match.Fighters.Select(fighter => fighter.thisPlayerHealt));
        Assert.Equal([1.5f, 0.5f, 1, 1], Seat.All.Select(seat => game.Store[MatchKeys.JumpFactor(seat)]));
        Assert.Equal([1, 1, 1, 1], Seat.All.Select(seat => game.Store[MatchKeys.UltimateFactor(seat)]));
    }

    /// <summary>
    /// The easiest bot has only weapon 9, the hockey stick, until five games are played, and then
    /// weapon 1 as well. Difficulty 1 draws from all ten, and difficulty 2 leaves the hockey stick
    /// out.
    /// </summary>
    [Theory]
    [InlineData(0, 4, new[] { 9 })]
    [InlineData(0, 5, new[] { 1, 9 })]
    [InlineData(1, 0, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(2, 0, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void TheBotsWeaponDependsOnItsDifficulty(int difficulty, int gamesPlayed, int[] possible)
    {
        using var game = new Driver().Set(SetupKeys.playerCount, 1).Set(OutfitKeys.Weapon.Committed(Seat.Blue), WeaponTypes.HockeyStick)
            .Set(SetupKeys.currentSelectedBots_Status, difficulty).Set(SharedKeys.playedGameCount, gamesPlayed);
        // Loading the scene draws the bot's weapon anew, so sixteen loads give a sample.
        var drawn = Enumerable.Range(0, 16).Select(_ => game.Scene(SceneNames.Game).Fighter(Seat.Red).currentWeaponType).ToHashSet();

        Assert.Subset(possible.ToHashSet(), drawn);
        // The draw is random, so three different weapons are enough where many are possible; with
        // one or two possible, all must turn up.
        Assert.InRange(drawn.Count, Math.Min(possible.Length, 3), possible.Length);
        Assert.Equal(difficulty < 2, drawn.Contains(WeaponTypes.HockeyStick));
    }

    [Fact]
    public void OfTwoPartnersTheOneFartherBackHopsHarder()
    {
        using var game = new Driver().Brawl(4, -1, -1, -1, -1);
        Assert.Equal([7500, 7500, 9500, 9500], game.Match.Fighters.Select(fighter => fighter.ziplama_factor));
        // This puts Green ahead of Blue, so the 9500 passes from Green to Blue. Red and Yellow
        // keep theirs.
        game.Place(Seat.Green, 0).Wait(0.3);
        Assert.Equal([9500, 7500, 7500, 9500], game.Match.Fighters.Select(fighter => fighter.ziplama_factor));
    }

    [Theory]
    [InlineData("sira3_bluepivot", 10)]
    [InlineData("sira3_bluepivot", -1)]
    [InlineData("currentGameId", 0)]
    [InlineData("currentGameId", 9)]
    [InlineData("playerCount", 0)]
    [InlineData("playerCount", 5)]
    [InlineData("playerCount", int.MinValue)]
    [InlineData("currentSelectedBots_Status", 7)]
    [InlineData("currentSelectedBots_Status", -1)]
    public void AStoredValueOutOfRangeStillGivesAMatchThatCanBePlayedAndLeft(string key, int value)
    {
        // The value under test is written last, so that a bad player count replaces the 1.
        using var game = new Driver().Set(SetupKeys.playerCount, 1).Set(new IntKey(key), value).Scene(SceneNames.Game).UntilControls();
        game.Fighter(Seat.Blue).ultimateGain(1);
        game.KeyDown(Key.A).Wait(2).KeyUp(Key.A);
        // Only the bad weapon value leaves Blue without a weapon; with the other keys Blue holds
        // the default sword.
        Assert.Equal(key.StartsWith("sira3"), game.Fighter(Seat.Blue).currentWeaponType != WeaponTypes.Sword);
        Assert.Equal(key.StartsWith("sira3"), game.Fighter(Seat.Blue).this_Weapon is null);

        game.Pause().Tap("menuButton").Until(() => game.SceneName == SceneNames.Menu, 1);
    }
}
