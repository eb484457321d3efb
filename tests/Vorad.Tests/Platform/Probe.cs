/*
 * Records a component's callbacks in a queue that several probes can share, so that one line shows
 * their order across nodes. Each callback goes through Note, and Read empties the queue, so a read
 * covers only what happened since the one before.
 */
namespace Vorad.Tests.Platform;

/// <summary>Writes its callbacks into a diary, as "name.callback", and may act in them.</summary>
internal sealed class Probe(Queue<string> diary, Action<Probe, string>? act = null) : Component
{
    public static Node Named(string name, Queue<string> diary, Action<Probe, string>? act = null) =>
        new Node(name).With(new Probe(diary, act));

    /// <summary>Empties the diary into one line.</summary>
    public static string Read(Queue<string> diary)
    {
        var line = string.Join(" ", diary);
        diary.Clear();
        return line;
    }

    public void Rest(Callback callbacks) => Sleep(callbacks);

    public void Stir(Callback callbacks) => Wake(callbacks);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        // Written before the action runs, so the entry stands even if the action throws, and
        // whatever the action writes comes after it.
        diary.Enqueue($"{Node.Name}.{callback}");
        act?.Invoke(this, callback);
    }
}
