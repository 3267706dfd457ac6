// The table protocol. Messages are named from the server's side: it sends requests (SC_), the client answers (CS_).
// Seats are named by order of play: sun (first), sunnext, sunother. Every i8 is an unsigned byte.
// Keep every field optional and give none a default: the compiler would mark it present and put it on the wire.

namespace netstd Zedaz.Protocol

// ---- Enumerations

enum eCS_TYPE {
  NewWorld = 0
  StartGame = 1
  AnsSelectCard = 2
  AnsSync = 3
  AnsGeneral = 4
  AnsResult = 5
  SunGame = 6
  ShowEmoticon = 7
  SetAutoPlay = 8
  SetReserveExit = 9
  LetMeIn = 10
  ReSync = 11
  AnsAck = 12
  AskExit = 13
  AskTan = 14
  LocalHistory = 15
  ReqFriend = 16
  AskCMission = 17
  SetRoom = 18
  MacroChatting = 19
  GRCLevel = 20
  DoubleUpChance = 21
  SuperDeal = 22
  PlayOn = 23
  ReqNewWorld = 24
  TnmtVersus = 25
  TnmtGiveup = 26
  BTMG_BetAsk = 27
  BTMG_RaceTime = 28
  BTMG_ResultShow = 29
  BTMG_ResClientIsReady = 30
  BTMG_ReSync = 31
  ReqCKey = 9000
  Error = 9001
}

enum eSC_TYPE {
  NewWorld = 0
  UserInfo = 1
  CleanUp = 2
  RaceStream = 3
  RaceData = 4
  ReqStart = 5
  ReqSelectCard = 6
  ReqSync = 7
  ReqGeneral = 8
  NotifyShaked = 9
  NotifyGeneral = 10
  ReqResult = 11
  SunGame = 12
  MissionInfo = 13
  MissionUpdate = 14
  ExitAllow = 15
  ShowEmoticon = 16
  SetAutoPlay = 17
  SetReserveExit = 18
  SilentMode = 19
  NotifyGo = 20
  NotifyRoomInfo = 21
  History = 22
  History2 = 23
  ReqFriend = 24
  LocalDelay = 25
  LocalEnd = 26
  MacroChatting = 27
  ToClientInfo = 28
  DoubleUpChance = 29
  SuperDeal = 30
  PlayOn = 31
  BearUpdate = 32
  PlayOnAttached = 33
  SeasonRaceNoti = 34
  TnmtData = 35
  TnmtUI = 36
  TnmtExit = 37
  TnmtVersus = 38
  TnmtRank = 39
  TnmtGiveup = 40
  TnmtPrize = 41
  TnmtError = 42
  Family = 43
  WinningChallenge = 44
  InGameAlert = 45
  InGameMoneyRefill = 46
  BTMG_RoomInfo = 47
  BTMG_BettingStepInfo = 48
  BTMG_RaceStepInfo = 49
  BTMG_ResultInfo = 50
  BTMG_BetAns = 51
  BTMG_UpdateBetCounts = 52
  BTMG_ReqClientIsReady = 53
  BTMG_SilentMode = 54
  BTMG_CleanUp = 55
  BTMG_KickOut = 56
  ReqCKey = 9000
  Error = 9001
}

enum eGAME_TYPE {
  VELOMAR = 1
  SUDDA = 2
  ZEDAZ = 3
  DOZURO = 4
  GOCHEER = 5
}

// The contents error code of a refused room join.
enum AddUserError {
  Ok = 0
  BlackList = 1
  OverlapLogin = 2
  Full = 3
  Unknown = 4
  MinMoney = 5
  MaxMoney = 6
  OverMoney = 7
  UserOption = 8
  UserDB = 9
  DMoneyLimitStop = 10
  PlayTimeLimitStop = 11
  WrongSlot = 12
  EffCodeInValid = 13
  ZeroCoin = 14
  AppVersion = 15
}

enum CreateRoomError {
  Ok = 0
  RoomOption = 1000
  Qmr555 = 1001
  RoomType = 1002
  RoomData = 1003
  Unknown = 1004
}

enum eBTMG_BETBOX_TYPE {
  FIRST_PLAYER_WIN = 0
  FIRST_PLAYER_WIN_BIG = 1
  FIRST_JOKBO_KWANG5 = 2
  FIRST_JOKBO_HONGDAN = 3
  FIRST_JOKBO_CHUNGDAN = 4
  FIRST_JOKBO_CHODAN = 5
  FIRST_JOKBO_GODORI = 6
  SECOND_PLAYER_WIN = 7
  SECOND_PLAYER_WIN_BIG = 8
  SECOND_JOKBO_KWANG5 = 9
  SECOND_JOKBO_HONGDAN = 10
  SECOND_JOKBO_CHUNGDAN = 11
  SECOND_JOKBO_CHODAN = 12
  SECOND_JOKBO_GODORI = 13
  COUNT = 14
}

enum eBTMG_STEP {
  NewGame = 0
  NewRound = 1
  Betting = 2
  Race = 3
  Result = 4
  End = 5
}

enum EmoticonCallBy {
  Select = 0
  Auto = 1
  Respond = 2
}

