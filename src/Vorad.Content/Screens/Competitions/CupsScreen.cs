using Vorad.Content.Screens.Menu;
using Vorad.Content.Tuning;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Content.Screens.Competitions;

/// <summary>The hall of cups: three on their pedestals to a page, and a card for the one that is tapped.</summary>
public static class CupsScreen
{
    private const float Pitch = 350, CupSize = 270, CupY = 70;

    /// <summary>What the cups of each page are named by; on the last page each has a metal of its own.</summary>
    private static readonly string[] PageNames = ["BB", "SB", "GB", "BS", "SS", "GS", "BG", "SG", "GG"];

    private static readonly string[] LastNames = ["BigB", "BigS", "BigG"];

    private static readonly Picture Pedestal = Picture.Of(320, 190, p => p
        .Outlined(Form.Box(26, 30, 268, 156, 10), Brush.Vertical(Theme.Shade(Theme.ClosedTab), Theme.ClosedTab), Theme.Ink, 4)
        .Outlined(Form.Box(8, 6, 304, 36, 14), Brush.Vertical(Theme.Paper, Theme.Sand), Theme.Ink, 4)
        .Outlined(Form.Box(42, 66, 236, 78, 14), Brush.Vertical(0xFFE680, Theme.Gold, 0xF2A516), Theme.Ink, 3));

    /// <summary>The main screen's button. Its badge counts the rewards that wait.</summary>
    public static Node MenuButton(MenuController menu) =>
        MenuPieces.SideButton("cupsButton", Texts.Cups, Icons.Trophy, Theme.Teal, menu.playerCupsMode).Add(WaitingBadge());

    /// <summary>The number of earned cups whose rewards wait, on the corner of a button; hidden while there are none.</summary>
    public static Node WaitingBadge() =>
        Sprite.Badge("cupsBadge", "", height: 34).At(38, 34).With(new Pulse(0.15f))
            .Following(CupKeys.WaitingCups, static (badge, count) =>
                (badge.Alpha, badge.Child("Label").Get<Label>().Text) = (Math.Min(count, 1), $"{count}"));

    public static Node Build(MenuController menu) =>
        Hall("achievementsPanelUpdated", menu.achievements, Theme.Blue, menu.closeCupsModeScreen,
            Detail("cupsInformationUpdated", menu.achievements, () => menu.cupsInformationUpdated.IsOpen,
                menu.closeCupsExplanationModeScreen).AsPanel(menu.cupsInformationUpdated)).AsPanel(menu.cupsPanelUpdated);

    /// <summary>
    /// The cups on their podium with the pager and a way out; <paramref name="detail"/> lies under the cups, so that the tapped one
    /// flies in front of its card. Whatever <paramref name="more"/> holds stands in front of the podium.
    /// </summary>
    public static Node Hall(string name, Achievements cups, Color pattern, Action close, Node detail, params IEnumerable<Node> more)
    {
        cups.cupsExplanationHeader = Texts.CupTitles;
        cups.cupsExplanation = [.. CupTuning.All.Select(cup => (cup.Text, cup.Goal))];
        (cups.cupsGold, cups.cupsXp) = ([.. CupTuning.All.Select(cup => cup.Gold)], [.. CupTuning.All.Select(cup => cup.Xp)]);
        (cups.congratulations, cups.lockedTint) = (Texts.CupCongratulations, 0x6A68B0);
        (cups.cupsEndPosition, cups.cupsEndScale) = (new(-250, 10, 0), new(1.25f));

        return Panel.Patterned(name, pattern,
        [
            cups.Podium_Big = new Node("Podium_Big", Enumerable.Range(0, Achievements.PerPage).Select(place => Place(cups, place))),
            CompetitionPieces.Floor(Theme.Night).At(0, -232),
            Label.Title("Title", Texts.Cups, 600).At(0, 306),
            Pager(cups).At(0, -302),
            CompetitionPieces.Exit("cupsPanelClose", close),
            .. more,
            new Node("Detail", detail),
            new Node("Cups", Enumerable.Range(1, CupKeys.Count).Select(id => Cup(cups, id))),
        ]);
    }

    private static Node Place(Achievements cups, int place)
    {
        int Id(KeyValueStore store) =>
            Math.Clamp((store[CupKeys.currentCupsPage] - 1) * Achievements.PerPage + place + 1, 1, CupKeys.Count);
        return new Node($"Place{place + 1}",
            Sprite.Icon("Glow", Icons.Glow, 440).At(0, CupY).WithAlpha(0.5f),
            Sprite.Shine("Shine", 520).At(0, CupY).ShownWhile(store => store[CupKeys.isCompleted(Id(store))] == 1),
            Sprite.Icon("Pedestal", Pedestal, 320).At(0, -147),
            Label.Body("Title", "", 212, 66, 26).At(0, -157)
                .Following(Id, static (title, id) => title.Get<Label>().Phrase = Texts.CupTitles[id - 1]),
            Sprite.Icon($"locked_{place + 1}", Icons.Gift, 58).At(122, -196).ListedIn(cups.locked),
            Sprite.Icon($"unlocked_{place + 1}", Icons.GreenCheck, 58).At(122, -196).ListedIn(cups.unlocked)).At((place - 1) * Pitch, 0);
    }

