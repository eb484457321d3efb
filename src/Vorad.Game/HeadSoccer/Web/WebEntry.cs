namespace Vorad.Game.HeadSoccer;

/// <summary>The connecting screen with its two lines, and the login screen with its line.</summary>
public sealed record EntryWidgets(Node Root, Node Connecting, Label ConnectingLine, Node ConnectedLine, Node Login, Label LoginLine);

/// <summary>The connecting and the login screens' words, in the player's language.</summary>
public sealed record EntryWords(Phrase[] Connecting, Phrase[] LoggingIn, Phrase LoggedIn);

/// <summary>
/// The way into the online mode: the connecting screen, the device's web identity and the server's first answer, and then the
/// registration of a first entry or the login of every later one. Each text animation shows its texts 0.65 s apiece until it
/// is stopped.
/// </summary>
public sealed class WebEntry(Engine engine, ApiClass_ web, MainScript main, WebRequests requests, NicknameRegistration registration,
    EntryWidgets widgets, EntryWords words)
{
    /// <summary>The phone id is drawn from these, the upper one excluded.</summary>
    private const int FirstPhoneId = 100000, PhoneIdsEnd = 999999;

    private const float ConnectingFade = 0.1f, TextStep = 0.65f, ShortFade = 0.15f, ScreenFade = 0.3f, LoginSeconds = 3.2f;

    /// <summary>The phone id was drawn at this entry: the connecting screen leads on to the registration.</summary>
    public bool doesRegisterRequired;

    private KeyValueStore Store => engine.Store;
    private Log Log => engine.Log;

    /// <summary>The online button: the connecting screen, then the phone id on a first entry, and the server is asked in.</summary>
    public void startFake()
    {
        if (Store[HeadSoccerWebKeys.netStatus_] != HeadSoccerWebKeys.Verified)
        {
            main.firstconnectionErrorFirstIn();
            return;
        }
        main.escCanClickable = false;
        widgets.Root.SetActive(true);
        widgets.Connecting.SetActive(true);
        widgets.Connecting.FadeTo(1, ConnectingFade);
        widgets.ConnectingLine.Node.WithAlpha(1);
        widgets.ConnectedLine.WithAlpha(0);
        web.Restart(connectLabelChanger());

        var firstTime = Store[HeadSoccerWebKeys.firstTimeOpen];
        if (firstTime == 0)
        {
            doesRegisterRequired = true;
            var phoneId = engine.Random.Range(FirstPhoneId, PhoneIdsEnd).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Store[HeadSoccerWebKeys.phone_id] = phoneId;
            Store[HeadSoccerWebKeys.currentHash] = WebRequests.IdentityToken(phoneId);
            requests.Send(WebOperation.openGame, nameof(firstRegistrationForRegister), phoneId);
            Store[HeadSoccerWebKeys.firstTimeOpen] = 1;
        }
        else if (firstTime == 1)
        {
            doesRegisterRequired = false;
            requests.Send(WebOperation.openGame, nameof(firstRegistrationForRegister), Identity);
        }
    }

    /// <summary>What <c>openGame</c> carries: the registered identity once there is one, the phone id before.</summary>
    private string Identity => Store[HeadSoccerWebKeys.alreadyRegisteredAsUser] == 1 ? Store[HeadSoccerWebKeys.myRUserID] : requests.PhoneId;

    public Routine firstRegistrationForRegister(ApiReply data) => OpenGameReply(data, leadsOn: true);

    public Routine firstRegistrationForLogin(ApiReply data) => OpenGameReply(data, leadsOn: false);

    /// <summary>The server let the device in: a registered player's profile and board are asked for.</summary>
    private Routine OpenGameReply(ApiReply data, bool leadsOn)
    {
        if (data.Int("status") == 1)
        {
            Log.Info("Server oyun açma isteği onaylandi.");
            if (leadsOn)
                web.Restart(connectedLabelChanger());
            if (Store[HeadSoccerWebKeys.alreadyRegisteredAsUser] == 1)
                web.updateLastInfoStatus();
            else
                Log.Info("Üyelik açılması gerekli.");
        }
        else if (leadsOn && Store[HeadSoccerWebKeys.alreadyRegisteredAsUser] == 1)
        {
            Log.Info("Bu sunucu oyuncuyu tanımıyor; kayıt açılıyor.");
            RegisterAgain();
        }
        else
        {
            Log.Info("giris yaparken sorun oldu.");
            main.serverErrorOccurredFirstIn();
            EntryGivenUp();
        }
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// A server that does not know the registered player, such as another one than the player registered on: the device comes
    /// back to it with its phone id and is led to the registration, as on its first entry. The nickname stays for the field.
    /// </summary>
    private void RegisterAgain()
    {
        doesRegisterRequired = true;
        Store[HeadSoccerWebKeys.alreadyRegisteredAsUser] = 0;
        (Store[HeadSoccerWebKeys.myUserID], Store[HeadSoccerWebKeys.myRUserID]) = ("", "");
        Store[HeadSoccerWebKeys.currentHash] = WebRequests.IdentityToken(requests.PhoneId);
        requests.Send(WebOperation.openGame, nameof(firstRegistrationForRegister), requests.PhoneId);
    }

    /// <summary>No way in: the connecting screen goes, the error stays up, and the back key works again.</summary>
    public void EntryGivenUp()
    {
        web.Stop(nameof(connectLabelChanger));
        web.Stop(nameof(connectedLabelChanger));
        web.Stop(nameof(connectServerCheck));
        widgets.Connecting.FadeTo(0, ConnectingFade);
        web.Start(ScreenSteps.Deactivate(widgets.Connecting, ConnectingFade));
        main.escCanClickable = true;
    }

    public Routine connectLabelChanger() => ScreenSteps.Cycle(widgets.ConnectingLine, words.Connecting, TextStep);

    /// <summary>The server answered: the connecting text gives way to the word that it connected, and the screen to the next.</summary>
    public Routine connectedLabelChanger()
    {
        yield return Wait.Seconds(1.5f);
        web.Stop(nameof(connectLabelChanger));
        widgets.ConnectingLine.Node.FadeTo(0, ShortFade);
        yield return Wait.Seconds(0.1f);
        widgets.ConnectedLine.FadeTo(1, ShortFade);
        yield return Wait.Seconds(1.2f);
        widgets.Connecting.SetActive(true);
        widgets.Connecting.FadeTo(0, ScreenFade);
        yield return Wait.Seconds(0.05f);
        web.Restart(connectServerCheck());
    }

    /// <summary>On to the registration while the device has no user id, and to the login once it has.</summary>
    public Routine connectServerCheck()
    {
        yield return Wait.Seconds(0.2f);
        if (doesRegisterRequired || requests.UserId == "")
        {
            widgets.Connecting.SetActive(true);
            registration.Open();
        }
        else
        {
            widgets.Login.SetActive(true);
            widgets.Login.FadeTo(1, ShortFade);
            web.Restart(loginScreenChange());
            web.Restart(loginScreenChangeDone());
        }
    }

    public Routine loginScreenChange() => ScreenSteps.Cycle(widgets.LoginLine, words.LoggingIn, TextStep);

    /// <summary>The login runs on fixed times, whatever the server answers; the menu fills in as the replies come.</summary>
    public Routine loginScreenChangeDone()
    {
        yield return Wait.Seconds(LoginSeconds);
        web.Stop(nameof(loginScreenChange));
        widgets.LoginLine.Say(words.LoggedIn);
        yield return Wait.Seconds(TextStep);
        yield return Wait.Seconds(TextStep);
        widgets.Login.FadeTo(0, ShortFade);
        web.Start(ScreenSteps.Deactivate(widgets.Login, ShortFade));
        Log.Info("login done");
        registration.OnToTheMenu();
    }

    // Replies of operations that this client never sends, kept for a server that answers them.
    public Routine lead_2(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            Log.Info("gettime geldi");
            Log.Info(data.Text("tarih"));
        }
        yield return Wait.EndOfFrame;
    }

    public Routine testdatapost(ApiReply data) => OneLine(data, "data yollandi", "data yollanirken fail");

    public Routine mailRegister(ApiReply data) => OneLine(data, "mail kaydi onaylandi", "mail kaydedilirken sorun oldu");

    public Routine changeNickNameUser(ApiReply data) =>
        OneLine(data, "username degistirilme onaylandi", "username degistirirken sorun oldu");

    private Routine OneLine(ApiReply data, string done, string failed)
    {
        engine.Log.Info(data.Int("status") == 1 ? done : failed);
        yield return Wait.EndOfFrame;
    }
}
