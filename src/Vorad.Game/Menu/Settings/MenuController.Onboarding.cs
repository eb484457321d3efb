namespace Vorad.Game.Menu;

// A new player's three steps: language, birth date, privacy.
public sealed partial class MenuController
{
    private const float DeadButtonAlpha = 0.35f;

    public readonly DatePart ageMonth = new(1, 12), ageDay = new(1, 31), ageYear = new(1960, 2019);
    public Node AgeSettingsConfirmButton = null!, privacyPolicyConfirmButton = null!;
    public Toggle privacyPolicyCheckbox = null!;

    /// <summary>What must be rebuilt when the language changes.</summary>
    public readonly List<Node?> localizeTexts = [];

    public bool IsOnboarding => Store[MenuKeys.readyToPlayFull] == 0;

    private bool HasBirthDate => ageMonth.Value > 0 && ageDay.Value > 0 && ageYear.Value > 0;

    public void inFirstLanguageOpen() => ShowUnlessDailyReward(inFirstLanguagePanel);

    public void inFirstLanguageClose()
    {
        inFirstLanguagePanel.Hide();
        if (Store[MenuKeys.inFirstLanguageSelected] != 0)
            return;
        Store[MenuKeys.inFirstLanguageSelected] = 1;
        selectAgeSetOpen();
    }

    public void updateLocalizeTexts() => Start(updateLocalizeTextsNum());

    public void selectAgeSetOpen() => selectAgeSetPanel.Show();

    public void monthIncrease() => ageMonth.Increase();

    public void monthDecrease() => ageMonth.Decrease();

    public void dayIncrease() => ageDay.Increase();

    public void dayDecrease() => ageDay.Decrease();

    public void yearIncrease() => ageYear.Increase();

    public void yearDecrease() => ageYear.Decrease();

    public void selectAgeSetClose()
    {
        if (!HasBirthDate)
            return;
        selectAgeSetPanel.Hide();
        Store[MenuKeys.ageFirstSelected] = 1;
        setPrivacyPolicyPanelOpen();
        Store[MenuKeys.playerBirthMonth] = $"{ageMonth.Value}";
        Store[MenuKeys.playerBirthDay] = $"{ageDay.Value}";
        Store[MenuKeys.playerBirthYear] = $"{ageYear.Value}";
    }

    public void selectAgeBack()
    {
        selectAgeSetPanel.Hide();
        inFirstLanguageOpen();
    }

    public void setPrivacyPolicyPanelOpen() => setPrivacyPolicyPanel.Show();

    public void setPrivacyPolicyPanelClose()
    {
        if (!privacyPolicyCheckbox.Value)
            return;
        Store[MenuKeys.privacyPoliciyAccepted] = 1;
        setPrivacyPolicyPanel.Hide();
        Store[MenuKeys.readyToPlayFull] = 1;
    }

    public void selectPrivacyBack()
    {
        setPrivacyPolicyPanel.Hide();
        selectAgeSetOpen();
    }

    public void clickPrivacyPolicyPage() => Device.OpenUrl(Settings.PrivacyAddress);

    /// <summary>Without a page to open, the statement on the panel is the whole policy, and no button promises more.</summary>
    public bool HasPrivacyPage => Settings.PrivacyAddress is not null;

    private static void SetConfirmable(Node button, bool isReady)
    {
        button.SetWobbling(isReady);
        button.Get<HitArea>().Enabled = isReady;
        button.Alpha = isReady ? 1 : DeadButtonAlpha;
    }

    private void UpdateOnboarding()
    {
        SetConfirmable(AgeSettingsConfirmButton, HasBirthDate);
        SetConfirmable(privacyPolicyConfirmButton, privacyPolicyCheckbox.Value);
        if (!IsOnboarding || AnyPanelIsOpen)
            return;
        if (Store[MenuKeys.inFirstLanguageSelected] == 0)
            inFirstLanguageOpen();
        else if (Store[MenuKeys.ageFirstSelected] == 0)
            selectAgeSetOpen();
        else
            setPrivacyPolicyPanelOpen();
    }

    private Routine updateLocalizeTextsNum()
    {
        localizeTexts.ForEach(static text => text?.SetActive(false));
        yield return Wait.EndOfFrame;
        localizeTexts.ForEach(static text => text?.SetActive(true));
    }
}
