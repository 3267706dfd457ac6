/*
 * Drives the purchase objects by hand, handing one a refusal or pressing its confirm button in
 * code, and then reads the text on the screen. Each test connects first and takes a step before it
 * looks, so that the popup is there to be read.
 */
namespace Zedaz.Client.Tests;

/// <summary>What the player reads when the store refuses a purchase, or when it is done.</summary>
public sealed class StoreRefusalTests : PopupTest
{
    [Theory]
    [InlineData("20001", "일시적으로 구매가 중지된 상품입니다.")]
    [InlineData("20013", "결제 검증에 실패했습니다.")]
    [InlineData("20010", "")]
    [InlineData("20004", "")]
    public void Every_code_of_the_store_shows_the_same_code_line(string code, string message)
    {
        Connect();
        var purchase = new PurchaseDia(null, eBUY_PAGE.SHOP_DIA, 100, "1", "다이아 100개", "", "", "", "", eDETAIL_TYPE.NONE, "");

        purchase.FailedMarketPurchase(new JsonDictionary
        {
            ["response_code"] = 400L,
            ["value"] = new JsonDictionary { ["result_code"] = code },
        });
        Step();

        // The line on the screen reads 10 for each of these refusals, while the store's own code
        // is kept in lastResult.
        Assert.True(IsShown("Code : 10"));
        Assert.False(IsShown($"Code : {code}"));
        // An empty message in a row means that no wording is checked for that code.
        Assert.True(message == "" || IsShown(message));
        Assert.Equal(long.Parse(code), (long)purchase.lastResult);
    }

    /// <summary>
    /// A kind that ends in a vowel, such as "구매", takes "가"; "신청" ends in a consonant and takes
    /// "이".
    /// </summary>
    [Theory]
    [InlineData("구매", "실버 클래스", "실버 클래스 구매가 완료되었습니다.")]
    [InlineData("정기결제", "골드 클래스", "골드 클래스 정기결제가 완료되었습니다.")]
    [InlineData("결제 신청", "골드 클래스", "골드 클래스 결제 신청이 완료되었습니다.")]
    public void A_completed_purchase_is_told_with_the_particle_that_fits_its_kind(string kind, string name, string told)
    {
        Connect();
        PurchasePopupListAfter.Instance.OpenPopup<Popup>(PurchasePopupListAfter.PURCHASE_AFTER_POPUP.PURCHASE_REGULAR_COMPLETE)!
            .SetPopup(null, kind, name, "");
        Step();
        Assert.True(IsShown(told), string.Join('|', Texts()));
    }

    // A class pass is measured against the limit that comes with the class, which then stands in for the player's own; a pass
    // whose goods carry no limit, against the player's own.
    [Theory]
    [InlineData(99_999_000_000L, 200_000_000_000L, false)]
    [InlineData(199_998_000_000L, 200_000_000_000L, true)]
    [InlineData(2_100_000_000L, 0L, false)]
    [InlineData(99_999_000_000L, 0L, true)]
    public void A_class_pass_warns_of_the_money_limit_only_when_it_would_pass_it(long held, long classLimit, bool warns)
    {
        // The player's own limit is 100,000,000,000 and the pass adds 3,000,000. Holding
        // 99,999,000,000 gives 100,002,000,000, which passes that limit but not a class limit of
        // 200,000,000,000.
        Connect();
        (GameData.assetInfo.currMoney, GameData.assetInfo.safeBoxMoney, GameData.assetInfo.limitMoney) = (held, 0, 100_000_000_000);
        GameData.assetInfo.diaCnt = 1_000;
        var pass = new PurchaseClass(null, eBUY_PAGE.SHOP_CLASS, "701", "실버 클래스", 300, "", 3_000_000, 0, eCLASS_TYPE.SILVER,
            classLimit, isRegular: false, "");

        pass.OnConfirmPopup(POPUP_BUTTON_TYPE.BUY, null!);
        Step();

        Assert.Equal(warns, IsShown("구매하시면 보유 한도를 넘게 됩니다."));
    }
}
