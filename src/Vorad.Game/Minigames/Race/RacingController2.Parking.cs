using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

// Parking: a sign moves from bay to bay, and a car that stands inside all twelve of its triggers at once scores. The sign, its
// bays and whether scoring is open belong to the first car, which every car reads.
public sealed partial class RacingController2
{
    public const string ParkedTriggerPrefix = "parkedTrigger";
    public const string PropName = "CarCollider_";
    public const int ParkedTriggers = 12;

    private const float ScoreCooldownSeconds = 1.5f, PushCooldownSeconds = 1, FirstJumpSeconds = 1;

    /// <summary>The sign; only the first car's is moved, and every car steers for that one.</summary>
    public Node? parkHereObj;

    /// <summary>Where the sign may go; entries 2 and 12 are the two first bays.</summary>
    public Node[] possibleParkDestinations = [];

    /// <summary>Entry i is set while the car is inside "parkedTrigger" i + 1.</summary>
    public bool[] parkedTrigger = new bool[ParkedTriggers];

    /// <summary>Scoring is open; only the first car's counts.</summary>
    public bool canParkTriggerGaveScore = true;

    /// <summary>The sign's face while scoring is closed, and while it is open.</summary>
    public Node? ParkHereChildWhite, ParkHereChildGreen;

    public float parkingCarHitForceFactor = 400;

    /// <summary>The car may shove; a shove takes a second to come back.</summary>
    public bool canThisCarApplyForce = true;

    private RacingController2? First => GM.Race_1C;

    private bool IsFirstCar => Seat == Seat.Blue;

    private void StartParking()
    {
        Array.Clear(parkedTrigger);
        if (IsFirstCar)
            GM.racingWinScore = GameController.ParkingPoints;
        nextCheckpointObj = First?.parkHereObj;
    }

    /// <summary>At "GO": a second later the sign jumps to one of the two first bays.</summary>
    public void startParkDestination() => Start(startParkDestinationNum());

    private Routine startParkDestinationNum()
    {
        yield return Wait.Seconds(FirstJumpSeconds);
        findNextParkingDestinationStart();
    }

    public void findNextParkingDestinationStart()
    {
        if (!IsFirstCar || possibleParkDestinations.Length <= 12)
            return;
        MoveSign(possibleParkDestinations[Random.Range(0, 2) == 1 ? 12 : 2]);
    }

    /// <summary>The sign goes to any bay, the one it stands on included.</summary>
    public void findNextParkingDestination()
    {
        if (!IsFirstCar || possibleParkDestinations.Length == 0)
            return;
        MoveSign(possibleParkDestinations[Random.Range(0, possibleParkDestinations.Length)]);
    }

    private void MoveSign(Node bay)
    {
        if (parkHereObj is null)
            return;
        (parkHereObj.Position, parkHereObj.Rotation) = (bay.Position, bay.Rotation);
        SignMoved?.Invoke(parkHereObj);
    }

    /// <summary>Raised as the sign lands on a bay, for its looks.</summary>
    public event Action<Node>? SignMoved;

    /// <summary>Closes scoring for a moment after a point, then moves the sign.</summary>
    public void parkTriggerGaveScoreReset() => Start(parkTriggerGaveScoreResetNum());

    private Routine parkTriggerGaveScoreResetNum()
    {
        if (!IsFirstCar)
            yield break;
        canParkTriggerGaveScore = false;
        ParkHereChildWhite?.SetActive(true);
        ParkHereChildGreen?.SetActive(false);
        yield return Wait.Seconds(ScoreCooldownSeconds);
        ParkHereChildWhite?.SetActive(false);
        ParkHereChildGreen?.SetActive(true);
        canParkTriggerGaveScore = true;
        findNextParkingDestination();
    }

    private void ParkedIn(string trigger, bool inside)
    {
        if (!trigger.StartsWith(ParkedTriggerPrefix, StringComparison.Ordinal)
            || !int.TryParse(trigger.AsSpan(ParkedTriggerPrefix.Length), out var n) || n < 1 || n > parkedTrigger.Length)
            return;
        parkedTrigger[n - 1] = inside;
    }

    /// <summary>Every frame of a running match: a car inside the whole bay scores while scoring is open, and bots head for the sign.</summary>
    private void ParkingCheck()
    {
        if (!GM.GAMESTARTED_ || IsGameOver || First is not { } first)
            return;
        if (parkedTrigger.Length > 0 && parkedTrigger.All(inside => inside) && first.canParkTriggerGaveScore && sumoActive)
        {
            first.parkTriggerGaveScoreReset();
            GM.racingGameRound(thisPlayerColor);
        }
        nextCheckpointObj = first.parkHereObj;
    }

    /// <summary>A bumped car is shoved along this car's nose, once a second at most.</summary>
    private void PushCar(Node other)
    {
        if (other.Find<Body>() is not { } body || !TryShove())
            return;
        body.AddForce(Forward * (Game == GameTypes.Trucks ? trucksHitForceFactor : parkingCarHitForceFactor));
        other.Find<RacingController2>()?.ShovedBy(this);
    }

    /// <summary>A cone or a trolley goes flying, more gently.</summary>
    private void PushProp(Node other)
    {
        if (other.Name != PropName)
            return;
        if (other.Find<Body>() is { } body && TryShove())
            body.AddForce(Forward * parkingCarHitForceFactor / 4);
    }

    private Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Node.Rotation);

    private bool TryShove()
    {
        if (!canThisCarApplyForce)
            return false;
        Start(canThisCarApplyForceNum());
        return true;
    }

    private Routine canThisCarApplyForceNum()
    {
        canThisCarApplyForce = false;
        yield return Wait.Seconds(PushCooldownSeconds);
        canThisCarApplyForce = true;
    }
}
