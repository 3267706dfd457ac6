using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Social;

/// <summary>
/// A friend row's button for the day's clover gift, with the reward's picture and the gift's state on it. A row of the
/// ranking and a row of the favourites draw it alike.
/// </summary>
public sealed class FriendGiftButton : Component
{
    const float GIFT_BUTTON_ACTIVE_ALPHA_VALUE = 1f, GIFT_BUTTON_INACTIVE_ALPHA_VALUE = 0.5f;

    static readonly Color giftRewardOnColor = Theme.Gold, giftRewardOffColor = Theme.FadedCream;
    static readonly Color giftStateOnColor = Color.White, giftStateOffColor = Theme.FadedCream, giftStateMeColor = Theme.Gold;

    Button giftBtn = null!;
    Node giftBtnCanvasGroup = null!;
    Label giftStateLabel = null!, giftRewardLabel = null!;
    Node giftLotteryRewardIcon = null!, giftMarbleRewardIcon = null!;
    string lotteryPicture = "";

    /// <summary>The reward's text, kept current though it is not shown.</summary>
    public string giftString => giftRewardLabel.Text;

    public static Node Build(Action onClick, out FriendGiftButton widget)
    {
        var gift = widget = new FriendGiftButton();
        return Kit.Clickable(
                onClick,
                Kit.Picture("kit/button_green").Stretch(),
                Kit.Row(
                    Kit.Icon("lottery", 34).Bind(out gift.giftLotteryRewardIcon),
                    Kit.Icon("clover", 34).Bind(out gift.giftMarbleRewardIcon),
                    Kit.Text("선물하기", TextLook.Outlined, 22).OneLine().Bind(out gift.giftStateLabel)).Gap(4).Stretch((10, 0, 10, 6)),
                Kit.Text("").Hidden().Bind(out gift.giftRewardLabel))
            .Named("GiftButton").Sized(170, 56).Bind(out gift.giftBtn).Do(node => gift.giftBtnCanvasGroup = node).With(gift);
    }

    /// <summary>
    /// With no gift left today, every row shows "선물불가", whatever its own state. A state that offers no gift, the player's
    /// own among them, hides the button.
    /// </summary>
    public void Show(FRIEND_GIFT_STATE state)
    {
        var rewards = GameData.friendData.friendInviteRewardInfoDic;
        var isLottery = rewards.IsFriendRankingRewardLottery;
        giftRewardLabel.Text = rewards.GetRewardInfoByType(FriendData.FRIEND_REWARD_TYPE.RANK)?.REWARD_DISP ?? "";
        if (FriendManager.Instance.remainGiveCount == 0)
            state = FRIEND_GIFT_STATE.DISABLE;
        giftLotteryRewardIcon.SetActive(isLottery);
        giftMarbleRewardIcon.SetActive(!isLottery);
        if (isLottery)
            ShowLotteryPicture(FriendManager.Instance.giftImgURL);
        (giftStateLabel.Text, var isRewardOn, var isStateOn) = state switch
        {
            FRIEND_GIFT_STATE.SENDABLE => ("선물하기", true, true),
            FRIEND_GIFT_STATE.SENT => ("선물완료", false, false),
            FRIEND_GIFT_STATE.SENDING => ("보내는중...", true, true),
            _ => ("선물불가", false, false),
        };
        Node.SetActive(state is FRIEND_GIFT_STATE.SENDABLE or FRIEND_GIFT_STATE.SENT or FRIEND_GIFT_STATE.SENDING or FRIEND_GIFT_STATE.DISABLE);
        giftRewardLabel.Color = isRewardOn ? giftRewardOnColor : giftRewardOffColor;
        giftStateLabel.Color = isStateOn ? giftStateOnColor : giftStateOffColor;
        SetEnabled(state == FRIEND_GIFT_STATE.SENDABLE);
    }

    // The server names the lottery's picture; until it loads, and when it cannot, the game's own ticket shows.
    void ShowLotteryPicture(string url)
    {
        if (url == "" || url == lotteryPicture)
            return;
        lotteryPicture = url;
        DownLoadCachedImage.Create().SetURL(url).SetTo(giftLotteryRewardIcon.Get<Image>()).Load();
    }

    /// <summary>The player's own row gives nothing: the button goes blank, dim and out of sight, and the row shows its own mark instead.</summary>
    public void ShowMe()
    {
        Node.SetActive(false);
        giftRewardLabel.Text = giftStateLabel.Text = "";
        giftStateLabel.Color = giftStateMeColor;
        SetEnabled(false);
    }

    void SetEnabled(bool isEnabled)
    {
        giftBtnCanvasGroup.Alpha = isEnabled ? GIFT_BUTTON_ACTIVE_ALPHA_VALUE : GIFT_BUTTON_INACTIVE_ALPHA_VALUE;
        giftBtn.Interactable = isEnabled;
    }
}
