/*
 * Fills a seat's profile card and sends friend requests from it. Show notes the player wanted,
 * then reuses the entry held or asks ProfileManager for one, and OnProfileInfo writes it to the
 * card. OnFriendRequest posts a request whose answer either befriends the player or replaces the
 * card with a short failure message. Both answers arrive later, so they carry the gsn they were
 * asked for, and it is compared with _targetGsn before an entry is kept or a friend added.
 * ResetProfileInfo clears this state for the next player.
 */
using static Zedaz.Client.RoomUI.FriendRequest.eFRIEND_REQUEST_MESSAGE;

namespace Zedaz.Client.RoomUI;

/// <summary>The profile card of one seat. It loads its player once, and keeps the entry for as long as they sit there.</summary>
public sealed partial class ProfilePopup : Component
{
    const string NoRegion = "지역정보 미입력";
    const int Refused = 300, AlreadyFriends = 205;
    const float FailureSeconds = 2;

    /// <summary>
    /// The first entry shown is kept, a placeholder included, until ResetProfileInfo.
    /// </summary>
    ProfileManager.UserProfileInfo? userProfileInfo;
    /// <summary>
    /// Zero after a reset, so a profile that arrives for the former player no longer matches.
    /// </summary>
    long _targetGsn;

    /// <summary>I have made this player a friend in this room.</summary>
    bool _isFriendRequest;

    static InGameScene Scene => InGameScene.Current;

    QXHandle qxHandle => field ??= new(this);

    public void Show(long gsn)
    {
        // Set before anything else, because OnProfileInfo looks the user up by it and the late
        // callback is checked against it.
        _targetGsn = gsn;
        if (HasUserProfileInfo())
            return;
        // The profile is requested only for a player whose IsKOR equals mine. Others get a
        // placeholder at once, and so does one who is no longer found.
        if (Scene.userManager.Get(gsn)?.IsKOR == Scene.userManager.My.IsKOR)
            ProfileManager.Instance.getProfile($"{gsn}", (profile, _, _) => OnProfileLoaded(gsn, profile));
        else
            OnProfileInfo(ProfileManager.UserProfileInfo.Placeholder(gsn));
    }

    /// <summary>Shows the entry already loaded, if there is one.</summary>
    /// <returns>Whether there was one.</returns>
    public bool HasUserProfileInfo()
    {
        if (userProfileInfo is null)
            return false;
        OnProfileInfo(userProfileInfo);
        return true;
    }

    /// <summary>Marks the player shown as my friend; an open card offers no request from then on.</summary>
    public void UpdateUserProfileInfo()
    {
        if (userProfileInfo is null)
            return;
        // Marked even while the card is closed, so the next opening reads ALREADY from the kept
        // entry.
        userProfileInfo.isFriend = true;
        if (Node.IsActive)
            friendRequestContainer?.SetMessage(FriendMessage(userProfileInfo));
    }

    public void OnProfileClose() => Node.SetActive(false);

    public void ResetProfileInfo()
    {
        (userProfileInfo, _targetGsn, _isFriendRequest) = (null, 0, false);
        OnProfileClose();
    }

    /// <summary>
    /// The streak is added only when there are both wins and losses: 3 wins and 0 losses show no
    /// streak, 3 wins and 1 loss do.
    /// </summary>
    public void SetHistoryInfo(int win, int lose, int contWin) =>
        recordText.Text = $"현재 <color=#fdc827>{win}승</color> <color=#eb6100>{lose}패</color>"
            + (win != 0 && lose != 0 ? $"<color=#fdc827>({contWin}연승)</color>" : "");

    public void SetTournamentHistory(int entries, int prizes, int titles)
    {
        _tournamentTotalEntryCountText.Text = Count(entries);
        _tournamentTotalPrizeCountText.Text = Count(prizes);
        _tournamentTotalTitleCountText.Text = Count(titles);

        static string Count(int count) => count == 0 ? "-" : $"{count}";
    }

    public void OnFriendRequest()
    {
        // Copied so that the callback still knows who was asked about if the seat changes hands
        // meanwhile.
        var gsn = _targetGsn;
        qxHandle.ReqRequest(
            pConst.TPlus.QX_REQ_MAKE_FRIEND_ONE_WAY(gsn), "", QXHandle.eQX_REQUEST_METHOD.POST, true,
            (json, _) => OnFriendRequestResult(gsn, json));
        OverlayKit.PlayClick();
    }

