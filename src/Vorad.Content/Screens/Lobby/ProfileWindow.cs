using Vorad.Game.Online.Lobby.Audio;
using Vorad.Game.Online.Lobby.Messages;
using Vorad.Game.Online.Lobby.Profile;

namespace Vorad.Content.Screens.Lobby;

/// <summary>
/// The player's name and online experience on the left, with a way to start again from level 1; the options, the titles that
/// levels bring, the music and the build on the right.
/// </summary>
public static class ProfileWindow
{
    private const float SideWidth = 440, SideHeight = 490, SideY = -24;

    /// <summary>Everything stands this much higher than in a well with no row at its foot.</summary>
    private const float Lift = 40;
    private const float OptionPitch = 56;

    // Everything in a well keeps this far from its edge; the name, the title and the field start at TextLeft.
    private const float Margin = 18, TextLeft = -86;
    private const float Right = SideWidth / 2 - Margin, FieldWidth = 230;

    public static Node Build() => LobbyWindow.Make(
        "Window - Options", Texts.Profile, 1000, 640,
        Profile().At(-262, SideY),
        Options().At(236, SideY));

    private static Node Profile()
    {
        var (experience, naming) = (new UIPlayerExperience(), new UINameField());
        var field = TextField.Box("Input Area", Texts.NamePlaceholder, null, FieldWidth, maxLength: 16).Keep(out TextField input);
        var well = Sprite.Well("Profile", SideWidth, SideHeight, new Node("Lifted",
            Sprite.Icon("Person", Icons.OnePlayer, 84).At(-156, 118),
            Label.Small("NameCaption", Texts.LobbyYourName, FieldWidth).Aligned(TextAlign.Left).At(TextLeft, 162),
            field.With(naming).At(TextLeft + FieldWidth / 2, 118),
            Button.Close("ResetName", null, 44).With(new UIResetInput(input)).At(Right - 22, 118),
            Sprite.Rounded("Divider", Theme.Ink.WithAlpha(0.12f), SideWidth - 60, 4).At(0, 52),
            Sprite.Icon("Badge", Icons.LevelBadge, 104).At(-150, -32).Keep(out Node badge)
                .Add(Label.Heading("Level", "1", 60, 36).At(0, -2).Keep<Label>(out experience.label)),
            Label.Heading("PlayerName", "", Right - TextLeft, 30).Tinted(Theme.Gold).Aligned(TextAlign.Left).At(TextLeft, -8)
                .Keep<Label>(out experience.title),
            Label.Line("Rank", "", Right - TextLeft, 24).Aligned(TextAlign.Left).At(TextLeft, -46).Keep<Label>(out experience.rank),
            Label.Small("LevelCaption", Texts.LobbyLevel, 100).At(-150, -98),
            Slider.Bar("Progress", Theme.Purple, 360, 30, 0).At(0, -136).Keep<Slider>(out experience.slider),
            Label.Line("Experience", "0", 340, 22).At(0, -176).Keep<Label>(out experience.expLabel),
            Button.Square("AddExperience", Icons.Up, null, Theme.Green, 44).With(new UIAddExperience()).At(Right - 22, -176),
            Label.Heading("LevelUp", "", 380, 34).Tinted(Theme.Gold).WithAlpha(0).At(0, -86).Keep(out Node levelUp)).At(0, Lift),
            StartOver().At(0, -SideHeight / 2 + 44));
        naming.LabelHServerName = experience.title;
        experience.anim = () => badge.PunchScale(new Vector3(0.25f), 0.5f);
        experience.status = (words, level) =>
        {
            levelUp.Get<Label>().Say(words, level);
            levelUp.Alpha = 1;
            levelUp.FadeTo(0, 2.4f);
        };
        return well.With(experience);
    }

    /// <summary>Back to level 1, once the player has ticked that it means it.</summary>
    private static Node StartOver()
    {
        var sure = Toggle.Box("StartOverSure", Texts.LobbyStartOver, null, textWidth: 170).Keep(out Toggle tick);
        return new Node("StartOver",
            sure.At(-Right + 23, 0),
            Button.Danger("StartOverButton", Texts.LobbyStartOverButton, null, 170, 56, Icons.Rematch)
                .With(new UIRemoveExperience(), new UIProfileButton { checkbox = tick }).At(Right - 85, 0));
    }

    /// <summary>Every title, opened on the player's own, and the levels that bring the one shown.</summary>
    private static Node Titles()
    {
        const float ListWidth = 230, Gap = 14;
        var list = PopupList.Box("Titles", null, ListWidth).With(new UITitleList()).Keep(out PopupList titles);
        return new Node("TitleList",
            list.At(-Right + ListWidth / 2, 0),
            Label.Body("TitleLevels", "", Right * 2 - ListWidth - Gap, 56, Theme.SmallSize).Tinted(Theme.SoftInk)
                .With(new UIOptionInfo(titles)).Aligned(TextAlign.Left).At(-Right + ListWidth + Gap, 0));
    }

    /// <summary>The note switches the lobby's music off until the lobby is next opened, and a cross over it says so.</summary>
    private static Node MusicSwitch()
    {
        var switcher = new UIButtonComponent { action = UIButtonComponent.Action.Toggle };
        return Button.Square(MusicSwitchName, Icons.Note, null, Theme.Purple, 52).With(switcher)
            .Add(Sprite.Icon("Off", Icons.Close, 30).At(16, -16).ShownWhile(_ => switcher.target is { Enabled: false }));
    }

    /// <summary>The frames of each second, which a tap hides and shows.</summary>
    private static Node FrameCount() => new("Frames",
        Label.Small("FramesCaption", Texts.LobbyFps, 44).Aligned(TextAlign.Left).At(-40, 0),
        Label.Line("FramesCount", "", 50, 20).Aligned(TextAlign.Left).At(8, 0).With(new HitArea(100, 40), new Button(), new UIFPS()));

    /// <summary>The button by the music's volume that switches the music of the lobby off and on.</summary>
    public const string MusicSwitchName = "MusicOnOff";

    private static Node Options()
    {
        var info = Label.Body("Info", Texts.LobbyOptionsHint, SideWidth - 50, 76, Theme.SmallSize).Tinted(Theme.SoftInk).Keep(out Label line);
        UIOption[] options = [new UIOptionHints(), new UIOptionWifi(), new UIOptionPower(), new UIOptionCaps()];
        return Sprite.Well("Options", SideWidth, SideHeight,
        [
            Label.Small("Caption", Texts.LobbyOptions, 300).At(0, 180 + Lift),
            .. options.Select((option, i) =>
            {
                option.info = line;
                return Toggle.Box($"Option{i}", Texts.LobbyOptionNames[i], null, textWidth: 300).With(option)
                    .At(-160, 134 + Lift - i * OptionPitch);
            }),
            info.At(0, -86 + Lift),
            Titles().At(0, -118),
            MusicSwitch().At(-172, -176),
            Label.Line("MusicCaption", Texts.LobbyMusic, 96, 22).Aligned(TextAlign.Left).At(-140, -178),
            Slider.Knob("MusicVolume", null, 180, MusicVolume.Default, Theme.Purple).With(new UIMusicVolume()).At(Right - 23 - 90, -176),
            FrameCount().At(-Right + 40, -SideHeight / 2 + 24),
            Label.Small("Build", "", 200).With(new UIVersion()).Aligned(TextAlign.Right).At(Right, -SideHeight / 2 + 24),
        ]);
    }
}
