/*
 * Builds a page around one gradient background, which the hand, the color buttons and a small
 * helper component share. A turntable in the middle shows a posed figure, and the remaining
 * buttons add nodes to the living page: a burst of sparks on the turntable, or the loading screen
 * over its own UI root.
 */
using Vorad.Content.Models;
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Content.Sounds;
using Vorad.Game.Menu;
using Vorad.Game.Menu.Decorations;

namespace Vorad.Playtest.Gallery;

/// <summary>The menu's small components that no screen uses, and the way into the loading screen.</summary>
public static class DecorationsPage
{
    private static readonly ParticleStyle Sparks = new(ParticleShapes.Star)
    {
        Rate = 60, Duration = 1.5f, Speed = (6, 12), Life = 0.7f, Colors = [Theme.Gold, Theme.Pink],
    };

    /// <summary>
    /// The order matters: the gradient needs the hand, the buttons take the gradient's methods as
    /// their actions, and the loading button captures the page, so the page is made before its
    /// children are added.
    /// </summary>
    public static Node Build()
    {
        var hand = Sprite.Icon("Hand", Icons.TutorialArrow, 130).At(-400, 90);
        var gradient = new GradientBackground
        {
            FillsWindow = true, startColor = Theme.Night, endColor = Theme.Blue, HandComponentHor = hand,
            winColor1 = Theme.Teal, winColor2 = Theme.Green, failColor1 = Theme.Ink, failColor2 = Theme.Red,
            startColors = [Theme.Orange, Theme.Purple, Theme.Night], endColors = [Theme.Gold, Theme.Pink, Theme.Blue],
        };
        var stage = Turntable().At(0, 70);
        var page = new Node("DecorationsPage").With(gradient, new musicPlayerController(), new HandTurner(gradient));
        return page.Add(hand, stage,
            new Node("Shelf").At(400, 90).Add(Sprite.Tile("Shelf", Theme.Sand, 200, 200)),
            Sprite.Icon("Trophy", Icons.Trophy, 140).At(400, 94).With(new Pilk_ScrollListMenu("Shelf")),
            new Node("Choices",
                Button.Primary("winColors", "Win", gradient.setColorPos),
                Button.Danger("failColors", "Fail", gradient.setColorNeg),
                Button.Plain("randomColors", "Random", gradient.setColorRand),
                Button.Plain("sparks", "Sparks", () => stage.Add(Burst())),
                Button.Plain("loading", "Loading screen", () => page.Add(LoadingScreen.Build().With(new UiRoot(1)))))
                .With(new Grid(3, 300, 96) { CentresLastRow = true }).At(0, -230));
    }

    /// <summary>
    /// The camera looks back along z and down by 13 degrees. From a height of 10 and a distance of
    /// 26 its line of sight drops by about 6, so it meets the figure's axis at a height of about 4.
    /// </summary>
    private static Node Turntable() => new Node("Turntable",
        new Node("Camera").At(0, 10, 26).Turned(13, 180, 0).With(new Camera { FieldOfView = 30 }),
        PosedFigure.Build(Seat.Red).With(new RotateY()).Add(Effects.BlobShadow(Seat.Red).With(new DropShadow())))
        .With(new Figure(420, 380));

    /// <summary>
    /// Builds a new node at each call, so every press of the sparks button gets its own emitter and
    /// sound.
    /// </summary>
    private static Node Burst() =>
        new Node("Burst").At(0, 5).With(new ParticleEmitter(Sparks), new DestroyParticles(), new SoundSource(), new Sound(UiSounds.Pop));

    /// <summary>
    /// Passes the gradient's tutNum() to Restart each time the component is enabled, so it begins
    /// anew when the page is shown again.
    /// </summary>
    private sealed class HandTurner(GradientBackground gradient) : Component
    {
        protected internal override void OnEnable() => Restart(gradient.tutNum());
    }
}
