/*
 * Requests the message list and rebuilds MessageInfoList from the answer, notices ahead of
 * messages, then notifies the kMsgBox listeners.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyBagScene
{
    public void ReqMsgList()
    {
        if (WJTHandle.IsConnected)
            wjtHandle.ReqWebAPI("content/api/msg/list", null, OnRecvMessageMsgBoxList);
    }

    public void OnRecvMessageMsgBoxList(string address, string text)
    {
        if (MyBagAnswer.Read(text, "PM001", "RES_MSG_LIST") is not { } value)
            return;
        var entries = Data.MessageData.MessageInfoList;
        // Cleared only once the answer has been read, so a rejected answer leaves the old list in
        // place.
        entries.Clear();
        if (value.GetDictionaryOrDefault("own_item_count") is { } owned)
            Data.ItemData.ItemCount = owned.GetLongOrDefault("cnt");
        // ParseNotice may give null; OfType drops those entries.
        entries.AddRange(value.ObjectsOf("notice_info_list").Select(MyBagMsgInfo.ParseNotice).OfType<MyBagMsgInfo>());
        entries.AddRange(value.ObjectsOf("msg_info_list").Select(MyBagMsgInfo.ParseMessage));
        myBagNotify.NotifyToList(eMYBAG_UPDATE.kMsgBox);
    }
}
