namespace Vorad.Platform.Net;

public sealed partial class SocketNetwork
{
    private readonly Dictionary<int, List<NetworkedBehaviour>> objects = [];
    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly Dictionary<int, (Node Node, int Owner)> created = [];
    private readonly HashSet<string> warned = [];
    private readonly Dictionary<long, CallRoute> numberedRoutes = [];
    private readonly Dictionary<(int ViewId, string Name), CallRoute> namedRoutes = [];
    private readonly List<Node> routeNodes = [];
    private readonly List<(Component, RemoteMethod)> routeMethods = [];
    private readonly CallArguments callArguments = new();

    /// <summary>Dropped calls of kinds past the warned ones' cap, since the channel began.</summary>
    private int unwarned;

    public NetPlayer? Sender { get; private set; }

    public void Register(NetworkedBehaviour behaviour)
    {
        if (!objects.TryGetValue(behaviour.viewId, out var list))
            objects[behaviour.viewId] = list = [];
        if (!list.Contains(behaviour))
        {
            list.Add(behaviour);
            ForgetRoutes();
        }
    }

    public void Unregister(NetworkedBehaviour behaviour)
    {
        if (!objects.TryGetValue(behaviour.viewId, out var list) || !list.Remove(behaviour))
            return;
        ForgetRoutes();
        if (list.Count == 0)
            objects.Remove(behaviour.viewId);
    }

    public void Send(NetworkedBehaviour from, string call, CallTarget target, NetPlayer? to, object?[] args)
    {
        if (!inChannel || (target == CallTarget.Player && to is null))
            return;
        link!.Hold((target, to: to?.Id ?? 0, from.viewId, call, args), static (frame, c) =>
            frame.Begin(Op.Call).U8((byte)c.target).I32(c.to).I32(c.viewId).U8(0).String(c.call).Arguments(c.args));
    }

    /// <summary>The quick way is the reliable one: a hosted server has no other.</summary>
    public void Send(NetworkedBehaviour from, byte call, CallTarget target, object?[] args, bool quick)
    {
        if (!inChannel || target == CallTarget.Player)
            return;
        link!.Hold((target, from.viewId, call, args), static (frame, c) =>
            frame.Begin(Op.Call).U8((byte)c.target).I32(0).I32(c.viewId).U8(1).U8(c.call).Arguments(c.args));
    }

    public void RegisterTemplate(string name, Func<Node> make) => templates[name] = make;

    public void Create(string template, Vector3 position, Quaternion rotation, object?[] values)
    {
        if (inChannel)
            link!.Send(frame => frame.Begin(Op.Create).String(template).Vector(position).Rotation(rotation).Arguments(values));
    }

    /// <summary>A call that the server passed on. One that breaks its method's rule, or fits no method, is dropped.</summary>
    private void Relayed(ref FrameReader frame)
    {
        var senderId = frame.I32();
        var viewId = frame.I32();
        var numbered = frame.Bool();
        var (name, number) = numbered ? ("", frame.U8()) : (frame.String(), (byte)0);
        string Called() => numbered ? $"call {number}" : $"\"{name}\"";
        var args = callArguments;
        try
        {
            frame.Arguments(args);
            frame.End();
        }
        catch (BadFrameException fault)
        {
            WarnOnce($"bad {senderId} {viewId} {Called()}", $"Player {senderId} sent {Called()} to object {viewId} malformed: {fault.Message}");
            return;
        }
        if (Player(senderId) is not { } sender)
            return;
        if (Route(viewId, numbered, number, name) is not { } route)
        {
            WarnOnce($"object {senderId} {viewId}", $"{sender} called {Called()} on object {viewId}, which is not here.");
            return;
        }
        var (ran, refused, misfit) = (false, false, false);
        foreach (var (component, method) in route.Methods)
        {
            if (!method.Fits(args))
            {
                misfit = true;
                continue;
            }
            if (!Allows(method.Sender, sender, route.First))
            {
                refused = true;
                continue;
            }
            ran = true;
            Run(component, method, args, sender);
        }
        if (!ran)
            WarnOnce($"{(refused ? "refused" : misfit ? "misfit" : "unknown")} {senderId} {viewId} {Called()}",
                refused ? $"{sender} may not send {Called()} to object {viewId}; it was dropped."
                : misfit ? $"{sender} sent {Called()} to object {viewId} with arguments that fit no method; it was dropped."
                : $"{sender} called {Called()}, which object {viewId} does not have.");
    }

    /// <summary>The methods that a call of that number, or else of that name, reaches on the object; null when it is not here.</summary>
    private CallRoute? Route(int viewId, bool numbered, byte number, string name)
    {
        var found = numbered ? numberedRoutes.TryGetValue(NumberedKey(viewId, number), out var kept)
            : namedRoutes.TryGetValue((viewId, name), out kept);
        if (found && !kept!.IsStale)
            return kept;
        if (!objects.TryGetValue(viewId, out var targets))
            return null;
        var nodes = routeNodes;
        nodes.Clear();
        foreach (var behaviour in targets)
        {
            if (!nodes.Contains(behaviour.Node))
                nodes.Add(behaviour.Node);
        }
        var methods = routeMethods;
        methods.Clear();
        foreach (var node in nodes)
        {
            foreach (var component in node.Components)
            {
                var known = RemoteMethods.Of(component);
                foreach (var method in numbered ? known.Numbered(number) : known.Named(name))
                    methods.Add((component, method));
            }
        }
        var route = new CallRoute(targets[0], [.. nodes.Select(node => (node, node.ComponentVersion))], [.. methods]);
        // A call that reaches nothing is not kept: a peer that sends ever new names must not grow the routes.
        if (methods.Count == 0)
            return route;
        if (numbered)
            numberedRoutes[NumberedKey(viewId, number)] = route;
        else
            namedRoutes[(viewId, name)] = route;
        return route;
    }