enum ePLAY_ON {
  WAIT = 0
  SELECT_ENTER = 1
  SELECT_EXIT = 2
  TIMEOUT = 3
  ATTACHED = 4
}

enum eREQANS_TYPE {
  CHONGTONG = 0
  CHOICE = 1
  MOVEGUKJIN = 2
  SHAKE = 3
  DOZURO = 4
  ALLIN = 5
  EXCEED = 6
  EXCEED_GOV_ONETIME = 7
}

enum eRESYNC_REASON {
  NONE = 0
  MYTIMER = 1
  MYTIMER_NOTI = 2
  MSG_PROCESS_RACESTREAM = 100
  CARD_INDEX = 101
  HWATU_ID = 102
  DECK_ID = 103
  MSG_PROCESS = 200
  MYTIMER_QA = 501
  MYTIMER_NOTI_QA = 502
  BOMB = 610
}

enum eSTART_TYPE {
  TRAINING = 0
  REAL = 1
  HOGU = 2
  NONE = 9
}

enum eSUPERDEAL_CARD {
  LOG_NORMAL = 0
  REJECT = 99
  LOG_ENABLE = 98
  UNKNOWN = 90
  NEXT_2TIMES = 1
  NEXT_3TIMES = 2
  NEXT_4TIMES = 3
  NEXT_5TIMES = 4
  NEXT_6TIMES = 5
  CHANGE_SUN = 11
  PIG_PLUS1 = 21
  PIG_PLUS2 = 22
  PIG_PLUS3 = 23
  BONUS_PLUS1 = 31
  BONUS_PLUS2 = 32
  BONUS_PLUS3 = 33
}

// The names are the keys of the player options JSON of a room entry.
enum eUSER_OPTION {
  nicknamefull = 0
  url = 1
  voice = 2
  orient = 3
  storetype = 4
  slot = 5
  bgmon = 6
  effecton = 7
  speed = 8
  hci = 9
  mac1 = 10
  mac2 = 11
  majorversion = 12
}

enum MissionType {
  Two = 1
  Three = 2
  NoDoubt = 3
  KungJjak = 4
  OneByOne = 5
  FirstCome = 6
  Unknown = 0
}

// The names are the keys of the room options JSON of a room entry.
enum RoomOption {
  cid = 0
  rmm = 1
  rmmidx = 2
  gs = 3
  bear = 4
  gm = 5
}

enum TnmtResult {
  Win = 0
  Lose = 1
  FinalPrize = 2
  FinalTitle = 3
  FinalDisconnectLose = 4
}

enum eGO_TYPE {
  NORMAL = 0
  EXCEED_GET_LIMIT = 1
  EXCEED_GOV_ONETIME_LIMIT = 2
  ALL_IN = 3
  EXCEED_MAX_LIMIT = 4
}

enum eNOTIFY_GENERAL_TYPE {
  ERASE = 0
  WAIT_CHOICE_CARD = 1
  WAIT_MOVE_GUKJIN = 2
  WAIT_DOZURO = 3
  WAIT_CHONGTONG = 4
  NOTI_CHONGTONG_SUBDECK = 5
  NOTI_CHONGTONG_ALL = 6
  USER_ENTER = 7
  USER_EXIT = 8
  GIVEUP = 9
}

enum eSUNGAME_COMMAND {
  READY = 0
  UPDATE = 1
  RESULT = 2
  RESELECT = 3
}

enum eRACESTREAM_COMMAND {
  EFFECT = 224
  EVENT = 225
  BBUCK = 226
  START_OF_EAT = 227
  END_OF_EAT = 228
  NOTIFY = 229
  STOP = 230
  SELECT_DECK = 231
  REMOVE_CARD = 232
  CLEAR_ALL = 233
  SHUFFLE_END = 234
  FAST_DROP_BOMB3 = 235
  FAST_DROP_BOMB2 = 236
  FTL_END = 237
  MYTURN = 238
  SHUFFLE_START_NEW = 239
  FTL_START_NEW = 240
  SHUFFLE_TOONG = 241
  RESERVED_3 = 242
  RESERVED_4 = 243
  RESERVED_A = 244
  RESERVED_B = 245
}

// Piles, by order of play. CAP brights, TEN animals, TEE ribbons, PEE junk.
enum eDECK_ID {
  START = 0
  MAIN = 0
  SUB_1 = 1
  SUB_2 = 2
  SUB_3 = 3
  SUB_4 = 4
  SUB_5 = 5
  SUB_6 = 6
  SUB_7 = 7
  SUB_8 = 8
  SUB_9 = 9
  SUB_10 = 10
  SUB_11 = 11
  SUB_12 = 12
  SUNHAND = 13
  SUNGROUP_CAP = 14
  SUNGROUP_TEN = 15
  SUNGROUP_TEE = 16
  SUNGROUP_PEE = 17
  NEXTHAND = 18
  NEXTGROUP_CAP = 19
  NEXTGROUP_TEN = 20
  NEXTGROUP_TEE = 21
  NEXTGROUP_PEE = 22
  OTHERHAND = 23
  OTHERGROUP_CAP = 24
  OTHERGROUP_TEN = 25
  OTHERGROUP_TEE = 26
  OTHERGROUP_PEE = 27
  DECK_END = 28
}

