/*
 * Draws the piggy bank's figures and handles its buttons. Build creates the nodes and binds them
 * to the fields, and UpdateUI then fills them from GameData.assetInfo and the current scene's
 * PiggyBankData; the scene calls it when an answer arrives or the assets change. A tap on break
 * goes through the checks for points and price to a confirmation popup, and its OK hands over to
 * the scene's ReqPiggyBankBreak. This component changes no balance itself.
 */
namespace Zedaz.Client.Shop;

/// <summary>The piggy bank's figures and buttons.</summary>
public sealed class PiggyBankContents : Component
{
    Label piggyPointText = null!, breakAssetText = null!, breakDiableAssetText = null!, resetRemainText = null!;
    Label piggyPointSliderText = null!, piggyPointMaxText = null!, openPointText = null!, moneyText = null!, diaText = null!;
    Node breakBtn = null!, breakBtnDisable = null!, resetRemainUI = null!, piggyPointSliderMaxImage = null!, piggyPointSliderOneImage = null!;
    Image breakDiaImage = null!, breakDisableDiaImage = null!;
    Slider piggyPointSlider = null!;
    Node piggyPointOpenSlider = null!;

    static Definition.AssetInfo Owned => GameData.assetInfo;

    /// <summary>
    /// Decides the currency throughout: cash in the PC edition, diamonds elsewhere.
    /// </summary>
    static bool IsPc => ZKW_Environment.isTambloStorePC;

    /// <summary>
    /// Looked up on each use, so a component never holds on to the data of an earlier scene.
    /// </summary>
    static PiggyBankData Data => PiggyBankScene.Current.Data;

    public void UpdateUI()
    {
        var data = Data;
        piggyPointText.Text = DivMoney.GetNumberSeparator(Owned.piggyPoint);
        moneyText.Text = DivMoney.GetDivMoneyString(Owned.currMoney);
        diaText.Text = DivMoney.GetNumberSeparator(IsPc ? Owned.tambloCash : Owned.diaCnt);
        // Two separate buttons stand for the two states and exactly one is visible; the icon and
        // price below are written to that one.
        breakBtn.SetActive(data.CanBreakPiggyBank);
        breakBtnDisable.SetActive(!data.CanBreakPiggyBank);
        var (icon, price) = data.CanBreakPiggyBank ? (breakDiaImage, breakAssetText) : (breakDisableDiaImage, breakDiableAssetText);
        icon.Show(IsPc ? "icons/cash" : "icons/dia");
        price.Text = $"{data.BreakGoodsPrice}";
        resetRemainUI.SetActive(data.IsPiggyPointMax);
        // Whole days, rounded down: 200,000 seconds shows 2, and anything under a day shows 0.
        resetRemainText.Text = $"{Owned.piggyPointRemainTime / 86_400}일 후 저금통이 비워집니다.";
        var ratio = PiggyBankData.FillRatio(Owned.piggyPoint, Owned.piggyPointMax, data.IsPiggyPointMax);
        piggyPointSlider.Value = ratio;
        // The cast cuts off the fraction, so the 0.999 that FillRatio gives for a nearly full bank
        // reads 99% and not 100%.
        piggyPointSliderText.Text = $"{(int)(ratio * 100)}%";
        piggyPointSliderMaxImage.SetActive(data.IsPiggyPointMax);
        piggyPointSliderOneImage.SetActive(Owned.piggyPoint > 0);
        piggyPointMaxText.Text = $"최대 {DivMoney.GetDivMoneyString(Owned.piggyPointMax, 1, false)}";
        // The marker's place is the breaking minimum as a share of the maximum; without a maximum
        // it falls back to the left end instead of dividing by zero.
        var open = Owned.piggyPointMax > 0 ? (float)data.BreakMinPoint / Owned.piggyPointMax : 0;
        // The marker is docked at the gauge's centre, so the share is shifted by a half. A minimum
        // of 20,000,000 out of 50,000,000 gives 0.4, which is 62 units left of centre.
        piggyPointOpenSlider.AnchoredPosition = new((open - 0.5f) * GaugeWidth, 0);
        openPointText.Text = $"{DivMoney.GetDivMoneyString(data.BreakMinPoint, 1, false)}부터 깨기";
    }

