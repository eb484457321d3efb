namespace Vorad.Game.Minigames;

// Footsteps while it runs, and the match's jingles through the fighter's own source.
public abstract partial class ArenaFighter
{
    private const float StepGap = 0.1f;
    private const float BotStepGap = 0.25f;

    private double lastButtonClick2 = double.NegativeInfinity, lastButtonClick3 = double.NegativeInfinity;

    /// <summary>How loud a bot's footsteps are beside a person's.</summary>
    protected virtual float BotStepVolume => 0.5f;

    /// <summary>The fighter goes on foot, and its steps are heard.</summary>
    protected virtual bool HasFootsteps => true;

    /// <summary>A footstep, then the next, while the fighter runs or its button is held.</summary>
    protected override Routine TankMoveSound()
    {
        if (!HasFootsteps || Clock.Now - lastButtonClick2 < StepGap || !sumoActive || (rotateAvailable && !isRunning))
        {
            yield return Wait.Frame;
            yield break;
        }
        var volume = Store[SharedKeys.globalSound_playerWalkSoundPlayFactor];
        if (IsOnline)
            st?.PlayEffect(sumoWalkSound);
        else if (!IsBot)
            st?.PlayEffect(sumoWalkSound, volume);
        else if (Clock.Now - lastButtonClick3 >= BotStepGap)
        {
            st?.PlayEffect(sumoWalkSound, volume * BotStepVolume);
            lastButtonClick3 = Clock.Now;
        }
        yield return Wait.Seconds(sumoWalkSound?.Seconds ?? StepGap);
        Start(TankMoveSound());
        lastButtonClick2 = Clock.Now;
    }

    public void scoreSoccerWistle() => st?.PlayEffect(scoreSoccerWistleSound);

    public void scoreSoccerWistleEnd() => st?.PlayEffect(scoreSoccerWistleEndSound);

    public void scoreGoalNet() => st?.PlayEffect(scoreGoalNetSound, 2.5f);
}
