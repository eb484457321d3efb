using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>Under a winner's banner: why the winner won, when the clock ran out before the game's own end.</summary>
public sealed class ClockVerdict(GameController match, Label label) : Component
{
    /// <summary>What each game counts when its clock runs out; the others, their score.</summary>
    private static readonly Dictionary<string, Phrase> Reasons = new()
    {
        [GameTypes.Combat.Name] = Texts.MatchTimeUpHitsAndLives,
        [GameTypes.Tanks.Name] = Texts.MatchTimeUpWrecks,
        [GameTypes.WarShips.Name] = Texts.MatchTimeUpWrecks,
        [GameTypes.KnockOut.Name] = Texts.MatchTimeUpMiddle,
        [GameTypes.Trucks.Name] = Texts.MatchTimeUpShoved,
        [GameTypes.Run.Name] = Texts.MatchTimeUpFurthest,
    };

    public static Node Build(GameController match) =>
        Label.Heading("ClockVerdict", "", 700, 24).Tinted(Theme.Gold).Keep(out Label label).With(new ClockVerdict(match, label));

    protected override void OnEnable() => label.Say(match.Node.Find<MinigameReferee>() is { IsByClock: true }
        ? Reasons.GetValueOrDefault(match.Type.Name, Texts.MatchTimeUpScore)
        : "");
}
