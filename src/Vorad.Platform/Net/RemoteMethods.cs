using System.Collections.Concurrent;
using System.Reflection;

namespace Vorad.Platform.Net;

/// <summary>The <see cref="RemoteAttribute"/> methods of a component type, found once per type.</summary>
internal sealed class RemoteMethods
{
    private static readonly ConcurrentDictionary<Type, RemoteMethods> known = new();

    private readonly RemoteMethod[]?[] numbered = new RemoteMethod[]?[byte.MaxValue + 1];
    private readonly Dictionary<string, RemoteMethod[]> named;

    private RemoteMethods(Type type)
    {
        All = [.. type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(method => (method, mark: method.GetCustomAttribute<RemoteAttribute>()))
            .Where(pair => pair.mark is not null)
            .Select(pair => new RemoteMethod(pair.method, pair.mark!))];
        foreach (var group in All.GroupBy(method => method.Number))
            numbered[group.Key] = [.. group];
        named = All.Where(method => method.Number == 0).GroupBy(method => method.Name).ToDictionary(group => group.Key, group => group.ToArray());
    }

    public IReadOnlyList<RemoteMethod> All { get; }

    /// <summary>The methods of that number, in the order of <see cref="All"/>.</summary>
    public ReadOnlySpan<RemoteMethod> Numbered(byte number) => numbered[number];

    /// <summary>The methods of no number that have that name, in the order of <see cref="All"/>.</summary>
    public ReadOnlySpan<RemoteMethod> Named(string name) => named.TryGetValue(name, out var methods) ? methods : [];

    public static RemoteMethods Of(Type type) => known.GetOrAdd(type, static type => new RemoteMethods(type));

    /// <summary>The methods of the component's type, kept on the component after the first look.</summary>
    public static RemoteMethods Of(Component component) => component.RemoteMethods ??= Of(component.GetType());
}

/// <summary>One method that peers may call.</summary>
internal sealed class RemoteMethod(MethodInfo method, RemoteAttribute mark)
{
    private readonly Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];

    /// <summary>Calls the method with its parameters read straight from the arguments: made at its first call.</summary>
    private BoundCall? invoke;

    public string Name => method.Name;
    public byte Number => mark.Number;
    public Sender Sender => mark.Sender;

    /// <summary>Whether the arguments fit the method: each of its type, a null for a text, or a whole number for a float.</summary>
    public bool Fits(CallArguments args)
    {
        if (args.Count != parameters.Length)
            return false;
        for (var i = 0; i < parameters.Length; i++)
        {
            var (type, wanted) = (args.Type(i), parameters[i]);
            var fits = type == ArgType.Null ? wanted == typeof(string)
                : CallArguments.ClrType(type) == wanted || (type == ArgType.Int && wanted == typeof(float));
            if (!fits)
                return false;
        }
        return true;
    }

    /// <summary>Calls the method on <paramref name="target"/> with arguments that <see cref="Fits"/>.</summary>
    public void Invoke(object target, CallArguments args) => (invoke ??= BoundCall.To(method, parameters)).Invoke(target, args);
}
