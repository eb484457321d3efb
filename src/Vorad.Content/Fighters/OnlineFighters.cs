namespace Vorad.Content.Fighters;

/// <summary>The templates of the online fighters, which every peer makes by name when a peer creates its own.</summary>
public static class OnlineFighters
{
    public static void Register(Engine engine)
    {
    }
}
