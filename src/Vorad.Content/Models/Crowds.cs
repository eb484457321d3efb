namespace Vorad.Content.Models;

/// <summary>
/// A crowd in one mesh, with the twins that a renderer that draws light shows in its place: the fans half as round, and for their
/// shadows fans without faces. From the camera a fan is a few pixels across, and a crowd can hold most of a scene's triangles.
/// </summary>
internal static class Crowds
{
    private const float LighterRoundness = 0.5f;

    /// <param name="fans">Adds the fans to a kit; where it is told so, only what throws a shadow.</param>
    public static Mesh Build(Func<MeshKit, bool, MeshKit> fans)
    {
        var shadow = fans(new MeshKit { Roundness = LighterRoundness }, true).Build();
        var light = fans(new MeshKit { Roundness = LighterRoundness }, false).Build(shadow, lighterBelow: 0);
        return fans(new MeshKit(), false).Build(light);
    }
}
