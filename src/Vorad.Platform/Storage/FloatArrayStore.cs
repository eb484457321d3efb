/*
 * Stores each array as one string entry of the KeyValueStore, so arrays are saved and versioned
 * like other strings. The setter packs a type byte and the values into Base64; the getter checks
 * both before it unpacks, and turns bad data into a warning and an empty array.
 */
using System.Buffers.Binary;

namespace Vorad.Platform.Storage;

/// <summary>Keeps a float array under one key: Base64 of a type byte and the little-endian values.</summary>
public sealed class FloatArrayStore(KeyValueStore store, Log log)
{
    private const byte FloatType = 0;

    /// <summary>A missing or damaged array reads as an empty one.</summary>
    public float[] this[FloatArrayKey key]
    {
        get
        {
            var text = store[new StringKey(key.Name)];
            if (text.Length == 0)
                return [];

            var bytes = new byte[text.Length];
            // Two floats take 1 + 2 * 4 = 9 bytes, and 9 % 4 = 1; any other remainder means a cut
            // value or no type byte.
            if (!Convert.TryFromBase64String(text, bytes, out var length) || length % sizeof(float) != 1)
                return Refuse("Corrupt preference file for " + key.Name);
            if (bytes[0] != FloatType)
                return Refuse(key.Name + " is not a float array");

            var values = new float[length / sizeof(float)];
            for (var i = 0; i < values.Length; i++)
                values[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(1 + i * sizeof(float)));
            return values;
        }
        set
        {
            // An empty array still stores its type byte, so it reads back without a warning.
            var bytes = new byte[1 + value.Length * sizeof(float)];
            bytes[0] = FloatType;
            for (var i = 0; i < value.Length; i++)
                BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(1 + i * sizeof(float)), value[i]);
            store[new StringKey(key.Name)] = Convert.ToBase64String(bytes);
        }
    }

    private float[] Refuse(string message)
    {
        log.Warning(message);
        return [];
    }
}
