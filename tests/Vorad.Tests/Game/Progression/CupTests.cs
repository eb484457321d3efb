/*
 * Checks how cups are earned, shown, claimed and paged through. A cup counts as earned once
 * isCompleted holds 1 for its number, which the running menu sets after it sees a counter reach
 * its goal. Some tests play or buy their way to a cup, others write the counter to the store and
 * let a little time pass. Restarts show which progress is kept in the store and not just in
 * memory.
 */
using Vorad.Game.Match;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;
using static Vorad.Game.Progression.CupKeys;

namespace Vorad.Tests.Game.Progression;

public class CupTests
{
    [Fact]
    public void ACupIsEarnedByPlaying_ShowsItsBadge_AndPaysOnce()
    {
        using var game = new Driver();
        // Starting at 0.96 of level 2, a single match is enough to reach level 3, which is this
        // cup's goal.
        game.AsCompetitor(level: 2, arrange: store => store[ProgressKeys.sonXpDegeri] = 0.96f).Click("cupsButton", "Cup_1BB");
        Assert.True(game.Shows("Not earned yet") && !game.CanTap("claimReward"));
        // The badge reads 1 before this cup is earned, 2 while its reward waits and 1 again after
        // the claim, so the cup adds exactly one.
        Assert.Equal("1", BadgeOf(game));

        game.Back().Back().Preview("Desert").Click("STARTMATCH_MiniGamesSingle", "playerCount2").TapWhenShown("startButton");
        // The match is played while the first value is worked out, so both gold and experience are
        // taken after its pay and before the reward.
        var (gold, xp) = (game.PlayMatch(Seat.Red).BackToMenu().Store.Gold(), game.Store[ProgressKeys.sonXpDegeri]);
        Assert.Equal("2", BadgeOf(game));

        game.Click("cupsButton", "Cup_1BB");
        Assert.Equal("Congratulations! \n Reach level 3.", game.Menu.achievements.cupsExplanationText.Text);
        // The second claim calls the handler directly, past the button, and must add nothing: the
        // sum below allows 150 gold once.
        game.Tap("claimReward").Menu.achievements.claimRewardClick();
        game.Restart().Settle().Click("cupsButton");
        Assert.True(game["unlocked_1"].IsActive && !game["unlocked_2"].IsActive);
        Assert.True(game.Click("Cup_1BB").Shows("Claimed") && !game.CanTap("claimReward"));

        Assert.Equal((gold + 150, "1"), (game.Store.Gold(), BadgeOf(game)));
        Assert.Equal(xp + 0.2f, game.Store[ProgressKeys.sonXpDegeri], 0.001);
    }

    [Theory]
    [InlineData(4, "dailyRewardClaimedCount", 2)]
    [InlineData(5, "tankMapBoughtCount", 1)]
    [InlineData(6, "customizeUniformBoughtCount", 5)]
    [InlineData(7, "sonLevelDegeri", 7)]
    [InlineData(8, "combatMapBoughtCount", 1)]
    [InlineData(9, "customizeUniformBoughtCount", 10)]
    public void ACupIsEarnedWhenItsCounterReachesTheGoal(int cup, string counter, int goal)
    {
        using var game = new Driver();

        // One short of the goal has to leave the cup unearned, so the goal itself is the limit.
        // Cups 6 and 9 share a counter and differ only in their goals, 5 and 10.
        Assert.Equal(0, game.AsCompetitor().Set(new(counter), goal - 1).Wait(0.3).Store[isCompleted(cup)]);
        Assert.Equal(1, game.Set(new(counter), goal).Wait(0.3).Store[isCompleted(cup)]);
    }

