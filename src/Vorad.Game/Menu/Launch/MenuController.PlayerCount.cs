namespace Vorad.Game.Menu;

// The choice of one to four players; see PlayerCountChoice.
public sealed partial class MenuController
{
    public const float CountButtonScale = 3;

    public readonly Node[] PlayerCountButtons = new Node[4];

    /// <summary>What the panel shows only for the brawl.</summary>
    public readonly List<Node> sumoPlayerCountObjects = [];

    private int ChampionshipKind => Store[ProgressKeys.championshipMode];
    public void PlayerCountPanelOpen() => playerCounts.Open();
    public void PlayerCountPanelClose() => playerCounts.Close();
    public void SelectPlayerCount(string Count) => playerCounts.Select(Count);

    /// <summary>Stores the count and marks its button.</summary>
    public void SetPlayerCount(int count)
    {
        Store[SetupKeys.playerCount] = playerCount = count;
        UpdatePlayerCount($"{count}");
    }

    public void selectPlayer_1ButtonDisable() => Store[SetupKeys.playerCount] = playerCount = 2;
    public void UpdatePlayerCount(string Count) => playerCounts.Show(Count);
}