    /// <summary>The frequent calls are numbered, and found by a plain number: a frame's first look-up finds little in the caches.</summary>
    private static long NumberedKey(int viewId, byte number) => (long)viewId << 8 | number;

    private void ForgetRoutes()
    {
        numberedRoutes.Clear();
        namedRoutes.Clear();
    }

    /// <summary>
    /// What a call of one kind reaches on one object: each method of that kind on the components of the object's nodes, in
    /// order. Found at the first such call and kept, as calls come many times a second, until the networked objects'
    /// registrations change or a component comes or goes on one of the object's nodes. A call runs from this copy, so it may
    /// make or end components.
    /// </summary>
    private sealed class CallRoute(NetworkedBehaviour first, (Node Node, int Version)[] nodes, (Component, RemoteMethod)[] methods)
    {
        /// <summary>The object's first registration, whose owner the senders' rules are checked against.</summary>
        public NetworkedBehaviour First => first;

        public (Component, RemoteMethod)[] Methods => methods;

        public bool IsStale
        {
            get
            {
                foreach (var (node, version) in nodes)
                {
                    if (node.ComponentVersion != version)
                        return true;
                }
                return false;
            }
        }
    }

    /// <summary>Checks the sender that the server stamped against the object's owner and the channel's host.</summary>
    private bool Allows(Sender rule, NetPlayer sender, NetworkedBehaviour target)
    {
        var isOwner = target.owner is { } owner ? owner.Id == sender.Id : sender.Id == hostId;
        return rule switch
        {
            Net.Sender.Owner => isOwner,
            Net.Sender.OwnerOrHost => isOwner || sender.Id == hostId,
            Net.Sender.Host => sender.Id == hostId,
            _ => true,
        };
    }

    private void Run(Component component, RemoteMethod method, CallArguments args, NetPlayer sender)
    {
        if (component.IsDestroyed)
            return;
        using var _ = new SendingAs(this, sender);
        try
        {
            method.Invoke(component, args);
        }
        catch (Exception fault)
        {
            engine.Log.Error(fault);
        }
    }

    /// <summary>A copy of a template that a member made: here too, with the same id, owned by that member.</summary>
    private void Created(ref FrameReader frame)
    {
        var (senderId, viewId) = (frame.I32(), frame.I32());
        string template;
        Vector3 position;
        Quaternion rotation;
        object?[] values;
        try
        {
            (template, position, rotation, values) = (frame.String(), frame.Vector(), frame.Rotation(), frame.Arguments());
            frame.End();
        }
        catch (BadFrameException fault)
        {
            WarnOnce($"bad create {senderId}", $"Player {senderId} sent a malformed creation: {fault.Message}");
            return;
        }
        if (Player(senderId) is not { } owner)
            return;
        if (!templates.TryGetValue(template, out var make))
        {
            WarnOnce($"template {senderId} {template}", $"{owner} made \"{template}\", which is no template here.");
            return;
        }
        var node = make();
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        foreach (var behaviour in node.AllBelow<NetworkedBehaviour>())
            (behaviour.viewId, behaviour.owner) = (viewId, owner);
        created[viewId] = (node, senderId);
        using var _ = new SendingAs(this, owner);
        engine.Scene.Add(node);
        foreach (var hearer in node.AllBelow<INetworkCreated>().ToList())
            engine.Log.Guard(values, hearer.OnNetworkCreated);
        // The calls that came after it find it started.
        engine.Scene.StartNow();
    }

    /// <summary>Destroys what the member made, or all that was made when <paramref name="owner"/> is null, at once: the leave
    /// that follows finds it gone.</summary>
    private void DestroyCreated(int? owner)
    {
        foreach (var (viewId, (node, by)) in created.ToList())
            if (owner is null || by == owner)
            {
                created.Remove(viewId);
                if (!node.IsDestroyed && node.Scene == engine.Scene)
                    engine.Scene.DestroyNow(node);
            }
    }

    /// <summary>While it lasts, <see cref="Sender"/> is the member whose call or creation runs; then what it was before.</summary>
    private readonly ref struct SendingAs : IDisposable
    {
        private readonly SocketNetwork network;
        private readonly NetPlayer? before;

        public SendingAs(SocketNetwork network, NetPlayer sender)
        {
            (this.network, before) = (network, network.Sender);
            network.Sender = sender;
        }

        public void Dispose() => network.Sender = before;
    }

    /// <summary>A peer that sends calls of ever new names must not grow the set or the log without end.</summary>
    private void WarnOnce(string key, string message)
    {
        if (warned.Count >= NetLimits.MostWarnings && !warned.Contains(key))
            unwarned++;
        else if (warned.Add(key))
            engine.Log.Warning(message);
    }
}
