using System.Collections;
using System.Reflection;

namespace Vorad.Platform.Scenes;

/// <summary>Copies a tree. References into the tree, also in arrays, lists and method delegates, point at the copy afterwards.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> clones = [];

    public Node Copy(Node template)
    {
        var copy = CopyNodes(template);
        clones.ForEach(RedirectFields);
        clones.ForEach(clone => clone.OnCopied());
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
        copy.SetActive(node.IsActiveSelf);
        copies[node] = copy;
        foreach (var component in node.Components)
        {
            clones.Add(copy.Attach(component.Clone()));
            copies[component] = clones[^1];
        }
        return copy.Add(node.Children.Select(CopyNodes));
    }

    private void RedirectFields(Component clone)
    {
        for (var type = clone.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                if (!field.FieldType.IsValueType && field.GetValue(clone) is { } value)
                    field.SetValue(clone, Redirect(value));
            }
        }
    }

    private object? Redirect(object? value) => value switch
    {
        null => null,
        Node or Component => copies.GetValueOrDefault(value, value),
        Array { Rank: 1 } array => RedirectItems((IList)array.Clone(), array.GetType().GetElementType()!),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            RedirectItems((IList)Activator.CreateInstance(type, [list])!, type.GenericTypeArguments[0]),
        Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(Retarget)]),
        _ => value,
    };

    private IList RedirectItems(IList items, Type itemType)
    {
        for (var i = 0; i < items.Count && !itemType.IsValueType; i++)
            items[i] = Redirect(items[i]);
        return items;
    }

    private Delegate Retarget(Delegate call) =>
        call.Target is not null && copies.TryGetValue(call.Target, out var copy) ? Delegate.CreateDelegate(call.GetType(), copy, call.Method) : call;
}
