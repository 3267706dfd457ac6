/*
 * Runs a withdrawal from the class bank, from the first popup to the result. OpenClassMoneyPopup
 * picks that popup by the bank's balance; OK in ClassMoneyDefaultPopup closes it and calls
 * Withdraw on the list, which either reports the limit or sends the request. OnWithdrawn then
 * writes the answer into GameData.assetInfo, has the scene refresh its figures and opens the popup
 * that fits the result code. Both classes read the balance from that shared asset info, so it must
 * be current before a popup opens.
 */
namespace Zedaz.Client.Shop;

/// <summary>
/// Selects both the popup that OpenPopup shows and what OnPopupButtonClick does after it; only Recv
/// has a follow-up there.
/// </summary>
public enum ClassMoneyPopupType { Default, NoMore, Recv, WillOver }

/// <summary>
/// The class money bank: the class money that a class saves up, taken whole into the player's money. The request goes out
/// from this list, which outlives the bank's popup, since that popup closes before the answer comes.
/// </summary>
public sealed class ClassMoneyPopupList : InstantPopupList<ClassMoneyPopupList>
{
    public const string WithdrawPath = "content/api/user/classbank_withdraw";

    /// <summary>The period effect whose value is the class money waiting in the bank.</summary>
    public const string EffectCode = "classbank";
    /// <summary>
    /// Each key ties a PopupTemplate field to the Template method that builds it, so both must use
    /// the same constant.
    /// </summary>
    const string NoMoreKey = "ClassMoneyPopup/NoMore", RecvKey = "ClassMoneyPopup/Recv", WillOverKey = "ClassMoneyPopup/WillOver";

    readonly PopupTemplate defaultPopup = new(ClassMoneyDefaultPopup.Key), noMorePopup = new(NoMoreKey);
    readonly PopupTemplate recvPopup = new(RecvKey), willOverPopup = new(WillOverKey);

    /// <summary>
    /// Created on first use and then kept, so repeated withdrawals share one handle bound to this
    /// list.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    static Definition.AssetInfo Owned => GameData.assetInfo;

    public void OpenClassMoneyPopup() => OpenPopup(Owned.classBankMoney == 0 ? ClassMoneyPopupType.NoMore : ClassMoneyPopupType.Default);

    /// <summary>
    /// Default ignores the texts, since ClassMoneyDefaultPopup fills its own label; the other types
    /// pass them on to SetPopup.
    /// </summary>
    public void OpenPopup(ClassMoneyPopupType type, params string[] texts)
    {
        // Captures type, so that one static handler can tell which popup the button belonged to.
        bool Receiver(POPUP_BUTTON_TYPE button, Popup popup) => OnPopupButtonClick(type, button, popup);
        switch (type)
        {
            case ClassMoneyPopupType.Default:
                OpenPopup(defaultPopup);
                break;
            case ClassMoneyPopupType.NoMore or ClassMoneyPopupType.Recv:
                // NoMore and Recv differ only in their template; if no popup comes back, the calls
                // on it are skipped.
                var complete = OpenPopup<PurchaseCompletePopup>(type == ClassMoneyPopupType.NoMore ? noMorePopup : recvPopup);
                complete?.SetPopup(Receiver, texts);
                complete?.SetPurchaseIcon(eUI_PURCHASETYPE.NONE);
                break;
            case ClassMoneyPopupType.WillOver:
                OpenPopup(willOverPopup)?.SetPopup(Receiver, texts);
                break;
        }
    }

    /// <summary>
    /// After Recv the channel is entered again by a forced move; the other types need nothing but
    /// the returned true.
    /// </summary>
    static bool OnPopupButtonClick(ClassMoneyPopupType type, POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (type == ClassMoneyPopupType.Recv)
            MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
        return true;
    }

    /// <summary>Takes the class money out, unless it would push the money held, safe box included, over the limit.</summary>
    public void Withdraw()
    {
        // Landing exactly on the limit is allowed: with a limit of 1000, 600 held and 300 in the
        // safe box, a bank of 100 is requested, while 101 opens WillOver and sends nothing.
        if (Owned.classBankMoney + Owned.currMoney + Owned.safeBoxMoney > Owned.limitMoney)
            OpenPopup(ClassMoneyPopupType.WillOver);
        else
            wjtHandle.ReqWebAPI(WithdrawPath, [], OnWithdrawn);
    }

