// The device's file of recent opponents.
namespace netstd Zedaz.Protocol

struct RecentPlayerInfo {
  1: optional i64 gsn
  2: optional string nickName
  3: optional string profileURL
  4: optional i32 level
  5: optional i32 gameType // an eGAME_TYPE
  6: optional i64 metDateTime // local time, yyyyMMddHHmmss
}

struct RecentPlayersCache {
  1: optional i32 ver
  2: optional i64 owner
  3: optional list<RecentPlayerInfo> playerList // oldest first
}
