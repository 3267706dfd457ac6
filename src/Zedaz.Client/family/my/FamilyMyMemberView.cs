/*
 * Shows the player's family and redraws its member grid from a request made on each enable.
 * OnEnable calls UpdateInfo, which stores an end action and then sends the request. The grid rests
 * on two lists matched by index: setting MemberShowType sorts the infos and writes info i into
 * slot i. ShowMenu places the management menu beside a slot, and OnLateUpdate moves it when that
 * slot moves. The applicant and settings popups call UpdateInfo again when they report a change.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// The player's own family: its card and notice, the member grid, the applicants and the settings. Each time it shows it asks
/// for the family again, and tells what changed: a new grade, a first join, a warning, last week's reward.
/// </summary>
public sealed partial class FamilyMyMemberView : Component
{
    /// <summary>
    /// A name's position is cast straight to FamilyMemberShowType when it is chosen, so the order
    /// here must follow the enum's values.
    /// </summary>
    static readonly string[] ShowTypeNames = ["누적 활동점수", "주간 활동점수", "도움 횟수", "가입일"];

    WJTHandle wjtHandle => field ??= new(this);

    FamilyNoticeAnimator notice = null!;
    FamilyBasePrefab familyInfoCard = null!;
    Node familybreakWarning = null!, gridLayout = null!, settingButton = null!, approveObject = null!, approveNewObject = null!;
    Node scrollRect = null!, memberMenuNode = null!;
    Dropdown showTypeSelector = null!;
    FamilyMemeberManageMenu memberMenu = null!;
    readonly List<FamilyMemberSlot> familyMemberSlotList = [];
    /// <summary>
    /// Info i belongs to slot i of familyMemberSlotList, so this list must not grow longer than the
    /// slots when the grid is redrawn.
    /// </summary>
    readonly List<FamilyMemberInfo?> familyInfoList = [];
    /// <summary>
    /// Keeps its slot after the menu closes, so OnLateUpdate also checks that the menu node is
    /// active.
    /// </summary>
    FamilyMemberSlot? selectMemberSlot;
    /// <summary>
    /// Holds a single action: a later UpdateInfo replaces one still waiting, even with null.
    /// </summary>
    Action? requsetMyInfoEndAction;
    FamilyMemberShowType memberShowType = FamilyMemberShowType.WeeklyActiveScore;

    static FamilyScene Scene => FamilyScene.Current;
    static FamilyContext Context => Scene.Context;

    public IReadOnlyList<FamilyMemberSlot> Slots => familyMemberSlotList;
    public IReadOnlyList<FamilyMemberInfo?> ShownMembers => familyInfoList;
    public FamilyMemeberManageMenu Menu => memberMenu;
    /// <summary>The slots in a row, as many as the grid's width holds.</summary>
    public int ConstraintCount => gridLayout.Get<GridLayout>()!.Columns;
    public bool IsScrollEnabled => scrollRect.Get<ScrollView>()?.Enabled ?? false;

    /// <summary>Where the member grid shows, on the screen; the management menu keeps within it.</summary>
    public Rect MemberArea => scrollRect.WorldRect;

    /// <summary>The button beside the family's points, under which the scene explains them.</summary>
    public const string PointGuideName = "PointGuide";

    /// <summary>
    /// The view is made before its nodes because the buttons take its methods as handlers and Bind
    /// fills its fields; With(v) attaches it to the root at the end. The node fields are null until
    /// this has run.
    /// </summary>
    public static Node Build(out FamilyMyMemberView view, float height)
    {
        var v = view = new FamilyMyMemberView();
        var header = Kit.Row(
                FamilyBasePrefab.Build(out v.familyInfoCard, 0, 96,
                    Kit.IconButton("question", () => FamilyScene.Instance?.FamilyPointTooltipToggle(), 36).Named(PointGuideName)).Growing(),
                Kit.Space(24),
                Kit.Column(
                        Kit.Group(
                                Kit.SmallButton("가입 신청", v.OnClickJoinWaitPopup, ButtonTone.Blue, "mail").Named("JoinWaitList").Wide(170),
                                Kit.Badge("N").Hidden().Bind(out v.approveNewObject))
                            .Sized(170, 52).Bind(out v.approveObject).Hidden(),
                        Kit.SmallButton("설정", v.OnClickFamilySetting, ButtonTone.Dark, "settings").Named("Setting").Wide(170).Hidden()
                            .Bind(out v.settingButton))
                    .Gap(6))
            .Gap(12).Pad((16, 8)).Tall(124).Filling().On("card");
        var toolbar = Kit.Row(
                FamilyNoticeAnimator.Build(out v.notice).Growing(),
                Kit.IconButton("copy", v.OnClickNoticeCopy, 44).Named("NoticeCopy"),
                Kit.Dropdown(ShowTypeNames, v.OnShowTypeChosen, 230).Named("ShowType").Do(node => v.showTypeSelector = node.Get<Dropdown>()!))
            .Gap(10).Pad((0, 0, 36, 0)).Filling();
        // As many slots to a row as the width holds: five at the narrowest.
        var grid = Kit.Grid(5, FamilyMemberSlot.Width, FamilyMemberSlot.Height).Named("MemberGrid").Gap(10).Set<GridLayout>(g => g.ColumnsFit = true)
            .Bind(out v.gridLayout);
        // The scroller gets the height less 250, so a view 800 tall leaves it 550. Rows added
        // above it or made taller have to fit in that 250.
        return Kit.Layer(
                Kit.Column(
                        header,
                        Kit.Row(Kit.Icon("alert", 30), Kit.Text("활동이 없어 해체 예정인 패밀리예요. 함께 활동해 주세요!", TextLook.Outlined, Theme.Small).OneLine())
                            .Named("BreakWarning").Gap(8).Pad((16, 0)).Tall(40).With(new Box { Color = Theme.Lacquer, CornerRadius = 10 }).Hidden()
                            .Bind(out v.familybreakWarning),
                        toolbar,
                        Kit.Scroller(grid, Axes.Vertical).Named("MemberScroll").Filling().Tall(height - 250).Bind(out v.scrollRect))
                    .Gap(8).Packed(Align.Top).Stretch(),
                FamilyMemeberManageMenu.Build(out v.memberMenu).Bind(out v.memberMenuNode))
            .Named("MemberView").StretchX().Tall(height).With(v);
    }

    public FamilyMemberShowType MemberShowType
    {
        get => memberShowType;
        set
        {
            // Stored before the early return, so a type chosen while there are no slots is kept.
            memberShowType = value;
            if (familyMemberSlotList.Count == 0)
                return;
            // Sorting comes before the loop because a member's place in the list becomes its rank:
            // index 0 shows as 1.
            FamilyUtil.CompareMemberSort(value, familyInfoList);
            var scroll = IsMemberScroll(familyInfoList);
            for (var i = 0; i < familyInfoList.Count; i++)
            {
                familyMemberSlotList[i].SetRanking(i + 1).ShowType(value).SlotType(FamilyMemberSlotType.Member)
                    .SetInfo(familyInfoList[i], scroll ? FamilyMemberScrollFlag.SlotObject : FamilyMemberScrollFlag.RootObject);
            }
        }
    }

    /// <summary>
    /// True once the members need more than one row: with five columns, five members give false and
    /// six give true. A null list gives false.
    /// </summary>
    public bool IsMemberScroll(IReadOnlyCollection<FamilyMemberInfo?>? list) => list is not null && list.Count > ConstraintCount;

    public void SetActiveApproveNew(bool on) => approveNewObject.SetActive(on);

    /// <summary>Asks for the family; the action runs once, after the next reply that carries it.</summary>
    public void UpdateInfo(Action? endAction)
    {
        // Set before the request goes out, so that the reply finds it.
        requsetMyInfoEndAction = endAction;
        // The badge shows what the context knows now, ahead of the reply.
        approveNewObject.SetActive(Context.CheckNewApproveList());
        ReqMyInfo();
    }

    /// <summary>
    /// The slot must hold a member, as its info is passed on without a null check. The side is set
    /// before the menu is shown, so that it opens on the right one.
    /// </summary>
    public void ShowMenu(FamilyMemberSlot slot)
    {
        selectMemberSlot = slot;
        memberMenu.SetMymemberType(Context.MyMemberType);
        memberMenu.SetSelectInfo(slot.MemberInfo!);
        memberMenu.SetDirection(MenuSideOf(slot));
        memberMenu.ShowMenu(slot.Background, MemberArea);
    }

    /// <summary>A grid laid out anew, on a window made wider or narrower, takes the open menu along with its slot, to its new side.</summary>
    protected override void OnLateUpdate()
    {
        // While the slot stands where the menu was placed, nothing is done, so an open menu costs
        // one comparison a frame.
        if (!memberMenuNode.IsActive || selectMemberSlot is null || selectMemberSlot.Background.WorldPosition == memberMenu.PlacedAt)
            return;
        memberMenu.SetDirection(MenuSideOf(selectMemberSlot));
        memberMenu.PlaceBeside(selectMemberSlot.Background, MemberArea);
    }

    /// <summary>The menu opens to the right of a slot, and to the left of the last in a row, unless that is the first slot.</summary>
    FamilyMemberMenuDirection MenuSideOf(FamilyMemberSlot slot)
    {
        var index = familyMemberSlotList.IndexOf(slot);
        // With five columns, slots 4 and 9 open to the left and slot 3 to the right. In a single
        // column every slot ends its row, so only slot 0 opens to the right. The side is also
        // stored on the slot.
        return slot.SetMenuDirection(index != 0 && index % ConstraintCount == ConstraintCount - 1 ? FamilyMemberMenuDirection.Left : FamilyMemberMenuDirection.Right)
            .Direction;
    }

    void OnShowTypeChosen(int index) => SetShowType((FamilyMemberShowType)index);

    public void OnFilterTotalActiveScore() => SetShowType(FamilyMemberShowType.TotalActiveScore);

    public void OnFilterWeeklyActiveScore() => SetShowType(FamilyMemberShowType.WeeklyActiveScore);

    public void OnFilterHelpCount() => SetShowType(FamilyMemberShowType.HelpCount);

    public void OnFilterJoinDate() => SetShowType(FamilyMemberShowType.JoinDate);

    void SetShowType(FamilyMemberShowType type)
    {
        // This redraws the grid even when the type is unchanged.
        MemberShowType = type;
        // A choice made in the dropdown has already moved its index; the OnFilter methods have
        // not, so it is brought in line here. The silent setter keeps the dropdown from calling
        // back into this method.
        if (showTypeSelector.Index != (int)type)
            showTypeSelector.SetSilently((int)type);
    }

    public void OnClickJoinWaitPopup()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Scene.PopupList.ShowPopup<IFamilyJoinWaitListPopup>(FamilyPopupType.JoinWaitList)?.SetCloseAction(changed =>
        {
            // The applicant list is updated before the badge reads it, and this happens on each
            // close, changed or not. The family itself is asked for only after a change.
            Context.UpdateNewApproveList();
            approveNewObject.SetActive(Context.CheckNewApproveList());
            if (changed)
                UpdateInfo(null);
        });
    }

    public void OnClickNoticeCopy()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        NativeUtil.CopyTextToClipBoard(notice.NoticeText);
        Scene.ShowSystemMessage("공지사항이 복사되었습니다.", 1.0f);
    }

    public void OnClickFamilySetting()
    {
        // Without the setting flag a click does nothing, not even the sound.
        if (!Context.IsSetting)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The popup opens from the reply, so it shows settings just read; a reply that fails the
        // check opens nothing.
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_MANAGE_SETTING_VIEW), null, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            // A reply without this entry leaves the context's settings as they were, and the popup
            // still opens.
            if (value.GetDictionaryOrDefault("family_setting") is { } setting)
                Context.ParsingSettingView(setting);
            Scene.PopupList.ShowPopup<IFamilySettingPopup>(FamilyPopupType.Setting)?.SetRefreshAction(changed =>
            {
                if (changed)
                    UpdateInfo(null);
            });
        });
    }

    protected override void OnEnable()
    {
        // Without a running scene no request is sent. The reward check is passed as the end
        // action, so it waits for the reply.
        if (FamilyScene.Instance is not null)
            UpdateInfo(CheckRankingReward);
    }

    /// <summary>
    /// Closed here so that the menu does not come back with the view when it is shown again.
    /// </summary>
    protected override void OnDisable() => memberMenu.Close();
}
