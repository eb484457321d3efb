/*
 * Holds the date parts, confirm buttons and checkbox that FirstSteps reads, and passes the
 * onboarding panels' actions on. Confirming a step goes through FirstSteps, which checks the input
 * and stores the progress; the two Back methods only swap panels and leave the stored flags alone.
 */
namespace Vorad.Game.Menu;

// A new player's three steps; see FirstSteps.
public sealed partial class MenuController
{
    /// <summary>
    /// The first increase clamps 1 up to the least value, so the year goes from 0 to 1960 and then
    /// climbs by one to 2019, where it stays.
    /// </summary>
    public readonly DatePart ageMonth = new(1, 12), ageDay = new(1, 31), ageYear = new(1960, 2019);
    public Node AgeSettingsConfirmButton = null!, privacyPolicyConfirmButton = null!;
    public Toggle privacyPolicyCheckbox = null!;

    /// <summary>What must be rebuilt when the language changes.</summary>
    public readonly List<Node?> localizeTexts = [];

    public bool IsOnboarding => Store[MenuKeys.readyToPlayFull] == 0;

    /// <summary>Without a page to open, the statement on the panel is the whole policy, and no button promises more.</summary>
    public bool HasPrivacyPage => Settings.PrivacyAddress is not null;
    public void inFirstLanguageOpen() => ShowUnlessDailyReward(inFirstLanguagePanel);
    public void inFirstLanguageClose() => firstSteps.CloseLanguage();
    /// <summary>
    /// Started as a routine because it has to wait for the end of a frame midway.
    /// </summary>
    public void updateLocalizeTexts() => Start(firstSteps.updateLocalizeTextsNum());
    public void selectAgeSetOpen() => selectAgeSetPanel.Show();
    public void monthIncrease() => ageMonth.Increase();
    public void monthDecrease() => ageMonth.Decrease();
    public void dayIncrease() => ageDay.Increase();
    public void dayDecrease() => ageDay.Decrease();
    public void yearIncrease() => ageYear.Increase();
    public void yearDecrease() => ageYear.Decrease();
    /// <summary>
    /// Leaves the panel open until month, day and year are all set.
    /// </summary>
    public void selectAgeSetClose() => firstSteps.CloseBirthDate();

    public void selectAgeBack()
    {
        selectAgeSetPanel.Hide();
        inFirstLanguageOpen();
    }

    public void setPrivacyPolicyPanelOpen() => setPrivacyPolicyPanel.Show();
    public void setPrivacyPolicyPanelClose() => firstSteps.ClosePrivacy();

    public void selectPrivacyBack()
    {
        // The birth date is already stored by now; confirming it again overwrites it and returns
        // to this panel.
        setPrivacyPolicyPanel.Hide();
        selectAgeSetOpen();
    }

    public void clickPrivacyPolicyPage() => Device.OpenUrl(Settings.PrivacyAddress);
}
