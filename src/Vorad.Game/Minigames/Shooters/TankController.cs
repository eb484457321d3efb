namespace Vorad.Game.Minigames;

/// <summary>A tank: the shooter as it stands. A chainsaw wrecks it.</summary>
public sealed class TankController : ShooterController
{
}

/// <summary>
/// A war ship: quieter engine, no chainsaw, a further pause before a bot's first press, and a wreck that later shells pass
/// through.
/// </summary>
public sealed class WarShipController : ShooterController
{
    protected override float EngineVolume => 0.15f;

    protected override (float Least, float Most)? BotPause => (0.5f, 1.5f);

    protected override void TouchedChainsaw()
    {
    }

    protected override void Wrecked()
    {
        base.Wrecked();
        if (Node.Find<Shape>() is { } hull)
            hull.Enabled = false;
    }
}
