using Vorad.Game.HeadSoccer;

namespace Vorad.Content.Sounds;

/// <summary>
/// Each power-up's jingle when the ball takes it: a motif for what it does, played bright and rising when it helps (green), sour
/// and falling when it hurts (red), and bubbly for the ball (yellow).
/// </summary>
public static class PowerUpSounds
{
    public static readonly Clip[] All = [.. PowerUpKind.All.Select(Make)];

    public static Clip Of(PowerUpKind kind) => All[IndexOf(kind)];

    private static int IndexOf(PowerUpKind kind)
    {
        for (var i = 0; i < PowerUpKind.All.Count; i++)
        {
            if (PowerUpKind.All[i] == kind)
                return i;
        }
        throw new ArgumentException($"\"{kind.Name}\" is no power-up.");
    }

    private static Clip Make(PowerUpKind kind) =>
        Synth.Make($"powerup-{kind.Name}", 0.5f, s => Motif(Mood(s, kind), kind.Effect, Rises(kind)).Room(0.35f, 0.2f));

    /// <summary>Whether the effect grows something: a bigger ball, head or goal, or a higher hop.</summary>
    private static bool Rises(PowerUpKind kind) =>
        kind.Effect == PowerUpEffect.BallBigger || kind.Effect == PowerUpEffect.HeadIncrease || kind.Effect == PowerUpEffect.JumpIncrease
        || kind.Effect == PowerUpEffect.BasketIncrease;

    /// <summary>The colour's bed: a sparkling major run, a sour falling buzz, or a bubble's pop.</summary>
    private static Synth Mood(Synth s, PowerUpKind kind) => kind.Colour switch
    {
        PowerUpKind.Green => s.Arpeggio(0, 0.05f, 0.45f, 12, 16, 19, 24).At(0.2f).Chime(31, 0.5f, 0.35f).At(0),
        PowerUpKind.Red => s.Tone(Wave.Saw, (Synth.Note(10), Synth.Note(-2)), 0.38f, 0.16f, 0.01f, 2)
            .Tone(Wave.Square, (Synth.Note(3), Synth.Note(-9)), 0.38f, 0.1f, 0.01f, 2).At(0),
        _ => s.Tone(Wave.Sine, (300, 1100), 0.06f, 0.7f).Noise(Band.Middle, 1800, 0.04f, 0.6f).At(0),
    };

    private static Synth Motif(Synth s, PowerUpEffect effect, bool rises)
    {
        var (low, high) = rises ? (1f, 2.4f) : (2.4f, 1f);
        if (effect.IsOnBall)
            return s.At(0.05f).Tone(Wave.Sine, (420 * low, 420 * high), 0.28f, 0.6f, 0.01f, 1.5f)
                .Scatter(6, 0.25f, (grain, along, dice) => grain.Tone(Wave.Sine, dice.Range(900f, 1600f) * (rises ? 1 + along : 2 - along), 0.05f, 0.25f));
        if (effect == PowerUpEffect.HeadIncrease || effect == PowerUpEffect.HeadDecrease)
            return s.At(0.06f).Voice((150 * low, 150 * high), Vowel.Oo, Vowel.Ee, 0.34f, rises ? 0.8f : 0.55f, 0.45f);
        if (effect == PowerUpEffect.JumpIncrease || effect == PowerUpEffect.JumpDecrease)
            return s.At(0.04f).Tone(Wave.Triangle, (180 * low, 180 * high), 0.12f, 0.6f).At(0.16f).Tone(Wave.Triangle, (240 * low, 240 * high), 0.16f, 0.5f);
        if (effect == PowerUpEffect.Freeze)
            return s.At(0.03f).Noise(Band.High, (7000, 9000), 0.5f, 0.18f, attack: 0.05f)
                .Chime(36, 0.6f, 0.35f).At(0.09f).Chime(40, 0.55f, 0.3f).At(0.17f).Chime(43, 0.5f, 0.28f).At(0.26f).Chime(48, 0.6f, 0.25f);
        return s.At(0.05f).Horn((Synth.Note(rises ? 0 : 7), Synth.Note(rises ? 7 : 0)), 0.3f, 0.45f).Thump(120, 0.15f, 0.5f);
    }
}
