/*
 * Builds the dialogs that ask a new player for a language, a birth date and consent to the privacy
 * terms. The nodes hold hardly any logic: buttons call the MenuController, and each dialog is made
 * from one of its panels. In return the controller receives the labels, checkbox and confirm
 * buttons it needs, so Build must run before it uses them. The date steppers repeat while held,
 * through the private Repeater component.
 */
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>A new player's three steps.</summary>
public static class OnboardingScreens
{
    /// <summary>
    /// Sets the birth date dialog and the hint inside it, which keeps 45 free on each side; the
    /// other two steps have their own widths.
    /// </summary>
    private const float Width = 760;

    /// <summary>
    /// The list is filled at once, not step by step as it is read, so the menu's fields are set
    /// when this returns.
    /// </summary>
    public static IEnumerable<Node> Build(Engine engine, MenuController menu) =>
        [LanguageStep(engine, menu), BirthDateStep(menu), PrivacyStep(menu)];

    private static Node LanguageStep(Engine engine, MenuController menu)
    {
        var popup = PopupList.Box("languagePopup", _ => menu.updateLocalizeTexts(), 360).With(new LanguageSelection());
        // Names each language in its own words, not in the current language, so a player can find
        // theirs. Without such a name the language's own key is shown.
        popup.Get<PopupList>().Caption = language => engine.Localization.Find(language, Texts.LanguageName) ?? language;
        return menu.inFirstLanguagePanel.Dialog("inFirstLanguagePanel", Texts.LanguageTitle, 620, 470, null,
            Sprite.Icon("Globe", Icons.Globe, 124).At(0, 112).With(new Wobble(6, 3)),
            Label.Line("Question", Texts.ChooseLanguage, 520, 28).At(0, 16),
            popup.At(0, -48),
            Button.Primary("languageConfirmButton", Texts.Continue, menu.inFirstLanguageClose).At(0, -156));
    }

    /// <summary>
    /// The wells are 204 wide and 224 apart, which leaves 20 between them.
    /// </summary>
    private static Node BirthDateStep(MenuController menu) => menu.selectAgeSetPanel.Dialog(
        "selectAgeSetPanel", Texts.BirthDate, Width, 540, null,
        Stepper("month", Texts.Month, menu.ageMonth, menu.monthIncrease, menu.monthDecrease).At(-224, 52),
        Stepper("day", Texts.Day, menu.ageDay, menu.dayIncrease, menu.dayDecrease).At(0, 52),
        Stepper("year", Texts.Year, menu.ageYear, menu.yearIncrease, menu.yearDecrease).At(224, 52),
        Label.Small("Hint", Texts.BirthDateHint, Width - 90).At(0, -118),
        Button.Plain("selectAgeBackButton", Texts.Back, menu.selectAgeBack, 220).At(-170, -192),
        Button.Primary("AgeSettingsConfirmButton", Texts.Continue, menu.selectAgeSetClose).At(140, -192)
            .CanWobble().Keep(out menu.AgeSettingsConfirmButton));

    /// <summary>
    /// The checkbox and confirm button are not linked here; both are handed to the menu. The text
    /// runs from -270 to 390, matching the shield's left edge at -390.
    /// </summary>
    private static Node PrivacyStep(MenuController menu) => menu.setPrivacyPolicyPanel.Dialog(
        "setPrivacyPolicyPanel", Texts.Privacy, 900, 540, null,
        Sprite.Well("Statement", 820, 256,
            Sprite.Icon("Shield", Icons.Shield, 104).At(-338, 0),
            Label.Body("Text", Texts.PrivacyText, 660, 236, 22).Aligned(TextAlign.Left).At(-270, 0)).At(0, 76),
        Toggle.Box("privacyPolicyCheckbox", Texts.PrivacyAccept, null, textWidth: 420).At(-380, -100).Keep(out menu.privacyPolicyCheckbox),
        Button.Colored("privacyPageButton", Texts.PrivacyPage, menu.clickPrivacyPolicyPage, Theme.ClosedTab, 280, 56, Icons.Globe)
            .At(270, -100).ShownWhile(_ => menu.HasPrivacyPage),
        Button.Plain("selectPrivacyBackButton", Texts.Back, menu.selectPrivacyBack, 220).At(-170, -192),
        Button.Primary("privacyPolicyConfirmButton", Texts.LetsPlay, menu.setPrivacyPolicyPanelClose).At(140, -192)
            .CanWobble().Keep(out menu.privacyPolicyConfirmButton));

    /// <summary>
    /// The name prefixes the children's names, so "month" gives "monthIncrease" and
    /// "monthDecrease".
    /// </summary>
    private static Node Stepper(string name, Phrase caption, DatePart part, Action increase, Action decrease)
    {
        // Unset until the player steps it: a dash, not a date of 0.
        var number = Label.Heading($"{name}TextGameobject", "--", 150, 42);
        // Gives the date part the label it is to write its number on, so the part must exist
        // before the dialog is built.
        part.Label = number.Get<Label>();
        return Sprite.Well(name, 204, 292,
            Label.Line("Caption", caption, 180, 26).At(0, 116),
            StepButton($"{name}Increase", Icons.Up, increase).At(0, 60),
            Sprite.Slot("Number", Theme.Night, 168, 72).Add(number).At(0, -18),
            StepButton($"{name}Decrease", Icons.Down, decrease).At(0, -98));
    }

    /// <summary>
    /// The step goes to the Repeater alone, so one press is not counted twice.
    /// </summary>
    private static Node StepButton(string name, Picture icon, Action step) =>
        Button.Blank(name, null, Theme.Blue, 120, 60, Sprite.Icon("Icon", icon, 40).At(0, 3)).With(new Repeater(step));

    /// <summary>Steps when its button is pressed, and again and again while it is held.</summary>
    private sealed class Repeater(Action step) : Component
    {
        /// <summary>
        /// In seconds: held for one second, a button steps at 0, at 0.4 and then every 0.06, about
        /// 12 times.
        /// </summary>
        private const float FirstWait = 0.4f, Interval = 0.06f;

        protected override void OnCreate()
        {
            Node.Get<Button>().Pressed += () => Restart(Repeat());
            // Stops the routine by its method's name; nameof keeps the two together if it is
            // renamed.
            Node.Get<Button>().Released += () => Stop(nameof(Repeat));
        }

        private Routine Repeat()
        {
            // Has no end of its own and runs until the release stops it. Only the first pass uses
            // the long wait, so a short tap does not run on.
            for (var wait = FirstWait; ; wait = Interval)
            {
                // Steps before waiting, so even the shortest tap counts once.
                step();
                yield return Wait.RealSeconds(wait);
            }
        }
    }
}
