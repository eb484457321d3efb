using Vorad.Content.Models;
using Vorad.Game.HeadSoccer;
using CustomizationPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>
/// Makes the web client's parts once every screen of the scene stands, each with the widgets, the words and the services that it
/// needs, and hands them to the web client. The screens have set the widgets that the game names on the client; the rest are
/// picked out of the built scene here, so that no rule has to look one up by its name while it plays.
/// </summary>
public static class WebClientBinding
{
    public static void Bind(HeadSoccerStage stage, Label roomNotice)
    {
        var (engine, main, web) = (stage.Engine, stage.Main, stage.Web);
        web.c = stage.MainObj.Find<CustomizationPanel>();
        var requests = new WebRequests(engine, web, main);
        var registration = new NicknameRegistration(engine, web, main, requests,
            new RegistrationWidgets(web.RegisterScreenPanel, web.nicknameField, web.nicknameField.Node.Child("Placeholder").Get<Label>(),
                web.okButtonGreen, web.okButtonRed, web.validBar, web.validLabel, web.statusregLabel_),
            new RegistrationWords(Texts.WebChecking, Texts.WebSucceeded, Texts.WebError, Texts.WebEnterUsername, Texts.WebRegistered,
                Texts.WebRegisterFailed));
        var entry = new WebEntry(engine, web, main, requests, registration,
            new EntryWidgets(web.OnlineRootPanel, web.ConnectingToserverPanel, web.connectServerLabel, web.connecttedServerLabel,
                web.LoggingScreenPanel, web.ldslds),
            new EntryWords(Texts.WebConnecting, Texts.WebLoggingIn, Texts.WebLoggedIn));
        var boards = new OnlineBoards(engine, requests,
            new BoardWidgets(web.myNick, web.myWinCount, web.myLossCount, web.myinfoPoint, web.myinfoRanking, web.whichSeason,
                web.howManyDaysLeft, web.nick_, web.puan_, web.LPage, web.LRows, web.Lobjs, web.LNobjs, web.LSobjs, web.LWobjs, web.LLobjs),
            new BoardWords(Texts.WebWins, Texts.WebLosses, Texts.WebPoints, Texts.WebRank, Texts.WebSeason, Texts.WebDaysLeft,
                Texts.WebPage, Texts.WebLoading));
        var rooms = new OnlineRooms(engine, main, requests, [web.ONLINECOUNT_1, web.ONLINECOUNT_2, web.ONLINECOUNT_3], roomNotice,
            new RoomWords(Texts.HsRoomOnline, Texts.HsNoOpponents));
        var search = new OpponentSearch(engine, web, main, requests, rooms, web.c, SearchScreen(stage),
            new SearchWords(Texts.HsSearching, Texts.HsPlayerFound, Texts.HsMatchStarting));
        var report = new MatchReport(engine, web, main, requests, search,
            new RematchWidgets(web.RematchRequestLabel, web.RematchRequestCounter, web.RematchResultLabel, web.RematchRequestBackButton,
                web.RematchRequestButton),
            new RematchWords(Texts.HsRematchPending, Texts.HsRematchDeclined));
        var netWatch = new NetWatch(engine, web, main,
            new NetProblemWidgets(web.netProblemDetectedLabel, web.netProblemDetectedCounter, web.netProblemResultLabel,
                web.netProblemDetectedBackButton),
            new NetProblemWords(Texts.WebNetProblem, Texts.WebDisconnected));
        web.Bind(new WebClientParts(requests, entry, registration, boards, rooms, search, report, netWatch));
    }

    /// <summary>The searching screen's labels and figures, the fighters and the end screen's figures that a match dresses.</summary>
    private static SearchWidgets SearchScreen(HeadSoccerStage stage)
    {
        var web = stage.Web;
        var all = ((Node[])[stage.MainObj, stage.PluginDeposu, stage.OnlineRoot, .. stage.World, stage.Ui]).SelectMany(static node => node.Tree())
            .ToList();
        // The first node of a name in the order that the scene creates its nodes, as the scene's own search finds it.
        var named = all.ToLookup(static node => node.Name);
        var sounds = all.Where(static node => node.Tag == effectController.Tag).Select(static node => node.Find<effectController>())
            .FirstOrDefault(static found => found is not null);
        return new SearchWidgets(
            [LabelOf(named, "searchingPlayer_mp"), LabelOf(named, "searchingPlayer_mpS")],
            Side(named, "Blue", PitchSide.Blue, web.endDummyBlue1, web.endDummyBlue2),
            Side(named, "Red", PitchSide.Red, web.endDummyRed1, web.endDummyRed2),
            named["startingMultiplayerMatchBackground_"].FirstOrDefault()?.Find<Widget>(),
            web.dummiesForMP, stage.Main.mms, sounds, web.RematchRequestButton);
    }

    private static SearchSide Side(ILookup<string, Node> named, string prefix, PitchSide side, Node? endFirst, Node? endSecond) => new(
        [LabelOf(named, $"{prefix}NickSearchingPlayer_mp"), LabelOf(named, $"{prefix}NickSearchingPlayer_mpS")],
        [LabelOf(named, $"{prefix}Rank_mp"), LabelOf(named, $"{prefix}Rank_mpS")],
        named["playerinfo_" + prefix].FirstOrDefault()?.Find<Label>(),
        [ShirtOf(named[$"mp{prefix}Player1Dummy"].FirstOrDefault()), ShirtOf(named[$"mp{prefix}Player2Dummy"].FirstOrDefault())],
        [ShirtOf(named[side.Rear].FirstOrDefault()), ShirtOf(named[side.Front].FirstOrDefault())],
        [ShirtOf(endFirst), ShirtOf(endSecond)]);

    private static Label LabelOf(ILookup<string, Node> named, string name) =>
        named[name].FirstOrDefault()?.Find<Label>() ?? throw new InvalidOperationException($"The scene has no label \"{name}\".");

    /// <summary>The model of the figure's "Base_mesh", which wears the jersey.</summary>
    private static Model? ShirtOf(Node? figure) => figure?.FindDescendant(CharacterArt.JerseyNode)?.Find<Model>();
}
