/*
 * Lays out text with Typesetter and checks the result through the layout's carets, bounds, scale
 * and flags, and in two tests through the rasterised picture. Caret positions stand in for glyph
 * positions: sorting indices by caret X gives the visual order, and caret Y tells the lines apart.
 * Y grows upwards and the box is centred on zero, so a left edge lies at minus half the width.
 */
namespace Vorad.Tests.Platform.Text;

public class TypesetterTests
{
    private static readonly TextStyle Style = new(40) { Outline = 4, Shadow = 3 };

    [Theory]
    [InlineData("Größe İŞğı ÇÃO Élève ¿Qué?")]
    [InlineData("Чемпионат: играть ещё")]
    [InlineData("选择地图，开始比赛！")]
    [InlineData("マップを選んで、試合を始めよう！")]
    [InlineData("지도를 선택하세요")]
    [InlineData("أربح 250 قطعة في إيطاليا، مع Vorad!")]
    public void Every_script_has_glyphs_and_its_ink_stays_inside_the_picture(string text)
    {
        var layout = Typesetter.Lay(text, Style, Vector2.Zero);
        using var pixels = layout.Picture!.Rasterise(1);

        Assert.False(layout.HasMissingGlyphs);
        var inked = Enumerable.Range(0, pixels.Width * pixels.Height)
            .Select(i => (X: i % pixels.Width, Y: i / pixels.Width))
            .Where(at => pixels.GetPixel(at.X, at.Y).Alpha > 0)
            .ToList();
        Assert.NotEmpty(inked);
        // Ink on the outermost row or column would mean that an outline, shadow or accent had been
        // cut off by the picture's edge.
        Assert.DoesNotContain(inked, at => at.X == 0 || at.Y == 0 || at.X == pixels.Width - 1 || at.Y == pixels.Height - 1);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported_and_broken_text_does_no_harm()
    {
        // Mixes a code point without a glyph, a lone surrogate, a null character, a stray
        // combining accent and blank lines in a box one unit wide. Laying it out and rasterising
        // it below must not throw.
        var layout = Typesetter.Lay("a\U0010FF00\uD800\0\u0301\n\n", Style with { Wraps = true }, new Vector2(1));

        Assert.True(Typesetter.Lay("a\U0010FF00", Style, Vector2.Zero).HasMissingGlyphs);
        Assert.True(layout.Overflows);
        Assert.Null(Typesetter.Lay("", Style with { Wraps = true }, new Vector2(1)).Picture);
        layout.Picture!.Rasterise(1).Dispose();
    }

    [Fact]
    public void Arabic_is_joined_and_runs_right_to_left_round_its_numbers()
    {
        const string text = "سبب 250 سبب";
        var layout = Typesetter.Lay(text, Style, Vector2.Zero);
        // Letters are 0 to 2 and 8 to 10, and the digits are 4 to 6. Going from right to left the
        // digits come as 6, 5, 4, since a number still reads from left to right. Index 7, the
        // space after the number, is left out.
        int[] rightToLeft = [0, 1, 2, 3, 6, 5, 4, 8, 9, 10, 11];

        Assert.Equal(rightToLeft, rightToLeft.OrderByDescending(index => layout.Caret(index).Min.X));
        // The zero-width non-joiners keep the letters in their separate, wider forms, so joined
        // text must come out clearly narrower.
        Assert.True(Width("ببب") < Width("ب\u200Cب\u200Cب") * 0.8f);
    }

    [Fact]
    public void Brackets_stay_round_what_they_hold_in_Arabic()
    {
        var layout = Typesetter.Lay("سبب Bob (Jr)", Style, Vector2.Zero);
        // The Arabic start makes the line run right to left, so the Latin part, 4 to 12, stands on
        // the left in its own order. The closing bracket at 11 must stay behind "Jr" and not jump
        // to the other end. The space at 3 is left out.
        int[] leftToRight = [4, 5, 6, 7, 8, 9, 10, 11, 12, 2, 1, 0];

        Assert.Equal(leftToRight, leftToRight.OrderBy(index => layout.Caret(index).Min.X));
    }

    [Fact]
    public void Arabic_lines_begin_below_each_other_in_a_paragraph_at_the_left()
    {
        var layout = Typesetter.Lay("سبب سبب\nسبب", Style with { Align = TextAlign.Left }, new Vector2(600, 0));

        Assert.Equal(-300, layout.Bounds.Min.X, 0.01f);
        // Index 8 is the first letter after the line break. Both lines start at the same right
        // edge although the block itself sits at the left.
        Assert.Equal(layout.Caret(0).Min.X, layout.Caret(8).Min.X, 0.01f);
    }

    [Theory]
    [InlineData("one two six ten red", "six ten red")]
    [InlineData("試合の後でゴールドを得る", "ゴールドを得る")]
    public void Centred_lines_are_even_and_break_between_phrases(string text, string lastLine)
    {
        var layout = Typesetter.Lay(text, Style with { Wraps = true }, new Vector2(360, 0));

        // Collects the characters whose following caret lies below the middle, which is the second
        // of two lines. Filling the first line greedily would leave fewer words here. Trim drops a
        // space at the break.
        Assert.Equal(lastLine, string.Concat(text.Where((_, index) => layout.Caret(index + 1).Centre.Y < 0)).Trim());
    }

    /// <summary>
    /// The rows step through the order of remedies: fits as it is, shrinks when it may not wrap,
    /// wraps at full size, shrinks when a single word has no place to break, and is cut when
    /// shrinking is not enough.
    /// </summary>
    [Theory]
    [InlineData("Play", false, false, false, 1)]
    [InlineData("Championship games", false, true, false, 1)]
    [InlineData("Championship games", true, false, false, 2)]
    [InlineData("选择地图，开始比赛吧", true, false, false, 2)]
    [InlineData("Weltmeisterschaftsspiel", true, true, false, 1)]
    [InlineData("A name that is far too long for any label to show", false, true, true, 1)]
    public void Text_wraps_then_shrinks_and_is_cut_last(string text, bool wraps, bool shrinks, bool overflows, int lines)
    {
        var box = new Vector2(340, 100);
        var layout = Typesetter.Lay(text, Style with { Wraps = wraps }, box);

        Assert.Equal((shrinks, overflows), (layout.Scale < 1, layout.Overflows));
        // Carets on one line share their Y, so the number of distinct values is the number of
        // lines.
        Assert.Equal(lines, Enumerable.Range(0, text.Length).Select(index => layout.Caret(index).Min.Y).Distinct().Count());
        Assert.True(layout.Size.X <= box.X + 0.1f && layout.Size.Y <= box.Y + 0.1f);
    }

    [Theory]
    [InlineData("[FF0000]a[00ff00]b[-]c[-][-]", "abc")]
    [InlineData("[GG0000]a [1] [", "[GG0000]a [1] [")]
    public void Marks_are_read_unless_a_player_wrote_them(string text, string shown)
    {
        Assert.Equal(shown, Typesetter.Lay(text, Style, Vector2.Zero).Text);
        Assert.Equal(text, Typesetter.Lay(text, Style with { Plain = true }, Vector2.Zero).Text);
        // Escaped text inside a real colour mark must survive stripping unchanged, even where it
        // looks like marks itself.
        Assert.Equal(text, ColorMarks.Strip($"[123456]{ColorMarks.Escape(text)}[-]"));
    }

    [Fact]
    public void The_caret_begins_at_the_aligned_edge_and_a_click_finds_it_again()
    {
        var style = new TextStyle(30) { Align = TextAlign.Left };
        var layout = Typesetter.Lay("Bob 7 ", style, new Vector2(300, 50));

        Assert.Equal(-150, Typesetter.Lay("", style, new Vector2(300, 50)).Caret(0).Min.X);
        // Six characters have seven caret places, the last one behind the trailing space. The
        // click is one unit off the caret's centre, so it need not be exact.
        Assert.All(Enumerable.Range(0, 7), index => Assert.Equal(index, layout.IndexAt(layout.Caret(index).Centre + Vector2.One)));
    }

    private static float Width(string text) => Typesetter.Lay(text, Style, Vector2.Zero).Size.X;
}
