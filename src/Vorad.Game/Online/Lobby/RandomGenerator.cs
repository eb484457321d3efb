namespace Vorad.Game.Online.Lobby;

/// <summary>
/// The lobby's own numbers: a small, fast 32-bit generator with four words of state, shifting and mixing them at each draw. The
/// same seed gives the same numbers, on any machine.
/// </summary>
public sealed class RandomGenerator
{
    private uint x, y, z, w;

    public RandomGenerator(uint seed)
    {
        // The state is spread out of the seed, so that neighbouring seeds start far apart and no seed leaves it all zero.
        var spread = seed;
        x = Mix(ref spread);
        y = Mix(ref spread);
        z = Mix(ref spread);
        w = Mix(ref spread) | 1;
    }

    public uint NextUInt()
    {
        var t = x ^ (x << 11);
        (x, y, z) = (y, z, w);
        w = w ^ (w >> 19) ^ t ^ (t >> 8);
        return w;
    }

    /// <summary>A whole number from <paramref name="from"/> up to, and not including, <paramref name="to"/>.</summary>
    public int Range(int from, int to)
    {
        if (to <= from)
            return from;
        return from + (int)(NextUInt() % (uint)(to - from));
    }

    private static uint Mix(ref uint state)
    {
        var v = state += 0x9E3779B9;
        v = (v ^ (v >> 16)) * 0x85EBCA6B;
        v = (v ^ (v >> 13)) * 0xC2B2AE35;
        return v ^ (v >> 16);
    }
}
