using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Match;

/// <summary>
/// The banners that burst in over the pitch: "GOAL!" in the scoring side's colours, "OUT!" with the side that kicks off next, and
/// the replay mark that slides across after a goal. Each banner holds one picture per side; the match shows the one it names.
/// </summary>
public static class Banners
{
    /// <summary>The goal banner grows to an odd shape, so its pictures are drawn squeezed the other way.</summary>
    private static readonly Vector3 GoalGrowth = SoccerBanner.GoalGrowth;

    private const float Height = 50;

    public static Node Goal(out SoccerBanner banner) => Holder("GoalPanelObj", "GoalPanel", "goalSprite", GoalGrowth, out banner,
        Unsqueezed("blueGoal", Burst(Texts.SoccerGoal, Texts.HsBlueTeam, Theme.Blue)),
        Unsqueezed("redGoal", Burst(Texts.SoccerGoal, Texts.HsRedTeam, Theme.Red)));

    public static Node Out(out SoccerBanner banner) => Holder("AutPanelObj", "AutPanel", "autSprite", SoccerBanner.OutGrowth, out banner,
        new Node("blueAut", Whistle(Texts.HsBlueBall, Theme.Blue)),
        new Node("redAut", Whistle(Texts.HsRedBall, Theme.Red)));

    /// <summary>The replay mark waits off the left edge.</summary>
    public static Node Replay(out Node button) => new Node("replayPanel",
        Sprite.Pill("replayButton", Texts.HsReplay, 320, Icons.Video, 56).At(-1200, -250).Keep(out button)).Inactive();

    private static Node Holder(string name, string panel, string sprite, Vector3 grown, out SoccerBanner banner, params Node[] pictures)
    {
        var grows = new Node(sprite, pictures).Scaled(0);
        var fades = new Node(panel, grows).At(0, Height).WithAlpha(0);
        var holder = new Node(name, fades).Inactive();
        banner = new SoccerBanner(holder, fades, grows, grown);
        return holder;
    }

    private static Node Unsqueezed(string name, Node picture) =>
        new Node(name, picture.Scaled(1 / GoalGrowth.X, 1 / GoalGrowth.Y, 1 / GoalGrowth.Z));

    private static Node Burst(Words word, Words side, Color color) => new("Burst",
        Sprite.Shine("Shine", 540, color.Lighter(0.45f)).At(0, 10),
        Label.Styled("Word", word, Theme.Outlined(150) with { Color = color.Lighter(0.65f), FootColor = color }, 900).At(0, 30)
            .With(new Pulse(0.05f, 0.8f)),
        Sprite.Ribbon("Side", side, 420, color).At(0, -92));

    private static Node Whistle(Words side, Color color) => new("Whistle",
        Label.Styled("Word", Texts.HsOut, Theme.Outlined(120) with { Color = Color.Hex(0xFFF3C4), FootColor = Theme.Orange }, 700)
            .At(0, 24),
        Sprite.Ribbon("Side", side, 400, color).At(0, -72));
}
