/*
 * Holds the words for joining, waiting in and leaving an online game, for a lost connection and
 * for the rematch. The keys come in more than one form: most are camel case, the rematch's begin
 * with a capital, and UnableToJoin uses plain words with spaces. Copy a key from here exactly,
 * since the field name alone does not give it.
 */
namespace Vorad.Content;

public static partial class Texts
{
    public static readonly Phrase UnableToJoin = new("Unable to Join");
    public static readonly Phrase OnlineGameUnavailable = new("onlineGameUnavailable");
    public static readonly Phrase HostsGame = new("hostsGame");
    public static readonly Phrase OnlineRoomLine = new("onlineRoomLine");
    public static readonly Phrase LobbyConnected = new("lobbyConnected");
    public static readonly Phrase ConnectionLost = new("connectionLost");
    public static readonly Phrase ConnectionLostInfo = new("connectionLostInfo");
    public static readonly Phrase ChannelsHidden = new("channelsHidden");
    public static readonly Phrase LobbyJoinFailed = new("lobbyJoinFailed");
    public static readonly Phrase OnlineWaiting = new("onlineWaiting");
    public static readonly Phrase OnlineEveryoneHere = new("onlineEveryoneHere");
    public static readonly Phrase OnlinePlayers = new("onlinePlayers");
    public static readonly Phrase OnlineHost = new("onlineHost");
    public static readonly Phrase OnlineYou = new("onlineYou");
    public static readonly Phrase OnlineLeave = new("onlineLeave");
    public static readonly Phrase OnlineChatHint = new("onlineChatHint");

    public static readonly Phrase OnlineScored = new("onlineScored");
    /// <summary>
    /// Has its own key, apart from head soccer's HsOut, so the two can be worded differently.
    /// </summary>
    public static readonly Phrase OnlineOut = new("onlineOut");
    public static readonly Phrase OnlineRematchTitle = new("onlineRematchTitle");
    public static readonly Phrase OnlineAccept = new("onlineAccept");
    public static readonly Phrase OnlineDecline = new("onlineDecline");

    // The rematch's words, which the match puts together with the players' names.
    public static readonly Phrase AnswerWaitingFrom = new("AnswerWaitingFrom");
    /// <summary>
    /// The key equals the field name letter for letter, capital included; lowering its first letter
    /// to match the keys further up would make it a different string.
    /// </summary>
    public static readonly Phrase HasNotAnswered = new("HasNotAnswered");
    public static readonly Phrase AcceptedRematch = new("AcceptedRematch");
    public static readonly Phrase DeclinedRematch = new("DeclinedRematch");
    public static readonly Phrase StartingNow = new("StartingNow");
    public static readonly Phrase ClosingNow = new("ClosingNow");
    public static readonly Phrase WantsRematch = new("WantsRematch");

    /// <summary>
    /// Index 0 is blue, 1 red, 2 green, 3 yellow, and a fifth seat would be out of range. The
    /// read-only interface offers callers no way to replace a name, unlike the plain arrays
    /// elsewhere in this class.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> SeatNames =
        [new("seatBlue"), new("seatRed"), new("seatGreen"), new("seatYellow")];
}
