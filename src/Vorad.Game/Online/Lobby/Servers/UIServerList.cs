/*
 * Keeps the rows in step with the servers that the current lobby client knows. Enabling hooks
 * OnListChanged to both the local and the internet list and runs it at once, to catch up with
 * changes missed while disabled. OnListChanged hands Add to ListRows.Renew, then arranges the grid
 * and shows the status line if no row is left.
 */
using Vorad.Platform.Net;

namespace Vorad.Game.Online.Lobby;

/// <summary>One row for each game server that the switched-on lobby knows, in a grid on the same node.</summary>
public sealed class UIServerList : Component
{
    public Node? itemPrefab;
    public Label? status;

    private readonly List<UIServerListItem> mItems = [];
    private Grid? mGrid;

    public IReadOnlyList<UIServerListItem> Items => mItems;

    private ILobbyList Client => Engine.Lobby.managers?.Current ?? Engine.Network.Lan;

    protected override void OnCreate() => mGrid = Node.Find<Grid>();

    protected override void OnEnable()
    {
        Engine.Network.Lan.onChange = Engine.Network.Internet.onChange = OnListChanged;
        OnListChanged();
    }

    protected override void OnDisable()
    {
        // Lets go of a list only while it still holds this handler, so one set later by another
        // owner stays.
        if (Engine.Network.Lan.onChange == OnListChanged)
            Engine.Network.Lan.onChange = null;
        if (Engine.Network.Internet.onChange == OnListChanged)
            Engine.Network.Internet.onChange = null;
    }

    public void OnListChanged()
    {
        ListRows.Renew(mItems, Client.knownServers, Add, going: item =>
        {
            if (item.entry == Engine.Online.server)
                Engine.Online.server = null;
        });
        mGrid?.Arrange();
        status?.Node.SetActive(mItems.Count == 0);
        status?.Phrase = Client.isActive ? LobbyPhrases.NoServers : LobbyPhrases.Searching;
    }

    public bool Add(ServerEntry ent)
    {
        // A server that has a row keeps it: the row is marked valid and dirty, and false says that
        // none was added.
        if (mItems.Find(item => item.entry == ent) is { } known)
        {
            known.isValid = true;
            known.MarkAsDirty();
            return false;
        }
        if (itemPrefab is null)
            return false;
        ListRows.Add(mItems, itemPrefab, Node).entry = ent;
        return true;
    }
}
