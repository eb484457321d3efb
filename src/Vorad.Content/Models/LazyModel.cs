namespace Vorad.Content.Models;

/// <summary>Gives its node a model when it is first shown, so that goods nobody looks at cost nothing to load.</summary>
internal sealed class LazyModel(Lazy<Mesh> mesh) : Component
{
    protected override void OnCreate()
    {
        if (Node.Find<Model>() is null)
            Node.With(new Model(mesh.Value, Goods.Finish));
    }
}
