using static Vorad.Game.HeadSoccer.MissionKeys;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The ladder of numbered missions, on "PluginDeposu": the missions screen with three to a page, the skip for gold, and the start of a
/// mission's match, whose watchers and verdict are the other part of this class. Per-mission lists are indexed by number - 1. Only the
/// next open mission can be played or skipped; those without a rule can only be skipped.
/// </summary>
public sealed partial class Missions : Component
{
    /// <summary>The pages of the missions screen.</summary>
    public const int missionRange = 17;

    public const int PerPage = 3;

    private const float MenuCloseWait = 0.3f;
    private static readonly Vector3 Resting = new(0.75f);

    public MainScript ms = null!;
    public goalScript gs = null!;
    public ballStart bs = null!;
    public powerUps_ u = null!;

    /// <summary>The tints of a locked, the current and a finished mission.</summary>
    public Color redColor = new(1, 0, 0, 1), blueColor = new(0, 0, 1, 1), greenColor = new(0, 1, 0, 1);

    public IReadOnlyList<Phrase> missionDescriptions = [];
    public IReadOnlyList<int> missionGold = [], missionSkipGold = [];

    /// <summary>In levels: 0.25 fills a quarter of the bar.</summary>
    public IReadOnlyList<float> missionXp = [];

    /// <summary>A mission's name, with its number to fill in.</summary>
    public Phrase missionName;

    /// <summary>The left, middle and right place of the page.</summary>
    public readonly List<MissionSlot> slots = [];

    public Node leftArrow = null!, rightArrow = null!;
    public Label missionsConter = null!;

    public FadingPanel missionSkipPanel = null!;

    /// <summary>The skip panel's price.</summary>
    public Label missionSkipPrice = null!;

    private int Page => PageOf(Store);

    /// <summary>The stored page, kept to the screen's pages even when a save holds another number.</summary>
    public static int PageOf(KeyValueStore store) => Math.Clamp(store[currentMissionPage], 1, missionRange);

    /// <summary>The mission in a place (0 to 2) of a page.</summary>
    public static int MissionAt(int page, int place) => (page - 1) * PerPage + place + 1;
    private int Current => Store[currentMissionId];

    public static bool CanBePlayed(int n) => MissionRules.Of(n) is not null;

    public void startInit()
    {
        if (Store[firstStartStatusMission] != 0)
            return;
        Store[currentMissionPage] = 1;
        Store[currentMissionId] = 1;
        Store[firstStartStatusMission] = 1;
    }

    /// <summary>Redraws the three places of the current page.</summary>
    public void MissionScreenUpdate()
    {
        missionsConter.Text = $"{Page} / {missionRange}";
        foreach (var (place, slot) in slots.Index())
            Draw(slot, MissionAt(Page, place));
        ShowArrows();
    }

    /// <summary>Shows a lock on each mission that is neither the next nor finished.</summary>
    public void kilitGetir()
    {
        foreach (var (place, slot) in slots.Index())
        {
            var m = MissionAt(Page, place);
            if (m == Current || Store[isCompleted(m)] is 0 or 1)
                slot.ShowLock(m != Current && Store[isCompleted(m)] == 0);
        }
    }

    public void MissionRightArrow() => TurnTo(Page + 1);

    public void MissionLeftArrow() => TurnTo(Page - 1);

    /// <summary>The play button of the next mission: the missions screen closes, and the jersey panel of a one-player match opens.</summary>
    public void MissionStart()
    {
        if (!CanBePlayed(Current))
            return;
        Store[HeadSoccerKeys.isThisMissionMode] = 1;
        missionStartScreenStart();
    }

    public void missionStartScreenStart() => Restart(missionStartScreenStartNum());

    public void missionSkip()
    {
        ms.missionSkipOpenFlag = true;
        missionSkipPrice.Text = $"{missionSkipGold[Current - 1]}";
        missionSkipPanel.Show();
        slots.ForEach(static slot => slot.ShowLock(false));
    }

    public void missionCancel()
    {
        ms.missionSkipOpenFlag = false;
        missionSkipPanel.Hide();
        kilitGetir();
    }

    /// <summary>Pays the price of the next mission, which then counts as finished; it pays no prize.</summary>
    public void missionSkipSkip()
    {
        var price = missionSkipGold[Current - 1];
        missionCancel();
        if (!Store.TrySpend(price))
        {
            ms.insuffGoldOpen();
            return;
        }
        Store[isCompleted(Current)] = 1;
        ms.goldBarLabelsUpdate();
        Store[currentMissionId]++;
        MissionScreenUpdate();
    }

    /// <summary>A mission's XP as it is written, a share of a level: "0.18".</summary>
    public static string XpText(float xp) => xp.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        ms = Scene.Get("MainObj").Get<MainScript>();
        var ball = Scene.Get(ballStart.BallName);
        (gs, bs, u) = (ball.Get<goalScript>(), ball.Get<ballStart>(), ball.Get<powerUps_>());
        startInit();
        MissionScreenUpdate();
    }

    private Routine missionStartScreenStartNum()
    {
        Menu?.closeMissionModeScreen();
        yield return Wait.Seconds(MenuCloseWait);
        Menu?.onePlayerStart();
    }

    /// <summary>The head-soccer menu on "MainMenuButtonsPanel".</summary>
    public MainMenuScript? Menu { private get; init; }

    /// <summary>The match's level bar, "levelPanel2".</summary>
    public Node? LevelBar { private get; init; }

    /// <summary>The sound bank on "effectSource", whose whistle ends a mission's match.</summary>
    public effectController? Sounds { private get; init; }

    private void Draw(MissionSlot slot, int m)
    {
        slot.name.Say(missionName, m);
        slot.explanation.Phrase = missionDescriptions[m - 1];
        slot.goldText.Text = $"{missionGold[m - 1]}";
        slot.xpText.Text = XpText(missionXp[m - 1]);

        var isDone = Store[isCompleted(m)];
        if (m != Current && isDone is not (0 or 1))
            return;
        var (isCurrent, isFinished) = (m == Current, m != Current && isDone == 1);
        slot.tick.SetActive(isFinished);
        slot.completed.SetActive(isFinished);
        slot.ShowButtons(areShown: !isFinished, areLive: isCurrent, canBePlayed: CanBePlayed(m));
        slot.ShowLock(!isCurrent && !isFinished);
        slot.color.Color = isCurrent ? blueColor : isFinished ? greenColor : redColor;
        slot.Card.Get<Pulse>().Enabled = isCurrent;
        slot.Card.LocalScale = isCurrent ? Vector3.One : Resting;
    }

    private void TurnTo(int page)
    {
        Store[currentMissionPage] = Math.Clamp(page, 1, missionRange);
        MissionScreenUpdate();
    }

    private void ShowArrows()
    {
        leftArrow.SetActive(Page > 1);
        rightArrow.SetActive(Page < missionRange);
    }
}
