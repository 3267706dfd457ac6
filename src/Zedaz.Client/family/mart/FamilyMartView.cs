/*
 * Shows the clover mart and keeps its parts in step with one MartContext. Enabling the view runs
 * UpdateInfo, which empties the ticker and the goods and asks the context for data; ShowContext
 * then passes the notices to NoticeListUI and the products to ProductListUI. ProductListUI keeps
 * one ProductCellUI for each product, hides prizes when their time is up and loads the pictures in
 * turn, while each prize's cell runs its own countdown. A click on a cell goes to the context's
 * Purchase. The context is made once and disposed with the view.
 */
using System.Globalization;

namespace Zedaz.Client.Families;

/// <summary>
/// The clover mart tab: the winners' ticker, the prizes and items for clovers, the player's clovers, and the history and
/// guide buttons. Every showing clears the lists and loads the mart afresh.
/// </summary>
public sealed class FamilyMartView : Component, IMartListener
{
    public const string NAME = "FamilyMartUI";

    NoticeListUI _noticeListUI = null!;
    ProductListUI _productListUI = null!;
    Label clovers = null!;
    /// <summary>
    /// Null until the first UpdateInfo, which is why the methods below check it.
    /// </summary>
    MartContext? _context;

    public static bool IsHide => MavuSceneManager.Instance.SceneGateway.IsHiddenUI(NAME);

    public MartContext? Context => _context;
    public NoticeListUI Notices => _noticeListUI;
    public ProductListUI Products => _productListUI;

    // What the header's clovers and buttons leave for the winners' ticker.
    const float HeaderRoom = 560;

    /// <summary>The ticker widens with the tab, and the goods below span it, so that a wider screen shows more of them.</summary>
    public static Node Build(out FamilyMartView view, float height)
    {
        var v = view = new FamilyMartView();
        // The ticker starts 1040 - 560 = 480 wide, and OnLateUpdate corrects this once the tab has
        // its real width.
        var header = Kit.Row(
                NoticeListUI.Build(out v._noticeListUI, 1040 - HeaderRoom, 52),
                Kit.Row(Kit.Icon("clover", 34), Kit.Text("나의 클로버", TextLook.Outlined, Theme.Small).OneLine(), Kit.Money("0", 24).Bind(out v.clovers))
                    .Gap(6).Pad((14, 0)).Tall(52).Named("MyClovers").On("plate"),
                Kit.SmallButton("당첨 내역", v.OpenHistroy, ButtonTone.Blue, "history").Named("MartHistory").Wide(160),
                Kit.IconButton("guide", v.OpenGuide, 52).Named("MartGuide"))
            .Gap(10).Filling().Tall(60);
        return Kit.Column(header, ProductListUI.Build(out v._productListUI, height - 80).Filling())
            .Named("FamilyMart").Gap(12).Packed(Align.Top).StretchX().Tall(height).With(v);
    }

    protected override void OnEnable() => UpdateInfo();

    /// <summary>
    /// Follows the tab's width each frame: a tab 1280 wide gives the ticker 1280 - 560 = 720. At
    /// 560 or less the ticker keeps its last width, as the result would be zero or negative.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (Node.Width > HeaderRoom)
            _noticeListUI.Width = Node.Width - HeaderRoom;
    }

    /// <summary>An answer that comes once the mart has gone is dropped by its context.</summary>
    protected override void OnDestroy() => _context?.Dispose();

    public void UpdateInfo()
    {
        // The same context serves each later showing; only the lists are emptied and filled anew.
        _context ??= new MartContext(this);
        _noticeListUI.Clear();
        _productListUI.Clear();
        UpdateContext();
    }

    /// <summary>
    /// Asks again without clearing, so the present rows stay up until ShowContext replaces them.
    /// </summary>
    public void UpdateContext() => _context?.RequestInfo(ShowContext);

    /// <summary>Draws the lists and the clovers from the context as it stands.</summary>
    public void ShowContext()
    {
        if (_context is null)
            return;
        _noticeListUI.SetContext(_context.NoticeContext);
        _productListUI.SetContext(_context.ProductContext);
        // The clovers come from the player's assets and not from the mart's context, so a redraw
        // shows the balance as it stands now. The scene's top bar is refreshed in the same step.
        clovers.Text = DivMoney.GetNumberSeparator(GameData.assetInfo.cloverPoint);
        FamilyScene.Instance?.UpdateTopUI();
    }

    public void OpenHistroy()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Before the first UpdateInfo there is no context to read a history from, so the popup is
        // not opened.
        if (_context is not null)
            FamilyPopupList.Instance?.ShowPopup<FamilyHistoryPopup>(FamilyPopupType.MartHistory)?.SetContext(_context.HistoryContext);
    }

    public void OpenGuide()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        FamilyPopupList.Instance?.ShowPopup(FamilyPopupType.MartGuide);
    }
}

