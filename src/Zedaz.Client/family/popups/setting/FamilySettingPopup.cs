/*
 * Copies the scene's current family into the input controls whenever the popup is enabled, and
 * compares the controls with that same FamilyInfo when a request is built. The GetAPIParam methods
 * do the comparing, so Initialize has to run before a save. Both requests take one path: check the
 * reply, read its result code, update local state or show a result popup, then report success or
 * failure to the refresh callback. A reply that fails the check or lacks its result object ends
 * earlier, without the callback.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// A manager's settings of the family: join rule, notice and tags in one request, the mark in another, and the way to dissolve
/// it. Only what differs from the family as the popup found it is sent; the rest goes as "unchanged".
/// </summary>
public sealed partial class FamilySettingPopup : Popup, IFamilySettingPopup
{
    public const string Key = "Popup/Family/Setting";

    FamilyMarkItem familyMark = null!;
    Label familyName = null!, noticeTextDescription = null!, tagTextDescription = null!;
    /// <summary>
    /// These are passed by ref to Fill on each enable. Once the filled text is written to a label,
    /// its {0} is gone, so the template has to live outside the label.
    /// </summary>
    string noticeTextDescriptionString = "", tagTextDescriptionString = "";
    TextField InputFieldNotice = null!;
    FamilyJoinTypeGroup joinTypeGroup = null!;
    FamilyPopupTagGroup familyTagGroup = null!;
    Action<bool>? refrshAction;
    FamilyInfo? familyInfo;
    /// <summary>
    /// Made on first use and then kept, because a field initializer cannot refer to this.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        noticeTextDescription.Text = FamilyCreatePopup.Fill(ref noticeTextDescriptionString, noticeTextDescription, FamilyDefine.FamilyNoticeMaxLength);
        tagTextDescription.Text = FamilyCreatePopup.Fill(ref tagTextDescriptionString, tagTextDescription, FamilyDefine.TagLimitCount);
        Initialize();
    }

    public void SetRefreshAction(Action<bool> onChanged) => refrshAction = onChanged;

    public void Initialize()
    {
        // Clearing comes before the null check, so without a family the notice and the tags are
        // empty instead of left from an earlier opening.
        Clear();
        familyInfo = FamilyScene.Instance?.Context.MyFamily;
        if (familyInfo is not { } family)
            return;
        // Labels read markup, so the title is escaped to show tags in it as plain characters; the
        // notice goes into an input field unescaped.
        familyName.Text = RichText.Escape(family.Title);
        InputFieldNotice.Text = family.Notice;
        joinTypeGroup.Initialize(family.JoinType);
        if (family.MarkInfo is { } mark)
            familyMark.SetMarkInfo(mark);
        familyTagGroup.MakeTagGroup(null);
        familyTagGroup.SetTags(family.Tags);
    }

    public void Clear()
    {
        InputFieldNotice.Text = "";
        familyTagGroup.Clear();
    }

    /// <summary>
    /// The rule travels as the enum's number in text, with "-1" for unchanged. Without a loaded
    /// family the comparison with null is false, so the chosen rule is sent.
    /// </summary>
    public string GetAPIParamJoinType() =>
        joinTypeGroup.JoinType == familyInfo?.JoinType ? "-1" : $"{(int)joinTypeGroup.JoinType}";

    /// <summary>
    /// Null means unchanged, while an emptied notice goes out as "", which is how a notice can be
    /// removed.
    /// </summary>
    public string? GetAPIParamNotice() => string.Equals(InputFieldNotice.Text, familyInfo?.Notice, StringComparison.Ordinal) ? null : InputFieldNotice.Text;

    /// <summary>The same tags in another order are no change.</summary>
    public string? GetAPIParamTags()
    {
        var chosen = familyTagGroup.TagIntArray.Order();
        // The family's tags are padded with -1 to the limit because the chosen array must have the
        // same length to match. With a limit of 3, kept tags 7 and 2 become 7, 2, -1 and sort to
        // -1, 2, 7, which equals a chosen 2, -1, 7 once sorted.
        var kept = (familyInfo?.Tags ?? []).Concat(Enumerable.Repeat(-1, FamilyDefine.TagLimitCount)).Take(FamilyDefine.TagLimitCount).Order();
        return chosen.SequenceEqual(kept) ? null : familyTagGroup.TagTokenToString();
    }

    /// <summary>
    /// Here 0 stands for unchanged, unlike the join rule's "-1". If only the symbol differs, the
    /// background goes out as 0; a family without a mark sends both values as they are.
    /// </summary>
    public int GetAPIParamBackground(FamilyMarkInfo mark) => mark.background == familyInfo?.MarkInfo?.background ? 0 : mark.background;

    public int GetAPIParamSymbol(FamilyMarkInfo mark) => mark.symbol == familyInfo?.MarkInfo?.symbol ? 0 : mark.symbol;

    public void OnClickChangeSetting()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var parameters = new JsonDictionary
        {
            ["join_type"] = GetAPIParamJoinType(),
            ["notice"] = GetAPIParamNotice(),
            ["tags"] = GetAPIParamTags(),
        };
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MANAGE_SETTING_CHANGE), parameters, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            if (value.GetDictionaryOrDefault("family_change_setting_result") is not { } result)
                return;
            var code = Convert.ToInt32(FamilyDefine.Result<FamilySettingResult>(result, "result_code", -999));
            if (code == (int)FamilySettingResult.Success)
            {
                ClosePopup();
                // The controls are read after ClosePopup, so closing must leave their values in
                // place. The mark is passed through as it was, since this request does not carry
                // it.
                if (familyInfo is { } family)
                    scene.Context.SettingMyFamily(family, joinTypeGroup.JoinType, family.MarkInfo ?? new(), familyTagGroup.TagIntArray, InputFieldNotice.Text);
                scene.ShowSystemMessage("현재까지 설정한 내용들로 변경하였습니다.", 1.0f);
            }
            else
                scene.PopupList.ShowSettingResult(code, null);

            refrshAction?.Invoke(code == (int)FamilySettingResult.Success);
        });
    }

    public void OnClickChangeMark()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (FamilyPopupList.Instance?.ShowPopup<FamilyManageMarkPopup>(FamilyPopupType.CreateMark) is not { } popup)
            return;
        popup.Initalize();
        // The mark popup starts from the mark on show, if there is one, and hands the choice back
        // through ReqManageChangeMark.
        if (familyMark.Info is { } shown)
            popup.SetMarkInfo(shown);
        popup.SetChangeMarkAction(ReqManageChangeMark);
    }

    /// <summary>
    /// A mark that the server took is kept as the family's own at once: otherwise choosing the old mark again would be sent as
    /// "unchanged", and a later save of the settings would put the old mark back.
    /// </summary>
    public void ReqManageChangeMark(FamilyMarkInfo markInfo)
    {
        var parameters = new JsonDictionary { ["background_srl"] = GetAPIParamBackground(markInfo), ["symbol_srl"] = GetAPIParamSymbol(markInfo) };
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MANAGE_MARK_CHANGE), parameters, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            if (value.GetDictionaryOrDefault("family_change_mark_result") is not { } result)
                return;
            var code = Convert.ToInt32(FamilyDefine.Result<FamilyChangeMarkResult>(result, "result_code", -999));
            if (code == (int)FamilyChangeMarkResult.Success)
            {
                familyMark.SetMarkInfo(markInfo);
                // A new object is stored, so later changes to markInfo do not reach the family.
                // The constructor takes the symbol first, then the background.
                if (familyInfo is { } family)
                    family.MarkInfo = new FamilyMarkInfo(markInfo.symbol, markInfo.background);
            }
            else
                scene.PopupList.ShowMarkChangeResult(code, null);

            refrshAction?.Invoke(code == (int)FamilyChangeMarkResult.Success);
        });
    }

    public void OnClickFamilyExit()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "breakup", "attention", "scene", "m");
        // This click dissolves nothing itself: it opens the confirm popup, which receives
        // ClosePopup as its completion action.
        FamilyPopupList.Instance?.ShowPopup<FamilyExitConfirmPopup>(FamilyPopupType.Exit)?.SetCompleAction(ClosePopup);
    }

    public void OnClickNoticeForcus()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        InputFieldNotice.Focus();
    }
}
