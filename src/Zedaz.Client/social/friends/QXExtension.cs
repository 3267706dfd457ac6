using static Zedaz.Client.Portal.QXHandle.eQX_REQUEST_METHOD;

namespace Zedaz.Client.Social;

/// <summary>The portal's requests about friends.</summary>
public static class QXExtension
{
    public static void ReqFriendBlockList(this QXHandle handle, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest("/contact/friends/blocked/listAll", "", GET, true, receiver);

    public static void ReqSetFriendBlock(this QXHandle handle, long memberId, bool block, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/contact/friends/{memberId}/setBlock", $"{new JsonDictionary { ["block"] = block }}", POST, true, receiver);

    public static void ReqRevokeFriendBlock(this QXHandle handle, IEnumerable<long> memberList, TambloPlusObj.QXReceiver receiver)
    {
        var blocks = new JsonList(memberList.Select(id => new JsonDictionary { ["member_id"] = id, ["block"] = false }));
        var body = new JsonDictionary { ["data"] = new JsonDictionary { ["block_list"] = blocks } };
        handle.ReqRequest("/contact/friends/block/list", $"{body}", POST, true, receiver);
    }

    public static void ReqKnowMeList(this QXHandle handle, int start, int size, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest(
            $"/apps/friend/{ZKW_Environment.QX_RANK_ID}/knows/me", $"{new JsonDictionary { ["start"] = start, ["size"] = size }}", GET, true,
            receiver);

    public static void ReqRefuseKnowMeList(this QXHandle handle, long gsn, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/apps/friend/{gsn}/refuse", "", POST, true, receiver);

    /// <summary>A portal time in milliseconds of Unix time, in local time; now, for one out of range.</summary>
    public static DateTime GetDateTime(long timestamp)
    {
        try
        {
            return DateTimeOffset.FromUnixTimeMilliseconds(timestamp).ToLocalTime().DateTime;
        }
        catch (ArgumentOutOfRangeException)
        {
            return Time.Now;
        }
    }

    public static void ReqFriendStatus(this QXHandle handle, long gsn, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/apps/friend/{gsn}/status", "", GET, true, receiver);

    public static void ReqPublishPushToFriends(this QXHandle handle, string jParam, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/fcm/{ZKW_Environment.InfoQXID}/friend", jParam, POST, true, receiver);
}
