/*
 * Turns friend operations into portal requests: each extension method of QXHandle builds a path
 * and, where needed, a JSON body, and hands both with the HTTP method to ReqRequest. No state is
 * kept here, so the receiver passed in is the one place where an answer arrives. GetDateTime sends
 * nothing; it converts a portal timestamp for display or comparison.
 */
using static Zedaz.Client.Portal.QXHandle.eQX_REQUEST_METHOD;

namespace Zedaz.Client.Social;

/// <summary>The portal's requests about friends. Each goes with the access token and the loading overlay; callers read the answers.</summary>
public static class QXExtension
{
    public static void ReqFriendBlockList(this QXHandle handle, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest("/contact/friends/blocked/listAll", "", GET, true, receiver);

    public static void ReqSetFriendBlock(this QXHandle handle, long memberId, bool block, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/contact/friends/{memberId}/setBlock", Json.Serialize(new JsonDictionary { ["block"] = block }), POST, true, receiver);

    /// <summary>
    /// Unblocks several members in one request, where ReqSetFriendBlock handles one and carries the
    /// flag for either direction.
    /// </summary>
    public static void ReqRevokeFriendBlock(this QXHandle handle, IEnumerable<long> memberList, TambloPlusObj.QXReceiver receiver)
    {
        // Ids 5 and 7 become
        // {"data":{"block_list":[{"member_id":5,"block":false},{"member_id":7,"block":false}]}}.
        // An empty sequence still sends a request, with an empty block_list.
        var blocks = new JsonList(memberList.Select(id => (object?)new JsonDictionary { ["member_id"] = id, ["block"] = false }));
        var body = new JsonDictionary { ["data"] = new JsonDictionary { ["block_list"] = blocks } };
        handle.ReqRequest("/contact/friends/block/list", Json.Serialize(body), POST, true, receiver);
    }

    public static void ReqKnowMeList(this QXHandle handle, int start, int size, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest(
            $"/apps/friend/{ZKW_Environment.QX_RANK_ID}/knows/me", Json.Serialize(new JsonDictionary { ["start"] = start, ["size"] = size }),
            GET, true, receiver);

    public static void ReqRefuseKnowMeList(this QXHandle handle, long gsn, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/apps/friend/{gsn}/refuse", "", POST, true, receiver);

    public static void ReqGetGsnById(this QXHandle handle, string id, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest(
            $"/members/{ZKW_Environment.QX_RANK_ID}/search_by_id", Json.Serialize(new JsonDictionary { ["id"] = id }), GET, true, receiver);

    public static void ReqFriendStatus(this QXHandle handle, long gsn, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/apps/friend/{gsn}/status", "", GET, true, receiver);

    /// <summary>
    /// jParam goes out as it is, so the caller must have serialized it already.
    /// </summary>
    public static void ReqPublishPushToFriends(this QXHandle handle, string jParam, TambloPlusObj.QXReceiver receiver) =>
        handle.ReqRequest($"/fcm/{ZKW_Environment.InfoQXID}/friend", jParam, POST, true, receiver);

    /// <summary>A portal time in milliseconds since 1970 as local time; one beyond the calendar is now.</summary>
    public static DateTime GetDateTime(long timestamp)
    {
        try
        {
            // Throws for values outside the years 1 to 9999; 0 is valid and gives the start of
            // 1970 in UTC, shifted to the local zone.
            return DateTimeOffset.FromUnixTimeMilliseconds(timestamp).LocalDateTime;
        }
        catch (ArgumentOutOfRangeException)
        {
            // The caller cannot tell this fallback from a real timestamp.
            return Time.Now;
        }
    }
}
