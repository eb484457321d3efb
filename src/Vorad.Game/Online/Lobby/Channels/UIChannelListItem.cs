using Vorad.Game.Online.Match;
using Vorad.Platform.Net;

namespace Vorad.Game.Online.Lobby;

/// <summary>
/// A row of the channel list: the game's name, progress and players. A tap joins it, through the password prompt when it has a
/// password. A game of another build can never be joined from its row.
/// </summary>
public sealed class UIChannelListItem : Component, IListRow
{
    public static readonly Color UpdateColor = new(1, 0, 0, 1);

    public Label? titleLabel, playerLabel, descriptionLabel;

    /// <summary>Shown on a game with a password.</summary>
    public Node? passwordMark;

    public int id;

    public bool isValid { get; set; }

    /// <summary>False once the row has shown another build; never true again.</summary>
    public bool canJoin { get; private set; } = true;

    public bool mPass { get; private set; }

    /// <summary>The game type that the row's game plays, by its scene.</summary>
    public string GameType { get; private set; } = "";

    private string mSceneName = "", mServerVersion = "";

    public void Set(ChannelSummary channel)
    {
        if (!UIChannelList.GameTypeOfScene.TryGetValue(channel.Scene, out var gameType))
            return;
        GameType = gameType;
        mPass = channel.HasPassword;
        passwordMark?.SetActive(mPass);
        Set(channel.Data);
        mSceneName = channel.Scene;
        playerLabel?.PlainText = $"{channel.Players}/{channel.Limit}";
        LobbyControls.ShowEnabled(Node, mServerVersion == Store[SharedKeys.gameVersion] && channel.Players < channel.Limit);
        isValid = true;
    }

    public void Set(IReadOnlyDictionary<string, string>? data)
    {
        if (data is null)
            return;
        titleLabel?.PlainText = NetText.Clean(data.GetValueOrDefault("Game Name"), NetLimits.LongestName);
        var progress = NetText.Clean(data.GetValueOrDefault("Progress"), NetLimits.LongestName);
        if (LobbyPhrases.Kinds.TryGetValue(progress, out var kind))
            descriptionLabel?.Phrase = kind;
        else
            descriptionLabel?.PlainText = progress;
        mServerVersion = data.GetValueOrDefault("Build") ?? "";
        if (data.TryGetValue("Build", out var build) && build == Store[SharedKeys.gameVersion])
            return;
        titleLabel?.Phrase = LobbyPhrases.UpdateAvailable;
        titleLabel?.Color = UpdateColor;
        descriptionLabel?.Phrase = LobbyPhrases.PleaseUpdate;
        descriptionLabel?.Color = Color.White;
        canJoin = false;
    }

    public void OnClick()
    {
        if (!Engine.Network.IsConnected || !canJoin)
            return;
        if (mPass)
        {
            UIPasswordWindow.Show(Engine, id, mSceneName);
            return;
        }
        LobbyControls.ShowEnabled(Node, false);
        Engine.Online.gameType = GameManager.GameType.Multiplayer;
        Engine.Network.JoinChannel(id, mSceneName, "");
    }

    protected override void OnCreate() => Node.OnClick(OnClick);

    protected override void OnEnable() => Engine.Network.ChannelDataChanged += OnNetworkSetChannelData;

    protected override void OnDisable() => Engine.Network.ChannelDataChanged -= OnNetworkSetChannelData;

    /// <summary>Only this row's own channel: the event names every channel's changes.</summary>
    private void OnNetworkSetChannelData(int channel, string path, string data)
    {
        if (channel == id && Engine.Network.IsInChannel)
            Set(Engine.Network.ChannelData);
    }
}
