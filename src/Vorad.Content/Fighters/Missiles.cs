using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Content.Tuning;
using Vorad.Game.Fighters;

namespace Vorad.Content.Fighters;

/// <summary>The templates of what the weapons shoot and throw.</summary>
public static class Missiles
{
    private const float ArrowLength = 4;

    public static Node Bullet(int type, Seat seat)
    {
        var (art, tuning, impact, sound) = (WeaponArt.All[type], WeaponTuning.All[type], Effects.BulletImpact(), new SoundSource());
        return new Node("Bullet", art.BuildProjectile().With(new FacesItsWay()), impact).OnLayer(seat.WeaponLayer).Inactive().With(
            new Body { Mass = tuning.MissileMass, Locks = Locks.ToPlaneYZ, IsFast = true },
            Shape.Sphere(art.ProjectileRadius).WithSurface(0.2f, bounce: 0.5f),
            sound,
            new PistolBullet { shootParticle = impact, s = sound, bulletImpacts = tuning.Impacts, bulletThudSound = WeaponSounds.Thud });
    }

    public static Node Thrown(int type, Seat seat)
    {
        var (art, tuning) = (WeaponArt.All[type], WeaponTuning.All[type]);
        var isArrow = type is WeaponTypes.Bow or WeaponTypes.Crossbow;
        var half = (isArrow ? ArrowLength : art.Tip.Z - art.Butt) / 2;

        // A throw turns its copy so that an arrow's -x axis, or anything else's -z axis, points at the enemy.
        var (point, yaw) = isArrow ? (-Vector3.UnitX, -90) : (-Vector3.UnitZ, 180);
        var roll = tuning.Kind == "Spear" && !seat.IsBlueSide ? -90 : 0;
        var missile = Weapons.Striking(seat, "Missile", tuning.MissileMass, -point * half, point * half)
            .Add(new Node("Art", isArrow ? art.BuildProjectile() : art.BuildForBrawl().At(0, 0, half - art.Tip.Z)).Turned(0, yaw, roll))
            .With(new throwScript { bulletImpacts = tuning.Impacts });
        missile.Get<throwScript>().s = missile.Attach(new SoundSource());
        missile.Get<Body>().IsFast = true;
        if (tuning.Sound != WeaponSounds.Throw)
            missile.With(new SoundsOff(tuning.Sound));
        if (type == WeaponTypes.HandAxe)
            missile.Get<Body>().Inertia = new(2.5f);
        else
            missile.With(new FliesPointFirst(point));
        return missile;
    }

    /// <summary>A missile's own sound as it leaves, over the rush that the match plays for every throw.</summary>
    private sealed class SoundsOff(Clip clip) : Component
    {
        protected override void OnEnable() => Node.Get<SoundSource>().PlayEffect(clip);
    }

    /// <summary>Turns a bullet's art along its flight, until a parry sets it tumbling.</summary>
    private sealed class FacesItsWay : Component
    {
        protected override void OnLateFrame()
        {
            if (Node.Parent!.Get<Body>() is { Locks: not Locks.None, Velocity: var velocity } && velocity != Vector3.Zero)
                Node.Rotation = Angles.LookAlong(velocity);
        }
    }

    /// <summary>Keeps a shaft along its arc, as feathers would, until it meets something; each throw starts it afresh.</summary>
    private sealed class FliesPointFirst(Vector3 point) : Component
    {
        private const float Eagerness = 15;

        private bool hasMetSomething;

        protected override void OnEnable() => hasMetSomething = false;

        protected override void OnStep()
        {
            var body = Node.Get<Body>();
            if (!hasMetSomething && body.Velocity != Vector3.Zero)
                body.AngularVelocity = Eagerness * Vector3.Cross(Vector3.Transform(point, Node.Rotation), Vector3.Normalize(body.Velocity));
        }

        protected override void OnContactBegin(Contact contact) => hasMetSomething = true;
    }
}
