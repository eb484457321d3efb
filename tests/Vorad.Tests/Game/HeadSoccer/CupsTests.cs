/*
 * Drives the cups screen of the head-soccer menu: opening it, claiming an earned cup, leaving it
 * step by step with Back, and reading the progress of a cup not yet earned. The tests tap the
 * buttons that a player has and compare what is shown with the flags on game.Soccer and the reward
 * state in the store.
 */
using Vorad.Tests.Game.Menu;
using static Vorad.Game.Progression.CupKeys;

namespace Vorad.Tests.Game.HeadSoccer;

public class CupsTests
{
    /// <summary>The cup that every player holds from the start: 100 gold and a tenth of a level.</summary>
    private const int Welcome = 2;

    [Fact]
    public void The_menus_button_opens_the_cups_where_an_earned_cup_pays_once_and_the_main_menu_shows_it_claimed()
    {
        using var game = new Driver();
        game.InSoccerMenu().PastTheDailyReward();
        var (gold, xp) = (game.Store.Gold(), game.Store[ProgressKeys.sonXpDegeri]);
        // A waiting reward shows as a full badge on the cups button; the claim below brings its
        // alpha to 0.
        Assert.Equal((RewardWaiting, 1f), (game.Store[isReclaimed(Welcome)], game["cupsBadge"].Alpha));

        game.Click("cupsButton");
        Assert.True(game.Soccer.cupsOpenFlag && game.CanTap("Cup_2BB") && !game.CanTap("onePlayerButton"));
        game.Click("Cup_2BB");
        Assert.True(game.Soccer.cupsExplanationOpenFlag && game.Shows("Congratulations! \n You have joined the brawl.") && game.CanTap("claimReward"));

        game.Tap("claimReward").Wait(3);
        Assert.False(game.Soccer.cupsExplanationOpenFlag);
        Assert.Equal((gold + 100, RewardTaken), (game.Store.Gold(), game.Store[isReclaimed(Welcome)]));
        Assert.Equal(xp + 0.1f, game.Store[ProgressKeys.sonXpDegeri], 0.001);
        Assert.True(game["unlocked_2"].IsActive && !game["locked_2"].IsActive);
        Assert.Equal(0, game["cupsBadge"].Alpha);

        game.Click("Cup_2BB");
        Assert.True(game.Shows("Claimed") && !game.CanTap("claimReward"));
        // The claim button is gone by now, so the handler is called directly: the guard against a
        // second payment must sit in the handler and not just in the hidden button.
        game.Get<Vorad.Game.Progression.Achievements>().claimRewardClick();
        game.Wait(3);
        Assert.Equal(gold + 100, game.Store.Gold());

        // The same state must show when the cups are opened from the main menu, outside this
        // scene.
        game.Back().Back().Click("backToMainMenuButton").Wait(0.5).Click("cupsButton", "Cup_2BB");
        Assert.True(game.Shows("Claimed") && !game.CanTap("claimReward"));
    }

    [Fact]
    public void Back_closes_the_gold_panel_over_the_cups_then_a_cups_detail_then_the_screen()
    {
        using var game = new Driver();
        // Turns one page first, so that the checks after Back also prove that the page is kept:
        // Cup_1SB is there and Cup_1BB of the first page is not.
        game.InSoccerMenu().PastTheDailyReward().Click("cupsButton", "nextbutton", "cupsGoldBar");
        Assert.True(game.Soccer.inClickGoldOpenFlag && game.Soccer.cupsGoldOpenFlag);
        // The podium and the page's cups must give way while the gold panel is open.
        Assert.False(game["Podium_Big"].IsActive || game.CanTap("Cup_1SB"));

        game.Back();
        Assert.False(game.Soccer.inClickGoldOpenFlag || game.Soccer.cupsGoldOpenFlag);
        Assert.True(game.CanTap("Cup_1SB") && game["Podium_Big"].IsActive && !game["Cup_1BB"].IsActive);

        game.Click("Cup_3SB");
        // Pages cannot be turned behind an open detail; Back brings both arrows back.
        Assert.False(game.CanTap("nextbutton") || game.CanTap("prevbutton"));
        game.Back();
        Assert.True(game.Soccer.cupsOpenFlag && !game.Soccer.cupsExplanationOpenFlag);
        Assert.True(game.CanTap("Cup_3SB") && game.CanTap("nextbutton") && game.CanTap("prevbutton"));

        game.Back();
        Assert.False(game.Soccer.cupsOpenFlag);
        Assert.True(game.CanTap("cupsButton") && !game.CanTap("Cup_3SB"));
    }

    [Theory]
    [InlineData(0, "Not earned yet: 0 / 50")]
    [InlineData(12, "Not earned yet: 12 / 50")]
    public void A_cup_of_head_soccer_wins_tells_how_many_the_player_has(int wins, string shown)
    {
        using var game = new Driver();
        // The wins are stored as the menu is set up, before the cups are opened.
        game.InSoccerMenu(store => store[new IntKey("blueTeamTotalMatchCounter")] = wins).PastTheDailyReward().Click("cupsButton");
        // Four clicks lead from page 1 to page 5, where Cup_2SS is.
        for (var page = 1; page < 5; page++)
            game.Click("nextbutton");
        Assert.True(game.Click("Cup_2SS").Shows("Win 50 head-soccer matches.") && game.Shows(shown));
    }
}
