namespace Vorad.Game.Menu;

// The choice of one to four players.
public sealed partial class MenuController
{
    public const float CountButtonScale = 3;
    private const float ChosenCountScale = 3.35f;

    public readonly Node[] PlayerCountButtons = new Node[4];

    /// <summary>What the panel shows only for the brawl.</summary>
    public readonly List<Node> sumoPlayerCountObjects = [];

    private int ChampionshipKind => Store[ProgressKeys.championshipMode];

    public void PlayerCountPanelOpen()
    {
        if (ChampionshipKind is < 0 or > 2 || playerCountPanelOpenFlag || championshipRoad.IsDrawComing || outfits.IsPanelComing)
            return;
        UpdatePlayerCount($"{playerCount}");
        PlayerCountPanel.Show();
    }

    public void PlayerCountPanelClose()
    {
        if (ChampionshipKind is < 0 or > 2)
            return;
        PlayerCountPanel.Hide();
        Store[MenuKeys.cameLocalGamePlay] = 1;
        if (ChampionshipKind != 0 && !outfits.IsPanelComing)
            championShipPanelOpen();
    }

    public void SelectPlayerCount(string Count)
    {
        Store[MenuKeys.customizeInputMode] = 0;
        var (kind, online) = (ChampionshipKind, Store[SetupKeys.isMultiplayer_]);
        if (kind == 0 && online == 1)
            SetPlayerCount(int.Parse(Count));
        if (kind is < 0 or > 2 || online != 0)
            return;

        if (kind == 2)
            Store[MenuKeys.championShipSelectableGamesMode] = 1;
        if (Store[MenuKeys.cameLocalGamePlay] == 1)
            Restart(outfits.spcToCustNum());
        SetPlayerCount(int.Parse(Count));
        PlayerCountPanelClose();
        if (kind != 0)
            championShipClose();
    }

    /// <summary>Stores the count and marks its button.</summary>
    public void SetPlayerCount(int count)
    {
        Store[SetupKeys.playerCount] = playerCount = count;
        UpdatePlayerCount($"{count}");
    }

    public void selectPlayer_1ButtonDisable() => Store[SetupKeys.playerCount] = playerCount = 2;

    public void UpdatePlayerCount(string Count)
    {
        if (ChampionshipKind is < 0 or > 2)
            return;
        if (ChampionshipKind == 0)
            PlayerCountButtons.MarkChosen(int.Parse(Count) - 1, CountButtonScale, ChosenCountScale);
        disablePlayerCountCustomObjects();
        if (ChampionshipKind != 0 || gameType == SetupKeys.Brawl)
            sumoPlayerCountObjects.ForEach(static shown => shown.SetActive(true));
    }

    private void disablePlayerCountCustomObjects() => sumoPlayerCountObjects.ForEach(static shown => shown.SetActive(false));
}
