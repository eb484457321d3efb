namespace Vorad.Game.Shared;

public static class Gate
{
    /// <summary>A routine that clears a flag at once and sets it again after that many scaled seconds.</summary>
    public static Routine CloseFor(float seconds, Action<bool> setOpen)
    {
        setOpen(false);
        yield return Wait.Seconds(seconds);
        setOpen(true);
    }
}
