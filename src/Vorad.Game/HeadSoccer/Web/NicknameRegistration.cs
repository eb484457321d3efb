namespace Vorad.Game.HeadSoccer;

/// <summary>The registration screen's widgets; <c>Prompt</c> is the label that the empty nickname field shows.</summary>
public sealed record RegistrationWidgets(Node Screen, TextField Nickname, Label Prompt, Node UsableButton, Node RefusedButton,
    Node Bar, Label BarLabel, Label Status);

/// <summary>The registration screen's words, in the player's language.</summary>
public sealed record RegistrationWords(Phrase[] Checking, Phrase Succeeded, Phrase Error, Phrase EnterUsername, Phrase Registered,
    Phrase Failed);

/// <summary>
/// The nickname registration of a first entry: the button that turns usable while the nickname fits, the checking bar, the
/// server's answer, and on success the way on to the online menu.
/// </summary>
public sealed class NicknameRegistration(Engine engine, ApiClass_ web, MainScript main, WebRequests requests, RegistrationWidgets widgets,
    RegistrationWords words)
{
    private const float TextStep = 0.65f;
    private const int LongestNickname = 16;
    private const float RegisterGuard = 0.75f, ShortFade = 0.15f, TintTime = 0.1f;
    private const float CheckingLeast = 2, CheckingMost = 5;

    private static readonly Color White = new(1, 1, 1, 1), Green = new(0, 1, 0, 1), Red = new(1, 0, 0, 1);

    /// <summary>The registration button takes a press: none in the last 0.75 s, and no attempt waiting for its answer.</summary>
    public bool spamFlag = true, permissionFlag = true;

    /// <summary>The server has answered the nickname last sent, or the request was given up.</summary>
    private bool nameAnswered;

    private KeyValueStore Store => engine.Store;
    private Log Log => engine.Log;

    private string Nickname => widgets.Nickname.Value;

    /// <summary>"" , too long, or the prompt itself cannot be sent.</summary>
    private bool NicknameFits => Nickname.Length is > 0 and <= LongestNickname && Nickname != widgets.Prompt.Text;

    /// <summary>The screen opens on an empty field; the bar keeps the last attempt's word up until the next, so a new visit starts without it.</summary>
    public void Open()
    {
        main.firstRegisterOpen();
        widgets.Bar.FadeTo(0, 0);
        widgets.BarLabel.Say(words.Checking[0]);
        widgets.Status.Node.ColorTo(White, TintTime);
        widgets.Status.Say(words.EnterUsername);
        widgets.Nickname.Value = "";
    }

    public void regButtonEnabled()
    {
        widgets.UsableButton.SetActive(true);
        widgets.RefusedButton.SetActive(false);
    }

    public void regButtonDisabled()
    {
        widgets.UsableButton.SetActive(false);
        widgets.RefusedButton.SetActive(true);
    }

    /// <summary>Each frame while the screen is up, the button shows whether the nickname may be sent.</summary>
    public void Frame()
    {
        if (!widgets.Screen.IsActive)
            return;
        if (NicknameFits)
            regButtonEnabled();
        else
            regButtonDisabled();
    }

    /// <summary>The green registration button.</summary>
    public void tryRegisterUsername()
    {
        if (!spamFlag || !permissionFlag || !NicknameFits)
            return;
        (spamFlag, permissionFlag) = (false, false);
        web.Start(spamFlagChange());
        web.Restart(validUserNameTest());
    }

    public Routine spamFlagChange()
    {
        yield return Wait.Seconds(RegisterGuard);
        spamFlag = true;
    }

    /// <summary>The checking bar runs a few seconds before the nickname is sent.</summary>
    public Routine validUserNameTest()
    {
        widgets.Bar.SetActive(true);
        widgets.Bar.FadeTo(1, ShortFade);
        web.Restart(checkingnum());
        yield return Wait.Seconds(engine.Random.Range(CheckingLeast, CheckingMost));
        nameAnswered = false;
        requests.Send(WebOperation.saveName, nameof(userNickNameRegistration), Nickname);
        yield return Wait.Seconds(ShortFade);
        // An answer that came at once keeps the bar up with its word.
        if (!nameAnswered)
            widgets.Bar.FadeTo(0, ShortFade);
    }

    public Routine checkingnum() => ScreenSteps.Cycle(widgets.BarLabel, words.Checking, TextStep);

    public Routine userNickNameRegistration(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            var userId = data.Text("user_id");
            main.firstRegistertoMultiplayer = false;
            Log.Info("kayit onaylandi ve id = " + userId);
            var identity = userId + "_" + requests.PhoneId;
            Store[HeadSoccerWebKeys.myUserID] = userId;
            Store[HeadSoccerWebKeys.myRUserID] = identity;
            Store[HeadSoccerWebKeys.myUserNickName] = Nickname;
            web.Start(successRegisterEnd());
            ShowAnswer(words.Succeeded);
            Store[HeadSoccerWebKeys.alreadyRegisteredAsUser] = 1;
            widgets.Status.Say(words.Registered);
            widgets.Status.Node.ColorTo(Green, TintTime);
            Store[HeadSoccerWebKeys.currentHash] = WebRequests.IdentityToken(identity);
            requests.Send(WebOperation.openGame, nameof(WebEntry.firstRegistrationForLogin), identity);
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
        ShowAnswer(words.Error);
        widgets.Status.Node.ColorTo(Red, TintTime);
        widgets.Status.Say(words.Failed);
        permissionFlag = true;
        main.serverErrorOccurredFirstIn();
    }

    public void RegistrationGivenUp() => RegistrationFailed();

    /// <summary>The checking ends, and the bar shows the server's word until the next attempt.</summary>
    private void ShowAnswer(Phrase word)
    {
        nameAnswered = true;
        web.Stop(nameof(checkingnum));
        widgets.BarLabel.Say(word);
        widgets.Bar.SetActive(true);
        widgets.Bar.FadeTo(1, ShortFade);
    }

    /// <summary>A second after success the registration screen fades out into the online menu.</summary>
    public Routine successRegisterEnd()
    {
        yield return Wait.Seconds(1);
        widgets.Screen.SetActive(true);
        widgets.Screen.FadeTo(0, ShortFade);
        web.Start(ScreenSteps.Deactivate(widgets.Screen, ShortFade));
        OnToTheMenu();
    }

    /// <summary>
    /// The way in is over: the online menu opens if the internet is still there, and either way the back key works again, so
    /// that a player whose connection went meanwhile is not left on the main menu without it.
    /// </summary>
    public void OnToTheMenu()
    {
        if (Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified)
            main.MuliplayerMenuIn();
        main.escCanClickable = true;
    }
}
