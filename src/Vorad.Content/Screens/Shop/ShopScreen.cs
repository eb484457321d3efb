/*
 * Builds the shop and ties it to the menu. Panels makes the four components and registers them;
 * Build then takes that array and makes one root for each, over a common ground and foot. While
 * building, Root and its helpers write the nodes they make into the panel's fields and stands,
 * through which the panel reaches them later. The roots start inactive and transparent, and
 * FadesWith derives the opacity of the common parts from whichever roots are active.
 */
using Vorad.Content.Screens.Menu;
using Vorad.Content.Tuning;
using Vorad.Game.Customization;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Shop;

/// <summary>The shop: four panels on one background. From left to right each has the seats, the figure and the item.</summary>
public static class ShopScreen
{
    /// <summary>
    /// These are shared between rows to keep columns aligned: the name fields stand under the
    /// figure, the start button under the card, and the back button under the seats.
    /// </summary>
    private const float SeatsX = -490, FigureX = -62, CardX = 428;
    private const float TabsY = 314, FootY = -302;
    private const float TabPitch = 166;
    private const float NameWidth = 320, PencilRoom = 44, PencilSize = 40;

    private static readonly Color[] Grounds = [0x3558E8, 0xD93A72, 0x10A68C, 0xFF962E];

    /// <summary>
    /// Looked up by ShopTab.Type, so the order here must match those numbers, as must the switches
    /// in KindButton.
    /// </summary>
    private static readonly (Phrase Title, Picture Icon)[] Kinds =
    [
        (Texts.ShopJerseys, Icons.Shirt), (Texts.ShopHats, Icons.Hat),
        (Texts.ShopWeapons, Icons.Sword), (Texts.ShopExpress, Icons.Hat),
    ];

    /// <summary>The four panels' components, handed to the menu in the order of their tabs.</summary>
    public static CustomizationPanel[] Panels(MenuController menu)
    {
        CustomizationPanel[] panels = [new Customization(), new Customization_2(), new Customization_3(), new Customization_4()];
        // This appends, so a second call with the same menu would register four more panels beside
        // the first.
        menu.outfitPanels.AddRange(panels);
        foreach (var panel in panels)
            panel.Bought += _ => menu.Particle_Confetti_DailyRewClaimedInstantiate();
        return panels;
    }

    public static Node Build(MenuController menu, CustomizationPanel[] panels)
    {
        var background = Backdrop.Of("BackgroundBlue", 0xF2EAEE);
        // Made into an array at once because the tabs node and both FadesWith components need the
        // same roots. A lazy sequence would build new ones, and overwrite the panels' fields, each
        // time it was walked.
        Node[] roots = [.. panels.Select(panel => Root(menu, panel, background))];
        return new Node("Shop",
            new Node("Ground", background).With(new FadesWith(roots)),
            new Node("Tabs", roots),
            new Node("Foot",
                Button.Colored("shopBackButton", Texts.Back, menu.CloseOutfitPanel, Theme.Red, 240, 68, Icons.Back).At(SeatsX, FootY),
                menu.botStatusTicks[MenuController.OutfitBotRow] =
                    MenuPieces.BotChip("shopBotDifficulty", menu, MenuController.OutfitTicks, menu.SettingsMenuIn)
                        .Scaled(240f / 260).At(SeatsX, FootY + 80),
                new Node("ClosingGuard").With(Panel.Covering(Color.Clear)).ShownWhile(_ => !menu.blueCostimizeEnable))
                .With(new FadesWith(roots)));
    }

    /// <summary>
    /// Gives the panel its price and level tables for its tab, and the background node and colour
    /// array that it has in common with the other panels. A change made to either through one panel
    /// is seen by all of them.
    /// </summary>
    private static Node Root(MenuController menu, CustomizationPanel panel, Node background)
    {
        (panel.formaFiyatListesiGoldint, panel.levelLockList) = ShopTuning.All[panel.Tab.Type];
        (panel.BackgroundBlue, panel.custBgColors) = (background, Grounds);

        return panel.customizeMainPanelObj = new Node($"customizeMainPanel_{panel.Tab.Type + 1}",
            Catwalk.Build(panel).At(FigureX, 0),
            new Node("Names", Seat.All.SelectMany(seat => NameFields(menu, panel.Stands[seat.Index], seat))).At(FigureX, FootY),
            SeatSlots.Build(panel).At(SeatsX, 0),
            ItemCard.Build(panel).At(CardX, -2),
            new Node("Verdict", [.. LevelPlate(panel), StartButton(menu, panel)]).At(CardX, FootY),
            new Node("Kinds", ShopTab.All.Select(kind => KindButton(menu, panel, kind))).At(-20, TabsY).Anchored(Edge.Top))
            .With(Panel.Covering(Color.Clear)).WithAlpha(0).Inactive();
    }

    /// <summary>Its "Sprite" is the lamp behind its picture.</summary>
    private static Node KindButton(MenuController menu, CustomizationPanel panel, ShopTab kind)
    {
        // Each panel has its own row of buttons, in which its own tab is the open one: gold,
        // without an action and without bounce. The row is centred for four kinds: types 0 to 3
        // stand at -249, -83, 83 and 249.
        var open = panel.Tab;
        Action[] switches =
            [menu.spcToCustNumExecute_1, menu.spcToCustNumExecute_2, menu.spcToCustNumExecute_3, menu.spcToCustNumExecute_4];
        var (isOpen, (title, icon)) = (kind == open, Kinds[kind.Type]);
        var button = Button.Blank(open.ButtonTo(kind), isOpen ? null : switches[kind.Type], isOpen ? Theme.Gold : Theme.ClosedTab, 150, 62,
            Sprite.Slot("Sprite", Color.White, 42, 42, 42).Add(Sprite.Icon("Icon", icon, 40)).At(-47, 3).CanWobble(10).Keep(out Node lamp),
            Label.Heading("Label", title, 92, 21).At(22, 3));
        panel.KindButtons.Add((kind, button, lamp));
        // Express has the same hat picture as the hats tab, and the bolt tells them apart. As a
        // child of the lamp it moves with it.
        if (kind == ShopTab.Express)
            lamp.Add(Sprite.Icon("Bolt", Icons.Lightning, 32).At(-13, -11));
        button.Get<Button>().Bounce = isOpen ? 0 : 1;

        // Whatever scales a panel gives them, the open tab looks an eighth larger than it is built, and the others as they are built.
        return button.AuthoredAt(isOpen ? open.OpenButtonScale / 1.12f : open.ButtonScale).At((kind.Type - 1.5f) * TabPitch, 0);
    }

