using Vorad.Game.Online.Match;

namespace Vorad.Game.Online.Lobby.InMatch;

/// <summary>
/// The players of the channel, one row each: this device's first, then the others in the order that they joined. A tap on the
/// list's card slides it out to the edge, where only the seats' dots still show, and back.
/// </summary>
public sealed class UIPlayerList : Component
{
    /// <summary>What slides: the card that holds the rows, with a button for the tap.</summary>
    public Node? tween;

    /// <summary>Where the card rests while it is out, from where it rests while in.</summary>
    public Vector3 hiddenShift;

    public float slideSeconds = 0.35f;

    /// <summary>The list is in view; it starts so.</summary>
    public bool mShown = true;

    private Vector3 shownAt;

    /// <summary>A row, with its <see cref="UIPlayerName"/>.</summary>
    public Node prefab = null!;

    public float rowHeight = 44;

    public readonly List<UIPlayerName> mPlayers = [];

    /// <summary>Rebuild on the next frame.</summary>
    public bool mRebuild = true;

    private INetwork Network => Engine.Network;

    protected override void OnStart() => shownAt = tween?.LocalPosition ?? Vector3.Zero;

    protected override void OnEnable()
    {
        if (tween?.Find<Button>() is { } button)
            button.Clicked += ToggleList;
        Network.JoinedChannel += OnNetworkJoinChannel;
        Network.PlayerJoined += OnNetworkPlayerJoin;
        Network.PlayerLeft += OnNetworkPlayerLeave;
    }

    protected override void OnDisable()
    {
        if (tween?.Find<Button>() is { } button)
            button.Clicked -= ToggleList;
        Network.JoinedChannel -= OnNetworkJoinChannel;
        Network.PlayerJoined -= OnNetworkPlayerJoin;
        Network.PlayerLeft -= OnNetworkPlayerLeave;
    }

    private void OnNetworkJoinChannel(bool success, string message) => Rebuild();

    private void OnNetworkPlayerJoin(NetPlayer player) => Rebuild();

    private void OnNetworkPlayerLeave(NetPlayer player) => Rebuild();

    private void Rebuild()
    {
        mRebuild = true;
        Wake(Callback.Frame);
    }

    /// <summary>Rebuilds the rows when the channel changed, and rests until it changes again.</summary>
    protected override void OnFrame()
    {
        Sleep(Callback.Frame);
        if (!mRebuild)
            return;
        mRebuild = false;
        foreach (var row in mPlayers)
            row.Node.Destroy();
        mPlayers.Clear();

        if (Network.Me is { } me)
            AddPlayer(me);
        foreach (var player in Network.Players)
            AddPlayer(player);
        for (var i = 0; i < mPlayers.Count; i++)
            mPlayers[i].Node.LocalPosition = new Vector3(0, MathF.Round(rowHeight * (mPlayers.Count - 1) * 0.5f - i * rowHeight), 0);
    }

    public void AddPlayer(NetPlayer player)
    {
        if (GetPlayerEntry(player) is not null)
            return;
        var row = Scene.Spawn(prefab);
        row.SetParent(Node, keepWorldPose: false);
        row.SetActive(true);
        var name = row.Get<UIPlayerName>();
        name.player = player;
        mPlayers.Add(name);
        name.UpdateInfo();
        name.UpdateInfo(mShown, atOnce: true);
    }

    /// <summary>Slides the card out if it is in, or in if it is out, from wherever it is now; its rows follow.</summary>
    public void ToggleList()
    {
        mShown = !mShown;
        if (tween is null)
            return;
        tween.MoveTo(mShown ? shownAt : shownAt + hiddenShift, slideSeconds);
        // Out at the edge the card keeps its rows alone: its title would show only in part.
        foreach (var part in tween.Children)
        {
            if (part != Node)
                part.FadeTo(mShown ? 1 : 0, slideSeconds);
        }
        foreach (var row in mPlayers)
            row.UpdateInfo(mShown);
    }

    public UIPlayerName? GetPlayerEntry(NetPlayer player) => mPlayers.Find(row => row.player?.Id == player.Id);
}
