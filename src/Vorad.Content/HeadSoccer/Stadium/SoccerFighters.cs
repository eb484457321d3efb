using Vorad.Content.Fighters;
using Vorad.Game.Fighters;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The four fighters on their kick-off spots: each side's front one nearer the middle, and each facing the goal it attacks.</summary>
public static class SoccerFighters
{
    /// <summary>Of a fighter, against the brawl's.</summary>
    public const float Size = SoccerHops.Scale;

    /// <summary>The end of the kicking leg's name, after its fighter's.</summary>
    private const string KickingLeg = "LowerLeg_Right_jnt";

    /// <summary>
    /// The strikers' spots and the keepers', from the middle, in the pitch's own units (scale 1). The soles stand on the turf: the
    /// fighter's origin is at its soles, where a pivot 0.36 above a foot 0.636 below it would sink the foot into the ground.
    /// </summary>
    public const float StrikerMark = 3, KeeperMark = 7.36f;

    /// <summary>How far a kick swings the leg up toward the ball, in degrees.</summary>
    private const float KickSwing = 75;

    /// <summary>The seat whose fighter's name and tags each one takes, the side whose colours it wears, its spot along z and its hop.</summary>
    private static readonly (Seat Seat, Seat Looks, float Z, float Hop)[] Line =
    [
        (Seat.Green, Seat.Blue, -KeeperMark, SoccerHops.Rear),
        (Seat.Blue, Seat.Blue, -StrikerMark, SoccerHops.Front),
        (Seat.Red, Seat.Red, StrikerMark, SoccerHops.Front),
        (Seat.Yellow, Seat.Red, KeeperMark, SoccerHops.Rear),
    ];

    public static IEnumerable<Node> Build() => Line.Select(spot =>
    {
        var node = Ragdoll.Build(spot.Seat, new Vector3(Pitch.Lane, 0, spot.Z), spot.Looks, Size);
        var fighter = node.Get<PlayerController2>();
        fighter.ziplama_factor = spot.Hop;
        fighter.kickHoldTowardZ = spot.Seat.Facing;
        fighter.unsetJumpFactor = 1;
        fighter.kickLegSwing = KickSwing;

        // The ball knows a head and a kicking leg by their names.
        Array.Find(fighter.physicsParts_, part => part.Get<CheckOnGorund>().isThisHead)!.Named(ballStart.HeadName);
        fighter.shooterLeg!.Named(spot.Seat.Fighter + KickingLeg);
        return node.With(new ShadowOnTurf(node.Child("playerShadow_")), new OnThePitch());
    });

    /// <summary>What a fighter is on the pitch: it holds no weapon, and its kick, landing and knock-down sound through the stadium's bank.</summary>
    private sealed class OnThePitch : Component
    {
        private const int NoWeapon = -1;

        private PlayerController2 fighter = null!;
        private effectController? bank;
        private (bool Kicks, bool Lands, bool IsDown) was;

        /// <summary>No weapon of the brawl's is held here, whatever the brawl last stored for the seat.</summary>
        protected override void OnCreate() => (fighter = Node.Get<PlayerController2>()).currentWeaponType = NoWeapon;

        protected override void OnStart() => bank = Scene.Find(effectController.Tag)?.Find<effectController>();

        protected override void OnFrame()
        {
            var now = (fighter.jumpOnCD, fighter.isOnGroundCertainly, fighter.isStunnedKafaPunch);
            if (now.jumpOnCD && !was.Kicks)
                bank?.playJumpUp();
            if (now.isOnGroundCertainly && !was.Lands)
                bank?.playJumpDown();
            if (now.isStunnedKafaPunch && !was.IsDown)
                bank?.PlaykafaPunch();
            was = now;
        }
    }

    /// <summary>Keeps a fighter's shadow on the turf under it.</summary>
    private sealed class ShadowOnTurf(Node shadow) : Component
    {
        private const float Lift = 0.03f;

        protected override void OnLateFrame() => shadow.Position = Node.Position with { Y = Lift };
    }
}
