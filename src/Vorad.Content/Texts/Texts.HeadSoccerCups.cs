namespace Vorad.Content;

// The cups: how far a counted one has come.
public static partial class Texts
{
    public static readonly Phrase CupProgress = new("cupProgress");
}