enum eRACESTREAM_EFFECT {
  KUNG = 0
  JJAK = 1
  JJOCK = 2
  DDADAK = 3
  BBUCK = 4
  SELFBBUCK_EAT = 5
  SELFBBUCK_EAT2 = 6
  BOMB3 = 7
  BOMB2 = 8
  STOP = 9
  BBUCK_EAT = 10
  EAT_ALL = 11
  NEWKUNG = 12
  NEWJJAK = 13
  BBUCK3 = 14
  GOOD_START = 15
  BAD_START = 16
  TEAR = 17
  BBUCK_EAT2 = 18
  NORMAL_HIT = 19
  CONT_BBUCK1 = 20
  CONT_BBUCK2 = 21
  CONT_BBUCK3 = 22
  TEAR_NOSOUND = 23
  MAX = 24
}

enum eRACESTREAM_EVENT {
  KWANG5 = 0
  GODORI = 1
  KWANG4 = 2
  KWANG3 = 3
  HONGDAN = 4
  CHUNGDAN = 5
  CHODAN = 6
  KWANG3BE = 7
  MAX = 8
}

enum eRACESTREAM_NOTIFY {
  FIRST_BBUCK = 0
  SECOND_BBUCK = 1
  THIRD_BBUCK = 2
  MISSION_SUCCESS = 3
  UNKNOWN = 4
}

enum eSTEP {
  Ready = 0
  SelectSUN = 1
  Shuffle = 2
  Race = 3
  Result = 4
  DoubleUp = 5
  SuperDeal = 6
  Versus = 7
  End = 8
}

enum eMONEY_TYPE {
  MONEY = 0
  MARBLE = 1
  COIN = 2
  CLOVER = 3
}

enum eLABEL_TYPE {
  FREE = 1
  FRIEND = 2
  NORMAL = 3
  PRO = 4
  MASTER = 5
  HOGU = 6
  TNMT = 7
  BETTING_ZEDAZ = 8
}

enum eMATCH_MONEY_TYPE {
  NONE = 0
  RANDOM = 1
  CHOICE = 2
}

enum eGAMESPEED {
  ALL = 0
  NORMAL = 1
  FAST = 2
}

enum eCHANNEL_GAMESPEED {
  NORMAL = 0
  FAST = 1
}

enum eBLOCKEATANDRUN {
  ALL = 0
  NONE = 1
  FIVE = 2
  TEN = 3
  TWENTY = 4
}

enum eGAMEMODE {
  ALL = 0
  NORMAL = 1
  DAEBAK = 2
}

enum eGAME_RESULT {
  NORMAL = 0
  NAGARI = 1
  CHONGTONG = 2
  BBUCK3 = 3
  GIVEUP = 4
}

enum eCHANCE_TYPE {
  CHANCETYPE_NONE = 0
  CHANCETYPE_DAEBAK_GO4 = 1
  CHANCETYPE_DAEBAK_GO5 = 2
  CHANCETYPE_DAEBAK_GO6 = 3
  CHANCETYPE_DAEBAK_KWANG5 = 4
}

enum eCLASS_TYPE {
  NONE = 0
  SILVER = 1
  GOLD = 2
  ROYALE = 3
}

enum ePIGGY_BANK_NOTI_TYPE {
  NONE = 0
  SAVE = 1
  COMPLETE = 2
}

enum eINGAME_MONEY_REFILL_ASSET_TYPE {
  DIA = 0
  MARBLE = 1
  NONE = 2
}

enum MissionState {
  Going = 0
  Fail = 1
  Success = 2
}

enum MissionCardState {
  Free = 0
  SUN_Card = 1
  SUNNEXT_Card = 2
  SUNOTHER_Card = 3
}

enum MissionFirstComeType {
  TEN = 0
  TTE = 1
  PEE = 2
  Unknown = 3
}

enum eDOUBLEUP_CHANCE_STATE {
  READY = 0
  UPDATE = 1
  RESULT = 2
}

enum eSUPERDEAL_COMMAND {
  READY = 0
  SUPERDEAL_END = 1
}

enum eINGAME_MONEY_REFILL_EVENT {
  MONEY_REFILL = 0
  TIMEOUT = 1
  SP_FAIL = 2
}

enum TnmtState {
  None = 0
  Wait = 1
  WaitStart = 11
  Round = 2
  RoundAlone = 21
  RoundAllin = 22
  RoundWait = 3
  TnmtEnd = 4
  Error = 99
}

enum TnmtUI {
  Wait = 0
  RoundAlone = 1
}

enum TnmtExitReason {
  Error = 0
  ReEnter = 1
  Allin = 2
  RoundEnd = 3
  TnmtEnd = 4
  Timer = 5
}

enum TnmtError {
  None = 0
  InvalidChannelID = 1
  InvalidTnmtSrl = 2
  TimeOutCommand = 3
}

enum eBTMG_KICKOUT_FLAG {
  NONE = 0
  GREENTEAM = 1
  DROPOUT = 2
  QMR_555 = 4
  QMR_777 = 8
  RESULT_SP_FAIL = 16
  MAINTAIN_MONEY = 32
  MAX_MONEY = 64
  UNKOWN = 128
  ALL = 256
}

