/*
 * Turns a press of a bankbook button into a request, a decision and a move or popup. StartProcess
 * sends the request, OnRecvPaybookData checks the answer and stores its details, Decide picks the
 * result from the held bankbooks and their money, and OpenPaybookPopup carries it out for the
 * scene that is current by then. Decide also saves which bankbook to show, which PaybookPopup
 * reads when it starts.
 */
namespace Zedaz.Client.Shop;

/// <summary>
/// Fetches the bankbooks and decides what a press of a bankbook button leads to: the bankbook, the store, or the notice
/// that the class bankbook is empty. Nobody holds it while its request is out, so it keeps itself until the answer.
/// </summary>
public sealed class PaybookPreProcess
{
    public const string PAYBOOK_API_URL = "content/api/user/paybook_info";

    /// <summary>
    /// An entry leaves when its answer arrives; a process reset drops whatever is still there.
    /// </summary>
    static readonly HashSet<PaybookPreProcess> Waiting = [];

    readonly WJTHandle wjtHandle;
    ePAYBOOK_CALL_TYPE callType;

    /// <summary>Its request belongs to the scene it was made in, and goes with it.</summary>
    public PaybookPreProcess() => wjtHandle = new(WJTSceneBase.Instance ?? throw new InvalidOperationException("No scene is running."));

    static Definition.AssetInfo Owned => GameData.assetInfo;

    static Move Current => MavuSceneManager.Instance.GetCurrentSceneType();

    /// <summary>
    /// Being a static constructor, it registers the reset just once, before the first instance is
    /// made.
    /// </summary>
    static PaybookPreProcess() => ProcessState.OnReset(Waiting.Clear);

    public void StartProcess(ePAYBOOK_CALL_TYPE type)
    {
        // Kept in a field because the answer handler receives only the address and the response.
        callType = type;
        // Added before the request goes out, so that the answer, however early, finds the entry to
        // remove.
        Waiting.Add(this);
        wjtHandle.ReqWebAPI(PAYBOOK_API_URL, [], OnRecvPaybookData);
    }

    void OnRecvPaybookData(string url, string response)
    {
        // Comes before the checks, so that a refused answer releases the object as well.
        Waiting.Remove(this);
        var answer = Json.Deserialize(response);
        var value = answer?.GetDictionaryOrDefault(Global.KEY_VALUE);
        var info = value?.GetDictionaryOrDefault("paybook_info");
        // The first failing check gives the code. A missing paybook_info yields null, which is not
        // 1, 2 or 3, so it shares PB005 with an unknown result code.
        var code = answer is null ? "PB001"
            : answer.GetCodeOrDefault(Global.KEY_RESULT) != 1 ? "PB002"
            : value is null ? "PB003"
            : info?.GetCodeOrDefault("result_code") is not (1 or 2 or 3) ? "PB005"
            : null;
        if (code is not null)
        {
            PaybookUtil.PaybookAssert(false, code);
            return;
        }
        // Decide gets no part of the answer as an argument and works on stored state, so the
        // details must be parsed before it is called.
        PaybookUtil.ParsePaybookDetailData(info!);
        OpenPaybookPopup(Decide(callType));
    }

