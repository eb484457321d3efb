/*
 * Holds the words for head soccer's kits, player roles, ready sign and ball choice, as phrases
 * shared by their readers.
 */
namespace Vorad.Content;

public static partial class Texts
{
    public static readonly Phrase HsKitBlue = new("hsKitBlue");
    public static readonly Phrase HsKitRed = new("hsKitRed");
    public static readonly Phrase HsForward = new("hsForward");
    public static readonly Phrase HsDefender = new("hsDefender");
    public static readonly Phrase HsReady = new("hsReady");
    public static readonly Phrase HsBallTitle = new("hsBallTitle");
    public static readonly Phrase HsBallOnePlayer = new("hsBallOnePlayer"), HsBallTwoPlayers = new("hsBallTwoPlayers");
    /// <summary>
    /// Four separate fields, not a list: a new ball needs its own field and key, and there is no
    /// index to pick one by.
    /// </summary>
    public static readonly Phrase HsBallClassic = new("hsBallClassic"), HsBallBeach = new("hsBallBeach"), HsBallGolden = new("hsBallGolden"),
        HsBallLava = new("hsBallLava");
}
