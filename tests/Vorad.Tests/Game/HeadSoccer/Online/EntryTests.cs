/*
 * Runs the way from the online button to the open online menu against a scripted web API:
 * connection probe, openGame, nickname registration for a player the server does not know, then
 * profile and board. The store carries the identity between the steps: a phone id and its hash at
 * first, and after registration the user id joined to the phone id, with a new hash. The other
 * tests break one step each and check that the error appears, that the back key works again and
 * that the player can retry.
 */
using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer.Online;

public class EntryTests
{
    [Fact]
    public void A_first_entry_draws_a_phone_id_registers_the_nickname_once_and_signs_in_with_the_new_identity()
    {
        var api = OnlineServer.Answering();
        using var game = WebDriving.WithApi(api);
        List<string> logged = [];
        game.Engine.Log.Written += (_, line) => logged.Add(line);
        game.InOnlineReadyMenu().Click("onlineButton");

        var phone = game.Store[HeadSoccerWebKeys.phone_id];
        // Both bounds are inclusive, so the id has six digits and can be parsed as a number.
        Assert.InRange(int.Parse(phone), 100000, 999998);
        Assert.Equal(ApiClass_.ComputeHash(phone), game.Store[HeadSoccerWebKeys.currentHash]);
        var entry = Assert.Single(api.Asked, asked => asked.Operation == "openGame").Values;
        Assert.Equal((phone, ApiClass_.ComputeHash(phone)), (entry["phone_id"], entry["hash"]));
        Assert.Equal(1, game.Store[HeadSoccerWebKeys.firstTimeOpen]);

        game.Until(() => game.CanTap("nicknameField"), 10);
        Assert.True(game.Soccer.firstRegistertoMultiplayer);
        // An empty field keeps the button off. The 17 characters typed next do so too, and
        // deleting one to reach 16 turns it on.
        Assert.False(game.CanTap("okButtonGreen"));
        game.Tap("nicknameField").Type("Striker-Number-17");
        Assert.False(game.CanTap("okButtonGreen"));
        game.Key(Key.Backspace);
        Assert.True(game.CanTap("okButtonGreen"));

        // The second tap comes while the first request is under way or done, and must not register
        // the name twice.
        game.Tap("okButtonGreen").Tap("okButtonGreen").Until("SUCCEEDED!", 8);
        var sent = Assert.Single(api.Asked, asked => asked.Operation == "saveName").Values;
        Assert.Equal("Striker-Number-1", sent["username"]);
        Assert.Equal(ApiClass_.ComputeHash(phone), sent["hash"]);

        // The scripted server gives user id 42, and the registered identity is that id, an
        // underscore and the phone id. The stored hash must be computed again from the whole
        // identity, since openGame sends the two together.
        var identity = "42_" + phone;
        Assert.Equal(identity, game.Store[HeadSoccerWebKeys.myRUserID]);
        Assert.Equal(ApiClass_.ComputeHash(identity), game.Store[HeadSoccerWebKeys.currentHash]);
        game.Until(() => game.Soccer.multiplayerOpenFlag, 3);
        // Registration is followed by a second openGame, so the last one carries the new identity
        // while the first carried the bare phone id.
        var login = api.Asked.Last(asked => asked.Operation == "openGame").Values;
        Assert.Equal((identity, ApiClass_.ComputeHash(identity)), (login["phone_id"], login["hash"]));
        Assert.Equal("WIN: 3", game.Web.myWinCount.ShownText);

        // The phone id stays the device's: the next entry sends the registered identity.
        game.Back().Click("onlineButton");
        Assert.Equal(phone, game.Store[HeadSoccerWebKeys.phone_id]);
        Assert.Equal(identity, api.Asked.Last(asked => asked.Operation == "openGame").Values["phone_id"]);

        // Neither a token nor an address reaches the log.
        Assert.Contains("Sayfa yüklendi. - userNickNameRegistration", logged);
        // The line required just above shows that requests are logged by operation name, so this
        // check runs on a log that has something in it.
        Assert.DoesNotContain(logged, line => line.Contains(ApiClass_.ComputeHash(phone)) || line.Contains(ApiClass_.ComputeHash(identity))
            || line.Contains(WebOperation.Path));
    }