    /// <summary>What a press leads to, remembering which bankbook to show first.</summary>
    public static ePAYBOOK_EFFECT_RESULT Decide(ePAYBOOK_CALL_TYPE callType)
    {
        // A bankbook can be held and still be empty, so the effect and the money are looked at
        // separately.
        var (normal, classBook) = (PaybookUtil.CheckPaybookEffect(ePAYBOOK_TYPE.NORMAL), PaybookUtil.CheckPaybookEffect(ePAYBOOK_TYPE.CLASS));
        var (normalMoney, classMoney) = (Owned.normalPaybookMoney > 0, Owned.classPaybookMoney > 0);
        switch (callType)
        {
            // A call for one particular bankbook needs both its effect and money above 0. When
            // either is missing, the saved choice is left alone.
            case ePAYBOOK_CALL_TYPE.NORMAL:
                if (!(normal && normalMoney))
                    return ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM;
                SaveUserDefaultPaybook(false);
                return ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK;
            case ePAYBOOK_CALL_TYPE.CLASS:
                if (!(classBook && classMoney))
                    return ePAYBOOK_EFFECT_RESULT.OPEN_FAIL_CLASS_PAYBOOK;
                SaveUserDefaultPaybook(true);
                return ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK;
        }
        // For the other call types the bankbooks held decide. Holding both matches none of these
        // cases and goes on below.
        switch (normal, classBook)
        {
            case (false, false):
                SaveUserDefaultPaybook(false);
                return ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM;
            case (true, false):
                SaveUserDefaultPaybook(false);
                return normalMoney ? ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK : ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM;
            case (false, true):
                SaveUserDefaultPaybook(true);
                return classMoney ? ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK : ePAYBOOK_EFFECT_RESULT.OPEN_FAIL_CLASS_PAYBOOK;
        }
        // With money in only one bankbook, that one is saved: normal 0 and class 500 save the
        // class. With 300 and 500 the player's last choice stands.
        if (normalMoney != classMoney)
            SaveUserDefaultPaybook(classMoney);
        if (normalMoney || classMoney)
            return ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK;
        // Both are held and both are empty, so the class type alone decides which store is
        // offered.
        return GameData.userInfo.classType != eCLASS_TYPE.NONE ? ePAYBOOK_EFFECT_RESULT.GOTO_STORE_CLASS : ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM;
    }

    static void OpenPaybookPopup(ePAYBOOK_EFFECT_RESULT result)
    {
        // Taken when the answer arrives, not at the press, so a player who has moved on since gets
        // what fits the new scene. In a scene that is neither channel nor bag, only the store
        // results and NONE have an effect.
        var inBag = Current is Move.MyBag or Move.MyBagItem;
        switch (result)
        {
            case ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK when Current == Move.Channel:
                ChannelManualPopupList.Instance?.OpenChannelManualPaybook();
                break;
            case ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM or ePAYBOOK_EFFECT_RESULT.GOTO_STORE_CLASS:
                AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, new Dictionary<string, string>
                {
                    ["which"] = "bank_btn",
                    ["location"] = "lobby",
                    ["cur_dia"] = $"{Owned.diaCnt}",
                    ["cur_safebox"] = $"{Owned.safeBoxMoney}",
                });
                // The class result leads to StoreSpecial, the same place as the class mall guide
                // in PaybookPopupList.
                MavuSceneManager.Instance.MoveTo(result == ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM ? Move.StoreItem : Move.StoreSpecial);
                break;
            case ePAYBOOK_EFFECT_RESULT.OPEN_FAIL_CLASS_PAYBOOK when Current == Move.Channel:
                ChannelManualPopupList.Instance?.OpenChannelManualPaybookClassOpenFail();
                break;
            case ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK when inBag:
                MyBagPopup.Instance?.OpenBasicPopup(MYBAG_POPUP_ID.PaybookPopup, null, "");
                break;
            case ePAYBOOK_EFFECT_RESULT.OPEN_FAIL_CLASS_PAYBOOK when inBag:
                // The scene is checked again when the notice is answered, since the player may
                // have left the bag by then.
                MyBagPopup.Instance?.OpenBasicPopup(MYBAG_POPUP_ID.ClassPaybookOpenFailPopup, (_, _) =>
                {
                    // The item page is shown afresh, with the bankbook's state as the server now tells it.
                    if (Current is Move.MyBag or Move.MyBagItem)
                        MavuSceneManager.Instance.MoveTo(Move.MyBagItem, true);
                    return true;
                }, "");
                break;
            // Decide never returns NONE, so reaching this case means that a result was added or
            // passed in wrongly.
            case ePAYBOOK_EFFECT_RESULT.NONE:
                PaybookUtil.PaybookAssert(false, "PB099");
                break;
        }
    }

    /// <summary>
    /// True stands for the class bankbook. Saved at once, so the choice is in place before the
    /// bankbook opens and reads it.
    /// </summary>
    static void SaveUserDefaultPaybook(bool isClass)
    {
        UserDefault.SetBool(eKEY_BOOL.LAST_PAYBOOK_TYPE, isClass);
        UserDefault.Save();
    }
}
