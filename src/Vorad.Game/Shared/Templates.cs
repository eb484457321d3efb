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

    /// <summary>
    /// Puts an active copy of an inactive template on <paramref name="wearer"/>, at its middle and at the scale given: a fighter's
    /// body model. The template stays inactive.
    /// </summary>
    public static Node WearCopy(this Node wearer, Node template, string name, Vector3 scale)
    {
        template.SetActive(true);
        var copy = template.Copy();
        copy.Name = name;
        wearer.Add(copy);
        (copy.LocalScale, copy.LocalRotation, copy.LocalPosition) = (scale, Quaternion.Identity, Vector3.Zero);
        template.SetActive(false);
        return copy;
    }
}
