namespace Vorad.Game.Online.Lobby.InMatch;

/// <summary>The match clock, in minutes and seconds. Given a threshold, it shows itself only below it, and then closes the channel.</summary>
public sealed class UIGameTime : Component
{
    public Label? label;

    /// <summary>Shown and hidden with the clock.</summary>
    public Node? background;

    /// <summary>The time that is left, instead of the time that has passed.</summary>
    public bool showRemaining;

    /// <summary>Seconds; 0 shows the clock always.</summary>
    public int showThreshold;

    public int mLast = -1;

    /// <summary>The clock has come below its threshold, whatever its label showed before.</summary>
    private bool isShown;

    protected override void OnEnable()
    {
        label ??= Node.Find<Label>();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Engine.Online.Manager is not { } manager || label is null)
            return;
        var seconds = (int)MathF.Max(0, MathF.Floor(showRemaining ? manager.timeLimit - manager.gameTime : manager.gameTime));
        if (showThreshold != 0)
        {
            var shows = seconds <= showThreshold;
            if (shows && !isShown && Engine.Network.IsHost)
                Engine.Network.CloseChannel();
            isShown = shows;
            label.Node.Alpha = shows ? 1 : 0;
            if (background is not null)
                background.Alpha = label.Node.Alpha;
            if (!shows)
                return;
        }
        if (seconds == mLast)
            return;
        mLast = seconds;
        label.Text = $"{seconds / 60}{(seconds % 60 < 10 ? ":0" : ":")}{seconds % 60}";
    }
}
