namespace Vorad.Desktop;

/// <summary>How much the renderer does for each frame. Unless the player picks one, a software renderer draws light and a graphics card full.</summary>
public enum GraphicsDetail
{
    /// <summary>Multisampled edges, and soft shadows from a large shadow map.</summary>
    Full,

    /// <summary>
    /// For a processor that draws with its own cores: edges smoothed in one pass instead of multisampled, shadows from a smaller
    /// map with a single look-up, meshes' lighter twins where they have them, and of a large mesh only the parts in view.
    /// </summary>
    Light,
}
