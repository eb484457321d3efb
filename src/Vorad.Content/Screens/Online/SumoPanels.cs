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

    /// <summary>"3", "2", "1" and "GO" over the shade, and the waiting line inside it.</summary>
    public static Node CountDown() => new("CountDown",
        new Node("StarterShadow",
                Label.Styled("playersWaitin", "", Theme.Outlined(40), 700).At(0, 150).Add(
                    Label.Styled("playersWaitinShad", "", Theme.Outlined(40) with { Color = Theme.Ink.WithAlpha(0.35f) }, 700)
                        .At(3, -4)))
            .With(new Sprite { FillsWindow = true }, new Rearms()).Tinted(Shade).Inactive(),
        new Node("Counts",
            Count("StarterTimer", "3", Theme.Red),
            Count("StarterTimer_", "2", Theme.Orange),
            Count("StarterTimer__", "1", Theme.Gold),
            Count("StarterTimerGO", Texts.MatchGo, Theme.Green)).At(0, 60));

    /// <summary>The scorer's name, and "scores!" under it, parked off the left edge.</summary>
    public static Node Banner() => new Node("Scored",
        Label.Styled("scoredInfoLabel", "", Theme.Outlined(58), 620).At(-BannerAway, 0).Add(
            Label.Styled("scoredInfoLabelScoredText", Texts.OnlineScored, Theme.Outlined(34), 520).Turned(0, 0, 3).At(0, -56)))
        .At(-BannerIn, 150);

    public static Node End() => new Node("EndGamePanel",
        [
            .. Seat.All.Select(Winner),
            Button.Colored("menuButtonEndGame", Texts.MatchMenu, null, Theme.Purple, ButtonWidth, ButtonHeight, Icons.Home).At(0, 688),
            RematchButton().At(0, 667),
            Gold().At(77, 619.8f),
        ]).With(Panel.Covering(Theme.Dim), new EndsWithTheMatch()).WithAlpha(0).Inactive();

    /// <summary>
    /// The rematch panels in their frame: the asked side's, the asking side's with two players and with three, and the asking
    /// side's way back when no answer came.
    /// </summary>
    public static Node Rematch()
    {
        var frame = Panel.Dialog("MultiRematchRequestPanelMain", Texts.OnlineRematchTitle, 620, 360, null,
            Asked().Inactive(),
            Asking("MultiRematchRequestPanel_2").Inactive(),
            new Node("MultiRematchRequestPanel_3", Asking("MultiRematchRequestPanel__1")).Inactive(),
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
    private static Node Winner(Seat seat)
    {
        var nameStyle = Theme.Outlined(40);
        return new Node(seat.Name + "Wins",
            Sprite.Shine("Shine", 700, seat.ThemeColor.Lighter(0.35f)).At(0, -30),
            new Node("Ribbon", Label.Styled(seat.Name + "WinsTextShad_", "", nameStyle with { Color = Theme.Ink.WithAlpha(0.5f) }, 400)
                    .At(3, 2),
                Label.Styled(seat.Name + "WinsText_", "", nameStyle, 400).At(0, 6))
                .With(new Sprite(ThemeArt.Ribbon(520, seat.ThemeColor))),
            Sprite.Icon("Crown", Icons.Crown, 84).Turned(0, 0, 14).At(-232, 40).With(new Wobble(6, 1.6f)),
            Label.Title("Verdict", Texts.MatchWins, 640, 76).At(0, -88).With(new Pulse(0.06f, 1.2f))).At(0, WinnerAway);
    }

    /// <summary>This player's gold, which the winner's coins fly to the bar to raise.</summary>
    private static Node Gold() => new("goldEndGame",
        Sprite.Slot("Frame", Theme.Night, 250, 62, 62).At(-77, 0),
        Sprite.Icon("Coins", Icons.CoinPile, 80).At(-192, 4),
        Label.Heading("goldEndGameLabel", Texts.MatchYourGold, 90, 22).At(-112, 0),
        Label.Heading("goldLabel", "0", 110).Tinted(Theme.Gold).At(-20, 0).With(new GoldAnimation()));

    /// <summary>"Somebody wants a rematch!", the seconds left, and the answers.</summary>
    private static Node Asked() => new("MultiRematchRequest_GetPanel",
        Label.Body("RematchRequestLabel", "", 540, 80, 28).At(0, 60),
        Counter().At(0, -20),
        Button.Primary("rematchAccept", Texts.OnlineAccept, null, 230, 72, Icons.Check).At(-130, -112),
        Button.Danger("rematchDecline", Texts.OnlineDecline, null, 230, 72, Icons.Close).At(130, -112));

    /// <summary>The wait for an answer, and the answer in its place when it comes.</summary>
    private static Node Asking(string name) => new(name,
        Label.Body("RematchRequestLabel", "", 540, 80, 28).At(0, 60),
        Counter().At(0, -20),
        Label.Body("RematchResultLabel", "", 540, 80, 30).At(0, 40),
        Label.Styled("RematchRequestStatus", "", Theme.Outlined(40) with { Color = Theme.Gold }, 540).At(0, -40));

    private static Node Counter() =>
        Sprite.Slot("Dial", Theme.Night, 110, 70, 35).Add(Label.Styled("RematchRequestCounter", "", Theme.Outlined(40), 100));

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
