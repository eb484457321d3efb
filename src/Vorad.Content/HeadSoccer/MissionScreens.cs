/*
 * Creates the Missions component, fills it with texts, rewards and prices, and builds the screens
 * around it. Build shares that one instance with the main script and the menu script, then adds
 * the mission page, the skip question and the two result panels to the UI. The page holds a card
 * for each place, not for each mission: a card works out its mission from the page in the
 * key-value store, and its labels and icons are handed to Missions in a MissionSlot. The card,
 * arrow and skip buttons lead back into Missions, while closing goes to the menu script and the
 * gold bar to MainScript.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Competitions;
using Vorad.Content.Tuning;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The missions screen with its skip panel, and the panels of a won and a lost mission.</summary>
public static class MissionScreens
{
    /// <summary>
    /// Centres 350 apart with cards 310 wide leave 40 between neighbours.
    /// </summary>
    private const float Pitch = 350;
    private const float CardWidth = 310, CardHeight = 430;

    /// <summary>Overshoots a little and settles, for what slides into view.</summary>
    private static readonly Curve ComingIn = new((0, 0), (0.3f, 0.8f), (0.62f, 1.02f), (1, 1));

    /// <summary>
    /// Needs stage.Main, its mms and its missionEx to be set already, since they are dereferenced
    /// here.
    /// </summary>
    public static void Build(HeadSoccerStage stage)
    {
        // Sounds comes from the first world node named like effectController.Tag, and stays null
        // if no node has that name.
        var missions = new Missions
        {
            missionDescriptions = Texts.HsMissionGoals,
            missionGold = MissionTuning.Gold,
            missionXp = MissionTuning.Xp,
            missionSkipGold = MissionTuning.SkipGold,
            missionName = Texts.HsMissionName,
            redColor = Theme.Red,
            blueColor = Theme.Blue,
            greenColor = Theme.Green,
            Menu = stage.Main.mms,
            LevelBar = stage.Ui.FindDescendant("levelPanel2"),
            Sounds = stage.World.SelectMany(static node => node.Tree()).FirstOrDefault(static node => node.Name == effectController.Tag)
                ?.Find<effectController>(),
        };
        stage.PluginDeposu.With(missions);
        TagCrossbars(stage);
        (stage.Main.mis, stage.Main.mms.mis) = (missions, missions);
        // Sets the curve only if none is there yet, so one assigned earlier wins.
        stage.Main.easeCurveIn ??= ComingIn;

        // Screen fills missions.slots and sets fades while these arguments are evaluated, so the
        // fade node can be handed to the menu script only afterwards.
        stage.Ui.Add(
            stage.Main.mms.missionsPanel = Screen(missions, stage, out var fades),
            SkipPanel(missions),
            MissionResults.Success(stage.Main, missions),
            MissionResults.Failure(stage.Main, missions));
        stage.Main.mms.MissionFade = fades;
        // The label is looked up by name below missionEx, so the node's name there must stay in
        // step with this string.
        stage.Main.missionExLabel = stage.Main.missionEx.Descendant("missionExLabel").Get<Label>();
    }

    /// <summary>The ball counts its hits of Red's crossbar for the missions by the crossbar's tag.</summary>
    private static void TagCrossbars(HeadSoccerStage stage)
    {
        // Nodes are matched by name and get that same text as their tag. The loop covers all
        // matches, not just the first.
        foreach (var bar in stage.World.SelectMany(static node => node.Tree()).Where(static node => node.Name == ballStart.CrossbarTag))
            bar.Tag = ballStart.CrossbarTag;
    }

    /// <summary>The menu's controller, found when a button asks for it.</summary>
    internal static MainMenuScript? Menu(HeadSoccerStage stage) =>
        stage.Engine.Scene.FindEvenInactive("MainMenuButtonsPanel")?.Find<MainMenuScript>();

    /// <summary>
    /// Two nodes share the showing: the outer missionsPanel is inactive, while the patterned panel
    /// inside carries the alpha and is handed out as fades. The menu script is looked up at the
    /// tap, not while building, and closing does nothing if it isn't found.
    /// </summary>
    private static Node Screen(Missions missions, HeadSoccerStage stage, out Node fades) => new Node("missionsPanel",
        Panel.Patterned("missionPanel", Theme.Teal,
            Label.Title("Title", Texts.HsMissions, 600).At(0, 306),
            CompetitionPieces.Floor(Theme.Night).At(0, -262),
            new Node("Places", Enumerable.Range(0, Missions.PerPage).Select(place => Place(missions, place))),
            Pager(missions).At(0, -310),
            CompetitionPieces.Exit("missionPanelClose", () => Menu(stage)?.closeMissionModeScreen()),
            GoldBar(stage.Main).At(-490, 290).Anchored(Edge.Top | Edge.Left)).WithAlpha(0).Keep(out fades)).Inactive();

    /// <summary>The gold that pays for skips; a tap offers more, over this screen.</summary>
    private static Node GoldBar(MainScript main)
    {
        // The stored gold serves only as a trigger here: the follower ignores the values passed to
        // it and lets the counter refresh itself.
        var bar = StatusBars.Gold("missionGoldBar", out var counter).With(new HitArea(210, 56)).OnTap(main.missionInGoldPanelOpen);
        bar.Add(Sprite.Badge("More", "+", Theme.Green, 38).At(-92, 0));
        return bar.Following(store => store.Gold(), (_, _) => counter.GoldTextRegularUpdate());
    }

    /// <summary>
    /// The arrows also answer to the left and right keys. The page label between them starts empty
    /// and is handed to Missions.
    /// </summary>
    private static Node Pager(Missions missions) => new("Pager",
        missions.leftArrow = Button.Round("leftArrow", Icons.Left, missions.MissionLeftArrow, Theme.Orange, 76).At(-150, 0).OnKey(Key.Left),
        Label.Heading("missionsConter", "", 190, 40).Keep(out missions.missionsConter),
        missions.rightArrow = Button.Round("rightArrow", Icons.Right, missions.MissionRightArrow, Theme.Orange, 76).At(150, 0)
            .OnKey(Key.Right));

    /// <summary>One mission's card: its number, a picture of its state, what it asks, what it pays, and its buttons.</summary>
    private static Node Place(Missions missions, int place)
    {
        // The slot is filled piece by piece while the card is built, and is complete only after
        // the name and color assignments below.
        var slot = new MissionSlot();
        // The mission is worked out from the store at each call, because the same card serves a
        // different mission on another page.
        bool IsPlayable(KeyValueStore store) => Missions.CanBePlayed(MissionAt(store, place));
        // Only three names exist, so Missions.PerPage must not exceed 3; a place of 3 would throw
        // here.
        var side = new[] { "Left", "Middle", "Right" }[place];
        // A playable mission shows its prizes, with Skip at x 71 beside Play; otherwise the skip
        // price takes the prizes' place and Skip moves to x 0. The price index is the mission
        // number, capped at MissionKeys.Count, minus 1: mission 1 reads entry 0, and a number past
        // the end reads entry Count - 1 instead of overrunning the array.
        var card = Sprite.Tile($"mission{side}", Color.White, CardWidth, CardHeight,
            Sprite.Ribbon($"mission{side}Ribbon", "", 330, Theme.Gold).At(0, 204).Keep(out Node ribbon),
            Sprite.Icon("Glow", Icons.Glow, 190).At(0, 126).WithAlpha(0.6f),
            Sprite.Icon("Ball", Icons.Ball, 108).At(0, 126).With(new Wobble(8, 2.4f) { Phase = place / 3f })
                .ShownWhile(store => store[MissionKeys.currentMissionId] == MissionAt(store, place)),
            Sprite.Icon($"kilit{side}", Icons.Lock, 96).At(0, 134).Keep(out slot.lockIcon),
            Label.Heading($"{side.ToLowerInvariant()}LockText", Texts.HsMissionLocked, 240, 28).At(0, 66).Keep(out slot.lockText),
            Sprite.Icon($"tick{place + 1}", Icons.GreenCheck, 108).At(0, 126).With(new PopIn()).Keep(out slot.tick),
            Sprite.Well("Well", 270, 108,
                Label.Body($"mission{side}Explanation", "", 248, 94, 22).Keep(out slot.explanation)).At(0, -12),
            Prize(Icons.Coin, $"mission{side}GoldText", out slot.goldText).At(-68, -100).ShownWhile(IsPlayable),
            Prize(Icons.XpStar, $"mission{side}XpText", out slot.xpText).At(68, -100).ShownWhile(IsPlayable),
            Sprite.Pill($"mission{side}SkipPrice", "", 170, Icons.CoinPile, 48).At(0, -100).ShownWhile(store => !IsPlayable(store))
                .Following(store => MissionTuning.SkipGold[Math.Min(MissionAt(store, place), MissionKeys.Count) - 1],
                    static (pill, price) => pill.Child("Label").Get<Label>().Text = $"{price}"),
            Button.Primary($"mission{side}PlayButton", Texts.HsMissionPlay, missions.MissionStart, 134, 64).At(-71, -166)
                .Keep(out slot.playButton),
            Button.Colored($"mission{side}SkipButton", Texts.HsMissionSkip, missions.missionSkip, Theme.Gold, 134, 64).At(71, -166)
                .Following(store => IsPlayable(store) ? 1 : 0, static (button, playable) => button.LocalPosition = new(playable * 71, -166, 0))
                .Keep(out slot.skipButton),
            Sprite.Pill($"mission{side}Complated", Texts.HsMissionDone, 220, Icons.GreenCheck, 58).At(8, -166).Keep(out slot.completed));
        slot.name = ribbon.Child("Label").Get<Label>();
        slot.color = card.Get<Widget>();
        // A tap on the card calls the same MissionStart as the Play button. The phases 0, 1/3 and
        // 2/3 keep the cards from pulsing in step.
        card.With(new HitArea(), new Pulse(0.03f, 1.6f) { Phase = place / 3f }).OnTap(missions.MissionStart);
        // Places are built in the order 0, 1, 2, so a slot's index in the list is its place.
        missions.slots.Add(slot);
        // Place 0 lands at x -350, place 1 at 0 and place 2 at 350.
        return card.At((place - 1) * Pitch, -6);
    }

    private static int MissionAt(KeyValueStore store, int place) => Missions.MissionAt(Missions.PageOf(store), place);

    /// <summary>A mission's gold or XP on a pill; the label keeps the name given.</summary>
    internal static Node Prize(Picture icon, string name, out Label amount, float width = 124, float height = 44)
    {
        // Both lookups use the name "Label", so the renaming has to come last. Afterwards that
        // name no longer finds the label, and callers use amount instead.
        var pill = Sprite.Pill(name + "Pill", "", width, icon, height);
        amount = pill.Child("Label").Get<Label>();
        pill.Child("Label").Name = name;
        return pill;
    }

    private static Node SkipPanel(Missions missions)
    {
        // The dialog's own close action and the cancel button both call missionCancel, so the two
        // ways out act alike.
        var card = Panel.Dialog("Card", Texts.HsMissionSkipTitle, 620, 360, missions.missionCancel,
            Sprite.Icon("Coins", Icons.CoinPile, 120).At(-200, 30),
            Label.Body("Text", Texts.HsMissionSkipText, 340, 130, 24).At(70, 40),
            Button.Price("missionSkipSkip", "", missions.missionSkipSkip, 230, 78).At(-130, -106).Keep(out Node pay),
            Button.Plain("missionCancel", Texts.HsMissionCancel, missions.missionCancel, 230, 78).At(130, -106));
        // The pay button is built with an empty text; Missions gets its label for the price.
        missions.missionSkipPrice = pay.Child("Label").Get<Label>();
        return Panel.Dimmed("missionSkipPanel", card).AsPanel(missions.missionSkipPanel = new FadingPanel(fadeIn: 0.5f, fadeOut: 0.3f));
    }
}
