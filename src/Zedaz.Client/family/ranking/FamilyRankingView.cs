namespace Zedaz.Client.Families;

/// <summary>
/// The ranking tab: the time left until the week is aggregated, the list, the refresh (at most once a second), the search and the
/// reward tiers. It serves the join layer and the my-family layer alike, and loads afresh each time it shows.
/// </summary>
public sealed class FamilyRankingView : Component
{
    WJTHandle wjtHandle => field ??= new(this);

    Label textRankingDateTime = null!;
    FamilyRankingViewList familyRankingViewList = null!;
    FamilyRefreshButton refreshButton = null!;
    bool initialized;
    float elapsedTime;
    Routine? refreshRoutine;

    public TimeSpan RankingTimeSpand { get; private set; }
    public FamilyRankingViewList List => familyRankingViewList;
    public string TimeText => textRankingDateTime.Text;

    public event EventHandler<RankingTimeEvent>? OnRankingTimeEvent;

    static FamilyContext Context => FamilyScene.Current.Context;

    public static Node Build(out FamilyRankingView view, float height)
    {
        var v = view = new FamilyRankingView();
        return Kit.Column(
                Kit.Row(
                        Kit.Icon("clock", 34),
                        Kit.Text("주간 랭킹 집계까지", TextLook.Light, Theme.Small).OneLine(),
                        Kit.Text("", TextLook.Money, 26).OneLine().Named("RankingTime").Bind(out v.textRankingDateTime),
                        Kit.Spring(),
                        Kit.SmallButton("랭킹 보상", v.OnClickRewardInfoPopup, ButtonTone.Gold, "gift").Named("RankingReward").Wide(160),
                        Kit.SmallButton("검색", v.OnClickSearchPopup, ButtonTone.Dark, "search").Named("RankingSearch").Wide(120),
                        FamilyRefreshButton.Build(v.OnClickRefresh).Bind(out v.refreshButton))
                    .Gap(10).Tall(60).Filling(),
                FamilyRankingViewList.Build(out v.familyRankingViewList))
            .Gap(12).Named("RankingView").StretchX().Tall(height).With(v);
    }

    protected override void OnStart() => RegistEventHandler(RankingTimeEvent);

    protected override void OnEnable()
    {
        refreshButton.SetTimerAction(() =>
        {
            if (Node.IsActiveInScene)
            {
                refreshRoutine?.Stop();
                refreshRoutine = StartRoutine(RefreshAgain());
            }
        });
        refreshButton.FlagRefresh = true;
        elapsedTime = 1.0f;
        // The panel beside the list fits the layer and my family's rank from the first frame, whether or not a list comes.
        familyRankingViewList.UpdateMyRankingItem();
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_RANKING_SETTING), null, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            if (!Context.ParsingRankingSetting(value))
            {
                FamilyScene.Current.PopupList.ShowRankingSettingResult((int)FamilyRankingSettingResult.Failed, null);
                return;
            }

            RankingTimeSpand = Context.RankingDateTime - Time.Now;
            UpdateRankingTime(RankingTimeSpand);
        });
        ReqFirstRankingList(() =>
        {
            if (Context.CheckRankingViewMove)
                UpdateInfo();
        });
    }

    protected override void OnDisable()
    {
        refreshButton.FlagRefresh = true;
        refreshRoutine?.Stop();
    }

    IEnumerable<Wait> RefreshAgain()
    {
        yield return Wait.Seconds(FamilyDefine.RecommandListDelay);
        refreshButton.FlagRefresh = true;
    }

    // Once a second while the last list answered, the label and any open reward-tier popup count down.
    protected override void OnUpdate()
    {
        elapsedTime += Time.Delta;
        if (Context.RankingResult != FamilyRankingResult.Success || elapsedTime < 1.0f)
            return;
        RankingTimeSpand = Context.RankingDateTime - Time.Now;
        OnRankingTimeEvent?.Invoke(this, new RankingTimeEvent(RankingTimeSpand));
        elapsedTime = 0;
    }

    /// <summary>Loads the first page and merges it into the ranking gathered; a failed page merges nothing.</summary>
    public void ReqFirstRankingList(Action? action)
    {
        if (!refreshButton.FlagRefresh)
            return;
        familyRankingViewList.ReqRankingList(0, result =>
        {
            if (result == FamilyRankingResult.Success)
                Context.UpdateRankingList();
            refreshButton.FlagRefresh = false;
            action?.Invoke();
        });
    }

    public void UpdateInfo()
    {
        Initialize();
        UpdateList(Context.RankingList, false);
    }

    void Initialize()
    {
        if (initialized)
            return;
        familyRankingViewList.Initailize();
        initialized = true;
    }

    /// <summary>A developer's hook: the list appends one page made up in place of the server's.</summary>
    public void ConsoleMenuCode()
    {
        Initialize();
        familyRankingViewList.CheatCodeRankingPasing();
    }

    public void UpdateList(List<FamilyRankingInfo> list, bool flagSearch) => familyRankingViewList.SetList(list, flagSearch);

    public void RegistEventHandler(EventHandler<RankingTimeEvent> handler) => OnRankingTimeEvent += handler;

    public void UnRegistEventHandler(EventHandler<RankingTimeEvent> handler) => OnRankingTimeEvent -= handler;

    public void RankingTimeEvent(object? sender, RankingTimeEvent e) => UpdateRankingTime(e.EventTime);

    public void UpdateRankingTime(TimeSpan span) => textRankingDateTime.Text = FamilyUtil.GetRankingTimeSpan(span);

    public void OnClickRefresh()
    {
        Initialize();
        ReqFirstRankingList(() => familyRankingViewList.SetList(Context.RankingList, false));
    }

    public void OnClickSearchPopup()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        FamilyScene.Current.PopupList.ShowPopup<FamilyRankingSearchPopup>(FamilyPopupType.RankingSearch)
            ?.SetSuccessAction(() => UpdateList(Context.FamilyRankingSearchList, true));
    }

    public void OnClickRewardInfoPopup()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (FamilyScene.Current.PopupList.ShowPopup<FamilyRankRewardInfoPopup>(FamilyPopupType.RankingRewardInfo) is not { } popup)
            return;
        popup.SetRewardInfoList(Context.RankingRewardInfoList ?? []).SetTimeSpand(RankingTimeSpand)
            .SetCloseAction(() => UnRegistEventHandler(popup.RankingTimeEvent));
        RegistEventHandler(popup.RankingTimeEvent);
    }
}

/// <summary>The time left until the next aggregation, told once a second.</summary>
public sealed class RankingTimeEvent(TimeSpan eventTime) : EventArgs
{
    public TimeSpan EventTime { get; } = eventTime;
}

/// <summary>The ranking tab's content in the family scene.</summary>
public sealed class FamilyRankingContents : Component
{
    FamilyRankingView view = null!;

    public FamilyRankingView View => view;

    public static Node Build(float height)
    {
        var contents = new FamilyRankingContents();
        return FamilyRankingView.Build(out contents.view, height).Named("RankingContents").With(contents);
    }
}
