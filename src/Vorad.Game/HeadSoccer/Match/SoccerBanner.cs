namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The goal or the out banner: its holder, the panel that fades, and the sprite that grows with one of its pictures, which are the
/// sprite's children and named for what they show. The scene's builder makes it with the nodes it built.
/// </summary>
public sealed class SoccerBanner(Node holder, Node panel, Node sprite, Vector3 grown)
{
    private const float Fade = 0.1f, Grow = 0.2f;

    /// <summary>The goal banner's sprite's scale while it is shown; the out banner's is one.</summary>
    public static readonly Vector3 GoalGrowth = new(0.8481383f, 1.914153f, 0.7117156f), OutGrowth = Vector3.One;

    public void Show(string picture)
    {
        holder.SetActive(true);
        foreach (var choice in sprite.Children)
            choice.SetActive(choice.Name == picture);
        panel.FadeTo(1, Fade);
        sprite.ScaleTo(grown, Grow);
    }

    /// <summary>Shrinks and fades it; the holder is to be deactivated once it has faded.</summary>
    public void Hide()
    {
        sprite.ScaleTo(0, Grow);
        panel.FadeTo(0, Fade);
    }
}
