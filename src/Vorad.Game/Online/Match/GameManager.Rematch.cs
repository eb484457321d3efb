namespace Vorad.Game.Online.Match;

// A rematch between the players of an ended match, two or three of them. One asks, once a visit, and waits 10 s; each other
// player sees the request for 10 s and accepts or declines it. When every one of them has said yes, the match restarts on
// every peer; one no ends the request. Four players are offered no rematch.
public sealed partial class GameManager
{
    private const int AnswerSeconds = 10;
    private const float AnsweredSeconds = 3;
    private const float RematchFadeSeconds = 0.2f;
    private const float RematchCloseSeconds = 0.3f;
    private const float DeadButtonAlpha = 0.5f;
    private const string Accept = "Accept", Decline = "Decline";
    private const string RequestLabel = "RematchRequestLabel", RequestCounter = "RematchRequestCounter",
        ResultLabel = "RematchResultLabel", RequestStatus = "RematchRequestStatus", ThreePlayersPage = "MultiRematchRequestPanel__1";

    /// <summary>The requester's lines while it waits, and once it has an answer or none.</summary>
    public Phrase answerWaitingFrom = new("AnswerWaitingFrom"), hasNotAnswered = new("HasNotAnswered"),
        acceptedRematch = new("AcceptedRematch"), declinedRematch = new("DeclinedRematch"), startingNow = new("StartingNow"),
        closingNow = new("ClosingNow");

    /// <summary>The asked player's line.</summary>
    public Phrase wantsRematch = new("WantsRematch");

    /// <summary>The requester's record of the players that it asked and that have not said yes yet.</summary>
    private readonly List<int> askedPlayers = [];

    /// <summary>The asked player owes an answer, until it gives one or its time runs out.</summary>
    private bool answerOwed;

    /// <summary>
    /// Whose restart this peer takes: the requester it said yes to, or itself once everybody it asked said yes. 0 for nobody,
    /// so that no member can restart an ended match that its players did not agree to play again.
    /// </summary>
    private int agreedRestarter;

    private static bool OffersRematch(int players) => players is 2 or 3;

    /// <summary>The requester's panel, one for two players and one for three, and the page in it that shows the wait.</summary>
    private Node? AskingPanel => playerCount == 3 ? MultiRematchRequestPanel_3 : MultiRematchRequestPanel_2;

    private Node? AskingPage => playerCount == 3 ? MultiRematchRequestPanel_3?.FindDescendant(ThreePlayersPage) : MultiRematchRequestPanel_2;

    /// <summary>The end screen's rematch button: opens the request.</summary>
    public void RematchRequestMenuIn()
    {
        if (!multiRematchSpamFlag || !sumoGameOver)
            return;
        OpenRematchFrame();
        if (playerCount == 3)
            Start(MultiRematchRequestIncomingNum3_1());
        else if (playerCount == 2)
            Start(MultiRematchRequestIncomingNum2());
        multiRematchSpamFlag = false;
    }

    /// <summary>The requester asks the other player, and counts down on its panel.</summary>
    public Routine MultiRematchRequestIncomingNum2()
    {
        if (playerCount != 2 || Network.Me is not { } me)
            yield break;
        Send(nameof(anOpponentWantsRematch2), CallTarget.Others, Engine.Profile.playerName, me.Id);
        yield return Wait.For(AwaitAnswers(me.Id));
    }

    /// <summary>The requester asks the two other players, and counts down on its panel.</summary>
    public Routine MultiRematchRequestIncomingNum3_1()
    {
        if (playerCount != 3 || Network.Me is not { } me)
            yield break;
        Send(nameof(anOpponentWantsRematch3), CallTarget.Others, Engine.Profile.playerName);
        yield return Wait.For(AwaitAnswers(me.Id));
    }

    /// <summary>The other player asks for a rematch: shown only once this peer's match is over. Its id is the server's.</summary>
    [Remote(Sender.AnyMember)]
    public void anOpponentWantsRematch2(string requestedPlayerName, int requestedPlayerId)
    {
        if (playerCount == 2)
            Asked();
    }

    /// <summary>One of the two others asks for a rematch; who it is, the server says.</summary>
    [Remote(Sender.AnyMember)]
    public void anOpponentWantsRematch3(string requestedPlayerName)
    {
        if (playerCount == 3)
            Asked();
    }

