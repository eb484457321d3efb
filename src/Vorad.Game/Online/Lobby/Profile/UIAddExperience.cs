namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>A developer's button that hands the player about a level of experience, to watch the bar count up.</summary>
public sealed class UIAddExperience : Component
{
    public const int Least = 30_000, Most = 69_999;

    protected override void OnCreate()
    {
        if (!Input.IsDeveloper)
        {
            Node.SetActive(false);
            return;
        }
        Node.Get<Button>().Clicked += () => Engine.Profile.experience += Engine.Online.Random.Range(Least, Most + 1);
    }
}
