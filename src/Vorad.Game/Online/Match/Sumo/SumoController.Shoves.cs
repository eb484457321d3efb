namespace Vorad.Game.Online.Match.Sumo;

// Online the fighters pass through one another, and each owner feels the others' copies itself. Were the copies solid, a charge
// would stop dead against the still copy of the one it hits, long before that one's owner saw it coming, and pushes would come
// through at a crawl. So the one who is hit takes the hitter's speed toward it, whole, on the hitter's word, and both ease apart.
public sealed partial class SumoController
{
    /// <summary>The online fighters' physics layer, which passes through itself.</summary>
    public const int OnlineLayer = 20;

    /// <summary>Two fighters touch when their middles are this near, across the ring.</summary>
    public float ShoveReach { get; set; } = 2.8f;

    /// <summary>The share of a hitter's speed that the one hit takes: more than all of it, for a hit that sends one flying.</summary>
    public float ShoveShare { get; set; } = 1.5f;

    /// <summary>How hard a fighter that stands in another eases out of it, per unit of overlap.</summary>
    public float Springiness { get; set; } = 20;

    /// <summary>How hard a charge is held back by a fighter before it, per unit of overlap.</summary>
    public float Braking { get; set; } = 40;

    private readonly bool[] isTouching = new bool[4];

    /// <summary>The owner's fighter against every other in the ring.</summary>
    private void FeelOthers()
    {
        if (GManager is null)
            return;
        for (var seat = 0; seat < isTouching.Length; seat++)
        {
            var other = GManager.FighterOf(seat);
            if (other is null || other == this || !other.sumoActive)
            {
                isTouching[seat] = false;
                continue;
            }
            var apart = Node.Position - other.Node.Position;
            apart.Y = 0;
            var distance = apart.Length();
            if (distance >= ShoveReach || distance < 1e-3f)
            {
                isTouching[seat] = false;
                continue;
            }
            if (!isTouching[seat])
                sumoHitObjectPlay();
            isTouching[seat] = true;
            var away = apart / distance;
            // Sent the way the hitter goes, not along the line between the two, so a push off the middle does not turn aside.
            var hit = other.m_Rigidbody.Velocity with { Y = 0 };
            var speed = hit.Length();
            if (speed > 0.1f && Vector3.Dot(hit, away) > 0)
            {
                var along = hit / speed;
                var lacking = speed * ShoveShare - Vector3.Dot(m_Rigidbody.Velocity, along);
                if (lacking > 0)
                    m_Rigidbody.AddImpulse(along * (lacking * m_Rigidbody.Mass));
            }
            // One that stands eases out of the way. A charge keeps its line and is held back by what it runs into, so that it
            // drives the other before it rather than past it.
            var overlap = ShoveReach - distance;
            if (rotateAvailable)
                m_Rigidbody.AddForce(away * (overlap * Springiness));
            else if (Vector3.Dot(-away, Node.Forward) is var ahead and > 0)
                m_Rigidbody.AddForce(Node.Forward * (-overlap * ahead * Braking));
        }
    }
}