// Not the table's format: NOTIFY and everything from 237 up differ.
enum eBTMG_RACESTREAM_COMMAND {
  EFFECT = 224
  EVENT = 225
  BBUCK = 226
  START_OF_EAT = 227
  END_OF_EAT = 228
  NOTIFY = 229
  STOP = 230
  SELECT_DECK = 231
  REMOVE_CARD = 232
  CLEAR_ALL = 233
  SHUFFLE_END = 234
  FAST_DROP_BOMB3 = 235
  FAST_DROP_BOMB2 = 236
  BOSS_TURN = 237
  SECOND_TURN = 238
  SHUFFLE_START_NEW = 239
  BOSS_SCORE = 240
  BOSS_GO_COUNT = 241
  BOSS_SHAKE_COUNT = 242
  BOSS_ALERT = 243
  SECOND_SCORE = 244
  SECOND_GO_COUNT = 245
  SECOND_SHAKE_COUNT = 246
  SECOND_ALERT = 247
}

// ---- Client messages

struct CS_NewWorld {
  1: optional i32 serial
}

struct CS_StartGame {
  1: optional eSTART_TYPE type
}

struct CS_AnsSelectCard {
  1: optional i64 gsn
  2: optional i16 card_idx // position in the deal, not a face
  3: optional bool timeouted
  4: optional i16 card_id
}

struct CS_AnsSync {
  1: optional i64 gsn
}

struct CS_AnsGeneral {
  1: optional eREQANS_TYPE type
  2: optional i64 gsn
  3: optional bool bool_1
  4: optional bool bool_2 // CHOICE only: the question's bool_1, echoed
  5: optional bool timeouted
}

struct CS_AnsResult {
  1: optional i64 gsn
  2: optional bool moreGame
  3: optional bool timeouted
  4: optional bool superDeal
  5: optional bool toong
  6: optional bool inGameMoneyRefill
}

struct CS_SunGame {
  1: optional i64 gsn
  2: optional i32 select
  3: optional bool timeouted
}

struct CS_ShowEmoticon {
  1: optional i32 id
  2: optional EmoticonCallBy callBy
}

struct CS_SetReserveExit {
  1: optional bool isexit
}

struct CS_LetMeIn {
  1: optional i64 gsn
}

struct CS_ReSync {
  1: optional eRESYNC_REASON reason
}

struct CS_AnsAck {
  1: optional eSC_TYPE type
  2: optional i32 time
}

struct CS_AskExit {}

struct CS_AskTan {
  1: optional binary data
  2: optional eSUPERDEAL_CARD superdeal
  3: optional string name
}

struct CS_LocalHistory {
  1: optional i64 myGsn
  2: optional i64 otherGsn
  3: optional i32 myWinCount
  4: optional i32 myLoseCount
  5: optional i64 date
  6: optional i32 key
}

struct CS_ReqFriend {
  1: optional i64 gsn
  2: optional i64 targetGsn
}

struct CS_AskCMission {
  1: optional MissionType type
  2: optional bool fix
}

struct CS_SetRoom {
  1: optional i64 gsn
  2: optional string voiceType
  3: optional bool isBGMOn
  4: optional bool isEFFECTOn
  5: optional bool isFastSpeed
}

struct CS_MacroChatting {
  1: optional string msg
  2: optional i32 macroIndex
}

struct CS_GRCLevel {
  1: optional string storeType
}

struct CS_DoubleUpChance {
  1: optional i64 gsn
  2: optional bool isup
}

struct CS_SuperDeal {
  1: optional bool reject
  2: optional bool timeout
  3: optional i32 index
}

struct CS_AnsPlayOn {
  1: optional ePLAY_ON state
}

struct CS_ReqNewWorld {}

struct CS_TnmtVersus {
  1: optional i16 versus // 1 shown, 2 closed
}

struct CS_TnmtGiveup {}

struct CS_BTMG_BetAsk {
  1: optional i64 gsn
  2: optional eBTMG_BETBOX_TYPE type
  3: optional bool betting
}

struct CS_BTMG_RaceTime {
  1: optional i64 fullTime // milliseconds
}

struct CS_BTMG_ReSync {
  1: optional i32 reason
  2: optional eBTMG_STEP step
  3: optional i64 elapsedTime
  4: optional i8 currentRound
}

struct CS_ReqCKey {
  1: optional string command
}

// ---- Social and room extras

struct SC_ShowEmoticon {
  1: optional i32 id
  2: optional i64 gsn
  3: optional EmoticonCallBy callBy
}

struct SC_SetAutoPlay {
  1: optional bool isauto
  2: optional bool canunlock
}

struct SC_SetReserveExit {
  1: optional bool reserved
  2: optional i64 gsn
}

struct SC_SilentMode {
  1: optional bool issilentmode
}

struct SC_ReqFriend {
  1: optional i64 gsn
  2: optional i64 targetGsn
}

struct SC_MacroChatting {
  1: optional i64 gsn
  2: optional string msg
}

struct SC_ToClientInfo {
  1: optional string HCI
}

struct SC_DoubleUpChance {
  1: optional eDOUBLEUP_CHANCE_STATE state
  2: optional i32 multi
  3: optional bool isup
  4: optional i32 timer // seconds
  5: optional i64 chooser
}

