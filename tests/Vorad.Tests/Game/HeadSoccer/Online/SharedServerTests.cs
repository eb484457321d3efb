using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;
using Vorad.Tests.Server;

namespace Vorad.Tests.Game.HeadSoccer.Online;

/// <summary>Two games, each with its own save, pointed at one server over HTTP, as friends who share a leaderboard are.</summary>
public class SharedServerTests
{
    [Fact]
    public void Two_games_on_one_server_register_and_each_finds_the_other_on_the_leaderboard()
    {
        using var server = new WebApiServer();
        using var first = new Driver(new DriverOptions { Settings = new GameSettings { ApiHost = server.Base } });
        var second = first.Peers[2];

        Register(first, "Ada");
        Register(second, "Bo");
        Assert.NotEqual(first.Store[HeadSoccerWebKeys.myUserID], second.Store[HeadSoccerWebKeys.myUserID]);

        foreach (var (game, other) in (ValueTuple<Driver, string>[])[(first, "Bo"), (second, "Ada")])
        {
            game.Back().Wait(0.5).Click("onlineButton").Until(() => game.Soccer.multiplayerOpenFlag, 15);
            game.Tap("leaderBoardButton").Until(() => game.Shows(other), 10);
            Assert.True(game.Shows(game.Store[HeadSoccerWebKeys.myUserNickName]));
        }
    }

    internal static string Entry(List<string> list, int i) => i < list.Count ? list[i] : "";

    /// <summary>A label of the opponent's side, whose name part is "Blue" or "Red".</summary>
    internal static string Theirs(Driver game, string pattern) =>
        game[string.Format(pattern, game.Store[HeadSoccerKeys.currentSide] == 1 ? "Red" : "Blue")].Get<Label>().ShownText;

    /// <summary>The jerseys of the opponent's two figures.</summary>
    internal static string Shirts(Driver game, string pattern)
    {
        var side = game.Store[HeadSoccerKeys.currentSide] == 1 ? "Red" : "Blue";
        return string.Join(",", new[] { 1, 2 }.Select(figure => game.Engine.Scene.FindEvenInactive(string.Format(pattern, side, figure))!
            .FindDescendant(FigureNames.JerseyNode)!.Get<Model>().Texture!.ToString()));
    }

    /// <summary>Shoots into the opponent's goal whenever the ball is in play, until the result comes up.</summary>
    internal static void WinToTheEnd(Driver game)
    {
        var main = game.Soccer;
        var goal = game.Store[HeadSoccerKeys.currentSide] == 1 ? "redGoalTrigger" : "blueGoalTrigger";
        // A shot that the match does not count (the ball taken back at the same moment) is shot again; twenty are many more than a
        // match of five goals needs.
        for (var shots = 0; shots < 20 && !main.MultiEndGamePanel.IsActive; shots++)
        {
            if (Math.Max(main.blueTeamScore, main.redTeamScore) >= main.goalThreshold)
                break;
            var before = main.blueTeamScore + main.redTeamScore;
            game.Until(() => main.canGoal || main.MultiEndGamePanel.IsActive, 8);
            if (!main.MultiEndGamePanel.IsActive)
                game.Shoot(goal).RunsUntil(() => main.blueTeamScore + main.redTeamScore > before || main.MultiEndGamePanel.IsActive, 1);
        }
        // The last goal is reported to the server over the real socket, and a busy machine can be slow to answer.
        if (Math.Max(main.blueTeamScore, main.redTeamScore) >= main.goalThreshold)
            game.Until(() => main.MultiEndGamePanel.IsActive, 15);
        Assert.True(main.MultiEndGamePanel.IsActive, "twenty shots did not end the match");
    }

    internal static void Register(Driver game, string name)
    {
        // The house advert is fetched over the real socket and comes up whenever its answer lands, over whatever is being tapped:
        // these games register and search, so they count its checks down from far away.
        game.InSoccerMenu(store => store[HeadSoccerWebKeys.adsShowd] = 100_000);
        game.Until(() => game.Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified, 10);
        if (game.CanTap("reklamKapa"))
            game.Tap("reklamKapa").Wait(0.5);
        game.Click("onlineButton").Until(() => game.CanTap("nicknameField"), 15).Tap("nicknameField").Type(name);
        game.Tap("okButtonGreen").Until(() => game.Soccer.multiplayerOpenFlag, 15);
    }
}

/// <summary>
/// Two games that search at once on one server play the opponents of their cards. The server answers over a real socket, so the
/// searches and the matches take their time on the wall clock, and a busy machine can hold a goal past the test's patience: this one
/// runs alone, after the others.
/// </summary>
[Collection(Alone.Name)]
public class SharedServerSearchTests
{
    [Fact]
    public void Two_games_searching_at_once_each_play_the_opponent_of_their_card_in_its_jerseys_through_the_next_match()
    {
        using var server = new WebApiServer();
        using var first = new Driver(new DriverOptions { Seed = 3, Settings = new GameSettings { ApiHost = server.Base } });
        Driver[] games = [first, first.Peers[2]];
        foreach (var (game, name) in games.Zip(["Ada", "Bo"]))
        {
            SharedServerTests.Register(game, name);
            game.Store[Wallet.currentGold_] = 1000;
            game.Back().Wait(0.5).Click("onlineButton").Until(() => game.Soccer.multiplayerOpenFlag, 15).Wait(0.4);
        }
        foreach (var game in games)
            game.Tap("onlinePlayButton");
        first.Wait(0.5);
        foreach (var game in games)
            game.Tap("roomButton1");

        for (var match = 0; match < 2; match++)
        {
            first.Until(() => games.All(game => game.Shows("PLAYER FOUND!")), 30);
            var cards = games.Select(game => (Name: SharedServerTests.Theirs(game, "{0}NickSearchingPlayer_mp"), Shirts: SharedServerTests.Shirts(game, "mp{0}Player{1}Dummy"))).ToList();
            first.Until(() => games.All(game => game.Soccer._1player), 12).Wait(1);
            foreach (var (game, card) in games.Zip(cards))
            {
                Assert.Equal(card, (SharedServerTests.Theirs(game, "playerinfo_{0}"), SharedServerTests.Shirts(game, "{0}Player{1}")));
                Assert.Equal(card.Name, SharedServerTests.Entry(game.Web.opponentName, game.Web.selectedOpponentHomeArrayId));
            }
            foreach (var game in games)
                SharedServerTests.WinToTheEnd(game);
            first.Until(() => games.All(game => game.CanTap("nextMatchButton")), 15);
            foreach (var (game, card) in games.Zip(cards))
            {
                var their = game.Store[HeadSoccerKeys.currentSide] == 1 ? "Right" : "Left";
                Assert.Equal(card.Name, game[$"EndMulti{their}NickSearchingPlayer_mp"].Get<Label>().ShownText);
                game.Tap("nextMatchButton");
            }
        }
    }

}
