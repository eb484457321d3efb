namespace Vorad.Content.Sounds;

/// <summary>The quarry's sounds: the rumble of a rock on its way, the crunch of one breaking, the blast that opens the match.</summary>
public static class QuarrySounds
{
    /// <summary>Rolling thunder in the mine's mouth: a rock is coming.</summary>
    public static readonly Clip Rumble = Synth.Make("quarry-rumble", 0.55f, s => s
        .Noise(Band.Low, (160, 70), 0.9f, 0.9f, attack: 0.25f).Thump(55, 0.8f, 0.5f)
        .Scatter(10, 0.8f, (grain, _, dice) => grain.Wood(dice.Range(160f, 360f), 0.07f, 0.3f)).Room(0.6f, 0.3f));

    /// <summary>A rock that bursts on a wall, or two runners who crash: a crack and gravel.</summary>
    public static readonly Clip Crunch = Synth.Make("quarry-crunch", 0.7f, s => s
        .Snap(2200, 1.1f).Thump(95, 0.3f, 1.4f).Noise(Band.Middle, (1800, 500), 0.25f, 0.9f).Drive(1.8f)
        .At(0.04f).Scatter(12, 0.35f, (grain, _, dice) => grain.Wood(dice.Range(900f, 2400f), 0.03f, 0.35f)).Room(0.35f, 0.25f));

    /// <summary>A runner flattened by a rock: a thud, a squeak and falling stars.</summary>
    public static readonly Clip Flattened = Synth.Make("quarry-flattened", 0.6f, s => s
        .Thump(70, 0.35f, 1.6f).Noise(Band.Low, (900, 150), 0.3f, 1).Drive(1.6f)
        .At(0.08f).Voice((700, 300), Vowel.Ee, Vowel.Oo, 0.3f, 0.8f, 0.8f)
        .At(0.3f).Chime(19, 0.4f, 0.35f).At(0.42f).Chime(15, 0.4f, 0.3f).At(0.54f).Chime(12, 0.5f, 0.25f).Room(0.4f, 0.2f));

    /// <summary>The foreman's whistle and a far blast: rocks will roll.</summary>
    public static readonly Clip Start = Synth.Make("quarry-start", 0.65f, s => s
        .Tone(Wave.Sine, (2300, 2500), 0.14f, 0.45f, 0.01f, 1).At(0.18f).Tone(Wave.Sine, (2300, 2700), 0.32f, 0.45f, 0.01f, 1)
        .At(0.45f).Thump(55, 0.8f, 1.5f).Noise(Band.Low, (1800, 90), 0.9f, 1.2f, decay: 2.5f).Drive(2.2f).Room(1, 0.4f));

    /// <summary>Boots on gravel.</summary>
    public static readonly Clip Steps = Synth.Make("quarry-steps", 0.3f, s => s
        .Thump(100, 0.06f, 0.8f).Noise(Band.Middle, (3200, 1400), 0.07f, 0.8f)
        .At(0.17f).Thump(112, 0.06f, 0.7f).Noise(Band.Middle, (3400, 1500), 0.07f, 0.7f).At(0.34f).Tone(Wave.Sine, 60, 0.01f, 0));

    /// <summary>The quarry at work, far off: wind, a crusher's drone and a clank now and then; played back to back.</summary>
    public static readonly Clip Ambience = Synth.Make("quarry-ambience", 0.3f, 4, s => s
        .Noise(Band.Low, (240, 200), 4, 0.6f, attack: 0.5f).Tone(Wave.Triangle, (62, 60), 4, 0.25f, 0.4f, 0.2f)
        .At(1.1f).Steel(900, 0.2f, 0.25f).At(2.9f).Steel(700, 0.25f, 0.2f));
}
