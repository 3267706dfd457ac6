/*
 * Maps a received Thrift struct to the message object that the rest of the library handles.
 * ConvertToWJTMessage offers the body to one switch per subject, joined by ??, so the first
 * non-null result ends the search and null means that no switch names the struct's type. No wire
 * type stands in two switches, so their order doesn't affect the result. IsPrivateMessage is then
 * asked about the converted message, not the wire struct. Nothing is kept between calls, and
 * nothing is caught here, so a failed field conversion ends the whole call.
 */
using Thrift.Protocol;
using Contents = qzt.wjt.protocol.contents_to_contents;
using Friends = qzt.wjt.protocol.friends_to_client;
using Gateway = qzt.wjt.protocol.user_gateway_to_client;
using Lobby = qzt.wjt.protocol.lobby_to_client;
using Room = qzt.wjt.protocol.room_to_client;
using Web = qzt.wjt.protocol.web_gateway_to_client;

namespace WJT;

/// <summary>Turns received wire structs into public answers and private messages.</summary>
static class AnswerMessageConverter
{
    /// <exception cref="ArgumentException">A record that the answer needs is absent, or a value has no public counterpart.</exception>
    public static IMessage? ConvertToWJTMessage(TBase body) =>
        ProcessRoomMessage(body)
        ?? ProcessWebGatewayMessage(body)
        ?? ProcessUserGatewayMessage(body)
        ?? ProcessTournamentMessage(body)
        ?? ProcessLobbyMessage(body)
        ?? ProcessFriendsMessage(body)
        ?? ProcessContentsToContentsMessage(body);

    /// <summary>Whether the library keeps the message for itself.</summary>
    public static bool IsPrivateMessage(IMessage message) => message is IPrivateMessage || CheckIncorrectServerAnswer(message);

    /// <summary>
    /// AnsLogin is a public answer that also serves as the redirect, so its type alone can't mark
    /// it private and its result code decides. A login with Success goes to the app and one with
    /// IncorrectServer stays in the library, while the same code on another answer, such as
    /// AnsJoinRoom, doesn't match here.
    /// </summary>
    static bool CheckIncorrectServerAnswer(IMessage message) => message is AnsLogin { Result.Code: ErrorCode.IncorrectServer };

