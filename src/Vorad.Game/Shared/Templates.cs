namespace Vorad.Game.Shared;

public static class Templates
{
    /// <summary>Shows a copy of an effect at a world point. With a <paramref name="carrier"/> it moves along with that node.</summary>
    public static Node ShowEffect(this SceneGraph scene, Node template, Vector3 position, Node? carrier = null, Quaternion? rotation = null)
    {
        var effect = scene.Spawn(template, position, rotation);
        if (carrier is not null)
            effect.SetParent(carrier);
        effect.SetActive(true);
        return effect;
    }
}
