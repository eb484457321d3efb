namespace Vorad.Game.Minigames;

/// <summary>The seats' score labels of a minigame, in seat order: each pops and flashes when its seat scores.</summary>
public sealed class ScoreBoard(Label?[] labels)
{
    private const float PopScale = 1.6f, PopSeconds = 0.15f, FlashSeconds = 0.25f;
    private static readonly Color Good = Color.Hex(0x52E04A), Bad = Color.Hex(0xFF3B30);

    public void Write(IReadOnlyList<int> scores)
    {
        for (var i = 0; i < labels.Length && i < scores.Count; i++)
            labels[i]?.Text = scores[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A seat's label jumps up and eases back, and its backdrop flashes green for a point, red for a loss.</summary>
    public void Pop(int seat, bool isGain)
    {
        if (seat < 0 || seat >= labels.Length || labels[seat]?.Node is not { } label)
            return;
        label.LocalScale = new Vector3(PopScale);
        label.TweenScale(1, PopSeconds);
        if (label.Parent?.Find<Widget>() is { } backdrop)
        {
            var was = backdrop.Color;
            backdrop.Color = isGain ? Good : Bad;
            label.Parent.TweenColor(was, FlashSeconds);
        }
    }
}
