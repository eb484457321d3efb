using Vorad.Game.Fighters;
using Vorad.Game.Match;
using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A fighter of a stick game in an arena: its seat's stick pushes it about and turns it to face the push, a bot steers it when
/// the match has bots, it dies when it leaves the ring and stands up again when the game's rules say. Every stick game derives
/// its seat controller from this and tells apart only what differs: the aim of its bots, its forces and waits, where a fighter
/// comes back, and what its own props do.
/// </summary>
public abstract partial class ArenaFighter : SpinningFighter
{
    /// <summary>How high over the fighter <see cref="thisCollider"/> is kept.</summary>
    private static readonly Vector3 AboveHead = new(0, 5, 0);

    /// <summary>The local match, which the scene sets; none online.</summary>
    public GameController GM = null!;

    /// <summary>The push of the stick at full tilt.</summary>
    public float soccerPlayerForceFactor = 10;

    public Clip? scoreSoccerWistleSound, scoreSoccerWistleEndSound, scoreGoalNetSound;

    /// <summary>Kept over the fighter's head, for what it carries.</summary>
    public Node? thisCollider;

    /// <summary>The seat's stick; a seat without one is driven only by its bot.</summary>
    public SeatJoystick? Joystick;

    /// <summary>The way the bot last chose: x and z of the world.</summary>
    public Vector2 BotDirection;

    private bool isRunning;

    /// <summary>The seat, by the number in the node's name.</summary>
    public Seat Seat { get; private set; } = Seat.Blue;

    /// <summary>The game that this fighter plays, whose game-over flag ends its drive and its bot.</summary>
    protected abstract GameType Type { get; }

    protected bool IsGameOver => IsOnline ? GManager?.soccerGameOver ?? false : GM.IsOver(Type);

    /// <summary>A bot plays this seat: one person plays offline, and it is not the first seat.</summary>
    public override bool IsBot => !IsOnline && GM.Launch.HasBots && Seat.Index > 0;

    protected JoystickKeys Bus => JoystickKeys.Of(Seat);

    protected override void OnCreate()
    {
        Seat = SeatOfName(Node.Name) ?? Seat.ByName(thisPlayerColor) ?? Seat.Blue;
        if (!IsOnline)
            ClearSticks(Store);
    }

    /// <summary>The developer keys V and M press the first two seats' buttons.</summary>
    protected virtual bool HasTestKeys => true;

    /// <summary>The drive may push now; a wrecked vehicle may not.</summary>
    protected virtual bool MayDrive => true;

    /// <summary>
    /// No stick is held as a scene starts, whatever an earlier one left behind, and the stored bot waits have their values even in
    /// a game that never opened the menu.
    /// </summary>
    public static void ClearSticks(KeyValueStore store)
    {
        foreach (var seat in Seat.All)
        {
            var keys = JoystickKeys.Of(seat);
            (store[keys.X], store[keys.Y], store[keys.isPressed], store[keys.walkSoundBool]) = (0, 0, 0, 1);
        }
        foreach (var (key, seconds) in BotDelayKeys.Defaults)
        {
            if (store[key] == 0)
                store[key] = seconds;
        }
    }

    private static Seat? SeatOfName(string name) =>
        name.Length > 2 && name[^2] == '_' && name[^1] is >= '1' and <= '4' ? Seat.All[name[^1] - '1'] : null;

    protected override void OnFrame()
    {
        thisCollider?.Position = Node.Position + AboveHead;
        if (IsOnline)
        {
            ReadOwnerTaps();
            return;
        }
        var testSeat = !HasTestKeys ? null : Seat == Seat.Blue ? Key.V : Seat == Seat.Red ? Key.M : (Key?)null;
        if (testSeat is { } key && Input.DevKeyPressed(key))
            moveTank();
        if (testSeat is { } released && Input.DevKeyReleased(released))
            stopTank();
    }

    /// <summary>The drive, every physics step: the seat's stick, or its bot's last aim.</summary>
    protected override void OnStep()
    {
        if (IsOnline)
        {
            OnlineStep();
            return;
        }
        // A fighter that is out lies still: the stick neither turns it nor runs its legs.
        if (!sumoActive)
        {
            Rest();
            return;
        }
        if (IsBot)
        {
            if (GM.GAMESTARTED_ && !IsGameOver && DrivesBot && MayDrive)
                Push(BotDirection);
            else
                Rest();
            return;
        }
        if (Joystick is null)
            return;
        // People among themselves may run before "GO"; against the bots a person starts with them.
        if (Store[Bus.isPressed] == 1 && !IsGameOver && MayDrive && (GM.GAMESTARTED_ || !GM.Launch.HasBots))
            Push(new Vector2(Store[Bus.X], Store[Bus.Y]));
        else
            Rest();
    }

    /// <summary>Pushes along the way given, as hard as it is long, and faces it at once.</summary>
    private void Push(Vector2 way)
    {
        var along = new Vector3(way.X, 0, way.Y);
        m_Rigidbody.AddForce(along * soccerPlayerForceFactor);
        Node.Rotation = Angles.LookAlong(along);
        a?.SetFloat(SpeedParameter, RunningSpeed);
        isRunning = true;
        if (Store[Bus.walkSoundBool] != 1)
            return;
        Store[Bus.walkSoundBool] = 0;
        if (!IsBot && GM.isTutorialOpen && (!GM.isAI || Seat == Seat.Blue))
            GM.clickTutorialDone(thisPlayerColor);
        Start(TankMoveSound());
    }

    /// <summary>Lets go: the fighter stands, or slides on as physics has it.</summary>
    private void Rest()
    {
        a?.SetFloat(SpeedParameter, 0);
        if (!isRunning)
            return;
        isRunning = false;
        Stop(nameof(TankMoveSound));
    }

    /// <summary>The press of the seat's button comes from the developer keys offline and from the owner's taps online.</summary>
    protected override void PressOffline()
    {
        if (GM.isTutorialOpen && (!GM.isAI || Seat == Seat.Blue))
            GM.clickTutorialDone(thisPlayerColor);
        GM.playGameClick2(thisPlayerColor);
    }

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other.Name;
        if (IsOnline ? IsOnlineSeat(other) : IsSeatObject(other))
            sumoHitObjectPlay();
        if (!IsOnline)
            Touched(contact);
    }

    /// <summary>One of the game's four seat objects, "&lt;Game&gt;_1" to "_4".</summary>
    protected bool IsSeatObject(string name) =>
        name.Length == Type.SeatPrefix.Length + 2 && name.StartsWith(Type.SeatPrefix, StringComparison.Ordinal) && SeatOfName(name) is not null;

    /// <summary>What the game's own props do when this fighter runs into them, offline.</summary>
    protected virtual void Touched(Contact contact) { }
}
