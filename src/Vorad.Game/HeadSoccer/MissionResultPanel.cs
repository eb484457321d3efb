namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The panel that a mission's end slides in: a header, the way to the menu, a second button (the missions screen after a win, another
/// try after a loss), the prize's tab and the mission's description.
/// </summary>
public sealed class MissionResultPanel
{
    /// <summary>Where each moving part stands on the screen and where it waits above it, in the order of <see cref="Parts"/>.</summary>
    private static readonly Vector3[] Shown = [new(0, 135, 0), new(-210, -57, 0), new(-210, -157, 0), new(-267, -257, 0), new(176, -157, 0)];

    private static readonly Vector3[] Hidden =
        [new(0, 667, 0), new(-210, 764, 0), new(-210, 664, 0), new(-267, 564, 0), new(176, 662, 0)];

    /// <summary>The header takes a little longer than the rest.</summary>
    private const float HeaderSeconds = 1, PartSeconds = 0.9f;

    /// <summary>The node that is shown, hidden and faded.</summary>
    public Node root = null!;

    public Node header = null!, menuButton = null!, secondButton = null!, goldXpTab = null!, descriptionBackground = null!;

    public Label description = null!, goldText = null!, xpText = null!;

    public Node[] Parts => [header, menuButton, secondButton, goldXpTab, descriptionBackground];

    /// <summary>Puts the parts where they wait, at once.</summary>
    public void Park()
    {
        foreach (var (i, part) in Parts.Index())
            part.LocalPosition = Hidden[i];
    }

    public void Slide(bool isShown, Curve? curve)
    {
        foreach (var (i, part) in Parts.Index())
            part.MoveTo((isShown ? Shown : Hidden)[i], i == 0 ? HeaderSeconds : PartSeconds).Eased(curve);
    }
}
