namespace Vorad.Game.HeadSoccer;

// The screens between the online button and the online menu: the connecting screen, the nickname registration of a first entry
// and the login of every later one. Each text animation shows its four texts 0.65 s apiece until it is stopped.
public sealed partial class ApiClass_
{
    private const float TextStep = 0.65f;
    private const int LongestNickname = 16;
    private const float RegisterGuard = 0.75f, ShortFade = 0.15f, ScreenFade = 0.3f, TintTime = 0.1f;
    private const float CheckingLeast = 2, CheckingMost = 5;
    private const float LoginSeconds = 3.2f;

    private static readonly Color White = new(1, 1, 1, 1), Green = new(0, 1, 0, 1), Red = new(1, 0, 0, 1);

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

    // The texts, in the player's language.
    public Phrase[] connectingTexts = [], checkingTexts = [], loggingInTexts = [];
    public Phrase checkingFirst, succeededText, errorText, enterUsernameText, registeredText, registerFailedText, loggedInText;

    /// <summary>The registration button takes a press: none in the last 0.75 s, and no attempt waiting for its answer.</summary>
    public bool spamFlag = true, permissionFlag = true;

    /// <summary>The server has answered the nickname last sent, or the request was given up.</summary>
    private bool nameAnswered;

    private string Nickname => nicknameField.Value;

    /// <summary>"" , too long, or the prompt itself cannot be sent.</summary>
    private bool NicknameFits => Nickname.Length is > 0 and <= LongestNickname && Nickname != Prompt;

    /// <summary>What the empty field shows.</summary>
    private string? Prompt => nicknameField.Node.FindChild("Placeholder")?.Get<Label>().Text;

    public Routine connectLabelChanger() => Cycle(connectServerLabel, connectingTexts);

    /// <summary>The server answered: the connecting text gives way to the word that it connected, and the screen to the next.</summary>
    public Routine connectedLabelChanger()
    {
        yield return Wait.Seconds(1.5f);
        Stop(nameof(connectLabelChanger));
        connectServerLabel.Node.FadeTo(0, ShortFade);
        yield return Wait.Seconds(0.1f);
        connecttedServerLabel.FadeTo(1, ShortFade);
        yield return Wait.Seconds(1.2f);
        ConnectingToserverPanel.SetActive(true);
        ConnectingToserverPanel.FadeTo(0, ScreenFade);
        yield return Wait.Seconds(0.05f);
        Restart(connectServerCheck());
    }

    /// <summary>On to the registration while the device has no user id, and to the login once it has.</summary>
    public Routine connectServerCheck()
    {
        yield return Wait.Seconds(0.2f);
        if (doesRegisterRequired || UserId == "")
        {
            ConnectingToserverPanel.SetActive(true);
            Main.firstRegisterOpen();
            // The bar keeps the last attempt's word up until the next; a new visit starts without it.
            validBar.FadeTo(0, 0);
            validLabel.Say(checkingFirst);
            statusregLabel_.Node.ColorTo(White, TintTime);
            statusregLabel_.Say(enterUsernameText);
            nicknameField.Value = "";
        }
        else
        {
            LoggingScreenPanel.SetActive(true);
            LoggingScreenPanel.FadeTo(1, ShortFade);
            Restart(loginScreenChange());
            Restart(loginScreenChangeDone());
        }
    }

    public Routine loginScreenChange() => Cycle(ldslds, loggingInTexts);

    /// <summary>The login runs on fixed times, whatever the server answers; the menu fills in as the replies come.</summary>
    public Routine loginScreenChangeDone()
    {
        yield return Wait.Seconds(LoginSeconds);
        Stop(nameof(loginScreenChange));
        ldslds.Say(loggedInText);
        yield return Wait.Seconds(TextStep);
        yield return Wait.Seconds(TextStep);
        LoggingScreenPanel.FadeTo(0, ShortFade);
        Start(Deactivate(LoggingScreenPanel, ShortFade));
        Log.Info("login done");
        OnToTheMenu();
    }

    /// <summary>
    /// The way in is over: the online menu opens if the internet is still there, and either way the back key works again, so
    /// that a player whose connection went meanwhile is not left on the main menu without it.
    /// </summary>
    private void OnToTheMenu()
    {
        if (Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified)
            Main.MuliplayerMenuIn();
        Main.escCanClickable = true;
    }

