using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The one-button games' seats and scores; the pond's are its catches'.
public sealed partial class GameController
{
    /// <summary>The knock-out fighters, in seat order.</summary>
    public readonly KnockOutController?[] KnockOutSeats = new KnockOutController?[Seat.All.Count];

    public KnockOutController? KnockOut_1C => KnockOutSeats[0];
    public KnockOutController? KnockOut_2C => KnockOutSeats[1];
    public KnockOutController? KnockOut_3C => KnockOutSeats[2];
    public KnockOutController? KnockOut_4C => KnockOutSeats[3];

    /// <summary>The push cars, in seat order.</summary>
    public readonly PushCarsController?[] PushSeats = new PushCarsController?[Seat.All.Count];

    public PushCarsController? Push_1C => PushSeats[0];
    public PushCarsController? Push_2C => PushSeats[1];
    public PushCarsController? Push_3C => PushSeats[2];
    public PushCarsController? Push_4C => PushSeats[3];

    /// <summary>The pond's catches, in a reflex match.</summary>
    private ReflexCatches? Reflex => (Minigame as ReflexRules)?.Catches;

    /// <summary>The reflex seats, in seat order.</summary>
    public ReflexController?[] ReflexSeats => Reflex?.Seats ?? new ReflexController?[Seat.All.Count];
    public ReflexController? Reflex_1C => ReflexSeats[0];
    public ReflexController? Reflex_2C => ReflexSeats[1];
    public ReflexController? Reflex_3C => ReflexSeats[2];
    public ReflexController? Reflex_4C => ReflexSeats[3];

    /// <summary>The reflex points, in seat order; they may go below zero.</summary>
    public int[] ReflexScores => Reflex?.Scores ?? new int[Seat.All.Count];
    public int reflex1_Score => ReflexScores[0];
    public int reflex2_Score => ReflexScores[1];
    public int reflex3_Score => ReflexScores[2];
    public int reflex4_Score => ReflexScores[3];

    /// <summary>The reflex seats' score labels.</summary>
    public ScoreBoard? reflexScoreUIObects => Reflex?.Board;

    /// <summary>The reflex pond's fish.</summary>
    public FishPond? Fish => Reflex?.Pond;
    public bool canFishCatchable => Fish?.canFishCatchable ?? false;
    public bool canFishCatchable2 => Fish?.canFishCatchable2 ?? false;
    public void resetFishes() => Fish?.resetFishes();

    /// <summary>A right catch: a point for the colour.</summary>
    public void reflexGameRoundPos(string Winner) => ReflexRound(Winner, +1);

    /// <summary>A wrong catch: two points off the colour, and its fail mark.</summary>
    public void reflexGameRoundNeg(string Winner) => ReflexRound(Winner, -2);

    private void ReflexRound(string winner, int change)
    {
        if (Reflex is { } catches)
            catches.Score(winner, change);
        else
            ShakeCam();
    }
}
