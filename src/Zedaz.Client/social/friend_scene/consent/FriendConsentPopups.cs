/*
 * Lays out the popups around the contact consent and fills in their reward texts. Each Build
 * method is the template of its popup, registered under the popup's Key and listed in
 * FriendPopupList; it also binds the controls to the fields that the other members use, so it has
 * to run first. FriendConsent opens the phone and completion popups and reads the typed number
 * back, while FriendConsentPopup.Show writes the rewards from GameData.friendData over the
 * layout's defaults. The two plain notices share one layout, Notice.
 */
namespace Zedaz.Client.Social;

/// <summary>The question whether the game may find friends in the contacts, with the rewards that it brings.</summary>
public sealed class FriendConsentPopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/FriendConsentPopup";

    /// <summary>
    /// Build assigns these through its out arguments, so Show may run only on a popup made from the
    /// template.
    /// </summary>
    Label consentReward = null!, playReward = null!, inviteReward = null!;
    Image playRewardImage = null!, inviteRewardImage = null!;
    Node inviteOnlyRewardObj = null!, inviteOnlyRewardEmptyObj = null!;

    /// <summary>
    /// Replaces only what the data holds: a missing reward leaves the text and picture that Build
    /// put there.
    /// </summary>
    public void Show()
    {
        var data = GameData.friendData;
        // A null or empty text fails this pattern, which leaves the layout's default amount in
        // place.
        if (data.friendFindPopupRewardInfo.GetRewardInfo() is { Length: > 0 } text)
            consentReward.Text = text;
        Fill(data.friendInviteRewardInfoDic.GetRewardInfoByType(FriendData.FRIEND_REWARD_TYPE.INV_ONLY), inviteReward, inviteRewardImage);
        Fill(data.friendInviteRewardInfoDic.GetRewardInfoByType(FriendData.FRIEND_REWARD_TYPE.INV_AND_PLAY), playReward, playRewardImage);
        // Both nodes fill the same place in the row, so the two conditions must stay opposites:
        // one edition sees the reward for an invitation alone, the others a pointer to the
        // challenge.
        inviteOnlyRewardObj.SetActive(ZKW_Environment.isRinto);
        inviteOnlyRewardEmptyObj.SetActive(!ZKW_Environment.isRinto);

        static void Fill(FriendInviteRewardInfo? reward, Label label, Image image)
        {
            if (reward is null)
                return;
            label.Text = reward.REWARD_DISP;
            // When the text names no known reward, the label still changes but the layout's
            // picture stays.
            if (FriendConsentPopupUIData.Instance.IconFor(reward.REWARD_DISP) is { } icon)
            {
                image.Show(icon);
                image.SetNativeSize();
            }
        }
    }

    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendConsentPopup p) =>
        Kit.PopupWindow(
            "연락처 친구 찾기",
            780,
            Kit.Text("연락처에 있는 친구를 찾아 함께 게임해요!\n친구 찾기에 동의하면 보상을 드려요.", TextLook.Body, 24),
            Kit.Row(
                Reward("동의 보상", "icons/marble_pile", "구슬 30개", out p.consentReward, out _),
                Reward("초대 후 플레이", "icons/marble_pile", "구슬 100개", out p.playReward, out p.playRewardImage),
                Kit.Group(
                    Reward("초대만 해도", "icons/marble_pile", "구슬 30개", out p.inviteReward, out p.inviteRewardImage).Stretch().Bind(out p.inviteOnlyRewardObj),
                    Kit.Group(Kit.Picture("kit/card").Stretch(), Kit.Text("초대 보상은\n친구 초대 챌린지에서\n확인하세요.", TextLook.Note).Stretch(16))
                        .Stretch().Bind(out p.inviteOnlyRewardEmptyObj)).Sized(220, 200))
                .Gap(16),
            Kit.Buttons(Kit.CancelButton("다음에"), Kit.OkButton("동의하기")),
            new Node("RewardIcons").With(new FriendConsentPopupUIData()));

    /// <summary>
    /// Hands the label and the picture out so that Show can replace them later. The first card's
    /// picture is discarded by Build, because Show changes only that card's text.
    /// </summary>
    static Node Reward(string caption, string icon, string text, out Label label, out Image image) =>
        Kit.Column(
                Kit.Text(caption, TextLook.Note).OneLine(),
                Kit.Picture(icon).Scaled(1.25f).Bind(out image),
                Kit.Text(text, TextLook.Body, 22).OneLine().Bind(out label))
            .Gap(6).Pad(12).Sized(220, 200).On("card");
}

