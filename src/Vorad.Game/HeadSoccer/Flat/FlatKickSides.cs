namespace Vorad.Game.HeadSoccer.Flat;

/// <summary>
/// The flat pitch's one button a side: it presses and lets go of that side's kickers, the rear one first, looked up by name at
/// every call as the match's buttons look up its fighters. A side may field one kicker or two.
/// </summary>
public sealed class FlatKickSides(Component owner) : IKickSides
{
    public void Hold(KickSide side)
    {
        foreach (var name in Names(side))
            Kicker(name)?.KickHold();
    }

    public void Release(KickSide side)
    {
        foreach (var name in Names(side))
            Kicker(name)?.KickRelease();
    }

    private PlayerController? Kicker(string name) => owner.Scene.Find(name)?.Find<PlayerController>();

    private static readonly string[] BlueSide = ["BluePlayer1", "BluePlayer2"], RedSide = ["RedPlayer1", "RedPlayer2"];

    private static string[] Names(KickSide side) => side switch
    {
        KickSide.Blue => BlueSide,
        KickSide.Red => RedSide,
        _ => [],
    };
}
