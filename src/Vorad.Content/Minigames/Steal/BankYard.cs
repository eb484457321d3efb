/*
 * Builds the meshes and moving scenery of one Steal arena and hands them, with the measurements
 * the game plays by, to StealStage.Build, which returns the finished stage. The meshes sit in
 * static Lazy fields, so the first Build pays for them and later calls wrap the same meshes in new
 * nodes. Half sizes the ground slab, the boundary walls and the StealPlace together, while the
 * bank, vault, homes and starts have coordinates of their own and must be moved by hand if it
 * changes. Vans and Pads are picked by seat index, and Peck moves the pigeons as time passes.
 */
using Vorad.Content.Maps;
using Vorad.Content.Models;
using static Vorad.Content.Maps.Props;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Steal;

/// <summary>
/// Steal: the cobbled yard behind a grand old bank, on a bright morning. The vault stands open in the middle with its sacks of coins
/// spilling out, and each seat's getaway van waits in its corner with its back doors open.
/// </summary>
internal static class BankYard
{
    /// <summary>
    /// Half the yard's size, x then z, measured from the origin. The slab adds 30 to the full size,
    /// giving 110 by 82, so that paving runs on under the walls.
    /// </summary>
    private static readonly Vector2 Half = new(40, 26);

    private static readonly Color Cobble = 0xE8D3AE, Flag = 0xD9BE93, Marble = 0xF4EEE2, Column = 0xFFFBF2, Roof = 0x5E7FB8;
    private static readonly Color Hedge = 0x4DB35A, Brick = 0xD9735A, Vault = 0x9AA8BE;
    /// <summary>
    /// Indexed by house number modulo 6, so twelve houses use each colour twice: houses i and i + 6
    /// match, on the same side and three rows apart.
    /// </summary>
    private static readonly Color[] Facades = [0xF2B880, 0xA3C4E8, 0xE89AA0, 0xB6D98C, 0xF4D77A, 0xC7A6E0];

