/*
 * Plays the menu through a Driver to check the daily calendar, the timed reward and a cup's prize,
 * from the offer to the gold in the store. A test prepares stored keys such as the last day
 * claimed, moves the device's clock through game.Date, lets frames pass with Wait or Until, and
 * then presses buttons by name. Stored keys must be set before the frames that read them, so the
 * setup comes first or goes into the callback of InMenu. Gold changes in the store at the claim
 * while the label on screen follows later, which is why many checks wait before they read.
 */
using Vorad.Game.Menu;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Tests.Game.Menu;

public class RewardTests
{
    /// <summary>
    /// The rows give the last day claimed, the hours since then and the gold expected. Under 24
    /// hours nothing is due. Day 1 is followed by 50 and day 6 by 400, while day 7 wraps round to
    /// the 25 of day 1. After 49 hours a day was missed, so day 3 also falls back to 25. A clock
    /// set back by 25 hours still pays day 3 its 75, and the impossible days 99 and -4 start again
    /// at 25.
    /// </summary>
    [Theory]
    [InlineData(1, 23, 0)]
    [InlineData(1, 25, 50)]
    [InlineData(6, 47, 400)]
    [InlineData(7, 25, 25)]
    [InlineData(3, 49, 25)]
    [InlineData(2, -25, 75)]
    [InlineData(99, 25, 25)]
    [InlineData(-4, 25, 25)]
    public void TheCalendarOffersTheDayThatFollowsTheLastClaim(int lastDay, int hoursLater, int gold)
    {
        using var game = new Driver().AsReturningPlayer();
        game.Store[RewardKeys.LastReward] = lastDay;
        game.Date += TimeSpan.FromHours(hoursLater);
        var before = game.Wait(0.5).Store.Gold();

        // The calendar opens by itself, but just when something is due; after 23 hours it must
        // stay shut.
        Assert.Equal(gold > 0, game.Menu.dailyRewardOpenFlag);
        if (gold > 0)
            Assert.True(game.Click("dailyClaimButton").Shows($"YOU GOT {gold} COINS!"));
        Assert.Equal(before + gold, game.Wait(3).Store.Gold());
    }

    [Fact]
    public void AClaimSurvivesAQuit_AndTheNextDayArrivesWhileTheCalendarIsOpen()
    {
        using var game = new Driver();
        // Marks the player as past the first steps, so that the calendar offers day 1 without a
        // visit to another panel.
        game.Store[MenuKeys.readyToPlayFull] = 1;
        // Restart follows the tap with no wait between, so the 75, which is the 50 of a new player
        // and 25 for day 1, must already be stored by then.
        game.Wait(0.5).Tap("dailyClaimButton").Restart();
        Assert.Equal((75, 1), (game.Store.Gold(), game.Store[SharedKeys.dailyRewardClaimedCount]));

        // Four seconds short of a full day, so the countdown can be read at two seconds and then
        // seen to run out with the panel still open.
        game.Date += TimeSpan.FromSeconds(24 * 3600 - 4);
        game.Wait(0.5).Click("dailyRewUiClickButton").Until("COME BACK IN 00:00:02 FOR YOUR NEXT REWARD!", 2);
        Assert.False(game.CanTap("dailyClaimButton"));
        game.Until("YOU CAN CLAIM YOUR REWARD!", 4).Click("dailyClaimButton", "dailyRewardCloseButton");

        // The 75 from before the restart and 50 for day 2.
        Assert.Equal(125, game.Store.Gold());
        Assert.False(game.Menu.AnyPanelIsOpen || game.Menu.inSpecificMenuUI);
    }

    /// <summary>A save can be written in any frame, and the game killed right after it: it must hold a claim with its gold.</summary>
    [Theory]
    [InlineData("daily")]
    [InlineData("timed")]
    [InlineData("cup")]
    public void AClaimAndItsGoldAreOneChange_SoASaveOfTheFrameOfTheClaimHoldsBoth(string reward)
    {
        using var game = new Driver();
        // The timed reward takes an hour, so a start two hours back makes it ready at once.
        game.InMenu(store => (store[RewardKeys.LastRewardTime], store[RewardKeys.TimedRewardsTime]) = ("", $"{game.Date.AddHours(-2):O}"));
        var (before, claimed) = (game.Store.Gold(), new IntKey("Cups_2isReclaimed"));
        // The tuples are there for their order: the first item opens the panel as a side effect,
        // and Item2 then hands on the name of the button that claims. The timed button is already
        // in reach and needs no click before it.
        var tap = reward switch
        {
            "daily" => (game.Click("dailyRewUiClickButton"), "dailyClaimButton").Item2,
            "timed" => "timedRewardsUIClaimButton",
            _ => (game.Click("cupsButton", "Cup_2BB"), "claimReward").Item2,
        };

        // No wait comes between the tap and the save. Writing and reading back also proves that
        // the claim and the gold survive the format, not just the memory.
        var saved = SaveFormat.Read(SaveFormat.Write(game.Tap(tap).Store.Values));
        Assert.True(reward switch
        {
            "daily" => saved[RewardKeys.LastReward] == 1,
            "timed" => saved[RewardKeys.lastClaimedTimedRewardAmount] == 25,
            _ => saved[claimed] == 2,
        });
        Assert.True(saved.Gold() > before);
        // The label still shows the old amount, though the store has the new one. Three seconds
        // later the label has caught up, and the store has not been paid a second time.
        Assert.Equal($"{before}", game.Menu.goldTextObjects[0].goldLabel.Text);
        Assert.Equal((saved.Gold(), $"{saved.Gold()}"), (game.Wait(3).Store.Gold(), game.Menu.goldTextObjects[0].goldLabel.Text));
    }

