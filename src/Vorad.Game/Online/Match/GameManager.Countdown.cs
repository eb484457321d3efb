using Vorad.Game.Match;

namespace Vorad.Game.Online.Match;

// The start of a match: the host's creation orders, the ready handshake, the names over the fighters, and the 3-2-1-GO that
// every peer counts down for itself.
public sealed partial class GameManager
{
    private const float ReadyWait = 0.25f;
    private const float StepWait = 0.25f;
    private const float NumberSeconds = 1;
    private const float GoSeconds = 0.5f;
    private const float PopSeconds = 0.2f;
    private const float ShownScale = 0.96f;
    private const float WaitingDotSeconds = 0.65f;
    private const string WaitingLabel = "playersWaitin";
    private const string WaitingShadow = "playersWaitinShad";
    private const string NameLabelTag = "rightUsernameLabels";

    /// <summary>The waiting line, dot by dot, each as long as the others.</summary>
    private static readonly string[] WaitingLines = ["PLAYERS WAITING.  ", "PLAYERS WAITING.. ", "PLAYERS WAITING...", "PLAYERS WAITING   "];

    /// <summary>The end screen's parts that a restart sends back out of view, and where to.</summary>
    private static readonly (string Name, Vector3 Parked)[] EndButtonsParked =
        [("menuButtonEndGame", new(0, 688, 0)), ("rematchButtonEndGame", new(0, 667, 0)), ("goldEndGame", new(77, 619.8f, 0))];

    private static readonly Vector3 WinnerParked = new(0, 700, 0);

    /// <summary>The fighters' orders have gone out: from then on a seat names the same player to the end.</summary>
    private bool seatsAreFixed;

    /// <inheritdoc cref="seatsAreFixed"/>
    public bool SeatsAreFixed => seatsAreFixed;

    /// <summary>The host's call to count down has come.</summary>
    private bool countdownCalled;

    private bool IsSumoGame => Store[SetupKeys.gameType] == SetupKeys.Brawl;

    /// <summary>The host's part of the start, every frame: the orders once everyone is here, then the gate once everyone is ready.</summary>
    private void StepStart()
    {
        if (gameReaytoStartFull || !_321Mode || !Network.IsHost || !(IsSumoGame || IsRunGame))
            return;
        if (!gameReaytoStart && !thisPlayerWasClient && hostSetsPlayerCountFlag && playerCount == currentConnectedPlayerCount)
            SendCreationOrders();
        else if (gameReaytoStart && !gameReaytoStartFull && EveryoneIsReady() && (!IsRunGame || playerCount == RunPlayers))
        {
            Send(nameof(_StartGameMultiFullGOAll), CallTarget.All);
            gameReaytoStartFull = true;
        }
    }

    /// <summary>Each seat makes its own fighter: the host at once, every other seat when its order comes. No one joins after.</summary>
    private void SendCreationOrders()
    {
        if (playerCount is >= FewestPlayers and <= 4)
        {
            var orders = IsRunGame ? RunCreationOrders : CreationOrders;
            if (IsRunGame)
                createBlueRunPlayer();
            else
                createBlueSumoPlayer();
            for (var index = 1; index < playerCount; index++)
            {
                if (Network.Player(seats.IdAt(index)) is { } player)
                    Send(orders[index], player);
            }
            Send(nameof(_StartGame321FuncAll), CallTarget.All);
        }
        Network.CloseChannel();
        (gameReaytoStart, seatsAreFixed) = (true, true);
    }

    /// <summary>The seats' creation orders, in seat order.</summary>
    private static readonly string[] CreationOrders =
        [nameof(createBlueSumoPlayer), nameof(createRedSumoPlayer), nameof(createGreenSumoPlayer), nameof(createYellowSumoPlayer)];

    /// <summary>Every seat whose player is still here has said it is ready; a leaver is not waited for.</summary>
    private bool EveryoneIsReady()
    {
        if (playerCount != currentConnectedPlayerCount || currentConnectedPlayerCount < FewestPlayers)
            return false;
        for (var index = 0; index < Math.Min(seats.Count, 4); index++)
        {
            if (!seats.HasLeft(index) && !readySeats[index])
                return false;
        }
        return true;
    }

    private ExampleCreate? Creator => Node.Find<ExampleCreate>();

    [Remote(Sender.Host)]
    public void createBlueSumoPlayer() => Creator?.create_Sumo_Player_Blue();

    [Remote(Sender.Host)]
    public void createRedSumoPlayer() => Creator?.create_Sumo_Player_Red();

