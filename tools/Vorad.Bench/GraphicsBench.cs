using Vorad.Content;

namespace Vorad.Bench;

/// <summary>That the renderer lets go of the pictures and meshes of scenes that are over.</summary>
internal static class GraphicsBench
{
    private const int Maps = 8;
    private const int Laps = 25;

    public static void Measure(Report report)
    {
        using var game = new Driver(new() { HasWindow = true });
        var before = PlayEveryMap(game);
        var after = before;
        for (var lap = 0; lap < Laps; lap++)
            after = PlayEveryMap(game);

        report.Ran((Laps + 1) * Maps, "rounds");
        report.Figure("Textures", after.Textures);
        report.Figure("Meshes", after.Meshes);
        report.AtMost($"Textures gained in {Laps * Maps} rounds of menu and match", after.Textures - before.Textures, 2);
        report.AtMost("Meshes gained", after.Meshes - before.Meshes, 10);
    }

    /// <summary>Returns the most that the card held.</summary>
    private static (int Textures, int Meshes) PlayEveryMap(Driver game)
    {
        var most = (Textures: 0, Meshes: 0);
        for (var map = 1; map <= Maps; map++)
        {
            game.Store[SetupKeys.currentGameId] = map;
            Wardrobe.DressAll(game.Store, map);
            foreach (var scene in new[] { SceneNames.Game, VoradGame.FirstScene })
            {
                game.Scene(scene).Wait(0.5);
                game.Window!.Draw(game.Engine);
                most = (Math.Max(most.Textures, game.Window.TextureCount), Math.Max(most.Meshes, game.Window.MeshCount));
            }
        }
        return most;
    }
}
