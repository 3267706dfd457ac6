namespace Zedaz.Client.MyInfo;

/// <summary>The bag's popups, by id.</summary>
public enum MYBAG_POPUP_ID
{
    MarbleAllRecvDone = 0, MarbleAllRecvStop = 1, MsgBoxContent = 2, GiftBoxAssetLimit = 3, PaybookPopup = 4,
    ClassPaybookOpenFailPopup = 5, CloverAllRecvDone = 6, CloverAllRecvStop = 7, ActionEffectPreview = 8,
}

/// <summary>
/// The popups of the bag's scene, opened by id with a button receiver and their texts. The bankbook opens its own two here
/// while the bag runs.
/// </summary>
public sealed partial class MyBagPopup : PopupList
{
    public const string Folder = "Popup/MyBag/";

    public readonly PopupTemplate marbleAllRecvPopupDone = new(Folder + "MarbleAllRecvDone");
    public readonly PopupTemplate marbleAllRecvPopupStop = new(Folder + "MarbleAllRecvStop");
    public readonly PopupTemplate msgBoxContentPopup = new(Folder + "MsgBoxContent");
    public readonly PopupTemplate giftBoxAssetLimitPopup = new(Folder + "GiftBoxAssetLimit");
    public readonly PopupTemplate paybookPopup = new(Shop.PaybookPopup.Key);
    public readonly PopupTemplate paybookClassOpenFailPopup = new(ChannelManualPopupList.PaybookClassOpenFailKey);
    public readonly PopupTemplate cloverAllRecvPopupDone = new(Folder + "CloverAllRecvDone");
    public readonly PopupTemplate cloverAllRecvPopupStop = new(Folder + "CloverAllRecvStop");
    public readonly PopupTemplate _actionEffectPreviewPopup = new(Folder + "ActionEffectPreview");

    public static MyBagPopup? Instance => MyBagScene.Instance?.myBagBoxPopup;

    PopupTemplate? TemplateOf(MYBAG_POPUP_ID id) => id switch
    {
        MYBAG_POPUP_ID.MarbleAllRecvDone => marbleAllRecvPopupDone,
        MYBAG_POPUP_ID.MarbleAllRecvStop => marbleAllRecvPopupStop,
        MYBAG_POPUP_ID.MsgBoxContent => msgBoxContentPopup,
        MYBAG_POPUP_ID.GiftBoxAssetLimit => giftBoxAssetLimitPopup,
        MYBAG_POPUP_ID.PaybookPopup => paybookPopup,
        MYBAG_POPUP_ID.ClassPaybookOpenFailPopup => paybookClassOpenFailPopup,
        MYBAG_POPUP_ID.CloverAllRecvDone => cloverAllRecvPopupDone,
        MYBAG_POPUP_ID.CloverAllRecvStop => cloverAllRecvPopupStop,
        MYBAG_POPUP_ID.ActionEffectPreview => _actionEffectPreviewPopup,
        _ => null,
    };

    /// <summary>The bankbook's popup takes neither receiver nor texts; an id that the bag has no popup for opens nothing.</summary>
    public void OpenBasicPopup(MYBAG_POPUP_ID id, Popup.OnPopupButtonClick? receiver, params string[] parameters)
    {
        if (TemplateOf(id) is not { } template)
            return;
        if (id == MYBAG_POPUP_ID.PaybookPopup)
        {
            OpenPopup<SimpleBasePopup>(template);
            return;
        }
        OpenPopup<Popup>(template)?.SetPopup(receiver, parameters);
    }

    /// <summary>After a failed receive-all, confirming takes the player to the lobby.</summary>
    public static bool OnMarbleAllRecvPopupStopClick(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (button == POPUP_BUTTON_TYPE.OK)
            OnClickToChannel(button, popup);
        return true;
    }
}
