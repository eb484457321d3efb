/*
 * Checks the player's profile and the switches of the options window: name, experience bar,
 * titles, frame count, music and capital letters. The tests tap nodes as a player would and
 * compare the engine's state with what is on the screen. Values are put into the store through
 * InMenu before the profile is looked at, and Restart shows which of them outlive the running
 * game.
 */
using System.Text.RegularExpressions;
using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Lobby.Profile;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online.Lobby;

public class ProfileTests
{
    private const string Options = "Window - Options";

    [Fact]
    public void A_fresh_device_makes_up_a_name_once_and_a_blank_name_keeps_the_one_that_was_there()
    {
        using var game = LobbyDriving.Lobby();
        game.InMenu().Open(Options);
        var made = game.Engine.Profile.playerName;
        Assert.Matches(new Regex(@"^Player-\d{4}$"), made);
        // The first seven characters are "Player-", so the slice leaves the four digits.
        Assert.InRange(int.Parse(made[7..]), 1000, 9998);
        Assert.True(game.Shows(made));

        game.Restart().Settle().Open(Options);
        Assert.Equal(made, game.Engine.Profile.playerName);

        Rename(game, "   ");
        Assert.Equal(made, game.Engine.Profile.playerName);
        // The field has to be put back as well, or it would show blanks while the profile kept the
        // name.
        Assert.Equal(made, game.Get<UINameField>().Node.Get<TextField>().Value);

        Rename(game, "Kit Ray");
        // After a real name the empty one must fall back to "Kit Ray", not to the name made up at
        // the start.
        Rename(game, "");
        Assert.Equal(("Kit Ray", "Kit Ray"), (game.Engine.Profile.playerName, game.Get<UINameField>().Node.Get<TextField>().Value));
        Assert.True(game.Shows("Kit Ray"));
    }

    /// <summary>
    /// A level takes 50,000 and the first is level 1: 75,000 is one whole level and half of the
    /// next, so level 2 at 0.5. Level 70 is the last, so 3,500,000 stays there with a full bar
    /// instead of reaching 71. Five levels share a title: level 6 gives (6 - 1) / 5 = 1, level 70
    /// gives 69 / 5 = 13.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f, "Title 0")]
    [InlineData(49_999, 1, 0.99998f, "Title 0")]
    [InlineData(50_000, 2, 0f, "Title 0")]
    [InlineData(75_000, 2, 0.5f, "Title 0")]
    [InlineData(250_000, 6, 0f, "Title 1")]
    [InlineData(3_450_000, 70, 0f, "Title 13")]
    [InlineData(3_500_000, 70, 1f, "Title 13")]
    public void Experience_gives_the_level_its_title_and_the_way_to_the_next(int experience, int level, float progress, string title)
    {
        using var game = LobbyDriving.Lobby();
        Assert.Equal(level, PlayerProfile.GetLevelByExp(experience));
        Assert.Equal(progress, PlayerProfile.GetProgressToNextLevel(experience), 4);
        Assert.Equal(game.Engine.Localization[new Phrase(title)], game.Engine.Profile.GetTitleByExp(experience));
        // The check above would also hold if both sides gave back the bare key, so the title must
        // differ from it.
        Assert.NotEqual(title, game.Engine.Profile.GetTitleByExp(experience));
    }

    [Fact]
    public void The_bar_counts_up_a_level_a_second_and_announces_each_level_that_it_passes()
    {
        using var game = LobbyDriving.Lobby();
        game.InMenu(store => store[new IntKey("Experience")] = 40_000).Open(Options);
        var bar = game.Get<UIPlayerExperience>();
        var said = new List<string>();
        var show = bar.status;
        // The wrapper still calls the handler it replaces; without that the message would never
        // reach the screen and the last Shows would fail.
        bar.status = (words, level) => { said.Add(game.Engine.Localization.Format(words, level)); show?.Invoke(words, level); };
        Assert.Equal(("1", "40,000"), (bar.label!.Text, bar.expLabel!.Text));

        game.Engine.Profile.experience = 160_000;
        // At 50,000 a second the bar goes from 40,000 to about 65,000 in half a second, passing
        // only the border at 50,000.
        game.Wait(0.5);
        Assert.InRange(bar.mExp, 60_000, 70_000);
        Assert.Equal(["Level 2!"], said);

        // The whole way of 120,000 takes 2.4 s and 2.5 s have now passed, so the bar must rest
        // exactly on its goal.
        game.Wait(2);
        Assert.Equal((160_000, "4", "160,000"), (bar.mExp, bar.label.Text, bar.expLabel.Text));
        Assert.Equal(["Level 2!", "Level 3!", "Level 4!"], said);
        Assert.True(game.Shows("Level 4!"));

        // Downwards the bar does not count: it is at the bottom within 0.1 s and announces
        // nothing.
        game.Engine.Profile.experience = 0;
        game.Wait(0.1);
        Assert.Equal(("1", 0f), (bar.label.Text, bar.slider!.Value));
        Assert.Equal(3, said.Count);
    }

