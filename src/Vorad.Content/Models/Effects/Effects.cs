/*
 * Puts together the one-shot effects of a brawl from the layers in EffectStyles. Most go through
 * Once, which makes one emitter per style on an inactive node and sets RemovesNode on the first
 * emitter alone. The order of the layers matters, as later ones cover earlier ones: large dark
 * shapes come first and small bright ones last. OutOfRing builds its node without Once, so that it
 * stays for another activation.
 */
using static Vorad.Content.Models.EffectStyles;
using static Vorad.Content.Models.Paints;
using static Vorad.Content.Models.ParticleShapes;

namespace Vorad.Content.Models;

/// <summary>Effects that happen once. Each is an inactive template: it plays when it is activated, and then removes itself.</summary>
public static partial class Effects
{
    /// <summary>Steel on steel.</summary>
    public static Node Sparks(Seat seat) => Once("Sparks",
        Shockwave(7, Skin(seat).Lighter(0.4f), 0.26f),
        Streaks(20, 42, Lemon, Snow, Orange, Skin(seat)),
        Flash(Twinkle, 9, Skin(seat)), Flash(Twinkle, 6.5f, Snow));

    /// <summary>Three kinds of blow, in the colours of the side that deals them.</summary>
    public static Node[] Smashes(bool isBlueSide)
    {
        var (deep, bright) = isBlueSide ? (Color.Hex(0x1F6BFF), Color.Hex(0x7DEBFF)) : (Cherry, Color.Hex(0xFFB52E));
        // Sizes must fall from first to last, so that each flash leaves a rim of the one beneath:
        // 7.6 under 6.8 shows 0.4 of ink at the points. In the other order the ink would cover the
        // rest.
        ParticleStyle[] pow = [Flash(Bang, 7.6f, Ink), Flash(Bang, 6.8f, deep), Flash(Bang, 5, bright), Flash(Bang, 3, Snow)];
        return
        [
            Once("SmashStars", [Shockwave(10, Snow), Stars(6, Lemon), .. pow]),
            Once("SmashRays", [Shockwave(11, bright), Streaks(18, 48, deep, bright, Snow) with { Size = (0.5f, 0.9f) }, Stars(2, Lemon),
                .. pow]),
            Once("SmashCloud", [Puffs(9, 2.6f, 22, Snow), Streaks(8, 40, Snow), Stars(4, bright, Lemon), .. pow]),
        ];
    }

    /// <summary>Along +z. A bat and a hockey stick give a crack instead of fire.</summary>
    public static Node MuzzleFlash(int weaponType)
    {
        // Replaces the layer's own Lift too, so streaks come down from 5 to 1 here.
        ParticleStyle Forward(ParticleStyle style) => style with { Direction = Vector3.UnitZ, Spread = (0, 32), Lift = 1 };
        var smoke = Forward(Puffs(4, 1.5f, 10, Snow));
        // Types without a case of their own get the full flash. Flames go from long to short, so
        // that the paler core shows inside the longer one.
        return weaponType switch
        {
            2 or 9 => Once("Crack", Shockwave(4.5f, Snow, 0.2f), Forward(Streaks(6, 30, Snow, weaponType == 9 ? Aqua : Lemon)),
                Flash(Twinkle, 4, Snow, 0.16f)),
            3 => Once("MuzzleFlash", Shockwave(4, Aqua, 0.2f), Flame(3.6f, Aqua), Flame(2.2f, Snow)),
            6 => Once("MuzzleFlash", smoke with { Burst = 2 }, Flame(3.6f, Orange), Flame(2.4f, Lemon)),
            _ => Once("MuzzleFlash", smoke, Forward(Streaks(5, 34, Lemon)), Flame(5, Orange), Flame(3.6f, Lemon), Flame(2, Snow)),
        };
    }

    public static Node BulletImpact() => Once("BulletImpact",
        Puffs(5, 1.5f, 9, Snow, Cream), Streaks(8, 26, Lemon, Orange), Flash(Bang, 3, Orange, 0.16f), Flash(Bang, 1.9f, Cream, 0.16f));

    /// <summary>
    /// A spread this close to 90 degrees sends the puffs out low and wide instead of up.
    /// </summary>
    public static Node LandingPuff() =>
        Once("LandingPuff", Puffs(10, 1.8f, 19, Snow, Cream) with { Spread = (78, 88), Life = (0.3f, 0.55f) });

