namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>The server's game options and switches.</summary>
    public sealed class GameInfo
    {
        // Keeps the lottery's button from lighting up before the server's own clock has run out.
        const int LotteryMarginSeconds = 2;

        public enum WebViewType { NORMAL, CANTBACK }

        public bool isTheFirstInstallRank;
        public string changeJoinReward = "";
        public string shopGuideBtn = "";
        public Dictionary<eGAME_TYPE, List<ChannelInfo>?> categoryInfo = [];
        public string relayReward = "";
        public bool isGameReLogin;
        public bool isChangeJoin;
        public string classAttendBonus = "";
        public string plusExtensionGoodsID = "";
        public string plusExtensionUrl = "";
        public long maxSafeBoxLimit;
        public bool isWebViewOpen;
        public WebViewType webViewType;
        public Global.eChargeInput chargeInput = Global.eChargeInput.kEvent;
        public int categoryVer;
        public DateTime unlimitLotteryActiveTime;
        public string unlimitLotteryMaxReward = "";

        /// <summary>The menus under maintenance: a move with a text here is refused.</summary>
        public Dictionary<Move, string> checkMenuInfo = [];

        public bool isTracking;
        public bool isLaunchByPushFromSeasonRace;
        public bool isTargetDefaultFramePopup;
        public bool isSeasonRaceRankDown;
        public bool isTournamentLose;

        /// <summary>Seconds until the time-bonus lottery is active. Setting it fixes <see cref="unlimitLotteryActiveTime"/>.</summary>
        public int unlimitLotteryRemainingTime
        {
            get;
            set
            {
                field = value > 0 ? value + LotteryMarginSeconds : value;
                unlimitLotteryActiveTime = Time.Now.AddSeconds(Math.Max(0, field));
            }
        } = -1;

        /// <summary>The game's channels; null when the server listed none. An entry without a list fails with the code.</summary>
        public List<ChannelInfo>? ChannelsOf(eGAME_TYPE game, string errorCode)
        {
            var isListed = categoryInfo.TryGetValue(game, out var channels);
            GlobalPopup.AssertToIntro(!isListed || channels is not null, errorCode, $"{game} GameType ChannelInfo List Null");
            return channels;
        }

        public void ParsingAssetInfo(JsonDictionary assetInfo) =>
            maxSafeBoxLimit = assetInfo.GetLongOrDefault("max_safe_box_limit", maxSafeBoxLimit);
    }
}
