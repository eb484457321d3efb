using System.Buffers.Binary;

namespace Vorad.Platform.Net;

/// <summary>
/// How much of what the server brought a frame takes in: a number of frames each frame, the rest waiting in order for the next,
/// and from each member of the channel calls at a steady rate with room for a burst. A member who sends past that is cut off:
/// from then on its calls are dropped unread until this peer leaves the channel, and the log says so once.
/// </summary>
internal sealed class InboxShare
{
    /// <summary>Frames handled in one frame of the game; a flood waits rather than stalls the frame.</summary>
    public const int FramesEachFrame = 400;

    /// <summary>A member's steady rate of calls. A fighter's body sends twenty states a second, and a press or a line a few more.</summary>
    public const int CallsPerSecond = 200;

    /// <summary>What a member may send at once: the calls of a few seconds in which this game was busy loading a scene.</summary>
    public const int Burst = 600;

    private readonly Dictionary<int, (double Tokens, double At)> buckets = [];
    private readonly HashSet<int> cutOff = [];

    /// <summary>
    /// Whether the frame is a call of a member who is past its share; that member is cut off as it passes it. The rate is of the
    /// game's unscaled clock, <paramref name="now"/> in seconds, so a game played faster than real time gives its members as much.
    /// </summary>
    public bool Refuses(byte[] payload, double now, Log log)
    {
        if (payload.Length < 5 || payload[0] != (byte)Op.Relayed)
            return false;
        var sender = BinaryPrimitives.ReadInt32LittleEndian(payload.AsSpan(1));
        if (cutOff.Contains(sender))
            return true;
        var (tokens, at) = buckets.TryGetValue(sender, out var bucket) ? bucket : (Burst, now);
        tokens = Math.Min(Burst, tokens + (now - at) * CallsPerSecond);
        if (tokens < 1)
        {
            cutOff.Add(sender);
            buckets.Remove(sender);
            log.Warning($"Player {sender} sent calls faster than {CallsPerSecond} a second; nothing more of it is taken in this channel.");
            return true;
        }
        buckets[sender] = (tokens - 1, now);
        return false;
    }

    public void Forget()
    {
        buckets.Clear();
        cutOff.Clear();
    }
}
