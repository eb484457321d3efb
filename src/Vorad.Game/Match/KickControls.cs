using Vorad.Game.Fighters;

namespace Vorad.Game.Match;

/// <summary>A seat's two on-screen buttons, also on its left and right keys. They are alive only while the match is fought.</summary>
public sealed class KickControls(GameController match, Seat seat, Button left, Button right) : Component
{
    private bool isMarkDone;

    private PlayerController2 Fighter => match.Fighters[seat.Index];

    protected override void OnCreate()
    {
        Bind(left, seat.Keys.Left, Fighter.KickHold);
        Bind(right, seat.Keys.Right, Fighter.KickHold2);
    }

    protected override void OnLateFrame()
    {
        left.Node.Get<HitArea>().Enabled = right.Node.Get<HitArea>().Enabled = match.IsFighting;
        if (Fighter.isThisPlayerDead)
            match.clickTutorialDead(seat.Name);
    }

    private void Bind(Button button, Key key, Action hop)
    {
        button.Key = key;
        button.Held += hop;
        button.Held += TickOffTutorial;
        button.Released += Fighter.KickRelease;
    }

    private void TickOffTutorial()
    {
        if (isMarkDone || !match.isTutorialOpen)
            return;
        isMarkDone = true;
        match.clickTutorialDone(seat.Name);
    }
}
