using Vorad.Game.Match;
using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The older race car, steered by an on-screen wheel and pushed by its drive buttons, on "Race_1" to "Race_4". While the wheel
/// is held the car goes the wheel's way at once; the drive adds a push along the car's body, which always faces the same way,
/// so that only the model "thisCar" shows the steering. It takes the same six checkpoints and finish line as the newer car, and
/// leaving the arena puts it out until its respawn.
/// </summary>
public sealed class RacingController : Component
{
    public const int Checkpoints = 6;

    /// <summary>Turns toward the steering as fast as this, a second.</summary>
    private const float quaRotateSpeed = 15;

    private const float HitVolume = 0.35f;

    /// <summary>The local match, if the car is in one: it counts the laps.</summary>
    public GameController? GM;

    public string thisPlayerColor = "Blue";
    public Body m_Rigidbody = null!;
    public SteeringWheel? steeringWheelController;

    /// <summary>The model, which turns to the steering.</summary>
    public Node thisCar = null!;

    /// <summary>The height that the car is held at.</summary>
    public float defaultY;

    public bool[] checkPoints = new bool[Checkpoints];
    public Animator? a;
    public SoundSource? st;
    public Clip? sumoHitSumo, scoreSumoSound, hitHurtSound, sumoWalkSound;
    public Node? deathParticleFX, arrowIndicatorObj, tankControlButton;

    /// <summary>The template of the driver, kept inactive.</summary>
    public Node? DummySumoObject;

    public Node? lastCreatedDummySumo;

    /// <summary>The drive's push and the wheel's speed.</summary>
    public float SumoForwardSpeed = 10;

    public Vector3 sumoGuyScale = new(2.5f);

    public bool sumoActive = true, isPressed, takeFirstSteerInput, rotateAvailable = true, rotateDirection = true;

    /// <summary>The steering's way in the car's own frame.</summary>
    public Vector3 lDirection;

    /// <summary>The wheel's last angle, in degrees.</summary>
    public float angle;

    public Vector3 SumoStartPosition;
    public Quaternion SumoStartRotation = Quaternion.Identity;

    /// <summary>Raised as a lap counts, for a scene without a match.</summary>
    public event Action? LapCounted;

    private static readonly Quaternion Pinned = Angles.ToRotation(0, 180, 0);

    private bool IsRaceCar => Node.Name is "Race_1" or "Race_2" or "Race_3" or "Race_4";

    protected override void OnStart() => (SumoStartPosition, SumoStartRotation) = (Node.Position, Node.Rotation);

    public void goLeft() => (lDirection.X, isPressed) = (1, true);

    public void goRight() => (lDirection.X, isPressed) = (-1, true);

    public void stopCar() => (lDirection, isPressed) = (Vector3.Zero, false);

    protected override void OnFrame()
    {
        DeveloperKeys();
        Node.Position = Node.Position with { Y = defaultY };
    }

    /// <summary>
    /// A developer's keys: U tells whether the first car has taken every gate of its lap; B and C press and release the one
    /// button of the cars "Sumo_1" and "Sumo_2", as a seat of the arena games would.
    /// </summary>
    private void DeveloperKeys()
    {
        if (!Input.IsDeveloper)
            return;
        if (Node.Name == "Race_1" && Input.DevKeyPressed(Key.U))
            Log.Info($"{isAllCheckPointsTaken()}");
        foreach (var (name, key) in (ReadOnlySpan<(string, Key)>)[("Sumo_1", Key.B), ("Sumo_2", Key.C)])
        {
            if (Node.Name != name)
                continue;
            if (Input.DevKeyPressed(key))
                moveTank();
            if (Input.DevKeyReleased(key))
                stopTank();
        }
    }

