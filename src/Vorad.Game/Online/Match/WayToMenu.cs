using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Online.Match;

/// <summary>Every way out of an online game ends here: the exit button, the host's end, a lost connection, a forfeit.</summary>
public sealed class WayToMenu(GameManager match)
{
    private const float FadeSeconds = 0.25f;
    private const float MenuWaitSeconds = 0.5f;

    /// <summary>Set as the way back begins, so that it is taken once.</summary>
    private bool isLeaving;

    /// <summary>Back in the menu, the lobby's windows close and its channel list may refresh.</summary>
    public void Leave()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        var (engine, network) = (match.Engine, match.Engine.Network);
        engine.Log.Info("forfeit");
        var wasHost = network.IsHost;
        if (network.IsInChannel)
            network.LeaveChannel();
        network.Disconnect();
        // A host whose game is the server takes the server with it, and everybody on it goes back to the menu.
        if (wasHost && network.IsServerRunning)
            network.StopServer();
        engine.Store[LobbyKeys.marnReturnMenu51_] = 1;
        engine.Store[SetupKeys.isMultiplayer_] = 0;
        engine.Store[LobbyKeys.channelListUpdateAllowed] = 1;
        match.Start(match.LoadMenuMarn_());
    }

    /// <summary>The screen fades to black, and the menu comes.</summary>
    public Routine FadeToMenu()
    {
        match.Screen?.FadeCover.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(MenuWaitSeconds);
        match.LoadMenu();
    }

    /// <summary>The match's time and pause are as a menu has them; this manager goes, and the menu loads.</summary>
    public void LoadMenu()
    {
        var engine = match.Engine;
        engine.Online.gameType = GameManager.GameType.None;
        engine.Clock.TimeScale = 1.4f;
        (match.mTargetTimeScale, match.mPause) = (1.4f, 0);
        if (engine.Online.Manager == match)
            engine.Online.Manager = null;
        match.Remove();
        match.Scene.Load(SceneNames.Menu);
    }
}
