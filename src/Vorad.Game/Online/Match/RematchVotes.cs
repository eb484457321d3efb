namespace Vorad.Game.Online.Match;

/// <summary>
/// A rematch between the players of an ended match, two or three of them. One asks, once a visit, and waits 10 s; each other
/// player sees the request for 10 s and accepts or declines it. When every one of them has said yes, the match restarts on
/// every peer; one no ends the request. Four players are offered no rematch.
/// </summary>
public sealed class RematchVotes(GameManager match, RematchWords words, RematchPages pages)
{
    private const int AnswerSeconds = 10;
    private const float AnsweredSeconds = 3;
    private const float FadeSeconds = 0.2f;
    private const float CloseSeconds = 0.3f;
    private const float DeadButtonAlpha = 0.5f;
    public const string Accept = "Accept", Decline = "Decline";

    /// <summary>The requester's record of the players that it asked and that have not said yes yet.</summary>
    private readonly List<int> askedPlayers = [];

    /// <summary>The asked player owes an answer, until it gives one or its time runs out.</summary>
    private bool answerOwed;

    /// <summary>
    /// Whose restart this peer takes: the requester it said yes to, or itself once everybody it asked said yes. 0 for nobody,
    /// so that no member can restart an ended match that its players did not agree to play again.
    /// </summary>
    private int agreedRestarter;

    private INetwork Network => match.Engine.Network;

    private static bool OffersRematch(int players) => players is 2 or 3;

    /// <summary>The requester's panel, one for two players and one for three, and the page in it that shows the wait.</summary>
    private Node? AskingPanel => match.playerCount == 3 ? match.MultiRematchRequestPanel_3 : match.MultiRematchRequestPanel_2;

    private RematchPage AskingPage => match.playerCount == 3 ? pages.AskingThree : pages.AskingTwo;

    /// <summary>The end screen's rematch button: opens the request.</summary>
    public void Open()
    {
        if (!match.multiRematchSpamFlag || !match.sumoGameOver)
            return;
        OpenFrame();
        if (match.playerCount == 3)
            match.Start(match.MultiRematchRequestIncomingNum3_1());
        else if (match.playerCount == 2)
            match.Start(match.MultiRematchRequestIncomingNum2());
        match.multiRematchSpamFlag = false;
    }

    /// <summary>The requester asks the other player, or the two others, and counts down on its panel.</summary>
    public Routine Ask(int players)
    {
        if (match.playerCount != players || Network.Me is not { } me)
            yield break;
        var name = match.Engine.Profile.playerName;
        if (players == 2)
            match.Send(nameof(GameManager.anOpponentWantsRematch2), CallTarget.Others, name, me.Id);
        else
            match.Send(nameof(GameManager.anOpponentWantsRematch3), CallTarget.Others, name);
        yield return Wait.For(AwaitAnswers(me.Id));
    }

    /// <summary>A request from a seated player, once this peer's match is over: its panel, and its time to answer.</summary>
    public void Asked(int players)
    {
        if (match.playerCount != players || !match.IsSumoGame || !match.sumoGameOver || Network.Sender is not { } sender
            || Network.Me is not { } me || sender.Id == me.Id || match.seats.IndexOf(sender.Id) < 0)
            return;
        OpenFrame();
        match.MultiRematchRequest_GetPanel?.SetActive(true);
        (match.requestedPlayerNameLocal, match.requestedPlayerIdLocal, answerOwed) = (match.NameOf(sender), sender.Id, true);
        match.Restart(match.anOpponentWantsRematchNum(match.requestedPlayerNameLocal));
    }

    /// <summary>The asked player's time to answer.</summary>
    public Routine AnswerTime(string requestedPlayerName)
    {
        ShowLine(pages.Asked, pages.Asked.Request, $"{requestedPlayerName} {Words(words.WantsRematch)}");
        for (var counter = AnswerSeconds; counter >= 0; counter--)
        {
            ShowLine(pages.Asked, pages.Asked.Counter, $"{counter}.");
            if (counter > 0)
                yield return Wait.Seconds(1);
        }
        answerOwed = false;
        Close();
    }

    /// <summary>An asked player said yes: with the last yes, every peer restarts the match.</summary>
    public void Accepted(string status)
    {
        if (status != Accept || TakeAnswer() is not { } answerer)
            return;
        if (askedPlayers.Count > 0)
        {
            ShowLine(AskingPage, AskingPage.Request, $"{Words(words.AnswerWaitingFrom)} {NamesOf(askedPlayers)}");
            return;
        }
        EndTheWait();
        ShowAnswer($"{match.NameOf(answerer)} {Words(words.AcceptedRematch)}", words.StartingNow);
        agreedRestarter = Network.Me?.Id ?? 0;
        match.Send(nameof(GameManager._StartGameMultiFullGOAllRestart), CallTarget.All);
        match.Start(match.rematchRequest_AcceptedStarting());
    }

    /// <summary>An asked player said no: the request is over, whatever the others answer.</summary>
    public void Declined(string status)
    {
        if (status != Decline || TakeAnswer() is not { } answerer)
            return;
        askedPlayers.Clear();
        EndTheWait();
        ShowAnswer($"{match.NameOf(answerer)} {Words(words.DeclinedRematch)}", words.ClosingNow);
        match.Start(match.rematchRequest_DeclinedClosing());
    }

    /// <summary>Closes the rematch frame, and every panel in it once it has faded.</summary>
    public void Close()
    {
        match.Restart(CloseFrame());
        match.multiRematchRequestFlag = false;
        match.MultiRematchRequestPanelMain?.FadeTo(0, FadeSeconds);
        LightButton(false);
    }

