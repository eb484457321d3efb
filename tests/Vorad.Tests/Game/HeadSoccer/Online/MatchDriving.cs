using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer.Online;

/// <summary>A web API that knows rooms and opponents, and a registered player who reaches the rooms as the online menu leads there.</summary>
public static class MatchDriving
{
    public const string Nick = "Kaptan", MyId = "7", MyScore = "1200";

    /// <summary>Each room counts <paramref name="online"/> players and the list holds <paramref name="listed"/> opponents.</summary>
    public static ScriptedApi Rooms(int online = 5, int listed = 5, int startStatus = 1)
    {
        var api = OnlineServer.Answering();
        api.Answers["getOnlineCount"] = _ => ScriptedApi.Ok(new JsonObject { ["online_count"] = online });
        api.Answers["getUsers2"] = _ => ScriptedApi.Ok(new JsonObject
        {
            ["users"] = new JsonArray([.. Enumerable.Range(0, listed).Select(i => (JsonNode)new JsonArray($"{100 + i}", $"Rival{i}", $"{900 + i}"))]),
        });
        api.Answers["startGame"] = _ => $$"""{"status":{{startStatus}},"code":"0"}""";
        api.Answers["gameData"] = _ => ScriptedApi.Ok();
        return api;
    }

    /// <summary>The requests of one operation.</summary>
    public static List<IReadOnlyDictionary<string, string>> Sent(this ScriptedApi api, string operation) =>
        [.. api.Asked.Where(asked => asked.Operation == operation).Select(asked => asked.Values)];

    extension(Driver game)
    {

        /// <summary>A registered player with this gold, in the rooms panel: online, through the login and the online menu's Play.</summary>
        public Driver InRooms(int gold)
        {
            game.InOnlineReadyMenu(store =>
            {
                store[Wallet.currentGold_] = gold;
                (store[HeadSoccerWebKeys.phone_id], store[HeadSoccerWebKeys.myUserID]) = ("123456", MyId);
                store[HeadSoccerWebKeys.myRUserID] = $"{MyId}_123456";
                store[HeadSoccerWebKeys.currentHash] = ApiClass_.ComputeHash($"{MyId}_123456");
                (store[HeadSoccerWebKeys.firstTimeOpen], store[HeadSoccerWebKeys.alreadyRegisteredAsUser]) = (1, 1);
                store[HeadSoccerWebKeys.myUserNickName] = Nick;
            });
            game.Click("onlineButton").Until(() => game.Soccer.multiplayerOpenFlag, 10).Wait(0.4);
            game.Store[HeadSoccerWebKeys.myCurrentMultiplayerScore] = MyScore;
            return game.Tap("onlinePlayButton").Wait(0.4);
        }

        /// <summary>From the rooms into a running web match, the player's side set as the search begins.</summary>
        public Driver Searched(string room, int? side = null)
        {
            game.Tap(room);
            game.Until(() => game.Soccer.inMultiOppSearching, 1);
            if (side is { } chosen)
                game.Store[HeadSoccerKeys.currentSide] = chosen;
            return game;
        }

        public Driver Kicked() => game.Until(() => game.Soccer._1player, 12).Wait(1.5);
    }
}
