using Vorad.Game.Match;

namespace Vorad.Game.Customization;

/// <summary>Puts the seats' jerseys on figures of the game scene. A figure is given as the node whose model wears the jersey.</summary>
/// <param name="jerseyOf">The texture of a seat's jersey, by its index.</param>
public sealed class inGameCustomization(Func<Seat, int, Picture> jerseyOf) : Component, IJerseys
{
    /// <summary>Dresses four figures, in the order of the seats. Bots wear random jerseys.</summary>
    public void checkForms(Node g1, Node g2, Node g3, Node g4) => Dress([g1, g2, g3, g4], hasBots: Store[SetupKeys.playerCount] == 1);

    public void checkForms2(Node g1, Node g2, Node g3, Node g4) => checkForms(g1, g2, g3, g4);

    /// <summary>Every seat wears its own jersey, however many people play.</summary>
    public void checkFormsMulti(Node g1, Node g2, Node g3, Node g4) => Dress([g1, g2, g3, g4], hasBots: false);

    /// <summary>Gives a castaway a random jersey; it is given as the node whose model wears it, like the seats' figures.</summary>
    public void rescueFormChanger(Node rescue) => Wear(rescue, Seat.Blue, AnyJersey());

    private void Dress(ReadOnlySpan<Node> figures, bool hasBots)
    {
        if (Store[SetupKeys.isMultiplayer_] != 0)
            return;
        foreach (var seat in Seat.All)
            Wear(figures[seat.Index], seat, hasBots && seat != Seat.Blue ? AnyJersey() : OutfitKeys.Jersey.Worn(Store, seat));
    }

    private int AnyJersey() => Random.Range(0, OutfitKeys.Jersey.Count);

    private void Wear(Node figure, Seat seat, int jersey) => figure.Get<Model>().Texture = jerseyOf(seat, jersey);
}
