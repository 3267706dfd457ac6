// Client to web gateway: the content API.

namespace netstd qzt.wjt.protocol.client_to_web_gateway

enum MessageType {
  kReqTambloBusinessContents = 1
}

struct ReqTambloBusinessContents {
  1: optional i32 request_key
  2: optional string url
  3: optional binary business_contents_message
  4: optional bool compress // the client accepts a gzipped answer
}
