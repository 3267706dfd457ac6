/*
 * Controls which bankbook the window shows and what closing it leads to. OnStart reads the held
 * bankbooks and the remembered type, fills the contents and then settles the titles; a click on a
 * title later repeats the switch and the filling for the other type, or opens a guide when that
 * bankbook cannot be used. The figures come from GameData, while the pad and the history are told
 * the type and look after themselves. CloseBankbook is the common way out for the close button,
 * the back key and the popups that end a withdrawal.
 */
namespace Zedaz.Client.Shop;

/// <summary>
/// The withdrawal bankbook: the normal and the class bankbook under two titles, a panel of the figures, and two tabs, the
/// withdrawal pad and the history. Closing it reloads the scene it was opened in, with the money afresh.
/// </summary>
public sealed partial class PaybookPopup : SimpleBasePopup
{
    public const string Key = "Popup/Paybook";

    ePAYBOOK_TYPE m_paybookType;
    /// <summary>
    /// The two has flags are read once in OnStart and hold while the popup is open. The last one
    /// lets the first ChangePaybookType through although the type is unchanged.
    /// </summary>
    bool hasNormalPaybook, hasClassPaybook, isInitialized;

    static Definition.AssetInfo Owned => GameData.assetInfo;

    public ePAYBOOK_TYPE PaybookType => m_paybookType;

    protected override void OnStart()
    {
        CheckEffect();
        // A missing key counts as the normal bankbook. PaybookPreProcess.Decide writes the same
        // key, which is how its choice of bankbook reaches this popup.
        m_paybookType = UserDefault.HasKey(eKEY_BOOL.LAST_PAYBOOK_TYPE) && UserDefault.GetBool(eKEY_BOOL.LAST_PAYBOOK_TYPE)
            ? ePAYBOOK_TYPE.CLASS : ePAYBOOK_TYPE.NORMAL;
        InitContents();
        InitUI();
        base.OnStart();
    }

    public override void OnClickBackKey() => OBB_OnClickClose();

    void CheckEffect() =>
        (hasNormalPaybook, hasClassPaybook) = (PaybookUtil.CheckPaybookEffect(ePAYBOOK_TYPE.NORMAL), PaybookUtil.CheckPaybookEffect(ePAYBOOK_TYPE.CLASS));

    void InitContents()
    {
        InitTopContents(m_paybookType);
        paybookWithdraw.InitWithDrawContents(m_paybookType);
        paybookHistory.InitHistoryContents(m_paybookType);
    }

    void InitUI()
    {
        // With two titles the highlight and background are set even for the current type, which
        // works only while isInitialized is still false; hence it is set last.
        var two = IsTwoTitle();
        if (two)
            ChangePaybookType(m_paybookType);
        m_twoTitleObj.SetActive(two);
        m_oneTitleObj.SetActive(!two);
        m_oneTitleText.Text = m_paybookType == ePAYBOOK_TYPE.CLASS ? "클래스 출금통장" : "출금통장";
        isInitialized = true;
    }

    /// <summary>
    /// Holding the class bankbook is enough. Without it, isTambloStorePC must be true and the
    /// player either has no auto payment or has the status "Y": auto payment with status "N" gives
    /// a single title.
    /// </summary>
    bool IsTwoTitle() =>
        hasClassPaybook || (ZKW_Environment.isTambloStorePC && (!GameData.userInfo.isAutoPayment || GameData.userInfo.pcAutopayStatus == "Y"));

    void ChangePaybookType(ePAYBOOK_TYPE type)
    {
        if (type == m_paybookType && isInitialized)
            return;
        m_paybookType = type;
        var isClass = type == ePAYBOOK_TYPE.CLASS;
        m_classPaybookBg.SetActive(isClass);
        m_normalPaybookBg.SetActive(!isClass);
        m_twoClassTitle.SetActive(isClass);
        m_twoNormalTitle.SetActive(!isClass);
    }

