/*
 * Runs the join screen, where two tabs, a filter, a search and a refresh button share one list.
 * Tabs, filter and refresh go through ReqRecommandsList, which may drop the request; an accepted
 * answer is parsed into the scene's context and drawn by UpdateInfo. Search makes no request here
 * and hands the context's search results to UpdateInfo. Build binds the nodes that the other
 * methods use, and OnOpened must run before a request can start the cool-down routine.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// The families that a player without one can look at: recommended or new, filtered by join rule and tags, or searched by name.
/// Refreshing the same tab waits a second between requests; switching tabs always asks.
/// </summary>
public sealed class FamilyJoinView : Component
{
    /// <summary>
    /// Made on first use and tied to this view, then reused for later requests.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    Node tabRecommendFamilys = null!, tabNewFamilys = null!, filterUse = null!, emptyListObject = null!;
    Node tabRecommendOff = null!, tabNewOff = null!;
    FamilyRefreshButton refreshButton = null!;
    FamilyJoinViewList familyJoinViewList = null!;
    List<FamilyInfo>? familyList;
    /// <summary>
    /// Turns true at the first UpdateInfo, even for a null list, and nothing in this class turns it
    /// back.
    /// </summary>
    bool flagInitialize;
    Routine? timer;

    public FamilyJoinFilterInfo filterInfo { get; } = new();
    public FamilyJoinTabType selectTabType { get; private set; } = FamilyJoinTabType.Recommend;
    /// <summary>
    /// The tab of the last request that was sent, not of the last one shown. While it differs from
    /// selectTabType the cool-down does not hold a request back.
    /// </summary>
    public FamilyJoinTabType prevTabType { get; private set; } = FamilyJoinTabType.Recommend;
    public IReadOnlyList<FamilyInfo>? FamilyList => familyList;
    public bool FlagInitialize => flagInitialize;

    static FamilyScene Scene => FamilyScene.Current;

    /// <summary>
    /// The list gets what the button row leaves: 60 for the row and 10 for the gap, so a height of
    /// 600 gives it 530.
    /// </summary>
    public static Node Build(out FamilyJoinView view, float height)
    {
        var v = view = new FamilyJoinView();
        return Kit.Column(
                Kit.Row(
                    JoinTab("추천 패밀리", v.OnClickTabRecommendFamilys, out v.tabRecommendFamilys, out v.tabRecommendOff).Named("TabRecommend"),
                    JoinTab("신규 패밀리", v.OnClickTabNewFamilys, out v.tabNewFamilys, out v.tabNewOff).Named("TabNew"),
                    Kit.Spring(),
                    Kit.Group(
                            Kit.SmallButton("필터", v.OnClickFilterPopup, ButtonTone.Dark, "settings").Named("Filter").Wide(120),
                            Kit.Badge("ON").Hidden().Bind(out v.filterUse))
                        .Sized(120, 56),
                    Kit.SmallButton("검색", v.OnClickSearchPopup, ButtonTone.Dark, "search").Named("Search").Wide(120),
                    FamilyRefreshButton.Build(v.OnClickRefreshList).Bind(out v.refreshButton),
                    Kit.SmallButton("신청 현황", v.OnClickRequestFamilyList, ButtonTone.Blue, "mail").Named("Applied").Wide(150),
                    Kit.SmallButton("패밀리 만들기", OnClickNewCreateFamily, ButtonTone.Gold, "plus").Named("Create").Wide(180))
                    .Gap(10).Tall(60).Filling(),
                Kit.Group(
                        FamilyJoinViewList.Build(out v.familyJoinViewList, v),
                        Kit.EmptyState("조건에 맞는 패밀리가 없어요.").Hidden().Bind(out v.emptyListObject))
                    .Filling().Tall(height - 70))
            .Gap(10).StretchX().With(v);
    }

    /// <summary>
    /// Two faces lie on top of each other and SetTabType shows one of them. Only the off face takes
    /// clicks.
    /// </summary>
    static Node JoinTab(string caption, Action onClick, out Node on, out Node off) =>
        Kit.Group(
                Kit.TabFace(caption, isOn: true).Bind(out on),
                Kit.Clickable(onClick, Kit.TabFace(caption, isOn: false)).Named("Off").Stretch().Bind(out off).Hidden())
            .Sized(170, 56);

    /// <summary>Opening starts again from the recommended tab, without a filter.</summary>
    public void OnOpened()
    {
        // The button runs this each time FlagRefresh becomes false. The old routine is stopped
        // first, so that an earlier cool-down cannot light the button too soon.
        refreshButton.SetTimerAction(() =>
        {
            timer?.Stop();
            timer = StartRoutine(CoolDown());
        });
        // Opens the gate before the first request, which could otherwise be dropped when the tab
        // is the same as last time.
        refreshButton.FlagRefresh = true;
        SetTabType(FamilyJoinTabType.Recommend);
        ReqRecommandsList(FamilyJoinType.ALL, "");
    }

    /// <summary>
    /// Setting the flag to true brings back the live look and does not run the timer action, so the
    /// routine does not restart itself.
    /// </summary>
    IEnumerable<Wait> CoolDown()
    {
        yield return Wait.Seconds(FamilyDefine.RecommandListDelay);
        refreshButton.FlagRefresh = true;
    }

    /// <summary>
    /// The list must be set before the empty text is decided, because Count reads the list just
    /// given. A null list counts as zero and shows the empty text.
    /// </summary>
    public void UpdateInfo(List<FamilyInfo>? list)
    {
        flagInitialize = true;
        familyList = list;
        familyJoinViewList.SetList(list);
        emptyListObject.SetActive(familyJoinViewList.Count == 0);
    }

    public void UpdateSearchList() => UpdateInfo(Scene.Context.FamilySearchList);

    public void UpdateFilter(FamilyJoinType joinType, string tags)
    {
        filterInfo.SetFilter(joinType, tags);
        filterUse.SetActive(filterInfo.FilterUse);
        ReqRecommandsList(joinType, tags);
    }

    public void ReqRecommandsList(FamilyJoinType joinType, string tags)
    {
        // Both conditions must hold to drop a request. A second press on the same tab after 0.3
        // seconds is dropped, but a switch from Recommend to New after 0.3 seconds goes out.
        if (!refreshButton.FlagRefresh && prevTabType == selectTabType)
            return;
        prevTabType = selectTabType;
        // A join type other than Auto or Approve is sent as "-1", and the tab travels as
        // is_newbie.
        var parameters = new JsonDictionary
        {
            ["filter_join_type"] = joinType switch { FamilyJoinType.Auto => "0", FamilyJoinType.Approve => "1", _ => "-1" },
            ["filter_tags"] = tags,
            ["is_newbie"] = selectTabType == FamilyJoinTabType.New,
        };
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_RECOMMENDS_LIST), parameters, (_, text) =>
        {
            // An answer that fails this check leaves the present list as it is.
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            if (Scene.Context.ParsingRecommends(value))
                UpdateInfo(Scene.Context.FamilyRecommendList);
            else
                Scene.PopupList.ShowPopupAssertToChannel(false, "RECOMMONDS");
        });
        // The cool-down starts when the request is handed over, not when its answer comes, so a
        // failed answer does not shorten it.
        refreshButton.FlagRefresh = false;
    }

    /// <summary>
    /// Stops the running cool-down as well. Both callers here go on to ReqRecommandsList, which
    /// starts a new one, so call this before the request and not after it.
    /// </summary>
    public void SetTabType(FamilyJoinTabType type)
    {
        selectTabType = type;
        tabRecommendFamilys.SetActive(type == FamilyJoinTabType.Recommend);
        tabRecommendOff.SetActive(type != FamilyJoinTabType.Recommend);
        tabNewFamilys.SetActive(type == FamilyJoinTabType.New);
        tabNewOff.SetActive(type != FamilyJoinTabType.New);
        timer?.Stop();
    }

    public void OnClickRefreshList()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ReqRecommandsList(filterInfo.JoinType, filterInfo.Tags);
    }

    public void OnClickTabRecommendFamilys() => SwitchTab(FamilyJoinTabType.Recommend);

    public void OnClickTabNewFamilys() => SwitchTab(FamilyJoinTabType.New);

    void SwitchTab(FamilyJoinTabType type)
    {
        // The tab already shown asks nothing; the refresh button is the way to ask for it again.
        if (type == selectTabType)
            return;
        SetTabType(type);
        ReqRecommandsList(filterInfo.JoinType, filterInfo.Tags);
    }

    public void OnClickSearchPopup()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Scene.PopupList.ShowPopup(FamilyPopupType.Search);
    }

    public void OnClickFilterPopup()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Scene.PopupList.ShowPopup<IFamilyFilterPopup>(FamilyPopupType.Filter)?.Initialize(filterInfo);
    }

    public void OnClickRequestFamilyList()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Scene.PopupList.ShowPopup(FamilyPopupType.ApplyJoinList);
    }

    static void OnClickNewCreateFamily()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Scene.PopupList.ShowPopup(FamilyPopupType.Create);
    }

    /// <summary>Closing forgets the filter and ends the cool-down.</summary>
    protected override void OnDisable()
    {
        // Setting the flag to true starts no routine, so nothing is left running after the stop
        // below.
        refreshButton.FlagRefresh = true;
        timer?.Stop();
        filterInfo.Clear();
        filterUse.SetActive(false);
    }
}
