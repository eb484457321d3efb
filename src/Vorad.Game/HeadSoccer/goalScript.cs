namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Turns the ball's entry into a goal or out trigger into that side's goal or out sequence, which run on this component. It also
/// counts, for the missions, hits of Red's crossbar after a Blue touch and whether the ball has touched the ground.
/// </summary>
public sealed partial class goalScript : Component
{
    public const string RedGoalTrigger = "redGoalTrigger", BlueGoalTrigger = "blueGoalTrigger";
    public const string RedOutTrigger = "redAutTrigger", BlueOutTrigger = "blueAutTrigger";

    /// <summary>The bot holds its jumps this long after a goal.</summary>
    private const float BotRests = 1.55f;

    public powerUps_ u = null!;
    public ballStart bs = null!;
    public MainScript m = null!;

    /// <summary>Hits of Red's crossbar after a Blue touch.</summary>
    public int sayac;

    /// <summary>The ball touched the ground.</summary>
    public bool yereDegdimi;

    /// <summary>The soccer bot on "PluginDeposu".</summary>
    public Player_AI? Bot { private get; init; }

    private static readonly Trigger[] Triggers =
    [
        new(RedGoalTrigger, nameof(MainScript.blueGoal_InFunction), static m => m.blueGoal_InFunction(), IsGoal: true),
        new(BlueGoalTrigger, nameof(MainScript.redGoal_InFunction), static m => m.redGoal_InFunction(), IsGoal: true),
        new(RedOutTrigger, nameof(MainScript.redAut_InFunction), static m => m.redAut_InFunction(), IsGoal: false),
        new(BlueOutTrigger, nameof(MainScript.blueAut_InFunction), static m => m.blueAut_InFunction(), IsGoal: false),
    ];

    protected override void OnStart()
    {
        u = Node.Get<powerUps_>();
        bs = Node.Get<ballStart>();
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (Array.Find(Triggers, trigger => trigger.Tag == other.Tag) is not { } trigger)
            return;
        if (!m.canGoal || !m.canAutTrig || !bs.goalEnable || (trigger.IsGoal && m.gameEndFlag))
            return;
        Start(trigger.Begin(m), trigger.Sequence);
        if (trigger.IsGoal)
        {
            m.MainCameraFollow?.ShakeCam();
            Start(externalFactorChanger());
            m.goalFlagChangerTrigger();
        }
        else
            m.autFlagChangerTrigger();
    }

    /// <summary>Red's crossbar struck after a Blue touch counts for the missions, and so does the first touch of the ground.</summary>
    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other;
        if (ballStart.IsCrossbar(other) && other.Position.Z > 0 && u.lastHit == PitchSide.Blue.Name)
        {
            Log.Info("kaleeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeee");
            sayac++;
            Log.Info($"{sayac}");
            u.lastHit = PitchSide.Red.Name;
        }
        if (other.Tag == ballStart.GroundTag)
        {
            yereDegdimi = true;
            bs.sektirmeSayac = 0;
        }
    }

    /// <summary>Keeps the bot from jumping for a moment after a goal.</summary>
    private Routine externalFactorChanger()
    {
        if (Bot is null)
            yield break;
        Bot.canJumpNow_ExternalFactor = false;
        yield return Wait.Seconds(BotRests);
        Bot.canJumpNow_ExternalFactor = true;
    }

    /// <param name="Sequence">The name of the routine that it starts, by which it is stopped.</param>
    private sealed record Trigger(string Tag, string Sequence, Func<MainScript, Routine> Begin, bool IsGoal);
}
