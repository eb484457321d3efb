/*
 * Checks that a pause freezes the match and what its menu allows. Escape both opens and closes the
 * pause, so the order of steps decides which of the two a key press does. Restarts against the bot
 * use up credits kept in the store, a tournament match refuses them, and leaving a tournament
 * match first asks for confirmation.
 */
using Vorad.Game.Match;

namespace Vorad.Tests.Game.Match;

public class PauseTests
{
    [Fact]
    public void ThePauseHoldsTheMatchAndItsControlsUntilItIsClosed()
    {
        using var game = new Driver().Brawl(1).KeyDown(Key.D).Wait(0.3);
        // Slow motion is started just before the pause. Resuming must still end at the normal
        // scale of 1.4, not at a slowed one.
        game.Match.marnSlowMo();
        game.Tap("pauseButton").Wait(0.5);
        var (time, place) = (game.Engine.Clock.Now, game["BluePlayer2"].Position);
        var heard = game.Listen();

        // Ready to hop, so that a key that got through would be heard.
        (game.Fighter(Seat.Blue).leftLegOnGround, game.Fighter(Seat.Blue).jumpOnCD) = (true, false);
        game.Key(Key.A).Wait(3);
        Assert.Equal((time, place), (game.Engine.Clock.Now, game["BluePlayer2"].Position));
        Assert.Empty(heard);
        Assert.Equal(["resumeButton", "rematchButton", "menuButton"], game.Buttons);

        game.Key(Key.Escape).Wait(0.5);
        // D has been held all along, and the fighter moves on once time runs again.
        Assert.NotEqual(place, game["BluePlayer2"].Position);
        Assert.Equal(["BlueLeft", "BlueRight", "pauseButton"], game.Buttons);
        Assert.Equal(1.4f, game.Pause().Tap("Resume").Engine.Clock.TimeScale);
    }

    [Fact]
    public void RestartingAgainstTheBotCostsACreditUntilTheMatchIsOver()
    {
        using var game = new Driver().Brawl(1);
        int Credits() => game.Store[SharedKeys.localPlayer_RematchAvailableCount];

        // Two restarts use up the credits.
        game.Pause().Tap("rematchButton").Until("3", 1).Pause().Tap("rematchButton").UntilControls();
        Assert.Equal(0, Credits());

        var match = game.Match;
        // With no credits left the button no longer restarts, and neither does the video button:
        // the same match object is still there.
        game.Pause().Tap("rematchButton").Wait(0.5).Tap("rematchVideoButton").Wait(0.5);
        Assert.Same(match, game.Match);
        Assert.Contains("resumeButton", game.Pause().Buttons);

        // A rematch from the end panel needs no credit, nor does a restart between two people.
        game.Key(Key.Escape).KnockOut(Seat.Blue).UntilEndPanel().Tap("rematchButtonEndGame").Until("3", 1);
        game.Brawl(2).Pause().Tap("rematchButton").Until("3", 1);
        Assert.Equal(0, Credits());
    }

    [Fact]
    public void ARestartThatAVideoPaidForAwardsOnce()
    {
        // The second load must not award again: 60 is 50 + 10 gold, and 0.3 is 0.25 + 0.05.
        using var game = new Driver().Set(MatchKeys.isItClaiming_RestartMode, 1).Brawl(1).Brawl(1);
        Assert.Equal((60, 0.3f), (game.Store.Gold(), game.Store[ProgressKeys.sonXpDegeri]));
    }

    [Fact]
    public void ATournamentMatchCannotBeRestartedAndAsksBeforeItIsLeft()
    {
        using var game = new Driver().Set(ProgressKeys.tournamentMode, 1).Brawl(1).Pause();
        Assert.Equal(1, game.Store[SharedKeys.isItAlreadyDone_aTournamentModeGame]);
        Assert.False(game.CanTap("rematchButton"));

        // Staying must not count as consent, so the second tap on the menu button has to ask
        // again.
        game.Tap("menuButton").Wait(0.5).Tap("Stay").Wait(0.5).Tap("menuButton").Wait(0.5);
        Assert.Equal(SceneNames.Game, game.SceneName);
        Assert.Equal(SceneNames.Menu, game.Tap("Leave").SceneName);

        game.Set(ProgressKeys.tournamentMode, 1).Brawl(1).KnockOut(Seat.Red).UntilEndPanel();
        Assert.False(game.CanTap("rematchButtonEndGame"));
        // Once the match is over, the menu button leaves without a question.
        Assert.Equal(SceneNames.Menu, game.Tap("menuButtonEndGame").SceneName);
    }
}
