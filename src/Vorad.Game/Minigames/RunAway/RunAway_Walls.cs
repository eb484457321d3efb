namespace Vorad.Game.Minigames;

/// <summary>
/// The quarry's walls: a wall named <see cref="WallName"/> breaks every rock that reaches it, with seat 1's thump; the wall on the
/// ambient layer also hums the quarry's sound for as long as it stands.
/// </summary>
public sealed class RunAway_Walls : Component
{
    public const string WallName = "wallCollider_";

    /// <summary>The layer of the one wall that plays the ambient loop.</summary>
    public const int AmbientLayer = 16;

    private const float AmbientVolume = 0.1f;

    /// <summary>The ambient loop.</summary>
    public Clip? tankWalkSound;

    public SoundSource? st;

    /// <summary>Shown where a rock breaks.</summary>
    public Node? rockParticle;

    /// <summary>The first seat's runner, which sounds a rock's crash for all.</summary>
    public RunAwayController? First;

    protected override void OnStart()
    {
        if (Node.Layer == AmbientLayer)
            Start(TankMoveSound());
    }

    private Routine TankMoveSound()
    {
        if (Store.EffectsAreOn())
            st?.Play(tankWalkSound, AmbientVolume);
        yield return Wait.Seconds(tankWalkSound?.Seconds ?? 1);
        Start(TankMoveSound());
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (Node.Name != WallName || contact.Other.Name != RunAwayController.RockName)
            return;
        if (First is { Node.IsActive: true } first)
            first.sumoHitObjectPlay();
        if (rockParticle is not null)
            Scene.ShowEffect(rockParticle, contact.Other.Position);
        contact.Other.Destroy();
    }
}
