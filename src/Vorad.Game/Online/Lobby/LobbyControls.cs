namespace Vorad.Game.Online.Lobby;

/// <summary>How the lobby's buttons show that they can't be pressed now.</summary>
public static class LobbyControls
{
    private const float DeadAlpha = 0.5f;

    /// <summary>A disabled button is faded, and dead to pointers.</summary>
    public static void SetEnabled(Node? button, bool enabled)
    {
        if (button is null)
            return;
        ShowEnabled(button, enabled);
        if (button.Find<HitArea>() is { } area)
            area.Enabled = enabled;
    }

    /// <summary>Only faded: it still takes taps.</summary>
    public static void ShowEnabled(Node button, bool enabled) => button.Alpha = enabled ? 1 : DeadAlpha;

    public static bool IsEnabled(Node? button) => button?.Find<HitArea>()?.Enabled ?? false;

    public static void OnClick(this Node node, Action onClick)
    {
        if (node.Find<Button>() is { } button)
            button.Clicked += onClick;
    }
}
