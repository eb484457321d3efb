namespace Vorad.Content;

public static partial class Texts
{
    public static readonly Phrase HsKitBlue = new("hsKitBlue");
    public static readonly Phrase HsKitRed = new("hsKitRed");
    public static readonly Phrase HsForward = new("hsForward");
    public static readonly Phrase HsDefender = new("hsDefender");
    public static readonly Phrase HsReady = new("hsReady");
}
