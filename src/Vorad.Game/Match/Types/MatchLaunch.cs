namespace Vorad.Game.Match;

/// <summary>What the menu stored for the match that is loading, read once when its scene is built.</summary>
/// <param name="Players">The people who play, 1 to 4.</param>
/// <param name="BotLevel">0 easy, 1 normal, 2 hard.</param>
/// <param name="Map">The brawl's map, 1 to 8.</param>
/// <param name="Championship">0 none, 1 three random games, 2 five chosen ones.</param>
public sealed record MatchLaunch(GameType Type, int Players, int BotLevel, int Map, bool IsTournament, int Championship, bool EffectsOn)
{
    /// <summary>One person plays, and bots fill the other seats.</summary>
    public bool HasBots => Players == 1;

    /// <summary>The seats that take part: bots fill all four beside a lone player. None for a count that cannot be.</summary>
    public int SeatsInPlay => Players switch
    {
        1 => Type.IsBrawl ? 2 : Seat.All.Count,
        >= 2 and <= 4 => Players,
        _ => 0,
    };

    public bool IsChampionship => Championship is 1 or 2;

    public bool IsInPlay(Seat seat) => seat.Index < SeatsInPlay;

    public static MatchLaunch Read(KeyValueStore store) => new(
        GameTypes.ByName(store[SetupKeys.gameType]),
        store[SetupKeys.playerCount],
        store[SetupKeys.currentSelectedBots_Status],
        store[SetupKeys.currentGameId],
        store[ProgressKeys.tournamentMode] == 1,
        store[ProgressKeys.championshipMode],
        store[SetupKeys.effectToggleStatus] == 0);
}
