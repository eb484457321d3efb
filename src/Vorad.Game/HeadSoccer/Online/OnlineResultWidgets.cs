namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The online result screen's texts, which the end of a web match fills in: the verdict, its coloured ground, the two scores and
/// each side's nick and rank. A shadowed text is the text and then its shadow.
/// </summary>
public sealed record OnlineResultWidgets(Node[] Status, Node Ground, Node BlueScore, Node RedScore, (Node[] Nick, Node[] Rank) Blue,
    (Node[] Nick, Node[] Rank) Red);
