/*
 * Keeps the bag's tab bar, badges, backgrounds and three lists in step with the shared bag data.
 * SelectedTab stores the chosen tab in that data, swaps the background and calls NotifyToList,
 * which either sends a kind through the scene's notifier or asks the scene for the item list. The
 * panel is itself a target of that notifier, and its OnUpdateNotify redraws the current list and
 * refreshes badges and tab names. The scene must be set before OnStart, which subscribes through
 * it.
 */
using static Zedaz.Client.Connection.Global;

namespace Zedaz.Client.MyInfo;

/// <summary>The bag's panel: its tab bar with the badges, the three pages, and the two receive-all buttons.</summary>
public sealed partial class MyBagContents : Component, IUpdateNotify<eMYBAG_UPDATE>
{
    const int MostCounted = 99;

    public MyBagScene myBagBoxScene { get; set; } = null!;
    public ZKWTab tab { get; } = new();
    public MyBagGiftList giftList { get; private set; } = null!;
    public MyBagItemList itemList { get; private set; } = null!;
    public MyBagMsgList msgList { get; private set; } = null!;
    public eZKW_UI_REWARDTYPE receiveALLType { get; private set; }

    TabPostTxt giftTabPostOn = null!, giftTabPostOff = null!, itemTabPostOn = null!, itemTabPostOff = null!, msgTabPostOn = null!, msgTabPostOff = null!;
    MyBagUIButton allReceiveMarbleBtn = null!, allReceiveCloverPointBtn = null!;
    Node leftBG_gift = null!, leftBG_item = null!, leftBG_msg = null!;
    bool bStart;

    static MyBagData Data => GameData.myBagData;

    protected override void OnStart()
    {
        myBagBoxScene.myBagNotify.targets.Add(this);
        // While this is set, SelectedTab skips NotifyToList, so opening the first tab draws its
        // background without refreshing a list.
        bStart = true;
        tab.OpenTab((int)Data.DefaultTargetTab);
        bStart = false;
    }

    /// <summary>Shows the item tab; a prize that is an item sends the player there.</summary>
    public void SelectItemTab() => tab.OpenTab((int)MyBag.MYBAG_TAB.ItemBox);

    public void SelectedTab(MyBag.MYBAG_TAB selected)
    {
        Data.DefaultTargetTab = selected;
        ShowLeftBG();
        if (!bStart)
            NotifyToList();
    }

    public void NotifyToList()
    {
        switch (Data.DefaultTargetTab)
        {
            case MyBag.MYBAG_TAB.MessageBox:
                myBagBoxScene.myBagNotify.NotifyToList(eMYBAG_UPDATE.kMsgBox);
                break;
            // An empty item list is treated as not yet loaded, so a player without items causes a
            // request each time this tab is notified.
            case MyBag.MYBAG_TAB.ItemBox when Data.ItemData.ItemInfoList.Count == 0 || Data.ItemData.IsTargetToRequestNewItemInfo:
                myBagBoxScene.ReqItemList();
                break;
            case MyBag.MYBAG_TAB.ItemBox:
                myBagBoxScene.myBagNotify.NotifyToList(eMYBAG_UPDATE.kItemBox);
                break;
            default:
                myBagBoxScene.myBagNotify.NotifyToList(eMYBAG_UPDATE.kGiftBox);
                break;
        }
    }

    public void ShowLeftBG()
    {
        GlobalPopup.AssertToChannel(myBagBoxScene.IsAlive(), "");
        // Hides all six nodes before one background is shown. The empty-list nodes then stay
        // hidden until OnUpdateNotify finds the current list empty.
        foreach (var hidden in (Node[])[myBagBoxScene.giftEmptyObj, myBagBoxScene.itemEmptyObj, myBagBoxScene.msgEmptyObj, leftBG_gift, leftBG_item, leftBG_msg])
            hidden.SetActive(false);
        (Data.DefaultTargetTab switch { MyBag.MYBAG_TAB.ItemBox => leftBG_item, MyBag.MYBAG_TAB.MessageBox => leftBG_msg, _ => leftBG_gift }).SetActive(true);
    }

    /// <summary>
    /// Redraws a list only while its tab is current: kMsgBox with the gift tab open leaves msgList
    /// alone and refreshes just the badges and names. kLevelBG matches no case and does the same.
    /// </summary>
    public void OnUpdateNotify(eMYBAG_UPDATE kind)
    {
        var current = Data.DefaultTargetTab;
        switch (kind)
        {
            case eMYBAG_UPDATE.kGiftBox when current == MyBag.MYBAG_TAB.GiftBox:
                myBagBoxScene.giftEmptyObj.SetActive(Data.GiftData.GiftInfoList.Count == 0);
                giftList.InitTableView();
                break;
            case eMYBAG_UPDATE.kItemBox when current == MyBag.MYBAG_TAB.ItemBox:
                myBagBoxScene.itemEmptyObj.SetActive(Data.ItemData.ItemInfoList.Count == 0);
                itemList.InitTableView();
                break;
            case eMYBAG_UPDATE.kMsgBox when current == MyBag.MYBAG_TAB.MessageBox:
                myBagBoxScene.msgEmptyObj.SetActive(Data.MessageData.MessageInfoList.Count == 0);
                msgList.InitTableView();
                break;
        }
        SetPost(MyBag.MYBAG_TAB.GiftBox);
        SetPost(MyBag.MYBAG_TAB.ItemBox);
        SetPost(MyBag.MYBAG_TAB.MessageBox);
        tab.setTabName((int)MyBag.MYBAG_TAB.ItemBox, $"아이템함({Data.ItemData.ItemCount})");
        tab.setTabName((int)MyBag.MYBAG_TAB.MessageBox, $"쪽지함({Data.MessageData.MessageInfoList.Count})");
    }

    public void SetPost(MyBag.MYBAG_TAB which)
    {
        switch (which)
        {
            case MyBag.MYBAG_TAB.GiftBox:
                // Gifts already received can still be in the list, so only the others count: 5
                // gifts with 2 received give "3".
                var waiting = Count(Data.GiftData.GiftInfoList.Count(gift => !gift.receive));
                giftTabPostOn.setPost(waiting);
                giftTabPostOff.setPost(waiting);
                allReceiveMarbleBtn.buttonEnabled = SetAllReceiveButton(eZKW_UI_REWARDTYPE.MARBLE);
                allReceiveCloverPointBtn.buttonEnabled = SetAllReceiveButton(eZKW_UI_REWARDTYPE.CLOVER);
                break;
            case MyBag.MYBAG_TAB.ItemBox:
                // This badge is a mark for new items and not a count; the number of items goes
                // into the tab's name in OnUpdateNotify.
                var mark = Data.ItemData.HasNewItem ? "N" : "0";
                itemTabPostOn.setPost(mark);
                itemTabPostOff.setPost(mark);
                break;
            case MyBag.MYBAG_TAB.MessageBox:
                var unread = Count(Data.MessageData.MessageInfoList.Count(message => !message.read));
                msgTabPostOn.setPost(unread);
                msgTabPostOff.setPost(unread);
                break;
        }
    }

    /// <summary>
    /// True while at least one gift of this type is still unreceived. It changes nothing itself;
    /// SetPost puts the result on the button.
    /// </summary>
    public bool SetAllReceiveButton(eZKW_UI_REWARDTYPE type) =>
        Data.GiftData.GiftInfoList.Exists(gift => gift.rewardType == type && !gift.receive);

    /// <summary>
    /// Caps the badge text: 99 gives "99", while 100 gives "99+".
    /// </summary>
    static string Count(int count) => count > MostCounted ? "99+" : $"{count}";
}
