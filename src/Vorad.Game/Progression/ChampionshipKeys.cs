namespace Vorad.Game.Progression;

/// <summary>A series lives in the store alone: each of its games is a fresh load of the game scene.</summary>
public static class ChampionshipKeys
{
    /// <summary>The values of <see cref="ProgressKeys.championshipMode"/>.</summary>
    public const int RandomSeries = 1, ChosenSeries = 2;

    public const int RandomGames = 3, ChosenGames = 5;

    /// <summary>The games that have not ended, the running one included.</summary>
    public static readonly IntKey championshipMode_GameCount = new("championshipMode_GameCount");

    private static readonly IntKey[] scores = [.. Seat.All.Select(seat => new IntKey($"championShip_Player{seat.Number}_CurrentScore"))];

    /// <summary>The map of game 1 to 5.</summary>
    public static IntKey GameId(int game) => new($"championShip_Game{game}_Id");

    public static IntKey CurrentScore(Seat seat) => scores[seat.Index];

    extension(KeyValueStore store)
    {
        /// <summary>The games of the whole series; 0 when none runs.</summary>
        public int SeriesLength =>
            store[ProgressKeys.championshipMode] switch { RandomSeries => RandomGames, ChosenSeries => ChosenGames, _ => 0 };

        /// <summary>The first game, counted from 1, that has not ended.</summary>
        public int SeriesGame => store.SeriesLength - store[championshipMode_GameCount] + 1;
    }
}
