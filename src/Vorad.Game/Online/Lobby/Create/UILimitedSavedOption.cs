namespace Vorad.Game.Online.Lobby;

/// <summary>Keeps a popup list's choice in the store; the create window's choice of players also sets the players of its game.</summary>
public sealed class UILimitedSavedOption : Component
{
    public const string PlayerCountKey = "MultiplayerMatchPlayerCount";

    /// <summary>The create window's choices, with the player count that each stands for.</summary>
    public static readonly IReadOnlyList<(string Choice, int Players)> PlayerCounts = [("2 Players", 2), ("3 Players", 3), ("4 Players", 4)];

    public string keyName = "Key Name";

    private PopupList? mList;

    protected override void OnCreate()
    {
        mList = Node.Find<PopupList>();
        mList?.Changed += OnSelection;
    }

    protected override void OnEnable()
    {
        if (Store[new StringKey(keyName)] is { Length: > 0 } kept && mList is not null)
            mList.Value = kept;
    }

    public void OnSelection(string value)
    {
        Store[new StringKey(keyName)] = value;
        if (keyName != PlayerCountKey)
            return;
        foreach (var (choice, players) in PlayerCounts)
        {
            if (choice == value)
                Store[SharedKeys.multiplayerPlayerCount] = players;
        }
        Log.Info($"{Store[SharedKeys.multiplayerPlayerCount]}");
    }
}
