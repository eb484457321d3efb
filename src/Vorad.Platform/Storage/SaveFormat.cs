/*
 * Turns the store's values into indented JSON bytes and back. SaveWriter calls Write on its own
 * thread with a snapshot, and SaveFile calls Read when it loads. Both directions walk Sections, so
 * the section that holds an entry gives its type.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Vorad.Platform.Storage;

/// <summary>The save as JSON: one object for each type, so that the float 1 never comes back as an int.</summary>
public static class SaveFormat
{
    /// <summary>
    /// Read requires each section listed here, even an empty one: a save that lacks one counts as
    /// damaged.
    /// </summary>
    private static readonly (StoredType Type, string Name)[] Sections =
        [(StoredType.Int, "ints"), (StoredType.Float, "floats"), (StoredType.String, "strings")];

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        // Ordinal order makes equal values give equal bytes, whatever order the dictionary yields
        // them in.
        var sorted = values.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (type, section) in Sections)
        {
            json.WriteStartObject(section);
            foreach (var (name, value) in sorted.Where(entry => entry.Value.Type == type))
                WriteValue(json, name, value);
            json.WriteEndObject();
        }
        json.WriteEndObject();
        // The writer holds back bytes until it is flushed; without this the buffer would miss the
        // end of the JSON.
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>JSON has no number for NaN and the infinities, so they are written as their names.</summary>
    public static void WriteValue(Utf8JsonWriter json, string name, StoredValue value)
    {
        if (value.Type == StoredType.Int)
            json.WriteNumber(name, value.Int);
        else if (value.Type == StoredType.String)
            json.WriteString(name, value.Text);
        else if (float.IsFinite(value.Float))
            json.WriteNumber(name, value.Float);
        else
            json.WriteString(name, value.Float.ToString(CultureInfo.InvariantCulture));
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole save.</exception>
    public static KeyValueStore Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var store = new KeyValueStore();
            foreach (var (type, section) in Sections)
            {
                // A name that occurs twice, even in two sections, keeps the value read last, since
                // the store has one entry for each name.
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                    store.Set(entry.Name, ReadValue(type, entry.Value));
            }
            return store;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // A missing section, a value of the wrong kind and a number that doesn't fit an int
            // all end here. SaveFile catches this type to set the file aside and try the previous
            // copy; another type would escape its Load.
            throw new InvalidDataException("It is damaged.", fault);
        }
    }

    /// <summary>
    /// The section decides the type: 1 under "floats" becomes the float 1, and "NaN" there is
    /// parsed from its name. A null string reads as empty.
    /// </summary>
    private static StoredValue ReadValue(StoredType type, JsonElement value) => (type, value.ValueKind) switch
    {
        (StoredType.Int, _) => new(type, Int: value.GetInt32()),
        (StoredType.Float, JsonValueKind.String) => new(type, Float: float.Parse(value.GetString()!, CultureInfo.InvariantCulture)),
        (StoredType.Float, _) => new(type, Float: value.GetSingle()),
        _ => new(type, Text: value.GetString() ?? ""),
    };
}