/// <summary>
/// The winners' ticker. Each winner stays three seconds and slides on in two; the first is repeated at the end, so that the
/// jump back to the start shows the same row and the loop has no seam.
/// </summary>
public sealed class NoticeListUI : Component
{
    /// <summary>
    /// The row height is also the distance of one scroll step. The mart view builds the ticker 52
    /// high, so that one row fills it.
    /// </summary>
    public const float cellHeight = 52, cellPosX = 0;

    Node scrollViewRect = null!, content = null!, _emptyNotice = null!, frame = null!;
    readonly List<NoticeCellUI> cells = [];
    /// <summary>
    /// The rows as scrolled, not the plain winners: from two winners up it ends with a copy of the
    /// first, so A and B are held as A, B, A.
    /// </summary>
    readonly List<Notice> _datas = [];
    /// <summary>
    /// True for the whole loop, the waits between slides included, and not just while a row moves.
    /// </summary>
    bool _isSnapping;
    /// <summary>
    /// The wait before the next slide, kept so that Clear can stop it.
    /// </summary>
    Routine? timer;

    public IReadOnlyList<Notice> Rows => _datas;
    public bool IsSnapping => _isSnapping;
    public bool IsEmptyShown => _emptyNotice.IsActive;
    public float ScrollY => content.AnchoredPosition.Y;

    public static Node Build(out NoticeListUI ui, float width, float height)
    {
        var v = ui = new NoticeListUI();
        v.content = new Node("Content").Dock(Align.TopLeft).StretchX();
        v.scrollViewRect = new Node("Ticker").Stretch().With(new Mask()).With(v.content);
        return Kit.Row(
                Kit.Icon("notice", 36),
                Kit.Group(v.scrollViewRect, Kit.Text("아직 당첨 소식이 없어요.", TextLook.Outlined, Theme.Small).OneLine().Named("EmptyNotice").Hidden()
                        .Bind(out v._emptyNotice))
                    .Sized(width - 70, height).Bind(out v.frame))
            .Gap(8).Pad((14, 0)).Named("Notices").Sized(width, height).On("plate").With(v);
    }

    /// <summary>The plate's width; the winners' lines span what its icon leaves.</summary>
    public float Width
    {
        get => Node.Width;
        set
        {
            // The mart view sets this each frame, so changes under half a unit are skipped to
            // avoid needless layout.
            if (MathF.Abs(Node.Width - value) < 0.5f)
                return;
            Node.Width = value;
            frame.Width = value - 70;
        }
    }

    public void SetContext(NoticeContext context) => ReplaceContext(context);

    /// <summary>
    /// Stops both halves of the loop, the wait and the slide, because either one would call Snap
    /// again on emptied rows. The cells are hidden and kept for reuse, and the empty notice is left
    /// as it was.
    /// </summary>
    public void Clear()
    {
        timer?.Stop();
        timer = null;
        MavuTween.cancel(content);
        content.AnchoredPosition = Vector2.Zero;
        _isSnapping = false;
        _datas.Clear();
        SetRowCount(0);
    }

    public void ReplaceContext(NoticeContext context)
    {
        Clear();
        _datas.AddRange(context.NoticeList);
        _emptyNotice.SetActive(_datas.Count == 0);
        // A single winner has nothing to scroll to, so it stands still and is not repeated.
        if (_datas.Count >= 2)
        {
            _datas.Add(_datas[0]);
            // The first move takes no time, so the first winner stands for three seconds before
            // the first slide.
            Snap(0, 0, 3);
        }

        SetRowCount(_datas.Count);
    }

