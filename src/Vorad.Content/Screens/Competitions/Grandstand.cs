/*
 * Draws a crowd from four pictures, one per tier, that are made once and shared by every
 * grandstand built. Build puts four beams of light at the back and then the tiers from the highest
 * to the lowest, so that each row covers the feet of the one behind. A row repeats its tier's
 * picture seven times side by side.
 */
using Vorad.Content.Models;

namespace Vorad.Content.Screens.Competitions;

/// <summary>A cheering crowd under sweeping lights. It fades into its screen's colour, so that what stands before it reads.</summary>
public static class Grandstand
{
    /// <summary>
    /// Blocks should stay odd: Row centres them with a whole division, so 7 gives offsets from -3
    /// to 3.
    /// </summary>
    private const int FansABlock = 12, Blocks = 7;
    private const float FanWidth = 50, BlockWidth = FansABlock * FanWidth, TierHeight = 110, TierRise = 54;

    private static readonly Picture Beam = Picture.Of(60, 200, p => p.Fill(
        Form.Polygon(28, 200, 32, 200, 60, 0, 0, 0), Brush.Vertical(Color.White.WithAlpha(0), Color.White.WithAlpha(0.3f))));

    private static readonly Picture[] Tiers = [.. Enumerable.Range(0, 4).Select(Tier)];

    /// <summary>Its node is at the foot of the lowest tier.</summary>
    public static Node Build() => new("Grandstand",
    [
        Light(-520, -22), Light(-200, -8), Light(200, 8), Light(520, 22),
        .. Enumerable.Range(0, Tiers.Length).Reverse().Select(Row),
    ]);

    /// <summary>
    /// The beam is raised by 380, half its height of 760, which puts its narrow end on the outer
    /// node; turning that node swings the beam about its foot.
    /// </summary>
    private static Node Light(float x, float degrees) =>
        new Node("Light", new Node("Beam").With(new Sprite(Beam, 250, 760)).At(0, 380))
            .At(x, 0).Turned(0, 0, degrees).With(new Wobble(13, 6) { Phase = x / 700 });

    /// <summary>
    /// Odd tiers shift by half a fan, 25, so heads show between those in front. The extra unit of
    /// width makes neighbouring blocks overlap and hides the seam.
    /// </summary>
    private static Node Row(int tier) => new Node("Tier", Enumerable.Range(0, Blocks).Select(block =>
            new Node("Block").With(new Sprite(Tiers[tier], BlockWidth + 1, TierHeight)).At((block - Blocks / 2) * BlockWidth, 0)))
        .At(tier % 2 * FanWidth / 2, (tier + 0.5f) * TierRise + 14).With(new Bob(0, 3, 0.55f + 0.09f * tier));

    private static Picture Tier(int tier) => Picture.Of(BlockWidth, TierHeight, p =>
    {
        // Higher tiers take more of the haze, from 0.66 on tier 0 to 0.84 on tier 3, and so look
        // farther away.
        var (dice, haze) = (new Dice(tier), Color.Lerp(0x45309A, 0x6C4BD0, tier / 3f));
        Color Dimmed(Color color) => Color.Lerp(color, haze, 0.66f + 0.06f * tier);

        for (var i = 0; i < FansABlock; i++)
        {
            var (x, y, skin) = ((i + 0.5f) * FanWidth, dice.Range(30f, 40f), Paints.Skin(dice.Pick(Seat.All)));
            // Invariant formatting matters, as y has a fraction and a decimal comma would break
            // the path.
            if (dice.Value < 0.45f)
                p.Line(FormattableString.Invariant($"M{x - 20} {y - 16}L{x - 13} {y + 26}H{x + 13}L{x + 20} {y - 16}"),
                    Dimmed(skin.Darker(0.25f)), 7);
            p.Fill(Form.Box(x - 17, y + 13, 34, 50, 13), Dimmed(skin.Darker(0.25f))).Fill(Form.Circle(x, y, 15), Dimmed(skin));
            p.Fill(Form.Oval(x - 5, y - 2, 3.4f, 4.4f), Dimmed(Color.White)).Fill(Form.Oval(x + 5, y - 2, 3.4f, 4.4f), Dimmed(Color.White));
            p.Fill(Form.Oval(x, y + 8, 4, dice.Range(1.5f, 4f)), Dimmed(Theme.Ink));
        }
        // Painted last, to cover the lower bodies with a parapet.
        p.Fill(Form.Box(0, 72, BlockWidth, TierHeight), haze).Fill(Form.Box(0, 72, BlockWidth, 4), haze.Lighter(0.12f));
    });
}
