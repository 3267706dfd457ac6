/*
 * Shows one family to a visitor and leads on to the join confirmation. SetFamilyInfos stores the
 * members, gives the card its FamilyInfo and runs UpdateInfo; from then on the card's Info tells
 * which family is shown, and without it both the refresh and the join click do nothing. MakeList
 * has to run before SetMemberInfo, which only fills slots that exist, and the same slots serve
 * every later family.
 */
namespace Zedaz.Client.Families;

/// <summary>Another family, as a visitor sees it: its card, its notice and its members ranked by this week's score.</summary>
public sealed class FamilyVisitPopup : Popup, IFamilyVisitPopup
{
    public const string Key = "Popup/Family/Visit";

    FamilyBasePrefab familyBase = null!;
    FamilyNoticeAnimator notice = null!;
    Node scrollRect = null!, gridLayout = null!, joinButton = null!;
    readonly List<FamilyMemberSlot> familyMemberSlotList = [];
    List<FamilyMemberInfo> memberList = [];

    public IReadOnlyList<FamilyMemberSlot> Slots => familyMemberSlotList;
    public bool IsScrollEnabled => scrollRect.Get<ScrollView>()?.Enabled ?? false;

    /// <summary>
    /// The member area is two slot heights plus 14 tall, which covers two rows, the grid's gap of
    /// 10 and 4 to spare.
    /// </summary>
    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.Visit)]
    static Node Build(FamilyVisitPopup p) =>
        Kit.Window("패밀리 방문", 1080,
            Kit.Card(FamilyBasePrefab.Build(out p.familyBase, 84).Wide(960).Pad((16, 8))).Sized(1020, 120),
            FamilyNoticeAnimator.Build(out p.notice, 1020),
            Kit.Scroller(Kit.Grid(5, FamilyMemberSlot.Width, FamilyMemberSlot.Height).Named("MemberGrid").Gap(10).Bind(out p.gridLayout), Axes.Vertical)
                .Named("Members").Sized(1020, 2 * FamilyMemberSlot.Height + 14).Bind(out p.scrollRect),
            Kit.Buttons(Kit.Button("닫기", p.OnClickBackKey, ButtonTone.Dark).Named("Done").Wide(200),
                Kit.Button("가입하기", p.OnClickJoinConfirm).Named("Join").Wide(220).Bind(out p.joinButton)));

    public void SetFamilyInfos(FamilyInfo info, List<FamilyMemberInfo> members)
    {
        memberList = members;
        familyBase.SetInfo(info);
        UpdateInfo();
    }

    /// <summary>Only a player without a family is offered to join.</summary>
    public void UpdateInfo()
    {
        if (familyBase.Info is not { } family)
            return;
        notice.Initialize(family.Notice);
        MakeList();
        SetMemberInfo();
        // Without a scene the left side is null, and null != true holds, so the button is shown
        // then too.
        joinButton.SetActive(FamilyScene.Instance?.Context.IsExistFamily != true);
    }

    /// <summary>The slots are made once, as many as a family may have members.</summary>
    public void MakeList()
    {
        if (familyMemberSlotList.Count >= FamilyDefine.FamilyMaxNumberCount)
            return;
        for (var i = familyMemberSlotList.Count; i < FamilyDefine.FamilyMaxNumberCount; i++)
        {
            var slot = Templates.Instantiate<FamilyMemberSlot>("Family/MemberSlot", gridLayout);
            slot.Clear();
            familyMemberSlotList.Add(slot.SlotType(FamilyMemberSlotType.Visit));
        }
    }

    /// <summary>The family's own list is put in order, the best of the week first and equals by who joined first.</summary>
    public void SetMemberInfo()
    {
        var scroll = IsMemberScroll(memberList);
        scrollRect.Get<ScrollView>()!.Enabled = scroll;
        var flag = GetScrollFlag(scroll) ? FamilyMemberScrollFlag.SlotObject : FamilyMemberScrollFlag.RootObject;
        // All slots are emptied first, so a shorter list leaves no members of the previous one in
        // the slots past its end.
        familyMemberSlotList.ForEach(slot => slot.SetInfo(null, flag));
        // Sorting must precede the loop because the rank is just the position: index 0 gets rank
        // 1, and members with equal scores still get different ranks.
        FamilyUtil.CompareMemberSort(FamilyMemberShowType.WeeklyActiveScore, memberList!);
        for (var i = 0; i < memberList.Count && i < familyMemberSlotList.Count; i++)
            familyMemberSlotList[i].SetRanking(i + 1).ShowType(FamilyMemberShowType.WeeklyActiveScore).SetInfo(memberList[i], flag);
    }

    /// <summary>
    /// With five columns, 5 members give false and 6 give true. Five also stands in when the grid
    /// component is missing, and a null list gives false.
    /// </summary>
    public bool IsMemberScroll(List<FamilyMemberInfo>? list) => list is not null && list.Count > (gridLayout.Get<GridLayout>()?.Columns ?? 5);

    public static bool GetScrollFlag(bool flag) => flag;

    public void OnClickJoinConfirm()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (familyBase.Info is not { } info)
            return;
        FamilyPopupList.Instance?.ShowPopup<FamilyJoinConfirmPopup>(FamilyPopupType.JoinConfirm)?.SetFamilyInfo(info).SetCompletAction(ClosePopup);
    }
}
