/*
 * Plays the red seat in a fight against the computer: AI_ waits by difficulty, has HopLikeABot
 * pick a direction from both fighters' z, then lets the control go.
 */
using Vorad.Game.Match;

namespace Vorad.Game.Fighters;

// The computer on seat 2.
public sealed partial class PlayerController2
{
    private const float DecisionScatter = 0.5f;
    private const float MountainsEdge = 25;
    /// <summary>
    /// Level with or past the enemy's z, a draw of 4 from 0 to 4, one in five, hops toward +z
    /// instead.
    /// </summary>
    private const int ApproachesPerRetreat = 4;

    /// <summary>The least wait before a hop, by difficulty.</summary>
    private static readonly float[] BotWaits = [0.5f, 1, 1.5f];

    /// <summary>Plays this fighter for as long as the scene lives.</summary>
    public Routine AI_()
    {
        while (true)
        {
            var map = Store[SetupKeys.currentGameId];
            if (!isThisPlayerDead && Seat == Seat.Red && GC is { isAI: true, IsFighting: true } match && BrawlMaps.Exists(map))
            {
                // A stored difficulty outside 0 to 2 gives 0, so the wait is 0 to 0.5 seconds.
                var least = BotWaits.ElementAtOrDefault(Store[SetupKeys.currentSelectedBots_Status]);
                yield return Wait.Seconds(Random.Range(least, least + DecisionScatter));
                HopLikeABot(map, match.BluePlayer_2.Position.Z);
                yield return BotShortWait();
                KickRelease();
            }
            // Also reached when no hop is due; without it the loop would never hand back the
            // frame.
            yield return BotShortWait();
        }
    }

    private Wait BotShortWait() => Wait.Seconds(Random.Range(0.05f, 0.1f));

    private void HopLikeABot(int map, float enemyZ)
    {
        var z = Node.Position.Z;
        if (map == BrawlMaps.Mountains && z >= MountainsEdge)
            KickHold();
        else if (z < enemyZ || Random.Range(0, ApproachesPerRetreat + 1) == ApproachesPerRetreat)
            KickHold2();
        else
            KickHold();
    }
}