/// <summary>The pictures of the rewards that the consent popup names: marbles, a lottery ticket, three or five diamonds.</summary>
public sealed class FriendConsentPopupUIData : FriendLooks<FriendConsentPopupUIData>
{
    /// <summary>
    /// IconFor picks this one for a diamond text that contains the digit 3, such as "다이아 3개", and
    /// find_friend_icon_dia5 for other diamond texts. Marbles are tested first and lottery tickets
    /// second, so a text that names marbles and diamonds gets the marble picture.
    /// </summary>
    public string find_friend_icon_dia3 { get; init; } = "icons/dia_pile";
    public string find_friend_icon_dia5 { get; init; } = "icons/dia_five";
    public string find_friend_icon_lottery { get; init; } = "icons/lottery";
    public string find_friend_icon_marble { get; init; } = "icons/marble_pile";

    /// <summary>The picture that a reward's text names; none for a text that names no known reward.</summary>
    public string? IconFor(string reward) => reward switch
    {
        _ when reward.Contains("구슬", StringComparison.Ordinal) => find_friend_icon_marble,
        _ when reward.Contains("복권", StringComparison.Ordinal) => find_friend_icon_lottery,
        _ when reward.Contains("다이아", StringComparison.Ordinal) => reward.Contains('3') ? find_friend_icon_dia3 : find_friend_icon_dia5,
        _ => null,
    };
}

/// <summary>Where the player types their mobile number.</summary>
public sealed class FriendInputPhonePopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/FriendInputPhonePopup";

    TextField inputField = null!;

    /// <summary>
    /// The text just as typed; FriendConsent.OnPhoneButton checks it with IsPhoneNumber before it
    /// is used.
    /// </summary>
    public string phoneNumber => inputField.Text;

    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendInputPhonePopup p) =>
        Kit.PopupWindow(
            "휴대폰 번호 등록",
            720,
            Kit.Text("친구 찾기에 쓸 휴대폰 번호를 입력해 주세요.\n('-' 없이 숫자만)", TextLook.Body, 24),
            Kit.Field("01012345678", 460, 11).Named("PhoneNumber").Set<TextField>(field => p.inputField = field),
            Kit.Buttons(Kit.OkButton("인증번호 받기")));
}

/// <summary>The end of the consent, with its reward.</summary>
public sealed class FriendConsentCompletePopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/FriendConsentCompletePopup";

    /// <summary>
    /// There is nothing to bind, so the popup itself goes unused here. Its button reaches the
    /// receiver set in FriendConsent.OnMapped, which calls the caller back.
    /// </summary>
    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendConsentCompletePopup p) => Notice("친구 찾기 완료", "success", "연락처 친구 찾기에 동의하셨습니다.\n보상은 선물함에서 받을 수 있어요.");

    /// <summary>A notice with a picture and one button.</summary>
    internal static Node Notice(string title, string icon, string text) =>
        Kit.PopupWindow(title, 640, Kit.Icon(icon, 96), Kit.Text(text, TextLook.Body, 24), Kit.Buttons(Kit.OkButton()));
}

/// <summary>The notice that the player has sent today's gifts to as many friends as a day allows.</summary>
public sealed class FriendSendGiftDayMaxPopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/FriendSendGiftDayMaxPopup";

    /// <summary>
    /// Borrows the completion popup's layout, so a change to Notice shows in both popups.
    /// </summary>
    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendSendGiftDayMaxPopup p) =>
        FriendConsentCompletePopup.Notice("오늘의 선물", "gift", "오늘 보낼 수 있는 선물을 모두 보냈어요.\n내일 다시 보내 주세요.");
}
