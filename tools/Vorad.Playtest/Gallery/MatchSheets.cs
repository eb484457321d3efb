/*
 * Lays out dressed fighters, or projectiles and looping effects, on one sandy ground seen by a
 * high camera that looks down along -X. Fighters and AllEffects compute the places and pass their
 * nodes to Arena, which adds ground, light and camera. A larger x is nearer the camera, so rows
 * step forward in x and spread sideways in z.
 */
using Vorad.Content.Models;

namespace Vorad.Playtest.Gallery;

/// <summary>Art at the distance and the angle of the brawl's camera.</summary>
public static class MatchSheets
{
    private const float Lane = 8;

    /// <summary>
    /// One fighter per hat, seven to a row, with rows closing up as they near the camera. Fighter 9
    /// is in row 1, column 2: x = 8 - 21 + 19 = 6 and z = -1 * 13.5. Jerseys run on from
    /// firstJersey, so passing Hats.Count continues where a sheet from 0 ended.
    /// </summary>
    public static Node Fighters(int firstJersey) => Arena(Enumerable.Range(0, Hats.Count)
        .Select(i => Standing(Seat.All[i % Seat.All.Count], i, firstJersey + i)
            .At(Lane - 21 + i / 7 * (21 - i / 7 * 2), 0, (i % 7 - 3) * (16 - i / 7 * 2.5f))));

    public static Node AllEffects()
    {
        Node[] templates =
        [
            Effects.Sparks(Seat.Blue), Effects.Sparks(Seat.Red), .. Effects.Smashes(true), .. Effects.Smashes(false)[..2],
            .. new[] { 1, 2, 3, 6 }.Select(Effects.MuzzleFlash), Effects.BulletImpact(), Effects.LandingPuff(),
            Effects.Sparkle().Inactive(), Effects.Death(Seat.Green), Effects.Fireflies().Inactive(), Effects.Confetti(),
        ];
        // Each projectile hangs 5 units off the centre of a spinning node, so it flies in a circle
        // instead of turning on the spot.
        var shots = WeaponArt.All.Select((weapon, i) => new Node("Orbit", weapon.BuildProjectile().At(0, 5))
            .With(new Spin(300, Vector3.UnitX)).At(Lane - 38, 7, i * 13 - 58));
        // From effect 14 on, the spacing widens and the row shifts by 24: effect 14 stands at z =
        // -3 * 10 * 1.9 + 24 = -33.
        return Arena([.. shots, .. templates.Select((template, i) => new Node("Spot").With(new Replay(template))
            .At(Lane - 18 + i / 7 * 14, 3, (i % 7 - 3) * (14 - i / 7 * 2) * (i < 14 ? 1 : 1.9f) + (i < 14 ? 0 : 24)))]);
    }

    /// <summary>
    /// The outfit picks the hat directly, so it must be below Hats.Count, while weapons wrap round.
    /// The side of the weapon arm flips along with the half turn below, which keeps that arm toward
    /// the camera for both teams.
    /// </summary>
    private static Node Standing(Seat seat, int outfit, int jersey)
    {
        var (art, near) = (CharacterArt.ForBrawl(seat), seat.IsBlueSide ? 1 : -1);
        var weapon = WeaponArt.All[outfit % WeaponArt.All.Count].BuildForBrawl().At(0, -CharacterArt.ArmLength).Turned(70, 0, 0);
        var figure = new Node(seat.Name, art.Hips(), art.Leg(-1), art.Leg(1), art.Torso(), art.Head(), art.Arm(-near).Turned(20, 0, 0),
            art.Arm(near).Turned(-80, 0, 0).Add(weapon), Effects.BlobShadow(seat).At(0, 0.05f));
        // All the hats are attached and just the chosen one is switched on.
        Hats.AddAllTo(figure)[outfit].SetActive(true);
        figure.Descendant(CharacterArt.JerseyNode).Get<Model>().Texture = Jerseys.Of(seat, jersey);
        return figure.Turned(0, seat.IsBlueSide ? 0 : 180, 0);
    }

    private static Node Arena(IEnumerable<Node> subjects) => new Node("MatchSheet", subjects).With(new Figure(1280, 720)).Add(
        new MeshKit().Box(200, 1, 300, 0xEBC98B).At(0, -0.5f, 0).Build().ToNode("Ground").With(new Lighting { ShadowRadius = 60 }),
        new Node("Camera").With(new Camera { ShowsSky = true }).At(42, 45).Turned(50, -90, 0));

    /// <summary>Plays an effect again and again.</summary>
    private sealed class Replay(Node template) : Component
    {
        private const float Seconds = 3;

        protected internal override void OnEnable() => Start(Repeat());

        private Routine Repeat()
        {
            while (true)
            {
                // The template may be inactive, so the copy is switched on once it is in place. It
                // is destroyed after the same 3 seconds that the loop waits, which keeps copies
                // from piling up.
                var copy = template.Copy();
                Node.Add(copy);
                copy.SetActive(true);
                copy.Destroy(Seconds);
                yield return Wait.Seconds(Seconds);
            }
        }
    }
}
