/*
 * Sets up a small exhibit in which one press of Space sets off both an axe in the fighter's hand
 * and a boomerang on a stand. Build makes the two weapon scripts, puts them on nodes and passes
 * the same instances to the component. OnFrame then works on those references, without a search of
 * the scene.
 */
using Vorad.Content.Fighters;
using Vorad.Content.Sounds;
using Vorad.Game.Fighters;

namespace Vorad.Playtest.Gallery;

/// <summary>The two trial weapons that no match uses. Space throws them.</summary>
public sealed class TrialThrowers(arrowScript axe, boomerangScript boomerang) : Component
{
    private static readonly Seat Seat = Seat.Blue;

    /// <param name="fighter">The blue one, standing in its place.</param>
    public static Node Build(Engine engine, Node fighter)
    {
        // The rule is set on the engine's layers, so it covers whatever else sits on them, not
        // these two weapons alone.
        engine.Physics.Layers.Ignore(Seat.WeaponLayer, Seat.Red.BodyLayer);
        var axe = new arrowScript
        {
            bulletPrefab = Missiles.Thrown(WeaponTypes.HandAxe, Seat),
            TankBulletShootPower = 300,
            tankBulletScale = Vector3.One,
            s = new SoundSource(),
            throwSound = WeaponSounds.AxeThrow,
        };
        var held = Weapons.Hold(WeaponTypes.HandAxe, fighter.Get<PlayerController2>()).With(axe, axe.s);
        held.SetActive(true);
        fighter.Get<PlayerController2>().this_Weapon = held;

        // Both are made ahead of the tree because each is needed twice: the joint ties the blade
        // to the stand's body, and the component keeps the boomerang.
        var (stand, boomerang) = (new Body { IsKinematic = true }, new boomerangScript());
        var blade = new MeshKit().Tube(0xFFB62E, [(-1.6f, 0, -0.9f, 0.3f), (0, 0, 0.6f, 0.5f), (1.6f, 0, -0.9f, 0.3f)]).Build();
        return new Node("TrialThrowers", held,
            new MeshKit().Cylinder(0.9f, 2, 0xC98A4B, bevel: 0.2f).On(0, 0, 0).Build().ToNode("Stand").At(3, 0, -12).With(stand),
            blade.ToNode("Boomerang").At(3, 2.4f, -12).OnLayer(Seat.WeaponLayer).With(new Body(), Joint.Fixed(stand), boomerang))
            .With(new TrialThrowers(axe, boomerang));
    }

    protected internal override void OnFrame()
    {
        // They listen to the key themselves only when a developer presses it.
        if (Input.IsDeveloper || !Input.WasPressed(Key.Space))
            return;
        axe.throwWeapon();
        boomerang.Start(boomerang.Throw(dist: 10, width: 3, Vector3.UnitZ, time: 2));
    }
}
