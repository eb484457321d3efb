/*
 * Fills the cells that show single rewards. DailyRewardsInterface gives each calendar cell its day
 * and prize once through Initialize, then calls Refresh whenever the calendar's state may have
 * changed; the cell keeps no progress of its own. A timed cell is filled once and passes its
 * clicks on.
 */
namespace Vorad.Game.Menu.Rewards;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardUI : Component
{
    public enum DailyRewardState { UNCLAIMED_AVAILABLE, UNCLAIMED_UNAVAILABLE, CLAIMED }

    public Label textDay = null!, textReward = null!;
    public Sprite imageReward = null!;
    public Widget imageRewardBackground = null!;
    public Color colorClaim, colorUnclaimed;
    public bool showRewardName;

    /// <summary>What shows only on the day that can be claimed, and only on one that has been.</summary>
    public Node availableMark = null!, claimedMark = null!;

    public int day { get; private set; }
    public Reward reward { get; private set; } = null!;
    public DailyRewardState state { get; private set; }

    public void Initialize(int number, Reward prize)
    {
        (day, reward) = (number, prize);
        textDay.Text = $"Day {day}";
        // A prize without a positive amount shows its unit alone; one of 50 shows "50", or the
        // unit after it with showRewardName.
        textReward.Text = prize.reward <= 0 ? prize.unit : showRewardName ? $"{prize}" : $"{prize.reward}";
        imageReward.Picture = prize.sprite;
    }

    public void Refresh(DailyRewards calendar)
    {
        // Needs Initialize first, as a day of 0 would match an availableReward of 0, which means
        // none. With lastReward 3 and availableReward 4, days 1 to 3 are claimed, 4 is available
        // and 5 onwards are not.
        state = day == calendar.availableReward ? DailyRewardState.UNCLAIMED_AVAILABLE
            : day <= calendar.lastReward ? DailyRewardState.CLAIMED
            : DailyRewardState.UNCLAIMED_UNAVAILABLE;
        // Claimed and available days share a colour; the marks tell them apart.
        imageRewardBackground.Color = state == DailyRewardState.UNCLAIMED_UNAVAILABLE ? colorUnclaimed : colorClaim;
        availableMark.SetActive(state == DailyRewardState.UNCLAIMED_AVAILABLE);
        claimedMark.SetActive(state == DailyRewardState.CLAIMED);
    }
}

/// <summary>One of several timed rewards to choose from.</summary>
public sealed class TimedRewardUI : Component
{
    public Label textReward = null!, textUnit = null!;
    public Sprite imageReward = null!;
    public Button button = null!;

    public void Initialize(Reward reward, Action onPick)
    {
        (textReward.Text, textUnit.Text, imageReward.Picture) = ($"{reward.reward}", reward.unit, reward.sprite);
        // Adds a handler on each call, so a second Initialize would make one click pick twice.
        button.Clicked += onPick;
    }
}
