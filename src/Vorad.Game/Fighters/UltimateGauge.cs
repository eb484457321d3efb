namespace Vorad.Game.Fighters;

/// <summary>Shows a fighter's ultimate charge. It sits on the gauge's holder, which it punches and which pulses while ready.</summary>
public sealed class UltimateGauge : Component
{
    public const float HolderScale = 2.83725f;
    private const float PunchSeconds = 0.5f;
    private const float NearlyFull = 0.85f;

    public static readonly Color Charging = Color.Bytes(0, 0, 0, 180);
    private static readonly Color[] SeatColors = [new(0, 0, 1), new(1, 0, 0), new(0, 1, 0), Color.Bytes(255, 235, 4)];

    public required Slider Slider;
    public required ITinted Foreground;

    /// <summary>Enabled while the ultimate is ready.</summary>
    public required Component Pulse;

    private Tween tweenUltimateUI;

    public void ShowGain(Seat seat, bool isReady)
    {
        Settle();
        tweenUltimateUI = Node.PunchScale(Vector3.One, PunchSeconds, vibrato: 1, elasticity: 1).Eased(Ease.OutCubic);
        Pulse.Enabled = isReady;
        Foreground.Color = Slider.Value < NearlyFull ? Charging : SeatColors[seat.Index];
    }

    public void ShowSpent()
    {
        Pulse.Enabled = false;
        Foreground.Color = Charging;
        Settle();
    }

    private void Settle()
    {
        tweenUltimateUI.Kill();
        Node.Scaled(HolderScale);
    }
}
