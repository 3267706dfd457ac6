using Zedaz.Client.UI;
using Zedaz.Engine;
using Zedaz.Protocol;

namespace Zedaz.Platform.Portal;

/// <summary>
/// The store's payment sheet, which rises from the bottom of the screen over whatever asked for it. It takes no money, and lets
/// the player try each way in which a purchase can end.
/// </summary>
sealed class PurchaseScreen : PortalScreen<PurchaseScreen.Outcome>
{
    /// <param name="price">In won; null when the store could not say.</param>
    public PurchaseScreen(string title, long? price) => OpenSheet(
        "PortalPurchase", 760,
        Kit.Row(
            Kit.Icon("credit_card", 60),
            Kit.Text("체험 결제", TextLook.Heading, 30).OneLine(),
            Kit.Spring(),
            Kit.Text("실제 돈은 결제되지 않습니다.", TextLook.Note).OneLine()).Filling(),
        Kit.Panel(Line("상품", title), Line("청구 금액", price is { } won ? Prices.Won(won) : "확인할 수 없음")).Filling(),
        Kit.Row(
            Kit.Button("취소", Dismiss, ButtonTone.Tan).Named("PortalNo"),
            Kit.Button("결제하기", () => Choose(Outcome.Pay)).Named("PortalPay")),
        Kit.Divider(),
        Kit.Row(
            Kit.Text("오류 체험", TextLook.Note).OneLine(),
            Kit.SmallButton("승인 거절", () => Choose(Outcome.Decline), ButtonTone.Dark).Named("PortalDecline"),
            Kit.SmallButton("결제 후 연결 끊김", () => Choose(Outcome.LoseAnswer), ButtonTone.Dark).Wide(220).Named("PortalLoseAnswer")),
        Kit.Row(
            Kit.SmallButton("한도 초과", () => Choose(Outcome.OverLimit), ButtonTone.Dark).Named("PortalOverLimit"),
            Kit.SmallButton("미지급 상품", () => Choose(Outcome.Unconsumed), ButtonTone.Dark).Named("PortalUnconsumed"),
            Kit.SmallButton("이미 보유", () => Choose(Outcome.AlreadyOwned), ButtonTone.Dark).Named("PortalAlreadyOwned")));

    public enum Outcome
    {
        Cancel,
        Pay,
        Decline,

        /// <summary>The order is made, but the game hears only of a time-out.</summary>
        LoseAnswer,

        /// <summary>The month's payment limit is reached.</summary>
        OverLimit,

        /// <summary>An earlier purchase of the player is paid and not granted; the store holds one, paying for this one if need be.</summary>
        Unconsumed,

        AlreadyOwned,
    }

    /// <summary>The store's code for each failure that the player can choose; 0 for a plain refusal.</summary>
    public static int CodeOf(Outcome outcome) => outcome switch
    {
        Outcome.OverLimit => 20015,
        Outcome.Unconsumed => 20018,
        Outcome.AlreadyOwned => 20020,
        _ => 0,
    };

    static Node Line(string caption, string value) =>
        Kit.Row(Kit.Text(caption, TextLook.Note, 24).OneLine(), Kit.Text(value).Literal().Justified(Align.Right).Growing()).Filling();
}
