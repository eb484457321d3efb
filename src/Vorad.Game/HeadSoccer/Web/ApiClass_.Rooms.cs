namespace Vorad.Game.HeadSoccer;

/// <summary>A room of the online mode: the gold that lets a player in, the fee that the search then takes, and its number.</summary>
public sealed record WebRoom(string Id, int EntryGold, int Fee)
{
    /// <summary>Room 2 lets in at 350 but takes 300.</summary>
    public static readonly IReadOnlyList<WebRoom> All = [new("1", 100, 100), new("2", 350, 300), new("3", 1000, 1000)];

    public static WebRoom? Of(string id) => All.FirstOrDefault(room => room.Id == id);
}

// The rooms: how many play in each, and the way into one, which asks the server for opponents and pays the fee once they come.
public sealed partial class ApiClass_
{
    /// <summary>A room's count above this takes a random handful of the list instead.</summary>
    private const int FewOpponents = 20, ManyOpponents = 24;

    /// <summary>The scores that the server matches the player with are at most this far apart.</summary>
    private const string ScoreLimit = "200";

    /// <summary>The rooms' online-count labels, by room.</summary>
    public Node? ONLINECOUNT_1, ONLINECOUNT_2, ONLINECOUNT_3;

    /// <summary>The last online count of each room; 0 until one arrives.</summary>
    public int ONLINECOUNT_1int, ONLINECOUNT_2int, ONLINECOUNT_3int;

    /// <summary>How many opponents the last list gave.</summary>
    public int oppCount;

    /// <summary>The opponent of this match, by its entry in the three lists.</summary>
    public int selectedOpponentHomeArrayId;

    /// <summary>The searching screen's figures and widgets, shown while a search runs.</summary>
    public List<Node> dummiesForMP = [];

    /// <summary>"{0} Online" on a room's card; the line that says that no opponent could be found.</summary>
    public Phrase onlineCountText, noOpponentsText;

    /// <summary>The rooms panel's line for what went wrong with the last search.</summary>
    public Label? roomNotice;

    /// <summary>The fee that the running search took, given back if the match cannot start.</summary>
    private int paidFee;

    private static readonly string[] CountReplies = [nameof(getHourlyOnlineCountNum_1), nameof(getHourlyOnlineCountNum_2),
        nameof(getHourlyOnlineCountNum_3)];

    public void getHourlyOnlineCount()
    {
        roomNotice?.Say("");
        foreach (var (i, room) in WebRoom.All.Index())
            Send(WebOperation.getOnlineCount, CountReplies[i], room.Id, PhoneId);
    }

    private Routine getHourlyOnlineCountNum_1(ApiReply data) => OnlineCount(data, 0);
    private Routine getHourlyOnlineCountNum_2(ApiReply data) => OnlineCount(data, 1);
    private Routine getHourlyOnlineCountNum_3(ApiReply data) => OnlineCount(data, 2);

    private Routine OnlineCount(ApiReply data, int room)
    {
        if (data.Int("status") != 1)
        {
            Log.Info("Room Online Root sayıları gelirken olustu. Error = " + data.Text("code"));
            yield break;
        }
        Log.Info($"Room Online Root {room + 1} sayısı başarılı şekilde geldi.");
        var count = data.Number("online_count");
        CountLabel(room)?.Find<Label>()?.Say(onlineCountText, count);
        switch (room)
        {
            case 0: ONLINECOUNT_1int = count; break;
            case 1: ONLINECOUNT_2int = count; break;
            default: ONLINECOUNT_3int = count; break;
        }
    }

    private Node? CountLabel(int room) => room switch { 0 => ONLINECOUNT_1, 1 => ONLINECOUNT_2, _ => ONLINECOUNT_3 };

    private int OnlineCountOf(string id) => id switch
    {
        "1" => ONLINECOUNT_1int,
        "2" => ONLINECOUNT_2int,
        "3" => ONLINECOUNT_3int,
        _ => oppCount,
    };

    public void mpRoom_1() => EnterRoom(WebRoom.All[0]);
    public void mpRoom_2() => EnterRoom(WebRoom.All[1]);
    public void mpRoom_3() => EnterRoom(WebRoom.All[2]);

    /// <summary>Asks for opponents if the player may search and has the room's gold; no gold is taken yet.</summary>
    private void EnterRoom(WebRoom room)
    {
        if (Store[HeadSoccerWebKeys.netStatus_] != HeadSoccerWebKeys.Verified || !Main.mpRoomEnterSpamFlag
            || Store[SetupKeys.isMultiplayer_] != 0)
            return;
        if (Store.Gold() < room.EntryGold)
        {
            Main.insuffGoldOpen();
            return;
        }
        roomNotice?.Say("");
        Store[HeadSoccerWebKeys.lastJoinedRoomId] = room.Id;
        Send(WebOperation.getUsers2, nameof(getOpponentUsers), UserId, ScoreLimit);
        Main.mpRoomEnterSpamFlag = false;
    }

