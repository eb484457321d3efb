/*
 * Copies a tree in two passes. CopyNodes builds the new nodes and cloned components and maps each
 * old object to its copy; RedirectFields then uses reflection to swap old for new in the clones'
 * fields. The swap waits for the full map, since a field may refer to a node that is copied later.
 * A copier serves one copy, because its map and clone list are not cleared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorad.Platform.Scenes;

/// <summary>Copies a tree. References into the tree, also in arrays, lists and method delegates, point at the copy afterwards.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Found once for each type, as a scene may make many copies in a frame.</summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> clones = [];

    public Node Copy(Node template)
    {
        var copy = CopyNodes(template);
        foreach (var clone in clones)
            RedirectFields(clone);
        // A separate loop, so that OnCopied finds the fields of the whole tree redirected.
        foreach (var clone in clones)
            clone.OnCopied();
        return copy;
    }

    private Node CopyNodes(Node node)
    {
        var copy = new Node(node.Name)
        {
            Tag = node.Tag,
            Layer = node.Layer,
            Alpha = node.Alpha,
            LocalPosition = node.LocalPosition,
            LocalRotation = node.LocalRotation,
            LocalScale = node.LocalScale,
            NaturalScale = node.NaturalScale,
        };
        // The copy has no scene yet, so neither this nor attaching components refreshes anything.
        copy.SetActive(node.IsActiveSelf);
        copies[node] = copy;
        for (var i = 0; i < node.Components.Count; i++)
        {
            clones.Add(copy.Attach(node.Components[i].Clone()));
            copies[node.Components[i]] = clones[^1];
        }
        for (var i = 0; i < node.Children.Count; i++)
            CopyNodes(node.Children[i]).SetParent(copy, keepWorldPose: false);
        return copy;
    }

    private void RedirectFields(Component clone)
    {
        foreach (var field in ReferenceFields.GetOrAdd(clone.GetType(), FindReferenceFields))
        {
            if (field.GetValue(clone) is { } value)
                field.SetValue(clone, Redirect(value));
        }
    }

    /// <summary>
    /// GetFields leaves out the private fields of base types, so the walk climbs type by type. It
    /// stops at Component, whose own fields are not redirected.
    /// </summary>
    private static FieldInfo[] FindReferenceFields(Type type) => type == typeof(Component)
        ? []
        : [.. type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType), .. FindReferenceFields(type.BaseType!)];

    /// <summary>
    /// A node or component outside the tree is not in the map and stays as it is. Arrays and lists
    /// are duplicated even then, so that template and copy do not share them.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null => null,
        Node or Component => copies.GetValueOrDefault(value, value),
        Array { Rank: 1 } array => RedirectItems((IList)array.Clone(), array.GetType().GetElementType()!),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            RedirectItems((IList)Activator.CreateInstance(type, [list])!, type.GenericTypeArguments[0]),
        Delegate call => RetargetAll(call),
        _ => value,
    };

    private IList RedirectItems(IList items, Type itemType)
    {
        for (var i = 0; i < items.Count && !itemType.IsValueType; i++)
            items[i] = Redirect(items[i]);
        return items;
    }

    /// <summary>A delegate that calls nothing inside the tree is kept as it is: delegates never change.</summary>
    private Delegate RetargetAll(Delegate call)
    {
        if (call.HasSingleTarget)
            return Retarget(call);
        // A delegate calling one component inside the tree and one outside becomes a call on the
        // copy, then the same outside call, in the old order.
        var calls = call.GetInvocationList();
        for (var i = 0; i < calls.Length; i++)
            calls[i] = Retarget(calls[i]);
        return Delegate.Combine(calls)!;
    }

    /// <summary>
    /// A lambda that captured local variables has a closure object as its target, which is not in
    /// the map, so it is kept.
    /// </summary>
    private Delegate Retarget(Delegate call) =>
        call.Target is not null && copies.TryGetValue(call.Target, out var copy)
            ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
            : call;
}
