using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Lobby.Chat;

namespace Vorad.Game.Online.Match;

/// <summary>
/// Following the channel: joining it, the players who come and go in seat order, what the channel says of itself in the list,
/// and the elapsed time that the host keeps for everyone.
/// </summary>
public sealed class ChannelMembership(GameManager match, OnlineWords words)
{
    private const float SyncSeconds = 5;

    /// <summary>A notice holds a name and its marks besides the words.</summary>
    private const int LongestHostLine = 2 * NetLimits.LongestChatLine;

    private Engine Engine => match.Engine;
    private INetwork Network => match.Engine.Network;
    private PlayerSeats Seats => match.seats;

    /// <summary>Publishes the game's build, name and kind for the channel list, and its size. Host only.</summary>
    public void PublishChannel()
    {
        if (!Network.IsHost)
            return;
        var store = Engine.Store;
        var name = store[LobbyKeys.GameName].Trim();
        if (name.Length == 0)
            name = Engine.Localization.Format(words.HostsGame, CreatedName);
        Network.SetChannelData("Build", store[SharedKeys.gameVersion]);
        Network.SetChannelData("Game Name", name);
        Network.SetChannelData("Progress", GameManager.ChannelProgress(store[SetupKeys.gameType]));

        var size = match.StoredPlayerCount;
        Network.SetPlayerLimit(size);
        var room = ColorMarks.Escape(CreatedName);
        UIChat.Add(Engine, Engine.Localization.Format(words.RoomLine, $"[FFff00]{room}[-]", $"[FFff00]{size}[-]"));
    }

    /// <summary>The name typed in the create window; left blank, the host's own, so that no game goes by "'s game".</summary>
    private string CreatedName => Engine.Store[LobbyKeys.currentCreatingGameName].Trim() is { Length: > 0 } typed ? typed
        : NetText.Clean(Engine.Profile.playerName, NetLimits.LongestName);

    /// <summary>This peer's create or join has ended. A client learns its seat from the host's welcome.</summary>
    public void Joined(bool success, string message)
    {
        if (!success)
        {
            Engine.Online.gameType = GameManager.GameType.None;
            var isKnown = LobbyPhrases.Refusals.TryGetValue(message, out var refusal);
            var reason = isKnown ? Engine.Localization[refusal] : NetText.Clean(message, NetLimits.LongestChatLine);
            if (isKnown)
                Engine.MessageBox(words.UnableToJoin, refusal);
            else
                Engine.MessageBox(words.UnableToJoin, reason);
            UIChat.Add(Engine, words.JoinFailed, ColorMarks.Escape(reason));
            return;
        }
        Engine.Online.gameType = GameManager.GameType.Multiplayer;
        if (!Network.IsHost || Network.Me is not { } me)
            return;

        match.gameTime = 0;
        PublishChannel();
        Seats.Clear();
        Seats.Add(me.Id, NetText.Clean(me.Name, NetLimits.LongestName));
        match.currentConnectedPlayerCount = Seats.Present;
        match.clientLocalColor = Seat.Blue.Name;
    }

    /// <summary>Host: the joiner takes the next seat, hears its colour, and everybody hears the new list.</summary>
    public void PlayerJoined(NetPlayer player)
    {
        if (!Network.IsHost)
            return;
        Seats.Add(player.Id, NetText.Clean(player.Name, NetLimits.LongestName));
        match.currentConnectedPlayerCount = Seats.Present;
        if (Seats.IndexOf(player.Id) is var index and > 0 and < 4)
            Welcome(player, index);
        SendPlayerData();
    }

    /// <summary>
    /// Host, the new one too: before the match the leaver's seat goes and those after it move up, each told its new colour; once
    /// the fighters are made the leaver keeps the seat, the match goes on with one player fewer, and the round is judged again so
    /// that it never waits for the one who went. A host left alone wins.
    /// </summary>
    public void PlayerLeft(NetPlayer player)
    {
        if (!Network.IsHost)
            return;
        // The host's test of the last frame: false here on a client that takes over with this leave.
        if (match.thisPlayerWasClient && !match.isHosting)
            match.Referee.TakeOver();
        var seatsAreFixed = match.Starting.SeatsAreFixed;
        var leaverIndex = Seats.IndexOf(player.Id);
        var wasFirstHost = leaverIndex == 0;
        var wasPresent = seatsAreFixed ? Seats.MarkLeft(player.Id) : Seats.Drop(player.Id);
        match.currentConnectedPlayerCount = Seats.Present;
        Engine.Log.Info($"{player} left; host {Network.Me}{(match.thisPlayerWasClient ? ", which took over" : "")}, " +
            $"{match.currentConnectedPlayerCount} in the channel");
        if (!wasPresent)
            return;

        TakeOwnSeat();
        if (!seatsAreFixed)
        {
            for (var index = 1; index < Math.Min(Seats.Count, 4); index++)
            {
                if (Network.Player(Seats.IdAt(index)) is { } stayer)
                    Welcome(stayer, index);
            }
            SendPlayerData();
        }
        if (match.IsRunGame)
        {
            match.Race.PlayerLeft(leaverIndex);
            return;
        }
        if (!match.IsSumoGame || match.sumoGameOver)
            return;
        if (match.currentConnectedPlayerCount == 1 && match.playerCount is >= GameManager.FewestPlayers and <= 4)
            WinAlone();
        else if (match.thisPlayerWasClient && wasFirstHost && !match.Starting.CountdownCalled)
            match.EndGame();
        // The game shrinks to those still here, before the start too: the next joiner then starts a game one player smaller.
        else if (match.currentConnectedPlayerCount >= GameManager.FewestPlayers && match.currentConnectedPlayerCount < match.playerCount)
        {
            if (seatsAreFixed)
                SendPlayerData(match.currentConnectedPlayerCount);
            else
                Network.SetPlayerLimit(match.playerCount - 1);
            match.playerCount--;
            match.Send(nameof(GameManager.OnUpdateClientData), CallTarget.Others, match.playerCount);
            match.Referee.Rejudge();
        }
    }

