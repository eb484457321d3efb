/*
 * Plays web matches from the room search to the end panel against the scripted rooms of
 * MatchDriving. A test enters the rooms with a given amount of gold, searches with a chosen side,
 * waits for the kick-off, then shoots at goal triggers or sets the score directly. Side 1 plays
 * blue, on the left, and side 0 plays red. The tests check what the server is sent, what the
 * panels show and how much gold is left.
 */
using Jerseys = Vorad.Game.Customization.Customization;
using Vorad.Game.HeadSoccer;
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer.Online;

public class MatchPlayTests
{
    /// <summary>Longer than a goal's lock-out, so that the next shot counts.</summary>
    private const double AfterGoal = MainScript.GoalLockSeconds + 0.2;

    [Fact]
    public void TheRouletteTurnsThroughTheListInOrderThenStopsAtTheDrawnOpponentWhoseJerseysTheBotsSideWears()
    {
        var api = MatchDriving.Rooms(online: 5, listed: 5);
        using var game = WebDriving.WithApi(api, seed: 3).InRooms(500);
        // A saved jersey for the red side, which the drawn opponent's jersey must override in the
        // match.
        game.Store[OutfitKeys.Jersey.Committed(Seat.Red)] = 2;
        game.Searched("roomButton1", side: 1);
        var (clock, web) = (game.Engine.Clock, game.Web);
        var began = clock.Now;
        var shown = new List<string>();
        // Steps frame by frame and notes a name only when it changes; the five seconds keep a
        // stuck search from looping forever.
        while (!game.Shows("PLAYER FOUND!") && clock.Now - began < 5)
        {
            game.Frames();
            var name = game["RedNickSearchingPlayer_mp"].Get<Label>().ShownText;
            if (name != "" && (shown.Count == 0 || shown[^1] != name))
                shown.Add(name);
        }

        // Each of the six waits ends on a frame, and the reply takes a frame or two to come.
        Assert.InRange(clock.Now - began, 5 * 0.2 + 0.25, 5 * 0.2 + 0.25 + 0.15);
        var k = web.selectedOpponentHomeArrayId;
        // With k = 2 the names end in Rival4, Rival2. With k = 4 the roulette stops on the name
        // already showing, so no sixth change is seen.
        Assert.Equal(["Rival0", "Rival1", "Rival2", "Rival3", "Rival4", .. k == 4 ? Array.Empty<string>() : [$"Rival{k}"]], shown);
        Assert.Equal($"{900 + k}", game["RedRank_mp"].Get<Label>().ShownText);

        Picture Shirt(string figure) => game.Engine.Scene.FindEvenInactive(figure)!.FindDescendant(FigureNames.JerseyNode)!.Get<Model>().Texture!;
        string[] figures = ["BluePlayer1", "BluePlayer2", "RedPlayer1", "RedPlayer2"];
        // The list is built here, before the kick-off. A lazy query would read the textures only
        // at the comparison, after the match has begun.
        var onTheCard = figures.Select(figure => Shirt($"mp{figure}Dummy")).ToList();

        game.Kicked();
        // The match is played in the jerseys that the card showed, the player's and the opponent's.
        Assert.Equal(onTheCard, figures.Select(Shirt));
        var jerseys = game["MainObj"].Get<Jerseys>();
        string Worn(string fighter) => game[fighter].FindDescendant(FigureNames.JerseyNode)!.Get<Model>().Texture!.ToString()!;
        Assert.Equal(jerseys.Red_formalar[jerseys.oppFoundedForms1[k]].ToString(), Worn("RedPlayer1"));
        Assert.Equal(jerseys.Red_formalar[jerseys.oppFoundedForms2[k]].ToString(), Worn("RedPlayer2"));
        Assert.Equal(jerseys.Blue_formalar[OutfitKeys.Jersey.Worn(game.Store, Seat.Blue)].ToString(), Worn("BluePlayer1"));
        Assert.Equal((MatchDriving.Nick, $"Rival{k}"),
            (game["playerinfo_Blue"].Get<Label>().ShownText, game["playerinfo_Red"].Get<Label>().ShownText));
        Assert.Equal($"{100 + k}", api.Sent("startGame").Single()["other_user"]);
        Assert.False(game["startingMultiplayerMatch"].IsActive);
    }

