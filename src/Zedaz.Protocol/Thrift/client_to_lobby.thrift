// Client to lobby server.

namespace netstd qzt.wjt.protocol.client_to_lobby

enum MessageType {
  kReqCategoryList = 1
  kReqSearchRoom = 2
  kReqRoomInfoList = 3
  kForwardToLobbyContents = 4
}

struct ReqCategoryList {
  1: optional i32 request_key
}

struct ReqSearchRoom {
  1: optional i32 request_key
  2: optional i32 max_room_count
  3: optional i32 category_id
  4: optional string search_condition
}

struct ReqRoomInfoList {
  1: optional i32 request_key
  2: optional list<i64> room_ids
}

struct ForwardToLobbyContents {
  1: optional i32 request_key
  2: optional binary contents_message
}
