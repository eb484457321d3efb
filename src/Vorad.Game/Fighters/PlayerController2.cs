using Vorad.Game.Match;

namespace Vorad.Game.Fighters;

/// <summary>
/// A fighter: a ragdoll that stands up by itself, and hops and attacks while its control is held. Its node's name says which seat
/// it is. It needs only its bodies; the match, health bar, gauge, weapon and shadow are all optional.
/// </summary>
public sealed partial class PlayerController2 : Component
{
    /// <summary>The ragdoll's parts, each with a body. The main body is on the fighter's own node.</summary>
    public Node[] physicsParts_ = [];

    public float[] partsMassValue = [];
    public float massMultiplier = 2;
    public Vector3 centerOffMass_;

    /// <summary>The top angular speed of every body.</summary>
    public float maxAng = 70;

    /// <summary>Keep the main body's centre of mass at <see cref="centerOffMass_"/>.</summary>
    public bool centerOffMassChange = true;

    /// <summary>Take the base masses from the parts; keep them multiplied; keep the parts' top angular speed.</summary>
    public bool partsMassChange = true, partsMassChange2 = true, partsMassChange3 = true;

    public Node[] thisHats = [];

    /// <summary>The torso's model that wears the seat's jersey, handed over by the fighter's builder.</summary>
    public required Node Jersey { get; init; }
    public Vector3 shadowProjectorFollowVector;
    public bool shadowFollowEnabled;

    /// <summary>Written by the parts' <see cref="CheckOnGorund"/>.</summary>
    public bool leftArmOnGround, rightArmOnGround, spineOnGround, headOnGround, leftLegOnGround, rightLegOnGround;

    public bool isOnAir;

    private Body[] partBodies = [];
    private Node? shadowProjector;

    public Seat Seat => field ??= Seat.ByFighter(Node.Name) ?? throw new InvalidOperationException($"\"{Node}\" is no seat's fighter.");

    public string thisPlayerColor => Seat.Name;

    /// <summary>The main body.</summary>
    public Body r => field ??= Node.Get<Body>();

    /// <summary>The match, if the fighter stands in one.</summary>
    public GameController? GC { get; private set; }

    public void freezePlayer() => SetKinematic(true);

    public void unfreezePlayer() => SetKinematic(false);

    /// <summary>Stops all motion, stands the fighter upright and ends a knock-down.</summary>
    public void resetPlayerPhysicsValues()
    {
        freezePlayer();
        unfreezePlayer();
        r.Velocity = r.AngularVelocity = Vector3.Zero;
        Node.Rotation = Quaternion.Identity;
        Stop(nameof(yikilNumerator));
        isStunnedKafaPunch = false;
        ResetSpamTiming();
        balanceToBalance = true;
        Start(balanceFlag4NumChanger());
    }

    /// <summary>Drives the fighter away from the enemy's side for one physics step.</summary>
    public void PushBack(float force) => r.AddForce(new Vector3(0, 0, -Seat.Facing * force));

    protected override void OnCreate()
    {
        partBodies = [.. physicsParts_.Select(part => part.Get<Body>())];
        UltimateCharge = 0;
        GC = GameController.Of(Scene);
        currentWeaponType = Store[MatchKeys.currentWeaponType(Seat)];
        // What every hop, flip, throw and burst runs is made once, ahead of the fight.
        (hopCooldownGate, flip, weaponHiding, volley) = (NewHopCooldown(), new Interlude<string>(BeginFlip, EndFlip).Ahead(2),
            new Interlude<Node>(HideWeapon, ShowWeapon).Ahead(4), new Volley(this));
    }

    protected override void OnEnable()
    {
        r.CentreOfMass = Vector3.Zero;
        FindHealthBar();
    }

    protected override void OnStart()
    {
        DetachShadow();
        if (partsMassChange)
            partsMassValue = [.. partBodies.Select(part => part.Mass)];
        Start(handUpDownLoop());
    }

    protected override void OnFrame()
    {
        AimHands();
        ReadJoystick();
        ApplyBodySettings();
        ReadTilt();
        PlaceShadow();
        isOnAir = !leftLegOnGround && !rightLegOnGround;
        shownBar?.Show(thisPlayerHealt);
        if (Input.IsDeveloper)
            ReadDeveloperKeys();
    }

    protected override void OnStep()
    {
        if (!isThisPlayerDead)
            balance_to_balance();
    }

    private void SetKinematic(bool isKinematic)
    {
        foreach (var part in partBodies)
            part.IsKinematic = isKinematic;
        r.IsKinematic = isKinematic;
    }

    private void ApplyBodySettings()
    {
        if (centerOffMassChange)
            r.CentreOfMass = centerOffMass_;
        for (var i = 0; i < partsMassValue.Length; i++)
        {
            if (partsMassChange2)
                partBodies[i].Mass = partsMassValue[i] * massMultiplier;
            if (partsMassChange3)
                partBodies[i].MaxAngularSpeed = maxAng;
        }
        r.MaxAngularSpeed = maxAng;
    }

    private void DetachShadow()
    {
        shadowProjector = Node.FindChild("playerShadow_");
        shadowProjector?.Named("playerShadow_" + Node.Name).SetParent(null);
        shadowFollowEnabled = true;
    }

    private void PlaceShadow()
    {
        var map = Store[SetupKeys.currentGameId];
        if (shadowProjector is null || !shadowFollowEnabled || !BrawlMaps.Exists(map))
            return;
        var cast = Node.Position - new Vector3(Node.Position.Y) - shadowProjectorFollowVector;
        shadowProjector.Position = cast with { Y = BrawlMaps.ShadowHeight(map) };
    }
}
