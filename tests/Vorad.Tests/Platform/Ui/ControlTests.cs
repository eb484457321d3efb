/*
 * Drives the larger controls (scroll view, text field, popup list, slider, labels, panels and
 * floating texts) through the fixture's game as a player would. Input goes in as taps, keys and
 * pointer events, and results are read from Heard, the visible texts, the drawn quads or the
 * control itself. Many checks need frames to pass first, for inertia, fading or a new window size
 * to take effect. The last test runs the gallery and demands that steady frames allocate no
 * memory.
 */
using Vorad.Content.Screens;
using Vorad.Playtest.Gallery;

namespace Vorad.Tests.Platform.Ui;

public sealed class ControlTests : UiFixture
{
    [Fact]
    public void DraggingARowScrollsWithInertiaAndCancelsItsTap()
    {
        var rows = Enumerable.Range(0, 30).Select(row => Probe($"row{row}"));
        Show(ScrollView.Cells("List", 200, 300, new Grid(1, 100, 100), rows).Keep(out ScrollView view));
        // Rows are 100 high and the view 300, so just three of the thirty can be tapped.
        Assert.Equal(["row0", "row1", "row2"], Ui.Tappable().Select(node => node.Name));

        Point(InputKind.PointerDown);
        Point(InputKind.PointerMove, y: 20);
        Point(InputKind.PointerMove, y: 40);
        Point(InputKind.PointerUp, y: 40);
        Game.Wait(2);
        Assert.Equal(["row1 down", "row1 up"], Heard);
        // The pointer moved only 40, so an offset of at least 100 shows that the list ran on after
        // the release.
        Assert.InRange(view.Offset, 100, 400);

        view.Value = 1;
        Game.Tap("row29").Scroll("List", 3).Wait(1);
        // Scrolling on at the end changes nothing; the value stays at 1.
        Assert.Equal(1, view.Value);
        Game.Scroll("List", -2).Wait(2);
        Assert.Equal(view.Travel - 2 * view.WheelStep, view.Offset, 2f);
    }

    [Fact]
    public void AFocusedFieldTakesAllKeysAndEditsWholeCharacters()
    {
        Show(TextField.Box("Name", "", null, maxLength: 10).Keep(out TextField field), Probe("a", Key.A).At(400, 0));
        field.Finished += Heard.Add;

        Game.Tap("Name").Type("[FF0000]😀bcd").Key(Key.A).Key(Key.Left).Key(Key.Backspace).Key(Key.Home).Type("é");
        // The limit of 10 counts whole characters: 8 for the mark, one for the emoji and one for
        // "b", so "cd" is refused. Left and Backspace then remove the emoji in one piece, and Home
        // puts the accented letter in front. The mark is shown as typed, not read as a colour.
        Assert.Contains("é[FF0000]b", Game.Texts);

        Game.KeyDown(Key.Escape);
        // Escape ends the editing, but the field has taken the key, so nothing else sees it as
        // held.
        Assert.False(Game.Engine.Input.IsHeld(Key.Escape));
        Game.Key(Key.A).Tap("Name");
        // Switching off the focused field must finish it as well, which reports the text a second
        // time and gives the keys back.
        field.Node.SetActive(false);

        Assert.False(Game.Engine.Input.KeysAreTaken);
        Assert.Equal(["é[FF0000]b", "a down", "a up", "a click", "é[FF0000]b"], Heard);
    }

    [Fact]
    public void EveryKeyAndLetterOfASlowFrameIsTaken()
    {
        Show(TextField.Box("Name", "", null, maxLength: 20).Keep(out TextField field));
        // A slow frame gets the tap that focuses the field and the first letters at once, as a window hands them over:
        // the letters first, then the keys, whose releases may come in the same frame.
        var centre = Game.Engine.Scene.Find("Name")!.Find<Widget>()!.ScreenBox.Centre;
        foreach (var kind in new[] { InputKind.PointerDown, InputKind.PointerUp })
            Game.Engine.Input.Post(new InputEvent(kind, Position: centre));
        // No frame runs between the tap and the first word, so "Fri" arrives together with the tap
        // that gives the field its focus.
        foreach (var word in new[] { "Fri", "day", " Su", "mo" })
        {
            foreach (var letter in word)
                Game.Engine.Input.Post(new InputEvent(InputKind.Text, Text: letter.ToString()));
            // The space is sent as text only; letters alone have a key of the same name to parse.
            foreach (var letter in word.Where(char.IsLetter))
            {
                var key = Enum.Parse<Key>(char.ToUpperInvariant(letter).ToString());
                Game.Engine.Input.Post(new InputEvent(InputKind.KeyDown, key));
                Game.Engine.Input.Post(new InputEvent(InputKind.KeyUp, key));
            }
            Game.Frames();
        }
        Assert.Equal("Friday Sumo", field.Value);
    }

