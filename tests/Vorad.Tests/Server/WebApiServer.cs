using System.Net.Http;
using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;
using Vorad.WebApi;

namespace Vorad.Tests.Server;

/// <summary>A clock that stands still until a test moves it.</summary>
public sealed class SetClock(DateTime utc) : TimeProvider
{
    public DateTime Now { get; set; } = utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}

/// <summary>
/// The web API on a free loopback port with a folder of its own, asked over HTTP with the addresses that the game itself builds.
/// </summary>
public sealed class WebApiServer : IDisposable
{
    private readonly ScratchFolder folder;
    private readonly bool ownsFolder;
    private readonly HttpClient web = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>The page that the house advert of a test's server opens.</summary>
    public const string AdLink = "https://example.org/our-other-game";

    public WebApiServer(ScratchFolder? folder = null, SetClock? clock = null, string? adLink = AdLink, WebLimits? limits = null)
    {
        (this.folder, ownsFolder) = (folder ?? new ScratchFolder(), folder is null);
        Clock = clock ?? new SetClock(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));
        var options = new WebApiOptions(this.folder.Path) { Clock = Clock, AdLink = adLink, Limits = limits ?? new WebLimits() };
        Host = WebApiHost.Start(options, line =>
        {
            lock (Lines)
                Lines.Add(line);
        }).GetAwaiter().GetResult();
    }

    public WebApiHost Host { get; }
    public SetClock Clock { get; }
    public ScratchFolder Folder => folder;

    /// <summary>What the server has logged.</summary>
    public List<string> Lines { get; } = [];

    public string Base => Host.Address.ToString();

    /// <summary>Sends an operation as the game does, and reads its reply.</summary>
    public JsonObject Ask(WebOperation operation, string hash, params string[] values) =>
        JsonNode.Parse(Get(operation.Address(Base, hash, values)))!.AsObject();

    public string Get(string address)
    {
        using var reply = web.GetAsync(address).GetAwaiter().GetResult();
        return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    public byte[] Bytes(string address) => web.GetByteArrayAsync(address).GetAwaiter().GetResult();

    public JsonArray Page(string query) => JsonNode.Parse(Get(Base + "export.php?" + query))!.AsArray();

    public JsonArray Post(string query, params (string Key, string Value)[] form)
    {
        using var content = new FormUrlEncodedContent(form.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));
        using var reply = web.PostAsync(Base + "import.php?" + query, content).GetAwaiter().GetResult();
        var text = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        Assert.True(reply.IsSuccessStatusCode, $"{(int)reply.StatusCode}: {text}");
        return JsonNode.Parse(text)!.AsArray();
    }

    /// <summary>A device says hello and registers a name, as the game's first online entry does.</summary>
    public Player Register(string phone, string name)
    {
        var first = ApiClass_.ComputeHash(phone);
        Assert.Equal(1, (int)Ask(WebOperation.openGame, first, phone)["status"]!);
        var saved = Ask(WebOperation.saveName, first, name);
        Assert.Equal(1, (int)saved["status"]!);
        var id = (string)saved["user_id"]!;
        var player = new Player(this, id, phone);
        Assert.Equal(1, (int)Ask(WebOperation.openGame, player.Hash, $"{id}_{phone}")["status"]!);
        return player;
    }

    public void Dispose()
    {
        Host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        web.Dispose();
        if (ownsFolder)
            folder.Dispose();
    }

    /// <summary>A registered player, who sends what the game sends with its own token.</summary>
    public sealed record Player(WebApiServer Server, string Id, string Phone)
    {
        public string Hash => ApiClass_.ComputeHash($"{Id}_{Phone}");

        public JsonObject Ask(WebOperation operation, params string[] values) => Server.Ask(operation, Hash, values);

        public JsonObject Info() => Ask(WebOperation.getMyInfo, Id, Phone);

        public JsonObject Report(string opponent, string goals) => Ask(WebOperation.gameData, $"{Id},{opponent}", goals, Phone);

        public JsonObject Start(string opponent) => Ask(WebOperation.startGame, Id, opponent, Phone);

        /// <summary>Begins a match, lets it run for as long as it is played on the server's clock, and reports it.</summary>
        public JsonObject Play(string opponent, string goals, double seconds = 120)
        {
            Start(opponent);
            Server.Clock.Now += TimeSpan.FromSeconds(seconds);
            return Report(opponent, goals);
        }
    }
}
