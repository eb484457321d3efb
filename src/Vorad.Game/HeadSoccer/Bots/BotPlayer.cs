namespace Vorad.Game.HeadSoccer;

/// <summary>What tells one computer player apart from another: its routines' names, the side it presses, what it watches.</summary>
/// <param name="Suffix">Ends the names of its routines, so that the match can stop one player's without the other's.</param>
/// <param name="Side">The side it presses now; read afresh at every press and let-go.</param>
/// <param name="MayPressOffline">The extra test of an offline kick cycle's press.</param>
/// <param name="Plays">Whether it plays at all: checked where its kick-off ends and open play begins.</param>
public sealed record BotSetting(string Suffix, Func<KickSide> Side, Func<bool> MayPressOffline, Func<bool> Plays);

/// <summary>
/// One computer player of the head-soccer match: a kick on a loose rhythm, a kick at once when a watched fighter comes near the
/// ball, and a wait for the kick-off, which its owner's kick-off script or first-touch answer ends. It presses only through the
/// owner's kick sides, and its routines run on the owner under the names by which the match stops them. After the final whistle
/// its cycles still press, and each then lets go of both sides.
/// </summary>
public sealed class BotPlayer(Component owner, BotSetting setting)
{
    /// <summary>A fighter this close to the ball, over x and y, draws a kick at once; depth along the pitch is not counted.</summary>
    public const float NearBall = 5.5f;

    public const float ShortestPress = 0.1f, LongestPress = 0.4f;
    public const float ShortestRest = 1, LongestRest = 2.5f;
    public const float ShortestRearm = 0.4f, LongestRearm = 1;
    public const float ShortestAnswer = 0.32f, LongestAnswer = 0.42f;

    /// <summary>From the first kick of the answer to a first touch until open play.</summary>
    public const float AnswerToOpenPlay = 2.5f;

    /// <summary>A kick cycle may start; cleared while one runs.</summary>
    public bool canKick;

    /// <summary>The kick at a near ball is armed; it re-arms a moment after it fires.</summary>
    public bool canKick2;

    /// <summary>Waiting for the kick-off: no kick of its own until it is cleared.</summary>
    public bool startWaitFlag = true;

    public readonly string kickFunc = "kickFunc" + setting.Suffix, firstkickFunc = "firstkickFunc" + setting.Suffix,
        canKick2Changer = "canKick2Changer" + setting.Suffix, AI_TurnNormalMode = "AI_TurnNormalMode" + setting.Suffix,
        defence_FirstRedAttackNum = "defence_FirstRedAttackNum" + setting.Suffix, startDelay = "startDelay" + setting.Suffix;

    /// <summary>The fighters whose nearness to the ball draws a kick.</summary>
    public Node[] Watched { get; set; } = [];

    /// <summary>How it presses; the match's kick buttons unless the scene gives another way.</summary>
    public IKickSides Kicks { get; set; } = new KickButtons(owner);

    /// <summary>The scene controller, whose end of the match makes every let-go free both sides.</summary>
    public MainScript Match { get; set; } = null!;

    public KickSide Side => setting.Side();

    private Dice Dice => owner.Engine.Random;

    private bool IsOffline => owner.Engine.Store[SetupKeys.isMultiplayer_] == 0;

    /// <summary>One frame of open play, with the ball where it is now.</summary>
    public void Think(Vector3 ball)
    {
        if (canKick2 && !startWaitFlag && IsNear(ball))
        {
            owner.Start(rearm(), canKick2Changer);
            canKick2 = false;
            owner.Stop(kickFunc);
            canKick = true;
            owner.Start(kick(), kickFunc);
        }
        else if (canKick && !startWaitFlag)
        {
            owner.Start(kick(), kickFunc);
        }
    }

    /// <summary>Makes it wait for the next kick-off, with both of its kicks armed.</summary>
    public void Rearm() => (canKick, canKick2, startWaitFlag) = (true, true, true);

    /// <summary>Ends the kick-off's routines where they wait; its kick cycle and re-arm go on.</summary>
    public void StopKickOff()
    {
        foreach (var name in (ReadOnlySpan<string>)[startDelay, defence_FirstRedAttackNum, AI_TurnNormalMode, firstkickFunc])
            owner.Stop(name);
    }

    /// <summary>The answer to the first touch of the ball after a kick-off: a first kick a moment later, then open play.</summary>
    public void AnswerFirstTouch() => owner.Start(answer(), defence_FirstRedAttackNum);

    /// <summary>Ends a kick-off script: when it plays, one first kick and, after a while, open play.</summary>
    public Routine BeginOpenPlay(float after)
    {
        if (!setting.Plays())
            yield break;
        owner.Start(firstKick(), firstkickFunc);
        yield return Wait.Seconds(after);
        startWaitFlag = false;
    }

    /// <summary>A press of one side that the kick-off script leaves to a later let-go.</summary>
    public void Hold(KickSide side) => Kicks.Hold(side);

    public void Release(KickSide side) => Kicks.Release(side);

    /// <summary>A tap and a longer press of one side, as a kick-off is taken: the run-up and the shot.</summary>
    public Routine RunUp(KickSide side, bool letsGo)
    {
        Hold(side);
        yield return Wait.EndOfFrame;
        Release(side);
        yield return Wait.Seconds(0.5f);
        Hold(side);
        yield return Wait.Seconds(1);
        if (letsGo)
            Release(side);
    }

    private bool IsNear(Vector3 ball)
    {
        foreach (var fighter in Watched)
        {
            var across = new Vector2(fighter.Position.X - ball.X, fighter.Position.Y - ball.Y);
            if (across.Length() < NearBall)
                return true;
        }
        return false;
    }

    /// <summary>One kick cycle: a short press, a let-go, and a rest before the next.</summary>
    private Routine kick()
    {
        canKick = false;
        if (!IsOffline || setting.MayPressOffline())
            Kicks.Hold(Side);
        yield return Wait.Seconds(Dice.Range(ShortestPress, LongestPress));
        Kicks.Release(Side);
        if (Match.macBittimi)
        {
            Kicks.Release(KickSide.Red);
            Kicks.Release(KickSide.Blue);
        }
        yield return Wait.Seconds(Dice.Range(ShortestRest, LongestRest));
        canKick = true;
    }

    private Routine rearm()
    {
        yield return Wait.Seconds(Dice.Range(ShortestRearm, LongestRearm));
        canKick2 = true;
    }

    private Routine firstKick()
    {
        Kicks.Hold(Side);
        yield return Wait.Seconds(Dice.Range(ShortestPress, LongestPress));
        Kicks.Release(Side);
    }

    private Routine answer()
    {
        yield return Wait.Seconds(Dice.Range(ShortestAnswer, LongestAnswer));
        owner.Start(BeginOpenPlay(AnswerToOpenPlay), AI_TurnNormalMode);
    }
}
