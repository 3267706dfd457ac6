/*
 * Writes the reward text of a purchase popup and decides whether its diamond icon shows.
 * GetItemText is static and works from its three numbers alone, while SetPurchaseIcon needs the
 * icon that the template method binds, so the popup must be built first.
 */
namespace Zedaz.Client.UI;

public enum eUI_PURCHASETYPE { NONE, CARD, DIA, ITEM, GOLD_CLASS, SILVER_CLASS }

/// <summary>Tells the player what a purchase has brought.</summary>
public sealed class PurchaseCompletePopup : ItemPopup
{
    public static class Const
    {
        public const string BONUS_MONEY_TEXT = "아이템함 지급";
        public const string CLASS_MONTH_TEXT = "아이템함 지급";
    }

    public const string FrameKey = "popup/PurchaseCompletePopup";

    public Image icon = null!;

    public static string GetItemText(long rewardMoney, long rewardMarble, int runningMonths)
    {
        var money = $"<color=#AC4900>{DivMoney.GetDivMoneyString(rewardMoney)}</color> {Const.BONUS_MONEY_TEXT}";
        // A reward below 1 drops the whole marble clause with its comma; 5 adds ", 구슬 5개 즉시 지급"
        // with the count coloured.
        var marbles = rewardMarble < 1 ? "" : $", 구슬 <color=#AC4900>{rewardMarble}개</color> 즉시 지급";
        return $"{money}{marbles}\n(<color=#AC4900>{runningMonths}개월</color> 연속 이용 혜택 적용)";
    }

    public void SetPurchaseIcon(eUI_PURCHASETYPE purchaseType)
    {
        icon.Sprite = PopupUIData.Instance.icon_dia;
        // The template starts the icon hidden; DIA shows it, and any other type hides it again.
        icon.Node.SetActive(purchaseType == eUI_PURCHASETYPE.DIA);
    }

    [Template(FrameKey)]
    static Node Build(PurchaseCompletePopup popup) => popup.ItemFrame(Kit.Icon("dia", 44).Hidden().Bind(out popup.icon));
}
