/*
 * Opens the bankbook's secondary popups and carries out what follows when one is answered.
 * OnOpenPopup records the type, maps it to one of four templates and passes the texts on;
 * OnClosePopup looks the type up again and either reports to the withdrawal pad, moves to a store
 * or closes the whole bankbook. The texts are matched by position, so callers must keep the order
 * the chosen template expects. PaybookSuccessPopup is the exception, as it builds its lines from
 * two parameters and the balances in GameData.
 */
namespace Zedaz.Client.Shop;

/// <summary>The bankbook's own popups: the confirmation, the success, the failures and the guides to the store.</summary>
public sealed class PaybookPopupList : PopupList
{
    const string OneButtonKey = "Popup/Paybook/OneButton", TwoButtonKey = "Popup/Paybook/TwoButton", LinkKey = "Popup/Paybook/TwoButtonLink";

    readonly PopupTemplate paybookResultPopup = new(PaybookSuccessPopup.Key), oneButtonPopup = new(OneButtonKey);
    readonly PopupTemplate twoButtonPopup = new(TwoButtonKey), twoButtonLinkPopup = new(LinkKey);

    public PaybookPopup paybookPopup = null!;
    /// <summary>
    /// Holds one type only, so it describes the popup opened last; none means that no popup is
    /// awaiting an answer.
    /// </summary>
    ePAYBOOK_POPUP_TYPE currPopup;

    /// <summary>
    /// Searched in the popup's tree on each use, so paybookPopup must be set first; PaybookPopup's
    /// Build does that when it creates the list.
    /// </summary>
    PaybookWithdraw Pad => paybookPopup.Node.GetInChildren<PaybookWithdraw>()!;

    public void OnOpenPopup(ePAYBOOK_POPUP_TYPE type, params string[] pParams)
    {
        currPopup = type;
        // The guides are matched as a range, so the order of the enum matters: a value placed
        // between the two ends would also get the link template. A type with no match gives null
        // and ends in the general notice below.
        var template = type switch
        {
            ePAYBOOK_POPUP_TYPE.kPaybookSuccessPopup => paybookResultPopup,
            ePAYBOOK_POPUP_TYPE.kPaybookWithdrawCheckPopup => twoButtonPopup,
            >= ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupItem and <= ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClassMall => twoButtonLinkPopup,
            ePAYBOOK_POPUP_TYPE.kPaybookFailPopup or ePAYBOOK_POPUP_TYPE.kPaybookExpired or ePAYBOOK_POPUP_TYPE.kPaybookOverMoneyPopup
                or ePAYBOOK_POPUP_TYPE.kClassPaybookPopupOpenFail => oneButtonPopup,
            _ => null,
        };
        if (template is null)
            OpenPopup(oneButtonPopup)?.SetPopup(OnClosePopup, "안 내", "정상적인 접근 경로가 아닙니다.", "확인", "", "");
        else
            OpenPopup(template)?.SetPopup(OnClosePopup, pParams);
    }

    bool OnClosePopup(POPUP_BUTTON_TYPE buttonType, Popup basePopup)
    {
        // Copied and reset before the branches run, because resetting afterwards would erase the
        // type of any popup that a branch opens.
        var closed = currPopup;
        currPopup = ePAYBOOK_POPUP_TYPE.none;
        switch (closed)
        {
            // Only OK confirms; every other button is reported to the pad as a refusal.
            case ePAYBOOK_POPUP_TYPE.kPaybookWithdrawCheckPopup:
                Pad.OnCloseWithdrawCheckPopup(buttonType == POPUP_BUTTON_TYPE.OK);
                break;
            case >= ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupItem and <= ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClassMall
                when buttonType == POPUP_BUTTON_TYPE.LINK:
                basePopup.ClosePopup();
                // Of the three guides, the class mall one falls to the last arm and leads to
                // StoreSpecial.
                MavuSceneManager.Instance.MoveTo(closed switch
                {
                    ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupItem => Move.StoreItem,
                    ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClass => Move.StoreClass,
                    _ => Move.StoreSpecial,
                });
                break;
            // Reached when a guide is left by anything but its link: the bankbook stays open, so
            // its withdraw button is turned on again.
            case >= ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupItem and <= ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClassMall:
                Pad.EnableWithdrawButton(true);
                break;
            // These end the withdrawal, whether it succeeded or not, so the bankbook closes too
            // and the scene behind it is reloaded.
            case ePAYBOOK_POPUP_TYPE.kPaybookSuccessPopup or ePAYBOOK_POPUP_TYPE.kPaybookFailPopup or ePAYBOOK_POPUP_TYPE.kPaybookExpired
                or ePAYBOOK_POPUP_TYPE.kPaybookOverMoneyPopup:
                PaybookUtil.PlayButtonPaybookSFX(true);
                paybookPopup.CloseBankbook();
                break;
        }
        // kClassPaybookPopupOpenFail matches no case and comes straight here, so the bankbook
        // stays as it was.
        return true;
    }

