using Vorad.Game.Menu;

namespace Vorad.Game.Customization;

/// <summary>
/// A panel in which the four seats browse one kind of item, buy it and commit their choice. The arrows change only a seat's preview key;
/// a match reads the committed one. It works without a menu beside it. The scene sets its public fields.
/// </summary>
public abstract partial class CustomizationPanel(ShopTab tab) : Component, IOutfitPanel
{
    /// <summary>In the order of the seats.</summary>
    public readonly IReadOnlyList<SeatStand> Stands = [.. Seat.All.Select(_ => new SeatStand())];

    /// <summary>Where the figures stood at the first frame.</summary>
    public readonly Vector3[] startDummyPositions = new Vector3[Seat.All.Count];

    public Node _1playerStartButton = null!;

    private MenuController? m;

    public ShopTab Tab => tab;

    /// <summary>The number of items that the arrows go round.</summary>
    public int customizeRange => tab.Range;

    /// <summary>The seat whose figure is on show.</summary>
    public Seat ChosenSeat { get; private set; } = Seat.Blue;

    /// <summary>How it was opened. Only "1" lets the start button show.</summary>
    public string currentStartStatus { get; set; } = "";

    private bool OffersStart => currentStartStatus == "1";

    public bool IsLocked(Seat seat, int item) => tab.Locks.IsLocked(Store, seat, item);

    /// <summary>The commit rule: every seat keeps a preview that it owns, and loses one that is locked.</summary>
    public void formakontrol()
    {
        foreach (var seat in Seat.All)
        {
            if (!TryCommit(seat))
            {
                Refresh();
                Store[tab.Keys.Preview(seat)] = Store[tab.Keys.Committed(seat)];
                continue;
            }
            Refresh();
            ShowBuyButton(null);
            if (OffersStart)
                _1playerStartButton.SetActive(true);
        }
    }

    protected override void OnCreate() => m = Node.Find<MenuController>();

    protected override void OnStart()
    {
        setet();
        Refresh();
        foreach (var seat in Seat.All)
            startDummyPositions[seat.Index] = Stands[seat.Index].dummy.Position;
    }

    /// <summary>Whether a seat's start reads the needed level at its preview, and not at its committed item.</summary>
    protected virtual bool StartsOnPreviewLevel(Seat seat) => false;

    /// <summary>Sets the lock flags up on the first run.</summary>
    private void setet()
    {
        Store[MenuKeys.sira_customizePanel] = 0;
        if (Store[tab.FirstLogin] != 0)
            return;
        tab.Locks.SetUp(Store, tab.LockSlots);
        Store[tab.FirstLogin] = 1;
    }

    private int Committed(Seat seat) => tab.Keys.Worn(Store, seat);

    private int Preview(Seat seat) => tab.Keys.Previewed(Store, seat);

    private bool TryCommit(Seat seat)
    {
        if (IsLocked(seat, Preview(seat)))
            return false;
        Store[tab.Keys.Committed(seat)] = Preview(seat);
        return true;
    }

    private void Refresh()
    {
        foreach (var seat in Seat.All)
            StartSeat(seat);
    }

    private void StartSeat(Seat seat)
    {
        ShowCommitted(seat);
        ShowLevelLock(IsLocked(seat, Preview(seat)), StartsOnPreviewLevel(seat) ? Preview(seat) : Committed(seat));
    }

    private void ShowCommitted(Seat seat)
    {
        Dress(seat, Committed(seat));
        Count(seat, Committed(seat));
    }

    private void CountPreview(Seat seat) => Count(seat, Preview(seat));

    private void Dress(Seat seat, int item) => Stands[seat.Index].Shown = item < customizeRange ? item : SeatStand.NoItem;

    private void Count(Seat seat, int item) =>
        Stands[seat.Index].Counterform.Text = $"{(item < customizeRange ? item + 1 : "-")} / {customizeRange}";
}
