namespace Zedaz.Client.Social;

// The clover that a player may send to each of a few friends once a day.
public sealed partial class FriendManager
{
    public const int FRIEND_GIFT_RECEIVE_LIMIT_COUNT = 5;

    const string KEY_TODAY = "today", KEY_GSN_LIST = "gsnList", KEY_SERVER_TIME = "server_time";

    readonly HashSet<long> friendAvailableFriends = [];

    /// <summary>The friends who got a gift on the server's current day.</summary>
    HashSet<string> giftExclusionGSNList = [];

    public enum FRIEND_GIFT_STATE { SENDABLE, SENT, ME, SENDING, DISABLE }

    public enum FRIEND_GIFT_RESULT
    {
        FriendHasLeft = -5,
        BlockedByFriend,
        NotAFriend,
        FriendGiftReceiveLimitExceeded,
        SelfGiftSendLimitExceeded,
        Failed,
        Success,
    }

    public int remainGiveCount { get; private set; }
    public int sendGiftTotalCount { get; private set; }
    public int giftColverPoint { get; private set; }

    public FRIEND_GIFT_STATE GetFriendGiftState(long gsn) =>
        giftExclusionGSNList.Contains($"{gsn}") ? FRIEND_GIFT_STATE.SENT
        : friendAvailableFriends.Contains(gsn) ? FRIEND_GIFT_STATE.SENDABLE
        : FRIEND_GIFT_STATE.DISABLE;

    /// <summary>Asks which of these friends can still get a gift today.</summary>
    public void RequestFriendGiftStatus(IReadOnlyList<long> gsnList, Action answered) =>
        wjtHandle.ReqWebAPI("content/api/friends/gift/list", new() { ["friends"] = string.Join(',', gsnList) }, (_, text) =>
        {
            var value = GiftAnswer(text, "FRIEND_GIFT");
            UpdateGiftExclusionGSNList(value.GetText(KEY_SERVER_TIME));
            if (value.GetDictionaryOrDefault("friends_gift_list_info") is { } status)
            {
                (sendGiftTotalCount, remainGiveCount) = (status.GetInt("total_give_cnt"), status.GetInt("remain_give_cnt"));
                giftColverPoint = status.GetInt("clover");
                var available = (status.GetListOrDefault("available_friends") ?? []).Select(gsn => $"{gsn}").ToList();
                friendAvailableFriends.ExceptWith(gsnList);
                friendAvailableFriends.UnionWith(gsnList.Where(gsn => available.Contains($"{gsn}")));
            }
            answered();
        });

    public void RequestFriendSendGift(long gsn, Action<FRIEND_GIFT_RESULT> resultAction)
    {
        if (remainGiveCount <= 0)
        {
            resultAction(FRIEND_GIFT_RESULT.SelfGiftSendLimitExceeded);
            return;
        }
        wjtHandle.ReqUserLoactions([gsn], where =>
        {
            var gift = new JsonDictionary
            {
                ["friend_gsn"] = $"{gsn}",
                ["push_access_token"] = GameData.userInfo.accessToken,
                ["status"] = where.Locations.Count > 0 ? 1 : 0,
            };
            wjtHandle.ReqWebAPI("content/api/friends/gift/send", gift, (_, text) => resultAction(ParseSentGift(gsn, text)));
        });
    }

    /// <summary>Tells the player why a gift did not go out.</summary>
    public void ShowFriendSendGiftPopup(FRIEND_GIFT_RESULT state, Action closed)
    {
        var (title, text) = state switch
        {
            FRIEND_GIFT_RESULT.FriendHasLeft or FRIEND_GIFT_RESULT.BlockedByFriend or FRIEND_GIFT_RESULT.NotAFriend =>
                ("선물 보내기 실패", "친구 정보에 변동이 있어서\n선물을 보낼 수 없어요."),
            FRIEND_GIFT_RESULT.FriendGiftReceiveLimitExceeded =>
                ("", $"친구가 오늘{FRIEND_GIFT_RECEIVE_LIMIT_COUNT}회 선물을 모두 받았어요!\n내일 다시 보내 주세요."),
            FRIEND_GIFT_RESULT.SelfGiftSendLimitExceeded => ("", $"하루에 {sendGiftTotalCount}명까지\n선물을 보낼 수 있습니다."),
            _ => ("일시적인 오류", "일시적인 오류가 발생했습니다.\n같은 오류가 지속될 경우 [고객센터]로 문의해 주세요."),
        };
        GlobalPopup.MessageBoxTitle(title, text, (_, _) =>
        {
            closed();
            return true;
        });
    }

    static JsonDictionary GiftAnswer(string text, string code)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, $"{code}_001", "Deserialize is null");
        GlobalPopup.AssertToChannel(answer.GetLong(Global.KEY_RESULT) == 1, $"{code}_002", "result is not 1");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, $"{code}_003", "value is null");
        return value;
    }

    FRIEND_GIFT_RESULT ParseSentGift(long gsn, string text)
    {
        var value = GiftAnswer(text, "FRIEND_SEND_GIFT");
        if (value.GetDictionaryOrDefault("friends_gift_send_info") is not { } sent)
            return FRIEND_GIFT_RESULT.Failed;
        remainGiveCount = sent.GetInt("remain_give_cnt");
        var result = (FRIEND_GIFT_RESULT)sent.GetInt(Global.KEY_RESULT);
        if (result != FRIEND_GIFT_RESULT.Success)
            return result;
        UpdateGiftExclusionGSNList(value.GetText(KEY_SERVER_TIME), gsn);
        if (GameData.assetInfo.cloverPoint + giftColverPoint > GameData.assetInfo.cloverPointLimit)
            GlobalPopup.MessageBoxTitle("클로버 받기 실패", "클로버의 보유한도가 초과되어\n 받을 수 없습니다.");
        return result;
    }

    void UpdateGiftExclusionGSNList(string serverTime, long? gsn = null)
    {
        var stored = UserDefault.GetString(eKEY_STRING.FRIEND_TODAY_GIFT_GSN_LIST) is not "" and var text ? Json.Deserialize(text) : null;
        var isSameDay = FunctionUtil.TryParseMoment(serverTime, out var now)
            && FunctionUtil.TryParseMoment(stored?.GetText(KEY_TODAY) ?? "", out var then) && now.Date == then.Date;
        giftExclusionGSNList = isSameDay ? [.. stored!.GetListOrDefault(KEY_GSN_LIST)?.OfType<string>() ?? []] : [];
        if (gsn is not null)
            giftExclusionGSNList.Add($"{gsn}");
        var record = new JsonDictionary { [KEY_TODAY] = serverTime, [KEY_GSN_LIST] = new JsonList(giftExclusionGSNList) };
        UserDefault.SetString(eKEY_STRING.FRIEND_TODAY_GIFT_GSN_LIST, $"{record}");
        UserDefault.Save();
    }
}
