using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Match;

namespace Vorad.Content;

/// <summary>
/// Clips, meshes and machine code are all made at their first use. This uses them on a thread of its own while the player is still
/// in the menu, so that no frame has to wait for them. It shares nothing else with the running game.
/// </summary>
public static class Rehearsal
{
    /// <summary>The bot has beaten its idle opponent long before this.</summary>
    private const int MostFrames = 1500;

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
        engine.Store[SetupKeys.playerCount] = 1;
        engine.Scene.LoadNow(SceneNames.Game);
        var match = engine.Scene.Find("_Scene")!.Get<GameController>();
        for (var frame = 0; frame < MostFrames && !match.endgamePanel.IsActive; frame++)
            engine.Frame(FrameSeconds);
    }
}
