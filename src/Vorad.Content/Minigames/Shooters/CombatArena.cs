/*
 * Builds the stage of the combat game and hands its fighters to the match. Build lays out the
 * battlefield, then for each seat makes a magazine for the HUD and calls Fighter, which joins
 * figure, barrel, life bars, collider and shell into one node driven by a CombatController. The
 * same controller array goes to build.Match.Shooters and to ShooterRules, so both work on the same
 * fighters. Inside Fighter the order of the steps counts, because ShooterSeats.Fit reads parts
 * that must already be on the node.
 */
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Fighters;
using Vorad.Game.Hats;
using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Shooters;

/// <summary>The combat game: the seats' fighters with rifles and three lives each, on the battlefield that the map shop chose.</summary>
internal static class CombatArena
{
    private const float Mass = 1, Drag = 2.5f;
    /// <summary>
    /// Shrinks the drawn figure alone. The barrel, life bars and collider belong to the parent
    /// node, so a change here moves the rifle on screen but not the point that shells leave from.
    /// </summary>
    private const float FigureScale = 0.78f;

    /// <summary>The muzzle's height above the floor, wherever a seat's barrel holds its shells.</summary>
    private const float MuzzleHeight = 3.4f;

    /// <summary>The life bars float clear above the head and its hat, as the camera sees them, and the seat's arrow above them.</summary>
    private const float BarHeight = 9.4f, ArrowHeight = 11;

    /// <summary>
    /// The collider's full size. It is lifted by half its height to stand on the node's origin, and
    /// its X and Z also give the footprint in Measure.
    /// </summary>
    private static readonly Vector3 BodySize = new(2.6f, 5.4f, 2.4f);

    /// <summary>
    /// One Snow-coloured mesh serves both the full and the lost bars, since Tinted sets the colour
    /// on each node's Model.
    /// </summary>
    private static readonly Lazy<Mesh> Bar = new(() => new MeshKit().Box(1.1f, 0.5f, 0.5f, Snow, 0.14f).Inked().Build());

    public static MinigameStage Build(MinigameBuild build)
    {
        var variant = Battlefield.Variant(build.Engine.Store[GameFamily.Combat.GameMap]);
        var nodes = new List<Node>(Battlefield.Build(variant, ShooterSounds.Cannon, ShooterSounds.Impact));
        var hud = new List<Node>();
        var seats = new ShooterController[Seat.All.Count];
        foreach (var seat in Seat.All)
        {
            hud.Add(ShooterSeats.Magazine(seat, out var ammo));
            var (node, fighter) = Fighter(build, seat, ammo);
            seats[seat.Index] = fighter;
            // A seat out of play is still built and stored, so that the array has an entry at each
            // Seat.Index; its node is merely switched off.
            if (!build.Launch.IsInPlay(seat))
                node.SetActive(false);
            // A bot's magazine would stand in the corner where a person's button is; only people see theirs.
            hud[^1].SetActive(build.Launch.IsInPlay(seat) && build.Pads.Buttons[seat.Index] is not null);
            ShooterSeats.EmptiesWhenWrecked(fighter, hud[^1]);
            nodes.Add(node);
        }
        build.Match.Shooters = seats;
        return new(nodes, new ShooterRules(build.Match, seats), TankArena.Camera(), hud);
    }

