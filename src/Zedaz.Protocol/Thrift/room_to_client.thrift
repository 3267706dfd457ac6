// Room server to client.

namespace netstd qzt.wjt.protocol.room_to_client

enum MessageType {
  kForwardFromRoomContents = 1
}

struct ForwardFromRoomContents {
  1: optional binary contents_message // an SC_Request
}
