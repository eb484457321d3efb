namespace Vorad.Game.HeadSoccer.Flat;

/// <summary>
/// The flat pitch's one button a side: it presses and lets go of that side's kickers, the rear one first, each only while it is
/// active in the scene. A side may field one kicker or two.
/// </summary>
public sealed class FlatKickSides(PlayerController[] blue, PlayerController[] red) : IKickSides
{
    public void Hold(KickSide side)
    {
        foreach (var kicker in Side(side))
        {
            if (kicker.Node.IsActive)
                kicker.KickHold();
        }
    }

    public void Release(KickSide side)
    {
        foreach (var kicker in Side(side))
        {
            if (kicker.Node.IsActive)
                kicker.KickRelease();
        }
    }

    private PlayerController[] Side(KickSide side) => side switch
    {
        KickSide.Blue => blue,
        KickSide.Red => red,
        _ => [],
    };
}
