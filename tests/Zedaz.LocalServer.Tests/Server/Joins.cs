/*
 * Sends the lobby's three ways into a room through a Peer: making one, joining one by id, and
 * taking any that fits. Each method fills one request and hands it to AskAsync, which returns the
 * answer of the named type. RoomOption is shared by the two that can create a room.
 */
using System.Text;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.user_gateway_to_client;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>The join requests as the lobby writes them.</summary>
static class Joins
{
    public static byte[] UserInfo => [.. """{"voice":"male","slot":1,"majorversion":114}"""u8];

    /// <param name="options">Further members of the room option, each after a comma.</param>
    public static Task<AnsCreateAndJoinRoom> MakeRoomAsync(this Peer peer, int channel, string options = "") =>
        peer.AskAsync<AnsCreateAndJoinRoom>(
            new ReqCreateAndJoinRoom { Category_id = channel, Room_option = RoomOption(channel, options), User_info = UserInfo });

    public static Task<AnsJoinRoom> JoinRoomAsync(this Peer peer, long roomId) =>
        peer.AskAsync<AnsJoinRoom>(new ReqJoinRoom { Room_id = roomId, User_info = UserInfo });

    /// <summary>
    /// The terms go at the end of the fixed search condition, so they have to bring their own
    /// leading bar.
    /// </summary>
    public static Task<AnsRandomJoinRoomWithServerOption> JoinAnyAsync(this Peer peer, int channel, string terms = "", bool make = true) =>
        peer.AskAsync<AnsRandomJoinRoomWithServerOption>(new ReqRandomJoinRoomWithServerOption
        {
            Category_id = channel,
            Search_condition = $"ver2|type=mg_random|category_id={channel}|users=1|money=999999999999|slot=1{terms}",
            Room_option = RoomOption(channel, ""),
            User_info = UserInfo,
            Auto_create = make,
        });

    /// <summary>
    /// The prefix stands before the JSON, not in it. Channel 5 with ,"a":1 added gives
    /// zedaz_01{"cid":5,"a":1}.
    /// </summary>
    static byte[] RoomOption(int channel, string more) => Encoding.UTF8.GetBytes($$"""zedaz_01{"cid":{{channel}}{{more}}}""");
}
