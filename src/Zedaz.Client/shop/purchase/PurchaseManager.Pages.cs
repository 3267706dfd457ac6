/*
 * Serves purchases started by a web page and decides whether a bankbook may be bought. For the
 * page, the store's answer is passed out and the finishing order comes back as one text with two
 * ids. For bankbooks, CanBuyThisPaybook compares the wanted effect code with the effects held and
 * the automatic payment status, and CheckPaybook turns a refusal into a popup.
 */
using static Zedaz.Client.Portal.QXHandle;
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

// Purchases that a web page asks for, and the check before a bankbook is bought.
public sealed partial class PurchaseManager
{
    /// <summary>
    /// Reaching this amount is already enough to refuse a further paybook_b.
    /// </summary>
    const long BankbookMoneyLimit = 100_000_000_000;

    /// <summary>
    /// The position is the rank, lowest first, so the order must be kept when codes are added. Each
    /// paybook_c stands above each paybook_o.
    /// </summary>
    static readonly string[] PaybookRanks =
    [
        "paybook_o_s_2", "paybook_o_s_5", "paybook_o_s_8", "paybook_o_g_2", "paybook_o_g_5", "paybook_o_g_8", "paybook_o_r_5",
        "paybook_o_r_8", "paybook_c_s_2", "paybook_c_s_5", "paybook_c_s_8", "paybook_c_g_2", "paybook_c_g_5", "paybook_c_g_8",
        "paybook_c_r_5", "paybook_c_r_8",
    ];

    /// <summary>The page is told what the store answered; the page, not the game, has the goods granted.</summary>
    public void ReqWebViewPurchase(string storeGoodsId) => qxHandle.ReqPurchase(storeGoodsId, (json, kind) =>
    {
        var value = Json.Deserialize(json)?.GetDictionaryOrDefault(pConst.TPlus.QX_RES_VALUE);
        if (BuildEnv.isIOS)
            return;
        // The last argument is text, "true" only for the purchase callback, so that the page can
        // tell it from other kinds of answer.
        AndroidManager.Instance.CallJavaFunc(
            "onWebViewPurchaseResult", Json.Serialize(value), kind == eQX_PURCHASE_CALLBACK_TYPE.onPurchase ? "true" : "false");
    });

    /// <summary>Takes "order id|pay id"; a text without both is not the page's and finishes nothing.</summary>
    public void FinishWebViewPurchase(string ids)
    {
        // The pattern matches only a non-null pair, so a malformed text ends here without a call
        // to the store.
        if (WebViewIds(ids) is var (orderId, payId))
            qxHandle.FinishPurchase(orderId, payId);
    }

    /// <summary>
    /// "A1|P9" gives both ids; "A1|", "|P9" and "A1|P9|x" give null, because exactly two filled
    /// parts are required.
    /// </summary>
    internal static (string OrderId, string PayId)? WebViewIds(string text) =>
        text.Split('|') is [{ Length: > 0 } orderId, { Length: > 0 } payId] ? (orderId, payId) : null;

    /// <summary>Whether the bankbook with that effect code may be bought; if not, a popup tells why.</summary>
    public bool CheckPaybook(PurchaseBase purchase, string effectCode)
    {
        // Codes of other goods pass at once, so callers need not sort out bankbooks first.
        if (!effectCode.Contains("paybook", StringComparison.Ordinal))
            return true;
        var check = CanBuyThisPaybook(effectCode);
        (PURCHASE_BEFORE_POPUP Popup, string Text, Action? Link)? refusal = check switch
        {
            ePAYBOOK_BUY_CHECK.CANT_REMAINMONEY => (PURCHASE_BEFORE_POPUP.PAYBOOK_REMAINMONEY,
                DivMoney.GetDivMoneyString(BankbookMoneyLimit, 2, false), null),
            ePAYBOOK_BUY_CHECK.CANT_SAME => (PURCHASE_BEFORE_POPUP.PAYBOOK_CANTBUYSAME, "", null),
            ePAYBOOK_BUY_CHECK.CANT_LOWER => (PURCHASE_BEFORE_POPUP.PAYBOOK_CANTBUYLOWER, "", null),
            ePAYBOOK_BUY_CHECK.CANT_AUTOPAY => (PURCHASE_BEFORE_POPUP.PAYBOOK_CANTBUYUPGRADECLASS, "",
                () => MavuSceneManager.Instance.MoveTo(Move.StoreClass, true)),
            ePAYBOOK_BUY_CHECK.CANT_CANCEL_AUTOPAY => (PURCHASE_BEFORE_POPUP.PAYBOOK_CANCELCLASS, "", OpenRegularWebView),
            ePAYBOOK_BUY_CHECK.CANT_MORE_PASS_CLASS_PAYBOOK => (PURCHASE_BEFORE_POPUP.PAYBOOK_CANTBUY_MORE_PASS_CLASSPAYBOOK, "", null),
            _ => null,
        };
        // CAN has no entry above and gives null, which lets the purchase go on.
        if (refusal is not var (popup, text, link))
            return true;
        PurchasePopupListBefore.Instance.OpenPopup<Popup>(popup)?.SetPopup((type, _) => OnClosePaybookPopup(type, link), text);
        return false;
    }

