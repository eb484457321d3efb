using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Steal;

/// <summary>The things that the grab-and-run games are played with: loads, helicopters, castaways, wood, fires and plants.</summary>
internal static class StealModels
{
    /// <summary>Drawn light, of the sides round a helicopter's body.</summary>
    private const float LighterRoundness = 0.75f;

    private static readonly Color Burlap = 0xD9A760, Twine = 0x8A5A2B, Bark = 0x8C5A33, Heart = 0xE8C28A;

    /// <summary>A fat sack of coins, tied at the neck, with a coin on its belly.</summary>
    public static MeshKit Sack(Color cloth) => new MeshKit()
        .Lathe(cloth, [(0.01f, 0), (0.9f, 0.08f), (1.25f, 0.55f), (1.3f, 1.05f), (1.05f, 1.55f), (0.45f, 1.85f), (0.3f, 1.95f),
            (0.55f, 2.25f), (0.35f, 2.4f), (0, 2.35f)], 9).Flat()
        .Torus(0.36f, 0.09f, Twine, 8).At(0, 1.92f, 0)
        .Cylinder(0.5f, 0.08f, Gold, 10).Turned(90, 0, 0).At(0, 0.95f, 1.27f)
        .Cylinder(0.3f, 0.1f, 0xFFE27A, 8).Turned(90, 0, 0).At(0, 0.95f, 1.31f);

    public static readonly Lazy<Mesh> CarriedSack = new(() => Sack(Burlap).Inked().Scaled(0.95f).Build());

    /// <summary>Three logs bound together, carried on the shoulder.</summary>
    public static readonly Lazy<Mesh> CarriedLogs = new(() => new MeshKit()
        .Add(Log()).At(-0.55f, 0, 0).Add(Log()).At(0.55f, 0, 0).Add(Log()).At(0, 0.85f, 0)
        .Torus(1.05f, 0.1f, Twine, 10).Turned(90, 0, 0).At(0, 0.4f, 0.7f).Row(2, 0, 0, -1.4f).Inked().Build());

    public static readonly Lazy<Mesh> WoodPiece = new(() => new MeshKit()
        .Add(Log()).Scaled(1.3f).At(-0.7f, 0.65f, 0).Add(Log()).Scaled(1.2f).Turned(0, 8, 0).At(0.7f, 0.6f, 0.2f)
        .Add(Log()).Scaled(1.1f).Turned(0, -6, 0).At(0, 1.6f, 0.1f).Inked().Build());

    /// <summary>A castaway's rope under a helicopter.</summary>
    public static readonly Lazy<Mesh> Line = new(() => new MeshKit().Cylinder(0.08f, 4, 0xF2E6C8, 5).Build());

    private static MeshKit Log() => new MeshKit()
        .Cylinder(0.5f, 2.6f, Bark, 7).Turned(90, 0, 0).Rough(0.05f, 0.6f)
        .Cylinder(0.42f, 2.64f, Heart, 7).Turned(90, 0, 0)
        .PaintFaces((middle, normal) => MathF.Abs(normal.Z) > 0.9f ? Heart : Bark);

    /// <summary>The load a runner carries: a sack, or in the camp a bundle of logs.</summary>
    public static Node Load(bool logs) => (logs ? CarriedLogs : CarriedSack).Value.ToNode("Load", Goods.Finish);

    /// <summary>A castaway's sunburnt skin, so that no castaway is taken for a seat's runner.</summary>
    private static readonly Color Sunburn = new(1, 0.74f, 0.62f);

    /// <summary>
    /// Drawn light, a castaway takes the figure's lighter parts as though it were this much smaller: seen only from the arena's
    /// camera, two dozen of them in a row, each a head some twenty-five pixels across.
    /// </summary>
    private const float CastawayLightScale = 0.3f;

