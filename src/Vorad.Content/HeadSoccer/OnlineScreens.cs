using Vorad.Content.HeadSoccer.Online;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// The online mode's way in (connecting, registration, login), its menu with the player's card and the seven best, the full
/// board, and the network's panels. The reachability check on "Online Root" keeps the network's status in the store.
/// </summary>
public static class OnlineScreens
{
    public static void Build(HeadSoccerStage stage)
    {
        var (main, web) = (stage.Main, stage.Web);
        var host = WebHosts.Api(stage.Engine.Single<GameSettings>(_ => new()));
        stage.OnlineRoot.With(
            new ReachabilityCheck { Address = host is null ? null : new Uri(host + WebOperation.ProbePath) },
            new ReachabilityWatcher());
        stage.Ui.Add(
        [
            EntryScreens.Build(main, web),
            OnlineMenuScreen.Build(main, web),
            FullBoardScreen.Build(main, web),
            .. NetworkPanels.Build(main, web),
        ]);
    }
}
