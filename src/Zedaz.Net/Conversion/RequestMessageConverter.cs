using System.Diagnostics.CodeAnalysis;
using Thrift.Protocol;
using static WJT.EnumConverter;
using Contents = qzt.wjt.protocol.contents_to_contents;
using Friends = qzt.wjt.protocol.client_to_friends;
using Gateway = qzt.wjt.protocol.client_to_user_gateway;
using Lobby = qzt.wjt.protocol.client_to_lobby;
using Room = qzt.wjt.protocol.client_to_room;
using Web = qzt.wjt.protocol.client_to_web_gateway;

namespace WJT;

/// <summary>Turns requests and private messages into wire structs. Every field is set, so zeros are sent too.</summary>
static class RequestMessageConverter
{
    /// <exception cref="ArgumentException">The message's type has no wire member in its category.</exception>
    public static bool ConvertToThriftMessage(IMessage message, out short category, out short type, [NotNullWhen(true)] out TBase? body)
    {
        (category, type, body) = (-1, -1, null);
        if (WireTypeOf(message) is not { } wireType)
            return false;

        category = ConvertToInt16(GetEnum<Wire.MessageCategory>(message.Category));
        type = ConvertToInt16(wireType);
        body = message switch
        {
            IPrivateMessage own => ProcessPrivateMessage(own),
            IRequest { Category: MessageCategory.ClientToUserGateway } request => ProcessUserGatewayMessage(request),
            IRequest { Category: MessageCategory.ContentsToContents } request => ProcessContentsToContentsMessage(request),
            _ => ProcessBackendServerMessage((IRequest)message),
        };
        return body is not null;
    }

    static Enum? WireTypeOf(IMessage message) => message switch
    {
        IPrivateMessage own => GetEnum<Gateway.MessageType>(own.MessageType),
        IRequest request => request.Category switch
        {
            MessageCategory.ClientToUserGateway => GetEnum<Gateway.MessageType>(request.MessageType),
            MessageCategory.ClientToLobby => GetEnum<Lobby.MessageType>(request.MessageType),
            MessageCategory.ClientToRoom => GetEnum<Room.MessageType>(request.MessageType),
            MessageCategory.ClientToWebGateway => GetEnum<Web.MessageType>(request.MessageType),
            MessageCategory.ClientToFriends => GetEnum<Friends.MessageType>(request.MessageType),
            MessageCategory.ContentsToContents => GetEnum<Contents.MessageType>(request.MessageType),
            _ => null,
        },
        _ => null,
    };

    static TBase? ProcessUserGatewayMessage(IRequest request) => request switch
    {
        ReqVersion r => new Gateway.ReqVersion
        {
            Request_key = r.Key,
            Ssn = r.SSN,
            Wjt_protocol = Wire.Constants.wjt_protocol_version,
            Wjt_client = WJTAttributes.LibraryVersion,
            Contents_protocol = r.ContentsProtocolVersion,
            Contents_client = r.ContentsClientVersion,
        },
        ReqLogin r => new Gateway.ReqLogin
        {
            Request_key = r.Key,
            Ssn = r.SSN,
            Membership_type = r.MembershipType,
            Member_info = r.MemberInfo,
        },
        ReqLogout r => new Gateway.ReqLogout { Request_key = r.Key },
        ReqChangeLobby r => new Gateway.ReqChangeLobby { Request_key = r.Key, Category_id = r.CategoryID },
        _ => ProcessRoomEntry(request) ?? ProcessTournamentEntry(request),
    };

    static TBase? ProcessRoomEntry(IRequest request) => request switch
    {
        ReqCreateAndJoinRoom r => new Gateway.ReqCreateAndJoinRoom
        {
            Request_key = r.Key,
            Category_id = r.CategoryID,
            Room_option = r.RoomOption,
            User_info = r.UserInfo,
            Opt_min_category_id = r.OptMinCategoryId,
            Opt_min_user_count = r.OptMinUserCount,
        },
        ReqJoinRoom r => new Gateway.ReqJoinRoom { Request_key = r.Key, Room_id = r.RoomID, User_info = r.UserInfo },
        ReqRandomJoinRoom r => new Gateway.ReqRandomJoinRoom
        {
            Request_key = r.Key,
            Category_id = r.CategoryID,
            User_info = r.UserInfo,
            Search_condition = r.SearchCondition,
            Room_option = r.RoomOption,
            Auto_create = r.AutoCreate,
            Opt_latest_room = (Gateway.RandomJoinRoomLatestRoomOpt)r.OptLatestRoom,
            Opt_min_category_id = r.OptMinCategoryId,
            Opt_min_user_count = r.OptMinUserCount,
        },
        ReqRandomJoinRoomWithServerOption r => new Gateway.ReqRandomJoinRoomWithServerOption
        {
            Request_key = r.Key,
            Category_id = r.CategoryID,
            User_info = r.UserInfo,
            Search_condition = r.SearchCondition,
            Room_option = r.RoomOption,
            Auto_create = r.AutoCreate,
            Opt_latest_room = (Gateway.RandomJoinRoomLatestRoomOpt)r.OptLatestRoom,
            Server_option_json = r.ServerOptionJson,
            Opt_min_category_id = r.OptMinCategoryId,
            Opt_min_user_count = r.OptMinUserCount,
        },
        ReqLeaveRoom r => new Gateway.ReqLeaveRoom { Request_key = r.Key },
        ReqRoomList r => new Gateway.ReqRoomList { Request_key = r.Key, Search_condition = r.SearchCondition },
        _ => null,
    };

