/*
 * Feeds scripted intro answers to IntroDataParser and reads the outcome from GameData, from the
 * screen or from the landing callback. Load is the common path: it sends the request, answers it
 * on Line and runs frames until the answer has been handled. The other tests call the parser or
 * the Android and iOS bridges directly, with the same JSON text or dictionaries that those take.
 */
namespace Zedaz.Client.Tests;

/// <summary>The start-up data, the pages that it can lead to, and the phone hosts' messages.</summary>
public sealed class StartupDataTests : ConnectedTest
{
    /// <summary>
    /// The least that gets past the FAMILY check, written without outer braces so that a row can
    /// add members after a comma. An empty family_conf passes, whereas one that holds only
    /// join_min_grade is refused.
    /// </summary>
    const string Required = """ "join_tamblo_info": {}, "family_conf": {}, "family_tags": [], "family_marks": [] """;

    [Fact]
    public void The_start_up_data_is_spread_over_the_games_state()
    {
        var hasLanded = false;
        GameData.userInfo.needPreChannelInfo = true;
        Load(
            Required + """
            , "hci": "key", "money_popup_info": [{ "type": 4, "n": 1 }, { "type": 4, "n": 2 }],
            "epilogue_banner_info": [{ "name": "a<br>b", "link_type": "?" }],
            "period_compensation_list": [{ "eff_name": "황금통장" }, { "eff_name": "올인케어 7일" }, { "eff_name": "머니플러스" }],
            "profile_effect_info": [{ "eff_code": "prof_default", "eff_name": "서버의 이름" }],
            "user_profile_item_list": { "frame_list": [{ "eff_code": "frm_festival", "own_yn": "y", "permanent_yn": "Y" }] }
            """,
            () => hasLanded = true);

        var (lobby, rewards) = (GameData.lobbyData, GameData.lobbyData.EventPromotionData);
        Assert.Equal((true, false, "key"), (hasLanded, GameData.userInfo.needPreChannelInfo, GameData.userInfo.hci));
        // Both money popups have type 4, so one entry is kept, and it is the first: n is 1, not 2.
        Assert.Equal(1, Assert.Single(lobby.ChanceData.chargeInfo!).Value.GetInt("n"));
        // The <br> in a name becomes a line break, and a link type that is not recognised falls
        // back to X.
        Assert.Equal([("a\nb", eLINK_TYPE.X)], rewards.epilogueBannerInfoList.Select(banner => (banner.title, banner.linkType)));
        // One list of compensations is divided by effect name: 황금통장 goes to the paybook, 올인케어 7일
        // to the all-in care and 머니플러스 to the plus rewards.
        Assert.Equal("황금통장", rewards.paybookMinRewardEffectName);
        Assert.Equal(["올인케어 7일", "머니플러스"], [.. rewards.allinCareMinRewardInfo!, .. rewards.plusMinRewardInfo!]);
        Assert.Equal(4, GameData.inventoryItemMetaDatas.GetCount());
        // The server's name for an effect code is the one that counts once its entry has been
        // read.
        Assert.Equal("서버의 이름", GameData.inventoryItemMetaDatas.GetInventoryItemMetaData("prof_default")!.NAME);
        // The frame is owned, with a lower-case y, and nothing in this test's new data folder
        // records it as seen, so the mark lights.
        Assert.True(lobby.MenuData.IsChannelProfileItemNewMarkActive);
    }

    [Theory]
    [InlineData(""" "hci": "" """, "IDP003")]
    [InlineData(""" "join_tamblo_info": {} """, "FAMILY")]
    [InlineData(""" "join_tamblo_info": {}, "family_conf": { "join_min_grade": 5 }, "family_tags": [], "family_marks": [] """, "FAMILY")]
    [InlineData(Required + """, "class_compensation_info": { "cur_money": "much" } """, "IDP999")]
    public void Start_up_data_that_cannot_be_used_shows_its_code_and_lands_nowhere(string value, string code)
    {
        // The gift mark comes after every check but the last, so no failed parse reads it.
        Load(value + """, "profile_gift_info": true """, () => Assert.Fail("The player must not land."));
        Assert.True(IsShown($"Code : {code}"));
        Assert.False(GameData.userInfo.profileGiftInfo);
        // A failure that names AssertIntro is expected here and has to be taken out, since Dispose
        // fails the test on whatever is left in Failures. Other failures stay and still count.
        Failures.RemoveAll(failure => failure.Contains("AssertIntro"));
    }

    [Theory]
    [InlineData("20250601000000", 0)]
    [InlineData("20250701000000", 1)]
    [InlineData("soon", 0)]
    public void An_item_that_has_been_seen_is_new_again_only_when_it_lasts_longer(string endDate, int expected)
    {
        FileCacheManager.Instance.Initialize();
        // The cache holds the end date the item had when it was seen, as a number in the order
        // year to second, so that a later date is a larger number. An equal end date gives 0,
        // 20250701000000 exceeds 20250601000000 and gives 1, and "soon" is no date and gives 0.
        FileCacheManager.Instance.SetCachedData(FILE_CACHE_DATA_TYPE.INVENTORY_FRAME, new() { ["frm"] = 20250601000000 });
        JsonDictionary item = new() { ["eff_code"] = "frm", ["own_yn"] = "Y", ["start_date"] = "20250501000000", ["end_date"] = endDate };
        Assert.Equal(expected, IntroDataParser.ItemHistoryListParse(FILE_CACHE_DATA_TYPE.INVENTORY_FRAME, [item]));
    }

