/*
 * Plays lottery cards and prize boxes by pressing and tapping as a player would, and checks when
 * the prize reaches the balance. Cards opened in the bag carry new balances and book them on
 * scratching, whereas elsewhere the caller has to call SetAssetInfo. The half second runs let
 * popups and animations finish between inputs.
 */
namespace Zedaz.Client.Tests;

public sealed class LotteryTests : ConnectedTest
{
    /// <summary>
    /// 777 matches no prize, so finding it as the balance proves that the answer's figure was taken
    /// over and not the prize added up.
    /// </summary>
    static JsonDictionary NewBalances => Json.Deserialize("""{"simple_asset_info": {"cur_money": 777}}""")!;

    [Theory]
    [InlineData("1등#5만냥#", true)]
    [InlineData("5만냥", false)]
    public void A_card_stays_until_it_is_scratched_and_only_then_books_its_prize(string prize, bool isFirstPrize)
    {
        Scenes.Substitute("MyBag", () => Kit.Layer(Kit.PopupLayer()));
        Go(Move.MyBag);
        var card = (LotteryPopup)LotteryPopupList.Instance.OpenLotteryPopup(
            Lottery.LOTTERY_TYPE.GOLD, "1억<br>냥", prize, false, NewBalances)!;
        Run(0.5f);
        // Before scratching, back must neither close the card nor book anything.
        PressBack();
        Run(0.5f);
        Assert.Equal((true, 0), (PopupManager.hasPopup, GameData.assetInfo.currMoney));

        Click(card.Node.FindDeep("Foil")!);
        Run(0.5f);
        // 5만 is 5 × 10,000. The text before the first # marks the first prize and is kept out of
        // the amount.
        Assert.Equal((777, 50_000, isFirstPrize), (GameData.assetInfo.currMoney, card.reward, card.isMaxWinner));
        // Assert.Subset takes the larger set first: the screen's texts must contain both of these,
        // the top prize without its line break tag.
        Assert.Subset(Texts().ToHashSet(), new HashSet<string> { "최대 1억냥", "5만냥" });
        PressBack();
        Run(0.5f);
        Assert.False(PopupManager.hasPopup);
    }

    [Fact]
    public void Outside_the_bag_the_caller_books_the_prize()
    {
        var card = (LotteryCommon)LotteryPopupList.Instance.OpenPopup(UnlimitLotteryType.UnlimitLotteryPopup, "100만냥", "35만냥")!;
        Run(0.5f);
        Click(card.Node.FindDeep("Foil")!);
        Run(0.5f);
        Assert.Equal(0, GameData.assetInfo.currMoney);
        // The prize text is turned into 350,000 and added to a balance of 0.
        card.SetAssetInfo();
        Assert.Equal(350_000, GameData.assetInfo.currMoney);
    }

    [Fact]
    public void A_box_opens_at_a_tap_and_its_prize_leads_on()
    {
        Scenes.Substitute("MyInfo", () => Kit.Layer(Kit.PopupLayer()));
        var box = LotteryPopupList.Instance.OpenRandomProfilePopup("도리", newEffect: true, assetValue: null)!;
        Run(0.5f);
        Assert.False(IsShown("도리"));
        Click(box.Node.FindDeep("Box")!);
        Run(1);
        // The first tap reveals the prize, the second, on the prize itself, leads to the profile
        // inventory.
        Assert.True(IsShown("도리"));
        Click(box.Node.FindDeep("Prize")!);
        Run(1);
        Assert.Equal(Move.MyInfoInventoryProfile, Navigator.GetCurrentSceneType());
    }
}
