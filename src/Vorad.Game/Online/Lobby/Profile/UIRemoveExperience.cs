namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>A button that takes the player back to level 1.</summary>
public sealed class UIRemoveExperience : Component
{
    protected override void OnCreate() => Node.Get<Button>().Clicked += () => Engine.Profile.experience = 0;
}
