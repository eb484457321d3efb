namespace Vorad.Game.Online.Match;

/// <summary>The seats' buttons of the start screen and the match, in seat order, and how one is dimmed or lit.</summary>
public static class SeatButtons
{
    public const float DimmedAlpha = 0.35f;

    public static readonly string[] Names =
        ["Multiplayer_BlueButton_onePlayer1", "Multiplayer_RedButton_onePlayer2", "Multiplayer_GreenButton_onePlayer3", "Multiplayer_YellowButton_onePlayer4"];

    /// <summary>Lit, it answers and shows in full; dimmed, it is dead and faint.</summary>
    public static void Light(Node? button, bool on)
    {
        if (button is null)
            return;
        if (button.Find<HitArea>() is { } area)
            area.Enabled = on;
        if (button.Find<Widget>() is { } sprite)
            sprite.Color = Color.White.WithAlpha(on ? 1 : DimmedAlpha);
    }
}
