using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer.Online;

/// <summary>
/// A web API whose replies the test writes, by operation: each answer gets the request's values by key and returns the reply's
/// text, or null to fail the transfer. Replies come a frame after the request, or when <see cref="Held"/> lets them go.
/// </summary>
public sealed class ScriptedApi : IWebRequests
{
    public const string Host = "http://127.0.0.1:5130/";

    private readonly List<Action> due = [];

    /// <summary>Replies by operation ("openGame", ...), by page ("export.php?league", ...) or by the probe's path.</summary>
    public Dictionary<string, Func<IReadOnlyDictionary<string, string>, string?>> Answers { get; } = new()
    {
        [WebOperation.ProbePath] = _ => """{"status":1}""",
    };

    /// <summary>The operations and pages asked, with their values, in order.</summary>
    public List<(string Operation, IReadOnlyDictionary<string, string> Values)> Asked { get; } = [];

    /// <summary>Images by address.</summary>
    public Dictionary<string, byte[]> Images { get; } = [];

    /// <summary>While set, replies wait.</summary>
    public bool Held { get; set; }

    /// <summary>Operations that the server never answers, as a server that hangs.</summary>
    public HashSet<string> Silent { get; } = [];

    public void Attach(Engine engine) { }

    public void Deliver()
    {
        if (Held)
            return;
        var now = due.ToArray();
        due.Clear();
        foreach (var answer in now)
            answer();
    }

    public void Get(Uri address, TimeSpan timeout, Action<WebReply> done) => Answer(address, [], done);

    public void Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form, TimeSpan timeout, Action<WebReply> done) =>
        Answer(address, form, done);

    private void Answer(Uri address, IReadOnlyList<KeyValuePair<string, string>> form, Action<WebReply> done)
    {
        var (operation, values) = Read(address.AbsoluteUri[Host.Length..]);
        foreach (var (key, value) in form)
            values[key] = value;
        Asked.Add((operation, values));
        if (Silent.Contains(operation))
            return;
        due.Add(() =>
        {
            if (Images.TryGetValue(address.AbsoluteUri, out var image))
                done(new WebReply(true, 200, "", image, ""));
            else if (Answers.TryGetValue(operation, out var answer) && answer(values) is { } text)
                done(new WebReply(true, 200, text, System.Text.Encoding.UTF8.GetBytes(text), ""));
            else
                done(new WebReply(false, 0, "", [], "Connection refused"));
        });
    }

    /// <summary>"games/Fenwold/import/getBoard&amp;user_id=7&amp;page=1&amp;hash=..." as ("getBoard", its values).</summary>
    public static (string Operation, Dictionary<string, string> Values) Read(string path)
    {
        var values = new Dictionary<string, string>();
        if (path.StartsWith(WebOperation.Path, StringComparison.Ordinal))
        {
            var parts = path[WebOperation.Path.Length..].Split('&');
            foreach (var pair in parts[1..])
            {
                var equals = pair.IndexOf('=');
                values[Uri.UnescapeDataString(pair[..equals])] = Uri.UnescapeDataString(pair[(equals + 1)..]);
            }
            return (parts[0], values);
        }
        // The world cup's pages: "export.php?my_matches&team=TUR" is "export.php?my_matches" with team.
        var query = path.Split('&');
        foreach (var pair in query[1..])
        {
            var equals = pair.IndexOf('=');
            values[pair[..equals]] = Uri.UnescapeDataString(pair[(equals + 1)..]);
        }
        return (query[0], values);
    }

    public void Dispose() { }

    /// <summary>A reply of the web API: {"status":1, ...}.</summary>
    public static string Ok(JsonObject? more = null)
    {
        var reply = new JsonObject { ["status"] = 1 };
        foreach (var (key, value) in more ?? [])
            reply[key] = value?.DeepClone();
        return reply.ToJsonString();
    }
}

public static class WebDriving
{
    /// <summary>A game whose web API is <paramref name="api"/>.</summary>
    public static Driver WithApi(ScriptedApi api, int seed = 0) => new(new DriverOptions
    {
        Seed = seed,
        Web = api,
        Settings = new GameSettings { ApiHost = ScriptedApi.Host },
    });
}