    /// <summary>Every button closes; only the link does what the refusal offers.</summary>
    static bool OnClosePaybookPopup(POPUP_BUTTON_TYPE type, Action? link)
    {
        // Only the two refusals about automatic payment carry a link; for the others it is null
        // and the button just closes the popup.
        if (type == POPUP_BUTTON_TYPE.LINK)
            link?.Invoke();
        return true;
    }

    /// <summary>
    /// The kind of bankbook decides the rule: paybook_b has a limit on its value, paybook_c needs
    /// automatic payment, and paybook_o may not be held twice. The last two must also outrank what
    /// is held.
    /// </summary>
    public static ePAYBOOK_BUY_CHECK CanBuyThisPaybook(string effectCode)
    {
        var user = GameData.userInfo;
        var held = user.periodEffInfo;
        if (effectCode.Contains("paybook_b", StringComparison.Ordinal))
            return held.TryGetValue(effectCode, out var book) && book.GetLongOrDefault("eff_value") >= BankbookMoneyLimit
                ? ePAYBOOK_BUY_CHECK.CANT_REMAINMONEY
                : ePAYBOOK_BUY_CHECK.CAN;
        if (effectCode.Contains("paybook_c", StringComparison.Ordinal))
        {
            // The payment status is tested before what is held, so a player without automatic
            // payment is told of that first.
            if (user.pcAutopayStatus == "")
                return ePAYBOOK_BUY_CHECK.CANT_AUTOPAY;
            if (user.pcAutopayStatus == "H")
                return ePAYBOOK_BUY_CHECK.CANT_CANCEL_AUTOPAY;
            // The top code skips this test; when it is already held, RankCheck refuses it as
            // CANT_LOWER instead of CANT_SAME.
            if (!effectCode.Contains("paybook_c_r_8", StringComparison.Ordinal) && held.ContainsKey(effectCode))
                return ePAYBOOK_BUY_CHECK.CANT_SAME;
            return RankCheck(effectCode);
        }

        // Any held paybook_o refuses another, whatever its rank. RankCheck therefore matters here
        // only against a held paybook_c, which outranks every paybook_o.
        if (effectCode.Contains("paybook_o", StringComparison.Ordinal))
            return isThisOldPaybookNow()
                ? ePAYBOOK_BUY_CHECK.CANT_MORE_PASS_CLASS_PAYBOOK
                : RankCheck(effectCode);
        return ePAYBOOK_BUY_CHECK.CAN;
    }

    static bool isThisOldPaybookNow() =>
        GameData.userInfo.periodEffInfo.Keys.Any(code => code.Contains("paybook_o", StringComparison.Ordinal));

    static ePAYBOOK_BUY_CHECK RankCheck(string effectCode) =>
        IsThisPaybookHigherThanNow(effectCode) ? ePAYBOOK_BUY_CHECK.CAN : ePAYBOOK_BUY_CHECK.CANT_LOWER;

    /// <summary>A code not in the ranks ranks below all; the top rank can be bought over by nothing.</summary>
    public static bool IsThisPaybookHigherThanNow(string effectCode)
    {
        var held = GameData.userInfo.periodEffInfo;
        // The list runs upward, so the last held entry is the highest. If none is held, the
        // default pair has a null code, and anything may be bought.
        var highest = PaybookRanks.Select((code, rank) => (code, rank)).LastOrDefault(entry => held.ContainsKey(entry.code));
        if (highest.code is null)
            return true;
        if (highest.rank == PaybookRanks.Length - 1)
            return false;
        // Holding paybook_c_s_5 (rank 9), paybook_c_g_2 (11) is higher and allowed, while
        // paybook_o_r_8 (7) is not. The same rank is refused too, and an unlisted code gives -1,
        // which is never higher.
        return highest.rank < Array.IndexOf(PaybookRanks, effectCode);
    }
}
