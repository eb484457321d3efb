/*
 * Leads a new player through the language, birth date and privacy panels, with progress kept as
 * flags in the store. The first two Close methods set their flag and open the next panel
 * themselves; ClosePrivacy sets readyToPlayFull, which ends onboarding. Update covers the rest:
 * when onboarding is unfinished and no panel is open, it opens the first step whose flag is still
 * 0.
 */
namespace Vorad.Game.Menu;

/// <summary>A new player's three steps: language, birth date, privacy. Each frame it opens the step that is due.</summary>
public sealed class FirstSteps(MenuController menu)
{
    private const float DeadButtonAlpha = 0.35f;

    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>
    /// A DatePart is 0 until it is set, so month 5, day 12 and year 0 do not count as a date.
    /// </summary>
    public bool HasBirthDate => menu.ageMonth.Value > 0 && menu.ageDay.Value > 0 && menu.ageYear.Value > 0;

    public void CloseLanguage()
    {
        menu.inFirstLanguagePanel.Hide();
        // After selectAgeBack the flag is already 1, so the panel only hides, and Update opens
        // whichever step is due.
        if (Store[MenuKeys.inFirstLanguageSelected] != 0)
            return;
        Store[MenuKeys.inFirstLanguageSelected] = 1;
        menu.selectAgeSetOpen();
    }

    public void CloseBirthDate()
    {
        if (!HasBirthDate)
            return;
        menu.selectAgeSetPanel.Hide();
        Store[MenuKeys.ageFirstSelected] = 1;
        menu.setPrivacyPolicyPanelOpen();
        Store[MenuKeys.playerBirthMonth] = $"{menu.ageMonth.Value}";
        Store[MenuKeys.playerBirthDay] = $"{menu.ageDay.Value}";
        Store[MenuKeys.playerBirthYear] = $"{menu.ageYear.Value}";
    }

    public void ClosePrivacy()
    {
        // Without the tick nothing is stored and the panel stays open.
        if (!menu.privacyPolicyCheckbox.Value)
            return;
        Store[MenuKeys.privacyPoliciyAccepted] = 1;
        menu.setPrivacyPolicyPanel.Hide();
        Store[MenuKeys.readyToPlayFull] = 1;
    }

    public void Update()
    {
        // Runs ahead of the onboarding check, so both buttons follow their inputs on each Update,
        // even with a panel open.
        SetConfirmable(menu.AgeSettingsConfirmButton, HasBirthDate);
        SetConfirmable(menu.privacyPolicyConfirmButton, menu.privacyPolicyCheckbox.Value);
        if (!menu.IsOnboarding || menu.AnyPanelIsOpen)
            return;
        if (Store[MenuKeys.inFirstLanguageSelected] == 0)
            menu.inFirstLanguageOpen();
        else if (Store[MenuKeys.ageFirstSelected] == 0)
            menu.selectAgeSetOpen();
        else
            menu.setPrivacyPolicyPanelOpen();
    }

    public Routine updateLocalizeTextsNum()
    {
        menu.localizeTexts.ForEach(static text => text?.SetActive(false));
        // Keeps the texts inactive until the frame ends, so that hiding and showing are two
        // separate steps; null entries are skipped.
        yield return Wait.EndOfFrame;
        menu.localizeTexts.ForEach(static text => text?.SetActive(true));
    }

    private static void SetConfirmable(Node button, bool isReady)
    {
        button.SetWobbling(isReady);
        button.Get<HitArea>().Enabled = isReady;
        button.Alpha = isReady ? 1 : DeadButtonAlpha;
    }
}