    /// <summary>A castaway: a figure in a random jersey, whose jersey sits on its child "Character_WeightLifter".</summary>
    public static Node Castaway(string name)
    {
        var figure = PosedFigure.Build(Seat.Yellow, "Figure").Scaled(0.26f * 2.5f);
        var jersey = figure.Descendant(CharacterArt.JerseyNode);
        jersey.Name = "Character_WeightLifter";
        foreach (var model in figure.AllBelow<Model>())
        {
            if (model.Material.IsLit && model.Node != jersey)
                model.Tint = Sunburn;
            model.LightScale = CastawayLightScale;
        }
        return new Node(name, figure);
    }

    /// <summary>A castaway waiting on the wreck, hopping now and then.</summary>
    public static Node WaitingCastaway(Vector3 at, float yaw)
    {
        var node = Castaway("RescueGuy").At(at).Turned(0, yaw, 0).Tagged(StealController.RescueTag);
        var figure = node.Child("Figure");
        var jersey = figure.Descendant("Character_WeightLifter");
        return node.With(new rescueGuyController { Figure = figure, Dressed = jersey.Parent!, Jersey = jersey.Get<Model>() });
    }

    /// <summary>A seat's helicopter, nose along +z, with its two rotors spinning.</summary>
    public static Node Helicopter(Seat seat)
    {
        var (paint, trim) = (Skin(seat), Kit(seat));
        MeshKit Body(MeshKit kit, bool inked)
        {
            kit.Egg(2.1f, 1.9f, 3.2f, paint, 12).At(0, 0, 0.6f)
                .Egg(1.75f, 1.45f, 1.7f, 0x9FE3FF, 10).At(0, 0.45f, 2.25f)
                .Tube(paint, [(0, 0.4f, -1.5f, 0.85f), (0, 0.75f, -4.5f, 0.45f), (0, 1.05f, -7.2f, 0.3f)], 8, 3)
                .Slab(trim, 0.25f, [(-0.1f, -6.4f), (0.1f, -6.4f), (0.1f, -7.6f), (-0.1f, -7.6f)]).Scaled(1, 1, 1)
                .Extrude(trim, 0.3f, [(-0.15f, 0.8f), (0.15f, 0.8f), (0.15f, 3), (-0.15f, 2.4f)]).Turned(0, 90, 0).At(0, 0.6f, -7.2f)
                .Box(0.35f, 0.35f, 5.4f, Coal).At(1.35f, -2.1f, 0.5f).MirrorX()
                .Rod(Coal, (1.35f, -2, 1.8f, 0.14f), (0.9f, -1.2f, 1.5f, 0.14f), 5).MirrorX()
                .Rod(Coal, (1.35f, -2, -0.8f, 0.14f), (0.9f, -1.2f, -0.6f, 0.14f), 5).MirrorX()
                .Cylinder(0.45f, 0.7f, Coal, 8).At(0, 2, 0.3f)
                .Box(1.4f, 0.2f, 2.4f, trim).At(0, 1.65f, 0.2f);
            return inked ? kit.Inked().Ball(0.32f, Snow, 6).At(0, 0.5f, 3.55f) : kit;
        }

        // Drawn light, the body has a quarter fewer sides round, and casts its shadow without the outline.
        var lighter = new MeshKit { Roundness = LighterRoundness };
        var body = Body(new MeshKit(), inked: true).Build(
            Body(lighter, inked: true).Build(Body(lighter.Alike(), inked: false).Build(), lighterBelow: 0));
        static MeshKit Rotor(MeshKit kit) =>
            kit.Box(12, 0.12f, 0.7f, 0x2B2740, 0.05f).Box(0.7f, 0.12f, 12, 0x2B2740, 0.05f).Cylinder(0.55f, 0.3f, Iron, 8);
        var main = Rotor(new MeshKit()).Build(Rotor(new MeshKit { Roundness = 0.5f }).Build());
        var tail = new MeshKit().Box(0.1f, 2.6f, 0.4f, 0x2B2740).Box(0.1f, 0.4f, 2.6f, 0x2B2740).Build();
        return new Node(StealController.HelicopterName,
            body.ToNode("Body", Goods.Finish),
            main.ToNode("rotor_main", Material.Matte).At(0, 2.4f, 0.3f).With(new Spin(1100, Vector3.UnitY)),
            tail.ToNode("rotor_tail", Material.Matte).At(0.45f, 1.1f, -7.2f).With(new Spin(1500, Vector3.UnitX)));
    }

