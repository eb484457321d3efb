namespace Vorad.Content;

// Head soccer's web match: the rooms, the search, the result and the rematch request.
public static partial class Texts
{
    public static readonly Phrase HsRooms = new("hsRooms");
    public static readonly Phrase[] HsRoomNames = [new("hsRoom1"), new("hsRoom2"), new("hsRoom3")];

    /// <summary>"Fee {0}": what a room takes.</summary>
    public static readonly Phrase HsRoomFee = new("hsRoomFee");

    /// <summary>"You need {0}": what a room asks to have before it lets a player in.</summary>
    public static readonly Phrase HsRoomNeeds = new("hsRoomNeeds");

    /// <summary>"{0} Online".</summary>
    public static readonly Phrase HsRoomOnline = new("hsRoomOnline");

    public static readonly Phrase HsNoOpponents = new("hsNoOpponents");

    /// <summary>"SEARCHING A PLAYER{0}", with its dots.</summary>
    public static readonly Phrase HsSearching = new("hsSearching");

    public static readonly Phrase HsPlayerFound = new("hsPlayerFound");

    /// <summary>"MATCH STARTING{0}", with its dots.</summary>
    public static readonly Phrase HsMatchStarting = new("hsMatchStarting");

    public static readonly Phrase HsYourSide = new("hsYourSide");
    public static readonly Phrase HsVictory = new("hsVictory");
    public static readonly Phrase HsDefeat = new("hsDefeat");
    public static readonly Phrase HsNextMatch = new("hsNextMatch");
    public static readonly Phrase HsRematchPending = new("hsRematchPending");
    public static readonly Phrase HsRematchDeclined = new("hsRematchDeclined");
    public static readonly Phrase HsLeaveOnline = new("hsLeaveOnline");
    public static readonly Phrase HsLeaveOnlineText = new("hsLeaveOnlineText");
}
