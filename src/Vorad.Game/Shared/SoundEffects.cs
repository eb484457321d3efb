namespace Vorad.Game.Shared;

/// <summary>Sounds that obey the player's effects switch.</summary>
public static class SoundEffects
{
    public static bool EffectsAreOn(this KeyValueStore store) => store[SetupKeys.effectToggleStatus] == 0;

    public static void PlayEffect(this SoundSource source, Clip? clip, float volume = 1)
    {
        if (source.Engine.Store.EffectsAreOn())
            source.Play(clip, volume);
    }

    /// <summary>Plays one of the clips, drawn at random.</summary>
    public static void PlayEffect(this SoundSource source, IReadOnlyList<Clip> clips, float volume = 1)
    {
        if (clips.Count > 0)
            source.PlayEffect(source.Engine.Random.Pick(clips), volume);
    }
}
