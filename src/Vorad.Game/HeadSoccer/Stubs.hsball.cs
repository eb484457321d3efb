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
