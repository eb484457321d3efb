using System.Runtime.CompilerServices;

namespace Vorad.Game.Shared;

public static class Templates
{
    /// <summary>
    /// Shows a copy of an effect at a world point. With a <paramref name="carrier"/> it moves along with that node. An effect that
    /// puts itself away when it is done is shown again from the copies that came back, so that landings and hits make nothing new.
    /// </summary>
    public static Node ShowEffect(this SceneGraph scene, Node template, Vector3 position, Node? carrier = null, Quaternion? rotation = null)
    {
        var effect = scene.Engine.Single(static engine => new EffectCopies(engine.Physics)).Take(template);
        if (effect is null)
            effect = scene.Spawn(template, position, rotation);
        else if (effect.Scene is null)
        {
            (effect.LocalPosition, effect.LocalRotation) = (position, rotation ?? Quaternion.Identity);
            scene.Add(effect);
        }
        else
        {
            effect.SetParent(null);
            (effect.LocalPosition, effect.LocalRotation, effect.LocalScale) = (position, rotation ?? Quaternion.Identity, template.LocalScale);
        }
        if (carrier is not null)
            effect.SetParent(carrier);
        effect.SetActive(true);
        return effect;
    }

    /// <summary>
    /// An inactive copy of a template that goes back through <see cref="Node.ReleaseLater"/> when it is done: one that came back,
    /// still in the scene where it was left, or a new one outside any scene. The caller resets what its last flight changed.
    /// </summary>
    public static Node TakeCopy(this SceneGraph scene, Node template) =>
        scene.Engine.Single(static engine => new ReusedCopies(engine.Physics)).Take(template);

    /// <summary>Makes that many copies of a template ahead for <see cref="TakeCopy"/>, so that the first shots make nothing new.</summary>
    public static void KeepCopiesReady(this SceneGraph scene, Node template, int count)
    {
        scene.Engine.Single(static engine => new ReusedCopies(engine.Physics)).Ready(template, count);
        scene.ReserveNames(template, count);
    }

    /// <summary>The same for <see cref="ShowEffect"/>, for an effect that comes back by itself.</summary>
    public static void KeepEffectsReady(this SceneGraph scene, Node template, int count)
    {
        scene.Engine.Single(static engine => new EffectCopies(engine.Physics)).Ready(template, count);
        scene.ReserveNames(template, count);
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

    /// <summary>The copies of each template that something fires again and again.</summary>
    private sealed class ReusedCopies(PhysicsWorld physics)
    {
        private readonly ConditionalWeakTable<Node, NodePool> pools = [];

        public Node Take(Node template) => PoolOf(template).Take();

        public void Ready(Node template, int count) => PoolOf(template).Fill(count);

        private NodePool PoolOf(Node template)
        {
            if (!pools.TryGetValue(template, out var pool))
                pools.Add(template, pool = new NodePool(template, physics));
            return pool;
        }
    }

    /// <summary>The copies of each effect template that releases its node once its particles are gone.</summary>
    private sealed class EffectCopies(PhysicsWorld physics)
    {
        private readonly ConditionalWeakTable<Node, NodePool?> pools = [];

        /// <summary>An inactive copy, or null for a template that never comes back by itself.</summary>
        public Node? Take(Node template) => PoolOf(template)?.Take();

        public void Ready(Node template, int count) => PoolOf(template)?.Fill(count);

        private NodePool? PoolOf(Node template)
        {
            if (!pools.TryGetValue(template, out var pool))
                pools.Add(template, pool = ComesBack(template) ? new NodePool(template, physics) : null);
            return pool;
        }

        private static bool ComesBack(Node template)
        {
            foreach (var component in template.Components)
            {
                if (component is ParticleEmitter { RemovesNode: true })
                    return true;
            }
            return false;
        }
    }
}
