namespace Vorad.Content;

public static partial class Texts
{
    public static readonly Phrase HsBlueTeam = new("hsBlueTeam");
    public static readonly Phrase HsRedTeam = new("hsRedTeam");
    public static readonly Phrase HsForward = new("hsForward");
    public static readonly Phrase HsDefender = new("hsDefender");
    public static readonly Phrase HsReady = new("hsReady");
}
