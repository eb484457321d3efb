using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A runner of the run-away game. Rocks roll into the quarry from one spawn point; a runner that a rock touches is out for the
/// rest of the match. Every seat runs on its own stick; a bot wanders about in a direction that it draws afresh every second or
/// so. Seat 1's runner also throws the rocks, for the whole quarry.
/// </summary>
public sealed class RunAwayController : ArenaFighter
{
    /// <summary>Every rock that rolls is named so; the runners and the walls know rocks by this alone.</summary>
    public const string RockName = "Rock_";

    /// <summary>Where the rocks come from.</summary>
    public const string SpawnPointName = "rockSpawnPoint";

    /// <summary>On the first seat: where the rocks come out of the mine.</summary>
    public Node? RockSpawn;

    private static readonly (float Least, float Most) SpawnPause = (0.1f, 2.5f), ThrowPause = (0.25f, 4);
    private static readonly (float Least, float Most) Throw = (1750, 2250);

    /// <summary>The sideways scatter of a throw, whole numbers from the first up to the second, which is left out.</summary>
    private static readonly (int Least, int Most) Scatter = (-850, 850);

    private static readonly (float Least, float Most) Think = (0.3f, 0.75f), Idle = (0.1f, 0.4f);

    /// <summary>Seat 1's runner throws copies of these; the scene sets them.</summary>
    public Node[] rockPrefabs = [];

    /// <summary>Played before each throw while <see cref="isStealGotMoney"/> is set.</summary>
    public Clip? rockSound;

    /// <summary>Knocked out by a rock, for good.</summary>
    public bool isStealDead;

    /// <summary>The bot's drawn way, x and z of the world.</summary>
    public float X, Y;

    /// <summary>The bot routine lets this bot move.</summary>
    public bool isAIAllowedMove;

    /// <summary>The rock warning: while set, every throw is announced by <see cref="rockSound"/> and a buzz.</summary>
    public bool isStealGotMoney;

    /// <summary>Where the runner last fell, or its start.</summary>
    public Vector3 SumoLastPosition;

    /// <summary>Raised for every rock thrown, for the looks of the spawn point.</summary>
    public event Action<Node>? RockThrown;

    protected override GameType Type => GameTypes.RunAway;

    protected override RespawnPlace Respawns => RespawnPlace.WhereItFell;

    protected override float HitVolume => Store[SharedKeys.globalSound_sumoHitObjectPlayFactor];

    /// <summary>Online, a runner spins while its button is up and runs forward while it is held, as a sumo fighter does.</summary>
    protected override bool SpinsOnline => true;

    /// <summary>The frame pushes a bot only while its own routine lets it.</summary>
    protected override bool DrivesBot => isAIAllowedMove && sumoActive;

    protected override void OnStart()
    {
        if (Seat == Seat.Blue && !IsOnline)
            Start(spawnRocks());
        base.OnStart();
        SumoLastPosition = Node.Position;
    }

    /// <summary>A runner knocked out by a rock is not driven at all, by its stick or by its bot.</summary>
    protected override void OnStep()
    {
        if (!IsOnline && isStealDead)
            return;
        base.OnStep();
    }

    protected override void Touched(Contact contact)
    {
        if (contact.Other.Name == RockName && sumoActive && !isStealDead && !GM.runAwayGameOver)
            deadSteal();
    }

    /// <summary>Knocked out once by a rock: the frame's death, the spot kept, and a buzz.</summary>
    public void deadSteal()
    {
        if (isStealDead)
            return;
        DestroyTank();
        isStealDead = true;
        Device.Vibrate();
    }

    /// <summary>A runner keeps the spot where it fell, by a rock or off the rim.</summary>
    protected override void Died() => SumoLastPosition = Node.Position;

    /// <summary>A runner's bot has no target: its own routine draws its way.</summary>
    protected override void Aim() => BotDirection = new Vector2(X, Y);

    /// <summary>The respawn starts the runner's own wandering, not the family's aiming loop.</summary>
    protected override BotOnRespawn RespawnStartsBot => BotOnRespawn.Nothing;

    /// <summary>Back where it fell, still knocked out if a rock did it; a bot sets off wandering once more.</summary>
    public override void resetSumoPlayer()
    {
        base.resetSumoPlayer();
        if (!IsOnline)
            StartWandering();
    }

    /// <summary>Starts the bot's wandering; the match does it once at "GO" for every bot seat.</summary>
    public void StartWandering()
    {
        if (IsBot)
            Start(AI_());
    }

    /// <summary>One pass of the bot: while it may play, a push of its difficulty and a fresh way; else a short idle.</summary>
    private new Routine AI_()
    {
        if (sumoActive && GM.isAI && IsBot && GM.GAMESTARTED_ && !GM.runAwayGameOver)
        {
            soccerPlayerForceFactor = Store[SetupKeys.currentSelectedBots_Status] switch
            {
                0 => 45, 1 => 50, 2 => 55, _ => soccerPlayerForceFactor,
            };
            isAIAllowedMove = true;
            yield return Wait.Seconds(Random.Range(Think.Least, Think.Most));
            (X, Y) = (Random.Range(-1f, 1f), Random.Range(-1f, 1f));
            BotDirection = new Vector2(X, Y);
            yield return Wait.Seconds(Random.Range(Think.Least, Think.Most));
            yield return Wait.Seconds(Random.Range(Idle.Least, Idle.Most));
        }
        else
        {
            isAIAllowedMove = false;
            yield return Wait.Seconds(Random.Range(Idle.Least, Idle.Most));
        }
        Start(AI_());
    }

    /// <summary>The rock spawner: a rock now and then from the spawn point while the match runs, until it is over.</summary>
    private Routine spawnRocks()
    {
        if (isStealGotMoney && Store.EffectsAreOn())
        {
            st?.Play(rockSound, 2);
            Device.Vibrate();
        }
        yield return Wait.Seconds(Random.Range(SpawnPause.Least, SpawnPause.Most));
        if (GM.GAMESTARTED_ && rockPrefabs.Length > 0 && RockSpawn is { IsActive: true } spawn)
        {
            var template = rockPrefabs[Random.Range(0, rockPrefabs.Length)];
            var rock = template.Copy();
            (rock.Position, rock.Rotation) = (spawn.Position, template.Rotation);
            rock.Name = RockName;
            Scene.Add(rock);
            rock.SetActive(true);
            var push = Vector3.Transform(Vector3.UnitZ, rock.Rotation) * Random.Range(Throw.Least, Throw.Most);
            rock.Get<Body>().AddForce(push + new Vector3(0, 0, Random.Range(Scatter.Least, Scatter.Most)));
            RockThrown?.Invoke(rock);
            yield return Wait.Seconds(Random.Range(ThrowPause.Least, ThrowPause.Most));
        }
        if (!GM.runAwayGameOver)
            Start(spawnRocks());
    }
}
