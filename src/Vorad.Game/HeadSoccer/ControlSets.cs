namespace Vorad.Game.HeadSoccer;

/// <summary>The ten sets of on-screen kick buttons, one for each way of playing, by their index in <see cref="MainScript.controlButtons"/>.</summary>
public static class ControlSets
{
    public const int OnePlayerOneButton = 0;
    public const int TwoPlayersOneButton = 1;
    public const int OnePlayerTwoButtons = 2;
    public const int TwoPlayersTwoButtons = 3;
    public const int Penalty = 4;
    public const int OnlineRedOneButton = 5;
    public const int OnlineRedTwoButtons = 6;
    public const int OnlineBlueOneButton = 7;
    public const int OnlineBlueTwoButtons = 8;
    public const int ComputerAgainstComputer = 9;

    /// <summary>The node that each set's fade acts on.</summary>
    public static readonly string[] Names =
    [
        "onePlayer_oneButtonMode", "twoPlayers_oneButtonMode", "onePlayer_twoButtonsMode", "twoPlayers_TwoButtonsMode",
        "penaltyMode_oneButtonMode", "multiplayer_RedoneButtonMode", "multiplayer_RedtwoButtonsMode",
        "multiplayer_BlueoneButtonMode", "multiplayer_BluetwoButtonsMode", "cpuvscpuModeButtons",
    ];
}
