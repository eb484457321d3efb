using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Online.Match;

// Every way out of an online game ends here: the exit button, the host's end, a lost connection, a forfeit.
public sealed partial class GameManager
{
    private const float FadeSeconds = 0.25f;
    private const float MenuWaitSeconds = 0.5f;
    private const string FadeCover = "blackFadeEffect";

    /// <summary>Set as the way back begins, so that it is taken once.</summary>
    private bool isLeaving;

    /// <summary>Leaves the game, running or not, and fades back to the menu.</summary>
    public void endGameMarn() => LeaveForMenu();

    public void Forfeit()
    {
        if (Network.IsInChannel)
            LeaveForMenu();
    }

    /// <summary>Host: ends the game for everybody. No one joins it any more.</summary>
    public void EndGame()
    {
        if (!Network.IsHost)
            return;
        Send(nameof(OnEndGame), CallTarget.Others);
        Network.CloseChannel();
        LeaveForMenu();
    }

    [Remote(Sender.Host)]
    public void OnEndGame() => LeaveForMenu();

    /// <summary>Back in the menu, the lobby's windows close and its channel list may refresh.</summary>
    private void LeaveForMenu()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        Log.Info("forfeit");
        var wasHost = Network.IsHost;
        if (Network.IsInChannel)
            Network.LeaveChannel();
        Network.Disconnect();
        // A host whose game is the server takes the server with it, and everybody on it goes back to the menu.
        if (wasHost && Network.IsServerRunning)
            Network.StopServer();
        Store[LobbyKeys.marnReturnMenu51_] = 1;
        Store[SetupKeys.isMultiplayer_] = 0;
        Store[LobbyKeys.channelListUpdateAllowed] = 1;
        Start(LoadMenuMarn_());
    }

    private Routine LoadMenuMarn_()
    {
        Scene.Find(FadeCover)?.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(MenuWaitSeconds);
        LoadMenu();
    }

    private void LoadMenu()
    {
        Road.gameType = GameType.None;
        Clock.TimeScale = 1.4f;
        (mTargetTimeScale, mPause) = (1.4f, 0);
        if (Road.Manager == this)
            Road.Manager = null;
        Remove();
        Scene.Load(SceneNames.Menu);
    }
}
