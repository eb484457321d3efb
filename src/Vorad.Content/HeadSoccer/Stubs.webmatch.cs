namespace Vorad.Content.HeadSoccer;

// Stand-ins for the online entry's panels, which the rooms and the searches open and close.
public static partial class OnlineMatchScreens
{
    static partial void StandInForEntryScreens(HeadSoccerStage stage)
    {
        var main = stage.Main;
        static Node Blank(string name) => new Node(name).WithAlpha(0).Inactive();
        stage.Ui.Add(main.MuliplayerMenuPanel = Blank("MultiplayerPanel"), main.networkErrorPanelObj = Blank("networkErrorPanel"),
            main.ServerErrorOccurredObj = Blank("ServerErrorOccurred"), main.firstnetworkErrorPanelObj = Blank("firstnetworkErrorPanel"),
            main.netProblemDetectedPanel = Blank("netProblemDetected"), main.leaderBoardFullPanel = Blank("LeaderBoardFull"));
    }
}
