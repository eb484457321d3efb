namespace Vorad.Tests.Platform.Ui;

/// <summary>A tree of widgets in a running game, with raw pointers to try on it.</summary>
public abstract class UiFixture : IDisposable
{
    protected Driver Game { get; } = new();
    protected List<string> Heard { get; } = [];
    protected UiSystem Ui => Game.Engine.Ui;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node Show(params Node[] nodes)
    {
        var root = new Node("Ui", nodes).With(new UiRoot());
        Game.Stage(root).Frames(1);
        return root;
    }

    /// <summary>A button of 100 x 100 that reports what happens to it.</summary>
    protected Node Probe(string name, Key? key = null)
    {
        var button = new Button(() => Heard.Add($"{name} click")) { Key = key };
        button.Pressed += () => Heard.Add($"{name} down");
        button.Released += () => Heard.Add($"{name} up");
        return new Node(name).With(new Sprite(null, 100, 100), new HitArea(), button);
    }

    protected void Point(InputKind kind, float x = 0, float y = 0, int pointer = 0)
    {
        Game.Engine.Input.Post(new InputEvent(kind, Pointer: pointer, Position: new Vector2(x, y)));
        Game.Frames(1);
    }

    protected List<Quad> Drawn()
    {
        var quads = new List<Quad>();
        Ui.Draw(quads);
        return quads;
    }
}
