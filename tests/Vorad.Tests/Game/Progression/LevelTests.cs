/*
 * Checks the limits of experience, levels and the player's name. In matches, Level takes
 * experience as a fraction and keeps the level and gold in the store, while PlayerProfile works
 * out the online level from a plain total. Restarts show that a name is kept.
 */
using Vorad.Game.Progression;

namespace Vorad.Tests.Game.Progression;

public class LevelTests
{
    [Fact]
    public void FifteenMatchesReachTheSecondLevelAndAnAwardRaisesOneLevelAtMost()
    {
        using var game = new Driver().Scene(SceneNames.Game);
        var level = game.Get<Level>();
        int Reached() => game.Store[ProgressKeys.sonLevelDegeri];

        // The level is read before each award, so it has to be the fifteenth that raises it.
        for (var match = 1; match <= 15; match++)
        {
            Assert.Equal(1, Reached());
            level.xpHandlerInGame(0.05f);
        }
        Assert.Equal(2, Reached());

        // One award raises one level: 2.25 less 1 leaves 1.25, shown as 125/100. The award of 0
        // then raises the next level and leaves 0.25.
        level.xpHandlerInGame(2.25f);
        Assert.Contains("125/100", game.Wait(1).Texts);
        level.xpHandlerInGame(0);
        game.Wait(1);
        Assert.Equal((4, 50 + 100 + 200 + 300), (Reached(), game.Store.Gold()));
        Assert.Equal(0.25f, level.Displays[0].levelXpSlideObj.Value, tolerance: 1e-3f);
    }

    [Fact]
    public void TheProfileKeepsItsNameAndNeverABlankOne()
    {
        using var game = new Driver();
        var name = game.Engine.Profile.playerName;
        Assert.Matches(@"^Player-\d{4}$", name);
        Assert.Equal(name, game.Restart().Engine.Profile.playerName);

        game.Engine.Profile.playerName = " Ann ";
        Assert.Equal(" Ann ", game.Restart().Engine.Profile.playerName);
        game.Engine.Profile.playerName = "  ";
        Assert.Equal(" Ann ", game.Engine.Profile.playerName);

        // A blank name brings back the one that the run started with: here the generated name and
        // not Bob, above the restarted " Ann ".
        using var fresh = new Driver();
        var made = fresh.Engine.Profile.playerName;
        fresh.Engine.Profile.playerName = "Bob";
        fresh.Engine.Profile.playerName = "\t";
        Assert.Equal(made, fresh.Engine.Profile.playerName);
    }

    /// <summary>
    /// A level takes 50,000, so 75,000 is halfway through level 2. At 3,500,000 the division would
    /// give level 71, but the level stops at 70 with full progress.
    /// </summary>
    [Theory]
    [InlineData(49_999, 1, 0.99998f)]
    [InlineData(75_000, 2, 0.5f)]
    [InlineData(3_500_000, 70, 1)]
    public void OnlineExperienceCountsUpToLevelSeventy(int experience, int level, float progress) =>
        Assert.Equal((level, progress), (PlayerProfile.GetLevelByExp(experience), PlayerProfile.GetProgressToNextLevel(experience)));
}
