// The device's copy of the friend list, so that the friend screens can show it before the portal has answered.
namespace netstd Zedaz.Protocol.Friends

struct friendInfo {
  1: optional i64 gsn
  2: optional string profileURL
  3: optional string nickName
  4: optional string realName // the friend's status line
  5: optional i64 login_dt
  6: optional string accept_cd
  7: optional bool check // true while a refresh has not yet confirmed the friend; never true on disk
  8: optional i32 key
  9: optional string email // in the partner edition, the friend's partner user id
}

struct FriendInfoFile {
  1: optional i64 gsn // the account that owns the list
  2: optional map<i64, friendInfo> data
}
