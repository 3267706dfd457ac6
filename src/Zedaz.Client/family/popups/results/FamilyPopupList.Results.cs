/*
 * Turns the failure code of each family operation into a popup for the player. Known reduces the
 * code to a number of the operation's enumeration, and a switch maps that to a tuple of title,
 * message, note, follow-up and tracking word. A null title means the unrecognised popup is already
 * up, so the method skips Show; an empty title still opens a popup. Show gives the button and the
 * back key the same closing step: the caller's action, then a reload of the family status if the
 * row asks for Refresh. Several methods also report the refusal to tracking.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// What a refused family operation tells the player: a title, a message, sometimes a note, and what follows the "확인". Callers
/// hand over only failure codes; a code that the operation's enumeration lacks arrives as -999 and gets the unrecognised popup.
/// </summary>
public sealed partial class FamilyPopupList
{
    /// <summary>
    /// Shared by the applicant's refusal in ShowJoinResult and the approver's in
    /// ShowJoinApproveResult.
    /// </summary>
    const string FamilyFull = "패밀리 멤버가 가득 차서\n가입 신청을 더 받을 수 없어요.";
    /// <summary>
    /// Used by approval and rejection alike, in rows that go with Refresh.
    /// </summary>
    const string FamilyChanged = "패밀리 정보에 변동이 있었어요.\n기존 패밀리가 해체되었거나 추방당하면\n패밀리 정보 변동이 발생해요.";
    const string NotFound = "해당 이름 또는 코드 번호의\n패밀리가 존재하지 않아요.";
    const string RankingFailed = "랭킹 정보를 불러오는데 실패하였어요.\n잠시 후 다시 시도해 주세요.";

    /// <summary>What runs when a result popup closes, by its button or the back key.</summary>
    enum FollowUp { Plain, Refresh }

    /// <summary>
    /// Refusals of a join request. Rows whose last element is not empty are also tracked:
    /// KickJoinTime shows the rejoin note and then reports "join" with "ban".
    /// </summary>
    public void ShowJoinResult(int code, Action? action)
    {
        // Worked out before the switch because three rows use it: the notes for a kicked or
        // rejected applicant and the message for one who left recently. Without a scene it counts
        // as 0 seconds.
        var wait = FamilyUtil.GetConvertSecondsToDateTime(FamilyScene.Instance?.Context.FamilyJoinRemainTime ?? 0);
        var rejoinNote = $"해당 패밀리의 재가입 신청은 {wait} 경과 후 가능합니다.";
        var (title, message, note, follow, track) = (FamilyJoinResult)Known<FamilyJoinResult>(code) switch
        {
            FamilyJoinResult.Unknow => Unknown("FamilyDefine.FamilyJoinResult.Unknow"),
            FamilyJoinResult.FamilyMaxJoinWaitList => ("가입 신청 불가", "신청하신 패밀리의 가입 요청 목록이 가득 차서\n더 이상 가입 신청을 받을 수 없어요.", "", FollowUp.Plain, "full"),
            FamilyJoinResult.UserMaxJoinWaitList =>
                ("가입 신청 수량 초과", $"앗! 요청할 수 있는 최대 가입 신청 수를 초과했어요.\n요청은 최대 {FamilyDefine.FamilyUserJoinMaxCount}개까지 가능해요.", "", FollowUp.Plain, ""),
            FamilyJoinResult.AlreadyJoinReuqest => ("가입 신청 실패", "이미 신청 중인 패밀리에요.", "", FollowUp.Plain, ""),
            FamilyJoinResult.KickJoinTime => ("가입 실패", "추방당한 패밀리입니다.", rejoinNote, FollowUp.Plain, "ban"),
            FamilyJoinResult.RejectJoinTime => ("가입 실패", "가입 신청을 거절당한 패밀리입니다.", rejoinNote, FollowUp.Plain, "nope"),
            FamilyJoinResult.FullMember => ("가입 신청 불가", FamilyFull, "", FollowUp.Plain, ""),
            FamilyJoinResult.EmptyFamily => ("패밀리 가입 불가", "해당 패밀리를 찾을 수 없어요.\n잠시 후 다시 시도 부탁드려요.", "", FollowUp.Refresh, ""),
            FamilyJoinResult.ReJoinTime => ("가입 실패", KoreanJosa.Josa($"탈퇴 후 {wait}(이) 지나지 않아\n패밀리에 가입할 수 없어요."), "", FollowUp.Plain, "quited"),
            FamilyJoinResult.ExistFamily => ("가입 신청 실패", "해당 유저는 이미 패밀리에 합류했어요!", "", FollowUp.Refresh, ""),
            FamilyJoinResult.Failed => ("가입 요청 실패", "가입 신청에 실패하였어요.\n잠시 후 다시 시도해 주세요.", "", FollowUp.Plain, ""),
            _ => Empty(),
        };
        // Null comes from Unknown alone. Returning here also skips tracking, so an unrecognised
        // join code is not reported.
        if (title is null)
            return;
        Show(title, message, note, follow, action);
        if (track != "")
            Track("join", track);
    }

    /// <summary>
    /// The row's note and tracking word are discarded and Show gets an empty note, so text put in
    /// those places of a row would not appear.
    /// </summary>
    public void ShowJoinCancelResult(int code, Action? action)
    {
        var (title, message, _, follow, _) = (FamilyJoinCancelResult)Known<FamilyJoinCancelResult>(code) switch
        {
            FamilyJoinCancelResult.Unknow => Unknown("FamilyDefine.FamilyJoinCancelResult.Unknow"),
            FamilyJoinCancelResult.Failed or FamilyJoinCancelResult.EmptyJoinRequest =>
                ("가입 신청 취소 실패", "패밀리 가입 요청 취소에 실패하였어요.", "", FollowUp.Plain, ""),
            _ => Empty(),
        };
        if (title is not null)
            Show(title, message, "", follow, action);
    }

    /// <summary>
    /// Codes without a row of their own fall to the general approval failure, not to a blank popup.
    /// Rows that say the family or the applicant has changed ask for Refresh.
    /// </summary>
    public void ShowJoinApproveResult(int code, Action? action)
    {
        var (title, message, _, follow, _) = (FamilyJoinApproveResult)Known<FamilyJoinApproveResult>(code) switch
        {
            FamilyJoinApproveResult.Unknow => Unknown("FamilyDefine.FamilyJoinApproveResult.Unknow"),
            FamilyJoinApproveResult.MaxMemberCount => ("가입 승인 실패", FamilyFull, "", FollowUp.Plain, ""),
            FamilyJoinApproveResult.EmptyFamily or FamilyJoinApproveResult.RequestUserNotFamily =>
                ("가입 승인 실패", FamilyChanged, "", FollowUp.Refresh, ""),
            FamilyJoinApproveResult.NotMemberTypeError => ("가입 승인 실패", "가입 신청 승인에 실패하였어요.", "", FollowUp.Refresh, ""),
            FamilyJoinApproveResult.ExistFamily => ("가입 승인 실패", "패밀리에 이미 가입된 유저에요", "", FollowUp.Plain, ""),
            _ => ("가입 승인 실패", "가입 신청 승인에 실패하였어요.", "", FollowUp.Plain, ""),
        };
        if (title is not null)
            Show(title, message, "", follow, action);
        // Stands outside the title check, so unrecognised codes are reported as well.
        Track("confirm", "fail");
    }

    /// <summary>
    /// NotMemberTypeError and the default row read the same to the player and differ in what
    /// follows: the first reloads the family, the second does not.
    /// </summary>
    public void ShowJoinRejectResult(int code, Action? action)
    {
        var (title, message, _, follow, _) = (FamilyJoinRejectResult)Known<FamilyJoinRejectResult>(code) switch
        {
            FamilyJoinRejectResult.Unknow => Unknown("FamilyDefine.FamilyJoinRejectResult.Unknow"),
            FamilyJoinRejectResult.ExistFamily => ("가입 거절 실패", "패밀리에 이미 가입된 유저에요.", "", FollowUp.Plain, ""),
            FamilyJoinRejectResult.RequestUserNotFamily => ("가입 거절 실패", FamilyChanged, "", FollowUp.Refresh, ""),
            FamilyJoinRejectResult.NotMemberTypeError => ("가입 거절 실패", "가입 신청 거절에 실패하였어요.", "", FollowUp.Refresh, ""),
            _ => ("가입 거절 실패", "가입 신청 거절에 실패하였어요.", "", FollowUp.Plain, ""),
        };
        if (title is not null)
            Show(title, message, "", follow, action);
    }

    /// <summary>
    /// A leader is told to hand the role over before leaving. Known codes without a row get the
    /// blank popup from Empty.
    /// </summary>
    public void ShowLeaveResult(int code, Action? action)
    {
        var (title, message, _, follow, _) = (FamilyLeaveResult)Known<FamilyLeaveResult>(code) switch
        {
            FamilyLeaveResult.Unknow => Unknown("FamilyDefine.FamilyLeaveResult.Unknow"),
            FamilyLeaveResult.MemberTypeLeader => ("탈퇴 실패", "대장은 탈퇴할 수 없어요.\n탈퇴는 대장 위임 후 가능해요.", "", FollowUp.Plain, ""),
            FamilyLeaveResult.Failed => ("탈퇴 실패", "패밀리 탈퇴에 실패하였어요.", "", FollowUp.Plain, ""),
            _ => Empty(),
        };
        if (title is not null)
            Show(title, message, "", follow, action);
    }

    /// <summary>
    /// The check made before a family can be created. ExistRemainTime, the wait after leaving a
    /// family, is the one row here that is tracked.
    /// </summary>
    public void ShowCreateConditionResult(int code, Action? action)
    {
        var (title, message, _, follow, track) = (FamilyCreateOpenConditionResult)Known<FamilyCreateOpenConditionResult>(code) switch
        {
            FamilyCreateOpenConditionResult.Unknow => Unknown("FamilyDefine.FamilyCreateOpenConditionResult:Unknow"),
            FamilyCreateOpenConditionResult.NotAble => ("패밀리 생성 실패", "패밀리 생성에 실패하였습니다.", "", FollowUp.Plain, ""),
            FamilyCreateOpenConditionResult.ExistRemainTime => ("생성 실패", CreateWait(), "", FollowUp.Plain, "quited"),
            _ => Empty(),
        };
        if (title is null)
            return;
        Show(title, message, "", follow, action);
        if (track != "")
            Track("create", track);
    }

    /// <summary>
    /// Refusals of the creation itself. Too little money is dealt with first, and the remaining
    /// codes go through the switch. Of those, a missing name and a low level are tracked, as "name"
    /// and "level".
    /// </summary>
    public void ShowCreateResult(int code, Action? action)
    {
        // Shared by NoticeError and NoticeEmoticonError; the second adds a note on what a notice
        // may not contain, and a Refresh.
        const string NoticeRefused = "공지사항에 설정할 수 없는 문구가 포함되어\n패밀리 생성에 실패하였어요.";
        var result = (FamilyCreateResult)Known<FamilyCreateResult>(code);
        // Handled apart because it offers two buttons, confirm and a way to the store, while Show
        // builds one. The switch below has no row for MinMoney, so without the return it would end
        // in a blank popup.
        if (result == FamilyCreateResult.MinMoney)
        {
            // The back key gets the same action as the confirm button, so backing out never leads
            // to the store.
            ShowBasic()?.DefaultTwoButton("보유머니 부족", "보유머니가 부족하여 패밀리를 생성할수 없어요.", "확인", action, "상점가기",
                    () => MavuSceneManager.Instance.MoveTo(Move.Store))
                .SetBackKey(action);
            Track("create", "money");
            return;
        }

        // The name and level limits in the messages are read from FamilyDefine, so the wording
        // follows a change of those values.
        var (title, message, note, follow, track) = result switch
        {
            FamilyCreateResult.Unknow => Unknown("FamilyDefine.FamilyCreateResult.Unknow"),
            FamilyCreateResult.NoticeError => ("생성 실패", NoticeRefused, "", FollowUp.Plain, ""),
            FamilyCreateResult.TitleLengthError => ("이름 사용 불가",
                $"이름은 최소 {FamilyDefine.FamilyTitleMinLength}자 ~ 최대 {FamilyDefine.FamilyTitleMaxLength}자로 입력이 가능해요.", "", FollowUp.Plain, ""),
            FamilyCreateResult.TitleEmpty => ("패밀리 이름 입력", "패밀리 이름을 입력하지 않았어요.\n패밀리 이름을 입력해 주세요.", "", FollowUp.Plain, "name"),
            FamilyCreateResult.TitleDuplication => ("중복 이름 존재", "동일한 이름이 이미 존재해요.\n다른 이름으로 입력해 주세요.", "", FollowUp.Plain, ""),
            FamilyCreateResult.MinLevel => ("레벨 부족",
                $"레벨이 낮아 패밀리를 생성할 수 없습니다.\nLv.{FamilyDefine.FamilyCreateMinLevel} 이상부터 가능합니다.", "", FollowUp.Plain, "level"),
            FamilyCreateResult.EmptyUser or FamilyCreateResult.ErrorJoinType or FamilyCreateResult.EmptyMark or FamilyCreateResult.SettingError =>
                ("패밀리 생성 실패", "패밀리 생성에 실패하였습니다.", "", FollowUp.Plain, ""),
            FamilyCreateResult.PoliceNoticeW => ("알림", "글쓰기 제한 중입니다.", "", FollowUp.Plain, ""),
            FamilyCreateResult.NoticeLengthError => ("생성 실패", NoticeTooLong, "", FollowUp.Plain, ""),
            FamilyCreateResult.NoticeEmoticonError => ("생성 실패", NoticeRefused, "공지사항에는 금칙어와 이모티콘은 입력할 수 없어요.", FollowUp.Refresh, ""),
            FamilyCreateResult.TitleError => ("이름 사용 불가", "사용 하실수 없는 이름이에요.\n다른 이름으로 입력해 주세요.",
                "한글, 영문, 숫자로만 설정할 수 있으며\n금칙어, 띄어쓰기, 특수문자는 불가능해요.", FollowUp.Plain, ""),
            FamilyCreateResult.ReCreateTime => ("생성 실패", CreateWait(), "", FollowUp.Plain, ""),
            FamilyCreateResult.ExistFamily => ("중복 가입 불가", "이미 가입하신 패밀리가 존재합니다.", "", FollowUp.Refresh, ""),
            FamilyCreateResult.Failed => ("생성 실패", "패밀리 생성에 실패하였습니다.", "", FollowUp.Plain, ""),
            _ => Empty(),
        };
        // The unrecognised popup is already showing, so neither a second popup nor a tracking call
        // follows.
        if (title is null)
            return;
        Show(title, message, note, follow, action);
        if (track != "")
            Track("create", track);
    }

    /// <summary>
    /// EmptyFamily and Failed share their words, but EmptyFamily reloads the family once the popup
    /// closes.
    /// </summary>
    public void ShowCloseResult(int code, Action? action)
    {
        var (title, message, note, follow, _) = (FamilyCloseResult)Known<FamilyCloseResult>(code) switch
        {
            FamilyCloseResult.Unknow => Unknown("FamilyDefine.FamilyCloseResult.Unknow"),
            FamilyCloseResult.NotOnlyMember => ("패밀리 해체 불가", "대장 이외의 패밀리 멤버가 남아있어\n패밀리 해체가 불가능해요.",
                "패밀리는 대장 혼자일 때 해체가 가능해요.", FollowUp.Plain, ""),
            FamilyCloseResult.MemberTypeNotLeader => ("해체 실패", "패밀리 해체는 대장만 가능해요.", "", FollowUp.Refresh, ""),
            FamilyCloseResult.EmptyFamily => ("해체 실패", "패밀리 해체에 실패하였어요.", "", FollowUp.Refresh, ""),
            FamilyCloseResult.Failed => ("해체 실패", "패밀리 해체에 실패하였어요.", "", FollowUp.Plain, ""),
            _ => Empty(),
        };
        if (title is not null)
            Show(title, message, note, follow, action);
        // Reported for each code that reaches this method, whatever the switch chose.
        Track("breakup", "nope");
    }

    /// <summary>
    /// A sub-leader has to be dismissed from the role before being kicked. The two rows about
    /// missing rights or a target who is not a member reload the family; a plain failure does not.
    /// </summary>
    public void ShowKickResult(int code, Action? action)
    {
        var (title, message, _, follow, _) = (FamilyKickResult)Known<FamilyKickResult>(code) switch
        {
            FamilyKickResult.Unknow => Unknown("FamilyDefine.FamilyKickResult.Unknow"),
            FamilyKickResult.MemberTypeSubLeader => ("추방 실패", "부대장은 추방할 수 없어요.\n해임 후 진행해 주세요.", "", FollowUp.Plain, ""),
            FamilyKickResult.MemberTypeError or FamilyKickResult.NotIncludeMember => ("추방 실패", "추방할 수 있는 권한이 없어요.", "", FollowUp.Refresh, ""),
            FamilyKickResult.Failed => ("추방 실패", "추방에 실패하였어요.\n잠시 후 다시 시도해 주세요.", "", FollowUp.Plain, ""),
            _ => Empty(),
        };
        if (title is not null)
            Show(title, message, "", follow, action);
        Track("ban", "fail");
    }

    /// <summary>The grade names the operation that failed: removal to <c>Normal</c>, appointment to <c>SubLeader</c>, hand-over to <c>Leader</c>.</summary>
    public void ShowChangeMemberTypeResult(FamilyMemberType grade, int code, Action? action)
    {
        // Goes into the EmptyMember message. SubLeader with that code gives the title "부대장 임명 실패"
        // and the message "대상을 찾을 수 없어서 임명에 실패했어요.", then a Refresh.
        var word = grade switch { FamilyMemberType.Normal => "해임", FamilyMemberType.SubLeader => "임명", FamilyMemberType.Leader => "위임", _ => "" };
        const string Title = "등급 변경 실패", Failed = "멤버 등급 변경에 실패하였어요.";
        // The default row keeps the common title and leaves the message empty, unlike Empty, which
        // blanks both.
        var (title, message, note, follow, _) = (FamilyChangeMemberTypeResult)Known<FamilyChangeMemberTypeResult>(code) switch
        {
            FamilyChangeMemberTypeResult.Unknow => Unknown("FamilyDefine.FamilyChangeMemberTypeResult.Unknow"),
            FamilyChangeMemberTypeResult.ExistSubLeader => (Title, "이미 부대장으로 임명한 인원이 존재해요.", "부대장은 최대 1명만 가능해요.", FollowUp.Plain, ""),
            FamilyChangeMemberTypeResult.SameMemberType => (Title, Failed, "", FollowUp.Plain, ""),
            FamilyChangeMemberTypeResult.OtherMemberType or FamilyChangeMemberTypeResult.NotSameFamily => (Title, Failed, "", FollowUp.Refresh, ""),
            FamilyChangeMemberTypeResult.OnlyLeader => (Title, "멤버 등급 변경은 대장만 가능해요.", "", FollowUp.Plain, ""),
            FamilyChangeMemberTypeResult.EmptyMember => (grade switch
            {
                FamilyMemberType.Normal => "부대장 해임 실패",
                FamilyMemberType.SubLeader => "부대장 임명 실패",
                FamilyMemberType.Leader => "대장 위임 실패",
                _ => "",
            }, $"대상을 찾을 수 없어서 {word}에 실패했어요.", "", FollowUp.Refresh, ""),
            FamilyChangeMemberTypeResult.SpFailed => (Title, "해당 멤버 등급 변경에 실패하였어요.", "", FollowUp.Plain, ""),
            _ => (Title, "", "", FollowUp.Plain, ""),
        };
        if (title is not null)
            Show(title, message, note, follow, action);
    }

    public void ShowRankingSettingResult(int code, Action? action)
    {
        var (title, message, _, follow, _) = (FamilyRankingSettingResult)Known<FamilyRankingSettingResult>(code) switch
        {
            FamilyRankingSettingResult.Unknow => Unknown("FamilyDefine.FamilyRankingSettingResult.Unknow"),
            FamilyRankingSettingResult.Failed => ("랭킹 불러오기 실패", RankingFailed, "", FollowUp.Plain, ""),
            _ => Empty(),
        };
        if (title is not null)
            Show(title, message, "", follow, action);
    }

    /// <summary>
    /// The default row is blank like Empty but carries Refresh, so closing it still reloads the
    /// family; swapping in Empty would lose that.
    /// </summary>
    public void ShowRankingListResult(int code, Action? action)
    {
        var (title, message, note, follow, _) = (FamilyRankingResult)Known<FamilyRankingResult>(code) switch
        {
            FamilyRankingResult.Unknow => Unknown("FamilyDefine.FamilyRankingResult.Unknow"),
            FamilyRankingResult.SettlementInProgress => ("랭킹 정산 중", "랭킹을 정산하고 있어 불러올 수 없어요.\n정산이 끝난 후 다시 시도해 주세요.",
                "정산시간: 00:00~1:00", FollowUp.Plain, ""),
            FamilyRankingResult.RankingEmpty or FamilyRankingResult.Failed => ("랭킹 불러오기 실패", RankingFailed, "", FollowUp.Refresh, ""),
            _ => ("", "", "", FollowUp.Refresh, ""),
        };
        if (title is not null)
            Show(title, message, note, follow, action);
    }

    /// <summary>
    /// NoMember has the same words as Failed and SpFailed and differs by its Refresh. Known codes
    /// with no row show the blank popup.
    /// </summary>
    public void ShowSettingResult(int code, Action? action)
    {
        // Two titles, so that a refused notice is told apart from a general settings failure.
        const string Failed = "패밀리 설정 실패", NoticeFailed = "공지사항 설정 실패";
        var (title, message, note, follow, _) = (FamilySettingResult)Known<FamilySettingResult>(code) switch
        {
            FamilySettingResult.Unknow => Unknown("FamilyDefine.FamilySettingResult.Unknow"),
            FamilySettingResult.Failed or FamilySettingResult.SpFailed => (Failed, "패밀리 설정에 실패하였어요.", "", FollowUp.Plain, ""),
            FamilySettingResult.NoMember => (Failed, "패밀리 설정에 실패하였어요.", "", FollowUp.Refresh, ""),
            FamilySettingResult.EmptyFamily => (Failed, "해당 패밀리는 존재하지 않아요.", "", FollowUp.Refresh, ""),
            FamilySettingResult.JoinTypeError => (Failed, "패밀리 설정 실패하였어요.", "", FollowUp.Plain, ""),
            FamilySettingResult.TagsTotalCountError => (NoticeFailed, "패밀리 설정에 실패하였어요.", "", FollowUp.Plain, ""),
            FamilySettingResult.NoticeLengthError => (NoticeFailed, NoticeTooLong, "", FollowUp.Plain, ""),
            FamilySettingResult.NoticeEmoticionError => (NoticeFailed, "공지사항에 설정할 수 없는 문구가 포함되어\n패밀리 생성에 실패하였어요.",
                "공지사항에는 금칙어와 이모티콘은 입력할 수 없어요.", FollowUp.Plain, ""),
            FamilySettingResult.NoticeillegalWordIn => (NoticeFailed, "설정할 수 없는 문구가 포함되어 있어서\n공지사항 설정이 실패하였어요.", "", FollowUp.Plain, ""),
            FamilySettingResult.PoliceNoticeW => ("알림", "글쓰기 제한 중입니다.", "", FollowUp.Plain, ""),
            _ => Empty(),
        };
        if (title is not null)
            Show(title, message, note, follow, action);
    }

    /// <summary>
    /// The default row catches the remaining codes with the general failure text, so a known code
    /// never gives a blank popup here.
    /// </summary>
    public void ShowMarkChangeResult(int code, Action? action)
    {
        const string Title = "마크 설정 실패", Failed = "마크 설정에 실패하였어요.";
        var (title, message, _, follow, _) = (FamilyChangeMarkResult)Known<FamilyChangeMarkResult>(code) switch
        {
            FamilyChangeMarkResult.Unknow => Unknown("FamilyDefine.FamilyChangeMarkResult.Unknow"),
            FamilyChangeMarkResult.EmptyMark => (Title, "해당 마크를 찾을 수 없어요.\n다른 마크로 설정 부탁드려요.", "", FollowUp.Plain, ""),
            FamilyChangeMarkResult.MemberTypeError => (Title, "마크 설정 권한이 없어요.", "", FollowUp.Refresh, ""),
            FamilyChangeMarkResult.EmptyFamily or FamilyChangeMarkResult.NoMember => (Title, Failed, "", FollowUp.Refresh, ""),
            _ => (Title, Failed, "", FollowUp.Plain, ""),
        };
        if (title is not null)
            Show(title, message, "", follow, action);
    }

    public void ShowSearchResult(int code, Action? action) =>
        ShowNotFound<FamilySearchResult>(code, "검색 실패", "FamilyDefine.FamilySearchResult.Unknow", action);

    /// <summary>
    /// FamilyRankingSearchPopup calls this once it has closed, with the Failed code and a null
    /// action.
    /// </summary>
    public void ShowRankingSearchResult(int code, Action? action) =>
        ShowNotFound<FamilyRankingSearchResult>(code, "검색 실패", "FamilyDefine.FamilyRankingSearchResult.Unknow", action);

    /// <summary>
    /// A member whose profile the portal would not give: one who has left the portal, after whom the family is read afresh, or a
    /// lookup that failed, which may be tried again.
    /// </summary>
    public void ShowMemberProfileFailed(bool memberHasLeft)
    {
        // Both calls pass a null action, so the reload, or nothing, is what follows the popup.
        if (memberHasLeft)
            Show("프로필 조회 실패", "탈퇴한 회원이라 프로필을 볼 수 없어요.", "", FollowUp.Refresh, null);
        else
            Show("프로필 조회 실패", "회원 프로필을 불러오는데 실패하였어요.\n잠시 후 다시 시도해 주세요.", "", FollowUp.Plain, null);
    }

    public void ShowVisitFamily(int code, Action? action) =>
        ShowNotFound<FamilyVisitFailed>(code, "방문 실패", "FamilyDefine.FamilyVisitFailed.Unknow", action);

    /// <summary>
    /// Shared by the two searches and the visit. T is generic, so its members cannot be named and
    /// the raw numbers are compared: -999 opens the unrecognised popup, 0 says that no such family
    /// exists, and other known codes get blank text.
    /// </summary>
    void ShowNotFound<T>(int code, string title, string unknown, Action? action) where T : struct, Enum
    {
        var known = Known<T>(code);
        if (known == -999)
            ShowPopupUnknowPopup(unknown);
        else if (known == 0)
            Show(title, NotFound, "", FollowUp.Plain, action);
        else
            Show("", "", "", FollowUp.Plain, action);
    }

    /// <summary>
    /// Used by both creation and settings. It is a property because a number from FamilyDefine is
    /// formatted into it, which a const string does not allow.
    /// </summary>
    static string NoticeTooLong => $"공지사항은 최대 {FamilyDefine.FamilyNoticeMaxLength}자까지 입력이 가능해요.";

    /// <summary>
    /// The particle after the duration depends on how the duration ends, which is known only at run
    /// time, so the sentence goes through KoreanJosa.Josa. Without a scene the wait counts as 0
    /// seconds.
    /// </summary>
    string CreateWait() => KoreanJosa.Josa(
        $"탈퇴 후 {FamilyUtil.GetConvertSecondsToDateTime(FamilyScene.Instance?.Context.FamilyCreateRemainTime ?? 0)}(이) 지나지 않아\n패밀리에 가입할 수 없어요.");

    /// <summary>
    /// Convert is needed because a generic enum cannot be cast straight to int. Most callers cast
    /// the number back to their own enumeration for the switch; ShowNotFound compares it as it is.
    /// </summary>
    static int Known<T>(int code) where T : struct, Enum => Convert.ToInt32(FamilyDefine.Result<T>(code));

    /// <summary>Shows the unrecognised popup at once; the tuple's null title tells the caller that nothing more is shown.</summary>
    (string? Title, string Message, string Note, FollowUp Follow, string Track) Unknown(string label)
    {
        ShowPopupUnknowPopup(label);
        return (null, "", "", FollowUp.Plain, "");
    }

    /// <summary>
    /// The title is an empty string and not null, so callers go on to Show: the player gets a popup
    /// without text whose button still runs the action.
    /// </summary>
    static (string? Title, string Message, string Note, FollowUp Follow, string Track) Empty() => ("", "", "", FollowUp.Plain, "");

    /// <summary>
    /// The single way to a one-button result popup in this class. Callers must have ruled out a
    /// null title first.
    /// </summary>
    void Show(string title, string message, string note, FollowUp follow, Action? action)
    {
        // Captures the action and the follow-up for later. The caller's action runs before the
        // reload is requested, and a null action or a missing scene just skips its part.
        void Then()
        {
            action?.Invoke();
            if (follow == FollowUp.Refresh)
                FamilyScene.Instance?.ReqFamilyStatus(null);
        }

        // One closure serves both ways of closing, so they cannot drift apart. If ShowBasic
        // returns null, nothing is shown and Then does not run, so neither the action nor the
        // reload happens.
        ShowBasic()?.DefaultOneButton(title, message, note, "확인", Then).SetBackKey(Then);
    }

    /// <summary>
    /// The first argument names the operation, such as "join" or "create", and the second the
    /// reason; the event and the last two values are the same for all calls.
    /// </summary>
    static void Track(string which, string what) => AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, which, what, "scene", "");
}
