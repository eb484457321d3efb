/*
 * Leads from the player-count panel to the outfits or the championship. Calls loop through the
 * menu: Select stores the count with SetPlayerCount, which comes back to Show, then hides the
 * panel with PlayerCountPanelClose, which comes back to Close. The stored championship kind steers
 * each step, and outside 0 to 2 the panel neither opens nor closes.
 */
namespace Vorad.Game.Menu;

/// <summary>The choice of one to four players, and where it leads: the outfits, or back to the championship.</summary>
/// <param name="brawlOnly">What the panel shows only for the brawl.</param>
public sealed class PlayerCountChoice(MenuController menu, IReadOnlyList<Node> brawlOnly)
{
    private const float ChosenCountScale = 3.35f;

    private KeyValueStore Store => menu.Engine.Store;

    private int ChampionshipKind => Store[ProgressKeys.championshipMode];

    public void Open()
    {
        if (ChampionshipKind is < 0 or > 2 || menu.playerCountPanelOpenFlag || menu.championshipRoad.IsDrawComing
            || menu.outfits.IsPanelComing)
            return;
        menu.UpdatePlayerCount($"{menu.playerCount}");
        menu.PlayerCountPanel.Show();
    }

    public void Close()
    {
        if (ChampionshipKind is < 0 or > 2)
            return;
        menu.PlayerCountPanel.Hide();
        Store[MenuKeys.cameLocalGamePlay] = 1;
        if (ChampionshipKind != 0 && !menu.outfits.IsPanelComing)
            menu.championShipPanelOpen();
    }

    public void Select(string Count)
    {
        Store[MenuKeys.customizeInputMode] = 0;
        var (kind, online) = (ChampionshipKind, Store[SetupKeys.isMultiplayer_]);
        // With the multiplayer flag at 1, the count is stored and marked but the panel stays open,
        // as the next test returns.
        if (kind == 0 && online == 1)
            menu.SetPlayerCount(int.Parse(Count));
        if (kind is < 0 or > 2 || online != 0)
            return;

        if (kind == 2)
            Store[MenuKeys.championShipSelectableGamesMode] = 1;
        // Tested before the panel closes, because Close sets this flag to 1 and the test would
        // then pass every time.
        if (Store[MenuKeys.cameLocalGamePlay] == 1)
            menu.Restart(menu.outfits.spcToCustNum());
        menu.SetPlayerCount(int.Parse(Count));
        menu.PlayerCountPanelClose();
        if (kind != 0)
            menu.championShipClose();
    }

    public void Show(string Count)
    {
        if (ChampionshipKind is < 0 or > 2)
            return;
        // The buttons count from zero, so "3" marks index 2.
        if (ChampionshipKind == 0)
            menu.PlayerCountButtons.MarkChosen(int.Parse(Count) - 1, MenuController.CountButtonScale, ChosenCountScale);
        ShowBrawlOnly(false);
        if (ChampionshipKind != 0 || menu.gameType == SetupKeys.Brawl)
            ShowBrawlOnly(true);
    }

    private void ShowBrawlOnly(bool isShown)
    {
        for (var i = 0; i < brawlOnly.Count; i++)
            brawlOnly[i].SetActive(isShown);
    }
}
