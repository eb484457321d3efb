namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>The field in which the player types the name that the others see. A blank entry keeps the name that was there.</summary>
public sealed class UINameField : Component
{
    /// <summary>Shows the name elsewhere in the window, when set.</summary>
    public Label? LabelHServerName;

    private TextField mInput = null!;

    protected override void OnCreate()
    {
        mInput = Node.Get<TextField>();
        mInput.Finished += Submit;
        ShowName();
    }

    protected override void OnEnable() => mInput.Value = Engine.Profile.playerName;

    private void Submit(string typed)
    {
        var profile = Engine.Profile;
        profile.playerName = typed;
        if (profile.playerName != typed)
            mInput.Value = profile.playerName;
        ShowName();
    }

    private void ShowName() => LabelHServerName?.PlainText = Engine.Profile.playerName;
}
