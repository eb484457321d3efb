/*
 * Walks through the ball choice in the head-soccer menu, with one player and with two. Clicking a
 * ball only tries it out; the stored number changes when the choice is confirmed with the start
 * button. The tests therefore compare the stored number with the mesh that the ball in the scene
 * wears.
 */
using Vorad.Content.HeadSoccer.Ball;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer;

public class BallChoiceTests
{
    [Fact]
    public void A_ball_tried_out_and_left_is_not_kept_and_one_taken_on_to_the_match_is_the_ball_in_play()
    {
        using var game = new Driver();
        game.InSoccerMenu().Click("onePlayerButton").Click("custSelectBallButton").Wait(0.3);
        Assert.True(game["BallblueCustPanel"].IsShown && !game["BallredCustPanel"].IsActive);

        // The back key must close one layer only: the ball choice goes, while the panel beneath it
        // stays and the stored number is still 0.
        game.Click("ball1").Wait(0.1).Key(Key.Escape).Wait(0.5);
        Assert.False(game["BallCustPanel"].IsActive, "The back key left the ball choice open.");
        Assert.True(game.SoccerMenu.blueCustPanel.IsShown, "The back key went past the ball choice to the menu.");
        Assert.Equal(0, game.Store[HeadSoccerKeys.sira_selectBall]);

        game.Click("custSelectBallButton").Wait(0.3).Click("ball3").Click("ballStartButton1").Wait(0.3);
        Assert.Equal(3, game.Store[HeadSoccerKeys.sira_selectBall]);
        Assert.False(game["BallCustPanel"].IsActive);
        game.Click("startMatchButton").Wait(0.5);
        Assert.Same(BallLooks.Look(3), game[ballStart.BallName].Get<Model>().Mesh);
    }

    [Fact]
    public void Two_players_choose_on_their_own_page_and_a_kept_number_that_no_ball_has_plays_the_first_one()
    {
        using var game = new Driver();
        // No ball has the number 99, so the look falls back to ball 0.
        game.InSoccerMenu(store => store[HeadSoccerKeys.sira_selectBall] = 99).Click("twoPlayersButton").Click("custSelectBallButton").Wait(0.3);
        Assert.True(game["BallredCustPanel"].IsShown && !game["BallblueCustPanel"].IsActive);
        Assert.Equal(0, game.Store[HeadSoccerKeys.sira_selectBall2]);
        Assert.Same(BallLooks.Look(0), game[ballStart.BallName].Get<Model>().Mesh);

        // Closing the card drops the trial of ball 2, and opening the choice again must not bring
        // it back into the store.
        game.Click("ball2").Click("BallCardClose").Wait(0.5).Click("custSelectBallButton").Wait(0.3);
        Assert.Equal(0, game.Store[HeadSoccerKeys.sira_selectBall2]);
    }
}
