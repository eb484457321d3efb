/*
 * Names float keys for the store and pairs each with its starting value in seconds in one table.
 */
namespace Vorad.Game.Shared;

/// <summary>The stored delays that the bots scale by their difficulty. Each starts as the number in its name.</summary>
public static class BotDelayKeys
{
    public static readonly FloatKey const_Bot_RandomFactor_0_05 = new("const_Bot_RandomFactor_0_05");
    public static readonly FloatKey const_Bot_RandomFactor_0_1 = new("const_Bot_RandomFactor_0_1");
    public static readonly FloatKey const_Bot_RandomFactor_0_15 = new("const_Bot_RandomFactor_0_15");
    public static readonly FloatKey const_Bot_RandomFactor_0_25 = new("const_Bot_RandomFactor_0_25");
    public static readonly FloatKey const_Bot_RandomFactor_0_5 = new("const_Bot_RandomFactor_0_5");
    public static readonly FloatKey const_Bot_RandomFactor_1 = new("const_Bot_RandomFactor_1");
    public static readonly FloatKey const_Bot_RandomFactor_1_25 = new("const_Bot_RandomFactor_1_25");

    /// <summary>
    /// Static fields initialise in textual order, so this table must stay below the keys; above
    /// them it would capture them unset. Nothing here derives a number from a name:
    /// const_Bot_RandomFactor_0_05 gets 0.05 only through its pair, so a new key needs one too.
    /// </summary>
    public static readonly IReadOnlyList<(FloatKey Key, float Seconds)> Defaults =
    [
        (const_Bot_RandomFactor_0_05, 0.05f), (const_Bot_RandomFactor_0_1, 0.1f), (const_Bot_RandomFactor_0_15, 0.15f),
        (const_Bot_RandomFactor_0_25, 0.25f), (const_Bot_RandomFactor_0_5, 0.5f), (const_Bot_RandomFactor_1, 1),
        (const_Bot_RandomFactor_1_25, 1.25f),
    ];
}