    /// <summary>Each frame of an ended match: the end screen offers a rematch only while all of its players are still here.</summary>
    public void UpdateOffer()
    {
        if (!match.sumoGameOver || match.RematchRequestButton is not { } button)
            return;
        var offered = OffersRematch(match.playerCount) && match.currentConnectedPlayerCount == match.playerCount;
        if (button.IsActiveSelf != offered)
            button.SetActive(offered);
    }

    /// <summary>The asked player's answer to the one who asked.</summary>
    public void Answer(string call, string status, bool buttonStaysLive)
    {
        if (!answerOwed)
            return;
        answerOwed = false;
        match.Stop(nameof(GameManager.anOpponentWantsRematchNum));
        Close();
        LightButton(buttonStaysLive);
        agreedRestarter = status == Accept ? match.requestedPlayerIdLocal : 0;
        if (Network.Player(match.requestedPlayerIdLocal) is { } requester)
            match.Send(call, requester, match.Engine.Profile.playerName, status);
    }

    /// <summary>A restart counts only from the peer whose request this one agreed to, itself included; and only once.</summary>
    public bool TakeRestart()
    {
        if (agreedRestarter == 0 || Network.Sender?.Id != agreedRestarter)
            return false;
        agreedRestarter = 0;
        return true;
    }

    /// <summary>The wait after an answer, before the frame closes.</summary>
    public Routine CloseAfterAnswer()
    {
        yield return Wait.Seconds(AnsweredSeconds);
        Close();
    }

    /// <summary>The requester's wait: whom it asked on its page, and the seconds left; when they run out, who kept silent.</summary>
    private Routine AwaitAnswers(int myId)
    {
        askedPlayers.Clear();
        for (var i = 0; i < match.seats.Count; i++)
        {
            if (match.seats.IdAt(i) != myId && !match.seats.HasLeft(i))
                askedPlayers.Add(match.seats.IdAt(i));
        }
        AskingPanel?.SetActive(true);
        var page = AskingPage;
        page.Page.SetActive(true);
        ShowLine(page, page.Request, $"{Words(words.AnswerWaitingFrom)} {NamesOf(askedPlayers)}");
        ShowLine(page, page.Result, "");
        ShowLine(page, page.Status, "");
        for (var counter = AnswerSeconds; counter >= 0; counter--)
        {
            ShowLine(page, page.Counter, counter.ToString());
            if (counter > 0)
                yield return Wait.Seconds(1);
        }
        HideCountDown(page);
        var silent = askedPlayers.Select(id => $"{NameOfSeated(id)} {Words(words.HasNotAnswered)}");
        ShowLine(page, page.Result, string.Join("\n", silent));
        match.RematchRequestBackButton?.SetActive(true);
        LightButton(false);
    }

    /// <summary>An answer counts once, from a player that was asked: the one who gave it.</summary>
    private NetPlayer? TakeAnswer()
    {
        if (!OffersRematch(match.playerCount) || Network.Sender is not { } sender || !askedPlayers.Remove(sender.Id))
            return null;
        return sender;
    }

    /// <summary>The wait stops where it stands, whichever page counts it.</summary>
    private void EndTheWait()
    {
        match.Stop(nameof(GameManager.MultiRematchRequestIncomingNum2));
        match.Stop(nameof(GameManager.MultiRematchRequestIncomingNum3_1));
    }

    private void ShowAnswer(string result, Phrase status)
    {
        var page = AskingPage;
        HideCountDown(page);
        ShowLine(page, page.Result, result);
        ShowLine(page, page.Status, Words(status));
    }

    private void OpenFrame()
    {
        if (match.MultiRematchRequestPanelMain is not { } frame)
            return;
        match.Stop(nameof(CloseFrame));
        frame.SetActive(true);
        match.multiRematchRequestFlag = true;
        frame.FadeTo(1, FadeSeconds);
    }

    private Routine CloseFrame()
    {
        yield return Wait.Seconds(CloseSeconds);
        foreach (var panel in (Node?[])[match.MultiRematchRequest_GetPanel, match.MultiRematchRequestPanel_2, match.MultiRematchRequestPanel_3,
                     match.RematchRequestBackButton, match.MultiRematchRequestPanelMain])
            panel?.SetActive(false);
    }

    private string NameOfSeated(int id) =>
        Network.Player(id) is { } player ? match.NameOf(player)
            : match.seats.IndexOf(id) is var index and >= 0 ? match.seats.NameAt(index) : "";

    private string NamesOf(IEnumerable<int> ids) => string.Join(", ", ids.Select(NameOfSeated));

    private string Words(Phrase phrase) => match.Engine.Localization[phrase];

    /// <summary>The line shows, with whatever holds it on its page.</summary>
    private static void ShowLine(RematchPage page, Label? label, string text)
    {
        if (label is null)
            return;
        for (var shown = label.Node; shown != page.Page && shown is not null; shown = shown.Parent)
            shown.SetActive(true);
        label.PlainText = text;
    }

    /// <summary>The wait's line and count go, and whatever the count stands in.</summary>
    private static void HideCountDown(RematchPage page)
    {
        foreach (var label in (Label[])[page.Request, page.Counter])
        {
            var line = label.Node;
            while (line.Parent is { } holder && holder != page.Page)
                line = holder;
            line.SetActive(false);
        }
    }

    /// <summary>A live rematch button is opaque; a dead one is half seen and takes no pointer.</summary>
    private void LightButton(bool live) => SeatButtons.Light(match.RematchRequestButton, live, dimmed: DeadButtonAlpha);
}

/// <summary>The requester's lines while it waits and once it has an answer or none, and the asked player's line.</summary>
public sealed record RematchWords(Phrase AnswerWaitingFrom, Phrase HasNotAnswered, Phrase AcceptedRematch, Phrase DeclinedRematch,
    Phrase StartingNow, Phrase ClosingNow, Phrase WantsRematch);
