using Vorad.Game.Online.Match;

namespace Vorad.Game.Online.Lobby.Chat;

/// <summary>
/// The chat of an online game: each typed line goes to every peer, and comes back with its sender's name in front. The host
/// announces everybody who joins or leaves.
/// </summary>
public sealed class UIGameChat : UIChat
{
    /// <summary>The fixed number of the chat's object on every peer.</summary>
    public const int ViewId = 2;

    public static readonly Color OthersLine = new(0.6f, 1, 0, 1);

    /// <summary>The networked object on the chat's own node, through which lines go out.</summary>
    public GameChatObject? networkObject;

    public GameManager? GManager;

    /// <summary>Played for every line that comes in; may be unset.</summary>
    public Clip? notificationSound;

    /// <summary>Removes the chat when this device is in no channel.</summary>
    public bool destroyIfOffline;

    private INetwork Network => Engine.Network;

    protected override void OnEnable()
    {
        base.OnEnable();
        Network.PlayerJoined += OnNetworkPlayerJoin;
        Network.PlayerLeft += OnNetworkPlayerLeave;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Network.PlayerJoined -= OnNetworkPlayerJoin;
        Network.PlayerLeft -= OnNetworkPlayerLeave;
    }

    protected override void OnStart()
    {
        base.OnStart();
        GManager = Engine.Online.Manager;
        if (destroyIfOffline && !Network.IsInChannel)
            Node.Destroy();
        else
            networkObject = Node.Find<GameChatObject>();
    }

    protected override void OnSubmit(string text)
    {
        networkObject?.Send(nameof(GameChatObject.OnChat), CallTarget.All, Network.Me?.Id ?? 0, text, Engine.Profile.playerName);
        input?.Find<TextField>()?.Blur();
    }

    /// <summary>A line from <paramref name="sender"/>, as the server names it; what the line says of its sender is not believed.</summary>
    public void OnChat(NetPlayer? sender, string? text)
    {
        var said = NetText.Clean(text, NetLimits.LongestChatLine);
        if (said.Length == 0)
            return;
        var line = sender is null ? said : $"[{NetText.Clean(sender.Name, NetLimits.LongestName)}]: {said}";
        Add(Engine, ColorMarks.Escape(line), sender is null || sender.IsLocal ? Color.White : OthersLine);
        if (notificationSound is not null)
            Node.Find<SoundSource>()?.PlayEffect(notificationSound);
    }

    private void OnNetworkPlayerJoin(NetPlayer player)
    {
        if (Network.IsHost)
            Start(connectedNamePush(player));
    }

    private void OnNetworkPlayerLeave(NetPlayer player)
    {
        if (Network.IsHost)
            Start(disconnectedNamePush(GManager?.NameOf(player) ?? player.Name));
    }

    /// <summary>
    /// Once every player of the game has come, so that each of them sees every notice: in a game for four the second player's
    /// notice waits for the fourth. A player who leaves before then gives up the seat and its notice.
    /// </summary>
    private Routine connectedNamePush(NetPlayer player)
    {
        yield return Wait.EndOfFrame;
        if (GManager is not { playerCount: >= 2 and <= 4 } manager)
            yield break;
        while (manager.seats.IndexOf(player.Id) >= 0 && manager.currentConnectedPlayerCount < manager.playerCount)
            yield return Wait.EndOfFrame;
        if (manager.seats.IndexOf(player.Id) >= 0)
            Notice(manager.NameOf(player), "has joined the game.");
    }

    private Routine disconnectedNamePush(string name)
    {
        yield return Wait.EndOfFrame;
        Notice(name, "has left the game.");
    }

    private void Notice(string name, string what)
    {
        if (name.Length > 0 && GManager is { } manager)
            manager.Send(nameof(GameManager.info_ServerLogBar), CallTarget.All, $"[FFff00]{ColorMarks.Escape(name)}[-] {what}");
    }
}

/// <summary>The chat's networked object: the one way a line reaches the chat, with the sender that the server stamped on it.</summary>
public sealed class GameChatObject : NetworkedBehaviour
{
    public GameChatObject() => viewId = UIGameChat.ViewId;

    private readonly ChatShare share = new();

    /// <summary>The id and the name in the call are the sender's own claims, and are not used.</summary>
    [Remote(Sender.AnyMember)]
    public void OnChat(int playerID, string text, string userName)
    {
        if (Network.Sender is { } sender && !share.Takes(sender, Clock.RealNow, Log))
            return;
        Node.Find<UIGameChat>()?.OnChat(Network.Sender, text);
    }
}

/// <summary>
/// Lines at the pace of a quick typist, with room for a few at once. A sender past that is no typist: the rest of its lines are
/// dropped for the rest of the game, and the log says so once.
/// </summary>
internal sealed class ChatShare
{
    private const int Burst = 6;
    private const double LinesPerSecond = 1;

    private readonly Dictionary<int, (double Lines, double At)> senders = [];
    private readonly HashSet<int> cutOff = [];

    public bool Takes(NetPlayer sender, double now, Log log)
    {
        if (cutOff.Contains(sender.Id))
            return false;
        var (lines, at) = senders.TryGetValue(sender.Id, out var kept) ? kept : (Burst, now);
        lines = Math.Min(Burst, lines + (now - at) * LinesPerSecond);
        if (lines < 1)
        {
            cutOff.Add(sender.Id);
            log.Warning($"{sender} sent chat lines faster than anyone types; the rest of its lines are not shown.");
            return false;
        }
        senders[sender.Id] = (lines - 1, now);
        return true;
    }
}
