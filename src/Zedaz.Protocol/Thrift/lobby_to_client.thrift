// Lobby server to client.

include "common.thrift"
include "error.thrift"

namespace netstd qzt.wjt.protocol.lobby_to_client

enum MessageType {
  kAnsCategoryList = 1
  kAnsSearchRoom = 2
  kAnsRoomInfoList = 3
  kForwardFromLobbyContents = 4
}

struct CategoryInfo {
  1: optional i32 category_id
  2: optional string title
  3: optional i32 max_user_count
  4: optional i32 current_user_count
}

struct AnsCategoryList {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional list<CategoryInfo> categories
}

struct AnsSearchRoom {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional list<common.RoomInfo> room_infos
}

struct AnsRoomInfoList {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional list<common.RoomInfo> room_infos
}

struct ForwardFromLobbyContents {
  1: optional binary contents_message
}
