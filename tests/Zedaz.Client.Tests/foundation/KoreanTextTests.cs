/*
 * Checks the Korean wording helpers: money written in and read from units of ten thousand, lengths
 * of time, particles that depend on the preceding sound, and lunar dates. Each theory pairs an
 * input with its exact text, so spacing, sign and cut-off points are all fixed here.
 */
namespace Zedaz.Client.Tests;

public sealed class KoreanTextTests : ClientTest
{
    /// <summary>
    /// The group count starts at the highest unit, and groups of zero are counted though not
    /// written. 100,002,345 with two groups covers 1억 and an empty 만, so 2345 is cut. long.MinValue
    /// is included because its positive counterpart does not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, MONEY_TYPE.GOLD, "0냥")]
    [InlineData(12_345, 1, true, MONEY_TYPE.NONE, "1만")]
    [InlineData(100_002_345, 2, true, MONEY_TYPE.COUNT, "1억개")]
    [InlineData(1_000_000_000_005, 4, true, MONEY_TYPE.NONE, "1조 5")]
    [InlineData(-123_456_789, 2, false, MONEY_TYPE.GOLD, "-1억2345만냥")]
    [InlineData(long.MinValue, 5, true, MONEY_TYPE.NONE, "-922경 3372조 368억 5477만 5808")]
    [InlineData(-5, 0, true, MONEY_TYPE.NONE, "-0")]
    public void Money_is_written_in_groups_of_four(long money, int groups, bool space, MONEY_TYPE type, string text) =>
        Assert.Equal(text, DivMoney.GetDivMoneyString(money, groups, space, type));

    /// <summary>
    /// Larger units are dropped, not carried: 3726 seconds is 1 hour, 2 minutes and 6 seconds, but
    /// the minute form shows only "2분 6초". Hours do not roll over into days.
    /// </summary>
    [Theory]
    [InlineData(0, "0초", "0분 0초", "0시간 0분")]
    [InlineData(45, "45초", "0분 45초", "0시간 0분")]
    [InlineData(599, "599초", "9분 59초", "0시간 9분")]
    [InlineData(3726, "3726초", "2분 6초", "1시간 2분")]
    [InlineData(90_060, "90060초", "1분 0초", "25시간 1분")]
    public void Lengths_of_time_are_written_in_korean_units(int seconds, string inSeconds, string minutesAndSeconds, string hoursAndMinutes)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal(
            (inSeconds, minutesAndSeconds, hoursAndMinutes),
            (KoreanDurations.Seconds(seconds), KoreanDurations.MinutesAndSeconds(span), KoreanDurations.HoursAndMinutes(span)));
    }

    /// <summary>
    /// Digits without a unit word add nothing, so 6789냥 and a plain 5000 are ignored. Units have to
    /// run from large to small: "5만 1억" reads as 51억.
    /// </summary>
    [Theory]
    [InlineData("2조 3000억 500만", 2_300_005_000_000)]
    [InlineData("최대 1,000만 6789냥", 10_000_000)]
    [InlineData("5만 1억", 5_100_000_000)]
    [InlineData("5000", 0)]
    public void Money_is_read_back_by_its_unit_words(string text, long money) => Assert.Equal(money, DivMoney.GetMoneyInt(text));

    /// <summary>
    /// -123,459,999 is -1억 2345만 9999; two groups leave -12,345, where rounding would give -12,346.
    /// </summary>
    [Fact]
    public void Leading_groups_are_cut_and_not_rounded() => Assert.Equal(-12_345, DivMoney.GetDivMoney(-123_459_999, 2));

    /// <summary>
    /// A final consonant takes 을, 은 and 으로, a vowel takes 를, 는 and 로, and 서울 takes 로 because it
    /// ends in ㄹ. Brackets that hold no particle, such as (주), stay, and so does a mark that ends
    /// the text.
    /// </summary>
    [Theory]
    [InlineData("코인(를) 3개(을) 받음", "코인을 3개를 받음")]
    [InlineData("집(로), 서울(으로), 학교(으로).", "집으로, 서울로, 학교로.")]
    [InlineData("(주)회사(은) ABC(을) a(b)c (", "(주)회사는 ABC를 a(b)c (")]
    [InlineData("사과(을)", "사과(을)")]
    public void Particles_fit_the_word_before_them(string marked, string text) => Assert.Equal(text, KoreanJosa.Josa(marked));

    /// <summary>
    /// The text holds the solar date, the lunar date, 평 or 윤 for a common or leap month, and the
    /// cycle names. The leap month row has only two names, those of the year and the day.
    /// </summary>
    [Theory]
    [InlineData(2024, 2, 10, "20240210/20240101/평/갑진병인갑진")]
    [InlineData(2000, 1, 1, "20000101/19991125/평/기묘병자무오")]
    [InlineData(2023, 3, 22, "20230322/20230201/윤/계묘기묘")]
    [InlineData(2023, 9, 29, "20230929/20230815/평/계묘신유경인")]
    public void Solar_dates_have_their_lunar_date_and_cycle_names(int year, int month, int day, string text)
    {
        Assert.True(LunarYear.ToLunarYear(new DateTime(year, month, day), out var lunar));
        Assert.Equal(text, lunar.ToString());
    }

    [Fact]
    public void A_date_beyond_the_tables_has_no_lunar_date() => Assert.False(LunarYear.ToLunarYear(new DateTime(2100, 1, 1), out _));
}
