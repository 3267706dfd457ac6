// Friends server to client.

include "common.thrift"
include "error.thrift"

namespace netstd qzt.wjt.protocol.friends_to_client

enum MessageType {
  kAnsUserLocations = 1
  kAnsFriendLocations = 2
  kAnsUpdateFriends = 3
  kAnsAddFriends = 4
  kAnsRemoveFriends = 5
}

struct AnsUserLocations {
  1: optional i32 request_key
  2: optional map<i64, common.UserLocation> locations
}

struct AnsFriendLocations {
  1: optional i32 request_key
  2: optional map<i64, common.UserLocation> locations
}

struct AnsUpdateFriends {
  1: optional i32 request_key
  2: optional error.Error result
}

struct AnsAddFriends {
  1: optional i32 request_key
  2: optional error.Error result
}

struct AnsRemoveFriends {
  1: optional i32 request_key
  2: optional error.Error result
}
