/*
 * Fills two grids of mission cards and keeps them invisible and locked until their sizes are
 * known. UpdateInfo clears and refills both grids and starts Resize, which waits for the layout to
 * settle, sizes the grids and hands over to RepositionList. That step picks the scroll position,
 * makes the node visible and asks for input again. New data and a changed screen size both lead to
 * Resize; resizeRoutine lets them share a pending run instead of starting a second one.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>
/// The body of the mission tab: the assigned missions and, under a title, the members' running ones, in one scroll view. Once the
/// layout has settled it sizes the grids and brings the player's own card into view, with a sweep down from the top right after
/// the player started it.
/// </summary>
public sealed class FamilyMissionScrollList : Component
{
    public const float MISSION_LIST_INTERVAL_VALUE = 10.0f;
    /// <summary>
    /// TitleHeight sizes the title row in Build and also enters the scroll target, so the two stay
    /// in step when it changes.
    /// </summary>
    const float TitleHeight = 44, SweepSeconds = 1, UnlockSeconds = 1;

    public FamilyMissionData missionData = null!;
    Node content = null!, memberInfoListTitleObj = null!, gap = null!;
    ScrollView scroll = null!;
    FamilyMissionInfoList missioninfoList = null!, memberMissioninfoList = null!;
    bool isInitialized;
    Vector2 lastScreenSize;
    Routine? resizeRoutine, unlockRoutine;

    public FamilyMissionInfoList AssignedList => missioninfoList;
    public FamilyMissionInfoList MemberList => memberMissioninfoList;
    public ScrollView Scroll => scroll;
    public bool IsInteractable => !Node.IgnoresInput;

    public static Node Build(out FamilyMissionScrollList list, FamilyMissionData data, float height)
    {
        var l = list = new FamilyMissionScrollList { missionData = data };
        var cell = new Vector2(FamilyMissionInfoListItem.Width, FamilyMissionInfoListItem.Height);
        l.content = Kit.Column(
                FamilyMissionInfoList.Build(out l.missioninfoList, FamilyMissionInfoListItem.Key, 0, cell).Filling(),
                Kit.Space(MISSION_LIST_INTERVAL_VALUE).Bind(out l.gap),
                Kit.Row(Kit.Icon("people", 32), Kit.Text("멤버 진행 미션", TextLook.Light).OneLine())
                    .Named("MemberTitle").Gap(8).Packed(Align.Left).Filling().Tall(TitleHeight).Hidden().Bind(out l.memberInfoListTitleObj),
                FamilyMissionInfoList.Build(out l.memberMissioninfoList, FamilyMemberMissionInfoListItem.Key, 0, cell).Filling())
            .Named("MissionContent").Packed(Align.Top).Pad((12, 4, 12, 12));
        var view = Kit.Scroller(l.content, Axes.Vertical).Named("MissionScroll").Filling().Tall(height);
        l.scroll = view.Get<ScrollView>()!;
        return view.With(l);
    }

    public void UpdateInfo(IEnumerable<FamilyMissionInfo> missionInfoList, IEnumerable<FamilyMissionInfo> memberMissionInfoList)
    {
        // Clearing sets the alpha to 0 and locks input. The alpha returns to 1 in RepositionList,
        // at the end of Resize, so cards with unsettled sizes are not seen.
        ClearUI();
        missioninfoList.UpdateInfo(missionInfoList);
        memberMissioninfoList.UpdateInfo(memberMissionInfoList);
        memberInfoListTitleObj.SetActive(memberMissioninfoList.Missions.Count > 0);
        resizeRoutine ??= StartRoutine(Resize());
        isInitialized = true;
    }

    public void ClearUI()
    {
        missioninfoList.ClearUI();
        memberMissioninfoList.ClearUI();
        memberInfoListTitleObj.SetActive(false);
        Node.Alpha = 0;
        SetInteractableScrollList(false);
    }

    public void ClearSelectedBG()
    {
        missioninfoList.ClearSelectedBG();
        memberMissioninfoList.ClearSelectedBG();
    }

    /// <summary>Turning it on takes effect a second later; turning it off at once.</summary>
    public void SetInteractableScrollList(bool isActive)
    {
        if (!isActive)
        {
            Node.IgnoresInput = true;
            return;
        }

        // A new request restarts the wait: asked for at 0 s and again at 0.6 s, the unlock comes
        // at 1.6 s.
        unlockRoutine?.Stop();
        unlockRoutine = After(UnlockSeconds, () =>
        {
            Node.IgnoresInput = false;
            unlockRoutine = null;
        });
    }

    IEnumerable<Wait> Resize()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        missioninfoList.UpdateListWidth();
        memberMissioninfoList.UpdateListWidth();
        missioninfoList.UpdateListHeight();
        memberMissioninfoList.UpdateListHeight();
        var (assigned, members) = (missioninfoList.GetListHeight(), memberMissioninfoList.GetListHeight());
        // The gap belongs between two filled lists. With heights of 300 and 0 it is hidden, and
        // MyCardOffset then leaves out its 10 units too.
        gap.SetActive(assigned > 0 && members > 0);
        // The heights and the gap have just changed, so the layout is refreshed before
        // RepositionList reads scroll.Range.
        Layout.Refresh(Node);
        // Cleared before RepositionList, so that a resize asked for from now on starts a new
        // routine rather than counting as this one.
        resizeRoutine = null;
        RepositionList();
    }

    /// <summary>Where the player's own card starts, from the top of the content.</summary>
    public float MyCardOffset() =>
        missioninfoList.GetListHeight() + (gap.IsActive ? MISSION_LIST_INTERVAL_VALUE : 0) + (memberInfoListTitleObj.IsActive ? TitleHeight : 0)
        + memberMissioninfoList.GetPositionYByIndex(missionData.isOnGoingListMyIndex);

    /// <summary>
    /// Scrolls to the player's card, or to the top if the index is negative. With an assigned list
    /// of 300, the gap of 10, the title of 44 and the card 120 down its own list, MyCardOffset
    /// gives 474. Taking off one title height leaves 430, and a scroll range of 400 then limits the
    /// target to 400.
    /// </summary>
    void RepositionList()
    {
        SetInteractableScrollList(false);
        if (missionData.isOnGoingListMyIndex < 0)
        {
            scroll.JumpTo(Vector2.Zero);
            Node.Alpha = 1;
            SetInteractableScrollList(true);
            return;
        }

        // The card's top is the target, less a little so that the title above it shows too.
        var target = Math.Clamp(MyCardOffset() - TitleHeight, 0, scroll.Range.Y);
        Node.Alpha = 1;
        if (missionData.isTargetListScrollTopToBottom)
        {
            // The flag is used up before the sweep starts, so a later resize jumps straight to the
            // card instead of sweeping again.
            missionData.isTargetListScrollTopToBottom = false;
            scroll.JumpTo(Vector2.Zero);
            // The easing runs a little past the target and comes back. Input is asked for when the
            // sweep completes, so the list opens about two seconds after the start: one for the
            // sweep, one for the unlock delay.
            MavuTween.value(Node, 0, target, SweepSeconds).SetEase(MavuTween.EaseType.easeOutBack)
                .SetOnUpdate(y => scroll.Position = new Vector2(0, y))
                .SetOnComplete(() =>
                {
                    memberMissioninfoList.PlayMyMissionInfoEffect();
                    SFXPlayer.PlaySound(SFX_OUTGAME.FAMILY_MISSION_MY_MISSION_EFFECT);
                    SetInteractableScrollList(true);
                });
            return;
        }

        scroll.JumpTo(new Vector2(0, target));
        memberMissioninfoList.PlayMyMissionInfoEffect();
        SetInteractableScrollList(true);
    }

    protected override void OnCreate() => lastScreenSize = Screen.Size;

    protected override void OnUpdate()
    {
        // The stored size is left alone until the first data is in, so a change of screen before
        // that is still noticed afterwards.
        if (!isInitialized || Screen.Size == lastScreenSize)
            return;
        lastScreenSize = Screen.Size;
        resizeRoutine ??= StartRoutine(Resize());
    }

    protected override void OnDisable()
    {
        // The node stays invisible after a disable until a Resize has run again. Dropping the
        // routine references matters for that: UpdateInfo and OnUpdate start a Resize only while
        // resizeRoutine is null.
        Node.Alpha = 0;
        Node.IgnoresInput = true;
        resizeRoutine = null;
        unlockRoutine = null;
    }

    protected override void OnDestroy()
    {
        resizeRoutine?.Stop();
        unlockRoutine?.Stop();
    }
}
