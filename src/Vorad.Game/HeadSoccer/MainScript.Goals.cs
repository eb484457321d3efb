namespace Vorad.Game.HeadSoccer;

// The running match: kick-offs, the goal and out sequences that the ball's triggers start, and the lock-outs between them.
public sealed partial class MainScript
{
    public const float GoalLockSeconds = 5;
    public const float OutLockSeconds = 3.6f;

    /// <summary>Red scored: the ball went into Blue's goal.</summary>
    public Routine redGoal_InFunction() => goals.redGoal_InFunction();
    public Routine blueGoal_InFunction() => goals.blueGoal_InFunction();
    /// <summary>The ball went out at Red's end; Red kicks off.</summary>
    public Routine redAut_InFunction() => goals.redAut_InFunction();
    public Routine blueAut_InFunction() => goals.blueAut_InFunction();
    /// <summary>No goal or out counts for a while after a goal.</summary>
    public void goalFlagChangerTrigger() => goals.goalFlagChangerTrigger();
    /// <summary>No out counts for a while after an out.</summary>
    public void autFlagChangerTrigger() => goals.autFlagChangerTrigger();
    public void nextRoundforBlue() => goals.nextRoundforBlue();
    public void nextRoundforRed() => goals.nextRoundforRed();
    public Routine topResetforBlue() => goals.topResetforBlue();
    public Routine topResetforRed() => goals.topResetforRed();
    /// <summary>Stands the four fighters still on their kick-off places.</summary>
    public void playersReset() => goals.playersReset();
    public void kickFlagFuncChanger() => goals.kickFlagFuncChanger();
    public void kickFriendFlagFuncChanger() => goals.kickFriendFlagFuncChanger();
    public void Kale_InFunction() => goals.Kale_InFunction();
    public void Kale_OutFunction() => goals.Kale_OutFunction();
    public void playersOut() => goals.playersOut();
    public void watchGoal() => goals.watchGoal();
    public void openReplay() => goals.openReplay();
}
