/*
 * Holds the clover mart's popups: the draw, the win, the history of wins and the guide. In the
 * draw, each clip's end calls OnEvent on its RaffleAnimEvent, which tells the popup; the first
 * clip's end starts the second, and the second's end makes the popup ready to close. The history
 * popup asks its HistoryContext for the wins and then shows either the list or an empty text.
 * HistoryListUI hands out wins by row, and each HistoryCellUI fetches its own through At.
 */
using System.Globalization;

namespace Zedaz.Client.Families;

public enum RaffleAnimType { None = 0, Appear = 1, Raffle = 2 }

/// <summary>Sits on an animated part of the raffle popup: its clip's end reports the part's type, and its trigger starts it.</summary>
public sealed class RaffleAnimEvent(RaffleAnimType animType, string triggerName) : Component
{
    readonly RaffleAnimType _animType = animType;
    readonly string _triggerName = triggerName;
    /// <summary>
    /// Null until the popup's OnCreate sets it; a clip that ended before then would report to
    /// nobody.
    /// </summary>
    Action<RaffleAnimType>? _listener;

    public Animator _animator { get; set; } = null!;

    public RaffleAnimType AnimType => _animType;

    public void SetListener(Action<RaffleAnimType> listener) => _listener = listener;

    /// <summary>
    /// Fires the part's trigger on its animator, so _animator must be set first.
    /// </summary>
    public void PlayAnim()
    {
        if (_triggerName != "")
            _animator.SetTrigger(_triggerName);
    }

    /// <summary>Called by the clip's event.</summary>
    public void OnEvent() => _listener?.Invoke(_animType);
}

/// <summary>
/// Plays while a raffle is drawn: the box appears, then shakes open. Only once the shaking has ended may the mart close it and
/// show the result; the back key does nothing meanwhile.
/// </summary>
public sealed class FamilyMartRafflePopup : Popup
{
    public const string Key = "Popup/Family/Mart/Raffle";

    Label _name = null!, _point = null!;
    RaffleAnimEvent[] _events = [];
    /// <summary>
    /// Set once when the Raffle clip ends and not reset in this class, so it serves a single draw.
    /// </summary>
    bool _readyToClose;