    [Theory]
    [InlineData("P1", "&i_id=a%26b%3D1%40example.com", "IntroAfterLogout")]
    [InlineData("11", "pl_code=NONE", "IntroAfterLogout")]
    [InlineData("W1", "&reg_date=2025-05-14%2010%3A00", "kNoTopView")]
    public void The_notice_of_a_sanction_carries_its_details_escaped(string code, string inAddress, string afterAddress)
    {
        // The activity must be in place before ProcessPolice runs, because the notice is read back
        // from the single call that it logs.
        var activity = FakeActivity.Install();
        // The address holds characters that would divide a query: unescaped, the & would end i_id
        // after "a". Escaped, the whole address arrives as a%26b%3D1%40example.com.
        GameData.userInfo.eMail = "a&b=1@example.com";
        IntroDataParser.Instance.ProcessPolice(new() { ["police_code"] = code, ["police_reg_date"] = "2025-05-14 10:00" });
        Assert.Contains(inAddress, Assert.Single(activity.Log));
        Assert.Contains(afterAddress, activity.Log[0]);
        // Of these codes only W1 leads to a call to the game server as well as the notice.
        Assert.Equal(code == "W1", Line.Calls.Any());
    }

    [Fact]
    public void An_alarm_goes_to_the_first_receiver_that_takes_it_and_keeps_a_third_partys_target()
    {
        var bridge = AndroidManager.Instance;
        // Receivers are asked in the order in which they were added: the first refuses, the second
        // takes the alarm, and the third is therefore not asked. Adding each one twice does not
        // make it hear the alarm twice.
        Receiver[] receivers = [new(takes: false), new(takes: true), new(takes: true)];
        foreach (var receiver in receivers.Concat(receivers))
            bridge.AddReceiver(receiver);

        Assert.True(bridge.OnAlarm("""from|{"from":"cafe","mv":"Store"}"""));
        Assert.Equal([1, 1, 0], receivers.Select(receiver => receiver.Calls));
        Assert.Equal(("cafe", Move.Store), (GameData.doesNotRuntimeReset.thirdPartyName, GameData.doesNotRuntimeReset.directMove));

        // Here extra_info is JSON held as a string inside JSON, hence the escaped quotes. The
        // answer is false although a receiver that takes everything is registered, and the
        // season-race flag is set all the same.
        Assert.False(bridge.OnQXAlarm("""{"type":"ad","extra_info":"{\"from\":\"season_race\"}"}"""));
        Assert.True(GameData.gameInfo.isLaunchByPushFromSeasonRace);
    }

    [Fact]
    public void An_alarm_divides_at_its_first_bar_only_so_a_payload_that_holds_bars_arrives_whole()
    {
        var receiver = new Receiver(takes: true);
        AndroidManager.Instance.AddReceiver(receiver);
        const string payload = """{"room":"12|7","msg":"a|b|c"}""";

        // The text holds four bars, one after "fight" and three inside the payload; only the first
        // divides type from message.
        Assert.True(AndroidManager.Instance.OnAlarm($"fight|{payload}"));
        Assert.Equal(("fight", payload), (receiver.Type, receiver.Message));
        // The other entry point gets type and payload as separate members, so no bar divides
        // anything there.
        Assert.True(AndroidManager.Instance.OnQXAlarm(Json.Serialize(new JsonDictionary { ["type"] = "fight", ["extra_info"] = payload })));
        Assert.Equal(payload, receiver.Message);
    }

    [Fact]
    public void Only_an_awaited_installed_app_check_counts()
    {
        // The entry starts as not installed with a count of 1. The Y answer sets it to true and
        // brings the count to 0; the N that follows finds nothing awaited, so it neither clears
        // the entry nor takes the count to -1.
        var games = GameData.familyGameData;
        (games.FamilyGameInstallInfoDic["poker"], games.FamilyGameInstalledCountiOS) = (false, 1);
        iOSManager.Instance.OnCanOpenURL("""{"scheme":"poker://start","CanOpenURL":"Y"}""");
        iOSManager.Instance.OnCanOpenURL("""{"scheme":"poker://start","CanOpenURL":"N"}""");
        Assert.Equal((true, 0), (games.FamilyGameInstallInfoDic["poker"], games.FamilyGameInstalledCountiOS));
    }

    [Fact]
    public void The_ios_bridge_once_its_object_is_destroyed_is_gone_for_the_rest_of_the_run()
    {
        var bridge = iOSManager.Instance;
        bridge.Node.Destroy();
        // Destruction is given a frame to go through before its effects are checked.
        Step();

        Assert.True(bridge.IsDestroyed);
        // After destruction SafeCreate returns quietly without making a new bridge, while Instance
        // throws.
        iOSManager.SafeCreate();
        Assert.False(iOSManager.IsActive);
        Assert.Throws<ObjectDisposedException>(() => iOSManager.Instance);
    }

    void Load(string value, Action onLanded)
    {
        // The request has to go out first, since Line.Answer looks up the latest sent call with
        // that path and throws if there is none.
        IntroDataParser.Instance.ReqIntroApi(onLanded, Move.Channel);
        Line.Answer("content/api/intro", $$"""{ "result": 1, "value": { {{value}} } }""");
        // Half a second is 25 frames of 0.02 s, which leaves time for the answer to be delivered,
        // parsed and shown.
        Run(0.5f);
    }

    /// <summary>
    /// Counts the alarms offered to it, refused ones included, and keeps the type and message of
    /// the latest.
    /// </summary>
    sealed class Receiver(bool takes) : IPlatfromAlarmReceiver
    {
        public int Calls { get; private set; }

        public string Type { get; private set; } = "";

        public string Message { get; private set; } = "";

        public bool CheckAndParsePushMessage(string type, string message)
        {
            Calls++;
            (Type, Message) = (type, message);
            return takes;
        }
    }
}
