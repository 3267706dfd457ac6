/*
 * Opens the exchange's dialogs by id and wires their buttons. The templates below are listed under
 * the ids, and OpenPopup opens one, then gives it its texts and, for two of the ids, a handler
 * that leads to another scene. WithLink and FollowLink belong together: the first marks a button
 * as LINK, the second acts on that mark.
 */
namespace Zedaz.Client.Minigames;

/// <summary>The exchange's popups: its receipt, and the checks that stop an exchange before it is asked for.</summary>
public sealed class MarbleExchangePopupList : PopupList
{
    /// <summary>
    /// Reads as null once the stored list is no longer alive, so callers don't get a destroyed one.
    /// </summary>
    public static MarbleExchangePopupList? Instance { get => field.IsAlive() ? field : null; private set; }

    protected override void OnCreate() => Instance = this;

    public Popup? OpenPopup(MARBLE_EXCHANGE_POPUP_ID id, params string[] texts)
    {
        // Nothing is set up when no popup comes back, and the caller gets the null.
        var popup = OpenListed<Popup>(id);
        popup?.SetPopup(id switch
        {
            MARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE => (type, _) => FollowLink(type, Move.MarbleWorld),
            MARBLE_EXCHANGE_POPUP_ID.OVER_MONEY => (type, _) => FollowLink(type, Move.Channel),
            _ => null,
        }, texts);
        return popup;
    }

    /// <summary>
    /// Moves only for LINK but returns true for any button, so closing does not change the scene.
    /// </summary>
    static bool FollowLink(POPUP_BUTTON_TYPE type, Move move)
    {
        if (type == POPUP_BUTTON_TYPE.LINK)
            MavuSceneManager.Instance.MoveTo(move);
        return true;
    }

    static Node WithLink(Node form, string caption) =>
        form.Set<BasicPopupForm>(f => (f.buttonType_1, f.buttonLabel_1) = (POPUP_BUTTON_TYPE.LINK, caption));

    /// <summary>
    /// The {0} needs a text from OpenPopup; the scene passes the money already formatted.
    /// </summary>
    [Template("Popup/MarbleExchange/Complete"), ListedIn<MarbleExchangePopupList>(MARBLE_EXCHANGE_POPUP_ID.EXCHANGE_COMPLETE)]
    static Node Complete() => Kit.MessageForm("교환 완료", "{0}을 받았습니다!", "구슬이 게임머니로 교환되었습니다.");

    [Template("Popup/MarbleExchange/LackMarble"), ListedIn<MarbleExchangePopupList>(MARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE)]
    static Node LackMarble() => WithLink(
        Kit.QuestionForm("구슬 부족", "교환할 구슬이 부족합니다.", "구슬월드에서 구슬나무를 키워 구슬을 모아 보세요.", cancel: "닫기"), "구슬월드로");

    [Template("Popup/MarbleExchange/Lack10Times"), ListedIn<MarbleExchangePopupList>(MARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_LACK_MARBLE)]
    static Node Lack10Times() => Kit.MessageForm("구슬 부족", "10회 교환할 구슬이 부족합니다.", "1회 교환을 이용해 주세요.");

    [Template("Popup/MarbleExchange/OverMoney"), ListedIn<MarbleExchangePopupList>(MARBLE_EXCHANGE_POPUP_ID.OVER_MONEY)]
    static Node OverMoney() => WithLink(
        Kit.QuestionForm("보유 한도 초과", "교환하면 머니 보유 한도를 넘게 됩니다.", Definition.AssetInfo.OverLimitAdvice("교환해"), cancel: "닫기"), "로비로");

    [Template("Popup/MarbleExchange/Over10Times"), ListedIn<MarbleExchangePopupList>(MARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_OVER_MONEY)]
    static Node Over10Times() => Kit.MessageForm("보유 한도 초과", "10회 교환하면 머니 보유 한도를 넘게 됩니다.", "1회 교환을 이용해 주세요.");
}