    /// <summary>
    /// The player's own goals go into the other side's trigger. The report must read the same from
    /// both sides, while the panel's left and right swap.
    /// </summary>
    [Theory]
    [InlineData(1, "redGoalTrigger", "blueGoalTrigger")]
    [InlineData(0, "blueGoalTrigger", "redGoalTrigger")]
    public void AWebMatchToFiveIsReportedOnceInThePlayersOrderAndItsResultLeadsBackToTheOnlineEntry(int side, string mine, string theirs)
    {
        var api = MatchDriving.Rooms();
        using var game = WebDriving.WithApi(api).InRooms(500).Searched("roomButton1", side).Kicked();
        var (main, web) = (game.Soccer, game.Web);
        web.myCurrentlyScore = 1200;
        var k = web.selectedOpponentHomeArrayId;

        // One goal for the opponent makes the result 5-1, so a report in the wrong order would
        // read 1,5.
        Score(game, theirs);
        for (var goal = 1; goal <= 5; goal++)
            Score(game, mine);
        game.Until(() => main.MultiEndGamePanel.IsActive, 15).Wait(1);

        var report = api.Sent("gameData").Single();
        Assert.Equal(($"{MatchDriving.MyId},{100 + k}", "5,1"), (report["user_ids"], report["baskets"]));
        Assert.True(game.Shows("VICTORY"));
        var (left, right) = side == 1 ? ("5", "1") : ("1", "5");
        Assert.Equal((left, right), (game["LeftLastStatusEndMatch"].Get<Label>().Text, game["RightLastStatusEndMatch"].Get<Label>().Text));
        var (my, their) = side == 1 ? ("Left", "Right") : ("Right", "Left");
        Assert.Equal(MatchDriving.Nick, game[$"EndMulti{my}NickSearchingPlayer_mp"].Get<Label>().ShownText);
        Assert.Equal("1200[00ff00] + 25[-]", game[$"EndMulti{my}Rank_mp"].Get<Label>().Text);
        Assert.Equal($"Rival{k}", game[$"EndMulti{their}NickSearchingPlayer_mpS"].Get<Label>().ShownText);
        Assert.Equal($"{900 + k} - 25", game[$"EndMulti{their}Rank_mp"].Get<Label>().ShownText);

        // A forged second end and a quit after the end send nothing more.
        main.MultiEnds_InFunction(side);
        main.quitInMultiplayerGame();
        Assert.Single(api.Sent("gameData"));

        game.Tap("onlineMenuButton").Wait(0.5);
        Assert.Equal(0, game.Store[SetupKeys.isMultiplayer_]);
        Assert.False(main.MultiEndGamePanel.IsActive || main._1player || main.joinRoomFlag || main.inMultiOppSearching);
        Assert.True(game["MainMenuButtonsPanel"].IsActive);
        // The first room took 100 of the 500 gold once, and the win paid none back.
        Assert.Equal(400, game.Store.Gold());
    }

    /// <summary>Shoots into the goal once the ball is in play again, and waits until the goal has counted.</summary>
    private static void Score(Driver game, string trigger)
    {
        var main = game.Soccer;
        var before = main.blueTeamScore + main.redTeamScore;
        // Comparing the sum of both scores lets one helper serve either goal. Waiting for canGoal
        // first matters because a shot during the lock-out would not count.
        game.Until(() => main.canGoal, AfterGoal).Shoot(trigger).Until(() => main.blueTeamScore + main.redTeamScore > before, 1);
    }

