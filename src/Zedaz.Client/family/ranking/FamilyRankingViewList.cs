namespace Zedaz.Client.Families;

/// <summary>
/// The weekly ranking as a recycling list, with the panel beside it that shows my family's rank and a shortcut to its row or back to
/// the top. Scrolling to the end of the ranking asks for the next page, at most once a second; a search result does not page.
/// </summary>
public sealed class FamilyRankingViewList : ZKWTableView<FamilyRankingListItem>
{
    public enum LeftInfoType { MyRanking, EmptyMyRanking, TopRanking }

    const float ListHeight = 470;

    WJTHandle wjtHandle => field ??= new(this);

    Node myFamilyRankingLeft = null!, joinFamilyRankingLeft = null!, rootmyRanking = null!, rootMyRankingText = null!;
    Node rootMyRankingEmptyText = null!, rootTopRankingText = null!, topGradationImageObj = null!;
    Label myRankingText = null!;
    string myRankingString = "";
    LeftInfoType showType;
    readonly List<FamilyRankingInfo> rankingInfoList = [];
    float scrollRectYMovementPerIndex;
    DateTime pasingDateTime = Time.Now;
    bool isSearchShown;

    public int MyItemIndex { get; private set; } = int.MaxValue;

    /// <summary>A developer's switch: while it is on, paging makes its pages up rather than asking the server.</summary>
    public bool IsCheatCode { get; private set; }

    public int RankingFirstIndex { get; set; }
    public IReadOnlyList<FamilyRankingInfo> Rows => rankingInfoList;
    public bool IsSearchShown => isSearchShown;
    public LeftInfoType ShownLeftInfo => showType;

    static FamilyContext Context => FamilyScene.Current.Context;

    public static Node Build(out FamilyRankingViewList list)
    {
        var l = list = new FamilyRankingViewList();
        var view = l.BuildView(FamilyRankingListItem.Build, 8).Growing().Tall(ListHeight).Named("RankingList")
            .With(new Node("GradationTop").Dock(Align.Top).StretchX().Tall(24).Hidden()
                .With(new Box { Gradient = [Theme.Night.WithAlpha(0.6f), Theme.Night.WithAlpha(0)] }).Bind(out l.topGradationImageObj));
        var mine = Kit.Column(
                Kit.Text("우리 패밀리 순위", TextLook.Heading, 24).OneLine(),
                Kit.Group(
                        Kit.Column(
                                Kit.Text("{0}위", TextLook.Money, 40).OneLine().Named("MyRank").Bind(out l.myRankingText),
                                Kit.Text("내 순위로 가기", TextLook.Note, Theme.Small).OneLine().Named("ToMine").Bind(out l.rootMyRankingText),
                                Kit.Text("맨 위로 가기", TextLook.Note, Theme.Small).OneLine().Named("ToTop").Hidden().Bind(out l.rootTopRankingText))
                            .Gap(6),
                        Kit.Text("아직 순위가 없어요.\n활동점수를 모아 보세요!", TextLook.Note, Theme.Small).Named("NoRank").Hidden()
                            .Bind(out l.rootMyRankingEmptyText))
                    .Sized(200, 110),
                Kit.SmallButton("이동", l.OnClickLeftRankingButton, ButtonTone.Blue, "arrow_up").Named("RankShortcut").Wide(160).Bind(out l.rootmyRanking))
            .Gap(10).Named("MyFamilyRanking").Bind(out l.myFamilyRankingLeft);
        var join = Kit.Column(Kit.Icon("family", 72), Kit.Text("패밀리에 가입하고\n주간 랭킹에\n도전해 보세요!", TextLook.Body, Theme.Small))
            .Gap(10).Named("JoinFamilyRanking").Hidden().Bind(out l.joinFamilyRankingLeft);
        return Kit.Row(
                Kit.Group(mine, join).Pad(14).On("card").Sized(220, ListHeight),
                view)
            .Gap(16).Filling();
    }

    public void Initailize()
    {
        if (myRankingString == "")
            myRankingString = myRankingText.Text;
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        scrollRectYMovementPerIndex = cellHeight / Math.Max(1f, scrollView.Height - Node.Height);
    }

    /// <summary>Shows the rows of the ranking, or of a search; a search's rows stay until the next list, and do not page.</summary>
    public void SetList(List<FamilyRankingInfo> list, bool flagSearch)
    {
        isSearchShown = flagSearch;
        rankingInfoList.Clear();
        rankingInfoList.AddRange(GetInvalidRankingList(list));
        Scroller.JumpTo(Vector2.Zero);
        UpdateCount(rankingInfoList.Count, checkDraggable: true);
        UpdateMyRankingItem();
        UpdateAllPosition();
        UpdateAllCell();
        SetTopBottomGradationImage();
    }

