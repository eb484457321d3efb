using static Vorad.Content.Models.EffectStyles;
using static Vorad.Content.Models.Paints;
using static Vorad.Content.Models.ParticleShapes;

namespace Vorad.Content.Models;

// The run games' effects.
public static partial class Effects
{
    /// <summary>A rock that bursts on a wall: a cloud of dust and a spray of chips.</summary>
    public static Node RockBurst() => Once("RockBurst",
        Puffs(12, 3.2f, 16, Cream, Color.Hex(0xE8C08A), Color.Hex(0xD39E5A)) with { Life = (0.5f, 1.1f) },
        Paper(16, Color.Hex(0xE88F4C), Color.Hex(0xC46A3A), Color.Hex(0xF2B878)) with { Spread = (0, 70), Life = (0.5f, 0.9f) },
        Flash(Bang, 5, Cream, 0.18f));

    /// <summary>Dust that a rock throws up as it rolls out of the mine.</summary>
    public static Node MineDust() => Once("MineDust",
        Puffs(9, 3, 10, Cream, Color.Hex(0xE8C08A)) with { Direction = Vector3.UnitX, Spread = (0, 50), Life = (0.6f, 1.2f) });

    /// <summary>A runner's speed pad: a burst of streaks that trails behind it.</summary>
    public static Node Boost(Seat seat) => Once("Boost",
        Streaks(14, 36, Snow, Lemon, Skin(seat)) with { Direction = Vector3.UnitX, Spread = (0, 25) },
        Shockwave(9, Lemon, 0.3f));
}
