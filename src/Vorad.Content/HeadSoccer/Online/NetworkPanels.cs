using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>
/// The network-problem overlay, which freezes a web match while it counts, and the three error panels. They come up over every
/// other screen of the scene.
/// </summary>
public static class NetworkPanels
{
    private const float Width = 640, Height = 400;

    /// <summary>Over the online screens and the match's own panels.</summary>
    private const int OverAll = 3;

    public static IEnumerable<Node> Build(MainScript main, ApiClass_ web) =>
    [
        Overlay(main, web),
        Error("networkErrorPanel", Texts.WebConnectionLost, Icons.Plug, Texts.WebConnectionLostText, main.connectionErrorFirstOut)
            .Keep(out main.networkErrorPanelObj),
        Error("firstnetworkErrorPanel", Texts.WebOffline, Icons.Globe, Texts.WebOfflineText, main.firstconnectionErrorFirstOut)
            .Keep(out main.firstnetworkErrorPanelObj),
        Error("ServerErrorOccurred", Texts.WebServerError, Icons.Info, Texts.WebServerErrorText, main.serverErrorOccurredFirstOut)
            .Keep(out main.ServerErrorOccurredObj),
    ];

    /// <summary>"netProblemDetected": the problem and its count-down, or at the end the word that the connection is lost and a way out.</summary>
    private static Node Overlay(MainScript main, ApiClass_ web)
    {
        return main.netProblemDetectedPanel = Panel.Dimmed("netProblemDetected",
            Panel.Dialog("netProblemCard", Texts.WebNetProblemTitle, Width, Height, null,
                Sprite.Icon("Icon", Icons.Plug, 90).At(0, 100).With(new Pulse(0.1f, 0.8f)),
                Label.Body("netProblemDetectedLabel", Texts.WebNetProblem, Width - 100, 80).At(0, 10)
                    .Keep(out web.netProblemDetectedLabel),
                Label.Title("netProblemDetectedCounter", "", 200, 72).At(0, -100).With(new Pulse(0.06f))
                    .Keep(out web.netProblemDetectedCounter),
                Label.Body("netProblemResultLabel", Texts.WebDisconnected, Width - 100, 80).At(0, 10).Inactive()
                    .Keep(out web.netProblemResultLabel),
                // The match stays frozen under the overlay, so its way out is the one that starts the scene again.
                Button.Danger("netProblemDetectedBackButton", Texts.SoccerLeave, main.connectionErrorFirstOut, 260, 80, Icons.Door)
                    .At(0, -100).Inactive().Keep(out web.netProblemDetectedBackButton))
            .At(0, MenuPieces.DialogY)).With(new UiRoot(OverAll)).WithAlpha(0).Inactive();
    }

    private static Node Error(string name, Phrase title, Picture icon, Phrase text, Action back) =>
        Menu.MenuDialogs.Notice(name, title, icon, text, back, OverAll);
}
