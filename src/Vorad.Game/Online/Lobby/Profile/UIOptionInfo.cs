namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>Explains the item chosen in the popup list beside it, by the phrase of the item's name followed by " Info".</summary>
public sealed class UIOptionInfo(PopupList list) : Component
{
    private Label mLabel = null!;

    protected override void OnCreate()
    {
        mLabel = Node.Get<Label>();
        list.Changed += Explain;
    }

    protected override void OnDestroy() => list.Changed -= Explain;

    private void Explain(string item) => mLabel.Phrase = new Phrase(item + " Info");
}
