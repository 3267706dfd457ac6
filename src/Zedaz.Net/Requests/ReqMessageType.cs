namespace WJT;

/// <summary>The public requests.</summary>
public enum ReqMessageType : short
{
    ReqNone,
    ReqVersion,
    ReqLogin,
    ReqLogout,
    ReqCreateAndJoinRoom,
    ReqJoinRoom,
    ReqRandomJoinRoom,
    ReqLeaveRoom,
    ReqCategoryList,
    ReqSearchRoom,
    ReqRoomInfoList,
    ForwardToLobbyContents,
    ForwardToRoomContents,
    ReqTambloBusinessContents,
    ForwardToObject,
    ReqUserLocations,
    ReqFriendLocations,
    ReqUpdateFriends,
    ReqAddFriends,
    ReqRemoveFriends,
    ReqRoomList,
    ReqChangeLobby,
    ReqRandomJoinRoomWithServerOption,
    ReqJoinTnmt,
    ReqLeaveTnmt,
    ReqJoinHoldemTnmt,
    ReqLeaveHoldemTnmt,
}
