using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A hen of the chicken catch. It pecks and looks about, and runs off in short dashes from a farmhand who comes at it: one
/// within <see cref="FleeRadius"/> that faces it while moving drives it the way that the farmhand pushes its stick. It plays
/// only offline. A farmhand takes it by touch (<see cref="ChickenController"/>), which removes it.
/// </summary>
public sealed class RoamingChicken : Component
{
    /// <summary>What a hen that can be taken is called, and the tag by which the farmhands gather them.</summary>
    public const string Name = "Chicken_", Tag = "Chickens_";

    public const string WallName = "wallCollider_";
    public const float FleeRadius = 22;
    public const float FieldOfView = 120;

    private const string Walk = "Walk", Run = "Run", Eat = "Eat", TurnHead = "Turn Head";
    /// <summary>The bands along the yard's four fences, and the way back into the yard from each.</summary>
    public static readonly string[] EdgeTriggers = ["wallC_Trigger_Top", "wallC_Trigger_Down", "wallC_Trigger_Right", "wallC_Trigger_Left"];
    private static readonly Vector2[] OffTheEdge = [new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];

    /// <summary>How hard a hen that runs into a fence turns back into the yard, beside a dash.</summary>
    private const float EdgeShare = 0.6f;

    private int edge = -1;

    public GameController GM = null!;
    public Body m_Rigidbody = null!;

    /// <summary>The hen's push while it runs.</summary>
    public float soccerPlayerForceFactor = 10;

    public Animator? a;
    public SoundSource? st;
    public Clip? sumoHitSumo, chickenIdleSound;

    /// <summary>The hen pecks, looks about and clucks now and then.</summary>
    public bool isThisChicken_IdleSound;

    /// <summary>While set the hen is pushed along <see cref="lastDirectionsOfLastWall"/>, off a wall that it is stuck to.</summary>
    public bool isThisChickenOnEdge;

    public Vector2 lastDirectionsOfLastWall;

    /// <summary>False during a dash: the hen cannot be set running again until it ends.</summary>
    public bool chickenAvailableForNextRoamTarget = true;

    /// <summary>The way of its dash, on the floor (x, z).</summary>
    public Vector2 lastDirectionsOfLastPlayer;

    /// <summary>Bumps into a wall that may still be heard.</summary>
    public int chickenWallHitCount = 10;

    private float lastButtonClick4 = float.NegativeInfinity;

    private bool IsOnline => Store[SetupKeys.isMultiplayer_] == 1;

    protected override void OnStart()
    {
        // A heading within a quarter turn either way, as a rotation (0, r, 0, 1) with r a random rotation's y.
        var r = RandomRotationY();
        Node.Rotation = Quaternion.Normalize(new Quaternion(0, r, 0, 1));
        lastDirectionsOfLastPlayer = Vector2.Zero;
        if (isThisChicken_IdleSound)
            Start(playChickenIdleSound());
    }

    protected override void OnFrame()
    {
        if (!IsOnline && chickenAvailableForNextRoamTarget)
            LookForFarmhands();
    }

