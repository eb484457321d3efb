using Vorad.Game.Match;

namespace Vorad.Game.Online.Match;

/// <summary>
/// The start of a match: the host's creation orders, the ready handshake, the names over the fighters, and the 3-2-1-GO that
/// every peer counts down for itself; a rematch's count-down too.
/// </summary>
public sealed class StartSequence(GameManager match)
{
    private const float ReadyWait = 0.25f;
    private const float StepWait = 0.25f;
    private const float NumberSeconds = 1;
    private const float GoSeconds = 0.5f;
    private const float PopSeconds = 0.2f;
    private const float ShownScale = 0.96f;
    private const float WaitingDotSeconds = 0.65f;

    /// <summary>The waiting line, dot by dot, each as long as the others.</summary>
    private static readonly string[] WaitingLines = ["PLAYERS WAITING.  ", "PLAYERS WAITING.. ", "PLAYERS WAITING...", "PLAYERS WAITING   "];

    /// <summary>The seats' creation orders, in seat order.</summary>
    private static readonly string[] CreationOrders =
        [nameof(GameManager.createBlueSumoPlayer), nameof(GameManager.createRedSumoPlayer), nameof(GameManager.createGreenSumoPlayer),
            nameof(GameManager.createYellowSumoPlayer)];

    /// <summary>The seats' runner orders, in seat order.</summary>
    private static readonly string[] RunCreationOrders =
        [nameof(GameManager.createBlueRunPlayer), nameof(GameManager.createRedRunPlayer), nameof(GameManager.createGreenRunPlayer),
            nameof(GameManager.createYellowRunPlayer)];

    /// <summary>The fighters' orders have gone out: from then on a seat names the same player to the end.</summary>
    public bool SeatsAreFixed { get; private set; }

    /// <summary>The host's call to count down has come.</summary>
    public bool CountdownCalled { get; private set; }

    private INetwork Network => match.Engine.Network;

    /// <summary>The host's part of the start, every frame: the orders once everyone is here, then the gate once everyone is ready.</summary>
    public void Step()
    {
        if (match.gameReaytoStartFull || !match._321Mode || !Network.IsHost || !(match.IsSumoGame || match.IsRunGame))
            return;
        if (!match.gameReaytoStart && !match.thisPlayerWasClient && match.hostSetsPlayerCountFlag
            && match.playerCount == match.currentConnectedPlayerCount)
            SendCreationOrders();
        else if (match.gameReaytoStart && !match.gameReaytoStartFull && EveryoneIsReady()
                 && (!match.IsRunGame || match.playerCount == GameManager.RunPlayers))
        {
            match.Send(nameof(GameManager._StartGameMultiFullGOAll), CallTarget.All);
            match.gameReaytoStartFull = true;
        }
    }

    /// <summary>Each seat makes its own fighter: the host at once, every other seat when its order comes. No one joins after.</summary>
    private void SendCreationOrders()
    {
        if (match.playerCount is >= GameManager.FewestPlayers and <= 4)
        {
            var orders = match.IsRunGame ? RunCreationOrders : CreationOrders;
            if (match.IsRunGame)
                match.createBlueRunPlayer();
            else
                match.createBlueSumoPlayer();
            for (var index = 1; index < match.playerCount; index++)
            {
                if (Network.Player(match.seats.IdAt(index)) is { } player)
                    match.Send(orders[index], player);
            }
            match.Send(nameof(GameManager._StartGame321FuncAll), CallTarget.All);
        }
        Network.CloseChannel();
        (match.gameReaytoStart, SeatsAreFixed) = (true, true);
    }

    /// <summary>Every seat whose player is still here has said it is ready; a leaver is not waited for.</summary>
    private bool EveryoneIsReady()
    {
        if (match.playerCount != match.currentConnectedPlayerCount || match.currentConnectedPlayerCount < GameManager.FewestPlayers)
            return false;
        for (var index = 0; index < Math.Min(match.seats.Count, 4); index++)
        {
            if (!match.seats.HasLeft(index) && !match.readySeats[index])
                return false;
        }
        return true;
    }

    /// <summary>The host's word that the seats are fixed: every peer shows them and says it is ready.</summary>
    public void SeatsFixed()
    {
        SeatsAreFixed = true;
        match.Start(ShowSeatsAndReady());
    }