struct SC_SuperDeal {
  1: optional eSUPERDEAL_COMMAND command
  2: optional i64 gsn
  3: optional list<eSUPERDEAL_CARD> cardList
  4: optional eSUPERDEAL_CARD select
  5: optional i32 timer
  6: optional i32 index
}

struct SC_SeasonRaceNoti {
  1: optional string season_name
  2: optional i32 group
  3: optional i32 rank
  4: optional i32 prev_rank
}

struct SC_Family {
  1: optional i64 gsn
  2: optional i64 activityScore
}

struct thWinningChallenge {
  1: optional bool inChallenge
  2: optional i64 nowPosition
  3: optional bool topPosition
}

struct SC_WinningChallenge {
  1: optional i64 gsn
  2: optional thWinningChallenge winningChallenge
}

struct SC_InGameAlert {
  1: optional i64 gsn
  2: optional string key
}

struct SC_InGameMoneyRefill {
  1: optional i64 gsn
  2: optional eINGAME_MONEY_REFILL_EVENT eventType
  3: optional i64 refillMoney
}

// ---- Missions

struct thFirstCome {
  1: optional MissionFirstComeType type
  2: optional i32 count
}

struct SC_MissionInfo {
  1: optional MissionType type
  2: optional i32 multi
  3: optional i16 id1
  4: optional i16 id2
  5: optional i16 id3
  6: optional bool justshow
  7: optional thFirstCome firstcome
}

struct thEventMoney {
  1: optional i64 gsn
  2: optional i64 money
}

struct SC_MissionUpdate {
  1: optional MissionState state
  2: optional MissionCardState card1
  3: optional MissionCardState card2
  4: optional MissionCardState card3
  5: optional i32 sun_multi
  6: optional i32 sunnext_multi
  7: optional i32 sunother_multi
  8: optional i64 success_gsn
  9: optional i64 money
  10: optional bool justshow
  11: optional list<thEventMoney> loseMoneyList
  12: optional bool overflow
}

// ---- Room and player records

// An update: the receiver merges the present fields into its copy.
struct thRoomData {
  1: optional list<i64> userGsnList // seat order
  2: optional list<i64> playerGsnList // order of play; -1 nobody, 0 and 1 the practice robots
  3: optional i64 roomboss
  4: optional i64 moneyperpoint
  5: optional i32 nagarimulti
  6: optional bool gukjinlocked
  7: optional i64 roomid
  8: optional string serverinfo
  9: optional eSTEP stepinfo
  10: optional eMONEY_TYPE moneytype
  11: optional bool getmoneylimit
  12: optional eGAME_TYPE gametype
  13: optional eLABEL_TYPE labeltype
  14: optional eMATCH_MONEY_TYPE matchmoneytype
  15: optional bool marblereward
  16: optional i32 doubleupmulti
  17: optional eSUPERDEAL_CARD superdeal
  18: optional bool superDealChannel
  19: optional i64 roomminmoney
  20: optional eGAMESPEED gamespeed
  21: optional eBLOCKEATANDRUN blockeatandrun
  22: optional eGAMEMODE gamemode
  23: optional i32 blockeatandruncount
  24: optional eCHANNEL_GAMESPEED channelGameSpeed
}

struct thEffect {
  1: optional string code
  2: optional i64 end_date
  3: optional i64 start_date
  4: optional i64 eff_value
}

// An update: the receiver merges the present fields into its copy.
struct thUserData {
  1: optional i64 gsn
  2: optional string nicknamefull
  3: optional i32 level
  4: optional i32 marble_count
  5: optional i64 money
  6: optional i64 room_money
  7: optional string url
  10: optional list<thEffect> effect_list
  11: optional string voicetype
  12: optional i32 seatNo
  13: optional i32 cont_win
  14: optional i32 cont_lose
  15: optional i64 hogurobot_money
  17: optional i16 tnmt_grade
  18: optional i32 tnmt_entry_cnt
  19: optional i32 tnmt_prize_cnt
  20: optional i32 tnmt_title_cnt
  21: optional i32 tnmt_rank
  22: optional TnmtResult tnmt_result
  23: optional i32 tnmt_allinplayercnt
  24: optional i64 tnmt_prize
  25: optional bool tnmt_round_finish
  26: optional bool tnmt_fail
  27: optional i32 tnmt_max_game_point
  28: optional string ccode
  29: optional string pcode
  30: optional thWinningChallenge winningChallenge
}

// A snapshot: applied whole, absent fields count as zero.
struct thUserRaceData {
  1: optional i64 gsn
  2: optional i32 score
  3: optional i32 go
  4: optional i32 bbuck
  5: optional i32 shake
  6: optional bool bakcap
  7: optional bool bakten
  8: optional bool bakpee
  9: optional bool warnchung
  10: optional bool warnhong
  11: optional bool warncho
  12: optional bool warngodori
  13: optional i32 display_multi
}

// ---- Flow of a hand

struct SC_NewWorld {
  1: optional i32 serial
}

struct SC_UserInfo {
  1: optional thUserData userdata
  2: optional bool newuser
  3: optional bool waitplayon
  4: optional bool completeplayon
  5: optional bool maxuser
}

