namespace Vorad.Game.HeadSoccer;

/// <summary>
/// How hard each fighter hops: the keeper hops higher than his striker, to reach the balls lobbed over him. The figures are those
/// of a full-size fighter, which hops 7500 in the brawl, taken at <see cref="Scale"/>: a soccer fighter is drawn at half the
/// brawl's size but keeps a full-size one's weights, so a full-size force would throw it twice as far for its size, past the ball
/// and out of its goal.
/// </summary>
public static class SoccerHops
{
    /// <summary>The size at which a soccer fighter is drawn, against the brawl's.</summary>
    public const float Scale = 0.5f;

    public const float Front = 7600 * Scale, Rear = 8800 * Scale;

    /// <summary>While a side's hop power-up lasts.</summary>
    public const float BoostedFront = 8800 * Scale, BoostedRear = 11500 * Scale;
}
