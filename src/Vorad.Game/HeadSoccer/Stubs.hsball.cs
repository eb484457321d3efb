namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public Routine blueGoal_InFunction() { yield break; }
    public Routine redGoal_InFunction() { yield break; }
    public Routine blueAut_InFunction() { yield break; }
    public Routine redAut_InFunction() { yield break; }
    public void goalFlagChangerTrigger() { }
    public void autFlagChangerTrigger() { }
}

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
