/*
 * Takes the effect calls for the ball and the pops with empty bodies, so calling them changes
 * nothing.
 */
namespace Vorad.Game.HeadSoccer;

public sealed partial class effectControllerBall
{
    public void PlayTopYereCarpma() { }
    public void BallKickSound() { }
    public void PlayTopDirek() { }
}

public sealed partial class effectController
{
    public void playPopInst() { }
    public void playPopTake() { }
}
