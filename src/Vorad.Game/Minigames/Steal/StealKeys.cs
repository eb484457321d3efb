namespace Vorad.Game.Minigames;

public static class StealKeys
{
    /// <summary>1 once the first piece of wood of a camping match has fallen.</summary>
    public static readonly IntKey woodSpawnerStartInit = new("woodSpawnerStartInit");
}
