using System.Text;

namespace Vorad.Game.HeadSoccer;

/// <summary>An operation of the web API: its name in the address and the keys of its values, in the order that they are sent.</summary>
public sealed record WebOperation(string Name, params string[] Keys)
{
    public static readonly WebOperation openGame = new("openGame", "phone_id");
    public static readonly WebOperation saveName = new("saveName", "username");
    public static readonly WebOperation getBoard = new("getBoard", "user_id", "page");
    public static readonly WebOperation getMyInfo = new("getMyInfo", "user_id", "phone_id");
    public static readonly WebOperation getSeasonInfo = new("getSeasonInfo", "user_id", "phone_id");
    public static readonly WebOperation penalty = new("penalty", "user_id", "phone_id");
    public static readonly WebOperation getOnlineCount = new("getOnlineCount", "room_id", "phone_id");
    public static readonly WebOperation getUsers2 = new("getUsers2", "user_id", "score_limit");
    public static readonly WebOperation getUsers = new("getUsers");
    public static readonly WebOperation startGame = new("startGame", "user_id", "other_user", "phone_id");
    public static readonly WebOperation gameData = new("gameData", "user_ids", "baskets", "phone_id");

    /// <summary>Where every operation lies under the API host.</summary>
    public const string Path = "games/Fenwold/import/";

    /// <summary>What the reachability check asks of the API host; it answers {"status":1}.</summary>
    public const string ProbePath = "games/Fenwold/ping";

    /// <summary>
    /// The operation's address: its name, then "&amp;key=value" for each value and the token last, with no "?". Values are
    /// percent-encoded.
    /// </summary>
    public string Address(string host, string hash, params string[] values)
    {
        if (values.Length != Keys.Length)
            throw new ArgumentException($"{Name} takes {Keys.Length} values, not {values.Length}.");
        var address = new StringBuilder(host).Append(Path).Append(Name);
        for (var i = 0; i < Keys.Length; i++)
            address.Append('&').Append(Keys[i]).Append('=').Append(Uri.EscapeDataString(values[i]));
        return address.Append("&hash=").Append(Uri.EscapeDataString(hash)).ToString();
    }
}
