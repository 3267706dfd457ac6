/*
 * Holds the family mart's client state and runs the player's actions on it. MartContext fetches
 * the info reply and hands its parts to NoticeContext and ProductContext, while HistoryContext
 * makes its own request for the prizes won. A tap enters ProductContext.Purchase, which checks and
 * confirms, then leads to RequestApply and OnApplied for a raffle, or to Exchange and
 * OnPurchaseResult for a purchase. Closing the popups at the end of those paths calls the listener
 * to reload the mart. Web replies can arrive after disposal, so their handlers test a disposed
 * flag before touching the lists.
 */
using System.Globalization;

namespace Zedaz.Client.Families;

/// <summary>Reloads the mart and redraws it.</summary>
public interface IMartListener
{
    /// <summary>
    /// ProductContext calls this from its popup buttons, because tries and stock are not adjusted
    /// locally after an apply; new numbers come only with the next info reply.
    /// </summary>
    void UpdateContext();
}

/// <summary>
/// The mart's state: the winners' board, the products and the player's prizes, each in its own context. A request that is
/// still out makes a second one run its callback at once on the lists as they are.
/// </summary>
public class MartContext : IDisposable
{
    readonly WJTHandle wjtHandle = new();
    bool _isRequesting, _isDisposed;
    /// <summary>
    /// Belongs to the request in flight. A callback that arrives during the wait is run at once and
    /// not stored here.
    /// </summary>
    Action? _infoCallback;

    public MartContext(IMartListener listener) => ProductContext = new ProductContext(listener);

    public ProductContext ProductContext { get; }
    public HistoryContext HistoryContext { get; } = new();
    public NoticeContext NoticeContext { get; } = new();

    /// <summary>
    /// For the caller that sends the request, the callback runs once the reply has been read. It
    /// does not run when the reply fails its check or comes after disposal.
    /// </summary>
    public void RequestInfo(Action callback)
    {
        if (_isRequesting)
        {
            callback();
            return;
        }

        (_infoCallback, _isRequesting) = (callback, true);
        wjtHandle.ReqWebAPI(MartConstants.Api.Url.Info, null, (_, text) =>
        {
            // The callback is taken out and the flag lowered before any exit, so a failed reply
            // still leaves room for the next request, and a callback that calls RequestInfo again
            // starts a new one.
            var waiting = _infoCallback;
            (_infoCallback, _isRequesting) = (null, false);
            if (_isDisposed || !FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            ReadInfo(value);
            waiting?.Invoke();
        });
    }

    /// <summary>Reads an info reply's value. A reading error keeps what was read before it; the rest of the reply is skipped.</summary>
    public void ReadInfo(JsonDictionary value)
    {
        try
        {
            // The order decides what survives an error. If the third product has prize_type 5, the
            // board is already new and the first two products are listed, but the factory's
            // ArgumentException skips the asset values of this reply.
            NoticeContext.Parsing(value.GetListOrDefault("family_mart_board_list"));
            ProductContext.Parsing(value.GetList("family_mart_info") ?? throw new ArgumentException("family_mart_info is missing."));
            GameData.assetInfo.ParsingSimpleAsetInfo(value);
        }
        catch (ArgumentException error)
        {
            Debug.LogWarning($"The mart's list stopped: {error.Message}");
        }
    }

    public virtual void Dispose()
    {
        // Makes a reply that is still on its way return before it reads anything into the
        // contexts.
        _isDisposed = true;
        ProductContext.Dispose();
        HistoryContext.Dispose();
        NoticeContext.Dispose();
        GC.SuppressFinalize(this);
    }
}

public sealed class NoticeContext : IDisposable
{
    readonly List<Notice> list = [];
    bool _isDisposed;

    public IReadOnlyList<Notice> NoticeList => list;
    public bool IsDisposed => _isDisposed;

    public void Parsing(JsonList? notices)
    {
        list.Clear();
        // A reply without a board passes null and leaves the board empty, whereas missing products
        // are an error in ReadInfo.
        list.AddRange(notices?.Objects.Select(notice => new Notice(notice)) ?? []);
    }

    public void Dispose() => _isDisposed = true;
}

public sealed class HistoryContext : IDisposable
{
    readonly WJTHandle wjtHandle = new();
    readonly List<History> list = [];
    bool _isRequesting, _isDisposed;
    Action? _callback;

