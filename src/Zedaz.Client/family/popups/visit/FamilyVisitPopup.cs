namespace Zedaz.Client.Families;

/// <summary>Another family, as a visitor sees it: its card, its notice and its members by this week's score.</summary>
public sealed class FamilyVisitPopup : Popup, IFamilyVisitPopup
{
    public const string Key = "Popup/Family/Visit";

    FamilyBasePrefab familyBase = null!;
    Label notice = null!;
    Node rootMembers = null!, joinButton = null!;
    FamilyInfo? family;

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.Visit)]
    static Node Build(FamilyVisitPopup p) =>
        Kit.PopupWindow("패밀리 방문", 1060,
            Kit.Card(FamilyBasePrefab.Build(out p.familyBase, 84).Wide(960).Pad((16, 8))).Sized(1000, 120),
            Kit.Row(Kit.Icon("notice", 30), Kit.Text("", TextLook.Body, Theme.Small).Literal().Justified(Align.Left).Wide(900).Named("Notice")
                .Bind(out p.notice)).Gap(10).Wide(1000),
            Kit.ScrollList(1000, 270, out var members).Named("Members").Do(_ => p.rootMembers = members.AddChild(Kit.Grid(5, 196, 130).Named("MemberGrid"))),
            Kit.Buttons(Kit.Button("닫기", p.ClosePopup, ButtonTone.Dark).Named("Done").Wide(200),
                Kit.Button("가입하기", p.OnClickJoin).Named("Join").Wide(220).Bind(out p.joinButton)));

    /// <summary>Only a player without a family is offered to join.</summary>
    public void SetFamilyInfos(FamilyInfo info, List<FamilyMemberInfo> members)
    {
        family = info;
        familyBase.SetInfo(info);
        notice.Text = info.Notice == "" ? "등록된 공지가 없어요." : info.Notice;
        foreach (var old in rootMembers.Children.ToList())
            old.Destroy();
        // The scene's own list is put in order, the best of the week first and equals by who joined first.
        members.Sort((a, b) => a.WeeklyActiveScore != b.WeeklyActiveScore
            ? b.WeeklyActiveScore.CompareTo(a.WeeklyActiveScore)
            : a.JoinDateTime.CompareTo(b.JoinDateTime));
        foreach (var member in members)
            rootMembers.AddChild(Member(member));
        joinButton.SetActive(FamilyScene.Instance?.Context.IsFamilyStatus != true);
    }

    static Node Member(FamilyMemberInfo member) =>
        Kit.Card(
                Kit.Column(
                    PlayerPortrait.Build(64).Do(node => node.Get<PlayerPortrait>()!.Show(member.Profile)),
                    Kit.Text(member.ShownName, TextLook.Body, Theme.Small).OneLine().Literal().Named("NickName"),
                    Kit.Row(Kit.Icon("star", 22), Kit.Text(FamilyUtil.ActiveScore(Math.Max(0, member.WeeklyActiveScore)), TextLook.Money, Theme.Small).OneLine())
                        .Gap(4)).Gap(2),
                member.MemberType switch
                {
                    FamilyMemberType.Leader => Kit.Badge("대장").Dock(Align.TopRight, -6),
                    FamilyMemberType.SubLeader => Kit.Badge("부대장").Dock(Align.TopRight, -6),
                    _ => null,
                })
            .Named("VisitMember").Sized(186, 124);

    public void OnClickJoin()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (family is not { } info)
            return;
        FamilyPopupList.Instance?.ShowPopup<FamilyJoinConfirmPopup>(FamilyPopupType.JoinConfirm)?.SetFamilyInfo(info).SetCompletAction(ClosePopup);
    }
}
