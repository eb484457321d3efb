/*
 * Drives a lobby by its options window and its music slider, listening to the engine's audio to
 * learn when a track starts, how long the silence after it is and whether a low slider stops it.
 */
using Vorad.Content.Sounds;
using Vorad.Game.Online.Lobby.Audio;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online.Lobby;

public class MusicTests
{
    [Fact]
    public void The_lobby_plays_a_track_at_once_then_another_after_a_long_silence_and_none_at_the_bottom_of_the_slider()
    {
        using var game = LobbyDriving.Lobby();
        var heard = new List<(Clip Clip, float Volume, double At)>();
        game.InMenu();
        // Other clips add an empty list, so sounds of the interface cannot upset Single or the
        // counts below.
        game.Engine.Audio.Played += (clip, volume) => heard.AddRange(LobbyMusic.Tracks.Contains(clip) ? [(clip, volume, game.Engine.Clock.RealNow)] : []);
        Assert.Empty(heard);

        game.Open("Window - Options");
        var slider = game.Get<UIMusicVolume>().Node.Get<Slider>();
        Assert.Equal((0.3f, 0.3f), (slider.Value, heard.Single().Volume));

        var first = heard[0].Clip;
        // The longest possible gap plus a second, so the second track must have begun whatever
        // silence was drawn.
        game.Wait(first.Seconds + Music.LongestSilence + 1);
        Assert.Equal(2, heard.Count);
        Assert.NotEqual(first, heard[1].Clip);
        Assert.InRange(heard[1].At - heard[0].At, first.Seconds + Music.ShortestSilence, first.Seconds + Music.LongestSilence + 0.1);

        slider.Value = 0.01f;
        var source = game.Get<Music>().Node.Get<TrackSource>();
        Assert.False(source.IsPlaying);
        // Long enough for a third track to have started if the slider had still been up.
        game.Wait(heard[1].Clip.Seconds + Music.LongestSilence);
        Assert.Equal(2, heard.Count);

        slider.Value = 0.5f;
        game.Restart().Settle();
        Assert.Equal(0.5f, game.Engine.MusicVolume.volume);
    }
}
