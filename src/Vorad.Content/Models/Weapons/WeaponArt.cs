namespace Vorad.Content.Models;

/// <summary>
/// A weapon as art. Its origin is the middle of the fist that holds it, its business end lies along +z, its top is +y and it is thin
/// along x.
/// </summary>
/// <param name="Name">What it is, in English.</param>
/// <param name="Butt">The z of its rear end.</param>
/// <param name="Tip">Its point, or the muzzle that shots leave from.</param>
/// <param name="Build">Makes a fresh model.</param>
public sealed record WeaponArt(string Name, float Butt, Vector3 Tip, Func<Node> Build)
{
    private const float CarriedScale = 0.9f;

    /// <summary>By weapon type.</summary>
    public static readonly IReadOnlyList<WeaponArt> All =
    [
        Melee("Sword", "Item_Sword", -1.3f, new(0, 0, 6.3f), MeleeMeshes.Sword),
        Gun("Revolver", -1, new(0, 1.35f, 4.4f), GunMeshes.Revolver, Projectiles.Bullet) with { CarryAngle = 52 },
        Gun("Bat", -1.1f, new(0, 0, 5.8f), MeleeMeshes.Bat, Projectiles.Ball) with { ProjectileRadius = 0.7f },
        Gun("Gun", -1.3f, new(0, 1.25f, 3.9f), GunMeshes.Blaster, Projectiles.Plasma) with { CarryAngle = 52 },
        Melee("Axe", "Item_Axe", -1.1f, new(0, 0, 4.7f), MeleeMeshes.Axe) with { CarryAngle = 88 },
        new("Bow", -1.9f, new(0, 0, 3.2f), Bow) { BuildProjectile = Projectiles.Arrow, CarryAngle = 14 },
        Gun("Rifle", -2.6f, new(0, 1.05f, 6), GunMeshes.Rifle, Projectiles.Tracer) with { CarryAngle = 62 },
        Melee("Spear", "Item_Spear", -2.6f, new(0, 0, 6.8f), MeleeMeshes.Spear),
        new("Crossbow", -1.8f, new(0, 1.15f, 4.9f), Crossbow) { BuildProjectile = Projectiles.Bolt, CarryAngle = 55 },
        Gun("Hockey stick", -1.2f, new(0, 0, 5.7f), MeleeMeshes.HockeyStick, Projectiles.Puck)
            with { ProjectileRadius = 0.7f, CarryAngle = 62 },
    ];

    /// <summary>Makes what it shoots, flying along +z with a trail. A weapon that is thrown itself gives its own model.</summary>
    public Func<Node> BuildProjectile { get; init; } = Build;
    public float ProjectileRadius { get; init; } = 0.4f;

    /// <summary>How steeply a posed figure holds it up.</summary>
    private float CarryAngle { get; init; } = 76;

    /// <summary>Puts all ten, inactive, into the hand of a <see cref="PosedFigure"/>.</summary>
    public static Node[] AddAllTo(Node figure)
    {
        Node[] weapons = [.. All.Select(weapon => weapon.BuildCarried().Inactive())];
        figure.Descendant(PosedFigure.HandNode).Add(weapons);
        return weapons;
    }

    /// <summary>A model that keeps its flat side to the brawl's camera.</summary>
    public Node BuildForBrawl()
    {
        var weapon = Build();
        weapon.Children[0].With(new ShowsItsSide());
        return weapon;
    }

    /// <summary>Held up and outward, with its flat side to the front.</summary>
    internal Node BuildCarried() => Build().Turned(-CarryAngle, 80, 0).Scaled(CarriedScale);

    private static WeaponArt Melee(string name, string node, float butt, Vector3 tip, Lazy<Mesh> mesh) =>
        new(name, butt, tip, () => new Node(node, mesh.Show("Look")));

    private static WeaponArt Gun(string name, float butt, Vector3 muzzle, Lazy<Mesh> mesh, Func<Node> projectile) =>
        new(name, butt, muzzle, () => new Node("Item_2_Pistol", mesh.Show("Look"), new Node("bulletSource").At(muzzle)))
        {
            BuildProjectile = projectile,
        };

    private static Node Bow() => new("Item_Bow",
        BowMeshes.Bow.Show("Item_9_Bow").Add(BowMeshes.BowString.Show("String"), BowMeshes.Arrow.Show("Arrow").At(0, 0, 0.65f)));

    private static Node Crossbow() => new("Item_Bow", BowMeshes.Crossbow.Show("Item_10_Crossbow")
        .Add(BowMeshes.Bolt.Show("Arrow").At(0, 1.15f, 3))
        .Add(Enumerable.Range(0, 3).Select(i => BowMeshes.Bolt.Show($"SpareArrow{i + 1}").At(0.4f * (i - 1), -0.05f, 1.9f).Scaled(0.5f))));
}
