using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>
/// "OnlineRootPanel": the three screens of the way in, each a whole screen over the menu. "ConnectingToserver" turns a globe
/// while its dots count, "RegisterScreen" takes a nickname, and "LoggingScreen" bounces a ball while the player logs in.
/// </summary>
public static class EntryScreens
{
    private const float CardWidth = 660, CardHeight = 470, FieldWidth = 460, StatusWidth = 560;

    /// <summary>The dots grow to the right of a text that stays put: the line starts at its left end.</summary>
    private const float CountingWidth = 760, CountingY = -150;

    public static Node Build(MainScript main, ApiClass_ web) => main.OnlinePanel = web.OnlineRootPanel = new Node("OnlineRootPanel",
        Connecting(web), Register(main, web), Login(web)).Inactive();

    private static Node Connecting(ApiClass_ web) => web.ConnectingToserverPanel = Panel.Patterned("ConnectingToserver", Theme.Teal,
        Label.Title("Title", Texts.SoccerOnline, 700).At(0, 290),
        Sprite.Icon("Glow", Icons.Glow, 460).At(0, 50).WithAlpha(0.6f),
        Sprite.Icon("Globe", Icons.Globe, 250).At(0, 50).With(new Spin(-40)),
        Sprite.Icon("Ball", Icons.Ball, 90).At(150, 150).With(new Bob(0, 14, 0.9f), new Spin(160)),
        Counting("connectServerLabel", Texts.WebConnecting[0], -340).Keep(out web.connectServerLabel),
        Label.Heading("connecttedServerLabel", Texts.WebConnected, 700, 48).Tinted(Theme.Green).At(0, CountingY).WithAlpha(0)
            .Keep(out web.connecttedServerLabel))
        .WithAlpha(0).Inactive();

    private static Node Register(MainScript main, ApiClass_ web)
    {
        web.validBar = Sprite.Pill("validBar", Texts.WebChecking[0], 300, height: 52).At(0, -172).WithAlpha(0);
        web.validLabel = web.validBar.Child("Label").Get<Label>();
        return main.firstRegisterScreenPanel = web.RegisterScreenPanel = Panel.Patterned("RegisterScreen", Theme.Purple,
            Label.Title("Title", Texts.WebRegisterTitle, 800).At(0, 290),
            Panel.Card("RegisterCard", CardWidth, CardHeight,
                Sprite.Icon("Icon", Icons.Pencil, 90).At(0, 170),
                Sprite.Slot("StatusSlot", Theme.Night, StatusWidth + 30, 56, 28).At(0, 92).Add(
                    Label.Heading("statusregLabel_", Texts.WebEnterUsername, StatusWidth, 24).Keep(out web.statusregLabel_)),
                TextField.Box("nicknameField", Texts.WebNicknamePrompt, null, FieldWidth, 24, 74).At(0, 12)
                    .Keep(out web.nicknameField),
                Button.Primary("okButtonGreen", Texts.WebRegisterButton, web.tryRegisterUsername, 300, 84, Icons.Check).At(0, -88)
                    .Inactive().Keep(out web.okButtonGreen),
                Button.Colored("okButtonRed", Texts.WebRegisterButton, null, Theme.Grey, 300, 84, Icons.Lock).At(0, -88)
                    .Keep(out web.okButtonRed),
                web.validBar)
                .At(0, -20),
            Button.Danger("registerBackButton", Texts.Back, main.firstRegisterClose, 220, 62, Icons.Back)
                .At(-506, -302).Anchored(Edge.Bottom | Edge.Left))
            .WithAlpha(0).Inactive();
    }

    private static Node Login(ApiClass_ web) => web.LoggingScreenPanel = Panel.Patterned("LoggingScreen", Theme.Blue,
        Label.Title("Title", Texts.SoccerOnline, 700).At(0, 290),
        Sprite.Icon("Shine", Icons.Sunburst, 420).Tinted(Theme.Gold).At(0, 50).With(new Spin(-18)),
        Sprite.Icon("Ball", Icons.Ball, 200).At(0, 50).With(new Bob(0, 26, 0.8f), new Spin(120)),
        Counting("ldslds", Texts.WebLoggingIn[0], -190).Keep(out web.ldslds))
        .WithAlpha(0).Inactive();

    /// <summary>A line whose dots come and go: it starts at a fixed place, so the words keep still.</summary>
    private static Node Counting(string name, Words words, float left) =>
        Label.Heading(name, words, CountingWidth, 44).Aligned(TextAlign.Left).At(left, CountingY);
}
