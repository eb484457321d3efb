using System.Text.Json.Nodes;

namespace Vorad.Game.HeadSoccer;

/// <summary>A reply of the web API, read as its routines expect: whole numbers must be JSON numbers, the rest is taken as text.</summary>
public sealed class ApiReply(JsonNode? root)
{
    public JsonNode? Root => root;

    public int Int(string member) =>
        root?[member] is JsonValue value && value.TryGetValue<int>(out var number) ? number : throw new ReplyShapeException(member);

    /// <summary>The member's text: a string as it is, a number as it is written.</summary>
    public string Text(string member) => TextOf(root?[member] ?? throw new ReplyShapeException(member));

    /// <summary>A number sent as text or as a number.</summary>
    public int Number(string member) =>
        int.TryParse(Text(member), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new ReplyShapeException(member);

    public JsonArray Array(string member) => root?[member] as JsonArray ?? throw new ReplyShapeException(member);

    public static string TextOf(JsonNode? node) => node switch
    {
        null => throw new ReplyShapeException("a value"),
        JsonValue value when value.TryGetValue<string>(out var text) => text,
        _ => node.ToJsonString(),
    };
}

/// <summary>A reply without a member that its routine reads, or with one of the wrong kind: the routine ends there.</summary>
public sealed class ReplyShapeException(string member) : Exception($"The reply has no fitting \"{member}\".");
