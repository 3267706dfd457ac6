/*
 * Lists the pending applicants and carries out approve, reject and profile clicks on them.
 * Enabling the popup requests the list, the scene's context parses and holds it, and MakeList lays
 * it out in rows that are reused between refreshes. A row reports its position, not its applicant,
 * and the popup looks that position up in the context's current list, so the rows have to be laid
 * out again when the list changes. Approve and reject first name the applicant to the context,
 * then send the request and let the context parse the answer.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// The players waiting to join, for a member who may admit them: approve, reject or look at each. Closed by its button, it
/// tells the member tab whether anyone was admitted.
/// </summary>
public sealed class FamilyJoinWaitListPopup : Popup, IFamilyJoinWaitListPopup
{
    public const string Key = "Popup/Family/JoinWaitList";

    Label limitText = null!;
    /// <summary>
    /// The limit text with its "{0}" intact, copied on the first enable because the label itself is
    /// overwritten.
    /// </summary>
    string limitString = "";
    Node emptyListObject = null!, rootList = null!;
    /// <summary>
    /// Rows built so far, by position. Spare rows are hidden and kept, so there can be more rows
    /// than applicants.
    /// </summary>
    readonly List<FamilyJoinWaitListPopupItem> list = [];
    Action<bool>? closeAction;
    WJTHandle wjtHandle => field ??= new(this);

    /// <summary>
    /// Turns true with the first successful approval and stays so for this instance; a rejection
    /// does not touch it.
    /// </summary>
    public bool IsChangeMember { get; private set; }

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.JoinWaitList)]
    static Node Build(FamilyJoinWaitListPopup p) =>
        Kit.PopupWindow("가입 신청 관리", 1000,
            Kit.Text("거절한 유저는 {0} 동안 다시 가입 신청을 할 수 없어요.", TextLook.Note, Theme.Small).OneLine().Named("Limit").Bind(out p.limitText),
            Kit.Group(
                Kit.ScrollList(940, 420, out p.rootList).Named("Applicants"),
                Kit.EmptyState("가입을 기다리는 유저가 없어요.").Hidden().Bind(out p.emptyListObject)).Sized(940, 420),
            Kit.Buttons(Kit.Button("닫기", p.OnClickClose).Named("Done").Wide(220)));

    protected override void OnEnable()
    {
        base.OnEnable();
        if (limitString == "")
            limitString = limitText.Text;
        limitText.Text = limitString.Replace("{0}", FamilyUtil.GetConvertSecondsToDateTime(FamilyDefine.FamilyDenyReJoinTimeSec), StringComparison.Ordinal);
        ReqJoinWaitList();
    }

    /// <summary>
    /// Read afresh at each use. Without a scene it is null, and then a list answer is dropped,
    /// Refresh does nothing and Applicant finds no one.
    /// </summary>
    static FamilyContext? Context => FamilyScene.Instance?.Context;

    public void SetCloseAction(Action<bool> onClose) => closeAction = onClose;

    /// <summary>
    /// When the check or the parse fails, the rows keep showing what they showed before.
    /// </summary>
    public void ReqJoinWaitList() =>
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_JOIN_WAIT_LIST), null, (_, text) =>
        {
            if (FamilyUtil.CheckDefaultRequest(text, out var value) && Context is { } context && context.ParsingJoinWaitList(value))
                MakeList(context.FamilyJoinWaitList);
        });

    /// <summary>
    /// Redraws from the list the context holds now, without asking the server.
    /// </summary>
    public void Refresh()
    {
        if (Context is { } context)
            MakeList(context.FamilyJoinWaitList);
    }

    public void MakeList(List<FamilyJoinWaitMemberInfo> applicants)
    {
        emptyListObject.SetActive(applicants.Count == 0);
        // Applicants beyond FamilyJoinWaitMaxCount get no row. With 3 applicants, 5 rows built and
        // a limit above 5, positions 0 to 2 are filled, 3 and 4 are hidden, and the loop breaks at
        // 5, where there is neither a row nor an applicant.
        for (var index = 0; index < FamilyDefine.FamilyJoinWaitMaxCount; index++)
        {
            if (index >= list.Count)
            {
                if (index >= applicants.Count)
                    break;
                list.Add(rootList.AddChild(FamilyJoinWaitListPopupItem.Build()).Get<FamilyJoinWaitListPopupItem>()!);
            }

            var row = list[index];
            row.Node.SetActive(index < applicants.Count);
            // Reused rows get their position and actions again too, since a row may now stand for
            // a different applicant.
            if (index < applicants.Count)
                row.SetUserInfo(applicants[index]).SetIndex(index).SetApproveAction(ReqApproveMember).SetRejectAction(ReqRejectMember)
                    .SetVisitAction(ReqVisitMember);
        }
    }

    public void ReqApproveMember(int index)
    {
        // A position outside the current list ends the click here, with nothing sent.
        if (FamilyScene.Instance is not { } scene || Applicant(index) is not { } applicant)
            return;
        // Has to come before the request: ParsingJoinApprove is given just the answer, not the
        // applicant it concerns.
        scene.Context.SetJoinApprove(applicant);
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MANAGE_APPROVE), new JsonDictionary { ["target_gsn"] = applicant.Gsn }, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            switch (scene.Context.ParsingJoinApprove(value))
            {
                case FamilyJoinApproveResult.Success:
                    AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "confirm", "success", "scene", "");
                    // The nickname is text chosen by a player, so it is escaped before it becomes
                    // part of the message.
                    scene.ShowSystemMessage($"{RichText.Escape(applicant.Profile.NicknameFull)}님의 가입 요청을 승인하였습니다.", 1.0f);
                    IsChangeMember = true;
                    Refresh();
                    break;
                // Here the applicant, the request or the family is no longer what the list shows,
                // so the result popup is handed ReqJoinWaitList to load the list anew. Other
                // refusals pass null and leave the rows as they are.
                case var gone and (FamilyJoinApproveResult.QXUserEmpty or FamilyJoinApproveResult.EmptyJoinRequest
                    or FamilyJoinApproveResult.EmptyFamily or FamilyJoinApproveResult.ExistFamily):
                    scene.PopupList.ShowJoinApproveResult((int)gone, ReqJoinWaitList);
                    break;
                case var other:
                    scene.PopupList.ShowJoinApproveResult((int)other, null);
                    break;
            }
        });
    }

    /// <summary>
    /// Follows the course of an approval, but success shows no message and leaves IsChangeMember
    /// alone, as no member was added.
    /// </summary>
    public void ReqRejectMember(int index)
    {
        if (FamilyScene.Instance is not { } scene || Applicant(index) is not { } applicant)
            return;
        scene.Context.SetJoinReject(applicant);
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MANAGE_REJECT), new JsonDictionary { ["target_gsn"] = applicant.Gsn }, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            switch (scene.Context.ParsingJoinReject(value))
            {
                case FamilyJoinRejectResult.Success:
                    Refresh();
                    break;
                // These outcomes hand over Refresh, a redraw from the context's list, where an
                // approval hands over a new request.
                case var gone and (FamilyJoinRejectResult.RequestUserNotFamily or FamilyJoinRejectResult.ExistFamily or FamilyJoinRejectResult.EmptyJoinInfo):
                    scene.PopupList.ShowJoinRejectResult((int)gone, Refresh);
                    break;
                case var other:
                    scene.PopupList.ShowJoinRejectResult((int)other, null);
                    break;
            }
        });
    }

    public void ReqVisitMember(int index)
    {
        if (Applicant(index) is { } applicant)
            FamilyScene.Instance?.ShowMemberProfile(applicant.Gsn);
    }

    /// <summary>Only the close button reports; the back key just closes.</summary>
    public void OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The opener hears the outcome before the popup closes; without a close action the popup
        // just closes.
        closeAction?.Invoke(IsChangeMember);
        ClosePopup();
    }

    /// <summary>
    /// The range check is needed because a click carries a position that may have been set while
    /// the list was longer.
    /// </summary>
    static FamilyJoinWaitMemberInfo? Applicant(int index) =>
        Context?.FamilyJoinWaitList is { } waiting && index >= 0 && index < waiting.Count ? waiting[index] : null;
}

/// <summary>One applicant: picture, name, level and money, with approve, reject and profile.</summary>
public sealed class FamilyJoinWaitListPopupItem : Component
{
    PlayerPortrait portrait = null!;
    Label nickName = null!, level = null!, money = null!;
    /// <summary>
    /// Stays -1 until SetIndex, a position that the popup's Applicant answers with null.
    /// </summary>
    int index = -1;
    Action<int>? approveAction, rejectAction, visitAction;

    public FamilyJoinWaitMemberInfo? UserInfo { get; private set; }

    /// <summary>
    /// The component is created first so that Bind can fill its fields and the buttons can point at
    /// its handlers. With then attaches it to the card, which is what lets MakeList fetch it from
    /// the node through Get.
    /// </summary>
    public static Node Build()
    {
        var item = new FamilyJoinWaitListPopupItem();
        return Kit.Card(
                Kit.Row(
                    Kit.Clickable(item.OnClickVisit, PlayerPortrait.Build(84).Bind(out item.portrait)).Named("Profile").Sized(90, 90),
                    Kit.Column(
                        Kit.Text("", TextLook.Heading, 26).OneLine().Literal().Justified(Align.Left).Wide(320).Named("Nickname").Bind(out item.nickName),
                        Kit.Row(Kit.Text("", TextLook.Body, Theme.Small).OneLine().Named("Level").Bind(out item.level),
                            Kit.Icon("money", 26), Kit.Money("", Theme.Small).Named("Money").Bind(out item.money)).Gap(10)).Gap(4).Packed(Align.Left),
                    Kit.Spring(),
                    Kit.SmallButton("거절", item.OnClickReject, ButtonTone.Dark).Named("Reject"),
                    Kit.SmallButton("승인", item.OnClickApprove).Named("Approve")).Gap(14).Pad((16, 8)))
            .Named("Applicant").Sized(920, 112).With(item);
    }

    public FamilyJoinWaitListPopupItem SetUserInfo(FamilyJoinWaitMemberInfo info)
    {
        UserInfo = info;
        // The test is on NicknameFull while the text shown is Nickname; an empty full name gives
        // the QXEmptyUserName text instead.
        nickName.Text = info.Profile.NicknameFull != "" ? info.Profile.Nickname : FamilyDefine.QXEmptyUserName;
        level.Text = $"LV.{info.Level}";
        money.Text = DivMoney.GetDivMoneyString(info.Money, 2, space: false, MONEY_TYPE.NONE);
        portrait.Show(info.Profile);
        return this;
    }

    public FamilyJoinWaitListPopupItem SetIndex(int value)
    {
        index = value;
        return this;
    }

    public FamilyJoinWaitListPopupItem SetApproveAction(Action<int>? action)
    {
        approveAction = action;
        return this;
    }

    public FamilyJoinWaitListPopupItem SetRejectAction(Action<int>? action)
    {
        rejectAction = action;
        return this;
    }

    public FamilyJoinWaitListPopupItem SetVisitAction(Action<int>? action)
    {
        visitAction = action;
        return this;
    }

    public void OnClickApprove() => Press(approveAction);

    public void OnClickReject() => Press(rejectAction);

    public void OnClickVisit() => Press(visitAction);

    /// <summary>
    /// The index is read at the moment of the click, so a reused row reports the position it was
    /// given last.
    /// </summary>
    void Press(Action<int>? action)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        action?.Invoke(index);
    }
}