    /// <summary>Adds the context's winners after those shown; the ticker starts unless it runs already.</summary>
    public void AppendContext(NoticeContext context)
    {
        // Takes off the repeated first row before adding, or it would end up in the middle. A, B,
        // A loses its last A, gains C and closes again as A, B, C, A.
        if (_datas.Count >= 2)
            _datas.RemoveAt(_datas.Count - 1);
        _datas.AddRange(context.NoticeList);
        _emptyNotice.SetActive(_datas.Count == 0);
        if (_datas.Count >= 2)
        {
            _datas.Add(_datas[0]);
            if (!_isSnapping)
                Snap(0, 0, 3);
        }

        SetRowCount(_datas.Count);
    }

    /// <summary>
    /// Moves to a row, waits, then calls itself for the next. With rows A, B, A the content goes to
    /// 0, 52 and 104; after the wait at 104 it jumps back to 0 and waits zero seconds, so A is not
    /// shown for twice its time. A running slide is cancelled first, so that two loops never pull
    /// the content at once.
    /// </summary>
    public void Snap(int index, float moveTime, float showTime)
    {
        _isSnapping = true;
        MavuTween.cancel(content);
        MavuTween.moveAnchoredY(content, cellHeight * index, moveTime).SetEase(MavuTween.EaseType.easeInOutExpo)
            .SetOnComplete(() => timer = Timer(showTime, () =>
            {
                if (index + 1 < _datas.Count)
                    Snap(index + 1, 2, 3);
                else
                    Snap(0, 0, 0);
            }));
    }

    public Routine Timer(float seconds, Action action) => After(seconds, action);

    /// <summary>
    /// Clears the flag as well, so that a later AppendContext can start the ticker again.
    /// </summary>
    protected override void OnDisable()
    {
        MavuTween.cancel(content);
        _isSnapping = false;
    }

    public void UpdateCell(int row, NoticeCellUI cell)
    {
        // Rows outside the data are ignored and the cell keeps its text.
        if (row >= 0 && row < _datas.Count)
            cell.UpdateUI(_datas[row]);
    }

    public void UpdateCellPart(int row, NoticeCellUI cell) => UpdateCell(row, cell);

    /// <summary>
    /// Callers must change _datas first, because the cells are filled from it here. Cells are only
    /// ever added: after five rows, a count of three leaves two hidden for later.
    /// </summary>
    void SetRowCount(int count)
    {
        while (cells.Count < count)
        {
            content.AddChild(NoticeCellUI.Build(out var cell, cellHeight));
            cells.Add(cell);
        }

        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Node.SetActive(i < count);
            // Rows go downwards, so row 2 sits at -104, and Snap brings it into view by raising
            // the content to 104.
            cells[i].Node.AnchoredPosition = new Vector2(cellPosX, -i * cellHeight);
            if (i < count)
                UpdateCell(i, cells[i]);
        }
    }
}

/// <summary>One winner's line.</summary>
public sealed class NoticeCellUI : Component
{
    Label _notice = null!;

    public string Text => _notice.Text;

    public static Node Build(out NoticeCellUI cell, float height)
    {
        var v = cell = new NoticeCellUI();
        return Kit.Text("", TextLook.Outlined, Theme.Small).OneLine().Justified(Align.Left).Bind(out v._notice).Named("NoticeCell")
            .Dock(Align.TopLeft).StretchX().Tall(height).With(v);
    }

    public void UpdateUI(Notice notice) => _notice.Text = notice.ViewText;
}

/// <summary>
/// The products as cells, reused by index across refreshes. A prize's cell goes away when its raffle ends; the placeholder
/// shows while no prize is shown, whatever items are listed. Pictures load one at a time.
/// </summary>
public sealed class ProductListUI : Component
{
    public const bool USE_EMPTY_PRIZE = true;

    Node _scrollRect = null!, content = null!, _emptyPrize = null!;
    /// <summary>
    /// A cell's place matches its product's place in the context's list. Null until OnCreate or
    /// SetContext makes it.
    /// </summary>
    List<ProductCellUI>? _cellList;

