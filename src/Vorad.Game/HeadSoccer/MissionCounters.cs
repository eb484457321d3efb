namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Counts for the missions what the ball runs into: Red's crossbar after a blue touch, and the ground. It sits on the ball beside
/// the goal box, whose counters it keeps; the match clears them when it starts.
/// </summary>
public sealed class MissionCounters : Component
{
    public const string CrossbarTag = "kaleDirekUst", GroundTag = "Ground";

    private goalScript goals = null!;
    private ballStart ball = null!;
    private powerUps_ powerUps = null!;

    protected override void OnStart() => (goals, ball, powerUps) = (Node.Get<goalScript>(), Node.Get<ballStart>(), Node.Get<powerUps_>());

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other;
        if (other.Tag == CrossbarTag && IsRedEnd(other) && powerUps.lastHit == "blue")
        {
            goals.sayac++;
            powerUps.lastHit = "red";
        }
        else if (other.Tag == GroundTag)
        {
            goals.yereDegdimi = true;
            ball.sektirmeSayac = 0;
        }
    }

    /// <summary>Red defends the far end of the pitch.</summary>
    private static bool IsRedEnd(Node node) => node.Position.Z > 0;
}
