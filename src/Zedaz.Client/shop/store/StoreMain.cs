namespace Zedaz.Client.Shop;

/// <summary>The main page: the time-bonus lottery, a carousel of large slots and three buttons to other tabs.</summary>
public sealed class StoreMain : Component
{
    public StoreMainGoodsList specialOffer = null!;
    Label timeBonus = null!;

    public void Show(List<StoreRecommendGoodsInfo?>? infoList)
    {
        GlobalPopup.AssertToChannel(infoList is not null, "SM00", "shop_slot_info 없는데 메인 탭 컨텐츠 표시하려고 함");
        Node.SetActive(true);
        var game = GameData.gameInfo;
        timeBonus.Node.Parent!.SetActive(game.unlimitLotteryRemainingTime >= 0);
        timeBonus.Text = game.unlimitLotteryRemainingTime > 0
            ? $"다음 무료 복권까지 {TimeSpan.FromSeconds(game.unlimitLotteryRemainingTime):hh\\:mm\\:ss}"
            : $"무료 복권을 받을 수 있어요! {FunctionUtil.ToRichText(game.unlimitLotteryMaxReward)}";
        specialOffer.SetMainGoodsListUI(infoList);
    }

    public void Hide() => Node.SetActive(false);

    static void SelectOrComplain(int tab)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (tab == StoreData.None)
            StorePopupList.Instance?.OpenCategoryMoveErrorPopup();
        else
            StoreTab.Instance?.SelectTab(tab);
    }

    void OnClickTabBen() => SelectOrComplain(GameData.storeData.cardTab);

    void OnClickTabEco() => SelectOrComplain(GameData.storeData.ecoTab);

    void OnClickTabClass() => SelectOrComplain(GameData.storeData.classTab);

    public static Node Build(out StoreMain page)
    {
        var main = new StoreMain();
        page = main;
        Node Jump(string caption, string icon, Action onClick) =>
            Kit.SmallButton(caption, onClick, ButtonTone.Tan, icon).Named(caption).Wide(190);
        return Kit.Column(
                // The carousel spans a wide screen, so that the slots beside the middle one are not cut off short of its edges.
                StoreMainGoodsList.Build(out main.specialOffer).Filling(),
                Kit.Row(
                        Kit.Row(Kit.Icon("lottery", 40), Kit.Text("", TextLook.Light).OneLine().Bind(out main.timeBonus))
                            .Gap(8).Pad((16, 0)).Tall(52).On("panel_dark").Named("TimeBonus"),
                        Kit.Spring(),
                        Jump("실속팩", "cart", main.OnClickTabBen), Jump("알뜰팩", "coupon", main.OnClickTabEco),
                        Jump("클래스", "crown", main.OnClickTabClass))
                    .Gap(16).Wide(1240))
            .Gap(40).Dock(Align.Top, 0, 26).StretchX().Named("StoreMain").With(main);
    }
}
