/*
 * Builds the end-of-mission panels and hands their parts to a MissionResultPanel. Success and
 * Failure differ in texts, emblem, colour and buttons, and share Build for the layout. Both store
 * a new MissionResultPanel on Missions and let Build fill it, so Missions holds the same nodes
 * that go on the stage. The returned root starts inactive and at alpha 0.
 */
using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The panels of a won and of a lost mission. Their parts wait above the screen until the mission's end slides them in.</summary>
public static class MissionResults
{
    private const float ButtonWidth = 300, ButtonHeight = 82;
    private const float PrizeWidth = 150, PrizeHeight = 52;

    public static Node Success(MainScript match, Missions missions) => Build(missions.successPanel = new MissionResultPanel(),
        "EndMissionPanelSuccessful", "Suc", Texts.HsMissionWon, Icons.Trophy, Theme.Green,
        Button.Colored("endMissionSucMenuButton", Texts.HsMissionMenu, match.missionSuccessfullReturnMenuPanel, Theme.Purple,
            ButtonWidth, ButtonHeight, Icons.Home),
        Button.Primary("endMissionSucMissionButton", Texts.HsMissions, match.EndMissionPanelSuccessfulMissionMode,
            ButtonWidth, ButtonHeight, Icons.Target));

    public static Node Failure(MainScript match, Missions missions) => Build(missions.failurePanel = new MissionResultPanel(),
        "EndMissionPanelUnsuccessful", "Unsuc", Texts.HsMissionLost, Icons.Skull, Theme.Red,
        Button.Colored("endMissionUnsucMenuButton", Texts.HsMissionMenu, match.missionUnsuccessfullReturnMenuPanel, Theme.Purple,
            ButtonWidth, ButtonHeight, Icons.Home),
        Button.Colored("endMissionUnsucRematchButton", Texts.HsMissionRetry, match.missionUnsuccesfulRematchButtonFunction_EndGame,
            Theme.Orange, ButtonWidth, ButtonHeight, Icons.Rematch));

    /// <summary>
    /// The side goes into the node names: "Suc" gives missionSucHeader, goldXpTabSuc and
    /// missionDescTextSuc, which keeps the parts of the two panels apart.
    /// </summary>
    private static Node Build(
        MissionResultPanel panel, string name, string side, Words verdict, Picture emblem, Color color, Node menuButton, Node secondButton)
    {
        panel.menuButton = menuButton;
        panel.secondButton = secondButton;
        panel.header = new Node($"mission{side}Header",
            Sprite.Shine("Shine", 520, color.Lighter(0.4f)).At(0, 70),
            Sprite.Icon("Emblem", emblem, 150).At(0, 92).With(new Wobble(5, 1.8f)),
            Sprite.Ribbon("Ribbon", verdict, 560, color).Scaled(1.2f).At(0, -18));
        // Two pills 150 wide, centred at -78 and 86, span -153 to -3 and 11 to 161, which leaves
        // 14 between them.
        panel.goldXpTab = new Node($"goldXpTab{side}",
            MissionScreens.Prize(Icons.Coin, $"missionGoldText{side}", out panel.goldText, PrizeWidth, PrizeHeight).At(-78, 0),
            MissionScreens.Prize(Icons.XpStar, $"missionXpText{side}", out panel.xpText, PrizeWidth, PrizeHeight).At(86, 0));
        panel.descriptionBackground = Panel.Card($"misDescBG{side}", color, 480, 250,
            Label.Body($"missionDescText{side}", "", 420, 150, 30).At(0, -18).Keep(out panel.description))
            .Titled(Texts.HsMissionYours, color);
        // panel.Parts is read here, so the buttons, header, prize tab and description card have to
        // be assigned first.
        panel.root = Panel.Dimmed(name, panel.Parts).WithAlpha(0).Inactive();
        // Moves the parts to their waiting place, so it has to follow their assignment.
        panel.Park();
        return panel.root;
    }
}
