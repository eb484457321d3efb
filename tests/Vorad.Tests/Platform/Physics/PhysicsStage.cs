/*
 * Gives each physics test its own engine and the helpers to fill and step it. Messages from the
 * engine's log gather in one list from construction on, and disposal requires that list to be
 * empty, so a test can pass its own assertions and still fail here. A Witness put on a node
 * records the node's contacts and triggers in the order they come.
 */
namespace Vorad.Tests.Platform.Physics;

/// <summary>An empty world that is played a step at a time and fails on any logged error.</summary>
public abstract class PhysicsStage : IDisposable
{
    private readonly List<string> logged = [];

    protected PhysicsStage() => Engine.Log.Written += (_, message) => logged.Add(message);

    protected Engine Engine { get; } = new();

    public void Dispose()
    {
        // The engine goes first, so that what it logs while shutting down counts too.
        Engine.Dispose();
        Assert.Empty(logged);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A distance of NaN fails as well, since comparing it gives false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");

    protected static Node Ball(string name, Body body) => new Node(name).With(body, Shape.Sphere(0.5f));

    protected static Body Floating() => new() { UsesGravity = false, Interpolates = false, AngularDrag = 0 };

    protected Node Add(Node node) => Engine.Scene.Add(node);

    /// <summary>Its top is at height 0.</summary>
    protected Node AddFloor() => Add(new Node("floor").At(0, -1).With(Shape.Box(100, 2, 100)));

    protected void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            Engine.Frame(Clock.Step);
    }

    protected sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];
        public Vector3 FirstPoint { get; private set; }
        public int Stays { get; private set; }

        protected override void OnContactBegin(Contact contact)
        {
            // Must come before Seen.Add, as the empty list is what marks the first entry.
            FirstPoint = Seen.Count == 0 ? contact.Point : FirstPoint;
            Seen.Add($"begin {contact.Other.Name}");
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactEnd(Contact contact) => Seen.Add($"end {contact.Other.Name}");

        protected override void OnTriggerEnter(Node other) => Seen.Add($"enter {other.Name}");

        protected override void OnTriggerExit(Node other) => Seen.Add($"exit {other.Name}");
    }
}
