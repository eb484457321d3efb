namespace Vorad.Game.Minigames;

/// <summary>A fighter as its <see cref="FetchBot"/> sees it.</summary>
public interface IFetcher
{
    /// <summary>The bot may act now: alive, a bot's seat, the match running.</summary>
    bool IsFetching { get; }

    bool IsCarrying { get; }

    Vector3 Position { get; }

    /// <summary>What the bot runs for while it carries nothing.</summary>
    Node? Target { get; set; }

    /// <summary>Where it takes what it carries.</summary>
    Node ScorePoint { get; }

    /// <summary>What lay on the floor when the fighter started, in the order in which the bots look.</summary>
    IReadOnlyList<Pickup> Pickups { get; }

    /// <summary>Sets the bot's drive to run along this way of the floor (x, z) until the next steer.</summary>
    void Steer(Vector2 direction);

    /// <summary>At the start of each pass in which the bot acts, with the difficulty 0 to 2.</summary>
    void BeginPass(int difficulty) { }
}
