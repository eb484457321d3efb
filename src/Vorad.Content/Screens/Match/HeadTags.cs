using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>Keeps each seat's name, health bar and floating texts over its fighter's head, and out of each other's way.</summary>
public sealed class HeadTags(Camera camera, Node[] heads, Node[] bareHeads, FloatingTexts[] texts) : Component
{
    private const float BarWidth = 88;
    private const float TextWidth = 116;

    /// <summary>Clear of a bare head, in world units.</summary>
    private const float Headroom = 3.4f;

    /// <summary>From there up to the name, in UI units.</summary>
    private const float Lift = 54;

    /// <summary>Further up over a hat that stands upright.</summary>
    private const float HatLift = 30;

    /// <summary>The share of the way to its place that a tag makes in a second.</summary>
    private const float Eagerness = 16;

    private const int SpreadPasses = 8;

    /// <summary>The texts' place in a tag, and the bottom of the health bar under them.</summary>
    private const float TextsY = -11, TagBottom = -45;

    /// <summary>Kept clear between two tags, one over the other.</summary>
    private const float Gap = 4;

    /// <summary>A tag's width, and the height of a name over its bar: the hits that stack over a name make a tag taller.</summary>
    private static readonly Vector2 Room = new(TextWidth + 6, 60);
    private static readonly Color[] HealthColors = [Theme.Green, Color.Hex(0xB9DD22), Theme.Gold, Theme.Orange, Theme.Red];

    private readonly Vector2[] places = new Vector2[heads.Length];
    private readonly float[] tops = new float[heads.Length];

    public static Node Build(GameController match, Camera camera)
    {
        match.HudTexts = [.. Seat.All.Select(_ => Texts())];
        match.playerHealtBars = [.. Seat.All.Select(Bar)];
        foreach (var fighter in match.Fighters)
            fighter.thisPlayerHealtBar = match.playerHealtBars[fighter.Seat.Index].Get<HealthBar>();
        match.playerHealtBars_SourceHudTexts = [.. Seat.All.Select(seat => new Node(seat.Name + "Tag", match.HudTexts[seat.Index].Node))];
        Node[] heads = [.. match.Fighters.Select(fighter => fighter.physicsParts_.First(part => part.Get<CheckOnGorund>().isThisHead))];
        return new Node("HUDText", [.. match.playerHealtBars_SourceHudTexts, new Node("BarsBeforeGo", match.playerHealtBars).WithAlpha(0)])
            .With(new HeadTags(camera, heads, [.. match.Fighters.Select(fighter => fighter.thisHats[0])],
                [.. match.HudTexts.Select(text => text.mText)]));
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < heads.Length; i++)
        {
            var overHat = bareHeads[i].IsActiveSelf ? 0 : HatLift * MathF.Max(0, heads[i].Up.Y);
            places[i] = camera.ToScreen(heads[i].Position + Vector3.UnitY * Headroom) + Vector2.UnitY * (Lift + overHat);
            tops[i] = MathF.Max(TagBottom + Room.Y, TextsY + texts[i].Top);
        }
        for (var pass = 0; pass < SpreadPasses; pass++)
            Spread();
        var share = 1 - MathF.Exp(-Eagerness * Clock.RealDelta);
        for (var i = 0; i < heads.Length; i++)
            Node.Children[i].LocalPosition = Vector3.Lerp(Node.Children[i].LocalPosition, new Vector3(places[i], 0), share);
    }

    private void Spread()
    {
        for (var i = 0; i < heads.Length; i++)
        {
            for (var other = 0; other < i; other++)
            {
                var apart = places[other] - places[i];
                var overlapX = Room.X - MathF.Abs(apart.X);
                var overlapY = Gap + MathF.Min(places[i].Y + tops[i], places[other].Y + tops[other])
                    - MathF.Max(places[i].Y, places[other].Y) - TagBottom;
                if (!heads[i].IsActive || !heads[other].IsActive || overlapX <= 0 || overlapY <= 0)
                    continue;
                var push = MathF.CopySign(overlapX / 2 * MathF.Min(1, 4 * overlapY / Room.Y), apart.X);
                places[other].X += push;
                places[i].X -= push;
            }
        }
    }

    private static ColliderDisplayText Texts()
    {
        var node = FloatingTexts.Outlined("HudText", 22, TextWidth).At(0, TextsY);
        return node.Attach(new ColliderDisplayText { mText = node.Get<FloatingTexts>() });
    }

    private static Node Bar(Seat seat) => new Node(seat.Name + "_HealtBar",
            Slider.Bar("levelXpSlideObj", Theme.Green, BarWidth, 20).Keep(out Slider slider)
                .Add(Label.Heading("hpText", "", BarWidth, 14).Keep(out Label points)))
        .With(new HealthBar
        {
            thisPlayerHealtBarSlider = slider,
            thisPlayerHealtBarHpText = points,
            thisPlayerHealtBarForegroundSprite = slider.Fill,
            thisPlayerHealtBarForegroundColors = HealthColors,
        });
}
