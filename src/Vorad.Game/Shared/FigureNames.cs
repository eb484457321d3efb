namespace Vorad.Game.Shared;

/// <summary>What the rules know a character's art by.</summary>
public static class FigureNames
{
    /// <summary>The node whose model wears the jersey as its texture.</summary>
    public const string JerseyNode = "Base_mesh";

    // The parameters of a posed figure's animator.
    public const string Victory = "Victory", Jump = "Jump_b", Defeated = "Defeated", Speed = "Speed_f";
}
