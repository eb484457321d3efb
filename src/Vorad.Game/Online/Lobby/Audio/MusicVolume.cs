namespace Vorad.Game.Online.Lobby.Audio;

/// <summary>The volume of the music, from 0 to 1, kept in the save. Reach it as <c>engine.MusicVolume</c>.</summary>
public sealed class MusicVolume(KeyValueStore store)
{
    public const float Default = 0.3f;

    private static readonly FloatKey Music = new("Music");

    public float volume
    {
        get => store.Get(Music, Default);
        set
        {
            if (float.IsFinite(value) && Math.Clamp(value, 0, 1) is var clamped && clamped != volume)
                store[Music] = clamped;
        }
    }
}

public static class MusicVolumeAccess
{
    extension(Engine engine)
    {
        public MusicVolume MusicVolume => engine.Single(static owner => new MusicVolume(owner.Store));
    }
}

/// <summary>The slider that sets the music's volume.</summary>
public sealed class UIMusicVolume : Component
{
    private Slider mSlider = null!;

    protected override void OnCreate()
    {
        mSlider = Node.Get<Slider>();
        mSlider.Value = Engine.MusicVolume.volume;
        mSlider.Changed += OnChange;
    }

    private void OnChange(float value) => Engine.MusicVolume.volume = value;
}
