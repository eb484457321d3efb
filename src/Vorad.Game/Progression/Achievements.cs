using static Vorad.Game.Progression.CupKeys;

namespace Vorad.Game.Progression;

/// <summary>The thirty cups, three to a page: their state and their screen. Per-cup lists are indexed by id - 1.</summary>
public sealed partial class Achievements(ICupsHost menuController) : Component
{
    public const int PerPage = 3;
    public const int cupRange = Count / PerPage;

    /// <summary>Every player starts with this one.</summary>
    private const int WelcomeCup = 2;

    private const float EarnedSeconds = 1.25f;

    /// <summary>The cups' nodes. Each has a wobble, a pulse and the child "Look".</summary>
    public readonly List<Node> kupalarDizisi = [];

    /// <summary>The picture of each cup, by the cup, which is tinted while the cup is not earned.</summary>
    public readonly List<Sprite> cupLooks = [];

    /// <summary>For each place on the page: the marker of a reward that is not taken, and of one that is.</summary>
    public readonly List<Node> locked = [], unlocked = [];

    /// <summary>What every cup looks like until it is earned.</summary>
    public Color lockedTint;

    public Node nextbutton = null!, prevbutton = null!;
    public Label cupsConter = null!;

    private int Page => Store[currentCupsPage];

    public void cupSucceed(int id)
    {
        Start(cupsAnimation());
        Log.Info("cup Succeed");
        if (id is < 1 or > Count)
            return;
        Store[isCompleted(id)] = 1;
        Store[isReclaimed(id)] = RewardWaiting;
        cupsScreenUpdate();
    }

    public void cupsScreenUpdate()
    {
        foreach (var (i, cup) in kupalarDizisi.Index())
        {
            var isEarned = IsEarned(i + 1);
            cupLooks[i].Color = isEarned ? Color.White : lockedTint;
            cup.Get<Wobble>().Enabled = isEarned;
            cup.Get<Pulse>().Enabled = !isEarned;
        }
        if (!IsInDetail)
            sayfayaGoreAktifPasif();
    }

    /// <summary>Shows the cups of the current page, and their markers.</summary>
    public void sayfayaGoreAktifPasif()
    {
        if (Page is < 1 or > cupRange)
            return;
        foreach (var (i, cup) in kupalarDizisi.Index())
            cup.SetActive(i / PerPage == Page - 1);
        for (var place = 0; place < PerPage; place++)
        {
            var isTaken = Store[isReclaimed((Page - 1) * PerPage + place + 1)] == RewardTaken;
            locked[place].SetActive(!isTaken);
            unlocked[place].SetActive(isTaken);
        }
    }

    public void updateArrows()
    {
        nextbutton.SetActive(Page != cupRange);
        prevbutton.SetActive(Page != 1);
    }

    public void nextPageMode() => TurnTo(Page + 1);

    public void prevPageMode() => TurnTo(Page - 1);

    protected override void OnStart()
    {
        TurnTo(1);
        if (Store[cupsIcinBirKezCalisanPref] == 0)
        {
            for (var id = 1; id <= Count; id++)
                (Store[isCompleted(id)], Store[isReclaimed(id)]) = (0, 0);
            cupSucceed(WelcomeCup);
            Store[cupsIcinBirKezCalisanPref] = 1;
        }
        Cups1Baslat();
        Cups2Baslat();
        Cups3Baslat();
        cupsStartPositions = [.. kupalarDizisi.Select(static cup => cup.LocalPosition)];
    }

    /// <summary>The moment after a cup is earned; nothing is shown in it yet.</summary>
    private static Routine cupsAnimation()
    {
        yield return Wait.Seconds(EarnedSeconds);
    }

    private bool IsEarned(int id) => Store[isCompleted(id)] == 1;

    private void TurnTo(int page)
    {
        Store[currentCupsPage] = page;
        cupsConter.Text = $"{page} / {cupRange}";
        cupsScreenUpdate();
        updateArrows();
    }
}
