/*
 * Runs the withdrawal keypad from typed digits to the server's answer. InitWithDrawContents copies
 * the balance and limits, and must run before any key is useful. The keys then edit assetString,
 * which counts in curUnit, and AssetLimitCheck caps the amount after a digit or the maximum key.
 * Pressing withdraw freezes the amount in totalMoney and opens a confirmation, whose answer comes
 * back through OnCloseWithdrawCheckPopup and leads to the web request. The response ends in an
 * error code or in one of the result popups.
 */
using System.Globalization;

namespace Zedaz.Client.Shop;

/// <summary>
/// The withdrawal pad: an amount typed in ones or ten-thousands, kept within the bankbook's money and the room left under
/// the player's money limit, and taken out after a confirmation.
/// </summary>
public sealed class PaybookWithdraw : Component
{
    public const int UNIT_TEN_THOUSAND = 10_000, UNIT_ONE = 1;
    public const string PAYBOOK_WITHDRAW = "content/api/user/paybook_withdraw";

    PaybookPopupList paybookPopupList = null!;
    Label withdrawMoney = null!;
    PopupButton withdrawBtn = null!;
    string payBookType = "";
    /// <summary>
    /// Set by the unit key so that the next InitData keeps the player's unit instead of choosing
    /// one from the balance; that reset clears it again.
    /// </summary>
    bool isUnitChange;
    int curUnit = UNIT_TEN_THOUSAND;
    /// <summary>
    /// The typed digits, counted in curUnit; "0" means nothing has been typed.
    /// </summary>
    string assetString = "0";
    /// <summary>
    /// totalMoney is the amount fixed when withdraw is pressed, used for the confirmation, the
    /// request and the success popup. The other three are copies that change at
    /// InitWithDrawContents.
    /// </summary>
    long totalMoney, curMoney, limitMaxMoney, paybookMoney;

    WJTHandle wjtHandle => field ??= new(this);

    static Definition.AssetInfo Owned => GameData.assetInfo;

    /// <summary>The amount typed, in ones.</summary>
    public long Amount => ParseDigits(assetString) * curUnit;

    public string Typed => assetString;

    public int Unit => curUnit;

    public void InitWithDrawContents(ePAYBOOK_TYPE type)
    {
        (paybookMoney, payBookType) = (PaybookUtil.MoneyOf(type), PaybookUtil.CodeOf(type));
        (limitMaxMoney, curMoney) = (Owned.limitMoney, Owned.currMoney);
        // Comes after the copies because the starting unit depends on paybookMoney.
        InitData();
    }

    void InitData()
    {
        // Without a unit change the balance decides: 9,999 starts in ones, since no whole
        // ten-thousand could be taken out, and 10,000 starts in ten-thousands.
        if (isUnitChange)
            isUnitChange = false;
        else
            curUnit = paybookMoney < UNIT_TEN_THOUSAND ? UNIT_ONE : UNIT_TEN_THOUSAND;
        assetString = "0";
        // The unit and the digits must be settled first, because the text for zero differs by
        // unit.
        UpdateWithdrawMoney(0);
        EnableWithdrawButton(false);
    }

    public void Add(string key)
    {
        if (assetString == "0" && key == "0")
            return;
        // The first digit replaces the "0", so no leading zeros build up; later digits are
        // appended.
        assetString = assetString == "0" ? key : assetString + key;
        // Capping may rewrite both the digits and the unit, so it has to come before the display.
        // With 55,000 in the bankbook, a 6 in ten-thousands becomes "55000" in ones.
        AssetLimitCheck();
        UpdateWithdrawMoney(ParseDigits(curUnit == UNIT_TEN_THOUSAND ? assetString + "0000" : assetString));
        EnableWithdrawButton(true);
    }

    /// <summary>
    /// Keeps the amount within the bankbook and the room under the limit. Money already over the limit leaves no room at
    /// all, rather than a negative amount.
    /// </summary>
    void AssetLimitCheck()
    {
        var amount = Amount;
        // A cap need not be a multiple of ten thousand, so the unit drops to ones. The local
        // amount is lowered too, so that the next check compares the capped figure.
        if (paybookMoney < amount)
            (assetString, curUnit, amount) = ($"{paybookMoney}", UNIT_ONE, paybookMoney);
        // Money in the safe box counts towards the limit. With a limit of 1,000,000, 700,000 in
        // hand and 100,000 in the box, the room is 200,000.
        var room = Math.Max(0, limitMaxMoney - curMoney - Owned.safeBoxMoney);
        if (room < amount)
            (assetString, curUnit) = ($"{room}", UNIT_ONE);
    }

