using CustomizationPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// One side on the searching screen and in the match: its name labels (each with its shadow), its score labels, the name over
/// the match, and the shirts of its two searching figures, its two fighters and its two figures on the end screen.
/// </summary>
public sealed record SearchSide(Label[] Names, Label[] Scores, Label? OverMatch, Model?[] Searching, Model?[] Fighters, Model?[] AtTheEnd);

/// <summary>
/// The searching screen: its status line and its shadow, the two sides, its ground, the figures and widgets shown while a
/// search runs, the menu that starts the match, the sound bank and the end screen's rematch button.
/// </summary>
public sealed record SearchWidgets(Label[] Status, SearchSide Blue, SearchSide Red, Widget? Ground, List<Node> Shown, MainMenuScript? Menu,
    effectController? Sounds, Node? RematchButton);

/// <summary>The status lines' words by cycle: "SEARCHING A PLAYER{0}", "PLAYER FOUND!", "MATCH STARTING{0}".</summary>
public sealed record SearchWords(Phrase Searching, Phrase Found, Phrase Starting);

/// <summary>
/// The search: the list of opponents, the fee, the drawn side; the server is told of the match, the names of the list turn like
/// a wheel and stop at the drawn opponent, and a one-player match against the bot starts with the opponent's name and jerseys on
/// the bot's side.
/// </summary>
public sealed class OpponentSearch(Engine engine, ApiClass_ web, MainScript main, WebRequests requests, OnlineRooms rooms,
    CustomizationPanel? c, SearchWidgets widgets, SearchWords words)
{
    private const float StatusStep = 0.65f, RouletteStep = 0.2f, RouletteSettle = 0.25f;
    private const float FoundLeast = 3, FoundMost = 6;

    /// <summary>Longer than a panel's fade out, so that the rooms open after the searching screen has closed.</summary>
    private const float RoomsReturn = 0.35f;

    /// <summary>A room's count above this takes a random handful of the list instead.</summary>
    private const int FewOpponents = 20, ManyOpponents = 24;

    private readonly SearchKits kits = new(engine.Store, c, widgets);

    private static readonly Color BlueGround = Color.Bytes(52, 164, 201), RedGround = Color.Bytes(227, 56, 56);

    /// <summary>The opponents that the last search found, entry by entry.</summary>
    public readonly List<string> opponentName = [], opponentId = [], opponentScores = [];

    /// <summary>How many opponents the last list gave.</summary>
    public int oppCount;

    /// <summary>The opponent of this match, by its entry in the three lists.</summary>
    public int selectedOpponentHomeArrayId;

    /// <summary>The match has sent its report: a second end, or a quit after the end, sends nothing.</summary>
    public bool reportSent;

    /// <summary>The fee that the running search took, given back if the match cannot start.</summary>
    private int paidFee;

    private KeyValueStore Store => engine.Store;
    private Log Log => engine.Log;
    private Dice Random => engine.Random;

    /// <summary>1: the player plays Blue, on the left; 0: Red, on the right.</summary>
    public int Side => Store[HeadSoccerKeys.currentSide];

    private bool PlayerIsBlue => Side == 1;

    /// <summary>The side that the player plays: true for Blue.</summary>
    private bool PlayerSide => PlayerIsBlue;

    private bool OpponentSide => !PlayerIsBlue;

    /// <summary>The opponent of the match.</summary>
    public int Drawn => Math.Clamp(selectedOpponentHomeArrayId, 0, Math.Max(0, opponentId.Count - 1));

    /// <summary>The list of opponents: the fee is paid, a side is drawn and the searching screen comes up.</summary>
    public Routine getOpponentUsers(ApiReply data)
    {
        Log.Info("mac baslatilmaya calısılıyor");
        if (data.Int("status") != 1)
        {
            Log.Info("rakip oyuncu datalari gelirken sorun oldu");
            rooms.NoOpponents();
            yield break;
        }
        var users = data.Array("users");
        Log.Info("rakip oyuncu datalari geldi. Count = " + users.Count);

        var room = WebRoom.Of(Store[HeadSoccerWebKeys.lastJoinedRoomId]);
        var wanted = rooms.OnlineCountOf(Store[HeadSoccerWebKeys.lastJoinedRoomId], oppCount);
        if (room is not null && wanted > FewOpponents)
            wanted = Random.Range(FewOpponents, ManyOpponents + 1);
        // The count and the list come from two replies: only opponents that the list holds, and that have jerseys, are taken.
        oppCount = Math.Min(Math.Max(0, wanted), Math.Min(users.Count, kits.OpponentJerseys));
        if (oppCount == 0)
        {
            rooms.NoOpponents();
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

        web.Start(multiMatchStarting(oppCount));
        widgets.Sounds?.coin_spending();
        main.openRoomsButtonOutMulti();
        main.openStartMatchButtonIn();

        paidFee = room is not null && Store.TrySpend(room.Fee) ? room.Fee : 0;
        main.goldBarLabelsUpdate();

        Store[SetupKeys.isMultiplayer_] = 1;
        Store[HeadSoccerWebKeys.whichMultiplayer] = 1;
        Store[HeadSoccerKeys.currentSide] = Random.Range(0, 2);

        RestartStatus(StatusCycle.Searching);
        foreach (var shown in widgets.Shown)
            shown.SetActive(true);
        ShowPlayer();
        kits.DressSearching(PlayerSide, 1, kits.Jerseys(PlayerSide).ElementAtOrDefault(kits.Worn(SearchKits.JerseyOwner.Guard)));
        kits.DressSearching(PlayerSide, 0, kits.Jerseys(PlayerSide).ElementAtOrDefault(kits.Worn(SearchKits.JerseyOwner.Pivot)));
        widgets.Ground?.Color = PlayerIsBlue ? BlueGround : RedGround;
    }

    /// <summary>Sends the match to the server; its argument is not used.</summary>
    public Routine multiMatchStarting(int WhichOppFound)
    {
        requests.Send(WebOperation.startGame, nameof(startGameApi), requests.UserId, Entry(opponentId, selectedOpponentHomeArrayId),
            requests.PhoneId);
        yield return Wait.Frame;
    }

    public Routine searchingPlayerText() => Cycle(StatusCycle.Searching);
    public Routine playerFoundText() => Cycle(StatusCycle.Found);
    public Routine matchStartingText() => Cycle(StatusCycle.Starting);

    /// <summary>Shows each step of the cycle on both status labels for 0.65 s, and then starts over.</summary>
    private Routine Cycle(StatusCycle cycle)
    {
        var shown = cycle == StatusCycle.Searching ? words.Searching : cycle == StatusCycle.Found ? words.Found : words.Starting;
        while (true)
        {
            foreach (var dots in cycle.Dots)
            {
                foreach (var label in widgets.Status)
                    label.Say(shown, dots);
                yield return Wait.Seconds(StatusStep);
            }
        }
    }

    private void RestartStatus(StatusCycle cycle)
    {
        StopStatus();
        web.Start(cycle == StatusCycle.Searching ? searchingPlayerText() : cycle == StatusCycle.Found ? playerFoundText() : matchStartingText(),
            cycle.Name);
    }

    private void StopStatus()
    {
        foreach (var running in StatusCycle.All)
            web.Stop(running.Name);
    }

    /// <summary>The server has the match: the roulette of the list, the drawn opponent, and then the kick-off.</summary>
    public Routine startGameApi(ApiReply data)
    {
        if (data.Int("status") != 1)
        {
            Log.Info("oyun baslarken sorun olustu + Error = " + data.Text("code"));
            SearchFailed();
            yield break;
        }
        Log.Info("Oyun baslatilmak için hazır. Rakip random şekilde seçilmeye çalışılıyor.");
        resetAllData();
        ShowPlayer();
        kits.DressSearching(PlayerSide, 0, kits.Jerseys(PlayerSide).ElementAtOrDefault(kits.Worn(SearchKits.JerseyOwner.Pivot)));
        kits.DressSearching(PlayerSide, 1, kits.Jerseys(PlayerSide).ElementAtOrDefault(kits.Worn(SearchKits.JerseyOwner.Guard)));

        var listed = Store[HeadSoccerWebKeys.WhichOppFound_];
        for (var i = 0; i < listed; i++)
        {
            yield return Wait.Seconds(RouletteStep);
            ShowOpponent(i);
            widgets.Sounds?.playMultiClick();
        }
        yield return Wait.Seconds(RouletteSettle);

        var k = Drawn;
        widgets.Sounds?.playMultiClick();
        ShowPlayer();
        ShowOpponent(k);
        RestartStatus(StatusCycle.Found);
        yield return Wait.Seconds(Random.Range(FoundLeast, FoundMost));

        StopStatus();
        RestartStatus(StatusCycle.Starting);
        StopStatus();
        Log.Info("Oyun baslatildi!! Rakip id = " + Entry(opponentId, k));
        foreach (var shown in widgets.Shown)
            shown.SetActive(false);
        main.openStartMatchButtonOut();
        paidFee = 0;
        reportSent = false;
        widgets.Menu?.onePlayergo();
        widgets.Menu?.arrowActivatorTrig(Side);
        kits.DressMatch(PlayerIsBlue, k);
        Log.Info($"{kits.Worn(SearchKits.JerseyOwner.Guard)}--{kits.Worn(SearchKits.JerseyOwner.Pivot)}");
        yield return Wait.Frame;
    }

    /// <summary>The match could not start: the fee comes back, the search screen goes and the rooms say why.</summary>
    public void SearchFailed()
    {
        if (paidFee > 0)
        {
            Store.AddGold(paidFee);
            paidFee = 0;
            main.goldBarLabelsUpdate();
        }
        StopStatus();
        foreach (var shown in widgets.Shown)
            shown.SetActive(false);
        Store[SetupKeys.isMultiplayer_] = 0;
        main.openStartMatchButtonOut();
        main.mpRoomEnterSpamFlag = true;
        main.escCanClickable = true;
        web.Start(roomsAgain());
    }

    /// <summary>The rooms come back once the searching screen has faded, with the reason that the search ended.</summary>
    private Routine roomsAgain()
    {
        yield return Wait.Seconds(RoomsReturn);
        rooms.Again();
    }

    /// <summary>Empties the searching screen's names and dresses its figures alike; the end screen's rematch button can be used.</summary>
    public void resetAllData()
    {
        main.escCanClickable = false;
        foreach (var side in (bool[])[true, false])
        {
            foreach (var label in Of(side).Names.Concat(Of(side).Scores))
                label.PlainText = "";
            for (var figure = 0; figure < 2; figure++)
                kits.DressSearching(side, figure, kits.Jerseys(true).ElementAtOrDefault(1));
        }
        if (widgets.RematchButton is { } button)
            MatchReport.SetRematchButton(button, usable: true);
    }

    /// <summary>Draws a side and asks for any players; nothing calls it.</summary>
    public void sideDestiny()
    {
        Store[HeadSoccerKeys.currentSide] = Random.Range(0, 2);
        RestartStatus(StatusCycle.Searching);
        requests.Send(WebOperation.getUsers, nameof(getOpponentUsers));
        foreach (var shown in widgets.Shown)
            shown.SetActive(true);
    }

    private void ShowPlayer()
    {
        var (name, score) = (Store[HeadSoccerWebKeys.myUserNickName], Store[HeadSoccerWebKeys.myCurrentMultiplayerScore]);
        Say(Of(PlayerSide), name, score);
    }

    /// <summary>Entry <paramref name="i"/> of the list on the opponent's side, in the jerseys drawn for it.</summary>
    private void ShowOpponent(int i)
    {
        Say(Of(OpponentSide), Entry(opponentName, i), Entry(opponentScores, i));
        var jerseys = kits.Jerseys(OpponentSide);
        kits.DressSearching(OpponentSide, 0, jerseys.ElementAtOrDefault(kits.OpponentJersey(first: true, i)));
        kits.DressSearching(OpponentSide, 1, jerseys.ElementAtOrDefault(kits.OpponentJersey(first: false, i)));
    }

    /// <summary>Names and scores come from the server and are shown as they are written, never read as colour marks.</summary>
    private static void Say(SearchSide side, string name, string score)
    {
        foreach (var label in side.Names)
            label.PlainText = name;
        side.OverMatch?.PlainText = name;
        foreach (var label in side.Scores)
            label.PlainText = score;
    }

    private SearchSide Of(bool blue) => blue ? widgets.Blue : widgets.Red;

    private static void SetEntry(List<string> list, int i, string value)
    {
        while (list.Count <= i)
            list.Add("");
        list[i] = value;
    }

    public static string Entry(List<string> list, int i) => i >= 0 && i < list.Count ? list[i] : "";
}
