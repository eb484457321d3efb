using Vorad.Game.Match;
using Vorad.Game.Online;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Screens.Online;

/// <summary>
/// The big moments of a sumo match: the count-down, the scorer's banner, the end screen with its winner, and the rematch panels.
/// Their parts wait out of sight at the places where the match's tweens start.
/// </summary>
public static class SumoPanels
{
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 82;

    /// <summary>Where the banner sits when it is in: a little right of the holder, which centres it.</summary>
    private const float BannerIn = 163, BannerAway = 1500;

    private const float WinnerAway = 700;

    private static readonly Color Shade = Theme.Dim.WithAlpha(0.25f);

    /// <summary>"3", "2", "1" and "GO" over the shade, and the waiting line inside it with its shadow.</summary>
    public static Node CountDown(out Label waiting, out Label waitingShadow) => new("CountDown",
        new Node("StarterShadow",
                Label.Styled("playersWaitin", "", Theme.Outlined(40), 700).At(0, 150).Keep(out waiting).Add(
                    Label.Styled("playersWaitinShad", "", Theme.Outlined(40) with { Color = Theme.Ink.WithAlpha(0.35f) }, 700)
                        .At(3, -4).Keep(out waitingShadow)))
            .With(new Sprite { FillsWindow = true }, new Rearms()).Tinted(Shade).Inactive(),
        new Node("Counts",
            Count("StarterTimer", "3", Theme.Red),
            Count("StarterTimer_", "2", Theme.Orange),
            Count("StarterTimer__", "1", Theme.Gold),
            Count("StarterTimerGO", Texts.MatchGo, Theme.Green)).At(0, 60));

    /// <summary>The scorer's name, and "scores!" under it, parked off the left edge.</summary>
    public static Node Banner(out Label scored) => new Node("Scored",
        Label.Styled("scoredInfoLabel", "", Theme.Outlined(58), 620).At(-BannerAway, 0).Add(
            Label.Styled("scoredInfoLabelScoredText", Texts.OnlineScored, Theme.Outlined(34), 520).Turned(0, 0, 3).At(0, -56)
                .Keep(out scored)))
        .At(-BannerIn, 150);

    /// <summary>The end screen: each seat's winner block, and the menu and rematch buttons and the gold, parked above it.</summary>
    public static Node End(out EndScreenWidgets widgets)
    {
        var winners = Seat.All.Select(Winner).ToArray();
        var menu = Button.Colored("menuButtonEndGame", Texts.MatchMenu, null, Theme.Purple, ButtonWidth, ButtonHeight, Icons.Home).At(0, 688);
        var (rematch, gold) = (RematchButton().At(0, 667), Gold().At(77, 619.8f));
        widgets = new EndScreenWidgets([.. winners.Select(winner => winner.Block)], [.. winners.Select(winner => winner.Name)],
            [.. winners.Select(winner => winner.Shadow)], menu, rematch, gold);
        return new Node("EndGamePanel", [.. winners.Select(winner => winner.Block), menu, rematch, gold])
            .With(Panel.Covering(Theme.Dim), new EndsWithTheMatch()).WithAlpha(0).Inactive();
    }

    /// <summary>
    /// The rematch panels in their frame: the asked side's, the asking side's with two players and with three, and the asking
    /// side's way back when no answer came.
    /// </summary>
    public static Node Rematch(out RematchPages pages)
    {
        var (asked, two, three) = (Asked(), Asking("MultiRematchRequestPanel_2"), Asking("MultiRematchRequestPanel__1"));
        pages = new RematchPages(asked.Page, two.Page, three.Page);
        var frame = Panel.Dialog("MultiRematchRequestPanelMain", Texts.OnlineRematchTitle, 620, 360, null,
            asked.Node.Inactive(),
            two.Node.Inactive(),
            new Node("MultiRematchRequestPanel_3", three.Node).Inactive(),
            Button.Plain("RematchRequestBackButton", Texts.Back, null, 240, 70, Icons.Back).At(0, -112).Inactive());
        return frame.With(new ClosesItsPages()).At(0, -50).WithAlpha(0).Inactive();
    }

    /// <summary>Green, and lit or dimmed by the match with white.</summary>
    private static Node RematchButton()
    {
        var button = Button.Colored("rematchButtonEndGame", Texts.MatchRematch, null, Color.White, ButtonWidth, ButtonHeight, Icons.Rematch);
        button.Get<Plate>().Face = Theme.Green;
        return button;
    }

    private static Node Count(string name, Words words, Color color) => new Node(name,
        Sprite.Shine("Shine", 440, color.Lighter(0.5f)),
        Label.Styled("Label", words, Theme.Outlined(190) with { Color = color.Lighter(0.6f), FootColor = color }, 700))
        .Scaled(0).WithAlpha(0);

