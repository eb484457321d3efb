/*
 * Sets or flips the target's Enabled each time the button on its own node is clicked, by the
 * chosen action; with no target, a click changes nothing.
 */
namespace Vorad.Game.Online.Lobby.Messages;

/// <summary>A button that switches another component on, off, or over.</summary>
public sealed class UIButtonComponent : Component
{
    public enum Action { Enable, Disable, Toggle }

    public Component? target;

    public Action action = Action.Disable;

    protected override void OnCreate() => Node.Get<Button>().Clicked += Click;

    private void Click()
    {
        if (target is null)
            return;
        target.Enabled = action switch
        {
            Action.Enable => true,
            Action.Disable => false,
            _ => !target.Enabled,
        };
    }
}
