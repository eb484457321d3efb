/*
 * Builds the loot bag screen as a tree of nodes and wires it to one openBox component, which holds
 * the sayings and the handlers of the open and buy buttons. Build makes that component first,
 * because Screen and Reward bind buttons to its methods and store the nodes they create in its
 * fields. The finished screen starts transparent and inactive, and both it and the component are
 * then handed to the main script's mms.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Competitions;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The loot bag screen: the bags that wait, and the opening of one, out of which a saying grows.</summary>
public static class BagScreen
{
    /// <summary>
    /// The shared centre of the bag, its glow, rays and smoke; the reward sits 10 lower, at -40.
    /// </summary>
    private const float BagY = -30;

    public static void Build(HeadSoccerStage stage)
    {
        var box = new openBox { bags = Texts.HsBagSayings, bagCountLine = Texts.HsBagCount };
        stage.PluginDeposu.With(box);
        box.bagbutton = MenuButton(stage);
        var screen = Screen(stage, box);
        stage.Ui.Add(screen);
        (stage.Main.mms.ob, stage.Main.mms.bagOpenPanel) = (box, screen);
    }

    /// <summary>The menu's bag button wiggles while there are bags.</summary>
    private static Wobble? MenuButton(HeadSoccerStage stage)
    {
        // The menu has to be in stage.Ui before this runs; without a "bagButton" there, the box
        // gets a null wobble.
        if (stage.Ui.FindDescendant("bagButton") is not { } button)
            return null;
        // Reuses a wobble that the button already has, so a second one is not added.
        return button.Find<Wobble>() ?? button.CanWobble(6).Get<Wobble>();
    }

    private static Node Screen(HeadSoccerStage stage, openBox box)
    {
        // Parts scaled to 0 stay unseen until something scales them up. The open and buy buttons
        // share one spot, (0, -258).
        var screen = Panel.Patterned("bagOpenPanel", Theme.Purple,
            Label.Title("Title", Texts.HsBag, 600).At(0, 306),
            Label.Heading("backpicturelabel", "", 600, 34).At(0, 236).Keep(out box.backpicturelabel),
            CompetitionPieces.Floor(Theme.Night).At(0, -196),
            Sprite.Icon("Glow", Icons.Glow, 520).At(0, BagY).WithAlpha(0.7f),
            Sprite.Icon("bagEffect", Icons.Sunburst, 220).Tinted(Theme.Gold).At(0, BagY).Scaled(0).Keep(out box.bagEffect),
            Sprite.Icon("Bag", BagArt.Bag, 300).At(0, BagY).With(new Bob(0, 6, 2.2f)).CanWobble(9).Keep(out box.Bag).Add(
                Sprite.Badge("bagsayac", "", height: 64).At(104, 104).With(new Pulse(0.08f, 0.9f)).Keep(out Node counter)),
            Sprite.Icon("duman", BagArt.Smoke, 110).At(0, BagY).Scaled(0).Inactive().Keep(out box.duman),
            new Node("animLabelHolder", Label.Title("animLabel", Texts.HsBagFound, 320, 18).At(0, 60).Scaled(0).Keep(out box.animLabel))
                .At(0, -20),
            Reward(box).At(0, BagY - 10).Scaled(0).Inactive().Keep(out box.odul),
            Label.Heading("Hint", Texts.HsBagHint, 900, 21).At(0, -334),
            Button.Primary("bagOpenButton", Texts.HsBagOpen, box.bagOpeningFonk, 320, 92, Icons.Gift).At(0, -258)
                .With(new Pulse(0.05f)).Keep(out box.bagOpenButton),
            Button.Price("buyButton", Texts.HsBagFree, box.buyKutu, 320, 92).At(0, -258).Keep(out box.buyButton),
            CompetitionPieces.Exit("bagOpenPanelClose", () => MissionScreens.Menu(stage)?.closeBagOpenScreen()))
            .WithAlpha(0).Inactive();
        // The badge's text lives in its child named "Label", reachable only now that the tree
        // above has assigned counter.
        box.bagsayac = counter.Child("Label").Get<Label>();
        return screen;
    }

    /// <summary>The saying's card, drawn at twice its size in a half-sized node: it grows out of the bag, to twice its size.</summary>
    private static Node Reward(openBox box)
    {
        var saying = Label.Body("outOfTheBag1", "", 472, 150, 34).Tinted(Theme.Ink);
        // The saying becomes a child of this shadow, and its offset (-3, 4) cancels (3, -4), so
        // the saying stays centred and the two move together.
        var shadow = Label.Body("outOfTheBag", "", 472, 150, 34).Tinted(Theme.Ink.WithAlpha(0.18f)).At(3, -4);
        (box.SayingShadow, box.Saying) = (shadow.Get<Label>(), saying.Get<Label>());
        // Only the card is halved, to 270 by 130 when this node is at scale 1; the shine keeps its
        // full 330.
        return new Node("odul",
            Sprite.Shine("Shine", 330),
            Panel.Card("Card", Theme.Gold, 540, 260,
                box.outofbagpicture = new Node("outofbagpicture", shadow.Add(saying.At(-3, 4))).At(0, 18),
                Label.Line("backpicturelabel1", "", 460, 26).Tinted(Theme.SoftInk).At(0, -92).Keep(out box.backpicturelabel1))
                .Scaled(0.5f));
    }
}
