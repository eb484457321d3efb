namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Makes the stands' crowds bob for as long as the scene runs, in menus as in matches. Each stand's two crowds move in opposite
/// phase, one half-bob per <see cref="blueCrowdSpeed"/> or <see cref="redCrowdSpeed"/> seconds; the goal sequences quicken a
/// stand while its side celebrates, and a new speed takes hold at the stand's next bob.
/// </summary>
public sealed partial class crowdControl : Component
{
    public const float RestingSpeed = 0.6f, CelebratingSpeed = 0.085f;

    /// <summary>The red stand starts this long after the blue one, so that the two never bob as one.</summary>
    private const float RedLag = 0.12f;

    /// <summary>Where each crowd goes in the first and in the second half of a bob, in its stand's space.</summary>
    private static readonly (Vector3 First, Vector3 Second)[] Bobs =
    [
        (new(-7.6f, -12.32f, 14.9f), new(-7.6f, -12.22f, 14.9f)),
        (new(-8.490974f, -9.740001f, 13.16f), new(-8.490974f, -9.81f, 13.16f)),
        (new(-30.83f, -12.32f, 14.9f), new(-30.83f, -12.22f, 14.9f)),
        (new(-8.39214f, -9.739999f, 13.14205f), new(-8.39214f, -9.8f, 13.14205f)),
    ];

    /// <summary>The blue stand's two crowds, and the red stand's.</summary>
    public Node crowd1 = null!, crowd1_1 = null!, crowd2 = null!, crowd2_1 = null!;

    /// <summary>The length in seconds of each half of a stand's bob.</summary>
    public float blueCrowdSpeed = RestingSpeed, redCrowdSpeed = RestingSpeed;

    /// <summary>Where every crowd of the scene can be found in the rest position, by the bob table's order.</summary>
    public static IReadOnlyList<Vector3> RestPositions => [.. Bobs.Select(bob => bob.First)];

    /// <summary>A stand: its two crowds, its rows of the bob table and the speed that its next bob takes.</summary>
    private sealed record Stand(Func<crowdControl, (Node Front, Node Back)> Crowds, int Row, Func<crowdControl, float> Speed);

    private static readonly Stand Blue = new(c => (c.crowd1, c.crowd1_1), 0, c => c.blueCrowdSpeed);
    private static readonly Stand Red = new(c => (c.crowd2, c.crowd2_1), 2, c => c.redCrowdSpeed);

    protected override void OnStart() => Start(startCrowds());

    private Routine startCrowds()
    {
        Start(crowdPlaying(Blue, Blue.Speed(this)));
        yield return Wait.Seconds(RedLag);
        Start(crowdPlaying(Red, Red.Speed(this)));
    }

    /// <summary>One bob of a stand over <paramref name="t"/> seconds a half, then the next at the stand's speed of that moment.</summary>
    private Routine crowdPlaying(Stand stand, float t)
    {
        yield return Bob(stand, t, first: true);
        yield return Bob(stand, t, first: false);
        Start(crowdPlaying(stand, stand.Speed(this)));
    }

    private Wait Bob(Stand stand, float t, bool first)
    {
        var (front, back) = stand.Crowds(this);
        front.TweenLocalMove(first ? Bobs[stand.Row].First : Bobs[stand.Row].Second, t).Eased(Ease.Linear);
        back.TweenLocalMove(first ? Bobs[stand.Row + 1].First : Bobs[stand.Row + 1].Second, t).Eased(Ease.Linear);
        return Wait.Seconds(t);
    }
}
