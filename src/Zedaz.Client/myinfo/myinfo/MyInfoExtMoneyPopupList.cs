/*
 * Opens the scene's popups and supplies their texts from the player's current holdings in
 * GameData. Simple notices go through Show, which opens the listed popup and sets its handler and
 * texts in one step. Popups with a class of their own, and the loss-limit pair, are returned to
 * the caller, which must still set them up. The handlers here close their popup after an optional
 * move to another scene.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The my-info scene's popups: the limit notices, the loss limit, the member code, the completion gift, the equip failure and the greeting.</summary>
public sealed partial class MyInfoExtMoneyPopupList : PopupList
{
    /// <summary>
    /// The ListedIn attributes on the builders refer to these ids, so an id and its template must
    /// change together.
    /// </summary>
    public enum POPUP_ID
    {
        ExtInfoForTopClass, ExtInfo, ChangeLimitMoneyCan, ChangeLimitMoneyCannot, CurrentDMoney, FriendRecommend, CopyRecommendCode,
        ProfileComplete, InventoryItemEquipFail, MarbleOver, IntroduceInput, StarOver,
    }

    static string Money(long amount, MONEY_TYPE type) => DivMoney.GetDivMoneyString(amount, 2, true, type);

    /// <summary>
    /// When the popup does not open, the texts are dropped and the result is null.
    /// </summary>
    Popup? Show(POPUP_ID id, Popup.OnPopupButtonClick? receiver, params string[] texts)
    {
        var popup = OpenListed<Popup>(id);
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    public void OnClickExtMoneyInfo()
    {
        var (asset, user) = (GameData.assetInfo, GameData.userInfo);
        // The amount held counts both the money carried and the money in the safe, the same sum
        // the account tab compares with the limit.
        var held = Money(asset.currMoney + asset.safeBoxMoney, MONEY_TYPE.GOLD);
        // The argument order follows each template's places. Only the notice for the other classes
        // has a deadline, and it names the asset a third time as the object of its sentence.
        if (user.IsTopClass)
            Show(POPUP_ID.ExtInfoForTopClass, OnClickExtInfo, "머니", Money(asset.limitMoney, MONEY_TYPE.GOLD), "머니는", Money(asset.extMoney, MONEY_TYPE.GOLD), held);
        else
            Show(POPUP_ID.ExtInfo, OnClickExtInfo, "머니", Money(asset.limitMoney, MONEY_TYPE.GOLD), "머니는",
                FunctionUtil.AsExtMoneyOverPopupDatetime(asset.extMoneyEndDate), Money(asset.extMoney, MONEY_TYPE.GOLD), held, "머니를");
    }

    /// <summary>
    /// Serves both money notices; any button but BUY just closes.
    /// </summary>
    public bool OnClickExtInfo(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (button == POPUP_BUTTON_TYPE.BUY)
            MavuSceneManager.Instance.MoveTo(Move.StoreClass);
        popup.ClosePopup();
        return true;
    }

    public void OnClickExtMarbleInfo() => Show(POPUP_ID.MarbleOver, OnCloseAutoPopup, Money(GameData.assetInfo.marbleLimit, MONEY_TYPE.COUNT));

    /// <summary>
    /// OK leads to the marble world before the popup closes; other buttons only close it.
    /// </summary>
    public bool OnCloseAutoPopup(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (button == POPUP_BUTTON_TYPE.OK)
            MavuSceneManager.Instance.MoveTo(Move.MarbleWorld);
        popup.ClosePopup();
        return true;
    }

    public void OnClickExtStarInfo() => Show(POPUP_ID.StarOver, null, Money(GameData.assetInfo.ownStarLimit, MONEY_TYPE.COUNT));

    /// <summary>
    /// Opens without texts or handler. The caller must call SetPopup with those that suit the same
    /// value of possible.
    /// </summary>
    public Popup? OpenChangeLimitMoneyPopup(bool possible) =>
        OpenListed<Popup>(possible ? POPUP_ID.ChangeLimitMoneyCan : POPUP_ID.ChangeLimitMoneyCannot);

    public void OpenCurrentDMoneyPopup() => OpenListed<MyInfoSelfCareLimitDMoneyPopup>(POPUP_ID.CurrentDMoney)?.SetPopup(null);

    /// <summary>
    /// The reward texts are left to the caller, who may get null.
    /// </summary>
    public FriendRecommendPopup? OpenFriendRecommendPopup() => OpenListed<FriendRecommendPopup>(POPUP_ID.FriendRecommend);

    public void OpenCopyRecommendCodePopup() => Show(POPUP_ID.CopyRecommendCode, null);

    public void OpenProfileRewardComplete() => Show(POPUP_ID.ProfileComplete, null);

    public MyInfoIntroduceInputPopup? OpenIntroduceInputPopup() => OpenListed<MyInfoIntroduceInputPopup>(POPUP_ID.IntroduceInput);

    public void OpenInventoryItemEquipFailPopup(Popup.OnPopupButtonClick? receiver, params string[] texts) =>
        Show(POPUP_ID.InventoryItemEquipFail, receiver, texts);
}
