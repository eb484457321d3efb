namespace Vorad.Game.Shared;

/// <summary>A panel that fades in and out. It is closed, and its controls dead, at once; its node goes inactive later.</summary>
public sealed class FadingPanel(float fadeIn, float fadeOut) : Component, IPointerGate
{
    public const float Quick = 0.1f;
    public const float Slow = 0.3f;

    private const float ClosingWait = 0.3f;

    public FadingPanel(float fade) : this(fade, fade)
    {
    }

    public bool IsOpen
    {
        get;
        private set
        {
            if (field != value)
                Node.Scene?.Engine.Ui.NoteChange();
            field = value;
        }
    }

    /// <summary>Opening it puts it in front of its siblings.</summary>
    public bool ComesToFront { get; init; }

    public void Show()
    {
        Stop(nameof(panelDeaktif));
        if (ComesToFront && !IsOpen)
            Node.SetParent(Node.Parent, keepWorldPose: false);
        IsOpen = true;
        Node.SetActive(true);
        Node.FadeTo(1, fadeIn);
    }

    public void Hide() => Hide(fadeOut);

    public void Hide(float seconds)
    {
        IsOpen = false;
        Node.FadeTo(0, seconds);
        Restart(panelDeaktif(Node));
    }

    /// <summary>Deactivates a panel, or any other node, when it has had the time to fade.</summary>
    public static Routine panelDeaktif(Node g)
    {
        yield return Wait.Seconds(ClosingWait);
        g.SetActive(false);
    }
}

public static class FadingPanels
{
    /// <summary>Makes the node that panel, closed.</summary>
    public static Node AsPanel(this Node node, FadingPanel panel) => node.With(panel).WithAlpha(0).Inactive();

    /// <summary>Fades the buttons in or out; they can be touched only while they are shown.</summary>
    public static void FadeButtons(this IEnumerable<Node> buttons, bool shown, float seconds)
    {
        foreach (var button in buttons)
        {
            button.FadeTo(shown ? 1 : 0, seconds);
            button.Get<HitArea>().Enabled = shown;
        }
    }
}
