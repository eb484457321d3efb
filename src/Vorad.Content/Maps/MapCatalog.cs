using Vorad.Game.Match;

namespace Vorad.Content.Maps;

/// <summary>The brawl's maps, by their ids 1 to 8.</summary>
public static class MapCatalog
{
    private const float UnderShadows = 0.08f;

    private static readonly Map[] Maps =
        [new Desert(), new Mountains(), new Ocean(), new Containers(), new Roof(), new PlaneCrash(), new Pool(), new Coast()];

    public static int Count => Maps.Length;

    public static float FloorHeight(int id) => BrawlMaps.ShadowHeight(id) - UnderShadows;

    /// <summary>A map to fight on, inactive.</summary>
    public static Node Build(int id) => Scenery(id).Inactive().Add(Maps[id - 1].Solids());

    /// <summary>Only a map's looks.</summary>
    public static Node Scenery(int id)
    {
        var map = Maps[id - 1];
        return new Node($"Map_{id}", map.Scenery()).At(0, FloorHeight(id), 0).With(map.Light());
    }
}
