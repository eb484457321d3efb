using Vorad.Content.Fighters;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Fighters;
using Vorad.Game.Shared;

namespace Vorad.Playtest.Gallery;

/// <summary>
/// A fighter standing on the island, with the two trial weapons that no match uses. It throws them in turn, and so does the
/// developer's Space key.
/// </summary>
public sealed class TrialThrowers(arrowScript axe, boomerangScript boomerang) : Component
{
    private const float Pause = 3;
    private static readonly Seat Seat = Seat.Blue;

    public static Node Build(Engine engine)
    {
        Arena.SetLayers(engine.Physics.Layers);
        var fighter = Ragdoll.Build(Seat, new(Arena.Lane, 0, -3));
        fighter.Child("playerShadow_").SetActive(false);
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

        var (stand, boomerang) = (new Body { IsKinematic = true }, new boomerangScript());
        var blade = new MeshKit().Tube(0xFFB62E, [(-1.6f, 0, -0.9f, 0.3f), (0, 0, 0.6f, 0.5f), (1.6f, 0, -0.9f, 0.3f)]).Build();
        return new Node("TrialThrowers", fighter, held,
            new MeshKit().Cylinder(0.9f, 2, 0xC98A4B, bevel: 0.2f).On(0, 0, 0).Build().ToNode("Stand").At(3, 0, -8).With(stand),
            blade.ToNode("Boomerang").At(3, 2.4f, -8).OnLayer(Seat.WeaponLayer).With(new Body(), Joint.Fixed(stand), boomerang))
            .With(new TrialThrowers(axe, boomerang));
    }

    protected override void OnStart() => Start(ThrowInTurn());

    private Routine ThrowInTurn()
    {
        while (true)
        {
            yield return Wait.Seconds(Pause);
            axe.throwWeapon();
            yield return Wait.Seconds(Pause);
            boomerang.Start(boomerang.Throw(dist: 10, width: 3, Vector3.UnitZ, time: 2));
        }
    }
}
