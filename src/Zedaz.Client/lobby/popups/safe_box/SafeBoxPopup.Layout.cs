/*
 * Lays out the safe box window: both balances on the left, the tabs, typed amount, keypad and
 * transfer button on the right. Building it binds the fields that the rest of the class writes to,
 * so it has to happen before OnStart. Keys and buttons hold no amount of their own; they call the
 * handlers that change the shared typed number and unit.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class SafeBoxPopup
{
    Label curAssetUI = null!;
    Label safeBoxAssetUI = null!;
    Label safeBoxLimitAsset = null!;
    Label safeBoxLimitTime = null!;
    Label depositAsset = null!;
    Node depositTabText = null!;
    Node withdrawTabText = null!;
    /// <summary>
    /// One arrow serves both directions: ShowTab turns it by 180 degrees for a withdrawal.
    /// </summary>
    Node flowArrow = null!;
    Image classIcon = null!;
    /// <summary>
    /// The row around the class icon and the remaining time, so hiding it hides both at once.
    /// </summary>
    Node classTimer = null!;
    PopupButton depositButton = null!;
    Toggle depositCheckBox = null!;
    Toggle withdrawCheckBox = null!;

    [Template(Key)]
    static Node Build(SafeBoxPopup popup) =>
        Kit.Window("금고", 1000, Kit.Row(popup.Balances(), popup.Counter()).Gap(24), Kit.CloseButton(popup.OnClickSafeBoxCloseBtn));

    /// <summary>
    /// Adds the safe box click sound to each key, so the handlers given as press need not play it.
    /// The caption also becomes the node's name.
    /// </summary>
    static Node KeypadKey(string caption, Action press, ButtonTone tone = ButtonTone.Dark) =>
        Kit.Button(caption, () =>
        {
            PlayButtonSafeBoxSFX();
            press();
        }, tone).Named(caption);

    Node Balances() => Kit.Panel(
        Kit.Row(Kit.Icon("pouch", 84), Kit.Text("소지머니", TextLook.Heading)),
        Kit.MoneyPlate(out curAssetUI, width: 330).Named("HandMoney"),
        Kit.Icon("arrow_down", 56).Bind(out flowArrow),
        Kit.Row(Kit.Icon("safe", 84), Kit.Text("금고머니", TextLook.Heading)),
        Kit.MoneyPlate(out safeBoxAssetUI, width: 330).Named("SafeMoney"),
        Kit.Text("", TextLook.Note).OneLine().Bind(out safeBoxLimitAsset),
        Kit.Row(Kit.Picture().Sized(34).Bind(out classIcon), Kit.Text("", TextLook.Note).OneLine().Bind(out safeBoxLimitTime))
            .Gap(6).Bind(out classTimer)).Gap(10).Wide(376).Filling();

    Node Counter()
    {
        // Both tabs share this group and report their own changes with isOn; OnTabChanged acts
        // only on the one that was switched on.
        var tabs = new ToggleGroup();
        return Kit.Column(
            Kit.Row(
                Kit.Tab("입금", tabs, isOn => OnTabChanged(TAB.DEPOSITTAB, isOn)).Named("DepositTab").Wide(252).Bind(out depositCheckBox),
                Kit.Tab("출금", tabs, isOn => OnTabChanged(TAB.WITHDRAWTAB, isOn)).Named("WithdrawTab").Wide(252).Bind(out withdrawCheckBox))
                .Gap(8),
            Kit.Row(
                Kit.Text("맡길 금액", TextLook.LightNote).OneLine().Bind(out depositTabText),
                Kit.Text("찾을 금액", TextLook.LightNote).OneLine().Hidden().Bind(out withdrawTabText),
                Kit.Money("", 36).Named("TypedAmount").Justified(Align.Right).Growing().Tall(56).Bind(out depositAsset))
                .Pad((20, 0)).Tall(72).Filling().On("panel_dark"),
            Keypad(),
            TransferButton()).Gap(10).Wide(512);
    }

    /// <summary>
    /// Four keys a row: digits in the first three columns and in the last the keys that delete,
    /// reset, change the unit or take the maximum.
    /// </summary>
    Node Keypad() => Kit.Grid(
        4,
        122,
        66,
        Digits("1"), Digits("2"), Digits("3"), KeypadKey("지움", OnClickSafeBoxBackBtn, ButtonTone.Red),
        Digits("4"), Digits("5"), Digits("6"), KeypadKey("초기화", InitProcess, ButtonTone.Tan),
        Digits("7"), Digits("8"), Digits("9"), KeypadKey("단위", OnClickSafeBoxUnitBtn, ButtonTone.Blue),
        Digits("0"), Digits("00"), Digits("000"), KeypadKey("최대", OnClickSafeBoxMaxBtn, ButtonTone.Green)).Gap(8);

    /// <summary>
    /// The digits stay text because they are appended to the typed number: after 12, the key "00"
    /// makes 1200.
    /// </summary>
    Node Digits(string digits) => KeypadKey(digits, () => OnClickSafePopupNumBtn(digits));

    // It looks like a popup's OK, but the popup stays open.
    Node TransferButton()
    {
        // Created first, because the picture and the caption below hand themselves to it, and
        // ShowTab and Enter later set the text and the enabled state through it.
        depositButton = new PopupButton();
        var ground = Kit.Picture("kit/button_gold").Stretch().Set<Image>(image => depositButton.bg = image);
        var caption = Kit.Text("", TextLook.Outlined, 28).OneLine().At(0, 3).Set<Label>(label => depositButton.label = label);
        var button = Kit.Clickable(OnClickSafeBoxDepositBtn, ground, caption)
            .Named("Transfer").Tall(Theme.ButtonHeight).With(depositButton);
        depositButton.buttonType = POPUP_BUTTON_TYPE.OK;
        return button.Filling();
    }
}
