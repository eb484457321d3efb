using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Menu;

/// <summary>The way into the lobby's windows and out of them, by pressing the lobby's own buttons in turn.</summary>
public sealed class LobbyEntry(MenuController menu)
{
    private const float PressGap = 0.5f;
    private const float ShadeFade = 0.3f;

    /// <summary>The backs of the channel list, the direct window and the game-type window.</summary>
    private static readonly int[] BackSlots = [8, 7, 6];

    /// <summary>Two players, and on into the lobby as far as a connection.</summary>
    public void Start()
    {
        menu.Engine.Store[SetupKeys.isMultiplayer_] = 1;
        menu.SelectPlayerCount("2");
        menu.marnStartMultiplayerStage_1();
    }

    public void ShowShade()
    {
        if (menu.fakeShadDailyNMulti is not { } shade)
            return;
        menu.Stop(nameof(FadingPanel.panelDeaktif));
        shade.SetActive(true);
        shade.FadeTo(1, ShadeFade);
    }

    /// <summary>The player is back on the menu: the online road is over.</summary>
    public void Leave()
    {
        menu.Engine.Store[SetupKeys.isMultiplayer_] = 0;
        if (menu.fakeShadDailyNMulti is not { } shade)
            return;
        shade.FadeTo(0, ShadeFade);
        menu.Restart(FadingPanel.panelDeaktif(shade));
    }

    public Routine marnStartMultiplayerStage_1Num()
    {
        PressWindowButton(0);
        yield return Wait.Seconds(PressGap);
        PressWindowButton(1);
        yield return Wait.Seconds(PressGap);
        menu.MultiplayerConnectionButtons[2]?.Find<UIDirectConnect>()?.onClickSimulate();
    }

    public Routine backMultiplayer_1Num()
    {
        foreach (var slot in BackSlots)
        {
            PressWindowButton(slot);
            yield return Wait.Seconds(PressGap);
        }
        menu.closeMultiUI();
    }

    public Routine backMultiplayer_2Num()
    {
        PressWindowButton(8);
        yield return Wait.Seconds(PressGap);
        PressWindowButton(7);
        menu.closeMultiUI();
    }

    public Routine startMultiplayer_LastStageNum()
    {
        yield return Wait.Seconds(PressGap);
        MarnUIManager_.Press(menu.huim?.Button_Forward_6);
    }

    private void PressWindowButton(int slot) => UIWindowButton.Press(menu.MultiplayerConnectionButtons[slot]);
}
