/*
 * Checks the shared text, address, time and id helpers, mostly by giving an input and comparing
 * the whole result. Some helpers read or write global GameData, so those tests set it first or
 * read it afterwards. The countdown is a routine that writes to a label and needs Run to move on.
 */
namespace Zedaz.Client.Tests;

public sealed class FunctionUtilTests : ClientTest
{
    /// <summary>
    /// The limit counts the masked text: "abcdef" at 5 loses one asterisk, and the long address
    /// keeps "lo***e@" plus 15 characters of its domain to make 22.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 10, "ab***f")]
    [InlineData("abcdef", 5, "ab**f")]
    [InlineData("abc", 1, "ab*")]
    [InlineData("abcdefgh_rto", 20, "abcde***rto")]
    [InlineData("abcdefgh_rto", 6, "ab***o")]
    [InlineData("player@mail.example", 30, "pl***r@mail.example")]
    [InlineData("longplayername@a-very-long-domain.example", 22, "lo***e@a-very-long-dom")]
    public void Ids_are_masked_within_their_limit(string id, int limit, string masked) =>
        Assert.Equal(masked, FunctionUtil.ReplaceAsteriskEMail(id, limit));

    /// <summary>
    /// Six hex digits gain FF as full opacity. Text that opens with a bracketed word that is no
    /// colour is left whole, later tags included.
    /// </summary>
    [Theory]
    [InlineData("[FF0000]a[-] [00FF00]b", "<color=#FF0000FF>a</color> <color=#00FF00FF>b")]
    [InlineData("[FF0000]a", "<color=#FF0000FF>a</color>")]
    [InlineData("[공지] [FF0000]a", "[공지] [FF0000]a")]
    public void The_servers_colour_tags_become_rich_text(string text, string rich) => Assert.Equal(rich, FunctionUtil.ToRichText(text));

    [Fact]
    public void Cutting_never_splits_a_character()
    {
        // The emoji takes two UTF-16 units, so a cut at 3 would fall inside it; the whole emoji is
        // dropped instead.
        Assert.Equal("가나...", FunctionUtil.UnicodeSafeCut("가나😀다", 3));
        // Start 1 lies in the middle of the emoji, so its second half is skipped and only the next
        // character remains.
        Assert.Equal("다", FunctionUtil.UnicodeSafeSubstring("😀다라", 1, 2));
        Assert.Equal("가○", FunctionUtil.ReplaceEmojiString("가😀"));
    }

    [Fact]
    public void An_event_address_encodes_its_values()
    {
        (GameData.userInfo.gsn, GameData.userInfo.usn) = (5, -1);
        (GameData.userInfo.userGroupSRL, GameData.userInfo.hci) = ("a&b", "x+y=");

        // The values are escaped, so the "&" in the group id and in the hash cannot start new
        // parameters. A usn of -1 is sent blank.
        Assert.Equal(
            "http://h/p?member_srl=a%26b&gsn=5&ssn=154&game_info_srl=1&hash=%26gsn%3D6&time=202505141130&store=g&usn=&v=114.1&hci=x%2By%3D",
            FunctionUtil.SetEventUrl("http://h/p?member_srl=", "&gsn=6"));
    }

    [Theory]
    [InlineData(7, eGAME_TYPE.VELOMAR, (eLABEL_TYPE)0)]
    [InlineData(401, eGAME_TYPE.DOZURO, (eLABEL_TYPE)0)]
    [InlineData(30301, eGAME_TYPE.ZEDAZ, eLABEL_TYPE.TNMT)]
    [InlineData(40000, eGAME_TYPE.GOCHEER, eLABEL_TYPE.BETTING_ZEDAZ)]
    public void A_channel_id_tells_its_game(int channel, eGAME_TYPE game, eLABEL_TYPE label)
    {
        FunctionUtil.SetGameAndLabel(channel);
        Assert.Equal((game, label), (GameData.categoryInfo.gameType, GameData.categoryInfo.channelType));
    }

    [Fact]
    public void A_countdown_goes_by_minutes_above_a_day_and_ends_on_time()
    {
        var label = Show(Kit.Text()).Get<Label>()!;
        // 86430 seconds is one day and 30 seconds, shown without seconds. After 31.5 more, 86398.5
        // remain and round up to 23:59:59.
        var routine = label.StartRoutine(FunctionUtil.SetTimerTextCallBack("86430", label, isRemain: true));
        Assert.Equal("1일 00:00", label.Text);
        Run(31.5f);
        Assert.Equal("23:59:59", label.Text);
        // Stops the first countdown before the second starts, as both write to the same label.
        routine.Stop();

        var ended = false;
        label.StartRoutine(FunctionUtil.SetTimerTextCallBack("20250101000100", label, false, "20250101000000", () => ended = true));
        Run(59.9f);
        // With 0.1 seconds left the label still shows one second, so zero appears only when the
        // end action runs.
        Assert.Equal(("00:00:01", false), (label.Text, ended));
        Run(0.2f);
        Assert.Equal(("00:00:00", true), (label.Text, ended));
    }

    [Fact]
    public void An_id_has_fifty_characters_and_ends_in_its_checksum()
    {
        var id = ZKWGUID.NewZkwGuid(eZKW_GUID_TAG.AN);

        Assert.Matches("^0AN[0-9A-Za-z_-]{45}[0-9A-F]{2}$", id);
        // The checksum is the sum of the first 48 character codes modulo 256, written as two hex
        // digits.
        Assert.Equal(id[..48].Sum(character => character) % 256, Convert.ToInt32(id[48..], 16));
        Assert.NotEqual(id, ZKWGUID.NewZkwGuid(eZKW_GUID_TAG.AN));
        // Three zero bytes give "0000" and three FF bytes give "____", so this alphabet starts at
        // "0" and ends at "_", unlike standard Base64.
        Assert.Equal("0000____", ZKWBase64.ConvertHexStringToBase64String("000000FFFFFF"));
    }

    /// <summary>
    /// The first address becomes its path without the query, the next two map to fixed codes, and a
    /// plain word has none.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8470/velomar/self-care?backkey=no", "velomar/self-care")]
    [InlineData("https://other.example/event/2021/attend.html?a=1", "SM_ZIZU_ATTEND")]
    [InlineData("cpa://quiz", "SM_ZIZU_QUIZ")]
    [InlineData("word", null)]
    public void A_page_is_known_by_its_code(string url, string? code) => Assert.Equal(code, ZKWWebHash.GetHashCode(url));
}
