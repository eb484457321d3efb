/*
 * Writes a snapshot of the running game as JSON, for reading by a program or a person. Dump opens
 * the root object and hands one writer to the helpers, each of which adds a complete named
 * property to whatever object is open at that moment. The order of the calls is therefore the
 * order of the output, and every start needs its matching end. The match and race sections depend
 * on the scene, while the network, store, texts, buttons and nodes are written each time.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Vorad.Game.Online;
using Vorad.Game.Online.Match;

namespace Vorad.Playtest;

public sealed partial class Driver
{
    /// <summary>One line of JSON: the scene, the store, what can be read and tapped, and the named nodes' world poses.</summary>
    public string Dump(params IEnumerable<string> names)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The relaxed encoder leaves letters beyond ASCII readable, yet still escapes quotes and
        // line breaks, so a label of two lines can't break the single line of output.
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        json.WriteString("scene", SceneName);
        // Left out altogether, not written as null, unless the playtest is crowded.
        if (crowd is { IsCrowded: true })
            json.WriteNumber("peer", crowd.CurrentNumber);
        WriteNetwork(json, Engine.Network);
        if (SceneName == GameManager.OnlineScene && Engine.Online.Manager is { } manager)
            WriteMatch(json, manager);
        if (SceneName == GameManager.RunScene && Engine.Online.Manager is { } race)
            WriteRace(json, race);

        json.WriteStartObject("store");
        // Ordinal order depends neither on the culture nor on the order in which keys were stored,
        // so two dumps can be compared as text.
        foreach (var (key, value) in Store.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            SaveFormat.WriteValue(json, key, value);
        json.WriteEndObject();

        WriteList(json, "texts", Texts);
        WriteList(json, "buttons", Buttons);

        json.WriteStartObject("nodes");
        // A name asked for twice would otherwise give the object the same property twice, which
        // the writer doesn't prevent.
        foreach (var name in names.Distinct())
            WriteNode(json, name, Engine.Scene.FindEvenInactive(name));
        json.WriteEndObject();

        json.WriteEndObject();
        // The writer holds back its last bytes until it is flushed, and its disposal comes only
        // after the return value is built; without this the text would be cut short.
        json.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The online match as this game counts it.</summary>
    private static void WriteMatch(Utf8JsonWriter json, GameManager manager)
    {
        json.WriteStartObject("match");
        json.WriteString("colour", manager.clientLocalColor);
        json.WriteNumber("players", manager.playerCount);
        json.WriteBoolean("started", manager.GAMESTARTED_);
        json.WriteBoolean("over", manager.sumoGameOver);
        json.WriteStartArray("scores");
        foreach (var score in manager.sumoScores)
            json.WriteNumberValue(score);
        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>The online run race as this game saw it.</summary>
    private static void WriteRace(Utf8JsonWriter json, GameManager manager)
    {
        json.WriteStartObject("race");
        json.WriteString("colour", manager.clientLocalColor);
        json.WriteNumber("players", manager.playerCount);
        json.WriteBoolean("started", manager.GAMESTARTED_);
        json.WriteBoolean("over", manager.runGameOver);
        json.WriteString("winner", manager.RunWinner);
        // A panel that is missing, inactive or still at half opacity or less counts as not shown,
        // so a fade-in reads false until it is past the middle.
        json.WriteBoolean("endScreen", manager.endgamePanel is { IsActive: true, Alpha: > 0.5f });
        json.WriteEndObject();
    }

    private static void WriteNetwork(Utf8JsonWriter json, INetwork network)
    {
        json.WriteStartObject("network");
        json.WriteBoolean("connected", network.IsConnected);
        json.WriteBoolean("inChannel", network.IsInChannel);
        json.WriteBoolean("host", network.IsHost);
        json.WriteNumber("channel", network.LastChannelId);
        WriteList(json, "players", [.. network.Players.Select(player => player.Name)]);
        WriteList(json, "lan", [.. network.Lan.knownServers.Select(server => server.name)]);
        WriteList(json, "internet", [.. network.Internet.knownServers.Select(server => server.name)]);
        json.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter json, string name, List<string> items)
    {
        json.WriteStartArray(name);
        items.ForEach(json.WriteStringValue);
        json.WriteEndArray();
    }

    private static void WriteNode(Utf8JsonWriter json, string name, Node? node)
    {
        if (node is null)
        {
            // Null means that no such node was found; an inactive one is found and written with
            // "active" false.
            json.WriteNull(name);
            return;
        }
        // One test of the sum covers both vectors, since a NaN or an infinity in either leaves
        // that axis not finite: NaN + 90 is NaN. It comes before the node's object is opened and
        // names the node, where the JSON writer would only refuse the number.
        if (!Vector3.AllWhereAllBitsSet(Vector3.IsFinite(node.Position + node.Euler)))
            throw new PlaytestException($"The pose of \"{node}\" is not a number.");
        json.WriteStartObject(name);
        json.WriteBoolean("active", node.IsActive);
        WriteVector(json, "position", node.Position);
        WriteVector(json, "euler", node.Euler);
        json.WriteEndObject();
    }

    private static void WriteVector(Utf8JsonWriter json, string name, Vector3 vector)
    {
        json.WriteStartArray(name);
        for (var axis = 0; axis < 3; axis++)
            json.WriteNumberValue(vector[axis]);
        json.WriteEndArray();
    }
}
