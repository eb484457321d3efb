namespace Vorad.Game.Minigames;

// The bot of a tank or a ship: presses and releases on random timings, and at the higher levels lines its barrel up first.
public abstract partial class ShooterController
{
    /// <summary>The reload of a bot's magazine by difficulty.</summary>
    private static readonly float[] BotReload = [1.25f, 1, 0.25f];

    private const float BotSpeed = 13;

    /// <summary>
    /// How far off an opponent a bot's barrel may point for it to fire, by difficulty (none at easy), and how long it turns
    /// looking for one before it fires anyway.
    /// </summary>
    private static readonly float[] AimDegrees = [0, 20, 8];

    private const float LongestAim = 5;

    /// <summary>How long a bot looks for its nearest opponent before any opponent in its sights will do.</summary>
    private const float NearestFirst = 2;

    /// <summary>A further wait before a bot's first press, in the games that have one.</summary>
    protected virtual (float Least, float Most)? BotPause => null;

    /// <summary>One pass of the bot; it renews itself for the rest of the match.</summary>
    public virtual Routine AI_()
    {
        if (tankActive && GM.GAMESTARTED_)
        {
            var level = Store[SetupKeys.currentSelectedBots_Status];
            if (level is >= 0 and < 3)
            {
                (tankAmmoReloadSpeed, TankForwardSpeed) = (BotReload[level], BotSpeed);
                yield return Wait.Seconds(Random.Range(Store[BotDelayKeys.const_Bot_RandomFactor_0_5], Store[BotDelayKeys.const_Bot_RandomFactor_1_25])
                    * GM.constBot_Easy_MultipleFactor);
            }
            if (BotPause is var (least, most))
                yield return Wait.Seconds(Random.Range(least, most));
            if (AimsAt(level))
                yield return Wait.For(Aim(AimDegrees[level]));
            yield return Wait.For(Press(0.5f, 2.5f));
            switch (Random.Range(0, 3))
            {
                case 0:
                    yield return Wait.For(Press(0.2f, 0.5f));
                    yield return Wait.For(Press(0.1f, 0.25f));
                    break;
                case 1 when Random.Range(0, 100) is >= 1 and <= 35:
                    yield return Wait.For(Press(0.5f, 2.5f));
                    break;
                case 2 when Random.Range(0, 100) is >= 1 and <= 65:
                    for (var i = 0; i < 3; i++)
                        yield return Wait.For(Press(0.1f, 0.5f));
                    break;
            }
            yield return Wait.Seconds(Random.Range(0.25f, 1.5f));
        }
        yield return Wait.Seconds(Random.Range(0.1f, 0.4f));
        Start(AI_());
    }

    /// <summary>A press held a random while.</summary>
    protected Routine Press(float least, float most)
    {
        moveTank();
        yield return Wait.Seconds(Random.Range(least, most));
        stopTank();
    }

    /// <summary>Bots above the easy level line their barrels up before they fire.</summary>
    protected static bool AimsAt(int level) => level is 1 or 2;

    protected Routine Aim(int level) => Aim(AimDegrees[level]);

    /// <summary>
    /// Turns until the barrel points at the nearest standing opponent with nothing solid in between, or, after a while, at any
    /// such opponent; after the longest aim it fires anyway.
    /// </summary>
    protected Routine Aim(float degrees)
    {
        for (var aimed = 0f; aimed < LongestAim && !InSights(degrees, nearestOnly: aimed < NearestFirst); aimed += Clock.Step)
            yield return Wait.Step;
    }

    /// <summary>The barrel points at a standing opponent, within so many degrees.</summary>
    public bool FacesAnOpponent(float degrees)
    {
        foreach (var other in GM.Shooters)
        {
            if (IsOpponent(other) && Faces(other, degrees))
                return true;
        }
        return false;
    }

    private bool InSights(float degrees, bool nearestOnly)
    {
        ShooterController? nearest = null;
        foreach (var other in GM.Shooters)
        {
            if (IsOpponent(other) && (nearest is null || Distance(other) < Distance(nearest)))
                nearest = other;
        }
        if (nearest is null)
            return true;
        if (nearestOnly)
            return Faces(nearest, degrees) && InTheOpen(nearest);
        foreach (var other in GM.Shooters)
        {
            if (IsOpponent(other) && Faces(other, degrees) && InTheOpen(other))
                return true;
        }
        return false;
    }

    private bool IsOpponent(ShooterController? other) => other is { tankActive: true } && other != this && other.Node.IsActive;

    private float Distance(ShooterController other) => Vector3.DistanceSquared(other.Node.Position, Node.Position);

    private bool Faces(ShooterController other, float degrees)
    {
        var towards = Flat(other.Node.Position - Node.Position);
        return towards != Vector2.Zero && Vector2.Dot(Flat(-Node.Forward), towards) >= MathF.Cos(degrees * MathF.PI / 180);
    }

    /// <summary>Nothing that stops a shell stands between the barrel and the opponent; a breakable piece does not count.</summary>
    private bool InTheOpen(ShooterController other)
    {
        var from = tankBarrel.Position;
        var to = other.Node.Position with { Y = from.Y };
        var along = to - from;
        return Engine.Physics.Raycast(from, along, along.Length()) is not { } hit
            || hit.Node == other.Node || hit.Node.Tag == Shells.BreakableTag || hit.Node.Name == Shells.Name;
    }

    private static Vector2 Flat(Vector3 direction) =>
        new Vector2(direction.X, direction.Z) is var flat && flat.LengthSquared() > 1e-6f ? Vector2.Normalize(flat) : Vector2.Zero;
}
