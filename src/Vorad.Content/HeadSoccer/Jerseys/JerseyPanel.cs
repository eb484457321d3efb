using Vorad.Content.Models;
using Vorad.Content.Screens;
using Vorad.Content.Screens.Shop;
using Vorad.Content.Tuning;
using Vorad.Game.Customization;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// The jersey panel of the head-soccer menu, "blueCustPanel": from left to right the fighters, the chosen one in its jersey between
/// its arrows, and the jersey with its price; along the bottom the way back and the ready button of the start that led here. Its
/// <see cref="Customization"/> sits on "MainObj", and it opens itself when the menu's starts open the component.
/// </summary>
public static class JerseyPanel
{
    public const string Name = "blueCustPanel";

    /// <summary>Over the menu's screens.</summary>
    private const int Depth = 1;

    private const float FadeIn = 0.1f, TitleY = 318;

    private const float SlotsX = -490, FigureX = -62, BallX = 182, CardX = 428, FootY = -302;
    /// <summary>Online opponents whose two jerseys the panel keeps.</summary>
    private const int OnlineOpponents = 25;

    private const float SlotWidth = 204, SlotHeight = 88, SlotTop = 200, SlotPitch = 108;

    /// <summary>The panel's ground behind each fighter, by the order of the panel's seats.</summary>
    private static readonly Color[] Grounds = [0x3558E8, 0x2B7BD9, 0xD93A4A, 0xE0623A];

    /// <summary>What each of the panel's seats is in the match: its side's colours and its place.</summary>
    private static readonly (Seat Looks, Phrase Role)[] Roles =
        [(Seat.Blue, Texts.HsForward), (Seat.Blue, Texts.HsDefender), (Seat.Red, Texts.HsForward), (Seat.Red, Texts.HsDefender)];

    private static readonly Lazy<Mesh>[] Pedestals = [.. new[] { Seat.Blue, Seat.Red }.Select(side => new Lazy<Mesh>(() => new MeshKit()
        .Cylinder(4.3f, 0.6f, side.Color.Darker(0.2f), 48, bevel: 0.15f).At(0, -1.25f, 0)
        .Cylinder(3.8f, 0.8f, 0x4FC24A, 48).At(0, -0.65f, 0)
        .Cylinder(4.05f, 0.36f, Paints.Snow, 48, bevel: 0.14f).At(0, -0.22f, 0)
        .Inked()
        .Torus(2.2f, 0.06f, Paints.Snow, 40).Scaled(1, 0.2f, 1).At(0, -0.02f, 0)
        .Build()))];

    public static Node Build(HeadSoccerStage stage)
    {
        var panel = new Customization();
        (panel.formaFiyatListesiGoldint, panel.levelLockList) = ShopTuning.All[panel.Tab.Type];
        (panel.Blue_formalar, panel.Red_forma1) = (Jerseys.All(Seat.Blue), Jerseys.Of(Seat.Red, 0));
        panel.oppFoundedForms1 = new int[OnlineOpponents];
        panel.oppFoundedForms2 = new int[OnlineOpponents];
        panel.custBgColors = Grounds;

        // One player dresses Blue's two fighters; two players, or the computer against itself, dress all four.
        panel.SeatsShown = () => panel.currentStartStatus == "2" ? Seat.All.Count : 2;
        panel.levelLockText = Texts.ShopLevel;
        panel.Opened += () =>
        {
            stage.Main.redCostimizeEnable = true;
            panel.customizeMainPanelObj.SetActive(true);
            panel.customizeMainPanelObj.FadeTo(1, FadeIn);
        };
        panel.Closed += () => stage.Main.redCostimizeEnable = false;
        panel.Bought += _ => stage.Engine.Scene.Find(effectController.Tag)?.Find<effectController>()?.unlockedform();
        panel.GoldLacking += stage.Main.insuffGold_formOpen;
        var fighters = stage.World.SelectMany(static node => node.Tree()).ToLookup(static node => node.Name);
        stage.MainObj.With(panel, new SoccerKits
        {
            Shirts = [.. SoccerKits.Wearers.Select(wearer =>
                fighters[wearer.Fighter].FirstOrDefault()?.FindDescendant(CharacterArt.JerseyNode)?.Find<Model>())],
        });

        // A pale sky, which each seat's colour tints.
        var background = Backdrop.Of("BackgroundBlue", 0xF2EAEE);
        panel.BackgroundBlue = background;
        MainMenuScript? Menu() => stage.Engine.Scene.FindEvenInactive("MainMenuButtonsPanel")?.Find<MainMenuScript>();
        return panel.customizeMainPanelObj = new Node(Name,
            background,
            Sprite.Ribbon("Title", Texts.ShopJerseys, 420).At(0, TitleY).Anchored(Edge.Top),
            new Node("Seats", Seat.All.Select(seat => Slot(panel, seat))).At(SlotsX, 0),
            // Each side's player browses with the keys of the side, which plays with them.
            Catwalk.Build(panel, seat => Stage(panel, seat), seat => Roles[seat.Index].Looks).At(FigureX, 0),
            ItemCard.Build(panel, [.. Roles.Select(role => role.Looks)]).At(CardX, -2),
            new Node("Foot",
                Button.Colored("custBackButton", Texts.Back, () => Menu()?.custPanelBack(), Theme.Red, 240, 68, Icons.Back)
                    .At(SlotsX, FootY),
                LevelPlate(panel).At(FigureX, FootY),
                Button.Square("custSelectBallButton", Icons.Ball, () => Menu()?.custSelectBallBlue(), Theme.Orange, 84).At(BallX, FootY)
                    .ShownWhile(_ => panel._1playerStartButton.IsActiveSelf || panel.currentStartStatus == "2"),
                StartButton(panel, "startButton", () => Menu()?.readyToGoMatchSettingsScreen()).At(CardX, FootY)
                    .Keep(out panel._1playerStartButton),
                StartButton(panel, "_2playersStartButton", () => Menu()?.readyToGoMatchSettingsScreen()).At(CardX, FootY)
                    .ShownWhile(_ => panel.currentStartStatus == "2")))
            .With(Panel.Covering(Color.Clear), new UiRoot(Depth)).WithAlpha(0).Inactive();
    }

