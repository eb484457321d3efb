using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The farmhands of the chicken catch and the players of the basketball game, and what each seat has brought home.
public sealed partial class GameController
{
    /// <summary>The chicken catch's farmhands, in seat order.</summary>
    public readonly ChickenController?[] ChickenSeats = new ChickenController?[4];

    /// <summary>The basketball game's players, in seat order.</summary>
    public readonly BasketballController?[] BasketballSeats = new BasketballController?[4];

    /// <summary>Hens that each seat has put in its coop.</summary>
    public SeatScores ChickenScores { get; } = new();

    /// <summary>Baskets that each seat has scored.</summary>
    public SeatScores BasketballScores { get; } = new();

    public ChickenController? Chicken_1C { get => ChickenSeats[0]; set => ChickenSeats[0] = value; }
    public ChickenController? Chicken_2C { get => ChickenSeats[1]; set => ChickenSeats[1] = value; }
    public ChickenController? Chicken_3C { get => ChickenSeats[2]; set => ChickenSeats[2] = value; }
    public ChickenController? Chicken_4C { get => ChickenSeats[3]; set => ChickenSeats[3] = value; }

    public BasketballController? Basketball_1C { get => BasketballSeats[0]; set => BasketballSeats[0] = value; }
    public BasketballController? Basketball_2C { get => BasketballSeats[1]; set => BasketballSeats[1] = value; }
    public BasketballController? Basketball_3C { get => BasketballSeats[2]; set => BasketballSeats[2] = value; }
    public BasketballController? Basketball_4C { get => BasketballSeats[3]; set => BasketballSeats[3] = value; }

    public int chicken1_Score => ChickenScores[Seat.Blue];
    public int chicken2_Score => ChickenScores[Seat.Red];
    public int chicken3_Score => ChickenScores[Seat.Green];
    public int chicken4_Score => ChickenScores[Seat.Yellow];
    public int basketball1_Score => BasketballScores[Seat.Blue];
    public int basketball2_Score => BasketballScores[Seat.Red];
    public int basketball3_Score => BasketballScores[Seat.Green];
    public int basketball4_Score => BasketballScores[Seat.Yellow];

    /// <summary>The farmhand's node of a seat, which the hens watch.</summary>
    public Node? ChickenFighterOf(Seat seat) => ChickenSeats[seat.Index]?.Node;

    /// <summary>A hen home in a seat's coop. Nothing counts once the match is over.</summary>
    public void chickenGameRound(string Winner) => Score(ChickenScores, GameTypes.Chicken, Winner);

    /// <summary>A basket for a seat. Nothing counts once the match is over.</summary>
    public void basketballGameRound(string Winner) => Score(BasketballScores, GameTypes.Basketball, Winner);

    private void Score(SeatScores scores, GameType type, string winner)
    {
        if (IsOver(type) || Result is not null || Seat.ByName(winner) is not { } seat)
            return;
        scores.Add(seat);
        Device.Vibrate();
    }
}
