namespace Vorad.Game.Minigames;

/// <summary>The developer keys of the one-button games: B presses and releases the first seat's button, and C the second's.</summary>
public static class DeveloperTaps
{
    /// <summary>What the developer did this frame to the button of the seat object so named, "&lt;Game&gt;_1" to "_4".</summary>
    public static (bool Pressed, bool Released) Read(InputState input, string prefix, string seatName) =>
        TapBots.SeatOf(prefix, seatName)?.Index switch
        {
            0 => (input.DevKeyPressed(Key.B), input.DevKeyReleased(Key.B)),
            1 => (input.DevKeyPressed(Key.C), input.DevKeyReleased(Key.C)),
            _ => (false, false),
        };
}