    [Fact]
    public void Starting_again_takes_a_tick_first_and_the_titles_open_on_the_players_own_and_tell_their_levels()
    {
        using var game = LobbyDriving.Lobby();
        game.InMenu(store => store[new IntKey("Experience")] = 420_000).Open(Options);
        Assert.False(game.CanTap("StartOverButton"), "The way back to level 1 is open unticked.");
        Assert.False(game["AddExperience"].IsActive, "A player may hand himself experience.");

        // 420,000 is level 9, which lies in the second title's levels 6 to 10. Title 12 then
        // covers 12 * 5 + 1 to 12 * 5 + 5, so 61 to 65.
        Assert.True(game.Shows("Wobbly Rookie") && game.Shows("Levels 6 to 10"));
        game.Tap("Titles").Tap("Title 12").Wait(0.1);
        Assert.True(game.Shows("Living Legend") && game.Shows("Levels 61 to 65"));

        // The tick has to come first, because the button cannot be tapped without it.
        game.Tap("StartOverSure").Tap("StartOverButton").Wait(0.5);
        Assert.Equal(0, game.Engine.Profile.experience);
        Assert.Equal("1", game.Get<UIPlayerExperience>().label!.Text);
    }

    [Fact]
    public void A_developer_hands_himself_about_a_level_a_press()
    {
        // The button that adds experience is active only for a developer, so this test builds its
        // own driver with that option.
        using var game = new Driver(new DriverOptions { IsDeveloper = true });
        game.InMenu().Open(Options);
        var gains = new List<int>();
        for (var press = 1; press <= 3; press++)
        {
            var was = game.Engine.Profile.experience;
            gains.Add(game.Tap("AddExperience").Engine.Profile.experience - was);
        }
        Assert.All(gains, gain => Assert.InRange(gain, UIAddExperience.Least, UIAddExperience.Most));
        // Three different gains show that the amount is drawn anew for each press.
        Assert.Equal(3, gains.Distinct().Count());

        // The lobby's numbers cover the whole range, the bounds included, and nothing outside it.
        var numbers = new RandomGenerator(7);
        // Range(0, 10) gives 0 to 9, so the upper bound itself is never drawn. With 20,000 draws
        // over ten values, one that can come up is practically certain to do so.
        var drawn = Enumerable.Range(0, 20_000).Select(_ => numbers.Range(0, 10)).ToList();
        Assert.Equal(Enumerable.Range(0, 10), drawn.Distinct().Order());
    }

    [Fact]
    public void The_frame_count_counts_each_second_of_game_time_and_the_note_switches_the_lobbys_music_off_and_on()
    {
        using var game = LobbyDriving.Lobby();
        game.InMenu().Open(Options);
        var count = game["FramesCount"].Get<Label>();
        game.Engine.Clock.TimeScale = 1.4f;
        // Wait is not scaled by the game's clock: 2.2 s at 1.4 times the speed are about 3.1 game
        // seconds, enough for whole seconds to have been counted.
        game.Wait(2.2);
        // A second of a game that runs 1.4 times as fast passes in 1/1.4 s.
        Assert.InRange(int.Parse(count.Text), Driver.FramesPerSecond / 1.4 - 2, Driver.FramesPerSecond / 1.4 + 2);
        game.Tap("FramesCount");
        Assert.False(count.Enabled);
        game.Tap("FramesCount");
        Assert.True(count.Enabled);

        var tracks = game.Engine.Scene.FindEvenInactive("Tracks")!.Get<TrackSource>();
        Assert.True(tracks.Enabled);
        game.Tap("MusicOnOff");
        Assert.True(!tracks.Enabled && game["MusicOnOff"].Child("Off").IsShown);
        game.Tap("MusicOnOff");
        Assert.True(tracks.Enabled);
    }

    [Fact]
    public void Capital_letters_write_the_game_in_capitals_explain_themselves_and_stay_on()
    {
        using var game = LobbyDriving.Lobby();
        game.InMenu().Open(Options).Tap("Capital letters").Wait(0.1);
        Assert.True(game.Shows("PROFILE"));
        Assert.True(game.Shows("WRITES EVERY TEXT OF THE GAME IN CAPITAL LETTERS."));
        // The name is exempt from the capitals: Player-1234 must not turn into PLAYER-1234.
        Assert.True(game.Shows(game.Engine.Profile.playerName));

        game.Restart().Settle().Open(Options);
        Assert.True(game.Shows("PROFILE") && game.Get<UIOptionCaps>().Node.Get<Toggle>().Value);
        // The switch's own label is in capitals by now, so it is tapped by the changed text.
        game.Tap("CAPITAL LETTERS").Wait(0.1);
        Assert.True(game.Shows("Profile"));

        // Capitals are no language of their own: a player who reads German keeps German on both sides of the switch.
        game.Engine.Localization.Language = "German";
        // Read while capitals are off, so the same words serve for the check in capitals and for
        // the one after switching back.
        var profile = game.Engine.Localization[new Phrase("lobbyProfile")];
        // Tapped by the node's name, since the label's words now depend on the language.
        game.Tap("Option3").Wait(0.1);
        Assert.True(game.Shows(profile.ToUpperInvariant()));
        game.Tap("Option3").Wait(0.1);
        Assert.Equal("German", game.Engine.Localization.Language);
        // The last condition makes sure that the German word really differs from the English one;
        // otherwise a fall back to English would go unnoticed.
        Assert.True(game.Shows(profile) && profile != "Profile");
    }

    /// <summary>
    /// Enter ends the input. With an empty name nothing is typed between the reset and Enter, which
    /// is how the blank case is reached.
    /// </summary>
    private static void Rename(Driver game, string name) =>
        game.Tap("ResetName").Tap("Input Area").Type(name).Key(Key.Enter).Wait(0.1);
}
