namespace Vorad.Content.Sounds;

/// <summary>The shooters' sounds: cannons, blasts, engines and the horns that open a match.</summary>
public static class ShooterSounds
{
    /// <summary>Two blasts of a bugle: the tanks roll.</summary>
    public static readonly Clip TankStart = Synth.Make("tank-start", 0.55f, s => s
        .Horn(392, 0.16f, 0.8f).At(0.18f).Horn(523, 0.42f).At(0.2f).Noise(Band.Low, (500, 200), 0.3f, 0.3f).Room(0.5f, 0.3f));

    /// <summary>A ship's horn.</summary>
    public static readonly Clip ShipStart = Synth.Make("ship-start", 0.6f, s => s
        .Horn((110, 104), 0.9f).Horn((165, 156), 0.9f, 0.6f).Noise(Band.Low, 220, 0.9f, 0.25f, attack: 0.1f).Room(0.8f, 0.4f));

    /// <summary>A whistle and a shout.</summary>
    public static readonly Clip CombatStart = Synth.Make("combat-start", 0.55f, s => s
        .Tone(Wave.Sine, (2600, 2900), 0.18f, 0.5f, 0.01f, 1).At(0.22f).Tone(Wave.Sine, (2600, 3100), 0.3f, 0.5f, 0.01f, 1)
        .At(0.3f).Voice((180, 140), Vowel.Ee, Vowel.Ah, 0.35f).Room(0.4f, 0.25f));

    public static readonly Clip Cannon = Synth.Make("cannon", 0.7f, s => s
        .Snap(1800, 1.4f).Thump(90, 0.45f, 1.6f).Noise(Band.Low, (3000, 150), 0.5f, 1.6f, decay: 4).Drive(2.6f)
        .At(0.05f).Noise(Band.Middle, (1200, 300), 0.35f, 0.4f).Room(0.6f, 0.35f));

    /// <summary>A ship's gun: deeper, with a splash of spray behind it.</summary>
    public static readonly Clip ShipCannon = Synth.Make("ship-cannon", 0.7f, s => s
        .Snap(1400, 1.2f).Thump(70, 0.6f, 1.7f).Noise(Band.Low, (2200, 120), 0.7f, 1.5f, decay: 3).Drive(2.4f)
        .At(0.12f).Noise(Band.Middle, (2600, 1400), 0.3f, 0.2f, attack: 0.04f, decay: 4).Room(0.9f, 0.4f).Settle(30));

    /// <summary>A fighter's rifle.</summary>
    public static readonly Clip Gun = Synth.Make("combat-gun", 0.5f, s => s
        .Snap(3200, 1.3f).Noise(Band.Middle, (5000, 800), 0.14f, 1.8f).Thump(160, 0.12f, 0.9f).Drive(2)
        .At(0.07f).Steel(2400, 0.05f, 0.1f).Room(0.3f, 0.25f));

    public static readonly Clip DryFire = Synth.Make("dry-fire", 0.45f, s => s
        .Wood(2600, 0.03f, 0.9f).At(0.06f).Wood(1900, 0.04f, 0.7f).Snap(4000, 0.3f));

    public static readonly Clip Blast = Synth.Make("blast", 0.8f, s => s
        .Thump(60, 0.9f, 1.8f).Noise(Band.Low, (2400, 80), 1.2f, 1.8f, decay: 2.5f).Noise(Band.Middle, (4000, 500), 0.5f, 0.8f).Drive(3)
        .At(0.15f).Scatter(14, 0.7f, (grain, _, dice) => grain.Wood(dice.Range(500f, 1400f), 0.05f, 0.25f)).Room(1.1f, 0.45f));

    /// <summary>A shell that meets something: a short crack with a dull boom under it.</summary>
    public static readonly Clip Impact = Synth.Make("shell-impact", 0.5f, s => s
        .Snap(2200, 1.2f).Thump(110, 0.25f, 1.2f).Noise(Band.Low, (1800, 200), 0.3f, 1.2f).Drive(2).Room(0.4f, 0.3f));

    /// <summary>A shell into the sea.</summary>
    public static readonly Clip Splash = Synth.Make("shell-splash", 0.5f, s => s
        .Thump(100, 0.2f, 1).Tone(Wave.Sine, (320, 760), 0.09f, 0.35f, 0.005f)
        .Noise(Band.Middle, (2200, 900), 0.4f, 0.7f, attack: 0.015f, decay: 3.5f).Noise(Band.Low, (900, 300), 0.4f, 0.6f)
        .At(0.05f).Noise(Band.High, 5000, 0.18f, 0.12f, attack: 0.01f, decay: 4)
        .Room(0.5f, 0.3f).Settle(30));

    /// <summary>One turn of a tank's diesel and its tracks; the engine loop plays it back to back.</summary>
    public static readonly Clip TankEngine = Synth.Make("tank-engine", 0.45f, s => s
        .Scatter(8, 0.32f, (grain, _, dice) => grain.Thump(dice.Range(62f, 72f), 0.06f, 0.9f))
        .Noise(Band.Low, (420, 380), 0.36f, 0.5f, attack: 0.03f).Scatter(6, 0.32f, (grain, _, dice) => grain.Wood(dice.Range(300f, 420f), 0.03f, 0.12f))
        .Settle(35));

    public static readonly Clip ShipEngine = Synth.Make("ship-engine", 0.5f, s => s
        .Scatter(6, 0.36f, (grain, _, dice) => grain.Thump(dice.Range(48f, 54f), 0.09f, 0.9f))
        .Noise(Band.Low, (300, 260), 0.38f, 0.6f, attack: 0.05f).Noise(Band.Middle, (900, 700), 0.38f, 0.1f, attack: 0.1f)
        .Settle(30));

    /// <summary>Boots on the ground. Quiet, as a walk plays it five times over.</summary>
    public static readonly Clip Steps = Synth.Make("combat-steps", 0.13f, s => s
        .Thump(140, 0.06f).Noise(Band.Low, (1600, 500), 0.05f, 0.6f).At(0.2f).Thump(150, 0.06f, 0.9f).Noise(Band.Low, (1700, 500), 0.05f, 0.5f));

    public static readonly Clip Hurt = Synth.Make("combat-hurt", 0.55f, s => s
        .Voice((260, 170), Vowel.Ah, Vowel.Oo, 0.3f, 1.1f).Thump(150, 0.1f, 0.7f).Snap(1500, 0.5f).Room(0.3f, 0.2f));
}
