namespace Vorad.Game.Fighters;

/// <summary>The joystick bus: the keys through which a seat's joystick, or its bot, steers. They last a frame, so they are never saved.</summary>
public sealed class JoystickKeys(Seat seat)
{
    private static readonly JoystickKeys[] BySeat = [.. Seat.All.Select(seat => new JoystickKeys(seat))];

    public FloatKey X { get; } = new($"joystick{seat.Name}_X", IsFleeting: true);
    public FloatKey Y { get; } = new($"joystick{seat.Name}_Y", IsFleeting: true);

    /// <summary>1 while the stick is off its centre.</summary>
    public IntKey isPressed { get; } = new($"joystick{seat.Name}_isPressed", IsFleeting: true);

    /// <summary>1 after a release. Whoever moves next starts its sound and writes 0.</summary>
    public IntKey walkSoundBool { get; } = new($"joystick{seat.Name}_walkSoundBool", IsFleeting: true);

    public static JoystickKeys Of(Seat seat) => BySeat[seat.Index];
}
