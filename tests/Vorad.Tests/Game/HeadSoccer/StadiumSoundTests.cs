/*
 * Checks which clips the stadium plays, from the referee's bank, the ball's bank and the music
 * source. Stadium loads the scene and lets it settle, and Heard then subscribes to the audio
 * engine and returns a list that goes on growing as clips are played. Heard must be called before
 * the sound under test, and whatever the scene played earlier is missing from its list.
 */
using Vorad.Content.Sounds;
using Vorad.Game.HeadSoccer;

namespace Vorad.Tests.Game.HeadSoccer;

public class StadiumSoundTests
{
    /// <summary>An operation of the referee's bank, its clip, and how many copies sound at once.</summary>
    public static TheoryData<string, string, int> RefereeBank => new()
    {
        { nameof(effectController.PlayClick), UiSounds.Click.Name, 1 },
        { nameof(effectController.playJumpUp), HeadSoccerSounds.LegSwoosh.Name, 1 },
        { nameof(effectController.playJumpDown), HeadSoccerSounds.Landing.Name, 1 },
        { nameof(effectController.PlayhakemDudukKisa), SoccerSounds.Whistle.Name, 1 },
        { nameof(effectController.PlaymacSonu), SoccerSounds.EndWhistle.Name, 2 },
        { nameof(effectController.playPopInst), HeadSoccerSounds.PowerUpShown.Name, 3 },
        { nameof(effectController.playPopTake), HeadSoccerSounds.PowerUpTaken.Name, 3 },
        { nameof(effectController.playMultiClick), HeadSoccerSounds.MultiClick.Name, 3 },
        { nameof(effectController.PlaykafaPunch), HeadSoccerSounds.HeadKnock.Name, 1 },
        { nameof(effectController.bigwingold), UiSounds.GoldTripled.Name, 1 },
        { nameof(effectController.unlockedform), UiSounds.GoldTripled.Name, 1 },
        { nameof(effectController.coin_spending), HeadSoccerSounds.CoinSpent.Name, 9 },
        { nameof(effectController.PotayaCarpma), HeadSoccerSounds.Rim.Name, 1 },
    };

    [Theory]
    [MemberData(nameof(RefereeBank))]
    public void TheRefereesBankPlaysEachClipAsOftenAsItsEventCallsForAndNothingWithItsSourceOff(string operation, string clip, int copies)
    {
        using var game = Stadium();
        var bank = game[effectController.Tag].Get<effectController>();
        var heard = Heard(game);

        // The theory's rows carry method names, so the operation is looked up by reflection.
        // GetMethod finds public methods only, and one that is not public would end here in a null
        // reference.
        typeof(effectController).GetMethod(operation)!.Invoke(bank, null);
        // The whole list is compared without a wait in between, so the copies must be played
        // within the call itself and no other clip may mix in.
        Assert.Equal(Enumerable.Repeat(clip, copies), heard);

        bank.Node.Get<SoundSource>().Enabled = false;
        typeof(effectController).GetMethod(operation)!.Invoke(bank, null);
        // The list still holds the first call's clips, so an unchanged count means that the second
        // call added nothing.
        Assert.Equal(copies, heard.Count);
    }

    [Fact]
    public void APunchIsOneOfThePunchesThreeTimesOver()
    {
        using var game = Stadium();
        var heard = Heard(game);
        game[effectController.Tag].Get<effectController>().playPunch();

        // One distinct name among three clips shows that a punch is picked once and repeated, not
        // picked anew for each copy. Which one it is stays open, so the last check asks only for
        // membership.
        Assert.Single(heard.Distinct());
        Assert.Equal(3, heard.Count);
        Assert.Contains(heard[0], HeadSoccerSounds.Punches.Select(punch => punch.Name));
    }

