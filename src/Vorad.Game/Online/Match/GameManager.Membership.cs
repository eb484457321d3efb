using Vorad.Game.Online.Lobby.Chat;
using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Online.Match;

// Following the channel: joining it, the players who come and go in seat order, the channel's data and the elapsed time.
public sealed partial class GameManager
{
    private const int FewestPlayers = 2;

    /// <summary>A notice holds a name and its marks besides the words.</summary>
    private const int LongestHostLine = 2 * NetLimits.LongestChatLine;

    /// <summary>What a channel of the game type says of itself in the channel list.</summary>
    public static string ChannelProgress(string gameType) => "Multiplayer " + gameType;

    /// <summary>Publishes the game's build, name and kind for the channel list, and its size. Host only.</summary>
    public void UpdateChannelData()
    {
        if (!Network.IsHost)
            return;
        var name = Store[LobbyKeys.GameName].Trim();
        if (name.Length == 0)
            name = Engine.Localization.Format(hostsGame, CreatedName);
        Network.SetChannelData("Build", Store[SharedKeys.gameVersion]);
        Network.SetChannelData("Game Name", name);
        Network.SetChannelData("Progress", ChannelProgress(Store[SetupKeys.gameType]));

        var size = StoredPlayerCount;
        Network.SetPlayerLimit(size);
        var room = ColorMarks.Escape(CreatedName);
        UIChat.Add(Engine, Engine.Localization.Format(roomLine, $"[FFff00]{room}[-]", $"[FFff00]{size}[-]"));
    }

    /// <summary>The name typed in the create window; left blank, the host's own, so that no game goes by "'s game".</summary>
    private string CreatedName => Store[LobbyKeys.currentCreatingGameName].Trim() is { Length: > 0 } typed ? typed
        : NetText.Clean(Engine.Profile.playerName, NetLimits.LongestName);

    /// <summary>This peer's create or join has ended. A client learns its seat from the host's welcome.</summary>
    public void OnNetworkJoinChannel(bool success, string message)
    {
        if (!success)
        {
            Road.gameType = GameType.None;
            var isKnown = LobbyPhrases.Refusals.TryGetValue(message, out var words);
            var reason = isKnown ? Engine.Localization[words] : NetText.Clean(message, NetLimits.LongestChatLine);
            if (isKnown)
                Engine.MessageBox(unableToJoin, words);
            else
                Engine.MessageBox(unableToJoin, reason);
            UIChat.Add(Engine, joinFailed, ColorMarks.Escape(reason));
            return;
        }
        Road.gameType = GameType.Multiplayer;
        if (!Network.IsHost || Network.Me is not { } me)
            return;

        gameTime = 0;
        UpdateChannelData();
        seats.Clear();
        seats.Add(me.Id, NetText.Clean(me.Name, NetLimits.LongestName));
        currentConnectedPlayerCount = seats.Present;
        clientLocalColor = Seat.Blue.Name;
    }

    /// <summary>Host: the joiner takes the next seat, hears its colour, and everybody hears the new list.</summary>
    public void OnNetworkPlayerJoin(NetPlayer player)
    {
        if (!Network.IsHost)
            return;
        seats.Add(player.Id, NetText.Clean(player.Name, NetLimits.LongestName));
        currentConnectedPlayerCount = seats.Present;
        if (seats.IndexOf(player.Id) is var index and > 0 and < 4)
            Welcome(player, index);
        SendPlayerData();
    }

