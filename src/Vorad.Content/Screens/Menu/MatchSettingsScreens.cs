/*
 * Builds the settings dialogs of the three games that have them, and one help dialog. Pages does
 * the shared work: for each page of a family it makes a row with a slider for each seat, a cover
 * that sells the page, and a tab. The controls are collected in lists on MatchSettingsPages, and
 * changes go out through the callbacks bundled in Handlers. Pages lie on top of one another in the
 * same place.
 */
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The match settings of the brawl, of tanks and of combat, and the help that they share.</summary>
public static class MatchSettingsScreens
{
    private const float PageWidth = 860, PageHeight = 340, PageY = -66;
    private const float SliderWidth = 440;

    /// <summary>
    /// In the order of the family's pages, like the names and the save callbacks. The help dialog
    /// shows these three as well.
    /// </summary>
    private static readonly Picture[] BrawlIcons = [Icons.Heart, Icons.Jump, Icons.Lightning];
    private static readonly Picture[] ShooterIcons = [Icons.Lightning, Icons.Rematch, Icons.Shield, Icons.Clock];

    /// <summary>
    /// Save holds one callback per page, found by the page's number less one, so their order in
    /// Build matters. ShowPage and Buy get the page's number as text, counted from 1.
    /// </summary>
    private sealed record Handlers(Action Close, Action<string> ShowPage, Action<string> Buy, params Action<Node, float>[] Save);

    public static IEnumerable<Node> Build(MenuController menu) =>
    [
        Pages(menu, menu.sumoSettings, Texts.BrawlSettingNames, BrawlIcons,
            new(menu.SumoMatchSettingsPanelClose, menu.UpdateSumoMatchSettings, menu.buySumoGameSettings,
                menu.setSaveSumoSpeed, menu.setSaveSumoRotate, menu.setSaveSumoSize)),
        Pages(menu, menu.tankSettings, Texts.ShooterSettingNames, ShooterIcons,
            new(menu.TankMatchSettingsPanelClose, menu.UpdateTankMatchSettings, menu.buyTankGameSettings,
                menu.setSaveTankSpeed, menu.setSaveTankRotate, menu.setSaveTankSize, menu.setSaveTankReloadTime),
            Button.Danger("resetTankButton", Texts.ResetSettings, menu.resetTankGameSettings, 180, 56).At(340, -274)),
        Pages(menu, menu.combatSettings, Texts.ShooterSettingNames, ShooterIcons,
            new(menu.CombatMatchSettingsPanelClose, menu.UpdateCombatMatchSettings, menu.buyCombatGameSettings,
                menu.setSaveCombatSpeed, menu.setSaveCombatRotate, menu.setSaveCombatSize, menu.setSaveCombatReloadTime)),
        menu.infoMatchSettingsPanel.Dialog("infoMatchSettingsPanel", Texts.MatchSettings, 720, 480, menu.infoMatchSettingsPanelClose,
        [
            .. BrawlIcons.Select((icon, i) => Sprite.Icon("Icon", icon, 80).At((i - 1) * 110, 136)),
            Label.Body("Text", Texts.MatchSettingsHelp, 630, 196).At(0, -12),
            Button.Primary("infoMatchSettingsOkButton", Texts.Okay, menu.infoMatchSettingsPanelClose, 220).At(0, -164),
        ]),
    ];