    // The seat may have changed hands while the profile was on its way.
    void OnProfileLoaded(long gsn, ProfileManager.UserProfileInfo? profile)
    {
        // A null profile turns into a placeholder, so the card opens all the same.
        if (this.IsAlive() && gsn == _targetGsn)
            OnProfileInfo(profile ?? ProfileManager.UserProfileInfo.Placeholder(gsn));
    }

    void OnProfileInfo(ProfileManager.UserProfileInfo profile)
    {
        userProfileInfo ??= profile;
        var user = Scene.userManager.Get(_targetGsn);
        Node.SetActive(true);
        // The name known to the room goes first; the profile's own serves only when the user is
        // not found.
        nickname.Text = user?.NicknameFull ?? profile.nickname;
        genderImage.Node.SetActive(profile.gender != ProfileManager.GenderType.NONE);
        genderImage.Sprite = UIData.Instance.GetGenderTypeIcon(profile.gender == ProfileManager.GenderType.MALE);
        _contentTournamentGroup.SetActive(Scene.IsTournament);
        _contentNormalGroup.SetActive(!Scene.IsTournament);
        localText.Text = profile.region == "" ? NoRegion : profile.region;
        if (profile.introduceText == "")
            commentText.Text = "...";
        else
            UIUtil.LimitTextWidth(commentText, Util.SpecialCharToChar(profile.introduceText), CommentWidth);
        friendRequestContainer?.SetMessage(FriendMessage(profile));
        ShowFamily(user);
    }

    /// <summary>
    /// The order decides: a friend reads ALREADY even when requests are barred or the list is full,
    /// and a full list hides the button before _isFriendRequest is looked at.
    /// </summary>
    FriendRequest.eFRIEND_REQUEST_MESSAGE FriendMessage(ProfileManager.UserProfileInfo profile) =>
        profile.isFriend ? ALREADY
        : !UserInfoLayer.Current.CanReqFriend() ? ONLY_VIEW
        : FriendManager.Instance.GetFriendCount() >= FriendLimits.MostFriends ? OVER
        : _isFriendRequest ? REQUESTOK
        : REQUEST;

    void ShowFamily(InGameUserData? user)
    {
        var mark = user?.FamilyMarkInfo;
        familyMark.Node.SetActive(mark is { IsNull: false });
        if (mark is { IsNull: false })
            familyMark.SetMarkInfo(mark);
        familyName.Text = user?.FamilyName is { Length: > 0 } name ? name : "패밀리 미가입";
    }

    void OnFriendRequestResult(long gsn, string json)
    {
        var answer = Json.Deserialize(json);
        // An unreadable answer gives null and a missing code gives -1. Neither equals 300 or 0, so
        // both end in the failure branch, and the later branches can rely on answer being there.
        var code = answer?.GetCodeOrDefault("response_code", -1);
        // A refusal whose inner code is 205 means that the friendship exists already, so it is
        // recorded here as well, but without SendReqFriend.
        if (code == Refused && answer!.GetDictionaryOrDefault("value")?.GetCodeOrDefault("result_code") == AlreadyFriends)
        {
            Befriend(gsn);
            friendRequestContainer?.SetMessage(ALREADY);
        }
        else if (code == 0 && answer!.GetBool("value") && Befriend(gsn))
        {
            Scene.toGRC.SendReqFriend(gsn);
            _isFriendRequest = true;
            // Befriend has just put ALREADY on the open card; this replaces it with the success
            // text, which lasts until the card is filled again.
            friendRequestContainer?.SetMessage(REQUESTOK);
        }
        else
        {
            OnProfileClose();
            failedMsgContainer.SetActive(true);
            // Drops the hiding still pending from an earlier failure, so that this message gets
            // its full 2 seconds.
            CancelDelayedCalls();
            After(FailureSeconds, () => failedMsgContainer.SetActive(false));
        }
    }

    /// <returns>Whether that player is still here to be befriended.</returns>
    bool Befriend(long gsn)
    {
        // Stops before any change if the seat was reset or the user has gone, so the friend list
        // gets no entry without a name and picture to go with it.
        if (gsn != _targetGsn || Scene.userManager.Get(gsn) is not { } user)
            return false;
        UpdateUserProfileInfo();
        FriendManager.Instance.AddFriend(gsn, user.NicknameFull, user.ImageUrl);
        return true;
    }
}
