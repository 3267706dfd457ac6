/*
 * Fills one row of the gift list from the shared gift data. UpdateListItem picks the gift by row
 * number and stores it in giftInfo, then AddItemInfo writes the texts and calls SetButtons,
 * SetRewardIcon and UpdatePicture, which read that stored gift. When a gift has just been
 * received, ShowReceived redraws the button and the icon and plays a short message, without
 * binding the row again.
 */
using static Zedaz.Client.Connection.Global;
using static Zedaz.Client.MyInfo.MyBagGiftInfo;

namespace Zedaz.Client.MyInfo;

/// <summary>One gift on the list: who sent it and with which picture, what it gives, how long it waits, and its button.</summary>
public sealed partial class MyBagGiftItem : Component, IListItem
{
    const int MostSenderLength = 6;

    static readonly Color colorGold = Color.Hex(0xB8860B), colorMarble = Color.Hex(0x2E7D5B), colorDia = Color.Hex(0x1E6FC8),
        colorCard = Theme.Ink, colorSafe = Theme.Ink, colorLotteryBasic = Color.Hex(0xC4231E), colorLotterySilver = Color.Hex(0x5A6B7A),
        colorLotteryGold = Color.Hex(0xB8860B), colorRewardDisable = Theme.FadedCream, colorRandombox = Color.Hex(0x8E3FA8),
        colorStar = Color.Hex(0xD08A00), colorRandomProfileImage = Color.Hex(0xC2185B), colorRandomCard = Color.Hex(0x6A1B9A),
        colorClover = Color.Hex(0x2E7D32), colorRemain = Theme.FadedInk, colorRemainDisable = Theme.FadedCream;

    /// <summary>
    /// SetRewardIcon adds "_dim" to these sprite names for received gifts, so a new entry needs its
    /// picture under both names. A reward type without an entry shows "present" in colorCard.
    /// </summary>
    static readonly Dictionary<eZKW_UI_REWARDTYPE, (string Sprite, Color Color)> RewardLooks = new()
    {
        [eZKW_UI_REWARDTYPE.MARBLE] = ("icon_marble", colorMarble),
        [eZKW_UI_REWARDTYPE.GOLDMONEY] = ("icon_gold", colorGold),
        [eZKW_UI_REWARDTYPE.DIA] = ("icon_dia", colorDia),
        [eZKW_UI_REWARDTYPE.SAFE] = ("present", colorSafe),
        [eZKW_UI_REWARDTYPE.BASIC_LOTTERY] = ("icon_lottery_basic", colorLotteryBasic),
        [eZKW_UI_REWARDTYPE.SILVER_LOTTERY] = ("icon_lottery_silver", colorLotterySilver),
        [eZKW_UI_REWARDTYPE.GOLD_LOTTERY] = ("icon_lottery_gold", colorLotteryGold),
        [eZKW_UI_REWARDTYPE.RANDOMBOX] = ("icon_lottery_RandomBox", colorRandombox),
        [eZKW_UI_REWARDTYPE.STAR] = ("icon_star", colorStar),
        [eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE] = ("icon_random_profile_image", colorRandomProfileImage),
        [eZKW_UI_REWARDTYPE.RANDOM_CARD] = ("icon_random_card", colorRandomCard),
        [eZKW_UI_REWARDTYPE.CLOVER] = ("icon_clover", colorClover),
    };

    Image imageSpr = null!, rewardSprite = null!, profilePhotoFrameSprite = null!, sprLevelBG = null!;
    Node imageSprObj = null!, imageTexObj = null!, levelObj = null!, recvGiftMsg = null!;
    Image imageDownloadObj = null!;
    Label levelLabel = null!, giftNameLabel = null!, rewardLabel = null!, remainLabel = null!;
    MyBagUIButton receiveBtn = null!, watchingBtn = null!;
    Animator aniRecvGiftMsg = null!;

    public MyBagGiftInfo? giftInfo { get; private set; }

    public int index { get; set; } = -1;

    static MyBagData Data => GameData.myBagData;

    /// <summary>
    /// A row number outside the list is ignored, and the cell keeps the gift it had.
    /// </summary>
    public void UpdateListItem(int row)
    {
        if (Data.GiftData.GiftInfoList.ElementAtOrDefault(row) is not { } gift)
            return;
        (index, giftInfo) = (row, gift);
        AddItemInfo();
    }

    /// <summary>
    /// Hiding the message here keeps one that was cut short from showing when the cell is enabled
    /// again.
    /// </summary>
    protected override void OnDisable() => recvGiftMsg.SetActive(false);

