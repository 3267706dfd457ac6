namespace Zedaz.Client.Lobby;

/// <summary>The kinds of label that the server can put on a menu button.</summary>
public enum eMENU_LABEL_TYPE { NONE, NEW, EVENT, EFFECT }

/// <summary>A label that is due on a menu button, which goes by its Korean name.</summary>
public sealed record ChannelMenuInfo(string menuName, eMENU_LABEL_TYPE labelType)
{
    public const string Store = "상점", MyBag = "내가방", Friend = "친구", MarbleWorld = "구슬월드";

    /// <summary>The label applies now, within its period.</summary>
    public bool IsDue { get; init; } = true;

    /// <summary>Null for a label outside its period.</summary>
    public static ChannelMenuInfo? ParseMenuInfo(JsonDictionary json) => Read(json) is { IsDue: true } info ? info : null;

    public static ChannelMenuInfo Read(JsonDictionary json) =>
        new(json.GetText("menu_name"), Enum.GetValues<eMENU_LABEL_TYPE>().FirstOrDefault(type => $"{type}" == json.GetText("label_type")))
        {
            IsDue = Period.IsRunning(json.GetText("start_date"), json.GetText("end_date")),
        };
}

/// <summary>What the menu buttons of both editions have to show.</summary>
public static class MenuMarks
{
    const int MostCounted = 99;

    /// <summary>The badge of the bag; null when nothing waits there.</summary>
    public static string? MyBag
    {
        get
        {
            var bag = GameData.myBagData;
            var count = bag.GiftData.GiftCount + bag.MessageData.MessageCount + NoticeListController.GetNoticeListCount();
            count += bag.ItemData.HasNewItem ? 1 : 0;
            return count < 1 ? null : count > MostCounted ? "99+" : $"{count}";
        }
    }

    /// <summary>
    /// The news badge: the count of unread news, empty when there is none. Null until today's news has been fetched, when the
    /// badge is left as it is.
    /// </summary>
    public static string? News =>
        UserDefault.CheckToday(eKEY_DATE.CHANNEL_NEWS_POPUP) != 0 ? null
        : UserDefault.GetInt(eKEY_INT.NEWSPOPUP_NEW) is var unread && unread < 1 ? "" : $"{unread}";

    /// <summary>The event button's mark: "N" for something new, "!" for something to collect, else empty.</summary>
    public static string EventMark => GameData.lobbyData.MenuData.EventMenuNotiType switch
    {
        LobbyData.Menu.eLOBBY_EVENT_MENU_NOTI.NEW_MARK => "N",
        LobbyData.Menu.eLOBBY_EVENT_MENU_NOTI.EXCLAMATION_MARK => "!",
        _ => "",
    };

    public static bool HasFamilyNews =>
        (GameData.familyNoticeData.IsMissionNoticeTarget && !Gateway.IsHiddenUI("FamilyMission"))
        || (GameData.familyNoticeData.IsPuzzleNoticeTarget && !Gateway.IsHiddenUI("FamilyPuzzle"));

    public static bool IsLotteryReady => GameData.gameInfo.unlimitLotteryRemainingTime == 0;

    public static bool IsSpecialStoreOpen => !GameData.lobbyData.MenuData.InActvieMenuDictionary.ContainsKey(Move.StoreSpecial);

    public static bool AreMarblesNearLimit => GameData.assetInfo.marbleCnt >= 0.95f * GameData.assetInfo.marbleLimit;

    static SceneGateway Gateway => MavuSceneManager.Instance.SceneGateway;

    public static bool IsHidden(Move move) => Gateway.IsHiddenScene(move);

    /// <summary>Every label the server named, due or not: the phone's menu hides those out of their period.</summary>
    public static IEnumerable<ChannelMenuInfo> AllMenuLabels() => GameData.lobbyData.MenuData.BottomMenuLabelInfoList.Select(ChannelMenuInfo.Read);

    public static IEnumerable<ChannelMenuInfo> GetMenuLabelInfoList() =>
        GameData.lobbyData.MenuData.BottomMenuLabelInfoList.Select(ChannelMenuInfo.ParseMenuInfo).OfType<ChannelMenuInfo>();
}
