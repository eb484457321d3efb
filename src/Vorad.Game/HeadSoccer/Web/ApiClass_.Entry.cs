namespace Vorad.Game.HeadSoccer;

// The way into the online mode: the connecting screen, the device's web identity and the server's first answer.
public sealed partial class ApiClass_
{
    /// <summary>The phone id is drawn from these, the upper one excluded.</summary>
    private const int FirstPhoneId = 100000, PhoneIdsEnd = 999999;

    private const float ConnectingFade = 0.1f;

    /// <summary>The online button: the connecting screen, then the phone id on a first entry, and the server is asked in.</summary>
    public void startFake()
    {
        if (Store[HeadSoccerWebKeys.netStatus_] != HeadSoccerWebKeys.Verified)
        {
            Main.firstconnectionErrorFirstIn();
            return;
        }
        Main.escCanClickable = false;
        OnlineRootPanel.SetActive(true);
        ConnectingToserverPanel.SetActive(true);
        ConnectingToserverPanel.FadeTo(1, ConnectingFade);
        connectServerLabel.Node.WithAlpha(1);
        connecttedServerLabel.WithAlpha(0);
        Restart(connectLabelChanger());

        var firstTime = Store[HeadSoccerWebKeys.firstTimeOpen];
        if (firstTime == 0)
        {
            doesRegisterRequired = true;
            var phoneId = Random.Range(FirstPhoneId, PhoneIdsEnd).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Store[HeadSoccerWebKeys.phone_id] = phoneId;
            Store[HeadSoccerWebKeys.currentHash] = IdentityToken(phoneId);
            Send(WebOperation.openGame, nameof(firstRegistrationForRegister), phoneId);
            Store[HeadSoccerWebKeys.firstTimeOpen] = 1;
        }
        else if (firstTime == 1)
        {
            doesRegisterRequired = false;
            Send(WebOperation.openGame, nameof(firstRegistrationForRegister), Identity);
        }
    }

    /// <summary>What <c>openGame</c> carries: the registered identity once there is one, the phone id before.</summary>
    private string Identity => Store[HeadSoccerWebKeys.alreadyRegisteredAsUser] == 1 ? Store[HeadSoccerWebKeys.myRUserID] : PhoneId;

    private Routine firstRegistrationForRegister(ApiReply data) => OpenGameReply(data, leadsOn: true);

    private Routine firstRegistrationForLogin(ApiReply data) => OpenGameReply(data, leadsOn: false);

    /// <summary>The server let the device in: a registered player's profile and board are asked for.</summary>
    private Routine OpenGameReply(ApiReply data, bool leadsOn)
    {
        if (data.Int("status") == 1)
        {
            Log.Info("Server oyun açma isteği onaylandi.");
            if (leadsOn)
                Restart(connectedLabelChanger());
            if (Store[HeadSoccerWebKeys.alreadyRegisteredAsUser] == 1)
                updateLastInfoStatus();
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
            Main.serverErrorOccurredFirstIn();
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
        Store[HeadSoccerWebKeys.currentHash] = IdentityToken(PhoneId);
        Send(WebOperation.openGame, nameof(firstRegistrationForRegister), PhoneId);
    }

    /// <summary>No way in: the connecting screen goes, the error stays up, and the back key works again.</summary>
    private void EntryGivenUp()
    {
        Stop(nameof(connectLabelChanger));
        Stop(nameof(connectedLabelChanger));
        Stop(nameof(connectServerCheck));
        ConnectingToserverPanel.FadeTo(0, ConnectingFade);
        Start(Deactivate(ConnectingToserverPanel, ConnectingFade));
        Main.escCanClickable = true;
    }

    // Replies of operations that this client never sends, kept for a server that answers them.
    private Routine lead_2(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            Log.Info("gettime geldi");
            Log.Info(data.Text("tarih"));
        }
        yield return Wait.EndOfFrame;
    }

    private Routine testdatapost(ApiReply data) => OneLine(data, "data yollandi", "data yollanirken fail");

    private Routine mailRegister(ApiReply data) => OneLine(data, "mail kaydi onaylandi", "mail kaydedilirken sorun oldu");

    private Routine changeNickNameUser(ApiReply data) =>
        OneLine(data, "username degistirilme onaylandi", "username degistirirken sorun oldu");

    private Routine OneLine(ApiReply data, string done, string failed)
    {
        Log.Info(data.Int("status") == 1 ? done : failed);
        yield return Wait.EndOfFrame;
    }

    /// <summary>Deactivates a screen once its fade is over, unless it was shown again meanwhile.</summary>
    private Routine Deactivate(Node screen, float after)
    {
        yield return Wait.RealSeconds(after);
        yield return Wait.Frame;
        if (screen.Alpha <= 0)
            screen.SetActive(false);
    }
}
