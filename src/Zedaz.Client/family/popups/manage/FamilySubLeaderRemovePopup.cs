/*
 * Asks whether to return the sub-leader to the normal grade. It uses the endpoint that appoints
 * one, with Normal as the grade sent, and hands the result to ConcludeGradeChange while the popup
 * is still open.
 */
namespace Zedaz.Client.Families;

public sealed class FamilySubLeaderRemovePopup : FamilyMemberQuestionPopup
{
    public const string Key = "Popup/Family/SubLeaderRemove";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.SubLeaderRemove)]
    static Node Build(FamilySubLeaderRemovePopup p) =>
        Layout(p, "부대장 해임", "{0}님을 부대장에서 해임하시겠어요?", "해임", p.OnClickSubLeaderRemove);

    /// <summary>
    /// The question shows NickNameFull here, in place of the base class's ShownName.
    /// </summary>
    protected override string NameOf(FamilyMemberInfo member) => member.NickNameFull;

    /// <summary>Stays open while the request runs, and closes once the answer has been handled.</summary>
    public void OnClickSubLeaderRemove()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (MemberInfo is not { } member)
            return;
        // The handle can belong to the popup because the popup closes after the answer, not before
        // it.
        var handle = new WJTHandle(this);
        handle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MANAGE_CHANGE_TRANSFER),
            new JsonDictionary { ["member_grade"] = (int)FamilyMemberType.Normal, ["target_gsn"] = member.gsn }, (_, text) =>
            {
                if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                    return;
                // Without a result block neither action runs, but the popup still closes.
                if (value.GetDictionaryOrDefault("family_change_member_grade_result") is { } result)
                {
                    var code = Convert.ToInt32(FamilyDefine.Result<FamilyChangeMemberTypeResult>(result, "result_code", -999));
                    ConcludeGradeChange(FamilyMemberType.Normal, code, successAction, failAction);
                }

                ClosePopup();
            });
    }
}