struct SC_CleanUp {}

struct SC_ReqStart {
  1: optional eSTART_TYPE type
  2: optional i64 gsn
}

struct SC_ReqSelectCard {
  1: optional i64 gsn
  2: optional binary hand_deck // 12 counts, one a month
  3: optional binary sub_deck // the same for the floor
  4: optional binary group_deck // the same for captured cards
  5: optional i32 timeout
}

struct SC_ReqSync {
  1: optional i64 gsn
  2: optional i32 timeout
}

struct SC_ReqGeneral {
  1: optional eREQANS_TYPE type
  2: optional i64 gsn
  3: optional i16 card_index
  4: optional i16 hwatu_id
  5: optional i16 hwatu_id_1
  6: optional i16 hwatu_id_2
  7: optional i16 hwatu_id_3
  8: optional i16 hwatu_id_4 // 51 when only three cards are shaken
  9: optional bool bool_1
  10: optional bool bool_2
  11: optional i32 int16_1 // CHONGTONG: month index; DOZURO: go count
  12: optional i32 int16_2 // DOZURO: an eGO_TYPE
  13: optional i64 money
  14: optional i32 timeout
  15: optional bool bool_3
}

struct SC_NotifyShaked {
  1: optional i64 gsn
  2: optional i16 hwatu_id_1
  3: optional i16 hwatu_id_2
  4: optional i16 hwatu_id_3
  5: optional i16 hwatu_id_4
  6: optional i32 timeout
}

struct SC_NotifyGeneral {
  1: optional i64 gsn
  2: optional eNOTIFY_GENERAL_TYPE notify_enum
  3: optional bool waitfor_timeout
  4: optional i64 money
  5: optional i32 timeout
  6: optional bool maxuser
  7: optional i64 giveupuser
}

// The draw for who plays first.
struct SC_SunGame {
  1: optional eSUNGAME_COMMAND command
  2: optional i64 gsn
  3: optional i32 index
  4: optional i64 winGsn
  5: optional list<i16> cardList
}

struct SC_ExitAllow {
  1: optional bool free
}

struct SC_NotifyGo {
  1: optional i64 gsn
  2: optional i32 count
}

struct SC_NotifyRoomInfo {
  1: optional thRoomData roomdata
  2: optional bool isattached
}

struct SC_ReqCKey {
  1: optional bool success
  2: optional string msg
}

// ---- Move stream

struct SC_RaceStream {
  1: optional i16 to_deck_id
  2: optional binary data // see MoveStream
  3: optional i64 bbuckmoney
  4: optional i64 missionmoney
  5: optional bool isoveflow
  6: optional list<thEventMoney> loseMoneyList
}

struct SC_RaceData {
  1: optional thUserRaceData racedata
}

// ---- Result of a hand

struct thResultData {
  1: optional i64 gsn
  2: optional i64 resultmoney // positive for winner and loser alike
  3: optional i32 level
  4: optional i32 exp
  5: optional i32 exp_percent
  6: optional bool levelup
  7: optional i32 score
  8: optional i32 multi
  9: optional bool biggame
  10: optional bool contwin
  11: optional i32 contcount
  12: optional bool highscore
  13: optional bool all_in
  14: optional bool exceed_get_limit
  15: optional bool exceed_max_limit
  16: optional bool robotplay
  17: optional i32 d_cap
  18: optional i32 d_ten
  19: optional i32 d_tte
  20: optional i32 d_pee
  21: optional bool d_hongdan
  22: optional bool d_chungdan
  23: optional bool d_chodan
  24: optional bool d_godori
  25: optional i32 d_go
  26: optional i32 d_nagari
  27: optional bool d_bak_cap
  28: optional bool d_bak_ten
  29: optional bool d_bak_pee
  30: optional bool d_bak_go
  31: optional i32 d_shake
  32: optional i32 d_mission
  33: optional i32 d_go_multi
  34: optional i32 dealerpee // hundredths of a percent
  35: optional bool minmoney
  36: optional bool kickout
  37: optional bool exceed_gov_onetime_limit
  38: optional i64 exceed_gov_onetime_limit_money
  39: optional bool reconnect
  40: optional bool dmoney_limit_warn
  41: optional bool dmoney_limit_stop
  42: optional i64 dmoney
  43: optional i64 dmoney_limit
  44: optional eCHANCE_TYPE chance_type
  45: optional bool highscore_today
  46: optional bool superDeal_enable
  47: optional i32 d_superDeal_pig
  48: optional i32 d_superDeal_multi
  49: optional eCLASS_TYPE dealerpee_discount_type
  50: optional bool toong_enable
  51: optional bool d_bak_dok
  52: optional bool d_daebak_mode
  53: optional bool load_fail_db_selfcare_info
  54: optional ePIGGY_BANK_NOTI_TYPE piggy_bank_noti_type
  55: optional bool playTime_limit_warn
  56: optional bool playTime_limit_stop
  57: optional i64 playTime // modulo 100: hours played; larger is newer; -1 none
  58: optional i32 playTime_limit // hours; -1 none
  59: optional bool tnmt_round_end
  60: optional bool money_refill
  61: optional eINGAME_MONEY_REFILL_ASSET_TYPE money_refill_assetType
  62: optional i64 money_refill_price
  63: optional i32 money_refill_discount
}

