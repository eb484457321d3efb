using Vorad.Content.Screens;
using Vorad.Content.Screens.Competitions;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.WorldCup;

/// <summary>
/// "worldCupMainPanel": on the left the player's country with its flag, the way in and out of the cup and the refresh; on the
/// right the state of the cup, the current match, and the top ten taking turns with the league table.
/// </summary>
public static class WorldCupPanel
{
    private const float LeftX = -380, RightX = 190, RightWidth = 700;
    private const float TableTop = 130, TableHeight = 330;

    public static Node Build(globalWorldCup cup)
    {
        cup.worldCupMainPanel = Panel.Patterned("worldCupMainPanel", Theme.Blue,
            Label.Title("Title", Texts.SoccerWorldCup, 600, 64).At(0, 312),
            CompetitionPieces.Exit("worldCupMainPanelClose", cup.closeWorldCupPanel),
            Country(cup).At(LeftX, -35),
            // The match's own widget says the same once the player is in the cup, so the line gives way to it.
            Label.Styled("yourStatusBar", "", Theme.Outlined(32) with { Wraps = true }, RightWidth, 90).At(RightX, 146)
                .Keep(out cup.yourStatusBar).Following(_ => cup.currentMatchMenuWidget.Alpha > 0.05f ? 0 : 1,
                    static (bar, shown) => bar.Alpha = shown),
            CurrentMatch(cup).At(RightX, 146),
            League(cup).At(RightX, -128),
            Label.Styled("Notice", "", Theme.Outlined(20) with { Wraps = true }, 420, 52).At(LeftX, -316).Keep(out Label notice))
            .WithAlpha(0).Inactive();
        cup.notices.Add(notice);
        return cup.worldCupMainPanel;
    }

    private static Node Country(globalWorldCup cup)
    {
        // Beside the refresh button, not on it: the dimmed button would dim the seconds too.
        var badge = Sprite.Badge("refreshLock", "", Theme.Night, 40, 54).At(170, -148);
        cup.refreshCountdown = badge.Child("Label").Named("refreshCountdown").Get<Label>();
        badge.Following(_ => cup.refreshCountdown.Text.Length, static (shown, length) => shown.Alpha = length > 0 ? 1 : 0);
        return Panel.Card("CountryCard", 400, 500,
            Label.Line("Caption", Texts.WcYourCountry, 340, 26).At(0, 204),
            Sprite.Icon("yourCountryFlag", Flags.Unknown, 130).At(0, 124).Keep(out cup.yourCountryFlag),
            Label.Styled("yourCountryName", "", Theme.Outlined(30), 340).At(0, 50).Keep(out cup.yourCountryName),
            Button.Plain("yourCountryButton", Texts.WcChooseCountry, cup.chooseCountryPanelOpen, 320, 64, Icons.Pencil).At(0, -22)
                .Keep(out cup.yourCountryButton),
            Button.Primary("joinToCupButton", Texts.WcJoin, cup.joinToCup, 320, 72, Icons.Play).At(0, -100).Keep(out cup.joinToCupButton),
            Button.Danger("leaveToCupButton", Texts.WcLeave, cup.leaveToCup, 184, 64, Icons.Door).At(-96, -178)
                .Keep(out cup.leaveToCupButton),
            Button.Colored("refreshButton", Texts.WcRefresh, cup.refreshTapped, Theme.Orange, 184, 64, Icons.Refresh).At(96, -178)
                .Keep(out cup.refreshButton),
            badge);
    }

    /// <summary>"currentMatchMenuWidget": both flags with their codes, and the time between them.</summary>
    private static Node CurrentMatch(globalWorldCup cup) => Sprite.Slot("currentMatchMenuWidget", Theme.Night, RightWidth, 120, 28).Add(
        Sprite.Icon("currentCountryFlag", Flags.Unknown, 104).At(-282, 0).Keep(out cup.currentCountryFlag),
        Label.Heading("currentCountryName", "", 130, 34).At(-162, 0).Keep(out cup.currentCountryName),
        Label.Title("Versus", Texts.WcVersus, 120, 44).At(0, 12),
        Label.Styled("currentMatchTimeonMenu", "", Theme.Outlined(18) with { Wraps = true }, 300, 44).At(0, -34)
            .Keep(out cup.currentMatchTimeonMenu),
        Label.Heading("opponentCountryName", "", 130, 34).At(162, 0).Keep(out cup.opponentCountryName),
        Sprite.Icon("opponentCountryFlag", Flags.Unknown, 104).At(282, 0).Keep(out cup.opponentCountryFlag)).WithAlpha(0)
        .Keep(out cup.currentMatchMenuWidget);

    /// <summary>The top ten and the table, in one golden frame, one after the other.</summary>
    private static Node League(globalWorldCup cup) => Panel.Card("LeagueCard", Theme.Gold, RightWidth, 400,
        new Node("featuresWidget",
            Label.Line("Caption", Texts.WcTopTen, 400, 30).At(0, 162),
            Label.Styled("top10List", "", Theme.Flat(24) with { Wraps = true, LineSpacing = 1.1f }, 440, TableHeight)
                .Tinted(Theme.Ink).Aligned(TextAlign.Left).At(-200, TableTop - TableHeight / 2 + 12).Keep(out cup.top10List))
            .Keep(out cup.featuresWidget),
        new Node("fullFixtureWidget",
            Label.Line("Caption", Texts.WcTable, 400, 30).At(-60, 162),
            Label.Line("PointsCaption", Texts.WcPoints, 120, 24).Tinted(Theme.SoftInk).At(250, 162),
            Label.Styled("Table", "", Theme.Flat(22) with { Wraps = true, LineSpacing = 1.05f }, 440, TableHeight)
                .Tinted(Theme.Ink).Aligned(TextAlign.Left).At(-280, TableTop - TableHeight / 2 + 12).Keep(out cup.leagueTable),
            Label.Styled("Points", "", Theme.Flat(22) with { Wraps = true, LineSpacing = 1.05f }, 120, TableHeight)
                .Tinted(Theme.Night).At(250, TableTop - TableHeight / 2 + 12).Keep(out cup.leaguePoints),
            // A page of the league up or down, the rest of the 48 beyond the eleven lines.
            Button.Round("tableUpButton", Icons.Up, () => cup.ScrollTable(-globalWorldCup.TableRows), Theme.Orange, 52).At(322, 90),
            Button.Round("tableDownButton", Icons.Down, () => cup.ScrollTable(globalWorldCup.TableRows), Theme.Orange, 52).At(322, -150))
            .WithAlpha(0).Keep(out cup.fullFixtureWidget));
}
