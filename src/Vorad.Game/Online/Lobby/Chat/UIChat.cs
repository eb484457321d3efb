namespace Vorad.Game.Online.Lobby.Chat;

/// <summary>
/// The lobby's chat window: a stack of lines that grow in, move up as newer ones come, fade after a while and go once the stack
/// is full, and a field to type in. Every part of the game writes to it through <see cref="Add(Engine, string)"/>.
/// </summary>
public class UIChat : Component
{
    private const float Closed = 0.001f;
    private const float MoveSeconds = 0.2f;
    private const float FadeInSpeed = 5;

    public static readonly Color Grey = new(0.7f, 0.7f, 0.7f, 1);

    /// <summary>The field to type in, with its <see cref="TextField"/>; none for a window that only shows.</summary>
    public Node? input;

    /// <summary>The backdrop behind the lines, whose <see cref="Widget"/> grows with them from its bottom edge.</summary>
    public Node? background;

    public int backgroundPadding = 4;

    /// <summary>Where the lines stand, bottom up; the chat's own node when unset.</summary>
    public Node? history;

    public int maxLines = 10;

    /// <summary>A line's label, copied for each line.</summary>
    public Node lineTemplate = null!;

    /// <summary>The height of one line of text.</summary>
    public float lineHeight = 26;

    public float fadeOutStart = 10;
    public float fadeOutDuration = 5;

    /// <summary>Lines fade only while nobody types.</summary>
    public bool allowChatFading = true;

    public bool activateOnReturnKey = true;

    public readonly List<ChatEntry> mChatEntries = [];
    private float mBackgroundHeight = -1;
    private bool mIgnoreNextEnter;

    /// <summary>Till then, by the real clock, no line fades and the backdrop stands.</summary>
    private double stillUntil = double.NegativeInfinity;

    /// <summary>Whether the lines faded in the frame that set <see cref="stillUntil"/>.</summary>
    private bool wasFading = true;

    private (Node? Input, TextField? Field) found;

    private TextField? Field
    {
        get
        {
            if (found.Input != input)
                found = (input, input?.Find<TextField>());
            return found.Field;
        }
    }

    /// <summary>A line in grey in the chat window of this game's scene; nothing without one.</summary>
    public static void Add(Engine engine, string text) => Add(engine, text, Grey);

    public static void Add(Engine engine, string text, Color color) => AddLine(engine, text, color, []);

    /// <summary>A line of the game's own in grey, in the player's language, with its <c>{0}</c>, <c>{1}</c> filled in.</summary>
    public static void Add(Engine engine, Phrase words, params object?[] filling) => AddLine(engine, words, Grey, filling);

    private static void AddLine(Engine engine, Words text, Color color, object?[] filling)
    {
        if (engine.Online.Chat is { IsDestroyed: false } chat)
            chat.InternalAdd(text, color, filling);
    }

    protected override void OnCreate()
    {
        Engine.Online.Chat = this;
        if (Field is { } field)
        {
            field.Submitted += OnSubmitInternal;
            field.Began += Stir;
            field.Finished += _ => Stir();
        }
    }

    /// <summary>A chat that rests is woken by a key let go, as it may be Enter, which opens the field.</summary>
    protected override void OnEnable()
    {
        Input.KeysReleased += Stir;
        Stir();
    }

    protected override void OnDisable() => Input.KeysReleased -= Stir;

    protected override void OnStart() => ResizeBackground(0, instant: true);

    protected override void OnDestroy()
    {
        if (Engine.Online.Chat == this)
            Engine.Online.Chat = null;
    }

    /// <summary>A line that the player typed, without colour marks.</summary>
    protected virtual void OnSubmit(string text) { }

    private void OnSubmitInternal(string typed)
    {
        if (typed.Trim().Length > 0 && Field is { } field)
        {
            var text = ColorMarks.Strip(typed).Trim();
            field.Value = "";
            if (text.Length > 0)
                OnSubmit(text);
        }
        mIgnoreNextEnter = true;
    }

    private void InternalAdd(Words text, Color color, object?[] filling)
    {
        var line = Scene.Spawn(lineTemplate);
        line.SetParent(history ?? Node, keepWorldPose: false);
        line.LocalPosition = Vector3.Zero;
        line.LocalScale = new Vector3(1, Closed, 1);
        var label = line.Get<Label>();
        // Every line is written in white; its colour stays with its entry.
        label.Say(text, filling);
        label.Color = Color.White.WithAlpha(0);
        Engine.Log.Info($"The chat shows: {label.Text}");
        var entry = new ChatEntry(line, color, Clock.RealTime, LinesOf(label));
        mChatEntries.Add(entry);
        Restack();
        Stir();
    }

    /// <summary>Something may have changed for the lines: the next frame looks at them again.</summary>
    private void Stir()
    {
        stillUntil = double.NegativeInfinity;
        Wake(Callback.Frame);
    }

    /// <summary>Newest at the bottom; the older ones move up, and those past the last line go.</summary>
    private void Restack()
    {
        var height = 0;
        for (var i = mChatEntries.Count - 1; i >= 0; i--)
        {
            var entry = mChatEntries[i];
            if (i < mChatEntries.Count - 1 && height + entry.lines > maxLines)
            {
                (entry.isExpired, entry.shouldBeDestroyed) = (true, true);
                if (entry.alpha <= 0)
                {
                    entry.label.Destroy();
                    mChatEntries.RemoveAt(i);
                    continue;
                }
            }
            entry.label.MoveTo(new Vector3(0, height * lineHeight, 0), MoveSeconds);
            height += entry.lines;
        }
    }

