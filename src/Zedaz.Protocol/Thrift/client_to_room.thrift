// Client to room server.

namespace netstd qzt.wjt.protocol.client_to_room

enum MessageType {
  kForwardToRoomContents = 1
}

struct ForwardToRoomContents {
  1: optional binary contents_message // a CS_Answer
}
