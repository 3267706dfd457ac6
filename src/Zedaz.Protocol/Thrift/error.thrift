// The result of a platform request.

namespace netstd qzt.wjt.protocol.error

enum ErrorCode {
  kSuccess = 1
  kInvalidVersion = 2
  kUnknown = 3
  kDuplicated = 4
  kIncorrectServer = 5
  kInvalidState = 6
  kInvalidParameter = 7
  kTambloWeb = 8
  kRejectByContents = 9
  kErrorAuthContents = 10
  kRejectBySystem = 11
  kTnmtFullRoom = 12
  kInternal = 1000
  kNoExistUser = 1001
  kErrorInvalidState = 1002
  kErrorInvalidParam = 1003
  kParse = 1004
  kSearchInvalidVersion = 1005
  kAlreadyExist = 1006
  kNotExist = 1007
  kUnkownSsn = 1008
  kErrorExistInLobby = 1009
  kErrorNotExistInLobby = 1010
  kErrorExistInRoom = 1011
}

struct Error {
  1: optional ErrorCode error_code
  2: optional string error_string
}