    /// <summary>Every peer: the seats in play on the start screen, its own arrow, its name to the host, and then its ready.</summary>
    private Routine ShowSeatsAndReady()
    {
        ShowSeatsInPlay();
        if (!Network.IsHost)
            match.Send(nameof(GameManager.collectConnectedPlayerDataHost), CallTarget.Host, match.Engine.Profile.playerName);
        if (!match._321Mode)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }
        yield return Wait.Seconds(ReadyWait);
        if (Network.IsHost)
            match.readySeats[0] = true;
        else if (Network.Me is { } me)
            match.Send(nameof(GameManager.collectStateReadyDataToHost), CallTarget.Host, me.Id);
        yield return Wait.EndOfFrame;
    }

    /// <summary>Seats that are not in play go; the other seats' buttons are dimmed, and this peer's own arrow shows.</summary>
    private void ShowSeatsInPlay()
    {
        var own = Seat.ByName(match.clientLocalColor);
        foreach (var seat in Seat.All)
        {
            var button = match.SeatButton(seat);
            if (seat.Index >= match.playerCount)
                button?.SetActive(false);
            else if (seat != own)
                SeatButtons.Light(button, on: false);
        }
        if (own is not null && own.Index < match.tutorialArrowIcons.Length)
            match.tutorialArrowIcons[own.Index].SetActive(true);
    }

    /// <summary>Host: a client's name, kept at the sender's seat whatever order the names come in. Once the names are out, no more.</summary>
    public void TakeName(string connectedPlayerName)
    {
        if (!Network.IsHost || match.gameReaytoStartFull || Network.Sender is not { } sender
            || match.seats.IndexOf(sender.Id) is not (> 0 and < 4))
            return;
        var name = NetText.Clean(connectedPlayerName, NetLimits.LongestName);
        match.Engine.Log.Info("Host right now collecting a username = " + name);
        if (name.Length > 0)
            match.seats.Rename(sender.Id, name);
    }

    /// <summary>Host: the sender's seat is ready. The id that it carries is the sender's own by the rule; the server's word is taken.</summary>
    public void TakeReady()
    {
        if (!Network.IsHost || Network.Sender is not { } sender)
            return;
        var index = match.seats.IndexOf(sender.Id);
        if (index < 1 || index >= Math.Min(match.playerCount, 4))
            return;
        match.readySeats[index] = true;
        match.Engine.Log.Info($"host gets a ready state from {Seat.All[index].Name} Client + Id = {sender.Id}");
    }

    public void CountDown()
    {
        CountdownCalled = true;
        match.Start(_StartGameMultiFullGOAllNum());
    }

    /// <summary>Every peer: the shade, the names over the fighters (sent by the host), then 3, 2, 1 and GO; then the match runs.</summary>
    private Routine _StartGameMultiFullGOAllNum()
    {
        yield return Wait.Seconds(StepWait);
        if (!match._321Mode || !(match.IsSumoGame || match.IsRunGame))
            yield break;
        ShowShade();
        // The race counts at once and sends the names with its GO.
        if (!match.IsRunGame)
        {
            yield return Wait.Seconds(StepWait);
            SendNames();
        }
        match.Start(CountToGo());
    }

    private void ShowShade()
    {
        match.StarterShadow?.SetActive(true);
        match.Screen?.WaitingLine.Node.SetActive(false);
    }

    private void SendNames()
    {
        if (Network.IsHost)
            match.Send(nameof(GameManager.createHudTexts), CallTarget.All, [.. Seat.All.Select(seat => NameInPlay(seat.Index))]);
    }

    /// <summary>The name of a seat in play; "" for one that is not.</summary>
    private string NameInPlay(int index) => index < match.playerCount && index < match.seats.Count ? match.seats.NameAt(index) : "";

    /// <summary>3, 2, 1 and GO, a second each, then the match runs. The race's GO is gone as soon as it comes, with the runners off.</summary>
    private Routine CountToGo()
    {
        Node?[] numbers = [match.StarterTimer, match.StarterTimer_, match.StarterTimer__];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (i > 0)
                Hide(numbers[i - 1]);
            match.PlayStartDc();
            Show(numbers[i]);
            yield return Wait.Seconds(NumberSeconds);
        }
        Hide(match.StarterTimer__);
        if (match.IsRunGame)
        {
            yield return Wait.Seconds(PopSeconds);
            Show(match.StarterTimerGO);
            match.StarterShadow?.FadeTo(0, PopSeconds);
            SendNames();
            match.playStartScore();
            Hide(match.StarterTimerGO);
            if (Network.IsHost)
                match.Send(nameof(GameManager.runStartInits), CallTarget.All, true);
            yield return Wait.EndOfFrame;
            match.GAMESTARTED_ = true;
            yield break;
        }
        Show(match.StarterTimerGO);
        match.playStartScore();
        yield return Wait.Seconds(GoSeconds);
        match.StarterShadow?.FadeTo(0, PopSeconds);
        Hide(match.StarterTimerGO);
        yield return Wait.EndOfFrame;
        match.GAMESTARTED_ = true;
    }

    /// <summary>After an accepted rematch: the end screen goes, the scores start again, and the count-down runs once more.</summary>
    public Routine CountDownAgain()
    {
        match.Rounds.ClearScores();
        match.EndScreen?.Park();
        match.endgamePanel?.FadeTo(0, PopSeconds);
        yield return Wait.Seconds(StepWait);
        match.endgamePanel?.SetActive(false);
        if (!match._321Mode || !match.IsSumoGame)
            yield break;
        match.GAMESTARTED_ = false;
        match.StarterShadow?.SetActive(true);
        match.StarterShadow?.FadeTo(1, 0);
        match.Screen?.WaitingLine.Node.SetActive(false);
        yield return Wait.Seconds(StepWait);
        match.Start(CountToGo());
    }

    /// <summary>The host is alone before GO: no one counts down any more.</summary>
    public void Stop()
    {
        match.Stop(nameof(_StartGameMultiFullGOAllNum));
        match.Stop(nameof(CountToGo));
        foreach (var node in new[] { match.StarterTimer, match.StarterTimer_, match.StarterTimer__, match.StarterTimerGO, match.StarterShadow })
            node?.SetActive(false);
    }

    /// <summary>Each seat's name over its fighter and on the list of names; a client keeps them in its seat table too.</summary>
    public void ShowNames(string name_1, string name_2, string name_3, string name_4)
    {
        string[] names = [.. new[] { name_1, name_2, name_3, name_4 }.Select(name => NetText.Clean(name, NetLimits.LongestName))];
        match.Engine.Log.Info("Trying create hud texts = " + string.Join(" - ", names));
        if (!match.IsSumoGame)
            return;
        if (!Network.IsHost)
        {
            for (var index = 0; index < Math.Min(match.seats.Count, 4); index++)
            {
                if (names[index].Length > 0)
                    match.seats.Rename(match.seats.IdAt(index), names[index]);
            }
        }
        foreach (var seat in Seat.All.Take(Math.Clamp(match.playerCount, 0, 4)))
            match.FighterOf(seat.Index)?.FloatingText?.createHudTextMarn(names[seat.Index], seat.Color);
        if (match.Screen is not { } screen)
            return;
        var tabs = screen.NameTabs.Where(tab => tab.Card.IsActive).ToList();
        if (tabs.Count != match.playerCount)
            return;
        for (var i = 0; i < tabs.Count; i++)
            (tabs[i].Name.PlainText, tabs[i].Name.Color) = (names[i], Seat.All[i].Color);
    }

    /// <summary>The waiting line's dots, until the match runs.</summary>
    public Routine WaitingDots()
    {
        while (true)
        {
            foreach (var line in WaitingLines)
            {
                if (match.Screen is { } screen)
                    (screen.WaitingLine.Text, screen.WaitingShadow.Text) = (line, line);
                yield return Wait.Seconds(WaitingDotSeconds);
            }
            if (match.GAMESTARTED_)
                yield break;
        }
    }

    private static void Show(Node? node)
    {
        if (node is null)
            return;
        node.SetActive(true);
        node.FadeTo(1, PopSeconds);
        node.ScaleTo(ShownScale, PopSeconds);
    }

    private static void Hide(Node? node)
    {
        node?.FadeTo(0, PopSeconds);
        node?.ScaleTo(0, PopSeconds);
    }
}
