/*
 * Opens the piggy bank's popups and builds their layouts. Each key ties a PopupTemplate field to
 * the static method marked with the same key, which supplies the nodes. The scene and
 * PiggyBankContents reach the list through Instance, and the Open methods pass on a receiver for
 * the pressed button and the texts for the numbered placeholders. The two break confirmations
 * share PiggyBankBreakConfirmPopup, which fills its own labels.
 */
namespace Zedaz.Client.Shop;

/// <summary>The piggy bank's popups: how it works, the two confirmations, the result, and why it could not be broken.</summary>
public sealed class PiggyBankPopupList : PopupList
{
    /// <summary>
    /// Constants because attribute arguments must be; using the same one in the field and in the
    /// Template attribute keeps the two from drifting apart.
    /// </summary>
    const string NoticeKey = "Popup/PiggyBank/Notice", ConfirmKey = "Popup/PiggyBank/BreakConfirm", FullConfirmKey = "Popup/PiggyBank/BreakFullConfirm";
    const string ResultKey = "Popup/PiggyBank/BreakResult", CashLackKey = "Popup/PiggyBank/TamblocashLack", FailKey = "Popup/PiggyBank/BreakFail";
    const string BreakNotiKey = "Popup/PiggyBank/BreakNoti";

    readonly PopupTemplate noticePopup = new(NoticeKey), breakConfirmPopup = new(ConfirmKey), breakFullConfirmPopup = new(FullConfirmKey);
    readonly PopupTemplate breakResultPopup = new(ResultKey), tamblocashLackPopup = new(CashLackKey), breakFailPopup = new(FailKey);
    readonly PopupTemplate breakNotiPopup = new(BreakNotiKey);

    /// <summary>
    /// Gives null once the stored list is no longer alive, so a late server answer or animation can
    /// find none; callers need a null check.
    /// </summary>
    public static PiggyBankPopupList? Instance { get => field.IsAlive() ? field : null; private set; }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Serves the popups whose buttons lead to nothing further: the button pressed is ignored.
    /// </summary>
    static bool JustClose(POPUP_BUTTON_TYPE type, Popup popup) => true;

    /// <summary>
    /// The texts fill {0} to {4} by position, so the caller's order has to match the template.
    /// </summary>
    public void OpenNoticePopup(params string[] texts) => OpenPopup(noticePopup)?.SetPopup(JustClose, texts);

    /// <summary>
    /// The maximum becomes {0} and the price {1}; swapping them would still compile, as both are
    /// strings.
    /// </summary>
    public void OpenBreakConfirmPopup(Popup.OnPopupButtonClick receiver, string maximum, string price) =>
        OpenPopup(breakConfirmPopup)?.SetPopup(receiver, maximum, price);

    public void OpenBreakFullConfirmPopup(Popup.OnPopupButtonClick receiver, string maximum, string price) =>
        OpenPopup(breakFullConfirmPopup)?.SetPopup(receiver, maximum, price);

    public void OpenBreakResultPopup(Popup.OnPopupButtonClick receiver, string resultMoney) =>
        OpenPopup(breakResultPopup)?.SetPopup(receiver, resultMoney);

    public void OpenTamblocashLackPopup() => OpenPopup(tamblocashLackPopup)?.SetPopup(JustClose, "");

    public void OpenBreakFailPopup() => OpenPopup(breakFailPopup)?.SetPopup(JustClose, "");

    public void OnBreakNoticePopup() => OpenPopup(breakNotiPopup)?.SetPopup(JustClose);

    [Template(NoticeKey)]
    static Node Notice() => Kit.MessageForm(
        "저금통 안내",
        "게임을 할 때마다 머니가 저금통에 쌓입니다.\n이긴 판은 <color=#C50000>{2}%</color>, 진 판은 <color=#C50000>{3}%</color>가 한 판에 최대 {4}까지 쌓여요.",
        "<color=#C50000>{0}</color>부터 깰 수 있고, 가득 찬 저금통은 {1}일 뒤 비워집니다.");

