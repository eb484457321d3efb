/*
 * Checks what a running match shows and plays: damage texts, flashes, voices, the camera, name
 * tags and the level popup. The tests mostly call the match's feedback methods directly instead of
 * fighting for a hit, then let time pass and read the texts, sounds or screen boxes. Waits matter
 * here, since several checks sit just before or just after an effect should end.
 */
using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Tests.Game.Match;

public class MatchFeedbackTests
{
    /// <summary>
    /// Japanese shows the number without a word for the body part.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Head -12")]
    [InlineData(Language.German, "Kopf -12")]
    [InlineData(Language.Japanese, " -12")]
    public void AHitShowsItsTextInTheDevicesLanguageAndStopsTheClock(Language language, string text)
    {
        using var game = new Driver(new() { Language = language }).Brawl(2);
        game.Match.damageHudInfo("Red", 12, HitTypes.Head, Color.White);
        // Yellow has no fighter in a match of two, so this hit must add no text: the check below
        // expects exactly one.
        game.Match.damageHudInfo("Yellow", 7, HitTypes.Head, Color.White);

        Assert.Equal([text], game.Wait(0.2).Texts.Where(shown => shown.Contains(" -")));
        Assert.DoesNotContain(text, game.Wait(3).Texts);
        // More than three seconds have passed, yet the clock still stands at its full 90 and is
        // hidden.
        Assert.Equal((90, false), (game.Match.gameTime, game["gameTimer"].IsActive));
    }

    [Fact]
    public void OneSeatsFlashDoesNotKeepAnothersFromComingBack()
    {
        using var game = new Driver().Brawl(2);
        // Red's flash starts while Blue's is still running. Both must be gone a second later, and
        // Blue's must then be able to start again.
        game.Match.failIndicatorPlayer("Blue");
        game.Wait(0.1).Match.failIndicatorPlayer("Red");
        Assert.DoesNotContain("OUCH!", game.Wait(1).Texts);

        game.Match.failIndicatorPlayer("Blue");
        Assert.Contains("OUCH!", game.Frames().Texts);
    }

    [Fact]
    public void EachSeatsVoiceKeepsItsOwnGapAndAllObeyTheEffectsSwitch()
    {
        using var game = new Driver().Brawl(2);
        var heard = game.Listen();
        game.Match.playBlue2_HurtSound();
        // Real time is converted to match time: at 0.2 match seconds Blue2's repeat is swallowed,
        // while Blue1 is heard because its gap is its own. Another 0.05 real seconds, about 0.27
        // in all, lets Blue2 through.
        game.Wait(0.2 * Brawling.Scaled).Match.playBlue2_HurtSound();
        game.Match.playBlue1_HurtSound();
        Assert.Equal(2, heard.Count);
        game.Wait(0.05).Match.playBlue2_HurtSound();
        Assert.Equal(3, heard.Count);

        // The listener hangs on the engine's audio and outlives the scene change, so a count that
        // stays at 3 proves that the shots and the knock-out were silent.
        game.Set(SetupKeys.effectToggleStatus, 1).Brawl(2, WeaponTypes.Revolver, WeaponTypes.Bow).KeyDown(Key.D).KeyDown(Key.Left).Wait(3);
        game.KnockOut(Seat.Red).UntilEndPanel();
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void TheCameraFollowsTheFirstTwoFightersAndTheirNamesFollowThem()
    {
        // Six seconds let the camera settle before its position is compared.
        using var game = new Driver().Brawl(2, -1, -1).Place(Seat.Blue, 10).Place(Seat.Red, 16).Wait(6);
        var camera = game.Match.MainCam;
        Assert.True(Vector3.Distance(new(42, 41, 8), camera.Position) < 0.2f, $"The camera is at {camera.Position}.");
        Assert.Equal(59.5f, camera.Get<Camera>().FieldOfView, tolerance: 0.1f);
        Assert.Equal(45.43f, camera.Euler.X, tolerance: 0.2f);
        Assert.InRange(game["BlueTag"].Position.X, -30, 30);
        Assert.InRange(game["RedTag"].Position.X - game["BlueTag"].Position.X, 90, 130);

        game.KnockOut(Seat.Red).UntilEndPanel().Wait(4);
        Assert.True(Vector3.Distance(cameraHandler.Home, camera.Position) < 0.2f);
    }

    [Fact]
    public void NamesAndHitsStayApartWhenFourFightersStandTogether_OneOverAnother()
    {
        // Blue hangs 6.5 above Green at the same z, with Red and Yellow one and two units along.
        // Green is hit twice below, so one tag has to carry two damage lines.
        using var game = new Driver().Brawl(4).Place(Seat.Blue, 0, lift: 6.5f).Place(Seat.Green, 0).Place(Seat.Red, 1).Place(Seat.Yellow, 2);
        foreach (var seat in new[] { Seat.Green, Seat.Green, Seat.Red, Seat.Yellow, Seat.Blue })
            game.Match.damageHudInfo(seat.Name, 12, HitTypes.Head, Color.White);
        game.Wait(0.3);

        // Where each text stands at its full size: a fresh one pops a little larger for a moment.
        var shown = Seat.All.SelectMany(seat => game[seat.Name + "Tag"].AllBelow<Label>()
            .Where(label => game.Engine.Ui.IsVisible(label) && label.ShownText.Length > 0)
            .Select(label => (seat, label.ShownText, Box: Rect.Around(label.ScreenBox.Centre, label.Size)))).ToList();
        // Without all five hits in sight, the search for clashes could pass on an empty list.
        Assert.True(shown.Count(line => line.ShownText.Contains(" -")) >= 5, string.Join(", ", shown.Select(line => line.ShownText)));
        // The index order compares two seats once and skips texts of the same seat. Boxes may
        // touch by up to one unit in either direction.
        var clashes = from a in shown
                      from b in shown
                      where a.seat.Index < b.seat.Index && a.Box.Intersect(b.Box) is { Size: { X: > 1, Y: > 1 } }
                      select $"{a.ShownText} over {b.ShownText}";
        Assert.Empty(clashes);
    }

    [Fact]
    public void TheLevelCompletePopupOpensCountsDownAndCloses()
    {
        using var game = new Driver().Scene("gallery").Tap("MatchTab").Tap("showLevelComplete");
        game.Until("LEVEL COMPLETE!", 1).Until("with bonus", 1);
        // After 2.25 seconds the fill should be about half way.
        Assert.InRange(game.Wait(2.25)["nextButtonFill"].Get<FillImage>().Amount, 0.4f, 0.6f);
        game.Until(() => !game.Shows("with bonus"), 3).Tap("nextButton").Until(() => !game["LevelComplete"].IsActive, 1);
    }
}