    /// <summary>
    /// Host, the new one too: before the match the leaver's seat goes and those after it move up, each told its new colour; once
    /// the fighters are made the leaver keeps the seat, the match goes on with one player fewer, and the round is judged again so
    /// that it never waits for the one who went. A host left alone wins.
    /// </summary>
    public void OnNetworkPlayerLeave(NetPlayer player)
    {
        if (!Network.IsHost)
            return;
        // The host's test of the last frame: false here on a client that takes over with this leave.
        if (thisPlayerWasClient && !isHosting)
            Referee.TakeOver();
        var leaverIndex = seats.IndexOf(player.Id);
        var wasFirstHost = leaverIndex == 0;
        var wasPresent = seatsAreFixed ? seats.MarkLeft(player.Id) : seats.Drop(player.Id);
        currentConnectedPlayerCount = seats.Present;
        Log.Info($"{player} left; host {Network.Me}{(thisPlayerWasClient ? ", which took over" : "")}, {currentConnectedPlayerCount} in the channel");
        if (!wasPresent)
            return;

        TakeOwnSeat();
        if (!seatsAreFixed)
        {
            for (var index = 1; index < Math.Min(seats.Count, 4); index++)
            {
                if (Network.Player(seats.IdAt(index)) is { } stayer)
                    Welcome(stayer, index);
            }
            SendPlayerData();
        }
        if (IsRunGame)
        {
            RunPlayerLeft(leaverIndex);
            return;
        }
        if (!IsSumoGame || sumoGameOver)
            return;
        if (currentConnectedPlayerCount == 1 && playerCount is >= FewestPlayers and <= 4)
            WinAlone();
        else if (thisPlayerWasClient && wasFirstHost && !countdownCalled)
            EndGame();
        // The game shrinks to those still here, before the start too: the next joiner then starts a game one player smaller.
        else if (currentConnectedPlayerCount >= FewestPlayers && currentConnectedPlayerCount < playerCount)
        {
            if (seatsAreFixed)
                SendPlayerData(currentConnectedPlayerCount);
            else
                Network.SetPlayerLimit(playerCount - 1);
            playerCount--;
            Send(nameof(OnUpdateClientData), CallTarget.Others, playerCount);
            Referee.Rejudge();
        }
    }

    /// <summary>The host is the last one here: its colour wins the match, the count-down stops if it ran, and no one joins any more.</summary>
    private void WinAlone()
    {
        Send(nameof(sumoGameEnd), CallTarget.All, clientLocalColor);
        Send(nameof(_scoredInfoUpdate_JustText), CallTarget.All, clientLocalColor, seats.Count > 0 ? NameOf(Network.Me!) : "");
        if (!GAMESTARTED_)
            Send(nameof(_StartGameMultiFullGOAll_Stop), CallTarget.All);
        Network.CloseChannel();
    }

    /// <summary>This peer is out of its channel, by a lost connection or the server: back to the menu, unless it is there.</summary>
    public void OnNetworkLeaveChannel()
    {
        if (Scene.Name != OnlineScene)
            return;
        Log.Info("OnNetworkLeaveChannel calistigi user = " + Engine.Profile.playerName);
        LeaveForMenu();
    }

    [Remote(Sender.Host)]
    public void OnWelcome(float val, float limit, string clientColor, int pCount)
    {
        if (Network.IsHost || Seat.ByName(clientColor ?? "") is null || !float.IsFinite(val) || !float.IsFinite(limit))
            return;
        (gameTime, timeLimit, clientLocalColor) = (val, limit, clientColor!);
        if (pCount is >= FewestPlayers and <= 4)
            playerCount = pCount;
    }

    [Remote(Sender.Host)]
    public void setServerPlayerDataForClients_P2(int connectedPlayerCount_, int playerIdData_1, int playerIdData_2,
        string playerName_1, string playerName_2) =>
        TakePlayerData(connectedPlayerCount_, [playerIdData_1, playerIdData_2], [playerName_1, playerName_2]);

    [Remote(Sender.Host)]
    public void setServerPlayerDataForClients_P3(int connectedPlayerCount_, int playerIdData_1, int playerIdData_2, int playerIdData_3,
        string playerName_1, string playerName_2, string playerName_3) =>
        TakePlayerData(connectedPlayerCount_, [playerIdData_1, playerIdData_2, playerIdData_3], [playerName_1, playerName_2, playerName_3]);

