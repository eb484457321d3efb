namespace Vorad.Game.Menu;

/// <summary>How the menu makes one control of several stand out.</summary>
public static class Highlights
{
    public static void SetWobbling(this Node node, bool wobbles) => node.Get<Wobble>().Enabled = wobbles;

    /// <summary>The chosen button grows and wobbles. An index outside the list chooses none.</summary>
    public static void MarkChosen(this IReadOnlyList<Node> buttons, int chosen, float scale, float chosenScale)
    {
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Scaled(i == chosen ? chosenScale : scale).SetWobbling(i == chosen);
    }

    /// <summary>Shows one of the nodes and hides the rest.</summary>
    public static void ShowOnly(this IReadOnlyList<Node?> nodes, int shown)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i]?.SetActive(i == shown);
    }
}
