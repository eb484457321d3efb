namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    /// <summary>The burst where the ball takes a power-up: a template that plays when a copy is activated, and then goes.</summary>
    public Node? takenObj;
}