    void OnWithdrawn(string url, string jsonString)
    {
        // A missing level gives null rather than an exception, so an answer without this
        // dictionary reads as code 0 and money 0 and ends in the default branch, with the assets
        // untouched.
        var withdrawal = Json.Deserialize(jsonString)?.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetDictionaryOrDefault("classbank_withdraw");
        long code, money;
        try
        {
            (code, money) = (withdrawal?.GetCodeOrDefault("result_code") ?? 0, withdrawal?.GetLongOrDefault("cur_money") ?? 0);
        }
        catch (Exception failure) when (Json.IsUnreadable(failure))
        {
            // Reached before any asset is written, so an unreadable number leaves both balances as
            // they were.
            GlobalPopup.AssertToChannel(false, "CMP001", "클래스 머니 출금 실패");
            return;
        }
        switch (code)
        {
            // The answer's cur_money replaces the money held and is not added to it. The amount
            // shown in the popup is the bank balance held locally, as the answer is read only for
            // the code and the new total.
            case 1:
                Owned.currMoney = money;
                WJTSceneBase.Instance?.AssetUpdate();
                OpenPopup(ClassMoneyPopupType.Recv, DivMoney.GetDivMoneyString(Owned.classBankMoney));
                break;
            // Sets the bank to 0 along with the new total, so the next OpenClassMoneyPopup goes
            // straight to NoMore.
            case 2:
                (Owned.currMoney, Owned.classBankMoney) = (money, 0);
                WJTSceneBase.Instance?.AssetUpdate();
                OpenPopup(ClassMoneyPopupType.NoMore);
                break;
            default:
                GlobalPopup.MessageBox("클래스 머니 받기 실패 했습니다.\n다시 시도해주세요.", eZKW_POPUP_GOTO.NONE);
                break;
        }
    }

    [Template(NoMoreKey)]
    static Node NoMore() => Kit.Form(new PurchaseCompletePopupForm
    {
        title = "클래스 머니",
        successMessage = "지금은 받을 클래스 머니가 없습니다.",
        itemText = "클래스 머니는 클래스 이용 중에 쌓입니다.",
    });

    [Template(RecvKey)]
    static Node Recv() => Kit.Form(new PurchaseCompletePopupForm
    {
        title = "클래스 머니 받기",
        successMessage = "클래스 머니를 받았습니다!",
        itemText = "<color=#C50000>{0}</color>",
    });

    [Template(WillOverKey)]
    static Node WillOver() => Kit.MessageForm(
        "보유 한도 초과", "클래스 머니를 받으면 보유 한도를 넘습니다.", Definition.AssetInfo.OverLimitAdvice("받아"));
}

/// <summary>The class bank: the class money saved so far, and OK to take it.</summary>
public sealed class ClassMoneyDefaultPopup : SimpleBasePopup
{
    public const string Key = "ClassMoneyPopup/Default";

    Label money = null!;

    /// <summary>
    /// Build has to bind the money label before this runs. The balance is read once here and does
    /// not follow later changes.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        money.Text = DivMoney.GetDivMoneyString(GameData.assetInfo.classBankMoney);
    }

    void OnClickClassMoneyDefaultPopupClose() => ClosePopup();

    /// <summary>
    /// Closes first, because Withdraw can open the over-limit notice at once, without waiting for
    /// the server.
    /// </summary>
    void OnClickClassMoneyDefaultPopupOK()
    {
        ClosePopup();
        ClassMoneyPopupList.Instance.Withdraw();
    }

    [Template(Key)]
    static Node Build(ClassMoneyDefaultPopup popup) => Kit.PopupWindow(
        "클래스 머니",
        720,
        Kit.Icon("chest_gold", 120),
        Kit.Text("클래스 이용 중에 쌓인 머니입니다.", TextLook.Body),
        Kit.MoneyPlate(out popup.money, "받을 머니", "money", 460).Named("ClassMoney"),
        Kit.Row(
            Kit.Button("닫기", popup.OnClickClassMoneyDefaultPopupClose, ButtonTone.Tan).Named("Cancel"),
            Kit.Button("받기", popup.OnClickClassMoneyDefaultPopupOK).Named("Ok")).Gap(28));
}
