namespace Vorad.Game.Online.Lobby;

/// <summary>
/// The lobby's windows: one is active, the ones that it covered wait in a history, and the ones left behind fade out before the
/// next one fades in. It outlives scene loads; a window of an unloaded scene counts as none wherever it is met.
/// </summary>
public sealed class WindowStack(Engine engine)
{
    public const string DriverName = "_UIWindow";

    /// <summary>Windows grow from this scale to their own as they fade in.</summary>
    private const float SmallScale = 0.9f;

    private readonly List<Node> mHistory = [];
    private readonly List<Node> mFading = [];

    /// <summary>The active window, whose gate is open.</summary>
    private Node? mActive
    {
        get;
        set
        {
            if (field != value)
                engine.Ui.NoteChange();
            field = value;
        }
    }

    private SoundSource? sounds;

    /// <summary>Heard as a window starts to fade in, and as one is left; both obey the effects switch.</summary>
    public Clip? showSound, hideSound;

    public Node? current => Exists(mActive) ? mActive : null;

    internal UIWindow? mInst { get; private set; }
    internal bool mIgnoreEnable { get; private set; }

    /// <summary>Takes a window that comes to life as the active one, when none is.</summary>
    public void Add(Node window)
    {
        if (window == mActive)
            return;
        CreateInstance();
        if (current is null)
            mActive = window;
    }

    public void Show(Node? window)
    {
        if (window == mActive)
            return;
        CreateInstance();
        if (mActive is { } covered)
        {
            Play(hideSound);
            mFading.Add(covered);
            mHistory.Add(covered);
        }
        mHistory.Remove(window!);
        mActive = window;
        if (window is null)
            return;

        // A window shown again before it has faded out is taken back from the fading ones, or it would fade out while active.
        mFading.Remove(window);
        (window.Alpha, window.LocalScale) = (0, new Vector3(SmallScale));
        window.SetActive(true);
    }

    public void Hide(Node window)
    {
        if (window == mActive)
            GoBack();
    }

    public void GoBack()
    {
        CreateInstance();
        if (mHistory.Count == 0)
        {
            Close();
            return;
        }
        LeaveActive();
        while (mHistory.Count > 0 && mActive is null)
        {
            var previous = mHistory[^1];
            mHistory.RemoveAt(mHistory.Count - 1);
            if (!Exists(previous))
                continue;
            (mActive, previous.Alpha) = (previous, 0);
            previous.SetActive(true);
            mFading.Remove(previous);
        }
    }

    /// <summary>Hides the active window and forgets the history.</summary>
    public void Close()
    {
        if (mActive is not null)
        {
            CreateInstance();
            LeaveActive();
        }
        mHistory.Clear();
    }

    /// <summary>Closes the window that holds the node.</summary>
    public void Close(Node? go)
    {
        if (go is null)
            return;
        if (go.FindAbove<UIWindow>()?.Node is { } window)
            ClosePanel(window);
        else
            engine.Log.Warning("Unable to find a panel on " + go.Name);
    }

    public void ClosePanel(Node window)
    {
        if (!window.IsActive)
            return;
        if (current is null)
            mActive = window;
        if (window == mActive)
            Close();
    }

    /// <summary>The driver's frame: every fading window fades out, and only then does the active one fade in.</summary>
    internal void Fade(float delta)
    {
        for (var i = mFading.Count - 1; i >= 0; i--)
        {
            var window = mFading[i];
            if (Exists(window))
            {
                window.LocalScale = new Vector3(float.Lerp(SmallScale, 1, window.Alpha));
                window.Alpha = Math.Clamp(window.Alpha - 6 * delta, 0, 1);
                if (window.Alpha > 0)
                    continue;
                window.SetActive(false);
            }
            mFading.RemoveAt(i);
        }
        if (mFading.Count > 0 || current is not { Alpha: < 1 } active)
            return;
        if (active.Alpha == 0)
            Play(showSound);
        active.LocalScale = new Vector3(float.Lerp(SmallScale, 1, active.Alpha));
        active.Alpha = Math.Clamp(active.Alpha + 6 * delta, 0, 1);
        if (active.Alpha >= 1)
            active.LocalScale = Vector3.One;
    }

    private void LeaveActive()
    {
        if (mActive is { } leaving)
        {
            Play(hideSound);
            mFading.Add(leaving);
        }
        mActive = null;
    }

    private void Play(Clip? clip)
    {
        if (clip is not null && sounds is { IsDestroyed: false })
            sounds.PlayEffect(clip);
    }

    /// <summary>
    /// Makes the driver, which outlives scene loads, the first time that it is needed and after it was lost. Every change of the
    /// stack passes here, and wakes the driver to fade what changed.
    /// </summary>
    private void CreateInstance()
    {
        if (mInst is not { IsDestroyed: false })
        {
            mIgnoreEnable = true;
            (mInst, sounds) = (new UIWindow(), new SoundSource());
            engine.Scene.Add(new Node(DriverName) { OutlivesLoads = true }.With(mInst, sounds));
            mIgnoreEnable = false;
        }
        mInst.Stir();
    }

    /// <summary>Nothing fades, out or in.</summary>
    internal bool IsSettled => mFading.Count == 0 && current is not { Alpha: < 1 };

    private static bool Exists(Node? window) => window is { IsDestroyed: false, Scene: not null };
}
