/*
 * Gives the head-soccer match its fixed words for players, teams, balls and the replay, as phrases
 * built once from keys that share the hs prefix.
 */
namespace Vorad.Content;

public static partial class Texts
{
    public static readonly Phrase HsCpu = new("hsCpu");
    public static readonly Phrase HsYou = new("hsYou");
    public static readonly Phrase HsBlueTeam = new("hsBlueTeam");
    public static readonly Phrase HsRedTeam = new("hsRedTeam");
    public static readonly Phrase HsOut = new("hsOut");
    public static readonly Phrase HsBlueBall = new("hsBlueBall");
    public static readonly Phrase HsRedBall = new("hsRedBall");
    public static readonly Phrase HsReplay = new("hsReplay");
}
