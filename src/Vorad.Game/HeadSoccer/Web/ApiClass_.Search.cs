using Vorad.Game.Customization;

namespace Vorad.Game.HeadSoccer;

/// <summary>A line that the searching screen's status labels cycle through: its words, with the trailing dots of each step.</summary>
public sealed record StatusCycle(string Name, params string[] Dots)
{
    public static readonly StatusCycle Searching = new("searchingPlayerText", ".  ", ".. ", "...", "   ");
    public static readonly StatusCycle Found = new("playerFoundText", "");
    public static readonly StatusCycle Starting = new("matchStartingText", ".  ", ".. ", "...", "   ");

    public static readonly IReadOnlyList<StatusCycle> All = [Searching, Found, Starting];
}

// The search: the server is told of the match, the names of the list turn like a wheel and stop at the drawn opponent, and a
// one-player match against the bot starts with the opponent's name and jerseys on the bot's side.
public sealed partial class ApiClass_
{
    private const float StatusStep = 0.65f, RouletteStep = 0.2f, RouletteSettle = 0.25f;
    private const float FoundLeast = 3, FoundMost = 6;

    /// <summary>Longer than a panel's fade out, so that the rooms open after the searching screen has closed.</summary>
    private const float RoomsReturn = 0.35f;

    /// <summary>The status lines' words by cycle: "SEARCHING A PLAYER{0}", "PLAYER FOUND!", "MATCH STARTING{0}".</summary>
    public Phrase searchingText, foundText, startingText;

    /// <summary>The four figures of the online end screen.</summary>
    public Node? endDummyBlue1, endDummyBlue2, endDummyRed1, endDummyRed2;

    private static readonly string[] StatusLabels = ["searchingPlayer_mp", "searchingPlayer_mpS"];

    /// <summary>1: the player plays Blue, on the left; 0: Red, on the right.</summary>
    private int Side => Store[HeadSoccerKeys.currentSide];

    private bool PlayerIsBlue => Side == 1;

    /// <summary>The side that the player plays: true for Blue.</summary>
    private bool PlayerSide => PlayerIsBlue;

    private bool OpponentSide => !PlayerIsBlue;

    /// <summary>The opponent of the match.</summary>
    private int Drawn => Math.Clamp(selectedOpponentHomeArrayId, 0, Math.Max(0, opponentId.Count - 1));

    /// <summary>Sends the match to the server; its argument is not used.</summary>
    public Routine multiMatchStarting(int WhichOppFound)
    {
        Send(WebOperation.startGame, nameof(startGameApi), UserId, Entry(opponentId, selectedOpponentHomeArrayId), PhoneId);
        yield return Wait.Frame;
    }

    public Routine searchingPlayerText() => Cycle(StatusCycle.Searching);
    public Routine playerFoundText() => Cycle(StatusCycle.Found);
    public Routine matchStartingText() => Cycle(StatusCycle.Starting);

    /// <summary>Shows each step of the cycle on both status labels for 0.65 s, and then starts over.</summary>
    private Routine Cycle(StatusCycle cycle)
    {
        var words = cycle == StatusCycle.Searching ? searchingText : cycle == StatusCycle.Found ? foundText : startingText;
        while (true)
        {
            foreach (var dots in cycle.Dots)
            {
                foreach (var name in StatusLabels)
                    Scene.FindEvenInactive(name)?.Find<Label>()?.Say(words, dots);
                yield return Wait.Seconds(StatusStep);
            }
        }
    }

    private void RestartStatus(StatusCycle cycle)
    {
        foreach (var running in StatusCycle.All)
            Stop(running.Name);
        Start(cycle == StatusCycle.Searching ? searchingPlayerText() : cycle == StatusCycle.Found ? playerFoundText() : matchStartingText(),
            cycle.Name);
    }

    private void StopStatus()
    {
        foreach (var running in StatusCycle.All)
            Stop(running.Name);
    }

