namespace Vorad.Game.Menu;

// The entries into the tank and combat map panels. Maps are numbered from 1 and passed as text.
public sealed partial class MenuController
{
    public readonly MapShop tankMaps, combatMaps;

    /// <summary>The price of each map, in both shops.</summary>
    public IReadOnlyList<int> tankMapGoldList = [];

    public void tankMapPanelOpen() => tankMaps.Open();
    public void tankMapPanelClose() => tankMapSelectPanel.Hide();
    public void SelectTankMap(string Count) => tankMaps.Select(int.Parse(Count));
    public void UpdateTankMapPanel(string Count) => tankMaps.Mark(Count);
    public void buyTankGameMaps(string Map_id) => tankMaps.Buy(int.Parse(Map_id));
    public void combatMapPanelOpen() => combatMaps.Open();
    public void combatMapPanelClose() => combatMapSelectPanel.Hide();
    public void SelectCombatMap(string Count) => combatMaps.Select(int.Parse(Count));
    public void UpdateCombatMapPanel(string Count) => combatMaps.Mark(Count);
    public void buyCombatGameMaps(string Map_id) => combatMaps.Buy(int.Parse(Map_id));

    /// <summary>Takes <see cref="gameMap"/> from the stored game type's own map key, if it has one.</summary>
    public void updateLocalGameMapSets()
    {
        if (GameFamily.WithMaps.FirstOrDefault(family => family.GameType == Store[SetupKeys.gameType]) is { } family)
            gameMap = Store[family.GameMap];
    }
}