    /// <summary>Points a seat's fighter out at "GO".</summary>
    public static Node StartMark(Seat seat) => Once("StartMark",
        Stars(7, Skin(seat), Snow) with { Spread = (10, 50) }, Shockwave(15, Skin(seat), 0.7f), Shockwave(10, Snow, 0.6f));

    /// <summary>
    /// The ghost starts at 0.25 seconds, just before the flashes end at 0.3, and so comes out from
    /// behind them. It lasts until 2.25, after the longest-lived paper has gone at 1.7.
    /// </summary>
    public static Node Death(Seat seat) => Once("Death",
        Shockwave(24, Skin(seat), 0.55f), Shockwave(17, Snow, 0.45f),
        Puffs(14, 4, 26, Snow, Skin(seat).Lighter(0.55f)),
        Paper(26, Skin(seat), Skin(seat).Lighter(0.5f), Snow) with { Spread = (0, 90), Life = (1, 1.7f) },
        Streaks(16, 60, Snow, Skin(seat)) with { Size = (0.6f, 1) },
        Stars(8, Lemon),
        Flash(Bang, 12, Ink, 0.3f), Flash(Bang, 11, Skin(seat), 0.3f), Flash(Bang, 7, Snow, 0.3f),
        new(Ghost.Value)
        {
            Burst = 1, Delay = 0.25f, Life = 2, Size = 3.2f, Angle = 0, Spread = 0, Speed = 6, Wander = 4, Lift = 4,
            SizeOverLife = [0.2f, 1, 1, 1, 1, 1, 1], ColorOverLife = [Snow, Snow, Snow, Snow.WithAlpha(0)],
        });

    /// <summary>A fighter out of the ring: a splash of its colour that plays at each activation and stays for the next.</summary>
    public static Node OutOfRing(Seat seat) => new Node("DeathPuff").With(new[]
    {
        Shockwave(14, Skin(seat), 0.5f), Shockwave(9, Snow, 0.4f), Puffs(16, 3, 20, Snow, Color.Hex(0xBDEFFF), Skin(seat).Lighter(0.5f)),
        Stars(6, Lemon, Skin(seat)), Flash(Bang, 7, Skin(seat), 0.25f),
    }.Select(style => new ParticleEmitter(style))).Inactive();

    /// <summary>Goes on after the match has stopped the clock.</summary>
    public static Node Confetti() => Once("Confetti",
        Paper(130, Cherry, Orange, Lemon, Leaf, Aqua, Violet, Pink, Snow) with { UsesRealTime = true },
        Stars(8, Lemon, Snow) with { UsesRealTime = true, Spread = (0, 50), Speed = (20, 38) });

    /// <summary>
    /// Made at first use and shared by the deaths of all seats, which works because none of its
    /// colours depends on the seat.
    /// </summary>
    private static readonly Lazy<Mesh> Ghost = Goods.Sculpt(kit =>
    {
        (float, float)[] sheet =
            [.. Outline.Arc(0, 0.15f, 0.4f, 0, 180, 8), (-0.44f, -0.5f), (-0.22f, -0.36f), (0, -0.52f), (0.22f, -0.36f), (0.44f, -0.5f)];
        // The same sheet at 1.12 times the size goes underneath as an outline. Its top is at 0.55
        // * 1.12 = 0.62, and the flattened ring around 0.76 reaches down to about 0.64, so the
        // halo just clears the head.
        return kit.Polygon(0x8E9BD0, sheet).Scaled(1.12f).Polygon(Snow, sheet)
            .Polygon(Ink, Outline.Circle(0.07f, 8)).Scaled(1, 1.4f, 1).At(0.16f, 0.18f, 0).MirrorX()
            .Polygon(Ink, Outline.Circle(0.07f, 8)).At(0, -0.06f, 0)
            .Add(Ring).Tinted(Gold).Scaled(0.7f, 0.25f, 1).At(0, 0.76f, 0);
    });

    /// <summary>Later layers are drawn over earlier ones.</summary>
    private static Node Once(string name, params ParticleStyle[] layers) =>
        new Node(name).With(layers.Select((style, i) => new ParticleEmitter(style) { RemovesNode = i == 0 })).Inactive();
}
