using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>
/// "startingMultiplayerMatch": on a ground in the colour of the player's side, Blue's two fighters on the left and Red's on the
/// right, each pair over its name and score, "VS" between them and the status line along the top.
/// </summary>
public static class MatchSearch
{
    private const float SideX = 330, CardWidth = 420, CardHeight = 520;

    public static Node Build(MainScript main, ApiClass_ web)
    {
        var ground = Backdrop.Of("startingMultiplayerMatchBackground_", Color.Hex(0xF2F2FA));
        return main.startingMultiplayerMatchObj = new Node("startingMultiplayerMatch",
            ground,
            Status().At(0, 300).Anchored(Edge.Top),
            Side(web, Seat.Blue).At(-SideX, -30),
            Side(web, Seat.Red).At(SideX, -30),
            new Node("Versus",
                Sprite.Shine("Shine", 240, Theme.Gold.WithAlpha(0.45f)),
                Sprite.Icon("Ball", Icons.Ball, 96).At(0, 70).With(new Wobble(10, 1.2f)),
                Label.Title("Label", Texts.TournamentVersus, 200, 96).At(0, -20)).At(0, -20))
            .With(Panel.Covering(Color.Clear), new UiRoot(1)).WithAlpha(0).Inactive();
    }

    /// <summary>"searchingPlayer_mp" over its shadow, on a dark pill.</summary>
    private static Node Status() => Sprite.Slot("StatusPlate", Theme.Night, 720, 74, 37).Add(
        Label.Heading("searchingPlayer_mpS", "", 660, 38).Tinted(Theme.Ink.WithAlpha(0.5f)).At(3, -3),
        Label.Title("searchingPlayer_mp", "", 660, 38));

    private static Node Side(ApiClass_ web, Seat side)
    {
        var prefix = side == Seat.Blue ? "Blue" : "Red";
        var figures = MatchFigures.Pair($"{prefix}SearchFigures", side, $"mp{prefix}Player1Dummy", $"mp{prefix}Player2Dummy", CardWidth - 40,
            330, out _, out _);
        web.dummiesForMP.Add(figures);
        var isBlue = side == Seat.Blue ? 1 : 0;
        return Sprite.Tile($"{prefix}SearchCard", side.Color, CardWidth, CardHeight,
            Sprite.Rounded("Stage", Color.White.WithAlpha(0.25f), CardWidth - 40, 330, 26).At(0, 70),
            figures.At(0, 70),
            Sprite.Badge("You", Texts.HsYourSide, Theme.Gold, 48, 130).At(0, CardHeight / 2 + 4)
                .ShownWhile(store => store[SetupKeys.isMultiplayer_] == 1 && store[HeadSoccerKeys.currentSide] == isBlue),
            Shadowed($"{prefix}NickSearchingPlayer_mp", 36, CardWidth - 60).At(0, -138),
            Sprite.Pill("ScorePlate", "", 220, Icons.Trophy, 46).At(0, -200)
                .Add(Shadowed($"{prefix}Rank_mp", 24, 150).At(18, 0)));
    }

    /// <summary>A white outlined label over its dark shadow, named "name" and "nameS".</summary>
    public static Node Shadowed(string name, float size, float width) => Shadowed(name, size, width, out _);

    /// <summary>The same, handing over the text and then its shadow.</summary>
    public static Node Shadowed(string name, float size, float width, out Node[] texts)
    {
        var shadow = Label.Heading(name + "S", "", width, size).Tinted(Theme.Ink.WithAlpha(0.45f)).At(3, -3);
        var text = Label.Heading(name, "", width, size);
        texts = [text, shadow];
        return new Node(name + "Pair", shadow, text);
    }
}
