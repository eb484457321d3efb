namespace Vorad.Platform.Net;

/// <summary>
/// The arguments of one call as they came off the wire, unboxed. The network keeps one and refills it for every call that it
/// hears, so that a call costs no garbage; a method reads each of its parameters from it by position.
/// </summary>
internal sealed class CallArguments
{
    private readonly ArgType[] types = new ArgType[Wire.MostArguments];
    private readonly int[] whole = new int[Wire.MostArguments];
    private readonly Vector4[] numbers = new Vector4[Wire.MostArguments];
    private readonly string?[] texts = new string?[Wire.MostArguments];

    public int Count { get; private set; }

    public ArgType Type(int index) => types[index];

    /// <summary>Empties it, letting go of its texts.</summary>
    public void Clear()
    {
        Array.Clear(texts, 0, Count);
        Count = 0;
    }

    public void Add(ArgType type, int value = 0, Vector4 number = default, string? text = null)
    {
        (types[Count], whole[Count], numbers[Count], texts[Count]) = (type, value, number, text);
        Count++;
    }

    public int Int(int index) => whole[index];

    /// <summary>A float, or a whole number that a float parameter takes.</summary>
    public float Float(int index) => types[index] == ArgType.Int ? whole[index] : numbers[index].X;

    public bool Bool(int index) => whole[index] != 0;

    public string? String(int index) => texts[index];

    public Vector3 Vector(int index) => new(numbers[index].X, numbers[index].Y, numbers[index].Z);

    public Quaternion Rotation(int index) => new(numbers[index].X, numbers[index].Y, numbers[index].Z, numbers[index].W);

    public Color Colour(int index) => new(numbers[index].X, numbers[index].Y, numbers[index].Z, numbers[index].W);

    /// <summary>The type that an argument of this kind has in a method; null for a null argument.</summary>
    public static System.Type? ClrType(ArgType type) => type switch
    {
        ArgType.Int => typeof(int),
        ArgType.Float => typeof(float),
        ArgType.Bool => typeof(bool),
        ArgType.String => typeof(string),
        ArgType.Vector => typeof(Vector3),
        ArgType.Rotation => typeof(Quaternion),
        ArgType.Colour => typeof(Color),
        _ => null,
    };
}
