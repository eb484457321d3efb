using Vorad.Game.Online.Match;

namespace Vorad.Game.Online.Lobby.InMatch;

/// <summary>Pauses a game on one device, and pulses while it does. An online game can't be paused, so there it hides.</summary>
public sealed class UIPauseButton : Component
{
    public bool animateWhenPaused = true;
    public bool mPaused;
    public Vector3 mFrom = Vector3.One;
    public Vector3 mTo = new(1.25f);

    private bool IsOnline => Engine.Online.gameType == GameManager.GameType.Multiplayer;

    protected override void OnCreate() => Node.Get<Button>().Clicked += OnClick;

    protected override void OnStart() => Hide();

    public void OnClick()
    {
        if (Engine.Online.Manager is not { } manager)
            return;
        if (mPaused)
        {
            mPaused = false;
            manager.Unpause();
        }
        else if (!IsOnline)
        {
            mPaused = true;
            manager.Pause();
        }
    }

    /// <summary>The lobby's join makes a game online as its scene comes in, so the button looks again each frame.</summary>
    private void Hide()
    {
        if (!IsOnline || Node.Alpha == 0)
            return;
        foreach (var child in Node.Children)
            child.SetActive(false);
        Node.Alpha = 0;
    }

    protected override void OnFrame()
    {
        Hide();
        // Online, it stays hidden for the rest of the scene.
        if (IsOnline)
        {
            Sleep(Callback.Frame);
            return;
        }
        if (!animateWhenPaused)
            return;
        if (mPaused || Clock.TimeScale < 0.1f)
        {
            var swing = Clock.RealTime % 1;
            var target = Vector3.Lerp(mFrom, mTo, swing < 0.5f ? swing : 1 - swing);
            Node.LocalScale = Vector3.Lerp(Node.LocalScale, target, 1 - Clock.TimeScale);
        }
        else
            Node.LocalScale = mFrom;
    }
}
