/*
 * Stages a boxed prize in two steps on top of LotteryCommon. BuildBox lays out the closed box, the
 * prize card and the burst, and binds the nodes that later steps switch. A tap on the box calls
 * Reveal, which shows the close button and runs StartWinEffect. A tap on the prize closes the
 * popup and calls GoToPrize, which the subclass defines.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>A box that opens at a tap. The prize that comes out leads to where it is kept.</summary>
public abstract class LotteryBoxPopup : LotteryCommon
{
    Node firstEffect = null!;
    Node openEffect = null!;
    Node newEffect = null!;
    Node recvEffect = null!;
    Label guideText = null!;
    Image titleSprite = null!;

    public override void StartWinEffect()
    {
        // The base call books the balances before the prize becomes visible, provided that
        // assetValue is set and the current scene counts as the bag.
        base.StartWinEffect();
        // The box's click target lies in this group, so hiding it also keeps the box from being
        // opened twice.
        firstEffect.SetActive(false);
        openEffect.SetActive(true);
        recvEffect.SetActive(true);
        newEffect.SetActive(isNewEffect);
        titleSprite.Sprite = isNewEffect ? LotteryUIData.Lottery_RandomBox_OpenText01 : LotteryUIData.Lottery_RandomBox_OpenText;
        // The two titles are different sprites, so the size is taken from the one just set.
        titleSprite.SetNativeSize();
    }

    public void OBB_ClickRandomBox() => Reveal();

    /// <summary>
    /// Runs as the end callback of Burst. The box itself has faded out by 0.4, but the confetti in
    /// the same group stays until the clip ends.
    /// </summary>
    public void OBB_BoxOpenAniEnd() => openEffect.SetActive(false);

    public void OBB_OnClickItem()
    {
        ClosePopup();
        GoToPrize();
    }

    protected abstract void GoToPrize();

    protected override void OnStart()
    {
        base.OnStart();
        if (ZKW_Environment.isTambloStorePC)
            guideText.Text = "클릭하여 보상을 확인할 수 있습니다.";
    }

    /// <summary>
    /// Also binds btnClose and, through PrizeCard, winDesc. LotteryCommon uses both without a null
    /// check, so a layout without them would fail in SetLotteryType or Reveal.
    /// </summary>
    protected Node BuildBox(string title, string boxIcon, string prizeIcon, string whereKept) =>
        Kit.Group(
            Kit.Rays(640).Faded(0.5f),
            Kit.Group(
                Kit.Text(title, TextLook.Money, 56).At(0, 226),
                Kit.Clickable(OBB_ClickRandomBox, Kit.Icon(boxIcon, 280)).Named("Box").Playing(Rattle),
                Kit.Text("터치하여 보상을 확인할 수 있습니다.", TextLook.Outlined).At(0, -200).Bind(out guideText).Pulsing(1.04f))
                .Bind(out firstEffect),
            Kit.Picture().At(0, 226).Bind(out titleSprite),
            Kit.Group(
                    PrizeCard(prizeIcon).Playing(prize => new Clip("rise").PopIn(prize, at: 0.3f, seconds: 0.35f)),
                    Kit.Text(whereKept, TextLook.Outlined, 22).At(0, -220))
                .Hidden().Bind(out recvEffect),
            Kit.Group(Kit.Icon(boxIcon, 280).Playing(Burst), Kit.Confetti(80)).Hidden().Bind(out openEffect),
            Kit.PopupClose().Hidden().Bind(out btnClose)).Sized(620, 560);

    static Clip Rattle(Node box) =>
        new Clip("rattle", 1.4f).Turn(box, (0, 0), (0.1f, 7), (0.25f, -7), (0.4f, 4), (0.5f, 0)).Looping();

    Clip Burst(Node box) =>
        new Clip("burst", 2).Scale(box, (0, 1), (0.15f, 0.85f), (0.4f, 1.7f, Ease.OutQuad)).Fade(box, (0.2f, 1), (0.4f, 0))
            .OnEnd(OBB_BoxOpenAniEnd);

    Node PrizeCard(string icon) =>
        Kit.Clickable(
            OBB_OnClickItem,
            Kit.Picture("kit/card_gold").Stretch(),
            Kit.Group(Kit.Glow(260), Kit.Icon(icon, 160)).At(0, 56),
            Kit.Text("", TextLook.Heading).Sized(320, 96).At(0, -104).Bind(out winDesc),
            Kit.Icon("label_new", 110).Pin(Align.TopLeft, 30, -14).Turned(14).Hidden().Bind(out newEffect)).Named("Prize").Sized(360, 340);
}
