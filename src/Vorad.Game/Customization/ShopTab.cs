namespace Vorad.Game.Customization;

/// <summary>All that tells one customization panel from another.</summary>
/// <param name="Type">Its value of <see cref="Menu.MenuKeys.customizationType"/>.</param>
/// <param name="Name">What its kind button is named after.</param>
/// <param name="Keys">Where the seats' choices are stored.</param>
/// <param name="Locks">Where it is stored what has been bought.</param>
/// <param name="FirstLogin">1 once it has set its lock flags up.</param>
/// <param name="ButtonSet">The number that the kind buttons' names end with in its panel.</param>
public sealed record ShopTab(int Type, string Name, OutfitKeys Keys, LockTable Locks, IntKey FirstLogin, int ButtonSet)
{
    /// <summary>The scale of a seat's slot while another seat is chosen.</summary>
    public const float SlotScale = 3;

    public static readonly ShopTab Jerseys = new(0, "Forms", OutfitKeys.Jersey, LockTable.Jerseys, new("FirstLogin"), 1);
    public static readonly ShopTab Hats = new(1, "Hats", OutfitKeys.Hat, LockTable.Hats, new("FirstLogin_Hats"), 2);
    public static readonly ShopTab Weapons = new(2, "Weapons", OutfitKeys.Weapon, LockTable.Weapons, new("FirstLogin_Weapons"), 3);

    /// <summary>The fourth tab: the first hats once more, at any level.</summary>
    public static readonly ShopTab Express = new(3, "Gloves", OutfitKeys.Hat, LockTable.Hats, new("FirstLogin_2"), 2)
    {
        Range = 13,
        LockSlots = 13,
        HasLevelGate = false,
        ShowsBotSeats = true,
        ButtonScale = 3,
        OpenButtonScale = 3.65f,
        ChosenSlotScale = 3.65f,
    };

    public static readonly IReadOnlyList<ShopTab> All = [Jerseys, Hats, Weapons, Express];

    /// <summary>It sells the items below this index.</summary>
    public int Range { get; private init; } = Keys.Count;

    /// <summary>Its first run sets up the flags below this index.</summary>
    public int LockSlots { get; private init; } = Locks.Slots;

    public bool HasLevelGate { get; private init; } = true;

    /// <summary>A lone player is shown all four seats.</summary>
    public bool ShowsBotSeats { get; private init; }

    public float ButtonScale { get; private init; } = 3.860473f;
    public float OpenButtonScale { get; private init; } = 4.3f;
    public float ChosenSlotScale { get; private init; } = 3.8f;

    /// <summary>The name of the button in this tab's panel that leads to <paramref name="target"/>.</summary>
    public string ButtonTo(ShopTab target) => $"customizationTypebutton_{target.Name}_{ButtonSet}";
}
