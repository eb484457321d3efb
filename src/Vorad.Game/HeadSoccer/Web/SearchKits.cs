using Vorad.Game.Customization;
using CustomizationPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The jerseys of a web match: the player's own from the jersey panel, the opponents' drawn by it, put on the searching
/// screen's figures, the fighters and the end screen's figures.
/// </summary>
public sealed class SearchKits(KeyValueStore store, CustomizationPanel? c, SearchWidgets widgets)
{
    /// <summary>The fighters wear the two sides' jerseys, and the end screen's figures the same in their columns.</summary>
    public void DressMatch(bool playerIsBlue, int k)
    {
        var (mine, theirs) = (Jerseys(playerIsBlue), Jerseys(!playerIsBlue));
        Picture?[] player = [mine.ElementAtOrDefault(Worn(JerseyOwner.Pivot)), mine.ElementAtOrDefault(Worn(JerseyOwner.Guard))];
        Picture?[] opponent = [theirs.ElementAtOrDefault(OpponentJersey(true, k)), theirs.ElementAtOrDefault(OpponentJersey(false, k))];
        var (blue, red) = playerIsBlue ? (player, opponent) : (opponent, player);
        Dress(widgets.Blue.Fighters, blue);
        Dress(widgets.Red.Fighters, red);
        Dress(widgets.Blue.AtTheEnd, blue);
        Dress(widgets.Red.AtTheEnd, red);
    }

    /// <summary>Whose jersey key: the panel's first seat ("bluepivot") or its second ("blueguard").</summary>
    public enum JerseyOwner { Pivot, Guard }

    public int Worn(JerseyOwner owner) => OutfitKeys.Jersey.Worn(store, owner == JerseyOwner.Pivot ? Seat.Blue : Seat.Red);

    public int OpponentJersey(bool first, int i)
    {
        var drawn = first ? c?.oppFoundedForms1 : c?.oppFoundedForms2;
        return drawn is not null && i < drawn.Length ? drawn[i] : 0;
    }

    /// <summary>How many opponents have jerseys drawn for them.</summary>
    public int OpponentJerseys => c is null ? int.MaxValue : Math.Min(c.oppFoundedForms1.Length, c.oppFoundedForms2.Length);

    /// <summary>A side's jerseys: each figure wears its own side's colours.</summary>
    public Picture[] Jerseys(bool blue) => (blue ? c?.Blue_formalar : c?.Red_formalar) ?? [];

    public void DressSearching(bool blue, int figure, Picture? jersey) => Dress((blue ? widgets.Blue : widgets.Red).Searching[figure], jersey);

    private static void Dress(Model?[] shirts, Picture?[] jerseys)
    {
        for (var i = 0; i < shirts.Length; i++)
            Dress(shirts[i], jerseys[i]);
    }

    /// <summary>Puts the jersey on the figure's shirt; without one it keeps what it wears.</summary>
    private static void Dress(Model? shirt, Picture? jersey)
    {
        if (jersey is not null && shirt is not null)
            shirt.Texture = jersey;
    }
}
