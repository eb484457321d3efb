using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Match;

/// <summary>
/// The end of a match: the winner's banner, the way back to the menu, the rematch and the prize, each waiting above the screen
/// until the match slides it in, with the level bar and the gold bar in the corners.
/// </summary>
public static class EndPanel
{
    private const float ButtonWidth = 340, ButtonHeight = 82;
    private const float TopRow = 290;

    public static Node Build(MainScript main, out Node levelPanel, out EndPanelWidgets widgets)
    {
        Node panel, blueWins, redWins, menu, rematch, prize;
        main.endgamePanel = new Node("endgamePanel",
            Panel.Dimmed("EndGamePanel",
                Banner("BlueWins", Texts.HsBlueTeam, Theme.Blue).At(0, 700).Keep(out blueWins),
                Banner("RedWins", Texts.HsRedTeam, Theme.Red).At(0, 700).Keep(out redWins),
                Button.Colored("menuButtonEndGame", Texts.MatchMenu, main.whoWins_OutFunction, Theme.Purple, ButtonWidth, ButtonHeight,
                    Icons.Home).At(0, 764).Keep(out menu),
                Button.Colored("rematchButtonEndGame", Texts.MatchRematch, main.rematchButtonFunction_EndGame, Theme.Green, ButtonWidth,
                    ButtonHeight, Icons.Rematch).At(0, 664).Keep(out rematch),
                Prize(main).At(-57, 564).Keep(out prize),
                LevelBar().At(-470, TopRow).Anchored(Edge.Top | Edge.Left).WithAlpha(0).Keep(out levelPanel),
                // The prize's coins land on its icon.
                StatusBars.Gold("goldBarEndGame", out _).At(MainScript.GoldBarTarget - Flight.GoldShift)).WithAlpha(0).Keep(out panel))
            .With(new ComesAfter("ControlButtonsPanel")).Inactive();
        widgets = new(panel, blueWins, redWins, menu, rematch, prize);
        return main.endgamePanel;
    }

    private static Node Banner(string name, Words side, Color color)
    {
        return new Node(name,
            Sprite.Shine("Shine", 620, color.Lighter(0.35f)).At(0, -10),
            Sprite.Ribbon("Ribbon", side, 420, color).Scaled(1.2f).At(0, 24),
            Sprite.Icon("Cup", Icons.Trophy, 88).At(-350, 30).Turned(0, 0, 12).With(new Wobble(6, 1.6f)),
            Sprite.Icon("Cup", Icons.Trophy, 88).At(350, 30).Turned(0, 0, -12).With(new Wobble(6, 1.6f)),
            Label.Title("Verdict", Texts.MatchWins, 640, 76).At(0, -62).With(new Pulse(0.06f, 1.2f)));
    }

    /// <summary>The gold and the XP that the match paid. The row's middle is 57 right of its node.</summary>
    private static Node Prize(MainScript main) => new("goldXpEndGame",
        Sprite.Slot("Frame", Theme.Night, 330, 64, 32).At(57, 0),
        Sprite.Icon("Coins", Icons.CoinPile, 76).At(-95, 4),
        main.golTextEndGame = Label.Heading("golTextEndGame", "0", 100, 36).Tinted(Theme.Gold).At(-10, 0),
        Sprite.Icon("Star", Icons.XpStar, 62).At(95, 2),
        main.xpTextEndGame = Label.Heading("xpTextEndGame", "0", 70, 36).Tinted(Color.Hex(0x9FDCFF)).At(165, 0));

    /// <summary>"levelPanel2": the player's level and XP, where the menu shows them, while the pause button is away.</summary>
    private static Node LevelBar()
    {
        var fill = Sprite.Rounded("Xp", Theme.Blue, 204, 30, 15);
        fill.Get<Sprite>().Pivot = new Vector2(0, 0.5f);
        return new Node("levelPanel2",
            Sprite.Slot("Frame", Theme.Night, 220, 42, 42).At(40, 0),
            fill.At(-62, 0).Following(XpPercent, static (xp, percent) => xp.Scaled(Math.Max(percent, 8) / 100f, 1)),
            Label.Heading("levelXpAmounth", "", 160, 20).At(44, 0)
                .Following(XpPercent, static (label, percent) => label.Get<Label>().Text = $"{percent}/100"),
            Sprite.Icon("Badge", Icons.LevelBadge, 72).At(-92, 0),
            Label.Heading("levelText", "", 38, 26).At(-92, 1).Showing(ProgressKeys.sonLevelDegeri));
    }

    private static int XpPercent(KeyValueStore store) => (int)(Math.Clamp(store[ProgressKeys.sonXpDegeri], 0, 1) * 100);
}