    void UpdateWithdrawMoney(long lMoney) =>
        withdrawMoney.Text = lMoney != 0
            ? DivMoney.GetDivMoneyString(lMoney, 4, true, MONEY_TYPE.NONE) + "냥"
            : curUnit == UNIT_TEN_THOUSAND ? "0만냥" : "0냥";

    void OBB_OnClickNumBtn(string pressedKey)
    {
        Add(pressedKey);
        PaybookUtil.PlayButtonPaybookSFX(true);
    }

    void OBB_OnClickBackBtn()
    {
        PaybookUtil.PlayButtonPaybookSFX(true);
        if (assetString == "0")
            return;
        // Deleting the last digit is a full reset, which also disables the withdraw button and may
        // choose the unit anew.
        if (assetString.Length == 1)
        {
            InitData();
            return;
        }
        // Dropping a digit makes the amount smaller, so the limits need no new check.
        assetString = assetString[..^1];
        UpdateWithdrawMoney(Amount);
    }

    void OBB_OnClickUnitBtn()
    {
        PaybookUtil.PlayButtonPaybookSFX(true);
        curUnit = paybookMoney < UNIT_TEN_THOUSAND ? UNIT_ONE : curUnit == UNIT_ONE ? UNIT_TEN_THOUSAND : UNIT_ONE;
        // Must be set before InitData, which would otherwise choose the unit itself. The digits
        // are cleared because they would mean another amount in the new unit.
        isUnitChange = true;
        InitData();
    }

    void OBB_OnClickInitBtn()
    {
        PaybookUtil.PlayButtonPaybookSFX(true);
        InitData();
    }

    void OBB_OnClickMaxBtn()
    {
        PaybookUtil.PlayButtonPaybookSFX(true);
        (assetString, curUnit) = ($"{paybookMoney}", UNIT_ONE);
        // The whole balance was entered in ones above; this lowers it to the room under the limit.
        AssetLimitCheck();
        UpdateWithdrawMoney(ParseDigits(assetString));
        curUnit = UNIT_ONE;
        EnableWithdrawButton(true);
    }

    /// <summary>
    /// Asking to enable has no effect while the digits are "0", so assetString must be up to date
    /// before this is called.
    /// </summary>
    public void EnableWithdrawButton(bool pEnable) => withdrawBtn.buttonEnabled = pEnable && assetString != "0";

    void OBB_OnClickWithdrawBtn()
    {
        if (!withdrawBtn.buttonEnabled)
            return;
        // Disabled before the popup opens, so a second tap stops at the check above.
        EnableWithdrawButton(false);
        totalMoney = Amount;
        if (totalMoney != 0)
            OpenCheckPopup();
    }

