using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The eight maps as cards on the rim of a great wheel, which is turned by dragging and scrolling.</summary>
public static class MapWheel
{
    private const float CardWidth = 222, CardHeight = 192, Pitch = 236;
    private const float PictureWidth = 200;
    private const float EndGap = 142;
    private const float Radius = 5200;

    private static readonly Picture Shade = Picture.Of(8, 64, p =>
        p.Fill(Form.Box(0, 0, 8, 64), Brush.Vertical(Theme.Ink.WithAlpha(0), Theme.Night.WithAlpha(0.55f), Theme.Ink.WithAlpha(0.9f))));

    public static Node Build(MenuController menu)
    {
        var middle = (WheelMap.All.Count + 1) / 2f;
        var rows = new Node("Rows", WheelMap.All.Select(map => Row(menu, map).At((map.Id - middle) * Pitch, 0))).With(new Rim());
        menu.mainGamesScrollBar_ = new ScrollView(Screen.Layout.X, CardHeight, rows)
        {
            IsHorizontal = true,
            ClipsChildren = false,
            ContentLength = WheelMap.All.Count * Pitch + 2 * EndGap,
            WheelStep = Pitch / 2,
            Value = MenuController.WheelAtRest,
        };
        var view = new Node("mainGamesScrollBar_", rows).With(menu.mainGamesScrollBar_, new HitArea(6000, 290)).At(0, -208)
            .ShownWhile(store => !ShowsMinigame(store, menu));
        return new Node("Wheel",
            new Node("Shade").With(new Sprite(Shade, 6000, 260)).At(0, -232),
            new Node("Scroll_UIRoot_Wrapper", view,
                MinigameCards.Wheel(menu).At(0, -214).ShownWhile(store => ShowsMinigame(store, menu))).Keep(out menu.Scroll_UIRoot_Wrapper));
    }

    private static Node Row(MenuController menu, WheelMap map)
    {
        var glow = new ColorLoop(Theme.Gold, 0.8f) { Enabled = false };
        var row = new Node($"{map.Id}",
            Sprite.Tile("Background", Theme.Paper, CardWidth, CardHeight).With(glow),
            Sprite.Icon("Picture", MapPictures.Of(map.Id), PictureWidth).At(0, 22),
            Label.Line("Caption_players", Texts.MapNames[map.Id - 1], PictureWidth - 8, 26).At(0, -62).Keep(out Label caption),
            PlayMark(map).ShownWhile(store => IsPlainChoice(store) && store[ProgressKeys.sonLevelDegeri] >= map.Level));
        var veil = map.Id >= WheelMap.FirstLocked ? Lock(map).At(0, 22).ListedIn(menu.mainMenuMapLevelLocks).ShownWhile(IsPlainChoice) : null;
        if (veil is not null)
            row.Add(veil);
        return row.Add(Label.Title("selectedCsGameRow", "", 120, 92).At(0, 24).Keep(out Label number))
            .With(new HitArea(CardWidth, CardHeight), new uiSlider_InputDetect(menu), new WheelCard(glow, number, caption, veil))
            .ListedIn(menu.championshipPlayableGamesList);
    }

    /// <summary>A competition may be played on any map.</summary>
    private static bool IsPlainChoice(KeyValueStore store) =>
        store[ProgressKeys.tournamentMode] != 1 && store[MenuKeys.championShipSelectableGamesMode] != 1;

    /// <summary>A plain match of a minigame is played on the minigame's own ground, not on a map of the brawl.</summary>
    private static bool ShowsMinigame(KeyValueStore store, MenuController menu) => IsPlainChoice(store) && !menu.PickedGame.IsBrawl;

    /// <summary>Tells a newcomer that the card is the way into a match.</summary>
    private static Node PlayMark(WheelMap map) => Sprite.Tile("PlayMark", Theme.Green, 56, 56, Sprite.Icon("Icon", Icons.Play, 34).At(1, 3))
        .At(74, -14).With(new Pulse(0.1f, 1.4f) { Phase = map.Id * 0.2f });

    private static Node Lock(WheelMap map) => new("Lock",
        Sprite.Rounded("Veil", Theme.Ink.WithAlpha(0.42f), PictureWidth, PictureWidth * MapPictures.Height / MapPictures.Width, 13),
        Sprite.Icon("Icon", Icons.Lock, 62).At(0, 18),
        Label.Heading("Label", "", 180, 25).Saying(Texts.LevelNumber, map.Level).At(0, -34));

    /// <summary>Keeps the wheel as wide as the window, and bends its line of rows down toward both ends.</summary>
    private sealed class Rim : Component
    {
        /// <summary>In a window that reaches further from its middle, the rim is stretched flatter.</summary>
        private const float FlatFrom = 720;

        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame()
        {
            var view = Node.Parent!.Get<ScrollView>();
            view.Size = view.Size with { X = MathF.Min(Engine.Screen.Size.X, view.ContentLength) };
            for (var i = 0; i < Node.Children.Count; i++)
            {
                var row = Node.Children[i];
                var reach = MathF.Max(1, Engine.Screen.Size.X / 2 / FlatFrom);
                var x = (Node.LocalPosition.X + row.LocalPosition.X) / reach;
                row.At(row.LocalPosition.X, -x * x / (2 * Radius)).Turned(0, 0, -float.RadiansToDegrees(x / reach / Radius));
            }
        }
    }
}
