namespace Vorad.Game.HeadSoccer;

/// <summary>
/// One of the match's two sides: its fighters and their tags, its goal, and the way it attacks along the pitch. Blue defends the
/// negative end, Red the positive one.
/// </summary>
/// <param name="Name">How the match names it: "blue" or "red".</param>
/// <param name="Index">Its number for the power-ups: Red 0, Blue 1.</param>
/// <param name="Front">The striker's node.</param>
/// <param name="Rear">The keeper's node.</param>
/// <param name="Attacks">+1 toward positive z, -1 toward negative z.</param>
/// <param name="Goal">The goal that it defends.</param>
/// <param name="GoalZ">Where that goal stands along the pitch.</param>
public sealed record PitchSide(
    string Name, int Index, string Front, string Rear, string FrontTag, string RearTag, int Attacks, string Goal, float GoalZ)
{
    public static readonly PitchSide Blue = new("blue", 1, "BluePlayer2", "BluePlayer1", "player1_2", "player1_1", 1, "Kale_Blue", -10.5f);
    public static readonly PitchSide Red = new("red", 0, "RedPlayer2", "RedPlayer1", "player2_2", "player2_1", -1, "Kale_Red", 10.39f);

    public static readonly IReadOnlyList<PitchSide> Both = [Red, Blue];

    public PitchSide Opponent => this == Blue ? Red : Blue;

    /// <summary>The parts of its right legs, which do its kicking.</summary>
    public IReadOnlyList<string> KickingLegs { get; } =
        [$"{Front}LowerLeg_Right_jnt", $"{Front}UpperLeg_Right_jnt", $"{Rear}LowerLeg_Right_jnt", $"{Rear}UpperLeg_Right_jnt"];

    /// <summary>The side whose fighters carry that tag, if any.</summary>
    public static PitchSide? OfTag(string tag) =>
        tag == Blue.FrontTag || tag == Blue.RearTag ? Blue : tag == Red.FrontTag || tag == Red.RearTag ? Red : null;

    /// <summary>The side of that name, "blue" or "red", if any.</summary>
    public static PitchSide? Named(string name) => name == Blue.Name ? Blue : name == Red.Name ? Red : null;

    public static PitchSide ByIndex(int index) => index == Blue.Index ? Blue : Red;

    public override string ToString() => Name;
}
