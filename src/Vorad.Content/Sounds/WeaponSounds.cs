/*
 * Holds a clip for each weapon's shot or throw, and small arrays of variants for what lands. The
 * shots and throws are written out layer by layer, with At placing the later ones in seconds from
 * the start. The impacts come from Ricochet, Knock and Quiver, which derive a variant from its
 * frequencies and put one of them in the clip's name.
 */
namespace Vorad.Content.Sounds;

/// <summary>What each weapon says when it is fired or thrown, and its projectile when it lands.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The small wooden tick at 0.26 falls inside the tail of the 0.42 second noise, so it is heard
    /// as part of the shot.
    /// </summary>
    public static readonly Clip Revolver = Synth.Make("revolver", 0.38f, s => s
        .Snap(2000, 1.5f).Noise(Band.Low, (7000, 250), 0.42f, 1.8f, decay: 5).Thump(170, 0.3f, 1.2f).Drive(3)
        .At(0.26f).Wood(2100, 0.03f, 0.15f).Room(0.5f, 0.3f));

    /// <summary>
    /// The square tone drops about three octaves, from 900 to 110 Hz, in 0.11 seconds.
    /// </summary>
    public static readonly Clip Pistol = Synth.Make("pistol", 0.48f, s => s
        .Snap(3000, 1.3f).Noise(Band.Middle, (4200, 700), 0.16f, 2).Tone(Wave.Square, (900, 110), 0.11f, 0.4f).Drive(2.4f)
        .Room(0.25f, 0.22f));

    /// <summary>
    /// The layers are all set to end by 0.09, the steel tick included (0.05 + 0.04), and no Room
    /// follows, so shots in quick succession blur little.
    /// </summary>
    public static readonly Clip Rifle = Synth.Make("rifle", 0.42f, s => s
        .Noise(Band.Middle, (2600, 900), 0.08f, 2, sharpness: 2).Tone(Wave.Sine, (1500, 160), 0.09f, 0.8f).Thump(140, 0.09f, 0.7f)
        .At(0.05f).Steel(2600, 0.04f, 0.12f).Drive(1.8f));

    public static readonly Clip Bat = Synth.Make("bat", 0.55f, s => s.Snap(1800, 1.1f).Wood(880, 0.13f).Thump(330, 0.07f, 0.6f)
        .Drive(1.6f).Room(0.4f, 0.3f));

    /// <summary>
    /// The first noise swells for 0.04 seconds, the moment the wood strikes. The last noise has no
    /// At of its own, so it starts with the blow too.
    /// </summary>
    public static readonly Clip HockeyStick = Synth.Make("hockey-stick", 0.5f, s => s
        .Noise(Band.High, (2500, 6000), 0.05f, 0.3f, attack: 0.04f).At(0.04f).Wood(520, 0.09f).Noise(Band.Middle, 1700, 0.06f, 2).Drive(2)
        .Noise(Band.Middle, (6000, 3000), 0.28f, 0.16f).Room(0.5f, 0.3f));

    public static readonly Clip Throw = Synth.Make("throw", 0.34f, s => s.Whoosh((2400, 500), 0.3f)
        .Tone(Wave.Sine, (900, 380), 0.28f, 0.04f, 0.08f));

    /// <summary>
    /// The noise takes 0.08 seconds to swell, and the steel rings in as it peaks.
    /// </summary>
    public static readonly Clip SwordThrow = Synth.Make("sword-throw", 0.36f, s => s
        .Noise(Band.Middle, (3500, 8000), 0.2f, attack: 0.08f, sharpness: 5).At(0.08f).Steel(2350, 0.5f, 0.14f).Whoosh((1500, 500), 0.3f));

    /// <summary>
    /// Four turns of the axe, 0.12 apart and 0.13 long, so each just overlaps the next. Pitch and
    /// level drop from turn to turn, as if it flew away.
    /// </summary>
    public static readonly Clip AxeThrow = Synth.Make("axe-throw", 0.38f, s => s
        .Whoosh((350, 900), 0.13f).At(0.12f).Whoosh((330, 820), 0.13f, 0.8f).At(0.24f).Whoosh((300, 720), 0.13f, 0.55f)
        .At(0.36f).Whoosh((280, 640), 0.13f, 0.3f));

    public static readonly Clip Bow = Synth.Make("bow", 0.42f, s => s.Pluck((190, 150), 0.32f).Snap(2500, 0.4f)
        .Whoosh((4500, 1800), 0.22f, 0.7f));

    /// <summary>
    /// The short knock ends at 0.03, just as the string is let go.
    /// </summary>
    public static readonly Clip Crossbow = Synth.Make("crossbow", 0.48f, s => s
        .Wood(1500, 0.03f, 0.8f).At(0.03f).Pluck((120, 88), 0.2f).Wood(330, 0.1f).Whoosh((6000, 3000), 0.13f, 0.7f).Drive(1.6f));

    public static readonly Clip Thud = Synth.Make("thud", 0.3f, s => s.Thump(180, 0.12f).Noise(Band.Low, (1100, 300), 0.08f, 1.4f));

    public static readonly Clip[] BulletImpacts = [Ricochet(3400, 1300), Ricochet(2600, 900), Ricochet(4300, 2100)];

    /// <summary>Balls and pucks.</summary>
    public static readonly Clip[] BluntImpacts = [Knock(310), Knock(390), Knock(470)];

    public static readonly Clip[] ArrowImpacts = [Quiver(95), Quiver(120)];

    /// <summary>
    /// Only the starting pitch goes into the name, so two ricochets that differ only in where they
    /// end would share one.
    /// </summary>
    private static Clip Ricochet(float from, float to) => Synth.Make($"ricochet-{from}", 0.28f, s => s
        .Snap(1500).Thump(240, 0.06f, 0.7f).Noise(Band.Middle, (2500, 900), 0.07f).Tone(Wave.Sine, (from, to), 0.26f, 0.22f, 0.02f, 2));

    /// <summary>
    /// The thump follows the wood at 0.6 of its pitch: 310 gives 186 Hz.
    /// </summary>
    private static Clip Knock(float hertz) =>
        Synth.Make($"knock-{hertz}", 0.32f, s => s.Wood(hertz, 0.12f).Thump(hertz * 0.6f, 0.1f).Snap(1200, 0.4f));

    /// <summary>
    /// The pitch given is the pluck's; the wood knocks five times higher, so 95 gives 475 Hz.
    /// </summary>
    private static Clip Quiver(float hertz) =>
        Synth.Make($"quiver-{hertz}", 0.36f, s => s.Wood(hertz * 5, 0.07f).Snap(2000, 0.6f).Pluck(hertz, 0.3f, 0.4f));
}