    [Fact]
    public void A_server_that_does_not_know_the_registered_player_leads_to_its_registration_with_the_phone_id()
    {
        var identity = OnlineServer.UserId + "_" + OnlineServer.PhoneId;
        var api = OnlineServer.Answering(api =>
        {
            // Only the registered identity is refused. The same operation accepts the phone id,
            // which lets the entry go on to the nickname instead of ending in the server error.
            api.Answers["openGame"] = values => values["phone_id"] == identity ? """{"status":0,"code":"unknown_player"}""" : ScriptedApi.Ok();
            api.Answers["saveName"] = _ => ScriptedApi.Ok(new JsonObject { ["user_id"] = 77 });
        });
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu(OnlineServer.Registered).Click("onlineButton");

        game.Until(() => game.CanTap("nicknameField"), 10);
        Assert.False(game.Soccer.serverErrorOccurred);
        var again = api.Asked.Last(asked => asked.Operation == "openGame").Values;
        Assert.Equal((OnlineServer.PhoneId, ApiClass_.ComputeHash(OnlineServer.PhoneId)), (again["phone_id"], again["hash"]));

        game.Tap("nicknameField").Type("Ace").Tap("okButtonGreen").Until(() => game.Soccer.multiplayerOpenFlag, 10);
        // The new user id 77 replaces the stored one, and the identity is rebuilt from it with the
        // unchanged phone id.
        Assert.Equal(("77", "77_" + OnlineServer.PhoneId), (game.Store[HeadSoccerWebKeys.myUserID], game.Store[HeadSoccerWebKeys.myRUserID]));
        Assert.Equal(1, game.Store[HeadSoccerWebKeys.alreadyRegisteredAsUser]);
    }

    // A refusal, no answer at all, and a success that names no user id.
    public static TheoryData<string?> Refusals => new() { """{"status":0}""", null, """{"status":1}""" };

    [Theory, MemberData(nameof(Refusals))]
    public void A_refused_or_unanswered_nickname_shows_the_error_and_lets_the_player_try_again(string? reply)
    {
        var api = OnlineServer.Answering(api => api.Answers["saveName"] = _ => reply);
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu().Click("onlineButton").Until(() => game.CanTap("nicknameField"), 10);
        game.Tap("nicknameField").Type("Kai").Tap("okButtonGreen").Until("ERROR", 8);

        Assert.True(game.Soccer.serverErrorOccurred);
        // The error has to stay on screen until the player confirms it, so it is read again after
        // three seconds.
        game.Wait(3);
        Assert.Equal("ERROR", game.Web.validLabel.ShownText);
        Assert.Equal(0, game.Store[HeadSoccerWebKeys.alreadyRegisteredAsUser]);

        game.Click("ServerErrorOccurredOk").Tap("okButtonGreen").Wait(6);
        // The nickname is sent twice, once before the error and once after it. No answer at all
        // costs three tries each time, 2 * 3 = 6, while a reply that can be read is final after
        // one, 2 * 1 = 2.
        Assert.Equal(reply is null ? 6 : 2, game.AskedFor(api, "saveName"));
    }

    [Fact]
    public void A_registered_player_logs_in_to_a_menu_filled_with_the_card_the_season_and_the_best_names_as_written()
    {
        var api = OnlineServer.Answering();
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu(OnlineServer.Registered).Click("onlineButton");
        Assert.Equal("42_123456", api.Asked.Single(asked => asked.Operation == "openGame").Values["phone_id"]);

        game.Until(() => game.Soccer.multiplayerOpenFlag, 10);
        var web = game.Web;
        Assert.False(game.Shows("LOGGING IN..."));
        // The nickname is compared with its colour code in it: names from the server are shown
        // literally and must not colour the label.
        Assert.Equal(["[ff0000]Ace", "WIN: 3", "LOSS: 1", "POINT: 1200", "RANK: 12", "SEASON 4", "1"],
            [.. new[] { web.myNick, web.myWinCount, web.myLossCount, web.myinfoPoint, web.myinfoRanking, web.whichSeason,
                web.howManyDaysLeft }.Select(label => label.ShownText)]);
        Assert.Equal(["[00ff00]Me", "[ff0000]P1-1"], web.nick_.Take(2).Select(label => label.ShownText));
        Assert.Equal("1899", web.puan_[1].ShownText);
        // Score and rank are kept as numbers on the web object, while the store holds the score as
        // text.
        Assert.Equal((1200, 12), (web.myCurrentlyScore, web.myCurrentlyRank));
        Assert.Equal("1200", game.Store[HeadSoccerWebKeys.myCurrentMultiplayerScore]);
        Assert.True(game.Soccer.escCanClickable && game.CanTap("onlinePlayButton"));

        // The back key closes the full board first, then the online menu.
        game.Click("leaderBoardButton").Back();
        Assert.True(game.Soccer.multiplayerOpenFlag && !game.Soccer.leaderBoardFullFlag);
        game.Back();
        Assert.False(game.Soccer.multiplayerOpenFlag);
        Assert.True(game.CanTap("onlineButton"));
    }

