namespace Vorad.Platform.Ui;

/// <summary>What a label says: a text as it stands, or a phrase in the player's language.</summary>
public readonly record struct Words(string? Text, Phrase? Phrase = null)
{
    public static implicit operator Words(string text) => new(text);

    public static implicit operator Words(Phrase phrase) => new(null, phrase);
}
