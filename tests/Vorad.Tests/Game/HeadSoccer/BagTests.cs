/*
 * Plays the bag screen of head soccer through its buttons, and checks the stored count against
 * what is shown and what can be tapped. A test may seed the store before the scene loads, which
 * decides whether the first-run gift is given. From there it follows one round: opening a bag, the
 * prize on show, then the free bag on offer. The last test calls the draw directly, without a
 * scene.
 */
using Vorad.Content;
using Vorad.Game.HeadSoccer;

namespace Vorad.Tests.Game.HeadSoccer;

public class BagTests
{
    [Fact]
    public void The_first_run_gives_one_bag_whatever_was_stored_and_a_later_start_keeps_the_count()
    {
        using var game = new Driver().InHeadSoccer(store => store[openBox.kackutunvar] = 3).OpenBags();
        Assert.Equal(1, game.Bags);
        Assert.True(game.Shows("You have 1 bag") && game.CanTap("bagOpenButton") && !game.CanTap("buyButton"));

        // The store outlives the restart. A count of 2, unlike the gift of 1, shows that the gift
        // is not handed out again.
        game.Store[openBox.kackutunvar] = 2;
        game.Restart().InHeadSoccer().OpenBags();
        Assert.Equal(2, game.Bags);
    }

    [Fact]
    public void Opening_the_last_bag_takes_it_a_frame_later_shows_a_saying_and_offers_a_free_one_at_the_end()
    {
        using var game = new Driver().InHeadSoccer().OpenBags();
        var gold = game.Store.Gold();
        game.Tap("bagOpenButton");
        // The count must not drop within the tap itself, only in the frames that follow.
        Assert.Equal(1, game.Bags);
        game.Frames(2);
        Assert.Equal(0, game.Bags);
        Assert.True(game.Shows("You have 0 bag") && !game.CanTap("bagOpenButton") && !game.CanTap("buyButton"));

        game.Until(() => game["odul"].IsActive, 3).Wait(1);
        var sayings = Texts.HsBagSayings.Select(saying => game.Engine.Localization[saying]).ToList();
        Assert.Contains(game["outOfTheBag1"].Get<Label>().ShownText, sayings);
        Assert.True(game.Shows(game["outOfTheBag1"].Get<Label>().ShownText));

        game.Until(() => game.CanTap("buyButton"), 10);
        Assert.False(game["odul"].IsActive);
        Assert.True(game["Bag"].IsActive);

        game.Tap("buyButton");
        Assert.Equal((1, gold), (game.Bags, game.Store.Gold()));
        Assert.True(game.CanTap("bagOpenButton") && !game.CanTap("buyButton"));
    }

    [Fact]
    public void Every_bag_opens_from_the_same_start_in_a_puff_of_smoke()
    {
        // Marking the gift as already given makes the screen start with no bags, so each round
        // begins with the buy button.
        using var game = new Driver().InHeadSoccer(store => store[openBox.kutuVermekIcinBirKezCalisanPref] = 1).OpenBags();
        Assert.True(game.Shows("You have 0 bag") && !game.CanTap("bagOpenButton"));

        // The second round is the real check: smoke or glow that kept its faded or grown state
        // from the first would miss the same values.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Tap("buyButton").Tap("bagOpenButton").Wait(2.5);
            var smoke = game["duman"];
            Assert.True(smoke.IsActive && smoke.Alpha == 1 && game["odul"].IsActive);
            Assert.Equal((new Vector3(5, 5, 0), new Vector3(3, 3, 0)), (smoke.LocalScale, game["bagEffect"].LocalScale));
            game.Until(() => game.CanTap("buyButton"), 10);
        }
    }

    [Fact]
    public void A_draw_up_to_a_fifth_takes_a_rare_saying_and_above_it_a_common_one()
    {
        // The fixed seed makes the draws repeatable, and 200 of them are enough to meet each
        // index. Rare sayings are 0 to 10, common ones 11 to 29.
        var dice = new Dice(7);
        var (rare, common) = (Enumerable.Range(0, 200).Select(_ => openBox.Draw(0.2f, dice)).ToList(),
            Enumerable.Range(0, 200).Select(_ => openBox.Draw(0.2001f, dice)).ToList());
        Assert.Equal(Enumerable.Range(0, 11), rare.Distinct().Order());
        Assert.Equal(Enumerable.Range(11, 19), common.Distinct().Order());
    }
}
