using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using System.Net;

namespace Vorad.Server;

/// <summary>
/// The pages' share of the server's limits, in Kestrel's own terms: connections in all, quiet keep-alives, the time that a
/// request's head may take and the slowest body, and, in front of all of it, a cap on the connections of one address, so that
/// a few hundred idle or slow sockets from one machine can't lock anybody else out.
/// </summary>
internal static class HttpLimits
{
    /// <summary>The slowest that a request's body and a response may flow, after a short grace.</summary>
    private static readonly MinDataRate SlowestFlow = new(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(2));

    private const int LargestHead = 16 * 1024;

    public static void Apply(KestrelServerLimits kestrel, ConnectionLimits limits)
    {
        kestrel.MaxConcurrentConnections = limits.MostConnections;
        kestrel.MaxConcurrentUpgradedConnections = limits.MostConnections;
        kestrel.KeepAliveTimeout = limits.Idle;
        kestrel.RequestHeadersTimeout = limits.HeaderTime;
        kestrel.MinRequestBodyDataRate = SlowestFlow;
        kestrel.MinResponseDataRate = SlowestFlow;
        kestrel.MaxRequestHeadersTotalSize = LargestHead;
        kestrel.Http2.KeepAlivePingDelay = limits.Idle;
    }

    /// <summary>Refuses a connection past the address's share before a byte of it is read, or its handshake begun.</summary>
    public static void PerAddress(ListenOptions listen, ConnectionGate gate, ThrottledLog refusals) => listen.Use(next => async connection =>
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address;
        using var admission = gate.Admit(address, out var refusal);
        if (admission is null)
        {
            refusals.Write(refusal!, $"Pages: refused {address}: {refusal}");
            connection.Abort(new ConnectionAbortedException(refusal!));
            return;
        }
        refusals.Flush();
        await next(connection);
    });
}
