using Vorad.Content.Screens;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Soccer;

/// <summary>
/// The score board either side of the clock, Blue's side left and Red's right, each with the dots of its two seats' colours, and
/// the goal banner that bursts out in the scoring side's colour.
/// </summary>
public static class SoccerBoard
{
    private const float Height = 266, Apart = 125;
    private const float BannerSeconds = 1.3f;

    public static Node Build(GameController match)
    {
        var labels = new Label[Seat.All.Count];
        var banner = Label.Styled("GoalBanner", Texts.SoccerGoal, Theme.Outlined(150), 900).At(0, 140).Scaled(0).WithAlpha(0);
        var root = new Node("SoccerBoard",
            Side(Seat.Blue, Seat.Green, labels).At(-Apart, Height).Anchored(Edge.Top),
            Side(Seat.Red, Seat.Yellow, labels).At(Apart, Height).Anchored(Edge.Top),
            banner).With(new GoalBanner(match, banner));
        match.sumoScoreUIObects = labels;
        return root;
    }

    /// <summary>A side's plate: its score, and the dots of the two colours that play for it. The partner's score stays hidden.</summary>
    private static Node Side(Seat side, Seat partner, Label[] labels)
    {
        var score = Label.Styled("Score", "0", Theme.Outlined(46), 80).At(0, 2).Keep(out Label label);
        labels[side.Index] = label;
        var hidden = Label.Styled("Score", "0", Theme.Outlined(20), 40).Keep(out Label partnerLabel).Inactive();
        labels[partner.Index] = partnerLabel;
        var facing = side == Seat.Blue ? -1 : 1;
        return new Node(side.Name + "Side",
            Sprite.Rounded("Plate", side.ThemeColor, 96, 64, 20).Add(score),
            Sprite.Rounded("Dot", side.ThemeColor.Lighter(0.35f), 22, 22, 11).At(facing * 64, 12),
            Sprite.Rounded("Dot", partner.ThemeColor, 22, 22, 11).At(facing * 64, -14),
            hidden);
    }

    /// <summary>"GOAL!" bursts in, in the scoring side's colour, and fades away.</summary>
    private sealed class GoalBanner(GameController match, Node banner) : Component
    {
        protected override void OnCreate() => match.Scored += Show;

        protected override void OnDestroy() => match.Scored -= Show;

        private void Show(string side)
        {
            if (Seat.ByName(side) is not { } seat)
                return;
            banner.Get<Label>().Color = seat.ThemeColor.Lighter(0.2f);
            banner.LocalScale = new Vector3(0.3f);
            banner.Alpha = 1;
            banner.ScaleTo(1, 0.35f);
            Start(FadeOut());
        }

        private Routine FadeOut()
        {
            yield return Wait.Seconds(BannerSeconds);
            banner.FadeTo(0, 0.4f);
            banner.ScaleTo(1.4f, 0.4f);
        }
    }
}
