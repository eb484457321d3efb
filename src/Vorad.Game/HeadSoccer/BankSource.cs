namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Plays a bank's clips on the sound source of its own node. Several copies at one instant sound louder. A disabled source, which
/// is what the effects switch leaves, plays nothing.
/// </summary>
internal static class BankSource
{
    public static void PlayOn(Node node, Clip? clip, int copies = 1)
    {
        if (node.Find<SoundSource>() is not { IsLive: true } source)
            return;
        for (var i = 0; i < copies; i++)
            source.Play(clip);
    }

    /// <summary>Plays the clip only while <paramref name="isOpen"/> says so; the flag then stays down for the given time.</summary>
    public static void PlayGuarded(Component bank, Clip? clip, Func<bool> isOpen, Action<bool> setOpen, float rearm)
    {
        if (!isOpen())
            return;
        PlayOn(bank.Node, clip);
        bank.Start(Gate.CloseFor(rearm, setOpen));
    }
}
