/*
 * Shows one item of the box in a list row and carries out its button clicks. UpdateListItem takes
 * the item from the shared list and AddItemInfo redraws the whole row from it, with the item's
 * kind deciding captions and visibility. A click either opens the money, withdrawal, web or
 * preview screen, or goes to the scene's ChangeItem. That request stores the effect code in
 * LastEquipedItemEffectCode, by which the redrawn row knows to play its message.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>One item on the list: its picture, name and time left, and the one button that its kind gives it.</summary>
public sealed partial class MyBagItemItem : Component, IListItem
{
    const string EnableClip = "MyBagGoodsItemEnable", DisableClip = "MyBagGoodsItemDisable";

    Node imageSprObj = null!, unUsingBtn = null!, detailViewBtn = null!, usingItemMsg = null!, aniItemUseObj = null!;
    Image imageObj = null!;
    Label itemNameLabel = null!, remainLabel = null!, aniItemUseLabel = null!;
    MyBagUIButton usingBtn = null!, detailBtn = null!;
    Animator aniItemUseMsg = null!;

    public MyBagItemInfo? itemInfo { get; private set; }

    public int index { get; set; } = -1;

    static MyBagData Data => GameData.myBagData;

    public void UpdateListItem(int row)
    {
        // Without an item at this row the cell keeps what it showed.
        if (Data.ItemData.ItemInfoList.ElementAtOrDefault(row) is not { } item)
            return;
        (index, itemInfo) = (row, item);
        AddItemInfo(item);
        MyBagScene.Instance?.myBagContent.SetPost(MyBag.MYBAG_TAB.ItemBox);
    }

    void AddItemInfo(MyBagItemInfo item)
    {
        // Cells are reused, so the message and the optional parts of the previous item are put
        // away before the new item is drawn.
        if (aniItemUseMsg.IsPlaying)
            aniItemUseMsg.Stop();
        aniItemUseObj.SetActive(false);
        usingBtn.Node.SetActive(true);
        unUsingBtn.SetActive(false);
        detailViewBtn.SetActive(false);
        usingItemMsg.SetActive(false);
        itemNameLabel.Text = item._name;
        remainLabel.Text = item._remainedTime;
        (bool Shown, string? Caption, bool Enabled, bool Detail) look = item._uiType switch
        {
            MYBAG_ITEM_UI_TYPE.USING => (true, "사용중", false, false),
            MYBAG_ITEM_UI_TYPE.EQUIP => (true, "사용하기", true, false),
            MYBAG_ITEM_UI_TYPE.INGAME_ACTION_EFFECT => (true, "사용하기", true, true),
            MYBAG_ITEM_UI_TYPE.REGULAR => (true, "머니받기", true, true),
            MYBAG_ITEM_UI_TYPE.CLASS_MONTH => (true, "머니받기", true, false),
            MYBAG_ITEM_UI_TYPE.WITHDRAW => (true, "출금하기", true, false),
            MYBAG_ITEM_UI_TYPE.WITHDRAW_DETAIL => (true, "출금하기", true, true),
            _ => (false, null, false, false),
        };
        usingBtn.Node.SetActive(look.Shown);
        // A kind outside the table has no caption; its button is hidden, so the old text does not
        // show.
        if (look.Caption is not null)
            usingBtn.caption = look.Caption;
        usingBtn.buttonEnabled = look.Enabled;
        detailViewBtn.SetActive(look.Detail);
        detailBtn.caption = item._uiType == MYBAG_ITEM_UI_TYPE.INGAME_ACTION_EFFECT ? "미리보기" : "상세보기";
        // For switchable kinds the use state overrides the visibility from the table: an item in
        // use shows the unuse button and the mark, any other the use button.
        if (item.IsSwitchable)
        {
            usingBtn.Node.SetActive(!item._isUsing);
            unUsingBtn.SetActive(item._isUsing);
            usingItemMsg.SetActive(item._isUsing);
            // Only the item that was just switched plays the message, and its new state picks the
            // text and the clip. The code is cleared first, so a later redraw of the row, by
            // scrolling for instance, does not play it again.
            if (Data.ItemData.LastEquipedItemEffectCode is { Length: > 0 } last && last == item._effectCode)
            {
                Data.ItemData.LastEquipedItemEffectCode = "";
                aniItemUseObj.SetActive(true);
                aniItemUseLabel.Text = item._isUsing ? "사용 시작!" : "사용 해제";
                aniItemUseMsg.Play(item._isUsing ? EnableClip : DisableClip);
            }
        }
        // The chest stands in until the download completes, and stays when the item has no picture
        // address. The old sprite is removed so that it does not show under the new name.
        imageSprObj.SetActive(true);
        imageObj.Sprite = null;
        if (item._imageUrl != "")
            DownLoadCachedImage.Create().SetURL(item._imageUrl).SetTo(imageObj).SetCompleteAction(_ => imageSprObj.SetActive(false)).Load();
    }

    /// <summary>
    /// Serves both the use and the unuse button.
    /// </summary>
    public void OBB_ClickButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (itemInfo is not { } item)
            return;
        switch (item._uiType)
        {
            case MYBAG_ITEM_UI_TYPE.REGULAR or MYBAG_ITEM_UI_TYPE.CLASS_MONTH:
                ClassMoneyPopupList.Instance.OpenClassMoneyPopup();
                break;
            case MYBAG_ITEM_UI_TYPE.WITHDRAW:
                // An effect code that contains "paybook_o" starts the CLASS process, any other the
                // NORMAL one.
                new PaybookPreProcess().StartProcess(item._effectCode.Contains("paybook_o", StringComparison.Ordinal)
                    ? ePAYBOOK_CALL_TYPE.CLASS : ePAYBOOK_CALL_TYPE.NORMAL);
                break;
            case MYBAG_ITEM_UI_TYPE.WITHDRAW_DETAIL:
                new PaybookPreProcess().StartProcess(ePAYBOOK_CALL_TYPE.CLASS);
                break;
            // EQUIP and INGAME_ACTION_EFFECT end here; ChangeItem reads _isUsing to choose between
            // on and off, and turns away kinds that are not switchable.
            default:
                MyBagScene.Instance?.ChangeItem(item);
                break;
        }
    }

    public void OBB_OnClickDetailView()
    {
        if (itemInfo is not { } item)
            return;
        // These three kinds are the ones for which AddItemInfo shows the detail button.
        switch (item._uiType)
        {
            case MYBAG_ITEM_UI_TYPE.REGULAR or MYBAG_ITEM_UI_TYPE.WITHDRAW_DETAIL:
                PurchaseManager.Instance.OpenRegularWebView();
                break;
            case MYBAG_ITEM_UI_TYPE.INGAME_ACTION_EFFECT:
                // The preview popup takes the effect code as its first argument and asserts that
                // it is not empty.
                MyBagScene.Instance?.myBagBoxPopup.OpenBasicPopup(MYBAG_POPUP_ID.ActionEffectPreview, (_, _) => true, item._effectCode);
                break;
        }
    }
}
