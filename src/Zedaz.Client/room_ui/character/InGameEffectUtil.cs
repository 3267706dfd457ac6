using static Zedaz.Client.RoomUI.eCHARACTER_TRIGGER;

namespace Zedaz.Client.RoomUI;

/// <summary>The names and times of the character reactions.</summary>
public static partial class InGameEffectUtil
{
    public const float MaxActionTime = 2;
    public const float MaxActionTimeGo = 4 / 3f;

    public static IReadOnlyList<(eCHARACTER_TRIGGER Trigger, string Name)> InGameEffectEnumStringList { get; } =
    [
        (HAPPY, "기쁨"), (UNHAPPY, "슬픔"), (KWANG_3, "3광"), (KWANG_4, "4광"), (KWANG_5, "5광"), (KWANG_RAIN, "비삼광"),
        (HONGDAN, "홍단"), (CHUNGDAN, "청단"), (CHODAN, "초단"), (GODORI, "고도리"), (GO, "고"), (STOP, "스톱"),
    ];

    public static IEnumerable<eCHARACTER_TRIGGER> InGameEffectEnumList => InGameEffectEnumStringList.Select(entry => entry.Trigger);

    public static float GetMaxActionTimeGo(float speed) => MaxActionTimeGo / speed;

    /// <summary>The size class of a go banner, from 1 to 3; 0 for a count that has none.</summary>
    public static int GetGoType(int go) => go switch
    {
        1 or 2 => 1,
        3 or 4 => 2,
        >= 5 and <= 9 => 3,
        _ => 0,
    };

    public static void ChangeAllAnimationSpeeds(Animator? animator, float multiplySpeed) => animator?.Speed = multiplySpeed;
}
