using Vorad.Content.Models;
using Vorad.Game.Customization;

namespace Vorad.Content.Screens.Shop;

/// <summary>Keeps a <see cref="PosedFigure"/> in its seat's committed outfit, but for the item that a panel shows.</summary>
public sealed class Dresser(Seat seat, CustomizationPanel? panel = null) : Component
{
    private (int Jersey, int Hat, int Weapon) worn = (-1, -1, -1);

    /// <summary>What the figure shows off while its seat has nothing but the bare head and the sword.</summary>
    public int StandInHat { get; init; }

    /// <inheritdoc cref="StandInHat"/>
    public int StandInWeapon { get; init; }

    public static Node Figure(Seat seat, CustomizationPanel? panel = null) => PosedFigure.Build(seat).With(new Dresser(seat, panel));

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var figure = Node.Get<PosedFigure>();
        var (jersey, hat, weapon) = (Item(OutfitKeys.Jersey, 0), Item(OutfitKeys.Hat, StandInHat), Item(OutfitKeys.Weapon, StandInWeapon));
        if (jersey != worn.Jersey)
            figure.Wear(jersey);
        if (hat != worn.Hat)
            figure.PutOn(hat);
        if (weapon != worn.Weapon)
            figure.Hold(weapon);
        worn = (jersey, hat, weapon);
    }

    private int Item(OutfitKeys kind, int standIn)
    {
        var item = panel?.Tab.Keys == kind ? panel.Stands[seat.Index].Shown : kind.Worn(Store, seat);
        return item > 0 ? item : standIn;
    }
}
