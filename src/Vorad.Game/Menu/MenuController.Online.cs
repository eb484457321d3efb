using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Menu;

// The way into the lobby's windows and out of them; see LobbyEntry.
public sealed partial class MenuController
{
    /// <summary>The lobby's controls that the menu presses: window buttons in 0, 1, 6, 7 and 8, the direct connect in 2.</summary>
    public readonly Node?[] MultiplayerConnectionButtons = new Node?[9];

    public MarnUIManager_? huim;

    /// <summary>The shade behind the lobby's windows.</summary>
    public Node? fakeShadDailyNMulti;

    /// <summary>The menu's online button: two players, and on into the lobby as far as a connection.</summary>
    public void startGameMultiFULL() => lobbyEntry.Start();

    public void marnStartMultiplayerStage_1()
    {
        Restart(lobbyEntry.marnStartMultiplayerStage_1Num());
        openMultiUI();
    }

    public void openMultiUI() => lobbyEntry.ShowShade();

    /// <summary>The player is back on the menu: the online road is over.</summary>
    public void closeMultiUI() => lobbyEntry.Leave();

    public void backMultiplayer_1() => Restart(lobbyEntry.backMultiplayer_1Num());
    public Routine backMultiplayer_2Num() => lobbyEntry.backMultiplayer_2Num();
    public void startMultiplayer_LastStage() => Restart(lobbyEntry.startMultiplayer_LastStageNum());
}
