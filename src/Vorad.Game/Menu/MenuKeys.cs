namespace Vorad.Game.Menu;

/// <summary>What the menu keeps for itself.</summary>
public static class MenuKeys
{
    /// <summary>While 1, the choice of a player count leads on to the outfits.</summary>
    public static readonly IntKey cameLocalGamePlay = new("cameLocalGamePlay");

    /// <summary>How the outfit panels were reached: 0 on the way to a match, 1 by the customize button.</summary>
    public static readonly IntKey customizeInputMode = new("customizeInputMode");

    /// <summary>The open outfit panel: 0 jerseys, 1 hats, 2 weapons, 3 the fourth tab.</summary>
    public static readonly IntKey customizationType = new("customizationType");

    /// <summary>1 once the hats have been opened by their kind button.</summary>
    public static readonly IntKey customizationType_1Tutorial = new("customizationType_1Tutorial");

    /// <summary>The seat, 0 to 3, that an outfit panel shows.</summary>
    public static readonly IntKey sira_customizePanel = new("sira_customizePanel");

    /// <summary>1 once the customize button has shown its tutorial.</summary>
    public static readonly IntKey spcToCustNumExecuteFirstTimeClick_v196 = new("spcToCustNumExecuteFirstTimeClick_v196");

    /// <summary>1 while the wheel is the pick list of a five-game championship.</summary>
    public static readonly IntKey championShipSelectableGamesMode = new("championShipSelectableGamesMode");

    public static readonly StringKey gameMap = new("gameMap");

    /// <summary>The rating prompt: 0 ask, 1 never ask again, 2 ask later.</summary>
    public static readonly IntKey rateUs_Call = new("rateUs_Call");

    /// <summary>Offers still to be skipped after "later".</summary>
    public static readonly IntKey rateUs_CallCounter = new("rateUs_CallCounter");

    // The steps of the onboarding, each 1 once it is done.
    public static readonly IntKey inFirstLanguageSelected = new("inFirstLanguageSelected");
    public static readonly IntKey ageFirstSelected = new("ageFirstSelected");
    public static readonly IntKey privacyPoliciyAccepted = new("privacyPoliciyAccepted");
    public static readonly IntKey readyToPlayFull = new("readyToPlayFull");

    public static readonly StringKey playerBirthMonth = new("playerBirthMonth");
    public static readonly StringKey playerBirthDay = new("playerBirthDay");
    public static readonly StringKey playerBirthYear = new("playerBirthYear");
}
