namespace Vorad.Game.Menu.Rewards;

/// <summary>The calendar's view. It lies on the canvas of the menu's daily reward panel, and opens and closes that panel.</summary>
public sealed class DailyRewardsInterface(MenuController menu) : RewardView<DailyRewards>(menu)
{
    /// <summary>One cell for each day, in order.</summary>
    public readonly List<DailyRewardUI> dailyRewardsUI = [];

    public Node buttonClaim = null!, buttonClose = null!;
    public Label textTitle = null!, textClaim = null!, textCongratulations = null!, textClose = null!, textCloseReward = null!;

    /// <summary>Says that a day is ready, or how long until the next one is.</summary>
    public Label textTimeDue = null!;

    private bool isWaitingToShow;

    public bool readyToClaim { get; private set; }

    public void openDaily()
    {
        Refresh();
        panelReward.Hide(0);
        Show(true);
    }

    public void Claim()
    {
        // A pause may have changed what is on offer.
        Refresh();
        if (readyToClaim)
            Logic.ClaimPrize();
        Refresh();
    }

    public void buttonCloseSim() => Show(false);

    /// <summary>Closes the message of a claim.</summary>
    public void buttonInPanelCloseSim()
    {
        panelReward.Hide();
        Show(Logic.keepOpen);
        Menu.inSpecificMenuUI = false;
        Menu.newCupOpenPlayInstant();
    }

    /// <summary>For developers: lets hours go by.</summary>
    public void Advance(int hours)
    {
        Logic.debugTime += TimeSpan.FromHours(hours);
        Refresh();
    }

    /// <summary>For developers: forgets every claim.</summary>
    public void Reset()
    {
        Logic.Reset();
        Logic.debugTime = TimeSpan.Zero;
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Logic.onClaimPrize += OnClaimPrize;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Logic.onClaimPrize -= OnClaimPrize;
    }

    protected override void OnStart()
    {
        if (Texts is { } texts)
        {
            (textTitle.Text, textClaim.Text, textCongratulations.Text) = (texts.Title, texts.Claim, texts.Congratulations);
            (textClose.Text, textCloseReward.Text, textTimeDue.Text) = (texts.Close, texts.Close, texts.Ready);
        }
        if (Device.SystemLanguage == Language.Dutch)
            textWatchVideo.Text = "";
        for (var day = 1; day <= dailyRewardsUI.Count; day++)
            dailyRewardsUI[day - 1].Initialize(day, Logic.GetReward(day));
        base.OnStart();
    }

    protected override void Begin(bool isStartUp)
    {
        base.Begin(isStartUp);
        Refresh();
        isWaitingToShow = isStartUp && (Logic.keepOpen || readyToClaim);
        ShowIfWaiting();
    }

    protected override void OnFrame()
    {
        if (Store.Take(RewardKeys.dailyRewCloseTrigger) | Store.Take(RewardKeys.dailyRewInPanel_DailyCloseTrigger))
            buttonCloseSim();
        if (Store.Take(RewardKeys.dailyRewInPanelCloseTrigger))
            buttonInPanelCloseSim();
        ShowIfWaiting();
        if (Logic.isInitialized && !readyToClaim)
            UpdateStatus();
    }

    /// <summary>
    /// A time service may answer late: the calendar does not break in on a map's preview or on the shop, nor on a new player's
    /// first steps, so that the first words are in the language that they choose.
    /// </summary>
    private void ShowIfWaiting()
    {
        if (!isWaitingToShow || Menu.inSpecificMenuUI || Menu.blueCostimizeEnable || Menu.IsOnboarding)
            return;
        isWaitingToShow = false;
        Show(true);
    }

    private void Show(bool isShown)
    {
        if (isShown)
            Menu.dailyRewPanelOpen();
        else
            Menu.closeDailyFull();
        Menu.inSpecificMenuUI = isShown;
    }

    private void Refresh()
    {
        Logic.CheckRewards();
        dailyRewardsUI.ForEach(cell => cell.Refresh(Logic));
        readyToClaim = Logic.availableReward > 0;
        buttonClaim.SetActive(readyToClaim);
        buttonClose.SetActive(!readyToClaim);
        if (readyToClaim && Texts is { } texts)
            textTimeDue.Text = texts.Ready;
    }

    private void UpdateStatus()
    {
        var left = Logic.GetTimeDifference();
        if (left <= TimeSpan.Zero || Logic.availableReward > 0)
            Refresh();
        else if (Menu.dailyRewardOpenFlag && IsNewSecond(left) && Texts is { } texts)
            textTimeDue.Text = string.Format(texts.Waiting, RewardTexts.Clock(left));
    }

    private void OnClaimPrize(int day) => ShowMessage(Logic.GetReward(day));
}
