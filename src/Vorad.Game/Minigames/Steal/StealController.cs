using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A seat of the grab-and-run games. Its stick walks the seat about the yard; it grabs a load by touching the loot ("Bag", a piece
/// of "FireWood_" or a castaway on the wreck), carries it to its own score point and hands it in there for a point. It drops what
/// it carries when it dies. The game type chooses the loot, the hazards and what a point does to the place. Seat 1 also looks after
/// what belongs to the whole match: the wood, the seed sources and the castaways.
/// </summary>
public sealed partial class StealController : Component
{
    public const string LootName = "Bag";
    public const string WoodName = "FireWood_";
    public const string CarName = "car_Body";
    public const string RescueTag = "RescueGuys_";
    public const string SeedTag = "seedSources_";
    public const string HelicopterName = "small_heli_Model";

    /// <summary>The seat objects, by seat.</summary>
    public static readonly string[] SeatNames = ["Steal_1", "Steal_2", "Steal_3", "Steal_4"];

    private const float RunningSpeed = 0.6f;

    public GameController GM = null!;

    /// <summary>The bot seats know themselves by it: "Steal_2" to "Steal_4".</summary>
    public string tankName = "";

    public string thisPlayerColor = "";

    /// <summary>Alive and allowed to act.</summary>
    public bool sumoActive = true;

    public bool rotateAvailable = true;

    public Body m_Rigidbody = null!;

    /// <summary>A person's push; bots set their own by their level.</summary>
    public float soccerPlayerForceFactor = 50;

    /// <summary>The seat's joystick. A seat without one is never driven; a bot's is an inactive stand-in.</summary>
    public Node? Joystick;

    public Node? deathParticleFX, arrowIndicatorObj;

    /// <summary>The template of the seat's visible model, an inactive child.</summary>
    public Node DummySumoObject = null!;

    public Node? lastCreatedDummySumo;

    public Vector3 SumoStartPosition;

    /// <summary>Where the seat comes back: its start, or in steal and camping where it last fell.</summary>
    public Vector3 SumoLastPosition;

    public Quaternion SumoStartRotation = Quaternion.Identity;

    public Vector3 sumoGuyScale = new(2.5f);

    /// <summary>Plays every sound of the seat but the rotor's.</summary>
    public SoundSource st = null!;

    public Clip? sumoHitSumo, sumoWalkSound, scoreSumoSound, hitHurtSound;
    public Clip? cashSound, coinSpending, popSound, takeWoodSound, fireIncreaseSound, deliveredSound, crashSound;

    /// <summary>One beat of the rotor, on <see cref="heliSource"/>.</summary>
    public Clip? heliEngineSound;

    /// <summary>The rotor's own source, on the child "helicopterEngine".</summary>
    public SoundSource? heliSource;

    /// <summary>The animator of the model now shown; a helicopter has none.</summary>
    public Animator? a;

    /// <summary>Fallen or crashed, and waiting to come back: no drive, no second death.</summary>
    public bool isStealDead;

    /// <summary>It carries a load.</summary>
    public bool isStealGotMoney;

    /// <summary>The load on its back, shown while it carries.</summary>
    public Node? thisMoneyBag;

    /// <summary>The castaway figure that hangs under a helicopter.</summary>
    public Node? thisMoneyBagRescue;

    public rescueGuyController? currentCarryingRescue;

    /// <summary>Where an empty bot heads in steal, street and the wrecked ship.</summary>
    public Node? thisPlayer_TargetCash;

    /// <summary>A bot's wood or seed source; none until its first search.</summary>
    public Node? thisPlayer_TargetWood;

    /// <summary>Each seat's score point, and the mark over it that its own seat lights while it carries; in seat order.</summary>
    public Node?[] scorePoints = new Node?[4], scoreIndicators = new Node?[4];

    public Node? blueScorePoint => scorePoints[0];
    public Node? redScorePoint => scorePoints[1];
    public Node? greenScorePoint => scorePoints[2];
    public Node? yellowScorePoint => scorePoints[3];

    /// <summary>The way a bot seat drives until its next aim: x and z.</summary>
    public Vector2 lastDirectionsFor_AI;

    private Seat? seat;

    public Seat Seat => seat ??= Seat.ByName(thisPlayerColor) ?? Seat.Blue;

    private GameType Type => GM.Type;

    private JoystickKeys Bus => JoystickKeys.Of(Seat);

    /// <summary>Seat 1, which keeps the match's lists.</summary>
    private StealController First => GM.Steal_1C ?? this;

    private bool IsFirst => Node.Name == SeatNames[0];

    private bool IsBotSeat => tankName is "Steal_2" or "Steal_3" or "Steal_4";

    private bool IsBot => GM.isAI && IsBotSeat;

    protected override void OnStart()
    {
        lastDirectionsFor_AI = Vector2.Zero;
        (Store[Bus.X], Store[Bus.Y], Store[Bus.isPressed], Store[Bus.walkSoundBool]) = (0, 0, 0, 1);
        if (Type == GameTypes.Street)
            FindBus();
        (SumoStartPosition, SumoLastPosition, SumoStartRotation) = (Node.Position, Node.Position, Node.Rotation);
        MakeBodyModel();
        if (Type == GameTypes.Camping && IsFirst)
        {
            Store[StealKeys.woodSpawnerStartInit] = 0;
            Start(spawnWoods());
        }
        if (Type == GameTypes.WreckedShip)
            FindCastaways();
        if (Type == GameTypes.Seed && IsFirst)
            FindSeeds();
    }

    protected override void OnFrame()
    {
        scoreIndicators[Seat.Index]?.SetActive(isStealGotMoney);
        if (Type == GameTypes.WreckedShip)
            EngineStep();
    }

    protected override void OnStep()
    {
        if (Joystick is null || isStealDead)
            return;
        if (!GM.isAI)
        {
            DriveByStick();
            return;
        }
        if (!GM.GAMESTARTED_)
            return;
        if (!IsBotSeat)
            DriveByStick();
        else if (GM.stealGameOver)
            Halt();
        else
            Drive(lastDirectionsFor_AI);
    }

    /// <summary>The start sound at "GO"; quiet in the garden.</summary>
    public void scoreSumo() => st.PlayEffect(scoreSumoSound, Type == GameTypes.Seed ? 0.15f : 1);

    private void DriveByStick()
    {
        if (Store[Bus.isPressed] == 1 && !GM.stealGameOver)
            Drive(new Vector2(Store[Bus.X], Store[Bus.Y]));
        else
            Halt();
    }

    /// <summary>Pushes along the way, unlimited but for the body's drag, and faces it at once.</summary>
    private void Drive(Vector2 way)
    {
        var along = new Vector3(way.X, 0, way.Y);
        m_Rigidbody.AddForce(along * soccerPlayerForceFactor);
        if (along.LengthSquared() > 1e-6f)
            Node.Rotation = Angles.LookAlong(along);
        a?.SetFloat(FigureNames.Speed, RunningSpeed);
        if (Store[Bus.walkSoundBool] == 1)
        {
            Start(TankMoveSound());
            Store[Bus.walkSoundBool] = 0;
        }
    }

    private void Halt()
    {
        a?.SetFloat(FigureNames.Speed, 0);
        Stop(nameof(TankMoveSound));
    }

    private void MakeBodyModel()
    {
        if (Type == GameTypes.WreckedShip)
            return;
        DummySumoObject.SetActive(true);
        var copy = DummySumoObject.Copy();
        copy.Name = "SumoGuy";
        Node.Add(copy);
        (copy.LocalScale, copy.LocalRotation, copy.LocalPosition) = (sumoGuyScale, Quaternion.Identity, Vector3.Zero);
        a = copy.AllBelow<Animator>().FirstOrDefault();
        lastCreatedDummySumo = copy;
        DummySumoObject.SetActive(false);
    }
}
