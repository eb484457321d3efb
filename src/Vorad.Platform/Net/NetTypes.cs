namespace Vorad.Platform.Net;

/// <summary>Sizes that every peer and server holds to.</summary>
public static class NetLimits
{
    public const int GameServerPort = 5127;
    public const int LanLobbyPort = 5129;

    /// <summary>A frame past this size ends the connection that sent it.</summary>
    public const int LargestFrame = 64 * 1024;

    public const int LongestName = 24;

    /// <summary>Scene objects use view ids below this; created objects are numbered from it up.</summary>
    public const int FirstCreatedViewId = 1000;
    public const int LongestChatLine = 160;

    /// <summary>The creations of one channel member that may live at once; the server drops the rest.</summary>
    public const int MostCreations = 64;

    /// <summary>The distinct kinds of dropped call that a game warns of once each in a channel; past them it only counts.</summary>
    public const int MostWarnings = 256;

    /// <summary>A peer that is silent for this long has left. Both sides look once a second, so a dead peer is a leave within 5 s.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(4);
}

/// <summary>A host and a port. Written as "host" or "host:port"; a bare host takes the default port.</summary>
public readonly record struct NetAddress(string Host, int Port)
{
    public static bool TryParse(string? text, int defaultPort, out NetAddress address)
    {
        address = default;
        var (host, port) = (text?.Trim() ?? "", defaultPort);
        var bracket = host.StartsWith('[') ? host.IndexOf(']') : -1;
        var colon = bracket > 0 ? (host.Length > bracket + 1 && host[bracket + 1] == ':' ? bracket + 1 : -1)
            : host.IndexOf(':') == host.LastIndexOf(':') ? host.IndexOf(':') : -1;
        if (colon >= 0)
        {
            if (!int.TryParse(host[(colon + 1)..], out port) || port is < 1 or > 65535)
                return false;
            host = host[..colon];
        }
        else if (bracket > 0 && bracket != host.Length - 1)
            return false;
        host = host.Trim('[', ']');
        if (host.Length == 0 || host.Any(char.IsWhiteSpace))
            return false;
        address = new NetAddress(host, port);
        return true;
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}

/// <summary>A member of a game server. Ids are given by the server and never given twice.</summary>
public sealed class NetPlayer(int id, string name, bool isLocal)
{
    public int Id { get; } = id;
    public string Name { get; internal set; } = name;
    public bool IsLocal { get; } = isLocal;

    public override string ToString() => $"{Name} ({Id})";
}

/// <summary>One channel of a game server's list.</summary>
public sealed record ChannelSummary(int Id, ushort Players, ushort Limit, bool HasPassword, string Scene, IReadOnlyDictionary<string, string> Data);

/// <summary>A game server that a lobby knows of. An update changes the entry in place, so it can be told apart by identity.</summary>
public sealed class ServerEntry
{
    public string name { get; set; } = "";
    public int playerCount { get; set; }
    public NetAddress externalAddress { get; set; }
    public NetAddress internalAddress { get; set; }
}

/// <summary>The servers that one lobby client has found.</summary>
public interface ILobbyList
{
    /// <summary>Only an enabled list looks for servers.</summary>
    bool Enabled { get; set; }

    /// <summary>It has heard from its lobby, even if of no server.</summary>
    bool isActive { get; }

    IReadOnlyList<ServerEntry> knownServers { get; }

    /// <summary>One slot: raised on the main thread whenever the list changes.</summary>
    Action? onChange { get; set; }
}

/// <summary>A game server that this peer hosts.</summary>
public sealed record HostedServer(string Name, int Port = NetLimits.GameServerPort, int LanLobbyPort = NetLimits.LanLobbyPort);

public enum CallTarget { All, Others, Host, Player }

/// <summary>Who may send a call. Any other sender's call is dropped, and logged once.</summary>
public enum Sender
{
    /// <summary>The peer that owns the object.</summary>
    Owner,

    /// <summary>The owner, or the channel's host.</summary>
    OwnerOrHost,

    Host,
    AnyMember,
}

/// <summary>Marks a method that peers may call by name, and who may. It takes at most ten parameters.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteAttribute(Sender sender) : Attribute
{
    public Sender Sender { get; } = sender;

    /// <summary>For a numbered call, 1 to 5; 0 for a call by name.</summary>
    public byte Number { get; init; }
}

/// <summary>A component of a template that <see cref="INetwork.Create"/> makes; it hears the creator's values before its start.</summary>
public interface INetworkCreated
{
    void OnNetworkCreated(object?[] values);
}

/// <summary>Where the lobby lists look for servers.</summary>
public sealed record NetSettings
{
    public const int InternetLobbyPort = 5128;

    /// <summary>Where a search of the local network is sent; game servers that hear it answer.</summary>
    public NetAddress LanSearch { get; init; } = new("255.255.255.255", NetLimits.LanLobbyPort);

    /// <summary>The lobby server with which internet game servers register; none when unset.</summary>
    public NetAddress? InternetLobby { get; init; }

    /// <summary>How the game reaches game servers, and how one that it hosts takes its peers.</summary>
    public ITransport Transport { get; init; } = Transports.Sockets;
}
