using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Menu;

/// <summary>The small dialogs of the scene, the daily reward and the quit prompt. Each dims what is behind it and starts closed.</summary>
public static class MenuDialogs
{
    private const float Width = 640, Height = 380;

    /// <summary>The notices and questions come up over the full screens (missions, cups, jerseys) that open them.</summary>
    private const int OverScreens = 2;

    public static IEnumerable<Node> Build(MainScript main) =>
    [
        Notice("insuffPanel", Texts.SoccerNoGold, Icons.CoinPile, Texts.SoccerNoGoldText, main.insuffGoldClose).Keep(out main.insuffPanel),
        Notice("insuffGoldinFormPanel", Texts.SoccerNoGold, Icons.CoinPile, Texts.SoccerNoGoldText, main.insuffGold_formClose)
            .Keep(out main.insuffGoldinFormPanel),
        Notice("youcantrestartPanel", Texts.SoccerCantRestart, Icons.Rematch, Texts.SoccerCantRestartText, main.youCantRestartClose)
            .Keep(out main.youcantrestartPanel),
        Notice("needAmateurPanel", Texts.HsCupLocked, Icons.Lock, Texts.HsCupNeedAmateur, main.amateurNeedClose)
            .Keep(out main.needAmateurPanel),
        Notice("clickGoldPanel", Texts.SoccerGold, Icons.CoinPile, Texts.SoccerGoldText, main.inGoldPanelClose)
            .Keep(out main.clickGoldPanel),
        Notice("clickLevelPanel", Texts.SoccerLevel, Icons.XpStar, Texts.SoccerLevelText, main.clickLevelPanelClose)
            .Keep(out main.clickLevelPanel),
        Question("tournamentSurePanel", Texts.SoccerLeaveCup, Texts.SoccerLeaveCupText, main.tournamentSureQuitCloseLEAVEGAME,
            main.tournamentSureQuitClose).Keep(out main.tournamentSurePanel),
        Question("missionSurePanel", Texts.SoccerLeaveMission, Texts.SoccerLeaveMissionText, main.missionSureQuitCloseLEAVEGAME,
            main.missionSureQuitClose).Keep(out main.missionSurePanel),
    ];

    /// <summary>A picture over a line of text, and a button that closes; over the full screens, or the layer given.</summary>
    public static Node Notice(string name, Words title, Picture icon, Words text, Action close, int layer = OverScreens) => Closed(Panel.Dimmed(name,
        Panel.Dialog(name + "Card", title, Width, Height, close,
            MenuPieces.Prize(icon, 96).At(0, 78),
            Label.Body("Text", text, Width - 100, 90).At(0, -30),
            Button.Primary(name + "Ok", Texts.SoccerOk, close, 220, 72).At(0, -122)).At(0, MenuPieces.DialogY)).With(new UiRoot(layer)));

    /// <summary>Leaving a match that counts: the red button leaves, the green one plays on.</summary>
    public static Node Question(string name, Words title, Words text, Action leave, Action stay) => Closed(Panel.Dimmed(name,
        Panel.Dialog(name + "Card", title, Width, Height, stay,
            Label.Body("Text", text, Width - 100, 120).At(0, 40),
            Button.Danger(name + "Leave", Texts.SoccerLeave, leave, 230, 76, Icons.Door).At(-130, -110),
            Button.Primary(name + "Stay", Texts.SoccerStay, stay, 230, 76, Icons.Play).At(130, -110)).At(0, MenuPieces.DialogY))
        .With(new UiRoot(OverScreens)));

    /// <summary>"dailyRewPanel": the amount, and under it "dailyRewPanelCanvas", which fades while a claim is shown.</summary>
    public static Node Daily(MainScript main, MainMenuScript menu) => Closed(Panel.Dimmed("dailyRewPanel",
        Panel.Dialog("dailyRewCard", Texts.SoccerDailyTitle, Width, 430, menu.closeDailyFull,
            Label.Heading("AmountShadow", "", Width - 80, 38).Tinted(Theme.Ink.WithAlpha(0.35f)).At(3, -43)
                .Keep(out menu.dailyrewLabelAmounthtext2),
            Label.Heading("Amount", "", Width - 80, 38).At(0, -40).Keep(out menu.dailyrewLabelAmounthtext1),
            new Node("dailyRewPanelCanvas",
                MenuPieces.Prize(Icons.CoinPile, 130).At(0, 80),
                Button.Price("dailyClaimButton", Texts.SoccerDailyClaim, menu.claimDaily, 260, 80).At(0, -140)
                    .Keep(out menu.dailyClaimButton),
                new Node("CanvasGuard").With(new HitArea(Width, 380)).Keep(out menu.CanvasGuard))
                .WithAlpha(0).Keep(out main.dailyRewPanelCanvas).Keep(out menu.Canvas))
            .At(0, MenuPieces.DialogY)).Keep(out main.dailyRewPanel));

    /// <summary>"quitPanelObj": the count-down to a second press of the back key, and a way to stay.</summary>
    public static Node Quit(MainScript main) => Closed(Panel.Dimmed("quitPanel",
        Panel.Dialog("quitCard", Texts.SoccerQuit, 560, 360, main.quitBackFunction,
            Label.Body("Text", Texts.SoccerQuitText, 460, 70).At(0, 70),
            Label.Title("quittimercounter", "3", 120, 80).At(0, -10).Keep(out main.quittimercounter),
            Button.Plain("quitCancelButton", Texts.SoccerCancel, main.quitBackFunction, 230, 72).At(0, -110)).At(0, MenuPieces.DialogY))
        .Keep(out main.quitPanelObj));

    private static Node Closed(Node panel) => panel.WithAlpha(0).Inactive();
}
