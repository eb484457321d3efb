/*
 * Plays the lobby's queued messages on one label and its background. Callers use the static Show
 * and Hide, which reach the registered line through Engine.Lobby, and OnFrame takes each entry
 * through fading in, holding and fading out. mAlpha drives this: at exactly 0 the next entry may
 * be taken. The queue belongs to Lobby, so Show accepts messages while no line is registered, but
 * OnStart drops whatever waits by then.
 */
namespace Vorad.Game.Online.Lobby;

/// <summary>
/// A status line that shows short messages one after another: each widens in, stays a while and fades out. A message that waits
/// behind it cuts the current one short. It runs in real time.
/// </summary>
public sealed class UIStatus : Component
{
    public static readonly Color Grey = new(0.7f, 0.7f, 0.7f, 1);

    public Label? label;
    public Widget? background;

    public float fadeInTime = 0.25f, shownDuration = 4, transitionTime = 0.25f, fadeOutTime = 4;
    public Vector2 borderPadding;

    private Entry mCurrent = new("", Grey, false);
    private double mShownTime;
    private float mAlpha;

    /// <summary>How much of the text shows now: a message put in the place of the one on show keeps its visibility.</summary>
    private float textShare;
    private bool mFadingIn, mForceFadeOut;
    private Color mBackColor = Color.Black;

    public sealed record Entry(string text, Color color, bool persistent);

    private Queue<Entry> mEntries => Engine.Lobby.statusQueue;

    public static void Show(Engine engine, string text) => Show(engine, text, Grey, false, false);

    public static void Show(Engine engine, string text, Color c) => Show(engine, text, c, false, false);

    public static void Show(Engine engine, string text, Color c, bool persistent, bool instant)
    {
        var lobby = engine.Lobby;
        if (lobby.status is { } line && instant && (line.mFadingIn || line.mCurrent.color.A == 1))
        {
            lobby.statusQueue.Clear();
            // Only text and colour change; the entry keeps its persistent flag, and the fade or
            // hold goes on from where it was.
            line.mCurrent = line.mCurrent with { text = text, color = c };
            line.Refresh();
            return;
        }
        lobby.statusQueue.Enqueue(new Entry(text, c, persistent));
        lobby.status?.mForceFadeOut = false;
    }

    public static void Hide(Engine engine)
    {
        engine.Lobby.statusQueue.Clear();
        if (engine.Lobby.status is not { } line)
            return;
        // A persistent entry would keep renewing mShownTime in OnFrame and never fade, so the flag
        // goes too. Ending the fade-in lets the fade-out start from the mAlpha reached.
        line.mCurrent = line.mCurrent with { persistent = false };
        (line.mFadingIn, line.mForceFadeOut) = (false, true);
    }

    /// <summary>The message on show, while one is.</summary>
    public string? Shown => mAlpha > 0 ? mCurrent.text : null;

    protected override void OnCreate()
    {
        Engine.Lobby.status = this;
        mBackColor = background?.Color ?? Color.Black;
    }

    protected override void OnDestroy()
    {
        // A line that has registered since then stays registered.
        if (Engine.Lobby.status == this)
            Engine.Lobby.status = null;
    }

    protected override void OnStart()
    {
        mEntries.Clear();
        ShowParts(false);
    }

    protected override void OnFrame()
    {
        var (now, delta) = (Clock.RealNow, Clock.RealDelta);
        if (mAlpha == 0)
        {
            if (mEntries.TryDequeue(out var next))
            {
                (mCurrent, mFadingIn, mForceFadeOut, textShare) = (next, true, false, 0);
                Refresh();
            }
            else if (!mFadingIn)
                return;
        }
        // While nothing waits, the hold restarts every frame, so now never passes fadeOutAt.
        if (mCurrent.persistent && mEntries.Count == 0)
            mShownTime = now;
        if (mEntries.Count > 0)
            mForceFadeOut = true;
        // With the default times, a message fully shown at 10 s starts to fade after 14 s and
        // takes 4 s; if another waits, it starts at once and takes 0.25 s. A fade-in is still
        // finished first.
        var fadeOutAt = mEntries.Count > 0 || mForceFadeOut ? mShownTime : mShownTime + shownDuration;

        if (mFadingIn)
        {
            mAlpha += delta / fadeInTime;
            if (mAlpha >= 1)
            {
                (mAlpha, mShownTime, mFadingIn) = (1, now, false);
                Paint(1, 1, 1);
                return;
            }
            // Smoothstep: mAlpha 0.5 gives v 0.5, so width 0.6, background 0.5 and text 0.25; the
            // text lags behind its background.
            var v = mAlpha * mAlpha * (3 - 2 * mAlpha);
            Paint(0.8f * v + 0.2f, v, v * v);
        }
        else if (now > fadeOutAt)
        {
            mAlpha -= delta / (mForceFadeOut ? transitionTime : fadeOutTime);
            if (mAlpha < 0.01f)
            {
                // Exactly 0, as the test that lets the next entry in compares for equality.
                mAlpha = 0;
                ShowParts(false);
            }
            else
                Paint(1, mAlpha, mAlpha * mAlpha);
        }
    }

    private void Paint(float width, float back, float text)
    {
        textShare = text;
        Node.LocalScale = new Vector3(width, 1, 1);
        // Scaled from the colour kept in OnCreate, since scaling the widget's current alpha would
        // compound frame by frame.
        background?.Color = mBackColor.WithAlpha(mBackColor.A * back);
        label?.Color = mCurrent.color.WithAlpha(mCurrent.color.A * text);
    }

    /// <summary>A player's or a peer's words may be among the messages, so the text is never read as marks.</summary>
    private void Refresh()
    {
        if (label is null)
            return;
        label.PlainText = mCurrent.text;
        label.Color = mCurrent.color.WithAlpha(mCurrent.color.A * textShare);
        ShowParts(true);
        // Read after the new text is set, so that the background fits it.
        var size = label.Layout.Size;
        background?.Size = new Vector2(MathF.Round(size.X + borderPadding.X + 48), MathF.Round(size.Y + borderPadding.Y + 20));
    }

    private void ShowParts(bool shown)
    {
        label?.Enabled = shown;
        background?.Enabled = shown;
    }
}
