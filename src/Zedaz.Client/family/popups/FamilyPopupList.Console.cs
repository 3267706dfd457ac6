/*
 * Registers developer console commands that open the family popups and the messages for result
 * codes. InsertConsole adds them through two local helpers: Single for one popup, and Results for
 * a group of enum values shown by one method. Commands look up the running scene's registry when
 * they are chosen, not when they are registered. Some popups keep their real follow-ups, so
 * confirming them can change the layer, ask the server for the family or leave for the lobby.
 */
namespace Zedaz.Client.Families;

/// <summary>Every family popup and result message, opened at once from the developer console, without a server reply.</summary>
public sealed partial class FamilyPopupList
{
    const string ConsoleFamilyName = "임시패밀리";
    const string ConsoleCode = "FAMILY_TEMP";

    /// <summary>The registry of the running family scene; the scene removes the commands before this registry goes.</summary>
    FamilyPopupList Running => FamilyScene.Instance?.PopupList ?? this;

    /// <summary>
    /// Registered once for each of the three grades, so these seven codes make 21 commands.
    /// </summary>
    static readonly FamilyChangeMemberTypeResult[] GradeCodes =
    [
        FamilyChangeMemberTypeResult.Failed, FamilyChangeMemberTypeResult.SpFailed, FamilyChangeMemberTypeResult.EmptyMember,
        FamilyChangeMemberTypeResult.OnlyLeader, FamilyChangeMemberTypeResult.NotSameFamily, FamilyChangeMemberTypeResult.OtherMemberType,
        FamilyChangeMemberTypeResult.SameMemberType,
    ];

    public void InsertConsole(FamilyConsoleMenu console)
    {
        // The item brings its own leading slash: "BreakWarning" and "/해체 위기" give
        // "Popup/BreakWarning/해체 위기". An item without the slash would run into the group's name.
        void Single(string group, string item, Action action) => console.Insert("Popup/" + group + item, action);

        // The complete action runs when the popup closes and switches the scene to the family's
        // own layer, whether or not a family was really made.
        Single("CreateCompletePopup", "/생성완료 팝업", () => Running.ShowPopup<IFamilyCreateComplete>(FamilyPopupType.CreateComplete)
            ?.SetFamilyName(ConsoleFamilyName).SetCompleteAction(() => FamilyScene.Instance?.SetLayer(FamilyLayerType.My)));
        Single("CreateCompletePopup", "/튜토리얼 웰컴", () => Running.ShowPopup(FamilyPopupType.TutorialWelcome));
        Single("JoinCompletePopup", "/가입완료 팝업", () => Running.ShowPopup<IFamilyNamed>(FamilyPopupType.JoinSuceces)?.SetFamilyName(ConsoleFamilyName));
        Single("MemberTypeChange", "/대장 위임 알람", () => Running.ShowPopup(FamilyPopupType.LeaderChangeAlarm));
        Single("MemberTypeChange", "/부대장 위임 알람", () => Running.ShowPopup(FamilyPopupType.SubLeaderChangeAlarm));
        Single("BreakWarning", "/해체 위기", () => Running.ShowPopup(FamilyPopupType.BreakWarning));
        // The two reward commands differ only in the popup type; both show the reward info that
        // the scene's context holds at that moment.
        Single("RankingRewardPopup", "/보상팝업", () => ShowRankingReward(FamilyPopupType.RankingRewardResult));
        Single("RankingRewardPopup", "/미보상팝업", () => ShowRankingReward(FamilyPopupType.RankingRewardNoneResult));
        // False makes this count as a failed reply. Confirming it or pressing back logs the sample
        // code and really moves to the lobby.
        Single("CommonErrorPopup", "/네트워크 실패 팝업", () => Running.ShowPopupAssertToChannel(false, ConsoleCode));
        Single("CommonErrorPopup", "/패밀리 정보 오류", () => Running.ShowPopupUnknowPopup(ConsoleCode));
        // The null action only drops the extra step: confirming still asks for the family's
        // status, or goes to the lobby when the retry count is -1.
        Single("CommonErrorPopup", "/패밀리 정보 변동", () => Running.ShowFamilyMyInfoResult(FamilyMyInfoResult.EmptyFamily, null));

        // Adds one command for each code, with the enum name as the last part of its path, such as
        // "Popup/API 에러-FamilyLeaveResult/Failed".
        void Results<T>(string group, Action<FamilyPopupList, int> show, params T[] codes) where T : struct, Enum
        {
            foreach (var code in codes)
            {
                // The show methods take the code as a number, and a generic enum cannot be cast to
                // int directly, so it is converted here. The value is declared inside the loop, so
                // each command keeps its own.
                var value = Convert.ToInt32(code, System.Globalization.CultureInfo.InvariantCulture);
                console.Insert(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}/{2}", "Popup", group, code),
                    () => show(Running, value));
            }
        }

