/*
 * Takes the lobby's answer apart and spreads it over the shared GameData records. ParseChannelAPI
 * runs ParseChannel inside GlobalPopup.Read, and ParseChannel checks the answer as a whole before
 * it passes the sections on one by one. The parser keeps no state of its own; results live in
 * GameData and, for floating banners, in ChannelFloatingBannerBase. Tips and floating banners are
 * only added while reading, so Reset has to clear them between visits.
 */
using static Zedaz.Client.Lobby.LobbyData.Menu;

namespace Zedaz.Client.Lobby;

/// <summary>Reads the lobby's answer into the lobby data and the player's records.</summary>
public sealed partial class ChannelDataParser
{
    const long CHANCE_TIP_SAFEBOX_TARGET = 0;
    const long CHANCE_TIP_MINIGAME_TARGET = 50;

    /// <summary>
    /// Their numbers are the keys under which the answer lists the channels; a game not named here
    /// is not read.
    /// </summary>
    static readonly eGAME_TYPE[] Games = [eGAME_TYPE.VELOMAR, eGAME_TYPE.ZEDAZ, eGAME_TYPE.DOZURO];

    static LobbyData Lobby => GameData.lobbyData;

    /// <summary>Forgets what belongs to one visit.</summary>
    public void Reset()
    {
        Lobby.EventPromotionData.promotionBannerInfo.Reset();
        // There may be no floating banner holder at the moment, in which case there is nothing to
        // clear.
        ChannelFloatingBannerBase.Instance?.ResetFloatingInfo();
        Lobby.ChanceData.isChanceFloatingClick = false;
        Lobby.ChanceData.chanceOrder = eCHANCE_SET_TYPE.kNone;
        // OfferTip never switches a tip off, so a tip from the last visit would otherwise still be
        // suggested.
        Lobby.ChanceData.chargeBtnOrder.Clear();
    }

    /// <summary>
    /// Reads the lobby's answer. The lobby awaits it, so it is read after the connection has handed it on, and names a full
    /// disk of its own accord.
    /// </summary>
    public void ParseChannelAPI(string answerText) =>
        GlobalPopup.Read(answerText, "content/api/lobby", () => ParseChannel(answerText), eZKW_POPUP_GOTO.INTRO);

    void ParseChannel(string answerText)
    {
        // Two failures are told apart: CS001 for text that does not deserialize at all, CS002 for
        // an answer that does but carries no value.
        GlobalPopup.AssertToIntro(Json.Deserialize(answerText) is not null, "CS001", "lobby API Response is null");
        var value = LobbyJson.ValueOf(answerText);
        GlobalPopup.AssertToIntro(value is not null, "CS002");

        // The sections write to the shared records as they are read, not in one step at the end,
        // so a failure in a later section leaves the earlier ones already updated.
        ParseIdentity(value);
        ParseAssets(value);
        ParsePeriodEffects(value);
        ParseClassRefill(value);
        ParseGradeChange(value.GetDictionaryOrDefault(pConst.Channel.KEY_GRADE_INFO));
        ParseCategoryInfo(Required(value, "channel_info", "PCDP-001", "ParseCategoryInfo Null"));
        ParseFreeRefill(value);
        ParseNotices(value.GetListOrDefault("notice_no_list"));
        ParseTimeBonus(value.GetDictionaryOrDefault("time_bonus_info"));
        ParseBag(value);
        ParseLevel(Required(value, "level_info", "PCDP-007", "ParseLevelInfo Null"));
        GameData.dMoneyInfo.ParseJson(value);
        ParseInactiveMenus(Required(value, "inactive_menu", "PCDP-008", "ParseInactiveMenu Null"));
        ParseEventBanners(value.GetListOrDefault("event_banner_info"));
        ParseRegularPayment(value.GetDictionaryOrDefault("user_auto_payment_info"));
        Lobby.ChanceData.chanceInfo = LobbyJson.ChanceSets(value.ObjectsOf("chance_info"));
        ParseMenuMaintenance(value.ObjectsOf("check_menu"));
        ParseFrames(value.GetDictionaryOrDefault("user_frame_info"));
        ParseEvents(value);
    }

    /// <summary>
    /// For sections the lobby cannot do without. The code tells which one was missing, and callers
    /// use the result without a null check.
    /// </summary>
    static JsonDictionary Required(JsonDictionary value, string key, string code, string message)
    {
        var section = value.GetDictionaryOrDefault(key);
        GlobalPopup.AssertToIntro(section is not null, code, message);
        return section;
    }

    /// <summary>
    /// Move.None doubles as the sign of failure, so a name that stands for None itself also counts
    /// as unknown.
    /// </summary>
    static bool TryParseMove(string name, out Move move) => (move = EnumUtil.ParseEnum(name, Move.None)) != Move.None;

    static void ParseCategoryInfo(JsonDictionary section)
    {
        var game = GameData.gameInfo;
        game.categoryVer = section.GetInt("server_channel_version");
        // The version alone says that the lists which the client holds are still good.
        if (section.Count == 1)
            return;
        // A full answer replaces the lists as a whole: a game whose key is missing ends up without
        // an entry instead of keeping old channels.
        game.categoryInfo.Clear();
        foreach (var type in Games)
        {
            if (section.GetListOrDefault($"{(int)type}") is { } channels)
                game.categoryInfo[type] = [.. channels.Objects.Select(channel => ChannelInfo.Parse(channel, type))];
        }
    }

