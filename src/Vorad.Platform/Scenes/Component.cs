using System.Runtime.CompilerServices;

namespace Vorad.Platform.Scenes;

/// <summary>Behaviour on a <see cref="Scenes.Node"/>. The engine calls the On... methods; an exception ends only its callback.</summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    /// <summary>Of components that come to life together, lower orders are called first; equal ones in the order of the tree.</summary>
    public int Order { get; set; }

    /// <summary>A disabled component gets no callbacks but its creation. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Node?.Scene?.Refresh(this);
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    // The throw is a call of its own, so that this getter, which most callbacks go through many times, is small enough to inline.
    public SceneGraph Scene => Node.Scene ?? NotInScene();
    public Engine Engine => Scene.Engine;

    internal Lifecycle Life;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private SceneGraph NotInScene() => throw new InvalidOperationException($"\"{Node}\" is in no scene yet.");

    /// <summary>The remote methods of its type, once a call has looked for them.</summary>
    internal Net.RemoteMethods? RemoteMethods;

    protected KeyValueStore Store => Engine.Store;
    protected Clock Clock => Engine.Clock;
    protected Dice Random => Engine.Random;
    protected InputState Input => Engine.Input;
    protected Device Device => Engine.Device;
    protected Log Log => Engine.Log;
    protected Tweener Tweens => Engine.Tweens;

    /// <summary>
    /// Runs a routine at once, up to its first wait. Its name is the method called: <c>Start(blink(3))</c> is ended by
    /// <c>Stop(nameof(blink))</c>. Nothing starts on an inactive node.
    /// </summary>
    public void Start(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "")
    {
        if (!Node.IsActive || IsDestroyed)
            return;
        Life.HasRoutines = true;
        Engine.Routines.Start(this, routine, name);
    }

    /// <summary>Ends every running copy of the routine on this component.</summary>
    public void Stop(string name) => Node.Scene?.Engine.Routines.Stop(this, name);

    public void Restart(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "")
    {
        Stop(name);
        Start(routine, name);
    }

    /// <summary>
    /// Stops calling <see cref="OnStep"/>, <see cref="OnFrame"/> or <see cref="OnLateFrame"/>, as <paramref name="callbacks"/> says,
    /// until <see cref="Wake"/>: a component with nothing to do for a while costs nothing in the meantime. It holds while the
    /// component is disabled and enabled again; a copy starts awake.
    /// </summary>
    protected internal void Sleep(Callback callbacks) => Life.Sleeping |= callbacks;

    /// <summary>Calls again what <see cref="Sleep"/> stopped, from the next call of each on.</summary>
    protected internal void Wake(Callback callbacks)
    {
        if ((Life.Sleeping & callbacks) == 0)
            return;
        Life.Sleeping &= ~callbacks;
        if (IsLive)
            Node.Scene?.Listen(this);
    }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Node.Scene?.DestroyLater(Node, this, 0);

    /// <summary>Once, when the node is first active.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first step or frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's routines and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>When a created component is removed: also by a scene load, and when the game closes.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// On a fresh copy. Arrays and lists are its own; any other object that it must not share with its template is replaced here.
    /// </summary>
    protected internal virtual void OnCopied() { }

    protected internal virtual void OnContactBegin(Contact contact) { }

    protected internal virtual void OnContactStay(Contact contact) { }

    protected internal virtual void OnContactEnd(Contact contact) { }

    protected internal virtual void OnTriggerEnter(Node other) { }

    protected internal virtual void OnTriggerExit(Node other) { }

    internal Component Clone()
    {
        var clone = (Component)MemberwiseClone();
        (clone.IsLive, clone.IsDestroyed, clone.Life) = (false, false, default);
        return clone;
    }

    internal struct Lifecycle
    {
        public bool IsCreated, IsStarted, HasRoutines;

        /// <summary>The callback lists that hold the component.</summary>
        public Callback Listed;

        /// <summary>The callbacks that the component does not want for now.</summary>
        public Callback Sleeping;
    }
}