    public IReadOnlyList<History> HistoryList => list;

    /// <summary>
    /// Unlike MartContext.RequestInfo, this empties the list before sending, so a second caller
    /// during the wait gets its callback with an empty list, and a failed reply leaves it empty.
    /// </summary>
    public void Request(Action callback)
    {
        if (_isRequesting)
        {
            callback();
            return;
        }

        (_callback, _isRequesting) = (callback, true);
        list.Clear();
        wjtHandle.ReqWebAPI(MartConstants.Api.Url.History, null, (_, text) =>
        {
            var waiting = _callback;
            (_callback, _isRequesting) = (null, false);
            if (_isDisposed || !FamilyUtil.CheckDefaultRequest(text, out var value))
                return;
            Parsing(value);
            waiting?.Invoke();
        });
    }

    public void Parsing(JsonDictionary value)
    {
        list.Clear();
        list.AddRange(value.ObjectsOf("family_mart_prize_list").Select(won => new History(won)));
    }

    public void Dispose() => _isDisposed = true;
}

/// <summary>
/// The products, and what a tap on one does: the checks and their popups, the raffle with its animation, or the exchange
/// through the shop's purchase. Every message popup that follows a refusal or a result refreshes the mart.
/// </summary>
public sealed class ProductContext(IMartListener? listener) : CallBackPurchaseResult, IDisposable
{
    const string Location = "mart";

    readonly WJTHandle wjtHandle = new();
    readonly List<Product> list = [];
    /// <summary>
    /// Cancelled by Dispose to end OnApplied's wait for the animation; a reply that comes later
    /// still is stopped by _isDisposed.
    /// </summary>
    readonly CancellationTokenSource _disposeToken = new();
    bool _isRequesting, _isDisposed;
    /// <summary>
    /// The raffle popup of the current apply: set by RequestApply, watched by OnApplied and cleared
    /// by CloseRaffle. Null means there is no animation to wait for.
    /// </summary>
    FamilyMartRafflePopup? _popup;

    public IReadOnlyList<Product> ProductList => list;
    public bool IsRequesting => _isRequesting;

    // The family's list opens its popups through whatever popup manager is current; outside the family scene a bare one does.
    static FamilyPopupList Popups => FamilyPopupList.Instance ?? new FamilyPopupList();

    static long Clovers => GameData.assetInfo.cloverPoint;

    public void Parsing(JsonList products)
    {
        // Each reply builds new objects. A Product kept from before is no longer in the list, and
        // its values stay as they were first read.
        list.Clear();
        foreach (var product in products.Objects)
            list.Add(ProductFactory.CreateProduct(product));
    }

    /// <summary>
    /// These checks use the values last read from the server. The server decides again on an apply,
    /// and OnApplied has its own branches for the same refusals.
    /// </summary>
    public void Purchase(Product product)
    {
        if (product is Prize prize)
        {
            // The order picks the message when several refusals fit: with no tries and no stock
            // left, the player hears about the tries. Counts are refused at zero or below, while a
            // balance equal to the price passes, so 300 clovers are enough for a price of 300.
            if (prize.RemainTryCount < 1)
                Refused("응모 횟수 소진", "해당 상품의 응모 횟수를 모두 소진해서\n응모할 수 없어요.\n다음 상품을 기다려 주세요!");
            else if (prize.RemainStockCount < 1)
                Refused("응모 수량 소진", "준비된 상품 수량이 모두 소진되었어요.\n새로운 상품이 등장하면 다시 응모 부탁드려요.");
            else if (Clovers < prize.Price)
                NotEnoughClover("클로버가 부족하여 해당 상품에\n응모할 수 없어요.");
            else
                Popups.ShowBasic()?.DefaultTwoButton("상품 응모", $"<#f64861>{prize.ViewNameWithoutNewLine}</color>", "취소", null, "응모하기",
                        () => RequestApply(prize))
                    .SetDescription2($"상품에 응모하시겠어요?\n클로버 <#f64861>{DivMoney.GetNumberSeparator(prize.Price)}개</color>가 즉시 차감돼요.")
                    .SetDescription3("※ 상품 응모 결과는 바로 확인할 수 있습니다.");
            return;
        }

        // An ordinary product has no tries or stock, so only the balance is checked. Exchange runs
        // from the confirming button alone; if no popup could be shown, the whole chain is skipped
        // and nothing is bought.
        if (Clovers < product.Price)
            NotEnoughClover("클로버가 부족하여 해당 아이템을\n교환할 수 없어요.");
        else
            Popups.ShowBasic()?.DefaultTwoButton("아이템 교환", $" <#f64861>{product.ViewNameWithoutNewLine}</color>", "취소", null, "교환하기",
                    () => Exchange(product))
                .SetDescription2($"아이템을 교환하시겠어요?\n클로버 <#f64861>{DivMoney.GetNumberSeparator(product.Price)}개</color>가 즉시 차감돼요.");
    }

