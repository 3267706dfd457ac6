/*
 * Checks rich text and labels at three depths: the plain string or style that comes out of the
 * tags, the sizes and lines of the layout, and the pixels finally drawn. The first needs no node;
 * for the others Add puts a label into a shown node of a given size. Picture tests capture that
 * node and read a single row or column through its middle, which is why they use a large solid
 * square as their letter.
 */
using System.Text;
using SkiaSharp;

namespace Zedaz.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// Four words of three letters with a space between them, so the words start at indices 0, 4, 8
    /// and 12.
    /// </summary>
    const string Sentence = "가나다 라마바 사아자 차카타";

    /// <summary>
    /// Only a known and finished tag vanishes: an unknown name, a tag that is never closed by its
    /// bracket and a lone "&lt;" stay as text. Between noparse tags the &lt;b&gt; stays, while the
    /// one after them is removed. A Windows line end becomes a single \n.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>빨강</color> <b>굵게</b><br>둘째", "빨강 굵게\n둘째")]
    [InlineData("</color></size></b>남은 꼬리", "남은 꼬리")]
    [InlineData("<size=\"30\"><#00ff00>닫지 않음", "닫지 않음")]
    [InlineData("1 < 2 > 0 <모름> <color=#f00", "1 < 2 > 0 <모름> <color=#f00")]
    [InlineData("<<b>>", "<>")]
    [InlineData("<noparse><b></noparse><b>끝", "<b>끝")]
    [InlineData("줄\r\n끝<", "줄\n끝<")]
    public void Tags_vanish_and_everything_else_stays(string text, string plain) => Assert.Equal(plain, RichText.Strip(text));

    /// <summary>
    /// A tag with eight digits has its alpha last, while SKColor takes it first, so #10203040
    /// becomes 0x40102030. A colour that cannot be read still pairs with its closing tag, which
    /// leaves the outer red in force. Single also proves that no tag left a character behind.
    /// </summary>
    [Theory]
    [InlineData("<color=#102030>x", 0xFF102030)]
    [InlineData("<color=\"#10203040\">x", 0x40102030u)]
    [InlineData("<#102030>x", 0xFF102030)]
    [InlineData("<COLOR=Red>x", 0xFFFF0000)]
    [InlineData("<color=red><color=blue></color>x", 0xFFFF0000)]
    [InlineData("<color=red><color=nonsense></color>x", 0xFFFF0000)]
    public void Colour_tags_nest_in_every_spelling(string text, uint argb) =>
        Assert.Equal(new SKColor(argb), RichTextParser.Parse(text, isLiteral: false).Single().Style.Color);

    [Fact]
    public void What_a_player_typed_shows_as_typed()
    {
        // Holds a closing noparse tag, so merely wrapping typed text in noparse would let it break
        // out.
        const string typed = "</noparse><size=900><br>";

        Assert.Equal($"{typed}님", RichText.Strip($"<b>{RichText.Escape(typed)}</b>님"));
        Assert.Equal(typed, new Label { Text = typed, IsLiteral = true }.PlainText);
    }

    [Fact]
    public void The_preferred_size_follows_the_text_at_once_and_words_stay_whole()
    {
        var label = Add(new Label { Text = "가나다 라마바", Wrap = true }, 1000, 200);
        var (twoWords, oneLine) = (label.PreferredWidth, label.PreferredHeight);

        label.Text = Sentence;
        // The room fits two words but not a third, so the second line starts at index 8. The
        // results are read without a Step in between, and the preferred width must ignore the
        // wrapping: four words are more than twice as wide as two.
        label.Node.Width = twoWords + 40;

        Assert.True(label.PreferredWidth > twoWords * 2);
        Assert.InRange(label.PreferredHeight, oneLine * 2, oneLine * 2.3f);
        Assert.Equal([0, 8], label.LaidOut.Lines.Select(line => line.Start));
    }

    /// <summary>
    /// Shrinking has a limit: at a width of 200 the text is made to fit, at 60 it still overflows.
    /// The ellipsis fits even there, by dropping letters.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Visible, 200, true)]
    [InlineData(TextOverflow.Shrink, 200, false)]
    [InlineData(TextOverflow.Shrink, 60, true)]
    [InlineData(TextOverflow.Ellipsis, 60, false)]
    public void A_long_text_is_fitted_as_far_as_its_mode_allows(TextOverflow mode, float width, bool overflows)
    {
        var label = Add(new Label { Text = Sentence, Overflow = mode }, width, 30);

        Assert.Equal(overflows, label.IsOverflowing);
        Assert.True(label.TextRect.Width > width - label.FontSize, "No more is given up than needed.");
        Assert.Equal(mode == TextOverflow.Ellipsis, label.LaidOut.Glyphs[^1].Character.Value.Value == '…');
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        var label = Add(new Label { Text = "가나다라<link=\"terms\">마바사아</link>" }, 400, 100);

        // The linked half of the centred text lies right of the middle. The last point, 40 off the
        // line, is still inside the 100 tall node, so the letters decide and not the node's area.
        Assert.Equal("terms", label.LinkAt(new Vector2(30, 0)));
        Assert.Null(label.LinkAt(new Vector2(-30, 0)));
        Assert.Null(label.LinkAt(new Vector2(30, 40)));
    }

    /// <summary>
    /// Three letters fill a line at a width of 100, so each word gets its own. Empty text has no
    /// line at all.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("가나다", 1)]
    [InlineData("가나다 라마바 사아자", 3)]
    [InlineData("가<br>나", 2)]
    public void The_line_count_follows_wrapping(string text, int lines) =>
        Assert.Equal(lines, Add(new Label { Text = text, Wrap = true }, 100, 300).LineCount);

    [Fact]
    public void Whether_a_character_can_be_drawn_is_asked_without_a_report()
    {
        var label = new Label();

        // Nothing is laid out here. A string counts as drawable only if all of it is, so one
        // missing character at its end is enough for false.
        Assert.True(label.CanDraw("고스톱 光 ABC 123 ♥"));
        Assert.False(label.CanDraw(new Rune(0xF1234)));
        Assert.False(label.CanDraw("이름󱈴"));
    }

    [Fact]
    public void A_character_that_no_face_has_is_reported()
    {
        // Reading the width is enough to lay the text out and cause the report; no node or frame
        // is needed.
        _ = new Label { Text = "光 \U000F1234\n" }.PreferredWidth;

        Assert.Contains("U+F1234", TakeFailure());
    }

    [Fact]
    public void The_picture_follows_colour_and_outline_changes()
    {
        var label = Add(new Label { Text = "■", FontSize = 100, Color = Color.Red }, 200, 200);
        // Captures anew at each call, so the rows before and after the change can be compared.
        Color[] Row() => OpaqueColorsAcross(Renderer.Capture(label.Node));
        Assert.Equal([Color.Red], Row());

        (label.Color, label.Outline) = (Color.Green, new TextOutline(Color.Blue, 4));

        // The row is read from the left, so the outline comes first. Green is only looked for,
        // since pixels where rim and letter meet may mix the two colours.
        Assert.Equal(Color.Blue, Row()[0]);
        Assert.Contains(Color.Green, Row());
    }

    [Fact]
    public void Letter_stops_run_over_each_letter_and_inner_stops_over_the_whole_text()
    {
        var label = Add(new Label { Text = "■<br>■", FontSize = 100, LineSpacing = 1.2f }, 200, 300);
        label.LetterGradient = new([Color.Red, Color.Green, Color.Blue], [0, 0.5f, 1]);
        var down = OpaqueColorsDown(Renderer.Capture(label.Node));

        // The upper square runs from red at its top to green at the text's middle; the lower one from there to blue at its foot.
        Assert.True(down[0] is { R: > 0.9f, G: < 0.1f }, $"{down[0]}");
        Assert.True(down[down.Count / 2] is { G: > 0.9f }, $"{down[down.Count / 2]}");
        Assert.True(down[^1] is { B: > 0.9f, G: < 0.1f }, $"{down[^1]}");
    }

    /// <summary>
    /// The letter covers 50 to 100 of a text from 0 to 100. A stop at 0.75 stands at 75, which is
    /// (75 - 50) / 50 = 0.5 of the way down the letter; one at 0 would come out at -1 and is held
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(1.5f, 1f)]
    public void An_inner_stop_stands_where_the_text_is_that_far_down_held_within_the_letter(float position, float within) =>
        Assert.Equal(within, new LetterGradient([Color.Red, Color.Blue], [position, 1]).StopsWithin(50, 100, 0, 100)[0], 3);

    [Fact]
    public void Text_at_rest_allocates_nothing()
    {
        Add(new Label { Text = Sentence, Outline = new TextOutline(Color.Black, 2), Gradient = [Color.White, Color.Red] }, 400, 100);
        var field = Show(new Node().Sized(300, 50)).Add(new TextField { Text = "가나다" });
        field.Focus();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var canvas = surface.Canvas;
        Step();
        Renderer.Draw(canvas);
        // The first frame at rest in a process allocates a little, once, on paths that a frame after a change does not take,
        // and never again; run alone, this test would otherwise measure that frame. What must stay at nothing is every frame
        // at rest after it.
        Renderer.Draw(canvas);

        // The counter covers this thread alone. Its second reading is an argument of the
        // assertion, so it is taken before the assertion can allocate anything.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Renderer.Draw(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Keeps repeated colours, since the test above picks by position. See-through pixels are
    /// dropped, and with them the gap between the two letters.
    /// </summary>
    static List<Color> OpaqueColorsDown(Texture picture) =>
        [.. Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(picture.Width / 2, y)).Where(c => c.A == 1)];

    [Fact]
    public void An_outline_or_stops_that_keep_their_own_alpha_stay_whole_while_the_label_fades()
    {
        var label = Add(new Label { Text = "■", FontSize = 100, Color = Color.Red.WithAlpha(0.5f) }, 200, 200);
        (Color Rim, Color Face) Shown()
        {
            var picture = Renderer.Capture(label.Node);
            var row = Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, picture.Height / 2)).ToList();
            // Halfway through the rim, which lies four pixels wide outside the letter.
            return (row[row.FindIndex(pixel => pixel.A > 0.02f) + 2], row[picture.Width / 2]);
        }

        Assert.Equal(0.5f, Shown().Face.A, 0.02f);
        label.Outline = new TextOutline(Color.Blue, 4, UsesGraphicAlpha: false);
        Assert.True(Shown().Rim is { B: > 0.98f, A: > 0.98f }, $"{Shown().Rim}");
        label.Outline = new TextOutline(Color.Blue, 4);
        Assert.Equal(0.5f, Shown().Rim.A, 0.02f);

        // The outline is removed first, so that the face is measured with the gradient alone.
        label.Outline = null;
        label.LetterGradient = new([Color.Green, Color.Green], [0, 1], UsesGraphicAlpha: false);
        Assert.True(Shown().Face is { G: > 0.9f, A: > 0.98f }, $"{Shown().Face}");
        label.LetterGradient = new([Color.Green, Color.Green], [0, 1]);
        Assert.Equal(0.5f, Shown().Face.A, 0.02f);

        // Even a label that is itself fully transparent must still be drawn when its gradient
        // keeps its own alpha.
        label.Alpha = 0;
        label.LetterGradient = new([Color.Green, Color.Green], [0, 1], UsesGraphicAlpha: false);
        Assert.Equal(1f, Shown().Face.A, 0.02f);
    }

    /// <summary>
    /// Pixels that are not fully opaque, such as smoothed edges, are left out, so that a plain
    /// letter yields exactly one colour.
    /// </summary>
    static Color[] OpaqueColorsAcross(Texture picture) =>
        [.. Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, picture.Height / 2)).Where(c => c.A == 1).Distinct()];

    /// <summary>
    /// The size is the room given to the text, not the size the text wants.
    /// </summary>
    static Label Add(Label label, float width, float height) => Show(new Node().Sized(width, height)).Add(label);
}
