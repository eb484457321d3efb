namespace Vorad.Game.Menu;

/// <summary>Makes its node's popup list the choice of language. When it first shows, the device's language wins.</summary>
public sealed class LanguageSelection : Component
{
    private PopupList mList = null!;
    private bool mStarted;

    private Localization Localization => Engine.Localization;

    public void Refresh()
    {
        mList.Items.Clear();
        mList.Items.AddRange(Localization.Languages);
        mList.Value = Localization.Language;
    }

    /// <summary>A device's languages bear the localisation's names, and a name that it does not know changes nothing.</summary>
    public void checkMarnInitiateLanguage() => Localization.Language = Device.SystemLanguage.ToString();

    protected override void OnCreate() => mList = Node.Get<PopupList>();

    protected override void OnStart()
    {
        mStarted = true;
        Refresh();
        mList.Changed += language => Localization.Language = language;
        checkMarnInitiateLanguage();
    }

    protected override void OnEnable()
    {
        Localization.Changed += Refresh;
        if (mStarted)
            Refresh();
    }

    protected override void OnDisable() => Localization.Changed -= Refresh;
}