    public void RequestApply(Prize prize)
    {
        // A second confirmation while an apply is still out is dropped, so it sends no second
        // request.
        if (_isRequesting)
            return;
        _isRequesting = true;
        Track("enter", prize.Id.ToString(CultureInfo.InvariantCulture));
        var parameters = new JsonDictionary { ["nickname"] = GameData.userProfileInfo.NicknameFull, ["prize_id"] = prize.Id };
        // The request goes out before the raffle popup opens, so the reply and the animation run
        // side by side and OnApplied joins them.
        wjtHandle.ReqWebAPI(MartConstants.Api.Url.Apply, parameters, (_, text) => OnApplied(text).Forget(), showLoading: false);
        _popup = Popups.ShowPopup<FamilyMartRafflePopup>(FamilyPopupType.MartPurchase_Raffle);
        _popup?.SetName(prize.ViewName);
        _popup?.SetPoint(DivMoney.GetNumberSeparator(prize.Price));
    }

    /// <summary>The result shows once both the reply and the raffle's animation are in, whichever comes later.</summary>
    async Task OnApplied(string text)
    {
        _isRequesting = false;
        // Has to come before the loop, because reading Token from a disposed source throws.
        if (_isDisposed)
            return;
        try
        {
            // Looks again once a frame. The wait also ends if the popup never opened, is closing
            // or was destroyed, so a popup that is gone early cannot hold the result back.
            while (_popup is { IsDestroyed: false, IsClosing: false } popup && !popup.IsReadyToClose())
                await Wait.EndOfFrame.AsTask(_disposeToken.Token);
        }
        catch (OperationCanceledException)
        {
            CloseRaffle();
            return;
        }

        CloseRaffle();
        if (!FamilyUtil.CheckDefaultRequest(text, out var value) || value.GetDictionaryOrDefault("family_mart_prize_apply") is not { } apply)
            return;
        // Taken before the switch, for refusals and results alike, so the balance is up to date by
        // the time a popup's button refreshes the mart.
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        var name = MartConstants.OneLine(apply.GetText("prize_name"));
        var link = apply.GetText("coupon_link_url");
        var coupon = apply.GetLongOrDefault("coupon_code").ToString(CultureInfo.InvariantCulture);
        // The cast accepts numbers outside the enum; those and Error both end in the default
        // branch.
        switch ((Prize.Result)FamilyDefine.CodeOf(apply, "result_code"))
        {
            case Prize.Result.NoTicket:
                Refused("응모 횟수 소진", "해당 상품의 응모 횟수를 모두 소진해서\n응모할 수 없어요.\n다음 상품을 기다려 주세요!");
                break;
            case Prize.Result.Timeover:
                Refused("상품 판매 종료", "해당 상품은 판매 종료되었어요.\n다음 상품을 응모해 주세요!");
                break;
            case Prize.Result.NoStock:
                Refused("응모 수량 소진", "준비된 상품 수량이 모두 소진되었어요.\n새로운 상품이 등장하면 다시 응모 부탁드려요.");
                break;
            case Prize.Result.NoPoint:
                NotEnoughClover("클로버가 부족하여 해당 상품에\n응모할 수 없어요.");
                break;
            case Prize.Result.Win:
                Track("enter", "winning");
                ShowWinning(name, coupon, link);
                break;
            case Prize.Result.Lose:
                Track("enter", "losing");
                // A loss is a regular result, but it needs the same one-button popup and refresh
                // as a refusal.
                Refused("낙첨 안내", "아쉽게도 이번엔 당첨되지 않았어요.\n한 번 더 도전해 보세요!");
                break;
            default:
                Refused("상품 응모 실패", "상품 응모에 실패하였습니다.\n잠시 후 다시 시도해 주세요.");
                break;
        }
    }

