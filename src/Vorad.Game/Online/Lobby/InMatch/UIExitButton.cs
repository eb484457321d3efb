namespace Vorad.Game.Online.Lobby.InMatch;

/// <summary>Leaves the online game for the menu.</summary>
public sealed class UIExitButton : Component
{
    protected override void OnCreate() => Node.Get<Button>().Clicked += OnClick;

    public void OnClick() => Engine.Online.Manager?.endGameMarn();
}
