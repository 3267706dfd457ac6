/*
 * Keeps one BettingDataItem for each bet box that the room lists and works out whether the
 * spectator may back it, has backed it or is shut out of it. SetBettingData rebuilds the boxes
 * from the room info and UpdateBettingData applies the mask of a bet answer; both then run
 * BettingDataPostProcess, which closes boxes according to the standing bets and the clovers in
 * GameData. BettingUnitMoney has to be set before that, because it is both the stake copied into
 * each box and the sum the clovers are measured against.
 */
using static Zedaz.Protocol.eBTMG_BETBOX_TYPE;

namespace Zedaz.Client.Betting;

/// <summary>The bet boxes of the coming game and where the spectator's clovers stand on them.</summary>
public sealed class BettingData
{
    public const int BETTING_INFO_INDEX_MIN = 0;
    public const int BETTING_INFO_INDEX_MAX = 6;
    public const int BIG_WIN_SCORE_VALUE = 30;

    public enum eBETTING_STATUS_TYPE { NONE = 0, UNBETABLE = 1, BETABLE = 2, BETTED = 3 }

    public enum eBETTING_RESULT_TYPE { NONE = 0, SUCCESS = 1, FAIL = 2, CANCELED = 3 }

    public enum eUNBETABLE_REASON_TYPE { NONE = 0, OTHER_SIDE = 1, CLOVER_SHORTAGE = 2 }

    const string FailedNotice = "일시적인 오류로 요청이 실패했습니다.\n잠시 후 다시 시도해 주세요.";

    /// <summary>
    /// Indexed by box value, seven per player: the win and the big win have a bit each and the five
    /// card sets share a third. The left player's boxes use bits 0 to 2 and the right player's 3 to
    /// 5, so box 8 gives 4 and box 12 gives 5.
    /// </summary>
    static readonly int[] BetBits = [0, 1, 2, 2, 2, 2, 2, 3, 4, 5, 5, 5, 5, 5];

    /// <summary>
    /// The row is the box value modulo 7, so boxes 1 and 8 both take the second one.
    /// PlayerStaticsData counts in the same order.
    /// </summary>
    static readonly (string Short, string Long)[] Titles =
    [
        ("승리", "승리"), ("30점", "30점 이상 달성"), ("5광", "5광 달성"), ("홍단", "홍단 달성"), ("청단", "청단 달성"),
        ("초단", "초단 달성"), ("고도리", "고도리 달성"),
    ];

    /// <summary>The clovers of one bet; the room sets it.</summary>
    public long BettingUnitMoney { get; set; }

    /// <summary>The boxes in the order in which the room listed them.</summary>
    public Dictionary<eBTMG_BETBOX_TYPE, BettingDataItem> DataDic { get; } = [];

    public static string GetBettingTitleByType(eBTMG_BETBOX_TYPE type, bool isShorter) =>
        type is >= FIRST_PLAYER_WIN and < COUNT ? Titles[(int)type % 7] is var (brief, full) && isShorter ? brief : full : "";

    /// <summary>The bit of a bet mask, and the button slot, of a box; -1 for none.</summary>
    public static int GetBettingIndexByType(eBTMG_BETBOX_TYPE type) => type is >= FIRST_PLAYER_WIN and < COUNT ? BetBits[(int)type] : -1;

    /// <summary>
    /// Mask 9 is binary 001001, so boxes 0 and 7 read true; a type without a bit reads false.
    /// </summary>
    public static bool GetBoolFromByte(int mask, eBTMG_BETBOX_TYPE type) =>
        GetBettingIndexByType(type) is >= 0 and var bit && (mask >> bit & 1) != 0;

    public static bool IsLeft(eBTMG_BETBOX_TYPE type) => type < SECOND_PLAYER_WIN;

