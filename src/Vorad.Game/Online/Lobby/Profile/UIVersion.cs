namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>Shows the build that this game is. Games of other builds never meet in a channel.</summary>
public sealed class UIVersion : Component
{
    public const int buildID = 100;

    public static readonly Phrase Build = new("Build");

    protected override void OnEnable() => Node.Get<Label>().Say(Build, buildID);
}