    private static Node Slot(Customization panel, Seat seat)
    {
        var (stand, (looks, role)) = (panel.Stands[seat.Index], Roles[seat.Index]);
        stand.Tab = new Node($"{seat.Outfit}Tab").With(new HitArea(SlotWidth, SlotHeight)).OnTap(() => panel.ChooseSeat(seat));
        return stand.playerLocalCustObj = new Node($"Seat{seat.Number}",
            Sprite.Rounded("Chosen", Color.White, SlotWidth + 8, SlotHeight + 8, 26).ShownWhile(_ => panel.ChosenSeat == seat),
            Sprite.Tile("Plate", looks.Color, SlotWidth, SlotHeight),
            Sprite.Slot("Frame", Theme.Paper, 66, 66, 16).At(-60, 4),
            Portrait(panel, seat, looks).At(-60, 4),
            Label.Heading("Team", looks == Seat.Blue ? Texts.HsKitBlue : Texts.HsKitRed, 112, 24).At(36, 18),
            Label.Heading("Role", role, 112, 18).At(36, -12),
            stand.Tab).AuthoredAt(ShopTab.SlotScale).At(0, SlotTop - seat.Index * SlotPitch);
    }

    private static Node Portrait(Customization panel, Seat seat, Seat looks) =>
        new Node("Portrait").With(new Figure(60, 60) { Mask = ThemeArt.Rounded(13) }).FilledOnShow(() => new Node("Stage",
            new Node("Camera").At(0, 8.9f, 24).Turned(2, 180, 0).With(new Camera { FieldOfView = 13.5f, IsStill = true }),
            KitFigure.Build(panel, seat, looks, committed: true).Turned(0, -14, 0)));

    private static Node Stage(Customization panel, Seat seat)
    {
        var looks = Roles[seat.Index].Looks;
        return Catwalk.Stand(seat, () => Pedestals[looks == Seat.Blue ? 0 : 1].Value.ToNode("Pedestal"),
            () => KitFigure.Build(panel, seat, looks, committed: false).With(new Turntable(16, 6)));
    }

    private static Node LevelPlate(Customization panel)
    {
        var label = Label.Line("levelLockObj", "", 230, 36).AuthoredAt(CustomizationPanel.standartLevelLockObjScale).At(24, -10);
        panel.levelLockObj = label.Get<Label>();
        return new Node("Level",
            Sprite.Slot("LevelPlate", Theme.Paper, 344, 76, 22)
                .Add(Sprite.Icon("Lock", Icons.Lock, 54).At(-128, 0), Label.Small("Caption", Texts.ShopUnlocksAt, 230).At(24, 19))
                .ShownWhile(_ => label.IsActive),
            label.Inactive());
    }

    /// <summary>
    /// A ready button. The first one is the panel's start button, which it hides while the browsed jersey is locked; the second
    /// is the two players' one, which always shows for them.
    /// </summary>
    private static Node StartButton(Customization panel, string name, Action start)
    {
        static Node Caption(string name, Phrase words, Picture icon) => new(name,
            Sprite.Icon("Icon", icon, 58).At(-132, 4),
            Label.Styled("Label", words, Theme.Outlined(40) with { Wraps = true, LineSpacing = 1.05f }, 256, 60).At(26, 4));

        var button = Button.Blank(name, start, Theme.Green, 364, 84);
        if (name != "startButton")
            return button.Add(Caption("Label", Texts.HsReady, Icons.Ball));
        button.Add(panel.startNormalLabel = Caption("startNormalLabel", Texts.HsReady, Icons.Ball),
            panel.startChampionshipLabel = Caption("startChampionshipLabel", Texts.HsReady, Icons.Ball),
            panel.custLabel_DoneCust = Caption("custLabel_DoneCust", Texts.ShopDone, Icons.Check),
            panel.startTournamentLabel = Caption("startTournamentLabel", Texts.ShopStartTournament, Icons.Bracket));
        return button.Inactive();
    }
}
