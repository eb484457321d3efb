/*
 * Drives the timed reward's button, countdown and popups, while Logic holds the timer, the rewards
 * and canClaim. OnFrame keeps the button disabled and the countdown text fresh while time is left;
 * onCanClaim leads to OnCanClaim, which enables the button. A press runs Claim, which takes a
 * reward itself or opens the choice panel, and both ways end in ClaimReward, which claims, shows
 * the message and pays.
 */
namespace Vorad.Game.Menu.Rewards;

/// <summary>The timed reward's view: a button that counts down, and the message of a claim.</summary>
public sealed class TimedRewardsInterface(MenuController menu) : RewardView<TimedRewards>(menu)
{
    /// <summary>What a claim pays, whatever amount its reward shows.</summary>
    public const int Gold = 25;

    /// <summary>With two or more rewards, one cell for each.</summary>
    public readonly List<TimedRewardUI> rewardsUI = [];

    /// <summary>Holds those cells.</summary>
    public FadingPanel? panelAvailableRewards;

    public HitArea buttonClaim = null!;
    public Label textInfo = null!;

    /// <summary>The claim button can be pressed.</summary>
    public bool IsClaimable => buttonClaim.Enabled;

    public void Claim()
    {
        // Disabled before a reward is picked, so a second press cannot start another claim while
        // the choice panel is open; CloseChoice restores it.
        buttonClaim.Enabled = false;
        if (Logic.rewards.Count == 1)
            ClaimReward(0);
        else if (Logic.isRewardRandom)
            ClaimReward(Random.Range(0, Logic.rewards.Count));
        else
            panelAvailableRewards?.Show();
    }

    public void CloseChoice()
    {
        panelAvailableRewards?.Hide();
        buttonClaim.Enabled = Logic.canClaim;
    }

    /// <summary>Closes the message of a claim.</summary>
    public void buttonInPanelCloseSim()
    {
        panelAvailableRewards?.Hide();
        panelReward.Hide();
    }

    /// <summary>For developers: ends the wait.</summary>
    public void Reset() => Logic.Reset();

    protected override void OnEnable()
    {
        base.OnEnable();
        Logic.onCanClaim += OnCanClaim;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with OnEnable; otherwise each new enabling would add a handler and one event would
        // run OnCanClaim several times.
        Logic.onCanClaim -= OnCanClaim;
    }

    protected override void OnStart()
    {
        foreach (var (index, cell) in rewardsUI.Index())
            cell.Initialize(Logic.GetReward(index), () => ClaimReward(index));
        buttonClaim.Enabled = false;
        base.OnStart();
        // Reads the flag directly, so a reward that is already claimable does not have to wait for
        // an event.
        if (Logic.canClaim)
            OnCanClaim();
    }

    protected override void OnFrame()
    {
        // The single | calls Take for both triggers; with || the second would be left untaken
        // whenever the first was raised.
        if (Store.Take(RewardKeys.timedRewInPanelCloseTrigger) | Store.Take(RewardKeys.timedRewInPanel_TimedCloseTrigger))
            buttonInPanelCloseSim();
        if (Logic.timer <= TimeSpan.Zero)
            return;
        buttonClaim.Enabled = false;
        if (IsNewSecond(Logic.timer))
            textInfo.Text = Logic.GetFormattedTime();
    }

    private void OnCanClaim()
    {
        buttonClaim.Enabled = true;
        // The result is dropped: the call only matters for the second that IsNewSecond compares
        // with next.
        IsNewSecond(TimeSpan.Zero);
        if (Texts is { } texts)
            textInfo.Text = texts.TimedReady;
    }

    private void ClaimReward(int index)
    {
        // Cells of the choice panel call this without passing through Claim, so the flag is
        // checked here for both ways.
        if (!Logic.canClaim)
            return;
        panelAvailableRewards?.Hide();
        Logic.ClaimReward(index);
        ShowMessage(Logic.GetReward(index));
        if (Texts is { } texts)
            textWatchVideo.Text = texts.WatchVideo;
        Store[RewardKeys.lastClaimedTimedRewardAmount] = Gold;
        Menu.goldVerExternal(Gold);
    }
}
