using Vorad.Playtest.Scripts;

namespace Vorad.Playtest;

public sealed partial class Driver
{
    /// <summary>Presses a key for a frame.</summary>
    public Driver Key(Key key) => KeyDown(key).KeyUp(key);

    public Driver KeyDown(Key key) => Send(new InputEvent(InputKind.KeyDown, key));

    public Driver KeyUp(Key key) => Send(new InputEvent(InputKind.KeyUp, key));

    /// <summary>Types as a keyboard does: a letter is both a key and a text, so it reaches the game if no text field takes it.</summary>
    public Driver Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            var key = letter.Value == ' ' ? Platform.Input.Key.Space : ScriptWords.FindKey(letter.ToString());
            if (key is not null)
                Engine.Input.Post(new InputEvent(InputKind.KeyDown, key.Value));
            Send(new InputEvent(InputKind.Text, Text: letter.ToString()));
            if (key is not null)
                KeyUp(key.Value);
        }
        return this;
    }

    /// <summary>Posts an event and plays the frame that sees it.</summary>
    public Driver Send(InputEvent happened)
    {
        if (HasQuit && happened.Kind is not (InputKind.KeyUp or InputKind.PointerUp))
            throw new PlaytestException("The game has quit.");
        Engine.Input.Post(happened);
        return Frames();
    }
}
