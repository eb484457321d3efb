namespace Vorad.Content.Screens.Menu;

/// <summary>Lets a camera drift slowly round the place that it starts at.</summary>
public sealed class Sway(Vector3 reach) : Component
{
    private const float Period = 16;

    private Vector3 centre;

    protected override void OnCreate() => centre = Node.LocalPosition;

    protected override void OnFrame()
    {
        var turn = (float)(Clock.RealNow / Period % 1);
        Node.LocalPosition = centre + reach * new Vector3(float.SinPi(2 * turn), float.SinPi(4 * turn), float.SinPi(2 * turn));
    }
}

/// <summary>Widens a camera's view in a tall window, which would otherwise cut off its sides.</summary>
public sealed class KeepsWidth : Component
{
    private const float TallestUnchanged = 840;

    private float slope;

    protected override void OnCreate() => slope = float.TanPi(Node.Get<Camera>().FieldOfView / 360);

    protected override void OnEnable() => Engine.Screen.Resized += OnResized;

    protected override void OnDisable() => Engine.Screen.Resized -= OnResized;

    /// <summary>Once after it comes to life, and again after each change of the window.</summary>
    protected override void OnLateFrame()
    {
        Sleep(Callback.LateFrame);
        Node.Get<Camera>().FieldOfView = 360 * float.AtanPi(slope * MathF.Max(1, Engine.Screen.Size.Y / TallestUnchanged));
    }

    private void OnResized() => Wake(Callback.LateFrame);
}
