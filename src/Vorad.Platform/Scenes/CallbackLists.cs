using System.Reflection;
using Vorad.Platform.Physics;

namespace Vorad.Platform.Scenes;

/// <summary>The callbacks that a component gets again and again while it is live.</summary>
[Flags]
public enum Callback { Step = 1, Frame = 2, LateFrame = 4 }

/// <summary>The touch messages that a component may be told of. A node whose components take none of one is not told of it.</summary>
[Flags]
internal enum TouchMessages
{
    ContactBegin = 1, ContactStay = 2, ContactEnd = 4, TriggerEnter = 8, TriggerExit = 16,
    Contacts = ContactBegin | ContactStay | ContactEnd,
    Triggers = TriggerEnter | TriggerExit,
}

/// <summary>
/// For each repeating callback, the live components that override it and are not asleep on it, in the order that they were enabled
/// or woken. A sleeping or dead component leaves its list at the list's next call, so that it is not even looked at after that.
/// </summary>
internal sealed class CallbackLists(Log log)
{
    private static readonly (Callback Callback, string Method)[] Kinds =
    [
        (Callback.Step, nameof(Component.OnStep)),
        (Callback.Frame, nameof(Component.OnFrame)),
        (Callback.LateFrame, nameof(Component.OnLateFrame)),
    ];

    private readonly Dictionary<Callback, List<Component>> lists = Kinds.ToDictionary(kind => kind.Callback, _ => new List<Component>());
    private static readonly (TouchMessages Message, string Method, Type Argument)[] Messages =
    [
        (TouchMessages.ContactBegin, nameof(Component.OnContactBegin), typeof(Contact)),
        (TouchMessages.ContactStay, nameof(Component.OnContactStay), typeof(Contact)),
        (TouchMessages.ContactEnd, nameof(Component.OnContactEnd), typeof(Contact)),
        (TouchMessages.TriggerEnter, nameof(Component.OnTriggerEnter), typeof(Node)),
        (TouchMessages.TriggerExit, nameof(Component.OnTriggerExit), typeof(Node)),
    ];

    private readonly Dictionary<Type, Callback> overridden = [];
    private readonly Dictionary<Type, TouchMessages> taken = [];

    public void Add(Component component)
    {
        var missing = OverriddenBy(component.GetType()) & ~component.Life.Listed & ~component.Life.Sleeping;
        component.Life.Listed |= missing;
        foreach (var (callback, _) in Kinds)
        {
            if ((missing & callback) != 0)
                lists[callback].Add(component);
        }
    }

    /// <summary>Calls the started components, and drops those that are no longer live.</summary>
    public void Call(Callback callback)
    {
        var list = lists[callback];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsLive || (component.Life.Sleeping & callback) != 0)
            {
                component.Life.Listed &= ~callback;
                continue;
            }
            // Most calls drop nobody, and then the list is left as it is.
            if (kept != i)
                list[kept] = component;
            kept++;
            if (component.Life.IsStarted)
                Invoke(component, callback);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private void Invoke(Component component, Callback callback)
    {
        try
        {
            if (callback == Callback.Step)
                component.OnStep();
            else if (callback == Callback.Frame)
                component.OnFrame();
            else
                component.OnLateFrame();
        }
        catch (Exception exception)
        {
            log.Error(exception);
        }
    }

    /// <summary>The touch messages whose methods the type overrides.</summary>
    public TouchMessages TakenBy(Type type)
    {
        if (taken.TryGetValue(type, out var messages))
            return messages;
        foreach (var (message, method, argument) in Messages)
        {
            if (DeclarerOf(type, method, [argument]) != typeof(Component))
                messages |= message;
        }
        return taken[type] = messages;
    }

    private static Type? DeclarerOf(Type type, string method, Type[] arguments) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, arguments)!.DeclaringType;

    private Callback OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out var callbacks))
            return callbacks;
        foreach (var (callback, method) in Kinds)
        {
            if (DeclarerOf(type, method, Type.EmptyTypes) != typeof(Component))
                callbacks |= callback;
        }
        return overridden[type] = callbacks;
    }
}