    [Theory]
    [InlineData("Tanks", "tank", 5)]
    [InlineData("Combat", "combat", 8)]
    public void AMapBoughtInThePickedGamesMapPanelEarnsItsCup(string type, string family, int cup)
    {
        using var game = new Driver();
        game.AsCompetitor(gold: 1000);
        // The number of turns is limited, so a type that is not on offer ends in the failed check
        // below and not in an endless loop.
        for (var turns = 0; game.Store[SetupKeys.gameType] != type && turns < GameTypes.All.Count; turns++)
            game.Click("nextGameButton");
        Assert.Equal(type, game.Store[SetupKeys.gameType]);

        game.Click($"{family}MapsButton", $"{family}MapLock3", $"{family}Map3").Wait(0.3);
        Assert.Equal((500, 1), (game.Store.Gold(), game.Store[isCompleted(cup)]));

        // Three cups share a page, and the division rounds up: cup 5 gives 7 / 3 = 2 and cup 8
        // gives 10 / 3 = 3.
        var page = (cup + 2) / 3;
        game.Back().Click("cupsButton");
        for (var turn = 1; turn < page; turn++)
            game.Tap("nextbutton");
        Assert.True(game.Click(game.Menu.achievements.kupalarDizisi[cup - 1].Name).CanTap("claimReward"));
    }

    /// <summary>Every end counts its own type's matches, which each family's tests show; here every counter of the cup has a game.</summary>
    [Fact]
    public void CupThreeIsEarnedOnceEachOfItsTwelveGamesHasBeenPlayed()
    {
        IntKey[] counters =
        [
            new("tanksPlayedCount"), new("combatPlayedCount"), new("sumoPlayedCount"), new("runAwayPlayedCount"),
            new("knockOutPlayedCount"), new("soccerPlayedCount"), new("stealMoneyPlayedCount"), new("chickenPlayedCount"),
            new("runPlayedCount"), new("pushCarsPlayedCount"), new("reflexPlayedCount"), new("racingPlayedCount"),
        ];
        GameType[] offered = [GameTypes.Brawl, .. Vorad.Content.Minigames.MinigameArenas.Playable];
        // A counter that no offered game raises would make the cup impossible to earn by playing.
        Assert.All(counters, counter => Assert.Contains(offered, type => type.Played == counter));

        using var game = new Driver();
        game.AsCompetitor();
        foreach (var counter in counters.SkipLast(1))
            game.Set(counter, 1);
        Assert.Equal(0, game.Wait(0.3).Store[isCompleted(3)]);
        // The last counter is set only after a restart, so the other eleven have to count from the
        // store.
        game.Restart().Settle().Set(counters[^1], 1).Restart().Settle();
        Assert.Equal(1, game.Store[isCompleted(3)]);
    }

    [Fact]
    public void TheLaterPagesWaitForTheirStarters_AndWantTheirGoalsExactly()
    {
        using var game = new Driver();
        Assert.Equal(0, game.AsCompetitor(level: 20).Store[isCompleted(13)]);

        // Page five is not checked until its starter is called, so level 20 alone earned nothing
        // above. Once started it wants exactly 20: level 21 has gone past the goal, and stepping
        // back to 20 earns the cup.
        game.Set(ProgressKeys.sonLevelDegeri, 21).Menu.achievements.Cups5Baslat();

        Assert.Equal(0, game.Frames(3).Store[isCompleted(13)]);
        Assert.Equal(1, game.Set(ProgressKeys.sonLevelDegeri, 20).Frames(2).Store[isCompleted(13)]);
    }

    [Fact]
    public void TheArrowsTurnThroughTenPagesOfThreeCups()
    {
        using var game = new Driver();
        var cups = game.AsCompetitor().Click("cupsButton").Menu.achievements.kupalarDizisi;

        for (var page = 1; page <= 10; page++)
        {
            Assert.True(game.Shows($"{page} / 10"));
            // Only the three cups of the open page can be tapped; on page 2 these are cups[3..6],
            // the fourth to the sixth.
            Assert.Equal(cups[(3 * page - 3)..(3 * page)], cups.Where(cup => game.CanTap(cup.Name)));
            Assert.Equal((page > 1, page < 10), (game.CanTap("prevbutton"), game.CanTap("nextbutton")));
            if (page < 10)
                game.Tap("nextbutton");
        }

        // Opening and closing a cup's details keeps the page, so one step back from page 10 shows
        // page 9.
        Assert.True(game.Click("Cup_3BigG", "cupDetailClose", "prevbutton").Shows("9 / 10"));
        Assert.True(game.Click("cupsPanelClose").CanTap("Desert"));
    }

    private static string BadgeOf(Driver game) => game["cupsBadge"].Child("Label").Get<Label>().Text;
}
