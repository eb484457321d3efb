namespace Vorad.Platform.Ui;

[Flags]
public enum Edge { Left = 1, Right = 2, Top = 4, Bottom = 8 }

/// <summary>Keeps a node that was placed for 1280 x 720 as near to the window's edges at any other aspect ratio.</summary>
public sealed class Anchor(Edge edges) : Component
{
    private Vector2 shift;

    /// <summary>It moves only when the window changes, and then at the end of that frame.</summary>
    protected internal override void OnEnable()
    {
        Engine.Screen.Resized += OnResized;
        Follow();
    }

    protected internal override void OnDisable() => Engine.Screen.Resized -= OnResized;

    protected internal override void OnLateFrame()
    {
        Sleep(Callback.LateFrame);
        Follow();
    }

    private void OnResized() => Wake(Callback.LateFrame);

    private void Follow()
    {
        var pull = new Vector2(Pull(Edge.Right) - Pull(Edge.Left), Pull(Edge.Top) - Pull(Edge.Bottom));
        var wanted = pull * (Engine.Screen.Size - Screen.Layout);
        if (wanted == shift)
            return;
        Node.Position += new Vector3(wanted - shift, 0);
        shift = wanted;
    }

    private float Pull(Edge edge) => (edges & edge) != 0 ? 0.5f : 0;
}
