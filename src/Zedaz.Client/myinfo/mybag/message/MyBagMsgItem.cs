/*
 * Fills a list row from the entry at its index and carries out opening, marking read and deleting
 * of that entry. UpdateListItem stores the entry in msgInfo, and OBB_ReadMsg then takes the notice
 * path, which works through NoticeListController, or the message path, which asks the server. Both
 * open the popup before the entry is marked read and redraw through RefreshShowing, which looks
 * rows up by entry. The popup's click handler is static and captures the entry, so a delete does
 * not depend on what the row shows by then.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>One notice or message on the list: its picture, title and date, its "new" mark, and the button that opens it.</summary>
public sealed partial class MyBagMsgItem : Component, IListItem
{
    const int MostTitleLength = 17;

    Image imageSpr = null!;
    Node newSpr = null!;
    Label titleLabel = null!, dateLabel = null!;
    MyBagUIButton readBtn = null!;

    public MyBagMsgInfo? msgInfo { get; private set; }

    public int index { get; set; } = -1;

    static MyBagData Data => GameData.myBagData;

    static MyBagScene? Scene => MyBagScene.Instance;

    public void UpdateListItem(int row)
    {
        // ElementAtOrDefault gives null for a negative row or one past the end; the cell then
        // keeps its former entry, index and look.
        if (Data.MessageData.MessageInfoList.ElementAtOrDefault(row) is not { } entry)
            return;
        (index, msgInfo) = (row, entry);
        AddItemInfo(entry);
        UpdatMsgBox();
    }

    void AddItemInfo(MyBagMsgInfo entry)
    {
        // A title of 17 characters stays whole; one of 18 is cut to its first 17 plus "...", which
        // makes 20.
        titleLabel.Text = entry.title.Length > MostTitleLength ? entry.title[..MostTitleLength] + "..." : entry.title;
        dateLabel.Text = entry.sendDate;
        readBtn.buttonEnabled = true;
        newSpr.SetActive(!entry.read);
        MyBagUIData.Show(imageSpr, entry.Thumbnail);
    }

    static void UpdatMsgBox() => Scene?.myBagContent.SetPost(MyBag.MYBAG_TAB.MessageBox);

    public void OBB_ReadMsg()
    {
        if (msgInfo is not { } entry)
            return;
        if (entry.IsNotice)
            ReqNoticeRead(entry);
        else
            ReqMsgRead(entry);
    }

    /// <summary>
    /// A notice is marked read at once, while a message waits for result code 1 from the server.
    /// </summary>
    void ReqNoticeRead(MyBagMsgInfo entry)
    {
        GlobalPopup.AssertToChannel(Scene.IsAlive(), "");
        Open(Scene, entry);
        MarkRead(entry);
        // UpdateNotice runs only while the status is kNone; a notice with any other status is left
        // as it is.
        if (NoticeListController.GetNoticeStatus((int)entry.msgSrl) == eNOTICE_LIST_ITEM_STATUS.kNone)
            NoticeListController.UpdateNotice((int)entry.msgSrl);
    }

    void ReqMsgRead(MyBagMsgInfo entry)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Offline, the click is heard but nothing opens and the entry stays unread.
        if (!WJTHandle.IsConnected)
            return;
        GlobalPopup.AssertToChannel(Scene.IsAlive(), "");
        // The popup opens before the request goes out, so the player can read the text even when
        // the answer fails; only the read mark depends on the answer.
        Open(Scene, entry);
        Scene.wjtHandle.ReqWebAPI("content/api/msg/read", Mine(entry), (_, text) =>
        {
            if (MyBagAnswer.Read(text, "PM002", "RES_MSG_READ") is not { } value)
                return;
            var outcome = value.GetDictionaryOrDefault("msg_read");
            GlobalPopup.AssertToChannel(outcome is not null, "");
            // With any code other than 1 the entry keeps its read flag, and the redraw below
            // leaves the "new" mark as it was.
            if (outcome.GetCodeOrDefault(Global.KEY_RESULT_CODE) == 1)
                entry.read = true;
            RefreshShowing(entry);
        });
    }

    void MarkRead(MyBagMsgInfo entry)
    {
        entry.read = true;
        RefreshShowing(entry);
    }

    // The answer names the entry that was opened; the cell may have been given another since.
    static void RefreshShowing(MyBagMsgInfo entry)
    {
        Scene?.myBagContent.msgList.scrollList.ForEachListItem(view =>
        {
            if (view is MyBagMsgItem { msgInfo: var shown } cell && shown == entry)
                cell.AddItemInfo(entry);
        });
        UpdatMsgBox();
    }

    static void Open(MyBagScene scene, MyBagMsgInfo entry) => scene.myBagBoxPopup.OpenBasicPopup(
        MYBAG_POPUP_ID.MsgBoxContent,
        (button, popup) => OnMsgBoxContentPopupClick(entry, button, popup),
        entry.title, entry.content, entry.img_url, entry.link, entry.link_type.ToString());

    static JsonDictionary Mine(MyBagMsgInfo entry) => new() { ["gsn"] = $"{GameData.userInfo.gsn}", ["msrl"] = entry.msgSrl };

    /// <summary>
    /// CANCEL is the button that deletes in this popup. LINK with an empty link fails its guard and
    /// falls to the default, which returns true without following anything.
    /// </summary>
    public static bool OnMsgBoxContentPopupClick(MyBagMsgInfo entry, POPUP_BUTTON_TYPE button, Popup popup)
    {
        switch (button)
        {
            case POPUP_BUTTON_TYPE.CANCEL:
                ReqMsgDelete(entry);
                return true;
            case POPUP_BUTTON_TYPE.LINK when entry.link != "":
                return MsgBoxLinks.Follow(entry.link, entry.link_type);
            default:
                return true;
        }
    }

    static void ReqMsgDelete(MyBagMsgInfo entry)
    {
        // The connection is checked ahead of the notice branch, so offline neither a notice nor a
        // message is deleted.
        if (!WJTHandle.IsConnected || Scene is not { } scene)
            return;
        if (entry.IsNotice)
        {
            NoticeListController.DeleteNoticeForKey((int)entry.msgSrl);
            showMsgDeletePopup();
            return;
        }
        // Unlike a notice, a message is confirmed as deleted only after the server answers with
        // code 1; on another code neither the confirmation nor the reload happens.
        scene.wjtHandle.ReqWebAPI("content/api/msg/del", Mine(entry), (_, text) =>
        {
            if (MyBagAnswer.Read(text, "PM003", "RES_MSG_DEL") is not { } value)
                return;
            var outcome = value.GetDictionaryOrDefault("msg_del");
            GlobalPopup.AssertToChannel(outcome is not null, "");
            if (outcome.GetCodeOrDefault(Global.KEY_RESULT_CODE) == 1)
                showMsgDeletePopup();
        });
    }

    static void showMsgDeletePopup()
    {
        GlobalPopup.AssertToChannel(Scene.IsAlive(), "");
        GlobalPopup.CenterNotify(CenterNotifyIconType.Check, "삭제 완료했습니다.", 0.7f);
        // The delete code does not take the entry out of MessageInfoList itself; this reload
        // clears and refills the list.
        Scene.ReqMsgList();
    }
}
