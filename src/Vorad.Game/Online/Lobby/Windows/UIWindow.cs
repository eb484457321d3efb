namespace Vorad.Game.Online.Lobby;

/// <summary>
/// On a window of the lobby, it makes the window known to the stack when it comes to life. On the node "_UIWindow", which the
/// stack makes for itself, it runs the fades, in real time.
/// </summary>
public sealed class UIWindow : Component
{
    private WindowStack Stack => Engine.Lobby.Windows;

    protected override void OnEnable()
    {
        if (!Stack.mIgnoreEnable && Stack.mInst != this)
            Stack.Add(Node);
    }

    protected override void OnFrame()
    {
        if (Stack.mInst == this)
            Stack.Fade(Clock.RealDelta);
    }
}
