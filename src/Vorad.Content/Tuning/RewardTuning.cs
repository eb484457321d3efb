/*
 * Sets the gold of seven daily rewards and one timed reward.
 */
using Vorad.Content.Screens.Rewards;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Content.Tuning;

/// <summary>What the free rewards pay. A match pays 25.</summary>
public static class RewardTuning
{
    private const string Unit = "Coins";

    /// <summary>
    /// The amount's index also picks the treasure, so an eighth day needs an eighth entry in
    /// Treasures.Growing.
    /// </summary>
    public static readonly IReadOnlyList<Reward> Days =
        [.. new[] { 25, 50, 75, 100, 150, 200, 400 }.Select((gold, day) => new Reward(gold, Unit, Treasures.Growing[day]))];

    public static readonly IReadOnlyList<Reward> Timed = [new(TimedRewardsInterface.Gold, Unit, Treasures.Growing[2])];
}
