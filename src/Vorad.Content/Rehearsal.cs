using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;

namespace Vorad.Content;

/// <summary>
/// Clips, meshes and machine code are all made at their first use. This uses them on a thread of its own while the player is still
/// in the menu, so that no frame has to wait for them. It shares nothing else with the running game.
/// </summary>
public static class Rehearsal
{
    /// <summary>Long enough for the count-down and the bot's first blows.</summary>
    private const int Frames = 200;

    private const float FrameSeconds = 0.1f;

    public static void Start(Log log) => new Thread(() => log.Guard(Run)) { Name = nameof(Rehearsal), IsBackground = true }.Start();

    private static void Run()
    {
        // The clips come first: one that was synthesised on the speakers' thread would leave a gap in the sound.
        SoundBank.Prepare();
        PlayUnseenMatch();
        for (var map = 1; map <= MapCatalog.Count; map++)
            MapCatalog.Scenery(map);
        for (var hat = 0; hat < Hats.Count; hat++)
            Hats.Height(hat);
    }

    private static void PlayUnseenMatch()
    {
        using var engine = new Engine(seed: 0, new KeyValueStore(), new Device(), new Log());
        VoradGame.Install(engine, new GameSettings());
        engine.Scene.LoadNow(SceneNames.Game);
        for (var frame = 0; frame < Frames; frame++)
            engine.Frame(FrameSeconds);
    }
}
