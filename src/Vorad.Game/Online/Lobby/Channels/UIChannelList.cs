using Vorad.Game.Online.Match;
using Vorad.Platform.Net;

namespace Vorad.Game.Online.Lobby;

/// <summary>
/// The open games of the stored game type on the connected server, one row each in a grid on the same node. It asks when it
/// is shown and when it is refreshed; while <see cref="LobbyKeys.channelListUpdateAllowed"/> is set it ignores every answer.
/// </summary>
public sealed class UIChannelList : Component
{
    /// <summary>The scenes of the two kinds of online game, and the game type that lists each.</summary>
    public static readonly IReadOnlyDictionary<string, string> GameTypeOfScene = new Dictionary<string, string>
    {
        ["Vorad_Multiplayer"] = SetupKeys.Brawl,
        ["Run_Multiplayer"] = "Run",
    };

    private static readonly Dictionary<string, string> ListedNotes = new()
    {
        ["Vorad_Multiplayer"] = "sumo aktif listele",
        ["Run_Multiplayer"] = "run aktif listele",
    };

    public Label? infoLabel;

    /// <summary>Says how many games of the other kinds wait, which this list leaves out; hidden when there are none.</summary>
    public Label? hiddenLabel;

    /// <summary>{0}: the games left out, such as "1 × Run race".</summary>
    public Phrase hiddenGames = new("channelsHidden");

    /// <summary>A row, with <see cref="UIChannelListItem"/>.</summary>
    public Node? rowPrefab;

    private readonly List<UIChannelListItem> mList = [];
    private Grid? mGrid;

    public IReadOnlyList<UIChannelListItem> Rows => mList;

    protected override void OnCreate() => mGrid = Node.Find<Grid>();

    protected override void OnStart()
    {
        Store[LobbyKeys.channelListUpdateAllowedFloatTime] = 0;
        Store[LobbyKeys.channelListUpdateAllowedControlCycle] = 0;
    }

    /// <summary>
    /// Each time it is shown it asks again, since the player may have connected to another server meanwhile, and a hidden list
    /// hears no answer. An empty list says whether it is connected.
    /// </summary>
    protected override void OnEnable()
    {
        getChannelListUpdate();
        if (mList.Count > 0)
            return;
        infoLabel?.Node.SetActive(true);
        infoLabel?.Phrase = Engine.Network.IsConnected ? LobbyPhrases.Retrieving : LobbyPhrases.NotConnected;
    }

    protected override void OnFrame()
    {
        Store[LobbyKeys.channelListUpdateAllowedFloatTime] += Clock.Delta;
        Store[LobbyKeys.channelListUpdateAllowedControlCycle]++;
        if (Store[LobbyKeys.channelListUpdateAllowedDirect] == 1)
        {
            getChannelListUpdate();
            Store[LobbyKeys.channelListUpdateAllowedDirect] = 0;
        }
    }

    /// <summary>No answer reaches a hidden list.</summary>
    protected override void OnDisable()
    {
        if (Engine.Network.IsConnected)
            Engine.Network.ClearChannelListHandler();
    }

    public void getChannelListUpdate() => Engine.Network.RequestChannelList(OnGetChannels);

    /// <summary>The refresh button: it also lets answers in again after an online game.</summary>
    public void getChannelListUpdateButton()
    {
        Store[LobbyKeys.channelListUpdateAllowed] = 0;
        getChannelListUpdate();
    }

    public Routine updateChannelListNum()
    {
        yield return Wait.Seconds(0.5f);
        getChannelListUpdate();
    }

    public void OnGetChannels(IReadOnlyList<ChannelSummary> channels)
    {
        if (Store[LobbyKeys.channelListUpdateAllowed] != 0)
            return;
        if (ListRows.Renew(mList, channels, Add))
            mGrid?.Arrange();
        infoLabel?.Node.SetActive(mList.Count == 0);
        if (mList.Count == 0)
            infoLabel?.Phrase = LobbyPhrases.NoGames;
        TellHidden(channels);
    }

    /// <summary>The games of another kind than the stored one, counted by kind, so that the player knows where to find them.</summary>
    private void TellHidden(IReadOnlyList<ChannelSummary> channels)
    {
        if (hiddenLabel is null)
            return;
        var hidden = channels
            .Where(channel => GameTypeOfScene.TryGetValue(channel.Scene, out var gameType) && gameType != Store[SetupKeys.gameType])
            .GroupBy(channel => channel.Scene)
            .Select(kind => $"{kind.Count()} × {Engine.Localization[LobbyPhrases.Kinds[GameManager.ChannelProgress(GameTypeOfScene[kind.Key])]]}")
            .ToList();
        hiddenLabel.Node.SetActive(hidden.Count > 0);
        if (hidden.Count > 0)
            hiddenLabel.Say(hiddenGames, string.Join(", ", hidden));
    }

    public bool Add(ChannelSummary channel)
    {
        if (!GameTypeOfScene.TryGetValue(channel.Scene, out var gameType) || Store[SetupKeys.gameType] != gameType)
            return true;
        Log.Info(ListedNotes[channel.Scene]);
        if (mList.Find(row => row.id == channel.Id) is { } known)
        {
            known.Set(channel);
            return false;
        }
        if (rowPrefab is null)
            return false;
        var added = ListRows.Add(mList, rowPrefab, Node);
        added.id = channel.Id;
        added.Set(channel);
        return true;
    }
}
