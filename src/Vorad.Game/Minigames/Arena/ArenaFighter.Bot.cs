namespace Vorad.Game.Minigames;

// The bot: it thinks, waits as long as its difficulty says, aims, and thinks again, for as long as the scene lasts.
public abstract partial class ArenaFighter
{
    /// <summary>The pause between two thoughts, on top of the difficulty's wait.</summary>
    private static readonly (float Least, float Most) Pause = (0.1f, 0.4f);

    /// <summary>A bot's push at each difficulty: easy, normal, hard.</summary>
    protected virtual float[] BotForces => [46, 50, 54];

    /// <summary>The stored delays between which a bot's difficulty wait is drawn.</summary>
    protected virtual (FloatKey Least, FloatKey Most) BotWait =>
        (BotDelayKeys.const_Bot_RandomFactor_0_15, BotDelayKeys.const_Bot_RandomFactor_0_5);

    /// <summary>The pause between two thoughts; a racer thinks again the next frame.</summary>
    protected virtual (float Least, float Most) BotPause => Pause;

    /// <summary>The frame pushes a bot along <see cref="BotDirection"/>; a game with its own drive says no.</summary>
    protected virtual bool DrivesBot => true;

    /// <summary>Starts the bot's loop; the match does it at "GO" for every bot seat.</summary>
    public void StartBot()
    {
        if (IsBot)
            Start(AI_());
    }

    /// <summary>The game's choice of where the bot goes, which sets <see cref="BotDirection"/>, mostly through <see cref="AimAt"/>.</summary>
    protected abstract void Aim();

    /// <summary>Where a person who plays by the game's own plan would head now; none where the game has no such plan.</summary>
    public virtual Vector3? ScriptedTarget() => null;

    /// <summary>Heads straight for a point, and tells the seat's stick keys, which other parts of a game read.</summary>
    protected void AimAt(Vector3 target)
    {
        var way = target - Node.Position;
        way = way == Vector3.Zero ? way : Vector3.Normalize(way);
        BotDirection = new Vector2(way.X, way.Z);
        (Store[Bus.X], Store[Bus.Y]) = (way.X, way.Z);
    }

    /// <summary>The bot's difficulty: the stored one, unless the game has its own for this seat.</summary>
    protected virtual int BotLevel => Store[SetupKeys.currentSelectedBots_Status];

    /// <summary>One thought of the bot, then the next; it idles while it may not act.</summary>
    protected Routine AI_()
    {
        if (sumoActive && IsBot && GM.GAMESTARTED_ && !IsGameOver)
        {
            var (least, most) = BotWait;
            var forces = BotForces;
            if (BotLevel == 0)
            {
                soccerPlayerForceFactor = forces[0];
                yield return Wait.Seconds(Random.Range(Store[least], Store[most]) * GM.constBot_Easy_MultipleFactor);
            }
            if (BotLevel == 1)
            {
                soccerPlayerForceFactor = forces[1];
                yield return Wait.Seconds(Random.Range(Store[least], Store[most]) * GM.constBot_Normal_MultipleFactor);
            }
            if (BotLevel == 2)
            {
                soccerPlayerForceFactor = forces[2];
                yield return Wait.Seconds(Random.Range(Store[least], Store[most]) * GM.constBot_Hard_MultipleFactor);
            }
            if (sumoActive && !IsGameOver)
                Aim();
        }
        var (shortest, longest) = BotPause;
        yield return Wait.Seconds(shortest == longest ? shortest : Random.Range(shortest, longest));
        Start(AI_());
    }
}
