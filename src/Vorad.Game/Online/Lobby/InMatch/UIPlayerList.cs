using Vorad.Game.Online.Match;

namespace Vorad.Game.Online.Lobby.InMatch;

/// <summary>The players of the channel, one row each: this device's first, then the others in the order that they joined.</summary>
public sealed class UIPlayerList : Component
{
    /// <summary>A row, with its <see cref="UIPlayerName"/>.</summary>
    public Node prefab = null!;

    public float rowHeight = 44;

    public readonly List<UIPlayerName> mPlayers = [];

    /// <summary>Rebuild on the next frame.</summary>
    public bool mRebuild = true;

    private INetwork Network => Engine.Network;

    protected override void OnEnable()
    {
        Network.JoinedChannel += OnNetworkJoinChannel;
        Network.PlayerJoined += OnNetworkPlayerJoin;
        Network.PlayerLeft += OnNetworkPlayerLeave;
    }

    protected override void OnDisable()
    {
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
    }

    public UIPlayerName? GetPlayerEntry(NetPlayer player) => mPlayers.Find(row => row.player?.Id == player.Id);
}
