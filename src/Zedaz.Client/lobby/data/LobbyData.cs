namespace Zedaz.Client.Lobby;

/// <summary>What the lobby, its widgets and its popups share. It lasts for the whole run, across logins.</summary>
public sealed class LobbyData
{
    public PCOnly PCData { get; } = new();
    public GameChannel GameChannelData { get; } = new();
    public Chance ChanceData { get; } = new();
    public Menu MenuData { get; } = new();
    public SafeBox SafeBoxData { get; } = new();
    public SpecialOffer SpecialOfferData { get; } = new();
    public Popup PopupData { get; } = new();
    public EventPromotion EventPromotionData { get; } = new();

    public sealed class PCOnly
    {
        /// <summary>In the order of the tabs.</summary>
        public enum ePC_CHANNEL_LIST_TAB { Normal, Friend, Hogu, Free, Tournament }

        public ePC_CHANNEL_LIST_TAB selectedPCChannelTab;

        /// <summary>The game's greeting is still to be played.</summary>
        public bool PCChannelSoundPlay = true;
    }

    public sealed class GameChannel
    {
        public eGAME_TYPE selectedGame = eGAME_TYPE.VELOMAR;

        /// <summary>The player can join at least one graded channel of the listed game.</summary>
        public bool isNormalChannelCanJoin;

        /// <summary>The friend channels of the listed game, under its number.</summary>
        public Dictionary<int, List<ChannelInfo>> dicFriendChannelInfo { get; } = [];

        /// <summary>The players in all the betting mode's channels, whom the row's one betting cell counts.</summary>
        public int bettingUserCount;
    }

    public sealed class Chance
    {
        public enum eCHANNEL_CHANCE { kNone, kDaebak }

        public bool IsDaeBakChanceFloating = true;

        /// <summary>The entry popups are over, so a chance that opens now was opened from its floating item.</summary>
        public bool isChanceFloatingClick;
        public bool IsTargetToShowChancePopup = true;
        public Dictionary<eCHANCE_SET_TYPE, JsonDictionary>? chanceInfo;
        public JsonDictionary? installRewardChanceInfo = [];
        public eCHANCE_SET_TYPE chanceOrder;
        public eCHANCE_SET_TYPE luckyChancePopup = eCHANCE_SET_TYPE.kLuckyOne;
        public Dictionary<eCHANCE_SET_TYPE, JsonDictionary>? chargeInfo;
        public int completeMissionCount;

        /// <summary>The ways to get money that apply to the player now.</summary>
        public Dictionary<eCHARGE_BTN_IDX, bool> chargeBtnOrder { get; } = [];
    }

    public sealed class Menu
    {
        public enum eLOBBY_EVENT_MENU_NOTI { NONE, NEW_MARK, EXCLAMATION_MARK }

        public bool IsMarbleTreeComplete { get; set; }
        public bool IsChannelProfileItemNewMarkActive { get; set; }

        /// <summary>The menus that the server has switched off, with their place in its list.</summary>
        public Dictionary<Move, int> InActvieMenuDictionary { get; } = [];
        public eLOBBY_EVENT_MENU_NOTI EventMenuNotiType { get; set; }
        public List<JsonDictionary> BottomMenuLabelInfoList { get; } = [];
    }

    public sealed class SafeBox
    {
        public Move DefaultTab = Move.SafeBoxIn;

        /// <summary>The amount that the safe box opens with.</summary>
        public long DefaultMoney;
        public string AutoInOutGradeChange = pConst.Channel.GRADE_CHANGE_NONE;
        public long AutoInOutMoney;
    }

    public sealed class SpecialOffer
    {
        public bool hasSpecialOffer;

        /// <summary>This visit's channel information as it came, until the entry popups are over.</summary>
        public string channelInfoString = "";
    }

    public sealed class Popup
    {
        public enum AutoPopupOrder { None, Top, Normal }

        readonly Dictionary<ePOPUP_STEP, AutoPopupOrder> autoPopupOrder = new() { [ePOPUP_STEP.IsNewsPopup] = AutoPopupOrder.Normal };

        public bool IsTodayEventOpenedByAutoPopup;
        public bool showLevelupPopup;
        public bool recommendPopupVisible;
        public bool showFirstPorfileChangePopup;
        public bool isClassRefillView;
        public bool isClassAttendGiftSend;

        public void SetAutoPopupOrder(ePOPUP_STEP step, AutoPopupOrder order) => autoPopupOrder[step] = order;

        public AutoPopupOrder GetAutoPopupOrder(ePOPUP_STEP step) => autoPopupOrder.GetValueOrDefault(step);
    }

    public sealed class EventPromotion
    {
        public ChannelEventInfo? currentEpilogueBanner;
        public List<string>? allinCareMinRewardInfo;
        public List<string>? plusMinRewardInfo;
        public string paybookMinRewardEffectName = "";

        public SeasonRaceInfo seasonRaceInfo { get; } = new();
        public List<ChannelEventInfo> refillPopupEventInfoList { get; } = [];
        public PromotionBannerInfo promotionBannerInfo { get; } = new();

        /// <summary>The banners from which the exit popup gets one.</summary>
        public List<ChannelEventInfo> epilogueBannerInfoList { get; } = [];

        /// <summary>Whether any promotion of the latest answer is one that the player has not opened.</summary>
        public sealed class PromotionBannerInfo
        {
            public bool hasNewBanner { get; private set; }

            public void Check(ChannelEventInfo? info)
            {
                if (!hasNewBanner && info is { newCheck: > 0 })
                    hasNewBanner = EventBannerTracker.Instance.GetStatus(
                        info.eventKey, info.start, info.end) == eEVENT_BANNER_STATUS.OPENED_AND_NEW;
            }

            public void Reset() => hasNewBanner = false;
        }
    }
}
