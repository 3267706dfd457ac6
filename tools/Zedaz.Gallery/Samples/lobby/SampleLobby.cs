/*
 * Puts the lobby's shared game data into a known state for the gallery. Fill parses a made-up
 * channel answer that contains the local server's own channel list, and MarkEverything then raises
 * the notices and marks on top of it. Announce tells the current scene that the data has come, so
 * it goes last. MarkEverything and Announce both need a loaded ChannelScene, while Fill does not.
 */
using Zedaz.LocalServer.Accounts;
using ChannelList = Zedaz.LocalServer.Channels.ChannelList;

namespace Zedaz.Gallery;

/// <summary>The lobby as it stands once its data has come, with the local server's channels.</summary>
static class SampleLobby
{
    public static void Fill(long money = AccountBook.StartingMoney, long safeMoney = 0)
    {
        ZKWAddressable.OnCreateInstance();
        // Goes through the game's own parser, so the data takes the same route as a real answer.
        // Three dollar signs let pairs of braces stand as JSON, but three in a row would not,
        // hence the space after the channel list.
        new ChannelDataParser().ParseChannelAPI($$$"""
            {"result": 1, "value": {
                "user_info": {}, "inactive_menu": {}, "free_refill_info": {"cnt": 3, "money": 300000},
                "user_profile_info": {"member": {"nickname": "달빛타짜", "image_url": ""}, "effect": {"profile": "prof_dori"}},
                "asset_info": {"cur_money": {{{money}}}, "safe_money": {{{safeMoney}}}, "marble_cnt": 1280, "own_marble_limit": 100000,
                    "dia_cnt": 20, "clover": 350, "star_cnt": 12},
                "level_info": {"lev": 24, "lv_start_exp": 100, "lv_exp": 165, "next_lv_start_exp": 200},
                "channel_info": {{{ChannelList.ToJson(0).ToJsonString()}}} }}
            """);
        // The player counts are worked out from the channel id, so shots stay the same from run to
        // run. Id 30 gives 90 + 1,110 % 800 = 400, and non-negative ids stay within 90 to 889.
        foreach (var channel in GameData.gameInfo.categoryInfo.Values.SelectMany(channels => channels!))
            channel.userCount = 90 + channel.channelId * 37 % 800;
    }

    /// <summary>Every mark that the lobby can show at once.</summary>
    public static void MarkEverything()
    {
        var (lobby, race) = (GameData.lobbyData, SeasonRaceInfo.Current);
        GameData.myBagData.GiftData.GiftCount = 120;
        GameData.assetInfo.extMoney = 1;
        // Just under the limit of 100,000 that Fill sets. Fill also sets the marble count, to
        // 1,280, so this has to come after it.
        GameData.assetInfo.marbleCnt = 99_000;
        GameData.gameInfo.unlimitLotteryRemainingTime = 0;
        GameData.winChallengeInfo.ParseStatusInfo(new() { ["status"] = 2L, ["now_position"] = 3L, ["remain_group_end_date"] = 754L });
        GameData.familyNoticeData.ParseNoticeData(new() { ["family_puzzle_status"] = new JsonDictionary { ["status"] = 1L } });
        lobby.MenuData.IsMarbleTreeComplete = lobby.MenuData.IsChannelProfileItemNewMarkActive = true;
        lobby.MenuData.EventMenuNotiType = LobbyData.Menu.eLOBBY_EVENT_MENU_NOTI.EXCLAMATION_MARK;
        // Appends to the list without clearing it, so a second call on the same data would add the
        // three labels again.
        lobby.MenuData.BottomMenuLabelInfoList.AddRange(
            Label(ChannelMenuInfo.Store, "EVENT"), Label(ChannelMenuInfo.Friend, "NEW"), Label(ChannelMenuInfo.MyBag, "EVENT"));
        lobby.SpecialOfferData.hasSpecialOffer = true;
        (race.seasonTitle, race.myCurrentRank) = ("race_spring", 12);
        race.statusInfo.raceCurrentStatus = SeasonRaceInfo.eRACE_STATUS.SEASON_ON_RACING;
        race.statusInfo.raceCurrentStatusEndTime = race.peakTimeInfo.racePeakTimeEndTime = new(200_000);
        race.peakTimeInfo.racePeakTimePointRate = 3;
        // From here on the scene itself is changed, not just the data, so a ChannelScene must
        // already be current.
        ChannelScene.Current.AddFloatingItem(eCHANNEL_FLOATING_TYPE.kLuckyChance, "3000");
        ChannelScene.Current.AddFloatingItem(eCHANNEL_FLOATING_TYPE.kDaebakChance, "", "20250517000000");
        ChannelScene.Current.AddFloatingItem(eCHANNEL_FLOATING_TYPE.kChangeJoin);
    }

    /// <summary>
    /// Sends the two load statuses in order: parsing first, then the finished interface. Changes to
    /// the data belong before this call.
    /// </summary>
    public static void Announce()
    {
        ChannelScene.Current.Announce(eCHANNEL_LOAD_STATUS.kParsing);
        ChannelScene.Current.Announce(eCHANNEL_LOAD_STATUS.kUiFinish);
    }

    /// <summary>
    /// The dates run from "0" to the last second of the year 9999, so the label does not depend on
    /// the day the gallery runs.
    /// </summary>
    static JsonDictionary Label(string menu, string kind) =>
        new() { ["menu_name"] = menu, ["label_type"] = kind, ["start_date"] = "0", ["end_date"] = "99991231235959" };
}
