namespace Zedaz.Client.Minigames;

public enum eCHOICE_3KWANG_STATE
{
    ENTER, READY, START, SUFFLE_END, SELECT_CARD_1ST_END, SELECT_CARD_2ND_END, SELECT_CARD_3RD_END, RESULT, RESET,
}

public enum CHOICE_3KWANG_DORI_ANIMATION_LIST { NORMAL, KWANG, LOSE }

/// <summary>The three-bright pick's timings, the dealer's lines and the state of one play.</summary>
public sealed class Choice3KwangData
{
    public const string REQ_KEY_MINI_GAME_SRL = "mini_game_srl";
    public const float TIP_TIME = 1.0f, DELAY_RESULT_TIME = 2.5f, CLOSE_RESULT_TIME = 3.0f, TIMER_DELAY_TIME = 10.0f;
    public const float TIMER_PLAY_TIME = 5.0f, AUTO_PLAY_DELAY_TIME = 1.0f;
    public const int CardCount = 5, PickCount = 3;

    public const string DORI_START1 = "게임을", DORI_START2 = "시작해 주세요!";
    public const string DORI_SUFFLE_NORMAL1 = "자~ 한번", DORI_SUFFLE_NORMAL2 = "시작해 볼까요!";
    public const string DORI_SUFFLE_DIA1 = "큰 판 한번", DORI_SUFFLE_DIA2 = "돌려 봅시다!";
    public const string DORI_DIA_CHANCE1 = "다이아찬스를", DORI_DIA_CHANCE2 = "선택하셨습니다!";
    public const string DORI_PICK_FIRST_CARD1 = "카드 3장을", DORI_PICK_FIRST_CARD2 = "선택해 주세요!";
    public const string DORI_PICK_SECOND_CARD1 = "카드 2장을", DORI_PICK_SECOND_CARD2 = "선택해 주세요!";
    public const string DORI_PICK_THIRD_CARD1 = "마지막 카드를", DORI_PICK_THIRD_CARD2 = "선택해 주세요!";

    public MiniGameSession Session { get; } = new(MiniGameKind.Choice3Kwang);

    public eCHOICE_3KWANG_STATE choice3KwangState { get; set; } = eCHOICE_3KWANG_STATE.ENTER;

    /// <summary>What each pick reveals, in the order of the picks (true for a bright), then the two cards left over.</summary>
    public List<bool> cardAnimationOrderList { get; } = [];

    public int cardIndex { get; set; }

    public int kwangCount { get; set; }

    public bool isAutoPlay { get; set; }

    public MiniGameRule choice3KwangRule => Session.Rule;

    public bool IsDiaChance => choice3KwangRule == MiniGameRule.DIA_CHANCE;

    /// <summary>Spreads the won number of brights over the three picks at random, whichever cards the player taps.</summary>
    public void MakeResultCardAnimationOrder(int brights, Func<int, int> below)
    {
        var deck = new List<bool> { true, true, true, false, false };
        var picks = Enumerable.Range(0, PickCount).Select(pick => pick < Math.Min(brights, PickCount)).ToList();
        var shuffled = new List<bool>();
        while (picks.Count > 0)
        {
            var at = below(picks.Count);
            shuffled.Add(picks[at]);
            picks.RemoveAt(at);
        }
        foreach (var pick in shuffled)
            deck.Remove(pick);
        cardAnimationOrderList.Clear();
        cardAnimationOrderList.AddRange(shuffled.Concat(deck));
    }
}
