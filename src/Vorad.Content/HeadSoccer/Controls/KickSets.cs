using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Controls;

/// <summary>
/// The ten sets of kick buttons. Each button is pressed by the pointer and by the keys on its caps, so that two people share one
/// keyboard: Blue plays on the left of it, Red on the arrows. A lone player has both. A side's rear fighter is the left button of
/// Blue and the right one of Red, as they stand on the pitch.
/// </summary>
public static class KickSets
{
    private const float Big = 168;
    private const float Small = 132;
    private const float Height = -232;
    private const float Corner = 512;
    private const float PairGap = 80;

    /// <summary>The middle of a side's pair of buttons.</summary>
    private const float Pair = 474;

    // The keys on each button. A lone player has one under each hand; two players split the keyboard.
    private static readonly (Key, Key?) LoneKick = (Key.W, Key.Up), LoneLeft = (Key.A, Key.Left), LoneRight = (Key.D, Key.Right);
    private static readonly (Key, Key?) BlueKick = (Key.W, Key.S), BlueLeft = (Key.A, null), BlueRight = (Key.D, null);
    private static readonly (Key, Key?) RedKick = (Key.Up, Key.Down), RedLeft = (Key.Left, null), RedRight = (Key.Right, null);

    public static Node[] Build(MainScript main, PlayerButtonControls c)
    {
        var (blue, red) = (Theme.Blue, Theme.Red);
        Node[][] sets =
        [
            [Kick(blue, Texts.HeadSoccerKick, -Corner, Big, LoneKick, c.oneplayer_onebuttonmodeKickHold, c.oneplayer_onebuttonmodeKickRelease)],
            [
                Kick(blue, Texts.HeadSoccerKick, -Corner, Big, BlueKick, c.twoplayersBlue_onebuttonmodeKickHold, c.twoplayersBlue_onebuttonmodeKickRelease),
                Kick(red, Texts.HeadSoccerKick, Corner, Big, RedKick, c.twoplayersRed_onebuttonmodeKickHold, c.twoplayersRed_onebuttonmodeKickRelease),
            ],
            [
                Kick(blue, Texts.HeadSoccerBack, -Corner, Small, LoneLeft, c.oneplayerRed_twobuttonsmode2KickHold, c.oneplayerRed_twobuttonsmode2KickRelease),
                Kick(blue, Texts.HeadSoccerFront, Corner, Small, LoneRight, c.oneplayerRed_twobuttonsmode1KickHold, c.oneplayerRed_twobuttonsmode1KickRelease),
            ],
            [
                Kick(blue, Texts.HeadSoccerBack, -Pair - PairGap, Small, BlueLeft, c.twoplayersBlue_twobuttonsmode2KickHold, c.twoplayersBlue_twobuttonsmode2KickRelease),
                Kick(blue, Texts.HeadSoccerFront, -Pair + PairGap, Small, BlueRight, c.twoplayersBlue_twobuttonsmode1KickHold, c.twoplayersBlue_twobuttonsmode1KickRelease),
                Kick(red, Texts.HeadSoccerFront, Pair - PairGap, Small, RedLeft, c.twoplayersRed_twobuttonsmode1KickHold, c.twoplayersRed_twobuttonsmode1KickRelease),
                Kick(red, Texts.HeadSoccerBack, Pair + PairGap, Small, RedRight, c.twoplayersRed_twobuttonsmode2KickHold, c.twoplayersRed_twobuttonsmode2KickRelease),
            ],
            [Kick(blue, Texts.HeadSoccerKick, 0, Big, LoneKick, c.oneplayer_onebuttonmodeKickHold, c.oneplayer_onebuttonmodeKickRelease)],
            [Kick(red, Texts.HeadSoccerKick, Corner, Big, LoneKick, c.multiplayer_onebuttonRedmodeKickHold, c.multiplayer_onebuttonRedmodeKickRelease)],
            [
                Kick(red, Texts.HeadSoccerFront, -Corner, Small, LoneLeft, c.multiplayerRed_twobuttonsmode1KickHold, c.multiplayerRed_twobuttonsmode1KickRelease),
                Kick(red, Texts.HeadSoccerBack, Corner, Small, LoneRight, c.multiplayerRed_twobuttonsmode2KickHold, c.multiplayerRed_twobuttonsmode2KickRelease),
            ],
            [Kick(blue, Texts.HeadSoccerKick, -Corner, Big, LoneKick, c.multiplayer_onebuttonBluemodeKickHold, c.multiplayer_onebuttonBluemodeKickRelease)],
            [
                Kick(blue, Texts.HeadSoccerBack, -Corner, Small, LoneLeft, c.multiplayerBlue_twobuttonsmode2KickHold, c.multiplayerBlue_twobuttonsmode2KickRelease),
                Kick(blue, Texts.HeadSoccerFront, Corner, Small, LoneRight, c.multiplayerBlue_twobuttonsmode1KickHold, c.multiplayerBlue_twobuttonsmode1KickRelease),
            ],
            [Computers()],
        ];
        return main.controlButtons = [.. sets.Select((buttons, index) => new Node(ControlSets.Names[index], buttons).WithAlpha(0).Inactive())];
    }

    /// <summary>A round button in the side's colour, with what it does above it and its keys at its feet.</summary>
    private static Node Kick(Color color, Words caption, float x, float size, (Key, Key?) keys, Action hold, Action release)
    {
        var (key, otherKey) = keys;
        var edge = Edge.Bottom | (x < 0 ? Edge.Left : x > 0 ? Edge.Right : 0);
        var face = Button.Round("Button", Icons.Ball, null, color, size);
        var button = face.Get<Button>();
        (button.Key, button.OtherKey) = (key, otherKey);
        button.Pressed += hold;
        button.Released += release;

        var keySize = size * 0.24f;
        var caps = otherKey is { } other
            ? new[] { Sprite.KeyCap("Key", key, keySize).At(-size * 0.36f, -size * 0.4f), Sprite.KeyCap("OtherKey", other, keySize).At(size * 0.36f, -size * 0.4f) }
            : [Sprite.KeyCap("Key", key, keySize).At(0, -size * 0.46f)];
        return new Node("Kick", [face.Add(caps), Sprite.Pill("Caption", caption, size * 0.95f, height: size * 0.26f).At(0, size * 0.6f)])
            .At(x, Height).Anchored(edge);
    }

    /// <summary>Nobody plays: a plate that says so, where the buttons would be.</summary>
    private static Node Computers() => new Node("Watching",
            Sprite.Pill("Caption", Texts.HeadSoccerComputers, 660, Icons.RobotNormal, 56))
        .At(0, -300).Anchored(Edge.Bottom);
}
