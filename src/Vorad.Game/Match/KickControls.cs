using Vorad.Game.Fighters;

namespace Vorad.Game.Match;

/// <summary>A seat's two on-screen buttons, also on its left and right keys. They are alive only while the match is fought.</summary>
public sealed class KickControls(GameController match, Seat seat, Button left, Button right) : Component
{
    private readonly HitArea leftArea = left.Node.Get<HitArea>(), rightArea = right.Node.Get<HitArea>();
    private bool isMarkDone;

    /// <summary>Each button's beat while the seat is shown the beat of its taps.</summary>
    public Component? LeftBeat, RightBeat;

    /// <summary>
    /// The words over the buttons meanwhile, once the first press's marks are gone: of the beat; of a ready ultimate; of a thrown
    /// weapon on its way back.
    /// </summary>
    public Node? BeatHint, UltimateHint, WeaponHint;

    private PlayerController2 Fighter => match.Fighters[seat.Index];

    protected override void OnCreate()
    {
        Bind(left, seat.Keys.Left, Fighter.KickHold);
        Bind(right, seat.Keys.Right, Fighter.KickHold2);
    }

    protected override void OnLateFrame()
    {
        leftArea.Enabled = rightArea.Enabled = match.IsFighting;
        if (Fighter.isThisPlayerDead)
            match.clickTutorialDead(seat.Name);
        ShowTheBeat();
    }

    /// <summary>Beats on the button that hops toward the nearest enemy.</summary>
    private void ShowTheBeat()
    {
        var shows = match.ShowsTheBeat(seat) && !Fighter.isThisPlayerDead;
        var towardLeft = WayToEnemy() * Fighter.kickHoldTowardZ > 0;
        LeftBeat?.Enabled = shows && towardLeft;
        RightBeat?.Enabled = shows && !towardLeft;
        var isWeaponAway = Fighter.this_Weapon is { IsActive: false };
        var isMarked = IsShown(match.tutorialArrowIcons) || IsShown(match.tutorialTickIcons);
        ShowOnly(!shows || isMarked ? null : isWeaponAway ? WeaponHint : Fighter.isUltiReady ? UltimateHint : BeatHint);
    }

    private bool IsShown(Node[] marks) => seat.Index < marks.Length && marks[seat.Index].IsShown;

    private void ShowOnly(Node? hint)
    {
        foreach (var each in (ReadOnlySpan<Node?>)[BeatHint, UltimateHint, WeaponHint])
        {
            if (each is not null && each.IsActive != (each == hint))
                each.SetActive(each == hint);
        }
    }

    private float WayToEnemy()
    {
        var nearest = float.MaxValue;
        foreach (var other in match.Fighters)
        {
            var way = other.Node.Position.Z - Fighter.Node.Position.Z;
            var isEnemy = other.Seat.IsBlueSide != seat.IsBlueSide && other.Node.IsActive && !other.isThisPlayerDead;
            if (isEnemy && MathF.Abs(way) < MathF.Abs(nearest))
                nearest = way;
        }
        return nearest == float.MaxValue ? seat.Facing : nearest;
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