    static TBase? ProcessTournamentEntry(IRequest request) => request switch
    {
        ReqJoinTnmt r => new Gateway.ReqJoinTnmt
        {
            Request_key = r.Key,
            Category_id = r.CategoryID,
            Tnmt_srl = r.TnmtSrl,
            Hci = r.Hci,
            Store_type = r.StoreType,
            User_info = r.UserInfo,
            Room_option = r.RoomOption,
            Limit_user_count = r.LimitUserCount,
        },
        ReqLeaveTnmt r => new Gateway.ReqLeaveTnmt
        {
            Request_key = r.Key,
            Category_id = r.CategoryID,
            Tnmt_srl = r.TnmtSrl,
            Reset_location = r.ResetLocation,
            Exit = r.Exit,
        },
        ReqJoinHoldemTnmt r => new Gateway.ReqJoinHoldemTnmt
        {
            Request_key = r.Key,
            Ssn = r.SSN,
            Category_id = r.CategoryID,
            Tnmt_srl = r.TnmtSrl,
            Hci = r.Hci,
            Store_type = r.StoreType,
            User_info = r.UserInfo,
            Room_option = r.RoomOption,
        },
        ReqLeaveHoldemTnmt r => new Gateway.ReqLeaveHoldemTnmt
        {
            Request_key = r.Key,
            Ssn = r.SSN,
            Category_id = r.CategoryID,
            Tnmt_srl = r.TnmtSrl,
            Reset_location = r.ResetLocation,
            Exit = r.Exit,
        },
        _ => null,
    };

    static TBase? ProcessBackendServerMessage(IRequest request) => request switch
    {
        ReqCategoryList r => new Lobby.ReqCategoryList { Request_key = r.Key },
        ReqSearchRoom r => new Lobby.ReqSearchRoom
        {
            Request_key = r.Key,
            Max_room_count = r.MaxRoomCount,
            Category_id = r.CategoryID,
            Search_condition = r.SearchCondition,
        },
        ReqRoomInfoList r => new Lobby.ReqRoomInfoList { Request_key = r.Key, Room_ids = r.RoomIDs },
        ForwardToLobbyContents r => new Lobby.ForwardToLobbyContents { Request_key = r.Key, Contents_message = r.ContentsMessage },
        ForwardToRoomContents r => new Room.ForwardToRoomContents { Contents_message = r.ContentsMessage },
        ReqTambloBusinessContents r => new Web.ReqTambloBusinessContents
        {
            Request_key = r.Key,
            Url = r.URL,
            Business_contents_message = r.BusineesContentsMessage,
            Compress = GZipUtil.IsSupported(),
        },
        ReqUserLocations { Gsns: { } gsns } r => new Friends.ReqUserLocations { Request_key = r.Key, Gsns = Plain(gsns) },
        ReqFriendLocations r => new Friends.ReqFriendLocations { Request_key = r.Key },
        ReqUpdateFriends { Gsns: { } gsns } r => new Friends.ReqUpdateFriends { Request_key = r.Key, Gsns = Plain(gsns) },
        ReqAddFriends { Gsns: { } gsns } r => new Friends.ReqAddFriends { Request_key = r.Key, Gsns = Plain(gsns) },
        ReqRemoveFriends { Gsns: { } gsns } r => new Friends.ReqRemoveFriends { Request_key = r.Key, Gsns = Plain(gsns) },
        _ => null,
    };

    // The gateway fills in who the sender is.
    static TBase? ProcessContentsToContentsMessage(IRequest request) => request switch
    {
        ForwardToObject r => new Contents.ForwardToObject
        {
            Ssn = -1,
            Source = WJTDataConverter.Convert(new ObjectId(ObjectType.User, -1)),
            Destination = WJTDataConverter.Convert(r.Destination),
            Message = r.Message,
        },
        _ => null,
    };

    static TBase? ProcessPrivateMessage(IPrivateMessage message) => message switch
    {
        Ping r => new Gateway.Ping { Request_key = r.Key, Time_stamp = r.TimeStamp },
        Pong r => new Gateway.Pong { Request_key = r.Key, Time_stamp = r.TimeStamp },
        ForwardMessage r => new Gateway.ForwardMessage { Server_type = r.ServerType, Enveloped_message = r.ContentsMessage },
        NtfPause r => new Gateway.NtfPause { Pause_time_sec = (int)r.PauseTime },
        NtfResume => new Gateway.NtfResume(),
        _ => null,
    };

    static List<long> Plain(List<GSN> gsns) => gsns.ConvertAll(gsn => gsn.RealValue);
}
