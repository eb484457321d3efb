namespace Vorad.Game.Minigames;

/// <summary>The names and tags that shells meet, and the loading of a barrel, which the seats and the turret share.</summary>
public static class Shells
{
    public const string Name = "TankBullet";
    public const string Chainsaw = "Chainsaw";

    /// <summary>Map pieces that stop a shell.</summary>
    public const string SolidTag = "TankMapCollider";

    /// <summary>Map pieces that a shell breaks.</summary>
    public const string BreakableTag = "TankMapDestroyable";

    /// <summary>Puts a copy of a shell into the barrel, inactive, as the next one to fire.</summary>
    public static Node Load(Node template, Node barrel, Vector3 seat, Vector3 scale) => Seat(template.Copy(), barrel, seat, scale);

    /// <summary>Puts a shell of the pool into the barrel, inactive, as the next one to fire.</summary>
    public static Node Load(NodePool shells, Node barrel, Vector3 seat, Vector3 scale) => Seat(shells.Take(), barrel, seat, scale);

    /// <summary>The pool of a barrel's shells, from the one that waits in it before its first shot.</summary>
    public static NodePool Pool(Node loaded) => new(loaded.Copy());

    private static Node Seat(Node next, Node barrel, Vector3 seat, Vector3 scale)
    {
        next.Name = Name;
        next.SetParent(barrel, keepWorldPose: false);
        (next.LocalScale, next.LocalRotation, next.LocalPosition) = (scale, Angles.ToRotation(ShooterController.ShellTurn), seat);
        next.SetActive(false);
        return next;
    }

    /// <summary>A flash at the muzzle, which puts itself back.</summary>
    public static void Flash(NodePool? flashes, Node barrel, Vector3 at)
    {
        if (flashes is null)
            return;
        var flash = flashes.Take();
        flash.SetParent(barrel, keepWorldPose: false);
        (flash.LocalRotation, flash.LocalPosition) = (Quaternion.Identity, at);
        flash.SetActive(true);
    }
}