    [Fact]
    public void A_player_who_left_a_match_is_penalised_then_sees_the_card_and_board_that_follow()
    {
        // The profile stays the same after the penalty. A single penalty request therefore shows
        // that the second reading of the card does not start another one.
        var api = OnlineServer.Answering(api => api.Answers["getMyInfo"] = _ => OnlineServer.Profile(1));
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu(OnlineServer.Registered).Click("onlineButton").Until(() => game.Soccer.multiplayerOpenFlag, 10);

        Assert.Equal(1, game.AskedFor(api, "penalty"));
        Assert.Equal(2, game.AskedFor(api, "getMyInfo"));
        Assert.Equal(2, game.AskedFor(api, "getBoard"));
        Assert.Equal("POINT: 1200", game.Web.myinfoPoint.ShownText);
        Assert.Equal("SEASON 4", game.Web.whichSeason.ShownText);
    }

    // Failed transfers and pages that are no data are tried three times; data that is not a reply of the web API, once.
    public static TheoryData<string?, int> Failures => new()
    {
        { null, 3 }, { "", 3 }, { "<html>busy</html>", 3 }, { "{}", 1 }, { """{"status":"1"}""", 1 }, { "[1]", 1 },
    };

    [Theory, MemberData(nameof(Failures))]
    public void A_server_that_fails_shows_the_server_error_and_the_entry_lets_go(string? reply, int tries)
    {
        var api = OnlineServer.Answering(api => api.Answers["openGame"] = _ => reply);
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu().Click("onlineButton").Wait(1);

        // The count also guards against retrying a reply that parses but has no numeric status, as
        // that would only delay the error.
        Assert.Equal(tries, game.AskedFor(api, "openGame"));
        Assert.True(game.Soccer.serverErrorOccurred && game.Soccer.escCanClickable);
        Assert.False(game["ConnectingToserver"].IsActive);
        game.Click("ServerErrorOccurredOk").Wait(3);
        Assert.True(game.CanTap("onlineButton"));
        Assert.False(game.Soccer.firstRegistertoMultiplayer);
    }

    [Fact]
    public void A_server_that_never_answers_is_asked_three_times_in_its_time_and_then_shown_as_the_server_error()
    {
        var api = OnlineServer.Answering(api => api.Silent.Add("openGame"));
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu().Click("onlineButton");
        var scale = game.Engine.Clock.TimeScale;

        // Two and a half budgets end in the middle of the third try: all three requests are out,
        // but the error is not due yet. Dividing by the time scale turns the budget into the
        // seconds that Wait takes.
        game.Wait(ApiClass_.TryBudget * 2.5 / scale);
        Assert.Equal(3, game.AskedFor(api, "openGame"));
        Assert.False(game.Soccer.serverErrorOccurred);
        Assert.True(game["ConnectingToserver"].IsActive);

        // Now 2.5 + 0.6 = 3.1 budgets have passed, just beyond the end of the third try.
        game.Wait(ApiClass_.TryBudget * 0.6 / scale);
        Assert.True(game.Soccer.serverErrorOccurred && game.Soccer.escCanClickable);
        Assert.False(game["ConnectingToserver"].IsActive);
        game.Click("ServerErrorOccurredOk").Wait(1);
        Assert.True(game.CanTap("onlineButton"));
    }

    [Fact]
    public void Without_the_internet_the_online_button_only_says_so()
    {
        // The connection probe goes unanswered, so the entry stops before openGame and the
        // first-time mark stays at 0.
        var api = OnlineServer.Answering(api => api.Answers[WebOperation.ProbePath] = _ => null);
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu().Click("onlineButton");

        Assert.Equal("Offline", game.Store[HeadSoccerWebKeys.netStatus_]);
        Assert.True(game.Soccer.firstconnectionErrorOpenFlag);
        Assert.DoesNotContain(api.Asked, asked => asked.Operation == "openGame");
        Assert.Equal(0, game.Store[HeadSoccerWebKeys.firstTimeOpen]);
        game.Back();
        Assert.False(game.Soccer.firstconnectionErrorOpenFlag);
        Assert.True(game.CanTap("onlineButton"));
    }

    [Fact]
    public void A_login_that_loses_the_internet_leaves_the_player_on_the_menu_with_the_back_key_working()
    {
        var api = OnlineServer.Answering();
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu(OnlineServer.Registered).Click("onlineButton");
        // The back key is locked while the login runs. Each way out of the login has to unlock it,
        // including the loss of the connection below.
        Assert.False(game.Soccer.escCanClickable);
        game.Until(() => game["LoggingScreen"].IsActive, 5);
        // The probe fails only once the login is under way, and the watcher is made to check again
        // at once so that the loss is noticed during the login.
        api.Answers[WebOperation.ProbePath] = _ => null;
        game.Get<ReachabilityWatcher>().forceReverification();

        game.Until(() => game.Soccer.escCanClickable, 10).Wait(1);
        Assert.False(game.Soccer.multiplayerOpenFlag);
        game.Back();
        // The quit panel opens only if the key reaches the main menu, which proves the lock is
        // gone.
        Assert.True(game["quitPanel"].IsActive);
    }
}
