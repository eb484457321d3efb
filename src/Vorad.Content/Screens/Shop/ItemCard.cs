/*
 * Shows the item that the chosen seat is looking at, with its name, model, place in the collection
 * and either a buy button or an owned sign. Build creates the component, and Lay makes its nodes
 * and attaches it to them. From then on OnLateFrame compares the panel's state with what was last
 * drawn, and redraws only on a change. Lay also hands each seat's buy button, price label and
 * counter label to the panel's stands, so the panel can reach them.
 */
using Vorad.Content.Tuning;
using Vorad.Game.Customization;
using Vorad.Game.Fighters;

namespace Vorad.Content.Screens.Shop;

/// <summary>The item that the chosen seat looks at: its name, a close-up, its place in the collection, and its price.</summary>
public sealed class ItemCard : Component
{
    private const float Width = 364, Height = 476;
    private const float Inner = Width - 60;
    private const float WindowY = 78, WindowHeight = 216;
    private const float DetailsY = -102, BuyY = -172;
    /// <summary>
    /// Twenty pips at the smallest pitch of 15 take 300 of the 304 units inside. Fewer pips spread
    /// out, up to a pitch of 24: 16 get 19 each, and 10 get 24.
    /// </summary>
    private const int PipsInRow = 20;
    private const float PipPitch = 15;

    private static readonly Color LockedPip = 0xDCC59C;

    /// <summary>By tab. A weapon has its own figures in place of a note.</summary>
    private static readonly (Phrase[] Names, Phrase? Note)[] Wording =
    [
        (Texts.JerseyNames, Texts.ShopJerseysNote), (Texts.HatNames, Texts.ShopHatsNote),
        (Texts.WeaponNames, null), (Texts.HatNames, Texts.ShopExpressNote),
    ];

    private readonly CustomizationPanel panel;
    /// <summary>
    /// Indexed by seat; null shows each seat in its own colours.
    /// </summary>
    private readonly IReadOnlyList<Seat>? looks;
    private readonly Node[] pips;
    private Node window = null!, padlock = null!, owned = null!;
    private Node? closeUp;
    /// <summary>
    /// Exists only on the express tab, so a null check on it doubles as a check for that tab.
    /// </summary>
    private ExpressOffer? offer;
    /// <summary>
    /// Made only where the tab's Wording has no note, which is the weapon tab; elsewhere they stay
    /// null.
    /// </summary>
    private Label? reach, damage;
    /// <summary>
    /// What was last drawn. Null matches no state, so it forces a redraw.
    /// </summary>
    private (Seat Seat, int Item, bool IsLocked)? shown;

    private ItemCard(CustomizationPanel panel, IReadOnlyList<Seat>? looks)
    {
        (this.panel, this.looks) = (panel, looks);
        pips = [.. Enumerable.Range(0, panel.customizeRange).Select(_ => Sprite.Rounded("Pip", Theme.Sand, 11, 11, 4))];
    }

    /// <param name="looks">Whose colours each seat's own item is shown in, where a seat plays in another's.</param>
    public static Node Build(CustomizationPanel panel, IReadOnlyList<Seat>? looks = null) => new ItemCard(panel, looks).Lay();

    protected override void OnEnable()
    {
        // Forgets the last state, so the card is drawn afresh on every enable, even for the same
        // item.
        shown = null;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var (seat, item) = (panel.ChosenSeat, panel.Stands[panel.ChosenSeat.Index].Shown);
        // NoItem means that this tab doesn't sell what the seat is looking at; the panel is not
        // asked about its lock, as it is no index.
        var (isSoldHere, isLocked) = (item != SeatStand.NoItem, item != SeatStand.NoItem && panel.IsLocked(seat, item));
        // The lock is part of the comparison, so buying the item redraws the card although seat
        // and item stay the same.
        if (shown == (seat, item, isLocked))
            return;
        shown = (seat, item, isLocked);

        Node.Child("Title/Label").Get<Label>().Phrase = isSoldHere ? Wording[panel.Tab.Type].Names[item] : Texts.ShopElsewhere;
        // Hidden before it is destroyed, so the old model can't show together with the new one.
        closeUp?.Inactive().Destroy();
        closeUp = isSoldHere
            ? CloseUp.Of(panel.Tab.Keys, looks?[seat.Index] ?? seat, item, Inner - 8, WindowHeight - 8)
            : Sprite.Icon("NoItem", Icons.Hat, 130).Tinted(Theme.Ink).WithAlpha(0.55f);
        closeUp.SetParent(window, keepWorldPose: false);
        padlock.SetActive(isLocked);
        owned.SetActive(!isLocked);
        if (offer is not null)
        {
            // The note and the comparison table take the same place, so only one is on at a time:
            // the table while the hat is locked, the note otherwise.
            Node.Child("Note").SetActive(!isLocked);
            offer.Show(isLocked ? item : null, Store[ProgressKeys.sonLevelDegeri]);
        }
        reach?.Phrase = WeaponTypes.IsGun(item) ? Texts.ShopShoots : WeaponTypes.IsThrowable(item) ? Texts.ShopThrown : Texts.ShopMelee;
        // Without the label, the null-conditional call skips its arguments too, so a hat's or
        // jersey's number is never looked up among the weapons.
        damage?.Say(Texts.ShopDamage, WeaponTuning.All[item].Damage);
        // The current item's pip is enlarged and orange whether or not it is locked; only the
        // others show their lock by colour.
        for (var i = 0; i < pips.Length; i++)
            pips[i].Scaled(i == item ? 1.35f : 1).Tinted(i == item ? Theme.Orange : panel.IsLocked(seat, i) ? LockedPip : Theme.Green);
    }