// The penalty for leaving before the required number of hands.
struct SC_BearUpdate {
  1: optional i64 breakUser
  2: optional i64 breakMoney
}

struct SC_ReqResult {
  1: optional i64 winnerGsn
  2: optional eGAME_RESULT resultType
  3: optional thResultData sunResult
  4: optional thResultData sunnextResult
  5: optional thResultData sunotherResult // three-seat tables only
  6: optional SC_BearUpdate bearUpdate
}

// ---- Head-to-head history

struct SC_History {
  1: optional i64 bossGsn
  2: optional i64 otherGsn
  3: optional i32 bossWin
  4: optional i32 bossLose
  5: optional i64 date // yyyyMMddHHmmss; 0 no record
  6: optional i32 key
  7: optional i32 bossWinRoom
  8: optional i32 bossLoseRoom
  9: optional i32 bossContWinRoom
  10: optional i32 bossContLoseRoom
}

struct fightHistory {
  1: optional i32 winCount
  2: optional i32 loseCount
  3: optional string nickName
  4: optional i64 date // yyyyMMddHHmmss
  5: optional i32 key
}

// The device's head-to-head file, keyed by the opponent.
struct HistoryData {
  1: optional i64 gsn
  2: optional map<i64, fightHistory> data
}

// ---- Tournaments

struct thTnmtRoundData {
  1: optional i16 round
  2: optional i64 coinperpoint
  3: optional i16 roundtime
  4: optional i16 nextroundusercnt
}

struct thTnmtData {
  1: optional list<thTnmtRoundData> roundList
  2: optional string tnmtName
  3: optional TnmtState tnmtState
  4: optional i16 entryUserCnt
  5: optional i16 round
  6: optional i64 roundRemainTime // seconds
  7: optional bool finalRound
  8: optional i64 tnmtSrl
}

struct SC_TnmtData {
  1: optional thTnmtData tnmtData
}

struct SC_TnmtUI {
  1: optional TnmtUI ui
  2: optional bool show
  3: optional i16 round
  4: optional i16 rank
  5: optional TnmtResult result
  6: optional i16 allinPlayerCnt
  7: optional i64 prize
  8: optional i32 maxGamePoint
}

struct SC_TnmtExit {
  1: optional i32 channelId
  2: optional i64 tnmtSrl
  3: optional TnmtExitReason reason
  4: optional i16 time // milliseconds
}

struct SC_TnmtVersus {
  1: optional i16 versus // 1 show, 2 close
}

struct thTnmtRankData {
  1: optional i64 gsn
  2: optional i16 rank
  3: optional i64 curCoin
  4: optional TnmtResult result
  5: optional i32 allinPlayerCnt
  6: optional bool isRoundFinish
  7: optional bool isFail
}

struct SC_TnmtRank {
  1: optional list<thTnmtRankData> rankList
  2: optional i64 timestamp
}

struct SC_TnmtGiveup {
  1: optional i64 giveupUser
}

struct thTnmtPrizeData {
  1: optional i16 rank
  2: optional i64 prize
}

struct SC_TnmtPrize {
  1: optional i64 totalPrize
  2: optional list<thTnmtPrizeData> prizeList
}

struct SC_TnmtError {
  1: optional TnmtError error
  2: optional string desc
}

// ---- Betting

struct thBTMG_PlayerInfo {
  1: optional i8 seatNo
  2: optional string name
  3: optional string effect
  4: optional binary madeHistories // seven counts, in the order of the player's boxes
}

struct thBTMG_BetBoxInfo {
  1: optional eBTMG_BETBOX_TYPE type
  2: optional i64 winMoney
}

struct thBTMG_UserInfo {
  1: optional i64 gsn
  2: optional i64 money
}

struct SC_BTMG_RoomInfo {
  1: optional i16 gameSpeed // tenths; 10 is normal
  2: optional i64 betMoney
  3: optional i8 currentRound
  4: optional i8 maxRound
  5: optional list<thBTMG_PlayerInfo> playerInfos
  6: optional list<thBTMG_BetBoxInfo> betBoxInfos
  7: optional binary bettingCounts // one byte a slot
  8: optional binary resultHistories // two bits a game, low bits first: 0 unplayed, 1 draw, 2 seat 0, 3 seat 1
  9: optional thBTMG_UserInfo userInfo
  10: optional i8 userBettings // bit n: a bet on slot n
  11: optional i8 bossSeatNo
}

struct SC_BTMG_BettingStepInfo {
  1: optional i64 serverTime // yyyyMMddHHmmss
  2: optional i64 remainTime // milliseconds
  3: optional i8 bossSeatNo
  4: optional binary handCards // ten faces of the other player, then ten of the boss
  5: optional bool enableBetting
  6: optional binary bettingCounts
}

struct SC_BTMG_RaceStepInfo {
  1: optional i64 serverTime
  2: optional i64 elapsedTime // milliseconds
  3: optional binary raceStream // see MoveStream
  4: optional i8 bettings
  5: optional bool isFinished
  6: optional i64 money
}

