/*
 * Moves money between the hand and the safe box in the direction of the chosen tab. Keypad input
 * ends in Enter, which sets typed and unit together and keeps their product within Most. The
 * transfer button sends that product, and the answer replaces the balances and limits in GameData,
 * after which ShowBalances redraws all and clears the input. Closing reloads the lobby if a
 * transfer has succeeded.
 */
using System.Globalization;

namespace Zedaz.Client.Lobby;

/// <summary>The safe box: an amount typed on a keypad goes from the hand into it, or back.</summary>
public sealed partial class SafeBoxPopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/SafeBox";

    const int UNIT_IL = 1, UNIT_MAN = 10_000;
    const string DepositAnswer = "RES_SAFEBOX_DEPOSIT", WithdrawAnswer = "RES_SAFEBOX_WITHDRAW";

    TAB tab;

    /// <summary>The number on the keypad; each of it counts for one <see cref="unit"/>.</summary>
    long typed;
    /// <summary>
    /// Either 1 or 10,000. Typing 25 at 10,000 means an amount of 250,000.
    /// </summary>
    int unit = UNIT_IL;
    bool isAssetChanged;

    enum TAB { DEPOSITTAB, WITHDRAWTAB }

    protected override SFX_OUTGAME? OpenSound => SFX_OUTGAME.OPEN_SAFEBOX;

    static Definition.AssetInfo Owned => GameData.assetInfo;

    WJTHandle wjtHandle => field ??= new(this);
    bool IsDeposit => tab == TAB.DEPOSITTAB;
    long Amount => typed * unit;
    /// <summary>
    /// The balance on the side that the money leaves; it also decides which unit the keypad may
    /// use.
    /// </summary>
    long Source => IsDeposit ? Owned.currMoney : Owned.safeBoxMoney;

    /// <summary>The most that can be moved. The receiving side may be over its limit already.</summary>
    long Most =>
        Math.Max(0, Math.Min(Source, IsDeposit ? Owned.limitSafeBoxMoney - Owned.safeBoxMoney : Owned.limitMoney - Owned.currMoney));

    public override void OnClickBackKey() => OnClickSafeBoxCloseBtn();

    protected override void OnStart()
    {
        base.OnStart();
        var wish = GameData.lobbyData.SafeBoxData;
        // A wish to deposit is followed only if there is money in hand; otherwise the withdrawal
        // tab opens.
        tab = wish.DefaultTab == Move.SafeBoxIn && Owned.currMoney > 0 ? TAB.DEPOSITTAB : TAB.WITHDRAWTAB;
        (IsDeposit ? depositCheckBox : withdrawCheckBox).SetSilently(true);
        // Must come before the wished amount is entered, because it ends in InitProcess, which
        // sets the amount to 0.
        ShowBalances();
        if (wish.DefaultMoney != 0)
            Enter(Math.Max(0, wish.DefaultMoney), UNIT_IL);
        // The wish holds for one opening; the next one starts with an empty amount unless a new
        // wish is set.
        wish.DefaultMoney = 0;
    }

    static void PlayButtonSafeBoxSFX() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON_SAFEBOX);

    static string? ClassIconOf(eCLASS_TYPE grade) => grade switch
    {
        eCLASS_TYPE.SILVER => "icons/class_silver",
        eCLASS_TYPE.GOLD => "icons/class_gold",
        eCLASS_TYPE.ROYALE => "icons/class_royal",
        _ => null,
    };

    void ShowBalances()
    {
        classIcon.Show(ClassIconOf(GameData.userInfo.classType));
        // A grade without an icon leaves the sprite null, which hides the remaining time too. The
        // icon must therefore be shown first.
        classTimer.SetActive(classIcon.Sprite is not null);
        curAssetUI.Text = DivMoney.GetDivMoneyString(Owned.currMoney);
        safeBoxAssetUI.Text = DivMoney.GetDivMoneyString(Owned.safeBoxMoney);
        safeBoxLimitAsset.Text = $"(한도: {DivMoney.GetDivMoneyString(Owned.limitSafeBoxMoney)})";
        safeBoxLimitTime.Text = $"{Owned.safeBoxRemainDate} 남음";
        ShowTab();
    }

    void ShowTab()
    {
        depositButton.text = IsDeposit ? "입금하기" : "출금하기";
        depositTabText.SetActive(IsDeposit);
        withdrawTabText.SetActive(!IsDeposit);
        flowArrow.Angle = IsDeposit ? 0 : 180;
        InitProcess();
    }

    void OnTabChanged(TAB chosen, bool isOn)
    {
        // The tab that is switched off reports as well and must not change the direction.
        if (!isOn)
            return;
        tab = chosen;
        ShowTab();
        SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
    }

    /// <summary>
    /// Starts in units of 10,000, or in ones if the source holds less than one such unit.
    /// </summary>
    void InitProcess() => Enter(0, Source < UNIT_MAN ? UNIT_IL : UNIT_MAN);

    /// <summary>An amount that cannot be moved becomes the most that can, counted in ones.</summary>
    void Enter(long number, int newUnit)
    {
        (typed, unit) = number > Most / newUnit ? (Most, UNIT_IL) : (number, newUnit);
        // The limit above divides Most instead of multiplying the number, so a long number cannot
        // overflow there. With Most at 25,000 and the unit at 10,000, the quotient is 2: typing 2
        // gives 20,000, while typing 3 becomes 25,000 in ones.
        var nothing = unit == UNIT_MAN ? "0만냥" : "0냥";
        depositAsset.Text = Amount > 0 ? DivMoney.GetDivMoneyString(Amount, div: 4) : nothing;
        depositButton.buttonEnabled = Amount > 0;
    }

    void OnClickSafePopupNumBtn(string digits) => Enter(long.Parse($"{typed}{digits}", CultureInfo.InvariantCulture), unit);

    void OnClickSafeBoxMaxBtn() => Enter(Most, UNIT_IL);

    void OnClickSafeBoxBackBtn()
    {
        // Drops the last digit in the same unit, so 123 becomes 12. A single digit goes to
        // InitProcess instead, which also picks the starting unit again.
        if (typed >= 10)
            Enter(typed / 10, unit);
        else if (typed > 0)
            InitProcess();
    }

    /// <summary>
    /// Changing the unit clears the amount. The larger unit is offered only when the source can
    /// fill it at least once.
    /// </summary>
    void OnClickSafeBoxUnitBtn() => Enter(0, unit == UNIT_IL && Source >= UNIT_MAN ? UNIT_MAN : UNIT_IL);

    void OnClickSafeBoxDepositBtn()
    {
        if (Amount == 0 || !WJTHandle.IsConnected)
            return;
        var (path, parameter) = IsDeposit
            ? ("content/api/user/safebox_deposit", "deposit_money")
            : ("content/api/user/safebox_withdraw", "withdraw_money");
        // The server gets the full amount in ones, whatever unit the keypad is in.
        wjtHandle.ReqWebAPI(path, new() { [parameter] = Amount }, OnRecvMessageGold);
        PlayButtonSafeBoxSFX();
    }

    void OnRecvMessageGold(string url, string text)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, "SG001");
        // Any result but 0 passes here; whether the money moved is decided by the transfer's own
        // result_code below.
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) != 0, "SG002");
        var key = answer.GetText("key");
        GlobalPopup.AssertToChannel(key is DepositAnswer or WithdrawAnswer, "SG003");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "SG004");
        // The answer's key, not the current tab, picks the entry. A missing entry becomes an empty
        // one and meets the same check as a refusal.
        var transfer = value.GetDictionaryOrDefault(key == DepositAnswer ? "safebox_deposit" : "safebox_withdraw") ?? [];
        GlobalPopup.AssertToChannel(transfer.GetCodeOrDefault("result_code") == 1, "SG006");

        (Owned.currMoney, Owned.limitMoney) = (transfer.GetLong("cur_money"), transfer.GetLong("own_money_limit"));
        (Owned.safeBoxMoney, Owned.limitSafeBoxMoney) = (transfer.GetLong("safe_money"), transfer.GetLong("safe_money_limit"));
        isAssetChanged = true;
        // Reads Amount before ShowBalances, which would have set it to 0.
        ChannelMoneyPopupList.Instance?.OpenChannelSafeNoti(
            Amount, key == DepositAnswer ? SAFENOTIFY_TYPE.DEPOSIT : SAFENOTIFY_TYPE.WITHDRAW);
        ShowBalances();
    }

    void OnClickSafeBoxCloseBtn()
    {
        if (IsClosing)
            return;
        // Disabled before closing, so that no transfer can be started from a window on its way
        // out.
        depositButton.buttonEnabled = false;
        PlayButtonSafeBoxSFX();
        ClosePopup();
        if (isAssetChanged)
            LobbyLinks.ReloadLobby();
    }
}
