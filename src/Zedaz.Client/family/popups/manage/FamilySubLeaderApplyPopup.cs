/*
 * Asks whether to appoint one member as sub-leader. The scene's context is checked for an existing
 * sub-leader first; if it reports none, the grade change goes through the base class's Send and
 * ConcludeGradeChange passes on the result.
 */
namespace Zedaz.Client.Families;

public sealed class FamilySubLeaderApplyPopup : FamilyMemberQuestionPopup
{
    public const string Key = "Popup/Family/SubLeaderApply";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.SubLeaderApply)]
    static Node Build(FamilySubLeaderApplyPopup p) =>
        Layout(p, "부대장 임명", "{0}님을 부대장으로 임명하시겠어요?", "임명", p.OnClickSubLeaderApply, "부대장은 최대 1명만 임명할 수 있어요.");

    public FamilySubLeaderApplyPopup SetChangeFamilySubLeader(FamilyMemberInfo member) => (FamilySubLeaderApplyPopup)SetMember(member);

    /// <summary>Closes at once; a family that has its sub-leader already is told so without asking the server.</summary>
    public void OnClickSubLeaderApply()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
        if (MemberInfo is not { } member)
            return;
        // Without a scene the comparison with true fails, so the request is sent and the server's
        // answer decides.
        if (FamilyScene.Instance?.Context.IsExistSubLeader == true)
        {
            // Shows the result that the server's own ExistSubLeader code would show; neither of
            // the opener's actions runs on this path.
            FamilyPopupList.Instance?.ShowChangeMemberTypeResult(FamilyMemberType.SubLeader, (int)FamilyChangeMemberTypeResult.ExistSubLeader, null);
            return;
        }

        // Copied at the click, because the popup is already closed when the answer arrives.
        var (success, fail) = (successAction, failAction);
        Send<FamilyChangeMemberTypeResult>(FamilyDefine.FAMILY_API_MANAGE_CHANGE_TRANSFER,
            new JsonDictionary { ["member_grade"] = (int)FamilyMemberType.SubLeader, ["target_gsn"] = member.gsn },
            "family_change_member_grade_result", code =>
            {
                if (code is { } known)
                    ConcludeGradeChange(FamilyMemberType.SubLeader, known, success, fail);
            });
    }
}
