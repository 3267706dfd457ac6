// Client to friends server.

namespace netstd qzt.wjt.protocol.client_to_friends

enum MessageType {
  kReqUserLocations = 1
  kReqFriendLocations = 2
  kReqUpdateFriends = 3
  kReqAddFriends = 4
  kReqRemoveFriends = 5
}

struct ReqUserLocations {
  1: optional i32 request_key
  2: optional list<i64> gsns
}

struct ReqFriendLocations {
  1: optional i32 request_key
}

struct ReqUpdateFriends {
  1: optional i32 request_key
  2: optional list<i64> gsns
}

struct ReqAddFriends {
  1: optional i32 request_key
  2: optional list<i64> gsns
}

struct ReqRemoveFriends {
  1: optional i32 request_key
  2: optional list<i64> gsns
}
