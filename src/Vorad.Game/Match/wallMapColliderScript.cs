namespace Vorad.Game.Match;

/// <summary>A side wall of the arena, which throws a fighter that touches it back in.</summary>
public sealed class wallMapColliderScript : Component
{
    private const float PushCooldown = 0.5f;

    /// <summary>"Right" pushes toward -z, "Left" toward +z.</summary>
    public string thisSide = "";

    public required GameController GC;
    public bool canShootPlayer = true;

    /// <summary>The force of the push.</summary>
    public float swordHitCrossVector = 12500;

    protected override void OnContactBegin(Contact contact)
    {
        if (!canShootPlayer || thisSide is not ("Left" or "Right") || Seat.ByBodyLayer(contact.Other.Layer) is not { } seat)
            return;
        GC.Fighters[seat.Index].r.AddForce(Vector3.UnitZ * (thisSide == "Left" ? swordHitCrossVector : -swordHitCrossVector));
        Start(shootCounter());
    }

    private Gate? pushGate;

    /// <summary>The gate is made with the wall, so that its first push makes nothing new.</summary>
    protected override void OnCreate() => pushGate = NewPushGate();

    /// <summary>Keeps the wall from pushing again while the last push plays out.</summary>
    private Routine shootCounter() => (pushGate ??= NewPushGate()).Close(PushCooldown);

    private Gate NewPushGate() => new(open => canShootPlayer = open);
}
