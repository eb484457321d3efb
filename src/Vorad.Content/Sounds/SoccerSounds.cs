namespace Vorad.Content.Sounds;

/// <summary>The soccer pitch: the referee's whistles, the net that takes the ball, and the stands' roar at a goal.</summary>
public static class SoccerSounds
{
    /// <summary>One long blast with the pea rattling in it: the kick-off.</summary>
    public static readonly Clip Whistle = Synth.Make("soccer-whistle", 0.5f, s => Blast(s, 0, 0.55f).Room(0.3f, 0.2f));

    /// <summary>Two short blasts and a long one: the end of the match.</summary>
    public static readonly Clip EndWhistle = Synth.Make("soccer-end-whistle", 0.5f, s =>
        Blast(Blast(Blast(s, 0, 0.2f), 0.3f, 0.2f), 0.6f, 0.9f).Room(0.45f, 0.25f));

    /// <summary>The ball hissing into the net, the net's give, and its posts ringing.</summary>
    public static readonly Clip GoalNet = Synth.Make("soccer-goal-net", 0.7f, s => s
        .Noise(Band.Middle, (2600, 700), 0.45f, 0.8f, attack: 0.01f, decay: 2)
        .Thump(90, 0.3f, 0.9f)
        .Scatter(14, 0.35f, (grain, along, dice) => grain.Noise(Band.High, dice.Range(3000f, 5000f), 0.03f, 0.25f * (1 - along)))
        .At(0.05f).Steel(1180, 0.5f, 0.25f)
        .Room(0.35f, 0.2f));

    /// <summary>The stands rise as one: a roar, clapping, and a horn.</summary>
    public static readonly Clip GoalCheer = Synth.Make("soccer-goal-cheer", 0.6f, s => s
        .Noise(Band.Middle, (700, 1100), 1.6f, 0.7f, attack: 0.15f, decay: 1.5f)
        .Voice((220, 260), Vowel.Ah, Vowel.Eh, 1.2f, 1, 0.35f)
        .Voice((330, 380), Vowel.Oh, Vowel.Ah, 1.1f, 1.2f, 0.25f)
        .Applause(1.8f, 0.5f)
        .At(0.1f).Horn((Synth.Note(7), Synth.Note(12)), 0.5f, 0.4f).At(0.62f).Horn(Synth.Note(12), 0.6f, 0.45f)
        .Room(0.6f, 0.3f));

    /// <summary>A whistle's blast: a bright tone whose pea trills it, and the breath behind it.</summary>
    private static Synth Blast(Synth s, float at, float length)
    {
        const float Trill = 0.028f;
        s.At(at).Noise(Band.High, (3200, 3000), length, 0.05f, attack: 0.01f, decay: 0.4f);
        for (var i = 0; i * Trill < length; i++)
            s.At(at + i * Trill).Tone(Wave.Sine, i % 2 == 0 ? 2950 : 3230, Trill * 1.15f, 0.6f, attack: 0.004f, decay: 0.4f);
        return s.At(at).Tone(Wave.Sine, 2950, length, 0.35f, attack: 0.01f, decay: 0.3f);
    }
}
