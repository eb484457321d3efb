namespace Vorad.Game.Customization;

/// <summary>The jersey panel.</summary>
public sealed class Customization() : CustomizationPanel(ShopTab.Jerseys)
{
    /// <summary>Random jerseys for online opponents, two for each. The scene sizes them.</summary>
    public int[] oppFoundedForms1 = [], oppFoundedForms2 = [];

    /// <summary>
    /// The jerseys of a side that the head-soccer scene dresses, by jersey number. Red's differ from Blue's only in its own base
    /// jersey, <see cref="Red_forma1"/>, which takes the place of Blue's at creation.
    /// </summary>
    public Picture[] Blue_formalar = [], Red_formalar = [];

    public Picture? Red_forma1;

    /// <summary>The head-soccer scene's labels of the gold balance, which whoever changes the gold writes it into.</summary>
    public Node[] goldBarLabels = [];

    /// <summary>Each seat's figure, under the seat's outfit name.</summary>
    public Node dummybluepivot => Stands[Seat.Blue.Index].dummy;
    public Node dummyblueguard => Stands[Seat.Red.Index].dummy;
    public Node dummyredpivot => Stands[Seat.Green.Index].dummy;
    public Node dummyredguard => Stands[Seat.Yellow.Index].dummy;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Blue_formalar.Length > 0 && Red_forma1 is not null)
            Red_formalar = [Red_forma1, .. Blue_formalar[1..]];
    }

    public override void openCustomize()
    {
        Log.Info($"Cs Open Cust Status : {Store[ProgressKeys.championshipMode]}");
        base.openCustomize();
    }

    public void foundOppForms(int oppCount)
    {
        for (var i = 0; i < oppCount; i++)
            (oppFoundedForms1[i], oppFoundedForms2[i]) = (Random.Range(0, customizeRange), Random.Range(0, customizeRange));
    }

    protected override bool StartsOnPreviewLevel(Seat seat) => seat != Seat.Blue;
}

/// <summary>The hat panel.</summary>
public sealed class Customization_2() : CustomizationPanel(ShopTab.Hats);

/// <summary>The weapon panel. An item's index is its weapon type.</summary>
public sealed class Customization_3() : CustomizationPanel(ShopTab.Weapons);

/// <summary>The fourth tab, which shares its choices and its locks with the hat panel.</summary>
public sealed class Customization_4() : CustomizationPanel(ShopTab.Express);
