/*
 * Turns a reflected method into an object that can be invoked repeatedly with arguments taken by
 * position from a CallArguments. To picks the nested Call class by the number of parameters,
 * closes it over the declaring type and the parameter types, and gives it a delegate that takes
 * the target as its first argument. Invoke then casts the target, has Read fetch argument n for
 * parameter n, and runs the delegate. A binding holds neither target nor arguments, so one serves
 * any object of the declaring type.
 */
using System.Reflection;

namespace Vorad.Platform.Net;

/// <summary>
/// A remote method bound to a delegate of its own signature, which takes each parameter from the arguments as its type reads
/// them: no argument is boxed, and binding a method costs no more than making a delegate, where compiling a call would stall
/// the frame of its first arrival for milliseconds.
/// </summary>
internal abstract class BoundCall
{
    /// <summary>The shapes by number of parameters: a remote method takes at most <see cref="MostParameters"/>.</summary>
    private static readonly Type[] Shapes =
    [
        typeof(Call<>), typeof(Call<,>), typeof(Call<,,>), typeof(Call<,,,>), typeof(Call<,,,,>), typeof(Call<,,,,,>),
        typeof(Call<,,,,,,>), typeof(Call<,,,,,,,>), typeof(Call<,,,,,,,,>), typeof(Call<,,,,,,,,,>), typeof(Call<,,,,,,,,,,>),
    ];

    /// <summary>
    /// Eleven shapes, the first for no parameters, give 10. The index in Shapes must stay equal to
    /// the number of parameters, and a longer table must not outrun Wire.MostArguments, which sizes
    /// the arrays that Read draws on.
    /// </summary>
    public static int MostParameters => Shapes.Length - 1;

    public abstract void Invoke(object target, CallArguments args);

    /// <summary>
    /// The method must be an instance method that returns void, and the parameters must be its own,
    /// in order, or CreateDelegate throws. For a method of Door that takes an int and a float,
    /// Shapes[2] is closed into Call&lt;Door, int, float&gt; around an Action&lt;Door, int,
    /// float&gt;.
    /// </summary>
    public static BoundCall To(MethodInfo method, Type[] parameters)
    {
        if (parameters.Length > MostParameters)
            throw new NotSupportedException($"{method.Name} has {parameters.Length} parameters, past a remote method's {MostParameters}.");
        // The declaring type leads because a delegate made without a target takes it as its first
        // argument. For an inherited method this is the base class, so objects of derived classes
        // pass the cast in Invoke too.
        Type[] types = [method.DeclaringType!, .. parameters];
        var signature = System.Linq.Expressions.Expression.GetActionType(types);
        // The same type list closes both the shape and the Action, which is why the delegate fits
        // the constructor that Activator looks up at run time.
        return (BoundCall)Activator.CreateInstance(Shapes[parameters.Length].MakeGenericType(types), method.CreateDelegate(signature))!;
    }

    /// <summary>The argument at <paramref name="index"/> as a <typeparamref name="T"/>, one of the types that calls carry.</summary>
    private static T Read<T>(CallArguments args, int index)
    {
        // The cast through object is only there to satisfy the compiler: for a value type the JIT
        // compiles Read separately, settles these comparisons and drops the box in optimized code.
        // The argument's kind is not compared with T, so the caller must have matched them: an
        // argument added as a float with only its number set reads as 0 here.
        if (typeof(T) == typeof(int))
            return (T)(object)args.Int(index);
        // This also serves an argument that arrived as an int, which CallArguments.Float converts.
        if (typeof(T) == typeof(float))
            return (T)(object)args.Float(index);
        if (typeof(T) == typeof(bool))
            return (T)(object)args.Bool(index);
        if (typeof(T) == typeof(Vector3))
            return (T)(object)args.Vector(index);
        if (typeof(T) == typeof(Quaternion))
            return (T)(object)args.Rotation(index);
        if (typeof(T) == typeof(Color))
            return (T)(object)args.Colour(index);
        // A null text passes through as null; the exclamation mark only quiets the compiler.
        if (typeof(T) == typeof(string))
            return (T)(object?)args.String(index)!;
        // An unsupported parameter type passes To and throws here on the first Invoke, before the
        // method runs, since arguments are evaluated before the call.
        throw new NotSupportedException($"A call cannot carry a {typeof(T).Name}.");
    }

