namespace Vorad.Content.Sounds;

/// <summary>
/// The sounds of the grab-and-run games: feet on the yard, bumps, a grab of loot, coins spilling at a fall, a piece of wood that
/// pops up and one picked up, a camp fire that flares, a plant that shoots up, a rescue, and one beat of a helicopter's rotor.
/// </summary>
public static class StealSounds
{
    public static readonly Clip Steps = Synth.Make("steal-steps", 0.35f, s => s
        .Thump(150, 0.06f).Noise(Band.Middle, (2400, 900), 0.05f, 0.5f)
        .At(0.14f).Thump(165, 0.06f, 0.9f).Noise(Band.Middle, (2600, 900), 0.05f, 0.45f));

    public static readonly Clip Bump = Synth.Make("steal-bump", 0.6f, s => s
        .Thump(110, 0.22f, 1.3f).Tone(Wave.Triangle, (320, 160), 0.12f, 0.4f).Noise(Band.Low, (1100, 250), 0.1f, 0.8f).Room(0.2f, 0.15f));

    public static readonly Clip Start = Synth.Make("steal-start", 0.55f, s => s
        .Wood(660, 0.1f, 0.7f).At(0.09f).Wood(880, 0.1f, 0.7f).At(0.18f).Chord(0.45f, 0.3f, 7, 11, 14).Steel(1760, 0.5f, 0.35f)
        .Room(0.4f, 0.2f));

    /// <summary>A till's bell and a rattle of coins.</summary>
    public static readonly Clip Cash = Synth.Make("steal-cash", 0.6f, s => s
        .Steel(1318, 0.5f, 0.55f).At(0.05f).Steel(1760, 0.45f, 0.4f).At(0.1f).CoinShower(9, 0.3f, 0.35f).Room(0.3f, 0.2f));

    /// <summary>Coins scatter over the ground, falling in pitch.</summary>
    public static readonly Clip CoinLoss = Synth.Make("steal-coin-loss", 0.55f, s => s
        .Tone(Wave.Triangle, (900, 260), 0.4f, 0.35f).Scatter(12, 0.55f, (grain, along, dice) =>
            grain.Clink(dice.Range(1500f, 3200f) * (1 - 0.4f * along), 0.45f * (1 - 0.5f * along))).Room(0.3f, 0.2f));

    public static readonly Clip Pop = Synth.Make("steal-pop", 0.5f, s => s
        .Tone(Wave.Sine, (260, 900), 0.09f, 0.9f).Noise(Band.High, (4000, 6000), 0.03f, 0.3f).At(0.06f).Tone(Wave.Sine, 1200, 0.08f, 0.25f));

    /// <summary>A log knocked against another and lifted.</summary>
    public static readonly Clip TakeWood = Synth.Make("steal-take-wood", 0.6f, s => s
        .Wood(320, 0.18f, 0.9f).Wood(470, 0.12f, 0.5f).At(0.1f).Wood(390, 0.14f, 0.6f).Noise(Band.Low, (900, 300), 0.12f, 0.3f));

    /// <summary>A fire that takes the wood: a roar of air and crackles.</summary>
    public static readonly Clip FireIncrease = Synth.Make("steal-fire", 0.55f, s => s
        .Noise(Band.Low, (300, 900), 0.9f, 0.8f, attack: 0.15f, decay: 2.5f).Whoosh((700, 2200), 0.6f, 0.5f)
        .Scatter(14, 0.9f, (grain, _, dice) => grain.Snap(dice.Range(2500f, 6000f), dice.Range(0.25f, 0.6f))));

    /// <summary>A sprout shooting out of the soil.</summary>
    public static readonly Clip Sprout = Synth.Make("steal-sprout", 0.5f, s => s
        .Noise(Band.Low, (400, 1400), 0.25f, 0.5f, attack: 0.05f).Tone(Wave.Sine, (330, 990), 0.3f, 0.6f).At(0.22f).Chime(19, 0.4f, 0.4f));

    /// <summary>A castaway brought home: a short fanfare.</summary>
    public static readonly Clip Rescued = Synth.Make("steal-rescued", 0.55f, s => s
        .Arpeggio(0, 0.08f, 0.5f, 0, 4, 7, 12).At(0.3f).Applause(0.8f, 0.35f));

    /// <summary>A point handed in at a score point.</summary>
    public static readonly Clip Delivered = Synth.Make("steal-delivered", 0.55f, s => s
        .Chime(12, 0.3f, 0.5f).At(0.07f).Chime(19, 0.5f, 0.5f).CoinShower(6, 0.25f, 0.3f));

    /// <summary>One beat of a rotor blade; played again and again, closer together the faster the rotor turns.</summary>
    public static readonly Clip RotorBeat = Synth.Make("steal-rotor", 0.6f, s => s
        .Noise(Band.Low, (500, 160), 0.11f, 1, attack: 0.01f, decay: 4).Thump(70, 0.1f, 0.7f).Noise(Band.Middle, (1600, 800), 0.05f, 0.2f));

    public static readonly Clip Crash = Synth.Make("steal-crash", 0.7f, s => s
        .Thump(60, 0.5f, 1.4f).Noise(Band.Middle, (3000, 400), 0.6f, 1, decay: 2).At(0.05f).Clink(1800, 0.5f).Clink(2600, 0.4f)
        .At(0.12f).Steel(900, 0.5f, 0.3f).Drive(1.6f).Room(0.5f, 0.3f));

    public static readonly Clip Hurt = Synth.Make("steal-hurt", 0.55f, s => s
        .Voice((420, 240), Vowel.Oh, Vowel.Uh, 0.32f, 1.1f).Thump(90, 0.2f, 0.8f));

    public static readonly Clip Horn = Synth.Make("steal-horn", 0.5f, s => s
        .Horn((349, 340), 0.32f, 0.6f).Horn((440, 430), 0.32f, 0.5f));
}