    /// <summary>
    /// Text 2 is the button, while 1 and 3 are the message lines: the empty class bankbook notice
    /// passes its headline as 1 and its advice as 3. Text 4 has no place here.
    /// </summary>
    [Template(OneButtonKey)]
    static Node OneButton() => Kit.Form(new BasicPopupForm
    {
        title = "{0}",
        messageLine_1st = "{1}",
        messageLine_3rd = "{3}",
        buttonLabel_0 = "{2}",
        hasClose = false,
    });

    /// <summary>
    /// The message is text 3, since 1 and 2 are the labels for cancel and OK.
    /// </summary>
    [Template(TwoButtonKey)]
    static Node TwoButton() => Kit.Form(new BasicPopupForm
    {
        title = "{0}",
        messageLine_1st = "{3}",
        buttonType_0 = POPUP_BUTTON_TYPE.CANCEL,
        buttonLabel_0 = "{1}",
        buttonType_1 = POPUP_BUTTON_TYPE.OK,
        buttonLabel_1 = "{2}",
        hasClose = false,
    });

    /// <summary>
    /// Text 1 labels the link and 2 the OK button, which OnClosePopup tells apart by button type; 3
    /// and 4 are the message lines.
    /// </summary>
    [Template(LinkKey)]
    static Node TwoButtonLink() => Kit.Form(new BasicPopupForm
    {
        title = "{0}",
        messageLine_1st = "{3}",
        messageLine_3rd = "{4}",
        buttonType_0 = POPUP_BUTTON_TYPE.LINK,
        buttonLabel_0 = "{1}",
        buttonType_1 = POPUP_BUTTON_TYPE.OK,
        buttonLabel_1 = "{2}",
    });
}

/// <summary>What was taken out, what the bankbook holds now and until when.</summary>
public sealed class PaybookSuccessPopup : SimpleBasePopup
{
    public const string Key = "Popup/Paybook/Success";

    Label topMessageLabel = null!, row1MessageLabel = null!, row2MessageLabel = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        var owned = GameData.assetInfo;
        // Expects the bankbook's code and then the formatted amount; a missing one becomes an
        // empty text instead of an exception.
        var (code, amount) = (pParams.ElementAtOrDefault(0) ?? "", pParams.ElementAtOrDefault(1) ?? "");
        topMessageLabel.Text = $"<color=#c50000>{amount}</color>이 출금 되었습니다.";
        // Any code other than the normal one is shown as the class bankbook. The balances are read
        // from GameData, so they must be updated before this popup opens.
        if (code == PaybookUtil.NormalCode)
        {
            row1MessageLabel.Text = DivMoney.GetDivMoneyString(owned.normalPaybookMoney);
            // A normal bankbook emptied to 0 shows that it has ended instead of a date; the class
            // bankbook keeps its date even at 0.
            row2MessageLabel.Text = owned.normalPaybookMoney == 0
                ? "전액 출금하여 만료" : PaybookUtil.PaybookDateFormat(ePAYBOOK_DATE_TYPE.SUCCESS_POPUP, owned.normalPaybookEndDate);
        }
        else
        {
            row1MessageLabel.Text = DivMoney.GetDivMoneyString(owned.classPaybookMoney);
            row2MessageLabel.Text = PaybookUtil.PaybookDateFormat(ePAYBOOK_DATE_TYPE.SUCCESS_POPUP, owned.classPaybookEndDate);
        }
        base.SetPopup(onClickReceiver, pParams);
    }

    [Template(Key)]
    static Node Build(PaybookSuccessPopup popup) => Kit.PopupWindow(
        "출금 완료",
        700,
        Kit.Icon("bankbook", 96),
        Kit.Text("", TextLook.Body, 30).Bind(out popup.topMessageLabel),
        Kit.Panel(
            Kit.Entry("남은 통장 머니", out popup.row1MessageLabel),
            Kit.Entry("사용 기한", out popup.row2MessageLabel)).Wide(520),
        Kit.Buttons(Kit.OkButton()));
}