    /// <summary>The server has the match: the roulette of the list, the drawn opponent, and then the kick-off.</summary>
    private Routine startGameApi(ApiReply data)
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
        DressSearching(PlayerSide, 0, Jerseys(PlayerSide).ElementAtOrDefault(Worn(JerseyOwner.Pivot)));
        DressSearching(PlayerSide, 1, Jerseys(PlayerSide).ElementAtOrDefault(Worn(JerseyOwner.Guard)));

        var listed = Store[HeadSoccerWebKeys.WhichOppFound_];
        for (var i = 0; i < listed; i++)
        {
            yield return Wait.Seconds(RouletteStep);
            ShowOpponent(i);
            Sounds?.playMultiClick();
        }
        yield return Wait.Seconds(RouletteSettle);

        var k = Drawn;
        Sounds?.playMultiClick();
        ShowPlayer();
        ShowOpponent(k);
        RestartStatus(StatusCycle.Found);
        yield return Wait.Seconds(Random.Range(FoundLeast, FoundMost));

        StopStatus();
        RestartStatus(StatusCycle.Starting);
        StopStatus();
        Log.Info("Oyun baslatildi!! Rakip id = " + Entry(opponentId, k));
        foreach (var shown in dummiesForMP)
            shown.SetActive(false);
        Main.openStartMatchButtonOut();
        paidFee = 0;
        reportSent = false;
        var menu = Scene.FindEvenInactive("MainMenuButtonsPanel")?.Find<MainMenuScript>();
        menu?.onePlayergo();
        menu?.arrowActivatorTrig(Side);
        DressMatch(k);
        Log.Info($"{Worn(JerseyOwner.Guard)}--{Worn(JerseyOwner.Pivot)}");
        yield return Wait.Frame;
    }

    /// <summary>The match could not start: the fee comes back, the search screen goes and the rooms say why.</summary>
    private void SearchFailed()
    {
        if (paidFee > 0)
        {
            Store.AddGold(paidFee);
            paidFee = 0;
            Main.goldBarLabelsUpdate();
        }
        StopStatus();
        foreach (var shown in dummiesForMP)
            shown.SetActive(false);
        Store[SetupKeys.isMultiplayer_] = 0;
        Main.openStartMatchButtonOut();
        Main.mpRoomEnterSpamFlag = true;
        Main.escCanClickable = true;
        Start(roomsAgain());
    }

    /// <summary>The rooms come back once the searching screen has faded, with the reason that the search ended.</summary>
    private Routine roomsAgain()
    {
        yield return Wait.Seconds(RoomsReturn);
        if (Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified)
            Main.openRoomsButtonIn();
        roomNotice?.Say(noOpponentsText);
    }

    private void StartGivenUp() => SearchFailed();

    /// <summary>Empties the searching screen's names and dresses its figures alike; the end screen's rematch button can be used.</summary>
    public void resetAllData()
    {
        Main.escCanClickable = false;
        foreach (var side in (bool[])[true, false])
        {
            foreach (var name in NameLabels(side).Concat(ScoreLabels(side)))
                Say(name, "");
            for (var figure = 0; figure < 2; figure++)
                DressSearching(side, figure, Jerseys(true).ElementAtOrDefault(1));
        }
        if (RematchRequestButton is { } button)
            SetRematchButton(button, usable: true);
    }

    /// <summary>Draws a side and asks for any players; nothing calls it.</summary>
    public void sideDestiny()
    {
        Store[HeadSoccerKeys.currentSide] = Random.Range(0, 2);
        RestartStatus(StatusCycle.Searching);
        Send(WebOperation.getUsers, nameof(getOpponentUsers));
        foreach (var shown in dummiesForMP)
            shown.SetActive(true);
    }

    private void ShowPlayer()
    {
        var (name, score) = (Store[HeadSoccerWebKeys.myUserNickName], Store[HeadSoccerWebKeys.myCurrentMultiplayerScore]);
        foreach (var label in NameLabels(PlayerSide).Append(OverMatch(PlayerSide)))
            Say(label, name);
        foreach (var label in ScoreLabels(PlayerSide))
            Say(label, score);
    }

    /// <summary>Entry <paramref name="i"/> of the list on the opponent's side, in the jerseys drawn for it.</summary>
    private void ShowOpponent(int i)
    {
        foreach (var label in NameLabels(OpponentSide).Append(OverMatch(OpponentSide)))
            Say(label, Entry(opponentName, i));
        foreach (var label in ScoreLabels(OpponentSide))
            Say(label, Entry(opponentScores, i));
        var jerseys = Jerseys(OpponentSide);
        DressSearching(OpponentSide, 0, jerseys.ElementAtOrDefault(OpponentJersey(first: true, i)));
        DressSearching(OpponentSide, 1, jerseys.ElementAtOrDefault(OpponentJersey(first: false, i)));
    }

    /// <summary>The fighters wear the two sides' jerseys, and the end screen's figures the same in their columns.</summary>
    private void DressMatch(int k)
    {
        var (mine, theirs) = (Jerseys(PlayerSide), Jerseys(OpponentSide));
        var player = (First: mine.ElementAtOrDefault(Worn(JerseyOwner.Pivot)), Second: mine.ElementAtOrDefault(Worn(JerseyOwner.Guard)));
        var opponent = (First: theirs.ElementAtOrDefault(OpponentJersey(true, k)), Second: theirs.ElementAtOrDefault(OpponentJersey(false, k)));
        var (blue, red) = PlayerIsBlue ? (player, opponent) : (opponent, player);
        Dress(Scene.FindEvenInactive("BluePlayer1"), blue.First);
        Dress(Scene.FindEvenInactive("BluePlayer2"), blue.Second);
        Dress(Scene.FindEvenInactive("RedPlayer1"), red.First);
        Dress(Scene.FindEvenInactive("RedPlayer2"), red.Second);
        Dress(endDummyBlue1, blue.First);
        Dress(endDummyBlue2, blue.Second);
        Dress(endDummyRed1, red.First);
        Dress(endDummyRed2, red.Second);
    }

    /// <summary>Whose jersey key: the panel's first seat ("bluepivot") or its second ("blueguard").</summary>
    private enum JerseyOwner { Pivot, Guard }

    private int Worn(JerseyOwner owner) => OutfitKeys.Jersey.Worn(Store, owner == JerseyOwner.Pivot ? Seat.Blue : Seat.Red);

    private int OpponentJersey(bool first, int i)
    {
        var drawn = first ? c?.oppFoundedForms1 : c?.oppFoundedForms2;
        return drawn is not null && i < drawn.Length ? drawn[i] : 0;
    }

    /// <summary>A side's jerseys: each figure wears its own side's colours.</summary>
    private Picture[] Jerseys(bool blue) => (blue ? c?.Blue_formalar : c?.Red_formalar) ?? [];

    private static string Prefix(bool blue) => blue ? "Blue" : "Red";

    private static string[] NameLabels(bool blue) => [$"{Prefix(blue)}NickSearchingPlayer_mp", $"{Prefix(blue)}NickSearchingPlayer_mpS"];

    private static string[] ScoreLabels(bool blue) => [$"{Prefix(blue)}Rank_mp", $"{Prefix(blue)}Rank_mpS"];

    private static string OverMatch(bool blue) => "playerinfo_" + Prefix(blue);

    private void DressSearching(bool blue, int figure, Picture? jersey) =>
        Dress(Scene.FindEvenInactive($"mp{Prefix(blue)}Player{figure + 1}Dummy"), jersey);

    /// <summary>Puts the jersey on the figure's "Base_mesh"; without one it keeps what it wears.</summary>
    private static void Dress(Node? figure, Picture? jersey)
    {
        if (jersey is not null && figure?.FindDescendant(FigureNames.JerseyNode)?.Find<Model>() is { } shirt)
            shirt.Texture = jersey;
    }

    /// <summary>Names and scores come from the server and are shown as they are written, never read as colour marks.</summary>
    private void Say(string label, string text)
    {
        if (Scene.FindEvenInactive(label)?.Find<Label>() is { } shown)
            shown.PlainText = text;
    }

    private static string Entry(List<string> list, int i) => i >= 0 && i < list.Count ? list[i] : "";
}