    [Theory]
    [InlineData(true, 0.1, 1)]
    [InlineData(true, 0.2, 2)]
    [InlineData(false, 0.5, 1)]
    [InlineData(false, 1.1, 2)]
    public void KicksAndLandingsOfTheBallSoundAtMostOncePerGapWhichIsShortWhileASideIsPlaying(bool isPlaying, double apart, int sounds)
    {
        using var game = Stadium();
        var bank = game["effectSourceBall"].Get<effectControllerBall>();
        bank.m.blueAttacking = isPlaying;
        var heard = Heard(game);

        bank.BallKickSound();
        bank.PlayTopYereCarpma();
        // The kick and the bounce have separate guards, since both are heard back to back. While a
        // side is playing, a second call after 0.1 seconds is dropped and one after 0.2 is heard;
        // otherwise 0.5 is still too soon and 1.1 is enough.
        game.Wait(apart);
        bank.BallKickSound();
        bank.PlayTopYereCarpma();

        Assert.Equal(sounds, heard.Count(name => name == HeadSoccerSounds.Kick.Name));
        Assert.Equal(sounds, heard.Count(name => name == HeadSoccerSounds.TurfBounce.Name));
    }

    [Fact]
    public void TheBallsBankIsSilentWithItsSourceOffButItsGuardsStillTrip()
    {
        using var game = Stadium();
        var bank = game["effectSourceBall"].Get<effectControllerBall>();
        var heard = Heard(game);

        bank.PlayBasket();
        bank.PlayTopDirek();
        bank.MacBitti();
        bank.PlayBallHit();
        Assert.Equal([SoccerSounds.GoalNet.Name, HeadSoccerSounds.Crossbar.Name, HeadSoccerSounds.FullTime.Name], heard.Take(3));
        // The hit on the ball may be any of the bounces, so it is checked apart from the three
        // clips whose order is fixed.
        Assert.Contains(heard[3], HeadSoccerSounds.Bounces.Select(bounce => bounce.Name));

        heard.Clear();
        bank.Node.Get<SoundSource>().Enabled = false;
        // This selects the short gap; with the long one the wait of 0.2 seconds below would not be
        // enough to free the guard.
        bank.m.blueAttacking = true;
        bank.BallKickSound();
        Assert.False(bank.isAvailableBall2);
        bank.Node.Get<SoundSource>().Enabled = true;
        // The silent kick has already tripped the guard, so this one is swallowed although the
        // source is on again. Only the kick after the wait is heard, which leaves a single entry.
        bank.BallKickSound();
        game.Wait(0.2);
        bank.BallKickSound();
        Assert.Single(heard, HeadSoccerSounds.Kick.Name);
    }

    [Fact]
    public void WithTheEffectsSwitchedOffInTheStoreAGoalsNetWhistleAndCoinsAreSilent()
    {
        using var game = new Driver();
        // Here 1 means switched off, and it has to be stored before the scene loads.
        game.Store[SetupKeys.effectToggleStatus] = 1;
        game.Scene(SceneNames.HeadSoccer).Wait(0.5);
        var heard = Heard(game);

        game[effectController.Tag].Get<effectController>().PlayhakemDudukKisa();
        game[effectController.Tag].Get<effectController>().coin_spending();
        game["effectSourceBall"].Get<effectControllerBall>().PlayBasket();
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(typeof(SoundSource))]
    [InlineData(typeof(TrackSource))]
    public void TheStadiumTunePlaysOverAndOverUntilTheMusicIsSwitchedOffAndStartsAgainWhenItIsBackOn(Type musicSwitch)
    {
        using var game = Stadium();
        var heard = Heard(game);
        var music = game["musicSource"];
        // The component's type is known only at run time, so it is found by a type test. Both
        // cases switch a component of the same node.
        var source = music.Components.First(musicSwitch.IsInstanceOfType);

        // Listening begins half a second into the scene, so a start before that is not in the
        // list, while the tune's next start is.
        game.Wait(StadiumMusic.Tune.Seconds + 0.5);
        Assert.Single(heard, StadiumMusic.Tune.Name);

        source.Enabled = false;
        game.Wait(0.1);
        Assert.False(music.Get<TrackSource>().IsPlaying);
        // A whole length of the tune passes while it is off, long enough for a loop that was still
        // running to show up as a second entry.
        game.Wait(StadiumMusic.Tune.Seconds);
        Assert.Single(heard, StadiumMusic.Tune.Name);

        source.Enabled = true;
        game.Wait(0.1);
        Assert.Equal(2, heard.Count(name => name == StadiumMusic.Tune.Name));
    }

    private static Driver Stadium() => new Driver().Scene(SceneNames.HeadSoccer).Wait(0.5);

    private static List<string> Heard(Driver game)
    {
        var heard = new List<string>();
        game.Engine.Audio.Played += (clip, _) => heard.Add(clip.Name);
        return heard;
    }
}
