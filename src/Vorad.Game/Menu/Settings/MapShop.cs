namespace Vorad.Game.Menu;

/// <summary>The six maps of one game family: marks and stores the chosen one, and sells the locked ones.</summary>
public sealed class MapShop(MenuController menu, GameFamily family, FadingPanel panel)
{
    public const int MapCount = 6;
    public const float ButtonScale = 3;
    private const float ChosenButtonScale = 3.18f;

    private static readonly Vector3 MarkerPlace = new(42.3f, -20, -58);
    private static readonly Vector3 OutOfView = new(5000);

    public GameFamily Family => family;
    public FadingPanel Panel => panel;

    public List<Node> MapButtons { get; } = [];

    /// <summary>The mark on each map's button that it is the chosen one.</summary>
    public List<Node> ChosenMarks { get; } = [];

    /// <summary>The covers of maps 2 to 6.</summary>
    public List<Node> LockButtons { get; } = [];

    private KeyValueStore Store => menu.Engine.Store;

    public void Open()
    {
        if (panel.IsOpen)
            return;
        Mark(Store[family.GameMap]);
        panel.Show();
    }

    public void Select(int map)
    {
        Store[family.GameMap] = menu.gameMap = $"{map}";
        Mark(menu.gameMap);
    }

    /// <summary>Anything but the number of a map marks map 1.</summary>
    public void Mark(string map)
    {
        var chosen = int.TryParse(map, out var number) && number is >= 1 and <= MapCount ? number - 1 : 0;
        MapButtons.MarkChosen(chosen, ButtonScale, ChosenButtonScale);
        for (var i = 0; i < MapButtons.Count; i++)
            ChosenMarks[i].LocalPosition = i == chosen ? MarkerPlace : OutOfView;
    }

    public void Buy(int map)
    {
        if (!panel.IsOpen || !IsLocked(map))
            return;
        if (!menu.TryBuy(menu.tankMapGoldList[map - 1]))
        {
            menu.Engine.Log.Info("ye2");
            return;
        }
        Store[family.MapBoughtCount]++;
        Store[family.MapLock(map)] = 0;
        ShowLocks();
    }

    public void ShowLocks()
    {
        for (var map = 2; map <= MapCount; map++)
            LockButtons[map - 2].SetActive(IsLocked(map));
    }

    private bool IsLocked(int map) => Store[family.MapLock(map)] == 1;
}
