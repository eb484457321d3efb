using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A racer of a lap race, driven by its seat's stick like any arena fighter: it takes the course's checkpoints in order, and the
/// finish line counts a lap once all of them are taken. Its bot heads straight for the next checkpoint, its engine rises and falls
/// with the throttle, and it thuds into the others and into the course's obstacles.
/// </summary>
public abstract partial class LapRacer : ArenaFighter
{
    public const string CheckpointPrefix = "CheckPoint_";
    public const string FinishName = "FinishLine";
    public const string ObstacleName = "collider_";

    /// <summary>A second from idle to full throttle, and back.</summary>
    private const float ThrottleRate = 0.5f, FullThrottle = 0.5f;

    private const float ObstacleVolume = 0.075f;
    private const float EngineOverlap = 0.9f;

    /// <summary>Taken in order: entry k-1 is set once checkpoint k is.</summary>
    public bool[] checkPoints = [];

    /// <summary>The course in order, the checkpoints and then the finish line.</summary>
    public Node[] checkpointObjList = [];

    /// <summary>Where the bot heads.</summary>
    public Node? nextCheckpointObj;

    public float standardEngineSoundLevel = 0.1f;

    /// <summary>The throttle, 0 to 0.5, which sets the engine's volume and pitch.</summary>
    public float engineLevel;

    /// <summary>One turn of the engine, which <see cref="st"/> plays back to back at the throttle's pitch.</summary>
    public Clip? engineSound;

    public Clip[] carCrashSounds = [];

    /// <summary>The source that the four racers share for their jingles and crashes.</summary>
    public SoundSource? sharedSource;

    /// <summary>While set, the racer is not driven and cannot be wrecked again.</summary>
    public bool isStealDead;

    public Vector3 SumoLastPosition;

    private readonly SoundGate crashGate = new(0.15f);

    /// <summary>The lap's part that blinks when a lap counts.</summary>
    public Node? Car_;

    /// <summary>The checkpoints of a lap.</summary>
    public abstract int CheckpointCount { get; }

    /// <summary>The checkpoints of the current lap taken so far.</summary>
    public int TakenCheckpoints => checkPoints.Count(taken => taken);

    /// <summary>Raised as a lap counts.</summary>
    public event Action<LapRacer>? LapCounted;

    protected override bool MakesBodyModel => false;

    protected override bool MayDrive => !isStealDead;

    protected override (float Least, float Most) BotPause => (0, 0);

    protected override BotOnRespawn RespawnStartsBot => BotOnRespawn.Restarts;

