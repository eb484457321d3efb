namespace Vorad.Game.Online.Lobby.Messages;

/// <summary>
/// The frames of each second of game time, on the label of its node: at a faster game the second is shorter, and a stopped game
/// counts none. A tap hides the number, and another shows it.
/// </summary>
public sealed class UIFPS : Component
{
    /// <summary>Below this time scale the game counts as stopped.</summary>
    private const float Stopped = 0.01f;

    public int mFrames;

    private Label mLabel = null!;

    protected override void OnCreate()
    {
        mLabel = Node.Get<Label>();
        Node.Find<Button>()?.Clicked += () => mLabel.Enabled = !mLabel.Enabled;
    }

    protected override void OnStart() => Start(Count());

    protected override void OnFrame()
    {
        if (Clock.TimeScale > Stopped)
            mFrames++;
    }

    private Routine Count()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (mLabel.Enabled)
                mLabel.Text = $"{mFrames}";
            mFrames = 0;
        }
    }
}