    /// <summary>The list of opponents: the fee is paid, a side is drawn and the searching screen comes up.</summary>
    private Routine getOpponentUsers(ApiReply data)
    {
        Log.Info("mac baslatilmaya calısılıyor");
        if (data.Int("status") != 1)
        {
            Log.Info("rakip oyuncu datalari gelirken sorun oldu");
            NoOpponents();
            yield break;
        }
        var users = data.Array("users");
        Log.Info("rakip oyuncu datalari geldi. Count = " + users.Count);

        var room = WebRoom.Of(Store[HeadSoccerWebKeys.lastJoinedRoomId]);
        var wanted = OnlineCountOf(Store[HeadSoccerWebKeys.lastJoinedRoomId]);
        if (room is not null && wanted > FewOpponents)
            wanted = Random.Range(FewOpponents, ManyOpponents + 1);
        // The count and the list come from two replies: only opponents that the list holds, and that have jerseys, are taken.
        oppCount = Math.Min(Math.Max(0, wanted), Math.Min(users.Count, OpponentJerseys));
        if (oppCount == 0)
        {
            NoOpponents();
            yield break;
        }

        var drawn = new (string Id, string Name, string Score)[oppCount];
        for (var i = 0; i < oppCount; i++)
        {
            var entry = users[i] as System.Text.Json.Nodes.JsonArray ?? throw new ReplyShapeException("users");
            drawn[i] = (ApiReply.TextOf(entry[0]), ApiReply.TextOf(entry[1]), ApiReply.TextOf(entry[2]));
        }
        for (var i = 0; i < oppCount; i++)
        {
            SetEntry(opponentId, i, drawn[i].Id);
            SetEntry(opponentName, i, drawn[i].Name);
            SetEntry(opponentScores, i, drawn[i].Score);
        }
        c?.foundOppForms(oppCount);
        selectedOpponentHomeArrayId = Random.Range(0, oppCount);
        Store[HeadSoccerWebKeys.WhichOppFound_] = oppCount;

        Start(multiMatchStarting(oppCount));
        Sounds?.coin_spending();
        Main.openRoomsButtonOutMulti();
        Main.openStartMatchButtonIn();

        paidFee = room is not null && Store.TrySpend(room.Fee) ? room.Fee : 0;
        Main.goldBarLabelsUpdate();

        Store[SetupKeys.isMultiplayer_] = 1;
        Store[HeadSoccerWebKeys.whichMultiplayer] = 1;
        Store[HeadSoccerKeys.currentSide] = Random.Range(0, 2);

        RestartStatus(StatusCycle.Searching);
        foreach (var shown in dummiesForMP)
            shown.SetActive(true);
        ShowPlayer();
        DressSearching(PlayerSide, 1, Jerseys(PlayerSide).ElementAtOrDefault(Worn(JerseyOwner.Guard)));
        DressSearching(PlayerSide, 0, Jerseys(PlayerSide).ElementAtOrDefault(Worn(JerseyOwner.Pivot)));
        TintSearchingBackground();
    }

    /// <summary>The search ends before it began: nothing is paid, the rooms take a tap again and say why.</summary>
    private void NoOpponents()
    {
        Main.mpRoomEnterSpamFlag = true;
        roomNotice?.Say(noOpponentsText);
    }

    /// <summary>The searching screen's ground takes the colour of the player's side.</summary>
    private void TintSearchingBackground()
    {
        if (Scene.FindEvenInactive("startingMultiplayerMatchBackground_")?.Find<Widget>() is { } ground)
            ground.Color = PlayerIsBlue ? BlueGround : RedGround;
    }

    private static readonly Color BlueGround = Color.Bytes(52, 164, 201), RedGround = Color.Bytes(227, 56, 56);

    /// <summary>The list was given up: the rooms take a tap again.</summary>
    private void OpponentsGivenUp() => NoOpponents();

    private static void SetEntry(List<string> list, int i, string value)
    {
        while (list.Count <= i)
            list.Add("");
        list[i] = value;
    }

    /// <summary>How many opponents have jerseys drawn for them.</summary>
    private int OpponentJerseys => c is null ? int.MaxValue : Math.Min(c.oppFoundedForms1.Length, c.oppFoundedForms2.Length);

    private effectController? Sounds =>
        Scene.FindTagged(effectController.Tag).Select(node => node.Find<effectController>()).FirstOrDefault(found => found is not null);
}
