namespace Vorad.Game.HeadSoccer;

/// <summary>The ladder of numbered missions, watched against the match.</summary>
public sealed partial class Missions : Component
{
}
