// Web gateway to client: the content API.

include "error.thrift"

namespace netstd qzt.wjt.protocol.web_gateway_to_client

enum MessageType {
  kAnsTambloBusinessContents = 1
  kNtfTambloBusinessContents = 2
}

struct AnsTambloBusinessContents {
  1: optional i32 request_key
  2: optional error.Error result
  3: optional string url
  4: optional binary business_contents_message
  5: optional bool compressed
}

struct NtfTambloBusinessContents {
  1: optional binary business_contents_message
}