    /// <summary>
    /// The names, the icons and the save callbacks must each have an entry for every page of the
    /// family, or the lookup throws. The extras are placed after the other parts.
    /// </summary>
    private static Node Pages(
        MenuController menu, MatchSettingsPages pages, Phrase[] names, Picture[] icons, Handlers on, params Node[] extras)
    {
        var family = pages.Family;
        // The well comes first because later parts are drawn over it.
        var parts = new List<Node> { Sprite.Well("Page", PageWidth, PageHeight).At(0, PageY) };
        foreach (var page in family.Pages)
        {
            var (i, number) = (page.Number - 1, $"{page.Number}");
            // ToList is needed because the rows are read twice below. Without it the second
            // reading would build new rows, and the listed sliders would not be those on the
            // screen. Seat 0 lands at -66 + 122 = 56, and seat 3 is 240 lower at -184.
            var rows = Seat.All.Select(seat => Row(family, page, seat, on.Save[i]).At(0, PageY + 122 - seat.Index * 80)).ToList();
            // Adds one list per page, with the sliders in seat order, so the first index is the
            // page and the second the seat.
            pages.Sliders.Add([.. rows.Select(row => row.AllBelow<Slider>().First())]);
            parts.AddRange(rows);
            // Follows the rows so that it lies over their sliders and catches the taps.
            parts.Add(Cover($"{family.Prefix}SettingsLock{number}", family.PagePrice, () => on.Buy(number)).ListedIn(pages.LockObjects));
            // A prefix of tank with a kind of ReloadTime gives setTankReloadButton.
            var tabName = $"set{Capital(family.Prefix)}{page.Kind.Replace("Time", "")}Button";
            // Centres the tabs: three stand at -216, 0 and 216, four at -324, -108, 108 and 324.
            // The 2f matters, since whole-number division would push four tabs half a step aside.
            parts.Add(Tab(pages, tabName, names[i], icons[i], () => on.ShowPage(number))
                .At((i - (family.Pages.Count - 1) / 2f) * 216, 160).ListedIn(pages.PageButtons));
        }
        parts.Add(Button.Round($"{family.Prefix}SettingsInfoButton", Icons.Info, menu.infoMatchSettingsPanelOpen, size: 60).At(-454, 254));
        return pages.Panel.Dialog($"{family.Prefix}MatchSettingsPanel", Texts.MatchSettings, 940, 540, on.Close, [.. parts, .. extras]);
    }

    /// <summary>
    /// The gold tile is the first child, so the icon and the caption stay visible over it.
    /// </summary>
    private static Node Tab(MatchSettingsPages pages, string name, Phrase caption, Picture icon, Action show) =>
        Button.Blank(name, show, Theme.ClosedTab, 194, 64,
            Sprite.Tile(MatchSettingsPages.ChosenMark, Theme.Gold, 194, 64).ListedIn(pages.ChosenMarks),
            Sprite.Icon("Icon", icon, 42).At(-64, 3),
            Label.Heading("Label", caption, 126, 26).At(22, 3))
        .AuthoredAt(MatchSettingsPages.ButtonScale).CanWobble(1.5f);

    /// <summary>
    /// The bar has the same name for all seats of a page, and the seat's number is in the name of
    /// the row around it. The callback gets the bar's node along with the new value.
    /// </summary>
    private static Node Row(GameFamily family, SettingPage page, Seat seat, Action<Node, float> save)
    {
        var slider = Slider.Knob($"{family.Prefix}{page.Kind}Bar", null, SliderWidth, color: seat.ThemeColor).At(50, 6);
        slider.Get<Slider>().Changed += value => save(slider, value);
        slider.Add(Label.Line("Label", "", 90, 28).At(SliderWidth / 2 + 86, 0).Keep(out Label percent));
        // Made into an array because the same labels go both into the slider and to SettingRange.
        // The i - 1 centres three words, at -170, 0 and 170.
        Node[] words = [.. MatchSettingsPages.RangeNames.Select((name, i) =>
            Label.Heading(name, Texts.SettingRanges[i], 130, 18).At((i - 1) * 170, -36).CanWobble(4))];
        slider.Add(words).With(new SettingRange(words, percent));
        return new Node($"set{Capital(family.Prefix)}{seat.Number}{page.Kind}",
            Sprite.Tile("Seat", seat.ThemeColor, 180, 58,
                Label.Heading("Label", "", 156, 25).Saying(Texts.PlayerNumber, seat.Number).At(0, 3)).At(-314, 0),
            slider);
    }

    /// <summary>Lies over a locked page's sliders, and is its buy button.</summary>
    private static Node Cover(string name, int price, Action buy)
    {
        // Has the size and place of the well, so the whole page acts as the button.
        var cover = Sprite.Slot(name, Theme.Night, PageWidth, PageHeight).At(0, PageY).OnTap(buy).Add(
            MenuPieces.Prize(Icons.Lock, 110).At(0, 68),
            Label.Heading("Text", Texts.UnlockSetting, PageWidth - 80, 28).At(0, -30),
            PriceTag(price, 220, 72).At(0, -104).With(new Pulse(0.05f)));
        cover.Get<Button>().Bounce = 0.2f;
        return cover;
    }

    /// <summary>Looks like a price button, for a cover that takes the tap itself.</summary>
    public static Node PriceTag(int price, float width, float height)
    {
        var tag = Button.Price("Price", $"{price}", null, width, height);
        // With its hit area off, the tag lets a tap through to the cover that it is shown on.
        tag.Get<HitArea>().Enabled = false;
        return tag;
    }

    /// <summary>
    /// Turns tank into Tank, whatever the language of the system. An empty word would throw.
    /// </summary>
    private static string Capital(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