    /// <summary>
    /// An iterator, so the stand's fields are set only as the sequence is walked. Blue gets a
    /// player field alone; other seats get a bot field too, in the same place. All start inactive.
    /// The pencil's centre is at (320 - 44) / 2 - 4 = 134, so it reaches from 114 to 154.
    /// </summary>
    private static IEnumerable<Node> NameFields(MenuController menu, SeatStand stand, Seat seat)
    {
        // The pencil that says a name can be changed has its own end of the bar, where it covers none of the name.
        Node Field(string name) => seat == Seat.Blue
            ? SettingsScreen.NameRow(menu, name, seat, NameWidth).Inactive()
            : SettingsScreen.NameRow(menu, name, seat, NameWidth, PencilRoom).Inactive()
                .Add(Sprite.Icon("Pencil", Icons.Pencil, PencilSize).At((NameWidth - PencilRoom) / 2 - 4, 3));

        yield return stand.playerNamesInputObj = Field(NameRows.Player(seat));
        if (seat != Seat.Blue)
            yield return stand.playerBotNamesInputObj = Field(NameRows.Bot(seat));
    }

    /// <summary>It stands where the start button does while the item is owned.</summary>
    private static IEnumerable<Node> LevelPlate(CustomizationPanel panel)
    {
        if (!panel.Tab.HasLevelGate)
        {
            // Root walks this sequence before it calls StartButton, so the panel's start button is
            // not set yet. The condition must stay a lambda that reads the field later.
            yield return ExpressOffer.Sign().ShownWhile(_ => !panel._1playerStartButton.IsActiveSelf);
            yield break;
        }
        panel.levelLockText = Texts.ShopLevel;
        var label = Label.Line("levelLockObj", "", 230, 36).AuthoredAt(CustomizationPanel.standartLevelLockObjScale).At(24, -10);
        // The plate follows the label's active state, so switching levelLockObj on or off is
        // enough to show or hide both. The label comes after the plate as its sibling, not its
        // child, so hiding the plate can't affect the state it depends on.
        yield return Sprite.Slot("LevelPlate", Theme.Paper, 344, 76, 22)
            .Add(Sprite.Icon("Lock", Icons.Lock, 54).At(-128, 0), Label.Small("Caption", Texts.ShopUnlocksAt, 230).At(24, 19))
            .ShownWhile(_ => label.IsActive);
        yield return label.Keep(out panel.levelLockObj).Inactive();
    }

    private static Node StartButton(MenuController menu, CustomizationPanel panel)
    {
        static Node Caption(string name, Phrase words, Picture icon) => new(name,
            Sprite.Icon("Icon", icon, 58).At(-132, 4),
            Label.Styled("Label", words, Theme.Outlined(40) with { Wraps = true, LineSpacing = 1.05f }, 256, 60).At(26, 4));

        Action start = panel.Tab == ShopTab.Express ? menu.startGameFULL3 : menu.startGameFULL2;
        // The captions share one place on the button. Fight and Play exclude each other through
        // BrawlIsPicked; the choice between the normal, championship, tournament and done captions
        // is left to whoever uses the panel's fields.
        var button = panel._1playerStartButton = Button.Blank("startButton", start, Theme.Green, 364, 84,
            panel.startNormalLabel = new Node("startNormalLabel",
                Caption("Fight", Texts.ShopFight, Icons.Sword).ShownWhile(Bindings.BrawlIsPicked),
                Caption("Play", Texts.Play, Icons.Play).ShownWhile(store => !Bindings.BrawlIsPicked(store))),
            panel.startChampionshipLabel = Caption("startChampionshipLabel", Texts.ShopStartChampionship, Icons.Trophy),
            panel.custLabel_DoneCust = Caption("custLabel_DoneCust", Texts.ShopDone, Icons.Check));
        // On the Express panel startTournamentLabel is not assigned here.
        if (panel.Tab != ShopTab.Express)
            button.Add(panel.startTournamentLabel = Caption("startTournamentLabel", Texts.ShopStartTournament, Icons.Bracket));
        return button.With(new Pulse(0.025f, 1.2f));
    }

    /// <summary>What the panels share is there while any of them is, so that it stands still when the player switches tabs.</summary>
    private sealed class FadesWith(Node[] panels) : Component
    {
        /// <summary>
        /// Sets the opacity at once, so that no old value is left until the first late frame.
        /// </summary>
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame()
        {
            var (alpha, shown) = (0f, 0);
            foreach (var panel in panels)
            {
                if (panel.IsActive)
                    (alpha, shown) = (panel.Alpha, shown + 1);
            }
            // With no active panel this is 0, and with one it is that panel's alpha. With two, as
            // when one fades from 0.7 while the other is at 0.3, it is 1, so the common parts
            // don't dim during the change.
            Node.Alpha = shown > 1 ? 1 : alpha;
        }
    }
}
