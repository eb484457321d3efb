using Vorad.Content.Models;
using Vorad.Game.Customization;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// A figure in one side's colours that wears a seat's jersey of the head-soccer jersey panel: the one it browses, or the one it
/// has committed. Number 0 is the side's own.
/// </summary>
public sealed class KitFigure(Customization panel, Seat seat, bool committed) : Component
{
    private int worn = -1;

    public static Node Build(Customization panel, Seat seat, Seat looks, bool committed) =>
        PosedFigure.Build(looks).With(new KitFigure(panel, seat, committed));

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var item = committed ? OutfitKeys.Jersey.Worn(Store, seat) : panel.Stands[seat.Index].Shown;
        if (item == worn || item < 0)
            return;
        Node.Get<PosedFigure>().Wear(item);
        worn = item;
    }
}
