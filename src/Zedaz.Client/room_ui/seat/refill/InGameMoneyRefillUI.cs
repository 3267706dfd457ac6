/*
 * Offers a refill on a banner with the amount and a button with the price. Build leaves both
 * hidden; SetInfo fills in the texts and icons, SetButtonEvent sets what a click does, and
 * SetEnable shows or hides the two together. Filling in the offer does not show it, so a caller
 * needs both steps.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The result's offer to buy back the money that the hand has cost.</summary>
public sealed class InGameMoneyRefillUI : Component
{
    /// <summary>
    /// The lowest percentage that shows the badge: 5 does, 4 does not.
    /// </summary>
    const int SmallestDiscount = 5;

    Node _banner = null!, _iconDia = null!, _iconMarble = null!, _toolTip = null!;
    Label _txtMoney = null!, _txtPrice = null!, _txtDiscountPercent = null!;
    Button _btn = null!;
    bool _enabled;

    /// <summary>The banner and its button side by side, about 560 by 68, and hidden until it is enabled.</summary>
    public static Node Build()
    {
        var offer = new InGameMoneyRefillUI();
        var banner = Kit.Plate(
            Kit.Icon("coins_3", 40),
            Kit.Column(
                Kit.Text("", TextLook.Light, 22).OneLine().Bind(out offer._txtMoney),
                Kit.Text("바로 충전돼요!", TextLook.LightNote, Theme.Tiny).OneLine()).Gap(0).Growing());
        var caption = Kit.Row(
            Kit.Text("충전", TextLook.Outlined),
            Kit.Icon("dia", 34).Bind(out offer._iconDia),
            Kit.Icon("marble", 34).Bind(out offer._iconMarble),
            Kit.Money().Bind(out offer._txtPrice));
        // One badge is bound twice, as the node that SetToolTip shows or hides and as the label
        // that holds the percentage.
        var button = Kit.Clickable(null, Kit.Picture("kit/button_blue").Stretch(), caption.Gap(6).Stretch((8, 0, 8, 7)))
            .With(Kit.Badge().Bind(out offer._toolTip).Bind(out offer._txtDiscountPercent));
        return Kit.Row(
            banner.Sized(232, Theme.ButtonHeight).Hidden().Bind(out offer._banner),
            button.Named("RefillButton").Sized(184, Theme.ButtonHeight).Hidden().Bind(out offer._btn)).Named("RefillOffer")
                .With(offer);
    }

    public bool IsEnabled() => _enabled;

    /// <summary>
    /// Banner and button are separate nodes, so both are switched here, along with the flag that
    /// IsEnabled returns.
    /// </summary>
    public void SetEnable(bool isEnabled)
    {
        _enabled = isEnabled;
        _banner.SetActive(isEnabled);
        _btn.Node.SetActive(isEnabled);
    }

    /// <summary>
    /// Earlier listeners go first, so that setting the action for a new offer does not leave the
    /// old one to run on the same click.
    /// </summary>
    public void SetButtonEvent(Action action)
    {
        _btn.RemoveListeners();
        _btn.Clicked += action;
    }

    public void SetInfo(eINGAME_MONEY_REFILL_ASSET_TYPE assetType, long money, long price, int discount)
    {
        SetAasetType(assetType);
        SetMoney(money);
        SetPrice(price);
        SetToolTip(discount >= SmallestDiscount);
        SetDiscountPercent(discount);
    }

    /// <summary>
    /// A type that is neither of these two leaves both icons hidden.
    /// </summary>
    public void SetAasetType(eINGAME_MONEY_REFILL_ASSET_TYPE assetType)
    {
        _iconDia.SetActive(assetType == eINGAME_MONEY_REFILL_ASSET_TYPE.DIA);
        _iconMarble.SetActive(assetType == eINGAME_MONEY_REFILL_ASSET_TYPE.MARBLE);
    }

    /// <summary>
    /// Needs a current room scene, which formats the amount.
    /// </summary>
    public void SetMoney(long money) => _txtMoney.Text = $"<color=#72d9ff>{InGameScene.Current.GetMoneyString(money)}</color>이";

    public void SetPrice(long price) => _txtPrice.Text = $"{price}";

    public void SetToolTip(bool isShown) => _toolTip.SetActive(isShown);

    public void SetDiscountPercent(int percent) => _txtDiscountPercent.Text = $"{percent}%";
}
