namespace Vorad.Game.Menu.Rewards;

/// <param name="reward">The amount of gold.</param>
/// <param name="unit">The word that may be shown with the amount.</param>
public sealed record Reward(int reward, string unit, Picture sprite)
{
    public override string ToString() => $"{reward} {unit}";
}
