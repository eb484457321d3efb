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
            for (var aimed = 0f; aimed < LongestAim && level is 1 or 2 && !FacesAnOpponent(AimDegrees[level]); aimed += Clock.Step)
                yield return Wait.Step;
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

    /// <summary>The barrel points at a standing opponent, within so many degrees.</summary>
    public bool FacesAnOpponent(float degrees)
    {
        var barrel = Flat(-Node.Forward);
        foreach (var other in GM.Shooters)
        {
            if (other is not { tankActive: true } || other == this || !other.Node.IsActive)
                continue;
            var towards = Flat(other.Node.Position - Node.Position);
            if (towards != Vector2.Zero && Vector2.Dot(barrel, towards) >= MathF.Cos(degrees * MathF.PI / 180))
                return true;
        }
        return false;
    }

    private static Vector2 Flat(Vector3 direction) =>
        new Vector2(direction.X, direction.Z) is var flat && flat.LengthSquared() > 1e-6f ? Vector2.Normalize(flat) : Vector2.Zero;
}
