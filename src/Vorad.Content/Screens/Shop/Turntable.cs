namespace Vorad.Content.Screens.Shop;

/// <summary>Turns a model to and fro about its upright axis, on real time.</summary>
public sealed class Turntable(float degrees, float seconds) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Node.Turned(0, degrees * float.SinPi(2 * Clock.RealTime / seconds), 0);
}
