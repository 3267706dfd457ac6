// Categories and records that all the platform servers share.

namespace netstd qzt.wjt.protocol

enum MessageCategory {
  kClientToUserGateway = 1
  kUserGatewayToClient = 2
  kClientToLobby = 3
  kLobbyToClient = 4
  kClientToRoom = 5
  kRoomToClient = 6
  kClientToWebGateway = 7
  kWebGatewayToClient = 8
  kClientToFriends = 9
  kFriendsToClient = 10
  kUserGatewayToRoom = 100
  kRoomToUserGateway = 101
  kUserGatewayToLobby = 102
  kLobbyToUserGateway = 103
  kToWebGateway = 104
  kWebGatewayTo = 105
  kToPresence = 106
  kPresenceTo = 107
  kToRoomManager = 108
  kRoomManagerTo = 109
  kToUserGateway = 110
  kUserGatewayTo = 111
  kContentsToContents = 112
  kUserEvent = 113
  kUserGatewayToFriends = 114
  kFriendsToUserGateway = 115
  kMk13 = 116
  kApi = 117
  kToTournament = 118
  kTournamentTo = 119
  kToWjtGateway = 120
  kWjtGatewayTo = 121
  kToRoom = 122
  kRoomTo = 123
}

enum ForwardType {
  kMulticast = 0
  kAnycast = 1
}

enum UserLocationType {
  kLobby = 1
  kRoom = 2
}

enum TnmtUserWireState {
  kWaitTnmt = 1
  kRound = 2
  kWaitRound = 3
  kExitTnmt = 4
}

enum RemoveUserReason {
  kInternal = 0
  kSerializeFail = 1
  kReconnectTimeout = 2
  kFromUser = 3
  kFromRoomContents = 4
  kByPurgeRoom = 5
  kDuplicated = 6
  kWaitingFinish = 7
  kLimitUserCount = 8
  kInvalidState = 9
  kUserDefined_0 = 1000
  kUserDefined_1 = 1001
  kUserDefined_2 = 1002
  kUserDefined_3 = 1003
  kUserDefined_4 = 1004
  kUserDefined_5 = 1005
  kUserDefined_6 = 1006
  kUserDefined_7 = 1007
  kUserDefined_8 = 1008
  kUserDefined_9 = 1009
  kUserDefinedMax = 1009
}

struct UserLocation {
  1: optional UserLocationType type
  2: optional i32 category_id
  3: optional i64 room_id
}

struct RoomInfo {
  1: optional i32 ssn
  2: optional i64 room_id
  3: optional i32 category_id
  4: optional binary room_contents_data
}

struct RoomListInfo {
  1: optional i64 room_id
  2: optional binary room_list_data
}
