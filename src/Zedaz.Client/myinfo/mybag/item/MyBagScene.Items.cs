/*
 * Loads the item box and switches its items on or off. ReqItemList sends the request, and its
 * answer rebuilds the shared item list, the item count and the class money before the views are
 * told. ChangeItem sends a switch request, and its answer leads back to ReqItemList, so the state
 * shown comes from the server and not from a local change.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyBagScene
{
    public void ReqItemList()
    {
        if (!WJTHandle.IsConnected)
            return;
        // The new-item flags are cleared as the request goes out; without a connection they stay
        // set for a later try.
        Data.ItemData.HasNewItem = Data.ItemData.IsTargetToRequestNewItemInfo = false;
        wjtHandle.ReqWebAPI("content/api/itembox/list", null, OnRecvMessageItemBoxList);
    }

    public void OnRecvMessageItemBoxList(string address, string text)
    {
        if (MyBagAnswer.Read(text, "PI001", "RES_ITEM_LIST") is not { } value)
            return;
        var items = Data.ItemData.ItemInfoList;
        items.Clear();
        var list = value.GetDictionaryOrDefault("item_list");
        GlobalPopup.AssertToChannel(list is not null, "");
        var classMoney = 0L;
        foreach (var entry in list.ObjectsOf("item_info_list"))
        {
            var item = new MyBagItemInfo();
            if (item.Parse(entry))
                items.Add(item);
            // Read from the raw entry, so the amount counts even when Parse refused the item. With
            // no such entry classMoney stays 0.
            if (entry.GetText("eff_code") == ClassMoneyPopupList.EffectCode)
                classMoney = entry.GetLongOrDefault("eff_value");
        }

        // The list is the server's own count of the class money, which goods bought since the lobby was read may have added to:
        // the class money popup shows what taking it will bring.
        GameData.assetInfo.classBankMoney = classMoney;
        // Counts listed items only; an all-in item with none left is not among them.
        Data.ItemData.ItemCount = items.Count;
        myBagNotify.NotifyToList(eMYBAG_UPDATE.kItemBox);
    }

    /// <summary>Switches an item on or off; the list that follows shows the new state.</summary>
    public void ChangeItem(MyBagItemInfo item)
    {
        if (!item.IsSwitchable || !WJTHandle.IsConnected)
            return;
        // The current state picks the opposite action, along with the message key and the body
        // name by which its answer is checked.
        var (path, key, body) = item._isUsing
            ? ("content/api/itembox/clear", "RES_ITEM_CLEAR", "item_clear")
            : ("content/api/itembox/use", "RES_ITEM_USE", "item_use");
        wjtHandle.ReqWebAPI(path, new() { ["eff_code"] = item._effectCode }, (_, text) => OnRecvItemSwitch(text, key, body));
        // Kept for the row, which plays its on or off message when the new list arrives.
        Data.ItemData.LastEquipedItemEffectCode = item._effectCode;
    }

    void OnRecvItemSwitch(string text, string key, string body)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, "");
        // A result other than 1, or an answer with another key, ends here without a reload.
        if (answer.GetCodeOrDefault(Global.KEY_RESULT) != 1)
            return;
        GlobalPopup.AssertToChannel(answer.HasKey(Global.KEY_KEY), "");
        if (answer.GetText(Global.KEY_KEY) != key)
            return;
        var switched = answer.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetDictionaryOrDefault(body);
        GlobalPopup.AssertToChannel(switched is not null, "");
        if (body == "item_use")
            GlobalPopup.AssertToChannel(switched.GetText("result") == "Y", "");
        GlobalPopup.AssertToChannel(Instance.IsAlive(), "");
        ReqItemList();
    }
}