    /// <summary>The asked player's time to answer.</summary>
    public Routine anOpponentWantsRematchNum(string requestedPlayerName)
    {
        ShowLine(MultiRematchRequest_GetPanel, RequestLabel, $"{requestedPlayerName} {Words(wantsRematch)}");
        for (var counter = AnswerSeconds; counter >= 0; counter--)
        {
            ShowLine(MultiRematchRequest_GetPanel, RequestCounter, $"{counter}.");
            if (counter > 0)
                yield return Wait.Seconds(1);
        }
        answerOwed = false;
        RematchRequestMenuOut();
    }

    public void localAcceptRematchRequest() => Answer(nameof(rematchRequest_Accepted), Accept, buttonStaysLive: true);

    public void localDeclineRematchRequest() => Answer(nameof(rematchRequest_Declined), Decline, buttonStaysLive: false);

    /// <summary>An asked player said yes: with the last yes, every peer restarts the match.</summary>
    [Remote(Sender.AnyMember)]
    public void rematchRequest_Accepted(string requestedPlayerName, string status)
    {
        if (status != Accept || TakeAnswer() is not { } answerer)
            return;
        if (askedPlayers.Count > 0)
        {
            ShowLine(AskingPage, RequestLabel, $"{Words(answerWaitingFrom)} {NamesOf(askedPlayers)}");
            return;
        }
        EndTheWait();
        ShowAnswer($"{NameOf(answerer)} {Words(acceptedRematch)}", startingNow);
        agreedRestarter = Network.Me?.Id ?? 0;
        Send(nameof(_StartGameMultiFullGOAllRestart), CallTarget.All);
        Start(rematchRequest_AcceptedStarting());
    }

    /// <summary>An asked player said no: the request is over, whatever the others answer.</summary>
    [Remote(Sender.AnyMember)]
    public void rematchRequest_Declined(string requestedPlayerName, string status)
    {
        if (status != Decline || TakeAnswer() is not { } answerer)
            return;
        askedPlayers.Clear();
        EndTheWait();
        ShowAnswer($"{NameOf(answerer)} {Words(declinedRematch)}", closingNow);
        Start(rematchRequest_DeclinedClosing());
    }

    public Routine rematchRequest_AcceptedStarting() => CloseAfterAnswer();

    public Routine rematchRequest_DeclinedClosing() => CloseAfterAnswer();

    /// <summary>Closes the rematch frame, and every panel in it once it has faded.</summary>
    public void RematchRequestMenuOut()
    {
        Restart(CloseRematchFrame());
        multiRematchRequestFlag = false;
        MultiRematchRequestPanelMain?.FadeTo(0, RematchFadeSeconds);
        LightRematchButton(false);
    }

    /// <summary>The requester's back button.</summary>
    public void RematchRequestMenuOutDeclined() => RematchRequestMenuOut();

    /// <summary>Each frame of an ended match: the end screen offers a rematch only while all of its players are still here.</summary>
    private void UpdateRematchOffer()
    {
        if (!sumoGameOver || RematchRequestButton is not { } button)
            return;
        var offered = OffersRematch(playerCount) && currentConnectedPlayerCount == playerCount;
        if (button.IsActiveSelf != offered)
            button.SetActive(offered);
    }

    /// <summary>A request from a seated player, once this peer's match is over: its panel, and its time to answer.</summary>
    private void Asked()
    {
        if (!IsSumo || !sumoGameOver || Network.Sender is not { } sender || Network.Me is not { } me || sender.Id == me.Id
            || seats.IndexOf(sender.Id) < 0)
            return;
        OpenRematchFrame();
        MultiRematchRequest_GetPanel?.SetActive(true);
        (requestedPlayerNameLocal, requestedPlayerIdLocal, answerOwed) = (NameOf(sender), sender.Id, true);
        Restart(anOpponentWantsRematchNum(requestedPlayerNameLocal));
    }

