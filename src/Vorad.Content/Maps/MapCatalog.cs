namespace Vorad.Content.Maps;

/// <summary>The brawl's maps, by their ids 1 to 8.</summary>
public static class MapCatalog
{
    private static readonly Map[] Maps =
        [new Desert(), new Mountains(), new Ocean(), new Containers(), new Roof(), new PlaneCrash(), new Pool(), new Coast()];

    public static int Count => Maps.Length;

    /// <summary>The height that fighters stand at. Without a map they stand as on the first.</summary>
    public static float FloorHeight(int id) => Maps[id >= 1 && id <= Count ? id - 1 : 0].FloorHeight;

    /// <summary>A map to fight on, inactive.</summary>
    public static Node Build(int id) => Scenery(id).Inactive().Add(Maps[id - 1].Solids());

    /// <summary>Only a map's looks.</summary>
    public static Node Scenery(int id)
    {
        var map = Maps[id - 1];
        return new Node($"Map_{id}", map.Scenery()).At(0, map.FloorHeight, 0).With(map.Light());
    }
}
