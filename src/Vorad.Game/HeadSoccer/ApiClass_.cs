namespace Vorad.Game.HeadSoccer;

/// <summary>The head-soccer web client on "Online Root": identity, rooms and the matched opponent.</summary>
public sealed partial class ApiClass_ : Component
{
    /// <summary>The opponents that the last search found, entry by entry.</summary>
    public List<string> opponentName = [], opponentId = [], opponentScores = [];
}