    /// <summary>Makes a cell for a product that has none yet.</summary>
    readonly Func<ProductCellUI> _cellTemplate = () =>
    {
        ProductCellUI.Build(out var cell);
        return cell;
    };
    /// <summary>
    /// Prizes whose raffle is still open: counted up in SetContext and down in TurnOffPrize.
    /// </summary>
    int _prizeCount;

    public IReadOnlyList<ProductCellUI> Cells => _cellList ?? [];
    public int PrizeCount => _prizeCount;
    public bool IsEmptyPrizeShown => _emptyPrize.IsActive;

    public static Node Build(out ProductListUI ui, float height)
    {
        var v = ui = new ProductListUI();
        v._scrollRect = Kit.ScrollRow(0, height, out v.content).Stretch().Named("Products");
        v.content.Set<RowLayout>(row => row.Gap = 14);
        return Kit.Group(
                v._scrollRect,
                Kit.Row(Kit.Icon("ticket", 34), Kit.Text("지금은 응모할 수 있는 상품이 없어요. 새로운 상품을 기다려 주세요!", TextLook.Outlined, Theme.Small).OneLine())
                    .Gap(8).Pad((16, 0)).Tall(48).On("plate").Dock(Align.Top, 0, -6).Named("EmptyPrize").Hidden().Bind(out v._emptyPrize))
            .Tall(height).With(v);
    }

    protected override void OnCreate() => _cellList ??= [];

    public void Clear()
    {
        _emptyPrize.SetActive(false);
        // The routines hold on to the cells, so they stop before the cells are destroyed.
        StopRoutines();
        foreach (var cell in _cellList ?? [])
            cell.Node.Destroy();
        _cellList?.Clear();
    }

    public void SetContext(ProductContext context)
    {
        // Old end timers would otherwise hide cells that now show another product, and would lower
        // the new prize count.
        StopRoutines();
        _prizeCount = 0;
        _cellList ??= [];
        var products = context.ProductList;
        for (var i = 0; i < products.Count; i++)
        {
            if (i >= _cellList.Count)
            {
                var created = _cellTemplate();
                content.AddChild(created.Node);
                _cellList.Add(created);
            }

            var cell = _cellList[i];
            // A reused cell may have been hidden by TurnOffPrize when its former prize ended.
            cell.Node.SetActive(true);
            cell.UpdateUI(products[i], context.Purchase);
            if (products[i] is Prize prize)
            {
                // Counted before the routine starts, because a prize whose time is already up
                // takes one off again without waiting.
                _prizeCount++;
                StartRoutine(TurnOffPrize(prize.RemainEndTime, cell));
            }
        }

        // Works on a copy, since the loop removes from the list it came from. With five cells and
        // three products, the last two cells are destroyed.
        foreach (var extra in _cellList.Skip(products.Count).ToList())
        {
            extra.Node.Destroy();
            _cellList.Remove(extra);
        }

        _emptyPrize.SetActive(_prizeCount < 1);
        StartRoutine(DelayedImageLoader());
    }

    /// <summary>A prize's cell goes when its raffle ends.</summary>
    public IEnumerable<Wait> TurnOffPrize(float seconds, ProductCellUI cell)
    {
        // Zero or less means the raffle is over already, and the cell goes without a wait.
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        // The cell is hidden and not removed, so the other cells keep their places in the list.
        // With two prizes the count falls to 1 and then 0, and only then does the placeholder
        // appear.
        cell.Node.SetActive(false);
        _prizeCount--;
        if (_prizeCount < 1)
            _emptyPrize.SetActive(true);
    }

    /// <summary>One picture at a time, each given at most a second.</summary>
    public IEnumerable<Wait> DelayedImageLoader()
    {
        // Goes through a copy, because the loop spans many frames and must not depend on the list
        // staying unchanged.
        foreach (var cell in (_cellList ?? []).ToList())
        {
            var done = false;
            cell.LoadImage(() => done = true);
            var waited = 0f;
            // If the picture reports at once, the loop is skipped and the next cell starts in the
            // same frame. After a second the turn passes on, but the slow load is not cancelled
            // and may still finish.
            while (!done && waited < 1.0f)
            {
                yield return Wait.EndOfFrame;
                waited += Time.Delta;
            }
        }
    }
}

/// <summary>One product: its picture, name and price; a prize adds its tries, its stock and the time left.</summary>
public sealed class ProductCellUI : Component
{
    public const float Width = 236, Height = 480;

