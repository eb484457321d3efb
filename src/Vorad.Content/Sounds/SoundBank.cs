/*
 * Gathers the clips of the listed sound classes by reflection, and can synthesise them ahead of
 * play.
 */
namespace Vorad.Content.Sounds;

public static class SoundBank
{
    private static readonly Type[] Shelves =
    [
        typeof(UiSounds), typeof(FightSounds), typeof(Voices), typeof(WeaponSounds), typeof(LobbySounds), typeof(FarmSounds), typeof(CourtSounds),
        typeof(StealSounds), typeof(QuarrySounds), typeof(RunSounds), typeof(PowerUpSounds), typeof(HeadSoccerSounds),
    ];

    /// <summary>
    /// GetFields sees public fields only, and each must hold a Clip or a Clip[], since anything
    /// else fails the cast.
    /// </summary>
    public static IEnumerable<Clip> All => Shelves
        .SelectMany(shelf => shelf.GetFields())
        .SelectMany(entry => entry.GetValue(null) as Clip[] ?? [(Clip)entry.GetValue(null)!]);

    /// <summary>Synthesises every clip now, so that none is late when it first plays.</summary>
    public static void Prepare()
    {
        // Reading Samples triggers the synthesis; the value itself is dropped.
        foreach (var clip in All)
            _ = clip.Samples;
    }
}