    static void ParseNotices(JsonList? notices)
    {
        var stored = NoticeListController.GetNoticeList();
        if (notices is null)
        {
            // A missing list means that no notices are left, so the stored ones go too; with
            // nothing stored there is nothing to delete.
            if (stored.Count > 0)
                NoticeListController.DeleteNoticeForExpire(isAll: true);
            return;
        }
        var updated = stored.Count == notices.Count ? NoticeListController.GetNoticeList() : [];
        // A notice already on record keeps its stored value; a new one gets today plus NewOffset.
        foreach (var number in notices.Objects.Select(notice => $"{notice.GetLong("no")}"))
            updated.Add(number, stored.HasKey(number) ? stored[number] : UserDefault.GetToday() + NoticeListController.NewOffset);
        // Storage is written only when the list has really changed, not on each visit to the
        // lobby.
        if (!updated.SequenceEqual(stored))
            NoticeListController.SaveNoticeList(updated);
    }

    static void ParseTimeBonus(JsonDictionary? bonus)
    {
        // Without a bonus the time is -1, which differs from 0, a bonus with no time left.
        GameData.gameInfo.unlimitLotteryRemainingTime = bonus?.GetInt("remaining_time") ?? -1;
        GameData.gameInfo.unlimitLotteryMaxReward = bonus?.GetText("max_desc") ?? "";
    }

    /// <summary>
    /// Keeps each inactive menu with its place in the list. A menu named twice keeps its first
    /// place: the names A, B, A give A 0 and B 1.
    /// </summary>
    static void ParseInactiveMenus(JsonDictionary menus)
    {
        var inactive = Lobby.MenuData.InActvieMenuDictionary;
        inactive.Clear();
        foreach (var (index, key) in menus.NumberedKeys().Index())
        {
            // The first name that is no known Move ends the reading, and what follows it is not
            // taken in.
            if (!TryParseMove(menus.GetText(key), out var move))
                break;
            inactive.TryAdd(move, index);
        }
    }

    static void ParseEventBanners(JsonList? banners)
    {
        if (banners is null)
            return;
        var promotion = Lobby.EventPromotionData;
        // Only the refill list is renewed here; the promotion banner and the floating ones are
        // cleared by Reset.
        promotion.refillPopupEventInfoList.Clear();
        foreach (var json in banners.Objects)
        {
            var banner = ChannelEventInfo.Parse(json);
            // The refill popup goes by the display flag and the other two uses by the banner type,
            // so one banner can serve the refill popup and also be a promotion or float.
            if (banner.channelDisplayYN == "R")
                promotion.refillPopupEventInfoList.Add(banner);
            if (banner.bannerType == "P")
                promotion.promotionBannerInfo.Check(banner);
            // Only banners of type F that have a picture go on to float over the lobby.
            if (banner is not { bannerType: "F", imgUrl: not "" })
                continue;
            banner.Type = json.GetText("timer_display_yn") is "Y" or "y" ? eCOMM_UI_FLOATINGTYPE.TIMER : eCOMM_UI_FLOATINGTYPE.DEFAULT;
            ChannelFloatingBannerBase.Instance?.AddFloatingInfo(banner, CHANNEL_FLOATINGLIST_TYPE.Order);
        }
    }

    static void ParseMenuMaintenance(IEnumerable<JsonDictionary> entries)
    {
        var game = GameData.gameInfo;
        // Tracking is on unless the entries name EventTracking. The name alone turns it off,
        // whatever text comes with it, and an answer without it turns tracking on again.
        game.isTracking = true;
        game.checkMenuInfo.Clear();
        foreach (var (name, text) in entries.SelectMany(entry => entry))
        {
            // EventTracking is a switch and not a menu, so it is taken out before names are read
            // as moves. Unknown names are ignored, and a menu listed twice keeps its first text.
            if (name is "EventTracking")
                game.isTracking = false;
            else if (TryParseMove($"{name}", out var move))
                game.checkMenuInfo.TryAdd(move, $"{text}");
        }
    }

    static void ParseEvents(JsonDictionary value)
    {
        // Entry fees, level-up events and cheer results are touched only when their section came;
        // otherwise the earlier values stay.
        if (value.GetDictionaryOrDefault("tnmt_entry_fee_info") is { } fees)
        {
            GameData.tournamentCommonInfo.minEntryFee = fees.GetLong("min_entry_fee");
            GameData.tournamentCommonInfo.maxEntryFee = fees.GetLong("max_entry_fee");
        }
        GameData.winChallengeInfo.ParseStatusInfo(value.GetDictionaryOrDefault("challenger_user_info"));
        Lobby.MenuData.IsMarbleTreeComplete = value.GetBoolOrDefault("marble_tree_complete");
        // A missing section is read as an empty one, so an old mark on the event menu does not
        // survive.
        Lobby.MenuData.EventMenuNotiType = ParseEventNotiData(value.GetDictionaryOrDefault("today_event_notify_info") ?? []);
        GameData.familyNoticeData.ParseNoticeData(value);
        if (value.GetListOrDefault("level_up_event_info") is { } levels)
            GameData.LevelUpEvent.Parsing(levels);
        if (value.GetListOrDefault("cheer_reconnect_info") is { } results)
            GameData.goCheerBattleData.ParseLastCheerResultData(results);
    }

    static eLOBBY_EVENT_MENU_NOTI ParseEventNotiData(JsonDictionary notice)
    {
        // Status 1 outranks the new mark, so the events are not even looked at.
        if (notice.GetLongOrDefault("status") == 1)
            return eLOBBY_EVENT_MENU_NOTI.EXCLAMATION_MARK;
        // The winner announcement does not count as an event here: if it is the only name listed,
        // the menu gets no mark.
        var events = (notice.GetListOrDefault("resource_names") ?? []).OfType<string>().Where(name => name != "winnerannouncement");
        return events.Any(GameData.todayEventInfo.TodayEventViewDateChecker.CheckNewMarkTarget)
            ? eLOBBY_EVENT_MENU_NOTI.NEW_MARK
            : eLOBBY_EVENT_MENU_NOTI.NONE;
    }
}
