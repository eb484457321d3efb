namespace Vorad.Game.Match;

// The count-down and the match clock; the work is theirs.
public sealed partial class GameController
{
    /// <summary>Without the count-down the match never starts.</summary>
    public bool _321Mode;

    /// <summary>Show the tip after the count-down.</summary>
    public bool gameTrickOpen;

    /// <summary>"3", "2", "1", "GO" and their backdrop.</summary>
    public Node StarterTimer = null!, StarterTimer_ = null!, StarterTimer__ = null!, StarterTimerGO = null!, StarterShadow = null!;

    public bool isThisGameContainsTimeEnd;

    /// <summary>The clock's label, which the scene sets.</summary>
    public Node? gameTimeObject;

    /// <summary>The counts that are left.</summary>
    public int gameTime = 90;

    /// <summary>Each seat's won rounds. A brawl has one round, so its time-up is a draw.</summary>
    public int[] sumoScores = new int[Seat.All.Count];

    public ref int sumo1_Score => ref sumoScores[0];
    public ref int sumo2_Score => ref sumoScores[1];
    public ref int sumo3_Score => ref sumoScores[2];
    public ref int sumo4_Score => ref sumoScores[3];
    public void turnOffGameTimerCounter() => clock.TurnOff();
    internal void StartClock() => clock.Start();

    /// <summary>A knock-out is on its way to the end.</summary>
    internal bool RoundEnding => end.RoundEnding;
}
