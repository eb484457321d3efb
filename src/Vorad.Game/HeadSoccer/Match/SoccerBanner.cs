namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The goal or the out banner: its holder, the panel that fades, and the sprite that grows with one of its pictures, which are the
/// sprite's children and named for what they show.
/// </summary>
public sealed class SoccerBanner(string panel, string sprite, Vector3 grown)
{
    private const float Fade = 0.1f, Grow = 0.2f;

    public static readonly SoccerBanner Goal = new("GoalPanel", "goalSprite", new(0.8481383f, 1.914153f, 0.7117156f));
    public static readonly SoccerBanner Out = new("AutPanel", "autSprite", Vector3.One);

    /// <summary>The sprite's scale while it is shown.</summary>
    public Vector3 Grown => grown;

    public void Show(Node holder, string picture)
    {
        holder.SetActive(true);
        var shown = holder.Descendant(sprite);
        foreach (var choice in shown.Children)
            choice.SetActive(choice.Name == picture);
        holder.Descendant(panel).FadeTo(1, Fade);
        shown.ScaleTo(grown, Grow);
    }

    /// <summary>Shrinks and fades it; the holder is to be deactivated once it has faded.</summary>
    public void Hide(Node holder)
    {
        holder.Descendant(sprite).ScaleTo(0, Grow);
        holder.Descendant(panel).FadeTo(0, Fade);
    }
}