    protected override void OnStep()
    {
        if (IsOnline || GM is not { GAMESTARTED_: true } || Node.Name != Name)
            return;
        if (isThisChickenOnEdge)
            Push(lastDirectionsOfLastWall);
        else if (!chickenAvailableForNextRoamTarget && !GM.chickenGameOver)
            Push(lastDirectionsOfLastPlayer);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Name != WallName)
            return;
        // A hen that runs into a fence scurries back into the yard until it is clear of the fence's band, and is not pinned there.
        if (edge >= 0)
            (isThisChickenOnEdge, lastDirectionsOfLastWall) = (true, OffTheEdge[edge] * EdgeShare);
        if (chickenWallHitCount <= 0)
            return;
        sumoHitObjectPlay2();
        chickenWallHitCount--;
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (Array.IndexOf(EdgeTriggers, other.Name) is >= 0 and var band)
            edge = band;
    }

    protected override void OnTriggerExit(Node other)
    {
        if (Array.IndexOf(EdgeTriggers, other.Name) is not (>= 0 and var band))
            return;
        if (band == edge)
            edge = -1;
        isThisChickenOnEdge = false;
        lastDirectionsOfLastWall = Vector2.Zero;
    }

    /// <summary>The bump of a hen into a fence.</summary>
    public void sumoHitObjectPlay2()
    {
        if (Clock.Time - lastButtonClick4 < 0.15f)
            return;
        st?.PlayEffect(sumoHitSumo, 0.35f);
        lastButtonClick4 = Clock.Time;
    }

    /// <summary>
    /// Whether <paramref name="targetPos"/> lies within the looker's view. The measure is (1 - cos) x 90 against half the field,
    /// so a field of 120 takes in about 70.5 degrees either side.
    /// </summary>
    public static bool IsLookingAtObject(Node looker, Vector3 targetPos, float FOVAngle)
    {
        var field = MathF.Min(FOVAngle, 359.9999f);
        var toward = targetPos - looker.Position;
        if (toward.LengthSquared() < 1e-8f)
            return true;
        return (1 - Vector3.Dot(looker.Forward, Vector3.Normalize(toward))) * 90 <= field * 0.5f;
    }

    /// <summary>
    /// A farmhand who counts and comes at the hen sets it off the way that it pushes. Farmhands are looked at in seat order, and
    /// each one that comes at it sets it off anew, so of several the last in that order has its way.
    /// </summary>
    private void LookForFarmhands()
    {
        if (GM is null)
            return;
        Seat? chaser = null;
        for (var i = 0; i < Seat.All.Count; i++)
        {
            var seat = Seat.All[i];
            if (!Counts(seat) || GM.ChickenFighterOf(seat) is not { } fighter)
                continue;
            if (Vector3.Distance(Node.Position, fighter.Position) < FleeRadius && IsLookingAtObject(fighter, Node.Position, FieldOfView))
                chaser = seat;
        }
        if (chaser is null)
            return;
        var keys = JoystickKeys.Of(chaser);
        var way = new Vector2(Store[keys.X], Store[keys.Y]);
        if (Random.Range(0, 2) == 1)
            way += new Vector2(Random.Range(-0.1f, 0.1f), Random.Range(-0.1f, 0.1f));
        lastDirectionsOfLastPlayer = way;
        chickenAvailableForNextRoamTarget = false;
        Restart(chickenAI_FollowPass());
    }

    /// <summary>With one player the bots always count and the player while pushing; otherwise each player in the match while pushing.</summary>
    private bool Counts(Seat seat)
    {
        var players = GM.playerCount;
        if (players == 1 && seat.Index > 0)
            return true;
        return seat.Index < Math.Max(1, players) && Store[JoystickKeys.Of(seat).isPressed] == 1;
    }

    /// <summary>A dash: pushed for a moment, then coasting, then a look round.</summary>
    private Routine chickenAI_FollowPass()
    {
        chickenAvailableForNextRoamTarget = false;
        yield return Wait.Seconds(Random.Range(0.1f, 0.25f));
        chickenAvailableForNextRoamTarget = true;
        yield return Wait.Seconds(Random.Range(0.9f, 2.5f));
        lastDirectionsOfLastPlayer = Vector2.Zero;
        ClearMoods();
        a?.SetBool(TurnHead, true);
    }

    private void Push(Vector2 way)
    {
        var push = new Vector3(way.X, 0, way.Y);
        m_Rigidbody.AddForce(push * soccerPlayerForceFactor);
        if (push.LengthSquared() > 1e-8f)
            Node.Rotation = Angles.LookAlong(push);
        ClearMoods();
        a?.SetBool(MathF.Abs(push.X) < 0.5f ? Walk : Run, true);
    }

    /// <summary>Pecks or looks about while it is left alone, and clucks one time in ten.</summary>
    private Routine playChickenIdleSound()
    {
        while (true)
        {
            if (chickenAvailableForNextRoamTarget)
            {
                ClearMoods();
                a?.SetBool(Random.Range(0, 2) == 0 ? Eat : TurnHead, true);
                yield return Wait.Seconds(Random.Range(1f, 4f));
                if (Random.Range(0, 10) == 0)
                    st?.PlayEffect(chickenIdleSound);
            }
            yield return Wait.Seconds(Random.Range(5f, 12f));
            if (!isThisChicken_IdleSound)
                yield break;
        }
    }

    private void ClearMoods()
    {
        a?.SetBool(Walk, false);
        a?.SetBool(Run, false);
        a?.SetBool(Eat, false);
        a?.SetBool(TurnHead, false);
    }

    /// <summary>The y of a uniformly random rotation.</summary>
    private float RandomRotationY()
    {
        // Of a rotation drawn uniformly (x, y, z, w) = (sqrt(1-u) sin 2 pi v, sqrt(1-u) cos 2 pi v, sqrt(u) sin 2 pi t, sqrt(u) cos 2 pi t).
        var (u, v) = (Random.Value, Random.Value);
        return MathF.Sqrt(1 - u) * MathF.Cos(MathF.Tau * v);
    }
}
