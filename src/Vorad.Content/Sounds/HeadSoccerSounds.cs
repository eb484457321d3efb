namespace Vorad.Content.Sounds;

/// <summary>
/// The head-soccer stadium's two banks: the referee, the buttons, coins and power-ups on one, the ball on the other. Clips that the
/// banks play several times at once are made quieter to match.
/// </summary>
public static class HeadSoccerSounds
{
    /// <summary>Three clicks at once: an online match begins.</summary>
    public static readonly Clip MultiClick = Synth.Make("hs-multi-click", 0.18f, s => s
        .Tone(Wave.Sine, (640, 1280), 0.06f, decay: 2).At(0.07f).Tone(Wave.Sine, (760, 1520), 0.06f, decay: 2)
        .At(0.14f).Tone(Wave.Sine, (900, 1800), 0.08f, decay: 2).Wood(1700, 0.03f, 0.3f));

    /// <summary>The 2D fighter's hop: a springy boing.</summary>
    public static readonly Clip Jump = Synth.Make("hs-jump", 0.35f, s => s
        .Tone(Wave.Triangle, (220, 760), 0.16f, attack: 0.005f, decay: 1.4f).Tone(Wave.Sine, (440, 900), 0.12f, 0.3f));

    /// <summary>A fighter's kicking leg cutting the air.</summary>
    public static readonly Clip LegSwoosh = Synth.Make("hs-leg-swoosh", 0.3f, s => s
        .Whoosh((500, 2600), 0.16f).Whoosh((1200, 4200), 0.12f, 0.35f));

    /// <summary>Studs on turf.</summary>
    public static readonly Clip Landing = Synth.Make("hs-landing", 0.3f, s => s
        .Thump(120, 0.12f).Noise(Band.Low, (900, 250), 0.1f, 1.2f).At(0.02f).Noise(Band.High, (5000, 3000), 0.05f, 0.25f));

    /// <summary>Three punches, one drawn each time; the bank plays it three times over.</summary>
    public static readonly Clip[] Punches = [Punch(190), Punch(230), Punch(270)];

    /// <summary>A hard knock on a head: a hollow bonk and the birdies after it.</summary>
    public static readonly Clip HeadKnock = Synth.Make("hs-head-knock", 0.6f, s => s
        .Wood(330, 0.16f).Thump(150, 0.2f, 1.1f).Drive(1.8f)
        .At(0.12f).Arpeggio(0, 0.06f, 0.25f, 31, 36, 31, 36));

    /// <summary>A power-up appears; the bank plays it three times over.</summary>
    public static readonly Clip PowerUpShown = Synth.Make("hs-powerup-shown", 0.14f, s => s
        .Tone(Wave.Sine, (300, 1100), 0.09f).Noise(Band.Middle, 1800, 0.04f, 0.6f).At(0.08f).Chime(24, 0.35f, 0.6f).Room(0.3f, 0.2f));

    /// <summary>A power-up is taken; the bank plays it three times over.</summary>
    public static readonly Clip PowerUpTaken = Synth.Make("hs-powerup-taken", 0.14f, s => s
        .Arpeggio(0, 0.045f, 0.7f, 24, 28, 31, 36, 40).Noise(Band.High, (6000, 9000), 0.35f, 0.15f, attack: 0.05f).Room(0.4f, 0.25f));

    /// <summary>Coins into a till; the bank plays it nine times over.</summary>
    public static readonly Clip CoinSpent = Synth.Make("hs-coin-spent", 0.05f, s => s
        .Scatter(5, 0.25f, (grain, along, dice) => grain.Clink(float.Lerp(3600, 2400, along) + dice.Range(-200f, 200f)))
        .At(0.28f).Thump(200, 0.08f, 0.6f));

    /// <summary>The ball on the hoop's rim in the 2D shooter.</summary>
    public static readonly Clip Rim = Synth.Make("hs-rim", 0.45f, s => s
        .Steel(720, 0.5f, 0.7f).Steel(1090, 0.35f, 0.35f).Thump(180, 0.08f, 0.5f).Room(0.25f, 0.2f));

    /// <summary>The ball off a fighter's head or body, three ways.</summary>
    public static readonly Clip[] Bounces = [Bounce(150, 560), Bounce(175, 640), Bounce(130, 500)];

    /// <summary>A full-blooded strike of the ball.</summary>
    public static readonly Clip Kick = Synth.Make("hs-kick", 0.6f, s => s
        .Thump(240, 0.13f, 1.2f).Noise(Band.Middle, (3000, 900), 0.06f, 1.2f).Strike(380, 0.18f, 0.35f, 1, 1.7f).Drive(1.5f));

    /// <summary>The ball drops onto the turf: soft, low and short.</summary>
    public static readonly Clip TurfBounce = Synth.Make("hs-turf-bounce", 0.35f, s => s
        .Thump(95, 0.14f, 1.2f).Noise(Band.Low, (700, 200), 0.09f, 0.8f));

    /// <summary>The ball on the crossbar: a ringing clang.</summary>
    public static readonly Clip Crossbar = Synth.Make("hs-crossbar", 0.5f, s => s
        .Snap(2200, 1).Steel(880, 0.9f).Steel(1318, 0.7f, 0.45f).Steel(1975, 0.4f, 0.2f).Room(0.35f, 0.25f));

    /// <summary>Full time: the stadium's horn over a swell of the crowd.</summary>
    public static readonly Clip FullTime = Synth.Make("hs-full-time", 0.55f, s => s
        .Horn((Synth.Note(-5), Synth.Note(-5)), 1.1f, 0.7f).Horn((Synth.Note(-1), Synth.Note(-1)), 1.1f, 0.5f)
        .Noise(Band.Middle, (600, 1000), 1.6f, 0.5f, attack: 0.3f, decay: 1.5f).Applause(1.6f, 0.35f).Room(0.6f, 0.3f));

    private static Clip Punch(float hertz) => Synth.Make($"hs-punch-{hertz}", 0.3f, s => s
        .Thump(hertz, 0.2f, 1.2f).Noise(Band.Middle, (2200, 500), 0.1f, 1.6f).Snap(2800, 0.6f).Drive(2.2f));

    private static Clip Bounce(float low, float ring) => Synth.Make($"hs-bounce-{low}", 0.4f, s => s
        .Tone(Wave.Sine, (low, low * 1.6f), 0.14f).Strike(ring, 0.2f, 0.25f, 1, 2.2f).Noise(Band.Middle, 2000, 0.03f, 0.4f));
}