    public string Name => _name.Text;

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.MartPurchase_Raffle)]
    static Node Build(FamilyMartRafflePopup p)
    {
        var box = Kit.Group(Kit.Glow(300, Theme.Gold).Named("BoxGlow"), Kit.Icon("chest_gold", 170).Named("Box")).Sized(260, 220);
        var lid = Kit.Icon("chest_open", 170).Named("Opened").Hidden();
        var sparkle = Kit.Sparkles(14).Stretch().Hidden();
        var stage = Kit.Group(box, lid, sparkle).Sized(300, 240);
        var appearEvent = new RaffleAnimEvent(RaffleAnimType.Appear, "");
        var raffleEvent = new RaffleAnimEvent(RaffleAnimType.Raffle, "Raffle");
        // Appear is the default clip and lasts 0.7 seconds; Raffle lasts 1.6. In Raffle the closed
        // box shakes until 1.1 seconds, when the open chest and the sparkles take its place.
        // Together the clips take 0.7 + 1.6 = 2.3 seconds before the popup may close.
        var animator = new Animator(
                new Clip("Appear", 0.7f).Show(box).Scale(box, (0, 0.2f), (0.45f, 1.15f, Ease.OutBack), (0.7f, 1, Ease.InOutSine))
                    .Fade(box, (0, 0), (0.3f, 1)).OnEnd(appearEvent.OnEvent),
                new Clip("Raffle", 1.6f).Show(box, 0, 1.1f).Show(lid, 1.1f).Show(sparkle, 1.1f)
                    .Turn(box, (0, 0), (0.15f, -10), (0.3f, 10), (0.45f, -12), (0.6f, 12), (0.75f, -8), (0.9f, 8), (1.1f, 0))
                    .Scale(lid, (1.1f, 0.6f), (1.35f, 1.2f, Ease.OutBack), (1.6f, 1)).OnEnd(raffleEvent.OnEvent))
        { DefaultClip = "Appear" };
        // The clips need the events' handlers when they are made, so the events come first and get
        // their shared animator only now.
        appearEvent._animator = raffleEvent._animator = animator;
        p._events = [appearEvent, raffleEvent];
        return Kit.Window(null, 640,
                Kit.Text("응모 중...", TextLook.Heading, 30).OneLine(),
                stage.With(animator).With(p._events[0]).With(p._events[1]),
                Kit.Text("", TextLook.Body, 26).Justified(Align.Center).Named("PrizeName").Bind(out p._name),
                Kit.Row(Kit.Icon("clover", 32), Kit.Money("", 26).Bind(out p._point)).Gap(6))
            .Named("FamilyMartRafflePopup");
    }

    protected override void OnCreate()
    {
        // Without these listeners the end of Appear would not start Raffle, and the popup would
        // never become ready to close.
        foreach (var animEvent in _events)
            animEvent.SetListener(OnAnimEvent);
    }

    public void SetName(string name) => _name.Text = name;

    public void SetPoint(string point) => _point.Text = point;

    /// <summary>
    /// Each step waits for the clip before it: Appear's end triggers Raffle, and Raffle's end
    /// allows closing. Other types do nothing.
    /// </summary>
    public void OnAnimEvent(RaffleAnimType type)
    {
        switch (type)
        {
            case RaffleAnimType.Appear:
                PlayAnim(RaffleAnimType.Raffle);
                break;
            case RaffleAnimType.Raffle:
                _readyToClose = true;
                break;
        }
    }

    /// <summary>
    /// Reaches the parts by type, and a type that no part carries, such as None, starts nothing.
    /// </summary>
    public void PlayAnim(RaffleAnimType type)
    {
        foreach (var animEvent in _events.Where(animEvent => animEvent.AnimType == type))
            animEvent.PlayAnim();
    }

    /// <summary>
    /// The popup does not close itself at the end; its owner has to ask here and close it.
    /// </summary>
    public bool IsReadyToClose() => _readyToClose;

    public override void OnClickBackKey() { }
}

/// <summary>A raffle won: the prize, its coupon to copy, and the link to claim it.</summary>
public sealed class FamilyMartWinningPopup : Popup
{
    public const string Key = "Popup/Family/Mart/Winning";

    Label _name = null!, _coupon = null!;
    PopupButton _okButton = null!, _linkButton = null!;

    public string Coupon => _coupon.Text;

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.MartPurchase_PrizeWinning)]
    static Node Build(FamilyMartWinningPopup p) => Kit.Window("당첨 축하", 700,
            Kit.Group(Kit.Rays(320), Kit.Icon("trophy", 120).Pulsing(1.06f, 1.2f), Kit.Confetti(40).Stretch()).Sized(300, 170),
            Kit.Text("", TextLook.Heading, 30).Justified(Align.Center).Named("PrizeName").Bind(out p._name),
            Kit.Row(
                    Kit.Icon("coupon", 40),
                    Kit.Text("", TextLook.Money, 28).OneLine().Named("CouponCode").Bind(out p._coupon),
                    Kit.SmallButton("복사", p.OnClickCopy, ButtonTone.Blue, "copy").Named("Copy").Wide(130))
                .Gap(12).Pad((18, 0)).Tall(64).On("plate"),
            Kit.Text("쿠폰 번호는 당첨 내역에서 다시 볼 수 있어요.", TextLook.Note, Theme.Small).OneLine(),
            Kit.Buttons(Kit.LinkButton("경품 받으러 가기").Wide(260).Bind(out p._linkButton), Kit.OkButton().Wide(200).Bind(out p._okButton)))
        .Named("FamilyMartWinningPopup");

    /// <summary>
    /// Takes the prize name first and the coupon second; a missing one becomes an empty text. The
    /// button types are set here so that the receiver can tell OK from the claim link.
    /// </summary>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        _name.Text = pParams.ElementAtOrDefault(0) ?? "";
        _coupon.Text = pParams.ElementAtOrDefault(1) ?? "";
        _okButton.buttonType = POPUP_BUTTON_TYPE.OK;
        _linkButton.buttonType = POPUP_BUTTON_TYPE.LINK;
    }

    public void OnClickCopy()
    {
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "enter", "take_code", "mart", "");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Copies the label's own text, so the clipboard holds what the player sees.
        NativeUtil.CopyTextToClipBoard(_coupon.Text);
    }

    public override void OnClickBackKey()
    {
        // The receiver hears NONE before the base class handles the key, which sets the back key
        // apart from OK and LINK.
        SendButtonClick(POPUP_BUTTON_TYPE.NONE, this);
        base.OnClickBackKey();
    }
}

