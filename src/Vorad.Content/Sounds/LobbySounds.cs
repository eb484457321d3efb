namespace Vorad.Content.Sounds;

/// <summary>The lobby's windows and its comings and goings. Soft, as they come often; in C major, like the menu's.</summary>
public static class LobbySounds
{
    /// <summary>A window of the lobby slides in.</summary>
    public static readonly Clip WindowOpen = Synth.Make("lobby-window-open", 0.22f, s => s
        .Whoosh((500, 2600), 0.26f).Tone(Wave.Sine, (Synth.Note(12), Synth.Note(19)), 0.2f, 0.12f, 0.06f, 1.5f));

    /// <summary>A window of the lobby slides away: the opening turned round.</summary>
    public static readonly Clip WindowClose = Synth.Make("lobby-window-close", 0.2f, s => s
        .Whoosh((2400, 450), 0.24f).Tone(Wave.Sine, (Synth.Note(19), Synth.Note(7)), 0.18f, 0.1f, 0.04f, 1.5f));

    /// <summary>Someone comes into the channel: two bells up.</summary>
    public static readonly Clip PlayerJoined = Synth.Make("lobby-player-joined", 0.32f, s => s
        .Chime(24, 0.5f, 0.8f).At(0.11f).Chime(31, 0.8f).Room(0.5f, 0.25f));

    /// <summary>Someone leaves the channel: two bells down, lower and shorter.</summary>
    public static readonly Clip PlayerLeft = Synth.Make("lobby-player-left", 0.28f, s => s
        .Chime(19, 0.4f, 0.8f).At(0.12f).Chime(12, 0.6f).Room(0.4f, 0.2f));
}
