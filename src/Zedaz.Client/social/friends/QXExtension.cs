using static Zedaz.Client.Portal.QXHandle.eQX_REQUEST_METHOD;

namespace Zedaz.Client.Social;

/// <summary>The portal's requests about friends.</summary>
public static class QXExtension
{
    public static void ReqFriendStatus(this QXHandle handle, long gsn, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/apps/friend/{gsn}/status", "", GET, true, receiver);

    public static void ReqPublishPushToFriends(this QXHandle handle, string jParam, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/fcm/{ZKW_Environment.InfoQXID}/friend", jParam, POST, true, receiver);
}
