/*
 * Lets a player look a family up in the ranking by name and read what each range of ranks wins in
 * the week. Each popup's static Build lays out the nodes and stores the labels in the instance, so
 * it has to run before the Set methods, which write into those labels and return the popup for
 * chaining. The search popup sends the typed name to the server, closes on a usable reply, then
 * runs the success action or opens the failure popup. The reward popup builds one row component
 * per tier, and each row fills its own list of reward cells.
 */
namespace Zedaz.Client.Families;

/// <summary>Looks the weekly ranking up by family name; a search that finds nothing says so.</summary>
public sealed class FamilyRankingSearchPopup : Popup
{
    public const string Key = "Popup/Family/RankingSearch";

    TextField inputField = null!;
    Action? successAction;
    /// <summary>
    /// Made on first use and kept in the property's own backing field, so repeated searches from
    /// one popup share a handle.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.RankingSearch)]
    static Node Build(FamilyRankingSearchPopup p) =>
        Kit.PopupWindow("랭킹 검색", 760,
            Kit.Text("랭킹에서 찾으시는 패밀리의 이름을 입력해 주세요.", TextLook.Note),
            Kit.Field("패밀리 이름", 620, FamilyDefine.FamilyTitleMaxLength).Named("SearchName").Bind(out p.inputField),
            Kit.Buttons(Kit.CancelButton(), Kit.Button("검색", p.OnClickSearch, icon: "search").Named("Search").Wide(220)));

    /// <summary>
    /// A second call replaces the earlier action. It runs after the popup has closed, and only when
    /// the ranking context accepts the reply.
    /// </summary>
    public FamilyRankingSearchPopup SetSuccessAction(Action action)
    {
        successAction = action;
        return this;
    }

    public void OnClickSearch()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var name = inputField.Text;
        // An empty field ends the click after its sound: no request goes out and the popup stays
        // open.
        if (name == "")
            return;
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_RANKING_SEARCH), new JsonDictionary { ["family_name"] = name }, (_, text) =>
        {
            // The reply arrives later, when the scene may be gone, so the scene is looked up here
            // and not before the request. A failed check or a missing scene returns ahead of
            // ClosePopup, which leaves the popup open.
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            ClosePopup();
            // The parser's bool picks the outcome. On false the failure popup gets a null action,
            // so confirming it runs nothing of this popup's.
            if (scene.Context.ParsingRankingSearch(value))
                successAction?.Invoke();
            else
                scene.PopupList.ShowRankingSearchResult((int)FamilyRankingSearchResult.Failed, null);
        });
    }
}

/// <summary>What each range of ranks wins this week, with the time left until the week is aggregated.</summary>
public sealed class FamilyRankRewardInfoPopup : Popup
{
    public const string Key = "Popup/Family/RankingRewardInfo";

    Label endTime = null!, rewardCoditionMinScore = null!;
    /// <summary>
    /// Passed by ref to FamilyCreatePopup.Fill together with the label, so the "{0}" wording can
    /// outlast the filled text written over it.
    /// </summary>
    string rewradCondtionMinScoreText = "";
    Node rootRewardItems = null!;
    Action? closeAction;

    public List<FamilyRankingRewardInfo>? RewardInfoList { get; private set; }
    /// <summary>
    /// Read straight off the label, so it is whatever SetTimeSpand wrote last, and empty before the
    /// first call.
    /// </summary>
    public string EndTimeText => endTime.Text;

