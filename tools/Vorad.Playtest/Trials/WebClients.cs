using System.Net.Http;
using System.Text.Json.Nodes;
using Vorad.Game.HeadSoccer;

namespace Vorad.Playtest.Trials;

/// <summary>Players who speak to the web API as the game does, with the addresses and tokens that the game makes.</summary>
public sealed class WebClients : IDisposable
{
    private readonly HttpClient web;

    public WebClients(int connections, TimeSpan patience) =>
        web = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = connections }) { Timeout = patience };

    public sealed record Player(string Id, string Phone)
    {
        public string Hash => ApiClass_.ComputeHash($"{Id}_{Phone}");
    }

    /// <summary>The reply's status, or null when the server did not answer.</summary>
    public async Task<JsonObject?> Ask(string host, WebOperation operation, string hash, params string[] values)
    {
        try
        {
            using var reply = await web.GetAsync(operation.Address(host, hash, values));
            return reply.IsSuccessStatusCode ? JsonNode.Parse(await reply.Content.ReadAsStringAsync()) as JsonObject : null;
        }
        catch (Exception gone) when (gone is HttpRequestException or TaskCanceledException or IOException)
        {
            return null;
        }
    }

    public async Task<Player> Register(string host, string phone, string name)
    {
        var first = ApiClass_.ComputeHash(phone);
        if (await Ask(host, WebOperation.openGame, first, phone) is not { } hello || (int?)hello["status"] != 1
            || await Ask(host, WebOperation.saveName, first, name) is not { } saved || (int?)saved["status"] != 1)
            throw new PlaytestException($"{name} could not register.");
        // The game says hello again under its registered identity, which is when the server learns its new token.
        var player = new Player((string)saved["user_id"]!, phone);
        if (await Ask(host, WebOperation.openGame, player.Hash, $"{player.Id}_{phone}") is not { } again || (int?)again["status"] != 1)
            throw new PlaytestException($"{name} registered, but its hello was refused.");
        return player;
    }

    public async Task<int> Wins(string host, Player player) =>
        await Ask(host, WebOperation.getMyInfo, player.Hash, player.Id, player.Phone) is { } info && (int?)info["status"] == 1
            ? int.Parse((string)info["win"]!)
            : throw new PlaytestException($"Player {player.Id} has no profile.");

    public void Dispose() => web.Dispose();
}
