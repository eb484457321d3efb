namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Spawns the power-ups on the pitch and runs their effects on the side that touched the ball last. Effects of one pair cut each
/// other short; one that is cut for the other side gives its own side back what it took.
/// </summary>
public sealed partial class powerUps_ : Component
{
    /// <summary>Every few seconds a power-up appears somewhere over the middle of the pitch.</summary>
    private const float SoonestSpawn = 4, LatestSpawn = 12;
    private const float SpawnX = 0.2f, LowestSpawn = 1, HighestSpawn = 7, SpawnReach = 7;

    /// <summary>A power-up keeps this far from the one before it.</summary>
    private const float SpawnSpacing = 5;

    private static readonly Vector3 Upright = new(0, 0, 90);

    /// <summary>What the spawner copies: one template for each kind, named as the kind.</summary>
    public List<Node> templates = [];

    /// <summary>Every power-up spawned since the scene began; those already gone stay listed.</summary>
    public List<Node> currentPowerUpList = [];

    public Vector3 SpawnLocation, lastSpawnLocation;

    /// <summary>-1: the next power-up may appear anywhere.</summary>
    public int randlastSpawnLocation = -1;

    public Vector3 BallbigVector3 = new(0.7f), BallnormalVector3 = new(0.46f), BallsmallVector3 = new(0.3f);

    /// <summary>Twice the length of the goals' way back at a full reset.</summary>
    public float resetTimer = 0.01f;

    /// <summary>The side of the fighter that touched the ball last: "blue", "red", or "" before anybody did.</summary>
    public string lastHit = "";

    /// <summary>The kind drawn for each colour, yellow, red and green, at the last spawn, and at the one before (-1: none yet).</summary>
    private readonly int[] drawn = new int[3], drawnBefore = [-1, -1, -1];

    /// <summary>The effect that holds each pair now, and for which side (-1 for the ball).</summary>
    private readonly Dictionary<string, (PowerUpEffect Effect, int Team)> holding = [];

    private PowerUpWorld world = null!;

    public int randYellow { get => drawn[0]; set => drawn[0] = value; }
    public int randRed { get => drawn[1]; set => drawn[1] = value; }
    public int randGreen { get => drawn[2]; set => drawn[2] = value; }
    public int randYellowLast { get => drawnBefore[0]; set => drawnBefore[0] = value; }
    public int randRedLast { get => drawnBefore[1]; set => drawnBefore[1] = value; }
    public int randGreenLast { get => drawnBefore[2]; set => drawnBefore[2] = value; }

    /// <summary>The pitch that the power-ups change, which the scene's builder hands over.</summary>
    public PowerUpPitch? Pitch { private get; set; }

    protected override void OnCreate() =>
        world = new PowerUpWorld(Pitch ?? throw new InvalidOperationException("The power-ups are given their pitch when they are built."), this);

    protected override void OnStart() => lastHit = "";

    public void startpowerUpSpawn() => Start(powerUpGenerator());

    public void stoppowerUpSpawn()
    {
        Stop(nameof(powerUpGenerator));
        deleteCurrentPowerUps();
        randYellowLast = randRedLast = randGreenLast = randlastSpawnLocation = -1;
        lastSpawnLocation = Vector3.Zero;
    }

    /// <summary>Clears the pitch of power-ups; the spawner goes on.</summary>
    public void deleteCurrentPowerUps()
    {
        foreach (var powerUp in currentPowerUpList)
        {
            if (!powerUp.IsDestroyed)
                powerUp.Destroy();
        }
    }

    public void ballBig() => Begin(PowerUpEffect.BallBigger, -1);
    public void ballSmall() => Begin(PowerUpEffect.BallSmaller, -1);

