/*
 * Checks the in-game chat window on a bare stage, with no match and no server: how many lines it
 * keeps, when they fade and wake, what typing puts in the field and how a peer's line is cleaned.
 * Lines enter through UIChat.Add, or through OnChat when the sender matters, and the tests read
 * them back from mChatEntries, oldest first. Waits are built from the chat's own fade times, so
 * they still fit if those are changed.
 */
using Vorad.Content.Screens.Lobby;
using Vorad.Content.Sounds;
using Vorad.Game.Online.Lobby.Chat;

namespace Vorad.Tests.Game.Online;

public class ChatWindowTests
{
    /// <summary>
    /// Has to wrap to two rows or more at the window's width, which the test that uses it also
    /// asserts.
    /// </summary>
    private const string Long = "A line so long that the chat window has to wrap it over more than one row, and then once more, to be sure.";

    [Fact]
    public void A_full_chat_lets_its_oldest_lines_go_and_a_wrapped_line_counts_every_row()
    {
        using var game = new Driver().Stage(new Node("UI", ChatWindow.InGame(UiSounds.Pop)).With(new UiRoot()));
        var chat = game.Get<UIGameChat>();
        for (var i = 1; i <= chat.maxLines + 1; i++)
            UIChat.Add(game.Engine, $"line {i}");
        game.Wait(1.1);
        Assert.Equal([.. Enumerable.Range(2, chat.maxLines).Select(i => $"line {i}")], Lines(chat));

        UIChat.Add(game.Engine, Long);
        game.Wait(1.1);
        var rows = chat.mChatEntries[^1].lines;
        Assert.True(rows >= 2);
        // The limit counts rows, not entries: with room for 10 and a line of 3 rows, 7 short lines
        // stay beside it, which makes 10 - 3 + 1 = 8 entries.
        Assert.Equal(chat.maxLines - rows + 1, chat.mChatEntries.Count);
        // The entry before the newest is lifted by the newest one's full height, so wrapped rows
        // do not overlap it.
        Assert.Equal(rows * chat.lineHeight, chat.mChatEntries[^2].label.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void Lines_stay_while_the_player_types_and_fade_once_the_field_is_left()
    {
        using var game = new Driver().Stage(new Node("UI", ChatWindow.InGame(UiSounds.Pop)).With(new UiRoot()));
        var chat = game.Get<UIGameChat>();
        UIChat.Add(game.Engine, "hello");
        // Enter opens the field, and the wait then outlasts the whole fade by a second, so only
        // the open field can be keeping the line at full alpha.
        game.Key(Key.Enter).Wait(chat.fadeOutStart + chat.fadeOutDuration + 1);
        Assert.Equal(1, chat.mChatEntries[0].alpha);

        // The line's time ran out while the field was open, so it is gone soon after Escape
        // instead of starting a full wait again.
        game.Key(Key.Escape).Wait(1.1);
        Assert.Equal(0, chat.mChatEntries[0].alpha);
        Assert.False(game.Shows("hello"));
    }

    /// <summary>A chat whose lines have all faded rests; Enter, a new line and the field's focus wake it.</summary>
    [Fact]
    public void A_chat_gone_quiet_still_opens_on_Enter_brings_its_lines_back_and_shows_a_new_one()
    {
        using var game = new Driver().Stage(new Node("UI", ChatWindow.InGame(UiSounds.Pop)).With(new UiRoot()));
        var chat = game.Get<UIGameChat>();
        UIChat.Add(game.Engine, "hello");
        game.Wait(chat.fadeOutStart + chat.fadeOutDuration + 1);
        Assert.False(game.Shows("hello"));

        game.Key(Key.Enter).Wait(1.1);
        Assert.True(game.Get<TextField>().IsFocused);
        Assert.Equal(1, chat.mChatEntries[0].alpha);

        // With the field left, the old line fades once more, so the new one has to appear alone:
        // alphas 0 and 1, oldest first.
        game.Key(Key.Escape).Wait(2);
        UIChat.Add(game.Engine, "again");
        game.Wait(1.1);
        Assert.Equal([0, 1], chat.mChatEntries.Select(entry => entry.alpha));
    }

    [Fact]
    public void The_letters_typed_in_the_frame_of_the_Enter_that_opens_the_chat_are_all_taken()
    {
        using var game = new Driver().Stage(new Node("UI", ChatWindow.InGame(UiSounds.Pop)).With(new UiRoot()));
        // A slow frame: a letter before the Enter is the game's, those after it are the chat's.
        InputEvent[] frame =
        [
            new(InputKind.Text, Text: "x"), new(InputKind.KeyDown, Key.Enter), new(InputKind.KeyUp, Key.Enter),
            new(InputKind.Text, Text: "F"), new(InputKind.Text, Text: "r"), new(InputKind.KeyDown, Key.F), new(InputKind.KeyUp, Key.F),
            new(InputKind.KeyDown, Key.R), new(InputKind.KeyUp, Key.R),
        ];
        // Everything is posted before a frame runs, so the chat meets it all at once. "Friday"
        // proves that the "x" stayed out and that F and r were each taken once, though they came
        // both as text and as keys.
        foreach (var happened in frame)
            game.Engine.Input.Post(happened);
        game.Frames().Type("iday");
        Assert.Equal("Friday", game.Get<TextField>().Value);
    }

    /// <summary>
    /// The stored setting is 1 when effects are off, so the expected number of pops is its
    /// opposite.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_peers_line_loses_its_marks_is_cut_and_is_named_by_its_sender_with_a_pop_unless_effects_are_off(int effectsOff, int pops)
    {
        using var game = new Driver().Stage(new Node("UI", ChatWindow.InGame(UiSounds.Pop)).With(new UiRoot()));
        game.Engine.Store[SetupKeys.effectToggleStatus] = effectsOff;
        var heard = 0;
        game.Engine.Audio.Played += (clip, _) => heard += clip == UiSounds.Pop ? 1 : 0;
        // The marks go before the line is cut: "red " takes 4 characters of the limit, which
        // leaves room for LongestChatLine - 4 of the x's. Cutting first would spend 15 on the
        // marked text and show fewer.
        var said = "[FF0000]red[-] " + new string('x', NetLimits.LongestChatLine);

        // The sender's name carries a colour mark too, and it must be stripped before the name is
        // put in brackets.
        game.Get<UIGameChat>().OnChat(new NetPlayer(7, "[00FF00]Eve", isLocal: false), said);
        game.Wait(0.5);

        var entry = game.Get<UIGameChat>().mChatEntries[0];
        var line = entry.label.Get<Label>();
        Assert.Equal($"[Eve]: red {new string('x', NetLimits.LongestChatLine - 4)}", line.ShownText);
        Assert.Equal(UIGameChat.OthersLine, entry.color);
        Assert.Equal(Color.White, line.Color);
        Assert.Equal(pops, heard);
    }

    /// <summary>
    /// Reads the text as it is shown, not the raw string that was added.
    /// </summary>
    private static List<string> Lines(UIChat chat) => [.. chat.mChatEntries.Select(entry => entry.label.Get<Label>().ShownText)];
}
