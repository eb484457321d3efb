using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.WorldCup;

/// <summary>"AdsUnitInGamePanel": another of our games in a golden frame over the dimmed menu; the whole picture is the tap.</summary>
public static class HouseAd
{
    private const float Width = 720, Height = 405, Frame = 40;

    public static Node Build(korrin_ads ad)
    {
        ad.AdsUnitInGame = new Node("AdsUnitInGame").With(new Sprite(null, Width, Height), new HitArea(),
            new Button(ad.linkOpeningOnStore) { Bounce = 0.3f });
        var card = Panel.Card("AdFrame", Theme.Gold, Width + Frame, Height + Frame, ad.AdsUnitInGame,
                Sprite.Badge("AdBadge", Texts.WcAd, Theme.Night, 34, 104).At(-Width / 2 + 64, Height / 2 - 4))
            .With(new PopIn())
            .Closable("reklamKapa", ad.reklamKapa);
        return ad.AdsUnitInGamePanel = Panel.Dimmed("AdsUnitInGamePanel", card.At(0, -10)).WithAlpha(0).Inactive();
    }
}
