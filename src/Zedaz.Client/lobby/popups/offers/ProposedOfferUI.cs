/*
 * Fills the built layout from a ProposedOfferContext and counts the offer's time down once a
 * second. SetUI may be called again for another offer: it begins with Clear, which stops the
 * running countdown and hides the goods and both clocks. When the time runs out, the callback
 * given to SetTimerEndCallBack is invoked, and the owner decides what happens then.
 */
using System.Globalization;

namespace Zedaz.Client.Lobby;

/// <summary>Shows a proposed offer and counts its time down.</summary>
public sealed partial class ProposedOfferUI : Component
{
    const int LastChanceSeconds = 120;
    const int MostGoodsBesidePicture = 2;

    Action? timerEndCallback;
    Routine? countdown;

    public void SetTimerEndCallBack(Action callback) => timerEndCallback = callback;

    public void SetUI(ProposedOfferContext offer)
    {
        Clear();
        if (offer.BgColor != "")
            bg.Color = FunctionUtil.ToColor(offer.BgColor);
        ShowTitle(offer.OfferName);
        ShowMoney(offer.GoodsDescription, offer.RewardMoney);
        // Three or more goods need the main picture's room.
        mainPicture.Node.SetActive(offer.PackageGoodsInfoList.Count <= MostGoodsBesidePicture);
        mainPicture.Show(offer.VisualImgUrl);
        foreach (var (slot, goods) in packageGoodsItemList.Zip(offer.PackageGoodsInfoList))
        {
            slot.rootObj.SetActive(true);
            slot.picture.Show(goods.ProposedOfferImgUrl);
            slot.goodsNameText.Text = FunctionUtil.ToRichText(goods.GoodsName).Replace("<br>", "\n");
        }
        priceText.Text = $"<color=#00ffea>{Prices.Won(offer.ProposedStoreGoodsInfo.price)}</color>에 구매";
        // Starts from the seconds left at this moment, so time spent before the view opened is
        // already gone.
        countdown = StartRoutine(CountDown(offer.RemainTime.engineTime.GetSecondsFromNow()));
    }

    public void Clear()
    {
        countdown?.Stop();
        foreach (var part in packageGoodsItemList.Select(slot => slot.rootObj).Concat([remainTimeObj, limitRemainTimeObj]))
            part.SetActive(false);
        ShowMoney("", 0);
    }

    void ShowTitle(string name)
    {
        defaultTitle.SetActive(name == "");
        titleText.Node.SetActive(name != "");
        // Visibility is settled first, because GetColor receives the name by reference and may
        // change it.
        var color = FunctionUtil.GetColor(ref name);
        titleText.Text = name;
        titleText.Gradient = color == "" ? null : [FunctionUtil.ToColor(color), Color.White];
    }

    void ShowMoney(string usual, long reward)
    {
        // Plain digits count as an amount: "10000" with a reward of 15000 shows the old amount and
        // a bonus of 5000. Anything else, even "10,000", is shown as it stands, without a bonus.
        var isAmount = long.TryParse(usual, CultureInfo.InvariantCulture, out var amount);
        originMoneyObj.SetActive(usual != "");
        originMoney.Text = isAmount ? DivMoney.GetDivMoneyString(amount) : usual;
        bonusMoneyObj.SetActive(isAmount && reward > amount);
        bonusMoneyText.Text = $"+ {DivMoney.GetDivMoneyString(reward - amount)}";
        rewardMoney.Text = DivMoney.GetDivMoneyString(reward);
    }

    IEnumerable<Wait> CountDown(float seconds)
    {
        for (; seconds > 0; seconds--)
        {
            var left = TimeSpan.FromSeconds(seconds);
            // At 120 seconds the ordinary clock still shows; below that the pulsing one takes
            // over.
            remainTimeObj.SetActive(seconds >= LastChanceSeconds);
            limitRemainTimeObj.SetActive(seconds < LastChanceSeconds);
            // TotalHours keeps whole days in the count, so 90000 seconds read as 25 hours, not 1.
            remainTimeText.Text = left.TotalHours >= 1
                ? $"남은 시간 : {(int)left.TotalHours}시 {KoreanDurations.MinutesAndSeconds(left)}"
                : $"남은 시간 : {KoreanDurations.MinutesAndSeconds(left)}";
            limitRemainTimeText.Text = $"<color=#fcff00>{KoreanDurations.MinutesAndSeconds(left)}</color>뒤면 해당 찬스가 사라져요.";
            yield return Wait.Seconds(1);
        }
        // Reached only when the time runs out, at once if none was left; a countdown stopped by
        // Clear never gets here.
        timerEndCallback?.Invoke();
    }
}
