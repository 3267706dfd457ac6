namespace Zedaz.Client.Events;

/// <summary>
/// One car: the goods item's picture, name, close and winners, its price in stars, the entries left and the entry button. A car
/// shows different goods over time, so every field is set for an open and for a closed car alike.
/// </summary>
public sealed partial class GoldCarListItem : Component
{
    public Image bgInboxLeft = null!, bgInboxRight = null!, goodsPicture = null!;
    public ImageDownload imageDownload = null!;
    public Label goodsName = null!, endDate = null!, maxWinCount = null!, price = null!, entryCount = null!;
    public Node detailButton = null!, emptyGoods = null!, entryButton = null!, emptyButton = null!, goodsEffect = null!;
    public Image typeLabel = null!, entryCountBGImg = null!, entryStar = null!;
    public string normalEntryCountBG = "events/goldcar_count", zeroEntryCountBG = "events/goldcar_count_zero";
    public Color normalNameColor = Theme.Ink;

    public GoldCarGoodsInfo? GoodsInfo { get; private set; }

    public int Index { get; private set; }

    public void SetInfo(GoldCarGoodsInfo info, int index, bool animated)
    {
        (GoodsInfo, Index) = (info, index);
        typeLabel.Show(GoldCarUIData.LabelOf(info.goodsType, info.labelType));
        typeLabel.SetNativeSize();
        imageDownload.Load(info.imgUrl);
        goodsName.Text = info.goodsName;
        endDate.Text = info.closingInfo;
        maxWinCount.Text = info.winnerInfo;
        // Exactly the price is enough to enter, so it is shown as affordable.
        price.Text = GameData.assetInfo.curStar >= info.spendStar
            ? $"<color=#5800c4>{info.spendStar}개</color>로 응모!"
            : $"<color=#a48380>{info.spendStar}개</color>로 응모!";
        SetEntryCount(animated);
        detailButton.SetActive(info.detailUrl != "");

        // The entry chain judges the window by the same rule, so a car never looks open to a goods item that refuses entries.
        var isOpen = info.CheckGoodsDate(GoldCarData.Now);
        entryButton.SetActive(isOpen);
        entryCountBGImg.Node.SetActive(isOpen);
        goodsEffect.SetActive(isOpen);
        emptyGoods.SetActive(!isOpen);
        emptyButton.SetActive(!isOpen);
        bgInboxLeft.IsGrey = bgInboxRight.IsGrey = goodsPicture.IsGrey = !isOpen;
        goodsName.Color = isOpen ? normalNameColor : GameData.todayEventInfo.GoldCar.CLOSED_GOODS_NAME;
    }

    public void SetEntryCount(bool animated)
    {
        if (GoodsInfo is not { } info)
            return;
        var remaining = info.maxApplyCnt - info.applyCnt;
        var usedUp = info.applyCnt >= info.maxApplyCnt;
        entryCount.Text = usedUp ? $"<color=#841d15>{remaining}회 남음</color>" : $"{remaining}회 남음";
        entryCountBGImg.Show(usedUp ? zeroEntryCountBG : normalEntryCountBG);
        if (animated)
            MavuTween.scale(entryCount.Node, 1.3f, 0.1f).SetOnComplete(() => MavuTween.scale(entryCount.Node, 1f, 0.1f));
    }

    public void OnClickEntryButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        TodayEventTracking.Touch(GoldCarData.EVENT_TRACKING_NAME, GoodsInfo?.goodsType == eGC_GOODS_TYPE.HIGH ? "enter_big" : "enter_general");
        if (TodayEventScene.Instance?.CurrentContents is GoldCarUI view && GoodsInfo is { } info)
            view.OnClickEntryButton(info, this);
    }

    public void OnClickDetailButotn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (TodayEventScene.Instance?.CurrentContents is GoldCarUI view)
            view.popupList.OpenGoodsDetailPopup(Index);
    }

    public Node GetEntryStar() => entryStar.Node;
}
