using System.Buffers.Binary;
using System.Text;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// The two datagrams of a search of the local network, sent to UDP port <see cref="NetLimits.LanLobbyPort"/>.
/// <code>
/// search: "VRD?" 1, zeros                              (padded to 105 bytes, the largest answer)
/// answer: "VRD!" 1, game port u16, players u16, name   (UTF-8 to the end of the datagram, at most 96 bytes)
/// </code>
/// Numbers are big-endian. A game server answers a search with one answer, sent back to the port that the search came from, and
/// only when the search is at least as large as the answer, so that a forged search can't make it send anybody more than was sent
/// to it. Anything else is ignored.
/// </summary>
public static class LanPackets
{
    public const byte Version = 1;
    private const int LongestNameBytes = 96;
    private const int AnswerHead = 9;

    private static ReadOnlySpan<byte> SearchMark => "VRD?"u8;
    private static ReadOnlySpan<byte> AnswerMark => "VRD!"u8;

    /// <summary>The size of the largest answer, which a search is padded to.</summary>
    public const int SearchSize = AnswerHead + LongestNameBytes;

    public static byte[] Search()
    {
        var packet = new byte[SearchSize];
        SearchMark.CopyTo(packet);
        packet[4] = Version;
        return packet;
    }

    public static bool IsSearch(ReadOnlySpan<byte> packet) => packet.Length >= 5 && packet.StartsWith(SearchMark) && packet[4] == Version;

    public static byte[] Answer(string name, int players, int gamePort)
    {
        var text = Encoding.UTF8.GetBytes(LobbyText.Clean(name));
        var packet = new byte[AnswerHead + Math.Min(text.Length, LongestNameBytes)];
        AnswerMark.CopyTo(packet);
        packet[4] = Version;
        BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(5), (ushort)gamePort);
        BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(7), (ushort)Math.Clamp(players, 0, ushort.MaxValue));
        text.AsSpan(0, packet.Length - AnswerHead).CopyTo(packet.AsSpan(AnswerHead));
        return packet;
    }

    public static bool TryReadAnswer(ReadOnlySpan<byte> packet, out string name, out int players, out int gamePort)
    {
        (name, players, gamePort) = ("", 0, 0);
        if (packet.Length < AnswerHead || packet.Length > AnswerHead + LongestNameBytes || !packet.StartsWith(AnswerMark)
            || packet[4] != Version)
            return false;
        gamePort = BinaryPrimitives.ReadUInt16BigEndian(packet[5..]);
        players = BinaryPrimitives.ReadUInt16BigEndian(packet[7..]);
        name = LobbyText.Clean(Encoding.UTF8.GetString(packet[AnswerHead..]));
        return gamePort != 0;
    }
}

/// <summary>What a lobby passes on of a server's name: no control or format characters, no longer than a player's name.</summary>
public static class LobbyText
{
    public static string Clean(string? text)
    {
        var kept = new StringBuilder();
        foreach (var rune in (text ?? "").EnumerateRunes())
        {
            if (kept.Length + rune.Utf16SequenceLength > NetLimits.LongestName)
                break;
            if (NetText.IsShown(rune))
                kept.Append(rune.ToString());
        }
        return kept.ToString().Trim();
    }
}
