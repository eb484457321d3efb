using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Menu;

// The way into the lobby's windows and out of them; see LobbyEntry.
public sealed partial class MenuController
{
    private const float ShadeFade = 0.3f;

    /// <summary>The lobby's controls that the menu presses: window buttons in 0, 1, 6, 7 and 8, the direct connect in 2.</summary>
    public readonly Node?[] MultiplayerConnectionButtons = new Node?[9];

    public MarnUIManager_? huim;

    /// <summary>The shade behind the lobby's windows.</summary>
    public Node? fakeShadDailyNMulti;

    /// <summary>The menu's online button: two players, and on into the lobby as far as a connection.</summary>
    public void startGameMultiFULL()
    {
        Store[SetupKeys.isMultiplayer_] = 1;
        SelectPlayerCount("2");
        marnStartMultiplayerStage_1();
    }

    public void marnStartMultiplayerStage_1()
    {
        Restart(lobbyEntry.marnStartMultiplayerStage_1Num());
        openMultiUI();
    }

    public void openMultiUI()
    {
        if (fakeShadDailyNMulti is not { } shade)
            return;
        Stop(nameof(FadingPanel.panelDeaktif));
        shade.SetActive(true);
        shade.FadeTo(1, ShadeFade);
    }

    /// <summary>The player is back on the menu: the online road is over.</summary>
    public void closeMultiUI()
    {
        Store[SetupKeys.isMultiplayer_] = 0;
        if (fakeShadDailyNMulti is not { } shade)
            return;
        shade.FadeTo(0, ShadeFade);
        Restart(FadingPanel.panelDeaktif(shade));
    }

    public void backMultiplayer_1() => Restart(lobbyEntry.backMultiplayer_1Num());
    public Routine backMultiplayer_2Num() => lobbyEntry.backMultiplayer_2Num();
    public void startMultiplayer_LastStage() => Restart(lobbyEntry.startMultiplayer_LastStageNum());
}