    [Fact]
    public void TheRewardsStartOnce_KeepCountingDuringAMatch_AndPayInALaterMenu()
    {
        using var game = new Driver();
        game.InMenu(store =>
        {
            store[RewardKeys.LastRewardTime] = "";
            // Starts the timed reward 3597 seconds ago, which leaves three seconds to run out
            // during the match.
            store[RewardKeys.TimedRewardsTime] = $"{game.Date.AddSeconds(3 - 3600):O}";
        });
        Assert.False(game.CanTap("timedRewardsUIClaimButton"));
        Assert.DoesNotContain("REWARD READY!", game.Scene(SceneNames.Game).Wait(3).Texts);

        game.Scene(SceneNames.Menu).Wait(0.5);
        // One core for the daily and one for the timed reward. A second pair made on the return to
        // the menu would raise this to four and count twice.
        Assert.Equal(2, game.All<DailyRewardsCore>().Count);
        Assert.True(game.Shows("REWARD READY!"));
        game.Click("timedRewardsUIClaimButton", "timedRewardCloseButton", "dailyRewUiClickButton", "dailyClaimButton").Back();

        // The starting 50, 25 from the timed reward and 25 for day 1.
        Assert.Equal(100, game.Store.Gold());
        Assert.False(game.CanTap("timedRewardsUIClaimButton"));
        // The claim began a new hour, and its start was stored: the restarted game goes on from
        // there and not from a full hour.
        Assert.True(game.Restart().Settle().Shows("00:59:57"));
    }

    [Fact]
    public void StoredTimesThatCannotBeReadCountAsMissing_AndASleepingComputerCatchesUp()
    {
        using var game = new Driver().AsReturningPlayer();
        game.Store[RewardKeys.LastRewardTime] = game.Store[RewardKeys.TimedRewardsTime] = "last Tuesday";
        // The key counts hours, and this many would reach far beyond the last year that a DateTime
        // can hold, so adding them unchecked would throw.
        game.Store[RewardKeys.DebugTime] = int.MaxValue;
        Assert.True(game.Wait(0.4).CanTap("dailyClaimButton"));
        Assert.True(game.Back().Shows("00:59:59"));

        // The hour passes in one jump, as after a sleep, and two frames must be enough to notice
        // it.
        game.Date += TimeSpan.FromHours(1);
        Assert.True(game.Frames(2).CanTap("timedRewardsUIClaimButton"));
    }

    [Fact]
    public void ADevelopersButtonsLetTimePassAndForgetTheClaims()
    {
        using var game = new Driver(new() { IsDeveloper = true });
        game.InMenu().Click("timedReset", "timedRewardsUIClaimButton", "timedRewardCloseButton", "dailyRewUiClickButton");
        Assert.False(game.Click("dailyAdvanceHour").CanTap("dailyClaimButton"));

        game.Click("dailyAdvanceDay", "dailyClaimButton", "dailyRewardCloseButton");
        // The gold is the starting 50, 25 from the timed reward and 50 from the calendar. The
        // debug time is the 1 hour and the 24 hours that the two buttons added.
        Assert.Equal((125, 25), (game.Store.Gold(), game.Store[RewardKeys.DebugTime]));
        Assert.True(game.Click("dailyRewUiClickButton", "dailyReset", "dailyClaimButton").Shows("YOU GOT 25 COINS!"));
    }

    [Fact]
    public void APresentedAmountIsPaidOnce_AndClosesThePanel()
    {
        using var game = new Driver();
        var menu = game.InMenu().Click("dailyRewUiClickButton").Menu;

        menu.Start(menu.claimclaim(250));
        Assert.True(game.Wait(0.5).Shows("YOU GOT 250 COINS!!!"));
        // While an amount is being presented the player cannot close the panel; it closes by
        // itself once the 250 is paid on top of 50.
        Assert.False(menu.dailyRewardcanClosable);

        Assert.Equal((300, false), (game.Wait(1.5).Store.Gold(), menu.AnyPanelIsOpen));
    }

    [Fact]
    public void EverySystemLanguageFitsTheRewards_AndOneWithoutTextsKeepsTheScenes()
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            using var game = new Driver(new() { Language = language });
            game.Store[RewardKeys.TimedRewardsTime] = $"{game.Date.AddHours(-2):O}";
            var view = game.Wait(0.4).Get<DailyRewardsInterface>();
            Assert.Equal(language is Language.Japanese or Language.Other, view.textTitle.Phrase is not null);
            Assert.Equal(language is Language.Dutch, view.textWatchVideo.Text is "");

            // ToList takes the texts now, before the click below changes the labels. Gathering
            // them lets a failure name each text that does not fit.
            var faults = game.Engine.Ui.VisibleLabels().Where(label => label.Overflows).Select(label => label.Text).ToList();
            game.Click("dailyClaimButton");
            faults.AddRange(game["dailyRewPanel"].AllBelow<Label>().Append(game.Get<TimedRewardsInterface>().textInfo)
                .Where(label => label.Overflows || label.LacksGlyphs).Select(label => label.Text));
            Assert.Empty(faults);
        }
    }
}
