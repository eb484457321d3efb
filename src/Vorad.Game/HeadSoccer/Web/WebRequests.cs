using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Every request of the web client goes through one routine that tries it up to three times and hands the parsed reply to the
/// reply routine named with it. Addresses carry the token, so neither an address nor the token is ever written to the log. The
/// routines run on the web client's component, so that a new load of the scene ends them.
/// </summary>
public sealed class WebRequests(Engine engine, ApiClass_ web, MainScript main)
{
    /// <summary>Seconds of scaled time that one try may wait.</summary>
    public const float TryBudget = 30;

    /// <summary>Tries of one request.</summary>
    public const int Tries = 3;

    /// <summary>What the transfer itself may take; the tries' own budget, in scaled time, is the one that counts.</summary>
    private static readonly TimeSpan TransferLimit = TimeSpan.FromMinutes(5);

    /// <summary>The API's base address, ending in "/"; null when it may not be spoken to (plain http to another machine).</summary>
    private string? ApiHost => WebHosts.Api(engine.Single<GameSettings>(_ => new()));

    private KeyValueStore Store => engine.Store;
    private Log Log => engine.Log;

    private string Hash => Store[HeadSoccerWebKeys.currentHash];
    public string UserId => Store[HeadSoccerWebKeys.myUserID];
    public string PhoneId => Store[HeadSoccerWebKeys.phone_id];

    /// <summary>Sends an operation with its values in the order of its keys; its reply goes to the routine named <paramref name="my_func"/>.</summary>
    public void Send(WebOperation operation, string my_func, params string[] values)
    {
        if (ApiHost is not { } host)
        {
            Log.Warning($"No web API to send {operation.Name} to.");
            GiveUp(my_func);
            return;
        }
        web.Start(getRequest(operation.Address(host, Hash, values), 0, false, my_func, 0), my_func + "Request");
    }

    /// <summary>One try of a request; a failed try starts the next, and the third gives up.</summary>
    public Routine getRequest(string url, float timer, bool failed, string my_func, int sayac)
    {
        WebReply? reply = null;
        engine.Web.Get(new Uri(url), TransferLimit, answer => reply = answer);
        while (reply is null)
        {
            if (timer > TryBudget)
            {
                failed = true;
                break;
            }
            timer += engine.Clock.Delta;
            yield return Wait.Frame;
        }

        string? fault, lastLine;
        var notJson = false;
        if (failed)
            (fault, lastLine) = ($"Timeout. - {my_func}", $"Timeout 3 times - {my_func}");
        else if (!reply!.Ok)
            (fault, lastLine) = ($"Yüklendi ama hata var  - {my_func} = {reply.Error}", $"Yüklendi ama hata var 3 times - {my_func}");
        else if (reply.Text.Length == 0)
            (fault, lastLine) = ($"Sayfa yüklendi. Hata Yok ama Boş sayfa. - {my_func}", $"Sayfa yüklendi. Hata Yok ama Boş sayfa. 3 times - {my_func}");
        else
        {
            Log.Info($"Sayfa yüklendi. - {my_func}");
            JsonNode? parsed = null;
            try
            {
                parsed = JsonNode.Parse(reply.Text);
            }
            catch (JsonException)
            {
                notJson = true;
            }
            if (!notJson)
            {
                StartReply(my_func, new ApiReply(parsed));
                yield return Wait.EndOfFrame;
                yield break;
            }
            (fault, lastLine) = ($"JSON Bozuk - {my_func}", $"Sayfa yüklendi. Hata Yok ama Boş sayfa. 3 times - {my_func}");
        }

        if (sayac < Tries - 1)
        {
            Log.Info(fault);
            web.Start(getRequest(url, 0, false, my_func, sayac + 1), my_func + "Request");
        }
        else
        {
            Log.Info(lastLine);
            GiveUp(my_func);
        }
        if (notJson)
            main.serverErrorOccurredFirstIn();
        yield return Wait.EndOfFrame;
    }

    /// <summary>The request was tried three times: the server-error panel comes up, and the screen that waited for it lets go.</summary>
    private void GiveUp(string my_func)
    {
        if (!main.serverErrorOccurred)
            main.serverErrorOccurredFirstIn();
        web.LetGo(my_func);
    }

    /// <summary>
    /// A reply that its routine could not read. Where the routine reads everything before it does anything, the screen that
    /// waited for it lets go as for a request given up: the way in would otherwise keep its connecting screen for ever.
    /// </summary>
    private void Misshapen(string my_func)
    {
        if (ApiClass_.ReadsFirst.Contains(my_func))
            GiveUp(my_func);
    }

    private void StartReply(string my_func, ApiReply data)
    {
        if (web.ReplyRoutine(my_func, data) is { } routine)
            web.Start(Guarded(routine, my_func), my_func);
        else
            Log.Warning($"No reply routine \"{my_func}\".");
    }

    /// <summary>Plays a reply routine; a reply without a member that it reads ends it there, with what it did so far kept.</summary>
    private Routine Guarded(Routine routine, string my_func)
    {
        while (true)
        {
            try
            {
                if (!routine.MoveNext())
                    yield break;
            }
            catch (ReplyShapeException shape)
            {
                Log.Info($"{my_func}: {shape.Message}");
                Misshapen(my_func);
                yield break;
            }
            catch (InvalidOperationException odd) when (odd.Source == "System.Text.Json")
            {
                Log.Info($"{my_func}: {odd.Message}");
                Misshapen(my_func);
                yield break;
            }
            yield return routine.Current;
        }
    }

    /// <summary>The MD5 digest of the text's UTF-8 bytes, two lowercase hexadecimal digits a byte.</summary>
    public static string ComputeHash(string s) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(s)));

    /// <summary>The token of an identity text, the same on every device and on the server.</summary>
    public static string IdentityToken(string identity) => ComputeHash(identity);
}