    /// <summary>
    /// The slab's centre is half its thickness down, which puts its top at y = 0, the level
    /// everything else stands on. Over it go 14 columns and 9 rows of cobbles: i % 14 picks the
    /// column and i / 14 the row, and taking off 6.5 and 4 centres the grid. A cobble is 5.4 wide
    /// on a step of 5.8, so 0.4 of the slab's colour shows between neighbours.
    /// </summary>
    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Box(2 * Half.X + 30, 1, 2 * Half.Y + 30, Flag).At(0, -0.5f, 0)
        .Repeat(14 * 9, (kit, i) => kit.Patch(Cobble.Darker(0.05f * Noise.At(i * 7, 3)), 5.4f, 5.4f)
            .At((i % 14 - 6.5f) * 5.8f, 0, (i / 14 - 4) * 5.8f))
        .Patch(0xC9A66E, Outline.Circle(9, 28), 2).Patch(0xE5C48C, Outline.Circle(7.6f, 28), 3)
        .Repeat(4, (kit, i) => kit.Patch(0xFFFFFF, 9, 0.6f, 2).Turned(0, 45 + i * 90, 0).At(Polar(13.5f, 45 + i * 90)))
        .Build());

    /// <summary>
    /// The front wall is at z = 33, since the main block is 14 deep about z = 40. Pieces on the
    /// front are layered toward the camera so that no two faces share a plane: the gold emblem's
    /// three parts end at z = 32.1, 31.8 and 31.45. The columns start at x = -30 and step by 6
    /// eleven times, ending at 30.
    /// </summary>
    private static readonly Lazy<Mesh> Bank = new(() => new MeshKit()
        .Box(92, 20, 14, Marble).On(0, 0, 40)
        .Box(96, 2.2f, 16, Column).On(0, 20, 40)
        .Profile(Marble, 16, Outline.Symmetric((0.01f, 31), (34, 22.2f))).Turned(0, 90, 0).At(0, 0, 40)
        .Profile(Roof, 17, Outline.Symmetric((0.01f, 32.2f), (36, 22.2f), (36, 21.7f), (0.01f, 31.2f))).Turned(0, 90, 0).At(0, 0, 40)
        .Box(70, 1.2f, 5, Column).On(0, 0, 31).Box(74, 0.8f, 6.5f, Column).On(0, 0, 30.5f)
        .Cylinder(1.1f, 17.5f, Column, 10).On(-30, 1.2f, 32).Row(11, 6, 0, 0)
        .Cylinder(1.6f, 0.8f, Marble, 10).On(-30, 1.2f, 32).Row(11, 6, 0, 0)
        .Box(7, 11, 0.4f, 0x6B4A3A).On(0, 1.2f, 33).Box(5.6f, 9.6f, 0.5f, 0x3A2A28).On(0, 1.2f, 32.9f)
        .Cylinder(4.2f, 0.6f, Gold, 20).Turned(90, 0, 0).At(0, 25.8f, 32.4f)
        .Cylinder(3, 0.8f, 0xFFE27A, 20).Turned(90, 0, 0).At(0, 25.8f, 32.2f)
        .Box(1, 4, 0.5f, Gold).At(0, 25.8f, 31.7f)
        .Build());

    /// <summary>
    /// Houses come first, then the street and its two cars, the boundary walls, and the small
    /// props. Most side pieces are placed at negative x and copied across by MirrorX, so moving one
    /// moves its twin.
    /// </summary>
    private static readonly Lazy<Mesh> Town = new(() => new MeshKit()
        .Repeat(12, (kit, i) =>
        {
            // Even numbers go left and odd ones right, and the integer division gives both houses
            // of a pair the same row, 0 to 5. House 7 is on the right in row 3, at z = 11.
            var (side, row) = (i % 2 == 0 ? -1 : 1, i / 2);
            // The remainder is taken before the multiplication, so odd rows gain 6 and even rows
            // nothing.
            var height = 16 + 9 * Noise.At(i * 3, 1) + row % 2 * 6;
            // A house is 16 wide about Half.X + 14, so its inner wall is at Half.X + 6. The
            // windows are 0.4 thick about Half.X + 5.8 and so stand out from that wall instead of
            // being buried in it; three go up by 5.5, and that column is repeated 6 further along
            // z.
            kit.Box(16, height, 14, Facades[i % Facades.Length]).On(side * (Half.X + 14), 0, -34 + row * 15)
                .Box(17, 1.4f, 15, 0xFFF4E0).On(side * (Half.X + 14), height, -34 + row * 15)
                .Box(0.4f, 3.2f, 2.4f, Glass).On(side * (Half.X + 5.8f), 4, -38 + row * 15).Row(3, 0, 5.5f, 0).Row(2, 0, 0, 6);
        })
        .Box(2 * Half.X + 60, 0.2f, 16, 0x6E6A80).On(0, 0, -Half.Y - 14).Box(2 * Half.X + 60, 0.5f, 3, 0xCFC8BC).On(0, 0, -Half.Y - 4.5f)
        .Box(3, 0.25f, 12, Snow).On(-10, 0, -Half.Y - 14).Row(5, 5, 0, 0)
        .Add(Car(0xFFFFFF)).Scaled(1.6f).Turned(0, 90, 0).At(-28, 0, -Half.Y - 10)
        .Box(3.4f, 0.5f, 1.2f, 0x3D6BFF).At(-28, 4.7f, -Half.Y - 9.5f).Box(1.7f, 0.5f, 1.2f, 0xFF3D3D).At(-28.9f, 4.7f, -Half.Y - 9.5f)
        .Add(Car(0xFFC93C)).Scaled(1.6f).Turned(0, -90, 0).At(26, 0, -Half.Y - 17)
        .Box(2 * Half.X + 4, 3, 2, Brick).On(0, 0, -Half.Y - 2).Box(2 * Half.X + 5, 0.6f, 2.4f, 0xF4E6D2).On(0, 3, -Half.Y - 2)
        .Box(2, 3, 2 * Half.Y + 4, Brick).On(-Half.X - 1.5f, 0, 0).MirrorX()
        .Box(2.6f, 0.6f, 2 * Half.Y + 5, 0xF4E6D2).On(-Half.X - 1.5f, 3, 0).MirrorX()
        .Add(Plants.Bush(Hedge)).Scaled(1.3f, 1, 1.3f).At(-Half.X - 1.5f, 3, -18).Row(4, 0, 0, 12).MirrorX()
        .Add(Plants.Tree(0x5CC05E)).Scaled(1.2f).At(-Half.X - 8, 0, -30).Row(2, 0, 0, 28).MirrorX()
        .Add(Lamp()).At(-Half.X + 3, 0, 2).MirrorX()
        .Add(Bench()).Turned(0, 90, 0).At(-Half.X + 3, 0, -6).MirrorX()
        .Add(Crate()).Scaled(0.8f).At(-13, 0, 23).Add(Crate()).Scaled(0.7f).Turned(0, 20, 0).At(-15.5f, 0, 21.5f)
        .Add(Barrel(0x5E87C8, Props.Iron)).At(14, 0, 23).Add(Barrel(0x5E87C8, Props.Iron)).At(16.5f, 0, 22)
        .Build());

    /// <summary>
    /// Modelled with its front at z = 0 and the opening toward -z, the camera's side. The dark
    /// panel reaches z = -0.3 and the gold frame behind it z = -0.17, so the frame shows as a
    /// border. Door, wheel and handles share a yaw of 30 degrees and must be turned together.
    /// </summary>
    private static readonly Lazy<Mesh> VaultMesh = new(() => new MeshKit()
        .Box(10, 8, 6, Vault, 0.6f).On(0, 0, 3)
        .Box(10.4f, 0.8f, 6.4f, 0x7D8BA3, 0.2f).On(0, 8, 3).Box(10.6f, 0.6f, 6.6f, 0x7D8BA3, 0.2f).On(0, 0, 3)
        .Box(9.2f, 7.2f, 0.3f, Gold).On(0, 0.4f, -0.02f)
        .Box(8.6f, 6.6f, 0.4f, 0x2E3547).On(0, 0.7f, -0.1f)
        .Box(7.8f, 0.3f, 4, 0x58627A).On(0, 3.2f, 2.2f)
        .Box(1.8f, 0.6f, 0.8f, Gold, 0.1f).At(-2.4f, 3.8f, 1.6f).Row(3, 2.4f, 0, 0)
        .Add(StealModels.Sack(0xD9A760)).Scaled(0.7f).At(-2.6f, 0.7f, 1.4f).Add(StealModels.Sack(0xCF9A52)).Scaled(0.7f).At(2.4f, 0.7f, 1.8f)
        .Ball(0.35f, 0xC3CEDD, 6).At(-4.6f, 0.6f, 0).Row(2, 0, 6.6f, 0).MirrorX()
        .Cylinder(3.3f, 0.9f, 0xC3CEDD, 16).Turned(90, 30, 0).At(-7.2f, 3.9f, -2.3f)
        .Torus(2.4f, 0.22f, Gold, 16).Turned(90, 30, 0).At(-7.6f, 3.9f, -2.9f)
        .Box(0.5f, 3.2f, 0.4f, Gold).Turned(0, 30, 0).At(-7.7f, 3.9f, -3)
        .Box(0.5f, 3.2f, 0.4f, Gold).Turned(0, 30, 90).At(-7.7f, 3.9f, -3)
        .Inked()
        .Add(StealModels.Sack(0xD9A760)).Scaled(1.1f).At(-2.2f, 0, -1.8f)
        .Add(StealModels.Sack(0xCF9A52)).Turned(0, 40, 0).At(1.8f, 0, -2.4f)
        .Add(StealModels.Sack(0xE0B36E)).Scaled(0.9f).Turned(0, -30, 0).At(0, 0, -3.6f)
        .Add(StealModels.Sack(0xD9A760)).Scaled(0.8f).Turned(10, 70, 0).At(3.6f, 0, -0.4f)
        .Box(2, 0.7f, 0.9f, Gold, 0.1f).At(-3.6f, 0.35f, -3.6f).Row(3, 0, 0, 1).Box(2, 0.7f, 0.9f, Gold, 0.1f).At(-3.6f, 1.05f, -3.1f)
        .Cylinder(0.55f, 0.12f, Gold, 10).At(2.4f, 0.06f, -4.6f).Cylinder(0.55f, 0.12f, Gold, 10).At(-0.8f, 0.06f, -5.2f)
        .Cylinder(0.55f, 0.12f, Gold, 10).Turned(70, 0, 0).At(1, 0.5f, -5)
        .Build());

    /// <summary>
    /// Build looks these up by seat.Index, so Seat.All has to list the seats in index order, here
    /// and for Pads. Each seat has its own Lazy because the colours are built into the mesh.
    /// </summary>
    private static readonly Lazy<Mesh>[] Vans = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => Van(seat).Build()))];

    /// <summary>
    /// Shrinking discs leave rings: ink 0.5 wide, then the seat's colour 1 wide, then a pale middle
    /// with a star. The last numbers run on from the 2 and 3 of the ground's discs.
    /// </summary>
    private static readonly Lazy<Mesh>[] Pads = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => new MeshKit()
        .Patch(Ink, Outline.Circle(5.2f, 28), 4).Patch(Skin(seat), Outline.Circle(4.7f, 28), 5).Patch(Skin(seat).Lighter(0.45f), Outline.Circle(3.7f, 28), 6)
        .Patch(Snow, Outline.Star(5, 1.6f, 0.7f), 7).Build()))];

    /// <summary>
    /// The beak points along +z, which Peck relies on when it turns the bird to face its path.
    /// </summary>
    private static readonly Lazy<Mesh> Pigeon = new(() => new MeshKit()
        .Egg(0.5f, 0.45f, 0.75f, 0xB8BCD0, 7).At(0, 0.5f, 0).Ball(0.3f, 0x8C92B0, 6).At(0, 0.95f, 0.5f)
        .Cone(0.1f, 0.25f, 0xFFB020, 4).Toward(0, 0, 1).At(0, 0.95f, 0.85f).Build());

    public static MinigameStage Build(MinigameBuild build)
    {
        // From 62 up at z = -72, a view 43 degrees down meets the ground about 66.5 further on,
        // near z = -5.5. Changing the height or the pitch alone shifts that point.
        var place = new StealPlace
        {
            Half = Half,
            Homes = StealPlace.Corners(32, -17, 18),
            Starts = StealPlace.Corners(23, -11, 12),
            // Halfway between the near vans and the far ones, and between the near starts and the far ones.
            LootAt = new Vector3(0, 0, 0.5f),
            LootSize = new Vector3(11, 5, 11),
            // Aimed a little high, so that the far vans stay clear of the score cards.
            CameraAt = new Vector3(0, 62, -72),
            CameraPitch = 43,
            FieldOfView = 42,
        };
        Node[] scenery =
        [
            new Node("Sun").With(new Lighting
            {
                SunDirection = new(0.45f, -0.8f, 0.4f), Sun = 0xFFF1D6, SkyLight = 0xB4CCF5, GroundLight = 0xD8B890, Zenith = 0x4FA2F0,
                Haze = 0xD8ECFF, HazeStart = 110, HazeEnd = 320, ShadowRadius = 60,
            }),
            Ground.Value.ToNode("Yard", Material.Matte),
            Bank.Value.ToNode("Bank", Material.Matte),
            Town.Value.ToNode("Town", Material.Matte),
            .. Enumerable.Range(0, 5).Select(i => Pigeon.Value.ToNode($"Pigeon{i}", Material.Matte).Scaled(2).With(Peck(i))),
        ];
        // The vault's body runs from z = 0 to 6 in its mesh, so moving it by -2.5 centres it on z
        // = 0.5, the same spot as LootAt. Move the two together.
        var vault = VaultMesh.Value.ToNode("Vault", Goods.Finish).At(0, 0, -2.5f);
        // The two sides mirror each other: the van's yaw and its offset from the pad change sign
        // together.
        return StealStage.Build(build, place, scenery, seat => new Node("Getaway",
            Pads[seat.Index].Value.ToNode("Pad", Material.Matte),
            Vans[seat.Index].Value.ToNode("Van", Goods.Finish).Turned(0, seat.IsBlueSide ? 90 : -90, 0)
                .At(seat.IsBlueSide ? -4.2f : 4.2f, 0, 0)), vault).Stage;
    }

    /// <summary>A pigeon that walks in small circles, pecking.</summary>
    private static Ambient Peck(int i) => new((node, time) =>
    {
        // Speed and starting angle both depend on i, so the birds don't circle in step: bird 0
        // turns at 0.4 radians a second and bird 4 at 0.8.
        var turn = time * (0.4f + 0.1f * i) + i * 1.3f;
        // The centres step 8 along x while z cycles through -20, 0 and 20, so bird 3 circles about
        // (8, 0, -20).
        var centre = new Vector3(-16 + i * 8, 0, -20 + (i % 3) * 20);
        // The yaw is the negated angle in degrees, which keeps the beak along the path: at turn 0
        // the bird is at the circle's +x edge, heading for +z with no yaw. Max cuts off the sine's
        // negative half, so it dips up to 12 degrees and then stays level for half a cycle.
        node.At(centre + new Vector3(2.5f * MathF.Cos(turn), 0, 2.5f * MathF.Sin(turn)))
            .Turned(12 * MathF.Max(0, MathF.Sin(time * 7 + i)), -turn * 180 / MathF.PI, 0);
    });

    /// <summary>A boxy van in the seat's colour, nose along +z, with its back doors open.</summary>
    private static MeshKit Van(Seat seat) => new MeshKit()
        .Box(4.2f, 4.2f, 8.6f, Skin(seat), 0.5f).On(0, 0.9f, 0)
        .Box(4, 2.4f, 2.4f, Skin(seat), 0.4f).On(0, 0.9f, 5.2f)
        .Box(3.6f, 1.6f, 0.2f, Glass).At(0, 4.2f, 6.1f).Turned(-20, 0, 0)
        .Box(0.2f, 1.5f, 2, Glass).At(2.1f, 4.3f, 4.6f).MirrorX()
        .Box(4.3f, 0.8f, 8.8f, Snow).At(0, 2.6f, 0)
        .Box(2, 3.6f, 0.2f, Kit(seat)).Turned(0, 70, 0).At(2.6f, 2.9f, -5).MirrorX()
        .Box(3.8f, 3.8f, 0.2f, 0x1E1A30).At(0, 2.9f, -4.25f)
        .Add(Wheel(1.05f, Coal, 0xD7DCE8)).At(2.05f, 1.05f, 3.8f).Row(2, 0, 0, -7).MirrorX()
        .Inked()
        .Ball(0.4f, 0xFFF3B0, 6).At(1.3f, 2.3f, 6.5f).MirrorX()
        .Box(4.4f, 0.5f, 0.4f, Props.Iron).At(0, 1.2f, 6.5f);

    /// <summary>
    /// The parts are stacked by fixed heights: the lantern's outline runs from the post's top at 9
    /// up to 10.8, and the cap covers its tip. A taller post needs both raised.
    /// </summary>
    private static MeshKit Lamp() => new MeshKit()
        .Cylinder(0.3f, 9, Coal, 6).On(0, 0, 0).Cylinder(0.7f, 0.6f, Coal, 6).On(0, 0, 0)
        .Lathe(0xFFE7A0, [(0.01f, 0), (0.8f, 0.3f), (0.9f, 1.4f), (0, 1.8f)], 6).At(0, 9, 0)
        .Cone(1.1f, 0.8f, Coal, 6).At(0, 11.1f, 0);

    /// <summary>
    /// The back is at negative z, so a sitter faces +z; Town's quarter turn and mirroring make both
    /// benches face the yard.
    /// </summary>
    private static MeshKit Bench() => new MeshKit()
        .Box(5, 0.3f, 1.4f, Wood).At(0, 1.5f, 0).Box(5, 1.1f, 0.25f, Wood).At(0, 2.4f, -0.7f)
        .Box(0.3f, 1.5f, 1.2f, Coal).On(-2.2f, 0, 0).MirrorX();

    /// <summary>
    /// Angles start at +z and grow toward +x, the way a yaw does, so one angle can both place and
    /// turn a piece. A radius of 13.5 at 45 degrees gives about (9.55, 0, 9.55).
    /// </summary>
    private static Vector3 Polar(float radius, float degrees) =>
        new(radius * MathF.Sin(float.DegreesToRadians(degrees)), 0, radius * MathF.Cos(float.DegreesToRadians(degrees)));
}