    [Fact]
    public void APopupListCoversAllElseUntilAPickOrATapOutside()
    {
        Show(PopupList.Box("List", Heard.Add, 300, "One", "Two").At(0, -320), Probe("a").At(400, 0));

        Game.Tap("List");
        Assert.False(Game.CanTap("a"));
        // A tap beside the open list closes it and goes no further: neither the button under it
        // nor the list reports anything.
        Point(InputKind.PointerDown, 400);
        Point(InputKind.PointerUp, 400);
        Game.Tap("List").Tap("Two");

        Assert.Equal(["Two"], Heard);
        Assert.Equal(["Two"], Game.Texts);
    }

    [Fact]
    public void AScaledSliderFollowsThePointerPastItsEnds()
    {
        Show(Slider.Knob("Volume", null, width: 207).At(100, 0).Scaled(2).Keep(out Slider slider));

        Point(InputKind.PointerDown, 200);
        // The pointer is 100 right of the centre, or 50 at the slider's scale of 2. A result of
        // 0.5 + 50 / 200 means that the knob's travel is 200, a little less than the width of 207.
        Assert.Equal(0.75f, slider.Fill.Amount, 0.001f);
        // Far off the slider in both directions, yet the pointer still holds the knob and the
        // value stops at 0.
        Point(InputKind.PointerMove, -600, 300);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void APhraseFollowsTheLanguageAndTheLayoutCheckFindsWhatDoesNotFit()
    {
        var phrase = new Phrase("level");
        Show(Label.Line("Level", "", width: 140).Keep(out Label label));
        Game.Engine.Localization.Add("Short", new PhraseBook(() => "level = [FF0000]Lv[-] {0}"));
        Game.Engine.Localization.Add("Long", new PhraseBook(() => "level = The very long word for the level numbered {0}"));
        // Said once, before either language is chosen; the label must look the phrase up again at
        // each switch and keep the 7.
        label.Say(phrase, 7);

        Game.Engine.Localization.Language = "Short";
        Assert.Equal(["Lv 7"], Game.Texts);
        Assert.Empty(Ui.LayoutFaults());
        Game.Engine.Localization.Language = "Long";
        Assert.Contains("overflows", Assert.Single(Ui.LayoutFaults()));
    }

    [Fact]
    public void AnchorsAndCoversFollowTheWindow()
    {
        Show(Panel.Dimmed("Dim", Probe("a").At(-500, 300).Anchored(Edge.Left | Edge.Top).Keep(out var corner)));

        Game.Engine.Screen.Pixels = new Vector2(1680, 720);
        Game.Frames(1);
        // The layout is 1280 wide, so each side gains 200 and the left anchor moves from -500 to
        // -700. The height is unchanged.
        Assert.Equal(new Vector3(-700, 300, 0), corner.Position);
        Assert.Equal(new Vector2(1680, 720), Drawn()[0].Box.Size);

        Game.Engine.Screen.Pixels = new Vector2(640, 480);
        Game.Frames(1);
        // A 4:3 window keeps the width of 1280 and grows to 960 in height. The top rises by 120,
        // from 300 to 420.
        Assert.Equal(new Vector3(-500, 420, 0), corner.Position);
    }

    [Fact]
    public void OnlyAnOpaqueBackdropSparesWhatIsBehindIt()
    {
        Show(Probe("a").Tinted(Theme.Red), Panel.Patterned("Screen", Theme.Blue).Keep(out var screen));
        Assert.DoesNotContain(Drawn(), quad => quad.Tint == Theme.Red);
        Assert.True(Ui.HidesWorld);

        // Slightly see-through is enough: both the controls and the world behind must be drawn
        // again.
        screen.Alpha = 0.9f;
        Assert.Contains(Drawn(), quad => quad.Tint == Theme.Red);
        Assert.False(Ui.HidesWorld);
    }

    [Fact]
    public void ALabelRetiresThePictureOfATextThatWasReplacedAndItsLastOneWhenItGoes()
    {
        Show(Label.Line("Clock", "00:42").Keep(out Label label));
        var first = Assert.Single(Drawn()).Picture!;
        label.Text = "00:41";
        var second = Assert.Single(Drawn()).Picture!;

        // A replaced picture is given up at once, while the one in use must live until its label
        // leaves the scene.
        Assert.True(first.IsRetired);
        Assert.False(second.IsRetired);
        Game.Stage(new Node("Empty")).Frames(1);
        Assert.True(second.IsRetired);
    }

    [Fact]
    public void AColourMarkKeepsItsColourInADarkLabel()
    {
        Show(Label.Line("Line", "I [FF0000]I[-]"));
        var quad = Assert.Single(Drawn());
        using var pixels = quad.Picture!.Rasterise(2);

        // The tint applies to the whole picture, so a dark one would spoil the red. Both colours
        // therefore have to be in the pixels themselves.
        Assert.Equal(Color.White, quad.Tint);
        Assert.Contains(pixels.Pixels, pixel => pixel is { Red: 255, Green: 0, Alpha: 255 });
        // The unmarked letter must be dark: white ink would show here as solid pixels with a high
        // green value.
        Assert.DoesNotContain(pixels.Pixels, pixel => pixel is { Green: > 128, Alpha: 255 });
    }

    [Fact]
    public void FloatingTextsStackAndOnlyTheLastingOneStays()
    {
        Show(FloatingTexts.Outlined("Texts").Keep(out FloatingTexts texts));
        texts.Add("Name", Color.White, 10000);
        for (var hit = 0; hit < 20; hit++)
            texts.Add("Hit", Color.White, 0.5f);

        Game.Wait(0.3);
        // Dividing the height by the label's own gives a row number, and no two texts may share
        // one.
        Assert.Distinct(Ui.VisibleLabels().Select(label => MathF.Round(label.Node.Position.Y / label.Size.Y)));
        Assert.Equal(["Name"], Game.Wait(2).Texts);
    }

    /// <summary>Texts that stand still rest until the first is due to fade, or a new one comes.</summary>
    [Fact]
    public void FloatingTextsThatCameToRestStillFadeOnTimeAndStackANewOne()
    {
        Show(FloatingTexts.Outlined("Texts").Keep(out FloatingTexts texts));
        texts.Add("Name", Color.White, 10000);
        texts.Add("Remark", Color.White, 1.5f);
        // Long enough for both texts to settle, but short of the 1.5 seconds after which "Remark"
        // is due to go.
        Game.Wait(1.2);

        texts.Add("Hit", Color.White, 0.5f);
        Game.Wait(0.3);
        Assert.Equal(3, Ui.VisibleLabels().Select(label => MathF.Round(label.Node.Position.Y / label.Size.Y)).Distinct().Count());
        Assert.Equal(["Name"], Game.Wait(1.5).Texts);
    }

    [Fact]
    public void ASteadyFrameOfEveryControlAllocatesNothing()
    {
        // Opens the screen, focuses the field and waits, so that one-time work such as compiling
        // methods and growing lists is done before the count begins.
        Game.Stage(engine => [GalleryUi.Build(engine)]).Tap("Fight").Tap("NameField").Type("Bob").Wait(2);
        var (engine, quads) = (Game.Engine, Drawn());

        // Counts this thread only, so the frames must run here, and other tests running at the
        // same time do not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            engine.Frame(1 / 60f);
            // Clear keeps the list's capacity, so refilling it with as many quads needs no new
            // memory.
            quads.Clear();
            engine.Ui.Draw(quads);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
