using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The screen that shows while the game scene is being built, and then gives way to it.</summary>
public static class LoadingScreen
{
    public static Node Build() => Panel.Patterned("LoadingScreen", Theme.Purple,
            Logo.Build().At(0, 110).Scaled(1.3f),
            Label.Heading("Caption", Texts.LoadingTitle, 600, 44).At(0, -80).With(new Pulse()),
            Sprite.Pill("Progress", "% 0", 200, height: 56).At(0, -160).Keep(out var progress))
        .With(new loadingScene { loadingText = progress.Child("Label").Get<Label>() });
}
