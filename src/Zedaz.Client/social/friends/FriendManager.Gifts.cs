namespace Zedaz.Client.Social;

// The clover that a player may send to each of a few friends once a day. The server keeps the counts; the list of friends
// already given to on the server's day is kept here too, so that their rows say so at once and after a restart.
public sealed partial class FriendManager
{
    public const int FRIEND_GIFT_RECEIVE_LIMIT_COUNT = 5;

    const string KEY_TODAY = "today", KEY_GSN_LIST = "gsnList", KEY_SERVER_TIME = "server_time";
    const string KEY_DATE_FORMAT = FunctionUtil.MomentPattern;

    readonly List<FriendGiftStatus> friendAvailableFriends = [];
    List<long>? giftExclusionGSNList;
    string recentlyGiftTime = "";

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

    public sealed record FriendGiftStatus(long gsn)
    {
        public FRIEND_GIFT_STATE giftState { get; set; } = FRIEND_GIFT_STATE.DISABLE;
    }

    public int remainGiveCount { get; internal set; }
    public int sendGiftTotalCount { get; internal set; }
    public int giftColverPoint { get; private set; }
    public string giftImgURL { get; private set; } = "";

    public IReadOnlyList<FriendGiftStatus> FriendAvailableFriends => friendAvailableFriends;

    public FRIEND_GIFT_STATE GetFriendGiftState(long gsn) =>
        IsAlreadySendGiftGSN(gsn) ? FRIEND_GIFT_STATE.SENT
        : friendAvailableFriends.Find(status => status.gsn == gsn)?.giftState ?? FRIEND_GIFT_STATE.DISABLE;

    public bool IsAlreadySendGiftGSN(long gsn) => giftExclusionGSNList?.Contains(gsn) == true;

    /// <summary>Asks which of these friends can still get a gift today; answers at once for none.</summary>
    public void RequestFriendGiftStatus(IReadOnlyList<long>? gsnList, Action<bool> resultAction)
    {
        if (gsnList is not { Count: > 0 })
        {
            resultAction(true);
            return;
        }
        wjtHandle.ReqWebAPI("content/api/friends/gift/list", new() { ["friends"] = string.Join(',', gsnList) }, (_, text) =>
        {
            var value = GiftAnswer(text, "FRIEND_GIFT");
            UpdateGiftExclusionGSNList(GetServerTime(value), 0);
            LoadGiftExclusionGSNList();
            ParseGiftStatus(value, gsnList);
            resultAction(true);
        });
    }

    // A friend asked about whom the server no longer names as available can no longer get a gift, whatever an earlier answer said.
    void ParseGiftStatus(JsonDictionary value, IReadOnlyList<long> asked)
    {
        if (value.GetDictionaryOrDefault("friends_gift_list_info") is not { } status)
            return;
        sendGiftTotalCount = status.GetInt("total_give_cnt");
        remainGiveCount = status.GetInt("remain_give_cnt");
        giftColverPoint = status.GetInt("clover");
        giftImgURL = status.GetText("gift_img_url");
        var available = new HashSet<long>();
        foreach (var item in status.GetListOrDefault("available_friends") ?? [])
        {
            if (long.TryParse($"{item}", System.Globalization.CultureInfo.InvariantCulture, out var gsn))
                available.Add(gsn);
        }
        foreach (var gsn in asked.Union(available))
        {
            var state = !available.Contains(gsn) ? FRIEND_GIFT_STATE.DISABLE
                : IsAlreadySendGiftGSN(gsn) ? FRIEND_GIFT_STATE.SENT
                : FRIEND_GIFT_STATE.SENDABLE;
            if (friendAvailableFriends.Find(known => known.gsn == gsn) is { } known)
                known.giftState = state;
            else if (state != FRIEND_GIFT_STATE.DISABLE)
                friendAvailableFriends.Add(new(gsn) { giftState = state });
        }
        UpdateGiftExclusionGSNList(GetServerTime(value), 0);
    }

    public void RequestFriendSendGift(long gsn, Action<FRIEND_GIFT_RESULT>? resultAction)
    {
        if (remainGiveCount <= 0)
        {
            resultAction?.Invoke(FRIEND_GIFT_RESULT.SelfGiftSendLimitExceeded);
            return;
        }
        wjtHandle.ReqUserLoactions([gsn], where =>
        {
            var gift = new JsonDictionary
            {
                ["friend_gsn"] = $"{gsn}",
                ["push_access_token"] = $"{GameData.userInfo.accessToken}",
                ["status"] = where?.Locations?.Count > 0 ? 1 : 0,
            };
            wjtHandle.ReqWebAPI("content/api/friends/gift/send", gift, (_, text) => resultAction?.Invoke(ParseSentGift(gsn, text)));
        });
    }

