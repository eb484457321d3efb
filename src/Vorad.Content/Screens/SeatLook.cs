namespace Vorad.Content.Screens;

public static class SeatLook
{
    private static readonly Color[] Colors = [Theme.Blue, Theme.Red, Theme.Green, Theme.Gold];

    extension(Seat seat)
    {
        /// <summary>The seat's colour in the screens' palette.</summary>
        public Color ThemeColor => Colors[seat.Index];
    }
}
