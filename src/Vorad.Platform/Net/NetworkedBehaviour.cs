namespace Vorad.Platform.Net;

/// <summary>
/// A component that peers can call. A scene's own objects carry a fixed <see cref="viewId"/>; created ones are given theirs.
/// Outside a channel it sends nothing and hears nothing, so offline games can use the same classes.
/// </summary>
public abstract class NetworkedBehaviour : Component
{
    /// <summary>Its number on every peer. Scene objects use small fixed numbers; created ones are numbered by the network.</summary>
    public int viewId { get; set; }

    /// <summary>The peer that owns it; none for a scene object.</summary>
    public NetPlayer? owner { get; internal set; }

    public bool isMine => owner?.IsLocal ?? Network.IsHost;

    protected INetwork Network => Engine.Network;

    protected internal override void OnEnable() => Network.Register(this);

    protected internal override void OnDisable() => Network.Unregister(this);

    /// <summary>Runs the named <see cref="RemoteAttribute"/> method on the peers that the target names.</summary>
    public void Send(string call, CallTarget target, params object?[] args) => Network.Send(this, call, target, null, args);

    public void Send(string call, NetPlayer to, params object?[] args) => Network.Send(this, call, CallTarget.Player, to, args);

    public void Send(byte call, CallTarget target, bool quick, params object?[] args) => Network.Send(this, call, target, args, quick);
}
