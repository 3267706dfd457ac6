/*
 * Drives one text field as a player would: the constructor shows it, records its Changed texts and
 * clicks it to give it the focus. Tests then feed TextInput.Compose for text still being formed,
 * TextInput.Type for finished text, and Press for keys. They compare Text, which holds finished
 * text, with TextLabel, which also shows the composition.
 */
using System.Text;

namespace Zedaz.Engine.Tests;

public sealed class TextFieldTests : EngineTest
{
    readonly TextField field;
    readonly List<string> changes = [];

    public TextFieldTests()
    {
        field = Show(new Node().Sized(300, 56)).Add(new TextField { Placeholder = "별명" });
        field.Changed += changes.Add;
        Click(0, 0);

        // A second click that comes in the same frame as a first waits for the frame to end.
        Step();
    }

    [Fact]
    public void A_syllable_counts_once_it_is_finished_or_the_player_clicks_elsewhere()
    {
        TextInput.Compose("ㄱ");
        TextInput.Compose("고");
        // While a syllable is being composed, Backspace leaves both it and the field's text alone.
        Press(Key.Backspace);
        Assert.Equal(("", "고", false), (field.Text, field.TextLabel.Text, field.PlaceholderLabel.Node.IsActive));

        TextInput.Type("고");
        TextInput.Compose("수");
        var generation = TextInput.Generation;
        // Clicking away finishes the pending syllable, so a second change is reported, and it
        // moves Generation on.
        Click(500, 300);

        Assert.Equal(["고", "고수"], changes);
        Assert.False(field.IsFocused);
        Assert.NotEqual(generation, TextInput.Generation);
    }

    /// <summary>
    /// In the last case Right drops the selection and puts the caret at its end, so the paste
    /// appends instead of replacing.
    /// </summary>
    [Theory]
    [InlineData("Left Backspace", "가다")]
    [InlineData("Home Backspace Delete", "나다")]
    [InlineData("Shift+Left Shift+Left Delete", "가")]
    [InlineData("Shift+Left Control+X Home Control+V", "다가나")]
    [InlineData("Control+A Control+C Right Control+V", "가나다가나다")]
    public void Keys_edit_at_the_caret(string keys, string expected)
    {
        TextInput.Type("가나다");
        foreach (var chord in keys.Split(' '))
            Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void The_limit_and_the_filter_hold_for_typing_and_pasting()
    {
        (field.Limit, field.Filter) = (4, Rune.IsDigit);
        // The filter comes before the limit: after "1", the paste gives 2, 3 and 4 and the field
        // is full. Counting the line break or the x would leave fewer digits.
        AppWindow.Current.Clipboard = "2\n3x456";

        TextInput.Type("a1");
        Press(Key.Control, Key.V);
        TextInput.Compose("7");

        Assert.Equal(("1234", "1234"), (field.Text, field.TextLabel.Text));
    }

    [Fact]
    public void A_filter_for_whole_syllables_lets_one_be_composed_and_judges_it_when_it_is_finished()
    {
        field.Filter = character => character.Value is >= '가' and <= '힣';

        TextInput.Compose("ㅎ");
        // The filter refuses a lone consonant, but a syllable starts as one, so it has to be shown
        // while composing. The same kind of letter is dropped below once it is typed as finished.
        Assert.Equal("ㅎ", field.TextLabel.Text);
        TextInput.Compose("하");
        TextInput.Compose("한");
        TextInput.Type("한");
        TextInput.Compose("ㅋ");
        TextInput.Type("ㅋ");

        Assert.Equal(("한", "한"), (field.Text, field.TextLabel.Text));
    }

    [Fact]
    public void Escape_cancels_typing_in_a_field_that_listens_for_it_and_is_then_no_back_key()
    {
        string? canceled = null;
        field.Canceled += text => canceled = text;
        TextInput.Type("안");
        TextInput.Compose("녕");

        // The finished text is handed over and the unfinished syllable is dropped. With the focus
        // gone, the next Escape is a back key again.
        Press(Key.Escape);

        Assert.Equal(("안", "안", false, false), (canceled, field.TextLabel.Text, field.IsFocused, Input.WasBackPressed));
        Press(Key.Escape);
        Assert.True(Input.WasBackPressed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cloned_field_types_apart_from_its_original(bool shownBefore)
    {
        // Covers cloning both a field that has been on screen and one that never was; the clone
        // must end up with one Viewport and a label of its own either way.
        var original = shownBefore ? field : new Node().Sized(300, 56).Add(new TextField());
        original.Text = "원본";
        var clone = Show(original.Node.Clone().At(0, -200)).Get<TextField>()!;
        Click(0, -200);

        TextInput.Type("과 사본");

        Assert.Equal(("원본", "원본과 사본"), (original.Text, clone.Text));
        Assert.Equal("원본과 사본", clone.TextLabel.Text);
        Assert.True(clone.TextLabel.Node.IsWithin(clone.Node));
        Assert.Single(clone.Node.Subtree(), node => node.Name == "Viewport");
    }

    [Fact]
    public void A_click_places_the_caret_and_a_long_text_scrolls_to_it()
    {
        TextInput.Type("나다");
        // The field spans -150 to 150, so this lands at the start of the text and the next
        // syllable goes in front.
        Click(-140, 0);
        TextInput.Type("가");
        Assert.Equal("가나다", field.Text);

        TextInput.Type(new string('라', 40));
        // The caret stands after the last syllable typed, near the right edge, and Home scrolls
        // the text back to the left one.
        Assert.InRange(field.CaretRect.Right, 120, 150);
        Press(Key.Home);
        Assert.InRange(field.CaretRect.Left, -150, -120);
    }

    [Fact]
    public void The_game_sees_only_the_back_key_while_the_player_types()
    {
        string? submitted = null;
        field.Submitted += text => submitted = text;
        TextInput.Type("안녕");

        Press(Key.Enter);
        Press(Key.Escape);

        // No frame passes after the keys, so Input still reports on them. Nobody listens to
        // Canceled here, so Escape counts as a back key.
        Assert.Equal(("안녕", false, true), (submitted, Input.WasPressed(Key.Enter), Input.WasBackPressed));
        field.Node.DestroyNow();
        Assert.Null(TextInput.Focused);
    }

    /// <summary>
    /// Presses all keys before releasing any, so a modifier named first is down when the key after
    /// it arrives.
    /// </summary>
    static void Press(params Key[] chord)
    {
        Array.ForEach(chord, Input.PressKey);
        Array.ForEach(chord, Input.ReleaseKey);
    }
}