    /// <summary>
    /// The scroll list hands its inner container back through an out variable, and Do stores that
    /// one: tier rows are added to and removed from the container, not the scroll list around it.
    /// </summary>
    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.RankingRewardInfo)]
    static Node Build(FamilyRankRewardInfoPopup p) =>
        Kit.PopupWindow("주간 랭킹 보상", 900,
            Kit.Row(Kit.Icon("clock", 30), Kit.Text("집계까지", TextLook.Body, Theme.Small).OneLine(),
                Kit.Text("", TextLook.Money, 26).OneLine().Named("EndTime").Bind(out p.endTime)).Gap(8),
            Kit.ScrollList(820, 330, out var rows).Named("Tiers").Do(_ => p.rootRewardItems = rows),
            Kit.Text("활동점수 {0}점 이상인 패밀리만 보상을 받을 수 있어요.", TextLook.Note, Theme.Small).OneLine().Named("MinScore")
                .Bind(out p.rewardCoditionMinScore),
            Kit.Buttons(Kit.Button("확인", p.ClosePopup).Named("Confirm").Wide(220)));

    protected override void OnEnable()
    {
        base.OnEnable();
        rewardCoditionMinScore.Text = FamilyCreatePopup.Fill(ref rewradCondtionMinScoreText, rewardCoditionMinScore, FamilyDefine.FamilyRankingRewardConditionScore);
    }

    // However the popup closes, by its button, the back key or the manager, the countdown stops reaching it.
    protected override void OnDisable()
    {
        // Cleared after it runs, so disabling again without a new SetCloseAction runs nothing.
        closeAction?.Invoke();
        closeAction = null;
        base.OnDisable();
    }

    public FamilyRankRewardInfoPopup SetRewardInfoList(List<FamilyRankingRewardInfo> tiers)
    {
        RewardInfoList = tiers;
        // Loops over a copy, because destroying a row can change Children during the enumeration.
        foreach (var old in rootRewardItems.Children.ToList())
            old.Destroy();
        // Get finds the component that Build attached with With, which is why the null check is
        // waived.
        foreach (var tier in tiers)
            rootRewardItems.AddChild(FamilyRankRewardInfoPopupItem.Build()).Get<FamilyRankRewardInfoPopupItem>()!.SetRewardItemInfo(tier);
        return this;
    }

    public FamilyRankRewardInfoPopup SetTimeSpand(TimeSpan span)
    {
        endTime.Text = FamilyUtil.GetRankingTimeSpan(span);
        return this;
    }

    public FamilyRankRewardInfoPopup SetCloseAction(Action action)
    {
        closeAction = action;
        return this;
    }

    /// <summary>
    /// Has the shape of an event handler, so a countdown can be subscribed to it directly; each
    /// tick rewrites the label.
    /// </summary>
    public void RankingTimeEvent(object? sender, RankingTimeEvent e) => SetTimeSpand(e.EventTime);
}

/// <summary>One range of ranks and its rewards: a medal for a single top rank, "first ~ last" otherwise.</summary>
public sealed class FamilyRankRewardInfoPopupItem : Component
{
    /// <summary>
    /// Filled by Build in the order gold, silver, bronze. SetRank depends on that order: the icon
    /// for rank n sits at index n - 1.
    /// </summary>
    readonly List<Node> rankIcons = [];
    Label rankingText = null!;
    Node rootRewardItems = null!;
    readonly List<FamilyRankRewardItem> rewardList = [];

    public static Node Build()
    {
        var item = new FamilyRankRewardInfoPopupItem();
        return Kit.Row(
                Kit.Group(
                        Kit.Icon("medal_gold", 60).Do(item.rankIcons.Add), Kit.Icon("medal_silver", 60).Do(item.rankIcons.Add),
                        Kit.Icon("medal_bronze", 60).Do(item.rankIcons.Add),
                        Kit.Text("", TextLook.Heading, 28).OneLine().Named("Ranks").Bind(out item.rankingText))
                    .Sized(140, 90),
                Kit.Row().Named("Rewards").Gap(12).Packed(Align.Left).Wide(620).Bind(out item.rootRewardItems))
            .Named("Tier").Gap(16).Pad((12, 6)).On("card").Sized(800, 140).With(item);
    }

    /// <summary>
    /// A null tier hides the whole row and leaves its contents alone; a later call with a tier
    /// shows it again.
    /// </summary>
    public void SetRewardItemInfo(FamilyRankingRewardInfo? tier)
    {
        Node.SetActive(tier is not null);
        if (tier is null)
            return;
        SetRank((int)tier.RankRange.First, (int)tier.RankRange.Last);
        // Cells already made are refilled and new ones added only past the end of the list: a row
        // with two cells given three rewards rewrites both and builds one more.
        for (var i = 0; i < tier.RewardItemInfoList.Count; i++)
        {
            if (i >= rewardList.Count)
                rewardList.Add(rootRewardItems.AddChild(FamilyRankRewardItem.Build()).Get<FamilyRankRewardItem>()!);
            rewardList[i].SetRewardItemInfo(tier.RewardItemInfoList[i]);
        }
    }

    /// <summary>
    /// A medal needs a single rank that has an icon. (2, 2) lights index 1, silver; (4, 10) reads
    /// "4 ~ 10"; (4, 4) has no fourth icon and reads "4 ~ 4".
    /// </summary>
    public void SetRank(int start, int end)
    {
        // Hides all medals first, so a row given a new rank cannot keep the old medal beside the
        // new one.
        rankIcons.ForEach(icon => icon.SetActive(false));
        var isMedal = start == end && start >= 1 && start <= rankIcons.Count;
        if (isMedal)
            rankIcons[start - 1].SetActive(true);
        rankingText.Node.SetActive(!isMedal);
        if (!isMedal)
            rankingText.Text = $"{start} ~ {end}";
    }
}
