namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>A button that works only while its checkbox is ticked; without one it never works.</summary>
public sealed class UIProfileButton : Component
{
    public Toggle? checkbox;

    private HitArea mBtn = null!;

    protected override void OnCreate()
    {
        mBtn = Node.Get<HitArea>();
        Follow(checkbox?.Value ?? false);
        checkbox?.Changed += Follow;
    }

    protected override void OnDestroy() => checkbox?.Changed -= Follow;

    private void Follow(bool isOn)
    {
        if (!Enabled)
            return;
        mBtn.Enabled = isOn;
        Node.Alpha = isOn ? 1 : 0.45f;
    }
}