    /// <summary>
    /// With no parameters the arguments are left unread, however many the call brought.
    /// </summary>
    private sealed class Call<TTarget>(Action<TTarget> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) => call((TTarget)target);
    }

    private sealed class Call<TTarget, T0>(Action<TTarget, T0> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) => call((TTarget)target, Read<T0>(args, 0));
    }

    private sealed class Call<TTarget, T0, T1>(Action<TTarget, T0, T1> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) => call((TTarget)target, Read<T0>(args, 0), Read<T1>(args, 1));
    }

    private sealed class Call<TTarget, T0, T1, T2>(Action<TTarget, T0, T1, T2> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) =>
            call((TTarget)target, Read<T0>(args, 0), Read<T1>(args, 1), Read<T2>(args, 2));
    }

    private sealed class Call<TTarget, T0, T1, T2, T3>(Action<TTarget, T0, T1, T2, T3> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) =>
            call((TTarget)target, Read<T0>(args, 0), Read<T1>(args, 1), Read<T2>(args, 2), Read<T3>(args, 3));
    }

    private sealed class Call<TTarget, T0, T1, T2, T3, T4>(Action<TTarget, T0, T1, T2, T3, T4> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) =>
            call((TTarget)target, Read<T0>(args, 0), Read<T1>(args, 1), Read<T2>(args, 2), Read<T3>(args, 3), Read<T4>(args, 4));
    }

    private sealed class Call<TTarget, T0, T1, T2, T3, T4, T5>(Action<TTarget, T0, T1, T2, T3, T4, T5> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) => call((TTarget)target,
            Read<T0>(args, 0), Read<T1>(args, 1), Read<T2>(args, 2), Read<T3>(args, 3), Read<T4>(args, 4), Read<T5>(args, 5));
    }

    private sealed class Call<TTarget, T0, T1, T2, T3, T4, T5, T6>(Action<TTarget, T0, T1, T2, T3, T4, T5, T6> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) => call((TTarget)target,
            Read<T0>(args, 0), Read<T1>(args, 1), Read<T2>(args, 2), Read<T3>(args, 3), Read<T4>(args, 4), Read<T5>(args, 5),
            Read<T6>(args, 6));
    }

    private sealed class Call<TTarget, T0, T1, T2, T3, T4, T5, T6, T7>(Action<TTarget, T0, T1, T2, T3, T4, T5, T6, T7> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) => call((TTarget)target,
            Read<T0>(args, 0), Read<T1>(args, 1), Read<T2>(args, 2), Read<T3>(args, 3), Read<T4>(args, 4), Read<T5>(args, 5),
            Read<T6>(args, 6), Read<T7>(args, 7));
    }

    private sealed class Call<TTarget, T0, T1, T2, T3, T4, T5, T6, T7, T8>(Action<TTarget, T0, T1, T2, T3, T4, T5, T6, T7, T8> call)
        : BoundCall
    {
        public override void Invoke(object target, CallArguments args) => call((TTarget)target,
            Read<T0>(args, 0), Read<T1>(args, 1), Read<T2>(args, 2), Read<T3>(args, 3), Read<T4>(args, 4), Read<T5>(args, 5),
            Read<T6>(args, 6), Read<T7>(args, 7), Read<T8>(args, 8));
    }

    /// <summary>
    /// The widest shape: a longer one needs its own class here and its entry at the end of Shapes.
    /// </summary>
    private sealed class Call<TTarget, T0, T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        Action<TTarget, T0, T1, T2, T3, T4, T5, T6, T7, T8, T9> call) : BoundCall
    {
        public override void Invoke(object target, CallArguments args) => call((TTarget)target,
            Read<T0>(args, 0), Read<T1>(args, 1), Read<T2>(args, 2), Read<T3>(args, 3), Read<T4>(args, 4), Read<T5>(args, 5),
            Read<T6>(args, 6), Read<T7>(args, 7), Read<T8>(args, 8), Read<T9>(args, 9));
    }
}
