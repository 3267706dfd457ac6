/*
 * Checks the text side of the fortune without any scene: the softening of card sentences, the
 * choice of a kind and a pattern, and the finished reading. Exact readings use small hand-made
 * card lists and Draws, a scripted replacement for the random source, so that each draw is known.
 * The later tests go over the built-in patterns and cards to find combinations that would join
 * badly.
 */
using System.Text.RegularExpressions;
using Zedaz.Client.Minigames;

namespace Zedaz.Client.Tests;

public sealed class HwaTooFortuneTextTests
{
    static HwaTooFortuneInfo Entry(int id, string category, string description) => new(id, category, $"기호{id}", description);

    /// <summary>Draws that answer from a script, and counts how many were asked for.</summary>
    sealed class Draws(params int[] answers)
    {
        public int Asked { get; private set; }

        /// <summary>
        /// Has the shape of a random draw below a limit. An answer outside the range fails the
        /// test, and asking for more answers than the script holds throws, so the script also
        /// limits the number of draws.
        /// </summary>
        public int Below(int limit)
        {
            var answer = answers[Asked++];
            Assert.InRange(answer, 0, limit - 1);
            return answer;
        }
    }

    /// <summary>
    /// Covers trimming, the added full stop, the replaced endings and a doubled 요 cut back to one.
    /// Blank text stays empty instead of becoming a lone full stop.
    /// </summary>
    [Theory]
    [InlineData("  좋은 날입니다. ", "좋은 날이에요.")]
    [InlineData("기운이 흐르고 있습니다", "기운이 흐르고 있어요.")]
    [InlineData("천천히 조심하세요", "천천히 주의해 주세요.")]
    [InlineData("소식이 도착할 수 있습니다", "소식이 곧 도착할 거예요.")]
    [InlineData("보답이 예상됩니다", "보답이 기대해도 좋아요.")]
    [InlineData("가세요요.", "가세요.")]
    [InlineData("   ", "")]
    public void Daily_speech_softens_the_endings_in_order(string description, string said) =>
        Assert.Equal(said, HwaTooFortuneData.CleanForDaily(description));

    [Theory]
    [InlineData("있어요!?,", "있어요")]
    [InlineData(" 길. ", "길")]
    [InlineData(null, "")]
    public void Trailing_punctuation_goes(string? text, string trimmed) => Assert.Equal(trimmed, HwaTooFortuneData.TrimEndingPunctuation(text));

    /// <summary>
    /// A full stop is neither needed nor enough: the second row has none and counts as finished,
    /// while the request in the fourth row has one and does not.
    /// </summary>
    [Theory]
    [InlineData("마음이 느껴져요.", true)]
    [InlineData("길을 찾을 수 있어요", true)]
    [InlineData("확인해야 합니다.", true)]
    [InlineData("주의해 주세요.", false)]
    [InlineData("", false)]
    public void A_finished_sentence_is_told_by_its_ending(string text, bool complete) =>
        Assert.Equal(complete, HwaTooFortuneData.IsCompleteSentence(text));

    /// <summary>
    /// Rolls 19 and 20 lie on either side of the border between the plain kind and the story; 0 and
    /// 99 are the ends of the range.
    /// </summary>
    [Theory]
    [InlineData(0, HwaTooFortuneResultType.Default)]
    [InlineData(19, HwaTooFortuneResultType.Default)]
    [InlineData(20, HwaTooFortuneResultType.Story)]
    [InlineData(60, HwaTooFortuneResultType.Advice)]
    [InlineData(85, HwaTooFortuneResultType.Emotion)]
    [InlineData(99, HwaTooFortuneResultType.Emotion)]
    public void The_kinds_share_the_rolls_by_their_weights(int roll, HwaTooFortuneResultType type) =>
        Assert.Equal(type, HwaTooFortuneData.ResultTypeAt(roll));

    [Fact]
    public void Three_warnings_take_their_own_pattern_without_drawing_a_kind()
    {
        var data = new HwaTooFortuneData(
        [
            Entry(0, "경고", "길이 미끄러우니 조심하세요"), Entry(1, "경고", "지갑을 잘 챙기세요."), Entry(2, "경고", "말을 아끼세요."),
        ]);
        // The script holds a single answer, which picks the pattern. A draw for the kind would
        // need a second one and would throw.
        var draws = new Draws(0);
        var text = data.GetTodayFortune(0, 1, 2, draws.Below);
        Assert.Equal(1, draws.Asked);
        // The first sentence already warns, so no closing warning is added; without a good card the last line encourages.
        Assert.Equal("길이 미끄러우니 주의해 주세요, 지갑을 잘 챙기세요, 말을 아끼세요. 지금은 경계를 늦추지 말아야 할 때입니다. 도전이 예상되지만 포기하지 마세요.", text);
    }

    [Fact]
    public void Two_feelings_and_a_warning_add_their_closing_lines_after_a_drawn_pattern()
    {
        var data = new HwaTooFortuneData(
        [
            Entry(0, "감성", "그리움이 밀려와"), Entry(1, "감성", "마음이 흐르고 있습니다"), Entry(2, "경고", "밤길을 조심하세요"),
        ]);
        var draws = new Draws(0, 1);
        var text = data.GetTodayFortune(0, 1, 2, draws.Below);
        // Roll 0 is the plain kind and its second pattern. The finished middle sentence drops the pattern's "을 거쳐".
        Assert.Equal("그리움이 밀려와.이 나타나고, 마음이 흐르고 있어요, 결국 밤길을 주의해 주세요.로 이어집니다. 감성적인 순간이 당신을 감쌀 것입니다. 도전이 예상되지만 포기하지 마세요.", text);
    }