    /// <summary>The host is the last one here: its colour wins the match, the count-down stops if it ran, and no one joins any more.</summary>
    private void WinAlone()
    {
        match.Send(nameof(GameManager.sumoGameEnd), CallTarget.All, match.clientLocalColor);
        match.Send(nameof(GameManager._scoredInfoUpdate_JustText), CallTarget.All, match.clientLocalColor,
            Seats.Count > 0 ? match.NameOf(Network.Me!) : "");
        if (!match.GAMESTARTED_)
            match.Send(nameof(GameManager._StartGameMultiFullGOAll_Stop), CallTarget.All);
        Network.CloseChannel();
    }

    /// <summary>The host's welcome: this peer's time, limit, colour and count of players.</summary>
    public void Welcomed(float val, float limit, string clientColor, int pCount)
    {
        if (Network.IsHost || Seat.ByName(clientColor ?? "") is null || !float.IsFinite(val) || !float.IsFinite(limit))
            return;
        (match.gameTime, match.timeLimit, match.clientLocalColor) = (val, limit, clientColor!);
        if (pCount is >= GameManager.FewestPlayers and <= 4)
            match.playerCount = pCount;
    }

    /// <summary>The host's seat table, to a client.</summary>
    public void TakePlayerData(int count, int[] ids, string?[] names)
    {
        if (Network.IsHost)
            return;
        match.currentConnectedPlayerCount = Math.Clamp(count, 0, ids.Length);
        string[] cleaned = [.. names.Select(name => NetText.Clean(name, NetLimits.LongestName))];
        if (!match.Starting.SeatsAreFixed)
            Seats.Replace(ids, cleaned);
        else
        {
            // Once the match is under way a client keeps the whole table, so that it can run the match if it becomes host.
            for (var i = 0; i < ids.Length && i < Seats.Count; i++)
            {
                if (Seats.IdAt(i) == ids[i] && cleaned[i].Length > 0)
                    Seats.Rename(ids[i], cleaned[i]);
            }
        }
        for (var i = 0; i < Seats.Count; i++)
        {
            if (Network.Player(Seats.IdAt(i)) is null)
                Seats.MarkLeft(Seats.IdAt(i));
        }
        match.thisPlayerWasClient = true;
        TakeOwnSeat();
    }

    /// <summary>The name of the player with this id, from the seats, or from the network while the seats lack it.</summary>
    public string NameOf(NetPlayer player) =>
        Seats.IndexOf(player.Id) is var index and >= 0 && Seats.NameAt(index).Length > 0 ? Seats.NameAt(index)
            : NetText.Clean(player.Name, NetLimits.LongestName);

    /// <summary>The host's own line may carry colour marks; it is kept to one line of a sensible length.</summary>
    public static string HostLine(string? line)
    {
        var kept = new string([.. (line ?? "").Where(letter => !char.IsControl(letter))]);
        return kept.Length <= LongestHostLine ? kept : kept[..LongestHostLine];
    }

    /// <summary>The host's elapsed time to the others, every few seconds of real time.</summary>
    public void SyncTime()
    {
        if (Engine.Clock.RealTime < match.mNextSync || !Network.IsHost || !Network.IsConnected || Network.IsJoining)
            return;
        match.Send(nameof(GameManager.SetTime), CallTarget.Others, match.gameTime);
        match.mNextSync = Engine.Clock.RealTime + SyncSeconds;
    }

    private void Welcome(NetPlayer player, int index) =>
        match.Send(nameof(GameManager.OnWelcome), player, match.gameTime, match.timeLimit, Seat.All[index].Name, match.playerCount);

    /// <summary>The first entries of the seat table to the other peers, for two to four players; all of it unless told.</summary>
    private void SendPlayerData(int? entries = null)
    {
        var count = Math.Min(entries ?? Seats.Count, Math.Min(Seats.Count, 4));
        if (count < GameManager.FewestPlayers)
            return;
        object?[] data = [match.currentConnectedPlayerCount, .. Seats.Ids.Take(count).Cast<object?>(), .. Seats.Names.Take(count)];
        match.Send($"setServerPlayerDataForClients_P{count}", CallTarget.Others, data);
    }

    private void TakeOwnSeat()
    {
        if (Network.Me is { } me && Seats.SeatOf(me.Id) is { } seat)
            match.clientLocalColor = seat.Name;
    }
}

/// <summary>The lines of a failed join and of a created game, which the menu's manager and the online scene's both speak.</summary>
/// <param name="UnableToJoin">The title of the message that a failed join shows.</param>
/// <param name="JoinFailed">The lobby chat's line on a failed join, with the reason.</param>
/// <param name="GameTypeUnavailable">The reason given when a stored game type has no scene yet.</param>
/// <param name="HostsGame">A listed game's name, in the host's language, when the host gave none: {0} is the host's name as typed.</param>
/// <param name="RoomLine">The chat's line on a created game, in the host's language: {0} is its name and {1} its number of players.</param>
public sealed record OnlineWords(Phrase UnableToJoin, Phrase JoinFailed, Phrase GameTypeUnavailable, Phrase HostsGame, Phrase RoomLine)
{
    public OnlineWords() : this(new("Unable to Join"), new("lobbyJoinFailed"), new("onlineGameUnavailable"), new("hostsGame"),
        new("onlineRoomLine"))
    {
    }
}
