namespace Vorad.Playtest.Gallery;

/// <summary>Shows what the platform layer can do. It is no part of the shipped game.</summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    public static IEnumerable<Node> Build(Engine engine) =>
    [
        Diorama.Build(engine),
        GalleryUi.Build(engine),
    ];
}
