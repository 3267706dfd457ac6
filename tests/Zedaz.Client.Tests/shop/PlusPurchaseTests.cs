/*
 * Runs CheckPlus against the plus products a player already holds and checks both its verdict and
 * the notice shown on refusal.
 */
namespace Zedaz.Client.Tests;

/// <summary>A plus product is one of a kind: one is refused with a notice while the player holds another of its kind.</summary>
public sealed class PlusPurchaseTests : PopupTest
{
    [Theory]
    [InlineData("super_moneyplus", "diaplus_30", true, "")]
    [InlineData("super_moneyplus", "moneyplus_30", false, "머니플러스 상품은 머니플러스와 슈퍼머니")]
    [InlineData("super_moneyplus", "moneyplus_30,diaplus_30", false, "플러스 상품은 각 상품별로 1개의 상품만")]
    [InlineData("super_diaplus", "moneyplus_30,diaplus_30", false, "플러스 상품은 각 상품별로 1개의 상품만")]
    [InlineData("super_diaplus", "diaplus_30", false, "다이아플러스 상품은 다이아플러스와 슈퍼다이아")]
    [InlineData("holidayplus_7", "holidayplus_3", false, "주말패스 상품은 1개의 상품만")]
    [InlineData("holidayplus_7", "diaplus_30", true, "")]
    public void A_plus_product_is_refused_while_one_of_its_kind_is_held(string code, string held, bool passes, string told)
    {
        // The held codes are separated by commas, each stored with twenty days left. When products
        // of both kinds are held, the general notice takes the place of the one for a single kind.
        foreach (var entry in held.Split(','))
            GameData.userInfo.periodEffInfo[entry] = new JsonDictionary { ["eff_code"] = entry, ["remain_day"] = 20L };
        var purchase = new PurchaseDia(null, eBUY_PAGE.SHOP_DIA, 100, "1", "주말패스", "", code, "", "", eDETAIL_TYPE.NONE, "");

        Assert.Equal(passes, purchase.CheckPlus(code));
        // The notice needs a frame to appear on screen before its text can be looked for.
        Step();
        if (!passes)
            Assert.True(IsShown(told));
    }
}