    private static Node Pager(Achievements cups) => new("Pager",
        cups.prevbutton = Button.Round("prevbutton", Icons.Left, cups.prevPageMode, Theme.Orange, 76).At(-150, 0).OnKey(Key.Left),
        Label.Heading("cupsConter", "", 190, 40).Keep(out cups.cupsConter),
        cups.nextbutton = Button.Round("nextbutton", Icons.Right, cups.nextPageMode, Theme.Orange, 76).At(150, 0).OnKey(Key.Right));

    private static Node Cup(Achievements cups, int id)
    {
        var (page, place) = Math.DivRem(id - 1, Achievements.PerPage);
        var look = Sprite.Icon("Look", CupArt.Of(id), CupSize).With(new Twirl()).Keep(out Sprite picture).Add(
            Sprite.Icon("Lock", Icons.Lock, 84).At(0, 30).ShownWhile(store => store[CupKeys.isCompleted(id)] != 1),
            Sprite.Badge("Badge", "!", height: 52).At(96, 104).With(new Pulse(0.2f, 0.7f))
                .ShownWhile(store => store[CupKeys.isReclaimed(id)] == CupKeys.RewardWaiting));
        cups.cupLooks.Add(picture);
        return new Node($"Cup_{place + 1}{(page < PageNames.Length ? PageNames[page] : LastNames[place])}", look)
            .With(new HitArea(CupSize, CupSize), new Wobble(3, 2) { Phase = place / 3f }, new Pulse(0.025f, 2.4f), new PopIn())
            .OnTap(() => cups.ShowCup(id)).At((place - 1) * Pitch, CupY).Inactive().ListedIn(cups.kupalarDizisi);
    }

    /// <summary>The card of the tapped cup: what earns it, what it pays and its claim. It dims the hall behind it.</summary>
    public static Node Detail(string name, Achievements cups, Func<bool> isOpen, Action close)
    {
        cups.cupsGoldd = Reward("cupsGoldd", Icons.Coin, out cups.cupsGoldText);
        cups.cupsXpp = Reward("cupsXpp", Icons.XpStar, out cups.cupsXpText);
        var card = Panel.Card("Card", 980, 500,
            Sprite.Slot("openClosedBgObj", Color.White, 400, 420, 24).At(-250, 0).Keep(out cups.openClosedBgObj),
            Sprite.Shine("Shine", 400, Color.White).At(-250, 0),
            Label.Title("cupsExplanationHeaderText", "", 460, 50).At(208, 162).Keep(out cups.cupsExplanationHeaderText),
            Label.Body("cupsExplanationText", "", 450, 130, 28).At(208, 56).Keep(out cups.cupsExplanationText),
            cups.cupsGoldd.At(108, -58),
            cups.cupsXpp.At(318, -58),
            Label.Line("NotEarned", Texts.CupNotEarned, 440, 26).Tinted(Theme.SoftInk).At(208, -158).With(new CupProgress(cups))
                .ShownWhile(_ => !cups.claimReward.IsActiveSelf && !cups.claimReward2.IsActiveSelf && isOpen()),
            cups.claimReward = Button.Primary("claimReward", Texts.PrizeClaim, cups.claimRewardClick, 340, 80, Icons.Gift)
                .At(208, -158).With(new Pulse(0.04f)),
            cups.claimReward2 = Sprite.Pill("claimReward2", Texts.CupClaimed, 300, Icons.GreenCheck, 60).At(214, -110));
        return Panel.Dimmed(name, card.Closable("cupDetailClose", close).At(0, 6));
    }

    private static Node Reward(string name, Picture icon, out Label amount)
    {
        var pill = Sprite.Pill(name, "", 180, icon, 54);
        amount = pill.Child("Label").Get<Label>();
        return pill;
    }

    /// <summary>A cup's z is its upright axis: the flat picture shows a half turn about it as a twirl, and stays upright.</summary>
    private sealed class Twirl : Component
    {
        protected override void OnLateFrame()
        {
            var angle = Node.Parent!.LocalEuler.Z;
            Node.Turned(0, 0, -angle).Scaled(float.CosPi(angle / 90), 1);
        }
    }

    /// <summary>Under a cup that a count earns, how far the count has come instead of a bare "not earned".</summary>
    private sealed class CupProgress(Achievements cups) : Component
    {
        private (int Id, (int Count, int Goal)? Progress)? shown;

        protected override void OnLateFrame()
        {
            var id = Math.Clamp(Store[CupKeys.cupsId], 1, CupKeys.Count);
            var now = (id, cups.Progress(id));
            if (now == shown)
                return;
            shown = now;
            var label = Node.Get<Label>();
            if (now.Item2 is var (count, goal))
                label.Say(Texts.CupProgress, count, goal);
            else
                label.Phrase = Texts.CupNotEarned;
        }
    }
}
