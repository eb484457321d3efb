/*
 * Builds an inactive overlay for the win, tinted after the node passed as gradeCup. Two components
 * keep it moving frame by frame: one copies that cup's colour, the other moves a fixed set of
 * confetti bits that wrap round instead of being replaced.
 */
using Vorad.Content.Screens;
namespace Vorad.Content.HeadSoccer.Cup;

/// <summary>The cup held high when the player's flag reaches it: rays, the grade's cup, a ribbon and a shower of confetti.</summary>
public static class TrophyMoment
{
    public static Node Build(Node gradeCup) => new Node("trophyMoment",
            Sprite.Rounded("Dim", Theme.Ink.WithAlpha(0.5f), 2600, 1500, 0),
            new Confetti(),
            Sprite.Shine("Rays", 560),
            Sprite.Icon("Trophy", CupPicture.Trophy, 230).With(new SameColor(gradeCup.Get<Widget>()), new PopIn(0.5f), new Pulse(0.05f, 1.6f)),
            Sprite.Ribbon("Ribbon", Texts.HsCupChampions, 440, Theme.Red).At(0, -128).With(new PopIn(0.4f)))
        .With(new PopIn(0.3f)).Inactive();

    /// <summary>Takes the colour of the grade's cup over the fixture.</summary>
    private sealed class SameColor(Widget of) : Component
    {
        protected override void OnLateFrame() => Node.Get<Widget>().Color = of.Color;
    }

    /// <summary>Paper bits that flutter down over the whole screen while the moment lasts.</summary>
    private sealed class Confetti() : Component
    {
        private const int Bits = 70;
        private const float Top = 420, Bottom = -420, Fall = 150, Sway = 40;

        private static readonly Color[] Colors = [Theme.Red, Theme.Gold, Theme.Blue, Theme.Green, Theme.Pink, Theme.Teal];

        private readonly Dice dice = new(5);
        private readonly List<(Node Bit, float Speed, float Phase, float Turn)> bits = [];

        /// <summary>
        /// Lets new Confetti() stand directly among the child nodes in Build by wrapping the
        /// component in a node.
        /// </summary>
        public static implicit operator Node(Confetti confetti) => new Node("Confetti").With(confetti);

        protected override void OnCreate()
        {
            for (var i = 0; i < Bits; i++)
            {
                var bit = Sprite.Rounded("Bit", Colors[i % Colors.Length], dice.Range(8f, 14f), dice.Range(14f, 22f), 3)
                    .At(dice.Range(-640f, 640f), dice.Range(Bottom, Top));
                Node.Add(bit);
                // Speeds run from 105 to 210 a second, so a full fall of 840 takes 4 to 8 seconds.
                bits.Add((bit, Fall * dice.Range(0.7f, 1.4f), dice.Range(0f, 6.28f), dice.Range(-200f, 200f)));
            }
        }

        protected override void OnFrame()
        {
            var delta = Clock.RealDelta;
            foreach (var (bit, speed, phase, turn) in bits)
            {
                var at = bit.LocalPosition;
                var y = at.Y - speed * delta;
                // Sway is a sideways speed, not a distance: 40 * cos(2t) adds up to 20 * sin(2t),
                // so a bit drifts about 20 either way.
                var x = at.X + MathF.Cos(Clock.RealTime * 2 + phase) * Sway * delta;
                bit.LocalPosition = new Vector3(x, y < Bottom ? Top : y, 0);
                // Adding 360 before the remainder keeps the angle from going negative: 1 - 3 + 360
                // = 358.
                bit.LocalEuler = bit.LocalEuler with { Z = (bit.LocalEuler.Z + turn * delta + 360) % 360 };
            }
        }
    }
}