    /// <summary>Tells the match of a counted lap.</summary>
    protected abstract void ReportLap();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (checkPoints.Length != CheckpointCount)
            checkPoints = new bool[CheckpointCount];
    }

    protected override void OnStart()
    {
        base.OnStart();
        nextCheckpointObj = checkpointObjList.FirstOrDefault();
        BotDirection = Vector2.Zero;
        SumoLastPosition = SumoStartPosition;
        Start(EngineLoop());
    }

    public bool isAllCheckPointsTaken() => checkPoints.All(taken => taken);

    protected override void Aim()
    {
        if (nextCheckpointObj is { } target)
            AimAt(target.Position);
    }

    public override Vector3? ScriptedTarget() => nextCheckpointObj?.Position;

    /// <summary>The course: checkpoints in order, then the finish line. Out of order, a trigger does nothing.</summary>
    protected override void OnTriggerEnter(Node other)
    {
        if (IsOnline)
            return;
        var name = other.Name;
        if (name == FinishName)
        {
            if (!isAllCheckPointsTaken())
                return;
            scoreSumo();
            Restart(scoreAnimator());
            ReportLap();
            LapCounted?.Invoke(this);
            ClearLap();
            return;
        }
        if (!name.StartsWith(CheckpointPrefix, StringComparison.Ordinal) || !int.TryParse(name.AsSpan(CheckpointPrefix.Length), out var k)
            || k < 1 || k > CheckpointCount)
            return;
        if (k > 1 && !checkPoints[k - 2])
            return;
        checkPoints[k - 1] = true;
        if (k < checkpointObjList.Length)
            nextCheckpointObj = checkpointObjList[k];
    }

    /// <summary>Every flag down, and the first checkpoint the target again.</summary>
    protected void ClearLap()
    {
        Array.Clear(checkPoints);
        nextCheckpointObj = checkpointObjList.FirstOrDefault();
    }

    /// <summary>Online, a racer spins and pushes on its owner's button, which the online templates' own controls press.</summary>
    protected override bool SpinsOnline => true;

    /// <summary>A racer has no test keys for the seats' buttons: its developer key N plays its start jingle instead.</summary>
    protected override bool HasTestKeys => false;

    /// <summary>Offline alone: the engine, then the developer's jingle key. Online a racer takes no taps of its own.</summary>
    protected override void OnFrame()
    {
        if (IsOnline)
            return;
        base.OnFrame();
        EngineSound();
        if (Input.DevKeyPressed(Key.N))
            scoreSumo();
    }

    /// <summary>Offline alone: online nobody is put out by leaving the arena.</summary>
    protected override void OnTriggerExit(Node other)
    {
        if (!IsOnline)
            base.OnTriggerExit(other);
    }

    /// <summary>Offline alone: online the racers make no crash sounds.</summary>
    protected override void OnContactBegin(Contact contact)
    {
        if (!IsOnline)
            base.OnContactBegin(contact);
    }

    /// <summary>The engine climbs while the throttle is open and sinks back while it is shut; it is silent before "GO" and after the end.</summary>
    private void EngineSound()
    {
        if (st is null)
            return;
        if (!GM.GAMESTARTED_ || IsGameOver)
        {
            (st.Volume, st.Pitch) = (0, engineLevel + 0.5f);
            return;
        }
        engineLevel = Math.Clamp(engineLevel + (ThrottleOpen() ? 1 : -1) * ThrottleRate * Clock.Delta, 0, FullThrottle);
        st.Volume = standardEngineSoundLevel + engineLevel / 10;
        st.Pitch = Math.Clamp(engineLevel, 0, 1) + 0.5f;
    }

    /// <summary>A person's stick is held; a bot's throttle counts as open while its aim points toward +x or +z.</summary>
    private bool ThrottleOpen()
    {
        if (Seat == Seat.Blue || !GM.isAI)
            return Store[Bus.isPressed] == 1;
        return BotDirection.X > 0.01f || BotDirection.Y > 0.01f;
    }

    /// <summary>One turn of the engine after another, each at the pitch of its moment.</summary>
    private Routine EngineLoop()
    {
        while (true)
        {
            if (engineSound is null || st is null)
                yield break;
            if (st.Volume > 0)
                st.Play(engineSound);
            // The next turn sets in as this one fades, so that the engine hums without a gap.
            yield return Wait.Seconds(engineSound.Seconds * EngineOverlap / MathF.Max(st.Pitch, 0.25f));
        }
    }

    protected override void Touched(Contact contact)
    {
        var other = contact.Other.Name;
        if (IsSeatObject(other))
            Crash(CrashVolume);
        else if (other == ObstacleName || HitsAlsoObstacle(other))
            Crash(ObstacleVolume);
        else
            TouchedProp(contact.Other);
    }

    /// <summary>How loud a bump into another racer sounds.</summary>
    protected virtual float CrashVolume => 0.1f;

    /// <summary>Whether bumps sound at all in this game.</summary>
    protected virtual bool SoundsCrashes => true;

    /// <summary>Another obstacle than "collider_" that sounds as one.</summary>
    protected virtual bool HitsAlsoObstacle(string name) => false;

    /// <summary>What the game's own hazards do.</summary>
    protected virtual void TouchedProp(Node other) { }

    private void Crash(float volume)
    {
        if (SoundsCrashes && carCrashSounds.Length > 0 && crashGate.TryPass(Engine))
            sharedSource?.PlayEffect(carCrashSounds[Random.Range(0, carCrashSounds.Length)], volume);
    }

    /// <summary>The start and lap jingle, on the shared source.</summary>
    public override void scoreSumo() => sharedSource?.PlayEffect(scoreSumoSound, 0.25f);

    /// <summary>The lap's jingle, loud, from the racer itself.</summary>
    public void playScoreRacing() => st?.PlayEffect(scoreSumoSound);

    /// <summary>The racer blinks three times as its lap counts.</summary>
    public Routine scoreAnimator()
    {
        if (Car_ is null)
            yield break;
        var models = Car_.AllBelow<Visual>().Where(model => !model.Node.Name.EndsWith("WheelParticle", StringComparison.Ordinal)).ToArray();
        for (var phase = 0; phase < 6; phase++)
        {
            foreach (var model in models)
                model.Enabled = phase % 2 == 1;
            yield return Wait.Seconds(0.125f);
        }
    }
}