/// <summary>The prizes this player has won, each with its coupon and the page where it is claimed.</summary>
public sealed class FamilyHistoryPopup : Popup
{
    public const string Key = "Popup/Family/Mart/History";

    HistoryListUI _histroyListUI = null!;
    Node _on = null!, _off = null!;

    public HistoryListUI List => _histroyListUI;
    /// <summary>
    /// Also false before the first answer, when the list and the empty text are both still hidden.
    /// </summary>
    public bool IsEmpty => _off.IsActive;

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.MartHistory)]
    static Node Build(FamilyHistoryPopup p) => Kit.PopupWindow("당첨 내역", 820,
            Kit.Group(
                    HistoryListUI.Build(out p._histroyListUI, 740, 400).Named("On").Hidden().Bind(out p._on),
                    Kit.EmptyState("아직 당첨된 상품이 없어요.").Named("Off").Hidden().Bind(out p._off))
                .Sized(740, 400),
            Kit.Buttons(Kit.OkButton().Wide(200)))
        .Named("FamilyHistoryPopup");

    /// <summary>
    /// Empties the list before asking, so that rows from an earlier context do not stay up during
    /// the wait. Show runs when the context reports back.
    /// </summary>
    public void SetContext(HistoryContext context)
    {
        _histroyListUI.SetContext(null);
        context.Request(() => Show(context));
    }

    /// <summary>
    /// Exactly one of the two nodes is on afterwards. With no wins the list gets no context and
    /// keeps the empty state that SetContext gave it.
    /// </summary>
    public void Show(HistoryContext context)
    {
        var count = context.HistoryList.Count;
        _off.SetActive(count == 0);
        _on.SetActive(count > 0);
        if (count > 0)
            _histroyListUI.SetContext(context);
    }
}

/// <summary>The history's list of prizes won.</summary>
public sealed class HistoryListUI : Component
{
    ScrollList list = null!;
    IReadOnlyList<History> _list = [];

    public IReadOnlyList<History> Shown => _list;

    public static Node Build(out HistoryListUI ui, float width, float height)
    {
        var v = ui = new HistoryListUI();
        v.list = new ScrollList { itemHeight = HistoryCellUI.Height, itemSpace = new(0, 8) };
        return v.list.BuildView(width, height, () => HistoryCellUI.Build(v)).With(v);
    }

    /// <summary>
    /// Null empties the list. The new wins must be in place before the two list calls, because rows
    /// read them through At while they refresh.
    /// </summary>
    public void SetContext(HistoryContext? context)
    {
        _list = context?.HistoryList ?? [];
        list.UpdateCount(_list.Count);
        list.UpdateListAll();
    }

    /// <summary>
    /// Gives null outside the list, so with three wins rows 0 to 2 have an entry, and row 3 or -1
    /// has none.
    /// </summary>
    public History? At(int row) => row >= 0 && row < _list.Count ? _list[row] : null;
}