    protected override void OnFrame()
    {
        if (Field is { } field)
        {
            if (activateOnReturnKey && Input.WasReleased(Key.Enter) && !field.IsFocused && UiSystem.IsAlive(field.Node))
            {
                if (!mIgnoreNextEnter)
                    field.Focus();
            }
            if (Input.WasReleased(Key.Enter))
                mIgnoreNextEnter = false;
            // Taken after Enter has had its say, so that a chat which rests from here on fades as the field now stands.
            allowChatFading = !field.IsFocused;
        }

        if (allowChatFading == wasFading && Clock.RealNow < stillUntil)
            return;
        var (now, dt, visible) = (Clock.RealTime, Clock.RealDelta, 0f);
        (stillUntil, wasFading) = (double.PositiveInfinity, allowChatFading);
        for (var i = 0; i < mChatEntries.Count; i++)
        {
            var entry = mChatEntries[i];
            var age = now - entry.time;
            var alpha = entry.isExpired ? entry.alpha - dt
                : !allowChatFading ? entry.alpha + FadeInSpeed * dt
                : age < fadeOutStart ? entry.alpha + FadeInSpeed * dt
                : age - fadeOutStart < fadeOutDuration ? entry.alpha - dt / fadeOutDuration
                : entry.alpha - dt;
            alpha = Math.Clamp(alpha, 0, 1);
            if (alpha != entry.alpha)
            {
                entry.alpha = alpha;
                if (!entry.fadedIn && !entry.isExpired)
                    entry.label.LocalScale = new Vector3(1, Closed + (1 - Closed) * alpha, 1);
                entry.label.Get<Label>().Color = Color.White.WithAlpha(alpha);
                entry.fadedIn |= alpha >= 1;
                if (alpha <= 0 && entry.shouldBeDestroyed)
                {
                    entry.label.Destroy();
                    mChatEntries.RemoveAt(i--);
                    continue;
                }
            }
            if (entry.alpha > 0.01f)
                visible += entry.lines * lineHeight;
            stillUntil = Math.Min(stillUntil, StillUntil(entry, age));
        }
        if (background is not null && visible != mBackgroundHeight)
            ResizeBackground(visible, instant: !allowChatFading);
        if (!FollowBackground())
            stillUntil = double.NegativeInfinity;
        if (stillUntil > Clock.RealNow)
            Rest();
    }

    /// <summary>
    /// Nothing fades and the backdrop stands: the chat sleeps until the first line is due to fade, or until a line comes, the
    /// field takes or loses the focus, or a key is let go.
    /// </summary>
    private void Rest()
    {
        Sleep(Callback.Frame);
        Stop(nameof(stirAt));
        if (double.IsFinite(stillUntil))
            Start(stirAt(stillUntil));
    }

    private Routine stirAt(double realTime)
    {
        yield return Wait.RealSeconds((float)(realTime - Clock.RealNow));
        Stir();
    }

    /// <summary>Till when the line keeps its alpha, by the real clock, unless somebody starts or stops typing.</summary>
    private double StillUntil(ChatEntry entry, float age)
    {
        if (entry.isExpired)
            return double.NegativeInfinity;
        if (entry.alpha == 1 && !allowChatFading)
            return double.PositiveInfinity;
        if (entry.alpha == 1 && age < fadeOutStart)
            return entry.time + fadeOutStart;
        return entry.alpha == 0 && allowChatFading && age >= fadeOutStart ? double.PositiveInfinity : double.NegativeInfinity;
    }

    private float backgroundFrom, backgroundTo, backgroundSince = float.NegativeInfinity;

    /// <summary>The backdrop follows the visible lines, at once or in a fifth of a second; at none it goes.</summary>
    private void ResizeBackground(float height, bool instant)
    {
        mBackgroundHeight = height;
        if (background?.Find<Widget>() is not { } backdrop)
            return;
        var target = height > 0 ? height + backgroundPadding : 2;
        (backgroundFrom, backgroundTo, backgroundSince) = (backdrop.Size.Y, target, instant ? float.NegativeInfinity : Clock.RealTime);
        if (height > 0)
            background.SetActive(true);
        FollowBackground();
    }

    /// <summary>Sizes the backdrop for this moment, and says whether it has come to its size.</summary>
    private bool FollowBackground()
    {
        if (background?.Find<Widget>() is not { } backdrop)
            return true;
        var done = Math.Clamp((Clock.RealTime - backgroundSince) / MoveSeconds, 0, 1);
        var height = backgroundFrom + (backgroundTo - backgroundFrom) * done;
        if (backdrop.Size.Y != height)
            backdrop.Size = backdrop.Size with { Y = height };
        if (done >= 1 && mBackgroundHeight <= 0 && background.IsActiveSelf)
            background.SetActive(false);
        return done >= 1;
    }

    /// <summary>The label's lines once it is wrapped.</summary>
    private int LinesOf(Label label) => Math.Max(1, (int)MathF.Round(label.Layout.Size.Y / (label.Style.Size * label.Style.LineSpacing)));

    /// <summary>One line of the chat.</summary>
    public sealed class ChatEntry(Node label, Color color, float time, int lines)
    {
        public Node label = label;
        public Color color = color;
        public float time = time;
        public int lines = lines;
        public float alpha;
        public bool isExpired, shouldBeDestroyed, fadedIn;
    }
}
