// Client to user gateway: session, rooms and tournaments.

include "common.thrift"

namespace netstd qzt.wjt.protocol.client_to_user_gateway

enum MessageType {
  kReqVersion = 1
  kReqLogin = 2
  kReqLogout = 3
  kForwardMessage = 4
  kPong = 5
  kReqCreateAndJoinRoom = 6
  kReqJoinRoom = 7
  kReqRandomJoinRoom = 8
  kReqLeaveRoom = 9
  kPing = 10
  kNtfPause = 11
  kNtfResume = 12
  kReqRoomList = 13
  kReqChangeLobby = 14
  kReqRandomJoinRoomWithServerOption = 15
  kReqJoinTnmt = 16
  kReqLeaveTnmt = 17
  kReqJoinHoldemTnmt = 18
  kReqLeaveHoldemTnmt = 19
}

enum RandomJoinRoomLatestRoomOpt {
  kNone = 0
  kExclude = 1
  kLowPriority = 2
  kInclude = 3
}

struct ReqVersion {
  1: optional i32 request_key
  2: optional i32 ssn
  3: optional i32 wjt_protocol
  4: optional i32 wjt_client
  5: optional i32 contents_protocol
  6: optional i32 contents_client
}

struct ReqLogin {
  1: optional i32 request_key
  2: optional i32 ssn
  3: optional i32 membership_type
  4: optional binary member_info
}

struct ReqLogout {
  1: optional i32 request_key
}

struct ForwardMessage {
  1: optional i32 server_type
  2: optional binary enveloped_message // one whole datagram, not scrambled by itself
  3: optional common.ForwardType forward_type
}

struct Pong {
  1: optional i32 request_key
  2: optional i64 time_stamp
}

struct ReqCreateAndJoinRoom {
  1: optional i32 request_key
  2: optional i32 category_id
  3: optional binary room_option
  4: optional binary user_info
  5: optional i32 opt_min_category_id
  6: optional i32 opt_min_user_count
}

struct ReqJoinRoom {
  1: optional i32 request_key
  2: optional i64 room_id
  3: optional binary user_info
}

struct ReqRandomJoinRoom {
  1: optional i32 request_key
  2: optional i32 category_id
  3: optional binary user_info
  4: optional string search_condition
  5: optional binary room_option
  6: optional bool auto_create
  7: optional RandomJoinRoomLatestRoomOpt opt_latest_room
  8: optional i32 opt_min_category_id
  9: optional i32 opt_min_user_count
}

struct ReqLeaveRoom {
  1: optional i32 request_key
}

struct Ping {
  1: optional i32 request_key
  2: optional i64 time_stamp
}

struct NtfPause {
  1: optional i32 pause_time_sec
}

struct NtfResume {}

struct ReqRoomList {
  1: optional i32 request_key
  2: optional string search_condition
}

struct ReqChangeLobby {
  1: optional i32 request_key
  2: optional i32 category_id
}

struct ReqRandomJoinRoomWithServerOption {
  1: optional i32 request_key
  2: optional i32 category_id
  3: optional binary user_info
  4: optional string search_condition
  5: optional binary room_option
  6: optional binary server_option_json
  7: optional bool auto_create
  8: optional RandomJoinRoomLatestRoomOpt opt_latest_room
  9: optional i32 opt_min_category_id
  10: optional i32 opt_min_user_count
}

struct ReqJoinTnmt {
  1: optional i32 request_key
  2: optional i32 category_id
  3: optional i64 tnmt_srl
  4: optional string hci
  5: optional string store_type
  6: optional binary user_info
  7: optional binary room_option
  8: optional i32 limit_user_count
}

struct ReqLeaveTnmt {
  1: optional i32 request_key
  2: optional i32 category_id
  3: optional i64 tnmt_srl
  4: optional bool reset_location
  5: optional bool exit
}

struct ReqJoinHoldemTnmt {
  1: optional i32 request_key
  2: optional i32 ssn
  3: optional i32 category_id
  4: optional i64 tnmt_srl
  5: optional string hci
  6: optional string store_type
  7: optional binary user_info
  8: optional binary room_option
}

struct ReqLeaveHoldemTnmt {
  1: optional i32 request_key
  2: optional i32 ssn
  3: optional i32 category_id
  4: optional i64 tnmt_srl
  5: optional bool reset_location
  6: optional bool exit
}