    /// <summary>
    /// Nodes that belong to one kind of product only; UpdateUI turns on one group and leaves the
    /// other off.
    /// </summary>
    Node[] _normalProductGroup = [], _prizeGroup = [];
    Image _image = null!;
    Label _name = null!, _price = null!, _remainTryCount = null!, _remainCount = null!, _remainTime = null!;
    Node _remainTry = null!, _remainBgNormal = null!, _remainBgImminent = null!, _remainSoldout = null!;
    /// <summary>
    /// The running countdown, or null when the product is not a prize or its time has run out.
    /// </summary>
    Routine? _updateRemainEndTimer;
    Product? _product;
    Action<Product>? _onClick;
    DownLoadCachedImage? _downloading;
    /// <summary>
    /// The last time text written, kept so that the label is not set again every frame.
    /// </summary>
    string lastTimeText = "";

    public Product? Product => _product;
    public string Name => _name.Text;
    public string Price => _price.Text;
    public string StockText => _remainCount.Text;
    public string TriesText => _remainTryCount.Text;
    public string TimeText => _remainTime.Text;
    public bool IsTriesShown => _remainTry.IsActive;
    public bool IsSoldOutShown => _remainSoldout.IsActive;
    public bool IsImminentShown => _remainBgImminent.IsActive;
    public bool IsNormalShown => _remainBgNormal.IsActive;

    public static Node Build(out ProductCellUI cell)
    {
        var v = cell = new ProductCellUI();
        var stock = Kit.Group(
                Kit.Box(Theme.Jade, 10).Stretch().Named("StockNormal").Hidden().Bind(out v._remainBgNormal),
                Kit.Box(Theme.Lacquer, 10).Stretch().Named("StockImminent").Hidden().Bind(out v._remainBgImminent),
                Kit.Group(Kit.Box(Theme.Night.WithAlpha(0.7f), 10).Stretch(), Kit.Text("품절", TextLook.Outlined, Theme.Small).OneLine())
                    .Stretch().Named("StockSoldOut").Hidden().Bind(out v._remainSoldout),
                Kit.Text("", TextLook.Outlined, Theme.Small).OneLine().Bind(out v._remainCount))
            .Sized(Width - 28, 40);
        var tries = Kit.Row(Kit.Icon("ticket", 26), Kit.Text("남은 응모", TextLook.Body, Theme.Small).OneLine(),
                Kit.Text("", TextLook.Heading, Theme.Small).OneLine().Bind(out v._remainTryCount))
            .Gap(4).Named("RemainTry").Bind(out v._remainTry);
        var time = Kit.Row(Kit.Icon("clock", 26), Kit.Text("", TextLook.Body, Theme.Small).OneLine().Named("RemainTime").Bind(out v._remainTime))
            .Gap(4).Named("RemainTimeRow");
        var raffleMark = Kit.Ribbon("응모").Named("PrizeMark");
        var exchangeMark = Kit.Ribbon("교환").Named("ItemMark");
        v._prizeGroup = [stock, tries, time, raffleMark];
        v._normalProductGroup = [exchangeMark];
        var face = Kit.Column(
                Kit.Group(raffleMark, exchangeMark).Sized(Width - 28, 40),
                Kit.Picture("icons/gift").Sized(180, 154).Named("Picture").Bind(out v._image),
                Kit.Text("", TextLook.Heading, 24).Justified(Align.Center).Wide(Width - 24).Tall(64).Named("ProductName").Bind(out v._name),
                Kit.Row(Kit.Icon("clover", 30), Kit.Money("", 26).Bind(out v._price)).Gap(6).Named("ProductPrice"),
                tries, time, stock)
            .Gap(6).Pad((12, 12)).Packed(Align.Top).Stretch();
        return Kit.Clickable(v.OnClick, face).Named("ProductCell").Sized(Width, Height).On("card").With(v);
    }

    /// <summary>
    /// Draws the last product again when the cell comes back, which also starts a prize's countdown
    /// anew. A cell not yet filled does nothing.
    /// </summary>
    protected override void OnEnable()
    {
        if (_product is not null && _onClick is not null)
            UpdateUI(_product, _onClick);
    }