    protected override void OnStep()
    {
        if (!sumoActive)
            return;
        if (isPressed)
            m_Rigidbody.AddForce(Vector3.Transform(Vector3.UnitZ, Node.Rotation) * SumoForwardSpeed);
        if (IsRaceCar && steeringWheelController is { } wheel && wheel.isPressed())
        {
            angle = wheel.GetAngle();
            var radians = angle * MathF.PI / 180;
            lDirection = Vector3.Transform(new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians)), Quaternion.Inverse(Node.Rotation));
            m_Rigidbody.Velocity = lDirection * SumoForwardSpeed * Clock.Step;
            takeFirstSteerInput = true;
        }
        if (takeFirstSteerInput && lDirection with { Y = 0 } != Vector3.Zero)
            thisCar.LocalRotation = Quaternion.Slerp(thisCar.LocalRotation, Angles.LookAlong(lDirection with { Y = 0 }), Clock.Step * quaRotateSpeed);
    }

    /// <summary>Only the model shows where the car heads: its body always faces the same way.</summary>
    protected override void OnLateFrame()
    {
        if (sumoActive)
            Node.Rotation = Pinned;
    }

    public bool isAllCheckPointsTaken() => checkPoints.Take(Checkpoints).All(taken => taken);

    protected override void OnTriggerEnter(Node other)
    {
        var name = other.Name;
        if (name == LapRacer.FinishName)
        {
            if (!isAllCheckPointsTaken())
                return;
            scoreSumo();
            GM?.racingGameRound(thisPlayerColor);
            LapCounted?.Invoke();
            Array.Clear(checkPoints);
            return;
        }
        if (!name.StartsWith(LapRacer.CheckpointPrefix, StringComparison.Ordinal)
            || !int.TryParse(name.AsSpan(LapRacer.CheckpointPrefix.Length), out var k) || k < 1 || k > Checkpoints)
            return;
        if (k == 1 || checkPoints[k - 2])
            checkPoints[k - 1] = true;
    }

    protected override void OnTriggerExit(Node other)
    {
        if (other.Name == ArenaFighter.RingName)
            DestroyTank();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Name is "Sumo_1" or "Sumo_2" or "Sumo_3" or "Sumo_4")
            st?.Play(sumoHitSumo, HitVolume);
    }

    /// <summary>Out: still, out of touch, in a puff, its control dimmed.</summary>
    public void DestroyTank()
    {
        if (!sumoActive)
            return;
        sumoActive = false;
        a?.SetBool(ArenaFighter.DeathParameter, true);
        Node.Get<Shape>().Enabled = false;
        m_Rigidbody.IsKinematic = true;
        st?.Play(hitHurtSound);
        st?.Play(hitHurtSound);
        deathParticleFX?.SetActive(true);
        arrowIndicatorObj?.SetActive(false);
        SeatButtons.Light(tankControlButton, on: false);
        GM?.failIndicatorPlayer(thisPlayerColor);
        GM?.ShakeCam();
    }

    /// <summary>Back at its start with a fresh driver.</summary>
    public void resetSumoPlayer()
    {
        lastCreatedDummySumo?.Destroy();
        if (DummySumoObject is { } template)
        {
            lastCreatedDummySumo = Node.WearCopy(template, ArenaFighter.BodyName, sumoGuyScale);
            a = lastCreatedDummySumo.AllBelow<Animator>().FirstOrDefault();
        }
        deathParticleFX?.SetActive(false);
        arrowIndicatorObj?.SetActive(true);
        Node.Get<Shape>().Enabled = true;
        m_Rigidbody.IsKinematic = false;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (Node.Position, Node.Rotation) = (SumoStartPosition, SumoStartRotation);
        SeatButtons.Light(tankControlButton, on: true);
        GM?.resetFailIndicatorPlayer(thisPlayerColor);
        (sumoActive, rotateAvailable) = (true, true);
    }

    public void scoreSumo() => st?.Play(scoreSumoSound);

    public void playScoreRacing() => st?.PlayEffect(scoreSumoSound);

    /// <summary>The one-button press: it moves nothing, it only clicks and sounds the steps.</summary>
    public void moveTank()
    {
        if (!sumoActive)
            return;
        (rotateAvailable, rotateDirection) = (false, !rotateDirection);
        GM?.playGameClick();
        Restart(TankMoveSound());
    }

    public void stopTank()
    {
        if (!sumoActive)
            return;
        rotateAvailable = true;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        Stop(nameof(TankMoveSound));
    }

    private Routine TankMoveSound()
    {
        while (sumoActive && !rotateAvailable)
        {
            st?.Play(sumoWalkSound);
            yield return Wait.Seconds(sumoWalkSound?.Seconds ?? 0.3f);
        }
    }
}
