// User gateway to client: session, rooms and tournaments.

include "common.thrift"
include "error.thrift"

namespace netstd qzt.wjt.protocol.user_gateway_to_client

enum MessageType {
  kAnsVersion = 1
  kAnsLogin = 2
  kAnsLogout = 3
  kErrorForwardMessage = 4
  kPing = 5
  kAnsCreateAndJoinRoom = 6
  kAnsJoinRoom = 7
  kAnsRandomJoinRoom = 8
  kAnsLeaveRoom = 9
  kNtfLeaveRoom = 10
  kNtfLogout = 11
  kForwardMessage = 12
  kNtfLoginComplete = 13
  kNtfNotice = 14
  kNtfClientNetLibConfig = 15
  kPong = 16
  kAnsRoomList = 17
  kAnsChangeLobby = 18
  kAnsRandomJoinRoomWithServerOption = 19
  kAnsJoinTnmt = 20
  kAnsLeaveTnmt = 21
  kNtfWJTGWMessage = 22
  kAnsJoinHoldemTnmt = 23
  kAnsLeaveHoldemTnmt = 24
}

struct AnsVersion {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional i32 ssn
  4: optional i32 wjt_protocol
  5: optional i32 wjt_server
  6: optional i32 contents_protocol
  7: optional i32 contents_server
}

struct AnsLogin {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional i64 gsn
  4: optional string ip // with kIncorrectServer: the gateway to use instead
  5: optional i32 port
  6: optional string contents_result // JSON; error_code 0 on success
}

struct AnsLogout {
  1: optional i32 request_key
  2: optional error.Error result
}

struct ErrorForwardMessage {
  1: optional error.Error result
  2: optional i32 server_type
  3: optional binary enveloped_message
}

struct Ping {
  1: optional i32 request_key
  2: optional i64 time_stamp
}

struct AnsCreateAndJoinRoom {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional i32 category_id
  4: optional i64 room_id
  5: optional i32 contents_error_code
}

struct AnsJoinRoom {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional i32 category_id
  4: optional i64 room_id
  5: optional i32 contents_error_code
}

struct AnsRandomJoinRoom {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional i32 category_id
  4: optional i64 room_id
  5: optional i32 contents_error_code
}

struct AnsLeaveRoom {
  1: optional i32 request_key
  2: optional error.Error result
}

struct NtfLeaveRoom {
  1: optional common.RemoveUserReason reason
}

struct NtfLogout {
  1: optional common.RemoveUserReason reason
}

struct ForwardMessage {
  1: optional i32 server_type
  2: optional binary enveloped_message // one whole datagram, not scrambled by itself
}

struct NtfLoginComplete {
  1: optional bool is_attached
  2: optional common.UserLocation user_location
  3: optional binary session_info // JSON with the usn
}

struct NtfNotice {
  1: optional string notice_message // fields separated by $
}

struct NtfClientNetLibConfig {
  1: optional string contents // a log level name
}

struct Pong {
  1: optional i32 request_key
  2: optional i64 time_stamp
}

struct AnsRoomList {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional list<common.RoomListInfo> room_list
}

struct AnsChangeLobby {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional i32 user_count
}

struct AnsRandomJoinRoomWithServerOption {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional i32 category_id
  4: optional i64 room_id
  5: optional i32 contents_error_code
}

struct AnsJoinTnmt {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional i32 category_id
  4: optional i64 tnmt_srl
  5: optional common.TnmtUserWireState state
  6: optional i64 room_id
  7: optional i32 contents_error_code
}

struct AnsLeaveTnmt {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional common.TnmtUserWireState state
  4: optional binary contents_data
}

struct NtfWJTGWMessage {
  1: optional binary type
  2: optional i32 ssn
  3: optional i64 gsn
  4: optional binary routing_key
  5: optional i64 room_id
  6: optional binary body
}

struct AnsJoinHoldemTnmt {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional i32 category_id
  4: optional i64 tnmt_srl
  5: optional common.TnmtUserWireState state
  6: optional i64 room_id
  7: optional i32 contents_error_code
}

struct AnsLeaveHoldemTnmt {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional common.TnmtUserWireState state
  4: optional binary contents_data
}
