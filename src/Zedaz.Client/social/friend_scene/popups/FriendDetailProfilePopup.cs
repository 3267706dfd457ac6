/*
 * Shows one member's profile and holds the player's block choice until the popup closes.
 * `SetProfile` must come first: it fills the labels and decides whether the block button appears.
 * Each click on that button flips `m_friendBlockedTobe` and plays a short wait before the button
 * changes its look. Closing compares that flag with `m_friendBlockedAsis`; if they differ, the
 * request goes out and `OnBlockAnswered` updates the friend lists before closing, otherwise the
 * popup closes at once.
 */
using System.Globalization;
using static Zedaz.Client.Social.ProfileManager;

namespace Zedaz.Client.Social;

/// <summary>
/// A member's profile in the friend scene. For a friend it offers blocking: the player toggles the button, and the choice
/// goes to the portal as the popup closes.
/// </summary>
public sealed partial class FriendDetailProfilePopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/FriendDetailProfilePopup";
    public const int MAX_NICKNAME_LENGTH = 7, MAX_NAME_LENGTH = 4;
    public const float BLOCK_BUTTON_WAIT_TIME = 1.0f;

    /// <summary>The look of the block button while the member would stay a friend, and while they would be blocked.</summary>
    public sealed record BlockButtonStyle(string buttonText, string buttonBgSprite, string buttonIconSprite, string noticeText);

    static readonly BlockButtonStyle enableBlockedStyle = new("차단하기", "kit/button_red", "icons/block", "차단하면 친구 목록에서 사라져요.");
    static readonly BlockButtonStyle disableBlockedStyle = new("차단 취소", "kit/button_tan", "icons/unlock", "창을 닫으면 차단됩니다.");

    /// <summary>
    /// `m_friendBlockedAsis` is the state when the profile was set and `m_friendBlockedTobe` the
    /// state the player wants. `isClosing` is true while a block request is unanswered.
    /// </summary>
    bool m_canBlockFriend, m_friendBlockedTobe, m_friendBlockedAsis, isClosing;
    UserProfileInfo? userInfo;
    Routine? blockAnim;

    QXHandle qxHandle => field ??= new(this);

    /// <summary>
    /// Two clicks on the button bring the wanted state back to the initial one, so closing then
    /// sends nothing.
    /// </summary>
    public bool FriendBlockedChanged => m_canBlockFriend && m_friendBlockedTobe != m_friendBlockedAsis;

    public void SetProfile(UserProfileInfo profile, bool canBlock)
    {
        userInfo = profile;
        popupTitleLabel.Text = profile.friendType switch
        {
            FriendType.ME => "내 프로필",
            FriendType.CONTACT or FriendType.GAME or FriendType.RINTO => "친구 프로필",
            _ => "회원 프로필",
        };
        FriendLevel.Show(profile.level, infoLevelBG, infoLevel);
        profileUI.Show(profile.userProfileInfo.ProfileEffect, profile.imageUrl);
        frameBuilder.Show(profile.userProfileInfo);
        trophyUI.Show(profile.userProfileInfo.TrophyEffect, null, true).Forget();
        infoFriendType.Text = profile.friendType switch
        {
            FriendType.ME => "나",
            FriendType.CONTACT => "연락처 친구",
            FriendType.GAME => "게임 친구",
            FriendType.RINTO => "린토톡 친구",
            FriendType.BLOCKED => "차단 친구",
            _ => "회원",
        };
        infoNickname.Text = NicknameText(profile.nickname);
        infoUsername.Text = UsernameText(profile.username);
        ShowGenderAndRegion(profile.gender, profile.region);
        infoIntroduceText.Text = profile.introduceText;
        // The money shown is the sum of the current money and the money in the safe.
        infoMoney.Text = DivMoney.GetDivMoneyString(profile.currentMoney + profile.safeMoney, 2, true, MONEY_TYPE.NONE);
        infoMarble.Text = DivMoney.GetDivMoneyString(profile.currentMarble, 2, true, MONEY_TYPE.COUNT);
        infoTodayPlay.Text = RecordText(profile.todayPlayCnt, profile.todayWin, profile.todayLose);
        infoTotalPlay.Text = RecordText(profile.totalPlayCnt, profile.totalWin, profile.totalLose);
        // The button needs the caller's consent, the scene's consent and a profile that is neither
        // the player's own, nor blocked already, nor of type NONE. Outside the friend scene there
        // is no instance to ask, and its part counts as yes.
        m_canBlockFriend = canBlock && (FriendScene.Instance?.friendSceneContext.CanBlockFriend() ?? true) && !profile.IsMine
            && profile.friendType is not (FriendType.BLOCKED or FriendType.NONE);
        (m_friendBlockedAsis, m_friendBlockedTobe) = (false, false);
        SetFriendBlockStatus(animate: false);
    }

    /// <summary>
    /// Cuts after seven characters: "abcdefgh" becomes "abcdefg...", while "abcdefg" stays whole.
    /// </summary>
    public static string NicknameText(string nickname) =>
        nickname.Length > MAX_NICKNAME_LENGTH ? nickname[..MAX_NICKNAME_LENGTH] + "..." : nickname;

    public static string UsernameText(string username)
    {
        var name = FunctionUtil.ReplaceEmojiString(username);
        // An empty name gives no brackets at all. With a limit of four, "abcd" becomes "(abcd)"
        // and "abcde" becomes "(abcd...)".
        return name == "" ? "" : name.Length > MAX_NAME_LENGTH ? $"({name[..MAX_NAME_LENGTH]}...)" : $"({name})";
    }

    /// <summary>"10전 6승 4패 (60.00%)"; a player without games has a ratio of 0.</summary>
    public static string RecordText(int games, int wins, int losses) =>
        string.Format(CultureInfo.InvariantCulture, "{0}전 {1}승 {2}패 ({3:0.00}%)", games, wins, losses, games == 0 ? 0 : 100.0 * wins / games);

    public void SetFriendBlockStatus(bool animate)
    {
        blockRoot.SetActive(m_canBlockFriend);
        if (!m_canBlockFriend)
            return;
        var style = m_friendBlockedTobe ? disableBlockedStyle : enableBlockedStyle;
        if (animate)
        {
            // Switching the node off and on again restarts the notice when it is still showing
            // from an earlier click.
            blockNotice.SetActive(false);
            blockNotice.SetActive(true);
            // A wait that is still running would apply its older style later, so it is stopped
            // before the new one starts.
            blockAnim?.Stop();
            blockAnim = StartRoutine(ApplyAfterWait(style));
            return;
        }
        // Without animation the look is applied at once, as when a profile has just been set.
        blockButtonButton.Interactable = true;
        blockNotice.SetActive(false);
        SetBlockButton(style);
    }

    public void SetBlockButton(BlockButtonStyle style)
    {
        blockButtonBg.Sprite = Assets.Sprite(style.buttonBgSprite);
        blockButtonLabel.Text = style.buttonText;
        blockButtonIcon.Sprite = Assets.Sprite(style.buttonIconSprite);
        blockNoticeLabel.Text = style.noticeText;
    }

    public void OnClickFriendDetailBlockButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Only the local choice changes here; the request waits for the popup to close.
        m_friendBlockedTobe = !m_friendBlockedTobe;
        SetFriendBlockStatus(animate: true);
    }

    /// <summary>
    /// Sends the chosen block, if it changed. The member leaves the favourites only once the portal has blocked them, so a
    /// refused block keeps the star.
    /// </summary>
    public void OnClickFriendDetailCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Ignores further close clicks and the back key while a request is under way, so that it
        // is not sent twice.
        if (isClosing)
            return;
        if (!FriendBlockedChanged || userInfo is null)
        {
            Close();
            return;
        }
        isClosing = true;
        // The profile and the choice are copied to locals, so the answer is handled with the
        // values that were sent even if the fields change meanwhile.
        var profile = userInfo;
        var block = m_friendBlockedTobe;
        // A number that cannot be parsed leaves `gsn` at 0, which `OnBlockAnswered` treats as a
        // failure.
        long.TryParse(profile.gsn, CultureInfo.InvariantCulture, out var gsn);
        qxHandle.ReqSetFriendBlock(gsn, block, (json, success) => OnBlockAnswered(profile, gsn, block, json, success));
    }

    /// <summary>
    /// The friend manager is changed only when the call succeeded, the value flag is true and the
    /// number is not 0. Every other outcome puts the choice back, so `FriendBlockedChanged` is
    /// false again.
    /// </summary>
    internal void OnBlockAnswered(UserProfileInfo profile, long gsn, bool block, string json, bool success)
    {
        isClosing = false;
        if (success && Json.Deserialize(json)?.GetBoolOrDefault(Global.KEY_VALUE, false) == true && gsn != 0)
        {
            if (block)
            {
                FriendManager.Instance.RemoveFavoriteGSN(gsn);
                FriendManager.Instance.RemoveFriend(gsn);
            }
            else
            {
                FriendManager.Instance.AddFriend(gsn, profile.nickname, profile.imageUrl);
            }
        }
        else
        {
            m_friendBlockedTobe = m_friendBlockedAsis;
        }
        // The popup closes after a failure too, unless it was destroyed while waiting.
        if (!IsDestroyed)
            Close();
    }

    /// <summary>
    /// The back key takes the same path as the close button, so a pending choice is sent there as
    /// well.
    /// </summary>
    public override void OnClickBackKey() => OnClickFriendDetailCloseButton();

    void Close()
    {
        // The popup closes only if the receiver of the button click agrees.
        if (SendButtonClick(POPUP_BUTTON_TYPE.CLOSE, this))
            ClosePopup();
    }

    IEnumerable<Wait> ApplyAfterWait(BlockButtonStyle style)
    {
        // The button is locked for `BLOCK_BUTTON_WAIT_TIME`, so the choice cannot flip again
        // before the button shows its new look.
        blockButtonButton.Interactable = false;
        yield return Wait.Seconds(BLOCK_BUTTON_WAIT_TIME);
        SetBlockButton(style);
        blockButtonButton.Interactable = true;
        blockAnim = null;
    }

    void ShowGenderAndRegion(GenderType gender, string region)
    {
        // One of the two values is enough to show the row; the replacement line appears only when
        // both are missing.
        var hasAny = gender != GenderType.NONE || region != "";
        profileInfo.SetActive(hasAny);
        NoneProfileInfo.SetActive(!hasAny);
        if (!hasAny)
        {
            (infoGender.Text, infoRegion.Text) = ("", "");
            return;
        }
        infoGender.Node.SetActive(gender != GenderType.NONE);
        infoGenderIcon.Node.SetActive(gender != GenderType.NONE);
        // NONE also gets the male text and icon here, but both nodes were just switched off for
        // it.
        infoGender.Text = gender == GenderType.FEMALE ? "여자" : "남자";
        infoGenderIcon.Sprite = Assets.Sprite(gender == GenderType.FEMALE ? "icons/female" : "icons/male");
        // The divider is shown only between two values, so a lone gender or region has none.
        infoDivision.SetActive(gender != GenderType.NONE && region != "");
        infoRegion.Text = region;
    }
}
