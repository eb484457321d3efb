namespace Vorad.Game.Online.Match;

/// <summary>The seats' buttons of the start screen and the match, in seat order, and how one is dimmed or lit.</summary>
public static class SeatButtons
{
    public const float DimmedAlpha = 0.35f;

    /// <summary>
    /// Lit, a button answers and shows in full; dimmed, it is dead and faint, with all that stands on it. The one way every button
    /// of the match is lit or dimmed: the seats', the taunts' and the rematch's. <paramref name="color"/>, when given, is its face.
    /// </summary>
    public static void Light(Node? button, bool on, Color? color = null, float dimmed = DimmedAlpha)
    {
        if (button is null)
            return;
        if (button.Find<HitArea>() is { } area)
            area.Enabled = on;
        if (button.Find<Widget>() is { } sprite)
            sprite.Color = (color ?? Color.White).WithAlpha(1);
        button.Alpha = on ? 1 : dimmed;
    }
}
