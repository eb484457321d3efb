/*
 * Checks the bounds of Dice.Range with a set seed, so that the draws are the same on each run.
 * Whole numbers include the first bound and leave out the second in either direction, unless the
 * two are equal.
 */
namespace Vorad.Tests.Platform;

public sealed class DiceTests
{
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(3, 0, new[] { 1, 2, 3 })]
    [InlineData(-1, 1, new[] { -1, 0 })]
    [InlineData(4, 4, new[] { 4 })]
    public void AnIntegerDrawNeverGivesItsSecondBound(int from, int to, int[] expected)
    {
        var dice = new Dice(1);
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => dice.Range(from, to)).Distinct().Order());
    }

    [Theory]
    [InlineData(-2f, 5f)]
    [InlineData(5f, -2f)]
    public void AFloatDrawFillsItsRange(float from, float to)
    {
        var dice = new Dice(1);
        var draws = Enumerable.Range(0, 5000).Select(_ => dice.Range(from, to)).ToList();

        // The outer 0.02 of a range 7 wide should catch about 14 of 5000 draws.
        Assert.InRange(draws.Min(), -2, -1.98f);
        Assert.InRange(draws.Max(), 4.98f, 5);
    }
}