    /// <summary>
    /// The LINK button opens the claim page and returns false without a refresh; other buttons
    /// refresh the mart and return true.
    /// </summary>
    void ShowWinning(string name, string coupon, string link) =>
        Popups.ShowPopup<FamilyMartWinningPopup>(FamilyPopupType.MartPurchase_PrizeWinning)?.SetPopup((type, _) =>
        {
            if (type != POPUP_BUTTON_TYPE.LINK)
            {
                Refresh();
                return true;
            }

            Track("enter", "take_prize");
            MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, link);
            return false;
        }, name, coupon);

    /// <summary>A product listed without its goods record cannot be exchanged; the player is told so, as for a failed exchange.</summary>
    void Exchange(Product product)
    {
        Track("purchase", product.Id.ToString(CultureInfo.InvariantCulture));
        if (product.GoodsInfo is not { } goods)
        {
            ExchangeFailed();
            return;
        }

        // Passing this object as the callback brings the outcome back through OnPurchaseResult.
        PurchaseFacade.ReqPurchase(this, goods, eBUY_PAGE.FAMILY_MART);
    }

    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // The result code alone decides here; the success argument is not consulted.
        if (result != ePURCHASE_RESULT.SUCCESS)
        {
            ExchangeFailed();
            return;
        }

        var shown = MartConstants.OneLine(purchase.IsLottery() ? purchase.GetLotteryDIsplayName() : purchase.infoDispName);
        void Close()
        {
            Track("purchase", "close");
            Refresh();
        }

        // The popup may be null, hence the conditional calls below. The switch only adds the text
        // and, for items that can be equipped, a left button that moves to another scene without
        // calling Close.
        var popup = Popups.ShowBasic()?.DefaultOneButton("교환 완료", $"<#f64861>{shown}</color>", "확인", Close);
        switch (purchase.displayType)
        {
            case PurchaseBase.DISPLAY_TYPE_INVENTORY_PROFILE or PurchaseBase.DISPLAY_TYPE_INVENTORY_FRAME:
                var frame = purchase.displayType == PurchaseBase.DISPLAY_TYPE_INVENTORY_FRAME;
                popup?.SetDescription2("교환이 완료되었습니다.\n[꾸미기]에서 장착할 수 있어요.").SetLeftButton("장착하러 가기", () =>
                {
                    Track("purchase", "inventory");
                    MavuSceneManager.Instance.MoveTo(frame ? Move.MyInfoInventoryFrame : Move.MyInfoInventoryProfile);
                });
                break;
            case PurchaseBase.DISPLAY_TYPE_INGAME_ACTION_EFFECT or PurchaseBase.DISPLAY_TYPE_EQUIP:
                popup?.SetDescription2("교환이 완료되었습니다.\n[아이템함]에서 장착할 수 있어요.").SetLeftButton("장착하러 가기", () =>
                {
                    Track("purchase", "giftbox");
                    MavuSceneManager.Instance.MoveTo(Move.MyBagItem);
                });
                break;
            default:
                popup?.SetDescription2("교환이 완료되었습니다.\n[내가방]에서 확인해 보세요.");
                break;
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        // Cancelling must come before disposing, since a disposed source can no longer be
        // cancelled and OnApplied would not be woken.
        _disposeToken.Cancel();
        _disposeToken.Dispose();
    }

    void ExchangeFailed() => Popups.ShowBasic()?.DefaultOneButton("교환 실패", "교환에 실패했습니다.", "확인", Refresh);

    /// <summary>
    /// The back key does the same as the button, so the mart is refreshed whichever way the player
    /// leaves.
    /// </summary>
    void NotEnoughClover(string message) =>
        Popups.ShowBasic()?.DefaultOneButton("클로버 부족", message, "※ 클로버는 패밀리 퍼즐에서 획득할 수 있습니다.", "확인", Refresh)
            .SetBackKey(Refresh);

    void Refused(string title, string message) => Popups.ShowBasic()?.DefaultOneButton(title, message, "확인", Refresh).SetBackKey(Refresh);

    void Refresh() => listener?.UpdateContext();

    void CloseRaffle()
    {
        // A popup that is already destroyed must not be closed again; the reference is dropped in
        // either case.
        if (_popup is { IsDestroyed: false })
            _popup.ClosePopup();
        _popup = null;
    }

    static void Track(string which, string what) => AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, which, what, Location, "");
}
