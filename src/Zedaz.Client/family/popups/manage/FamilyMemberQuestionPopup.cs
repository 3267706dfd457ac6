namespace Zedaz.Client.Families;

/// <summary>
/// A question about one member (kick, hand-over, appointment, removal), answered by one request. Its name fills the question's
/// "{0}". Success and failure go to the opener's actions; a refusal then tells why.
/// </summary>
public abstract class FamilyMemberQuestionPopup : Popup, IFamilyMemberOperationPopup
{
    protected Label question = null!;
    protected string description = "";
    protected Action? successAction, failAction;

    public FamilyMemberInfo? MemberInfo { get; private set; }

    /// <summary>The question's name: a member whose portal profile is gone shows as withdrawn.</summary>
    protected virtual string NameOf(FamilyMemberInfo member) => member.ShownName;

    public void SetTarget(FamilyMemberInfo member, Action onSuccess)
    {
        SetMember(member);
        SetSuccessAction(onSuccess);
    }

    public FamilyMemberQuestionPopup SetMember(FamilyMemberInfo member)
    {
        MemberInfo = member;
        if (description == "")
            description = question.Text;
        question.Text = description.Replace("{0}", NameOf(member), StringComparison.Ordinal);
        return this;
    }

    public FamilyMemberQuestionPopup SetSuccessAction(Action? action)
    {
        successAction = action;
        return this;
    }

    public FamilyMemberQuestionPopup SetFailAction(Action? action)
    {
        failAction = action;
        return this;
    }

    /// <summary>Sends the grade or kick request and hands its known result code, or -999, to <paramref name="then"/>.</summary>
    /// <remarks>
    /// The handle belongs to the request, not to the popup: a popup that closes before the answer would otherwise take the
    /// answer's receiver with it, and the opener would never hear that the change was made.
    /// </remarks>
    protected static void Send<T>(string path, JsonDictionary parameters, string block, Action<int?> then) where T : struct, Enum
    {
        var handle = new WJTHandle();
        handle.ReqWebAPI(FamilyUtil.WepAPIUrl(path), parameters, (_, text) =>
        {
            handle.Dispose();
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            then(value.GetDictionaryOrDefault(block) is { } result
                ? Convert.ToInt32(FamilyDefine.Result<T>(result, "result_code", -999))
                : null);
        });
    }

    /// <summary>Hands a grade change's known result to the opener: success to one action, any refusal to the other, then why.</summary>
    protected static void ConcludeGradeChange(FamilyMemberType grade, int code, Action? onSuccess, Action? onFailure)
    {
        if (code == (int)FamilyChangeMemberTypeResult.Success)
        {
            onSuccess?.Invoke();
            return;
        }

        onFailure?.Invoke();
        FamilyPopupList.Instance?.ShowChangeMemberTypeResult(grade, code, null);
    }

    protected static Node Layout(FamilyMemberQuestionPopup popup, string title, string text, string ok, Action onOk, string? note = null) =>
        Kit.PopupWindow(title, 700,
            Kit.Text(text).Wide(600).Literal().Named("Question").Bind(out popup.question),
            note is null ? null : Kit.Text(note, TextLook.Note, Theme.Small).Wide(600),
            Kit.Buttons(Kit.CancelButton(), Kit.Button(ok, onOk).Named("Confirm").Wide(220)));
}
