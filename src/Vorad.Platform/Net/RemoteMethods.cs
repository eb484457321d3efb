using System.Collections.Concurrent;
using System.Reflection;

namespace Vorad.Platform.Net;

/// <summary>The <see cref="RemoteAttribute"/> methods of a component type, found once per type.</summary>
internal sealed class RemoteMethods
{
    private static readonly ConcurrentDictionary<Type, RemoteMethods> known = new();

    private RemoteMethods(Type type) =>
        All = [.. type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(method => (method, mark: method.GetCustomAttribute<RemoteAttribute>()))
            .Where(pair => pair.mark is not null)
            .Select(pair => new RemoteMethod(pair.method, pair.mark!))];

    public IReadOnlyList<RemoteMethod> All { get; }

    public static RemoteMethods Of(Type type) => known.GetOrAdd(type, static type => new RemoteMethods(type));
}

/// <summary>One method that peers may call.</summary>
internal sealed class RemoteMethod(MethodInfo method, RemoteAttribute mark)
{
    private readonly Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];

    public string Name => method.Name;
    public byte Number => mark.Number;
    public Sender Sender => mark.Sender;

    /// <summary>The arguments as this method takes them, or null when they do not fit it.</summary>
    public object?[]? Fit(object?[] args)
    {
        if (args.Length != parameters.Length)
            return null;
        var isExact = true;
        for (var i = 0; i < args.Length && isExact; i++)
            isExact = args[i] is null ? parameters[i] == typeof(string) : args[i]!.GetType() == parameters[i];
        if (isExact)
            return args;
        var fitted = new object?[args.Length];
        for (var i = 0; i < args.Length; i++)
        {
            var (arg, wanted) = (args[i], parameters[i]);
            if (arg is null ? wanted != typeof(string) : arg.GetType() != wanted && !(arg is int && wanted == typeof(float)))
                return null;
            fitted[i] = arg is int whole && wanted == typeof(float) ? (float)whole : arg;
        }
        return fitted;
    }

    public void Invoke(object target, object?[] args) => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null);
}
