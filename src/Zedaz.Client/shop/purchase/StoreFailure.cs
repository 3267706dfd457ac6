using System.Globalization;

namespace Zedaz.Client.Shop;

/// <summary>The four texts of the failure popup for each code with which the store refuses a purchase.</summary>
public static class StoreFailure
{
    public sealed record Texts(string Title, string Message, string Note, string Code);

    /// <summary>
    /// The same for every code of the store: the failure is set to <see cref="ePURCHASE_RESULT.ERROR"/> before the store's code is
    /// read, and the line keeps that number, while the code itself chooses the texts.
    /// </summary>
    public static readonly string CodeLine = $"Code : {((int)ePURCHASE_RESULT.ERROR).ToString(CultureInfo.InvariantCulture)}";

    /// <summary>The guide to the payment help shows the code line for a code of the store, and none for a failure of its own.</summary>
    public static string GuideCodeLine(ePURCHASE_RESULT result) => result == ePURCHASE_RESULT.ERROR ? "" : CodeLine;

    /// <summary>
    /// The store took the order and its answer never came: the payment may have gone through, and the store holds such a
    /// purchase until the game grants it, so the player is told that it comes rather than asked to pay again.
    /// </summary>
    public static readonly Texts AnswerLost = new(
        "결제 확인 중", "결제 결과를 받지 못했습니다.\n결제되었다면 상품을 바로 지급해 드립니다.", "다시 결제하지 않으셔도 됩니다.", "");

    /// <summary>After a lost answer, the store holds no purchase of the player's to grant.</summary>
    public static readonly Texts NothingPaid = new(
        "결제 확인", "확인된 결제가 없습니다.\n결제되었다면 다음 접속 때 지급됩니다.", "", "");

    /// <summary>Null for the codes that show the guide to the payment help instead.</summary>
    public static Texts? Of(ePURCHASE_RESULT result, JsonDictionary value)
    {
        var code = CodeLine;
        Texts Failed(string message, string title = "구매 실패", string note = "") => new(title, message, note, code);
        return result switch
        {
            ePURCHASE_RESULT.CANCEL_USER => new("구매 실패", "결제를 취소했습니다.", "", ""),
            ePURCHASE_RESULT.ERROR_GOOGLE_ITEM_UNAVAILABLE => Failed("일시적으로 구매가 중지된 상품입니다."),
            ePURCHASE_RESULT.ERROR_VERIFY_FAIL => Failed("결제 검증에 실패했습니다.\n정상적인 경로로 다시 시도하세요."),
            ePURCHASE_RESULT.ERROR_LIMIT_MONEY => Failed(
                $"결제 한도가 초과 되었습니다.\n (잔여한도: {Prices.Won(value.GetLongOrDefault("pay_remaining_amount"))} 남음)",
                "한도 초과 안내"),
            ePURCHASE_RESULT.ERROR_ALREADY_PAID_DIFF_MEMBER => new(
                "구매 실패",
                value.GetText("product_type") == "subs"
                    ? "구매에 실패했습니다.\n다른 계정으로 이미 구독 중인 상품입니다."
                    : "지급에 문제가 있었던 내역이 남아 있어서\n재구매에 실패했습니다.\n고객센터로 연락 부탁드립니다.",
                "",
                $"{code} / GSN : {value.GetValueOrDefault("wrong_member")}"),
            ePURCHASE_RESULT.ERROR_PAY_ITEM_NOT_CONSUME or ePURCHASE_RESULT.ERROR_PAY_ITEM_NOT_EFFECT =>
                Failed("구매 후 미지급된 상품이 있어서\n지급을 먼저 시도합니다.", "재지급 안내"),
            ePURCHASE_RESULT.ERROR_ALREADY_EFFECTUATED => Failed("구매에 실패했습니다.\n해당 상품을 이미 보유하고 있습니다."),
            ePURCHASE_RESULT.ERROR_FIRST_BUY => Failed(
                "다른 계정으로 구매 내역이 확인되어\n해당 상품을 구매할 수 없습니다.", "첫구매 불가 안내", "일반 다이아플러스 상품 혜택을 확인해 보세요."),
            ePURCHASE_RESULT.ERROR_NEED_PERSON_CERT => Failed("본인 인증 과정에서 중단 되었습니다."),
            ePURCHASE_RESULT.ERROR_ALREADY_SUBSCRIBE => Failed("현재 구독중인 상품이 있어\n구독 상품을 구매할 수 없습니다.", "구매 불가"),
            ePURCHASE_RESULT.ERROR_LIMIT_READ_FAIL => Failed("결제 한도 정보 조회 시 오류가 발생하였습니다.\n잠시 후 다시 시도해주세요.", "결제 오류"),
            ePURCHASE_RESULT.ERROR_FAILED_INCOMPLETE => Failed("상품 지급에 실패했습니다.\n다시 로그인 시 상품이 지급됩니다.", "상품 지급 실패"),
            ePURCHASE_RESULT.ERROR_SELFCARE_LIMIT_MONEY => Failed(
                "설정한 월구매금액을\n초과하여 결제할 수 없습니다.", note: "월구매금액 변경은 내정보>셀프케어 에서 가능합니다."),
            _ => null,
        };
    }
}
