namespace Vorad.Platform.Net;

public sealed partial class SocketNetwork
{
    private readonly Dictionary<int, List<NetworkedBehaviour>> objects = [];
    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly Dictionary<int, (Node Node, int Owner)> created = [];
    private readonly HashSet<string> warned = [];
    private readonly List<Node> callNodes = [];
    private readonly List<Component> callComponents = [];
    private readonly CallArguments callArguments = new();

    /// <summary>Dropped calls of kinds past the warned ones' cap, since the channel began.</summary>
    private int unwarned;

    public NetPlayer? Sender { get; private set; }

    public void Register(NetworkedBehaviour behaviour)
    {
        if (!objects.TryGetValue(behaviour.viewId, out var list))
            objects[behaviour.viewId] = list = [];
        if (!list.Contains(behaviour))
            list.Add(behaviour);
    }

    public void Unregister(NetworkedBehaviour behaviour)
    {
        if (objects.TryGetValue(behaviour.viewId, out var list) && list.Remove(behaviour) && list.Count == 0)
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
        if (!objects.TryGetValue(viewId, out var targets))
        {
            WarnOnce($"object {senderId} {viewId}", $"{sender} called {Called()} on object {viewId}, which is not here.");
            return;
        }
        var (ran, refused, misfit, first) = (false, false, false, targets[0]);
        // Copied first, as a call may make or end components; kept from call to call, as calls come many times a second.
        var nodes = callNodes;
        nodes.Clear();
        foreach (var behaviour in targets)
        {
            if (!nodes.Contains(behaviour.Node))
                nodes.Add(behaviour.Node);
        }
        var components = callComponents;
        components.Clear();
        foreach (var node in nodes)
            components.AddRange(node.Components);
        foreach (var component in components)
        {
            var known = RemoteMethods.Of(component);
            var methods = numbered ? known.Numbered(number) : known.Named(name);
            for (var m = 0; m < methods.Length; m++)
            {
                var method = methods[m];
                if (!method.Fits(args))
                {
                    misfit = true;
                    continue;
                }
                if (!Allows(method.Sender, sender, first))
                {
                    refused = true;
                    continue;
                }
                ran = true;
                Run(component, method, args, sender);
            }
        }
        if (!ran)
            WarnOnce($"{(refused ? "refused" : misfit ? "misfit" : "unknown")} {senderId} {viewId} {Called()}",
                refused ? $"{sender} may not send {Called()} to object {viewId}; it was dropped."
                : misfit ? $"{sender} sent {Called()} to object {viewId} with arguments that fit no method; it was dropped."
                : $"{sender} called {Called()}, which object {viewId} does not have.");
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
