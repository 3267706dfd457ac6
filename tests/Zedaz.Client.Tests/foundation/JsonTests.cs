/*
 * Checks how Json turns loose text into a dictionary and writes it back, how the typed getters
 * convert the values, and how NamedLists reads lists keyed by enum names. Reading forgives many
 * slips: it yields null for text it cannot use and leaves a warning only in some of those cases.
 * The getters are stricter, since they return neutral values for missing entries but throw for
 * values that do not fit. NamedLists is stricter again and refuses unknown names and wrong shapes
 * with an exception.
 */
using CsCheck;

namespace Zedaz.Client.Tests;

public sealed class JsonTests : ClientTest
{
    /// <summary>
    /// A number with an exponent but no decimal point reads as 0, as does one too large for a long,
    /// while 1.0e3 reads as 1000. Stray commas are skipped, text after the closing brace is
    /// ignored, and a repeated key keeps its first place but takes the last value, so "a" ends as
    /// 3. An unreadable word makes the whole list null, yet reading goes on with "b".
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":1.5,"c":"x","d":true,"e":null,"f":[1,{}]}""", """{"a":1,"b":1.5,"c":"x","d":true,"e":null,"f":[1,{}]}""")]
    [InlineData("""{"a":1e3,"b":1.0e3,"c":99999999999999999999}""", """{"a":0,"b":1000,"c":0}""")]
    [InlineData("""{,"a":1,,"b":[,1,,2,] "a":3,} rest""", """{"a":3,"b":[1,2]}""")]
    [InlineData("""{"a":[oops,"b":1}""", """{"a":null,"b":1}""")]
    [InlineData("""{"가":"a/\t"}""", """{"\uac00":"a/\t"}""")]
    public void Reads_leniently_and_writes_plainly(string text, string written) =>
        Assert.Equal(written, Json.Serialize(Json.Deserialize(text)));

    [Fact]
    public void A_number_that_JSON_cannot_write_is_written_as_null()
    {
        // Both double and float values are covered, at the top level and inside a list, because
        // JSON has no notation for NaN or the infinities.
        var values = new JsonDictionary
        {
            ["nan"] = double.NaN,
            ["up"] = double.PositiveInfinity,
            ["down"] = double.NegativeInfinity,
            ["single"] = float.NaN,
            ["list"] = new JsonList([float.PositiveInfinity, 2.5]),
        };
        var text = Json.Serialize(values);

        Assert.Equal("""{"nan":null,"up":null,"down":null,"single":null,"list":[null,2.5]}""", text);
        // The strict parser throws on a bare NaN or Infinity, so this line proves that other
        // readers can take the text too.
        using var strict = System.Text.Json.JsonDocument.Parse(text);
        Assert.Null(Json.Deserialize(text)!["nan"]);
    }

    /// <summary>
    /// The escaped texts are verbatim strings, so each backslash shown is really in the JSON. Two
    /// backslashes before an n become a line break, where strict JSON would give a backslash and an
    /// n. With four, the first pair gives a backslash and the second pair joins the n as a line
    /// break. An unknown escape such as \a gives its letter.
    /// </summary>
    [Theory]
    [InlineData(@"line\\nnext", "line\nnext")]
    [InlineData(@"c:\\dir", @"c:\dir")]
    [InlineData(@"a\\\\nb", "a\\\nb")]
    [InlineData(@"end\\", @"end\")]
    [InlineData(@"\u0041\a\""", "Aa\"")]
    public void A_doubly_escaped_line_break_is_a_line_break(string escaped, string text) =>
        Assert.Equal(text, Json.Deserialize($$"""{"t":"{{escaped}}"}""")!.GetString("t"));

    /// <summary>
    /// Null comes back in each case, but the warning differs. Text cut off right after the 1 warns,
    /// while the same text with a trailing space does not; a missing colon or a root that is no
    /// object is also silent.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("""{"a":1""", true)]
    [InlineData("""{"a":1 """, false)]
    [InlineData("""{"a":[:]}""", true)]
    [InlineData("""{"a":"\u00zz"}""", true)]
    [InlineData("""{"a" 1}""", false)]
    [InlineData("[1]", false)]
    public void Malformed_text_reads_as_nothing(string text, bool warns)
    {
        Assert.Null(Json.Deserialize(text));
        Assert.Equal(warns, Warnings.Count > 0);
    }

    [Fact]
    public void Hostile_text_neither_overflows_the_stack_nor_throws()
    {
        // A stack overflow cannot be caught in .NET and would end the whole test run, so a million
        // open lists must be turned away by the reader itself.
        Assert.Null(Json.Deserialize("{\"a\":" + new string('[', 1_000_000)));
        // The leading brace gets each random text past the check for an object at the root, and
        // the alphabet is made of JSON's own signs so that odd structures are common. Any
        // exception fails the sample.
        Gen.String[Gen.Char["{}[]:,\"\\un1.- t"], 0, 30].Sample(text => { Json.Deserialize("{" + text); }, threads: 1, iter: 2000);
    }

    [Fact]
    public void Getters_convert_what_is_there_and_stay_neutral_about_what_is_not()
    {
        var json = Json.Deserialize("""{"n":" 12 ","half":2.5,"big":5000000000,"none":null,"yn":"y","odd":"X","o":{"p":{}},"rate":" 1.5e1 ","grouped":"1,000"}""")!;

        // Spaces around digits are ignored, 2.5 loses its fraction, and an absent key counts as 0.
        Assert.Equal((12, 2, 0), (json.GetInt("n"), json.GetLong("half"), json.GetLong("absent")));
        // A null entry gives the caller's default for a long, but false for a bool even though the
        // default passed is true.
        Assert.Equal((7, false), (json.GetLongOrDefault("none", 7), json.GetBoolOrDefault("none", true)));
        // A number is not turned into text: GetString gives an empty string, and
        // GetStringOrDefault gives null instead of the "x" passed in.
        Assert.Equal(("", null), (json.GetString("big"), json.GetStringOrDefault("big", "x")));
        Assert.Equal((true, false), (json.GetYN("yn"), json.GetYN("odd")));
        Assert.NotNull(json.GetDictionary("o", "p"));
        // The path breaks at "q", so the deeper "r" must not be looked up on null.
        Assert.Null(json.GetDictionary("o", "q", "r"));
        Assert.Null(json.GetList("o"));
        // 5,000,000,000 is above the int maximum of 2,147,483,647, and the getter throws rather
        // than wrapping round to a wrong figure.
        Assert.Throws<OverflowException>(() => json.GetInt("big"));
        Assert.Throws<FormatException>(() => json.GetLong("odd"));
        Assert.Equal(15.0, json.GetDouble("rate"));
        Assert.Throws<FormatException>(() => json.GetDouble("grouped"));
    }

    // Hosts send their codes and results as numbers or as texts such as "E01".
    [Fact]
    public void A_code_sent_as_text_reads_as_no_number_and_shows_as_it_came()
    {
        var json = Json.Deserialize("""{"text":"E01","digits":" 12 ","number":300,"none":null,"o":{}}""")!;

        // Codes are read leniently: "E01" gives the fallback and a warning that quotes it, so the
        // code the host sent is not lost.
        Assert.Equal([-1, 12, 300, -1, -1], new[] { "text", "digits", "number", "none", "absent" }.Select(key => json.GetCodeOrDefault(key, -1)));
        Assert.Contains(Warnings, warning => warning.Contains("[E01]"));
        // The text form keeps the spaces of " 12 " as they came, while null and an object both
        // give the fallback.
        Assert.Equal(["E01", " 12 ", "300", "?", "?"], new[] { "text", "digits", "number", "none", "o" }.Select(key => json.GetCodeText(key, "?")));

        // A figure that is no number is a damaged answer, which its reader turns away whole.
        Assert.Throws<FormatException>(() => json.GetLongOrDefault("text", -1));
        Assert.Throws<InvalidCastException>(() => json.GetCodeOrDefault("o", -1));

        // A reader that tells an unreadable code from a missing one is given a value for each, and nothing throws.
        Assert.Equal([-999, 12, 300, -1, -1, -999], new[] { "text", "digits", "number", "none", "absent", "o" }.Select(key => json.GetCodeOrDefault(key, -1, -999)));
    }

    [Fact]
    public void A_content_file_of_named_lists_reads_each_list_under_its_member_and_refuses_a_name_or_shape_it_does_not_know()
    {
        var tips = NamedLists.Read<TIP_TEXT_CATEGORY>("""{"COMMON":["a","b"],"TOURNAMENT_ONLY":[]}"""u8);

        Assert.Equal(["a", "b"], tips[TIP_TEXT_CATEGORY.COMMON]);
        Assert.Empty(tips[TIP_TEXT_CATEGORY.TOURNAMENT_ONLY]);
        // A member the content leaves out has no entry at all, unlike TOURNAMENT_ONLY, whose empty
        // list is kept. Callers have to allow for a missing key.
        Assert.False(tips.ContainsKey(TIP_TEXT_CATEGORY.HOGU_ROBOT_ONLY));
        Assert.Throws<ArgumentException>(() => NamedLists.Read<TIP_TEXT_CATEGORY>("""{"SOMETIMES":["a"]}"""u8));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => NamedLists.Read<TIP_TEXT_CATEGORY>("""["a"]"""u8));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => NamedLists.Read<TIP_TEXT_CATEGORY>("""{"COMMON":[null]}"""u8));
    }
}
