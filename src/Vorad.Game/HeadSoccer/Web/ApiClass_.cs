using CustomizationPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The head-soccer web client on "Online Root": the device's web identity, registration, profile and boards, the rooms, the
/// matched opponent and the report of the match. One lives in each load of the scene. Its screens set the widgets that the
/// game names here, and the scene's builder then hands it the classes that do the work, once, through <see cref="Bind"/>; their
/// routines run on this component, so that the next load ends them.
/// </summary>
public sealed partial class ApiClass_ : Component
{
    /// <summary>Seconds of scaled time that one try of a request may wait.</summary>
    public const float TryBudget = WebRequests.TryBudget;

    /// <summary>Tries of one request.</summary>
    public const int Tries = WebRequests.Tries;

    /// <summary>The jerseys, their opponents' picks and the gold labels.</summary>
    public CustomizationPanel? c;

    public Node OnlineRootPanel = null!, ConnectingToserverPanel = null!;

    /// <summary>The connecting text, and the word that the connection was made.</summary>
    public Label connectServerLabel = null!;
    public Node connecttedServerLabel = null!;

    /// <summary>The nickname that the player types.</summary>
    public TextField nicknameField = null!;

    /// <summary>The registration button in its usable and in its refused look.</summary>
    public Node okButtonGreen = null!, okButtonRed = null!;

    /// <summary>The checking bar and its label.</summary>
    public Node validBar = null!;
    public Label validLabel = null!;

    /// <summary>"statusregLabel_" under the nickname, and "ldslds" on the login screen.</summary>
    public Label statusregLabel_ = null!, ldslds = null!;

    /// <summary>"RegisterScreen" and "LoggingScreen".</summary>
    public Node RegisterScreenPanel = null!, LoggingScreenPanel = null!;

    private WebRequests requests = null!;
    private WebEntry entry = null!;
    private NicknameRegistration registration = null!;

    /// <summary>The scene's builder hands over the web client's parts, made with the widgets above once its screens stand.</summary>
    public void Bind(WebClientParts parts)
    {
        (requests, entry, registration, boards) = (parts.Requests, parts.Entry, parts.Registration, parts.Boards);
        (rooms, search, report, netWatch) = (parts.Rooms, parts.Search, parts.Report, parts.NetWatch);
    }

    protected override void OnFrame()
    {
        registration.Frame();
        netWatch.Keys();
    }

    /// <summary>One try of a request; a failed try starts the next, and the third gives up.</summary>
    public Routine getRequest(string url, float timer, bool failed, string my_func, int sayac) =>
        requests.getRequest(url, timer, failed, my_func, sayac);

    /// <summary>The MD5 digest of the text's UTF-8 bytes, two lowercase hexadecimal digits a byte.</summary>
    public static string ComputeHash(string s) => WebRequests.ComputeHash(s);

    /// <summary>The phone id was drawn at this entry: the connecting screen leads on to the registration.</summary>
    public bool doesRegisterRequired => entry.doesRegisterRequired;

    /// <summary>The registration button takes a press: none in the last 0.75 s, and no attempt waiting for its answer.</summary>
    public bool spamFlag => registration.spamFlag;
    public bool permissionFlag => registration.permissionFlag;

    /// <summary>The online button.</summary>
    public void startFake() => entry.startFake();

    public Routine connectLabelChanger() => entry.connectLabelChanger();
    public Routine connectedLabelChanger() => entry.connectedLabelChanger();
    public Routine connectServerCheck() => entry.connectServerCheck();
    public Routine loginScreenChange() => entry.loginScreenChange();
    public Routine loginScreenChangeDone() => entry.loginScreenChangeDone();

    public void regButtonEnabled() => registration.regButtonEnabled();
    public void regButtonDisabled() => registration.regButtonDisabled();

    /// <summary>The green registration button.</summary>
    public void tryRegisterUsername() => registration.tryRegisterUsername();

    public Routine spamFlagChange() => registration.spamFlagChange();
    public Routine validUserNameTest() => registration.validUserNameTest();
    public Routine checkingnum() => registration.checkingnum();
    public Routine successRegisterEnd() => registration.successRegisterEnd();
}

/// <summary>The web client's parts, each made with what it needs by the scene's builder.</summary>
public sealed record WebClientParts(WebRequests Requests, WebEntry Entry, NicknameRegistration Registration, OnlineBoards Boards,
    OnlineRooms Rooms, OpponentSearch Search, MatchReport Report, NetWatch NetWatch);
