namespace Vorad.Platform;

/// <summary>One running game. It owns everything that changes, so several can share a process.</summary>
public sealed class Engine : IDisposable
{
    /// <summary>A longer frame is played as this long, so that a stall never becomes a leap.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>
    /// Room for the live visuals of a busy scene from the start: a four-player fight passes 128 when its first muzzle flashes are
    /// shown, and a list that grew in play would leave its old array to the garbage.
    /// </summary>
    private const int VisualsRoom = 512;

    /// <summary>A game's network unless it is given one: the local network's search stays on this machine, so nothing is sent
    /// beyond it until the executable asks for the real broadcast.</summary>
    public static readonly NetSettings QuietSettings = new() { LanSearch = new("127.0.0.1", NetLimits.LanLobbyPort) };

    private readonly Dictionary<Type, object> singles = [];

    public Engine(int seed = 0, KeyValueStore? store = null, Device? device = null, Log? log = null, INetwork? network = null,
        IWebRequests? web = null)
    {
        Random = new Dice(seed);
        Store = store ?? new KeyValueStore();
        Device = device ?? new Device();
        Log = log ?? new Log();
        FloatArrays = new FloatArrayStore(Store, Log);
        Localization = new Localization(Store);
        Routines = new RoutineRunner(Clock, Log);
        Scene = new SceneGraph(this);
        Physics = new PhysicsWorld(Scene);
        Tweens = new Tweener(this);
        Ui = new UiSystem(this);
        Network = network ?? new SocketNetwork(QuietSettings);
        Network.Attach(this);
        Web = web ?? new HttpWebRequests();
        Web.Attach(this);
    }

    /// <summary>Raised once, before the engine shuts down and while the store can still be written.</summary>
    public event Action? Closing;

    public Clock Clock { get; } = new();
    public Dice Random { get; }
    public KeyValueStore Store { get; }
    public FloatArrayStore FloatArrays { get; }
    public Device Device { get; }
    public Log Log { get; }
    public InputState Input { get; } = new();
    public Screen Screen { get; } = new();
    public Localization Localization { get; }
    public Mixer Audio { get; } = new();
    public SceneGraph Scene { get; }
    public PhysicsWorld Physics { get; }
    public Tweener Tweens { get; }
    public UiSystem Ui { get; }

    /// <summary>The game servers, channels and remote calls. Its events are raised just after input in each frame.</summary>
    public INetwork Network { get; }

    public IWebRequests Web { get; }
    internal RoutineRunner Routines { get; }
    internal List<Visual> LiveVisuals { get; } = new(VisualsRoom);

    /// <summary>The live models, cameras, lightings and emitters, in the order that they were enabled.</summary>
    public IReadOnlyList<Visual> Visuals => LiveVisuals;

    /// <summary>Registers this game's one instance of <typeparamref name="T"/>.</summary>
    public void Provide<T>(T single) where T : class => singles[typeof(T)] = single;

    /// <summary>This game's one instance of <typeparamref name="T"/>, made by <paramref name="make"/> if nobody provided it.</summary>
    public T Single<T>(Func<Engine, T>? make = null) where T : class
    {
        if (!singles.TryGetValue(typeof(T), out var single))
            singles[typeof(T)] = single = make?.Invoke(this) ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");
        return (T)single;
    }

    /// <summary>Plays one frame that lasts <paramref name="realSeconds"/>.</summary>
    public void Frame(float realSeconds)
    {
        Scene.LoadIfAsked();
        Clock.BeginFrame(Math.Clamp(realSeconds, 0, LongestFrame));
        Tweens.Steady();
        Input.BeginFrame();
        Input.AnnounceReleases(Log);
        Network.Deliver();
        Web.Deliver();
        Ui.HandleInput();

        while (Clock.TakeStep())
        {
            Physics.Interpolate(1);
            Scene.Call(Callback.Step);
            Physics.Step();
            Routines.Resume(RoutinePhase.AfterStep);
        }
        Physics.Interpolate(Clock.StepFraction);

        Scene.Call(Callback.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();
        Scene.Call(Callback.LateFrame);

        Routines.Resume(RoutinePhase.EndOfFrame);
        Scene.DestroyWhatIsDue();
        Network.Flush();
        Scene.LoadIfAsked();
    }

    public void Dispose()
    {
        Log.Guard(Closing);
        Closing = null;
        Scene.Unload(keepSurvivors: false);
        Network.Dispose();
        Web.Dispose();
        Physics.Dispose();
    }
}
