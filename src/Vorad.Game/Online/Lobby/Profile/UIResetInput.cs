namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>A button that empties a text field.</summary>
public sealed class UIResetInput(TextField input) : Component
{
    protected override void OnCreate() => Node.Get<Button>().Clicked += () => input.Value = "";
}