    /// <summary>A winner's block: its crown and name on the seat's ribbon, the name's shadow under it, and "WINS!".</summary>
    private static (Node Block, Label Name, Label Shadow) Winner(Seat seat)
    {
        var nameStyle = Theme.Outlined(40);
        var block = new Node(seat.Name + "Wins",
            Sprite.Shine("Shine", 700, seat.ThemeColor.Lighter(0.35f)).At(0, -30),
            new Node("Ribbon", Label.Styled(seat.Name + "WinsTextShad_", "", nameStyle with { Color = Theme.Ink.WithAlpha(0.5f) }, 400)
                    .At(3, 2).Keep(out Label shadow),
                Label.Styled(seat.Name + "WinsText_", "", nameStyle, 400).At(0, 6).Keep(out Label name))
                .With(new Sprite(ThemeArt.Ribbon(520, seat.ThemeColor))),
            Sprite.Icon("Crown", Icons.Crown, 84).Turned(0, 0, 14).At(-232, 40).With(new Wobble(6, 1.6f)),
            Label.Title("Verdict", Texts.MatchWins, 640, 76).At(0, -88).With(new Pulse(0.06f, 1.2f))).At(0, WinnerAway);
        return (block, name, shadow);
    }

    /// <summary>This player's gold, which the winner's coins fly to the bar to raise.</summary>
    private static Node Gold() => new("goldEndGame",
        Sprite.Slot("Frame", Theme.Night, 250, 62, 62).At(-77, 0),
        Sprite.Icon("Coins", Icons.CoinPile, 80).At(-192, 4),
        Label.Heading("goldEndGameLabel", Texts.MatchYourGold, 90, 22).At(-112, 0),
        Label.Heading("goldLabel", "0", 110).Tinted(Theme.Gold).At(-20, 0).With(new GoldAnimation()));

    /// <summary>"Somebody wants a rematch!", the seconds left, and the answers.</summary>
    private static (Node Node, RematchPage Page) Asked()
    {
        var node = new Node("MultiRematchRequest_GetPanel",
            Label.Body("RematchRequestLabel", "", 540, 80, 28).At(0, 60).Keep(out Label request),
            Counter(out var counter).At(0, -20),
            Button.Primary("rematchAccept", Texts.OnlineAccept, null, 230, 72, Icons.Check).At(-130, -112),
            Button.Danger("rematchDecline", Texts.OnlineDecline, null, 230, 72, Icons.Close).At(130, -112));
        return (node, new RematchPage(node, request, counter));
    }

    /// <summary>The wait for an answer, and the answer in its place when it comes.</summary>
    private static (Node Node, RematchPage Page) Asking(string name)
    {
        var node = new Node(name,
            Label.Body("RematchRequestLabel", "", 540, 80, 28).At(0, 60).Keep(out Label request),
            Counter(out var counter).At(0, -20),
            Label.Body("RematchResultLabel", "", 540, 80, 30).At(0, 40).Keep(out Label result),
            Label.Styled("RematchRequestStatus", "", Theme.Outlined(40) with { Color = Theme.Gold }, 540).At(0, -40).Keep(out Label status));
        return (node, new RematchPage(node, request, counter, result, status));
    }

    private static Node Counter(out Label counter) =>
        Sprite.Slot("Dial", Theme.Night, 110, 70, 35).Add(Label.Styled("RematchRequestCounter", "", Theme.Outlined(40), 100).Keep(out counter));

    /// <summary>
    /// The shade fades out at GO and is only switched on again for a rematch's count-down: once it has faded it goes off, so that
    /// it comes back whole.
    /// </summary>
    private sealed class Rearms : Component
    {
        protected override void OnEnable() => Node.Alpha = 1;

        protected override void OnLateFrame()
        {
            if (Node.Alpha <= 0.001f)
                Node.SetActive(false);
        }
    }

    /// <summary>
    /// The end screen goes when a rematch begins, so that the new match is not played under it. A race has no rematch: its end
    /// screen stays.
    /// </summary>
    private sealed class EndsWithTheMatch : Component
    {
        private const float FadeSeconds = 0.3f;

        private bool isLeaving;

        protected override void OnEnable() => isLeaving = false;

        protected override void OnLateFrame()
        {
            if (isLeaving || Engine.Online.Manager is not { sumoGameOver: false, runGameOver: false })
                return;
            isLeaving = true;
            Start(Leave());
        }

        private Routine Leave()
        {
            Node.FadeTo(0, FadeSeconds);
            yield return Wait.RealSeconds(FadeSeconds);
            if (Engine.Online.Manager is { sumoGameOver: false, runGameOver: false })
                Node.SetActive(false);
            isLeaving = false;
        }
    }

    /// <summary>Each time the frame closes, its pages close with it and are set back as they first were.</summary>
    private sealed class ClosesItsPages : Component
    {
        protected override void OnDisable()
        {
            foreach (var name in (string[])["MultiRematchRequest_GetPanel", "MultiRematchRequestPanel_2", "MultiRematchRequestPanel_3",
                         "RematchRequestBackButton"])
                Node.Descendant(name).SetActive(false);
            foreach (var label in Node.AllBelow<Label>().Where(label => label.Node.Name.StartsWith("Rematch", StringComparison.Ordinal)))
            {
                label.Text = "";
                label.Node.SetActive(true);
            }
        }
    }
}
