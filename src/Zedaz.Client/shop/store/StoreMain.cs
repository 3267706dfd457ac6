namespace Zedaz.Client.Shop;

/// <summary>The main page: the time-bonus lottery, a carousel of large slots and three buttons to other tabs.</summary>
public sealed class StoreMain : Component
{
    public StoreMainGoodsList specialOffer = null!;
    TimeBonusUnlimitLottery timeBonus = null!;

    public void Show(List<StoreRecommendGoodsInfo?>? infoList)
    {
        GlobalPopup.AssertToChannel(infoList is not null, "SM00", "shop_slot_info 없는데 메인 탭 컨텐츠 표시하려고 함");
        Node.SetActive(true);
        timeBonus.StartTimer();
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
                        Templates.Build(TimeBonusUnlimitLottery.Key)!.Named("TimeBonus").Bind(out main.timeBonus),
                        Kit.Spring(),
                        Jump("실속팩", "cart", main.OnClickTabBen), Jump("알뜰팩", "coupon", main.OnClickTabEco),
                        Jump("클래스", "crown", main.OnClickTabClass))
                    .Gap(16).Wide(1240))
            .Gap(40).Dock(Align.Top, 0, 26).StretchX().Named("StoreMain").With(main);
    }
}