    /// <summary>
    /// The total is the money held plus this bankbook's money: 3000 held and 2000 in the bankbook
    /// show 5000.
    /// </summary>
    void InitTopContents(ePAYBOOK_TYPE type)
    {
        var money = PaybookUtil.MoneyOf(type);
        m_paybookMoney.Text = DivMoney.GetDivMoneyString(money);
        m_validTerm.Text = PaybookUtil.PaybookDateFormat(ePAYBOOK_DATE_TYPE.TOP_CONTENTS, PaybookUtil.EndDateOf(type));
        m_totalMoney.Text = DivMoney.GetDivMoneyString(Owned.currMoney + money);
        m_curMoney.Text = DivMoney.GetDivMoneyString(Owned.currMoney);
    }

    void OBB_OnClickNoramlTitle()
    {
        if (hasNormalPaybook)
        {
            PaybookUtil.PlayTapPaybookSFX(true);
            // The type has to change before InitContents, which reads it from the field.
            ChangePaybookType(ePAYBOOK_TYPE.NORMAL);
            InitContents();
            return;
        }
        m_paybookPopupList.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupItem,
            "출금통장 이용 안내", "상점이동", "확인", "일반 출금통장을 이용하려면 구매가 필요합니다.", "클래스 출금통장과 별도로 이용하실 수 있습니다.", "");
    }

    /// <summary>
    /// Three outcomes: a class bankbook with money is shown, an empty one only gives a notice, and
    /// without one the player is guided to the store.
    /// </summary>
    void OBB_OnClickClassTitle()
    {
        if (hasClassPaybook && Owned.classPaybookMoney > 0)
        {
            PaybookUtil.PlayTapPaybookSFX(true);
            ChangePaybookType(ePAYBOOK_TYPE.CLASS);
            InitContents();
        }
        else if (hasClassPaybook)
        {
            m_paybookPopupList.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kClassPaybookPopupOpenFail,
                "클래스 출금통장 이용 안내", "출금통장이 텅 비었어요...", "확인", "상위 출금통장으로 업그레이드하거나\n다른 상품을 이용해 보세요.", "");
        }
        else
        {
            // Both conditions are needed: a player with a class type but no auto payment still
            // gets the link to the subscription, not to the class mall.
            var isMember = GameData.userInfo.classType != eCLASS_TYPE.NONE && GameData.userInfo.isAutoPayment;
            var (type, link) = isMember ? (ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClassMall, "상점이동") : (ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClass, "정기결제 가입");
            m_paybookPopupList.OnOpenPopup(type,
                "클래스 출금통장 이용 안내", link, "확인", "클래스 정기결제 전용상품입니다.", "등급에 따라 더 많은 통장머니를 받을 수 있습니다.", "");
        }
    }

    void OBB_OnClickClose()
    {
        PaybookUtil.PlayButtonPaybookSFX(true);
        CloseBankbook();
    }

    /// <summary>Remembers the bankbook shown, and reloads the lobby or the bag's items so that they show the money afresh.</summary>
    public void CloseBankbook()
    {
        // Turned off first, so that the pad takes no further withdrawal while the bankbook closes.
        paybookWithdraw.EnableWithdrawButton(false);
        UserDefault.SetBool(eKEY_BOOL.LAST_PAYBOOK_TYPE, m_paybookType == ePAYBOOK_TYPE.CLASS);
        UserDefault.Save();
        ClosePopup();
        // Only the bag and the channel are reloaded; in any other scene the popup just closes.
        // From either bag scene the move goes to the item page.
        var current = MavuSceneManager.Instance.GetCurrentSceneType();
        if (current is Move.MyBag or Move.MyBagItem)
            MavuSceneManager.Instance.MoveTo(Move.MyBagItem, forced: true);
        else if (current == Move.Channel)
            MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
    }

    void OnTab(bool history)
    {
        // A press on the tab already open does nothing, not even the sound.
        if (m_historyTabContents.Node.IsActive == history)
            return;
        PaybookUtil.PlayTapPaybookSFX(true);
        m_withDrawTabContents.Node.SetActive(!history);
        m_historyTabContents.Node.SetActive(history);
        (m_withDrawTabLabel.Color, m_historyTabLabel.Color) = history ? (OffLabelColor, OnLabelColor) : (OnLabelColor, OffLabelColor);
    }
}
