using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

// The bots of seats 2 to 4: to the loot while empty-handed, home while carrying.
public sealed partial class StealController
{
    private static readonly (float Least, float Most) Think = (0.6f, 1.25f), Idle = (0.1f, 0.4f);
    private static readonly (float Least, float Most) Search = (0.5f, 1), Stroll = (0.5f, 1.25f);

    /// <summary>A bot's push at each level.</summary>
    private static readonly float[] BotPush = [45, 50, 55];

    /// <summary>Starts the seat's bot afresh; the scene calls it at "GO" of a match against the computer.</summary>
    public void StartBot() => Restart(AI_());

    private Routine AI_()
    {
        if (sumoActive && IsBot && GM.GAMESTARTED_ && !GM.stealGameOver)
        {
            yield return Wait.Seconds(Random.Range(Think.Least, Think.Most));
            SetPushByLevel();
            if (Type == GameTypes.Steal || Type == GameTypes.Street || Type == GameTypes.WreckedShip)
            {
                if (isStealGotMoney)
                {
                    yield return Wait.Seconds(Random.Range(Think.Least, Think.Most));
                    AimAt(scorePoints[Seat.Index]);
                }
                else
                    AimAt(thisPlayer_TargetCash);
                if (LevelFactor() is { } factor)
                    yield return Wait.Seconds(Random.Range(Store[BotDelayKeys.const_Bot_RandomFactor_0_5], Store[BotDelayKeys.const_Bot_RandomFactor_1_25]) * factor);
            }
            else if (Type == GameTypes.Camping || Type == GameTypes.Seed)
            {
                if (isStealGotMoney)
                {
                    yield return Wait.Seconds(Random.Range(Think.Least, Think.Most));
                    AimAt(scorePoints[Seat.Index]);
                }
                else if (thisPlayer_TargetWood is not { IsDestroyed: false })
                {
                    yield return Wait.Seconds(Random.Range(Search.Least, Search.Most));
                    if (Type == GameTypes.Camping ? Find_UngrabbedWood() : Find_UnreachedSeed())
                        AimAt(thisPlayer_TargetWood);
                }
                else
                    AimAt(thisPlayer_TargetWood);
                yield return Wait.Seconds(Random.Range(Stroll.Least, Stroll.Most));
            }
        }
        yield return Wait.Seconds(Random.Range(Idle.Least, Idle.Most));
        Start(AI_());
    }

    private void SetPushByLevel()
    {
        if (Store[SetupKeys.currentSelectedBots_Status] is >= 0 and < 3 and var level)
            soccerPlayerForceFactor = BotPush[level];
    }

    /// <summary>The match's multiplier of a bot's wait at the stored level; none for a level that cannot be.</summary>
    private float? LevelFactor() => Store[SetupKeys.currentSelectedBots_Status] switch
    {
        0 => GM.constBot_Easy_MultipleFactor,
        1 => GM.constBot_Normal_MultipleFactor,
        2 => GM.constBot_Hard_MultipleFactor,
        _ => null,
    };

    /// <summary>Heads straight for the target until the next aim, and shows it on the seat's stick keys.</summary>
    private void AimAt(Node? target)
    {
        if (target is null)
            return;
        var way = target.Position - Node.Position;
        way.Y = 0;
        if (way.LengthSquared() < 1e-6f)
            return;
        way = Vector3.Normalize(way);
        lastDirectionsFor_AI = new Vector2(way.X, way.Z);
        (Store[Bus.X], Store[Bus.Y]) = (way.X, way.Z);
    }

    /// <summary>The first piece of wood on the ground that nobody has taken.</summary>
    public bool Find_UngrabbedWood() => FindFirst(First.Woods_, node => node.Find<woodenController>() is { isThisWoodenGrabbed: false });

    /// <summary>The first seed source that has not come alive.</summary>
    public bool Find_UnreachedSeed() => FindFirst(First.Seeds_, node => node.Find<seedSourceController>() is { isThisSeedAlive: false });

    private bool FindFirst(List<Node> candidates, Func<Node, bool> isFree)
    {
        if (!GM.isAI || !IsBotSeat)
            return false;
        foreach (var candidate in candidates)
        {
            if (!candidate.IsDestroyed && isFree(candidate))
            {
                thisPlayer_TargetWood = candidate;
                return true;
            }
        }
        return false;
    }
}
