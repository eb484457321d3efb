namespace Vorad.Game.HeadSoccer;

/// <summary>What the web client keeps in the store and the match reads: the device's web identity and the online match.</summary>
public static class HeadSoccerWebKeys
{
    /// <summary>The latest reachability of the internet: "" until the first, then "Offline", ..., or <see cref="Verified"/>.</summary>
    public static readonly StringKey netStatus_ = new("netStatus_");

    /// <summary>The only status under which online play acts.</summary>
    public const string Verified = "NetVerified";

    /// <summary>0: no phone id yet; 1: drawn.</summary>
    public static readonly IntKey firstTimeOpen = new("firstTimeOpen");

    /// <summary>The device's web identity, a number from 100000 to 999998 as text.</summary>
    public static readonly StringKey phone_id = new("phone_id");

    /// <summary>The identity token sent with every request, 32 lowercase hexadecimal characters.</summary>
    public static readonly StringKey currentHash = new("currentHash");

    public static readonly IntKey alreadyRegisteredAsUser = new("alreadyRegisteredAsUser");
    public static readonly StringKey myUserID = new("myUserID");

    /// <summary>The registered identity: the user id, "_" and the phone id.</summary>
    public static readonly StringKey myRUserID = new("myRUserID");

    public static readonly StringKey myUserNickName = new("myUserNickName");

    /// <summary>The player's online score as text, from the last profile.</summary>
    public static readonly StringKey myCurrentMultiplayerScore = new("myCurrentMultiplayerScore");

    /// <summary>"1", "2" or "3": the room of the last search.</summary>
    public static readonly StringKey lastJoinedRoomId = new("lastJoinedRoomId");

    /// <summary>How many opponents the last search took.</summary>
    public static readonly IntKey WhichOppFound_ = new("WhichOppFound_");

    /// <summary>Written 1 when an online match is set up; nothing reads it.</summary>
    public static readonly IntKey whichMultiplayer = new("whichMultiplayer");

    // The world cup.
    public static readonly IntKey isInTheCup = new("isInTheCup");

    /// <summary>The three-letter code of the player's country in the world cup.</summary>
    public static readonly StringKey currentCountryIOC = new("currentCountryIOC");

    public static readonly IntKey firstTimeChoose = new("firstTimeChoose");

    /// <summary>The world cup match that was started last.</summary>
    public static readonly StringKey sessionID = new("sessionID");

    public static readonly IntKey isTodayMatchAvailable = new("isTodayMatchAvailable");

    /// <summary>The house ad's checks still to pass before it asks again.</summary>
    public static readonly IntKey adsShowd = new("adsShowd");
}
