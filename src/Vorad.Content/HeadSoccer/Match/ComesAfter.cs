namespace Vorad.Content.HeadSoccer.Match;

/// <summary>
/// Draws its node right in front of a sibling that the scene builds later, and behind whatever follows that sibling: the end
/// panel covers the kick buttons, and the dialogs still cover the end panel.
/// </summary>
public sealed class ComesAfter(string sibling) : Component
{
    protected override void OnCreate()
    {
        if (Node.Parent is not { } parent || parent.FindChild(sibling) is not { } before)
            return;
        var following = parent.Children.SkipWhile(child => child != before).Skip(1).Where(child => child != Node).ToList();
        Node.SetParent(parent, keepWorldPose: false);
        foreach (var child in following)
            child.SetParent(parent, keepWorldPose: false);
    }
}
