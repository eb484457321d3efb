namespace Vorad.Game.Online.Lobby;

/// <summary>
/// On a window of the lobby, it makes the window known to the stack when it comes to life, and keeps pointers from the window's
/// buttons once it has been left: a window that fades out is seen a moment longer, but a second tap on its way back must not
/// close the window that it went back to. On the node "_UIWindow", which the stack makes for itself, it runs the fades, in real time.
/// </summary>
public sealed class UIWindow : Component, IPointerGate
{
    private WindowStack Stack => Engine.Lobby.Windows;

    public bool IsOpen => Stack.mInst == this || Stack.current == Node;

    protected override void OnEnable()
    {
        if (!Stack.mIgnoreEnable && Stack.mInst != this)
            Stack.Add(Node);
    }

    /// <summary>A window has no frame of its own; the driver runs only while something fades, and the stack wakes it.</summary>
    protected override void OnFrame()
    {
        if (Stack.mInst == this)
            Stack.Fade(Clock.RealDelta);
        if (Stack.mInst != this || Stack.IsSettled)
            Sleep(Callback.Frame);
    }

    internal void Stir() => Wake(Callback.Frame);
}