    /// <param name="team">The side: 0 Red, 1 Blue.</param>
    public void PlayerHeadIncrease(int team) => Begin(PowerUpEffect.HeadIncrease, team);
    public void PlayerHeadDecrease(int team) => Begin(PowerUpEffect.HeadDecrease, team);
    public void PlayerJumpIncrease(int team) => Begin(PowerUpEffect.JumpIncrease, team);
    public void PlayerJumpDecrease(int team) => Begin(PowerUpEffect.JumpDecrease, team);
    public void PlayerFreeze(int team) => Begin(PowerUpEffect.Freeze, team);
    public void PlayerBasketIncrease(int team) => Begin(PowerUpEffect.BasketIncrease, team);
    public void PlayerBasketDecrease(int team) => Begin(PowerUpEffect.BasketDecrease, team);

    /// <summary>The ball flew through a power-up. False for a name that is no kind of that colour, which stays on the pitch.</summary>
    public bool Take(string colour, string name)
    {
        if (PowerUpKind.Find(colour, name) is not { } kind)
            return false;
        var own = PitchSide.Named(lastHit);
        var side = kind.Target == PowerUpTarget.Own ? own : own?.Opponent;
        if (kind.Target == PowerUpTarget.Ball)
            Begin(kind.Effect, -1);
        else if (side is not null)
            Begin(kind.Effect, side.Index);
        return true;
    }

    /// <summary>Ends every effect at once and puts the ball, the heads, the hops, the fighters and the goals back as they were.</summary>
    public void fullReset()
    {
        Log.Info("fullReset");
        foreach (var effect in PowerUpEffect.All)
            Stop(effect.Routine);
        holding.Clear();
        foreach (var side in PitchSide.Both)
        {
            world.ScaleHeads(side, 1);
            world.TweenGoalBack(side, resetTimer * 0.5f);
            world.SetHops(side, SoccerHops.Front, SoccerHops.Rear);
            world.Unfreeze(side);
        }
        world.ScaleBall(BallnormalVector3);
    }

    private void Begin(PowerUpEffect effect, int team)
    {
        if (holding.Remove(effect.Pair, out var cut) && cut.Team != team)
            world.Undo(cut.Effect, cut.Team);
        foreach (var partner in effect.Partners)
            Stop(partner.Routine);
        holding[effect.Pair] = (effect, team);
        Start(Hold(effect, team), effect.Routine);
    }

    private Routine Hold(PowerUpEffect effect, int team)
    {
        world.Do(effect, team);
        yield return Wait.Seconds(effect.Seconds);
        world.Undo(effect, team);
        holding.Remove(effect.Pair);
    }

    private Routine powerUpGenerator()
    {
        yield return Wait.Seconds(Random.Range(SoonestSpawn, LatestSpawn));
        SpawnLocation = NextLocation();
        for (var colour = 0; colour < drawn.Length; colour++)
            drawn[colour] = drawnBefore[colour] = Draw(PowerUpKind.Colours[colour].Kinds, drawnBefore[colour]);
        var picked = Random.Range(0, PowerUpKind.Colours.Count);
        var kind = PowerUpKind.Drawn(PowerUpKind.Colours[picked].Colour, drawn[picked]);
        if (templates.Find(template => template.Name == kind.Name) is { } template)
        {
            var powerUp = Scene.Spawn(template, SpawnLocation, Angles.ToRotation(Upright));
            powerUp.Name = kind.Name;
            world.Sounds?.playPopInst();
            powerUp.SetActive(true);
            currentPowerUpList.Add(powerUp);
        }
        Start(powerUpGenerator());
    }

    /// <summary>A kind other than the one before, if there was one.</summary>
    private int Draw(int kinds, int before)
    {
        var draw = Random.Range(0, kinds);
        while (before != -1 && draw == before)
            draw = Random.Range(0, kinds);
        return draw;
    }

    private Vector3 NextLocation()
    {
        // The spawner keeps no distance from the last place unless a scene switches the rule on; it is off after every stop.
        var at = RandomLocation();
        if (randlastSpawnLocation != -1)
        {
            while (Vector3.Distance(at, lastSpawnLocation) <= SpawnSpacing)
                at = RandomLocation();
        }
        return lastSpawnLocation = at;
    }

    private Vector3 RandomLocation()
    {
        var y = Random.Range(LowestSpawn, HighestSpawn);
        return new Vector3(SpawnX, y, Random.Range(-SpawnReach, SpawnReach));
    }
}
