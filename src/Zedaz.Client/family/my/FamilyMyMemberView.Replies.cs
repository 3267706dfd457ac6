/*
 * Handles the server replies behind the member tab and turns them into what the tab shows.
 * ReqMyInfo checks the reply and passes it to ApplyMyInfo, which parses it into the shared
 * Context, opens any popups that are due, then fills the info card, notice and grid, and last runs
 * the action waiting for the reload. The order matters: everything after the parse reads from
 * Context, and MakeList must have made the slots before SetMemberInfo goes through them.
 */
namespace Zedaz.Client.Families;

public sealed partial class FamilyMyMemberView
{
    public void ReqMyInfo() =>
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MY_INFO), null, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            try
            {
                ApplyMyInfo(value);
            }
            catch (Exception failure) when (failure is not AssertPopupExeption)
            {
                GlobalPopup.AssertToChannel(false, "FAMILYRANKING", $"Exception\n{failure.Message}");
            }
        });

    /// <summary>Shows an own-info reply that has passed the reply check.</summary>
    public void ApplyMyInfo(JsonDictionary value)
    {
        // The notice data is parsed first because the two tab notices are refreshed from this same
        // reply, even when the family result turns out not to be a success.
        GameData.familyNoticeData.ParseNoticeData(value);
        Scene.LayerMy.MyFamilyView.PuzzleNotice.UpdateUI();
        Mission.FamilyMissionTabNotice.UpdateAll();
        var result = Context.ParsingMyFamily(value);
        if (result == FamilyMyInfoResult.Success)
            Scene.ConnectChatting(value);
        if (result != FamilyMyInfoResult.Success)
        {
            Scene.PopupList.ShowFamilyMyInfoResult(result, null);
            // Nothing below may run without a family, since it uses Context.MyFamily as not null.
            // The waiting end action is not called and stays in place for a later successful
            // reply.
            return;
        }

        if (Context.ChangeMemberType == FamilyMemberType.SubLeader)
            Scene.PopupList.ShowPopup(FamilyPopupType.SubLeaderChangeAlarm);
        else if (Context.ChangeMemberType == FamilyMemberType.Leader)
            Scene.PopupList.ShowPopup(FamilyPopupType.LeaderChangeAlarm);
        if (Context.IsFirstJoinPopup())
        {
            AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "join", "success", "scene", "");
            Scene.PopupList.ShowPopup<IFamilyNamed>(FamilyPopupType.JoinSuceces)?.SetFamilyName(Context.MyFamily!.Title);
        }

        ShowBreakWarning();
        familyInfoCard.Info = Context.MyFamily;
        approveObject.SetActive(Context.IsMemberTypeJoinWaitList);
        notice.Initialize(Context.MyFamily!.Notice);
        MakeList();
        SetMemberInfo();
        settingButton.SetActive(Context.IsSetting);
        OnFilterWeeklyActiveScore();
        // Asked for by the tab itself and not by the player, so a list that cannot be read opens
        // no popup.
        if (Context.IsMemberTypeJoinWaitList)
            ReqApproveList(isAsked: false);
        var ending = requsetMyInfoEndAction;
        // Cleared before it is called, so an action that starts another reload and sets a new end
        // action does not have that one wiped.
        requsetMyInfoEndAction = null;
        ending?.Invoke();
    }

    /// <summary>The warning popup opens once a warning period, and again after a period without one.</summary>
    void ShowBreakWarning()
    {
        familybreakWarning.SetActive(Context.IsBreakFamily);
        if (Context.IsBreakFamily && !UserDefault.GetBool(eKEY_BOOL.IS_FAMILY_BREAKE_WARNING))
        {
            AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "breakup", "attention", "scene", "a");
            Scene.PopupList.ShowPopup(FamilyPopupType.BreakWarning);
        }

        // The current state is saved every time, which resets the warning. Over replies of no,
        // yes, yes, no, yes the popup opens on the second and the fifth.
        UserDefault.SetBool(eKEY_BOOL.IS_FAMILY_BREAKE_WARNING, Context.IsBreakFamily);
        UserDefault.Save();
    }

    public void ReqApproveList(bool isAsked) =>
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_JOIN_WAIT_LIST), null, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            // The new-request mark changes only after a list has been read; on failure it keeps
            // its last state.
            if (Context.ParsingJoinWaitList(value))
                approveNewObject.SetActive(Context.CheckNewApproveList());
            else if (isAsked)
                Scene.PopupList.ShowJoinWaitListResult(FamilyJoinWaitResult.Failed, null);
        });

    /// <summary>The grid is made once, as many slots as a family may have members.</summary>
    void MakeList()
    {
        if (familyMemberSlotList.Count >= FamilyDefine.FamilyMaxNumberCount)
            return;
        // Starts from the number of slots already there, so a grid that is only partly made is
        // topped up and not doubled.
        for (var i = familyMemberSlotList.Count; i < FamilyDefine.FamilyMaxNumberCount; i++)
        {
            var slot = Templates.Instantiate<FamilyMemberSlot>("Family/MemberSlot", gridLayout);
            slot.SetInfo(null, FamilyMemberScrollFlag.RootObject);
            familyMemberSlotList.Add(slot);
        }
    }

    void SetMemberInfo()
    {
        familyInfoList.Clear();
        var members = Context.MyFamilyMemberInfos;
        var scroll = IsMemberScroll(members);
        scrollRect.Get<ScrollView>()?.Enabled = scroll;
        // Goes by slots, not members, so members beyond the last slot are left out. With 30 slots
        // and 12 members, the first 12 go into familyInfoList and slots 12 to 29 are emptied:
        // hidden whole when the grid scrolls, kept as blank cells when it does not.
        for (var i = 0; i < familyMemberSlotList.Count; i++)
        {
            if (i < members.Count)
                familyInfoList.Add(members[i]);
            else
                familyMemberSlotList[i].SetInfo(null, scroll ? FamilyMemberScrollFlag.SlotObject : FamilyMemberScrollFlag.RootObject);
        }

        MemberShowType = FamilyMemberShowType.TotalActiveScore;
    }

    /// <summary>Last week's reward, told once: with its items, or the notice that there were none.</summary>
    void CheckRankingReward()
    {
        var info = Context.RankingRewardResultInfo;
        // Without a rank there is nothing to tell, and the show date is left alone.
        if (info.RewardRanking <= 0)
            return;
        if (info.IsRewardPopup())
            Scene.PopupList.ShowPopup<IFamilyRankingRewardResultPopup>(FamilyPopupType.RankingRewardResult)?.SetRewardInfoList(info);
        else if (info.IsNonRewardPopup())
            Scene.PopupList.ShowPopup<IFamilyRankingRewardResultPopup>(FamilyPopupType.RankingRewardNoneResult)?.SetRewardInfoList(info);
        // Updated even when neither popup was due, as long as there is a rank.
        info.UpdateRankingRewardPopupShowDate();
    }
}
