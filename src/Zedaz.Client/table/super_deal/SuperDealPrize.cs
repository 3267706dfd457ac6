using static Zedaz.Protocol.eSUPERDEAL_CARD;

namespace Zedaz.Client.Table;

/// <summary>What a super-deal card looks like and promises.</summary>
/// <param name="LastsAHand">It stays in force, and on show, through the next hand.</param>
public sealed record SuperDealPrize(string Sprite, string Notice, bool LastsAHand = true)
{
    /// <summary>Null for the values that are no card, such as a rejection.</summary>
    public static SuperDealPrize? Of(eSUPERDEAL_CARD card) => card switch
    {
        >= NEXT_2TIMES and <= NEXT_6TIMES => Multiplier(card - NEXT_2TIMES + 2),
        >= PIG_PLUS1 and <= PIG_PLUS3 => Pig(card - PIG_PLUS1 + 1),
        >= BONUS_PLUS1 and <= BONUS_PLUS3 => Bonus(card - BONUS_PLUS1 + 1),
        CHANGE_SUN => new("cards/deal_change_first", "다음 판 선이 교체 됩니다.", LastsAHand: false),
        _ => null,
    };

    static SuperDealPrize Multiplier(int times) => new($"cards/deal_next_{times}", $"다음 판 X{times}배로 게임이 진행 됩니다.");

    static SuperDealPrize Pig(int points) => new($"cards/deal_pig_{points}", $"7월 돼지 패 획득 시 {points}점이 적용됩니다.");

    static SuperDealPrize Bonus(int junk) => new($"cards/deal_bonus_{junk}", $"다음 판에 보너스 {junk}피가 추가됩니다.");
}