    /// <summary>
    /// The component is attached last, when the fields that it writes to have been set by the nodes
    /// above.
    /// </summary>
    private Node Lay() => Panel.Card("ItemCard", Theme.Purple, Width, Height,
        [
            Window().At(0, WindowY),
            new Node("Collection", pips).With(new Grid(PipsInRow, Math.Clamp(Inner / pips.Length, PipPitch, 24), PipPitch)).At(0, -54),
            Details().At(0, DetailsY),
            .. panel.Tab == ShopTab.Express ? [(offer = new ExpressOffer()).Table.At(0, DetailsY + 3)] : (Node[])[],
            owned = new Node("Owned",
                Sprite.Well("Well", Inner, 64),
                Sprite.Icon("Tick", Icons.GreenCheck, 50).At(-112, 2),
                Label.Line("Label", Texts.ShopOwned, 164, 30).Tinted(Theme.Shade(Theme.Green))).At(0, BuyY),
            .. Seat.All.Select(seat => BuyButton(seat).At(0, BuyY).Inactive()),
            Sprite.Ribbon("Title", "", 334).Scaled(0.92f).At(0, Height / 2 - 4),
        ]).With(this);

    private Node Window() => Sprite.Slot("Window", Theme.Night, Inner, WindowHeight).Add(
    [
        Sprite.Icon("Glow", Icons.Glow, WindowHeight).Scaled(1.4f, 0.96f).Tinted(Theme.Purple.Lighter(0.5f)),
        window = new Node("CloseUp"),
        padlock = Sprite.Icon("Lock", Icons.Lock, 50).At(Inner / 2 - 32, 36 - WindowHeight / 2).With(new PopIn(0.4f)),
        .. Seat.All.Select(seat => Label.Heading($"{seat.Outfit}_Counterform", "", 80, 18).Aligned(TextAlign.Left)
            .At(11 - Inner / 2, 20 - WindowHeight / 2).Keep(out panel.Stands[seat.Index].Counterform).Inactive()),
    ]);

    /// <summary>
    /// Also decides whether reach and damage exist, by building their labels only for a tab without
    /// a note.
    /// </summary>
    private Node Details() => Wording[panel.Tab.Type].Note is { } note
        ? Label.Body("Note", note, Inner, 58, 20).Tinted(Theme.SoftInk)
        : new Node("Details",
            Label.Line("Reach", "", Inner, 23).At(0, 18).Keep<Label>(out reach),
            Label.Line("Damage", "", Inner, 20).Tinted(Theme.SoftInk).At(0, -12).Keep<Label>(out damage));

    /// <summary>
    /// The seats' buttons lie on the same spot and start inactive. Each is bound to its own seat,
    /// so a press buys for that seat.
    /// </summary>
    private Node BuyButton(Seat seat) => panel.Stands[seat.Index].BUYCURRENTFORM =
        Button.Blank($"BUYCURRENTFORM{seat.Outfit}", () => panel.BuyForm(seat), Theme.Gold, Inner, 74,
            Label.Heading("Label", Texts.ShopBuy, 112, 32).At(-76, 4),
            Sprite.Slot("Tag", Theme.Night, 132, 44, 44).At(72, 4),
            Sprite.Icon("Coin", Icons.Coin, 52).At(14, 4),
            Label.Heading("Price", "", 86, 27).At(85, 4).Keep(out panel.Stands[seat.Index].priceBUYCURRENTFORM));
}