    private static (Node, ShooterController) Fighter(MinigameBuild build, Seat seat, Node[] ammo)
    {
        var (at, start) = (Battlefield.Spots[seat.Index], Battlefield.Start(build.Engine));
        // The hats find the neck through two bodies of this name.
        var figure = PosedFigure.Build(seat, NeckHats.Body);
        var body = new Node(NeckHats.Body, figure).Scaled(FigureScale).Turned(0, 180, 0);
        figure.Get<PosedFigure>().Hold(WeaponTypes.Rifle);
        // The shell sits at this offset inside the barrel, and the barrel's height makes up the
        // difference to MuzzleHeight: 0.363 + 3.037 for seats 1 and 2, 2.5 + 0.9 for the others,
        // 3.4 each time. Change an offset's Y freely, but keep the subtraction below.
        var muzzle = seat.Index is 1 or 2 ? new Vector3(0.013f, 3.037f, -2.365f) : new Vector3(0, 0.9f, -2.08f);
        var barrel = new Node("Barrel").At(0, MuzzleHeight - muzzle.Y, 0);
        var bars = Enumerable.Range(0, 3).Select(i => LifeBar(i)).ToArray();
        var shadow = Effects.BlobShadow(seat).Scaled(1.3f).At(0, 0.06f, 0);
        var arrow = new Node("Arrow", new MeshKit().Cone(0.7f, 1.2f, Skin(seat).Lighter(0.25f), 4).Turned(180, 45, 0).Outlined(0.1f, Ink).Build()
            .ToNode("Cone", Material.Shiny)).At(0, ArrowHeight, 0);
        var node = new Node(GameTypes.Combat.SeatName(seat), body, barrel, shadow, arrow,
            new Node("LifeBars", bars).At(0, BarHeight, 0).With(new Upright()), ShooterEffects.Smoking(1))
        {
            Position = at,
            Rotation = start.Turn,
        };
        // The Body has to be on the node before Fit, which reads it into m_Rigidbody.
        node.With(new Body { Mass = Mass, Drag = Drag, AngularDrag = 4, IsFast = true },
            Shape.Box(BodySize, new(0, BodySize.Y / 2, 0)).WithSurface(0.1f));
        var shell = ShooterSeats.Shell<CombatBullet>("Impact", ShooterSounds.Impact, Skin(seat).Lighter(0.4f), ShooterEffects.Impact(),
            ShooterEffects.Debris(0xDDA35C, 0xB97A43, 0xFFF1CF));
        var fighter = ShooterSeats.Fit(new CombatController
        {
            shootParticle = ShooterEffects.MuzzleFlash(0.6f),
            rotateDirection = start.WithTheClock,
            deathParticleFX = Effects.Death(seat),
            destroyedParticle_1 = node.Child("WreckSmoke"),
            a = figure.Get<Animator>(), bodyModel = figure.Child("Body"), lifeBars = bars, playerShadow = shadow, playerArrow = arrow,
            lifeBarRed = bar =>
            {
                bar.Child("Full").SetActive(false);
                bar.Child("Lost").SetActive(true);
            },
            scoreTankSound = ShooterSounds.CombatStart, tankFiring = ShooterSounds.Gun, tankNoAmmo = ShooterSounds.DryFire,
            tankBlownUp = ShooterSounds.Blast, tankHurtSound = ShooterSounds.Hurt, tankWalkSound = ShooterSounds.Steps,
        }, build, seat, node, barrel, shell, ammo);
        // Fit creates bulletPrefab, so the muzzle offset can only be set after it.
        fighter.bulletPrefab.LocalPosition = muzzle;
        node.Add(fighter.deathParticleFX!);
        node.With(fighter);
        // Apply may rescale the node and Measure multiplies by that scale, so swapping the two
        // would leave the footprint at the unscaled size.
        ShooterSeats.Apply(fighter, GameFamily.Combat, build.Engine, node);
        ShooterSeats.Measure(fighter, node, BodySize);
        return (node, fighter);
    }

    /// <summary>
    /// Bars 0, 1 and 2 stand at x = -1.25, 0 and 1.25; at 1.1 wide that leaves gaps of 0.15. The
    /// lifeBarRed callback finds "Full" and "Lost" by name.
    /// </summary>
    private static Node LifeBar(int i) => new Node($"Life{i + 1}",
        Tinted(Bar.Value.ToNode("Full", Material.Shiny), Leaf), Tinted(Bar.Value.ToNode("Lost", Material.Matte), Cherry).Inactive())
        .At((i - 1) * 1.25f, 0, 0);

    private static Node Tinted(Node node, Color color)
    {
        node.Get<Model>().Tint = color;
        return node;
    }

    /// <summary>Keeps a piece level and square to the camera however its parent turns.</summary>
    private sealed class Upright : Component
    {
        protected override void OnLateFrame() => Node.Rotation = Quaternion.Identity;
    }
}
