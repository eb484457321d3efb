using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;

namespace Vorad.WebApi;

/// <summary>What the web API serves beside the database: where it keeps it, what its advert links to, and its clock.</summary>
public sealed record WebApiOptions(string DataFolder)
{
    /// <summary>The page that the house advert opens, one of our own over https; without one, no advert is offered.</summary>
    public string? AdLink { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public WebLimits Limits { get; init; } = new();
}

/// <summary>Marks the routes whose requests the web API writes to the log itself, without their addresses.</summary>
public sealed class WebApiEndpoint;

/// <summary>
/// Head soccer's web API, its world cup pages and its house advert, mapped onto any web application. The API's values sit in the
/// path, "import/getBoard&amp;user_id=7&amp;page=1&amp;hash=...", so they are read from the raw request target and decoded one by
/// one, which keeps an encoded "&amp;" inside a name. Every request is written to the log as its operation and status only: the
/// addresses carry the players' tokens.
/// </summary>
public sealed partial class HeadSoccerWeb : IDisposable
{
    public const string ImportPath = "/games/Fenwold/import/";
    public const string PingPath = "/games/Fenwold/ping";

    /// <summary>A refusal is an ordinary reply with status 0, so that the game reads its code once instead of trying three times.</summary>
    public const string BadToken = "bad_hash";

    /// <summary>The refusals of the doorman: too many tries of a kind, or too many wrong tokens, from one address or for one account.</summary>
    public const string TooManyTries = "too_many_tries", ShutOut = "locked_out";

    private readonly WebApiOptions options;
    private readonly Action<string> log;
    private readonly WebDatabase database;
    private readonly WebSecrets secrets;
    private readonly WebGate gate;

    /// <summary>Every token that the server has handed out, by its keyed hash, and whose it is; a copy of the tokens table.</summary>
    private readonly ConcurrentDictionary<string, Holder> holders = new(StringComparer.Ordinal);

    private readonly Dictionary<string, Operation> operations;

    /// <summary>Who holds a token: a device by the keyed hash of its phone id, its player once it has registered, and when it was last seen.</summary>
    private sealed record Holder(string Phone, long? Player, DateTime Seen);

    /// <summary>
    /// A request's values by key, and who sent it (null for the two operations that may come from a new device), from which address,
    /// in the name of which account.
    /// </summary>
    private sealed record Call(IReadOnlyDictionary<string, string> Values, string Hash, Holder? Caller, DateTime Now, string Address, string? Account)
    {
        public string this[string key] => Values[key];
        public long Player => Caller!.Player!.Value;
    }

    /// <param name="Keys">The values that the request must carry before its hash, as the game sends them.</param>
    /// <param name="ByHolder">Whether only a holder of a token may send it; the first two operations hand tokens out.</param>
    private sealed record Operation(string Name, string[] Keys, Func<Call, JsonObject> Answer, bool ByHolder = true);

    public HeadSoccerWeb(WebApiOptions options, Action<string> log)
    {
        (this.options, this.log) = (options, log);
        Directory.CreateDirectory(options.DataFolder);
        var hadDatabase = File.Exists(Path.Combine(options.DataFolder, WebDatabase.FileName));
        if (MissingKey(options.DataFolder) is { } missing)
            throw new InvalidDataException(missing);
        secrets = WebSecrets.In(options.DataFolder, out var isNewKey);
        if (isNewKey && hadDatabase)
            log($"Web: {WebSecrets.FileName} was not found, so a new key was made; devices that registered under the old one must register again.");
        database = new WebDatabase(options.DataFolder, log, secrets.Hash);
        gate = new WebGate(options.Limits, options.Clock, log);
        operations = Operations().ToDictionary(operation => operation.Name, StringComparer.Ordinal);
        SeatRegulars();
        var now = options.Clock.GetUtcNow().UtcDateTime;
        foreach (var (hash, holder) in database.Read(session => session.Rows("SELECT hash, phone_id, player, seen FROM tokens",
            row => (row.GetString(0), new Holder(row.GetString(1), row.IsDBNull(2) ? null : row.GetInt64(2),
                row.IsDBNull(3) ? now : DateTime.UnixEpoch.AddSeconds(row.GetInt64(3)))))))
            holders[hash] = holder;
        ForgetUnregistered(now);
    }

    /// <summary>
    /// What is wrong when the key is gone from beside a database whose secrets were hashed with it, or null. A new key would shut
    /// every registered player out for good, so the API does not start until the key is put back or the database moved away.
    /// </summary>
    public static string? MissingKey(string folder) =>
        !File.Exists(Path.Combine(folder, WebSecrets.FileName)) && WebDatabase.HoldsKeyedSecrets(folder)
            ? $"{WebSecrets.FileName} is missing beside {WebDatabase.FileName}, whose players' phone ids and tokens were hashed with it: "
                + $"put it back, or move {WebDatabase.FileName} away to begin afresh."
            : null;

    /// <summary>The operations by name, with the keys of their values in the order that they are sent.</summary>
    public IReadOnlyDictionary<string, string[]> Wire => operations.ToDictionary(pair => pair.Key, pair => pair.Value.Keys);

    /// <summary>Serves the API, the world cup's pages and the advert on these routes.</summary>
    public void Map(IEndpointRouteBuilder routes)
    {
        var marker = new WebApiEndpoint();
        routes.MapGet(ImportPath + "{**call}", Import).WithMetadata(marker);
        routes.MapGet(PingPath, () => Json("ping", new JsonObject { ["status"] = 1 })).WithMetadata(marker);
        MapCup(routes, marker);
        MapAdvert(routes, marker);
    }