    [Remote(Sender.Host)]
    public void createGreenSumoPlayer() => Creator?.create_Sumo_Player_Green();

    [Remote(Sender.Host)]
    public void createYellowSumoPlayer() => Creator?.create_Sumo_Player_Yellow();

    [Remote(Sender.Host)]
    public void _StartGame321FuncAll()
    {
        seatsAreFixed = true;
        Start(_startGame321ReadyNum());
    }

    /// <summary>Every peer: the seats in play on the start screen, its own arrow, its name to the host, and then its ready.</summary>
    private Routine _startGame321ReadyNum()
    {
        ShowSeatsInPlay();
        if (!Network.IsHost)
            Send(nameof(collectConnectedPlayerDataHost), CallTarget.Host, Engine.Profile.playerName);
        if (!_321Mode)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }
        yield return Wait.Seconds(ReadyWait);
        if (Network.IsHost)
            readySeats[0] = true;
        else if (Network.Me is { } me)
            Send(nameof(collectStateReadyDataToHost), CallTarget.Host, me.Id);
        yield return Wait.EndOfFrame;
    }

    /// <summary>Seats that are not in play go; the other seats' buttons are dimmed, and this peer's own arrow shows.</summary>
    private void ShowSeatsInPlay()
    {
        var own = Seat.ByName(clientLocalColor);
        foreach (var seat in Seat.All)
        {
            var button = Scene.FindEvenInactive(SeatButtons.Names[seat.Index]);
            if (seat.Index >= playerCount)
                button?.SetActive(false);
            else if (seat != own)
                SeatButtons.Light(button, on: false);
        }
        if (own is not null && own.Index < tutorialArrowIcons.Length)
            tutorialArrowIcons[own.Index].SetActive(true);
    }

    /// <summary>Host: a client's name, kept at the sender's seat whatever order the names come in. Once the names are out, no more.</summary>
    [Remote(Sender.AnyMember)]
    public void collectConnectedPlayerDataHost(string connectedPlayerName)
    {
        if (!Network.IsHost || gameReaytoStartFull || Network.Sender is not { } sender || seats.IndexOf(sender.Id) is not (> 0 and < 4))
            return;
        var name = NetText.Clean(connectedPlayerName, NetLimits.LongestName);
        Log.Info("Host right now collecting a username = " + name);
        if (name.Length > 0)
            seats.Rename(sender.Id, name);
    }

    /// <summary>Host: the sender's seat is ready. The id that it carries is the sender's own by the rule; the server's word is taken.</summary>
    [Remote(Sender.AnyMember)]
    public void collectStateReadyDataToHost(int incomingClientId)
    {
        if (!Network.IsHost || Network.Sender is not { } sender)
            return;
        var index = seats.IndexOf(sender.Id);
        if (index < 1 || index >= Math.Min(playerCount, 4))
            return;
        readySeats[index] = true;
        Log.Info($"host gets a ready state from {Seat.All[index].Name} Client + Id = {sender.Id}");
    }

    [Remote(Sender.Host)]
    public void _StartGameMultiFullGOAll()
    {
        countdownCalled = true;
        Start(_StartGameMultiFullGOAllNum());
    }

    /// <summary>Every peer: the shade, the names over the fighters (sent by the host), then 3, 2, 1 and GO; then the match runs.</summary>
    private Routine _StartGameMultiFullGOAllNum()
    {
        yield return Wait.Seconds(StepWait);
        if (!_321Mode || !(IsSumoGame || IsRunGame))
            yield break;
        StarterShadow?.SetActive(true);
        StarterShadow?.FindChild(WaitingLabel)?.SetActive(false);
        // The race counts at once and sends the names with its GO.
        if (!IsRunGame)
        {
            yield return Wait.Seconds(StepWait);
            SendNames();
        }
        Start(CountToGo());
    }

    private void SendNames()
    {
        if (Network.IsHost)
            Send(nameof(createHudTexts), CallTarget.All, [.. Seat.All.Select(seat => NameInPlay(seat.Index))]);
    }

    /// <summary>The name of a seat in play; "" for one that is not.</summary>
    private string NameInPlay(int index) => index < playerCount && index < seats.Count ? seats.NameAt(index) : "";

    /// <summary>3, 2, 1 and GO, a second each, then the match runs. The race's GO is gone as soon as it comes, with the runners off.</summary>
    private Routine CountToGo()
    {
        Node?[] numbers = [StarterTimer, StarterTimer_, StarterTimer__];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (i > 0)
                Hide(numbers[i - 1]);
            PlayStartDc();
            Show(numbers[i]);
            yield return Wait.Seconds(NumberSeconds);
        }
        Hide(StarterTimer__);
        if (IsRunGame)
        {
            yield return Wait.Seconds(PopSeconds);
            Show(StarterTimerGO);
            StarterShadow?.FadeTo(0, PopSeconds);
            SendNames();
            playStartScore();
            Hide(StarterTimerGO);
            if (Network.IsHost)
                Send(nameof(runStartInits), CallTarget.All, true);
            yield return Wait.EndOfFrame;
            GAMESTARTED_ = true;
            yield break;
        }
        Show(StarterTimerGO);
        playStartScore();
        yield return Wait.Seconds(GoSeconds);
        StarterShadow?.FadeTo(0, PopSeconds);
        Hide(StarterTimerGO);
        yield return Wait.EndOfFrame;
        GAMESTARTED_ = true;
    }

    /// <summary>After an accepted rematch: the end screen goes, the scores start again, and the count-down runs once more.</summary>
    [Remote(Sender.AnyMember)]
    public void _StartGameMultiFullGOAllRestart()
    {
        if (!sumoGameOver || !TakeRestart())
            return;
        sumoGameOver = false;
        Start(_StartGameMultiFullGOAllNumRestart());
    }

    private Routine _StartGameMultiFullGOAllNumRestart()
    {
        ClearScores();
        foreach (var (name, parked) in EndButtonsParked)
            Scene.FindEvenInactive(name)?.MoveTo(parked, 0.9f).Eased(easeCurveIn);
        foreach (var seat in Seat.All)
            Scene.FindEvenInactive(seat.Name + "Wins")?.MoveTo(WinnerParked, 1);
        Scene.FindEvenInactive(EndPanelName)?.FadeTo(0, PopSeconds);
        yield return Wait.Seconds(StepWait);
        endgamePanel?.SetActive(false);
        if (!_321Mode || !IsSumoGame)
            yield break;
        GAMESTARTED_ = false;
        StarterShadow?.SetActive(true);
        StarterShadow?.FadeTo(1, 0);
        StarterShadow?.FindChild(WaitingLabel)?.SetActive(false);
        yield return Wait.Seconds(StepWait);
        Start(CountToGo());
    }

    /// <summary>The host is alone before GO: no one counts down any more.</summary>
    [Remote(Sender.Host)]
    public void _StartGameMultiFullGOAll_Stop()
    {
        Stop(nameof(_StartGameMultiFullGOAllNum));
        Stop(nameof(CountToGo));
        foreach (var node in new[] { StarterTimer, StarterTimer_, StarterTimer__, StarterTimerGO, StarterShadow })
            node?.SetActive(false);
    }

    /// <summary>Each seat's name over its fighter and on the list of names; a client keeps them in its seat table too.</summary>
    [Remote(Sender.Host)]
    public void createHudTexts(string name_1, string name_2, string name_3, string name_4)
    {
        string[] names = [.. new[] { name_1, name_2, name_3, name_4 }.Select(name => NetText.Clean(name, NetLimits.LongestName))];
        Log.Info("Trying create hud texts = " + string.Join(" - ", names));
        if (!IsSumoGame)
            return;
        if (!Network.IsHost)
        {
            for (var index = 0; index < Math.Min(seats.Count, 4); index++)
            {
                if (names[index].Length > 0)
                    seats.Rename(seats.IdAt(index), names[index]);
            }
        }
        foreach (var seat in Seat.All.Take(Math.Clamp(playerCount, 0, 4)))
        {
            if (FighterOf(seat.Index)?.Node.FindChild("HudText")?.Get<ColliderDisplayText>() is { } text)
                text.createHudTextMarn(names[seat.Index], seat.Color);
        }
        var labels = Scene.FindTagged(NameLabelTag);
        if (labels.Count != playerCount)
            return;
        for (var i = 0; i < labels.Count; i++)
        {
            if (labels[i].FindChild("Tab/Label")?.Get<Label>() is { } label)
                (label.PlainText, label.Color) = (names[i], Seat.All[i].Color);
        }
    }

    /// <summary>The waiting line's dots, until the match runs.</summary>
    private Routine waitingPlayerLabelChanger()
    {
        while (true)
        {
            foreach (var line in WaitingLines)
            {
                foreach (var name in new[] { WaitingLabel, WaitingShadow })
                {
                    if (StarterShadow?.FindDescendant(name)?.Get<Label>() is { } label)
                        label.Text = line;
                }
                yield return Wait.Seconds(WaitingDotSeconds);
            }
            if (GAMESTARTED_)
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