    /// <summary>
    /// Takes the popup component as a parameter so that Layout can bind the labels on the instance
    /// that SetPopup later fills.
    /// </summary>
    [Template(ConfirmKey)]
    static Node Confirm(PiggyBankBreakConfirmPopup popup) => popup.Layout("지금 저금통을 깨시겠습니까?", "최대 {0}까지 모을 수 있어요.");

    [Template(FullConfirmKey)]
    static Node FullConfirm(PiggyBankBreakConfirmPopup popup) => popup.Layout("저금통이 가득 찼어요!", "<color=#C50000>{0}</color>을 모두 받으세요.");

    [Template(ResultKey)]
    static Node Result() => Kit.MessageForm("저금통 깨기 성공", "<color=#C50000>{0}냥</color>을 받았습니다!", "다시 모아 보세요.");

    [Template(CashLackKey)]
    static Node CashLack() => Kit.MessageForm("캐시 부족", "저금통을 깨려면 캐시가 더 필요합니다.", "캐시를 충전한 뒤 다시 시도해 주세요.");

    [Template(FailKey)]
    static Node Fail() => Kit.MessageForm("저금통 깨기 실패", "저금통을 깨지 못했습니다.", "잠시 후 다시 시도해 주세요.");

    [Template(BreakNotiKey)]
    static Node BreakNoti() => Kit.MessageForm("저금통 깨기 안내", "저금통을 깨면 모인 머니를 모두 받고\n저금통은 다시 비워집니다.");
}

/// <summary>Asks before the bank is broken, with its price in diamonds, or in cash in the PC edition.</summary>
public sealed class PiggyBankBreakConfirmPopup : SimpleBasePopup
{
    /// <summary>
    /// Filled by Layout. There is one price row for each edition, and SetPopup shows the one that
    /// applies.
    /// </summary>
    Label piggyPointMaxText = null!, openCntMOBText = null!, openCntPCText = null!;
    Node openCntMOB = null!, openCntPC = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        // A text that was not passed counts as empty, so its placeholder disappears instead of
        // raising an index error.
        var (maximum, price) = (pParams.ElementAtOrDefault(0) ?? "", pParams.ElementAtOrDefault(1) ?? "");
        // The label's own text serves as the pattern and loses its {0} here, so Layout must have
        // set it beforehand.
        piggyPointMaxText.Text = piggyPointMaxText.Text.Replace("{0}", maximum, StringComparison.Ordinal);
        var isPc = ZKW_Environment.isTambloStorePC;
        openCntPC.SetActive(isPc);
        openCntMOB.SetActive(!isPc);
        var shown = isPc ? openCntPCText : openCntMOBText;
        // The visible row alone gets its price; the hidden one keeps its {1} unseen.
        shown.Text = shown.Text.Replace("{1}", price, StringComparison.Ordinal);
    }

    /// <summary>
    /// The question and the line with the maximum vary between the two confirmations. That line
    /// must contain {0}, and both price rows {1}, for SetPopup to have something to replace.
    /// </summary>
    public Node Layout(string question, string maximumLine) => Kit.PopupWindow(
        "저금통 깨기",
        720,
        Kit.Icon("piggy_bank", 110),
        Kit.Text(question, TextLook.Body, 30),
        Kit.Text(maximumLine, TextLook.Note).Bind(out piggyPointMaxText),
        Kit.Row(Kit.Icon("dia", 34), Kit.Text("다이아 <color=#C50000>{1}</color>가 필요합니다.", TextLook.Body).Bind(out openCntMOBText))
            .Gap(8).Bind(out openCntMOB),
        Kit.Row(Kit.Icon("cash", 34), Kit.Text("캐시 <color=#C50000>{1}</color>이 필요합니다.", TextLook.Body).Bind(out openCntPCText))
            .Gap(8).Hidden().Bind(out openCntPC),
        Kit.Buttons(Kit.CancelButton(), Kit.OkButton("깨기")));
}