struct SC_BTMG_ResultInfo {
  1: optional i64 resultTime
  2: optional i8 seatNo // the winner; above 1 is a draw
  3: optional i32 score
  4: optional i32 multi
  5: optional list<i8> madeList // one byte a seat; bit k: that seat's box k was made
  6: optional i64 money
  7: optional i32 kickoutMask // eBTMG_KICKOUT_FLAG bits
}

struct SC_BTMG_BetAns {
  1: optional i8 bettings
  2: optional binary bettingCounts
  3: optional i64 money
}

struct SC_BTMG_UpdateBetCounts {
  1: optional binary bettingCounts
}

// ---- Envelopes: a type, a serial and at most the one member that the type names

struct CS_Answer {
  1: optional eCS_TYPE type
  2: optional i32 serial // of the request answered, else 0
  3: optional CS_NewWorld newworld
  4: optional CS_StartGame startgame
  5: optional CS_AnsSelectCard ansselectcard
  6: optional CS_AnsSync anssync
  7: optional CS_AnsGeneral ansgeneral
  8: optional CS_AnsResult ansresult
  9: optional CS_SunGame sungame
  10: optional CS_ShowEmoticon showemoticon
  11: optional CS_SetReserveExit setreserveexit
  12: optional CS_LetMeIn letmein
  13: optional CS_ReSync resync
  14: optional CS_AskExit askexit
  15: optional CS_AskTan asktan
  20: optional CS_AnsAck ansack
  21: optional CS_LocalHistory localhistory
  22: optional CS_ReqFriend reqfriend
  23: optional CS_AskCMission askcmission
  24: optional CS_SetRoom setroom
  25: optional CS_MacroChatting macrochatting
  26: optional CS_GRCLevel grclevel
  27: optional CS_DoubleUpChance doubleupchance
  28: optional CS_SuperDeal superdeal
  30: optional CS_AnsPlayOn playon
  31: optional CS_ReqNewWorld reqnewworld
  32: optional CS_TnmtVersus tnmtVersus
  33: optional CS_TnmtGiveup tnmtGiveup
  34: optional CS_BTMG_BetAsk btmgBetAsk
  35: optional CS_BTMG_RaceTime btmgRaceTime
  36: optional CS_BTMG_ReSync btmgReSync
  9000: optional CS_ReqCKey reqckey
}

struct SC_Request {
  1: optional eSC_TYPE type
  2: optional i32 serial
  3: optional SC_NewWorld newworld
  4: optional SC_UserInfo userinfo
  5: optional SC_CleanUp cleanup
  6: optional SC_ReqStart reqstart
  7: optional SC_RaceStream racestream
  8: optional SC_RaceData racedata
  9: optional SC_ReqSelectCard reqselectcard
  10: optional SC_ReqSync reqsync
  11: optional SC_ReqGeneral reqgeneral
  12: optional SC_NotifyShaked notifyshaked
  13: optional SC_NotifyGeneral notifygeneral
  14: optional SC_ReqResult reqresult
  15: optional SC_SunGame sungame
  16: optional SC_MissionInfo missioninfo
  17: optional SC_MissionUpdate missionupdate
  18: optional SC_ExitAllow exitallow
  19: optional SC_ShowEmoticon showemoticon
  20: optional SC_SetAutoPlay setautoplay
  21: optional SC_SetReserveExit setreserveexit
  22: optional SC_SilentMode silentmode
  23: optional SC_NotifyGo notifygo
  24: optional SC_NotifyRoomInfo notifyroominfo
  25: optional SC_History history // serves History and History2
  26: optional SC_ReqFriend reqfriend
  40: optional i32 time // echoed in CS_AnsAck
  41: optional double localdelay // seconds; the payload of LocalDelay
  42: optional SC_MacroChatting macrochatting
  43: optional SC_ToClientInfo toclinetinfo
  44: optional SC_DoubleUpChance doubleupchance
  45: optional SC_SuperDeal superdeal
  46: optional SC_BearUpdate bearUpdate
  47: optional SC_SeasonRaceNoti seasonRaceNoti
  48: optional SC_TnmtData tnmtData
  49: optional SC_TnmtUI tnmtUI
  50: optional SC_TnmtExit tnmtExit
  51: optional SC_TnmtVersus tnmtVersus
  52: optional SC_TnmtRank tnmtRank
  53: optional SC_TnmtGiveup tnmtGiveup
  54: optional SC_TnmtPrize tnmtPrize
  55: optional SC_TnmtError tnmtError
  56: optional SC_Family family
  57: optional SC_WinningChallenge winningChallenge
  58: optional SC_InGameAlert inGameAlert
  59: optional SC_InGameMoneyRefill inGameMoneyRefill
  60: optional SC_BTMG_RoomInfo btmgRoomInfo
  61: optional SC_BTMG_BettingStepInfo btmgBettingStepInfo
  62: optional SC_BTMG_RaceStepInfo btmgRaceStepInfo
  63: optional SC_BTMG_ResultInfo btmgResultInfo
  64: optional SC_BTMG_BetAns btmgBetAns
  65: optional SC_BTMG_UpdateBetCounts btmgUpdateBetCounts
  9000: optional SC_ReqCKey reqckey
}
