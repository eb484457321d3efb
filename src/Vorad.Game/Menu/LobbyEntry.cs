using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Menu;

/// <summary>The way into the lobby's windows and out of them, by pressing the lobby's own buttons in turn.</summary>
public sealed class LobbyEntry(MenuController menu)
{
    private const float PressGap = 0.5f;

    /// <summary>The backs of the channel list, the direct window and the game-type window.</summary>
    private static readonly int[] BackSlots = [8, 7, 6];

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
