namespace Vorad.Content;

public static partial class Texts
{
    public static readonly Phrase UnableToJoin = new("Unable to Join");
    public static readonly Phrase OnlineGameUnavailable = new("onlineGameUnavailable");
    public static readonly Phrase HostsGame = new("hostsGame");
    public static readonly Phrase OnlineWaiting = new("onlineWaiting");
    public static readonly Phrase OnlineEveryoneHere = new("onlineEveryoneHere");
    public static readonly Phrase OnlinePlayers = new("onlinePlayers");
    public static readonly Phrase OnlineHost = new("onlineHost");
    public static readonly Phrase OnlineYou = new("onlineYou");
    public static readonly Phrase OnlineLeave = new("onlineLeave");
    public static readonly Phrase OnlineChatHint = new("onlineChatHint");

    public static readonly IReadOnlyList<Phrase> SeatNames =
        [new("seatBlue"), new("seatRed"), new("seatGreen"), new("seatYellow")];
}
