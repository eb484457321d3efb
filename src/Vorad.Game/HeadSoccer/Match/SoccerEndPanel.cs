namespace Vorad.Game.HeadSoccer;

/// <summary>The end panel's widgets: its dimmed panel, the two winners' banners, its two buttons and the prize row.</summary>
public sealed record EndPanelWidgets(Node Panel, Node BlueWins, Node RedWins, Node Menu, Node Rematch, Node Prize);

/// <summary>The end panel's parts, which wait above the screen and slide in when a match is decided: the winner's banner first.</summary>
public static class SoccerEndPanel
{
    private const float PanelFade = 0.7f, PartsIn = 0.9f, BannerIn = 1, PartsOut = 0.4f, OutFade = 0.3f;

    /// <summary>Each part: where it stands while shown, and where it waits out of sight.</summary>
    private static readonly (Func<EndPanelWidgets, Node> Part, Vector3 Shown, Vector3 Away)[] Parts =
    [
        (end => end.BlueWins, new(0, 178, 0), new(0, 700, 0)), (end => end.RedWins, new(0, 178, 0), new(0, 700, 0)),
        (end => end.Menu, new(0, -20, 0), new(0, 764, 0)), (end => end.Rematch, new(0, -120, 0), new(0, 664, 0)),
        (end => end.Prize, new(-57, -224, 0), new(-57, 564, 0)),
    ];

    public static void In(Node holder, EndPanelWidgets end, SoccerSide winner, Curve? ease)
    {
        holder.SetActive(true);
        end.Panel.FadeTo(1, PanelFade);
        var (banner, loser) = winner.IsBlue ? (end.BlueWins, end.RedWins) : (end.RedWins, end.BlueWins);
        foreach (var (part, shown, _) in Parts)
        {
            var node = part(end);
            if (node == loser)
                continue;
            node.MoveTo(shown, node == banner ? BannerIn : PartsIn).Eased(ease);
        }
    }

    public static void Out(EndPanelWidgets end, Curve? ease)
    {
        end.Panel.FadeTo(0, OutFade);
        foreach (var (part, _, away) in Parts)
            part(end).MoveTo(away, PartsOut).Eased(ease);
    }
}
