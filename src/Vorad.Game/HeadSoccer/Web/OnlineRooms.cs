namespace Vorad.Game.HeadSoccer;

/// <summary>The rooms panel's words: "{0} Online" on a room's card, and the line that says that no opponent could be found.</summary>
public sealed record RoomWords(Phrase OnlineCount, Phrase NoOpponents);

/// <summary>
/// The rooms: how many play in each, and the way into one, which asks the server for opponents if the player may search and
/// has the room's gold. <paramref name="counts"/> are the rooms' online-count labels, by room; <paramref name="notice"/> the
/// panel's line for what went wrong with the last search.
/// </summary>
public sealed class OnlineRooms(Engine engine, MainScript main, WebRequests requests, Node?[] counts, Label? notice, RoomWords words)
{
    /// <summary>The scores that the server matches the player with are at most this far apart.</summary>
    private const string ScoreLimit = "200";

    private static readonly string[] CountReplies = [nameof(getHourlyOnlineCountNum_1), nameof(getHourlyOnlineCountNum_2),
        nameof(getHourlyOnlineCountNum_3)];

    /// <summary>The last online count of each room; 0 until one arrives.</summary>
    public int ONLINECOUNT_1int, ONLINECOUNT_2int, ONLINECOUNT_3int;

    private KeyValueStore Store => engine.Store;
    private Log Log => engine.Log;

    public void getHourlyOnlineCount()
    {
        notice?.Say("");
        foreach (var (i, room) in WebRoom.All.Index())
            requests.Send(WebOperation.getOnlineCount, CountReplies[i], room.Id, requests.PhoneId);
    }

    public Routine getHourlyOnlineCountNum_1(ApiReply data) => OnlineCount(data, 0);
    public Routine getHourlyOnlineCountNum_2(ApiReply data) => OnlineCount(data, 1);
    public Routine getHourlyOnlineCountNum_3(ApiReply data) => OnlineCount(data, 2);

    private Routine OnlineCount(ApiReply data, int room)
    {
        if (data.Int("status") != 1)
        {
            Log.Info("Room Online Root sayıları gelirken olustu. Error = " + data.Text("code"));
            yield break;
        }
        Log.Info($"Room Online Root {room + 1} sayısı başarılı şekilde geldi.");
        var count = data.Number("online_count");
        counts[room]?.Find<Label>()?.Say(words.OnlineCount, count);
        switch (room)
        {
            case 0: ONLINECOUNT_1int = count; break;
            case 1: ONLINECOUNT_2int = count; break;
            default: ONLINECOUNT_3int = count; break;
        }
    }

    /// <summary>The last count of the room; a room that is none of the three counts as the last list.</summary>
    public int OnlineCountOf(string id, int listed) => id switch
    {
        "1" => ONLINECOUNT_1int,
        "2" => ONLINECOUNT_2int,
        "3" => ONLINECOUNT_3int,
        _ => listed,
    };

    /// <summary>Asks for opponents if the player may search and has the room's gold; no gold is taken yet.</summary>
    public void Enter(WebRoom room)
    {
        if (Store[HeadSoccerWebKeys.netStatus_] != HeadSoccerWebKeys.Verified || !main.mpRoomEnterSpamFlag
            || Store[SetupKeys.isMultiplayer_] != 0)
            return;
        if (Store.Gold() < room.EntryGold)
        {
            main.insuffGoldOpen();
            return;
        }
        notice?.Say("");
        Store[HeadSoccerWebKeys.lastJoinedRoomId] = room.Id;
        requests.Send(WebOperation.getUsers2, nameof(OpponentSearch.getOpponentUsers), requests.UserId, ScoreLimit);
        main.mpRoomEnterSpamFlag = false;
    }

    /// <summary>The search ends before it began: nothing is paid, the rooms take a tap again and say why.</summary>
    public void NoOpponents()
    {
        main.mpRoomEnterSpamFlag = true;
        notice?.Say(words.NoOpponents);
    }

    /// <summary>The rooms come back, saying why the search ended.</summary>
    public void Again()
    {
        if (Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified)
            main.openRoomsButtonIn();
        notice?.Say(words.NoOpponents);
    }
}