/// <summary>One prize won: its name and day, the coupon to copy and the button that opens the claim page.</summary>
public sealed class HistoryCellUI : Component, IListItem
{
    /// <summary>
    /// Used both as the list's item height and as the row's own height; the two must agree or rows
    /// would overlap or drift apart.
    /// </summary>
    public const float Height = 96;

    HistoryListUI owner = null!;
    Label _name = null!, _date = null!, _coupon = null!;
    /// <summary>
    /// Kept from the last UpdateUI for the row's two buttons, which act on these and not on the
    /// history entry.
    /// </summary>
    string _couponText = "", _url = "";

    public int index { get; set; } = -1;

    public static Node Build(HistoryListUI owner)
    {
        var v = new HistoryCellUI { owner = owner };
        return Kit.Row(
                Kit.Icon("gift", 56),
                Kit.Column(
                        Kit.Text("", TextLook.Heading, 24).OneLine().Justified(Align.Left).Wide(300).Bind(out v._name),
                        Kit.Text("", TextLook.Note, Theme.Small).OneLine().Justified(Align.Left).Wide(300).Bind(out v._date))
                    .Gap(2).Packed(Align.Left),
                Kit.Text("", TextLook.Money, 22).OneLine().Wide(170).Bind(out v._coupon),
                Kit.IconButton("copy", v.CopyCoupon, 48).Named("CopyCoupon"),
                Kit.SmallButton("받기", v.GoToReceive, ButtonTone.Green).Named("Receive").Wide(100))
            .Gap(12).Pad((16, 0)).Named("HistoryRow").On("card").Tall(Height).With(v);
    }

    /// <summary>
    /// A row without an entry keeps its former texts, coupon and link.
    /// </summary>
    public void UpdateListItem(int row)
    {
        index = row;
        if (owner.At(row) is { } history)
            UpdateUI(history);
    }

    public void UpdateUI(History history)
    {
        _name.Text = history.ViewName;
        _date.Text = history.Date;
        // The invariant culture keeps the coupon the same under any device language, and the label
        // and the clipboard share this one text.
        _couponText = history.Coupon.ToString(CultureInfo.InvariantCulture);
        _coupon.Text = _couponText;
        _url = history.Url;
    }

    public void CopyCoupon()
    {
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "history", "take_code", "mart", "");
        NativeUtil.CopyTextToClipBoard(_couponText);
    }

    public void GoToReceive()
    {
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "history", "take_prize", "mart", "");
        // Opens the link of the win last drawn in this row, so UpdateUI must have run before.
        MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, _url);
    }
}

/// <summary>How the clover mart works.</summary>
public sealed class FamilyMartGuidePopup : Popup
{
    public const string Key = "Popup/Family/Mart/Guide";

    /// <summary>
    /// The page is fixed text and takes no data. Its lines are laid out by
    /// FamilyPuzzleGuidePopup.Guide, so a change there changes this popup too.
    /// </summary>
    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.MartGuide)]
    static Node Build(FamilyMartGuidePopup p) => Kit.PopupWindow("클로버 마트 안내", 820,
            FamilyPuzzleGuidePopup.Guide("clover", "클로버 모으기", "클로버는 패밀리 퍼즐과 패밀리 활동에서 얻을 수 있어요."),
            FamilyPuzzleGuidePopup.Guide("ticket", "상품 응모", "클로버로 상품에 응모하면 바로 당첨 여부를 알려 드려요. 상품마다 응모 횟수와 수량이 정해져 있어요."),
            FamilyPuzzleGuidePopup.Guide("coupon", "경품 받기", "당첨되면 쿠폰 번호가 발급돼요. 당첨 내역에서 쿠폰을 복사하거나 경품을 받으러 갈 수 있어요."),
            FamilyPuzzleGuidePopup.Guide("bag", "아이템 교환", "아이템은 클로버로 바로 교환되어 아이템함이나 내 가방으로 들어가요."),
            Kit.Buttons(Kit.OkButton().Wide(200)))
        .Named("FamilyMartGuidePopup");
}
