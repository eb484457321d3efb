using Vorad.Game.Match;

namespace Vorad.Game.Hats;

/// <summary>
/// The three minigame hat groups: which game types each one dresses, and the path from a seat object down to its body.
/// A group's column in <see cref="GameTypes"/> is <see cref="GameType.Hats"/>.
/// </summary>
public static class HatGroups
{
    public const int Count = 3;

    private static readonly string[] Plain = [NeckHats.Body];

    /// <summary>The seat object's own path to its body; most bodies hang right below it.</summary>
    public static IReadOnlyList<string> BodyPath(GameType type, Seat seat) => type.Name switch
    {
        "Combat" => [NeckHats.Body, NeckHats.Body],
        "MotoCross" => [$"Moto_{seat.Name}", "SumoMotoCrossPlayer"],
        _ => Plain,
    };

    /// <summary>The hat that seat 2, 3 or 4 wears in a match of a group; seat 1 wears its committed hat.</summary>
    public static IntKey MatchHat(int group, Seat seat) => new($"HeadCust_{group}_Player_" + OutfitKeys.Hat.Committed(seat).Name);

    /// <summary>The key that holds a seat's hat in a group's match.</summary>
    public static IntKey HatKey(int group, Seat seat) => seat == Seat.Blue ? OutfitKeys.Hat.Committed(seat) : MatchHat(group, seat);

    /// <summary>A seat's figure on the championship podium.</summary>
    public static string PodiumFigure(Seat seat) => $"Player_{seat.Number}";
}
