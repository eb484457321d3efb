using System.Reflection;
using Vorad.Content.Screens.Match;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames;

/// <summary>What an arena is built from: the match, its launch settings and the seats' controls on the HUD.</summary>
public sealed record MinigameBuild(Engine Engine, GameController Match, MatchLaunch Launch, MinigamePads Pads);

/// <summary>
/// A built arena: its nodes (with the seat objects "&lt;Game&gt;_1" to "_4"), the rules that the referee asks, the camera and the
/// arena's own HUD parts (score labels and the like), which lie behind the shared ones.
/// </summary>
public sealed record MinigameStage(IReadOnlyList<Node> Nodes, IMinigameRules Rules, Node Camera, IReadOnlyList<Node> Hud);

/// <summary>
/// Every minigame that can be played, by its row: the <see cref="Minigame"/> fields that stand beside the arenas. The menu's picker
/// offers these, in the order of <see cref="GameTypes.All"/>.
/// </summary>
public static class MinigameArenas
{
    private static readonly Dictionary<GameType, Minigame> ByType = Gather();

    /// <summary>The types that have an arena, in the rows' order.</summary>
    public static IReadOnlyList<GameType> Playable { get; } = [.. GameTypes.All.Where(ByType.ContainsKey)];

    /// <summary>Every entry, in the rows' order.</summary>
    public static IReadOnlyList<Minigame> All { get; } = [.. Playable.Select(type => ByType[type])];

    public static Func<MinigameBuild, MinigameStage>? Of(GameType type) => ByType.GetValueOrDefault(type)?.Build;

    public static Minigame? Entry(GameType type) => ByType.GetValueOrDefault(type);

    private static Dictionary<GameType, Minigame> Gather()
    {
        var found = new Dictionary<GameType, Minigame>();
        foreach (var holder in typeof(Minigame).Assembly.GetTypes())
        {
            if (holder.Namespace?.StartsWith(typeof(Minigame).Namespace!, StringComparison.Ordinal) != true)
                continue;
            foreach (var field in holder.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType != typeof(Minigame) || field.GetValue(null) is not Minigame game)
                    continue;
                if (!found.TryAdd(game.Type, game))
                    throw new InvalidOperationException($"Two entries for the game type {game.Type.Name}.");
            }
        }
        return found;
    }
}
