namespace Vorad.Game.HeadSoccer.Bots;

/// <summary>Which side a computer player presses, from the stored match kind.</summary>
public static class BotSides
{
    /// <summary>
    /// The side that the person does not hold: the offline side, or online the one that the stored <c>currentSide</c> leaves to the
    /// computer (0 Blue, 1 Red). A web match counts only while the connection is verified, when that is asked; otherwise none.
    /// </summary>
    public static KickSide Online(KeyValueStore store, bool verified, KickSide offline) => store[SetupKeys.isMultiplayer_] switch
    {
        0 => offline,
        1 when !verified || store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified => store[HeadSoccerKeys.currentSide] switch
        {
            0 => KickSide.Blue,
            1 => KickSide.Red,
            _ => KickSide.None,
        },
        _ => KickSide.None,
    };

    /// <summary>The side offline, and none in a web match.</summary>
    public static KickSide Offline(KeyValueStore store, KickSide side) => store[SetupKeys.isMultiplayer_] == 0 ? side : KickSide.None;
}