    public void UpdateUI(Product product, Action<Product> onClick)
    {
        _onClick = onClick;
        // Stops the former countdown first, or two of them would write to the same label after a
        // refresh.
        _updateRemainEndTimer?.Stop();
        _updateRemainEndTimer = null;
        _product = product;
        _name.Text = product.ViewName;
        _price.Text = $"{DivMoney.GetNumberSeparator(product.Price)}개";
        // Both groups go off first, because a reused cell may have held a product of the other
        // kind.
        SetEnabletGroup(_normalProductGroup, false);
        SetEnabletGroup(_prizeGroup, false);
        if (product is Prize prize)
        {
            // The whole group goes on before UpdatePrizeUI, which may then hide the tries of a
            // sold-out prize; the other way round they would show again.
            SetEnabletGroup(_prizeGroup, true);
            UpdatePrizeUI(prize);
        }
        else
        {
            SetEnabletGroup(_normalProductGroup, true);
        }
    }

    public void UpdatePrizeUI(Prize prize)
    {
        _remainTry.SetActive(true);
        _remainTryCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}회", prize.RemainTryCount);
        _remainBgNormal.SetActive(false);
        _remainBgImminent.SetActive(false);
        _remainSoldout.SetActive(false);
        // One of the three stock looks ends up on: a stock of 1 gives the imminent one, 0 the
        // sold-out cover without tries or count, and a stock such as 5 the normal one with its
        // number.
        switch (prize.RemainStockCount)
        {
            case 1:
                _remainCount.Text = "<#fff000>마지막 1개</color> 품절 임박!";
                _remainBgImminent.SetActive(true);
                break;
            case 0:
                _remainTry.SetActive(false);
                _remainCount.Text = "";
                _remainSoldout.SetActive(true);
                break;
            default:
                _remainCount.Text = string.Format(CultureInfo.InvariantCulture, "<#fff000>{0}개</color> 남았어요!", prize.RemainStockCount);
                _remainBgNormal.SetActive(true);
                break;
        }

        lastTimeText = "";
        _updateRemainEndTimer = StartRoutine(UpdateReaminEndTimer(prize));
    }

    /// <summary>Rewrites the label whenever its text changes: below a day it counts seconds, from a day up minutes.</summary>
    public IEnumerable<Wait> UpdateReaminEndTimer(Prize prize)
    {
        // RemainEndTime is read anew each frame, so the countdown follows the prize's own clock
        // and adds up no frame times. 90061 seconds give "1일 01:01" and 3661 give "01:01:01".
        // Hiding the cell at the end is the work of ProductListUI.TurnOffPrize.
        while (prize.RemainEndTime > 0)
        {
            var left = TimeSpan.FromSeconds(prize.RemainEndTime);
            var text = left.Days >= 1
                ? string.Format(CultureInfo.InvariantCulture, "{0}일 {1:00}:{2:00}", left.Days, left.Hours, left.Minutes)
                : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);
            if (text != lastTimeText)
                _remainTime.Text = lastTimeText = text;
            yield return Wait.EndOfFrame;
        }

        _updateRemainEndTimer = null;
    }

    /// <summary>
    /// Accepts a null group and null nodes within it, and skips them.
    /// </summary>
    public static void SetEnabletGroup(Node[]? group, bool on)
    {
        foreach (var node in group ?? [])
            node?.SetActive(on);
    }

    public void LoadImage(Action onComplete)
    {
        // Drops a loader still alive from an earlier call, so that its picture cannot land over
        // the new one.
        if (_downloading is { IsDestroyed: false })
            _downloading.Node.Destroy();
        // Both actions lead to onComplete, so it may run more than once and must bear that;
        // DelayedImageLoader only sets a flag in it. The target and the actions are set before
        // Load, which may need them at once.
        _downloading = DownLoadCachedImage.Create().SetURL(_product?.ImageUrl).SetTo(_image)
            .SetCompleteAction(_ => onComplete()).SetDownloadAction(_ => onComplete());
        _downloading.Load();
    }

    public void OnClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The handler is the one last given to UpdateUI, which for the mart's list is the
        // context's Purchase. A cell not yet filled only plays the sound.
        if (_product is not null)
            _onClick?.Invoke(_product);
    }
}
