/*
 * Builds the node tree of the loading layer: the refund-guide bar, the busy overlay, the small
 * toast and the big one. CheckRoot instantiates it through the template, and the builders bind
 * nodes, labels and images to fields of Loading, ToastNotice and ToastNotify while they build.
 * Afterwards those classes only fill, switch and slide what stands here, so a piece left unbound
 * would leave its field null. The bar, the overlay and both toasts start hidden.
 */
namespace Zedaz.Client.UI;

public sealed partial class Loading
{
    const float ToastWidth = 680;

    [Template(nameof(Loading))]
    static Node Build(Loading loading, ToastNotice bigToast, ToastNotify smallToast)
    {
        (loading.BigToastNotice, loading.SmallToastNotify) = (bigToast, smallToast);
        // Each toast component sits on an outer docked group, while the node that it slides and
        // hides is a child, so hiding a toast leaves its component's own node active.
        return Kit.Group(
            RefundGuideBar().Bind(out loading.bottomRefundGuide),
            Overlay(out loading.indicator).Bind(out loading.PopupLoading).Bind(out loading.PopupLoadingAnim),
            Kit.Group(SmallToast(smallToast)).Dock(Align.Top).With(smallToast),
            Kit.Group(BigToast(bigToast)).Dock(Align.Top).With(bigToast)).Sorted(Theme.LoadingOrder);
    }

    // The wheel turns in a corner, above the bottom menus, and the veil is light: what waits behind it, the title's logo or a
    // screen's art, stays the thing to look at.
    static Node Overlay(out Node indicator)
    {
        // Only this plate is switched by ShowIndicatorUnlessCovered. As a child of the overlay it
        // appears and fades with it, yet it can vanish alone beneath a platform screen while the
        // veil goes on blocking.
        var plate = indicator = Kit.Group(Kit.Spinner(72), Kit.Icon("cards", 36).Pulsing()).Sized(104).On("panel_dark")
            .Named("LoadingIndicator").Dock(Align.BottomRight, -36, 140);
        var overlay = Kit.Box(Color.Black.WithAlpha(0.2f)).Named("PopupLoading").Stretch().Blocking().Hidden();
        // Opacity runs from 1 to 0 in 0.2 seconds, and only then is the overlay deactivated;
        // without that last step it would stay active unseen, and bgVisible would still answer
        // true.
        var fadeOut = new Clip(FadeClip).Fade(overlay, (0, 1), (0.2f, 0)).OnEnd(() => overlay.SetActive(false));
        return overlay.With(new Animator(fadeOut)).With(plate);
    }

    /// <summary>
    /// OpenRefundGuide shows the bar, and CloseRefundGuide hides it once its stack is empty, so
    /// screens opened over one another share it.
    /// </summary>
    static Node RefundGuideBar() =>
        Kit.Row(
            Kit.Text("구매한 상품은 7일 이내에 청약철회할 수 있습니다. (사용한 상품 제외)", TextLook.LightNote, 19).OneLine(),
            Kit.Clickable(OBB_GoRefundGuide, Kit.Text("<u>환불 안내</u>", TextLook.Money, 19)).Named("RefundGuide"))
        .With(new Box { Color = Theme.Night.WithAlpha(0.9f) }).Dock(Align.Bottom).StretchX().Tall(RefundGuideHeight).Hidden();

    /// <summary>What the refund guide takes of the screen's foot, which the screens that sell keep clear.</summary>
    public const float RefundGuideHeight = 28;

    /// <summary>
    /// Starts at closeY, the height to which EndBigToast returns it, so that the first slide also
    /// begins from the closed place.
    /// </summary>
    static Node BigToast(ToastNotice toast) =>
        ToastRow(
            Kit.Picture().Sized(56).Set<Image>(icon => icon.Sprite = ToastNoticeUIData.Instance.wjt_notice_icon_1),
            Kit.Text("", TextLook.Light).Growing().Tall(80).Bind(out toast.BigToastLabel),
            ToastClose(OBB_OnClickBigClose))
        .Named("BigToast").Sized(ToastWidth, 98).On("toast").At(0, toast.closeY).Hidden().Bind(out toast.BigToast);

    /// <summary>
    /// The three forms share one sliding node; ToastNotify.Open activates one of them and switches
    /// the other two off.
    /// </summary>
    static Node SmallToast(ToastNotify toast) =>
        Kit.Group(
            NoticeForm(toast).Bind(out toast.SmallToastObj),
            FriendForm(toast).Bind(out toast.ToastFriendObj),
            ChallengeForm().Bind(out toast._toastChallengeObj))
        .Named("SmallToast").At(0, toast.closeY).Hidden().Bind(out toast.SmallToast);

    static Node NoticeForm(ToastNotify toast) =>
        ToastRow(
            Kit.Icon("success", 60).Bind(out toast.SmallToastSprite),
            Kit.Text("", TextLook.Light).Growing().Tall(68).Bind(out toast.SmallToastLabel),
            ToastClose(OBB_OnClickSmallClose))
        .Sized(ToastWidth - 40, 84).On("toast");

    // On paper, because the invitation brings its own dark red.
    static Node FriendForm(ToastNotify toast) =>
        ToastRow(
            Kit.Portrait(72).Bind(out toast.profileDownloader),
            Kit.Text(size: 23).OneLine().Justified(Align.Left).Growing().Tall(76).Bind(out toast.ToastFriendLabel),
            Kit.SmallButton("거절", OBB_OnClickSmallCancel, ButtonTone.Tan).Wide(104),
            Kit.SmallButton("수락", OBB_OnClickSmallOK).Wide(104))
        .Sized(ToastWidth, 100).On("card_gold");

    /// <summary>
    /// The wording is fixed, so unlike the other forms it binds no label and needs no ToastNotify.
    /// </summary>
    static Node ChallengeForm() =>
        ToastRow(
            Kit.Icon("win_challenge", 60),
            Kit.Text("<color=#FFD84A>연승 챌린지</color>가 종료되었습니다.", TextLook.Light).Growing(),
            ToastClose(OBB_OnClickSmallClose))
        .Sized(ToastWidth - 40, 84).On("toast");

    static Node ToastRow(params Node[] content) => Kit.Row(content).Pad((20, 0)).Blocking();

    static Node ToastClose(Action onClick) => Kit.Clickable(onClick, Kit.Picture("kit/close").Stretch()).Named("CloseToast").Sized(48);
}
