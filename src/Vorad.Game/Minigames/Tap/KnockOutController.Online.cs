using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

// Online: the owner's taps spin and dash its fighter and reach the other peers, whose copies spin and dash by its word. Rocks, the
// ring and the death are offline only, so nobody is put out; the fighter joins no table of the online match.
public sealed partial class KnockOutController
{
    protected override bool IsPutOutOnline => false;

    protected override void OnFrame()
    {
        if (IsOnline)
            ReadOwnerTaps();
    }
}
