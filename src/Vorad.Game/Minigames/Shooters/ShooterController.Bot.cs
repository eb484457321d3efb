namespace Vorad.Game.Minigames;

// The bot of a tank or a ship: presses and releases on random timings, wherever its barrel points; the difficulty sets its reload.
public abstract partial class ShooterController
{
    /// <summary>The reload of a bot's magazine by difficulty.</summary>
    private static readonly float[] BotReload = [1.25f, 1, 0.25f];

    private const float BotSpeed = 13;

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
        foreach (var other in GM.Shooters)
        {
            if (IsOpponent(other) && Faces(other, degrees))
                return true;
        }
        return false;
    }

    private bool IsOpponent(ShooterController? other) => other is { tankActive: true } && other != this && other.Node.IsActive;

    private bool Faces(ShooterController other, float degrees)
    {
        var towards = Flat(other.Node.Position - Node.Position);
        return towards != Vector2.Zero && Vector2.Dot(Flat(-Node.Forward), towards) >= MathF.Cos(degrees * MathF.PI / 180);
    }

    private static Vector2 Flat(Vector3 direction) =>
        new Vector2(direction.X, direction.Z) is var flat && flat.LengthSquared() > 1e-6f ? Vector2.Normalize(flat) : Vector2.Zero;
}
