using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>What the one-button games' bots share: how the chosen difficulty stretches their waits, and how hard they push.</summary>
public static class TapBots
{
    /// <summary>The match's multiplier of a bot's wait at the stored difficulty; none for a difficulty that is not one.</summary>
    public static float? WaitFactor(GameController match, int difficulty) => difficulty switch
    {
        0 => match.constBot_Easy_MultipleFactor,
        1 => match.constBot_Normal_MultipleFactor,
        2 => match.constBot_Hard_MultipleFactor,
        _ => null,
    };

    /// <summary>A wait drawn between two stored bounds, stretched by the difficulty; zero for a difficulty that is not one.</summary>
    public static float Wait(GameController match, Dice random, KeyValueStore store, FloatKey least, FloatKey most) =>
        WaitFactor(match, store[SetupKeys.currentSelectedBots_Status]) is { } factor ? random.Range(store[least], store[most]) * factor : 0;

    /// <summary>The colour of a seat's object name, "&lt;Game&gt;_1" to "_4"; none for any other name.</summary>
    public static Seat? SeatOf(string prefix, string name) =>
        name.Length == prefix.Length + 2 && name.StartsWith(prefix, StringComparison.Ordinal) && name[^2] == '_'
            && name[^1] - '1' is >= 0 and < 4 and var index
            ? Seat.All[index]
            : null;
}
