using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>The two questions of a web match: the rematch request with its count-down, and whether to leave a running match.</summary>
public static class MatchDialogs
{
    private const float Width = 620, Height = 380;

    /// <summary>Over the result screen and the match.</summary>
    private const int OverScreens = 2;

    /// <summary>"RematchRequestPanel": the request and its count-down, then the answer and the way back.</summary>
    public static Node Rematch(MainScript main, ApiClass_ web) => main.MultiRematchRequestPanel = Panel.Dimmed("RematchRequestPanel",
        Panel.Dialog("RematchRequestCard", Texts.OnlineRematchTitle, Width, Height, web.RematchRequestCanceledButton,
            MenuPieces.Prize(Icons.Rematch, 84).At(0, 88),
            Label.Body("RematchRequestLabel", "", Width - 100, 60).At(0, 10).Keep(out web.RematchRequestLabel),
            Label.Title("RematchRequestCounter", "10.", 160, 66).At(0, -70).Keep(out web.RematchRequestCounter),
            Label.Body("RematchResultLabel", "", Width - 100, 90).At(0, -20).Keep(out web.RematchResultLabel).Inactive(),
            Button.Plain("RematchRequestBackButton", Texts.Back, web.RematchRequestCanceledButton, 220, 70, Icons.Back).At(0, -128)
                .Keep(out web.RematchRequestBackButton).Inactive())
            .At(0, MenuPieces.DialogY)).With(new UiRoot(OverScreens)).WithAlpha(0).Inactive();

    /// <summary>"areyousureexit": the red button leaves and loses the match, the green one plays on.</summary>
    public static Node Leave(MainScript main) => main.areyousureexitPanelObj = Menu.MenuDialogs.Question("areyousureexit",
        Texts.HsLeaveOnline, Texts.HsLeaveOnlineText, main.quitInMultiplayerGame, main.areyousureexitButtonOut);
}
