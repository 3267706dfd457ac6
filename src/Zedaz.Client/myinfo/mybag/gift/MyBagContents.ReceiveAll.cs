/*
 * Claims the waiting marble or clover gifts with a single request. A press first checks the limit
 * against the sum of those gifts, then the request leaves its type in receiveALLType, which the
 * answer's handler reads to choose the balance and the popup. The amount shown is the balance
 * after the answer less the balance before it, and answering that popup fetches the gift list
 * again.
 */
using static Zedaz.Client.Connection.Global;

namespace Zedaz.Client.MyInfo;

// Receiving every marble gift, or every clover gift, at once.
public sealed partial class MyBagContents
{
    public void OBB_OnClickBtnTakeMarble() => TakeAll(eZKW_UI_REWARDTYPE.MARBLE);

    public void OBB_OnClickBtnTakeClover() => TakeAll(eZKW_UI_REWARDTYPE.CLOVER);

    /// <summary>
    /// It is all or nothing: with 90 marbles, a limit of 100 and two gifts of 6, the sum is 102, so
    /// the popup opens and nothing is requested.
    /// </summary>
    void TakeAll(eZKW_UI_REWARDTYPE type)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (GiftLimits.ExceededByAll(type, Data.GiftData.GiftInfoList) is { } asset)
        {
            myBagBoxScene.myBagBoxPopup.OpenBasicPopup(MYBAG_POPUP_ID.GiftBoxAssetLimit, null, asset);
            return;
        }
        if (WJTHandle.IsConnected)
            RequestReceiveALL(type);
    }

    public void RequestReceiveALL(eZKW_UI_REWARDTYPE type)
    {
        // The callback receives only an address and a text, so the type has to be remembered here.
        receiveALLType = type;
        var code = type == eZKW_UI_REWARDTYPE.MARBLE ? "marble" : "clover";
        myBagBoxScene.wjtHandle.ReqWebAPI("content/api/giftbox/receive_all", new() { ["eff_code"] = code }, OnRecvMessageGiftBoxRecvs);
    }

    void OnRecvMessageGiftBoxRecvs(string address, string text)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, "GIFTALL001");
        var isMarble = receiveALLType == eZKW_UI_REWARDTYPE.MARBLE;
        // Failure is handled before the key is looked at, and leaves the balances and the list as
        // they were.
        if (answer.GetCodeOrDefault(KEY_RESULT) != 1)
        {
            // A failed clover receive-all tells the player as the marbles' does, rather than nothing at all.
            myBagBoxScene.myBagBoxPopup.OpenBasicPopup(isMarble ? MYBAG_POPUP_ID.MarbleAllRecvStop : MYBAG_POPUP_ID.CloverAllRecvStop,
                MyBagPopup.OnMarbleAllRecvPopupStopClick);
            return;
        }
        GlobalPopup.AssertToChannel(answer.HasKey(KEY_KEY), "GIFTALL002");
        if (answer.GetText(KEY_KEY) != "RES_GIFT_RECVS")
            return;
        var value = answer.GetDictionaryOrDefault(KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "GIFTALL003");
        var received = value.GetDictionaryOrDefault("gift_recvs");
        GlobalPopup.AssertToChannel(received is not null, "GIFTALL004");
        GlobalPopup.AssertToChannel(received.GetLongOrDefault("total_cnt") != 0, "GIFTALL005");

        var owned = GameData.assetInfo;
        // Must be read before the parsing below overwrites it: 1,200 before and 1,500 after gives
        // a gain of "300".
        var before = isMarble ? owned.marbleCnt : owned.cloverPoint;
        owned.ParsingSimpleAsetInfo(value);
        owned.ParsingTambloCashInfo(value);
        OutGameTop.Instance?.setSimpleAssetInfo();
        var gained = getRecvAllCount((isMarble ? owned.marbleCnt : owned.cloverPoint) - before);
        myBagBoxScene.myBagBoxPopup.OpenBasicPopup(isMarble ? MYBAG_POPUP_ID.MarbleAllRecvDone : MYBAG_POPUP_ID.CloverAllRecvDone,
            (_, _) =>
            {
                // The scene is looked up when the popup is answered, not when it is opened.
                GlobalPopup.AssertToChannel(MyBagScene.Instance.IsAlive(), "");
                MyBagScene.Instance.ReqGiftList();
                return true;
            },
            gained);
    }

    /// <summary>
    /// The invariant culture fixes the separator whatever the device's language: 12500 becomes
    /// "12,500".
    /// </summary>
    static string getRecvAllCount(long count) => count.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
}
