using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Lobby.Chat;
using Vorad.Game.Online.Match;

namespace Vorad.Game.Online;

/// <summary>What one game keeps of its online road from scene to scene. Reach it as <c>engine.Online</c>.</summary>
public sealed class OnlineRoad
{
    /// <summary>The online match manager of the loaded scene, if it has one.</summary>
    public GameManager? Manager { get; set; }

    /// <summary>The kind of online game that this peer is joining or playing.</summary>
    public GameManager.GameType gameType { get; set; }

    /// <summary>The listed server that this peer connected to last, while the list still shows it.</summary>
    public ServerEntry? server { get; set; }

    /// <summary>The password of the game that the player is creating. Kept in memory only, never stored.</summary>
    public string serverRoomPassword { get; set; } = "";

    /// <summary>The chat window of the loaded scene, which every added line reaches.</summary>
    public UIChat? Chat { get; set; }

    private uint seeds;

    /// <summary>The lobby's numbers, made at the first draw.</summary>
    public RandomGenerator Random => field ??= NewRandom();

    /// <summary>A generator of its own for whoever asks, each seeded with the next number of this game's count.</summary>
    public RandomGenerator NewRandom() => new(++seeds);
}

public static class OnlineRoadAccess
{
    extension(Engine engine)
    {
        public OnlineRoad Online => engine.Single(static _ => new OnlineRoad());
    }
}