    FRIEND_GIFT_RESULT ParseSentGift(long gsn, string text)
    {
        var value = GiftAnswer(text, "FRIEND_SEND_GIFT");
        var result = FRIEND_GIFT_RESULT.Failed;
        if (value.GetDictionaryOrDefault("friends_gift_send_info") is { } sent)
        {
            remainGiveCount = sent.GetInt("remain_give_cnt");
            result = (FRIEND_GIFT_RESULT)sent.GetCodeOrDefault(Global.KEY_RESULT);
        }
        switch (result)
        {
            case FRIEND_GIFT_RESULT.Success:
                UpdateGiftExclusionGSNList(GetServerTime(value), gsn);
                CheckCloverPointExceeded(giftColverPoint);
                break;
            case FRIEND_GIFT_RESULT.FriendHasLeft or FRIEND_GIFT_RESULT.BlockedByFriend
                or FRIEND_GIFT_RESULT.FriendGiftReceiveLimitExceeded or FRIEND_GIFT_RESULT.SelfGiftSendLimitExceeded:
                break;
            default:
                RemoveFavoriteGSN(gsn);
                break;
        }
        return result;
    }

    /// <summary>Whether a gift of that many clovers would take me over my own limit; if so, says so.</summary>
    public static bool CheckCloverPointExceeded(long addCloverPoint)
    {
        var asset = GameData.assetInfo;
        if (asset.cloverPointLimit >= asset.cloverPoint + addCloverPoint)
            return false;
        GlobalPopup.MessageBoxTitle("클로버 받기 실패", "클로버의 보유한도가 초과되어\n 받을 수 없습니다.");
        return true;
    }

    /// <summary>Tells the player why a gift did not go out; a gift that did needs no word.</summary>
    public void ShowFriendSendGiftPopup(FRIEND_GIFT_RESULT state, Action<FRIEND_GIFT_RESULT>? action)
    {
        if (state == FRIEND_GIFT_RESULT.Success)
            return;
        var (title, text) = state switch
        {
            FRIEND_GIFT_RESULT.Failed => ("일시적인 오류", "일시적인 오류가 발생했습니다.\n같은 오류가 지속될 경우 [고객센터]로 문의해 주세요."),
            FRIEND_GIFT_RESULT.FriendHasLeft or FRIEND_GIFT_RESULT.BlockedByFriend or FRIEND_GIFT_RESULT.NotAFriend =>
                ("선물 보내기 실패", "친구 정보에 변동이 있어서\n선물을 보낼 수 없어요."),
            FRIEND_GIFT_RESULT.FriendGiftReceiveLimitExceeded =>
                ("", $"친구가 오늘{FRIEND_GIFT_RECEIVE_LIMIT_COUNT}회 선물을 모두 받았어요!\n내일 다시 보내 주세요."),
            FRIEND_GIFT_RESULT.SelfGiftSendLimitExceeded => ("", $"하루에 {sendGiftTotalCount}명까지\n선물을 보낼 수 있습니다."),
            _ => ("", ""),
        };
        Popup.OnPopupButtonClick closed = (_, _) =>
        {
            action?.Invoke(state);
            return true;
        };
        if (title == "")
            GlobalPopup.MessageBox(text, closed);
        else
            GlobalPopup.MessageBoxTitle(title, text, closed);
    }

    static JsonDictionary GiftAnswer(string text, string code)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, $"{code}_001", "Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, $"{code}_002", $"result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, $"{code}_003", "value is null");
        return value;
    }

    static string GetServerTime(JsonDictionary value) => value.GetText(KEY_SERVER_TIME);

    /// <summary>Whether the server time falls on the day that the list belongs to. A time that does not parse is a new day.</summary>
    public bool CheckSameDateString(string serverTime)
    {
        if (recentlyGiftTime == "")
            LoadGiftExclusionGSNList();
        return serverTime != "" && recentlyGiftTime != ""
            && FunctionUtil.TryParseMoment(serverTime, out var now) && FunctionUtil.TryParseMoment(recentlyGiftTime, out var then)
            && now.Date == then.Date;
    }

    /// <summary>Moves the list to the server's day, emptying it on a new one, and adds a friend given to, if any (not 0).</summary>
    public void UpdateGiftExclusionGSNList(string serverTime, long gsn)
    {
        var same = CheckSameDateString(serverTime);
        var list = giftExclusionGSNList ??= [];
        if (!same)
            list.Clear();
        recentlyGiftTime = serverTime;
        if (gsn != 0 && !list.Contains(gsn))
            list.Add(gsn);
        else if (same)
            return;
        var record = new JsonDictionary { [KEY_TODAY] = recentlyGiftTime, [KEY_GSN_LIST] = new JsonList(list.Select(given => $"{given}")) };
        UserDefault.SetString(eKEY_STRING.FRIEND_TODAY_GIFT_GSN_LIST, Json.Serialize(record));
        UserDefault.Save();
    }

    /// <summary>Adds what the preferences hold to the list, without emptying it first. Entries that do not parse are skipped.</summary>
    public void LoadGiftExclusionGSNList()
    {
        var list = giftExclusionGSNList ??= [];
        if (UserDefault.GetString(eKEY_STRING.FRIEND_TODAY_GIFT_GSN_LIST) is not { Length: > 0 } text || Json.Deserialize(text) is not { } stored)
            return;
        recentlyGiftTime = stored.GetText(KEY_TODAY);
        foreach (var item in stored.GetListOrDefault(KEY_GSN_LIST) ?? [])
        {
            if (long.TryParse($"{item}", System.Globalization.CultureInfo.InvariantCulture, out var gsn) && !list.Contains(gsn))
                list.Add(gsn);
        }
    }
}
