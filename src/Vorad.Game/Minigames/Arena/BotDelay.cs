using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// One wait of a bot: a uniform draw between two bounds, which are stored delays or fixed seconds, and which the difficulty's
/// multiplier scales when <paramref name="Scaled"/>.
/// </summary>
public readonly record struct BotDelay(FloatKey? LeastKey, FloatKey? MostKey, float Least, float Most, bool Scaled)
{
    /// <summary>Between two stored delays, times the difficulty's multiplier.</summary>
    public static BotDelay Stored(FloatKey least, FloatKey most) => new(least, most, 0, 0, Scaled: true);

    /// <summary>Between two fixed times, whatever the difficulty.</summary>
    public static BotDelay Fixed(float least, float most) => new(null, null, least, most, Scaled: false);

    public float Draw(KeyValueStore store, Dice dice, float multiplier)
    {
        var (least, most) = (LeastKey is { } low ? store[low] : Least, MostKey is { } high ? store[high] : Most);
        return dice.Range(least, most) * (Scaled ? multiplier : 1);
    }

    /// <summary>
    /// The difficulty's multiplier. A difficulty that the menu never stores is taken as normal, so that a bot does not loop
    /// without waiting.
    /// </summary>
    public static float Multiplier(GameController match, int difficulty) => difficulty switch
    {
        0 => match.constBot_Easy_MultipleFactor,
        2 => match.constBot_Hard_MultipleFactor,
        _ => match.constBot_Normal_MultipleFactor,
    };

    /// <summary>The stored difficulty, normal for anything else.</summary>
    public static int Difficulty(KeyValueStore store) => store[SetupKeys.currentSelectedBots_Status] is >= 0 and <= 2 and var level ? level : 1;
}