    /// <summary>
    /// Covers the gateway's session traffic; its room and tournament structs are matched in
    /// ProcessRoomMessage and ProcessTournamentMessage. ErrorForwardMessage gets no Key and
    /// NtfWJTGWMessage neither Key nor Result, though both inherit them from AnsGateway. Such a
    /// field keeps its default, and a default Error has code 0, which reads as Success, so the
    /// Result of NtfWJTGWMessage tells nothing.
    /// </summary>
    static IMessage? ProcessUserGatewayMessage(TBase body) => body switch
    {
        Gateway.AnsVersion m => new AnsVersion
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            SSN = m.Ssn,
            WJTProtocolVersion = m.Wjt_protocol,
            WJTServerVersion = m.Wjt_server,
            ContentsProtocolVersion = m.Contents_protocol,
            ContentsServerVersion = m.Contents_server,
        },
        Gateway.AnsLogin m => new AnsLogin
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            GSN = m.Gsn,
            ip = m.Ip,
            port = m.Port,
            ContentResult = m.Contents_result,
        },
        Gateway.AnsLogout m => new AnsLogout { Key = m.Request_key, Result = ErrorConverter.Convert(m.Result) },
        Gateway.AnsChangeLobby m => new AnsChangeLobby
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            UserCount = m.User_count,
        },
        Gateway.ErrorForwardMessage m => new ErrorForwardMessage
        {
            Result = ErrorConverter.Convert(m.Result),
            ServerType = m.Server_type,
            ServerMessage = m.Enveloped_message,
        },
        Gateway.NtfLoginComplete m => new NtfLoginComplete
        {
            IsAttached = m.Is_attached,
            UserLocation = WJTDataConverter.Convert(m.User_location),
            SessionInfo = m.Session_info,
        },
        Gateway.NtfLogout m => new NtfLogout { Reason = EnumConverter.GetEnum<RemoveUserReason>(m.Reason) },
        Gateway.NtfNotice m => new NtfNotice { NoticeMessage = m.Notice_message },
        Gateway.NtfWJTGWMessage m => new NtfWJTGWMessage
        {
            Type = m.Type,
            Ssn = m.Ssn,
            Gsn = m.Gsn,
            RoutingKey = m.Routing_key,
            RoomId = m.Room_id,
            Body = m.Body,
        },
        Gateway.Ping m => new Ping(m.Request_key, m.Time_stamp),
        Gateway.Pong m => new Pong(m.Request_key, m.Time_stamp),
        Gateway.ForwardMessage m => new ForwardMessage(m.Server_type, m.Enveloped_message),
        Gateway.NtfClientNetLibConfig m => new ClientLogLevel(m.Contents),
        _ => null,
    };

    /// <summary>
    /// Grouped by subject, not by sender: only ForwardFromRoomContents is a struct of the room
    /// protocol, and the others come from the gateway. The Category that a caller sees is fixed by
    /// the answer's base class, so AnsJoinRoom still reports UserGatewayToClient while
    /// ForwardFromRoomContents reports RoomToClient.
    /// </summary>
    static IMessage? ProcessRoomMessage(TBase body) => body switch
    {
        Room.ForwardFromRoomContents m => new ForwardFromRoomContents { ContentsMessage = m.Contents_message },
        Gateway.AnsCreateAndJoinRoom m =>
            RoomEntry<AnsCreateAndJoinRoom>(m.Request_key, m.Result, m.Category_id, m.Room_id, m.Contents_error_code),
        Gateway.AnsJoinRoom m =>
            RoomEntry<AnsJoinRoom>(m.Request_key, m.Result, m.Category_id, m.Room_id, m.Contents_error_code),
        Gateway.AnsRandomJoinRoom m =>
            RoomEntry<AnsRandomJoinRoom>(m.Request_key, m.Result, m.Category_id, m.Room_id, m.Contents_error_code),
        Gateway.AnsRandomJoinRoomWithServerOption m =>
            RoomEntry<AnsRandomJoinRoomWithServerOption>(m.Request_key, m.Result, m.Category_id, m.Room_id, m.Contents_error_code),
        Gateway.AnsLeaveRoom m => new AnsLeaveRoom { Key = m.Request_key, Result = ErrorConverter.Convert(m.Result) },
        Gateway.NtfLeaveRoom m => new NtfLeaveRoom { Reason = EnumConverter.GetEnum<RemoveUserReason>(m.Reason) },
        Gateway.AnsRoomList m => new AnsRoomList
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            RoomList = WJTDataConverter.Convert(m.Room_list),
        },
        _ => null,
    };

    /// <summary>
    /// Fills the five fields that the four ways into a room share. The type argument alone tells
    /// the answers apart: RoomEntry&lt;AnsJoinRoom&gt; runs that class's constructor, which sets
    /// its MessageType. A new way in therefore needs its own subclass of AnsRoomEntry with a public
    /// parameterless constructor.
    /// </summary>
    static TAnswer RoomEntry<TAnswer>(
        RequestKey key, Wire.error.Error? result, CategoryID category, RoomID room, ContentsErrorCode contentsError)
        where TAnswer : AnsRoomEntry, new() =>
        new()
        {
            // Category and room are copied whatever the outcome, and the two codes are not merged.
            // A Success in Result beside a failing ContentsErrorCode is still a refusal, so both
            // must be checked before RoomID is relied on.
            Key = key,
            Result = ErrorConverter.Convert(result),
            CategoryID = category,
            RoomID = room,
            ContentsErrorCode = contentsError,
        };

    /// <summary>
    /// The join answers can't go through RoomEntry, since AnsTnmtEntry is not an AnsRoomEntry.
    /// State is converted for refusals as well as successes, so a state that can't be converted
    /// fails the whole message even when Result already says no.
    /// </summary>
    static IMessage? ProcessTournamentMessage(TBase body) => body switch
    {
        Gateway.AnsJoinTnmt m => new AnsJoinTnmt
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            CategoryID = m.Category_id,
            TnmtSrl = m.Tnmt_srl,
            State = EnumConverter.GetEnum<TnmtUserState>(m.State),
            RoomID = m.Room_id,
            ContentsErrorCode = m.Contents_error_code,
        },
        Gateway.AnsJoinHoldemTnmt m => new AnsJoinHoldemTnmt
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            CategoryID = m.Category_id,
            TnmtSrl = m.Tnmt_srl,
            State = EnumConverter.GetEnum<TnmtUserState>(m.State),
            RoomID = m.Room_id,
            ContentsErrorCode = m.Contents_error_code,
        },
        Gateway.AnsLeaveTnmt m => new AnsLeaveTnmt
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            State = EnumConverter.GetEnum<TnmtUserState>(m.State),
            ContentsData = m.Contents_data,
        },
        Gateway.AnsLeaveHoldemTnmt m => new AnsLeaveHoldemTnmt
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            State = EnumConverter.GetEnum<TnmtUserState>(m.State),
            ContentsData = m.Contents_data,
        },
        _ => null,
    };

    /// <summary>
    /// AnsSearchRoom and AnsRoomInfoList carry the same fields, so only their type tells a search
    /// from a lookup. ForwardFromLobbyContents sets neither Key nor Result; it can't be paired with
    /// a request, and its default Result reads as Success without reporting one.
    /// </summary>
    static IMessage? ProcessLobbyMessage(TBase body) => body switch
    {
        Lobby.AnsCategoryList m => new AnsCategoryList
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            Categories = WJTDataConverter.Convert(m.Categories),
        },
        Lobby.AnsSearchRoom m => new AnsSearchRoom
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            RoomInfos = WJTDataConverter.Convert(m.Room_infos),
        },
        Lobby.AnsRoomInfoList m => new AnsRoomInfoList
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            RoomInfos = WJTDataConverter.Convert(m.Room_infos),
        },
        Lobby.ForwardFromLobbyContents m => new ForwardFromLobbyContents { ContentsMessage = m.Contents_message },
        _ => null,
    };

    /// <summary>
    /// The Compressed flag is used up here and has no public counterpart, so a reader of
    /// AnsTambloBusinessContents must not unzip again. A pushed body is handed on as it came, with
    /// Key and Result left at their defaults.
    /// </summary>
    static IMessage? ProcessWebGatewayMessage(TBase body) => body switch
    {
        Web.AnsTambloBusinessContents m => new AnsTambloBusinessContents
        {
            Key = m.Request_key,
            Result = ErrorConverter.Convert(m.Result),
            URL = m.Url,
            BusinessContentsMessage = m.Compressed ? GZipUtil.DecompressGZip(m.Business_contents_message) : m.Business_contents_message,
        },
        Web.NtfTambloBusinessContents m => new NtfTambloBusinessContents { BusinessContentsMessage = m.Business_contents_message },
        _ => null,
    };

    /// <summary>
    /// The two location answers have no Result to report a failure with, while the three list
    /// changes return only a Result and no updated list. Each carries the Key of its request.
    /// </summary>
    static IMessage? ProcessFriendsMessage(TBase body) => body switch
    {
        Friends.AnsUserLocations m => new AnsUserLocations { Key = m.Request_key, Locations = WJTDataConverter.Convert(m.Locations) },
        Friends.AnsFriendLocations m => new AnsFriendLocations
        {
            Key = m.Request_key,
            Locations = WJTDataConverter.Convert(m.Locations),
        },
        Friends.AnsUpdateFriends m => new AnsUpdateFriends { Key = m.Request_key, Result = ErrorConverter.Convert(m.Result) },
        Friends.AnsAddFriends m => new AnsAddFriends { Key = m.Request_key, Result = ErrorConverter.Convert(m.Result) },
        Friends.AnsRemoveFriends m => new AnsRemoveFriends { Key = m.Request_key, Result = ErrorConverter.Convert(m.Result) },
        _ => null,
    };

    /// <summary>
    /// The wire names this message from the sender's side and the public class from the receiver's,
    /// hence ForwardToObject becoming ForwardFromObject. As the last switch in the chain, its null
    /// becomes the null that ConvertToWJTMessage returns.
    /// </summary>
    static IMessage? ProcessContentsToContentsMessage(TBase body) => body switch
    {
        Contents.ForwardToObject m => new ForwardFromObject { Source = WJTDataConverter.Convert(m.Source), Message = m.Message },
        _ => null,
    };
}