    /// <summary>The requester's wait: whom it asked on its page, and the seconds left; when they run out, who kept silent.</summary>
    private Routine AwaitAnswers(int myId)
    {
        askedPlayers.Clear();
        for (var i = 0; i < seats.Count; i++)
        {
            if (seats.IdAt(i) != myId && !seats.HasLeft(i))
                askedPlayers.Add(seats.IdAt(i));
        }
        AskingPanel?.SetActive(true);
        var panel = AskingPage;
        panel?.SetActive(true);
        ShowLine(panel, RequestLabel, $"{Words(answerWaitingFrom)} {NamesOf(askedPlayers)}");
        ShowLine(panel, ResultLabel, "");
        ShowLine(panel, RequestStatus, "");
        for (var counter = AnswerSeconds; counter >= 0; counter--)
        {
            ShowLine(panel, RequestCounter, counter.ToString());
            if (counter > 0)
                yield return Wait.Seconds(1);
        }
        HideCountDown(panel);
        var silent = askedPlayers.Select(id => $"{NameOfSeated(id)} {Words(hasNotAnswered)}");
        ShowLine(panel, ResultLabel, string.Join("\n", silent));
        RematchRequestBackButton?.SetActive(true);
        LightRematchButton(false);
    }

    private void Answer(string call, string status, bool buttonStaysLive)
    {
        if (!answerOwed)
            return;
        answerOwed = false;
        Stop(nameof(anOpponentWantsRematchNum));
        RematchRequestMenuOut();
        LightRematchButton(buttonStaysLive);
        agreedRestarter = status == Accept ? requestedPlayerIdLocal : 0;
        if (Network.Player(requestedPlayerIdLocal) is { } requester)
            Send(call, requester, Engine.Profile.playerName, status);
    }

    /// <summary>An answer counts once, from a player that was asked: the one who gave it.</summary>
    private NetPlayer? TakeAnswer()
    {
        if (!OffersRematch(playerCount) || Network.Sender is not { } sender || !askedPlayers.Remove(sender.Id))
            return null;
        return sender;
    }

    /// <summary>A restart counts only from the peer whose request this one agreed to, itself included; and only once.</summary>
    private bool TakeRestart()
    {
        if (agreedRestarter == 0 || Network.Sender?.Id != agreedRestarter)
            return false;
        agreedRestarter = 0;
        return true;
    }

    /// <summary>The wait stops where it stands, whichever page counts it.</summary>
    private void EndTheWait()
    {
        Stop(nameof(MultiRematchRequestIncomingNum2));
        Stop(nameof(MultiRematchRequestIncomingNum3_1));
    }

    private void ShowAnswer(string result, Phrase status)
    {
        HideCountDown(AskingPage);
        ShowLine(AskingPage, ResultLabel, result);
        ShowLine(AskingPage, RequestStatus, Words(status));
    }

    private Routine CloseAfterAnswer()
    {
        yield return Wait.Seconds(AnsweredSeconds);
        RematchRequestMenuOut();
    }

    private void OpenRematchFrame()
    {
        if (MultiRematchRequestPanelMain is not { } frame)
            return;
        Stop(nameof(CloseRematchFrame));
        frame.SetActive(true);
        multiRematchRequestFlag = true;
        frame.FadeTo(1, RematchFadeSeconds);
    }

    private Routine CloseRematchFrame()
    {
        yield return Wait.Seconds(RematchCloseSeconds);
        foreach (var panel in (Node?[])[MultiRematchRequest_GetPanel, MultiRematchRequestPanel_2, MultiRematchRequestPanel_3,
                     RematchRequestBackButton, MultiRematchRequestPanelMain])
            panel?.SetActive(false);
    }

    private string NameOfSeated(int id) =>
        Network.Player(id) is { } player ? NameOf(player) : seats.IndexOf(id) is var index and >= 0 ? seats.NameAt(index) : "";

    private string NamesOf(IEnumerable<int> ids) => string.Join(", ", ids.Select(NameOfSeated));

    private string Words(Phrase phrase) => Engine.Localization[phrase];

    private static void ShowLine(Node? panel, string name, string text)
    {
        if (panel?.FindDescendant(name) is not { } line)
            return;
        for (var shown = line; shown != panel && shown is not null; shown = shown.Parent)
            shown.SetActive(true);
        if (line.Find<Label>() is { } label)
            label.PlainText = text;
    }

    /// <summary>The wait's line and count go, and whatever the count stands in.</summary>
    private static void HideCountDown(Node? panel)
    {
        foreach (var name in (string[])[RequestLabel, RequestCounter])
        {
            var line = panel?.FindDescendant(name);
            while (line?.Parent is { } holder && holder != panel)
                line = holder;
            line?.SetActive(false);
        }
    }

    /// <summary>A live rematch button is opaque; a dead one is half seen and takes no pointer.</summary>
    private void LightRematchButton(bool live) => SeatButtons.Light(RematchRequestButton, live, dimmed: DeadButtonAlpha);
}
