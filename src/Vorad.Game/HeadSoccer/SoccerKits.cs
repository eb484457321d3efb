using JerseyPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Dresses the four fighters in the jerseys that the jersey panel committed: when the scene starts, and whenever the panel closes,
/// which every way into a match goes through. Blue's two fighters wear the "blue" jersey keys and Red's the "red" ones.
/// </summary>
public sealed class SoccerKits : Component
{
    /// <summary>Whose jersey key each fighter wears, by its name, and whether it plays for Blue.</summary>
    public static readonly IReadOnlyList<(Seat Wearer, string Fighter, bool IsBlue)> Wearers =
    [
        (Seat.Blue, "BluePlayer2", true), (Seat.Red, "BluePlayer1", true), (Seat.Green, "RedPlayer2", false), (Seat.Yellow, "RedPlayer1", false),
    ];

    /// <summary>The fighters' shirts, in the order of <see cref="Wearers"/>.</summary>
    public IReadOnlyList<Model?> Shirts { private get; init; } = [];

    private JerseyPanel panel = null!;

    protected override void OnCreate()
    {
        panel = Node.Get<JerseyPanel>();
        panel.Closed += Dress;
    }

    protected override void OnStart() => Dress();

    /// <summary>Puts each fighter's committed jersey on it; one that the jerseys lack keeps what it wears.</summary>
    public void Dress()
    {
        foreach (var (i, (wearer, _, isBlue)) in Wearers.Index())
        {
            var jerseys = isBlue ? panel.Blue_formalar : panel.Red_formalar;
            var item = OutfitKeys.Jersey.Worn(Store, wearer);
            if (item < jerseys.Length && Shirts.ElementAtOrDefault(i) is { } shirt)
                shirt.Texture = jerseys[item];
        }
    }
}
