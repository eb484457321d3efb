/*
 * Checks what pausing and resuming do to the control buttons, the match clock and the pause panel.
 * Each test sets the match script's state, calls backButtonInFunction to bring the pause button
 * in, and waits before acting. Button sets are judged by opacity and by whether they can be
 * tapped, since a hidden set stays active. The clock is judged by its time and its scale, and the
 * refusal cases call stopFunction directly.
 */
using Vorad.Tests.Game.HeadSoccer;
using Vorad.Game.HeadSoccer;

namespace Vorad.Tests.Game.HeadSoccer.Controls;

public class PauseTests
{
    [Theory]
    [InlineData("one player", true, 0, ControlSets.OnePlayerOneButton)]
    [InlineData("one player", false, 0, ControlSets.OnePlayerTwoButtons)]
    [InlineData("two players", true, 0, ControlSets.TwoPlayersOneButton)]
    [InlineData("two players", false, 0, ControlSets.TwoPlayersTwoButtons)]
    [InlineData("penalty", true, 0, ControlSets.Penalty)]
    [InlineData("computers", false, 0, ControlSets.ComputerAgainstComputer)]
    [InlineData("one player", false, 1, ControlSets.OnePlayerTwoButtons)]
    [InlineData("one player", true, 1, -1)]
    public void AfterAPauseEachWayOfPlayingShowsOnlyItsOwnButtonsAndOnlyThoseTakeTheirKeys(
        string mode, bool oneButton, int online, int shown)
    {
        // The way of playing is given by the flags set below, and after the resume they decide
        // which set returns. No set is shown beforehand, so the result cannot be a mere leftover
        // from before the pause.
        using var game = new Driver().Scene(SceneNames.HeadSoccer).PastTheDailyReward().Wait(0.5);
        var main = game.Get<MainScript>();
        (main._1player, main._2players, main._penaltymode, main._cpuvscpumode, main.oneButtonMode) =
            (mode is "one player", mode is "two players", mode is "penalty", mode is "computers", oneButton);
        main.backButtonInFunction();
        game.Wait(0.3).Tap("pauseButton").Wait(0.5);
        // While paused, every set is fully transparent, including the one that will return.
        Assert.All(main.controlButtons, set => Assert.Equal(0, set.Alpha));

        // A web match's pause asks to leave instead, so the pause panel's resume stands for its rematch here.
        game.Store[SetupKeys.isMultiplayer_] = online;
        game.Tap("resumeButton").Wait(0.3);

        for (var index = 0; index < main.controlButtons.Length; index++)
        {
            var set = main.controlButtons[index];
            // Hidden sets remain active nodes, so opacity and tapping need checks of their own.
            Assert.True(set.IsActive, ControlSets.Names[index]);
            // A shown value of -1 equals no index, so in that row every set must stay at 0 and
            // refuse taps.
            Assert.Equal(index == shown ? 1 : 0, set.Alpha);
            Assert.All(set.AllBelow<Button>(), button => Assert.Equal(index == shown, game.Engine.Ui.CanTap(button.Node)));
        }
    }

    [Fact]
    public void APauseStopsTheMatchClockUnderItsPanelAndResumeRestoresTheScenesPaceAndTakesThePanelAway()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).PastTheDailyReward().Wait(0.5);
        var main = game.Get<MainScript>();
        (main._1player, main.oneButtonMode) = (true, true);
        main.backButtonInFunction();
        main.oneplayer_onebuttonIn();
        game.Wait(0.3);
        Assert.True(game.CanTap("pauseButton"));
        Assert.False(game.Shows("PAUSED"));

        game.Tap("pauseButton").Wait(0.5);
        // Sampled half a second after the tap, once the pause has taken hold; another second of
        // waiting must then leave the clock exactly where it was.
        var paused = game.Engine.Clock.Time;
        game.Wait(1);
        Assert.Equal(paused, game.Engine.Clock.Time);
        Assert.Equal(0, game.Engine.Clock.TimeScale);
        Assert.True(main.IsPaused);
        Assert.True(game.Shows("PAUSED"));
        Assert.True(game.CanTap("rematchButton") && game.CanTap("menuButton"));
        Assert.False(game.CanTap("pauseButton"));

        game.Tap("resumeButton").Wait(0.5);
        // Compared with the match script's own pace, which need not be 1, so a resume that simply
        // set 1 could fail here.
        Assert.Equal(main._timeScale, game.Engine.Clock.TimeScale);
        Assert.True(game.Engine.Clock.Time > paused);
        Assert.False(main.IsPaused);
        Assert.False(main.ingamePanel.IsActive);
        Assert.False(game.CanTap("resumeButton"));
        Assert.True(game.CanTap("pauseButton"));
        Assert.Equal(1, main.controlButtons[ControlSets.OnePlayerOneButton].Alpha);
    }

    /// <summary>
    /// Each row isolates one reason to refuse: offline with the pause button away, then a web match
    /// with the button in view.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void NoPauseHappensWhileThePauseButtonsAreAwayAsDuringAGoalBannerNorInAWebMatch(int online, bool buttonsShown)
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).PastTheDailyReward().Wait(0.5);
        var main = game.Get<MainScript>();
        game.Store[SetupKeys.isMultiplayer_] = online;
        main.backButtonInFunction();
        game.Wait(0.3);
        if (!buttonsShown)
            main.backButtonOutFunction();
        game.Wait(0.3);
        // Confirms the starting condition, so that the refusal below is tested against the
        // intended button state.
        Assert.Equal(buttonsShown, game.CanTap("pauseButton"));

        // Called directly because the first row has no button to tap; the refusal must therefore
        // come from the method itself.
        main.stopFunction();
        game.Wait(0.5);
        Assert.False(main.IsPaused);
        // The scale must merely differ from zero, as the scene may run at a pace other than 1.
        Assert.NotEqual(0, game.Engine.Clock.TimeScale);
        Assert.False(game.Shows("PAUSED"));
        Assert.False(game.CanTap("resumeButton"));
    }
}
