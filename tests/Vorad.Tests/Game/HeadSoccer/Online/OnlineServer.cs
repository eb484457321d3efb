using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer.Online;

/// <summary>A web API that lets every player in, with a profile, a season and a board of three pages.</summary>
public static class OnlineServer
{
    public const string UserId = "42", PhoneId = "123456";

    public static ScriptedApi Answering(Action<ScriptedApi>? change = null)
    {
        var api = new ScriptedApi();
        api.Answers["openGame"] = _ => ScriptedApi.Ok();
        api.Answers["saveName"] = _ => ScriptedApi.Ok(new JsonObject { ["user_id"] = 42 });
        api.Answers["getMyInfo"] = _ => Profile(0);
        api.Answers["getSeasonInfo"] = _ => ScriptedApi.Ok(new JsonObject { ["season"] = "4", ["days_left"] = 0 });
        api.Answers["penalty"] = _ => ScriptedApi.Ok();
        api.Answers["getBoard"] = values => Board(int.Parse(values["page"]), 10);
        change?.Invoke(api);
        return api;
    }

    public static string Profile(int userStatus) => ScriptedApi.Ok(new JsonObject
    {
        ["user_status"] = userStatus, ["win"] = "3", ["loss"] = "1", ["score"] = "1200", ["position"] = "12",
    });

    /// <summary>A page of <paramref name="entries"/> players, of three pages; the first of page 1 is the player.</summary>
    public static string Board(int page, int entries) => ScriptedApi.Ok(new JsonObject
    {
        ["users"] = new JsonArray([.. Enumerable.Range(0, entries).Select(JsonNode? (i) => new JsonObject
        {
            ["username"] = page == 1 && i == 0 ? "[00ff00]Me" : $"[ff0000]P{page}-{i}",
            ["score"] = $"{2000 - page * 100 - i}", ["win"] = $"{10 - i}", ["loss"] = $"{i}", ["is_me"] = page == 1 && i == 0 ? 1 : 0,
        })]),
        ["page_count"] = "3",
    });

    /// <summary>A player who registered earlier, with a token of their identity.</summary>
    public static void Registered(KeyValueStore store)
    {
        store[HeadSoccerWebKeys.firstTimeOpen] = 1;
        store[HeadSoccerWebKeys.alreadyRegisteredAsUser] = 1;
        store[HeadSoccerWebKeys.phone_id] = PhoneId;
        store[HeadSoccerWebKeys.myUserID] = UserId;
        store[HeadSoccerWebKeys.myRUserID] = UserId + "_" + PhoneId;
        store[HeadSoccerWebKeys.myUserNickName] = "[ff0000]Ace";
        store[HeadSoccerWebKeys.currentHash] = ApiClass_.ComputeHash(UserId + "_" + PhoneId);
    }

    extension(Driver game)
    {
        public ApiClass_ Web => game["Online Root"].Get<ApiClass_>();

        /// <summary>Head soccer's menu once the internet check has answered.</summary>
        public Driver InOnlineReadyMenu(Action<KeyValueStore>? arrange = null) =>
            game.InSoccerMenu(arrange).Until(() => game.Store[HeadSoccerWebKeys.netStatus_] != "", 5);

        public int AskedFor(ScriptedApi api, string operation) => api.Asked.Count(asked => asked.Operation == operation);

        public string Shown(Label label) => label.ShownText;
    }
}
