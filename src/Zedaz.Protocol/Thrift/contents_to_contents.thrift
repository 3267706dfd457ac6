// Messages between two platform objects; one struct serves both directions.

namespace netstd qzt.wjt.protocol.contents_to_contents

enum MessageType {
  kForwardToObject = 1
  kForwardToMessagingChannel = 2
}

enum ObjectType {
  kInvalid = 0
  kUser = 1
  kRoom = 2
  kDiy = 3
  kMax = 4
}

struct ObjectId {
  1: optional ObjectType type
  2: optional i64 serial
}

struct ForwardToObject {
  1: optional i32 ssn
  2: optional ObjectId source
  3: optional ObjectId destination
  4: optional binary message
}
