namespace Vorad.Game.Online.Match.Sumo;

/// <summary>
/// A fighter of the sumo ring. While its one control is up it spins on the spot; while the control is held it shoots forward
/// along its facing, and each press flips the sense of the next spin. Whoever leaves the ring is out. Offline its seat's button
/// drives it, bots drive seats 2 to 4 when the match has bots, and it reports to <see cref="GM"/>.
/// </summary>
public sealed partial class SumoController : SpinningFighter
{
    /// <summary>The offline seats, by node name, in seat order.</summary>
    public static readonly string[] SeatNames = ["Sumo_1", "Sumo_2", "Sumo_3", "Sumo_4"];

    /// <summary>The local match (offline only).</summary>
    public ISumoMatch? GM;

    /// <summary>Keeps this body in step between peers; looked up online, not driven from here.</summary>
    public BodySync? rigidbodySync;

    public override bool IsBot => GM is { isAI: true } && tankName is "Sumo_2" or "Sumo_3" or "Sumo_4";

    protected override void PressOffline()
    {
        if (GM is { isTutorialOpen: true } && (!GM.isAI || thisPlayerColor == Seat.Blue.Name))
            GM.clickTutorialDone(thisPlayerColor);
        GM?.playGameClick2(thisPlayerColor);
    }

    protected override void OnStep()
    {
        if (!sumoActive)
            return;
        if (IsOnline && isMine)
            FeelOthers();
        StepSpinning();
    }
}
