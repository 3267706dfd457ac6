/*
 * Lists the quick-chat moods offered after a win, a loss and a draw. ResultMacro picks one of the
 * three arrays by the outcome, writes the labels on its buttons in array order, and on a click
 * sends a random line of the mood at that place. Each array therefore needs four entries, one for
 * each button, and their order is the order on screen.
 */
using static Zedaz.Client.RoomUI.eRESULT_MACRO_TYPE;

namespace Zedaz.Client.RoomUI;

/// <summary>What one quick-chat button is called and what it may say.</summary>
public sealed record QuickChatMood(eRESULT_MACRO_TYPE Type, string Label, string TrackingName, params string[] Lines)
{
    /// <summary>
    /// The type goes to the server as a number and the tracking name into the usage statistics, so
    /// both are more than display text. The label and the lines are what players read.
    /// </summary>
    public static readonly QuickChatMood[] AfterWin =
    [
        new(HAPPY, "기쁨", "happy", "앗싸~!", "패가 잘 붙었네요.", "하하하하!!", "다음 판도 이겨야지!", "나이스!"),
        new(THANKS, "감사", "thanks", "잘 이겼습니다.", "이게 맞고의 맛이죠!", "감사합니다.", "땡큐, 땡큐!", "고마워요."),
        new(MODESTY, "겸손", "modesty", "헤헤헤…", "운이 참 좋았네요!", "좋은 결과가 났군요.", "이런 날도 있네요.", "이번 판이 잘 풀렸어요."),
        OneMore("한 판 더 합시다.", "한판 더?", "다음 판도 하실꺼죠?", "다음 판 고고씽!", "자, 다음 판도 가시죠!"),
    ];

    public static readonly QuickChatMood[] AfterLoss =
    [
        new(SAD, "슬픔", "sad", "이..럴...수...가...", "으아아아앙!!!!", "흑흑.. ", "훌쩍..", "아.. 슬프다.."),
        new(ANGRY, "화남", "angry", "아우~~", "정말 패가 안 붙네..", "가만 두지 않겠어!", "쿠오오오! 화난다!!", "아우~ 열받아!"),
        new(REVENGE, "복수", "revenge", "두고보겠습니다..", "다음 판에 두고봅시다!", "꼭 올인 시킬거야!", "으으으으…", "야금야금 갉아먹을테다.."),
        OneMore("한 판 더 하시죠!", "이렇게 끝낼 순 없다!", "도망가기 없습니다!", "다음 판은 복수전!", "다음 판 빨리 갑시다!"),
    ];

    public static readonly QuickChatMood[] AfterDraw =
    [
        new(FUNNY, "즐거움", "funny", "오케이!! 두 배판~!!", "ㅋㅋㅋㅋㅋㅋㅋㅋ", "나가리~ 좋은데요?", "하하하! 완전 웃기네!", "캬~ 무승부!"),
        new(SORRY, "아쉬움", "miss", "아구 아까워라…", "이게 뭐여...", "칫..내가 딸 수 있었는데...", "뭐.. 어쩔수 없죠..", "이길 줄 알았는데.."),
        new(EMBARRASSED, "당황", "embarrassed", "헐…", "허허허허...", "응?!", "이게 뭐지?", "헛...이런 경우도 있네?"),
        OneMore("두 배판 한판 더!", "오예~ 두배판~!!", "두배판! 붙어 봅시다!", "다음판에 뵙겠습니다.", "자, 가봅시다~"),
    ];

    /// <summary>
    /// The last button is the same after every outcome; only its lines differ, so the type, label
    /// and tracking name are kept here once.
    /// </summary>
    static QuickChatMood OneMore(params string[] lines) => new(ONE_MORE, "한판더", "onemore", lines);
}
