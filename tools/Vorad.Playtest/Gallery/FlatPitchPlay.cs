using Vorad.Content.HeadSoccer.Flat;
using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;
using Vorad.Game.HeadSoccer.Flat;

namespace Vorad.Playtest.Gallery;

/// <summary>
/// The flat pitch: Space kicks with every kicker, the right arrow punches, and holding the mouse on the pitch drops balls from the
/// chute (the crate button drops crates). Nothing starts its computer player but the buttons here: a kick-off for either side
/// starts its kick-off script, and "First touch" its answer; the bot then presses the blue side's one button.
/// </summary>
public static class FlatPitchPlay
{
    public const string Name = "flatpitch";

    public static IEnumerable<Node> Build(Engine engine)
    {
        var pitch = FlatPitch.Build(engine);
        var (bot, match, chute) = (pitch.Bot, pitch.Match, pitch.Chute);
        var status = Label.Heading("Status", "", 600, 34).At(0, -228).Anchored(Edge.Bottom).Keep(out Label said);
        var crates = Button.Plain("crateButton", "Crates", null, 172, 70);
        crates.Get<Button>().Pressed += () => chute.secondaryHeld = true;
        crates.Get<Button>().Released += () => chute.secondaryHeld = false;
        var hud = new Node("FlatPitchHud",
        [
            new Node("PitchArea").With(new HitArea(4000, 4000), new Holding(chute)),
            Label.Heading("Keys", "Space: kick    Right arrow: punch    hold the mouse: balls", 860, 28).At(110, 300).Anchored(Edge.Top),
            status,
            new Node("Controls",
                    Button.Primary("blueKickOff", "Blue kick-off", () => KickOff(bot, match, red: false), 172, 70),
                    Button.Primary("redKickOff", "Red kick-off", () => KickOff(bot, match, red: true), 172, 70),
                    Button.Plain("firstTouch", "First touch", bot.defence_FirstRedAttack, 172, 70),
                    Button.Plain("botSwitch", "Bot off", () => match.cpuMode = !match.cpuMode, 172, 70),
                    Button.Plain("whistle", "Full time", () => match.macBittimi = !match.macBittimi, 172, 70),
                    crates,
                    Button.Plain("ballBack", "Ball", () => Recentre(pitch.Ball), 172, 70))
                .With(new Grid(7, 178, 0)).At(0, -300).Anchored(Edge.Bottom),
            Button.Plain("backButton", "Gallery", () => engine.Scene.Load(GalleryScene.Name), 190, 64).At(-520, 300)
                .Anchored(Edge.Top | Edge.Left),
        ]).With(new UiRoot(), new BotWatch(bot, match, said));
        return [.. pitch.Nodes, hud];
    }

    /// <summary>The gallery's way to the flat pitch.</summary>
    public static Node Page(Engine engine) => Panel.Patterned("FlatPitchPage", Theme.Blue,
        Label.Heading("Title", "Flat pitch", 900, 64).At(0, 140),
        Label.Heading("Keys", "Side-on figures on hinges, a bumper, slowing zones and a chute; a bot plays the blue side.", 1000, 30).At(0, 50),
        Button.Primary("playFlatPitch", "Play", () => engine.Scene.Load(Name)).At(0, -80));

    /// <summary>What the match would do before a kick-off: the side is set, the bot reset, and its kick-off script started.</summary>
    private static void KickOff(Player_AI2 bot, MainScript match, bool red)
    {
        match.sira_Red = red;
        bot.resetVariables();
        bot.Start(bot.startDelay(10));
    }

    private static void Recentre(Node ball)
    {
        var body = ball.Get<Body>();
        ball.Position = FlatPitch.KickOff;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>The mouse held anywhere on the pitch is the chute's main button.</summary>
    private sealed class Holding(FP_Shooting chute) : Component, IPointerHandler
    {
        public void OnPointerDown(Pointer pointer) => chute.primaryHeld = true;

        public void OnPointerUp(Pointer pointer, bool isTap) => chute.primaryHeld = false;
    }

    /// <summary>Says what the computer player is doing, and what its two switches would do next.</summary>
    private sealed class BotWatch(Player_AI2 bot, MainScript match, Label status) : Component
    {
        protected internal override void OnFrame()
        {
            status.Text = !match.cpuMode ? "The bot is off"
                : match.macBittimi ? "Full time: the bot only lets go"
                : bot.startWaitFlag ? "The bot waits for a kick-off" : "The bot plays Blue";
            Node.Descendant("botSwitch").Child("Label").Get<Label>().Text = match.cpuMode ? "Bot off" : "Bot on";
            Node.Descendant("whistle").Child("Label").Get<Label>().Text = match.macBittimi ? "Play on" : "Full time";
        }
    }
}
