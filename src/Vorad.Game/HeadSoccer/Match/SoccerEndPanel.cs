namespace Vorad.Game.HeadSoccer;

/// <summary>The end panel's parts, which wait above the screen and slide in when a match is decided: the winner's banner first.</summary>
public static class SoccerEndPanel
{
    private const float PanelFade = 0.7f, PartsIn = 0.9f, BannerIn = 1, PartsOut = 0.4f, OutFade = 0.3f;

    /// <summary>Each part: where it stands while shown, and where it waits out of sight.</summary>
    private static readonly (string Name, Vector3 Shown, Vector3 Away)[] Parts =
    [
        ("BlueWins", new(0, 178, 0), new(0, 700, 0)), ("RedWins", new(0, 178, 0), new(0, 700, 0)),
        ("menuButtonEndGame", new(0, -20, 0), new(0, 764, 0)), ("rematchButtonEndGame", new(0, -120, 0), new(0, 664, 0)),
        ("goldXpEndGame", new(-57, -224, 0), new(-57, 564, 0)),
    ];

    public static void In(Node holder, SoccerSide winner, Curve? ease)
    {
        holder.SetActive(true);
        holder.Descendant("EndGamePanel").FadeTo(1, PanelFade);
        var banner = winner.IsBlue ? "BlueWins" : "RedWins";
        foreach (var (name, shown, _) in Parts)
        {
            if (name is "BlueWins" or "RedWins" && name != banner)
                continue;
            holder.Descendant(name).MoveTo(shown, name == banner ? BannerIn : PartsIn).Eased(ease);
        }
    }

    public static void Out(Node holder, Curve? ease)
    {
        holder.Descendant("EndGamePanel").FadeTo(0, OutFade);
        foreach (var (name, _, away) in Parts)
            holder.Descendant(name).MoveTo(away, PartsOut).Eased(ease);
    }
}