    public void Dispose()
    {
        gate.Dispose();
        database.Dispose();
    }

    /// <summary>The token of an identity text: the MD5 digest of its UTF-8 bytes in lowercase hexadecimal, as the game makes it.</summary>
    public static string Token(string identity) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(identity)));

    private IResult Import(HttpContext context)
    {
        var (name, values) = ReadCall(context.Features.Get<IHttpRequestFeature>()!.RawTarget);
        if (!operations.TryGetValue(name, out var operation))
            return Json("unknown", Refusal("unknown_operation"));
        if (operation.Keys.Append("hash").FirstOrDefault(key => !values.ContainsKey(key)) is { } missing)
            return Json(name, Refusal("missing_" + missing));
        // What the doorman refuses is counted in its own line once a minute, not written once each.
        var address = WebGate.KeyOf(context.Connection.RemoteIpAddress);
        var account = AccountOf(values);
        // A request that may turn out a wrong try is checked alone among those of its address and account, so that many connections at
        // once get no more tries than one; a holder's own requests go side by side.
        var caller = holders.GetValueOrDefault(secrets.Hash(values["hash"]));
        var holds = operation.ByHolder && Holds(caller, values);
        return holds
            ? Answer(name, operation, values, address, account, caller, holds)
            : gate.OneAtATime(address, account, () => Answer(name, operation, values, address, account, caller, holds));
    }

    private IResult Answer(string name, Operation operation, Dictionary<string, string> values, string address, string? account,
        Holder? caller, bool holds)
    {
        if (gate.IsShutOut(address, account))
            return Json(name, Refusal(ShutOut), quiet: true);
        if (name == "openGame" && !gate.Allows(WebTry.Hello, address))
            return Json(name, Refusal(TooManyTries), quiet: true);
        var hash = values["hash"];
        if (operation.ByHolder && !holds)
        {
            gate.Wrong(address, account);
            return Json(name, Refusal(BadToken), quiet: true);
        }
        try
        {
            var now = options.Clock.GetUtcNow().UtcDateTime;
            if (caller is not null)
                Seen(caller, now);
            var reply = operation.Answer(new Call(values, hash, caller, now, address, account));
            return Json(name, reply, quiet: reply["quiet"] is not null && reply.Remove("quiet"));
        }
        catch (SqliteException trouble)
        {
            // A full disk or a locked file passes; the game tries again.
            log($"Web: {name} could not be served: {trouble.SqliteErrorCode}");
            return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
        }
    }

    /// <summary>"/games/Fenwold/import/saveName&amp;username=A%26B&amp;hash=..." as ("saveName", {username: "A&amp;B", hash: ...}).</summary>
    public static (string Name, Dictionary<string, string> Values) ReadCall(string target)
    {
        var start = target.IndexOf(ImportPath, StringComparison.Ordinal);
        var call = start < 0 ? "" : target[(start + ImportPath.Length)..];
        if (call.IndexOf('?') is var query and >= 0)
            call = call[..query];
        var parts = call.Split('&');
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in parts.Skip(1))
        {
            var equals = pair.IndexOf('=');
            var key = Uri.UnescapeDataString(equals < 0 ? pair : pair[..equals]);
            values.TryAdd(key, equals < 0 ? "" : Uri.UnescapeDataString(pair[(equals + 1)..]));
        }
        return (parts[0], values);
    }

    /// <summary>The account that a request names: its user id, or the player of a registered identity in a hello.</summary>
    private static string? AccountOf(IReadOnlyDictionary<string, string> values) =>
        values.TryGetValue("user_id", out var one) ? one
        : values.TryGetValue("user_ids", out var both) ? both.Split(',')[0]
        : values.TryGetValue("phone_id", out var identity) && Registered().Match(identity) is { Success: true } registered ? registered.Groups[1].Value
        : null;

    /// <summary>A token's holder may speak for its own player and device only.</summary>
    private bool Holds(Holder? caller, IReadOnlyDictionary<string, string> values)
    {
        if (caller is null)
            return false;
        if (values.TryGetValue("phone_id", out var phone) && secrets.Hash(phone) != caller.Phone)
            return false;
        var player = values.TryGetValue("user_id", out var one) ? one
            : values.TryGetValue("user_ids", out var both) ? both.Split(',')[0]
            : null;
        return player is null || caller.Player is { } own && player == own.ToString();
    }

    private IResult Json(string name, JsonNode reply, bool quiet = false)
    {
        if (!quiet)
            log($"Web: {name} {(reply is JsonObject answer ? answer["status"]?.ToString() : "ok")}");
        return Results.Text(reply.ToJsonString(), "application/json; charset=utf-8");
    }

    private static JsonObject Refusal(string code) => new() { ["status"] = 0, ["code"] = code };

    /// <summary>A refusal that the doorman has counted already, so that it writes no line of its own.</summary>
    private static JsonObject Counted(string code) => new() { ["status"] = 0, ["code"] = code, ["quiet"] = true };

    private static JsonObject Success(JsonObject? more = null)
    {
        var reply = new JsonObject { ["status"] = 1 };
        foreach (var (key, value) in more ?? [])
            reply[key] = value?.DeepClone();
        return reply;
    }
}
