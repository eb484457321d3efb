namespace Vorad.Game.HeadSoccer;

/// <summary>A power-up on the pitch, which the ball collects by flying through it while power-ups are on.</summary>
public sealed class powerUps_Taken : Component
{
    /// <summary>Its colour: "yellow", "red" or "green".</summary>
    public string thisPowerUp = "";

    /// <summary>Its own jingle when it is taken, beside the bank's pop.</summary>
    public Clip? takenSound;

    public MainScript m = null!;
    public powerUps_ u = null!;

    protected override void OnStart()
    {
        m = Scene.Get("MainObj").Get<MainScript>();
        u = Scene.Get(ballStart.BallName).Get<powerUps_>();
    }

    /// <summary>The sound bank on "effectSource".</summary>
    public effectController? Sounds { private get; init; }

    protected override void OnTriggerEnter(Node other)
    {
        if (!m.powerUps || other.Name != ballStart.BallName)
            return;
        Log.Info("Ball triggered to powerup.");
        (Sounds is { Node.IsActive: true } bank ? bank : null)?.playPopTake();
        if (Store[SetupKeys.effectToggleStatus] == 0)
            Node.Find<SoundSource>()?.Play(takenSound);
        if (m.takenObj is { } taken)
            Scene.ShowEffect(taken, other.Position);
        if (u.Take(thisPowerUp, Node.Name))
            Node.Destroy();
    }
}
