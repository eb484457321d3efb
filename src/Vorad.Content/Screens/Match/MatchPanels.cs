/*
 * Builds the two overlay panels of a match and connects their buttons to the GameController's
 * methods. Both methods store the panel they make on the match, Pause as a FadingPanel and End as
 * a plain Node, and hand out the widgets that have to be moved or filled in later. End makes one
 * banner for each seat and one for a draw, all hidden from the start, so whoever shows the result
 * picks by winner name. It reads match.Type while building, so the type must be set first.
 */
using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>The pause panel and the end panel. Their parts wait out of sight until the match slides them in.</summary>
public static class MatchPanels
{
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 82;
    /// <summary>
    /// Positive y is up: banners wait 1400 above the centre, and the end panel's buttons and prize
    /// wait the same distance or more below it.
    /// </summary>
    private const float Away = 1400;

    public static Node Pause(GameController match, out PausePanelWidgets widgets)
    {
        var title = Label.Title("Title", Texts.MatchPaused, 700, 76).At(0, 214).With(new PopIn(0.5f));
        // Widgets must be filled before the panel is made, as the panel takes its children from
        // them. Centres about 101 apart leave some 20 between buttons 82 high.
        widgets = new PausePanelWidgets(
            Button.Primary("resumeButton", Texts.MatchResume, match.contiuneFunction, ButtonWidth, ButtonHeight, Icons.Play).At(0, 537),
            Rematch("rematchButton", match, Theme.Blue).At(0, 638),
            Menu("menuButton", match).At(0, 740));
        return Panel.Dimmed("InGamePanel", title, widgets.Resume, widgets.Rematch, widgets.Menu)
            .AsPanel(match.ingamePanel = new FadingPanel(fadeIn: 0.4f, fadeOut: 0.3f));
    }

    public static Node End(GameController match, out EndPanelWidgets widgets)
    {
        var podium = new Node("Podium");
        (string Winner, Node Banner, Label Name)[] banners =
        [
            .. Seat.All.Select(seat => WithVerdict(Banner(seat.Name, seat.ThemeColor, Icons.Crown, "", Texts.MatchWins), match)),
            Banner(GameController.Draw, Theme.Purple, Icons.Shield, Texts.MatchNoWinner, Texts.MatchDraw),
        ];
        var cast = new Node("Cast").With(new EndCast(match));
        // ToDictionary throws on a repeated key, so seat names must differ from each other and
        // from GameController.Draw. The lower parts wait at -1400, -1600 and -1800, which keeps
        // them apart before they move.
        widgets = new EndPanelWidgets(banners.ToDictionary(banner => banner.Winner, banner => new EndBanner(banner.Banner, banner.Name)),
            Menu("menuButtonEndGame", match).At(0, -Away),
            Rematch("rematchButtonEndGame", match, Theme.Green).At(0, -Away - 200),
            Prize(match).At(60, -Away - 400));
        // The panel starts both inactive and transparent, so showing it takes two steps:
        // activating it and raising its alpha.
        return match.endgamePanel = Panel.Dimmed("EndGamePanel",
            [podium, .. banners.Select(banner => banner.Banner), cast, widgets.MenuButton, widgets.RematchButton, widgets.Prize])
            .WithAlpha(0).Inactive();
    }

    private static Node Rematch(string name, GameController match, Color color) =>
        Button.Colored(name, Texts.MatchRematch, match.RestartRound, color, ButtonWidth, ButtonHeight, Icons.Rematch);

    private static Node Menu(string name, GameController match) =>
        Button.Colored(name, Texts.MatchMenu, match.ReturnMenuFunction, Theme.Purple, ButtonWidth, ButtonHeight, Icons.Home);

    private static (string, Node, Label) Banner(string winner, Color color, Picture emblem, Words who, Words verdict)
    {
        // The label is looked up by the name "Label", so the lookup has to come before the
        // renaming. The returned Label belongs to that same node, which lets a winner's name be
        // written later.
        var ribbon = Sprite.Ribbon("Ribbon", who, 400, color).Scaled(1.25f).At(0, -14);
        var name = ribbon.Child("Label");
        name.Name = winner + "WinsText_";
        var banner = new Node(winner + "Wins",
            Sprite.Shine("Shine", 760, color.Lighter(0.35f)).At(0, -50),
            Sprite.Icon("Emblem", emblem, 104).At(0, 70).With(new Wobble(6, 1.6f)),
            ribbon,
            Label.Title("Verdict", verdict, 640, 88).At(0, -122).With(new Pulse(0.06f, 1.2f))).At(0, Away);
        return (winner, banner, name.Get<Label>());
    }

    /// <summary>A seat's banner also tells how the clock decided, when it did.</summary>
    private static (string, Node, Label) WithVerdict((string, Node Banner, Label) banner, GameController match)
    {
        banner.Banner.Add(ClockVerdict.Build(match).At(0, -186));
        return banner;
    }

    /// <summary>The match's gold, and the offer to triple it.</summary>
    private static Node Prize(GameController match) => new("goldEndGame",
        Sprite.Slot("Frame", Theme.Night, 240, 62, 62).At(-122, 0),
        Sprite.Icon("Coins", Icons.CoinPile, 80).At(-232, 4),
        Label.Heading("goldEndGame2", Texts.MatchGold, 80, 22).At(-148, 0),
        Label.Heading("golTextEndGame", $"+{match.Type.Gold}", 90).Tinted(Theme.Gold).At(-60, 0),
        Button.Video("_3xButton", "x3", match.areYouSureWatchVideoOpen_3x, 136, 70).At(82, 0).With(new Wobble()));
}
