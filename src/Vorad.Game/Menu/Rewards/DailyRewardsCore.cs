using System.Globalization;

namespace Vorad.Game.Menu.Rewards;

/// <summary>What the daily and the timed reward share: a clock of their own, and one start-up in each run of the game.</summary>
public abstract class DailyRewardsCore : Component
{
    private const string StoredTimeFormat = "O";

    /// <summary>When the device's clock moves this far between two frames, the game has been asleep.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    /// <summary>Any but 0 is added to the stored keys.</summary>
    public int instanceId;

    /// <summary>The node outlives scene loads, and later copies give way to it.</summary>
    public bool isSingleton = true;

    public bool useCloudClock = true;
    public IReadOnlyList<CloudClock> cloudClockList = [];

    /// <summary>Requests to one service before the next is tried.</summary>
    public int maxRetries = 3;

    public IReadOnlyList<Reward> rewards = [];

    private DateTime deviceTimeSeen;

    /// <summary>Raised once after the start-up, with whether it failed and why.</summary>
    public event Action<bool, string>? onInitialize;

    public DateTime now { get; private set; }
    public bool isInitialized { get; private set; }
    public bool isErrorConnect { get; private set; }
    public string errorMessage { get; private set; } = "";

    private CloudClockBuilder Cloud => Engine.Single<CloudClockBuilder>(static engine => new(engine));

    /// <summary>The one that has lived longest: from the second menu on, the survivor of the first.</summary>
    public static T Oldest<T>(SceneGraph scene) where T : DailyRewardsCore =>
        scene.Roots.Select(root => root.Find<T>()).OfType<T>().First();

    public virtual void TickTime()
    {
        now += TimeSpan.FromSeconds(Clock.RealDelta);
        if (useCloudClock)
            Cloud.cloudClockDate = now;
    }

    public void RefreshTime() => now = useCloudClock ? Cloud.cloudClockDate : Device.Now;

    protected override void OnCreate()
    {
        if (!isSingleton)
            return;
        Node.OutlivesLoads = !Scene.Roots.Any(root => root.OutlivesLoads && root.Find<DailyRewardsCore>() is { } other
            && other.GetType() == GetType() && other.instanceId == instanceId);
        if (Node.OutlivesLoads)
            return;
        Enabled = false;
        Node.Destroy();
    }

    protected override void OnStart() => Start(InitializeDate());

    protected override void OnFrame()
    {
        if (!isInitialized)
            return;
        var hasSlept = (Device.Now - deviceTimeSeen).Duration() > Pause;
        deviceTimeSeen = Device.Now;
        if (hasSlept)
        {
            RefreshTime();
            Load();
        }
        TickTime();
    }

    /// <summary>Works out the reward's state from the store and <see cref="now"/>: at the start-up, and after a pause.</summary>
    protected abstract void Load();

    protected IntKey Own(IntKey key) => new(OwnName(key.Name));

    protected StringKey Own(StringKey key) => new(OwnName(key.Name));

    /// <summary>A time that can't be read counts as missing.</summary>
    protected DateTime? ReadTime(StringKey key) =>
        DateTime.TryParseExact(Store[key], StoredTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    protected void WriteTime(StringKey key, DateTime time) => Store[key] = time.ToString(StoredTimeFormat, CultureInfo.InvariantCulture);

    private string OwnName(string name) => instanceId == 0 ? name : $"{name}_{instanceId}";

    private Routine InitializeDate()
    {
        if (useCloudClock)
        {
            if (Cloud.currentState == CloudClockBuilder.State.NotInitialized)
                Start(Cloud.Fetch(cloudClockList, maxRetries));
            while (Cloud.currentState == CloudClockBuilder.State.Initializing)
                yield return Wait.Frame;
            if (Cloud.currentState == CloudClockBuilder.State.FailedToInitialize)
                (isErrorConnect, errorMessage) = (true, Cloud.errorMessage);
        }
        if (!isErrorConnect)
        {
            RefreshTime();
            (isInitialized, deviceTimeSeen) = (true, Device.Now);
            Load();
        }
        onInitialize?.Invoke(isErrorConnect, errorMessage);
    }
}
