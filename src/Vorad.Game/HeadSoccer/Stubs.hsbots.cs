namespace Vorad.Game.HeadSoccer;

public sealed partial class PlayerButtonControls
{
    public void twoplayersBlue_onebuttonmodeKickHold() { }
    public void twoplayersBlue_onebuttonmodeKickRelease() { }
    public void twoplayersRed_onebuttonmodeKickHold() { }
    public void twoplayersRed_onebuttonmodeKickRelease() { }
}

public sealed partial class effectController
{
    public void PlayJump() { }
    public void PotayaCarpma() { }
}
