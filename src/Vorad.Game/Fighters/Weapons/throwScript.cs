namespace Vorad.Game.Fighters;

/// <summary>A weapon that is thrown, or a bow that shoots. What flies is a copy, which strikes like the held weapon.</summary>
public sealed class throwScript : Launcher
{
    private static readonly Kind Spear =
        new(new(0, 180, 0), new(0, 0, -90), Lift: 130, Sag: 10, Reach: 500, new(0, 0, 50), MaxSpin: 200);
    private static readonly Kind HandAxe =
        new(new(0, 180, 0), new(0, 180, 0), Lift: 180, Sag: 4, Reach: 500, new(1500, 0, 0), MaxSpin: 300);
    private static readonly Kind Bow =
        new(new(-90, 90, 0), new(-90, -90, 0), Lift: 180, Sag: 10, Reach: 500, new(0, 0, 1500), MaxSpin: null);
    private static readonly Kind CrossBow = Bow with { Reach = 1500 };

    /// <summary>"Spear", "HandAxe", "Bow" or "CrossBow".</summary>
    public string throwableType = "";

    /// <summary>Switches only: with neither set the weapon itself is thrown, with the first alone it shoots an arrow.</summary>
    public Node? thisBowArrowPrefab, thisCrossBowArrowPrefab;

    /// <summary>Set on a thrown copy.</summary>
    public bool isThrowing;

    public Clip? throwSound;
    public IReadOnlyList<Clip> bulletImpacts = [];

    protected override Clip? LoopSound => throwSound;

    public void throwWeapon()
    {
        var shootsArrow = thisBowArrowPrefab is not null;
        var kind = (throwableType, shootsArrow) switch
        {
            ("Spear", false) => Spear,
            ("HandAxe", false) => HandAxe,
            ("Bow", true) => Bow,
            ("CrossBow", true) => CrossBow,
            _ => null,
        };
        if (kind is null || thisCrossBowArrowPrefab is not null || thisChar is not { } thrower)
            return;

        var copy = ThrowCopy(Angles.ToRotation(thrower.Seat.IsBlueSide ? kind.BlueTurn : kind.RedTurn));
        var body = copy.Get<Body>();
        body.AddForce(new Vector3(0, kind.Lift - kind.Sag * thrower.Node.Position.Y, thrower.Seat.Facing * kind.Reach));
        body.MaxAngularSpeed = kind.MaxSpin ?? body.MaxAngularSpeed;
        body.AddTorque(kind.Spin);
        thrower.GC?.playThrowSound();

        if (!shootsArrow)
            thrower.Start(thrower.throwWeaponNum(Node));
        else if (copy.FindChild("Item_Bow") is { } bow)
            LeaveOnlyTheArrow(bow, thrower.currentWeaponType);
    }

    public void bulletBlownUpPlay() => s?.PlayEffect(bulletImpacts);

    public void bulletBlownUpPlayBoosted() => s?.PlayEffect(bulletImpacts, ShotVolume);

    protected override void OnFrame()
    {
        if (Input.DevKeyPressed(Key.Space) && !isThrowing && thisChar?.Seat == Seat.Blue)
            throwWeapon();
    }

    private static void LeaveOnlyTheArrow(Node bow, int weaponType)
    {
        HideAllButTheArrow(bow);
        if (weaponType == WeaponTypes.Bow)
            RemoveSparkles(bow);
    }

    private static void HideAllButTheArrow(Node node)
    {
        if (node.Name is "Arrow" or "LoadedArrow")
            return;
        node.Find<Model>()?.Enabled = false;
        for (var i = 0; i < node.Children.Count; i++)
            HideAllButTheArrow(node.Children[i]);
    }

    /// <summary>The force is <c>Reach</c> along z and <c>Lift</c> upward, less <c>Sag</c> for each unit of the thrower's height.</summary>
    private sealed record Kind(Vector3 BlueTurn, Vector3 RedTurn, float Lift, float Sag, float Reach, Vector3 Spin, float? MaxSpin);
}
