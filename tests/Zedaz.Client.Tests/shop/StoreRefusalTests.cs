namespace Zedaz.Client.Tests;

/// <summary>What the player reads when the store refuses a purchase.</summary>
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

        Assert.True(IsShown("Code : 10"));
        Assert.False(IsShown($"Code : {code}"));
        Assert.True(message == "" || IsShown(message));
        Assert.Equal(long.Parse(code), (long)purchase.lastResult);
    }
}
