using Vorad.Content.Models;
using Vorad.Game.Customization;

namespace Vorad.Content.Screens.Shop;

/// <summary>The middle of a shop panel: the chosen seat's figure on a lit pedestal, between its arrows.</summary>
public static class Catwalk
{
    private const float ArrowX = 222;

    private static readonly Lazy<Mesh>[] Pedestals = [.. Seat.All.Select(seat => Goods.Sculpt(kit => kit
        .Cylinder(4.3f, 0.6f, Paints.Kit(seat), 48, bevel: 0.15f).At(0, -1.25f, 0)
        .Cylinder(3.8f, 0.8f, Paints.Skin(seat), 48).At(0, -0.65f, 0)
        .Cylinder(4.05f, 0.36f, Paints.Gold, 48, bevel: 0.14f).At(0, -0.22f, 0)
        .Inked()
        .Cylinder(3.7f, 0.1f, Paints.Cream, 48).At(0, -0.05f, 0)
        .Ball(0.19f, Paints.Lemon).At(0, -0.68f, 3.8f).Around(20)))];

    public static Node Build(CustomizationPanel panel) => Build(panel, seat => Stage(panel, seat));

    /// <summary>
    /// The same catwalk, with each seat's stand made by the caller; <paramref name="keysOf"/> names whose keys browse a seat's
    /// stand, where a seat plays for another (its own unless given).
    /// </summary>
    public static Node Build(CustomizationPanel panel, Func<Seat, Node> stand, Func<Seat, Seat>? keysOf = null) => new("Catwalk",
    [
        Sprite.Shine("Rays", 760, Color.White).WithAlpha(0.3f).At(0, 10),
        Sprite.Icon("Glow", Icons.Glow, 620).WithAlpha(0.6f).At(0, 10),
        .. Seat.All.Select(seat => panel.Stands[seat.Index].dummy = stand(seat).Inactive()),
        .. Seat.All.Select(seat => panel.Stands[seat.Index].ChangeArrows = new Node($"{seat.Outfit}ChangeArrows",
            Arrow($"{seat.Outfit}Left", Icons.Left, (keysOf?.Invoke(seat) ?? seat).Keys.Left, () => panel.Left(seat)).At(-ArrowX, -110),
            Arrow($"{seat.Outfit}Right", Icons.Right, (keysOf?.Invoke(seat) ?? seat).Keys.Right, () => panel.Right(seat)).At(ArrowX, -110))
            .Inactive()),
    ]);

    private static Node Stage(CustomizationPanel panel, Seat seat) =>
        Stand(seat, () => Pedestals[seat.Index].Value.ToNode("Pedestal"),
            () => Dresser.Figure(seat, panel).With(new Turntable(16, 6), new Showman(seat, panel)));

    /// <summary>A seat's figure turning on its pedestal, in a lit picture of its own that is made when it is first shown.</summary>
    public static Node Stand(Seat seat, Func<Node> pedestal, Func<Node> figure) =>
        new Node($"dummy{seat.Outfit}").At(0, 16).With(new Figure(640, 620), new PopIn(0.92f)).FilledOnShow(() => new Node("Stage",
            new Node("Camera").At(0, 10, 34).Turned(8, 180, 0).With(new Camera { FieldOfView = 29 }),
            new Node("Light").With(new Lighting { SunDirection = new(-0.35f, -0.6f, -0.72f), ShadowRadius = 12 }),
            pedestal(),
            figure()));

    private static Node Arrow(string name, Picture icon, Key key, Action browse) =>
        Button.Round(name, icon, browse, Theme.Gold, 88).OnKey(key).Add(Sprite.KeyCap("Key", key, 34).At(0, -54));

    /// <summary>Bounces into each new item, and cheers for a purchase.</summary>
    private sealed class Showman(Seat seat, CustomizationPanel panel) : Component
    {
        private const float CheerTime = 2.4f;

        private int shown;
        private Tween bounce;

        protected override void OnEnable()
        {
            shown = panel.Stands[seat.Index].Shown;
            panel.Bought += Cheer;
            Node.Get<Animator>().SetBool(FigureMotions.Victory, false);
        }

        protected override void OnDisable() => panel.Bought -= Cheer;

        protected override void OnFrame()
        {
            if (shown == panel.Stands[seat.Index].Shown)
                return;
            shown = panel.Stands[seat.Index].Shown;
            bounce.Kill();
            bounce = Node.Scaled(1.08f, 0.88f, 1.08f).TweenScale(1, 0.4f).Eased(Ease.OutBack);
        }

        private void Cheer(Seat buyer) => Restart(Celebrate());

        private Routine Celebrate()
        {
            Node.Get<Animator>().SetBool(FigureMotions.Victory, true);
            yield return Wait.Seconds(CheerTime);
            Node.Get<Animator>().SetBool(FigureMotions.Victory, false);
        }
    }
}