    /// <summary>
    /// The room costs 300. With 299 the end panel stays and asks for gold. With exactly 300 the
    /// panel closes, but the room's gate turns the player away unpaid. With 350 the search starts
    /// and 50 is left.
    /// </summary>
    [Theory]
    [InlineData(299, false, false)]
    [InlineData(300, true, false)]
    [InlineData(350, true, true)]
    public void TheNextMatchAsksForTheRoomsFeeAndThenGoesThroughTheRoomsOwnGate(int gold, bool leaves, bool searches)
    {
        var api = MatchDriving.Rooms();
        using var game = WebDriving.WithApi(api).InRooms(1000).Searched("roomButton2", side: 1).Kicked();
        var main = game.Soccer;
        // Four goals are set directly, so the next shot ends the match at five.
        main.blueTeamScore = 4;
        game.Shoot("redGoalTrigger").Until(() => main.MultiEndGamePanel.IsActive, 15).Wait(1);
        game.Store[Wallet.currentGold_] = gold;

        game.Tap("nextMatchButton").Wait(0.5);

        Assert.Equal(!leaves, main.inClickGoldOpenFlag);
        Assert.Equal(!leaves, main.MultiEndGamePanel.IsActive);
        Assert.Equal(leaves && !searches, main.insufficientGoldOpenFlag);
        Assert.Equal(searches ? 2 : 1, api.Sent("getUsers2").Count);
        Assert.Equal(searches, main.inMultiOppSearching);
        Assert.Equal(searches ? gold - 300 : gold, game.Store.Gold());
    }

    [Fact]
    public void LeavingARunningWebMatchReportsAFiveNilDefeatOnceAndOnlyWhileTheBallIsInPlay()
    {
        var api = MatchDriving.Rooms();
        using var game = WebDriving.WithApi(api).InRooms(500).Searched("roomButton1", side: 0).Kicked();
        var main = game.Soccer;

        // The shot goes into the opponent's goal, and quitting right after it falls in the
        // lock-out, so nothing is reported.
        game.Shoot("blueGoalTrigger");
        main.quitInMultiplayerGame();
        Assert.Empty(api.Sent("gameData"));

        game.Wait(AfterGoal).Key(Key.Escape).Wait(0.4);
        Assert.True(main.areyousureexitPanel);
        game.Tap("areyousureexitLeave").Wait(0.5);

        // The defeat is reported as 0,5 with the player first, whatever was scored before leaving.
        Assert.Equal("0,5", api.Sent("gameData").Single()["baskets"]);
        Assert.Equal(0, game.Store[SetupKeys.isMultiplayer_]);
        Assert.False(main.areyousureexitPanel || main._1player);
        Assert.True(game["MainMenuButtonsPanel"].IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARematchRequestIsDeclinedAfterThreeToNineSecondsAndCanBeMadeOnceAMatch(bool closedByBackKey)
    {
        var api = MatchDriving.Rooms();
        using var game = WebDriving.WithApi(api).InRooms(500).Searched("roomButton1", side: 1).Kicked();
        var main = game.Soccer;
        main.blueTeamScore = 4;
        game.Shoot("redGoalTrigger").Until(() => main.MultiEndGamePanel.IsActive, 15).Wait(1);

        game.Tap("rematchRequestButton");
        var clock = game.Engine.Clock;
        var asked = clock.Now;
        Assert.True(game.Wait(0.3).Shows("Your rematch request pending.") && game.Shows("10."));
        game.Until("The opponent has declined your rematch request.", 10);

        // The extra 0.1 second allows for the decline being noticed on a later frame.
        Assert.InRange(clock.Now - asked, 3, 9.1);
        // The counter starts at 10 and stops at the decline: after three seconds it reads 7, after
        // nine it reads 1.
        Assert.Contains(game["RematchRequestCounter"].Get<Label>().Text, new[] { "7.", "6.", "5.", "4.", "3.", "2.", "1." });
        var button = game["rematchRequestButton"];
        Assert.True(button.Alpha < 1 && !button.Get<HitArea>().Enabled);
        Assert.DoesNotContain(main.dummiesForMPEnd, figure => figure.IsActiveSelf);

        if (closedByBackKey)
            game.Key(Key.Escape);
        else
            game.Tap("RematchRequestBackButton");
        game.Wait(0.5);
        Assert.False(main.multiRematchRequestFlag);
        Assert.True(main.dummiesForMPEnd.All(figure => figure.IsActiveSelf));
        // Calls the method directly, past the disabled button, to show that it refuses a second
        // request by itself.
        main.RematchRequestMenuIn();
        Assert.False(main.multiRematchRequestFlag);
        // The decline comes without any rematch request to the server.
        Assert.Empty(api.Sent("rematch"));
    }
}
