/*
 * Pins down the rules around buying: which bankbook may be bought over those held, how terms and
 * product names read, what a payment page's result means, and what may be logged. Most tests call
 * a static function with plain values and compare what it returns. Those on bankbooks, the
 * subscription and the plus product first fill GameData, which the code under test reads.
 */
using static Zedaz.Client.Shop.PurchaseManager;
using static Zedaz.Client.Shop.TambloCashManager;

namespace Zedaz.Client.Tests;

public sealed class PurchaseRulesTests : ClientTest
{
    /// <summary>
    /// A book holding 100,000,000,000 blocks a second purchase, while one unit less does not. The
    /// paybook_c codes ask for an autopay status of "Y"; the paybook_o codes pass without one but
    /// still may not be lower than what is held. Two class books held at once give a refusal of
    /// their own, and a code that is no bankbook passes.
    /// </summary>
    [Theory]
    [InlineData("paybook_b_1", "", "paybook_b_1:100000000000", ePAYBOOK_BUY_CHECK.CANT_REMAINMONEY)]
    [InlineData("paybook_b_1", "", "paybook_b_1:99999999999", ePAYBOOK_BUY_CHECK.CAN)]
    [InlineData("paybook_c_g_5", "", "", ePAYBOOK_BUY_CHECK.CANT_AUTOPAY)]
    [InlineData("paybook_c_g_5", "H", "", ePAYBOOK_BUY_CHECK.CANT_CANCEL_AUTOPAY)]
    [InlineData("paybook_c_g_5", "Y", "paybook_c_g_5:0", ePAYBOOK_BUY_CHECK.CANT_SAME)]
    [InlineData("paybook_c_g_5", "Y", "paybook_c_s_2:0", ePAYBOOK_BUY_CHECK.CAN)]
    [InlineData("paybook_c_g_5", "Y", "paybook_c_r_8:0", ePAYBOOK_BUY_CHECK.CANT_LOWER)]
    [InlineData("paybook_o_s_5", "", "paybook_c_r_8:0", ePAYBOOK_BUY_CHECK.CANT_LOWER)]
    [InlineData("paybook_o_s_5", "", "paybook_c_r_8:0,paybook_o_s_2:0", ePAYBOOK_BUY_CHECK.CANT_MORE_PASS_CLASS_PAYBOOK)]
    [InlineData("paybook_o_g_2", "", "", ePAYBOOK_BUY_CHECK.CAN)]
    [InlineData("diaplus", "", "paybook_c_r_8:0", ePAYBOOK_BUY_CHECK.CAN)]
    public void A_bankbook_may_be_bought_only_over_what_is_held(string code, string autopay, string held, ePAYBOOK_BUY_CHECK expected)
    {
        GameData.userInfo.pcAutopayStatus = autopay;
        // Each entry reads code:money, and entries are separated by commas. An empty text leaves
        // no entries, so nothing is held.
        foreach (var entry in held.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':')))
            GameData.userInfo.periodEffInfo[entry[0]] = new JsonDictionary { ["eff_code"] = entry[0], ["eff_value"] = long.Parse(entry[1]) };

        Assert.Equal(expected, CanBuyThisPaybook(code));
    }

    [Theory]
    [InlineData("12일 3시간", 12)]
    [InlineData("7일", 7)]
    [InlineData("", 30)]
    [InlineData("곧 만료", 30)]
    public void A_subscription_keeps_its_days_when_the_safe_box_term_cannot_be_read(string term, int days)
    {
        // The 30 is what must survive. Only a term that gives a number of days replaces it, and
        // the hours in "12일 3시간" are dropped.
        GameData.userInfo.classRemainDate = 30;
        GameData.assetInfo.safeBoxRemainDate = term;

        ApplyClassDaysFromSafeBox();

        Assert.Equal(days, GameData.userInfo.classRemainDate);
    }

    /// <summary>
    /// The particle depends on the last sound of the name: 플러스 ends in a vowel and takes 가, while
    /// 30일 ends in a consonant and takes 이.
    /// </summary>
    [Theory]
    [InlineData("다이아 플러스", "다이아 플러스가 <color=#C50000>오늘</color> 만료됩니다.")]
    [InlineData("다이아 플러스 30일", "다이아 플러스 30일이 <color=#C50000>오늘</color> 만료됩니다.")]
    public void A_plus_that_ends_today_is_named_with_the_particle_that_fits_it(string name, string told)
    {
        GameData.userInfo.periodEffInfo["diaplus"] = new JsonDictionary { ["remain_day"] = 0L, ["renew_recommend_day"] = 5L };
        Assert.Equal(told, PlusTerms.DetailTexts("", name, "diaplus", _ => true)[3]);
    }

    /// <summary>
    /// There must be exactly two parts around the bar, neither of them empty; otherwise the result
    /// is null.
    /// </summary>
    [Theory]
    [InlineData("LOCAL.1|pay1", true)]
    [InlineData("LOCAL.1", false)]
    [InlineData("|pay1", false)]
    [InlineData("LOCAL.1|", false)]
    [InlineData("a|b|c", false)]
    public void A_web_page_finishes_a_purchase_only_with_both_of_its_ids(string text, bool finishes) =>
        Assert.Equal(finishes, WebViewIds(text) is not null);

    [Fact]
    public void An_unfinished_purchase_is_logged_without_its_token_or_payload()
    {
        var entry = Json.Deserialize("""
            {"response_code": 0, "value": {"pay_id": "p1", "order_id": "o1", "product_id": "zedaz.goods.602",
             "purchase_token": "tok-secret", "developer_payload": "load-secret"}}
            """)!;

        // The goods code has to stay in the log text so that the purchase can be traced, while the
        // token and the payload must not appear in it.
        var logged = new PurchaseEffectuateOnly(null!, entry).ToString();

        Assert.Contains("zedaz.goods.602", logged);
        Assert.DoesNotContain("tok-secret", logged);
        Assert.DoesNotContain("load-secret", logged);
    }

    [Fact]
    public void The_charge_popup_offers_its_first_pack_and_those_that_cover_the_shortfall()
    {
        // The shortfall is 50. The pack of 30 stays because it comes first, 100 covers the gap,
        // and 40 is left out, with the order of the rows kept. A negative shortfall is covered by
        // each pack, so all three remain.
        var rows = new[] { 30L, 100, 40 }.Select(diamonds => new JsonDictionary { ["reward_dia"] = diamonds });

        var offered = DiaChargePopup.RowsToOffer(rows, shortfall: 50).Select(row => row.GetLong("reward_dia"));

        Assert.Equal([30L, 100], offered);
        Assert.Equal(3, DiaChargePopup.RowsToOffer(rows, shortfall: -5).Count());
    }

    /// <summary>
    /// "7" matters because Enum parsing accepts bare numbers; it has to give the plain frame and
    /// not an undefined value.
    /// </summary>
    [Theory]
    [InlineData("OUTLINE", eDESIGN_TYPE.OUTLINE)]
    [InlineData("IMAGE", eDESIGN_TYPE.IMAGE)]
    [InlineData("", eDESIGN_TYPE.NORMAL)]
    [InlineData("SPARKLE", eDESIGN_TYPE.NORMAL)]
    [InlineData("7", eDESIGN_TYPE.NORMAL)]
    public void A_profile_preview_without_a_known_design_shows_the_plain_frame(string name, eDESIGN_TYPE design) =>
        Assert.Equal(design, DetailViewProfileUIPopup.DesignOf(name));

    /// <summary>
    /// The word alone does not settle it: the same ending under another scheme fails, and
    /// progresspurchasenow counts as paid only when pay_type comes along with pay_cdl. The purchase
    /// page's own address is read as a cancellation, while text that is no address at all is a
    /// failure.
    /// </summary>
    [Theory]
    [InlineData("confirmCharge", PageResult.ChargeConfirmed)]
    [InlineData("regularPurchase", PageResult.Registered)]
    [InlineData("cancelCharge", PageResult.Cancelled)]
    [InlineData("http://127.0.0.1:5000/cash/buy?goods=1401", PageResult.Cancelled)]
    [InlineData("not an address", PageResult.Failed)]
    [InlineData("", PageResult.Failed)]
    [InlineData("hjxzkw://progresspurchase", PageResult.Charged)]
    [InlineData("hjxzkw://progresspurchasenow?pay_cdl=a1&pay_type=CARD", PageResult.PaidNow)]
    [InlineData("hjxzkw://progresspurchasenow?pay_cdl=a1", PageResult.Failed)]
    [InlineData("hjxzkw://progresspurchasenow", PageResult.Failed)]
    [InlineData("hjxzkw://elsewhere", PageResult.Failed)]
    [InlineData("ftp://example/progresspurchase", PageResult.Failed)]
    public void A_payment_page_is_read_by_the_word_it_ends_on(string result, PageResult expected) =>
        Assert.Equal(expected, ReadResult(result, out _));
}
