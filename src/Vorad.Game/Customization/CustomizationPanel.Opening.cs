using Vorad.Game.Menu;

namespace Vorad.Game.Customization;

// What the panel shows when it is opened.
public abstract partial class CustomizationPanel
{
    private static readonly Color ClosedKind = Color.Bytes(72, 72, 72);
    private static readonly Color OpenKind = Color.Bytes(47, 231, 0);

    /// <summary>The start button's captions, of which one shows.</summary>
    public Node startNormalLabel = null!, startChampionshipLabel = null!, custLabel_DoneCust = null!;

    /// <summary>A panel without it has the normal caption in a tournament.</summary>
    public Node? startTournamentLabel;

    /// <summary>The panel's root, which whoever opens it activates and fades in.</summary>
    public Node customizeMainPanelObj { get; set; } = null!;

    /// <summary>The panel's button to each kind, and the lamp behind its picture, in the order of <see cref="ShopTab.All"/>.</summary>
    public readonly List<(ShopTab Kind, Node Button, Node Lamp)> KindButtons = [];

    /// <summary>The panel has opened; it has closed, by any way out, with its choices settled.</summary>
    public event Action? Opened, Closed;

    public virtual void openCustomize()
    {
        Opened?.Invoke();
        Stop(nameof(closeCustomizenum));
        Stop(nameof(successCloseCustomizenum));
        IsClosing = false;

        // The panel that is fading out goes behind this one, where no tap reaches it.
        customizeMainPanelObj.SetParent(customizeMainPanelObj.Parent, keepWorldPose: false);
        if (!Tab.ShowsBotSeats)
            m?.checkBotModeStatus_2();
        checkCustTypeButtons();
        ShowStartLabel();
        m?.blueCostimizeEnable = true;
        if (Store[SetupKeys.isMultiplayer_] != 0)
            return;
        ShowFirstSeat();
        ShowSlots();
    }

    /// <summary>Lights the button of the open kind.</summary>
    public void checkCustTypeButtons()
    {
        foreach (var (kind, button, lamp) in KindButtons)
        {
            var isOpen = kind.Type == Store[MenuKeys.customizationType];
            button.Scaled(isOpen ? Tab.OpenButtonScale : Tab.ButtonScale);
            lamp.SetWobbling(isOpen);
            lamp.Get<Widget>().Color = isOpen ? OpenKind : ClosedKind;
        }
    }

    private void ShowStartLabel()
    {
        var shown = (Store[MenuKeys.customizeInputMode], Store[ProgressKeys.championshipMode]) switch
        {
            (1, _) => custLabel_DoneCust,
            (0, _) when Store[ProgressKeys.tournamentMode] == 1 && startTournamentLabel is not null => startTournamentLabel,
            (0, 0) => startNormalLabel,
            (0, 1 or 2) => startChampionshipLabel,
            _ => null,
        };
        if (shown is null)
            return;
        foreach (var label in (Node?[])[startNormalLabel, startChampionshipLabel, startTournamentLabel, custLabel_DoneCust])
            label?.SetActive(label == shown);
    }

    private void ShowFirstSeat()
    {
        if (Seat.All.ElementAtOrDefault(Store[MenuKeys.sira_customizePanel]) is not { } first)
            return;
        ChooseSeat(first);
        foreach (var stand in Stands)
            stand.Tab.SetActive(true);
        if (first == Seat.Blue)
            BackgroundBlue.SetActive(true);
    }

    /// <summary>How many seats, from the first, a panel shows; unset, the players' count says.</summary>
    public Func<int>? SeatsShown { get; set; }

    private void ShowSlots()
    {
        if (SeatsShown is null && PlayerCount is < 1 or > 4)
            return;
        var shown = SeatsShown?.Invoke() ?? (PlayerCount == 1 && Tab.ShowsBotSeats ? Seat.All.Count : PlayerCount);
        foreach (var seat in Seat.All)
            Stands[seat.Index].playerLocalCustObj.SetActive(seat.Index < shown);
    }
}