        // The null passed here and in most groups below is the follow-up action, so these commands
        // give the message no step of their own to run.
        Results("API 에러-FamilyCreateOpenConditionResult", (list, code) => list.ShowCreateConditionResult(code, null),
            FamilyCreateOpenConditionResult.ExistRemainTime, FamilyCreateOpenConditionResult.NotAble);
        Results("API 에러-FamilyCreateResult", (list, code) => list.ShowCreateResult(code, null),
            FamilyCreateResult.Failed, FamilyCreateResult.SettingError, FamilyCreateResult.EmptyMark, FamilyCreateResult.ExistFamily,
            FamilyCreateResult.ReCreateTime, FamilyCreateResult.TitleError, FamilyCreateResult.NoticeEmoticonError,
            FamilyCreateResult.NoticeLengthError, FamilyCreateResult.ErrorJoinType, FamilyCreateResult.EmptyUser, FamilyCreateResult.MinLevel,
            FamilyCreateResult.MinMoney, FamilyCreateResult.TitleDuplication, FamilyCreateResult.TitleEmpty, FamilyCreateResult.TitleLengthError);
        Results("API 에러-FamilyJoinResult", (list, code) => list.ShowJoinResult(code, null),
            FamilyJoinResult.Failed, FamilyJoinResult.ExistFamily, FamilyJoinResult.ReJoinTime, FamilyJoinResult.EmptyFamily,
            FamilyJoinResult.FullMember, FamilyJoinResult.RejectJoinTime, FamilyJoinResult.KickJoinTime, FamilyJoinResult.AlreadyJoinReuqest,
            FamilyJoinResult.UserMaxJoinWaitList, FamilyJoinResult.FamilyMaxJoinWaitList);
        Results("API 에러-FamilySettingResult", (list, code) => list.ShowSettingResult(code, null),
            FamilySettingResult.Failed, FamilySettingResult.SpFailed, FamilySettingResult.NoMember, FamilySettingResult.EmptyFamily,
            FamilySettingResult.NoticeillegalWordIn, FamilySettingResult.JoinTypeError, FamilySettingResult.NoticeLengthError,
            FamilySettingResult.TagsTotalCountError, FamilySettingResult.NoticeEmoticionError);
        Results("API 에러-FamilyChangeMarkResult", (list, code) => list.ShowMarkChangeResult(code, null),
            FamilyChangeMarkResult.Failed, FamilyChangeMarkResult.EmptySetting, FamilyChangeMarkResult.NoMember,
            FamilyChangeMarkResult.MemberTypeError, FamilyChangeMarkResult.EmptyFamily, FamilyChangeMarkResult.EmptyMark);
        Results("API 에러-FamilyCloseResult", (list, code) => list.ShowCloseResult(code, null),
            FamilyCloseResult.Failed, FamilyCloseResult.EmptyFamily, FamilyCloseResult.MemberTypeNotLeader, FamilyCloseResult.NotOnlyMember);
        Results("API 에러-FamilyJoinCancelResult", (list, code) => list.ShowJoinCancelResult(code, null),
            FamilyJoinCancelResult.Failed, FamilyJoinCancelResult.EmptyJoinRequest);
        Results("API 에러-FamilyLeaveResult", (list, code) => list.ShowLeaveResult(code, null),
            FamilyLeaveResult.Failed, FamilyLeaveResult.MemberTypeLeader);
        Results("API 에러-FamilyKickResult", (list, code) => list.ShowKickResult(code, null),
            FamilyKickResult.Failed, FamilyKickResult.NotIncludeMember, FamilyKickResult.MemberTypeError, FamilyKickResult.MemberTypeSubLeader);
        // Only the settlement code gets a follow-up, which reloads the family; the other two pass
        // null.
        Results("API 에러-FamilyRankingResult",
            (list, code) => list.ShowRankingListResult(code, code == (int)FamilyRankingResult.SettlementInProgress ? ReloadAfterSettlement : null),
            FamilyRankingResult.Failed, FamilyRankingResult.RankingEmpty, FamilyRankingResult.SettlementInProgress);
        Results("API 에러-FamilyJoinRejectResult", (list, code) => list.ShowJoinRejectResult(code, null),
            FamilyJoinRejectResult.Failed, FamilyJoinRejectResult.RequestUserNotFamily, FamilyJoinRejectResult.ExistFamily,
            FamilyJoinRejectResult.NotMemberTypeError, FamilyJoinRejectResult.EmptyJoinInfo);
        Results("API 에러-FamilyJoinApproveResult", (list, code) => list.ShowJoinApproveResult(code, null),
            FamilyJoinApproveResult.Failed, FamilyJoinApproveResult.RequestUserNotFamily, FamilyJoinApproveResult.ExistFamily,
            FamilyJoinApproveResult.NotMemberTypeError, FamilyJoinApproveResult.EmptyFamily, FamilyJoinApproveResult.EmptyJoinRequest,
            FamilyJoinApproveResult.MaxMemberCount, FamilyJoinApproveResult.QXUserEmpty);
        // The grade is part of both the path and the call, so one code has a command under each
        // grade, such as ".../Leader/Failed" and ".../Normal/Failed". Each pass of the loop has
        // its own grade, which its commands capture.
        foreach (var grade in new[] { FamilyMemberType.Leader, FamilyMemberType.SubLeader, FamilyMemberType.Normal })
            Results($"API 에러-FamilyChangeMemberTypeResult/{grade}", (list, code) => list.ShowChangeMemberTypeResult(grade, code, null), GradeCodes);
    }

    static void ShowRankingReward(FamilyPopupType type)
    {
        // Without a running scene there is no context to take the reward from, so the command does
        // nothing.
        if (FamilyScene.Instance is { } scene)
            scene.PopupList.ShowPopup<IFamilyRankingRewardResultPopup>(type)?.SetRewardInfoList(scene.Context.RankingRewardResultInfo);
    }

    /// <summary>After the settlement popup the family is asked for again, and the layer that it selects is set up afresh.</summary>
    static void ReloadAfterSettlement() => FamilyScene.Instance?.ReqFamilyStatus(() =>
    {
        // The scene is looked up again because it may have gone by the time the status reply
        // arrives.
        if (FamilyScene.Instance is not { } scene)
            return;
        // Read only after the status request has finished, so the choice follows the fresh answer:
        // with a family its own view is updated, without one the join layer is initialized.
        if (scene.Context.IsExistFamily)
            scene.LayerMy.MyFamilyView.UpdateInfo();
        else
            scene.LayerJoin.SetInitialize();
    });
}