    void OpenCheckPopup() => paybookPopupList.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookWithdrawCheckPopup,
        "출금 확인", "취소", "출금하기", $"<color=#c50000>{DivMoney.GetDivMoneyString(totalMoney)}</color>을 출금하시겠습니까?", "", "");

    public void OnCloseWithdrawCheckPopup(bool isWithdrawed)
    {
        // Confirming sends the frozen totalMoney, not the current digits; declining makes the same
        // amount available again.
        if (isWithdrawed)
            ReqPaybookWithdraw(totalMoney);
        else
            EnableWithdrawButton(true);
    }

    void ReqPaybookWithdraw(long money)
    {
        if (!WJTHandle.IsConnected)
            return;
        var parameters = new JsonDictionary { ["paybook_type"] = payBookType, ["withdraw_money"] = money.ToString(CultureInfo.InvariantCulture) };
        wjtHandle.ReqWebAPI(PAYBOOK_WITHDRAW, parameters, OnRecvPaybookWithdraw);
    }

    void OnRecvPaybookWithdraw(string url, string response)
    {
        var answer = Json.Deserialize(response);
        var value = answer?.GetDictionaryOrDefault(Global.KEY_VALUE);
        var withdrawal = value?.GetDictionaryOrDefault("paybook_withdraw");
        // Checks from the outside in, so the code names the first layer that failed: no readable
        // answer, a result other than 1, no value, no withdrawal. A null code therefore proves
        // withdrawal is present.
        var code = answer is null ? "PB011" : answer.GetCodeOrDefault(Global.KEY_RESULT) != 1 ? "PB012" : value is null ? "PB013" : withdrawal is null ? "PB014" : null;
        if (code is not null)
        {
            PaybookUtil.PaybookAssert(false, code);
            return;
        }
        ProcessByResponseResult(withdrawal!);
    }

    void ProcessByResponseResult(JsonDictionary paybookInfoDic)
    {
        const string Failed = "출금 실패", Retry = "출금에 실패했습니다.\n잠시 후 다시 시도해 주세요.";
        switch ((ePAYBOOK_INFO_API_RESPONSE)paybookInfoDic.GetCodeOrDefault("result_code"))
        {
            case ePAYBOOK_INFO_API_RESPONSE.SUCCESS:
                // Refreshes the shared figures before the success popup opens; the pad's own
                // copies stay as they were until InitWithDrawContents runs again.
                PaybookUtil.ParsePaybookDetailData(paybookInfoDic);
                paybookPopupList.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookSuccessPopup, payBookType, DivMoney.GetDivMoneyString(totalMoney));
                break;
            case ePAYBOOK_INFO_API_RESPONSE.EXCEEDMONEY:
                paybookPopupList.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookOverMoneyPopup, Failed, Retry, "확인", "", "");
                break;
            case ePAYBOOK_INFO_API_RESPONSE.EXPIRED:
                paybookPopupList.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookExpired,
                    Failed, "유효기간이 만료되어 출금에 실패했습니다.\n구매 후 다시 이용하실 수 있습니다.", "확인", "", "");
                break;
            // Takes FAIL and any number the enum does not name.
            default:
                paybookPopupList.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookFailPopup, Failed, Retry, "확인", "", "");
                break;
        }
    }

    /// <summary>
    /// Accepts plain digits alone: a sign, a space, a separator, empty text or a number too large
    /// for a long gives 0.
    /// </summary>
    static long ParseDigits(string digits) => long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static Node Build(out PaybookWithdraw pad, PaybookPopupList popups)
    {
        // The key lambdas capture this local because C# does not let a lambda capture an out
        // parameter.
        var view = new PaybookWithdraw { paybookPopupList = popups };
        pad = view;
        Node Key(string caption, Action press, ButtonTone tone = ButtonTone.Dark) => Kit.Button(caption, press, tone).Named(caption);
        Node Digit(string digit) => Key(digit, () => view.OBB_OnClickNumBtn(digit));
        // Created before the button's nodes, because their Set callbacks store the image and the
        // label in it.
        view.withdrawBtn = new PopupButton();
        var button = Kit.Clickable(view.OBB_OnClickWithdrawBtn,
                Kit.Picture("kit/button_gold").Stretch().Set<Image>(image => view.withdrawBtn.bg = image),
                Kit.Text("출금하기", TextLook.Outlined, 28).OneLine().At(0, 3).Set<Label>(label => view.withdrawBtn.label = label))
            .Named("Withdraw").Tall(Theme.ButtonHeight).With(view.withdrawBtn);
        view.withdrawBtn.buttonType = POPUP_BUTTON_TYPE.OK;
        return Kit.Column(
                Kit.Row(Kit.Text("찾을 금액", TextLook.LightNote).OneLine(),
                        Kit.Money("", 34).Named("TypedAmount").Justified(Align.Right).Growing().Tall(56).Bind(out view.withdrawMoney))
                    .Pad((20, 0)).Tall(68).Filling().On("panel_dark"),
                Kit.Grid(4, 116, 60,
                    Digit("1"), Digit("2"), Digit("3"), Key("지움", view.OBB_OnClickBackBtn, ButtonTone.Red),
                    Digit("4"), Digit("5"), Digit("6"), Key("초기화", view.OBB_OnClickInitBtn, ButtonTone.Tan),
                    Digit("7"), Digit("8"), Digit("9"), Key("단위", view.OBB_OnClickUnitBtn, ButtonTone.Blue),
                    Key("최대", view.OBB_OnClickMaxBtn, ButtonTone.Green), Digit("0")).Gap(8),
                button.Filling())
            .Gap(10).Wide(500).Dock(Align.Top).Named("WithdrawPad").With(view);
    }
}
