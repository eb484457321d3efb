namespace Vorad.Game.HeadSoccer;

/// <summary>A side of the pitch whose one-button kick a bot presses, or none.</summary>
public enum KickSide { None, Blue, Red }

/// <summary>How a bot reaches the kicks: it presses and lets go of a whole side, as a person holding that side's one button would.</summary>
public interface IKickSides
{
    void Hold(KickSide side);

    void Release(KickSide side);
}

/// <summary>The match's way: the one-button side handlers of the kick buttons on "ControlButtonsPanel", looked up at every call.</summary>
public sealed class KickButtons(Component owner) : IKickSides
{
    private PlayerButtonControls Buttons => owner.Scene.Get("ControlButtonsPanel").Get<PlayerButtonControls>();

    public void Hold(KickSide side)
    {
        if (side == KickSide.Blue)
            Buttons.twoplayersBlue_onebuttonmodeKickHold();
        else if (side == KickSide.Red)
            Buttons.twoplayersRed_onebuttonmodeKickHold();
    }

    public void Release(KickSide side)
    {
        if (side == KickSide.Blue)
            Buttons.twoplayersBlue_onebuttonmodeKickRelease();
        else if (side == KickSide.Red)
            Buttons.twoplayersRed_onebuttonmodeKickRelease();
    }
}