    [Remote(Sender.Host)]
    public void setServerPlayerDataForClients_P4(int connectedPlayerCount_, int playerIdData_1, int playerIdData_2, int playerIdData_3,
        int playerIdData_4, string playerName_1, string playerName_2, string playerName_3, string playerName_4) =>
        TakePlayerData(connectedPlayerCount_, [playerIdData_1, playerIdData_2, playerIdData_3, playerIdData_4],
            [playerName_1, playerName_2, playerName_3, playerName_4]);

    [Remote(Sender.Host)]
    public void OnUpdateClientData(int pCount)
    {
        if (!Network.IsHost && pCount is >= FewestPlayers and <= 4)
            playerCount = pCount;
    }

    [Remote(Sender.Host)]
    public void SetTime(float val)
    {
        if (float.IsFinite(val))
            gameTime = val;
    }

    /// <summary>A line of the host's for every chat: the join and leave notices.</summary>
    [Remote(Sender.Host)]
    public void info_ServerLogBar(string message_) => UIChat.Add(Engine, HostLine(message_));

    /// <summary>The name of the player with this id, from the seats, or from the network while the seats lack it.</summary>
    public string NameOf(NetPlayer player) =>
        seats.IndexOf(player.Id) is var index and >= 0 && seats.NameAt(index).Length > 0 ? seats.NameAt(index)
            : NetText.Clean(player.Name, NetLimits.LongestName);

    /// <summary>The host's own line may carry colour marks; it is kept to one line of a sensible length.</summary>
    private static string HostLine(string? line)
    {
        var kept = new string([.. (line ?? "").Where(letter => !char.IsControl(letter))]);
        return kept.Length <= LongestHostLine ? kept : kept[..LongestHostLine];
    }

    private void Welcome(NetPlayer player, int index) =>
        Send(nameof(OnWelcome), player, gameTime, timeLimit, Seat.All[index].Name, playerCount);

    /// <summary>The first entries of the seat table to the other peers, for two to four players; all of it unless told.</summary>
    private void SendPlayerData(int? entries = null)
    {
        var count = Math.Min(entries ?? seats.Count, Math.Min(seats.Count, 4));
        if (count < FewestPlayers)
            return;
        object?[] data = [currentConnectedPlayerCount, .. seats.Ids.Take(count).Cast<object?>(), .. seats.Names.Take(count)];
        Send($"setServerPlayerDataForClients_P{count}", CallTarget.Others, data);
    }

    private void TakePlayerData(int count, int[] ids, string?[] names)
    {
        if (Network.IsHost)
            return;
        currentConnectedPlayerCount = Math.Clamp(count, 0, ids.Length);
        string[] cleaned = [.. names.Select(name => NetText.Clean(name, NetLimits.LongestName))];
        if (!seatsAreFixed)
            seats.Replace(ids, cleaned);
        else
        {
            // Once the match is under way a client keeps the whole table, so that it can run the match if it becomes host.
            for (var i = 0; i < ids.Length && i < seats.Count; i++)
            {
                if (seats.IdAt(i) == ids[i] && cleaned[i].Length > 0)
                    seats.Rename(ids[i], cleaned[i]);
            }
        }
        for (var i = 0; i < seats.Count; i++)
        {
            if (Network.Player(seats.IdAt(i)) is null)
                seats.MarkLeft(seats.IdAt(i));
        }
        thisPlayerWasClient = true;
        TakeOwnSeat();
    }

    private void TakeOwnSeat()
    {
        if (Network.Me is { } me && seats.SeatOf(me.Id) is { } seat)
            clientLocalColor = seat.Name;
    }

    /// <summary>The host's elapsed time to the others, every few seconds of real time.</summary>
    private void SyncTime()
    {
        if (Clock.RealTime < mNextSync || !Network.IsHost || !Network.IsConnected || Network.IsJoining)
            return;
        Send(nameof(SetTime), CallTarget.Others, gameTime);
        mNextSync = Clock.RealTime + SyncSeconds;
    }
}