    /// <summary>
    /// Sizes the gauge in Build and scales the marker in UpdateUI; both must use the same width or
    /// the marker would point at the wrong amount.
    /// </summary>
    const float GaugeWidth = 620;

    void OnClickPiggyBankMoney()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The move to the store is skipped while the loading toast is showing.
        if (!Loading.IsShowToast())
            MavuSceneManager.Instance.MoveTo(Move.StoreCard);
    }

    void OnClickPiggyDia()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (Loading.IsShowToast())
            return;
        // Charging cash happens through the cash manager without a scene change here, while
        // diamonds are bought in their own store scene.
        if (IsPc)
            TambloCashManager.Instance.ProcessTambloCashCharge(null);
        else
            MavuSceneManager.Instance.MoveTo(Move.StoreRubyDia);
    }

    void OnClickPiggyClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MavuSceneManager.Instance.MoveTo(Move.Channel);
    }

    void OnClickBtnBreak()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var data = Data;
        // Sent before any check, so taps on the greyed button, which shares this handler, are
        // counted too.
        Track("break", null, "main");
        if (!data.CanBreakPiggyBank)
            return;
        var owned = IsPc ? Owned.tambloCash : Owned.diaCnt;
        var popups = PiggyBankPopupList.Instance!;
        // Checked ahead of the confirmation, so a player who cannot pay is led to charging
        // instead. With a price of 3 and 1 diamond owned, the charge popup is given 2 as the
        // shortage and 3 as the price.
        if (owned < data.BreakGoodsPrice)
        {
            if (IsPc)
                popups.OpenTamblocashLackPopup();
            else
                PurchasePopupListBefore.Instance.OpenPopup<DiaChargePopup>(PurchasePopupListBefore.PURCHASE_BEFORE_POPUP.CHANCE_DIACHARGE)
                    ?.SetPopup((_, _) => true, $"{data.BreakGoodsPrice - Owned.diaCnt}", $"{data.BreakGoodsPrice}", "minigame");
            return;
        }
        var maximum = DivMoney.GetDivMoneyString(Owned.piggyPointMax, 1, false);
        var price = DivMoney.GetDivMoneyString(data.BreakGoodsPrice, 1, false, IsPc ? MONEY_TYPE.TAMBLOCASH : MONEY_TYPE.COUNT);
        // The two popups differ in their wording; both report to the same receiver with the same
        // texts.
        if (data.IsPiggyPointMax)
            popups.OpenBreakFullConfirmPopup(OnClickBreakConfirmPopup, maximum, price);
        else
            popups.OpenBreakConfirmPopup(OnClickBreakConfirmPopup, maximum, price);
    }

    /// <summary>
    /// Receives the button pressed in either confirmation. OK sends the break request, and any
    /// other button is tracked as a cancel and leaves the bank alone.
    /// </summary>
    bool OnClickBreakConfirmPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        var what = $"{Data.BreakGoodsId}";
        if (type == POPUP_BUTTON_TYPE.OK)
        {
            Track("ok", what, "popup");
            PiggyBankScene.Current.ReqPiggyBankBreak();
            // The countdown is hidden at once, without waiting for the server; the next UpdateUI
            // sets it again from IsPiggyPointMax.
            resetRemainUI.SetActive(false);
        }
        else
        {
            Track("cancel", what, "popup");
        }
        return true;
    }

    void OnClickBtnBreakNotice()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        PiggyBankPopupList.Instance?.OnBreakNoticePopup();
    }

    void OnClickNotice()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var data = Data;
        // The order of these five texts is fixed by the placeholders {0} to {4} in the Notice
        // template: minimum, reset days, win rate, lose rate, limit per hand.
        PiggyBankPopupList.Instance?.OpenNoticePopup(
            DivMoney.GetDivMoneyString(data.BreakMinPoint, 2, false), $"{data.PiggyPointResetDay}", data.GetWinPointAccrualRate(),
            data.GetLosePointAccrualRate(), DivMoney.GetDivMoneyString(data.MaxLimitPointOnce, 2, false));
    }

    static void Track(string which, string? what, string location)
    {
        var parameters = new Dictionary<string, string> { ["which"] = which, ["location"] = location };
        // The key is left out, not sent empty, when there is no item, as for the tap on the main
        // screen.
        if (what is not null)
            parameters["what"] = what;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PG_BANK, parameters);
    }

    public static Node Build(out PiggyBankContents contents)
    {
        var ui = new PiggyBankContents();
        contents = ui;
        // Makes both break buttons, so they keep one size and layout. Gold picks the gold picture
        // and any other tone the grey one; the icon drawn here is a placeholder that UpdateUI
        // replaces by edition.
        Node BreakButton(string name, ButtonTone tone, out Image icon, out Label price, Action? onClick) =>
            Kit.Clickable(onClick,
                    Kit.Picture($"kit/button_{(tone == ButtonTone.Gold ? "gold" : "grey")}").Stretch(),
                    Kit.Row(Kit.Text("깨기", TextLook.Outlined, 30).OneLine(), Kit.Picture("icons/dia").Sized(38).Bind(out icon),
                        Kit.Text("", TextLook.Outlined, 30).OneLine().Bind(out price)).Gap(8))
                .Named(name).Sized(300, 76);
        // Built ahead of the tree so that its Slider can be kept for UpdateUI before the node is
        // placed.
        var gauge = Kit.Gauge(GaugeWidth, 34).Named("Gauge");
        ui.piggyPointSlider = gauge.Get<Slider>()!;
        return Kit.Layer(
                Kit.Row(
                        Kit.Clickable(ui.OnClickPiggyBankMoney, Kit.MoneyPlate(out ui.moneyText, null, "money", 250)).Named("MoneyButton"),
                        Kit.Clickable(ui.OnClickPiggyDia, Kit.MoneyPlate(out ui.diaText, null, IsPc ? "cash" : "dia", 200)).Named("DiaButton"),
                        Kit.Spring(),
                        Kit.SmallButton("깨기 안내", ui.OnClickBtnBreakNotice, ButtonTone.Tan).Named("BreakNotice").Wide(150),
                        Kit.IconButton("question", ui.OnClickNotice, 56).Named("Notice"),
                        Kit.IconButton("close", ui.OnClickPiggyClose, 56).Named("Close"))
                    .Gap(14).Dock(Align.Top, 0, -14).StretchX(24, 24).Tall(64),
                Kit.Column(
                        Kit.Row(Kit.Icon("money", 44), Kit.Money("", Theme.Huge).Named("Saved").Bind(out ui.piggyPointText)).Gap(10),
                        new Node("GaugeBox").With(
                                gauge.Dock(Align.Center),
                                Kit.Text("", TextLook.Outlined, 22).OneLine().Dock(Align.Center).Bind(out ui.piggyPointSliderText),
                                Kit.Icon("star", 44).Pin(Align.Right, 28, 0).Bind(out ui.piggyPointSliderMaxImage),
                                Kit.Icon("coin_silver", 40).Pin(Align.Left, -26, 0).Bind(out ui.piggyPointSliderOneImage),
                                Kit.Box(Theme.Lacquer).Sized(4, 46).Dock(Align.Center).Bind(out ui.piggyPointOpenSlider))
                            .Sized(GaugeWidth + 60, 50),
                        Kit.Row(Kit.Text("", TextLook.Outlined, Theme.Small).OneLine().Bind(out ui.openPointText), Kit.Spring(),
                                Kit.Text("", TextLook.Outlined, Theme.Small).OneLine().Bind(out ui.piggyPointMaxText))
                            .Wide(GaugeWidth),
                        Kit.Row(Kit.Icon("clock", 30), Kit.Text("", TextLook.Light).OneLine().Bind(out ui.resetRemainText))
                            .Gap(8).Pad((16, 0)).Tall(44).On("panel_dark").Bind(out ui.resetRemainUI),
                        BreakButton("Break", ButtonTone.Gold, out ui.breakDiaImage, out ui.breakAssetText, ui.OnClickBtnBreak)
                            .Bind(out ui.breakBtn),
                        BreakButton("BreakDisabled", ButtonTone.Dark, out ui.breakDisableDiaImage, out ui.breakDiableAssetText, ui.OnClickBtnBreak)
                            .Hidden().Bind(out ui.breakBtnDisable))
                    .Gap(12).Dock(Align.Bottom, 0, 28))
            .Named("PiggyBankContents").With(ui);
    }
}
