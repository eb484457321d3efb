using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.HeadSoccer.Online;

namespace Vorad.Tests.Game.HeadSoccer.WorldCup;

/// <summary>A world cup site that answers every page, and the head-soccer menu in front of it.</summary>
public static class WorldCupDriving
{
    public static readonly string[] Codes = [.. Vorad.Content.Screens.Flags.Codes];

    /// <summary>Fifty countries, more than the panel reads; the league ranks them in reverse, with falling points.</summary>
    public static ScriptedApi Site(int todayFlag = 0)
    {
        var api = new ScriptedApi();
        var names = Enumerable.Range(0, 50).Select(i => $"Land {i}").ToArray();
        api.Answers["export.php?countries"] = _ => Rows(names.Select((name, i) => new JsonArray(name, Codes[i % Codes.Length])));
        api.Answers["export.php?league"] = _ => Rows(names.Reverse().Select((name, i) => new JsonArray(name, 100 - i)));
        api.Answers["export.php?start_match"] = _ => """["s-41"]""";
        api.Answers["export.php?my_matches"] = values =>
            Rows(Enumerable.Range(0, 7).Select(i => new JsonArray(Codes[i], values["team"], $"Day {i + 1}, 18:00")));
        api.Answers["export.php?now_playing"] = values => new JsonArray("BRA", values["team"], "18:00", todayFlag).ToJsonString();
        api.Answers["import.php?send_score"] = _ => """["saved"]""";
        return api;
    }

    private static string Rows(IEnumerable<JsonArray> rows) => new JsonArray([.. rows]).ToJsonString();

    /// <summary>The cup's pages that were asked for, in order.</summary>
    public static List<string> Pages(this ScriptedApi api) =>
        [.. api.Asked.Select(asked => asked.Operation).Where(operation => operation.Contains(".php?"))];

    extension(Driver game)
    {
        public globalWorldCup Cup => game.Get<globalWorldCup>();

        /// <summary>The head-soccer menu, with the world cup's stored state arranged first.</summary>
        public Driver InCupMenu(Action<KeyValueStore>? arrange = null)
        {
            arrange?.Invoke(game.Store);
            return game.Scene(SceneNames.HeadSoccer).PastTheDailyReward().Wait(0.5);
        }

        public string TextOf(string label) => game[label].Get<Label>().ShownText;
    }
}
