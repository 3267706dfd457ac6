/*
 * Asks whether to expel one member and sends the kick request. The base class holds the member,
 * the question and the opener's actions; this class adds the wording and a request of its own, so
 * that the popup can stay open until the answer is in.
 */
namespace Zedaz.Client.Families;

public sealed class FamilyKickApplyPopup : FamilyMemberQuestionPopup
{
    public const string Key = "Popup/Family/KickApply";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.KickApply)]
    static Node Build(FamilyKickApplyPopup p) =>
        Layout(p, "멤버 추방", "{0}님을 패밀리에서 추방하시겠어요?", "추방", p.OnClickKickApply,
            $"추방된 멤버는 {FamilyUtil.GetConvertSecondsToDateTime(FamilyDefine.FamilyExpelReJoinTimeSec)} 동안 다시 가입할 수 없어요.");

    /// <summary>
    /// The cast holds because SetMember returns this same popup.
    /// </summary>
    public FamilyKickApplyPopup SetKickMember(FamilyMemberInfo member) => (FamilyKickApplyPopup)SetMember(member);

    /// <summary>Stays open while the request runs, and closes on any answer that passed the check.</summary>
    public void OnClickKickApply()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (MemberInfo is not { } member)
            return;
        // Bound to this popup, unlike the handle in the base class's Send, which has to outlive a
        // popup that closes at once.
        var handle = new WJTHandle(this);
        handle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MANAGE_KICK_OUT), new JsonDictionary { ["target_gsn"] = member.gsn }, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            // An answer without this block runs neither action, yet the popup still closes.
            if (value.GetDictionaryOrDefault("family_kick_result") is { } result)
            {
                var code = Convert.ToInt32(FamilyDefine.Result<FamilyKickResult>(result, "result_code", -999));
                if (code == (int)FamilyKickResult.Success)
                    successAction?.Invoke();
                else
                {
                    failAction?.Invoke();
                    FamilyPopupList.Instance?.ShowKickResult(code, null);
                }
            }

            ClosePopup();
        });
    }
}