    public void regButtonEnabled()
    {
        okButtonGreen.SetActive(true);
        okButtonRed.SetActive(false);
    }

    public void regButtonDisabled()
    {
        okButtonGreen.SetActive(false);
        okButtonRed.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (RegisterScreenPanel.IsActive)
        {
            if (NicknameFits)
                regButtonEnabled();
            else
                regButtonDisabled();
        }
        NetWatchKeys();
    }

    /// <summary>The green registration button.</summary>
    public void tryRegisterUsername()
    {
        if (!spamFlag || !permissionFlag || !NicknameFits)
            return;
        (spamFlag, permissionFlag) = (false, false);
        Start(spamFlagChange());
        Restart(validUserNameTest());
    }

    public Routine spamFlagChange()
    {
        yield return Wait.Seconds(RegisterGuard);
        spamFlag = true;
    }

    /// <summary>The checking bar runs a few seconds before the nickname is sent.</summary>
    public Routine validUserNameTest()
    {
        validBar.SetActive(true);
        validBar.FadeTo(1, ShortFade);
        Restart(checkingnum());
        yield return Wait.Seconds(Random.Range(CheckingLeast, CheckingMost));
        nameAnswered = false;
        Send(WebOperation.saveName, nameof(userNickNameRegistration), Nickname);
        yield return Wait.Seconds(ShortFade);
        // An answer that came at once keeps the bar up with its word.
        if (!nameAnswered)
            validBar.FadeTo(0, ShortFade);
    }

    public Routine checkingnum() => Cycle(validLabel, checkingTexts);

    private Routine userNickNameRegistration(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            var userId = data.Text("user_id");
            Main.firstRegistertoMultiplayer = false;
            Log.Info("kayit onaylandi ve id = " + userId);
            var identity = userId + "_" + PhoneId;
            Store[HeadSoccerWebKeys.myUserID] = userId;
            Store[HeadSoccerWebKeys.myRUserID] = identity;
            Store[HeadSoccerWebKeys.myUserNickName] = Nickname;
            Start(successRegisterEnd());
            ShowAnswer(succeededText);
            Store[HeadSoccerWebKeys.alreadyRegisteredAsUser] = 1;
            statusregLabel_.Say(registeredText);
            statusregLabel_.Node.ColorTo(Green, TintTime);
            Store[HeadSoccerWebKeys.currentHash] = IdentityToken(identity);
            Send(WebOperation.openGame, nameof(firstRegistrationForLogin), identity);
        }
        else
        {
            Log.Info("kayıt olurken sorun oldu");
            RegistrationFailed();
        }
        yield return Wait.EndOfFrame;
    }

    /// <summary>The nickname was refused: "ERROR" stays, and the player may try again.</summary>
    private void RegistrationFailed()
    {
        ShowAnswer(errorText);
        statusregLabel_.Node.ColorTo(Red, TintTime);
        statusregLabel_.Say(registerFailedText);
        permissionFlag = true;
        Main.serverErrorOccurredFirstIn();
    }

    private void RegistrationGivenUp() => RegistrationFailed();

    /// <summary>The checking ends, and the bar shows the server's word until the next attempt.</summary>
    private void ShowAnswer(Phrase word)
    {
        nameAnswered = true;
        Stop(nameof(checkingnum));
        validLabel.Say(word);
        validBar.SetActive(true);
        validBar.FadeTo(1, ShortFade);
    }

    /// <summary>A second after success the registration screen fades out into the online menu.</summary>
    public Routine successRegisterEnd()
    {
        yield return Wait.Seconds(1);
        RegisterScreenPanel.SetActive(true);
        RegisterScreenPanel.FadeTo(0, ShortFade);
        Start(Deactivate(RegisterScreenPanel, ShortFade));
        OnToTheMenu();
    }

    /// <summary>Shows the texts in turn, 0.65 s each, for as long as it runs.</summary>
    private Routine Cycle(Label label, Phrase[] texts)
    {
        while (texts.Length > 0)
        {
            foreach (var text in texts)
            {
                label.Say(text);
                yield return Wait.Seconds(TextStep);
            }
        }
    }
}