    public void SetBettingData(SC_BTMG_RoomInfo roomInfo)
    {
        DataDic.Clear();
        List<eBTMG_BETBOX_TYPE> types = [];
        foreach (var box in roomInfo.BetBoxInfos ?? [])
        {
            // The first entry for a box wins; a repeat changes neither its reward nor its place in
            // the order.
            if (box.Type == COUNT || DataDic.ContainsKey(box.Type))
                continue;
            DataDic[box.Type] = new()
            {
                BettingType = box.Type,
                BettingStatus = eBETTING_STATUS_TYPE.BETABLE,
                BettingClover = BettingUnitMoney,
                RewardClover = box.WinMoney,
            };
            types.Add(box.Type);
        }
        // Without a mask from the room, the boxes stay open as they were just built.
        if (roomInfo.__isset.userBettings)
        {
            foreach (var type in types.Where(type => GetBettingIndexByType(type) >= 0))
                DataDic[type].BettingStatus = GetBoolFromByte(roomInfo.UserBettings, type) ? eBETTING_STATUS_TYPE.BETTED : eBETTING_STATUS_TYPE.BETABLE;
        }
        BettingDataPostProcess(types);
    }

    /// <summary>Takes the bet mask of a bet answer; false, with a notice, when it changes nothing.</summary>
    public bool UpdateBettingData(int mask)
    {
        if (DataDic.Count == 0)
            return false;
        var changed = false;
        foreach (var item in DataDic.Values.Where(item => GetBettingIndexByType(item.BettingType) >= 0))
        {
            // A closed box whose bit is clear goes back to BETABLE here and loses its reason.
            // Going from mask 1 to 0 thus reopens box 0 and also box 7, which the bet on box 0 had
            // closed; the post-process then shuts again whatever still has to be shut.
            var next = GetBoolFromByte(mask, item.BettingType) ? eBETTING_STATUS_TYPE.BETTED : eBETTING_STATUS_TYPE.BETABLE;
            if (next == item.BettingStatus)
                continue;
            (item.BettingStatus, item.UnBetableReason, changed) = (next, eUNBETABLE_REASON_TYPE.NONE, true);
        }
        if (changed)
        {
            BettingDataPostProcess(DataDic.Keys);
            return true;
        }
        GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, FailedNotice, 1);
        return false;
    }

    /// <summary>Closes the boxes that the spectator may not back: the other player's win, and any without the clovers.</summary>
    public void BettingDataPostProcess(IEnumerable<eBTMG_BETBOX_TYPE>? types)
    {
        var list = types?.ToList() ?? [];
        // Close overwrites a BETTED status too, so if both players' wins were backed, the one
        // listed first stands and the other no longer counts as a bet when its turn comes.
        foreach (var type in list)
        {
            if (!DataDic.TryGetValue(type, out var item) || item.BettingStatus != eBETTING_STATUS_TYPE.BETTED)
                continue;
            if (type is FIRST_PLAYER_WIN or FIRST_PLAYER_WIN_BIG)
                Close(eUNBETABLE_REASON_TYPE.OTHER_SIDE, SECOND_PLAYER_WIN, SECOND_PLAYER_WIN_BIG);
            else if (type is SECOND_PLAYER_WIN or SECOND_PLAYER_WIN_BIG)
                Close(eUNBETABLE_REASON_TYPE.OTHER_SIDE, FIRST_PLAYER_WIN, FIRST_PLAYER_WIN_BIG);
        }
        var clovers = GameData.assetInfo.cloverPoint;
        // Runs second and touches only open boxes, so it never replaces an OTHER_SIDE reason or
        // cancels a standing bet. Clovers equal to the stake are enough.
        foreach (var type in list)
        {
            if (DataDic.TryGetValue(type, out var item) && item.BettingStatus == eBETTING_STATUS_TYPE.BETABLE && clovers < BettingUnitMoney)
                (item.BettingStatus, item.UnBetableReason) = (eBETTING_STATUS_TYPE.UNBETABLE, eUNBETABLE_REASON_TYPE.CLOVER_SHORTAGE);
        }
    }

    public void SetBettingResult(eBTMG_BETBOX_TYPE type, eBETTING_RESULT_TYPE result)
    {
        if (DataDic.TryGetValue(type, out var item))
            item.BettingResult = result;
    }

    public bool IsBettingNow() => DataDic.Values.Any(item => item.BettingStatus == eBETTING_STATUS_TYPE.BETTED);

    public void CleanUp() => DataDic.Clear();

    void Close(eUNBETABLE_REASON_TYPE reason, params ReadOnlySpan<eBTMG_BETBOX_TYPE> types)
    {
        foreach (var type in types)
        {
            // A box that the room did not list is passed over.
            if (DataDic.TryGetValue(type, out var item))
                (item.BettingStatus, item.UnBetableReason) = (eBETTING_STATUS_TYPE.UNBETABLE, reason);
        }
    }
}
