/*
 * Shows the player's open applications to families and lets each be withdrawn or its family
 * visited. Opening the popup requests the list; the scene's context parses the answer and MakeList
 * spreads the families over reusable rows. A row knows its index alone and passes it back on a
 * click, and the popup finds the family under that index in familyInList. After a withdrawal the
 * rows are filled again from the context's list, which gives them new indexes.
 */
namespace Zedaz.Client.Families;

/// <summary>The families that the player has asked to join and that have not answered yet; each can be withdrawn or visited.</summary>
public sealed class FamilyApplyJoinListPopup : Popup
{
    public const string Key = "Popup/Family/ApplyJoinList";

    Label limitText = null!;
    string limitString = "";
    Node emptyListObject = null!, rootList = null!;
    /// <summary>
    /// The rows made so far, in order; they are hidden when not needed, not destroyed.
    /// </summary>
    readonly List<FamilyApplyJoinListPopupItem> list = [];
    /// <summary>
    /// The families now shown. Row indexes point into this list, so it must be replaced together
    /// with the rows.
    /// </summary>
    List<FamilyInfo> familyInList = [];
    WJTHandle wjtHandle => field ??= new(this);

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.ApplyJoinList)]
    static Node Build(FamilyApplyJoinListPopup p) =>
        Kit.PopupWindow("가입 신청 목록", 1000,
            Kit.Text("가입 신청은 최대 {0}개까지 가능해요.", TextLook.Note, Theme.Small).OneLine().Named("Limit").Bind(out p.limitText),
            Kit.Group(
                Kit.ScrollList(940, 420, out p.rootList).Named("Applications"),
                Kit.EmptyState("가입 신청한 패밀리가 없어요.").Hidden().Bind(out p.emptyListObject)).Sized(940, 420),
            Kit.Buttons(Kit.OkButton("닫기")));

    protected override void OnEnable()
    {
        base.OnEnable();
        // Copied once, before the first replacement removes the placeholder.
        if (limitString == "")
            limitString = limitText.Text;
        limitText.Text = limitString.Replace("{0}", $"{FamilyDefine.FamilyUserJoinMaxCount}", StringComparison.Ordinal);
        ReqApplyJoinList();
    }

    /// <summary>
    /// Loads the list anew. Besides the opening, it serves as the follow-up action when a
    /// withdrawal finds no application left.
    /// </summary>
    public void ReqApplyJoinList() =>
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_APPLY_JOIN_LIST), null, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            if (scene.Context.ParsingApplyJoinList(value))
                MakeList(scene.Context.FamilyApplyJoinList);
            else
                scene.PopupList.ShowPopupUnknowPopup("FamilyApplyJoinList");
        });

    /// <summary>Rows are made as needed and kept; no more are shown than a player may have applications.</summary>
    public void MakeList(List<FamilyInfo> families)
    {
        familyInList = families;
        emptyListObject.SetActive(families.Count == 0);
        // The loop runs to the limit and not to the number of families, because rows left from a
        // longer list must be hidden. With three rows made and two families now, rows 0 and 1 are
        // filled and row 2 is switched off; at index 3 there is neither row nor family, so the
        // loop ends.
        for (var index = 0; index < FamilyDefine.FamilyUserJoinMaxCount; index++)
        {
            if (index >= list.Count)
            {
                if (index >= families.Count)
                    break;
                list.Add(rootList.AddChild(FamilyApplyJoinListPopupItem.Build()).Get<FamilyApplyJoinListPopupItem>()!);
            }

            var row = list[index];
            row.Node.SetActive(index < families.Count);
            // The index is set again with the family, since a row may now stand for another family
            // than before.
            if (index < families.Count)
                row.SetFamilyInfo(families[index]).SetIndex(index).SetApplyJoinCancelAction(ReqApplyJoinCancel).SetVisitAction(VisitFamily);
        }
    }

    public void ReqApplyJoinCancel(int index)
    {
        // The index comes from a row and may no longer fit the list, so it is checked before use.
        if (FamilyScene.Instance is not { } scene || index < 0 || index >= familyInList.Count)
            return;
        var family = familyInList[index];
        // The context is told which family is meant before the request goes, as the parse call
        // below receives the answer alone.
        scene.Context.SetJoinCancleFamily(family);
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_CANCEL_JOIN_WAITING), new JsonDictionary { ["family_srl"] = family.FamilySRL }, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            switch (scene.Context.ParsingJoinCancle(value))
            {
                case FamilyJoinCancelResult.Success:
                    scene.ShowSystemMessage("가입 신청을 취소하였습니다.", 1.0f);
                    // The context's list is drawn again without another request.
                    MakeList(scene.Context.FamilyApplyJoinList);
                    break;
                case FamilyJoinCancelResult.EmptyJoinRequest:
                    // The server holds no such application, so the list on screen is out of date;
                    // the popup gets the reload as its action.
                    scene.PopupList.ShowJoinCancelResult((int)FamilyJoinCancelResult.EmptyJoinRequest, ReqApplyJoinList);
                    break;
                case var other:
                    scene.PopupList.ShowJoinCancelResult((int)other, null);
                    break;
            }
        });
    }

    /// <summary>A developer's aid: the failure of a withdrawal that the family had already answered, whose 확인 reloads the list.</summary>
    public void ExceptionTest() =>
        FamilyScene.Instance?.PopupList.ShowJoinCancelResult((int)FamilyJoinCancelResult.EmptyJoinRequest, ReqApplyJoinList);

    /// <summary>
    /// An index outside the list does nothing.
    /// </summary>
    public void VisitFamily(int index)
    {
        if (index >= 0 && index < familyInList.Count)
            FamilyScene.Instance?.ShowVisitFamily(familyInList[index]);
    }
}

