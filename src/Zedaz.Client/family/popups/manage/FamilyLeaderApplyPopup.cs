/*
 * Asks whether to hand the leadership to one member. The request goes through the base class's
 * Send, and ConcludeGradeChange passes the result to the opener.
 */
namespace Zedaz.Client.Families;

public sealed class FamilyLeaderApplyPopup : FamilyMemberQuestionPopup
{
    public const string Key = "Popup/Family/LeaderApply";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.LeaderApply)]
    static Node Build(FamilyLeaderApplyPopup p) =>
        Layout(p, "대장 위임", "{0}님에게 대장을 위임하시겠어요?", "위임", p.OnClickLeaderApply, "위임한 뒤에는 일반 멤버가 되어요.");

    public FamilyLeaderApplyPopup SetChangeFamilyLeader(FamilyMemberInfo member) => (FamilyLeaderApplyPopup)SetMember(member);

    /// <summary>Closes at once; the answer still reaches the opener.</summary>
    public void OnClickLeaderApply()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
        if (MemberInfo is not { } member)
            return;
        // Copied at the click, so the answer reaches the actions set for this request even if the
        // closed popup is given others meanwhile.
        var (success, fail) = (successAction, failAction);
        Send<FamilyChangeMemberTypeResult>(FamilyDefine.FAMILY_API_MANAGE_CHANGE_LEADER, new JsonDictionary { ["target_gsn"] = member.gsn },
            "family_change_master_result", code =>
            {
                // Null means that the answer held no result block; neither action runs then.
                if (code is { } known)
                    ConcludeGradeChange(FamilyMemberType.Leader, known, success, fail);
            });
    }
}
