namespace Vorad.Content.Sounds;

/// <summary>The races' sounds: engines that the throttle pitches up, crashes, the lap's jingle, the chainsaw and the traffic.</summary>
public static class RaceSounds
{
    /// <summary>One turn of a big V8, played back to back: four firing thumps over a low growl.</summary>
    public static readonly Clip TruckEngine = Synth.Make("truck-engine", 0.5f, s => s
        .Scatter(4, 0.2f, (grain, _, dice) => grain.Tone(Wave.Saw, (dice.Range(52f, 58f), 44), 0.07f, 0.7f, decay: 5))
        .Tone(Wave.Square, (58, 55), 0.22f, 0.18f, attack: 0.01f, decay: 0.3f)
        .Noise(Band.Low, (360, 300), 0.22f, 0.35f, attack: 0.02f, decay: 0.5f).Drive(2.2f));

    /// <summary>One turn of a two-stroke: a buzz with a rasp on top.</summary>
    public static readonly Clip BikeEngine = Synth.Make("bike-engine", 0.45f, s => s
        .Scatter(6, 0.16f, (grain, _, dice) => grain.Tone(Wave.Saw, (dice.Range(118f, 126f), 100), 0.04f, 0.6f, decay: 5))
        .Tone(Wave.Square, (124, 120), 0.17f, 0.16f, attack: 0.005f, decay: 0.3f)
        .Noise(Band.Middle, (1400, 1200), 0.17f, 0.25f, attack: 0.01f, decay: 0.4f).Drive(2.6f));

    /// <summary>One turn of a racing four: quick firing pulses under a bright snarl.</summary>
    public static readonly Clip CarEngine = Synth.Make("car-engine", 0.4f, s => s
        .Scatter(8, 0.24f, (grain, _, dice) => grain.Tone(Wave.Saw, (dice.Range(96f, 104f), 84), 0.03f, 0.6f, decay: 6))
        .Tone(Wave.Square, (100, 98), 0.25f, 0.14f, attack: 0.005f, decay: 0.25f)
        .Tone(Wave.Saw, (200, 196), 0.25f, 0.08f, attack: 0.005f, decay: 0.25f)
        .Noise(Band.Middle, (900, 800), 0.25f, 0.2f, attack: 0.01f, decay: 0.4f).Drive(2.4f));

    /// <summary>A diesel's slow knock and rumble, for the yard's trucks.</summary>
    public static readonly Clip DieselEngine = Synth.Make("diesel-engine", 0.5f, s => s
        .Scatter(3, 0.28f, (grain, _, dice) => grain.Tone(Wave.Square, (dice.Range(40f, 44f), 34), 0.09f, 0.7f, decay: 4))
        .Noise(Band.Low, (260, 200), 0.3f, 0.45f, attack: 0.02f, decay: 0.4f)
        .Tone(Wave.Saw, (44, 42), 0.3f, 0.2f, attack: 0.01f, decay: 0.3f).Drive(2.8f));

    /// <summary>Four different bangs of metal on metal.</summary>
    public static readonly Clip[] Crashes =
    [
        Synth.Make("crash-1", 0.55f, s => s.Thump(90, 0.18f, 1.2f).Steel(740, 0.25f, 0.5f).Noise(Band.Middle, (3000, 600), 0.25f, 0.7f).Drive(2)),
        Synth.Make("crash-2", 0.55f, s => s.Thump(70, 0.22f, 1.3f).Steel(510, 0.35f, 0.45f).Noise(Band.Low, (2000, 300), 0.3f, 0.8f).Drive(2.4f)),
        Synth.Make("crash-3", 0.5f, s => s.Snap(2600, 1).Thump(120, 0.14f).Steel(980, 0.2f, 0.4f)
            .At(0.06f).Scatter(5, 0.15f, (grain, _, dice) => grain.Clink(dice.Range(1800f, 3200f), 0.25f))),
        Synth.Make("crash-4", 0.55f, s => s.Thump(60, 0.3f, 1.4f).Noise(Band.Low, (1500, 200), 0.4f, 1).Steel(430, 0.4f, 0.35f)
            .At(0.1f).Wood(300, 0.08f, 0.4f).Drive(2.2f).Room(0.3f, 0.25f)),
    ];

    /// <summary>A racer out: a crunch and a hiss of steam.</summary>
    public static readonly Clip Crunch = Synth.Make("race-crunch", 0.6f, s => s
        .Thump(55, 0.35f, 1.4f).Noise(Band.Low, (2400, 150), 0.5f, 1.2f, decay: 3).Steel(350, 0.5f, 0.4f).Drive(2.6f)
        .At(0.2f).Noise(Band.High, (6000, 4000), 0.6f, 0.3f, attack: 0.05f).Room(0.5f, 0.3f));

    /// <summary>The start and the lap: a bright rising triad with a bell.</summary>
    public static readonly Clip Lap = Synth.Make("race-lap", 0.55f, s => s
        .Arpeggio(0, 0.07f, 0.45f, 12, 16, 19, 24).At(0.28f).Chime(31, 0.5f, 0.35f).Room(0.4f, 0.25f));

    /// <summary>The saw's whine as it comes past.</summary>
    public static readonly Clip Chainsaw = Synth.Make("chainsaw", 0.3f, s => s
        .Tone(Wave.Saw, (190, 210), 0.6f, 0.5f, attack: 0.05f, decay: 0.5f).Tone(Wave.Square, (380, 420), 0.6f, 0.2f, attack: 0.05f, decay: 0.5f)
        .Noise(Band.High, (4000, 4400), 0.6f, 0.3f, attack: 0.05f, decay: 0.5f).Drive(3));

    public static readonly Clip[] Horns =
    [
        Synth.Make("traffic-horn-1", 0.4f, s => s.Horn(415, 0.35f).Horn(523, 0.35f, 0.6f)),
        Synth.Make("traffic-horn-2", 0.4f, s => s.Horn(330, 0.18f).At(0.22f).Horn(330, 0.3f)),
    ];

    /// <summary>A passing car, swelling and fading.</summary>
    public static readonly Clip TrafficEngine = Synth.Make("traffic-engine", 0.35f, s => s
        .Tone(Wave.Saw, (70, 96), 2.5f, 0.4f, attack: 0.8f, decay: 1.2f).Noise(Band.Low, (500, 700), 2.5f, 0.5f, attack: 0.8f, decay: 1.2f).Drive(1.6f));
}
