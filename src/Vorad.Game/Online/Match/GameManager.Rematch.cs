namespace Vorad.Game.Online.Match;

// A rematch between the two players of an ended match. One asks, once a visit, and waits 10 s; the other sees the request for
// 10 s and accepts or declines it. An acceptance restarts the match on every peer. With three or four players the end screen
// offers no rematch, so there is no request to answer.
public sealed partial class GameManager
{
    private const int RematchPlayers = 2;
    private const int AnswerSeconds = 10;
    private const float AnsweredSeconds = 3;
    private const float RematchFadeSeconds = 0.2f;
    private const float RematchCloseSeconds = 0.3f;
    private const float DeadButtonAlpha = 0.5f;
    private const string Accept = "Accept", Decline = "Decline";
    private const string RequestLabel = "RematchRequestLabel", RequestCounter = "RematchRequestCounter",
        ResultLabel = "RematchResultLabel", RequestStatus = "RematchRequestStatus";

    /// <summary>The requester's lines while it waits, and once it has an answer or none.</summary>
    public Phrase answerWaitingFrom = new("AnswerWaitingFrom"), hasNotAnswered = new("HasNotAnswered"),
        acceptedRematch = new("AcceptedRematch"), declinedRematch = new("DeclinedRematch"), startingNow = new("StartingNow"),
        closingNow = new("ClosingNow");

    /// <summary>The asked player's line.</summary>
    public Phrase wantsRematch = new("WantsRematch");

    /// <summary>The requester's record of the player that it asked; 0 once answered, or before it asks.</summary>
    private int askedPlayerId;

    /// <summary>The asked player owes an answer, until it gives one or its time runs out.</summary>
    private bool answerOwed;

    /// <summary>The end screen's rematch button: opens the request.</summary>
    public void RematchRequestMenuIn()
    {
        if (!multiRematchSpamFlag || !sumoGameOver)
            return;
        OpenRematchFrame();
        if (playerCount == RematchPlayers)
            Start(MultiRematchRequestIncomingNum2());
        multiRematchSpamFlag = false;
    }

    /// <summary>The requester asks the other player, and counts down on its panel.</summary>
    public Routine MultiRematchRequestIncomingNum2()
    {
        if (playerCount != RematchPlayers || Network.Me is not { } me)
            yield break;
        var (opponent, opponentName) = Opponent(me.Id);
        askedPlayerId = opponent;
        Send(nameof(anOpponentWantsRematch2), CallTarget.Others, Engine.Profile.playerName, me.Id);

        MultiRematchRequestPanel_2?.SetActive(true);
        ShowLine(MultiRematchRequestPanel_2, RequestLabel, $"{Words(answerWaitingFrom)} {opponentName}");
        ShowLine(MultiRematchRequestPanel_2, ResultLabel, "");
        ShowLine(MultiRematchRequestPanel_2, RequestStatus, "");
        for (var counter = AnswerSeconds; counter >= 0; counter--)
        {
            ShowLine(MultiRematchRequestPanel_2, RequestCounter, counter.ToString());
            if (counter > 0)
                yield return Wait.Seconds(1);
        }
        HideCountDown(MultiRematchRequestPanel_2);
        ShowLine(MultiRematchRequestPanel_2, ResultLabel, $"{opponentName} {Words(hasNotAnswered)}");
        RematchRequestBackButton?.SetActive(true);
        LightRematchButton(false);
    }

    /// <summary>The other player asks for a rematch: shown only once this peer's match is over. Its id is the server's.</summary>
    [Remote(Sender.AnyMember)]
    public void anOpponentWantsRematch2(string requestedPlayerName, int requestedPlayerId)
    {
        if (!IsSumo || !sumoGameOver || Network.Sender is not { } sender)
            return;
        OpenRematchFrame();
        MultiRematchRequest_GetPanel?.SetActive(true);
        (requestedPlayerNameLocal, requestedPlayerIdLocal, answerOwed) = (NameOf(sender), sender.Id, true);
        Restart(anOpponentWantsRematchNum(requestedPlayerNameLocal));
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

    /// <summary>The asked player said yes: every peer restarts the match.</summary>
    [Remote(Sender.AnyMember)]
    public void rematchRequest_Accepted(string requestedPlayerName, string status)
    {
        if (status != Accept || !TakeAnswer() || Network.Sender is not { } sender)
            return;
        ShowAnswer($"{NameOf(sender)} {Words(acceptedRematch)}", startingNow);
        Send(nameof(_StartGameMultiFullGOAllRestart), CallTarget.All);
        Start(rematchRequest_AcceptedStarting());
    }

    [Remote(Sender.AnyMember)]
    public void rematchRequest_Declined(string requestedPlayerName, string status)
    {
        if (status != Decline || !TakeAnswer() || Network.Sender is not { } sender)
            return;
        ShowAnswer($"{NameOf(sender)} {Words(declinedRematch)}", closingNow);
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

    /// <summary>Each frame of an ended match: the end screen offers a rematch only to two players who are both still here.</summary>
    private void UpdateRematchOffer()
    {
        if (!sumoGameOver || RematchRequestButton is not { } button)
            return;
        var offered = playerCount == RematchPlayers && currentConnectedPlayerCount == RematchPlayers;
        if (button.IsActiveSelf != offered)
            button.SetActive(offered);
    }

    private void Answer(string call, string status, bool buttonStaysLive)
    {
        if (!answerOwed)
            return;
        answerOwed = false;
        Stop(nameof(anOpponentWantsRematchNum));
        RematchRequestMenuOut();
        LightRematchButton(buttonStaysLive);
        if (Network.Player(requestedPlayerIdLocal) is { } requester)
            Send(call, requester, Engine.Profile.playerName, status);
    }

    /// <summary>An answer counts once, from the player that was asked, and only with two players.</summary>
    private bool TakeAnswer()
    {
        if (playerCount != RematchPlayers || askedPlayerId == 0 || Network.Sender?.Id != askedPlayerId)
            return false;
        askedPlayerId = 0;
        Stop(nameof(MultiRematchRequestIncomingNum2));
        return true;
    }

    private void ShowAnswer(string result, Phrase status)
    {
        HideCountDown(MultiRematchRequestPanel_2);
        ShowLine(MultiRematchRequestPanel_2, ResultLabel, result);
        ShowLine(MultiRematchRequestPanel_2, RequestStatus, Words(status));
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

    /// <summary>The name of the last other player in the seats, as the requester calls its opponent; none if alone.</summary>
    private (int Id, string Name) Opponent(int myId)
    {
        for (var i = seats.Count - 1; i >= 0; i--)
        {
            if (seats.IdAt(i) != myId)
                return (seats.IdAt(i), seats.NameAt(i));
        }
        return (0, "");
    }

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
