using Vorad.Content.Maps;
using Vorad.Content.Models;
using static Vorad.Content.Models.EffectStyles;
using static Vorad.Content.Models.Paints;
using static Vorad.Content.Models.ParticleShapes;

namespace Vorad.Content.Minigames.Shooters;

/// <summary>The shooters' effects: flashes out of a barrel along -z, the impact of a shell, blasts, wrecks and debris.</summary>
internal static class ShooterEffects
{
    private static readonly Vector3 Out = -Vector3.UnitZ;

    /// <summary>Fire and smoke out of a barrel, which remove themselves.</summary>
    public static Node MuzzleFlash(float size = 1) => Once("MuzzleFlash",
        Puffs(5, 2.2f * size, 14 * size, Snow, Cream) with { Direction = Out, Spread = (0, 35), Lift = 1 },
        Flash(Bang, 3.2f * size, Lemon, 0.12f))
        .Add(new Node("Flames").Turned(0, 180, 0).With(new ParticleEmitter(Flame(6 * size, Orange)), new ParticleEmitter(Flame(3.6f * size, Lemon))));

    /// <summary>Where a shell meets something.</summary>
    public static Node Impact() => Once("ShellImpact",
        Shockwave(6, Snow, 0.3f), Puffs(7, 2.4f, 14, Snow, Cream, 0xB8AEA0), Streaks(8, 34, Lemon, Orange, Snow),
        Flash(Bang, 5, Orange, 0.2f), Flash(Bang, 2.8f, Lemon, 0.17f));

    /// <summary>A shell that falls into the sea.</summary>
    public static Node Splash() => Once("ShellSplash",
        Shockwave(7, Snow, 0.45f), Puffs(10, 2.2f, 18, Snow, 0xBDEFFF) with { Spread = (0, 25), Direction = Vector3.UnitY, Gravity = 30 },
        Streaks(12, 30, Snow, 0x9FE6FF) with { Spread = (0, 30) }, Flash(Bang, 4, Orange, 0.15f));

    /// <summary>A seat's end: a fireball in its colour.</summary>
    public static Node Blast(Seat seat) => Once("Blast",
        Shockwave(22, Snow, 0.5f), Shockwave(15, Skin(seat), 0.45f),
        Puffs(16, 5, 26, 0x5A5060, 0x3A3440, Snow) with { Life = (0.8f, 1.3f) },
        Puffs(12, 4, 30, Lemon, Orange, Cherry) with { Life = (0.35f, 0.6f) },
        Streaks(22, 60, Lemon, Orange, Snow) with { Size = (0.6f, 1.1f) },
        Paper(18, Skin(seat), Kit(seat), Coal) with { Speed = (20, 46), Life = (1.2f, 2) },
        Flash(Bang, 13, Ink, 0.3f), Flash(Bang, 12, Orange, 0.3f), Flash(Bang, 8, Lemon, 0.28f), Flash(Bang, 4, Snow, 0.25f));

    /// <summary>The pieces of something broken, in its colours.</summary>
    public static Node Debris(params Color[] colors) => Once("Debris",
        Paper(22, colors) with { Size = (0.9f, 1.6f), Speed = (12, 30), Life = (0.9f, 1.5f), Wander = 2 },
        Puffs(8, 3, 12, Cream, 0xD8C8B0), Shockwave(8, Snow, 0.3f));

    /// <summary>A wreck burns for the rest of the match.</summary>
    public static Node Burning(float height) => new Node("WreckFire", Weather.Fire().At(0, height, 0)).Inactive();

    public static Node Smoking(float height) => new Node("WreckSmoke", Weather.Smoke(0x3A3440).At(0, height + 1, 0)).Inactive();

    private static readonly Material Decal = Material.Glowing with { Blend = Blend.Transparent, IsTwoSided = true };

    private static readonly Lazy<Mesh> ScorchMark = new(() => new MeshKit()
        .Add(ParticleShapes.Band(18, (0, 0.6f), (2.2f, 0.45f), (3.4f, 0))).Tinted(0x2A2430)
        .Add(ParticleShapes.Band(9, (0.9f, 0.3f), (1.6f, 0.25f), (2.6f, 0))).Tinted(0x4A3A30).Turned(0, 0, 20)
        .All().Turned(-90, 0, 0).Build());

    /// <summary>The burnt ground under a wreck, in place of its seat's ring.</summary>
    public static Node Scorch(float size) => ScorchMark.Value.ToNode("Scorch", Decal).Scaled(size).At(0, 0.05f, 0).Inactive();

    /// <summary>Later layers are drawn over earlier ones; the first removes the node.</summary>
    private static Node Once(string name, params ParticleStyle[] layers) =>
        new Node(name).With(layers.Select((style, i) => new ParticleEmitter(style) { RemovesNode = i == 0 })).Inactive();
}
