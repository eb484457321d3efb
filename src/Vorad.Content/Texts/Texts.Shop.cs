/*
 * Names the shop's phrases: single fields for labels, and arrays for the names of the goods. The
 * arrays are looked up by item number, so the order of their entries is data: moving one gives
 * other goods its name, and a new item needs its entry at its own number. Goods builds their keys
 * from a prefix and a name, so those keys appear nowhere in full.
 */
namespace Vorad.Content;

public static partial class Texts
{
    public static readonly Phrase ShopJerseys = new("shopJerseys");
    public static readonly Phrase ShopHats = new("shopHats");
    public static readonly Phrase ShopWeapons = new("shopWeapons");
    public static readonly Phrase ShopExpress = new("shopExpress");
    public static readonly Phrase ShopJerseysNote = new("shopJerseysNote");
    public static readonly Phrase ShopHatsNote = new("shopHatsNote");
    public static readonly Phrase ShopExpressNote = new("shopExpressNote");
    public static readonly Phrase ShopSeat = new("shopSeat");
    public static readonly Phrase ShopBuy = new("shopBuy");
    public static readonly Phrase ShopOwned = new("shopOwned");
    public static readonly Phrase ShopElsewhere = new("shopElsewhere");
    public static readonly Phrase ShopUnlocksAt = new("shopUnlocksAt");
    public static readonly Phrase ShopLevel = new("shopLevel");
    public static readonly Phrase ShopFight = new("shopFight");
    public static readonly Phrase ShopDone = new("shopDone");
    public static readonly Phrase ShopStartChampionship = new("shopStartChampionship");
    public static readonly Phrase ShopStartTournament = new("shopStartTournament");
    public static readonly Phrase ShopMelee = new("shopMelee");
    public static readonly Phrase ShopShoots = new("shopShoots");
    public static readonly Phrase ShopThrown = new("shopThrown");
    /// <summary>
    /// A weapon's own name comes from WeaponNames, whose ten entries stand in the same order as
    /// WeaponTuning.All: index 1 is the revolver in both.
    /// </summary>
    public static readonly Phrase ShopDamage = new("shopDamage");

    /// <summary>By jersey.</summary>
    public static readonly Phrase[] JerseyNames = Goods("jersey",
        "Team", "Sailor", "Referee", "ChampionsSash", "Hoops", "Racer", "Karate", "Tracksuit", "Target", "RoadCrew", "Lumberjack",
        "Sweetheart", "Camouflage", "Island", "Bumblebee", "DairyCow", "Watermelon", "Argyle", "Tiger", "Rainbow", "WinterKnit",
        "Doughnut", "Dungarees", "Sheriff", "Doctor", "Buccaneer", "Tuxedo", "Skeleton", "Pumpkin", "Robot", "Astronaut", "Ninja",
        "HotRod", "GreatWave", "Thunder", "Knight", "Superhero", "Galaxy", "Dragon", "SolidGold");

    /// <summary>By hat.</summary>
    public static readonly Phrase[] HatNames = Goods("hat",
        "BareHead", "Cap", "PartyHat", "BobbleHat", "TrafficCone", "Chef", "Cowboy", "BunnyEars", "Propeller", "TopHat", "Punk",
        "Viking", "Pirate", "Toadstool", "RubberDuck", "Jester", "Wizard", "Shark", "Samurai", "Crown");

    /// <summary>By weapon type.</summary>
    public static readonly Phrase[] WeaponNames = Goods("weapon",
        "Sword", "Revolver", "BaseballBat", "Blaster", "Axe", "Bow", "Rifle", "Spear", "Crossbow", "HockeyStick");

    /// <summary>
    /// Joins prefix and name without a separator and keeps the order given: "hat" and "TopHat" make
    /// the key hatTopHat at index 9 of HatNames. Searching the code for a whole key therefore finds
    /// nothing; search for the name alone.
    /// </summary>
    private static Phrase[] Goods(string kind, params string[] names) => [.. names.Select(name => new Phrase(kind + name))];
}