    /// <summary>A ring of stones round a pile of logs, and the fire's flames, which grow with every load.</summary>
    public static readonly Lazy<Mesh> FirePit = new(() => new MeshKit()
        .Rock(0.7f, 0x8D8A95, 1, 5).At(2.1f, 0.3f, 0).Around(9)
        .Add(Log()).Scaled(0.9f).Turned(-20, 0, 0).At(0, 0.55f, 0).Around(5)
        .Build());

    public static Node Flames(Seat seat) => new Node("Flames",
        Goods.Sculpt(kit => kit
            .Cone(1.6f, 4.2f, 0xFF7A1A, 7).At(0, 2, 0).Cone(1.1f, 3.2f, 0xFFB52E, 6).At(0.4f, 1.6f, 0.3f)
            .Cone(0.7f, 2.2f, 0xFFE96A, 5).At(-0.3f, 1.2f, -0.2f).Cone(0.45f, 1.4f, Skin(seat).Lighter(0.3f), 5).At(0.8f, 0.8f, -0.5f)).Value
            .ToNode("Flame", Material.Glowing).With(new Ambient((node, time) =>
                node.Scaled(1 + 0.12f * MathF.Sin(time * 9 + seat.Index), 1 + 0.2f * MathF.Sin(time * 13 + seat.Index * 2), 1)
                    .Turned(0, time * 40, 0))),
        Effects.Sparkle("Embers").At(0, 3, 0));

    /// <summary>A mound of soil with a seed bag stuck in it: what a gardener runs to.</summary>
    public static readonly Lazy<Mesh> SeedMound = new(() => new MeshKit()
        .Lathe(0x8A5A3C, [(2.4f, 0), (2, 0.5f), (1.2f, 0.9f), (0, 1)], 9).Flat().Mottled(0.08f)
        .Box(1.1f, 1.5f, 0.2f, 0xF5E6C0, 0.1f).Turned(-10, 20, 0).At(0, 1.6f, 0)
        .Ball(0.3f, 0xE8403A, 6).At(0, 1.8f, 0.12f).Turned(-10, 20, 0)
        .Rod(0xC9A36B, (0.1f, 0.6f, 0, 0.06f), (0.1f, 1.2f, 0, 0.06f), 4)
        .Build());

    /// <summary>A sunflower that rises out of the ground where a seed source woke; its stalk is long, as it grows up from below.</summary>
    public static Node Plant(Color petals) => Goods.Sculpt(kit => kit
            .Cylinder(0.25f, 18, 0x3F9E3A, 6).On(0, 0, 0)
            .Slab(0x55C24A, 0.15f, [(0, 0), (1.6f, 0.7f), (2.6f, 0), (1.6f, -0.7f)]).Turned(0, 0, 25).At(0.2f, 15.5f, 0)
            .Slab(0x55C24A, 0.15f, [(0, 0), (-1.6f, 0.7f), (-2.6f, 0), (-1.6f, -0.7f)]).Turned(0, 0, -25).At(-0.2f, 16.6f, 0)
            .Patch(petals, Outline.Star(12, 2.4f, 1.3f)).Turned(-65, 0, 0).At(0, 19, 0.3f)
            .Patch(0x6B3B1E, Outline.Circle(1.05f, 12), 3).Turned(-65, 0, 0).At(0, 19.02f, 0.35f)
            .All().Inked()).Value.ToNode("Plant", Material.Matte);
}
