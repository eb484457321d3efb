using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// The internet lobby's talk, on TCP port <see cref="NetSettings.InternetLobbyPort"/>: one request a connection, as one line of
/// UTF-8 with tab-separated fields, answered by the lobby, which then closes the connection.
/// <code>
/// LIST 1                          -> SERVER host port players name   (one line for each server)   then END
/// REGISTER 1 port players name    -> OK     (or NO reason)   a game server on that port of the asker's address
/// LEAVE 1 port                    -> OK
/// </code>
/// A registration lasts <see cref="LobbyServer.ForgetAfter"/> unless it is sent again. Names pass through <see cref="LobbyText"/>.
/// </summary>
public static class LobbyProtocol
{
    public const string Version = "1";
    public const int LongestLine = 512;

    /// <summary>No request or reply may take longer.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    public static string List() => Line("LIST", Version);

    public static string Register(int gamePort, int players, string name) =>
        Line("REGISTER", Version, Number(gamePort), Number(players), LobbyText.Clean(name));

    public static string Leave(int gamePort) => Line("LEAVE", Version, Number(gamePort));

    public static string Server(string host, int port, int players, string name) =>
        Line("SERVER", host, Number(port), Number(players), LobbyText.Clean(name));

    public static string Line(params string[] fields) => string.Join('\t', fields) + "\n";

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool TryPort(string text, out int port) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out port) && port is >= 1 and <= 65535;

    public static bool TryCount(string text, out int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count) && count <= ushort.MaxValue;

    /// <summary>One request and its whole reply, within <see cref="Patience"/>. Null when the lobby can't be reached in time.</summary>
    public static Task<List<string[]>?> Ask(NetAddress lobby, string request, CancellationToken stopping, ILobbyWires? wires = null) =>
        (wires ?? ILobbyWires.Sockets).Ask(lobby, request, stopping);

    internal static async Task<List<string[]>?> AskOverTcp(NetAddress lobby, string request, CancellationToken stopping)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        timeout.CancelAfter(Patience);
        try
        {
            using var client = new TcpClient();
            await client.ConnectAsync(lobby.Host, lobby.Port, timeout.Token);
            var stream = client.GetStream();
            await stream.WriteAsync(Encoding.UTF8.GetBytes(request), timeout.Token);
            var reader = new LineReader(stream);
            var lines = new List<string[]>();
            while (await reader.Next(timeout.Token) is { } line)
            {
                lines.Add(line.Split('\t'));
                if (lines.Count > LobbyServer.MostServers + 1)
                    return null;
            }
            return lines;
        }
        catch (Exception failure) when (failure is SocketException or IOException or OperationCanceledException or InvalidDataException)
        {
            return null;
        }
    }
}

/// <summary>Reads LF-ended UTF-8 lines of at most <see cref="LobbyProtocol.LongestLine"/> bytes; a longer one is a fault.</summary>
internal sealed class LineReader(Stream stream)
{
    private readonly byte[] buffer = new byte[LobbyProtocol.LongestLine * 2];
    private int start, end;

    /// <summary>Null at the end of the stream.</summary>
    public async Task<string?> Next(CancellationToken stopping)
    {
        while (true)
        {
            var feed = Array.IndexOf(buffer, (byte)'\n', start, end - start);
            if (feed >= 0)
            {
                var line = Encoding.UTF8.GetString(buffer, start, feed - start);
                start = feed + 1;
                return line;
            }
            if (end - start > LobbyProtocol.LongestLine)
                throw new InvalidDataException("A lobby line is too long.");
            Buffer.BlockCopy(buffer, start, buffer, 0, end - start);
            (end, start) = (end - start, 0);
            var read = await stream.ReadAsync(buffer.AsMemory(end), stopping);
            if (read == 0)
                return null;
            end += read;
        }
    }
}