    [Fact]
    public void A_warning_card_that_does_not_say_take_care_closes_the_reading_with_its_own_words()
    {
        var data = new HwaTooFortuneData([Entry(0, "시작", "새 길이 열려요."), Entry(1, "긍정", "웃음이 있어요."), Entry(2, "경고", "지출이 늘어요.")]);
        // One draw is enough here too, so these three categories also have a pattern set of their
        // own. The warning's sentence does not contain 주의해 주세요, so it is repeated at the end
        // without its full stop and with those words added.
        var text = data.GetTodayFortune(0, 1, 2, new Draws(1).Below);
        Assert.Equal("새 길이 열려요. → 웃음이 있어요. → 지출이 늘어요. 좋은 흐름 속 숨겨진 경고를 기억하세요. 다만, 지출이 늘어요 주의해 주세요.", text);
    }

    [Fact]
    public void A_finished_sentence_is_followed_by_the_next_sentence_and_never_by_a_piece_of_the_patterns_clause()
    {
        // The paulownia leaf, the phoenix and the cuckoo, read as a feeling.
        var text = new HwaTooFortuneData().GetTodayFortune(42, 40, 12, new Draws(85, 3).Below);
        Assert.Equal("감정의 흐름은 넓은 잎처럼 너그러운 마음이 느껴져요. 큰 행운이 당신의 곁으로 다가오고 있어요, 마지막엔 지난 추억이 조용히 떠오르는 밤이에요."
            + " 감성적인 흐름 속에서도 결국 긍정적인 방향으로 이어질 것입니다.", text);

        // After a finished sentence a pattern may go on with its punctuation or a word that opens the next sentence, and
        // nothing else: neither a particle glued to the full stop nor a verb left without its subject.
        string[] openers =
        [
            "그리고", "이어서", "이어", "이어지는", "마침내", "결국", "마지막엔", "마지막으로", "그 끝엔", "그 끝에는", "그러나", "중간에",
            "그럼에도 불구하고", "고민 끝에", "중요한 통찰은", "그리고 기억하세요", "그리고 마지막엔", "그리고 결국", "이는", "다시", "하루의 끝엔",
            "감성적인 순간",
        ];
        // Cleans every pattern as if all three cards gave a finished sentence, one slot after
        // another, since each pass works on the result of the one before.
        foreach (var pattern in new HwaTooFortuneData().AllPatterns)
        {
            var cleaned = pattern;
            for (var slot = 0; slot < 3; slot++)
                cleaned = HwaTooFortuneData.CleanPatternForCompletedSentence(cleaned, $"{{{slot}}}", "마음이 느껴져요.");
            // Takes what follows a slot up to the next slot or full stop and strips separators.
            // For "{0}을 거쳐, {1}" the rest would be "을 거쳐", which is no opener and fails the test.
            foreach (var after in Regex.Matches(cleaned, @"\{\d\}([^{.]*)").Select(match => match.Groups[1].Value.Trim(' ', ',', '…', '→', ':')))
                Assert.True(after.Length == 0 || openers.Contains(after), $"\"{pattern}\" leaves \"{after}\" after a finished sentence: \"{cleaned}\"");
        }
    }

    /// <summary>
    /// Card 5 has no entry. The empty script would throw on any draw, so the missing card must be
    /// noticed before the first one.
    /// </summary>
    [Fact]
    public void A_card_without_an_entry_gives_the_error_text() =>
        Assert.Equal(HwaTooFortuneData.ErrorText, new HwaTooFortuneData([Entry(0, "시작", "")]).GetTodayFortune(0, 0, 5, new Draws().Below));

    [Fact]
    public void Every_card_of_the_deck_reads_as_one_of_the_four_kinds_and_any_three_make_a_clean_text()
    {
        var data = new HwaTooFortuneData();
        Assert.Equal(48, data.Count);
        for (var id = 0; id < 48; id++)
        {
            // GetInfo can give null for an id without an entry, which would fail the test here;
            // ids 0 to 47 must all have one.
            var entry = data.GetInfo(id)!;
            Assert.Contains(entry.Category, new[] { "시작", "긍정", "감성", "경고" });
            Assert.NotEmpty(entry.SymbolString);
        }
        // The fixed seed repeats the same 300 readings on each run, so a failure can be
        // reproduced. The three ids are drawn independently, so a reading may hold the same card
        // twice.
        var random = new Random(3);
        for (var reading = 0; reading < 300; reading++)
        {
            var text = data.GetTodayFortune(random.Next(48), random.Next(48), random.Next(48), random.Next);
            Assert.DoesNotContain("{", text);
            Assert.DoesNotContain("..", text);
            Assert.DoesNotContain(".,", text);
            // Each card's sentence is finished, so no particle of a pattern hangs on its full stop.
            Assert.DoesNotMatch(@"\.[이가을로에과]", text);
        }
    }
}