    void AddItemInfo()
    {
        var gift = giftInfo!;
        // A reused cell may still be playing the message of its previous gift, which must not run
        // on over the new one.
        if (aniRecvGiftMsg.IsPlaying)
        {
            aniRecvGiftMsg.Stop();
            recvGiftMsg.SetActive(false);
        }
        // Only relayed and friend gifts are named after their sender; the others carry a name of
        // their own.
        giftNameLabel.Text = gift.giftType switch
        {
            GiftType.SYSTEM_RELAYED_GIFT => $"{Cut(gift.sender)} 님의\n지원금",
            GiftType.FRIEND_GIFT => $"{Cut(gift.sender)} 님이\n보낸 선물",
            _ => gift.giftName,
        };
        levelObj.SetActive(gift.level is not null);
        if (gift.level is not null)
            FriendLevel.Show(gift.gifter_lev, sprLevelBG, levelLabel);
        rewardLabel.Text = gift.reward;
        remainLabel.Text = gift.remain;
        // An unreceived gift may only offer watching or receiving: WATCHING_AD is kept, and any
        // other value, COMPLETE_REWARD for one, becomes RECEIVE_REWARD. The gift itself is
        // changed, so this has to come before SetButtons and the choice of frame, which read the
        // type.
        if (!gift.receive)
            gift.recvButtonType = gift.recvButtonType == eBUTTON_TYPE.WATCHING_AD ? eBUTTON_TYPE.WATCHING_AD : eBUTTON_TYPE.RECEIVE_REWARD;
        SetButtons();
        SetRewardIcon();
        UpdatePicture(gift.photoURL);
        MyBagUIData.Show(profilePhotoFrameSprite,
            gift.recvButtonType is eBUTTON_TYPE.WATCHING_AD or eBUTTON_TYPE.COMPLETE_WATCHING_AD ? "photo_frame_ad" : "photo_frame");
    }

    void SetButtons()
    {
        var type = giftInfo!.recvButtonType;
        var isWatch = type is eBUTTON_TYPE.WATCHING_AD or eBUTTON_TYPE.COMPLETE_WATCHING_AD;
        var isDone = type is eBUTTON_TYPE.COMPLETE_REWARD or eBUTTON_TYPE.COMPLETE_WATCHING_AD;
        // One of the two buttons is shown and the other is hidden and disabled.
        // COMPLETE_WATCHING_AD, for example, counts as both watch and done, so watchingBtn shows,
        // disabled, with the caption for done.
        var (shown, other) = isWatch ? (watchingBtn, receiveBtn) : (receiveBtn, watchingBtn);
        other.buttonEnabled = false;
        other.Node.SetActive(false);
        shown.Node.SetActive(true);
        shown.buttonEnabled = !isDone;
        shown.caption = isDone ? "완료" : isWatch ? "보기" : "받기";
        remainLabel.Color = isDone ? colorRemainDisable : colorRemain;
        if (isDone)
            rewardLabel.Color = colorRewardDisable;
    }

    void SetRewardIcon()
    {
        var gift = giftInfo!;
        var (sprite, color) = RewardLooks.GetValueOrDefault(gift.rewardType, ("present", colorCard));
        var isLottery = gift.rewardType is eZKW_UI_REWARDTYPE.BASIC_LOTTERY or eZKW_UI_REWARDTYPE.SILVER_LOTTERY or eZKW_UI_REWARDTYPE.GOLD_LOTTERY;
        // A received lottery stays lit until its button type is COMPLETE_REWARD, while other
        // received gifts dim at once. A received SILVER_LOTTERY with RECEIVE_REWARD shows
        // icon_lottery_silver; a received DIA shows icon_dia_dim.
        var isDim = gift.receive && (!isLottery || gift.recvButtonType == eBUTTON_TYPE.COMPLETE_REWARD);
        MyBagUIData.Show(rewardSprite, isDim ? sprite + "_dim" : sprite);
        // Runs after SetButtons, so a lottery with COMPLETE_WATCHING_AD gets its own colour back
        // over the faded one.
        if (!isDim)
            rewardLabel.Color = color;
    }

    void UpdatePicture(string url)
    {
        var gift = giftInfo!;
        // A relayed gift counts as a player's only while it has no picture address; with one, it
        // goes straight to the download below.
        var fromPlayer = gift.giftType == GiftType.FRIEND_GIFT || (gift.giftType == GiftType.SYSTEM_RELAYED_GIFT && url == "");
        // No picture is coming in these cases: a player's gift that asks for none gets thumb_gift,
        // and another gift without an address gets thumb_administrator.
        if ((fromPlayer && !gift.reqProfileURL) || (!fromPlayer && url == ""))
        {
            imageSprObj.SetActive(true);
            MyBagUIData.Show(imageSpr, fromPlayer ? "thumb_gift" : "thumb_administrator");
            imageTexObj.SetActive(false);
            return;
        }
        // Until the portal brings the sender's picture the placeholder shows through the empty picture.
        imageSprObj.SetActive(url == "");
        MyBagUIData.Show(imageSpr, "thumb_gift");
        imageTexObj.SetActive(true);
        // Clears the picture of the gift that this cell showed before, which would otherwise stay
        // until the new one loads.
        imageDownloadObj.Sprite = null;
        if (url != "")
            DownLoadCachedImage.Create().SetURL(url).SetTo(imageDownloadObj).Load();
    }

    /// <summary>
    /// Six characters pass unchanged; "abcdefg" becomes "abcdef...".
    /// </summary>
    static string Cut(string sender) => sender.Length > MostSenderLength ? sender[..MostSenderLength] + "..." : sender;

    /// <summary>Shows a gift that has just been received, if this cell still shows it.</summary>
    public void ShowReceived(MyBagGiftInfo gift)
    {
        if (giftInfo != gift)
            return;
        // Both calls read the gift afresh, so its receive flag and button type must be up to date
        // before ShowReceived is called.
        SetButtons();
        SetRewardIcon();
        recvGiftMsg.SetActive(true);
        aniRecvGiftMsg.Play("GiftRecvMsgNew");
    }
}
