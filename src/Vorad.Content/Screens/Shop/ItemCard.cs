using Vorad.Content.Tuning;
using Vorad.Game.Customization;
using Vorad.Game.Fighters;

namespace Vorad.Content.Screens.Shop;

/// <summary>The card of the item that the chosen seat looks at: its name, a close-up, its place in the collection, and how to get it.</summary>
public sealed class ItemCard : Component
{
    private const float Width = 364, Height = 476;
    private const float Inner = Width - 60;
    private const float WindowY = 82, WindowHeight = 208;
    private const float BuyY = -172;
    private const int PipsInRow = 20;
    private const float PipPitch = 15;

    /// <summary>By tab. A weapon has its own figures in place of a note.</summary>
    private static readonly (Phrase[] Names, Phrase? Note)[] Wording =
    [
        (Texts.JerseyNames, Texts.ShopJerseysNote), (Texts.HatNames, Texts.ShopHatsNote),
        (Texts.WeaponNames, null), (Texts.HatNames, Texts.ShopExpressNote),
    ];

    private readonly CustomizationPanel panel;
    private readonly CloseUp closeUp = new();
    private readonly Node[] pips;
    private Node padlock = null!, owned = null!;
    private Label? reach, damage;
    private (Seat Seat, int Item, bool IsLocked)? shown;

    private ItemCard(CustomizationPanel panel)
    {
        this.panel = panel;
        pips = [.. Enumerable.Range(0, panel.customizeRange).Select(_ => Sprite.Rounded("Pip", Theme.Sand, 11, 11, 4))];
    }

    public static Node Build(CustomizationPanel panel) => new ItemCard(panel).Lay();

    protected override void OnEnable()
    {
        shown = null;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var (seat, item) = (panel.ChosenSeat, panel.Stands[panel.ChosenSeat.Index].Shown);
        var (isSoldHere, isLocked) = (item != SeatStand.NoItem, item != SeatStand.NoItem && panel.IsLocked(seat, item));
        if (shown == (seat, item, isLocked))
            return;
        shown = (seat, item, isLocked);

        Node.Child("Title/Label").Get<Label>().Phrase = isSoldHere ? Wording[panel.Tab.Type].Names[item] : Texts.ShopElsewhere;
        closeUp.Show(panel.Tab.Keys, seat, item);
        padlock.SetActive(isLocked);
        owned.SetActive(isSoldHere && !isLocked);
        reach?.Phrase = WeaponTypes.IsGun(item) ? Texts.ShopShoots : WeaponTypes.IsThrowable(item) ? Texts.ShopThrown : Texts.ShopMelee;
        damage?.Say(Texts.ShopDamage, WeaponTuning.All[item].Damage);
        for (var i = 0; i < pips.Length; i++)
            pips[i].Scaled(i == item ? 1.35f : 1).Tinted(i == item ? Theme.Ink : panel.IsLocked(seat, i) ? Theme.Sand : Theme.Green);
    }

    private Node Lay() => Panel.Card("ItemCard", Theme.Purple, Width, Height,
        [
            Window().At(0, WindowY),
            new Node("Collection", pips).With(new Grid(PipsInRow, PipPitch, PipPitch)).At(0, -48),
            Details().At(0, -98),
            owned = new Node("Owned",
                Sprite.Well("Well", Inner, 64),
                Sprite.Icon("Tick", Icons.GreenCheck, 50).At(-112, 2),
                Label.Line("Label", Texts.ShopOwned, 180, 30).Tinted(Theme.Shade(Theme.Green))).At(0, BuyY),
            .. Seat.All.Select(seat => BuyButton(seat).At(0, BuyY).Inactive()),
            Sprite.Ribbon("Title", "", 280).At(0, Height / 2 - 10),
        ]).With(this);

    private Node Window()
    {
        var window = Sprite.Slot("Window", Theme.Night, Inner, WindowHeight).Add(
        [
            Sprite.Icon("Glow", Icons.Glow, WindowHeight).Scaled(1.4f, 0.96f).Tinted(Theme.Purple.Lighter(0.4f)),
            new Node("CloseUp").With(new Figure(Inner - 8, WindowHeight - 8), closeUp),
            padlock = Sprite.Icon("Lock", Icons.Lock, 54).At(Inner / 2 - 34, WindowHeight / 2 - 40).With(new PopIn(0.4f)),
            .. Seat.All.Select(seat => Label.Heading($"{seat.Outfit}_Counterform", "", 90, 19).Aligned(TextAlign.Left)
                .At(14 - Inner / 2, WindowHeight / 2 - 26).Keep(out panel.Stands[seat.Index].Counterform).Inactive()),
        ]);
        if (!panel.Tab.HasLevelGate)
            return window;

        panel.levelLockText = Texts.ShopLevel;
        var style = Theme.Outlined(32) with { OutlineColor = Color.White };
        return window.Add(Label.Styled("levelLockObj", "", style, Inner - 30).AuthoredAt(CustomizationPanel.standartLevelLockObjScale)
            .At(0, 30 - WindowHeight / 2).Keep(out panel.levelLockObj).Inactive());
    }

    private Node Details() => Wording[panel.Tab.Type].Note is { } note
        ? Label.Body("Note", note, Inner, 58, 20).Tinted(Theme.SoftInk)
        : new Node("Details",
            Label.Line("Reach", "", Inner, 23).At(0, 18).Keep<Label>(out reach),
            Label.Line("Damage", "", Inner, 20).Tinted(Theme.SoftInk).At(0, -12).Keep<Label>(out damage));

    private Node BuyButton(Seat seat) => panel.Stands[seat.Index].BUYCURRENTFORM =
        Button.Blank($"BUYCURRENTFORM{seat.Outfit}", () => panel.BuyForm(seat), Theme.Gold, Inner, 74,
            Label.Heading("Label", Texts.ShopBuy, 116, 32).At(-78, 4),
            Sprite.Slot("Tag", Theme.Night, 132, 44, 44).At(72, 4),
            Sprite.Icon("Coin", Icons.Coin, 52).At(14, 4),
            Label.Heading("Price", "", 86, 27).At(85, 4).Keep(out panel.Stands[seat.Index].priceBUYCURRENTFORM));
}