    /// <summary>Adds a page, keeping the rows that were last in view at the bottom of the window.</summary>
    public void InsertList(List<FamilyRankingInfo> list)
    {
        var before = rankingInfoList.Count;
        rankingInfoList.AddRange(GetInvalidRankingList(list));
        UpdateCount(rankingInfoList.Count, checkDraggable: true);
        var y = Math.Max(0, (before - 1) * cellHeight - cellHeight * (cellsCount - 2));
        Scroller.JumpTo(new Vector2(0, Math.Min(y, Scroller.Range.Y)));
        UpdateMyRankingItem();
        UpdateAllPosition();
        UpdateAllCell();
    }

    public static List<FamilyRankingInfo> GetInvalidRankingList(List<FamilyRankingInfo> list) => [.. list.Where(row => row.Info.IsInvalid)];

    /// <summary>Asks for the page after the rows given; the first page empties the ranking gathered so far.</summary>
    public void ReqRankingList(int lastRanking, Action<FamilyRankingResult> done)
    {
        if (lastRanking == 0)
            Context.RankingListClear();
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_RANKING_LIST), new JsonDictionary { ["last_ranking"] = lastRanking },
            (_, text) => done(ReadRankingList(text)));
    }

    /// <summary>Reads a page's reply; one that cannot be read, such as one whose figures are no numbers, is an unknown result.</summary>
    public FamilyRankingResult ReadRankingList(string text)
    {
        try
        {
            return ReqRankinListParsing(text);
        }
        catch (Exception error) when (Json.IsUnreadable(error))
        {
            FamilyScene.Current.PopupList.ShowRankingListResult((int)FamilyRankingResult.Unknow, null);
            return FamilyRankingResult.Unknow;
        }
    }

    public FamilyRankingResult ReqRankinListParsing(string text)
    {
        if (!FamilyUtil.CheckDefaultRequest(text, out var value))
            return FamilyRankingResult.Unknow;
        var result = Context.ParsingRankingList(value);
        if (result == FamilyRankingResult.Success)
            return result;
        Action? reload = result == FamilyRankingResult.SettlementInProgress
            ? () => FamilyScene.Current.ReqFamilyStatus(() =>
            {
                if (Context.IsFamilyStatus)
                    FamilyScene.Current.LayerMy.SetInitialize();
                else
                    FamilyScene.Current.LayerJoin.SetInitialize();
            })
            : null;
        FamilyScene.Current.PopupList.ShowRankingListResult((int)result, reload);
        return result;
    }

    public override void UpdateCell(int index, FamilyRankingListItem cell)
    {
        if (!CheckUpdateCellInfo(index))
        {
            cell.Node.SetActive(false);
            return;
        }

        cell.UpdateItem(rankingInfoList[index]);
        cell.SetMyRankingAction(() => ArrageListBySelectedIndex(index)).SetTopRankingAction(UpdateScrollDefault);
    }

    public override void UpdateCellPart(int index, FamilyRankingListItem cell) => UpdateCell(index, cell);

    public override void OnPaging()
    {
        if (isSearchShown)
            return;
        if (IsCheatCode)
            CheatCodeRankingPasing();
        else
            ReqInsertRankingList(rankingInfoList.Count, null);
    }

    public void CheatCodeRankingList() => IsCheatCode = !IsCheatCode;

    /// <summary>
    /// A developer's page in place of the server's, read as the server's would be: while at most six rows are shown, made-up
    /// families for the ranks after them up to the seventh, then one fixed row after those.
    /// </summary>
    public void CheatCodeRankingPasing()
    {
        const int Filled = 7;
        var count = rankingInfoList.Count;
        var rows = new JsonList();
        for (var rank = count + 1; rank <= Filled; rank++)
            rows.Add(CheatRow(rank + 108, rank, Rng.Range(0, 2), Rng.Range(1, 17), Rng.Range(1, 4), Rng.Range(1, 100), [Rng.Range(1, 24), Rng.Range(1, 24)]));

        rows.Add(CheatRow(count + 108, Math.Max(count, Filled) + 1, 0, 1, 1, 1, []));
        var reply = new JsonDictionary
        {
            [Global.KEY_RESULT] = 1L,
            [Global.KEY_VALUE] = new JsonDictionary
            {
                ["family_ranking_info"] = new JsonDictionary { ["result"] = (long)FamilyRankingResult.Success, ["rankings"] = rows },
            },
        };
        if (ReqRankinListParsing(Json.Serialize(reply)) != FamilyRankingResult.Success)
            return;
        InsertList(Context.RankingNewList);
        Context.UpdateRankingList();
    }

    static JsonDictionary CheatRow(long serial, int rank, int joinType, int symbol, int background, int members, long[] tags) => new()
    {
        ["family"] = new JsonDictionary
        {
            ["family_srl"] = serial,
            ["family_name"] = $"Family{rank}",
            ["master_nickname"] = $"Leader{rank}",
            ["join_type"] = (long)joinType,
            ["family_mark"] = new JsonDictionary { ["symbol_srl"] = (long)symbol, ["background_srl"] = (long)background },
            ["member_count"] = (long)members,
            ["tags"] = new JsonList(tags.Select(tag => (object?)tag)),
            ["ranking"] = new JsonDictionary { ["rank"] = (long)rank, ["activity_score"] = 0L },
        },
        ["ranking"] = (long)rank,
        ["activity_score"] = 0L,
    };

    public void ReqInsertRankingList(int index, Action? callback)
    {
        if ((Time.Now - pasingDateTime).TotalSeconds < 1.0)
            return;
        pasingDateTime = Time.Now;
        ReqRankingList(index, result =>
        {
            if (result != FamilyRankingResult.Success || isSearchShown)
                return;
            InsertList(Context.RankingNewList);
            Context.UpdateRankingList();
            callback?.Invoke();
        });
    }

    public override void DragObserving()
    {
        base.DragObserving();
        UpdateMyRankMarker();
        SetTopBottomGradationImage();
    }

    public bool CheckUpdateCellInfo(int index) => index >= 0 && index < rankingInfoList.Count;

    public int GetMyRankingIndex() => Context.familyInfo is null || Context.MyRanking is not { } mine || mine.Info.FamilySRL <= 0
        ? -1
        : rankingInfoList.FindIndex(row => row.Info.FamilySRL == mine.Info.FamilySRL);

    /// <summary>
    /// Finds my family's row and writes its rank: that of the last list, or until a list has told it, the one that my family's
    /// own record gives. The panel then shows what fits, also before any list has come or when none will.
    /// </summary>
    public void UpdateMyRankingItem()
    {
        MyItemIndex = GetMyRankingIndex();
        if (KnownRank() is > 0 and var rank)
            myRankingText.Text = FamilyCreatePopup.Fill(ref myRankingString, myRankingText, rank);
        UpdateMyRankMarker();
    }

    /// <summary>While my family's row is on screen the panel offers the way back to the top, and while it is not, the way to it.</summary>
    public void UpdateMyRankMarker()
    {
        ShowType = Context.familyInfo is not { } family || family.Ranking == -1 || !Context.IsExistFamily || KnownRank() <= 0
            ? LeftInfoType.EmptyMyRanking
            : FindItem(MyItemIndex) is { } cell && cell.Node.IsActive && IsInWindow(MyItemIndex) ? LeftInfoType.TopRanking : LeftInfoType.MyRanking;
    }

    static int KnownRank() => Context.MyRanking is { Ranking: > 0 } mine ? mine.Ranking : Context.familyInfo?.Ranking ?? -1;

    bool IsInWindow(int index)
    {
        var top = index * cellHeight - Scroller.Position.Y;
        return top > -cellHeight && top < Node.Height;
    }

    public LeftInfoType ShowType
    {
        get => showType;
        set
        {
            showType = value;
            var isMy = FamilyScene.Current.LayerType == FamilyLayerType.My;
            myFamilyRankingLeft.SetActive(isMy);
            joinFamilyRankingLeft.SetActive(!isMy);
            // The way to my row is offered, in word and button, only once the row is there to go to.
            var toMine = value == LeftInfoType.MyRanking && MyItemIndex >= 0;
            rootMyRankingText.SetActive(toMine);
            rootTopRankingText.SetActive(value == LeftInfoType.TopRanking);
            rootMyRankingEmptyText.SetActive(value == LeftInfoType.EmptyMyRanking);
            myRankingText.Node.SetActive(value != LeftInfoType.EmptyMyRanking);
            rootmyRanking.SetActive(value == LeftInfoType.TopRanking || toMine);
        }
    }

    public void OnClickLeftRankingButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (showType == LeftInfoType.MyRanking && GetMyRankingIndex() != -1)
            ArrageListBySelectedIndex(MyItemIndex);
        else
            UpdateScrollDefault();
    }

    /// <summary>Brings the row into view: the first at the top, the last at the bottom, the others in proportion.</summary>
    public void ArrageListBySelectedIndex(int index)
    {
        if (!CheckUpdateCellInfo(index))
            return;
        var count = rankingInfoList.Count;
        var vertical = index == 0 || count <= 1 ? 1 : Math.Clamp(1 - (index + 1f) / (count - 1), 0, 1);
        Scroller.Progress = new Vector2(0, 1 - vertical);
        DragObserving();
        UpdateMyRankingItem();
        UpdateAllPosition();
        UpdateAllCell();
    }

    public void UpdateScrollDefault() => ArrageListBySelectedIndex(RankingFirstIndex);

    /// <summary>A shade that shows stays until the top is reached again; one that does not shows once the list has moved a little.</summary>
    public void SetTopBottomGradationImage()
    {
        if (!Scroller.Enabled)
        {
            topGradationImageObj.SetActive(false);
            return;
        }

        var distance = MathF.Round(Scroller.Progress.Y, 5);
        var threshold = topGradationImageObj.IsActive ? 0 : MathF.Round(scrollRectYMovementPerIndex * 100, MidpointRounding.ToEven) / 100000;
        topGradationImageObj.SetActive(distance > threshold);
    }
}