/// <summary>One application: the family's card, with withdrawal and a visit.</summary>
public sealed class FamilyApplyJoinListPopupItem : Component
{
    FamilyBasePrefab familyBase = null!;
    /// <summary>
    /// Starts at -1, which both of the popup's handlers reject, so a row not yet filled cannot act
    /// on a family.
    /// </summary>
    int index = -1;
    Action<int>? approveCancelAction, visitAction;

    /// <summary>
    /// The component comes first so that the card and the buttons can bind to it; the popup then
    /// gets it from the node.
    /// </summary>
    public static Node Build()
    {
        var item = new FamilyApplyJoinListPopupItem();
        return Kit.Card(
                Kit.Row(
                    FamilyBasePrefab.Build(out item.familyBase, 72).Wide(620),
                    Kit.Column(
                        Kit.SmallButton("방문", item.OnClickVisit, ButtonTone.Dark).Named("Visit"),
                        Kit.SmallButton("신청 취소", item.OnClickApproveCancel).Named("Withdraw")).Gap(6)).Gap(16).Pad((16, 8)))
            .Named("Application").Sized(920, 130).With(item);
    }

    public FamilyApplyJoinListPopupItem SetFamilyInfo(FamilyInfo info)
    {
        familyBase.SetInfo(info);
        return this;
    }

    public FamilyApplyJoinListPopupItem SetIndex(int value)
    {
        index = value;
        return this;
    }

    public FamilyApplyJoinListPopupItem SetApplyJoinCancelAction(Action<int>? action)
    {
        approveCancelAction = action;
        return this;
    }

    public FamilyApplyJoinListPopupItem SetVisitAction(Action<int>? action)
    {
        visitAction = action;
        return this;
    }

    /// <summary>
    /// The row decides nothing itself: it reports its index, and the popup sends the request and
    /// redraws.
    /// </summary>
    public void OnClickApproveCancel()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        approveCancelAction?.Invoke(index);
    }

    public void OnClickVisit() => visitAction?.Invoke(index);
}
