using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Vorad.Content.Minigames;
using Vorad.Game;

namespace Vorad.Tests.Desktop;

/// <summary>
/// Full detail is drawn from the meshes that every scene is built of; what is done to spare a processor that draws light goes into
/// their lighter twins and into how those are drawn, never into these. A change here is a change of the game's look in full detail.
/// </summary>
public sealed class FullDetailTests
{
    /// <summary>A hash of every mesh that a scene shows in full detail, scene by scene.</summary>
    private static readonly Dictionary<string, string> Meshes = new()
    {
        ["Brawl 1"] = "2758DEE0806494F5", ["Brawl 2"] = "B2CAC88415A0E512", ["Brawl 3"] = "9745ADD7A17245DC",
        ["Brawl 4"] = "C1E220EB194310EE", ["Brawl 5"] = "CA9687C8F2BBCCD4", ["Brawl 6"] = "C2ABA88C1C06604C",
        ["Brawl 7"] = "8761F391DD3892D2", ["Brawl 8"] = "7F20F60E7443830E", ["MotoCross"] = "E944D2D596D9E1D9",
        ["Steal"] = "7FE359D84E6491A2", ["MonsterTrucks"] = "661CC521F069B0A7", ["WreckedShip"] = "ABD1E82C1A62F281",
        ["Parking"] = "B1ABF071F8FE8526", ["Seed"] = "D5A29CD6F975B47B", ["WarShips"] = "F9E04FEE675D3027",
        ["Combat"] = "194D041571A66906", ["Chicken"] = "474E5E30F3BCE395", ["Tanks"] = "B627BE29A5251B86",
        ["Trucks"] = "20F642447C4A8238", ["Street"] = "4E736CE7AC64A9FB", ["PushCars"] = "6F09C99E09DB6AAA",
        ["Reflex"] = "CB6233C80E8B55BF", ["KnockOut"] = "9CC30EB2483CD6B3", ["Basketball"] = "0CA39B5DCB2C374D",
        ["Camping"] = "2451BEC09EC99C5E", ["Racing"] = "13EB808BEF0EE023", ["Run"] = "A904D8DE8C946142",
        ["RunAway"] = "B13A7A8FF053E3E9", ["Soccer"] = "CEBD2B30153725E8", ["HeadSoccer"] = "E8B9F437F3392D10",
    };

    public static TheoryData<string> Scenes => [.. Enumerable.Range(1, 8).Select(map => $"Brawl {map}"), .. MinigameArenas.Playable.Select(type => type.Name), "HeadSoccer"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_shows_the_same_meshes_in_full_detail(string scene)
    {
        using var game = new Driver();
        if (scene.StartsWith("Brawl "))
            (game.Store[SetupKeys.gameType], game.Store[SetupKeys.currentGameId]) = ("Vorad", int.Parse(scene[6..]));
        else if (scene != "HeadSoccer")
            (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = (scene, 4);
        game.Scene(scene == "HeadSoccer" ? SceneNames.HeadSoccer : SceneNames.Game).Wait(0.5);

        var hashes = game.Engine.Visuals.OfType<Model>().Select(model => model.Mesh).Distinct().Select(Hash).Order(StringComparer.Ordinal);
        var all = Convert.ToHexString(SHA256.HashData(System.Text.Encoding.ASCII.GetBytes(string.Join(",", hashes))))[..16];
        Assert.Equal(Meshes.GetValueOrDefault(scene), all);
    }

    private static string Hash(Mesh mesh)
    {
        var bytes = MemoryMarshal.AsBytes(mesh.Vertices.Span).ToArray().Concat(MemoryMarshal.AsBytes(mesh.Indices.Span).ToArray()).ToArray();
        return Convert.ToHexString(SHA256.HashData(bytes));
    }
}
