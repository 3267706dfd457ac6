/*
 * Shows a profile item moving inside a frame and ties the playing to the life of the popup.
 * SetPopup stores the item's address, the texts and the design; OnStart then plays the item
 * through OpenDetailPlayUI, so SetPopup has to come first. The greeting and fever buttons change
 * the motion of what storeDetailPlayLayer is playing. Closing through the manager and destruction
 * both stop the playing and reset the frame.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore.PURCHASE_BEFORE_POPUP;

namespace Zedaz.Client.Shop;

/// <summary>A profile item played live in a profile preview, in its frame, with buttons for its greeting and fever motions.</summary>
public sealed class DetailViewProfileUIPopup : SimpleBasePopup
{
    public const string Key = "Popup/Purchase/Before/DetailViewProfileUI";

    /// <summary>
    /// Compared with the scheme of the item's address in EffectCodeOf, without the "://".
    /// </summary>
    public const string DETAIL_PLAY_EFFECT_PREFIX = "res";
    public const string PROFILE_ITEM_PREFIX = "prof_";

    /// <summary>
    /// The numeric values are positions in the parameter array, so reordering the names changes
    /// which text goes where.
    /// </summary>
    public enum eSETPOPUP_PARAM { GOODS_EFFECT_CODE, GOODS_NAME, GOODS_DESCR0, GOODS_DESCR1, GOODS_DESIGN_TYPE }

    Label goodsName = null!;
    Label goodsDescr_0 = null!;
    Label goodsDescr_1 = null!;
    FrameBuilder frameBuilder = null!;
    StoreDetailPlayLayer storeDetailPlayLayer = null!;
    Node profileDetailButtonsSet = null!;

    /// <summary>
    /// Holds the full address as it was sent, not the bare code; EffectCodeOf takes the code out of
    /// it when the item is played.
    /// </summary>
    public string itemEffectCode { get; private set; } = "";

    public eDESIGN_TYPE designType { get; private set; } = eDESIGN_TYPE.NORMAL;

    public string GoodsName { set => goodsName.Text = value; }

    public string GoodsDescr_0 { set => goodsDescr_0.Text = value; }

    public string GoodsDescr_1 { set => goodsDescr_1.Text = value; }

    /// <summary>Some goods send no design; that, or a name that is no design, shows the plain frame.</summary>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        // A missing or null entry reads as empty text, so callers may leave out the last
        // parameters. An empty address is let through here and caught only when playing starts.
        string At(eSETPOPUP_PARAM at) => pParams.ElementAtOrDefault((int)at) ?? "";
        itemEffectCode = At(eSETPOPUP_PARAM.GOODS_EFFECT_CODE);
        GoodsName = At(eSETPOPUP_PARAM.GOODS_NAME);
        GoodsDescr_0 = At(eSETPOPUP_PARAM.GOODS_DESCR0);
        GoodsDescr_1 = At(eSETPOPUP_PARAM.GOODS_DESCR1);
        designType = DesignOf(At(eSETPOPUP_PARAM.GOODS_DESIGN_TYPE));
        frameBuilder.ShowDefaultFrame(designType is eDESIGN_TYPE.OUTLINE or eDESIGN_TYPE.OUTLINE_EFFECT ? "purple" : "sky");
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, which the other two tests sort out: "99" is no defined
    /// value unless the enum has one, and "1" is refused as all digits even if it is defined.
    /// "OUTLINE" gives OUTLINE, while "outline" gives NORMAL because the case must match.
    /// </summary>
    internal static eDESIGN_TYPE DesignOf(string name) =>
        Enum.TryParse<eDESIGN_TYPE>(name, out var design) && Enum.IsDefined(design) && !name.All(char.IsAsciiDigit)
            ? design
            : eDESIGN_TYPE.NORMAL;

    /// <summary>The item's address names the item: "res://prof_..." and nothing else.</summary>
    public static string EffectCodeOf(string address)
    {
        GlobalPopup.AssertToChannel(address != "", "SDP001", "'효과 재생' 상세 보기 상세 이미지란 공란");
        var isAddress = Uri.TryCreate(address, UriKind.Absolute, out var uri);
        GlobalPopup.AssertToChannel(isAddress, "SDP002", "'효과 재생' 상세 보기 상세 이미지란 Rule 위반(invalid address)");
        // Relies on the assert before it: uri is null when the address could not be parsed.
        GlobalPopup.AssertToChannel(uri!.Scheme == DETAIL_PLAY_EFFECT_PREFIX, "SDP002", "'효과 재생' 상세 보기 상세 이미지란 Rule 위반");
        GlobalPopup.AssertToChannel(uri.Host.Contains(PROFILE_ITEM_PREFIX, StringComparison.Ordinal), "SDP003", "정의되지 않는 효과 재생 아이템 효력");
        return uri.Host;
    }

    public void OpenDetailPlayUI()
    {
        // The code is checked before the buttons are shown, as they act on the item that is
        // playing.
        storeDetailPlayLayer.OpenDetailPlayUI(EffectCodeOf(itemEffectCode));
        profileDetailButtonsSet.SetActive(true);
    }

    /// <summary>
    /// Undoes OpenDetailPlayUI and also resets the frame, which SetPopup had chosen; a reopened
    /// popup needs SetPopup again for its frame.
    /// </summary>
    public void CloseDetailPlayUI()
    {
        storeDetailPlayLayer.CloseLastDetailPlayUI();
        profileDetailButtonsSet.SetActive(false);
        frameBuilder.Reset();
    }

    public void OnClickProfileGreetingMotionButton() => storeDetailPlayLayer.ChangePlayEffectMotion(ProfileAnimationType.Hi);

    public void OnClickProfileFeverMotionButton() => storeDetailPlayLayer.ChangePlayEffectMotion(ProfileAnimationType.Fever);

    protected override void OnStart()
    {
        // The item is set playing before the base class runs its own start.
        OpenDetailPlayUI();
        base.OnStart();
    }

    public override void PopupCloseFromManager()
    {
        base.PopupCloseFromManager();
        CloseDetailPlayUI();
    }

    /// <summary>
    /// Covers a popup destroyed without being closed by the manager. After a normal close the same
    /// two calls run a second time, so both must bear being repeated. The buttons are left alone
    /// here.
    /// </summary>
    protected override void OnDestroy()
    {
        storeDetailPlayLayer.CloseLastDetailPlayUI();
        frameBuilder.Reset();
    }

    /// <summary>
    /// The group's size and the frame's scale use the same SCALE_VALUE, so the frame keeps fitting
    /// the profile only if they change together. The out parameters fill the fields that SetPopup
    /// and OnStart rely on.
    /// </summary>
    [Template(Key), ListedIn<PurchasePopupListBefore>(DEATILVIEW_PROFILEUI)]
    static Node Build(DetailViewProfileUIPopup popup) => Kit.PopupWindow(
        "프로필 미리 보기",
        820,
        Kit.Row(
                Kit.Column(
                        Kit.Group(StoreDetailPlayLayer.Build(out popup.storeDetailPlayLayer), FrameBuilder.Build(out popup.frameBuilder).Scaled(StoreProfileItemDetail.SCALE_VALUE))
                            .Sized(ProfileUI.NaturalSize * StoreProfileItemDetail.SCALE_VALUE),
                        Kit.Row(
                                Kit.SmallButton("인사", popup.OnClickProfileGreetingMotionButton, ButtonTone.Blue).Named("Greeting"),
                                Kit.SmallButton("피버", popup.OnClickProfileFeverMotionButton, ButtonTone.Red).Named("Fever"))
                            .Gap(12).Bind(out popup.profileDetailButtonsSet))
                    .Gap(60).Sized(340, 380),
                Kit.Column(
                        Kit.Text("", TextLook.Heading, 30).Justified(Align.Left).Bind(out popup.goodsName),
                        Kit.Text("", TextLook.Body, 24).Justified(Align.Left).Bind(out popup.goodsDescr_0),
                        Kit.Text("", TextLook.Note, 22).Justified(Align.Left).Bind(out popup.goodsDescr_1))
                    .Gap(14).Sized(380, 380))
            .Gap(24),
        Kit.Buttons(Kit.CancelButton("닫기"), Kit.BuyButton("구매하기")));
}
