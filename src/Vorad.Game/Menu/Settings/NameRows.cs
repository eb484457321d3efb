namespace Vorad.Game.Menu;

/// <summary>A row that a name is typed into, and its field.</summary>
public sealed record NameRow(Node Bar, TextField Field);

/// <summary>The rows that names are typed into. A row's own name says whose name it holds.</summary>
public static class NameRows
{
    public static string Player(Seat seat) => $"Player{seat.Number}_Username";

    public static string Bot(Seat seat) => $"Bot{seat.Number}_Username";

    /// <summary>Null for seat 1, which always plays under the profile's name.</summary>
    public static StringKey? KeyOf(Node row)
    {
        foreach (var seat in Seat.All.Skip(1))
        {
            if (row.Name == Player(seat))
                return SetupKeys.localUsername(seat);
            if (row.Name == Bot(seat))
                return SetupKeys.localBotname(seat);
        }
        return null;
    }
}
